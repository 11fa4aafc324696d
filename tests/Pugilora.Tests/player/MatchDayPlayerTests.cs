using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A bout as a player lives it in a real new play: the first boxer, booked against the first amateur
/// rival, leaves on match day through its departure, the bout plays out with no input, and the town is
/// back on the same date with the same money; the result waits for the next match-day step, which
/// frees the boxer.
/// </summary>
public class MatchDayPlayerTests
{
    /// <summary>A 4-round bout with its ceremonies takes well under this many game frames.</summary>
    private const int BOUT_FRAMES = 20 * 60 * 30;

    [Fact]
    public void ABookedBoxerDepartsOnMatchDayAndTheBoutPlaysOutBackToTheTown()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
        ScriptedPlayer.BookBout(boxer.CharaId, ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
        MatchForm form = (MatchForm)AppData.GetInstance()!.frmMatch_!;

        MatchDayVisit visit = player.PlayMatchDay(BOUT_FRAMES);
        Assert.Equal(MatchSub.STATE.END, form.GetMatchSub()!.MatchState);

        Assert.Contains("MatchForm", visit.Seen);
        Assert.Contains(MatchScreenStandIns.RESULT, visit.Seen);
        Assert.Equal(visit.DateBefore, visit.DateAfter);
        Assert.Equal(visit.MoneyBefore, visit.MoneyAfter);
        Assert.InRange(visit.BoutFrames, 1, BOUT_FRAMES);
        // The next match-day step follows the result up and frees the boxer.
        player.WaitUntil(() => boxer.OpponentEnemyCharaId == ENEMY.MAX_ID && player.InPlay, 2000, "the boxer freed after the bout", answerOthers: true);
    }
}
