/*
 * Plays a boxer's consultation through its steps, from the worry to the list of answers, the reply
 * and the outcome, and on to the separate result screen. The tests wait on the form's timeline
 * frame before they paint or measure, because bubbles, tails and lists come in with the timeline.
 * _boxer prepares the play, _next presses on, and _headsClear and _tailAtTheBoxer check the
 * picture. Other tests skip the screens' flow and look at the opening by a full gauge, the success
 * roll, or the gains that Play.ApplyConsultationGains hands to the result.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Pugilora.Engine;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using EVENT = form.SubFormConsultation.TimeLineEventId;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.career;

/// <summary>
/// The consultation and its result in the running program; set PUGILORA_SHOTS to a folder to keep their
/// pictures (consultation_question.png, consultation_select.png, consultation_answer.png, consultation_result.png).
/// </summary>
public sealed class ConsultationTests
{
    /// <summary>
    /// Stands in for the play's side of the boxer and keeps the consultations it is asked to push,
    /// so that a test can look at them without showing them. The id MAX leaves the choice to the
    /// boxer's NextConsultId.
    /// </summary>
    private sealed class Opens : CharaBoxer.IBoxerPlay
    {
        public readonly List<SubFormConsultationSub> Shown = new List<SubFormConsultationSub>();

        public void PushConsultation(CharaBoxer boxer) => Shown.Add(new SubFormConsultationSub(boxer, ConsultData.ID.MAX));
    }

    // The first boxer of three with a bout booked and the F2 trainer over him.
    private static CharaBoxer _boxer(TitleRun run)
    {
        // The trainer must be registered with ManagerChara as well as named for F2, since the
        // gym's table holds just his id. An opponent's id on the boxer is what books the bout.
        training.SkillListScreenTests.Screen(run);
        CharaBoxer boxer = ThreeBoxers()[0];
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        boxer.OpponentEnemyCharaId = (EnemyCharaData.ID)0;
        return boxer;
    }

    [Fact]
    public void AFullGaugeOpensTheNextWorryWithItsFourAnswersInIdOrderAndCountsItDone()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        // The points are set to worry 3's own termRate, so the gauge is exactly full and one
        // update is enough to open it.
        boxer.NextConsultId = (ConsultData.ID)3;
        boxer.ConsultPoint = ConsultData.Get((ConsultData.ID)3).termRate;
        var opens = new Opens();
        CharaBoxer.IBoxerPlay.Current = opens;
        try
        {
            boxer.UpdateConsultPoint();
        }
        finally
        {
            // Current is static, so it is cleared even when the update throws; otherwise this
            // recorder would still be in force for whatever runs next.
            CharaBoxer.IBoxerPlay.Current = null!;
        }
        // Fails on no consultation as well as on a second one from the same update.
        SubFormConsultationSub consult = Assert.Single(opens.Shown);
        Assert.Equal((ConsultData.ID)3, consult.ConsultId);
        // A worry has several wordings, and any of them may be the one shown.
        Assert.Contains(consult.ui_.charaMessage_, ConsultData.Get((ConsultData.ID)3).messages!);
        // The expected answers are the rows whose kind equals the worry's number, 3. Walking the
        // ids upwards gives the order, and the success rates below must follow that same order.
        ConsultSelectData.ID[] rows = Enumerable.Range(0, (int)ConsultSelectData.ID.MAX).Select(i => (ConsultSelectData.ID)i)
            .Where(id => ConsultSelectData.Get(id).kind == 3).ToArray();
        Assert.Equal(4, rows.Length);
        Assert.Equal(rows, consult.Answers);
        Assert.Equal(rows.Select(id => ConsultSelectData.Get(id).successRate), consult.successRates_);
        Assert.Equal((ConsultData.ID)4, boxer.NextConsultId);
    }

    /// <summary>
    /// The roll must be strictly less than the rate: at 55 a roll of 54 succeeds and 55 fails. A
    /// rate of 0 therefore fails even on a roll of 0, and a rate of 100 succeeds on 99.
    /// </summary>
    [Theory]
    [InlineData(55, 54, true)]
    [InlineData(55, 55, false)]
    [InlineData(55, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(100, 99, true)]
    public void ARollSucceedsExactlyBelowTheRate(int rate, int roll, bool success) =>
        Assert.Equal(success, SubFormConsultationSub.IsSuccess(roll, rate));

    /// <summary>
    /// Goes on with the right soft key, then steps the run so that the press has taken effect when
    /// the caller reads the step.
    /// </summary>
    private static void _next(TitleRun run)
    {
        run.Press(Key.ID.SOFT2, 1);
        run.Step(TitleRun.AFTER_INPUT);
    }

    // The bubble and its tails leave the boxer's, the trainer's and the adviser's heads to be seen.
    private static void _headsClear(TitleRun run, SubFormConsultationSub consult, string name)
    {
        // Nodes are found by Uid, and Single throws if the layout has none or two with that
        // number. 19 and 21 are the bubble's two tails.
        LayoutNode[] covers = [consult.ui_.bubble, consult.Nodes.Single(n => n.Uid == 19), consult.Nodes.Single(n => n.Uid == 21)];
        foreach (int figure in new[] { 4, 29, 11 })
        {
            (int head, int covered, int drawn) = FigureCover.Of(run, consult, consult.Nodes.Single(n => n.Uid == figure), covers, name + "_" + figure);
            // Requiring drawn pixels keeps a figure that was not painted from passing as
            // uncovered. Where no head pixels are counted, the cover is not judged.
            Assert.True(drawn > 0 && (head == 0 || covered == 0), "the bubble covers " + covered + " of the head's " + head + " pixels of figure " + figure);
        }
    }

    // The tail that shows stands within the boxer's breadth, and no other tail shows beside it.
    private static void _tailAtTheBoxer(SubFormConsultationSub consult)
    {
        LayoutNode boxer = consult.ui_.boxer;
        LayoutNode[] tails = consult.Nodes.Where(n => (n.Uid == 19 || n.Uid == 21) && n.drawn).ToArray();
        LayoutNode tail = Assert.Single(tails);
        // The tail's middle is compared with the boxer's left and right edges, both included. A
        // tail at 100 with a width of 20 has its middle at 110, which fits a boxer reaching from
        // 80 to 140.
        float middle = tail.drawX + tail.drawWidth / 2f;
        Assert.True(middle >= boxer.drawX && middle <= boxer.drawX + boxer.drawWidth,
            "the tail at " + middle + " points beside the boxer at " + boxer.drawX + " to " + (boxer.drawX + boxer.drawWidth));
    }

    /// <summary>
    /// Follows one consultation from start to end. The chosen answer's rate is set to 100 before it
    /// is taken, so the path through RESULT_SUCCESS does not hang on the roll.
    /// </summary>
    [Fact]
    public void TheWorryTheChosenAnswerASureRollAndTheResultThatAppliesTheGains()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        var consult = run.Open(new SubFormConsultationSub(boxer, (ConsultData.ID)0));
        // Waits for the worry to be fully laid out, and fails after 200 steps rather than waiting
        // on.
        Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= 41, 200));
        TitleScreensPictureTests.Paint(run, "consultation_question.png");
        _headsClear(run, consult, "consultation_question");
        _tailAtTheBoxer(consult);
        _next(run);
        Assert.Equal(EVENT.SELECT, consult.Step);
        Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= 56, 200));
        TitleScreensPictureTests.Paint(run, "consultation_select.png");
        Assert.False(consult.ui_.answer_list.scrollList!.IsDrawScrollBar);

        // A row is lit by a first touch and chosen by a second.
        ConsultSelectData.Get(consult.Answers[0]).successRate = 100;
        LayoutNode list = consult.ui_.answer_list;
        // The loop ends as soon as the step changes, so no second tap falls on the reply if the
        // first one already chose. The point tapped, 14 below the list's top, lies in the first
        // row, which is Answers[0].
        for (int t = 0; t < 2 && consult.Step == EVENT.SELECT; t++)
        {
            run.Tap(list.drawX + 100, list.drawY + 14);
            run.Step(TitleRun.AFTER_INPUT);
        }
        Assert.Equal(EVENT.ANSWER, consult.Step);
        // The answer's gains are the play's as its roll goes well, before the result shows them.
        int tough = boxer.BoxerParams[PARAM.TOUGH];
        ConsultSelectData answer = ConsultSelectData.Get(consult.Answers[0]);
        Assert.Equal(answer.answerMessage, consult.ui_.charaMessage_);
        // The trainer's 「そうだなぁ…」 hangs over his head, not his face.
        Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= 62, 200));
        (int head, int covered, int drawn) = FigureCover.Of(run, consult, consult.Nodes.Single(n => n.Uid == 29), [consult.Nodes.Single(n => n.Uid == 34)], "consultation_trainer");
        // A head of more than 40 pixels proves that there was something to cover; without it, zero
        // covered pixels would say nothing.
        Assert.True(head > 40 && drawn > 0 && covered == 0, "「そうだなぁ…」 covers " + covered + " of the head's " + head + " pixels");
        Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= 83, 200));
        TitleScreensPictureTests.Paint(run, "consultation_answer.png");
        // The answer taken, the right soft key goes on and the left one no longer offers to take a row.
        Assert.Equal("次へ", PlayerView.RightSoftKey);
        Assert.True(string.IsNullOrWhiteSpace(PlayerView.LeftSoftKey), "the left soft key reads " + PlayerView.LeftSoftKey + " beside 次へ");
        // The reply is the boxer's: its tail points at him, not at the one who advised.
        _headsClear(run, consult, "consultation_answer");
        _tailAtTheBoxer(consult);
        _next(run);
        // The message changes with the step: the answer's answerMessage during ANSWER, its
        // successMessage once the roll has gone well.
        Assert.Equal((EVENT.RESULT_SUCCESS, answer.successMessage), (consult.Step, consult.ui_.charaMessage_));
        Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= 103, 200));
        Assert.Equal(CharaAnimData.ID.MATCH_STRAIGHT, consult.AnimId);

        _next(run);
        SubFormConsultationResultSub result = consult.Result!;
        Assert.NotNull(result);
        // The result runs on a timeline of its own, so its frame 39 is unrelated to the
        // consultation's frames, and it must also have come to the top.
        Assert.True(run.StepUntil(() => run.Top == result && result.fCurrentTimeLineFrameId_ >= 39, 200), "top " + run.Top + " at " + result.fCurrentTimeLineFrameId_ + " finished " + result.IsFinished);
        TitleScreensPictureTests.Paint(run, "consultation_result.png");
        // The boxer's cry stands over his head, not over his eyes.
        (head, covered, drawn) = FigureCover.Of(run, result, result.ui_.boxer, [result.Nodes.Single(n => n.Uid == 52)], "consultation_result_cry");
        Assert.True(head > 40 && drawn > 0 && covered == 0, "「いいアドバイス！」 covers " + covered + " of the head's " + head + " pixels");
        // The value in tough was read during ANSWER, before the success step, so the difference
        // since then must be exactly the gain the result shows.
        Assert.Equal(tough + result.plusValues_[PARAM.TOUGH], boxer.BoxerParams[PARAM.TOUGH]);
        // Once the result has gone, the consultation below it finishes its closing.
        run.Close(result, Key.ID.SOFT2);
        Assert.True(result.IsFinished);
        Assert.True(run.StepUntil(() => consult.IsFinished, 100));
    }

    /// <summary>
    /// On the keys, select moves the consultation on at every step but the list's by pressing its window,
    /// and the window's frame shows it there: on the worry, on the answer sent and on its result.
    /// </summary>
    [Fact]
    public void OnTheKeysTheWindowsFrameShowsWhereSelectActsAtEveryStep()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        using DrawnMarks marks = DrawnMarks.Start();
        CharaBoxer boxer = _boxer(run);
        var consult = run.Open(new SubFormConsultationSub(boxer, (ConsultData.ID)0));
        // A player on the keys comes to it with a key.
        run.Host.Input.KeyTap(KeyCode.DownArrow);
        // Holds the steps already examined, so that a step met again in a later round is pressed
        // on without another look.
        var looked = new List<EVENT>();
        for (int presses = 0; presses < 12 && !consult.IsFinished; presses++)
        {
            // Read before the key is tapped, because the tap may move the consultation on and both
            // the end frame and the check belong to this step.
            EVENT step = consult.Step;
            // Each step's part stops at its end: the worry at 41, the list at 56, the answer at 83, its results at 103 and 124.
            int end = step switch { EVENT.QUESTION => 41, EVENT.SELECT => 56, EVENT.ANSWER => 83, EVENT.RESULT_SUCCESS => 103, _ => 124 };
            Assert.True(run.StepUntil(() => consult.fCurrentTimeLineFrameId_ >= end, 200));
            if (step != EVENT.SELECT && !looked.Contains(step))
            {
                // Marks from earlier paints are dropped and one step is run, so the look judges a
                // fresh paint of this step.
                marks.Clear();
                run.Step();
                Assert.NotNull(PlayerView.KeyTarget);
                List<FrameLook.Finding> found = FrameLook.Look((RecordingGraphicsDevice)RenderHost.Device!, FrameTour.FactsNow(marks.OfLastPaint), out _);
                // Just the hidden focus decides here; other findings do not fail the test but are
                // printed with the message.
                Assert.True(!found.Any(f => f.Check == FrameLook.HIDDEN_FOCUS), step + ": " + string.Join("; ", found));
                looked.Add(step);
            }
            run.Host.Input.KeyTap(KeyCode.Return);
            run.Step(TitleRun.AFTER_INPUT);
        }
        // The roll is left open in this test, but either outcome gives three steps: the worry, the
        // reply and one of the two results.
        Assert.Equal(3, looked.Count);
        Assert.Contains(EVENT.ANSWER, looked);
    }

    [Fact]
    public void AConsultationWithNothingToOfferClosesOnTheRightSoftKey()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        // With its messages emptied, worry 9 has nothing to say, which is what makes the
        // consultation report itself as empty.
        ConsultData.Get((ConsultData.ID)9).messages = System.Array.Empty<string>();
        var consult = run.Open(new SubFormConsultationSub(boxer, (ConsultData.ID)9));
        Assert.True(consult.IsEmpty);
        _next(run);
        Assert.True(run.StepUntil(() => consult.IsFinished, 100));
        // The right soft key ends an empty consultation directly, without making a result screen.
        Assert.Null(consult.Result);
    }

    /// <summary>
    /// The first three rows stand around the cap: 980 + 50 and 950 + 50 pass 999 and are cut to it,
    /// while 949 + 50 reaches it exactly. 600 + 30 stays below and is kept as 630.
    /// </summary>
    public static TheoryData<int, int, int, int> Limits => new()
    {
        // limit before, raise, limit after, shown raise
        { 980, 50, 999, 50 },
        { 950, 50, 999, 50 },
        { 949, 50, 999, 50 },
        { 600, 30, 630, 30 },
        // No limit stays none.
        { -1, 50, -1, 50 },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void TheRaisedLimitStopsAt999AndTheRowShowsTheRaiseAsGiven(int before, int raise, int after, int shown)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        ConsultSelectData row = ConsultSelectData.Get((ConsultSelectData.ID)0);
        row.upLimitParamId = PARAM.POWER;
        row.upLimitValue = raise;
        boxer.BoxerParamsLimit[PARAM.POWER] = before;
        // The gains are applied to the boxer first, and what that call returns is what the screen
        // shows. The new limit can therefore be checked before the screen is opened.
        var result = new SubFormConsultationResultSub(boxer, global::state.Play.ApplyConsultationGains(boxer, (ConsultSelectData.ID)0));
        Assert.Equal(after, boxer.BoxerParamsLimit[PARAM.POWER]);
        // The row shows the raise itself, not the difference made: from 980 the limit grows by 19
        // and the row still says 50. It also shows for a boxer without a limit.
        Assert.Equal((true, shown.ToString()), (result.isVisibleLimitUp_, result.ui_.limitUpValue_));
        run.Open(result);
        run.Step(45);
        Assert.Equal("限界が" + shown + "UP", PlayerView.TextOf("limit_value"));
    }

    /// <summary>
    /// Being at the limit cuts a gain to 1, but a gain begun below it is not cut at the limit.
    /// Stamina at 300 of 300 with 5 offered becomes 301, skill at 297 of 300 with 5 becomes 302,
    /// and toughness at 400 of 400 with 1 becomes 401.
    /// </summary>
    [Fact]
    public void AParameterAtItsLimitGainsOneAndOneBelowItTakesTheWholeGain()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        ConsultSelectData row = ConsultSelectData.Get((ConsultSelectData.ID)0);
        (row.upValueStamina, row.upValueSkill, row.upValueTouch, row.upValuePower, row.upValueDefense, row.upValueFootwork) = (5, 5, 1, 0, 0, 0);
        // MAX_ID names no parameter, so this answer raises no limit and the result must hide that
        // row.
        row.upLimitParamId = PARAM.MAX_ID;
        boxer.BoxerParams[PARAM.STAMINA] = 300;
        boxer.BoxerParamsLimit[PARAM.STAMINA] = 300;
        boxer.BoxerParams[PARAM.SKILL] = 297;
        boxer.BoxerParamsLimit[PARAM.SKILL] = 300;
        boxer.BoxerParams[PARAM.TOUGH] = 400;
        boxer.BoxerParamsLimit[PARAM.TOUGH] = 400;
        var result = new SubFormConsultationResultSub(boxer, global::state.Play.ApplyConsultationGains(boxer, (ConsultSelectData.ID)0));
        Assert.Equal((301, 302, 401), (boxer.BoxerParams[PARAM.STAMINA], boxer.BoxerParams[PARAM.SKILL], boxer.BoxerParams[PARAM.TOUGH]));
        // Stamina's row shows the 1 really gained, not the 5 offered, and power, with a gain of 0,
        // has no row.
        Assert.Equal(("+1", true, false, false), (result.ui_.plusStamina_, result.ui_.isVisiblePlusStamina_, result.ui_.isVisiblePlusPower_, result.isVisibleLimitUp_));
    }
}
