using System.Collections.Generic;
using System.Linq;
using data;
using static ext.util.EnumData;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The long form's first months, as CI keeps them: a seeded new game built and fitted, its first
/// applicant taken and booked, the program restarted and the play continued from its slot before the
/// first bout, which the continued play then lives; the money at every month's start is read off the
/// head-up display and the gym never runs dry.
/// </summary>
public class LongPlayPlayerTests
{
    [Fact]
    public void TheFirstMonthsRecruitBookAndFightAcrossARestartAndKeepTheGymPaying()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var play = new LongPlay(() => new ScriptedPlayer(data, install.Asset(""), new ProgramScope())) { ContinueAt = " 1年 5月" };
        try
        {
            play.Start(seed: 1);
            _assertEveryRoomTrainsWhatRoadWorkDoesNot();
            play.Play(months: 6, until: log => log.Bouts.Count > 0);
        }
        finally
        {
            play.Player.Dispose();
        }

        LongPlayLog log = play.Log;
        Assert.StartsWith("1年 5月", log.ContinuedAt);
        // Each month's start once, in the calendar's order, none of them in debt.
        Assert.Equal(log.MoneyByMonth.Select(m => m.Month).Distinct(), log.MoneyByMonth.Select(m => m.Month));
        Assert.Equal("1年 4月", log.MoneyByMonth[0].Month);
        Assert.All(log.MoneyByMonth, m => Assert.True(m.Money > 0, m.ToString()));
        // The first bout, lived after the restart, is against the first amateur rival and pays its purse.
        LongBout bout = Assert.Single(log.Bouts);
        Assert.Equal(nameof(ext.util.EnumData.MATCH_STAGE.AMATEUR_S), bout.Stage);
        Assert.True(bout.Paid > 0);
        Assert.False(log.Ended);
    }

    // The boxer trains in one of his floor's three rooms by turns and runs for power and stamina: the
    // rooms fitted from a new game's stock hold three facilities which between them train the rest.
    private static void _assertEveryRoomTrainsWhatRoadWorkDoesNot()
    {
        var tools = new[] { ROOM.LEFT, ROOM.CENTER, ROOM.RIGHT }
            .Select(r => global::game.ManagerBuilding.Existing!.GetBoxingToolId(BuildingData.ID.GYM, FLOOR_ID.F2, r)).ToList();
        Assert.DoesNotContain(BoxingToolData.ID.MAX, tools);
        Assert.Equal(3, tools.Distinct().Count());
        var trained = tools.Select(BoxingToolData.Get).SelectMany(t => new[] { t.AddParam0_, t.AddParam1_ }).ToHashSet();
        Assert.Superset(new HashSet<BOXER_PARAM> { BOXER_PARAM.FOOTWORK, BOXER_PARAM.TOUGH, BOXER_PARAM.SKILL, BOXER_PARAM.DEFENSE }, trained);
    }

    [Fact]
    public void ABoxerShownOverHisClassLimitIsNotBookedUntilHeIsUnderIt()
    {
        using var gym = new PreparedGym();
        (ScriptedPlayer player, global::game.CharaBoxer boxer) = (gym.Player, gym.Boxer);
        var company = global::state.OwnCompany.GetInstance();
        int limit = (int)(ext.util.EnumData.MATCH_CLASS_WEIGHT[boxer.MatchClassId] * 10f);
        // The story opens the booking of bouts after the first weeks; the prepared play is at its start.
        company.IsEnableMakeMatch = true;

        // Half a kilogram over: a weigh-in would take 50 from his stamina and toughness in the ring.
        boxer.SetBoxerParam(ext.util.EnumData.BOXER_PARAM.WEIGHT, limit + 5);
        Assert.True(boxer.IsWeightOver());
        (BookingVisit? over, _) = player.TendFloor(ext.util.EnumData.FLOOR_ID.F2);
        Assert.Null(over);
        Assert.Equal(global::data.EnemyCharaData.ID.MAX_ID, boxer.OpponentEnemyCharaId);

        boxer.SetBoxerParam(ext.util.EnumData.BOXER_PARAM.WEIGHT, limit);
        Assert.False(boxer.IsWeightOver());
        (BookingVisit? under, _) = player.TendFloor(ext.util.EnumData.FLOOR_ID.F2);
        Assert.NotNull(under);
        Assert.NotEqual(global::data.EnemyCharaData.ID.MAX_ID, boxer.OpponentEnemyCharaId);
    }

    [Fact]
    public void ARetiringBoxerDeclinedAsATrainerComesBackAmongTheApplicants()
    {
        using var gym = new PreparedGym();
        (ScriptedPlayer player, global::game.CharaBoxer boxer) = (gym.Player, gym.Boxer);
        int trainers = global::game.ManagerChara.Instance!.Charas.OfType<global::game.CharaBoxer>().Count(b => b.CharaRole == CHARA_ROLE.TRAINER);
        // Past his age at the month's end, with no bout booked: he retires then, and is offered the trainer post.
        boxer.Age = boxer.BoxerEndAge;
        int declined = 0;
        player.OnScreen = () => player.DeclineHireOffer() && ++declined > 0;

        player.WaitUntil(() => declined > 0 && player.InPlay && player.ScreenNames.Count == 1, 5 * 675, "the month's end with its retirement", answerOthers: true);

        Assert.Equal(1, declined);
        Assert.Equal(CHARA_ROLE.APPLICANT, boxer.CharaRole);
        Assert.Equal(trainers, global::game.ManagerChara.Instance!.Charas.OfType<global::game.CharaBoxer>().Count(b => b.CharaRole == CHARA_ROLE.TRAINER));
    }
    // A prepared play in the town, its first room floor's boxer at hand.
    private sealed class PreparedGym : System.IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        private readonly TempFolder folder_ = new TempFolder();

        public PreparedGym()
        {
            Player = new ScriptedPlayer(folder_.File("data"), install_.Asset(""), new ProgramScope());
            Player.StartNewGame();
            PreparedPlay.Start(Player);
            var company = global::state.OwnCompany.GetInstance();
            Boxer = (global::game.CharaBoxer)global::game.ManagerChara.Instance!.GetChara(company.GymMemberCharaIds[FLOOR_ID.F2])!;
        }

        public ScriptedPlayer Player { get; }

        public global::game.CharaBoxer Boxer { get; }

        public void Dispose()
        {
            Player.Dispose();
            folder_.Dispose();
            install_.Dispose();
        }
    }
}
