/*
 * Checks a fighter's numbers at their limits: how the setters clamp stamina, toughness and
 * momentum, and how GetNowParam derives power and footwork from tiredness, stamina and the advice
 * in the bout's record. BoutFixture.Boxer makes a lone fighter, with a maximum stamina of 300
 * unless Params says otherwise. The later tests go through the record itself, where SetChara turns
 * a rival's data row into the fighter that GetFighter returns.
 */
using System;
using data;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighter = global::game.MatchFighter;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.match;

/// <summary>A fighter's live values and effective parameters, and the hand-over record that makes the fighters.</summary>
public sealed class MatchFighterTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose() => bout_.Dispose();

    /// <summary>
    /// The loss is what gets cut, not the result: 30 % of 99 is 29.7, cut to 29, which leaves 70.
    /// Cutting 69.3 would give 69.
    /// </summary>
    [Theory]
    [InlineData(100, 70)]
    [InlineData(99, 70)]
    [InlineData(7, 5)]
    public void ATiredFightersPowerLosesThirtyPercentCutTowardZero(int power, int tired)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(power: power));
        Assert.Equal(power, f.GetNowParam(PARAM.POWER));
        f.IsTired = true;
        Assert.Equal(tired, f.GetNowParam(PARAM.POWER));
    }

    /// <summary>
    /// isCheckMin raises the floor from 0 to 5. The value returned is the one stored, unlike with
    /// SetTough.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 5f)]
    [InlineData(-3f, false, 0f)]
    [InlineData(2000f, false, 300f)]
    public void StaminaIsKeptWithinItsRange(float value, bool isCheckMin, float stored)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED);
        Assert.Equal(stored, f.SetStamina(value, isCheckMin));
        Assert.Equal(stored, f.Stamina);
    }

    /// <summary>
    /// 30 % of 999 is 299.7 and is cut to 299, so 299.5 does not count as tired although it lies
    /// below 299.7.
    /// </summary>
    [Theory]
    [InlineData(299f, true)]
    [InlineData(299.5f, false)]
    public void AtMaximum999TheTiredThresholdIs299(float stamina, bool tired)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(stamina: 999));
        f.SetStamina(stamina, false);
        Assert.Equal(tired, f.IsTired);
    }

    /// <summary>
    /// Without isCheckMin a toughness below zero is stored as it is, so a fallen fighter has to
    /// climb back from that depth; at 0 or below he is down. The return value is the one passed in,
    /// even when 900 or 5 was stored.
    /// </summary>
    [Theory]
    [InlineData(2000f, false, 900f, false)]
    [InlineData(0f, true, 5f, false)]
    [InlineData(0f, false, 0f, true)]
    [InlineData(-120f, false, -120f, true)]
    public void ToughnessIsCappedAtTheMaximumAndReturnsTheValueAsPassed(float value, bool isCheckMin, float stored, bool down)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(tough: 900));
        Assert.Equal(value, f.SetTough(value, isCheckMin));
        Assert.Equal(stored, f.Tough);
        Assert.Equal(down, f.IsKnockDown());
    }

    /// <summary>
    /// The threshold is 10 per knock-down up to 90, and a count recovers on a roll above it: after
    /// 4 the rolls 41 to 99 win, 59 of 100. Stopping at 90 leaves 9 winning rolls even after 12
    /// knock-downs.
    /// </summary>
    [Theory]
    [InlineData(4, 59)]
    [InlineData(9, 9)]
    [InlineData(12, 9)]
    public void AfterManyKnockDownsACountRecoversOnlySometimes(int knockDowns, int chancesIn100)
    {
        int threshold = MatchFighter.GetRecoveryThreshold(knockDowns);
        int gains = 0;
        for (int roll = 0; roll <= 99; roll++) if (roll > threshold) gains++;
        Assert.Equal(chancesIn100, gains);
    }

    [Fact]
    public void AfterThreeKnockDownsACountAlwaysRecoversOne()
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED);
        f.TotalKnockDownNum = 3;
        f.SetTough(-10, false);
        // Five counts must give exactly five points, from -10 to -5; one that failed by chance
        // would leave the sum short.
        for (int i = 0; i < 5; i++) f.RecoverToughness();
        Assert.Equal(-5f, f.Tough);
    }

    [Theory]
    [InlineData(200, 115)]
    [InlineData(10, 80)]
    [InlineData(101, 101)]
    public void MomentumIsKeptWithin80And115(int set, int stored)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED);
        f.PowerStateRate = set;
        Assert.Equal(stored, f.PowerStateRate);
    }

    [Fact]
    public void FootworkFollowsTheStaminaDownToItsFloor()
    {
        // Footwork scales with stamina over its maximum: 150 of 300 halves 800 to 400. At 0 one
        // percent is left, which is 8.
        MatchFighter f = BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(footwork: 800));
        Assert.Equal(800, f.GetNowParam(PARAM.FOOTWORK));
        f.SetStamina(150, false);
        Assert.Equal(400, f.GetNowParam(PARAM.FOOTWORK));
        f.SetStamina(0, false);
        Assert.Equal(8, f.GetNowParam(PARAM.FOOTWORK));
    }

    [Fact]
    public void TheAdviceRatesOnlyTheGymsBoxer()
    {
        // The advice sits in the record, outside both fighters, yet it lifts blue's power of 200
        // by a factor of 1.35 and leaves red's alone.
        bout_.Record.AdviceId = ext.util.EnumData.MATCH_ADVICES.ATTACK;
        Assert.Equal(270, BoutFixture.Boxer(CORNER.BLUE).GetNowParam(PARAM.POWER));
        Assert.Equal(200, BoutFixture.Boxer(CORNER.RED).GetNowParam(PARAM.POWER));
    }

    [Fact]
    public void TheGaugeNeverPassesItsFullValueNorGrogginessBelowZero()
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.RED);
        f.FootworkGuagePoint = 0;
        f.SetGroggy(2);
        f.SetGroggy(1);
        // Ten updates are enough to fill the gauge from 0 and to use up the groggy frames, so both
        // values end at their limits. The last check keeps a gauge with a full value of 0 from
        // passing.
        for (int i = 0; i < 10; i++) f.Update();
        Assert.Equal(f.FootworkGuageFullValue, f.FootworkGuagePoint);
        Assert.Equal(0, f.GroggyFrame);
        Assert.True(f.FootworkGuageFullValue > 0);
    }

    // A rival row whose maximums are 0 used to reach the ring as they stood and divide by zero in the
    // display and the exchange choice; the fighter keeps both at least 1.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 250)]
    [InlineData(-5, 0)]
    public void ARivalRowWithoutStaminaOrToughnessStillFights(int stamina, int tough)
    {
        EnemyCharaData row = EnemyCharaData.Get((EnemyCharaData.ID)0);
        // The row is changed before SetChara, since that call is where the fighter takes its
        // values.
        row.paramStamina_ = stamina;
        row.paramTough = tough;
        bout_.Record.SetChara(CORNER.RED, (EnemyCharaData.ID)0, -1);
        MatchFighter red = bout_.Record.GetFighter(CORNER.RED);
        Assert.True(red.Params[(int)PARAM.STAMINA] >= 1 && red.Params[(int)PARAM.TOUGH] >= 1);
        var director = new global::game.MatchRoundStandIn();
        // No assertion follows: an exception in the display or in the choice of exchanges is what
        // would fail the test.
        director.Ui.Update();
        new global::game.MatchMakeFightSet(global::game.MatchFighterControll.GetInstance()).GetMatchFightSet();
    }

    [Fact]
    public void ARivalTakesItsRowItsGroupsSkillsAndAMotivationWithinItsRange()
    {
        EnemyCharaData row = EnemyCharaData.Get((EnemyCharaData.ID)0);
        bout_.Record.SetChara(CORNER.RED, (EnemyCharaData.ID)0, -1);
        MatchFighter red = bout_.Record.GetFighter(CORNER.RED);
        Assert.Equal(row.paramPower_, red.Params[(int)PARAM.POWER]);
        // Motivation may land anywhere in the row's range, so its bounds are checked and not one
        // value.
        Assert.InRange(red.Params[(int)PARAM.YARUKI], row.yarukiPointMin_, row.yarukiPointMax_);
        Assert.True(red.IsEnemy);
        Assert.Equal(row.maxCombinationNum, red.MaxComboNum);
        Assert.Equal(CORNER.RED, bout_.Record.EnemyCorner);
    }

    [Fact]
    public void InitClearsWhatTheBoutEarnedButKeepsTheRating()
    {
        MatchInterface r = bout_.Record;
        r.SmilePoint = 5;
        r.ThrowingMoney = 7;
        r.GaveTotalPanchNum = 3;
        r.BroadcastRating = 12;
        // The corner passed is not the rival's: RED here puts EnemyCorner on BLUE.
        r.Init(CharaData.ID.MAX, 4, MatchPlaceData.ID.MAX, CORNER.RED, true);
        Assert.Equal((0, 0, 0, 12), (r.SmilePoint, r.ThrowingMoney, r.GaveTotalPanchNum, r.BroadcastRating));
        Assert.Equal(CORNER.BLUE, r.EnemyCorner);
    }

    [Fact]
    public void AnEmptyCornerIsAClearError()
    {
        // This record has no fighter in its red corner. The message must name the corner, so that
        // the error tells which side was left empty.
        var ex = Assert.Throws<InvalidOperationException>(() => MatchInterface.GetInstance(true).GetFighter(CORNER.RED));
        Assert.Contains("RED", ex.Message);
    }
}
