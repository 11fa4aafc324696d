using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using FLOOR = global::ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play the player reads a boxer's detail sheet and history from his information's
/// sub-menu and pages the gym's history round from the main menu, swaps two floors' boxers in the roster
/// and back, and retires a boxer who has served a year, through the question, the gongs, his history and
/// the hire offer, all by taps on named elements and the soft keys.
/// </summary>
public class CareerPlayerTests
{
    [Fact]
    public void TheRecordsTheRostersSwapsAndARetirementAPlayerGoesThrough()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        var company = global::state.OwnCompany.GetInstance();
        var roster = global::game.ManagerChara.Instance!;
        var first = roster.GetChara(company.GymMemberCharaIds[FLOOR.F2])!;

        CareerVisit records = player.VisitCareerRecords(FLOOR.F2);
        Assert.NotNull(records.Balloon);
        Assert.Contains(first.Name!, records.History);
        // A page for each boxer and the gym's, round to the first again.
        Assert.Equal(PreparedPlay.BOXERS.Length + 2, records.GymPages.Count);
        Assert.Equal(records.GymPages[0], records.GymPages[^1]);
        Assert.Contains(records.GymPages, p => p.StartsWith(company.GymName, System.StringComparison.Ordinal));

        var ids = company.GymMemberCharaIds.ToDictionary(kv => kv.Key, kv => kv.Value);
        RosterSwap swap = player.SwapBoxersInRoster();
        Assert.Equal((swap.Before[0], swap.Before[1]), (swap.Swapped[1], swap.Swapped[0]));
        Assert.Equal(swap.Before, swap.Back);
        Assert.Equal(ids, company.GymMemberCharaIds);

        // A year of service, as the months of play would give it.
        first.MemberMonthNum = 12;
        int lines = first.GetHistory().Count;
        int retired = company.TotalRetireBoxerNum;
        var seen = player.RetireBoxer(FLOOR.F2);
        Assert.Contains("SubFormRetiredSub", seen);
        Assert.Contains("SubFormBoxerHistorySub", seen);
        Assert.Contains(seen, s => s.StartsWith("SubFormJoinTrainer", System.StringComparison.Ordinal));
        Assert.Equal((lines + 1, retired + 1), (first.GetHistory().Count, company.TotalRetireBoxerNum));
        Assert.NotEqual(first.CharaId, company.GymMemberCharaIds[FLOOR.F2]);
        Assert.True(player.InPlay);
    }
}
