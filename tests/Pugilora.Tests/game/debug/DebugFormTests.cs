using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using ui.debug;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace Pugilora.Tests.game.debug;

/// <summary>The debug form's layout preview, driven through the keys a developer presses.</summary>
public class DebugFormTests
{
    private static void _tap(ScreenRun run, KeyCode key)
    {
        run.Run.Host.Input.KeyTap(key);
        run.Step(2);
    }

    private static DebugForm _openDebugForm(ScreenRun run)
    {
        DebugForm debug = run.Push(DebugForm.GetInstance());
        run.Step(3);
        Assert.Same(debug, run.Forms.GetTopForm());
        return debug;
    }

    // Steps until the screen is on top with its window open (at most 80 frames).
    private static void _stepUntilOpen(ScreenRun run, SubFormEx screen)
    {
        for (int i = 0; i < 80 && (run.Forms.GetTopForm() != screen || screen.loopCounterEx_ < 10); i++)
        {
            run.Step();
        }
    }

    private static void _stepUntilTop(ScreenRun run, FormBase form)
    {
        for (int i = 0; i < 80 && run.Forms.GetTopForm() != form; i++)
        {
            run.Step();
        }
    }

    [Fact]
    public void EveryScreenWithALayoutOpensFromTheDebugScreenAndTheBackKeyClosesIt()
    {
        using var run = new ScreenRun();
        DebugForm debug = _openDebugForm(run);
        var walked = new List<FORM_EDITOR>();
        for (FORM_EDITOR id = 0; id < FORM_EDITOR.Max; id++)
        {
            if (!SubFormEx.HasFormEditor(id))
            {
                continue;
            }
            DebugForm.FormEditorId = id;
            debug.DebugEngine.Select = 1;
            _tap(run, KeyCode.Return);
            SubFormEx? screen = DebugForm.FormEx;
            Assert.NotNull(screen);
            _stepUntilOpen(run, screen);
            Assert.Same(screen, run.Forms.GetTopForm());
            // A layout without rules is the runtime's screen of that layout; a screen of its own is its class.
            string shown = screen.GetType() == typeof(SubFormLayout) ? ((SubFormLayout)screen).Layout.ClassName : screen.GetType().Name;
            Assert.Equal(SubFormEx.FormEditorClassName(id), shown);
            Assert.Equal((0, false), (screen.currentTimeLineFrameId_, screen.IsPlayTimeLine));

            _tap(run, KeyCode.Escape);
            _stepUntilTop(run, debug);
            Assert.True(screen.IsFinished, id + " did not close");
            Assert.Same(debug, run.Forms.GetTopForm());
            run.Step();
            Assert.Null(DebugForm.FormEx);
            walked.Add(id);
        }
        // Held screens (the short message) close as the popups do.
        Assert.Superset(new HashSet<FORM_EDITOR> { FORM_EDITOR.Dialog, FORM_EDITOR.DialogOK, FORM_EDITOR.MiniMessage, FORM_EDITOR.MsgBox, FORM_EDITOR.Talk, FORM_EDITOR.Test },
            new HashSet<FORM_EDITOR>(walked));
        Assert.DoesNotContain("Exception", run.Run.LogText());
    }

    [Fact]
    public void TheKeysPickAScreenAndAFrameOnWhichThePreviewStaysUntilItsBackSoftKey()
    {
        using var run = new ScreenRun();
        DebugForm debug = _openDebugForm(run);
        DebugForm.FormEditorId = FORM_EDITOR.Talk;
        _tap(run, KeyCode.DownArrow);
        _tap(run, KeyCode.RightArrow);
        Assert.Equal(FORM_EDITOR.Test, DebugForm.FormEditorId);
        _tap(run, KeyCode.DownArrow);
        for (int i = 0; i < 3; i++)
        {
            _tap(run, KeyCode.RightArrow);
        }
        Assert.Equal(3, debug.startFrameSubForm_);
        _tap(run, KeyCode.UpArrow);
        _tap(run, KeyCode.Return);

        var test = Assert.IsType<SubFormLayout>(DebugForm.FormEx);
        Assert.Equal("SubFormTest", test.Layout.ClassName);
        _stepUntilOpen(run, test);
        run.Step(20);
        // The test window's timeline plays by itself, and passes frame 5's event: stopped, it does neither.
        Assert.Equal((3, false), (test.currentTimeLineFrameId_, test.IsPlayTimeLine));
        Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());
        Assert.Same(test, run.Forms.GetTopForm());

        _tap(run, KeyCode.RightShift);
        _stepUntilTop(run, debug);
        Assert.True(test.IsFinished);

        // The back key closes the debug form too.
        _tap(run, KeyCode.Escape);
        _stepUntilTop(run, run.holder_);
        Assert.Same(run.holder_, run.Forms.GetTopForm());
    }

    [Fact]
    public void AScreenWithoutALayoutOpensNothing()
    {
        using var run = new ScreenRun();
        DebugForm debug = _openDebugForm(run);
        DebugForm.FormEditorId = System.Enum.GetValues<FORM_EDITOR>().First(id => id != FORM_EDITOR.Max && !SubFormEx.HasFormEditor(id));
        debug.DebugEngine.Select = 1;
        _tap(run, KeyCode.Return);
        run.Step(5);
        Assert.Null(DebugForm.FormEx);
        Assert.Same(debug, run.Forms.GetTopForm());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDebugKeyOnTheTitleOpensTheDebugFormOnlyWhereDebugScreensAreAllowed(bool allowed)
    {
        ui.boot.TitleForm? title = null;
        using var run = new FrameworkRun(() => title = new ui.boot.TitleForm(), GameSurfacesTests.SURFACES);
        VfDebugFormEngine.Allowed = allowed;
        run.Host.Run(3);
        Assert.NotNull(title);
        run.Host.Input.KeyTap(KeyCode.Alpha0);
        run.Host.Run(3);
        Assert.Same(allowed ? DebugForm.GetInstance() : title, FormManager.GetInstance().GetTopForm());
    }
}
