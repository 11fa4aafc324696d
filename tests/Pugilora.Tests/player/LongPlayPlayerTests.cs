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
[StartsFirst]
public class LongPlayPlayerTests
{
    [Fact]
    public void TheFirstMonthsRecruitBookAndFightAcrossARestartAndKeepTheGymPaying()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var play = new LongPlay(() => new ScriptedPlayer(data, install.Asset(""), new ProgramScope())) { ContinueAt = " 1年 5月" };
        var fought = new List<(EnemyCharaData.ID Id, string Name)>();
        try
        {
            play.Start(seed: 1);
            _assertEveryRoomTrainsWhatRoadWorkDoesNot();
            play.Play(months: 6, until: log => log.Bouts.Count > 0);
            // The rivals the game marks as fought, whoever booked them.
            foreach (global::game.CharaBoxer b in global::game.ManagerChara.Instance!.Charas.OfType<global::game.CharaBoxer>())
            {
                fought.AddRange(b.IsFightedEnemys.Where(f => f.Value).Select(f => (f.Key, EnemyCharaData.Get(f.Key).name_)));
            }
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
        // Logged against the rival the game booked, though this program's booking was lost in the restart.
        Assert.Equal((bout.OpponentId, bout.Opponent), Assert.Single(fought));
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
    [Fact]
    public void TheSpenderPaysForTrainingBeforeItsFirstBoutAndLevelsPRUpThroughTheScreensAndTheReportsCountIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        // No reserve: the first months' money is enough to show each purchase.
        var play = new LongPlay(() => new ScriptedPlayer(data, install.Asset(""), new ProgramScope())) { Strategy = LongPlayStrategy.Spender, SpendAbove = 0, ContinueAt = null };
        (string training, long price, string pr, long prFirst) = ("", 0, "", 0);
        try
        {
            play.Start(seed: 1);
            play.Play(months: 6, until: log => log.Bouts.Count > 0 && log.Notes.Any(n => n.Contains(" levelled up", System.StringComparison.Ordinal)));
            // The tables as the play held them.
            (training, price) = (PreMatchTrainingData.Get(PreMatchTrainingData.ID._3).name_, PreMatchTrainingData.Get(PreMatchTrainingData.ID._3).money);
            (pr, prFirst) = (PRData.Get(PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ).name, PRData.Get(PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ).GetCost(0));
        }
        finally
        {
            play.Player.Dispose();
        }

        LongPlayLog log = play.Log;
        Assert.NotEmpty(log.Bouts);
        Assert.All(log.MoneyByMonth, m => Assert.True(m.Money > 0, m.ToString()));
        // The dearest training before the bout, and the PR activity the second month brings.
        Assert.Contains(log.Notes, n => n.Contains("before the bout " + training, System.StringComparison.Ordinal));
        (int lines, long paid) = log.Spent[global::state.PlayLedger.KIND.PRE_MATCH];
        Assert.Equal(lines * price, paid);
        Assert.InRange(lines, 1, log.Bouts.Count);
        Assert.Contains(log.Notes, n => n.Contains("PR " + pr + " levelled up", System.StringComparison.Ordinal));
        Assert.True(log.Spent[global::state.PlayLedger.KIND.PR_ACTIVITY].Money >= prFirst);
        Assert.True(log.Earned[global::state.PlayLedger.KIND.FIGHT_MONEY].Money > 0);
    }

    [Fact]
    public void TheBonusCardWantedIsReadAndTakenBelowTheSheetsFirstLinesAndNoneWantedTakesNothing()
    {
        using var gym = new PreparedGym();
        ScriptedPlayer player = gym.Player;
        // Fourteen cards: the sandbag's, the seventh, stands on the fourth line, below the three in view.
        var rewards = global::state.RewordRecords.GetInstance();
        for (var id = RewordData.ID.報酬0; id <= RewordData.ID.報酬13; id++)
        {
            rewards.SetAppear(id, true);
            rewards.SetRemainingNum(id, RewordData.Get(id).getEnableNum);
        }
        global::state.ToolRecord sandbag = global::state.ToolRecords.Of(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS);
        int stock = sandbag.Num;
        player.WaitForQuietTown();
        var picker = new form.SubFormMatchBonusSub();
        ((global::form.GameForm)global::state.AppData.GetInstance()!.frmGame_!).PushOnGame(picker);
        player.WaitUntil(() => player.TopName == nameof(form.SubFormMatchBonusSub) && global::state.PlayerView.TopOpened, 200, "the bonus sheet");
        Assert.True(picker.ui_.bonus_list.scrollList!.AllNum > 6);

        Assert.Null(player.TakeBonusCard(card => card.Contains("どこにもない") ? 0 : -1));
        Assert.Equal(nameof(form.SubFormMatchBonusSub), player.TopName);
        Assert.Equal(-1, picker.SelectedCard);

        Assert.Equal("ジム用具 サンドバッグＳ", player.TakeBonusCard(card => card.Contains("ジム用具") ? 0 : card.Contains("お金") ? 1 : -1));
        Assert.Equal(0, rewards.RemainingNum(RewordData.ID.報酬6));
        Assert.Equal(stock + 1, sandbag.Num);
        Assert.True(sandbag.IsOnDiscovery);
    }

