using System;
using System.Linq;
using data;
using ext.util;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using KIND = state.PlayLedger.KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A try-out contest settled by a windowless play: the score kept, the place and the best recorded, the
/// level raised by a first place, the treasures found and every script's coin booked in the ledger. Row 0
/// is the rope-skipping contest at its first level (footwork and stamina, 10 to 100, full at 100); its
/// scripts are set to plain sums so that each one's part shows in the wallet.
/// </summary>
public sealed class PlayTryOutTests
{
    private const long SEED = 20_270_101;
    internal const TryOutData.ID ROPE_1 = (TryOutData.ID)0;
    internal const int FIRST = 1_000, REPEAT = 100, END = 10, TREASURE_MONEY = 5_000, TREASURE_SMILE = 5;

    internal static int[][] Money(int amount) => new[] { new[] { (int)Script.Type.MONEY, amount } };

    /// <summary>Puts the sums' scripts on the contest's row, and the table's own back when disposed.</summary>
    internal sealed class ContestScripts : IDisposable
    {
        private readonly TryOutData row_ = TryOutData.Get(ROPE_1);
        private readonly (int[][]?, int[][]?, int[][]?, int[][]?) kept_;

        public ContestScripts()
        {
            kept_ = (row_.execsScriptFirst1_, row_.execsScript1_, row_.execEnd, row_.execScriptTreasure0);
            (row_.execsScriptFirst1_, row_.execsScript1_, row_.execEnd) = (Money(FIRST), Money(REPEAT), Money(END));
            row_.execScriptTreasure0 = new[] { new[] { (int)Script.Type.MONEY, TREASURE_MONEY }, new[] { (int)Script.Type.SMILE_POINT, TREASURE_SMILE } };
        }

        public void Dispose() => (row_.execsScriptFirst1_, row_.execsScript1_, row_.execEnd, row_.execScriptTreasure0) = kept_;
    }

    /// <summary>A boxer whose footwork and stamina are both <paramref name="level"/>.</summary>
    internal static void Train(CharaBoxer boxer, int level)
    {
        boxer.BoxerParams[PARAM.FOOTWORK] = level;
        boxer.BoxerParams[PARAM.STAMINA] = level;
    }

