using System;
using System.Collections.Generic;
using System.Runtime.ExceptionServices;
using System.Threading;
using java.lang;
using velmo.quarn.util;

namespace velmo.quarn;

// The main-thread task queues, timed posts and the two waiting primitives of the root.
public abstract partial class IApplication
{
    /// <summary>A main-thread task that gives a result.</summary>
    public delegate object? UIMethod();

    /// <summary>An awaited condition.</summary>
    public delegate bool WaitMethod();

    /// <summary>One queued main-thread task.</summary>
    public sealed class MethodTask
    {
        public readonly UIMethod? method1;
        public readonly Action? method2;
        public volatile Exception? error;
        public volatile bool finished;
        public volatile object? result;

        /// <summary>A caller waits for this task and receives its exception; an unwaited task's exception is logged.</summary>
        public readonly bool waited;

        public MethodTask(UIMethod method, bool waited = false)
        {
            method1 = method;
            this.waited = waited;
        }

        public MethodTask(Action method, bool waited = false)
        {
            method2 = method;
            this.waited = waited;
        }

        public override string ToString()
        {
            Delegate? d = (Delegate?)method1 ?? method2;
            return d == null ? "" : d.Method.DeclaringType?.Name + "." + d.Method.Name;
        }
    }

    private readonly List<MethodTask> uiMethodTasks_ = new List<MethodTask>();
    private readonly object lockUITask_ = new object();
    private readonly List<MethodTask> updateMethodTasks_ = new List<MethodTask>();
    private volatile bool isWaiting_;
    private readonly Handler handler_;

    public Handler GetHandler()
    {
        return handler_;
    }

    /// <summary>
    /// True on the host's main thread. Also true while no main thread is known and no host runs the
    /// program (tools and tests).
    /// </summary>
    public bool CheckUiThread()
    {
        if (!created_)
        {
            Log.Info("アプリケーションの初期化が完了していません。MyConfigでstatic変数の初期値に関数を指定してませんか？", null);
        }
        JThread? ui = uiThread_;
        if (ui == null)
        {
            return engine_ == null;
        }
        return JThread.IsCurrentThread(ui);
    }

    /// <summary>Runs a task on the main thread: at once when already there, else queued for the frame loop (and waited for).</summary>
    public void RunOnUiThread(Action start, bool wait)
    {
        ArgumentNullException.ThrowIfNull(start);
        if (CheckUiThread())
        {
            try
            {
                start();
            }
            catch (Exception e) when (!wait)
            {
                LogAlways("RunOnUiThread: a task nobody waits for threw: " + _taskName(start), e);
            }
            return;
        }
        MethodTask task = _enqueue(new MethodTask(start, wait));
        if (wait)
        {
            _waitFor(task);
        }
    }

    /// <summary>As the plain form, giving the task's result to a waiting caller (none when not waiting).</summary>
    public object? RunOnUiThread(UIMethod start, bool wait)
    {
        ArgumentNullException.ThrowIfNull(start);
        if (CheckUiThread())
        {
            try
            {
                return start();
            }
            catch (Exception e)
            {
                if (wait)
                {
                    Log.Info("RunOnUiThread:" + _taskName(start) + ":" + e, null);
                    throw;
                }
                LogAlways("RunOnUiThread: a task nobody waits for threw: " + _taskName(start), e);
                return null;
            }
        }
        MethodTask task = _enqueue(new MethodTask(start, wait));
        if (!wait)
        {
            return null;
        }
        _waitFor(task);
        return task.result;
    }

    object? IMainThreadQueue.RunOnMainThread(Func<object?> start, bool wait)
    {
        ArgumentNullException.ThrowIfNull(start);
        return RunOnUiThread(new UIMethod(start), wait);
    }

    /// <summary>Runs the task at once inside the update phase of a frame (true), else queues it for the next one (false).</summary>
    public bool RunOnUpdate(Action start)
    {
        ArgumentNullException.ThrowIfNull(start);
        if (update_)
        {
            start();
            return true;
        }
        updateMethodTasks_.Add(new MethodTask(start));
        return false;
    }

