using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;

namespace Pugilora.Tests.player;

/// <summary>
/// A real new game builds its town through the town's screens, by keys and taps on named elements: the
/// gym built on its lot and a room of it fitted, the right edge opened as the story opens it after the
/// gym's wins and extended, the bath built on the new lot, and a gym floor asked for, first refused with
/// the level it needs and then, once the gym is popular enough, added.
/// </summary>
public class BuildingPathPlayerTests
{
    [Fact]
    public void ANewGymFitsARoomExtendsTheTownBuildsTheBathAndAddsAFloorOnceItsLevelAllows()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var town = global::game.ManagerBuilding.GetInstance();
        var gym = town.GetBuilding(BuildingData.ID.GYM)!;
        long money = player.MoneyValue!.Value;

        player.FitRoomInView();
        Assert.True(player.MoneyValue <= money);

        PreparedPlay.OpenEdge(right: true);
        player.ExtendTownAtEdge(right: true);
        string bath = player.BuildOnEmptyLot(towardRight: false);
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).name_, bath);
        Assert.True(town.GetBuilding(BuildingData.ID.BATH)!.IsBuilded);

        player.LookAtBuilding(gym.Name, towardRight: false);
        int floors = (int)gym.FloorNum;
        PreparedPlay.GainPopularity(BuildingData.ID.GYM, LEVEL.Lv2);
        string? notice = player.AddFloorInView();
        Assert.NotNull(notice);
        Assert.Contains("レベル3で増築可能です。", notice);
        Assert.Equal(floors, (int)gym.FloorNum);

        PreparedPlay.GainPopularity(BuildingData.ID.GYM, LEVEL.Lv3);
        Assert.Null(player.AddFloorInView());
        Assert.Equal(floors + 1, (int)gym.FloorNum);
    }
}
