/*
 * Checks special training from the course list to the end of a series of drills. Choosing a course
 * with OnSelectedScrollList pays for it, rolls the whole series and gives the boxer his changes at
 * once; the screen then only plays this back through its states up to COMPLETE. Some tests open
 * the screen in a run and step it until a state is reached. Others use the Steps subclass, never
 * opened, to call one state's step at a time and count frames exactly. ActionPlay supplies the
 * shared helpers that set up the boxer and step the screen.
 */
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using COMBO = ext.util.EnumData.SPECIAL_TRAINING_COMBO;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using DRILL = data.SpTrainingData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = ext.util.EnumData.COMMAND_RESULT_ID;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// Special training in the running program: the courses' prices, paying for a choice, how the stage
/// counts the panels to what the play gave the boxer, the series of drills the play rolled played drill by
/// drill, and the series' end. The rolls themselves are the play's (PlayTrainingTests).
/// </summary>
public sealed class SpecialTrainingTests
{
    // The training with its steps in reach, to drive one step at a time.
    private sealed class Steps : SubFormCommandTrainingSub
    {
        public Steps(CharaBoxer boxer)
            : base(new List<CharaBoxer> { boxer }, 0)
        {
        }

        /// <summary>
        /// Each of these calls runs one frame of its state and returns true on the frame that ends
        /// it, so a test can count frames without the run's own loop.
        /// </summary>
        public bool UpExp() => StateUpExp();

        public bool Action() => StateAction();

        public bool DispUpExp() => StateDispUpExp();

        /// <summary>
        /// Jumps straight to a state, passing over those that come before it. The caller must
        /// already have chosen a course if the state's step needs a drill.
        /// </summary>
        public void Enter(STATE state) => myState_.Set(state);
    }

