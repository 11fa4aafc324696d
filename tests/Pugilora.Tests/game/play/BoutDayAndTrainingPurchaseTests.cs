/*
 * Checks purchases made directly on a play without a window, by comparing the wallet, the ledger
 * and the thing bought before and after. A test sets the wallet to the price or just below it,
 * takes a snapshot with Book, and makes the purchase. A refusal must give the expected reason and
 * leave the snapshot as it was; a purchase that goes through must take the price and, where there
 * is one, write it to the ledger under its kind. The nested fixture builds a new game and one
 * boxer per test, so balances and ledger lines do not carry over.
 */
using System;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using Building = global::game.Building;
using CharaBoxer = global::game.CharaBoxer;
using KIND = state.PlayLedger.KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// What a bout's day and the boxers' training cost, bought from a windowless play: the adverts ticked on
/// the buildings, a try-out's fee, a PR level-up, a training command, an attack to learn and the special
/// training before a bout. Each checks what it needs, pays and applies, or, refused, pays nothing, applies
/// nothing and writes no line in the ledger.
/// </summary>
public sealed class BoutDayAndTrainingPurchaseTests
{
    /// <summary>
    /// A fixed seed makes the new game the same on each run.
    /// </summary>
    private const long SEED = 20_270_101;

    /// <summary>
    /// Holds what a purchase needs around it. The order of construction matters: the title run
    /// starts on the install's asset folder, and the game and the boxer are created only once the
    /// run and the town host are in place.
    /// </summary>
    internal sealed class Fixture : IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        private readonly TitleRun run_;

        public Fixture()
        {
            run_ = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
            // Created for the effect of its constructor alone; the object itself is not used
            // afterwards.
            _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
            Play = WindowlessPlay.NewGame(SEED);
            Boxer = Pugilora.Tests.game.screens.month_end.MonthEndPlay.Boxer(CharaData.ID.ﾎﾞｸｻｰ1, EnumData.FLOOR_ID.F2);
        }

        public Play Play { get; }

        public CharaBoxer Boxer { get; }

        /// <summary>
        /// Sets both balances outright. Call it before Book, because the snapshot includes the
        /// balances and would differ after a later call.
        /// </summary>
        public void Wallet(long money, int smilePoints)
        {
            Play.Ledger.SetMoney(money);
            Play.Ledger.SetSmilePoint(smilePoints);
        }

        // The wallet and every line of the ledger, to tell that a refusal changed none of them.
        public (long Money, int SmilePoints, string Lines) Book() =>
            (Play.Company.Money, Play.Company.SmilePoint,
                string.Join("; ", Play.Ledger.Lines.ToArray().Select(l => $"{l.Month}/{l.Week} {l.Kind} {l.IsSmile} {l.Amount} {l.Subject}")));

        /// <summary>
        /// Ledger lines hold spending as negative amounts, so the sum is negated to read as a
        /// price. Income therefore comes out negative, and a kind with no lines gives 0. The smile
        /// flag picks lines in smile points instead of money.
        /// </summary>
        public long Spent(KIND kind, bool smile = false) =>
            -Play.Ledger.Lines.ToArray().Where(l => l.Kind == kind && l.IsSmile == smile).Sum(l => l.Amount);

