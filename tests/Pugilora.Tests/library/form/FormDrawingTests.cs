/*
 * Pushes small forms onto a real form manager, runs frames on the headless host and compares how
 * many draws each form received. _start builds the stack and switches framework mode on; _paint
 * then steps frames and answers the draws made in that span, so a test states its expectation as
 * an array in stack order, bottom form first. PaintForm carries two answers the draw rules depend
 * on, whether it fills the screen and whether it shows the form below, and counts its own calls.
 * Config.FRAMEWORK and the automatic GL switch are static, and the RootRun from _start has to be
 * disposed by the test.
 */
using System;
using System.Linq;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

/// <summary>Which forms each repaint of the real root draws, counted per form, in framework mode.</summary>
public class FormDrawingTests
{
    private sealed class PaintForm : FormBase
    {
        private readonly bool filled_;
        private readonly bool lower_;

        public PaintForm(string name, bool filled, bool lower)
            : base(3)
        {
            Name = name;
            filled_ = filled;
            lower_ = lower;
        }

        public string Name { get; }
        public int Draws { get; private set; }
        public int Updates { get; private set; }
        public bool DrewBatched { get; private set; }
        /// <summary>
        /// Runs inside the draw, after the count, so a test can change the manager in the middle of
        /// a repaint.
        /// </summary>
        public Action? OnDraw { get; set; }

        public override bool IsFilledScreen => filled_;

        public override bool IsShowLowerForm => lower_;

        public override bool Update()
        {
            Updates++;
            return true;
        }

        public override void Draw(Graphics g)
        {
            Draws++;
            // Sampled during the draw, because the batched state is over once the repaint has
            // ended.
            DrewBatched = g.IsGLRender();
            g.FillRect(0, 0, 10, 10);
            OnDraw?.Invoke();
        }
    }

    private static (RootRun run, PaintForm[] forms) _start(params PaintForm[] forms)
    {
        // The first form comes from the factory and gets two frames to come up before the others
        // are pushed. Pushing in array order leaves the last form on top, and the closing two
        // frames bring it to its events step before counting starts.
        var run = new RootRun(() => forms[0]);
        Config.FRAMEWORK = true;
        run.Host.Run(2);
        for (int i = 1; i < forms.Length; i++)
        {
            run.Manager.Push(forms[i]);
        }
        run.Host.Run(2);
        return (run, forms);
    }

    // Repaints the given number of frames; answers each form's draws in them, and checks after every
    // repaint that the top form is back at its events step with one update per repaint.
    private static int[] _paint(RootRun run, PaintForm[] forms, int frames)
    {
        // Draws are answered as differences, since the forms were already drawn while _start ran.
        var before = forms.Select(f => f.Draws).ToArray();
        var top = (PaintForm)run.Manager.GetTopForm()!;
        int updates = top.Updates;
        for (int i = 0; i < frames; i++)
        {
            run.Host.Step();
            Assert.Equal(FormManagerBase.MODE_PREUPDATE, top.GetProcessMode());
        }
        // A wait holds updates back, so one update per frame is demanded only when no wait is left
        // after the last frame.
        if (!run.Manager.IsWait())
        {
            Assert.Equal(frames, top.Updates - updates);
        }
        return forms.Select((f, i) => f.Draws - before[i]).ToArray();
    }

    [Fact]
    public void AFullScreenTopFormIsTheOnlyOneDrawn()
    {
        var (run, f) = _start(new PaintForm("A", true, false), new PaintForm("B", true, false));
        using (run)
        {
            Assert.Equal(new[] { 0, 5 }, _paint(run, f, 5));
        }
    }

    [Fact]
    public void AFormThatShowsTheOneBelowIsDrawnOverIt()
    {
        // C shows the form below it and B fills the screen, so drawing begins at B and A stays at
        // 0.
        var (run, f) = _start(new PaintForm("A", true, false), new PaintForm("B", true, false), new PaintForm("C", false, true));
        using (run)
        {
            Assert.Equal(new[] { 0, 4, 4 }, _paint(run, f, 4));
        }
    }

