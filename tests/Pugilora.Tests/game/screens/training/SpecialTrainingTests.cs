using System.Collections.Generic;
using data;
using ext.util;
using form;
using java.util;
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
/// Special training in the running program: the courses' prices, paying for a choice, the gains a drill
/// rolls and how they count into the boxer, the trainer's combos and the series' end.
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

        public bool UpExp() => StateUpExp();

        public bool Action() => StateAction();

        public bool DispUpExp() => StateDispUpExp();

        public void Enter(STATE state) => myState_.Set(state);
    }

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
        int[] previewed = (int[])screen.frameIdUpDown_.Clone();
        Assert.False(screen.OnSelectedScrollList(row));
        Assert.True(run.StepUntil(() => screen.Drill != null, 300));

        Assert.Equal(previewed, screen.frameIdUpDown_);
    }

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
        Assert.Equal(!starts, screen.MiniMessage?.ui_.message_ == "スマイルポイントが足りません。");
        Assert.False(screen.IsFinished);
    }

    [Theory]
    [InlineData(7, new[] { 0, 0, 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(10, new[] { 0, 0, 1, 2, 3, 5, 6, 7, 8, 10 })]
    [InlineData(-5, new[] { 0, 0, 0, -1, -1, -2, -3, -3, -4, -5 })]
    public void AGainCountsIntoTheBoxerOverTenFramesOnTheEasedStep(int gain, int[] counted)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 0);
        boxer.SetBoxerParam(PARAM.POWER, 100);
        boxer.SetBoxerParam(PARAM.SKILL, 100);
        var screen = new Steps(boxer);
        screen.frameIdUpDown_[(int)PARAM.POWER] = (int)SubFormCommandSub.UPDOWN_ICON_FRAME_ID.UP;
        screen.oldParam_[(int)PARAM.POWER] = 100;
        screen.addParam_[(int)PARAM.POWER] = gain;
        // A parameter without its icon is not written, whatever its table holds.
        screen.addParam_[(int)PARAM.SKILL] = 50;
        screen.Enter(STATE.UP_EXP);

        var seen = new List<int>();
        var done = new List<bool>();
        for (int frame = 0; frame < 10; frame++)
        {
            done.Add(screen.UpExp());
            seen.Add(boxer.GetBoxerParam(PARAM.POWER, false) - 100);
        }

        Assert.Equal(counted, seen);
        Assert.Equal(new[] { false, false, false, false, false, false, false, false, false, true }, done);
        Assert.Equal(100, boxer.GetBoxerParam(PARAM.SKILL, false));
    }

    [Fact]
    public void TheProgressBarIsFullOnTheTwentiethFrameOfTheActionWithItsDotsGrowing()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        var screen = new Steps(Boxer(smilePoints: 0));
        screen.OnSelectedScrollList(0);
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

        Assert.Equal(19, ends.IndexOf(true));
        string name = screen.Drill!.name_ + "中";
        Assert.Equal(new[] { name + ".  ", name + ".  ", name + ".  ", name + ".. " }, words.GetRange(0, 4));
        Assert.Equal(name + "...", words[7]);
        Assert.Equal(name + ".  ", words[11]);
    }

    [Theory]
    [InlineData(RESULT.GREAT_SUCCESS, 10, 10, 0, 17)]
    [InlineData(RESULT.SUCCESS, 10, 10, 0, 10)]
    [InlineData(RESULT.FAILD, 10, 10, 0, 6)]
    // The drill's first parameter gets its extra gain before the result's rate.
    [InlineData(RESULT.SUCCESS, 10, 10, 3, 13)]
    public void AGainIsTheRolledRangeScaledByTheResult(RESULT result, int min, int max, int extra, int gain)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        var screen = new Steps(boxer);
        SpTrainingData drill = SpTrainingData.Get(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ);
        (drill.paramMin, drill.paramMax, drill.plusParamFor0) = (min, max, extra);
        screen.OnSelectedScrollList(1);
        Assert.Equal(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ, screen.spTrainingId_);
        screen.resultId_ = result;

        screen.RollGains();

        Assert.Equal(drill.UpParam0, screen.plusUpParamId_);
        Assert.Equal(gain, screen.addParam_[(int)drill.UpParam0]);
        Assert.Equal("+" + gain, screen.paramUpValues_[(int)drill.UpParam0]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AParameterAtItsLimitGainsNoMoreThanOne(int seed)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        boxer.SetBoxerParam(PARAM.POWER, boxer.BoxerParamsLimit[PARAM.POWER]);
        var screen = new Steps(boxer);
        SpTrainingData.Get(DRILL.筋力ﾄﾚｰﾆﾝｸﾞ).paramMin = 10;
        screen.OnSelectedScrollList(1);
        MyFormEditor.Random.random_ = new JRandom(seed);
        screen.resultId_ = RESULT.GREAT_SUCCESS;

        screen.RollGains();

        Assert.InRange(screen.addParam_[(int)PARAM.POWER], 0, 1);
        Assert.Equal(screen.addParam_[(int)PARAM.POWER] == 1, screen.isVisibleParamUpValues_[(int)PARAM.POWER]);
    }

    [Fact]
    public void ACharmDrillGainsAsUnlimitedSinceCharmHasNoLimit()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        Assert.Equal(-1, boxer.BoxerParamsLimit[PARAM.CHARM]);
        int charm = boxer.GetBoxerParam(PARAM.CHARM, false);
        var screen = new Steps(boxer);
        SpTrainingData drill = SpTrainingData.Get(DRILL.癒やしｽﾎﾟｯﾄ巡り);
        Assert.Equal(PARAM.CHARM, drill.UpParam0);
        (drill.paramMin, drill.paramMax, drill.plusParamFor0) = (10, 10, 0);
        screen.OnSelectedScrollList(3);
        screen.resultId_ = RESULT.GREAT_SUCCESS;

        screen.RollGains();
        screen.Enter(STATE.UP_EXP);
        for (int frame = 0; frame < 10; frame++)
        {
            screen.UpExp();
        }

        Assert.Equal("+17", screen.paramUpValues_[(int)PARAM.CHARM]);
        Assert.Equal(charm + 17, boxer.GetBoxerParam(PARAM.CHARM, false));
        Assert.False(screen.isVisibleLimitOver_[(int)PARAM.CHARM]);
    }

    [Theory]
    [InlineData(595, 10, 5)]
    [InlineData(545, -10, -5)]
    [InlineData(570, 10, 10)]
    public void AWeightChangeStopsAtTheBoxersWeightWindow(int weight, int change, int expected)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        boxer.SetBoxerParam(PARAM.WEIGHT, weight);
        // The window the cases are written against, whatever the shipped row holds.
        CharaData row = boxer.GetCharaData()!;
        (row.paramWeightMin, row.paramWeightMax) = (540, 600);
        var screen = new Steps(boxer);
        SpTrainingData drill = SpTrainingData.Get(DRILL.薪割り仕事);
        (drill.weightMin, drill.weightMax) = (change, change);
        screen.OnSelectedScrollList(1);
        // The power course's drills walk in order: the third is the wood-chopping.
        screen.spTrainingId_ = DRILL.ダンベル上げ;
        screen.GotoNextTraining();
        Assert.Equal(DRILL.薪割り仕事, screen.spTrainingId_);
        Assert.Equal((int)SubFormCommandSub.UPDOWN_ICON_FRAME_ID.DOWN, screen.frameIdUpDown_[(int)PARAM.WEIGHT]);

        screen.RollGains();

        Assert.Equal(expected, screen.addParam_[(int)PARAM.WEIGHT]);
        Assert.Equal(SubFormCommandSub.FormatGain(PARAM.WEIGHT, expected), screen.paramUpValues_[(int)PARAM.WEIGHT]);
    }

    [Theory]
    [InlineData(PARAM.WEIGHT, 15, "+1.5")]
    [InlineData(PARAM.WEIGHT, 20, "+2")]
    [InlineData(PARAM.WEIGHT, -3, "-0.3")]
    [InlineData(PARAM.WEIGHT, 100, "+10")]
    [InlineData(PARAM.POWER, 0, "+0")]
    [InlineData(PARAM.POWER, -4, "-4")]
    public void AChangeTextCarriesItsSignAndAWeightItsShortestKilograms(PARAM param, int gain, string text) =>
        Assert.Equal(text, SubFormCommandSub.FormatGain(param, gain));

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
        Assert.Equal(result, SubFormCommandTrainingSub.ResultOf(roll, combo));

    [Theory]
    [InlineData(false, COMBO.COMBO1, 75)]
    [InlineData(true, COMBO.COMBO1, 200)]
    [InlineData(false, COMBO.COMBO6, 5)]
    public void ATrainersSkillAndCharmSetHisChanceToCallTheNextDrill(bool inSeason, COMBO combo, int chance)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        Boxer(smilePoints: 0);
        CharaBoxer trainer = global::game.ManagerChara.GetInstance(false).GetListCharaTrainer(EnumData.FLOOR_ID.F2)!;
        trainer.SetBoxerParam(PARAM.SKILL, 500);
        trainer.SetBoxerParam(PARAM.CHARM, 499);
        Assert.Equal(999, trainer.GetBoxerParam(PARAM.SKILL, true) + trainer.GetBoxerParam(PARAM.CHARM, true));

        Assert.Equal(chance, SubFormCommandTrainingSub.ComboChance(trainer, combo, inSeason));
    }

    [Fact]
    public void ACalledDrillCostsNothingAndTheSeventhEndsTheSeries()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 6);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);
        screen.OnSelectedScrollList(0);

        var drills = new List<DRILL>();
        var rounds = new List<int>();
        for (int drill = 0; drill < 7; drill++)
        {
            Assert.True(StepTo(run, screen, STATE.ACTION, 400), "drill " + drill + " did not start");
            Assert.True(StepTo(run, screen, STATE.RESULT, 400), "drill " + drill + " did not end");
            rounds.Add(screen.ui_.roundNum_);
            Assert.True(StepTo(run, screen, STATE.COMPLETE, 400), "drill " + drill + " did not complete");
            drills.Add(screen.spTrainingId_);
            // The trainer calls every next drill he may; the seventh is never called.
            screen.isComboSuccess_ = drill < 6;
            run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }

        // The series walks the course's drills in order and starts over at its first.
        Assert.Equal(new[] { DRILL.ﾋﾞﾃﾞｵ鑑賞, DRILL.瞑想, DRILL.ヨガ修行, DRILL.禅の修行, DRILL.断食, DRILL.ﾋﾞﾃﾞｵ鑑賞, DRILL.瞑想 }, drills);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7 }, rounds);
        Assert.Equal("今日はこんなところだな。", screen.ui_.trainerSerihu_);
        Assert.Equal(0, OwnCompany.GetInstance().SmilePoint);
        Assert.True(StepTo(run, screen, STATE.SELECT));
        Assert.Equal(COMBO.COMBO1, screen.comboNum_);
        // Back at the list the trainer's last word goes: it stood over the list's last rows.
        Assert.False(screen.ui_.isVisibleTrainerBalloon_);
    }

    [Fact]
    public void AtTheSeventhDrillNoNextIsRolledWhateverTheTrainer()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 100);
        CharaBoxer trainer = global::game.ManagerChara.GetInstance(false).GetListCharaTrainer(EnumData.FLOOR_ID.F2)!;
        trainer.SetBoxerParam(PARAM.SKILL, 999);
        trainer.SetBoxerParam(PARAM.CHARM, 999);
        ManagerTime.GetInstance().Season = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[COURSE.NORMAL];
        var screen = new Steps(boxer);
        screen.OnSelectedScrollList(0);
        Assert.True(screen.isComboSuccess_);

        screen.comboNum_ = COMBO.COMBO7;
        screen.GotoNextTraining();
        screen.Enter(STATE.DISP_UP_EXP);
        int frames = 1;
        while (!screen.DispUpExp())
        {
            frames++;
        }

        Assert.False(screen.isComboSuccess_);
        Assert.Equal(30, frames);
        Assert.Equal("今日はこんなところだな。", screen.ui_.trainerSerihu_);
    }

    [Fact]
    public void WithoutATrainerOnTheBoxersFloorEveryDrillEndsItsSeries()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        var screen = new Steps(Boxer(smilePoints: 100, withTrainer: false));

        screen.OnSelectedScrollList(0);

        Assert.False(screen.isComboSuccess_);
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
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40, withTrainer: false)));
        run.Step(10);
        screen.OnSelectedScrollList(0);
        Assert.True(StepTo(run, screen, STATE.COMPLETE, 600));
        run.Step(2);

        run.Press(key, TitleRun.AFTER_INPUT);

        Assert.Equal(STATE.SELECT, screen.NowState);
        Assert.False(screen.IsFinished);
        Assert.Same(screen, run.Top);
    }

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