        /// <summary>
        /// The run goes first, since it was started on the folder that the install owns.
        /// </summary>
        public void Dispose()
        {
            run_.Dispose();
            install_.Dispose();
        }
    }

    [Fact]
    public void TheAdvertsPayTheTickedTotalOfTheBuildingsThatCarryOneOrNothing()
    {
        using var f = new Fixture();
        Building shop = f.Play.BuildingManager.GetBuilding(BuildingData.ID.SHOP)!;
        Building bath = f.Play.BuildingManager.GetBuilding(BuildingData.ID.BATH)!;
        Building dining = f.Play.BuildingManager.GetBuilding(BuildingData.ID.DINING)!;
        // The shop and the bath are both standing and ticked, so the difference in what they cost
        // comes from their levels.
        foreach (Building b in new[] { shop, bath })
        {
            b.FloorNum = EnumData.FLOOR_ID.F2;
            b.IsAdvertisment = true;
        }
        // Ticked but not built, it carries no advert and costs nothing; at its last level the bath's is free.
        dining.FloorNum = EnumData.FLOOR_ID.MAX_ID;
        dining.IsAdvertisment = true;
        bath.Level = EnumData.BUILDING_LEVEL.Lv10;
        const EnumData.MATCH_STAGE STAGE = EnumData.MATCH_STAGE.C_CLASS_S;
        // The expected sum is the venue's cost plus the shop's advert. The bath and the dining
        // hall are ticked as well but must add nothing.
        long total = Play.AdvertVenueCost(STAGE) + BuildingData.Get(BuildingData.ID.SHOP).AdvertisementMoney;
        Assert.Equal(total, f.Play.AdvertTotal(STAGE));

        // One short of the total must refuse the adverts as a whole, without paying for the part
        // that could be afforded.
        f.Wallet(total - 1, 0);
        var before = f.Book();
        Assert.Equal(PurchaseRefusal.MONEY, f.Play.PayAdverts(STAGE).Refusal);
        Assert.Equal(before, f.Book());
        // The ticks survive the refusal, so the player's choice is still there for another
        // attempt.
        Assert.True(shop.IsAdvertisment && bath.IsAdvertisment);

        // Exactly the total is enough, and it brings the money down to 0.
        f.Wallet(total, 0);
        Assert.True(f.Play.PayAdverts(STAGE).IsDone);
        Assert.Equal(0, f.Play.Company.Money);
        Assert.Equal(total, f.Spent(KIND.ADVERTISEMENT));
    }

    [Fact]
    public void ATryOutsFeeIsAThousandForEachTitleWonAndFreeWithoutOne()
    {
        using var f = new Fixture();
        var contest = (TryOutData.ID)0;
        // An empty wallet shows that entry is free without a title. The snapshot is unchanged
        // although the entry succeeds, so a fee of nothing writes no ledger line.
        f.Wallet(0, 0);
        var before = f.Book();
        Assert.True(f.Play.EnterTryOut(contest, f.Boxer).IsDone);
        Assert.Equal(before, f.Book());

        // A stage past TITLE_MATCH counts as a title won in that class. One class is set this way,
        // so the fee is 1 * 1000.
        f.Boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.TITLE_MATCH + 1;
        Assert.Equal(1000, Play.TryOutFee(f.Boxer));
        f.Wallet(999, 0);
        before = f.Book();
        Assert.Equal(PurchaseRefusal.MONEY, f.Play.EnterTryOut(contest, f.Boxer).Refusal);
        Assert.Equal(before, f.Book());
        // More than the fee is on hand this time: 1500 - 1000 leaves 500.
        f.Wallet(1500, 0);
        Assert.True(f.Play.EnterTryOut(contest, f.Boxer).IsDone);
        Assert.Equal(500, f.Play.Company.Money);
        Assert.Equal(1000, f.Spent(KIND.TRY_OUT));
    }

    /// <summary>
    /// Each case names what stands in the way. One of them combines two obstacles, to fix which of
    /// the two is reported.
    /// </summary>
    public enum PRCase { UNLISTED, AT_THE_TOP, ANOTHER_RUNS_AND_MONEY_SHORT, MONEY_SHORT }

    [Theory]
    [InlineData(PRCase.UNLISTED, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(PRCase.AT_THE_TOP, PurchaseRefusal.NOT_OFFERED)]
    // The running level-up is told before the money is looked at.
    [InlineData(PRCase.ANOTHER_RUNS_AND_MONEY_SHORT, PurchaseRefusal.BUSY)]
    [InlineData(PRCase.MONEY_SHORT, PurchaseRefusal.MONEY)]
    public void APRLevelUpIsRefusedWithoutPayingOrStarting(PRCase refused, PurchaseRefusal why)
    {
        using var f = new Fixture();
        PRData.ID id = 0, other = (PRData.ID)1;
        f.Play.PRLevels.SetDiscovery(id, refused != PRCase.UNLISTED);
        // Level 3 leaves room to rise, so only the AT_THE_TOP case is refused for its level.
        f.Play.PRLevels.SetLevel(id, refused == PRCase.AT_THE_TOP ? Play.PR_TOP_LEVEL : 3);
        // PRData.ID.MAX means that no level-up is running.
        f.Play.Company.PRIdLevelUp = refused == PRCase.ANOTHER_RUNS_AND_MONEY_SHORT ? other : PRData.ID.MAX;
        // Asked after the level is set, because the price depends on it.
        long cost = f.Play.PRLevelUpCost(id);
        // In the UNLISTED and AT_THE_TOP cases the full price is in the wallet, so a lack of money
        // cannot be what refuses them.
        f.Wallet(refused is PRCase.MONEY_SHORT or PRCase.ANOTHER_RUNS_AND_MONEY_SHORT ? cost - 1 : cost, 0);
        var before = f.Book();
        // Remembered so that the refusal can be shown neither to start this level-up nor to
        // disturb the one already running.
        PRData.ID running = f.Play.Company.PRIdLevelUp;

        Assert.Equal(why, f.Play.StartPRLevelUp(id).Refusal);
        Assert.Equal(before, f.Book());
        Assert.Equal(running, f.Play.Company.PRIdLevelUp);
    }

    [Fact]
    public void APRLevelUpPaysItsNextLevelAndRunsUntilItsFramesAreDone()
    {
        using var f = new Fixture();
        PRData.ID id = 0;
        f.Play.PRLevels.SetDiscovery(id, true);
        f.Play.PRLevels.SetLevel(id, 2);
        // The price is looked up by the level the PR has now, 2, and not by the one it is rising
        // to.
        long cost = PRData.Get(id).GetCost(2);
        Assert.Equal(cost, f.Play.PRLevelUpCost(id));
        f.Wallet(cost, 0);

        Assert.True(f.Play.StartPRLevelUp(id).IsDone);
        Assert.Equal((0L, id), (f.Play.Company.Money, f.Play.Company.PRIdLevelUp));
        Assert.Equal(cost, f.Spent(KIND.PR_ACTIVITY));
        // The ledger line carries the PR's id as its subject, so the payment can be traced to what
        // was bought.
        Assert.Contains(f.Play.Ledger.Lines.ToArray(), l => l.Kind == KIND.PR_ACTIVITY && l.Subject == (int)id);
        // The level itself rises only when the level-up is done.
        Assert.Equal(2, f.Play.PRLevels.Level(id));
    }

    [Fact]
    public void ASpecialTrainingCoursePaysItsPriceForTheBoxersWinsOnceFoundAndTrainsOnlyThen()
    {
        using var f = new Fixture();
        var course = EnumData.SPECIAL_TRAINING_COURSE.ATTACK;
        f.Boxer.TotalWinNum = 30;
        int cost = Play.TrainingCourseCost(course, f.Boxer);
        // InRange includes its ends, so the + 1 and - 1 demand a price strictly between the two
        // limits. Thirty wins therefore test the part of the scale that moves with the wins.
        Assert.InRange(cost, EnumData.SPECIAL_TRAINING_COURSE_COST_MIN[course] + 1, EnumData.SPECIAL_TRAINING_COURSE_COST_MAX[course] - 1);
        // What the boxer is, to tell that a refused course trained nothing.
        string him() => string.Join(",", Enumerable.Range(0, (int)PARAM.MAX_ID).Select(p => f.Boxer.GetBoxerParam((PARAM)p, false))) + $" {f.Boxer.NowHp} {f.Boxer.NowStamina}";
        // Taken before the first attempt and compared after the refusals and again after the paid
        // course.
        string untrained = him();
        f.Play.Company.IsDiscoveryTrainingCourse[course] = false;
        // The smile points cover the price, so the refusal can only come from the course not being
        // discovered.
        f.Wallet(100, cost);
        var before = f.Book();
        Assert.Equal(PurchaseRefusal.NOT_OFFERED, f.Play.TrainSpecialCourse(course, f.Boxer).Refusal);
        Assert.Equal(before, f.Book());

        f.Play.Company.IsDiscoveryTrainingCourse[course] = true;
        f.Wallet(100, cost - 1);
        before = f.Book();
        // The overload with the out parameter hands back an empty series on refusal, so there is
        // no training to show.
        Assert.Equal(PurchaseRefusal.SMILE_POINTS, f.Play.TrainSpecialCourse(course, f.Boxer, out var none).Refusal);
        Assert.Equal(before, f.Book());
        Assert.Empty(none);
        Assert.Equal(untrained, him());

        f.Wallet(100, cost);
        Assert.True(f.Play.TrainSpecialCourse(course, f.Boxer, out var series).IsDone);
        // The course is paid in smile points alone; the 100 in money is still there.
        Assert.Equal((100L, 0), (f.Play.Company.Money, f.Play.Company.SmilePoint));
        Assert.Equal(cost, f.Spent(KIND.TRAINING_COMMAND, smile: true));
        // Paid, the course trained him.
        Assert.NotEmpty(series);
        Assert.NotEqual(untrained, him());
    }

    [Fact]
    public void ASideJobPaysItsSmilePointsAndEarnsItsPayInOneActOrDoesNothing()
    {
        using var f = new Fixture();
        var job = (SideJobData.ID)1;
        (int cost, int pay) = (SideJobData.Get(job).smilePoint, SideJobData.Get(job).pay);
        Assert.Equal((6, 45_000), (cost, pay));
        f.Wallet(100, cost - 1);
        var before = f.Book();
        Assert.Equal(PurchaseRefusal.SMILE_POINTS, f.Play.TakeSideJob(job).Refusal);
        Assert.Equal(before, f.Book());
        // MAX is not a job, and it is refused with a reason instead of being looked up and
        // failing.
        Assert.Equal(PurchaseRefusal.NOT_OFFERED, f.Play.TakeSideJob(SideJobData.ID.MAX).Refusal);
        Assert.Equal(before, f.Book());

        f.Wallet(100, cost);
        Assert.True(f.Play.TakeSideJob(job).IsDone);
        // Both halves happen in the one call: the 6 smile points go and 45,000 is added to the 100
        // already held.
        Assert.Equal((100L + pay, 0), (f.Play.Company.Money, f.Play.Company.SmilePoint));
        Assert.Equal(cost, f.Spent(KIND.TRAINING_COMMAND, smile: true));
        // Pay is income, so Spent returns it with a minus sign. The cost and the pay are separate
        // ledger lines of different kinds.
        Assert.Equal(-pay, f.Spent(KIND.SIDE_JOB));
    }

    /// <summary>
    /// The third value is added to the price to fill the wallet: 0 gives exactly enough, -1 one
    /// point too few. The first three rows can pay, so it is the discovery or the state of the
    /// attack that refuses them.
    /// </summary>
    [Theory]
    [InlineData(false, SKILL_STATE.NOT_GET, 0, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(true, SKILL_STATE.GETTING, 0, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(true, SKILL_STATE.EQUIP, 0, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(true, SKILL_STATE.NOT_GET, -1, PurchaseRefusal.SMILE_POINTS)]
    public void AnAttackIsLearntOnlyWhenKnownNotHeldAndPaidFor(bool known, SKILL_STATE state, int smileAgainstCost, PurchaseRefusal why)
    {
        using var f = new Fixture();
        SKILL attack = 0, learning = (SKILL)1;
        f.Play.SpecialAttacks.SetDiscovery(attack, known);
        f.Boxer.SkillStates[attack] = state;
        f.Boxer.SkillStates[learning] = SKILL_STATE.GETTING;
        // Progress on the attack already being learnt. It has to be 40 still after a refusal, or a
        // failed purchase would cost the boxer his training.
        f.Boxer.GettingSkillRate = 40;
        f.Wallet(0, SpecialAttackData.Get(attack).cost_ + smileAgainstCost);
        var before = f.Book();

        Assert.Equal(why, f.Play.StartLearningSkill(f.Boxer, attack).Refusal);
        Assert.Equal(before, f.Book());
        Assert.Equal((state, SKILL_STATE.GETTING, 40f), (f.Boxer.SkillStates[attack], f.Boxer.SkillStates[learning], f.Boxer.GettingSkillRate));
    }

    [Fact]
    public void LearningAnAttackPaysItAndGivesUpTheOneInLearning()
    {
        using var f = new Fixture();
        SKILL attack = 0, learning = (SKILL)1;
        f.Play.SpecialAttacks.SetDiscovery(attack, true);
        f.Boxer.SkillStates[attack] = SKILL_STATE.NOT_GET;
        f.Boxer.SkillStates[learning] = SKILL_STATE.GETTING;
        f.Boxer.GettingSkillRate = 40;
        int cost = SpecialAttackData.Get(attack).cost_;
        f.Wallet(0, cost);

        Assert.True(f.Play.StartLearningSkill(f.Boxer, attack).IsDone);
        Assert.Equal(0, f.Play.Company.SmilePoint);
        Assert.Equal(cost, f.Spent(KIND.SKILL, smile: true));
        // The attack given up goes back to NOT_GET and the progress starts again from 0. The boxer
        // has a single rate for whatever he is learning, so the old 40 must not pass to the new
        // attack.
        Assert.Equal((SKILL_STATE.GETTING, SKILL_STATE.NOT_GET, 0f), (f.Boxer.SkillStates[attack], f.Boxer.SkillStates[learning], f.Boxer.GettingSkillRate));
    }

    [Fact]
    public void ASpecialTrainingBeforeABoutPaysThenAppliesItsTwoRollsOrRollsNothing()
    {
        using var f = new Fixture();
        var camp = PreMatchTrainingData.ID._1;
        PreMatchTrainingData row = PreMatchTrainingData.Get(camp);
        // Guards the test's own setup: with a free camp, one less than the price would be a
        // negative balance and there would be no payment to check.
        Assert.True(row.money > 0, "the camp is one the gym pays for");
        f.Boxer.MatchClassId = EnumData.MATCH_CLASS.FEATER;
        f.Boxer.BoxerParams[PARAM.WEIGHT] = 583;
        f.Boxer.NowHp = 50;
        float hp = f.Boxer.NowHp;
        f.Wallet(row.money - 1, 0);
        var before = f.Book();
        // Seeded before the refused attempt so that the next roll can be compared with a known
        // sequence.
        f.Play.Scope.Reseed(5);

        Assert.Equal(PurchaseRefusal.MONEY, f.Play.BuyPreMatchTraining(f.Boxer, camp, out _, out _).Refusal);
        Assert.Equal(before, f.Book());
        Assert.Equal((583, hp), (f.Boxer.BoxerParams[PARAM.WEIGHT], f.Boxer.NowHp));
        // The play's next roll equals the first one of a fresh generator with seed 5, which shows
        // that the refusal used up no roll.
        Assert.Equal(new java.util.JRandom(5).NextInt(), f.Play.Scope.Rolls.NextInt());

        f.Wallet(row.money, 0);
        // The check above took one roll, so the seed is set again and the purchase starts from the
        // beginning of the sequence.
        f.Play.Scope.Reseed(5);
        Assert.True(f.Play.BuyPreMatchTraining(f.Boxer, camp, out PreMatchChange first, out PreMatchChange second).IsDone);
        Assert.Equal(0, f.Play.Company.Money);
        Assert.Equal(row.money, f.Spent(KIND.PRE_MATCH));
        Assert.Equal((row.boxerParam0, row.boxerParam1), (first.Param, second.Param));
        // The changes told are the ones the boxer got: the camp's weight off a boxer over his limit, its HP on.
        Assert.Equal(583 + first.Amount, f.Boxer.BoxerParams[PARAM.WEIGHT]);
        Assert.Equal(hp + second.Amount, f.Boxer.NowHp);
        // The first change is a loss, so 583 ends between 533 and 553.
        Assert.InRange(first.Amount, -50, -30);
    }
}
