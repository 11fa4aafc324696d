using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The town at work in a real new game, by keys and taps on named elements: the bath built on the lot the
/// extension opened brings the residents window; the laboratory built on the next lot lists the baths on
/// its bath tab and researches a gym tool of the fitted room to its finished notice; the outdoor facility of the early gift is placed from
/// the main menu's list and its detail opened.
/// </summary>
public class TownAtWorkPlayerTests
{
    [Fact]
    public void ANewTownBuildsItsLabResearchesAToolToItsNoticeAndPlacesTheGiftedOutdoorFacility()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.FitRoomInView();

        PreparedPlay.OpenEdge(right: true);
        player.ExtendTownAtEdge(right: true);
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).name_, player.BuildOnEmptyLot(towardRight: false));
        player.WaitUntil(() => player.Seen.Contains("SubFormResidentFoundSub"), 2000, "the residents window", answerOthers: true);

        // The laboratory's lot and building wait until the money allows them, months of the town's takings.
        BuildingData lab = BuildingData.Get(BuildingData.ID.LABORATORY);
        player.WaitForMoney(lab.expandTownCost_, 40 * 675);
        player.ExtendTownAtEdge(right: true);
        player.WaitForMoney(lab.buildCost_, 40 * 675);
        Assert.Equal(lab.name_, player.BuildOnEmptyLot(towardRight: false));
        string tool = player.StartResearchInView();
        Assert.False(string.IsNullOrEmpty(tool));
        string line = player.WaitForResearchFinished();
        Assert.Equal(tool + " Lv.2になった!", line);

        // The early gift comes with the first month's end.
        player.WaitUntil(() => global::state.OwnCompany.GetInstance().GetSideWalkToolNum() > 0 && player.InPlay, 4 * 675, "the gifted outdoor facility", answerOthers: true);
        (string panel, string months) = player.PlaceOutdoorFacility();
        Assert.Contains("の設置", panel);
        Assert.StartsWith("設置期限 あと", months);
    }
}
