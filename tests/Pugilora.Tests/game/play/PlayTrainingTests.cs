/*
 * Checks special training by paying for a course on a play and reading the list of drills that
 * comes back, beside the boxer's own values afterwards. Each test builds a fixture, adjusts the
 * boxer, the trainer or a row of the drill table, and only then trains, since the drills are
 * rolled from those values during the call. Where a roll would make the outcome vary, a range is
 * narrowed to one value or the expectation is chosen from the drill's reported result. The roll
 * limits and the trainer's chance are also tested directly through the play's static functions.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using java.util;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using COMBO = ext.util.EnumData.SPECIAL_TRAINING_COMBO;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using DRILL = data.SpTrainingData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = ext.util.EnumData.COMMAND_RESULT_ID;

namespace Pugilora.Tests.game.play;

/// <summary>
/// Special training as the play's operation, with no screen: the drills' results and the trainer's calls,
/// the gains each drill rolls within its ranges and the limits, and that they are the boxer's as soon as
/// the course is paid.
/// </summary>
public sealed class PlayTrainingTests
{
    // The purchases' play with smile points to spare, every course found and, when asked, the boxer's floor trainer.
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Owns the play and the boxer; the properties below only pass them on, and disposing this
        /// fixture disposes it.
        /// </summary>
        private readonly BoutDayAndTrainingPurchaseTests.Fixture gym_ = new BoutDayAndTrainingPurchaseTests.Fixture();

        public Fixture(bool withTrainer = false)
        {
            gym_.Wallet(0, 1000);
            for (COURSE c = COURSE.NORMAL; c <= COURSE.HEAL; c++)
            {
                Play.Company.IsDiscoveryTrainingCourse[c] = true;
            }
            // Trainer stays null unless asked for, so tests that use it must pass withTrainer:
            // true.
            if (withTrainer)
            {
                Trainer = Pugilora.Tests.game.screens.training.ActionPlay.Trainer();
            }
        }

        public Play Play => gym_.Play;

        public CharaBoxer Boxer => gym_.Boxer;

        public CharaBoxer? Trainer { get; }

        /// <summary>
        /// Asserts that the purchase went through, so a refused course fails here and not later as
        /// a puzzling list of drills.
        /// </summary>
        public IReadOnlyList<TrainingDrill> Train(COURSE course)
        {
            Assert.True(Play.TrainSpecialCourse(course, Boxer, out IReadOnlyList<TrainingDrill> series).IsDone);
            return series;
        }

        public void Dispose() => gym_.Dispose();
    }

    /// <summary>
    /// The gains fit 0.6, 1 and 1.7 times the roll plus the extra, with the fraction dropped: 10 +
    /// 3 = 13 gives 7.8, 13 and 22.1, so 7, 13 and 22.
    /// </summary>
    [Theory]
    // the extra gain of the drill's first parameter, then its gain on a so-so, a done and a great drill
    [InlineData(0, 6, 10, 17)]
    [InlineData(3, 7, 13, 22)]
    public void ADrillsGainIsItsRollScaledByItsResultAndTheBoxersAtOnce(int extra, int soSo, int done, int great)
    {
        using var f = new Fixture();
        // Equal minimum and maximum fix the roll at 10, which leaves the drill's result as the
        // only thing that can change the gain.
        SpTrainingData row = SpTrainingData.Get(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ);
        (row.paramMin, row.paramMax, row.plusParamFor0) = (10, 10, extra);
        int power = f.Boxer.GetBoxerParam(PARAM.POWER, false);

        TrainingDrill drill = Assert.Single(f.Train(COURSE.ATTACK));

        Assert.Equal((DRILL.筋力ﾄﾚｰﾆﾝｸﾞ, PARAM.POWER), (drill.Id, drill.PlusParam));
        // The result itself is still rolled, so the expected gain follows whichever came out;
        // FAILD is the so-so drill, which still gains.
        int gain = drill.Result switch { RESULT.FAILD => soSo, RESULT.SUCCESS => done, _ => great };
        Assert.Equal((gain, gain, true), (drill.RolledGains[(int)PARAM.POWER], drill.Gains[(int)PARAM.POWER], drill.IsGainShown[(int)PARAM.POWER]));
        // Read straight after the training: the gain is already in the boxer, and the drill's
        // before and after values must agree with it.
        Assert.Equal(power + gain, f.Boxer.GetBoxerParam(PARAM.POWER, false));
        Assert.Equal(power + gain, drill.BareAfter[(int)PARAM.POWER]);
        Assert.Equal(power, drill.BareBefore[(int)PARAM.POWER]);
    }

    /// <summary>
    /// Several seeds are tried because the gain at the limit may be 0 or 1, and both must satisfy
    /// the same checks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AParameterAtItsLimitGainsNoMoreThanOne(int seed)
    {
        using var f = new Fixture();
        int limit = f.Boxer.BoxerParamsLimit[PARAM.POWER];
        f.Boxer.SetBoxerParam(PARAM.POWER, limit);
        SpTrainingData.Get(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ).paramMin = 10;
        // Replaced after the fixture is built and just before the training, so that the drill
        // draws from this seed.
        MyFormEditor.Random.random_ = new JRandom(seed);

        TrainingDrill drill = Assert.Single(f.Train(COURSE.ATTACK));

        int gain = drill.Gains[(int)PARAM.POWER];
        Assert.InRange(gain, 0, 1);
        Assert.Equal(gain == 1, drill.IsGainShown[(int)PARAM.POWER]);
        // The limit is not a hard ceiling here: a gain of 1 carries the value one past it.
        Assert.Equal(limit + gain, f.Boxer.GetBoxerParam(PARAM.POWER, false));
    }

    [Fact]
    public void ACharmDrillGainsAsUnlimitedSinceCharmHasNoLimit()
    {
        using var f = new Fixture();
        // A limit of -1 means none. Were it compared as an ordinary limit, every charm value would
        // count as already full and the gain would shrink to 1 at most.
        Assert.Equal(-1, f.Boxer.BoxerParamsLimit[PARAM.CHARM]);
        int charm = f.Boxer.GetBoxerParam(PARAM.CHARM, false);
        SpTrainingData row = SpTrainingData.Get(DRILL.癒やしｽﾎﾟｯﾄ巡り);
        // The range and the extra set below belong to the row's first parameter, so the test holds
        // only while that is charm.
        Assert.Equal(PARAM.CHARM, row.UpParam0);
        (row.paramMin, row.paramMax, row.plusParamFor0) = (10, 10, 0);

        TrainingDrill drill = Assert.Single(f.Train(COURSE.HEAL));

        int gain = drill.Result switch { RESULT.FAILD => 6, RESULT.SUCCESS => 10, _ => 17 };
        Assert.Equal(gain, drill.Gains[(int)PARAM.CHARM]);
        Assert.Equal(charm + gain, f.Boxer.GetBoxerParam(PARAM.CHARM, false));
    }

    /// <summary>
    /// With a window of 540 to 600, 595 + 10 is cut at 600 and gains 5, 545 - 10 is cut at 540 and
    /// loses 5, and 570 + 10 fits whole.
    /// </summary>
    [Theory]
    [InlineData(595, 10, 5)]
    [InlineData(545, -10, -5)]
    [InlineData(570, 10, 10)]
    public void AWeightChangeStopsAtTheBoxersWeightWindow(int weight, int change, int expected)
    {
        using var f = new Fixture();
        f.Boxer.SetBoxerParam(PARAM.WEIGHT, weight);
        // The window the cases are written against, whatever the shipped row holds.
        CharaData chara = f.Boxer.GetCharaData()!;
        (chara.paramWeightMin, chara.paramWeightMax) = (540, 600);
        SpTrainingData row = SpTrainingData.Get(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ);
        (row.weightMin, row.weightMax) = (change, change);

        TrainingDrill drill = Assert.Single(f.Train(COURSE.ATTACK));

        Assert.True(drill.Trained[(int)PARAM.WEIGHT]);
        // The drill must report the change after the cut, not the 10 that was rolled.
        Assert.Equal(expected, drill.Gains[(int)PARAM.WEIGHT]);
        Assert.Equal(weight + expected, f.Boxer.GetBoxerParam(PARAM.WEIGHT, false));
    }

    [Fact]
    public void ADrillRestoresOnlyWhatIsNotFull()
    {
        using var f = new Fixture();
        // The hot springs restore all three; the condition is full, so only stamina and motivation rise.
        SpTrainingData row = SpTrainingData.Get(DRILL.癒やしｽﾎﾟｯﾄ巡り);
        (row.recoverMin, row.recoverMax) = (20, 20);
        // Health of 100 is full, and the TOUGH entry of Restored is the one that answers for it;
        // stamina goes from 50 to 70 by the fixed 20.
        f.Boxer.NowHp = 100;
        f.Boxer.NowStamina = 50;
        f.Boxer.SetBoxerParam(PARAM.YARUKI, 30);

        TrainingDrill drill = Assert.Single(f.Train(COURSE.HEAL));

        Assert.Equal((false, true, true), (drill.Restored[(int)PARAM.TOUGH], drill.Restored[(int)PARAM.STAMINA], drill.Restored[(int)PARAM.YARUKI]));
        Assert.Equal((100f, 70f), (f.Boxer.NowHp, f.Boxer.NowStamina));
        Assert.Equal(drill.ValuesBefore[(int)PARAM.YARUKI] + 20, f.Boxer.GetBoxerParam(PARAM.YARUKI, false));
        Assert.Equal((50f, 70f), (drill.StaminaBefore, drill.StaminaAfter));
    }

    /// <summary>
    /// Each pair of cases sits on either side of a limit. For COMBO1 a roll below 10 is great, 10
    /// to 34 is a success and 35 or more is FAILD; for COMBO2 the limits are 5 and 25.
    /// </summary>
    [Theory]
    [InlineData(COMBO.COMBO1, 9, RESULT.GREAT_SUCCESS)]
    [InlineData(COMBO.COMBO1, 10, RESULT.SUCCESS)]
    [InlineData(COMBO.COMBO1, 34, RESULT.SUCCESS)]
    [InlineData(COMBO.COMBO1, 35, RESULT.FAILD)]
    [InlineData(COMBO.COMBO1, 100, RESULT.FAILD)]
    [InlineData(COMBO.COMBO2, 4, RESULT.GREAT_SUCCESS)]
    [InlineData(COMBO.COMBO2, 5, RESULT.SUCCESS)]
    [InlineData(COMBO.COMBO2, 24, RESULT.SUCCESS)]
    [InlineData(COMBO.COMBO2, 25, RESULT.FAILD)]
    public void ADrillsResultFollowsTheRollAndTheCombosRates(COMBO combo, int roll, RESULT result) =>
        Assert.Equal(result, Play.DrillResultOf(roll, combo));

    /// <summary>
    /// The season can lift the chance above 100, as the 200 shows, so the function's answer is not
    /// capped.
    /// </summary>
    [Theory]
    [InlineData(false, COMBO.COMBO1, 75)]
    [InlineData(true, COMBO.COMBO1, 200)]
    [InlineData(false, COMBO.COMBO6, 5)]
    public void ATrainersSkillAndCharmSetHisChanceToCallTheNextDrill(bool inSeason, COMBO combo, int chance)
    {
        using var f = new Fixture(withTrainer: true);
        f.Trainer!.SetBoxerParam(PARAM.SKILL, 500);
        f.Trainer.SetBoxerParam(PARAM.CHARM, 499);
        // The expected chances are written for a sum of 999 as read with the flag set; checking it
        // first separates a changed trainer from a changed formula.
        Assert.Equal(999, f.Trainer.GetBoxerParam(PARAM.SKILL, true) + f.Trainer.GetBoxerParam(PARAM.CHARM, true));

        Assert.Equal(chance, Play.ComboChance(f.Trainer, combo, inSeason));
    }

    [Fact]
    public void ASeriesWalksItsCourseWhileTheTrainerCallsAndTheSeventhDrillEndsIt()
    {
        using var f = new Fixture(withTrainer: true);
        f.Trainer!.SetBoxerParam(PARAM.SKILL, 999);
        f.Trainer.SetBoxerParam(PARAM.CHARM, 999);
        // The course's own season raises the trainer's chance, which makes a full series likely
        // enough to turn up within the tries below.
        f.Play.Calendar.Season = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[COURSE.NORMAL];
        // Five different drills, then the first two again: the longest series is seven, so it must
        // wrap around the course once.
        DRILL[] walk = { DRILL.ﾋﾞﾃﾞｵ鑑賞, DRILL.瞑想, DRILL.ヨガ修行, DRILL.禅の修行, DRILL.断食, DRILL.ﾋﾞﾃﾞｵ鑑賞, DRILL.瞑想 };
        int longest = 0;
        // How long a series runs is left to the rolls, so up to 40 are trained, stopping at the
        // first that reaches seven. Shorter ones are checked too, as beginnings of the same walk.
        for (int series = 0; series < 40 && longest < walk.Length; series++)
        {
            IReadOnlyList<TrainingDrill> drills = f.Train(COURSE.NORMAL);
            Assert.InRange(drills.Count, 1, walk.Length);
            // The indoor course starts over at its first drill past its last; every drill but the last was called.
            Assert.Equal(walk.Take(drills.Count), drills.Select(d => d.Id));
            // A series of three must read true, true, false: a drill calls the next exactly when
            // another follows it.
            Assert.Equal(Enumerable.Range(0, drills.Count).Select(i => i < drills.Count - 1), drills.Select(d => d.CallsNext));
            longest = Math.Max(longest, drills.Count);
        }
        // At his best in its season he calls the first three every time and the seventh is never called.
        Assert.Equal(walk.Length, longest);
    }

    [Fact]
    public void WithoutATrainerOnHisFloorTheSeriesIsOneDrill()
    {
        // The default fixture adds no trainer, so nobody can call a second drill and the single
        // one must say so.
        using var f = new Fixture();

        Assert.False(Assert.Single(f.Train(COURSE.NORMAL)).CallsNext);
    }
}
