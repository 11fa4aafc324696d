/*
 * Drives the debug form's sub-form page through DebugRun and checks the layouts opened from it. A
 * test picks a screen through the static DebugForm.FormEditorId or the arrow keys, opens it with
 * Return or ShowFormEditor, and reads the result from the static DebugForm.FormEx. Opening and
 * closing take several frames, so the two step helpers run the program until the expected form is
 * on top before anything is asserted. The last test pushes its window directly and calls its key
 * rules itself.
 */
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using ui.debug;
using velmo.quarn;
using Xunit;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace Pugilora.Tests.game.debug;

/// <summary>The layout preview of the sub-form page and the label test window it shows, driven by the keys a developer presses.</summary>
public class LayoutPreviewDebugTests
{
    // Steps until the screen is on top with its window open (at most 80 frames).
    private static void _stepUntilOpen(DebugRun run, SubFormEx screen)
    {
        // Being on top is not enough: the loop also waits until the screen's own counter reaches
        // 10. After 80 frames it gives up without failing, so callers assert the top form
        // themselves.
        for (int i = 0; i < 80 && (run.Top != screen || screen.loopCounterEx_ < 10); i++)
        {
            run.Step();
        }
    }

    /// <summary>
    /// Steps until the form is on top, at most 80 frames; running out is not reported here, and a
    /// later assertion has to catch it.
    /// </summary>
    private static void _stepUntilTop(DebugRun run, velmo.quarn.ui.FormBase form)
    {
        for (int i = 0; i < 80 && run.Top != form; i++)
        {
            run.Step();
        }
    }

    [Fact]
    public void EveryScreenOfTheCatalogueOpensFromThePreviewStoppedOnItsFrameAndTheBackKeyClosesIt()
    {
        using var run = new DebugRun();
        run.Page(17);
        for (FORM_EDITOR id = 0; id < FORM_EDITOR.Max; id++)
        {
            // The id is set directly instead of by arrow keys, and one frame is stepped so that
            // the page runs with it before Return opens the screen.
            DebugForm.FormEditorId = id;
            run.Step();
            run.On("画面", KeyCode.Return);
            SubFormEx? screen = DebugForm.FormEx;
            Assert.NotNull(screen);
            _stepUntilOpen(run, screen);
            Assert.Same(screen, run.Top);
            Assert.Equal((0, false), (screen.currentTimeLineFrameId_, screen.IsPlayTimeLine));

            run.Tap(KeyCode.Escape);
            _stepUntilTop(run, run.debug_);
            // A message still typing is shown whole by the first back; the second closes its screen.
            if (!screen.IsFinished && screen is SubFormLayout { IsMessageShown: true })
            {
                run.Tap(KeyCode.Escape);
                _stepUntilTop(run, run.debug_);
            }
            Assert.True(screen.IsFinished, id + " did not close");
            // FormEx is checked one frame after the screen has finished, when the debug form has
            // let go of it.
            run.Step();
            Assert.Null(DebugForm.FormEx);
        }
        Assert.DoesNotContain("Exception", run.Screens.Run.LogText());
    }

    [Fact]
    public void TheKeysPickAScreenAndAFrameOnWhichThePreviewStaysUntilItsBackSoftKey()
    {
        using var run = new DebugRun();
        run.Page(17);
        DebugForm.FormEditorId = FORM_EDITOR.Talk;
        run.Step();
        run.On("画面", KeyCode.RightArrow);
        Assert.Equal(FORM_EDITOR.Test, DebugForm.FormEditorId);
        // Three taps bring the start frame to 3, the frame the preview must then hold.
        run.On("開始フレーム", KeyCode.RightArrow, 3);
        Assert.Equal(3, run.debug_.startFrameSubForm_);
        run.On("画面", KeyCode.Return);

        var test = Assert.IsType<SubFormLayout>(DebugForm.FormEx);
        Assert.Equal("SubFormTest", test.Layout.ClassName);
        _stepUntilOpen(run, test);
        // Twenty more frames give a running timeline time to leave frame 3, so the check below
        // proves that it is stopped.
        run.Step(20);
        // The test window's timeline plays by itself, and passes frame 5's event: stopped, it does neither.
        Assert.Equal((3, false), (test.currentTimeLineFrameId_, test.IsPlayTimeLine));
        Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());

        run.Tap(KeyCode.RightShift);
        _stepUntilTop(run, run.debug_);
        Assert.True(test.IsFinished);
    }

    [Fact]
    public void TheLabelTestWindowReadsWindowOneOfTwoWithItsArrowsAndItsPageKeyTurnsIt()
    {
        using var run = new DebugRun();
        run.debug_.ShowFormEditor(FORM_EDITOR.Test);
        var test = Assert.IsType<SubFormLayout>(DebugForm.FormEx);
        _stepUntilOpen(run, test);
        var ui = new SubFormTest(test);
        Assert.Equal("Window 1 / 2", test.TitleShown(ui.test_window));
        Assert.True(ui.page_arrows.drawn);

        // The click goes straight to the canvas, not through DebugRun.Tap, so the frames that
        // handle it are stepped by hand.
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID._8));
        run.Step(3);
        Assert.Equal("Window 2 / 2", test.TitleShown(ui.test_window));
    }

    [Fact]
    public void TheTestWindowsRulesKeepItOpenOnItsKeysAndNoteTheirChoice()
    {
        using var run = new DebugRun();
        var test = run.Screens.Push(new SubFormTestSub());
        _stepUntilOpen(run, test);
        Assert.False(test.OnTouch(Key.ID.SOFT2));
        Assert.False(test.OnTouch(Key.ID._1));
        test.OnClick(Key.ID._1);
        Assert.True(test.isOpen_);
        Assert.Equal(3, test.names_.Length);
        Assert.Same(test, run.Top);
    }
}
