using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.notice;
using Pugilora.Tests.game.screens.postmatch;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using STATE = form.SubFormEventWeightSub.STATE_ID;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The weigh-in and the press conferences: the charm of a pass by the stage and the margin, a failure's
/// price, the screens in the running program touched through to their ends, the stages that call the press,
/// and the class change's charm. Set PUGILORA_SHOTS to a folder to keep their pictures (weigh_in.png,
/// weigh_in_clear.png, weigh_in_failed.png, weigh_in_noise.png, press.png, press_change_class.png,
/// press_change_class_charm.png).
/// </summary>
public sealed class WeighInAndPressTests
{
    [Theory]
    [InlineData(0.3f, 10, 10)]
    [InlineData(0f, 3, 3)]
    [InlineData(-0.3f, 10, 7)]
    [InlineData(-0.3f, 3, 0)]
    [InlineData(-0.5f, 3, 1)]
    [InlineData(-1.0f, 10, 0)]
    [InlineData(-1.0f, 3, 1)]
    [InlineData(-1.0f, 5, 1)]
    [InlineData(-1.1f, 10, 1)]
    public void APassGainsTheStagesCharmLessATenthsWorthUnderTheLimit(float weightPlus, int baseValue, int gain) =>
        Assert.Equal(gain, SubFormEventWeightSub.Reward(weightPlus, baseValue));

    [Fact]
    public void OnlyTheTitleStagesCallThePress()
    {
        STAGE[] called = System.Enum.GetValues<STAGE>().Where(s => s >= 0 && s < STAGE.MAX_ID && EnumData.MATCH_STAGE_PRESS[s]).ToArray();
        Assert.Equal(new[] { STAGE.TITLE_MATCH, STAGE.WORLD_TITLE_MATCH, STAGE.WBSS_L, STAGE.SPACE_TITLE_MATCH, STAGE.EXHIBITION_MATCH }, called);
        Assert.Equal(new[] { 15, 19, 22, 23, 25 }, called.Select(s => (int)s));
    }

