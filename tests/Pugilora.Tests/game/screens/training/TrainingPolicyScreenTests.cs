/*
 * Drives SubFormTraningSettingSub inside a TitleRun and checks what a choice or a back does to the
 * boxer, the window and the forms around it. Each test makes a GameInstall, starts a run on it
 * with _run and only then sets up its boxers, as _boxer writes to the OwnCompany and ManagerChara
 * instances reached through GetInstance. The window is opened directly, or from the hub in the
 * second test, and answered through _chooseRow or a soft key. A policy's value doubles as its row:
 * 0 for WEIGHT, 1 for POWER_UP, 2 for NORMAL.
 */
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using POLICY = ext.util.EnumData.TRAINING_POLICY;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The training-policy window in the running program, answered by keys and touches as the player does;
/// set PUGILORA_SHOTS to a folder to keep its picture (training_policy.png, and training_policy_lit.png with the first row lit).
/// </summary>
public sealed class TrainingPolicyScreenTests
{
    // A boxer on the second floor on the policy given; with a trainer on his floor when asked.
    private static CharaBoxer _boxer(POLICY policy, bool withTrainer)
    {
        // The town's view stands in for the game form, which is not here.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        boxer.CharaRole = ROLE.MEMBER;
        boxer.TrainingPolicy = policy;
        OwnCompany company = OwnCompany.GetInstance();
        company.GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        // MAX in the trainer's slot stands for nobody, so the case without a trainer does not
        // depend on what the company held before; the branch below overwrites it when a trainer is
        // asked for.
        company.GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.MAX;
        if (withTrainer)
        {
            var trainer = new CharaBoxer();
            trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
            trainer.CharaRole = ROLE.TRAINER;
            // The company's slot takes only an id, so the trainer himself is handed to
            // ManagerChara; the slot alone would name a boxer the manager was never given.
            global::game.ManagerChara.GetInstance(false).AddChara(trainer);
            company.GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        }
        return boxer;
    }

    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        // The screen takes the recording device's size before the first steps, so that what is
        // laid out and what is recorded agree.
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    // A first touch lights the row, a second one on the lit row chooses it.
    private static void _chooseRow(TitleRun run, SubFormTraningSettingSub window, POLICY row)
    {
        LayoutNode list = window.ui_.policy_list;
        // Rows are 37 high and 18 is about half of that, so the touch lands mid-row: POWER_UP, row
        // 1, is touched 37 + 18 = 55 below the list's top. This holds only while the list is laid
        // out and not scrolled.
        run.Tap(list.drawX + 98, list.drawY + (int)row * 37 + 18);
        run.Step(TitleRun.AFTER_INPUT);
        // Proves that the first touch only lit the row, so the choice checked by the caller comes
        // from the second.
        Assert.Equal((int)row, window.SelectingId);
        run.Tap(list.drawX + 98, list.drawY + (int)row * 37 + 18);
        run.Step(TitleRun.AFTER_INPUT);
    }