    /// <summary>
    /// The new play's record of the first boxer, made a member on the gym's second floor: the field ranks
    /// the roster's record of a member, so a second record of him would stand outside it.
    /// </summary>
    internal static CharaBoxer GymBoxer(Play play)
    {
        const CharaData.ID ID = CharaData.ID.ﾎﾞｸｻｰ1;
        // Boxers are those of the gym's floors above the ground.
        play.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = EnumData.FLOOR_ID.F4;
        if (play.CharaManager.GetBoxer(ID) is not CharaBoxer boxer)
        {
            return Pugilora.Tests.game.screens.month_end.MonthEndPlay.Boxer(ID, EnumData.FLOOR_ID.F2);
        }
        play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] = ID;
        return boxer;
    }

    private sealed class Fixture : IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        private readonly TitleRun run_;
        private readonly ContestScripts scripts_;

        public Fixture()
        {
            run_ = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
            _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
            Play = WindowlessPlay.NewGame(SEED);
            Boxer = GymBoxer(Play);
            scripts_ = new ContestScripts();
            Play.Ledger.SetMoney(0);
            Play.Ledger.SetSmilePoint(0);
        }

        public Play Play { get; }

        public CharaBoxer Boxer { get; }

        public EnumData.TRY_OUT_KIND Kind => TryOutData.Get(ROPE_1).TRY_OUT_KIND;

        public long Booked(bool smile = false) => Play.Ledger.Lines.ToArray().Where(l => l.Kind == KIND.EVENT && l.IsSmile == smile).Sum(l => l.Amount);

        public void Dispose()
        {
            scripts_.Dispose();
            run_.Dispose();
            install_.Dispose();
        }
    }

    [Fact]
    public void AFirstPlaceIsRewardedAndRaisesTheLevelARepeatRunsTheRepeatAndAWorsePlaceKeepsTheBest()
    {
        using var f = new Fixture();
        OwnCompany company = f.Play.Company;
        int level = company.TryOutLevels[f.Kind];
        // 200 in both: 10 + 200 × 90 / 100 each, above every townsperson and rival.
        Train(f.Boxer, 200);

        TryOutOutcome first = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);
        Assert.Equal((190, 190, -1, 1), (first.Score, f.Boxer.TryOutScore[f.Kind], first.RankBefore, first.Rank));
        Assert.Equal((true, true, true, true), (first.IsFirst, first.IsNewBest, first.IsAnnounced, first.IsLevelRaised));
        Assert.Same(first.Own, first.Ranking[0]);
        Assert.Equal((level + 1, 0), (company.TryOutLevels[f.Kind], f.Play.TryOuts.BestRank(ROPE_1)));
        Assert.Equal((long)FIRST + END, company.Money);
        Assert.Equal((long)FIRST + END, f.Booked());
        // The scripts' notices are answered for a screen to put up, none pushed by the play.
        Assert.NotEmpty(first.RewardScreens);
        Assert.NotEmpty(first.EndScreens);
        Assert.Empty(first.Treasures);

        TryOutOutcome again = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);
        Assert.Equal((1, 1, false, false, false, true), (again.RankBefore, again.Rank, again.IsFirst, again.IsNewBest, again.IsAnnounced, again.IsLevelRaised));
        Assert.Equal(level + 2, company.TryOutLevels[f.Kind]);
        Assert.Equal(2L * END + FIRST + REPEAT, company.Money);

        // Untrained, he scores the contest's minimum: the new, worse score is his, the best place stays.
        Train(f.Boxer, 0);
        TryOutOutcome worse = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);
        Assert.Equal((10, 10, 1), (worse.Score, f.Boxer.TryOutScore[f.Kind], worse.RankBefore));
        Assert.True(worse.Rank > 1);
        Assert.Equal((true, false, false, false), (worse.IsFirst, worse.IsNewBest, worse.IsAnnounced, worse.IsLevelRaised));
        Assert.True(company.IsGetedRankTryOut(ROPE_1, worse.Rank));
        Assert.Equal((level + 2, 0), (company.TryOutLevels[f.Kind], f.Play.TryOuts.BestRank(ROPE_1)));
        Assert.Equal(3L * END + FIRST + REPEAT, company.Money);
        Assert.Empty(worse.RewardScreens);
    }

    [Fact]
    public void APreviewKeepsNothingAndTheSettlementFindsWhatItForesaw()
    {
        using var f = new Fixture();
        Train(f.Boxer, 2);
        f.Boxer.TryOutScore[f.Kind] = 99;
        string _field(TryOutOutcome o) => string.Join(";", o.Ranking.Select(e => e.Rank + " " + e.Name + " " + e.Value + " " + e.IsMySelf));

        TryOutOutcome foreseen = f.Play.PreviewTryOut(ROPE_1, f.Boxer, TryOutStage.RUN);
        Assert.False(foreseen.IsSettled);
        Assert.Equal((99, 0L, -1), (f.Boxer.TryOutScore[f.Kind], f.Play.Company.Money, f.Play.TryOuts.BestRank(ROPE_1)));
        Assert.False(f.Play.TryOuts.IsGettedTreasure(ROPE_1, TREASURE._0));
        Assert.Empty(foreseen.Treasures);

        TryOutOutcome settled = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.RUN);
        Assert.Equal((foreseen.Score, foreseen.RankBefore, foreseen.Rank), (settled.Score, settled.RankBefore, settled.Rank));
        Assert.Equal(_field(foreseen), _field(settled));
        Assert.Equal(foreseen.Chests, settled.Chests);
    }

    [Fact]
    public void ANewBestBeyondThe39thIsKeptSilentlyAndOneOf39OrBetterIsAnnounced()
    {
        using var f = new Fixture();
        Train(f.Boxer, 0);
        TryOutOutcome foot = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);
        Assert.True(foot.Rank > Play.LAST_SHOWN_TRY_OUT_RANK, "the field's foot is place " + foot.Rank);
        Assert.Equal((true, false, foot.Rank - 1), (foot.IsNewBest, foot.IsAnnounced, f.Play.TryOuts.BestRank(ROPE_1)));

        // 10 + 85 × 90 / 100 twice: among the townspeople's best, well inside the 39.
        Train(f.Boxer, 85);
        TryOutOutcome middle = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);
        Assert.InRange(middle.Rank, 2, Play.LAST_SHOWN_TRY_OUT_RANK);
        Assert.Equal((true, true, middle.Rank - 1), (middle.IsNewBest, middle.IsAnnounced, f.Play.TryOuts.BestRank(ROPE_1)));
    }

    [Fact]
    public void TheWinThatLiftsTheLevelToTheKindsLastMarksItsTopWonAndDoublesTheBest()
    {
        using var f = new Fixture();
        OwnCompany company = f.Play.Company;
        TryOutData d = TryOutData.Get(ROPE_1);
        int last = OwnCompany.GetMaxTryOutLevel(f.Kind) - 1;
        company.TryOutLevels[f.Kind] = last - 1;
        Assert.Equal(d.bestRankParam, f.Play.TryOutBestParam(d));
        Train(f.Boxer, 2_000);

        TryOutOutcome won = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST);

        Assert.True(won.IsLevelRaised);
        Assert.Equal((last, true), (company.TryOutLevels[f.Kind], company.IsTryOutGetedBestRankInMaxLevel[f.Kind]));
        Assert.Equal(d.bestRankParamTwice, f.Play.TryOutBestParam(d));
    }

    [Theory]
    // Once the kind's top level is won the contest still runs its repeat; the run gives nothing but the end.
    [InlineData(TryOutStage.CONTEST, REPEAT + END)]
    [InlineData(TryOutStage.RUN, END)]
    public void OnceTheTopLevelIsWonAFirstPlaceRaisesNothing(TryOutStage stage, int money)
    {
        using var f = new Fixture();
        TryOutData.Get(ROPE_1).execScriptTreasure0 = null;
        OwnCompany company = f.Play.Company;
        int top = OwnCompany.GetMaxTryOutLevel(f.Kind) - 1;
        company.TryOutLevels[f.Kind] = top;
        company.IsTryOutGetedBestRankInMaxLevel[f.Kind] = true;
        Train(f.Boxer, 2_000);

        TryOutOutcome outcome = f.Play.SettleTryOut(ROPE_1, f.Boxer, stage);

        Assert.Equal((1, false), (outcome.Rank, outcome.IsLevelRaised));
        Assert.Equal(top, company.TryOutLevels[f.Kind]);
        Assert.Equal(money, company.Money);
        Assert.Equal(stage == TryOutStage.CONTEST, outcome.RewardScreens.Count > 0);
    }

    [Fact]
    public void ARunFindsTheLastRowsTreasureOnceWithWhatItsScriptGaveAndTheNextRunTheNextTreasure()
    {
        using var f = new Fixture();
        // 11 in both parts' sum: just above the last townsperson's 10, below the one before him.
        Train(f.Boxer, 2);

        TryOutOutcome run = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.RUN);
        int last = run.Ranking.Count - 1;
        Assert.Equal(11, run.Score);
        Assert.Equal(run.Ranking.Count, run.Chests.Length);
        Assert.Equal(TREASURE._0, run.Chests[last]);
        Assert.All(run.Chests.Take(last), c => Assert.Equal(TREASURE.NONE, c));
        TryOutOutcome.Found found = Assert.Single(run.Treasures);
        Assert.Equal((TREASURE._0, last), (found.Treasure, found.Row));
        string[] parts = found.Message!.Split("\n\n");
        Assert.Equal(2, parts.Length);
        Assert.Contains("5,000", parts[0]);
        Assert.True(f.Play.TryOuts.IsGettedTreasure(ROPE_1, TREASURE._0));
        Assert.Equal(((long)TREASURE_MONEY + END, TREASURE_SMILE), (f.Play.Company.Money, f.Play.Company.SmilePoint));
        Assert.Equal(((long)TREASURE_MONEY + END, (long)TREASURE_SMILE), (f.Booked(), f.Booked(smile: true)));

        TryOutOutcome next = f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.RUN);
        found = Assert.Single(next.Treasures);
        Assert.Equal((TREASURE._1, null, 0), (found.Treasure, found.Message, found.Screens.Count));
        Assert.Equal((long)TREASURE_MONEY + 2 * END, f.Play.Company.Money);

        // The contest's own field holds no treasures.
        Assert.Empty(f.Play.SettleTryOut(ROPE_1, f.Boxer, TryOutStage.CONTEST).Treasures);
        Assert.False(f.Play.TryOuts.IsGettedTreasure(ROPE_1, TREASURE._2));
    }

    [Theory]
    [InlineData(TryOutData.ID.MAX)]
    [InlineData(TryOutData.ID.NONE)]
    public void NoContestIsSettledAndNothingChanges(TryOutData.ID contest)
    {
        using var f = new Fixture();
        Train(f.Boxer, 200);
        int kept = f.Boxer.TryOutScore[f.Kind];
        int lines = f.Play.Ledger.Lines.ToArray().Length;

        Assert.Throws<ArgumentOutOfRangeException>(() => f.Play.SettleTryOut(contest, f.Boxer, TryOutStage.CONTEST));

        Assert.Equal((kept, 0L, lines), (f.Boxer.TryOutScore[f.Kind], f.Play.Company.Money, f.Play.Ledger.Lines.ToArray().Length));
    }
}
