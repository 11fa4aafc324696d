/*
 * Steps a hosted program frame by frame and checks what the loop does with forms, tasks, errors
 * and the window. A RootRun takes a factory for the first form; ProbeForm writes its callbacks
 * into a list, and its OnInit and OnEachUpdate hooks let a test block, pop or throw inside the
 * loop. Step and Run drive the frames, while Quit, RequestClose and SetMinimised act as the window
 * would. Results are read from the call list, the events noted by run.Manager, and the state of
 * run.App and run.Host. Only the background form change involves another thread.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

public class FrameLoopTests
{
    [Fact]
    public void APushedFormIsInitialisedThenUpdatedOncePerRepaintAtTheTargetRate()
    {
        var calls = new List<string>();
        ProbeForm? form = null;
        using var run = new RootRun(() => form = new ProbeForm(calls));
        run.Host.Run(3);
        Assert.Equal(new[]
        {
            "A.Init@1", "A.Update@1", "A.Draw@1:mode3",
            "A.Update@2", "A.Draw@2:mode3",
            "A.Update@3", "A.Draw@3:mode3",
        }, calls);
        // After the repaint the form waits for its events and pre-update step again.
        Assert.Equal(FormManagerBase.MODE_PREUPDATE, form!.GetProcessMode());
        Assert.Equal(20, run.Host.Screen.TargetFrameRate);
        Assert.Equal(3, run.App.GetTotalFrames());
        Assert.Empty(run.Manager.Events);
    }

    [Fact]
    public void WhileAFormChangesInTheBackgroundTheRateIs120AndNoFormIsUpdated()
    {
        var calls = new List<string>();
        // Declared before the run and so disposed after it: the run is gone before the event that
        // a form's init may be waiting on.
        using var release = new ManualResetEventSlim(false);
        var first = new ProbeForm(calls, "A");
        // B's init blocks until the test sets the event, which keeps the change open for as long
        // as the assertions need.
        var next = new ProbeForm(calls, "B") { OnInit = () => Waits.For(release) };
        using var run = new RootRun(() => first);
        run.Host.Step();
        run.Manager.ChangeCurrentForm(next, true);
        run.Host.Run(3);
        Assert.True(run.Manager.IsFormChanging());
        Assert.Equal(120, run.Host.Screen.TargetFrameRate);
        // A keeps the one update from the step before the change, and B has none, although three
        // frames have run since.
        Assert.Equal(1, first.Updates);
        Assert.Equal(0, next.Updates);
        release.Set();
        // The change's worker ends the init when it gets its turn.
        Assert.True(run.StepUntilWithin(() => next.Updates >= 2));
        Assert.Equal(20, run.Host.Screen.TargetFrameRate);
        Assert.Contains(calls, c => c.StartsWith("A.Finish", StringComparison.Ordinal));
        Assert.Same(next, run.Manager.GetTopForm());
        // The new form takes the old one's place: A is finished and just one form is left on the
        // stack.
        Assert.Equal(1, run.Manager.GetFormsNum());
    }

    [Fact]
    public void PoppingTheLastFormEndsTheProgramInThatFrameWithOneExitEvent()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        form.OnEachUpdate = () =>
        {
            // The pop comes from inside the third update, so the loop has to end the program in
            // the middle of a frame.
            if (form.Updates == 3)
            {
                form.Pop();
            }
        };
        using var run = new RootRun(() => form);
        run.Host.Run(10);
        Assert.True(run.Host.IsQuit);
        // Ten frames were asked for, but the run stops at the third. An end put off to the next
        // frame would give 4.
        Assert.Equal(3, run.Host.FrameCount);
        Assert.Contains("A.Finish@3", calls);
        Assert.Equal(new[] { AppEventType.Exit }, run.Manager.Events);
        Assert.True(run.App.IsTermination());
        Assert.Equal(0, run.Hosted.ExitCode);
    }

    [Fact]
    public void TheWindowsCloseButtonSendsOneExitEventToTheForms()
    {
        var calls = new List<string>();
        using var run = new RootRun(() => new ProbeForm(calls));
        run.Host.Run(2);
        run.Host.Quit();
        Assert.Equal(new[] { AppEventType.Exit }, run.Manager.Events);
        // Counts only the entries equal to this text; the init, update and draw entries in the
        // list do not matter.
        Assert.Single(calls, "A.Event:Exit");
        Assert.Contains("test root: quit after 2 frames", run.LogText());
        // After the quit a step does nothing more and says so by returning false.
        Assert.False(run.Host.Step());
    }

    [Fact]
    public void MinimisingSuspendsTheFormsAndRestoringResumesThem()
    {
        var calls = new List<string>();
        using var run = new RootRun(() => new ProbeForm(calls));
        run.Host.Run(2);
        calls.Clear();
        run.Host.SetMinimised(true);
        Assert.False(run.App.Visibe());
        // No frame is run in between: the callbacks come from within SetMinimised, and the form
        // gets the event before it is suspended. Restoring keeps the same order.
        Assert.Equal(new[] { "A.Event:Hidden", "A.Suspend" }, calls);
        calls.Clear();
        run.Host.SetMinimised(false);
        Assert.Equal(new[] { "A.Event:Resume", "A.Resume" }, calls);
        Assert.True(run.App.Focus());
        Assert.Equal(new[] { AppEventType.Hidden, AppEventType.Resume }, run.Manager.Events);
    }

    [Fact]
    public void AnUpdateThatThrowsShowsTheErrorDialogKeepsTheReportAndTheGameGoesOn()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        form.OnEachUpdate = () =>
        {
            // Throws in the second update only, so the updates after it show whether the loop has
            // recovered.
            if (form.Updates == 2)
            {
                throw new InvalidOperationException("the punch bag broke");
            }
        };
        using var run = new RootRun(() => form);
        run.Host.Run(2);
        Assert.True(run.App.IsErrorShown());
        Assert.Equal("ｴﾗｰ", run.App.GetMessageBoxTitle());
        // The same report is kept in three places: the preferences, the crash file, where a line
        // end is added, and the log. It closes with the full type name of the form that was on the
        // stack.
        string report = run.Host.Engine.Preferences.GetString(IApplication.PREF_ERROR);
        Assert.Contains("the punch bag broke", report);
        Assert.EndsWith("\nForm Stack Trace:\n" + typeof(ProbeForm).FullName + "\n", report);
        Assert.Equal(report + "\n", File.ReadAllText(run.Data.File(IApplication.CRASH_FILE)));
        Assert.Contains("the punch bag broke", File.ReadAllText(run.Data.File("preferences.txt")));
        Assert.Contains("the punch bag broke", run.LogText());

        // The game keeps running under the dialog until the player answers it.
        run.Host.Run(5);
        Assert.False(run.Host.IsQuit);
        // Two frames and then five make seven. The update that threw is among them, because the
        // form had counted it before the exception.
        Assert.Equal(7, form.Updates);
        Assert.Equal(7, run.App.GetTotalFrames());

        // The player presses the dialog's button: the program ends.
        (float x, float y, float w, float h) = run.App.GetGUIButtonRect(0);
        run.Host.Input.Click(x + w / 2, y + h / 2);
        run.Host.Run(5);
        Assert.True(run.Host.IsQuit);
        Assert.True(run.App.IsTermination());
        Assert.Equal(new[] { AppEventType.Exit }, run.Manager.Events);
    }

    // Where quitting would lose something the close button asks first; over the error dialog no form runs
    // to ask, so the window closes.
    [Fact]
    public void TheCloseButtonAsksWhereTheApplicationSaysSoButNotOverTheErrorDialog()
    {
        var form = new ProbeForm(new List<string>());
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 4)
            {
                throw new InvalidOperationException("the punch bag broke");
            }
        };
        using var run = new RootRun(() => form);
        run.Host.Run(1);
        // The question ignores what it is given, so it counts as asked but nothing quits.
        // ClosesAtOnce returning false is what makes the close request ask at all.
        run.Manager.QuitQuestion = _ => { };
        run.Manager.ClosesAtOnce = () => false;

        Assert.False(run.Host.RequestClose());
        // The refused request only marks the question as wanted; it is put in one of the following
        // frames.
        Assert.True(run.Manager.CheckShowTerminationDialog());
        // With the first frame this makes five, so the throw in update 4 falls within them and the
        // error dialog is up afterwards.
        run.Host.Run(4);
        Assert.True(run.App.IsErrorShown());
        // The question was put, and this application's left the run going.
        Assert.False(run.Manager.CheckShowTerminationDialog());

        // ClosesAtOnce still returns false, yet the request is granted, since the error dialog
        // takes precedence.
        Assert.True(run.Host.RequestClose());
        Assert.True(run.Host.IsQuit);
    }

    [Fact]
    public void AnUpdateTaskThatThrowsSkipsThatFramesUpdateAndLeavesTheRestQueued()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        bool laterRan = false;
        using var run = new RootRun(() => form);
        run.Host.Run(1);
        // False means that the task was queued and not run, as no update is in progress between
        // frames.
        Assert.False(run.App.RunOnUpdate(() => throw new InvalidOperationException("bad task")));
        Assert.False(run.App.RunOnUpdate(() => laterRan = true));
        run.Host.Step();
        // The bad task ends the update phase before the form's turn, so the count stays at 1. The
        // second task is not lost: the next step runs it and then updates the form.
        Assert.Equal(1, form.Updates);
        Assert.False(laterRan);
        Assert.True(run.App.IsErrorShown());
        run.Host.Step();
        Assert.True(laterRan);
        Assert.Equal(2, form.Updates);
    }

    [Fact]
    public void RunOnUpdateRunsAtOnceOnlyInsideTheUpdatePhase()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        bool? inside = null;
        // The ??= asks only in the first update, so "task" is added once. It lands between the
        // update and draw entries, which shows that it ran on the spot.
        form.OnEachUpdate = () => inside ??= IApplication.GetCurrentApp()!.RunOnUpdate(() => calls.Add("task"));
        using var run = new RootRun(() => form);
        run.Host.Step();
        Assert.True(inside);
        Assert.Equal(new[] { "A.Init@1", "A.Update@1", "task", "A.Draw@1:mode3" }, calls);
    }

    [Fact]
    public void ACreationFailureBeforeAnyFormManagerEndsTheProgramWithAnErrorCode()
    {
        // The second delegate throws during creation. With no form manager there to carry on, the
        // failure goes to the log and the exit code becomes 1.
        using var run = new RootRun(() => new ProbeForm(new List<string>()), () => throw new InvalidOperationException("no ring"));
        run.Host.Run(5);
        Assert.True(run.Host.IsQuit);
        Assert.Equal(1, run.Hosted.ExitCode);
        Assert.Null(run.App.GetFormManager());
        string log = run.LogText();
        Assert.Contains("could not start", log);
        Assert.Contains("no ring", log);
    }

    [Fact]
    public void AHandlerAddedTwiceRunsOncePerFrame()
    {
        int runs = 0;
        EventHandler handler = (_, _) => runs++;
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.App.Updated += handler;
        run.App.Updated += handler;
        run.Host.Run(3);
        Assert.Equal(3, runs);
        // One removal is enough after two additions. A plain C# event would keep both, run the
        // handler six times in three frames, and still hold one after this line.
        run.App.Updated -= handler;
        run.Host.Run(2);
        Assert.Equal(3, runs);
    }

    [Fact]
    public void OneMethodHandlingForTwoObjectsRunsForEach()
    {
        var first = new Counter();
        var second = new Counter();
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.App.Updated += first.Count;
        run.App.Updated += second.Count;
        // Adding the same method on the same object again has no effect, but another object's
        // method counts as a handler of its own. A check by method alone would drop second, and
        // its count would be 0.
        run.App.Updated += first.Count;
        run.Host.Run(2);
        Assert.Equal((2, 2), (first.Runs, second.Runs));
    }

    private sealed class Counter
    {
        public int Runs;
        public void Count(object? sender, EventArgs e) => Runs++;
    }

    [Fact]
    public void TheQuitQuestionIsDrawnOverTheGameAndYesEndsTheProgram()
    {
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        run.Host.Step();
        // Two back keys still lead to one question: after a single No, no message box is left.
        run.Manager.ProcessBackKey(true);
        run.Manager.ProcessBackKey(true);
        run.Host.Run(3);
        Assert.Equal("確認", run.App.GetMessageBoxTitle());
        Assert.False(run.Host.IsQuit);
        Assert.True(run.App.AnswerMessageBox(FormManagerBase.DIALOG_BUTTON_NO));
        run.Host.Run(2);
        Assert.False(run.Host.IsQuit);
        Assert.Null(run.App.GetMessageBoxTitle());
        run.Manager.ShowTerminationDialog();
        // The question asked for by ShowTerminationDialog gets a frame to open before it is
        // answered.
        run.Host.Step();
        Assert.True(run.App.AnswerMessageBox(FormManagerBase.DIALOG_BUTTON_YES));
        run.Host.Run(3);
        Assert.True(run.Host.IsQuit);
        Assert.Equal(new[] { AppEventType.Exit }, run.Manager.Events);
    }
}
