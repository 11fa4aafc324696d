using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game by keys alone up to its first boxer's information: with the gym built, the boxer card of
/// the empty second floor shows its pointing hand, and Enter in the town presses that card (the
/// candidates' list opens, as a tap on the card opens it); the boxer's information, opened by keys while
/// no bout can be made yet, shows its focus on the first action he may take, not on the refused 試合
/// (each Enter there only told again why it was refused).
/// </summary>
public class CardKeysPlayerTests
{
    [Fact]
    public void EnterPressesTheCardTheHandPointsAtAndTheBoxersInformationOpensOnAnActionHeMayTake()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.KeysOnly = true;
        player.StartNewGameByKeys();
        player.BuildGymByKeys();
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * 675, "a boxer applying", answerOthers: true);
        player.WaitForQuietTown();
        Assert.NotNull(PlayerView.KeyTarget);
        player.Press(KeyCode.Return);
        player.WaitForByKeys("SubFormListCharaApplicationSub");

        player.PressUntil(KeyCode.Escape, () => player.InPlay, "the town again");
        player.RecruitBoxerByKeys(FLOOR.F2);
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        player.OpenFromMenuByKeys(FLOOR.F2, "SubFormCharaInfoSub");
        player.WaitUntil(() => PlayerView.Focus != null, 60, "the focus shown");
        (int x, int y, int w, int h, _) = PlayerView.Focus!.Value;
        (int X, int Y, int Width, int Height, bool Shown) item = PlayerView.Element("item_button")!.Value;
        // The first the boxer may take: he has no shop to dress in and no ring to learn in yet.
        Assert.InRange(x + w / 2, item.X, item.X + item.Width);
        Assert.InRange(y + h / 2, item.Y, item.Y + item.Height);
    }
}
