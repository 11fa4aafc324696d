/*
 * Drives whole library forms through RootRun and the host's scripted input, then checks which form
 * is on top, what it answers and what it registers on the surface. _run creates the program and,
 * if asked, installs a ProbeGameView on the canvas, so clicks can be tried both with and without
 * touch regions. In many tests a KeyProbeForm lies at the bottom, and its return to the top is the
 * sign that the library form has closed. Canvas and surface manager are shared by the process, so
 * the constructor clears them before a run is made.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

/// <summary>The splash, language select, game-over and controller help forms, run by the headless host with scripted keys and clicks.</summary>
[Collection(SharedStateCollection.NAME)]
public class LibraryFormsTests : IDisposable
{
    private readonly GlobalScope scope_ = new GlobalScope();

    public LibraryFormsTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    private sealed class CountingSplash : SplashForm
    {
        public int Updates { get; private set; }

        /// <summary>
        /// Stays true once a dialog was present after an update, so one that has closed again
        /// before the test looks is still noticed.
        /// </summary>
        public bool DialogSeen { get; private set; }

        public override bool Update()
        {
            Updates++;
            bool done = base.Update();
            DialogSeen |= GetDialogForm() != null;
            return done;
        }
    }

    /// <summary>
    /// The view gets the host screen's size and is installed before any frame runs. It is null when
    /// none was asked for, and the caller disposes the run.
    /// </summary>
    private static RootRun _run(Func<FormBase> first, bool withView, out ProbeGameView? view)
    {
        var run = new RootRun(first);
        view = null;
        if (withView)
        {
            view = new ProbeGameView();
            view.SetSize(run.Host.Screen.Width, run.Host.Screen.Height);
            Canvas.GetInstance().SetSurfaceManager(new ProbeSurfaceManager(view));
        }
        return run;
    }

    /// <summary>
    /// Two frames follow the tap, so that the form has acted on it before the next statement looks.
    /// </summary>
    private static void _key(RootRun run, KeyCode key)
    {
        run.Host.Input.KeyTap(key);
        run.Host.Run(2);
    }

    // ---------------------------------------------------------------- splash

    [Fact]
    public void StartedNormallyTheSplashHandsOverOnItsSixtyFourthUpdateWithoutADialog()
    {
        var next = new KeyProbeForm();
        var splash = new CountingSplash { nextForm_ = next };
        // The count is static and may already be above zero, so the test compares it with its
        // value before the run.
        int trophies = velmo.quarn.util.Trophy.InitialiseCount;
        using RootRun run = _run(() => splash, false, out _);
        Assert.True(run.StepUntil(() => run.Manager?.GetTopForm() == next, 200));
        // Three more frames after the handover show that the splash gets no further update and has
        // left the stack.
        run.Host.Run(3);
        Assert.Equal(64, splash.Updates);
        Assert.False(splash.DialogSeen);
        Assert.Equal(trophies + 1, velmo.quarn.util.Trophy.InitialiseCount);
        Assert.Equal(1, run.Manager.GetFormsNum());
        Assert.Equal("SplashForm:9", splash.ToString());
    }

    [Fact]
    public void TheBrokenDataQuestionGoesOnOnlyAfterYesAndTheExitMessageAsksAgain()
    {
        var next = new KeyProbeForm();
        var splash = new CountingSplash { nextForm_ = next };
        using RootRun run = _run(() => splash, false, out _);
        // Waits until the splash has had an update and stands in its waiting state, so the forced
        // state change comes after its start-up.
        Assert.True(run.StepUntil(() => splash.GetState() == SplashForm.STATE_SPLASHWAIT && splash.Updates > 0, 20));
        splash.ChangeState(SplashForm.STATE_RESTART);

        Assert.True(run.StepUntil(() => DialogForm.GetOpen() != null, 10));
        Assert.Equal("破損したセーブデータを削除して<br>ゲームを開始しますか？", DialogForm.GetOpen()!.GetMessage());
        // The splash lies directly under the dialog: of n forms the dialog has index n - 1 and the
        // splash n - 2.
        Assert.Equal(run.Manager.GetFormsNum() - 2, run.Manager.GetFormIndex(splash));
        // The right arrow leaves the button that is marked at first, so this Return declines. The
        // last Return of the test comes without an arrow and takes the first-marked button, which
        // is the yes.
        _key(run, KeyCode.RightArrow);
        _key(run, KeyCode.Return);

        Assert.True(run.StepUntil(() => DialogForm.GetOpen()?.GetMessage() == "ゲームを終了してください。", 10));
        // The exit message offers OK alone, and confirming it leads back to the question.
        Assert.Equal(new[] { Dialog.BUTTON_OK }, DialogForm.GetOpen()!.GetButtonResults());
        _key(run, KeyCode.Return);

        Assert.True(run.StepUntil(() => DialogForm.GetOpen()?.GetMessage() == "破損したセーブデータを削除して<br>ゲームを開始しますか？", 10));
        _key(run, KeyCode.Return);
        Assert.True(run.StepUntil(() => run.Manager.GetTopForm() == next, 10));
        Assert.Equal(1, run.Manager.GetFormsNum());
    }

    /// <summary>
    /// Both conditions are needed: -1 does not skip with DEBUG off, and 12 does not skip with it
    /// on.
    /// </summary>
    [Theory]
    [InlineData(true, -1, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 12, false)]
    public void OnlyADebugBuildSkipsTheTrophiesForMinusOne(bool debug, int trophyMax, bool skip)
    {
        Config.DEBUG = debug;
        var splash = new SplashForm();
        splash.SetTrophyData(trophyMax);
        Assert.Equal(skip, splash.IsTrophySkip());
    }

    /// <summary>
    /// The fade takes eight frames. At frame 4, halfway, half of 255 is cut to 127, and past frame
    /// 8 alpha stays at 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(0, 255)]
    [InlineData(4, 127)]
    [InlineData(8, 0)]
    [InlineData(9, 0)]
    public void TheFadeInCoverEasesFromOpaqueToClear(int frame, int alpha)
    {
        Assert.Equal(alpha, SplashForm.FadeAlpha(frame));
    }

    // ---------------------------------------------------------------- language select

    private static readonly string[] LANGS = { "日本語", "English", "中文" };

    private static (RootRun run, LanguageSelectForm form, ProbeGameView? view) _languages(bool withView)
    {
        // Starts with row 1 of the three marked, and is pushed only after the KeyProbeForm below
        // has had its first frames.
        var form = new LanguageSelectForm(LANGS, 1, "/packs");
        RootRun run = _run(() => new KeyProbeForm(), withView, out ProbeGameView? view);
        run.Host.Run(2);
        run.Manager.Push(form);
        run.Host.Run(3);
        return (run, form, view);
    }

    [Fact]
    public void SelectAnswersTheMarkedRowAsTextAndUpWrapsToTheLast()
    {
        var (run, form, view) = _languages(true);
        using (run)
        {
            Assert.Equal(132, LanguageSelectForm.GetWindowHeight(3));
            // One command region of 152 by 28 is expected per row; filtering on the size keeps
            // regions of other sizes out of the count.
            Assert.Equal(3, view!.Regions.Count(r => r.id == LibraryFormBase.ID_DLGCMD && r.width == 152 && r.height == 28));
            Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());
            _key(run, KeyCode.Return);
            // The row index is answered as text in the first slot, and the second stays null.
            Assert.Equal(new[] { "1", null }, form.GetResults());
            Assert.True(run.StepUntil(() => run.Manager.GetTopForm() is KeyProbeForm, 5));

            var second = new LanguageSelectForm(LANGS, 0, null);
            run.Manager.Push(second);
            run.Host.Run(3);
            // From row 0 one step up leads to row 2, the last of three.
            _key(run, KeyCode.UpArrow);
            Assert.Equal(2, second.GetSelect());
            _key(run, KeyCode.Return);
            Assert.Equal("2", second.GetResults()[0]);
        }
    }

    [Fact]
    public void BackAnswersTwoEmptySlots()
    {
        var (run, form, _) = _languages(false);
        using (run)
        {
            // Moves the mark first, to show that Escape drops the choice and does not answer the
            // marked row.
            _key(run, KeyCode.DownArrow);
            _key(run, KeyCode.Escape);
            Assert.True(run.StepUntil(() => run.Manager.GetTopForm() is KeyProbeForm, 5));
            Assert.Equal(new string?[] { null, null }, form.GetResults());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARowIsChosenWithTheMouse(bool withView)
    {
        var (run, form, view) = _languages(withView);
        using (run)
        {
            // The ratio is a percentage, so 200 would make k 2, and it scales the form's
            // coordinates to those of the host's click. Without a view, 76 and 14 are half of the
            // 152 by 28 row, which puts the click in its middle.
            float k = run.App.GetScaleRatio(false) / 100f;
            float x, y;
            if (view != null)
            {
                // Rows are told apart by value, so the third is VALUE_SELECT + 2, and Single fails
                // if it is missing or registered twice. The view itself converts the region's
                // centre to screen coordinates.
                TouchComponent c = view.Regions.Single(r => r.id == LibraryFormBase.ID_DLGCMD && r.value == LibraryFormBase.VALUE_SELECT + 2);
                int[] p = view.LocalTouchToScreen(c.x + c.width / 2, c.y + c.height / 2);
                (x, y) = (p[0], p[1]);
            }
            else
            {
                (int rx, int ry) = form.GetRowPosition(2);
                (x, y) = ((rx + 76) * k, (ry + 14) * k);
            }
            run.Host.Input.Click(x, y);
            Assert.True(run.StepUntil(() => form.GetResults()[0] != null, 10));
            Assert.Equal("2", form.GetResults()[0]);
        }
    }

    public enum Shown { Splash, Languages, GameOver, ControllerHelp }

    [Theory]
    [InlineData(Shown.Splash)]
    [InlineData(Shown.Languages)]
    [InlineData(Shown.GameOver)]
    [InlineData(Shown.ControllerHelp)]
    public void AWarmFrameOfAnOpenLibraryFormAllocatesNothing(Shown shown)
    {
        using RootRun run = _run(() => new KeyProbeForm(), true, out _);
        run.Host.Run(2);
        switch (shown)
        {
            case Shown.Splash:
                var splash = new SplashForm { nextForm_ = new KeyProbeForm() };
                run.Manager.Push(splash);
                run.Host.Run(2);
                // The measurement needs a state in which the splash stays on top; the last
                // assertion of the test confirms that it did.
                splash.ChangeState(SplashForm.STATE_AUTOSAVE);
                break;
            case Shown.Languages: run.Manager.Push(new LanguageSelectForm(LANGS, 1, null)); break;
            case Shown.GameOver: run.Manager.Push(new GameoverForm()); break;
            case Shown.ControllerHelp:
                // Cursor mode has to be on first, because outside it the help leaves at once and
                // there would be no open form to measure.
                Canvas.GetInstance().ChangeControllerType();
                ControllerForm.Start();
                break;
        }
        var device = Assert.IsType<RecordingGraphicsDevice>(velmo.quarn.graphics.RenderHost.Device);
        void frame()
        {
            // Clears the record in every frame, so that a growing record is not counted against
            // the form.
            device.ClearRecords();
            run.Host.Step();
        }
        // Thirty frames let first-time allocations happen before the measurement. The check on the
        // top form then makes sure that the library form is measured and not the KeyProbeForm
        // below it.
        for (int i = 0; i < 30; i++) frame();
        FormBase top = run.Manager.GetTopForm()!;
        Assert.IsNotType<KeyProbeForm>(top);
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
        Assert.Same(top, run.Manager.GetTopForm());
    }

    // ---------------------------------------------------------------- game over and controller help

    [Fact]
    public void TheGameOverFormIgnoresEveryKeySoftKeyAndTouch()
    {
        var gameover = new GameoverForm();
        using RootRun run = _run(() => new KeyProbeForm(), true, out ProbeGameView? view);
        run.Host.Run(2);
        run.Manager.Push(gameover);
        run.Host.Run(3);
        // Return and Escape close the language and help forms. Here they, Backspace and a click
        // must leave the form on top, with no command region and an empty right soft label.
        _key(run, KeyCode.Return);
        _key(run, KeyCode.Escape);
        _key(run, KeyCode.Backspace);
        run.Host.Input.Click(10, 10);
        run.Host.Run(5);
        Assert.Same(gameover, run.Manager.GetTopForm());
        Assert.DoesNotContain(view!.Regions, r => r.id == LibraryFormBase.ID_DLGCMD);
        Assert.Equal("", Canvas.GetInstance().GetSoftLabelR());
    }

    [Fact]
    public void TheControllerHelpShowsOncePerRunAndLeavesAtOnceOutsideTheCursorMode()
    {
        using RootRun run = _run(() => new KeyProbeForm(), false, out _);
        run.Host.Run(2);
        ControllerForm.Start();
        // The second start adds no second form. Without cursor mode the help then leaves by
        // itself, and the third start opens nothing although the first form is gone, so the run
        // remembers that it was shown.
        ControllerForm.Start();
        Assert.Equal(1, Enumerable.Range(0, run.Manager.GetFormsNum()).Count(i => run.Manager.GetForm(i) is ControllerForm));
        Assert.True(run.StepUntil(() => run.Manager.GetTopForm() is KeyProbeForm, 5));
        ControllerForm.Start();
        run.Host.Run(3);
        Assert.IsType<KeyProbeForm>(run.Manager.GetTopForm());
    }

    public enum Close { Select, Back, Tap, TapWithoutView }

    [Theory]
    [InlineData(Close.Select)]
    [InlineData(Close.Back)]
    [InlineData(Close.Tap)]
    [InlineData(Close.TapWithoutView)]
    public void InCursorModeTheHelpClosesOnSelectBackOrATap(Close how)
    {
        using RootRun run = _run(() => new KeyProbeForm(), how != Close.TapWithoutView, out ProbeGameView? view);
        run.Host.Run(2);
        // Has to come before Start, or the help would leave by itself and the test could not tell
        // what closed it.
        Canvas.GetInstance().ChangeControllerType();
        Assert.True(Canvas.GetInstance().IsScreenCursor());
        ControllerForm.Start();
        run.Host.Run(5);
        Assert.IsType<ControllerForm>(run.Manager.GetTopForm());
        // Without a view there are no regions to inspect, so this check applies to three of the
        // four cases.
        if (view != null) Assert.Single(view.Regions, r => r.id == LibraryFormBase.ID_DLGCMD && r.value == 0);
        switch (how)
        {
            case Close.Select: run.Host.Input.KeyTap(KeyCode.Return); break;
            case Close.Back: run.Host.Input.KeyTap(KeyCode.Escape); break;
            // Serves both tap cases; they differ only in whether _run installed a view.
            default: run.Host.Input.Click(20, 20); break;
        }
        Assert.True(run.StepUntil(() => run.Manager.GetTopForm() is KeyProbeForm, 10));
    }
}
