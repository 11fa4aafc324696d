/*
 * Checks the choices made before blows are played, and the distances, zones, steps and speeds
 * those choices rest on. The chooser's rules are tested in two ways: through its static functions,
 * with the roll or level passed in, and through whole sequences drawn from a started round. Tests
 * of a round first set the fighters or the record, then call StartRound, then overwrite positions,
 * gauges or stamina, and lastly read the result from the fight or the boxer's ring data. Random
 * results are checked by bounds over many draws, not by one expected value.
 */
using System;
using System.Linq;
using data;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using DISTANCE = ext.util.EnumData.MATCH_DISTANCE;
using MatchCharaForFighterControl = global::game.MatchCharaForFighterControl;
using MatchFighterControll = global::game.MatchFighterControll;
using MatchMakeFightSet = global::game.MatchMakeFightSet;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using PLACE = ext.util.EnumData.MATCH_PLACE_RING;
using SKILL = data.SpecialAttackData.ID;

namespace Pugilora.Tests.game.match;

/// <summary>Who attacks, how many blows and which replies the chooser draws, and the ring's geometry and speeds.</summary>
public sealed class ExchangeChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so gauges, stamina and
    /// positions changed by one case do not reach the next through this field.
    /// </summary>
    private readonly BoutFixture bout_ = new BoutFixture();

    public void Dispose() => bout_.Dispose();

    /// <summary>
    /// The roll is passed in, so the split is counted exactly instead of sampled. Red's bound is
    /// inclusive: rolls 0 to 100 make 101 of the 401, and roll 101 is the first to go to blue.
    /// </summary>
    [Fact]
    public void WithBothGaugesFullRedAttacksUpToItsFootworkOfTheRoll()
    {
        // Footwork 300 (blue) and 100 (red): the roll runs 0..400 and red takes 0..100.
        int red = Enumerable.Range(0, 401).Count(roll => MatchMakeFightSet.AttackerOfRoll(roll, 100) == CORNER.RED);
        Assert.Equal(101, red);
    }

    [Fact]
    public void ADefenderWithoutSkillsIsHitCleanlyOnRollsBelowTheAttackersSkill()
    {
        int range = MatchMakeFightSet.GetDefenseRange(bout_.Red, (SKILL)6, 8f, 100, 200);
        Assert.Equal(1000, range);
        Assert.Equal(200, Enumerable.Range(0, range + 1).Count(roll => roll < 200));
    }

    /// <summary>
    /// The third argument adds straight to the percentage: blow 2 at level 100 gives 62, and with 5
    /// added gives 67. Level 0 gives 0 for blow 9, and level 200 still leaves blow 3 short of
    /// certain, at 75.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, 100)]
    [InlineData(2, 100, 0, 62)]
    [InlineData(2, 100, 5, 67)]
    [InlineData(9, 0, 0, 0)]
    [InlineData(3, 200, 0, 75)]
    public void TheChanceOfTheNextBlowRisesWithTheLevel(int k, int level, int addRate, int rate)
    {
        Assert.Equal(rate, MatchMakeFightSet.GetComboRate(k, level, addRate));
    }

    [Fact]
    public void APatternThrowsAtLeastTwoBlowsAndNeverMoreThanTheFightersLimit()
    {
        // The count is random, so one draw would show little; 200 draws have to stay within 2 to
        // 10, both ends allowed.
        for (int i = 0; i < 200; i++) Assert.InRange(MatchMakeFightSet.GetBlowCount(0, 0), 2, 10);
        bout_.Director.StartRound();
        var chooser = new MatchMakeFightSet(MatchFighterControll.GetInstance());
        bout_.Blue.MaxComboNum = 2;
        bout_.Red.MaxComboNum = 2;
        for (int i = 0; i < 200; i++)
        {
            // Both gauges are filled again before each draw, so every pass starts from the state
            // in which an attack can be chosen. With neither full, the chooser returns only a
            // standing step and the limit would go untested.
            bout_.Blue.FootworkGuagePoint = bout_.Blue.FootworkGuageFullValue;
            bout_.Red.FootworkGuagePoint = bout_.Red.FootworkGuageFullValue;
            var sequence = chooser.GetMatchFightSet();
            // Steps that are not blows carry a ComboNum of -1, so counting values from 0 up counts
            // the blows alone. The limit is 2 for both fighters because either may be drawn as the
            // attacker.
            Assert.True(sequence.Count(s => s.ComboNum >= 0) <= 2);
            Assert.Equal(ANIM.MATCH_BASIC, sequence[^1].CharaAnimIdAttack);
        }
    }

    [Fact]
    public void WithNeitherGaugeFullTheSequenceIsRedStandingAndNoGaugeEmpties()
    {
        bout_.Director.StartRound();
        bout_.Blue.FootworkGuagePoint = 0;
        // Red gets 1 and not 0 so that emptying the gauge would show: the last assertion still has
        // to find that 1.
        bout_.Red.FootworkGuagePoint = 1;
        var sequence = new MatchMakeFightSet(MatchFighterControll.GetInstance()).GetMatchFightSet();
        Assert.Single(sequence);
        Assert.Equal((CORNER.RED, ANIM.MATCH_BASIC, -1), (sequence[0].AttackFighterCorner, sequence[0].CharaAnimIdAttack, sequence[0].ComboNum));
        Assert.Equal(1, bout_.Red.FootworkGuagePoint);
    }

    [Theory]
    [InlineData(ext.util.EnumData.FIGHT_STYLE.IN_FIGHTER, 16f, ANIM.MATCH_CLINTCH)]
    [InlineData(ext.util.EnumData.FIGHT_STYLE.IN_FIGHTER, 20f, ANIM.MATCH_SIDE_STEP)]
    [InlineData(ext.util.EnumData.FIGHT_STYLE.OUT_BOXER, 16f, ANIM.MATCH_BACK_STEP)]
    [InlineData(ext.util.EnumData.FIGHT_STYLE.BOXER_FIGHTER, 16f, ANIM.MATCH_SIDE_STEP)]
    public void TheEvasiveStepFollowsTheStyleAndAnInFighterClinchesAtShortRange(ext.util.EnumData.FIGHT_STYLE style, float distance, ANIM step)
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        // With equal heights the distance is just the difference in X. 16 falls in the short
        // class, which ends at 17, and 20 in the middle class, so the two in-fighter rows differ
        // only by range.
        fight.GetCharaData(CORNER.RED)!.PosCenterX = fight.GetCharaData(CORNER.BLUE)!.PosCenterX + distance;
        fight.GetCharaData(CORNER.RED)!.PosCenterY = fight.GetCharaData(CORNER.BLUE)!.PosCenterY;
        bout_.Red.FightStyle = style;
        Assert.Equal(step, new MatchMakeFightSet(fight).GetAnimBackStep(CORNER.RED));
    }

    /// <summary>
    /// Each bound belongs to the nearer class: 17 is still short and 17.01 is middle, 23 is still
    /// long and 23.01 is out of range. The rows run through the static function and then through
    /// real positions, so both paths must agree.
    /// </summary>
    [Theory]
    [InlineData(17f, DISTANCE.SHORT)]
    [InlineData(17.01f, DISTANCE.MIDDLE)]
    [InlineData(20f, DISTANCE.MIDDLE)]
    [InlineData(23f, DISTANCE.LONG)]
    [InlineData(23.01f, DISTANCE.OUT_OF_RANGE)]
    public void DistanceClassBoundsAreInclusive(float distance, DISTANCE expected)
    {
        Assert.Equal(expected, MatchFighterControll.GetMatchDistanceOf(distance));
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        blue.PosCenterX = 100;
        blue.PosCenterY = 140;
        red.PosCenterX = 100 + distance;
        red.PosCenterY = 140;
        Assert.Equal(expected, fight.GetMatchDistance(0));
    }

    /// <summary>
    /// The fraction is dropped before the comparison: 29.9 counts as 29 and stays in the centre,
    /// 49.9 counts as 49 and stays in the middle. The outside zone begins at exactly 50.
    /// </summary>
    [Theory]
    [InlineData(29.9f, PLACE.CENTER)]
    [InlineData(30f, PLACE.MIDDLE)]
    [InlineData(49.9f, PLACE.MIDDLE)]
    [InlineData(50f, PLACE.OUTSIDE)]
    public void RingZonesUseTheTruncatedDistanceFromTheCentre(float fromCentre, PLACE expected)
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        red.PosCenterX = MatchFighterControll.CENTER_X;
        red.PosCenterY = MatchFighterControll.CENTER_Y + fromCentre;
        Assert.Equal(expected, fight.GetPlaceInRing(red));
    }

    [Fact]
    public void AStepBeyondTheRingEndsOnItsSixtyPixelCircle()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        blue.PosCenterX = 150;
        blue.PosCenterY = 140;
        red.PosCenterX = 178;
        red.PosCenterY = 140;
        (float x, float y) = fight.GetStepValue(CORNER.RED, -10);
        // A negative step leads away from the opponent. Blue stands to the left, so 10 pixels from
        // 178 would reach 188, and the result is cut back to the circle at 180.
        Assert.Equal(180f, x, 3);
        Assert.Equal(140f, y, 3);
        (x, _) = fight.GetStepValue(CORNER.RED, 3);
        // A positive step leads towards the opponent: 178 - 3 = 175. The start is still 178, which
        // shows that the first call only returned a position and did not move red.
        Assert.Equal(175f, x, 3);
    }

    [Theory]
    [InlineData(999, 999, 3.0f)]
    [InlineData(0, 0, 0.5f)]
    public void APunchRunsFasterWithPowerAndSkill(int power, int skill, float speed)
    {
        // Power is the second value of the array and skill the fifth. The boxer goes into the
        // record before StartRound, so the round begins with these values.
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, new[] { 300, power, 200, 300, skill, 100, 600, 100, 0 }));
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        red.AnimId = ANIM.MATCH_JAB;
        Assert.Equal(speed, red.AnimWaitFrame, 4);
    }

    /// <summary>
    /// Stamina matters as well as footwork: footwork 900 gives 1.8 at stamina 300 but only 1 at
    /// stamina 50.
    /// </summary>
    [Theory]
    [InlineData(900, 300f, 1.8f)]
    [InlineData(900, 50f, 1f)]
    [InlineData(100, 300f, 0.4f)]
    public void StandingSpeedFollowsTheFootwork(int footwork, float stamina, float speed)
    {
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(footwork: footwork)));
        MatchFighterControll fight = bout_.Director.StartRound();
        // Stamina is set before the animation is chosen, so the speed read afterwards already
        // reflects it.
        bout_.Red.SetStamina(stamina, false);
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        red.AnimId = ANIM.MATCH_BASIC;
        Assert.Equal(speed, red.AnimWaitFrame, 4);
    }

    [Fact]
    public void SettingTheSameAnimationAgainChargesNothing()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        fight.StaminaCostAttack = 7;
        red.AnimId = ANIM.MATCH_JAB;
        float after = bout_.Red.Stamina;
        // A counter of 3 marks the animation as under way; a restart by the second assignment
        // would lose it.
        red.AnimCounter = 3;
        red.AnimId = ANIM.MATCH_JAB;
        Assert.Equal(after, bout_.Red.Stamina);
        Assert.Equal(3f, red.AnimCounter);
        // The first assignment did charge the cost, 300 - 7 = 293, so the equality above is not
        // met merely because nothing is ever charged.
        Assert.Equal(293f, after);
    }

    [Fact]
    public void BoxersOutOfRangeCloseInUntilInRange()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        blue.PosCenterX = 90;
        red.PosCenterX = 150;
        blue.PosCenterY = red.PosCenterY = 140;
        int frames = 0;
        for (; frames < 100 && fight.GetMatchDistance(0) == DISTANCE.OUT_OF_RANGE; frames++)
        {
            // Gauges held at 0 keep the chooser from starting an attack, so the boxers only move.
            // The range is tested before each update, so the loop ends at the first position in
            // range.
            bout_.Blue.FootworkGuagePoint = bout_.Red.FootworkGuagePoint = 0;
            fight.Update();
        }
        // Step-ins of 3 pixels and the walk of 2 a frame together close 60 pixels to 23 or less.
        Assert.InRange(fight.GetDistanceValue(), 17f, 23f);
        // The upper bound also catches a loop that ran out, since that would leave frames at 100.
        Assert.InRange(frames, 10, 60);
    }
}
