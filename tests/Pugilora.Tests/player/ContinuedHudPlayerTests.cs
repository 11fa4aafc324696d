using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A play continued from the title shows its gym's rank on the head-up display from the first frame of
/// the town, not the rank of a gym still being read.
/// </summary>
public class ContinuedHudPlayerTests
{
    [Fact]
    public void AContinuedPlayShowsTheGymsStarsAtOnce()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.StartNewGame();
            player.BuildGymOnTheLot();
            // The gym as its popularity would have raised it.
            global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!.Level = ext.util.EnumData.BUILDING_LEVEL.Lv3;
            player.WaitUntil(() => player.InPlay, 2000, "the town after the joins", answerOthers: true);
            ((GameForm)AppData.GetInstance()!.frmGame_!).SaveGame();
        }

        using var again = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        again.ContinuePlay();
        GameMainSub hud = ((GameFormParts)((GameForm)AppData.GetInstance()!.frmGame_!).Parts).GameMain!;
        Assert.Equal(3, hud.ui_.starText_);
    }
}