    [Fact]
    public void TheMarkStandsOnTheCurrentPolicyTheHighlightMovesOnlyTheExplanationAndAChoiceBringsTheTrainersWord()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _boxer(POLICY.NORMAL, withTrainer: true);
        SubFormTraningSettingSub window = run.Open(new SubFormTraningSettingSub(boxer));
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "training_policy.png");
        // The marks are indexed by policy, so NORMAL, value 2, sets the third and no other.
        Assert.Equal(new[] { false, false, true }, window.isVisibleCheck_);
        Assert.Equal(new[] { "調整練習", "研究重視", "ノーマル" }, window.contentsNames_);
        Assert.Equal("通常通りの練習に専念します\n能力が上昇しやすいかも", window.ui_.explain_);
        Assert.Equal(boxer.Name, window.ui_.charaName_);
        Assert.True(window.ui_.policy_window.drawn && window.ui_.explanation.drawn && window.ui_.boxer_name.drawn);
        // Three rows all show: no scroll bar.
        Assert.False(window.ui_.policy_list.scrollList!.IsDrawScrollBar);

        // The key focus lights another row: the explanation follows, the mark and the policy stay.
        window.OnChangeSelectScrollList((int)POLICY.WEIGHT);
        // The handler was called directly with the row's index, so no touch could have chosen it;
        // the steps let the window draw the change before its picture is taken.
        run.Step(2);
        TitleScreensPictureTests.Paint(run, "training_policy_lit.png");
        Assert.Equal(("ダイエットに専念します\nやる気が少し回復しやすくなります", POLICY.NORMAL), (window.ui_.explain_, boxer.TrainingPolicy));
        Assert.Equal(new[] { false, false, true }, window.isVisibleCheck_);

        _chooseRow(run, window, POLICY.POWER_UP);
        Assert.Equal(POLICY.POWER_UP, boxer.TrainingPolicy);
        SubFormTalkSub talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Equal(["研究重視でいきましょう。相手の動きをしっかり研究します。"], talk.messages_);
        // One press may not end the talk, so it is repeated while the talk is on top; the limit of
        // four makes a stuck talk fail the checks below instead of looping for ever.
        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        run.StepPast(window);
        Assert.True(window.IsFinished);
        // Tells a close by choice from a close by back, which sets this flag in the last test.
        Assert.False(window.IsSelectBack);
    }

    [Fact]
    public void TheHubsPolicyButtonOpensTheWindowForTheBoxerShownAndTheHubShowsHisNewPolicy()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var boxers = global::Pugilora.Tests.game.screens.boxer.CharaInfoPlay.ThreeBoxers();
        // The hub opens on index 1, not 0, so a window that merely took the first boxer would fail
        // the check on boxers[1] below.
        var hub = global::Pugilora.Tests.game.screens.boxer.CharaInfoPlay.Open(run, new global::Pugilora.Tests.game.screens.boxer.CharaInfoTests.Unlocked(), boxers, 1);
        Assert.Equal("ノーマル", hub.ui_.trainingPolicyName_);
        hub.OnClick(CUSTOM_KEY_ID.TRAINING_POLICY);
        // Being on top is not enough: the window must also have counted ten loops before it is
        // touched.
        Assert.True(run.StepUntil(() => run.Top is SubFormTraningSettingSub { loopCounterEx_: >= 10 }), "over the hub: " + run.Top);
        var window = (SubFormTraningSettingSub)run.Top!;
        Assert.Same(boxers[1], window.CharaBoxer);
        _chooseRow(run, window, POLICY.WEIGHT);
        // A talk of his trainer may stand over the hub first; the player reads it through.
        for (int i = 0; i < 8 && run.Top is SubFormTalkSub talk; i++) run.Close(talk, Key.ID.SOFT2);
        run.StepPast(window);
        Assert.True(run.StepUntil(() => run.Top == hub, 100), "over the hub: " + run.Top);
        // The hub gets a few steps on top again before its policy name is read, as that text is
        // its own copy and not the boxer's value.
        run.Step(4);
        Assert.Equal((POLICY.WEIGHT, "調整練習"), (boxers[1].TrainingPolicy, hub.ui_.trainingPolicyName_));
    }

    [Fact]
    public void WithoutATrainerAChoiceOfTheSamePolicyClosesWithNoTalkAndBackChangesNothing()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _boxer(POLICY.WEIGHT, withTrainer: false);
        // Kept to show later that the form on top is the very one from before, with no talk or
        // notice left over it.
        FormBase? below = run.Top;
        SubFormTraningSettingSub window = run.Open(new SubFormTraningSettingSub(boxer));
        Assert.Equal(new[] { true, false, false }, window.isVisibleCheck_);
        _chooseRow(run, window, POLICY.WEIGHT);
        run.StepPast(window);
        Assert.True(window.IsFinished);
        Assert.Same(below, run.Top);
        Assert.Equal(POLICY.WEIGHT, boxer.TrainingPolicy);

        SubFormTraningSettingSub again = run.Open(new SubFormTraningSettingSub(boxer));
        run.Close(again, Key.ID.SOFT2);
        Assert.Equal((true, POLICY.WEIGHT), (again.IsSelectBack, boxer.TrainingPolicy));
        Assert.Same(below, run.Top);
    }
}
