using System.Linq;
using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace Pugilora.Tests.player;

/// <summary>
/// A real new game extends its town by taps and keys: the gym built on its lot, the right edge opened as
/// the story opens it once the gym has won, the view walked to the edge, the extension screen's buttons
/// tapped by name, and the fence pushed out onto the next lot.
/// </summary>
public class TownExtensionPlayerTests
{
    [Fact]
    public void ANewGymPaysForTheNextLotAtTheRightEdgeAndTheTownGrows()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        PreparedPlay.OpenEdge(right: true);

        string question = player.ExtendTownAtEdge(right: true);

        // The bath's lot is the right side's next; its price is asked in grouped digits before it is paid.
        string price = global::form.MyFormBase.Comma(BuildingData.Get(BuildingData.ID.BATH).expandTownCost_);
        Assert.StartsWith(price + "円を", question);
        var town = global::game.ManagerBuilding.GetInstance();
        Assert.Equal(2, town.GetBuildingNum(SIDE.RIGHT));
        Assert.True(town.IsExistGround(BuildingData.ID.BATH));
        // Paid once, through the play's ledger.
        Assert.Equal(new[] { -(long)BuildingData.Get(BuildingData.ID.BATH).expandTownCost_ },
            state.PlayLedger.GetInstance().Lines.ToArray().Where(l => l.Kind == state.PlayLedger.KIND.EXTENSION).Select(l => l.Amount));
    }
}