    // The play the scale is shown for.
    private static global::state.Play PlayShown => global::state.Play.Current ?? throw new System.InvalidOperationException("no play is in force");

    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        return run;
    }

    private static CharaBoxer _booked(CLASS cls, STAGE stage, int weight)
    {
        CharaBoxer boxer = ThreeBoxers()[0];
        boxer.MatchClassId = cls;
        boxer.MatchStageId[cls] = stage;
        boxer.BoxerParams[PARAM.WEIGHT] = weight;
        boxer.OpponentEnemyCharaId = MatchResultScreenTests.Rival(cls, stage);
        boxer.MatchWeekNum = 2;
        return boxer;
    }

    // Touches the window until the state moves on; a touch while a line types only shows it whole.
    private static void _touchUntil(TitleRun run, SubFormEventWeightSub weigh, STATE state)
    {
        for (int i = 0; i < 10 && weigh.StateId != state && !weigh.IsFinished; i++)
        {
            run.Touch(weigh.ui_.weigh_window);
        }
        Assert.Equal(state, weigh.StateId);
    }

    // A risen caption and its band stand where they hide neither the boxer on the scale nor the reporter:
    // what it covers of their cells is the floor of the clip box it shows in, nothing.
    private static void _clearOfTheFigures(SubFormEventWeightSub weigh, LayoutNode caption)
    {
        static (float L, float T, float R, float B) box(LayoutNode n) => (n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight);
        (float L, float T, float R, float B) clip = box(weigh.ui_.caption_box);
        foreach (LayoutNode shown in new[] { caption, weigh.ui_.caption_band })
        {
            Assert.True(shown.drawn, shown.Element!.Name + " is drawn");
            (float L, float T, float R, float B) b = box(shown);
            b = (System.Math.Max(b.L, clip.L), System.Math.Max(b.T, clip.T), System.Math.Min(b.R, clip.R), System.Math.Min(b.B, clip.B));
            foreach (LayoutNode figure in new[] { weigh.ui_.boxer_figure, weigh.ui_.reporter })
            {
                (float L, float T, float R, float B) f = box(figure);
                bool over = b.L < f.R && f.L < b.R && b.T < f.B && f.T < b.B;
                Assert.False(over, shown.Element!.Name + " at " + b + " over " + figure.Element!.Name + " at " + f);
            }
        }
    }

    [Fact]
    public void AWeightAtTheLimitPassesAndGainsTheStagesCharm()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FLY, STAGE.C_CLASS_M, 508);
        int charm = boxer.BoxerParams[PARAM.CHARM];
        var weigh = run.Open(new SubFormEventWeightSub(boxer));
        // The play weighs him as it shows the scale; the panel shows how it went.
        Assert.True(PlayShown.WeighIn(boxer));
        Assert.Equal(charm + 3, boxer.BoxerParams[PARAM.CHARM]);
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "weigh_in.png");
        Assert.Equal(("50.8", 3), (weigh.ui_.weightLimit_, weigh.UpParamValue));
        Assert.Equal("現在 50.8kg(0)", weigh.ui_.strWeightNow_);
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.Equal(STATE.START, weigh.StateId);

        _touchUntil(run, weigh, STATE.CLEAR);
        Assert.Equal(charm + 3, boxer.BoxerParams[PARAM.CHARM]);
        // Risen, 「計量クリア！」 reads over the pale wall and the scale.
        Assert.True(run.StepUntil(() => weigh.fCurrentTimeLineFrameId_ >= 12, 60));
        TitleScreensPictureTests.Paint(run, "weigh_in_clear_caption.png");
        NodeContrast.AtLeastFloor((RecordingGraphicsDevice)RenderHost.Device!, weigh.ui_.clear_caption);
        _clearOfTheFigures(weigh, weigh.ui_.clear_caption);
        _touchUntil(run, weigh, STATE.CLEAR_RESULT);
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "weigh_in_clear.png");
        Assert.True(weigh.ui_.pass_mark.drawn);
        for (int i = 0; i < 10 && !weigh.IsFinished; i++)
        {
            run.Touch(weigh.ui_.weigh_window);
        }
        run.StepPast(weigh);
        Assert.True(weigh.IsFinished);
        Assert.Equal((charm + 3, 508), (boxer.BoxerParams[PARAM.CHARM], boxer.BoxerParams[PARAM.WEIGHT]));
    }

    // The colour most of the reporter is drawn in (his jacket), on the frame painted: the pixels of his box
    // that hiding him changes, painted at one frame of the screen's counter so that he stands alike.
    private static uint _jacket(TitleRun run, SubFormEventWeightSub weigh, string name)
    {
        LayoutNode reporter = weigh.ui_.reporter;
        int frame = weigh.loopCounterEx_;
        float timeline = weigh.fCurrentTimeLineFrameId_;
        PixelBuffer shown = TitleScreensPictureTests.Paint(run, name + ".png");
        // A key frame in force decides his visibility over his own flag: hidden, he has neither.
        var track = reporter.listKeyFrames;
        reporter.isVisible = false;
        reporter.listKeyFrames = null;
        weigh.loopCounterEx_ = frame;
        PixelBuffer bare = TitleScreensPictureTests.Paint(run, name + "_bare.png");
        reporter.isVisible = true;
        reporter.listKeyFrames = track;
        Assert.Equal(timeline, weigh.fCurrentTimeLineFrameId_);
        var view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        var counts = new System.Collections.Generic.Dictionary<uint, int>();
        for (int y = (int)(view.GetY() + reporter.drawY * s); y < (int)(view.GetY() + (reporter.drawY + reporter.drawHeight) * s); y++)
        {
            for (int x = (int)(view.GetX() + reporter.drawX * s); x < (int)(view.GetX() + (reporter.drawX + reporter.drawWidth) * s); x++)
            {
                // His outline, nearly black, runs round every part of him and says nothing of his clothes.
                uint c = shown[x, y];
                bool outline = System.Math.Max((c >> 16) & 0xFF, System.Math.Max((c >> 8) & 0xFF, c & 0xFF)) < 0x30;
                if (c != bare[x, y] && !outline)
                {
                    counts[shown[x, y]] = (counts.TryGetValue(shown[x, y], out int n) ? n : 0) + 1;
                }
            }
        }
        Assert.NotEmpty(counts);
        return counts.MaxBy(c => c.Value).Key;
    }

    // The reporter who tells the weigh-in is one man from its start to its end: as the screen moves from
    // one of his sprites to another (he speaks, he holds up the microphone), his jacket stays his.
    [Theory]
    [InlineData(508)]
    [InlineData(513)]
    public void TheReporterWearsOneJacketThroughTheWeighIn(int weight)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FLY, STAGE.C_CLASS_M, weight);
        bool passes = weight <= 508;
        var weigh = run.Open(new SubFormEventWeightSub(boxer));
        run.Step(30);
        uint start = _jacket(run, weigh, "weigh_in_reporter_" + weight + "_start");

        _touchUntil(run, weigh, passes ? STATE.CLEAR : STATE.FAILED);
        Assert.True(run.StepUntil(() => weigh.fCurrentTimeLineFrameId_ >= (passes ? 12 : 24), 60));
        Assert.Equal(start, _jacket(run, weigh, "weigh_in_reporter_" + weight + "_caption"));
        _touchUntil(run, weigh, passes ? STATE.CLEAR_RESULT : STATE.FAILED_RESULT);
        run.Step(30);
        Assert.Equal(start, _jacket(run, weigh, "weigh_in_reporter_" + weight + "_result"));
    }

    // He steps on the scale in his ring kit, vest and trunks: his bare arms and legs show skin well beyond
    // his face and hands (about 87 game pixels of the figure's box; in a suit about 58).
    [Fact]
    public void TheBoxerIsWeighedInHisTrunks()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FLY, STAGE.C_CLASS_M, 508);
        var weigh = run.Open(new SubFormEventWeightSub(boxer));
        run.Step(30);
        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "weigh_in_trunks.png");
        LayoutNode figure = weigh.ui_.boxer_figure;
        int skin = ObtainedNoticePictureTests.CountNear(picture, figure, 0xe8b898) + ObtainedNoticePictureTests.CountNear(picture, figure, 0xc8906e);
        int scale = (int)(velmo.framework.ui.VfGameView.GetInstance()!.GetScaleRatio() / 100f);
        Assert.True(skin > 72 * scale * scale, "skin pixels of the figure: " + skin / (scale * scale));
    }

    [Fact]
    public void HalfAKiloOverCostsFiftyAndBringsTheWeightDownToTheLimit()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FEATER, STAGE.TITLE_MATCH, 577);
        boxer.BoxerParams[PARAM.YARUKI] = 30;
        boxer.BoxerParamsPlusInMatch[PARAM.STAMINA] = 0;
        boxer.BoxerParamsPlusInMatch[PARAM.TOUGH] = 10;
        int charm = boxer.BoxerParams[PARAM.CHARM];
        var weigh = run.Open(new SubFormEventWeightSub(boxer));
        Assert.False(PlayShown.WeighIn(boxer));
        run.Step(30);
        Assert.Equal("現在 57.7kg(0.5)", weigh.ui_.strWeightNow_);

        _touchUntil(run, weigh, STATE.FAILED);
        Assert.True(run.StepUntil(() => weigh.fCurrentTimeLineFrameId_ >= 24, 60));
        TitleScreensPictureTests.Paint(run, "weigh_in_failed_caption.png");
        NodeContrast.AtLeastFloor((RecordingGraphicsDevice)RenderHost.Device!, weigh.ui_.failed_caption);
        _clearOfTheFigures(weigh, weigh.ui_.failed_caption);
        Assert.Equal((0, -50, -40), (boxer.BoxerParams[PARAM.YARUKI], boxer.BoxerParamsPlusInMatch[PARAM.STAMINA], boxer.BoxerParamsPlusInMatch[PARAM.TOUGH]));
        Assert.Equal((570, charm), (boxer.BoxerParams[PARAM.WEIGHT], boxer.BoxerParams[PARAM.CHARM]));
        _touchUntil(run, weigh, STATE.FAILED_RESULT);
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "weigh_in_failed.png");
        // The panel keeps the weight he stepped on with.
        Assert.Equal("現在 57.7kg(0.5)", weigh.ui_.strWeightNow_);
        Assert.False(weigh.ui_.pass_mark.drawn);

        // The noise lasts eight updates from the touch: looked at as soon as the touch has been taken.
        LayoutNode window = weigh.ui_.weigh_window;
        run.Tap(window.drawX + window.drawWidth / 2, window.drawY + window.drawHeight / 2);
        Assert.True(run.StepUntil(() => weigh.StateId == STATE.FAILED_END, 10));
        run.Step(1);
        TitleScreensPictureTests.Paint(run, "weigh_in_noise.png");
        Assert.True(weigh.IsDispScreenNoise);
        Assert.Equal(CharaAnimData.ID.BOX_SKIPROPE, weigh.CharaAnimId);
        Assert.True(run.StepUntil(() => !weigh.IsDispScreenNoise, 40));
        Assert.True(weigh.ui_.isVisibleFukidashi_);
        for (int i = 0; i < 10 && !weigh.IsFinished; i++)
        {
            run.Touch(weigh.ui_.weigh_window);
        }
        run.StepPast(weigh);
        Assert.True(weigh.IsFinished);
        Assert.Equal(570, boxer.BoxerParams[PARAM.WEIGHT]);
    }

    [Fact]
    public void AHeavyBoxerShowsNoExcessAndFailsWithoutAPrice()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.HEAVY, STAGE.C_CLASS_M, 600);
        // Over the heavy limit only by the number: the class has no excess.
        boxer.BoxerParams[PARAM.WEIGHT] = 600;
        var weigh = new SubFormEventWeightSub(boxer);
        Assert.EndsWith("(--)", weigh.ui_.strWeightNow_);
        int motivation = boxer.BoxerParams[PARAM.YARUKI];
        global::state.Play.WeighInPenalty(boxer);
        Assert.Equal((motivation, 600), (boxer.BoxerParams[PARAM.YARUKI], boxer.BoxerParams[PARAM.WEIGHT]));
    }

    [Fact]
    public void ThePressConferenceShowsTheWholePressAndClosesOnlyOnATouchOnceItsLineHasShown()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FLY, STAGE.TITLE_MATCH, 508);
        boxer.MatchWeekNum = 3;
        var press = run.Open(new SubFormEventPresentationSub(boxer));
        Assert.All(Enumerable.Range(0, SubFormEventPresentationSub.MAX_REPORTER), i => Assert.True(press.IsCameraVisible(i)));
        Assert.Equal("フライ級\n国内タイトルマッチ", press.ui_.titleBoard_);
        run.Step(60);
        TitleScreensPictureTests.Paint(run, "press.png");
        Assert.Equal("現在、" + boxer.Name + "選手の\n記者会見が行われております。\nかなりの数の報道陣が詰めかけています！", press.ui_.message_);
        run.Press(Key.ID.USER1, TitleRun.AFTER_INPUT);
        Assert.Same(press, run.Top);
        // Back closes it as a touch does.
        Assert.True(press.OnTouch(Key.ID.BACK));
        run.Touch(press.ui_.press_window);
        run.StepPast(press);
        Assert.True(press.IsFinished);
    }

    [Theory]
    [InlineData(STAGE.B_CLASS_S, true)]
    [InlineData(STAGE.C_CLASS_M, true)]
    [InlineData(STAGE.B_CLASS_M, false)]
    public void TheClassChangeAnnouncedAddsCharmOnlyAtTheBClassFirstStageOrBelowAndTheConferenceTellsIt(STAGE stage, bool gains)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _booked(CLASS.FEATER, stage, 570);
        int charm = boxer.BoxerParams[PARAM.CHARM];
        // The play gives the charm as the move is announced, the same whether the conference is shown or not.
        int gained = ScreenPlay.InForce().AnnounceClassChange(boxer);
        Assert.Equal((gains ? global::state.Play.CLASS_CHANGE_CHARM : 0, charm + gained), (gained, boxer.BoxerParams[PARAM.CHARM]));
        var press = run.Open(new SubFormEventPresentationChangeClassSub(boxer, gained));
        Assert.False(press.ui_.isVisibleOpponent_);
        run.Step(60);
        if (stage == STAGE.B_CLASS_S)
        {
            TitleScreensPictureTests.Paint(run, "press_change_class.png");
        }
        Assert.StartsWith(boxer.Name + "選手\n階級変更を発表!", press.ui_.message_);
        Assert.False(press.ui_.fighter_right.drawn || press.ui_.second_right.drawn);
        run.Press(Key.ID.USER2, TitleRun.AFTER_INPUT);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Equal(gains, press.IsPage2);
        Assert.Equal(charm + gained, boxer.BoxerParams[PARAM.CHARM]);
        if (gains)
        {
            Assert.Same(press, run.Top);
            run.Step(60);
            if (stage == STAGE.B_CLASS_S)
            {
                TitleScreensPictureTests.Paint(run, "press_change_class_charm.png");
            }
            Assert.Equal("話題が集まり\n魅力が25上がった", press.ui_.message_);
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }
        run.StepPast(press);
        Assert.True(press.IsFinished);
        Assert.Equal(charm + (gains ? 25 : 0), boxer.BoxerParams[PARAM.CHARM]);
    }
}
