/*
 * Opens the root's message, input and platform dialog boxes under a headless host and answers them
 * with simulated keys, clicks and typed text. Each test takes a stepped run from _start, opens a
 * box, sends input, steps frames until IsGUIOpen turns false and then reads the answer. The
 * program scope opens in a field initialiser, before the constructor resets the canvas and the
 * surface manager, and the run shares that scope instead of opening its own.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>The root's drawn message and input boxes: keys, clicks, typed text, and the platform dialog that waits on them.</summary>
public class RootGuiBoxTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public RootGuiBoxTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    private static RootRun _start()
    {
        // Two frames pass before a test gets the run, which the test then owns and must dispose.
        var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        return run;
    }

    [Fact]
    public void AYesNoCancelBoxCyclesWithTheArrowsAndAnswersTheFocusedButton()
    {
        using var run = _start();
        Assert.True(run.App.IsEndGUI());
        run.App.StartGUI_Dialog(Dialog.DIALOG_YESNOCANCEL, "質問", "続けますか", null);
        Assert.Equal(new[] { "はい", "いいえ", "中止" }, run.App.GetGUI_Captions());
        // Captions and results run in parallel: the index of the focused button picks the code
        // that GetGUI_Result gives.
        Assert.Equal(new[] { 4, 8, 2 }, run.App.GetGUI_Results());
        for (int i = 0; i < 3; i++)
        {
            // Three presses over three buttons move the focus 0, 1, 2 and back to 0.
            run.Host.Input.KeyTap(KeyCode.RightArrow);
            run.Host.Run(2);
        }
        Assert.Equal(0, run.App.GetGUI_Select());
        // Left from index 0 wraps to index 2, whose result code 2 is the cancel button's.
        run.Host.Input.KeyTap(KeyCode.LeftArrow);
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.Equal(Dialog.BUTTON_CANCEL, run.App.GetGUI_Result());
    }

    [Fact]
    public void TheInputBoxTakesTypedJapaneseEnterAcceptsAndEscapeCancels()
    {
        using var run = _start();
        run.App.StartGUI_Input("名前", "", 0, "決定", "戻る");
        run.Host.Run(2);
        run.Host.Input.Type("ボクサー");
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.Equal(1, run.App.GetGUI_Result());
        Assert.Equal("ボクサー", run.App.GetGUI_InputText());

        run.App.StartGUI_Input("名前", "ジム", 0, "決定", "戻る");
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.Equal(2, run.App.GetGUI_Result());
    }

    [Fact]
    public void EscapeAnswersTheRootsBoxAndAsksNoQuitQuestionUnderIt()
    {
        using var run = _start();
        run.App.StartGUI_Dialog(Dialog.DIALOG_YESNO, "通信エラー", "再試行しますか", null);
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.RightArrow);
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.Equal(Dialog.BUTTON_NO, run.App.GetGUI_Result());
        // Three more frames give a quit question time to appear if the same Escape had also
        // reached the form manager.
        run.Host.Run(3);
        Assert.Null(run.App.GetMessageBoxTitle());
        Assert.False(run.Manager.CheckShowTerminationDialog());
    }

    [Fact]
    public void AClickOnAMessageBoxButtonAnswersIt()
    {
        using var run = _start();
        run.App.StartGUI_Dialog(Dialog.DIALOG_YESNO, "確認", "ゲームを終了します", null);
        run.Host.Run(2);
        (float x, float y, float w, float h) = run.App.GetGUIButtonRect(1);
        // Button indexes start at 0, so the rectangle is the second button's, and the click lands
        // in its middle.
        run.Host.Input.Click(x + w / 2, y + h / 2);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 10));
        Assert.Equal(Dialog.BUTTON_NO, run.App.GetGUI_Result());
    }

    [Fact]
    public void APlatformDialogFromAWorkerWaitsWhileTheFramesGoOn()
    {
        using var run = _start();
        int answer = 0;
        var worker = new System.Threading.Thread(() => answer = new Dialog(Dialog.DIALOG_YESNO, "通信エラー").Show());
        worker.Start();
        // The worker opens the box in its own time, so the wait is bounded by the clock and not by
        // a count of frames.
        Assert.True(run.StepUntilWithin(() => run.App.IsGUIOpen()));
        int frames = run.App.GetTotalFrames();
        run.Host.Run(3);
        Assert.True(run.App.GetTotalFrames() > frames, "the frame loop runs while the worker waits");
        // Still 0 because Show has not returned on the worker; the variable is read again once
        // that thread has ended.
        Assert.Equal(0, answer);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
        Assert.Equal(Dialog.BUTTON_YES, answer);
    }
}