    /// <summary>Runs every queued main-thread task, also those queued meanwhile; gives the number that finished without an exception.</summary>
    public int ExecuteUIMethods()
    {
        int count = 0;
        while (true)
        {
            MethodTask? task = null;
            lock (lockUITask_)
            {
                if (uiMethodTasks_.Count > 0)
                {
                    task = uiMethodTasks_[0];
                    uiMethodTasks_.RemoveAt(0);
                }
            }
            if (task == null)
            {
                return count;
            }
            try
            {
                _run(task);
                count++;
            }
            catch (Exception e)
            {
                if (task.waited)
                {
                    Log.Info("ExecuteUIMethods:" + task + ":" + e, null);
                }
                else
                {
                    LogAlways("ExecuteUIMethods: a task nobody waits for threw: " + task, e);
                }
                task.error = e;
            }
            task.finished = true;
            if (task.waited)
            {
                // The worker waiting for it goes on now, not at its next poll.
                lock (task)
                {
                    Monitor.PulseAll(task);
                }
            }
        }
    }

    /// <summary>Runs the update queue; an exception stops it (the rest stay for the next frame) and goes on to the caller.</summary>
    public int ExecuteUpdateMethods()
    {
        int count = 0;
        while (updateMethodTasks_.Count > 0)
        {
            MethodTask task = updateMethodTasks_[0];
            updateMethodTasks_.RemoveAt(0);
            if (task == null)
            {
                continue;
            }
            try
            {
                _run(task);
                count++;
            }
            catch (Exception e)
            {
                Log.Info("ExecuteUpdateMethods:" + task + ":" + e, null);
                task.error = e;
                task.finished = true;
                throw;
            }
            task.finished = true;
        }
        return count;
    }

    /// <summary>
    /// Polls the condition every <paramref name="interval"/> ms until it holds (true) or
    /// <paramref name="timeout"/> ms have passed (false; 0 or less waits without limit). On the main
    /// thread the task queue keeps running meanwhile, so a worker that needs the main thread is served.
    /// </summary>
    public bool Wait(WaitMethod wait, long interval, long timeout)
    {
        ArgumentNullException.ThrowIfNull(wait);
        bool onMain = CheckUiThread();
        // Real time: the thread that steps the game's clock may be the one waiting here, and a time-out
        // that guards against a hung worker must end whether or not anyone steps frames.
        long start = LibraryContext.RealMillis();
        try
        {
            while (true)
            {
                if (wait())
                {
                    return true;
                }
                if (timeout > 0 && LibraryContext.RealMillis() - start > timeout)
                {
                    return false;
                }
                if (onMain)
                {
                    isWaiting_ = true;
                    ExecuteUIMethods();
                }
                if (interval > 0)
                {
                    Thread.Sleep((int)Math.Min(interval, int.MaxValue));
                }
            }
        }
        finally
        {
            if (onMain)
            {
                isWaiting_ = false;
            }
        }
    }

    /// <summary>True while the main thread is blocked in <see cref="Wait"/>.</summary>
    public bool IsWaiting()
    {
        return isWaiting_;
    }

    /// <summary>Blocks the calling thread for about <paramref name="millis"/> ms of real time in naps of up to 50 ms.</summary>
    public static void Sleep(int millis)
    {
        // A sleep is real time: the game's clock does not move while the thread that steps it sleeps.
        long start = LibraryContext.RealMillis();
        while (true)
        {
            long now = LibraryContext.RealMillis();
            if (now - start < 0 || now - start > millis)
            {
                return;
            }
            long nap = 50 - (LibraryContext.RealMillis() - now);
            if (nap >= 0)
            {
                try
                {
                    Thread.Sleep((int)nap);
                }
                catch (ThreadInterruptedException)
                {
                }
            }
            Thread.Yield();
        }
    }

    private static void _run(MethodTask task)
    {
        if (task.method1 != null)
        {
            task.result = task.method1();
        }
        else
        {
            task.method2!();
        }
    }

    private static string _taskName(Delegate d)
    {
        return d.Method.DeclaringType?.Name + "." + d.Method.Name;
    }

    private MethodTask _enqueue(MethodTask task)
    {
        lock (lockUITask_)
        {
            uiMethodTasks_.Add(task);
        }
        return task;
    }

    private static void _waitFor(MethodTask task)
    {
        // Woken when the main thread has run the task; the short time-out only covers a finish that
        // came without the wake-up.
        lock (task)
        {
            while (!task.finished)
            {
                Monitor.Wait(task, 1);
            }
        }
        if (task.error != null)
        {
            ExceptionDispatchInfo.Capture(task.error).Throw();
        }
    }

    /// <summary>Main-thread tasks queued and not yet run.</summary>
    internal int QueuedTaskCount
    {
        get
        {
            lock (lockUITask_)
            {
                return uiMethodTasks_.Count;
            }
        }
    }
}
