/*
 * Drives the text-input panel over a running form from opening to result, then checks that the
 * form reads keys again. Each test starts with the shared canvas and surface manager dropped and
 * ends by disposing the program scope.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.platform;

/// <summary>The platform's text-input panel polled to its end, and the keys of the screen it opened over.</summary>
public class InputPanelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public InputPanelTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    // Enter and Escape end the entry while the box's field still has the keyboard.
    [Theory]
    [InlineData(KeyCode.Return, "1", "ジム")]
    [InlineData(KeyCode.Escape, null, "ジム")]
    public void OnceThePanelHasFinishedTheScreenUnderItTakesKeysAgain(KeyCode end, string? accepted, string text)
    {
        // The form puts what Ask returns into Answers, which the end of the test reads.
        var form = new KeyProbeForm { Ask = c => c.CheckKeyState(Canvas.KEY_UP) };
        using var run = new RootRun(() => form);
        run.Host.Run(2);
        VelmoPlugin.StartFepPanel("名前", "", 0, "決定", "戻る", 10);
        Assert.False(VelmoPlugin.IsFepPanelFinish());
        run.Host.Run(2);
        run.Host.Input.Type(text);
        run.Host.Run(2);
        run.Host.Input.KeyTap(end);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.True(VelmoPlugin.IsFepPanelFinish());
        // The first element tells how the entry ended, "1" or null; the typed text comes back even
        // after Escape.
        Assert.Equal(new[] { accepted, text }, VelmoPlugin.GetFepPanelResult());
        run.Host.Run(2);
        Assert.False(run.Host.Engine.Gui.IsTextFieldFocused);
        // Earlier answers are dropped so that a true can only come from the W press below.
        form.Answers.Clear();
        run.Host.Input.KeyDown(KeyCode.W);
        run.Host.Run(2);
        run.Host.Input.KeyUp(KeyCode.W);
        Assert.Contains(true, form.Answers);
    }
}