    [Fact]
    public void AMessageBoxIsDrawnOverTheScreenItAnswersNotOverTheFullScreenFormUnderThat()
    {
        var (run, f) = _start(new PaintForm("title", true, false), new PaintForm("entry", false, false));
        using (run)
        {
            // The entry form neither fills the screen nor shows the one below, yet it has to be
            // drawn under the dialog in each of the three counted frames.
            DialogForm.Start(Dialog.DIALOG_WARNING, "ﾒｯｾｰｼﾞ", "全角7文字以内にして下さい", null);
            run.Host.Run(2);
            Assert.IsType<DialogForm>(run.Manager.GetTopForm());
            var before = f.Select(p => p.Draws).ToArray();
            run.Host.Run(3);
            Assert.Equal(3, f[1].Draws - before[1]);
        }
    }

    [Fact]
    public void FormsAboveAWaitingFormAreNotDrawnWhileTheWaitLasts()
    {
        var (run, f) = _start(new PaintForm("A", true, false), new PaintForm("B", true, false), new PaintForm("C", false, true));
        using (run)
        {
            // Setting the wait from inside B's draw makes B the wait form. The hook clears itself,
            // so later draws don't start the wait anew.
            f[1].OnDraw = () =>
            {
                run.Manager.SetWait(3);
                f[1].OnDraw = null;
            };
            run.Host.Step();
            Assert.True(run.Manager.IsWait());
            Assert.Same(f[1], run.Manager.GetWaitForm());
            // These two frames fall within the wait: B is still repainted, C above it is not.
            var drawn = _paint(run, f, 2);
            Assert.Equal(new[] { 0, 2, 0 }, drawn);
            Assert.True(run.StepUntil(() => !run.Manager.IsWait(), 10));
            Assert.Equal(new[] { 0, 3, 3 }, _paint(run, f, 3));
        }
    }

    [Fact]
    public void WithAutomaticGLRenderEveryFormDrawsBatched()
    {
        var (run, f) = _start(new PaintForm("A", true, false));
        using (run)
        {
            SurfaceManagerBase.SetAutoGLRender(true, true);
            // The switch is static, so it is put back even when an assertion fails; the repaint
            // afterwards shows the form drawing unbatched again.
            try
            {
                _paint(run, f, 1);
                Assert.True(f[0].DrewBatched);
                Assert.False(Canvas.GetInstance().IsPainting());
                Assert.False(Canvas.GetInstance().GetGraphicsInstance()?.IsGLRender() ?? false);
            }
            finally
            {
                SurfaceManagerBase.SetAutoGLRender(false, true);
            }
            _paint(run, f, 1);
            Assert.False(f[0].DrewBatched);
        }
    }

    [Fact]
    public void APrintFormIsDrawnOverTheStackWithoutBeingUpdated()
    {
        var print = new PaintForm("P", false, false);
        var (run, f) = _start(new PaintForm("A", true, false));
        using (run)
        {
            run.Manager.SetPrintForm(print);
            // The print form is not in the array that _paint counts, so its own counters are read
            // instead.
            _paint(run, f, 3);
            Assert.Equal((3, 0), (print.Draws, print.Updates));
            run.Manager.SetPrintForm(null);
            _paint(run, f, 1);
            Assert.Equal(3, print.Draws);
        }
    }

    [Fact]
    public void AWarmRepaintOfTheStackAllocatesNothing()
    {
        var (run, f) = _start(new PaintForm("A", true, false), new PaintForm("B", true, false), new PaintForm("C", false, true));
        using (run)
        {
            var device = Assert.IsType<Pugilora.Engine.RecordingGraphicsDevice>(RenderHost.Device);
            // Calls the manager's draw directly, without a host step, so only the repaint is
            // measured.
            void repaint()
            {
                device.ClearRecords();
                run.Manager.OnDraw();
            }
            int draws = f[2].Draws;
            repaint();
            repaint();
            // Counts the two warm-up repaints and those run by the measurement. The final
            // comparison shows that the top form was drawn in each of them, so zero bytes can't
            // come from a repaint that did nothing.
            int repaints = 2;
            Assert.Equal(0, SteadyState.BytesPerWindow(() => { repaint(); repaints++; }, 1));
            Assert.Equal(draws + repaints, f[2].Draws);
        }
    }

    /// <summary>
    /// Only whole steps of 100 ms count: 250 ms is two steps, 60 degrees, and 1234 ms is twelve
    /// steps, a full turn that is answered as 360 and not as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(250, 60f)]
    [InlineData(1234, 360f)]
    public void TheLoadingMarkTurns30DegreesPer100Milliseconds(long elapsed, float angle)
    {
        Assert.Equal(angle, FormManagerBase.GetLoadingAngle(elapsed));
    }
}