    [Fact]
    public void TheShopSellsTheMostWantedItemTheBudgetHoldsAndItsUseKeepsTheBoxerAYearLonger()
    {
        using var gym = new PreparedGym();
        (ScriptedPlayer player, global::game.CharaBoxer boxer) = (gym.Player, gym.Boxer);
        var company = global::state.OwnCompany.GetInstance();
        company.Money = 1_000_000;
        ItemData youth = ItemData.Get(ItemData.ID.上限UP_年齢), book = ItemData.Get(ItemData.ID.上限UP_体力);
        int endAge = boxer.BoxerEndAge;
        int rank(IReadOnlyList<string> row) => row.Any(t => t.StartsWith(youth.name, System.StringComparison.Ordinal)) ? 0 : row.Any(t => t.StartsWith(book.name, System.StringComparison.Ordinal)) ? 1 : -1;

        // The budget holds the youth item and not a book besides: only it is bought, at its drawn price.
        var bought = player.BuyRankedAtItemShop(global::data.BuildingData.Get(global::data.BuildingData.ID.SHOP).name_, rank, youth.firstCost + book.firstCost - 1, most: 5);
        Assert.Equal([(youth.name, (long)youth.firstCost)], bought);
        Assert.Equal(1_000_000 - youth.firstCost, company.Money);

        global::state.ItemRecord held = global::state.ItemRecords.Of(ItemData.ID.上限UP_年齢);
        int having = held.Having;
        player.OpenBoxerInformation(FLOOR_ID.F2);
        (string item, ItemUseVisit use)? used = player.UseRankedItemFromHub(rank);
        Assert.Equal(youth.name, used?.item);
        Assert.Equal(endAge + 1, boxer.BoxerEndAge);
        Assert.Equal(having - 1, held.Having);
        Assert.DoesNotContain("効果なし", used!.Value.use.Gains);

        // At the oldest a boxer may retire the item changes nothing, says so, and stays in stock.
        held.SetByHand(1);
        boxer.BoxerEndAge = ext.util.Define.BOXER_END_AGE_MAX;
        (string item, ItemUseVisit use)? wasted = player.UseRankedItemFromHub(rank);
        Assert.Contains("効果なし", wasted!.Value.use.Gains);
        Assert.Equal(ext.util.Define.BOXER_END_AGE_MAX, boxer.BoxerEndAge);
        Assert.Equal(1, held.Having);
        player.CloseBoxerInformation();
        Assert.True(player.InPlay);
    }

    [Fact]
    public void ABuildingCountsAsStandingOnlyOnceItsFloorsAreUpNotWhileItIsFenced()
    {
        using var gym = new PreparedGym();
        string lab = BuildingData.Get(BuildingData.ID.LABORATORY).name_;
        Assert.False(LongPlay.BuildingStands(lab));
        Assert.True(LongPlay.BuildingStands(BuildingData.Get(BuildingData.ID.SHOP).name_));

        // Its construction paid for, it rises behind the fence a good while before its floors stand.
        global::game.Building site = global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.LABORATORY)!;
        site.StartBuild();
        gym.Player.Watch(60);
        Assert.True(site.IsBuild);
        Assert.False(LongPlay.BuildingStands(lab));

        gym.Player.WaitUntil(() => LongPlay.BuildingStands(lab), 6000, "the laboratory's floors", answerOthers: true);
        Assert.False(site.IsBuild);
    }

    [Theory]
    [InlineData("12,000円", 12000L)]
    [InlineData("8,000p", 8000L)]
    [InlineData("0円", 0L)]
    [InlineData("初回", null)]
    [InlineData("+5", null)]
    [InlineData("3年", null)]
    public void APriceIsReadOffItsDrawnTextAndNothingElseReadsAsOne(string text, long? yen) =>
        Assert.Equal(yen, ScriptedPlayer.YenIn([text]));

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