    /// <summary>
    /// The price rises from one to five times the base: the first course costs 6 at no wins, 18 at
    /// 50 and 30 at 99. The row with 150 wins shows that it stops there.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 6, 10, 12, 9 })]
    [InlineData(99, new[] { 30, 50, 60, 45 })]
    [InlineData(150, new[] { 30, 50, 60, 45 })]
    [InlineData(50, new[] { 18, 30, 36, 27 })]
    public void ACoursesPriceGrowsWithTheBoxersWinsUpTo99(int wins, int[] prices)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 0);
        boxer.TotalWinNum = wins;

        SubFormCommandTrainingSub screen = Training(boxer);

        Assert.Equal(new[] { "室内練習", "ﾊﾟﾜｰ練習", "ｽﾋﾟｰﾄﾞ練習", "外回り練習" }, screen.contentsNames_);
        Assert.Equal(prices, screen.contentsValue_);
        // Nothing payable: the secretary says where smile points come from.
        Assert.Equal(0, screen.SelectEnableNum);
        Assert.True(screen.ui_.isVisibleNotSmile_);
    }

    /// <summary>
    /// The arrows shown while a row is merely highlighted must agree with the drill that is then
    /// played, so all four courses are compared.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACoursesMarksBeforeTheChoiceAreWhatItsFirstDrillThenTrains(int row)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);

        screen.OnChangeSelectScrollList(row);
        // The copy is needed because the screen may write the later marks into the same array, and
        // the comparison would then hold whatever they were.
        int[] previewed = (int[])screen.frameIdUpDown_.Clone();
        Assert.False(screen.OnSelectedScrollList(row));
        // Drill stays null until the stage has taken up the first drill, so this waits for it
        // before the marks are read again.
        Assert.True(run.StepUntil(() => screen.Drill != null, 300));

        Assert.Equal(previewed, screen.frameIdUpDown_);
    }

    /// <summary>
    /// The first course costs 6. Having exactly 6 starts it and leaves 0; having 5 is refused and
    /// leaves all 5.
    /// </summary>
    [Theory]
    [InlineData(6, true, 0)]
    [InlineData(5, false, 5)]
    public void AChoicePaysItsPriceAtOnceOrIsRefusedWithTheMessageAndChangesNothing(int smilePoints, bool starts, int left)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);

        Assert.False(screen.OnSelectedScrollList(0));
        run.Step(2);

        Assert.Equal(left, OwnCompany.GetInstance().SmilePoint);
        Assert.Equal(starts ? STATE.GOTO_ACTION : STATE.SELECT, screen.NowState);
        // With no message open the left side is null, which does not equal the text, so the
        // started case passes only if the refusal is absent.
        Assert.Equal(!starts, screen.MiniMessage?.ui_.message_ == "スマイルポイントが足りません。");
        Assert.False(screen.IsFinished);
    }

    /// <summary>
    /// The third list is the change shown after each of the ten frames. The steps are uneven:
    /// nothing in the first two frames, then on the sixth 5 of 10, 3 of 7 and 2 of 5. The last
    /// frame must land on the full change, and a loss counts down in the same way.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 0, 0, 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(10, new[] { 0, 0, 1, 2, 3, 5, 6, 7, 8, 10 })]
    [InlineData(-5, new[] { 0, 0, 0, -1, -1, -2, -3, -3, -4, -5 })]
    public void APanelCountsToWhatThePlayGaveOverTenFramesOnTheEasedStepAndLeavesTheBoxerBe(int change, int[] counted)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        // No trainer: the series is the one drill.
        CharaBoxer boxer = Boxer(smilePoints: 100, withTrainer: false);
        boxer.SetBoxerParam(PARAM.WEIGHT, 570);
        CharaData row = boxer.GetCharaData()!;
        (row.paramWeightMin, row.paramWeightMax) = (540, 600);
        // The indoor course's first drill moves the weight by exactly the change, whatever its result.
        SpTrainingData drill = SpTrainingData.Get(DRILL.ﾋﾞﾃﾞｵ鑑賞);
        (drill.weightMin, drill.weightMax) = (change, change);
        var screen = new Steps(boxer);
        screen.OnSelectedScrollList(0);
        // The play gave the boxer his change as the course was chosen; the panel still shows him before it.
        Assert.Equal(570 + change, boxer.GetBoxerParam(PARAM.WEIGHT, false));
        int shownBefore = screen.paramValue_[(int)PARAM.WEIGHT];
        // The panel's value includes what the boxer wears, so it is compared with the reading that
        // includes it, less the change not yet shown.
        Assert.Equal(boxer.GetBoxerParam(PARAM.WEIGHT, true) - change, shownBefore);
        screen.Enter(STATE.UP_EXP);

        var seen = new List<int>();
        var done = new List<bool>();
        for (int frame = 0; frame < 10; frame++)
        {
            done.Add(screen.UpExp());
            seen.Add(screen.paramValue_[(int)PARAM.WEIGHT] - shownBefore);
            // Checked on every frame: the counting may move only the panel, since the boxer
            // already has his change and would otherwise get it twice.
            Assert.Equal(570 + change, boxer.GetBoxerParam(PARAM.WEIGHT, false));
        }

        Assert.Equal(counted, seen);
        Assert.Equal(new[] { false, false, false, false, false, false, false, false, false, true }, done);
    }

    [Fact]
    public void TheProgressBarIsFullOnTheTwentiethFrameOfTheActionWithItsDotsGrowing()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        var screen = new Steps(Boxer(smilePoints: 100));
        screen.OnSelectedScrollList(0);
        // Choosing the course comes first, as the action needs its drill. Then both the outer and
        // the inner state are set by hand, and IsInit is called once before the loop, so that the
        // first call below is the first frame of the main action and not its entry.
        screen.Enter(STATE.ACTION);
        screen.actionState_.Set(SubFormCommandTrainingSub.ACTION_STATE.ACTION_MAIN);
        screen.myState_.IsInit(true);

        var ends = new List<bool>();
        var words = new List<string?>();
        for (int frame = 0; frame < 20; frame++)
        {
            ends.Add(screen.Action());
            words.Add(screen.ui_.runningWord_);
        }

        // The index counts from zero, so 19 is the twentieth call, and no earlier one may report
        // the end.
        Assert.Equal(19, ends.IndexOf(true));
        string name = screen.Drill!.name_ + "中";
        // The dots change every fourth frame, one frame early at the start: one dot for frames 0
        // to 2, two from 3, three from 7 and one again from 11. Spaces fill the text up to three
        // places, so its length does not change.
        Assert.Equal(new[] { name + ".  ", name + ".  ", name + ".  ", name + ".. " }, words.GetRange(0, 4));
        Assert.Equal(name + "...", words[7]);
        Assert.Equal(name + ".  ", words[11]);
    }

    /// <summary>
    /// Weight is held in tenths of a kilogram: 15 reads +1.5, while 20 reads +2 with no trailing
    /// zero. Other values are written as they are, and zero takes the plus sign.
    /// </summary>
    [Theory]
    [InlineData(PARAM.WEIGHT, 15, "+1.5")]
    [InlineData(PARAM.WEIGHT, 20, "+2")]
    [InlineData(PARAM.WEIGHT, -3, "-0.3")]
    [InlineData(PARAM.WEIGHT, 100, "+10")]
    [InlineData(PARAM.POWER, 0, "+0")]
    [InlineData(PARAM.POWER, -4, "-4")]
    public void AChangeTextCarriesItsSignAndAWeightItsShortestKilograms(PARAM param, int gain, string text) =>
        Assert.Equal(text, SubFormCommandSub.FormatGain(param, gain));

    [Fact]
    public void TheStagePlaysTheSeriesThePlayRolledDrillByDrillAndEndsWhereItEnds()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        // Six points are exactly the price of the one course chosen, so nothing is left to pay for
        // the called drills.
        CharaBoxer boxer = Boxer(smilePoints: 6);
        // A trainer at his best in the indoor course's season calls the first drills without fail.
        CharaBoxer trainer = global::game.ManagerChara.GetInstance(false).GetListCharaTrainer(EnumData.FLOOR_ID.F2)!;
        trainer.SetBoxerParam(PARAM.SKILL, 999);
        trainer.SetBoxerParam(PARAM.CHARM, 999);
        ManagerTime.GetInstance().Season = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[COURSE.NORMAL];
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);
        screen.OnSelectedScrollList(0);
        IReadOnlyList<TrainingDrill> series = screen.Series;
        // The length is rolled, so the test accepts a range and the loop below follows the actual
        // count.
        Assert.InRange(series.Count, 4, 7);

        var drills = new List<DRILL>();
        var rounds = new List<int>();
        var results = new List<string?>();
        // The states must be waited for in this order, because each value is read where it is
        // settled: the round at RESULT, the drill and its result's name at COMPLETE. The key then
        // moves on to the next drill, or to the list after the last one.
        for (int drill = 0; drill < series.Count; drill++)
        {
            Assert.True(StepTo(run, screen, STATE.ACTION, 400), "drill " + drill + " did not start");
            Assert.True(StepTo(run, screen, STATE.RESULT, 400), "drill " + drill + " did not end");
            rounds.Add(screen.ui_.roundNum_);
            Assert.True(StepTo(run, screen, STATE.COMPLETE, 400), "drill " + drill + " did not complete");
            drills.Add(screen.spTrainingId_);
            results.Add(screen.ui_.resultName_);
            // The flag tells whether another drill follows, so it is true for all but the last of
            // the series.
            Assert.Equal(drill < series.Count - 1, screen.isComboSuccess_);
            run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }

        Assert.Equal(System.Linq.Enumerable.Select(series, d => d.Id), drills);
        // The round shown counts from 1, not from 0 as the loop does.
        Assert.Equal(System.Linq.Enumerable.Range(1, series.Count), rounds);
        Assert.Equal(System.Linq.Enumerable.Select(series, d => EnumData.COMMAND_RESULT_ID_NAME[d.Result]), results);
        Assert.Equal("今日はこんなところだな。", screen.ui_.trainerSerihu_);
        // The called drills cost nothing more.
        Assert.Equal(0, OwnCompany.GetInstance().SmilePoint);
        Assert.True(StepTo(run, screen, STATE.SELECT));
        // The count of called drills is back at its start once the list returns, so the next
        // series does not carry on from this one.
        Assert.Equal(COMBO.COMBO1, screen.comboNum_);
        // The panels stand at what the play gave him.
        foreach (PARAM p in SubFormCommandSub.Rows)
        {
            // After several drills the panels have been counted up drill by drill. Comparing each
            // row with the boxer shows that the parts add up to the total he was given at the
            // start.
            Assert.Equal(boxer.GetBoxerParam(p, true), screen.paramValue_[(int)p]);
        }
        // Back at the list the trainer's last word goes: it stood over the list's last rows.
        Assert.False(screen.ui_.isVisibleTrainerBalloon_);
    }

    [Fact]
    public void WithoutATrainerOnTheBoxersFloorEveryDrillEndsItsSeries()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        var screen = new Steps(Boxer(smilePoints: 100, withTrainer: false));

        // The series is rolled as the course is chosen, so its length can be checked without
        // opening the screen or stepping it.
        screen.OnSelectedScrollList(0);

        Assert.False(screen.isComboSuccess_);
        Assert.Single(screen.Series);
    }

    [Fact]
    public void TheRightSoftKeyReadsBackThenSkipThenNextAndTheSkipRunsToTheActionInOneFrame()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(10);
        velmo.quarn.Canvas canvas = velmo.quarn.Canvas.GetInstance();
        Assert.Equal("戻る", canvas.GetSoftLabelR());
        // The order of these frames matters to the skip below, whose target is the ACTION frame,
        // 39.
        Assert.Equal((39, 49, 50, 51), (screen.GetTimeLineFrame(SubFormCommand.TimeLineEventId.ACTION),
            screen.GetTimeLineFrame(SubFormCommand.TimeLineEventId.COMPLETE), screen.GetTimeLineFrame(SubFormCommand.TimeLineEventId.GET_LEVEL),
            screen.GetTimeLineFrame(SubFormCommand.TimeLineEventId.COMPLETE_STAY)));

        screen.OnSelectedScrollList(0);
        run.Step(3);
        Assert.Equal(STATE.GOTO_ACTION, screen.NowState);
        Assert.Equal("ｽｷｯﾌﾟ", canvas.GetSoftLabelR());
        // Pressed once, the skip runs the screen's frames until the action starts, and acts once.
        Assert.True(screen.OnTouch(MyFormEditor.Key.ID.SOFT2) == false && screen.isSkip_);
        run.Step(1);
        // One run step has carried the timeline all the way to frame 39. The flag is cleared on
        // arrival, so the action itself plays at its normal pace.
        Assert.Equal((STATE.ACTION, 39), (screen.NowState, screen.currentTimeLineFrameId_));
        Assert.False(screen.isSkip_);

        Assert.True(StepTo(run, screen, STATE.COMPLETE, 400));
        run.Step(2);
        Assert.Equal("次へ", canvas.GetSoftLabelR());
    }

    // At a series' end back does what 次へ does: the list again, the screen still open.
    [Theory]
    [InlineData(MyFormEditor.Key.ID.SOFT2)]
    [InlineData(MyFormEditor.Key.ID.BACK)]
    public void AtTheEndOfASeriesBackReturnsToTheListAsNextDoes(MyFormEditor.Key.ID key)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        // Without a trainer the series is a single drill, so the first COMPLETE is already its end
        // and the key cannot lead to another drill.
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40, withTrainer: false)));
        run.Step(10);
        screen.OnSelectedScrollList(0);
        Assert.True(StepTo(run, screen, STATE.COMPLETE, 600));
        run.Step(2);

        run.Press(key, TitleRun.AFTER_INPUT);

        Assert.Equal(STATE.SELECT, screen.NowState);
        Assert.False(screen.IsFinished);
        // The screen must still be on top: back leaves the result here, and it takes another press
        // at the list to leave the training.
        Assert.Same(screen, run.Top);
    }

    /// <summary>
    /// Power and points are compared with their values before opening, as leaving from the list
    /// must neither charge the player nor train the boxer.
    /// </summary>
    [Fact]
    public void TheRightSoftKeyClosesTheListAndLeavesTheBoxerAsHeWas()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 40);
        int power = boxer.GetBoxerParam(PARAM.POWER, false);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);

        run.Close(screen, MyFormEditor.Key.ID.SOFT2);

        Assert.True(screen.IsFinished);
        Assert.Equal((40, power), (OwnCompany.GetInstance().SmilePoint, boxer.GetBoxerParam(PARAM.POWER, false)));
    }
}
