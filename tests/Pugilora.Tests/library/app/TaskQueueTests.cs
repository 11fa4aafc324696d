/*
 * Checks how work crosses from worker threads to the main thread, which here is the test's own
 * thread because it steps the host. Workers queue tasks, post to the handler, ask for form stack
 * changes or take the manager's locks, and the effects show once the main thread steps a frame or
 * waits through the root. A worker that needs an answer must therefore never be joined outright:
 * the test steps frames or calls the root's Wait until the worker has ended. Joins are used where
 * the worker's call returns without waiting.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;
using java.lang;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

public class TaskQueueTests
{
    private static Thread _start(Action work)
    {
        // A background thread does not keep the process alive if a test leaves it hanging. An
        // exception that escapes the work is unhandled and would end the test process.
        var t = new Thread(() => work()) { IsBackground = true };
        t.Start();
        return t;
    }

    [Fact]
    public void AWorkersWaitingCallGetsTheResultOrTheExceptionOnTheWorker()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        int main = Environment.CurrentManagedThreadId;
        object? result = null;
        int ranOn = -1;
        Exception? failure = null;
        Thread worker = _start(() =>
        {
            // With true the worker blocks until the main thread has run the task, and the task's
            // value becomes the call's result.
            result = run.App.RunOnUiThread(() => { ranOn = Environment.CurrentManagedThreadId; return 42; }, true);
            try
            {
                run.App.RunOnUiThread((Action)(() => throw new InvalidOperationException("no gloves")), true);
            }
            catch (InvalidOperationException e)
            {
                failure = e;
            }
        });
        // A Join here would stop the frames that run the queue, and the worker would wait for a
        // task nobody executes.
        Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
        Assert.Equal(42, result);
        Assert.Equal(main, ranOn);
        Assert.Equal("no gloves", failure?.Message);
    }

    [Fact]
    public void ATaskNobodyWaitsForThatThrowsIsLoggedAlsoWithoutTheDebugLog()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        // A precondition: with the debug log on, the log lines below would not prove that failures
        // are written without it.
        Assert.False(velmo.common.cfg.Config.PRINT);
        // Nobody waits for this task, so the worker can be joined before any frame has run it.
        _start(() => run.App.RunOnUiThread(() => throw new InvalidOperationException("lost towel"), false)).Join();
        // The same failure queued from the main thread itself; its exception must not come out of
        // the call or of the step.
        run.App.RunOnUiThread((Action)(() => throw new InvalidOperationException("dropped rope")), false);
        run.Host.Step();
        string log = run.LogText();
        Assert.Contains("lost towel", log);
        Assert.Contains("dropped rope", log);
        Assert.False(run.App.IsErrorShown());
    }

    [Fact]
    public void TheQueueRunsTasksQueuedMeanwhileAndCountsTheOnesThatDidNotThrow()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        var order = new List<string>();
        var tasks = new List<IApplication.MethodTask>();
        Thread worker = _start(() =>
        {
            run.App.RunOnUiThread(() =>
            {
                // "first" is recorded before the nested worker queues "late", which lands behind
                // the two tasks already waiting.
                order.Add("first");
                // Queued from a worker while the queue runs: it runs in the same call.
                _start(() => run.App.RunOnUiThread(() => order.Add("late"), false)).Join();
            }, false);
            run.App.RunOnUiThread(() => throw new InvalidOperationException(), false);
            run.App.RunOnUiThread(() => order.Add("third"), false);
        });
        worker.Join();
        // The three tasks of the worker are queued and none has run, since no frame was stepped
        // after the Join.
        Assert.Equal(3, run.App.QueuedTaskCount);
        // Four tasks run: "first", the one that throws, "third" and "late". The throwing one is
        // left out of the count, which gives 3, and it does not stop those behind it.
        Assert.Equal(3, run.App.ExecuteUIMethods());
        Assert.Equal(new[] { "first", "third", "late" }, order);
        Assert.Equal(0, run.App.ExecuteUIMethods());
    }

    [Fact]
    public void TheMainThreadWaitingForAWorkerThatNeedsTheMainThreadDoesNotDeadlock()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        bool done = false;
        _start(() =>
        {
            // The worker is stuck here until the main thread runs the task.
            run.App.RunOnUiThread(() => 1, true);
            Volatile.Write(ref done, true);
        });
        // No frame is stepped, so the wait itself has to run the queued task; otherwise the flag
        // would stay false until the timeout.
        Assert.True(run.App.Wait(() => Volatile.Read(ref done), 1, HangBound.MILLIS));
        Assert.False(run.App.IsWaiting());
    }

    [Fact]
    public void WaitAnswersAtOnceForAConditionThatHoldsAndFalseAfterItsTimeout()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        // A condition that holds is asked once, with no pause before it.
        int asked = 0;
        // The condition holds when first asked, so the long pause of 1000 is not taken and the
        // timeout of 0 does not turn the answer into false.
        Assert.True(run.App.Wait(() => ++asked > 0, 1000, 0));
        Assert.Equal(1, asked);
        var clock = Stopwatch.StartNew();
        Assert.False(run.App.Wait(() => false, 5, 100));
        // The wait counts on a millisecond clock, so it may end a fraction of a millisecond short of the
        // stopwatch's 100.
        Assert.True(clock.ElapsedMilliseconds >= 99, clock.ElapsedMilliseconds + " ms");
        IApplication.Sleep(0);
    }

    [Fact]
    public void ADelayedPostRunsOnTheMainThreadWhenTheGamesClockReachesItAndAPostAtATimeOfDayByTheWallClock()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        // The game's clock now moves by Advance alone, which makes the due time below exact.
        run.Host.AdvanceClockEachFrame = false;
        int main = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        long ranAt = -1;
        long posted = JSystem.CurrentTimeMillis();
        Handler handler = run.App.GetHandler();
        // A game minute: by the wall clock it would not come within the wait below.
        _start(() => handler.PostDelayed(() => { ranOn = Environment.CurrentManagedThreadId; ranAt = JSystem.CurrentTimeMillis(); }, 60_000)).Join();
        Assert.True(handler.IsTimerRunning());
        run.Host.Run(3);
        // Three frames with the clock standing still do not bring the post any nearer.
        Assert.Equal(-1, ranOn);
        // Advance takes seconds: 60 of them are the 60,000 milliseconds of the delay.
        run.Host.Clock.Advance(60);
        Assert.True(run.StepUntilWithin(() => ranOn != -1));
        Assert.Equal(main, ranOn);
        Assert.Equal(posted + 60_000, ranAt);
        // The timer's thread ends after its next nap.
        Assert.True(Waits.Until(() => !handler.IsTimerRunning()));
        // A time of day that has come runs although the game's clock stands still far behind it.
        bool atTime = false;
        handler.PostAtTime(() => atTime = true, LibraryContext.WallClockMillis());
        Assert.True(run.StepUntilWithin(() => atTime));
    }

    [Fact]
    public void AStackChangeAskedOnAWorkerIsCarriedOutOnTheMainThreadAtItsNextTaskRun()
    {
        var calls = new List<string>();
        using var run = new RootRun(() => new ProbeForm(calls, "A"));
        run.Host.Step();
        var pushed = new ProbeForm(calls, "B");
        int initOn = -1;
        pushed.OnInit = () => { initOn = Environment.CurrentManagedThreadId; return true; };
        // Push answers true on the worker although the change is still to come.
        _start(() => Assert.True(run.Manager.Push(pushed))).Join();
        // The worker did not wait, and the stack did not change under the main thread.
        Assert.Equal(1, run.Manager.GetFormsNum());
        run.Host.Step();
        Assert.Same(pushed, run.Manager.GetTopForm());
        Assert.Equal(Environment.CurrentManagedThreadId, initOn);
        // One step carries out the change, initialises the form on the main thread and gives it
        // its first update.
        Assert.Equal(1, pushed.Updates);
        _start(() => run.Manager.Pop(pushed)).Join();
        run.Host.Step();
        Assert.Equal(1, run.Manager.GetFormsNum());
    }

    [Fact]
    public void AWorkerHoldingTheUpdateLockCanStillAskForAStackChange()
    {
        var calls = new List<string>();
        var first = new ProbeForm(calls, "A");
        using var run = new RootRun(() => first);
        run.Host.Step();
        var pushed = new ProbeForm(calls, "B");
        Thread main = Thread.CurrentThread;
        Thread worker = _start(() =>
        {
            run.Manager.LockUpdate();
            // The request is queued without waiting for the main thread, which may itself be
            // waiting for the lock this worker holds.
            run.Manager.Push(pushed);
            // Held until the frame loop is seen waiting for the lock.
            Waits.Until(() => (main.ThreadState & System.Threading.ThreadState.WaitSleepJoin) != 0);
            run.Manager.UnlockUpdate();
        });
        run.Host.Step();
        Assert.True(Waits.For(worker));
        // A second step covers a push that was queued too late for the first one.
        run.Host.Step();
        Assert.Same(pushed, run.Manager.GetTopForm());
    }

    [Fact]
    public void WhileFormsChangeInTheBackgroundOnlyTheChangingWorkerTouchesTheStack()
    {
        var calls = new List<string>();
        // Keeps the initialisation of the next form from ending, so the background change stays
        // open while another thread tries to push.
        using var release = new ManualResetEventSlim(false);
        var first = new ProbeForm(calls, "A");
        var child = new ProbeForm(calls, "C");
        var outsider = new ProbeForm(calls, "O");
        // The form's callback needs the manager, but the run that owns it is made later; the
        // variable is filled in before the change is started.
        FormManagerBase? fm = null;
        var next = new ProbeForm(calls, "B");
        next.OnInit = () =>
        {
            // The worker that runs the change pushes at once: the form is there for this same pass.
            fm!.Push(child);
            return Waits.For(release);
        };
        using var run = new RootRun(() => first);
        run.Host.Step();
        fm = run.Manager;
        fm.ChangeCurrentForm(next, true);
        run.Host.Step();
        // Waits without stepping: the child gets onto the stack through the changing worker and
        // not through a frame.
        Assert.True(Waits.Until(() => fm.GetFormIndex(child) >= 0));
        _start(() => fm.Push(outsider)).Join();
        run.Host.Run(2);
        // The push from another thread is held back while the change is open, even though two
        // frames have run.
        Assert.Equal(-1, fm.GetFormIndex(outsider));
        release.Set();
        Assert.True(run.StepUntilWithin(() => outsider.Updates >= 1));
        // The change has replaced the first form. The child pushed during it comes next, and the
        // outsider's delayed push goes on top.
        Assert.Equal(new[] { next, child, outsider }, new[] { fm[0], fm[1], fm[2] });
        Assert.Contains(calls, c => c.StartsWith("C.Init", StringComparison.Ordinal));
    }

    [Fact]
    public void AWorkerWaitingForTheEndOfAFrameGivesUpWhileTheMainThreadWaitsItself()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        Assert.True(run.Manager.WaitLateUpdate());
        // Null stands for no answer yet, which keeps an early read apart from a real false.
        bool? late = null;
        Thread worker = _start(() => late = run.Manager.WaitLateUpdate());
        Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
        Assert.True(late);
        late = null;
        worker = _start(() => late = run.Manager.WaitLateUpdate());
        // The main thread waits here without stepping, so no frame end can come; the worker gets
        // false instead of both waiting for each other.
        Assert.True(run.App.Wait(() => !worker.IsAlive, 1, HangBound.MILLIS));
        Assert.False(late);
    }

    [Fact]
    public void ASynchronisingThreadHoldsTheFrameLoopAtTheEndOfAFrame()
    {
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        run.Host.Step();
        int updatesSeen = -1, updatesParked = -1;
        bool released = false;
        Thread main = Thread.CurrentThread;
        Thread worker = _start(() =>
        {
            run.Manager.BeginSynchronize();
            // Taken while the frame loop is held, so it must still be the same once the main
            // thread is seen waiting.
            updatesSeen = form.Updates;
            // Parked, the frame loop is seen waiting and runs no update until it is let go.
            Waits.Until(() => (main.ThreadState & System.Threading.ThreadState.WaitSleepJoin) != 0);
            updatesParked = form.Updates;
            Volatile.Write(ref released, true);
            run.Manager.EndSynchronize();
        });
        // The step parks at its end until the worker lets it go.
        while (worker.IsAlive)
        {
            run.Host.Step();
        }
        Assert.True(Volatile.Read(ref released));
        Assert.True(updatesSeen >= 1);
        Assert.Equal(updatesSeen, updatesParked);
        // The thread that runs the frame loop cannot hold itself at a frame's end: the call throws
        // instead of blocking.
        Assert.Throws<InvalidOperationException>(() =>
        {
            run.Host.Step();
            run.Manager.BeginSynchronize();
        });
    }
}
