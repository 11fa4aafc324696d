using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;

namespace velmo.quarn;

/// <summary>
/// The root of the running program. This holds the current-application slot, the main-thread task
/// queue and the answers the base library asks of the shell; the frame loop itself lives with the shell.
/// </summary>
public abstract class IApplication
{
    /// <summary>A main-thread task that gives a result.</summary>
    public delegate object? UIMethod();

    /// <summary>One queued main-thread task.</summary>
    public sealed class MethodTask
    {
        public readonly UIMethod? method1;
        public readonly Action? method2;
        public volatile Exception? error;
        public volatile bool finished;
        public volatile object? result;

        public MethodTask(UIMethod method)
        {
            method1 = method;
        }

        public MethodTask(Action method)
        {
            method2 = method;
        }

        public override string ToString()
        {
            Delegate? d = (Delegate?)method1 ?? method2;
            return d == null ? "" : d.Method.DeclaringType?.Name + "." + d.Method.Name;
        }
    }

    private static IApplication? current_;

    /// <summary>The application's common-control object; the framework puts its own subclass here.</summary>
    public CommonControl commonControl_ = new CommonControl();

    protected JThread? uiThread_;
    protected volatile bool created_;
    protected string dataPath_ = "";

    private readonly List<MethodTask> uiMethodTasks_ = new List<MethodTask>();
    private readonly object lockUITask_ = new object();

    /// <summary>The one running application; null before start-up.</summary>
    public static IApplication? GetCurrentApp()
    {
        return current_;
    }

    /// <summary>Makes this the running application and the calling thread its main thread.</summary>
    protected void SetCurrentApp()
    {
        uiThread_ = JThread.CurrentThread();
        current_ = this;
    }

    /// <summary>Leaves the current-application slot empty (the program ended, or a test finished).</summary>
    protected static void ClearCurrentApp()
    {
        current_ = null;
    }

    /// <summary>The writable data folder chosen at start-up.</summary>
    public virtual string GetDataPath()
    {
        return dataPath_;
    }

    /// <summary>The platform name for "microedition.platform" and "Platform", else the system property; null when unknown.</summary>
    public static string? GetProperty(string key)
    {
        return JSystem.GetProperty(key);
    }

    /// <summary>True on the main thread, and while no main thread is known yet.</summary>
    public bool CheckUiThread()
    {
        JThread? ui = uiThread_;
        return ui == null || JThread.IsCurrentThread(ui);
    }

    /// <summary>Runs a task on the main thread: at once when already there, else queued for the frame loop.</summary>
    public void RunOnUiThread(Action start, bool wait)
    {
        ArgumentNullException.ThrowIfNull(start);
        if (CheckUiThread())
        {
            try
            {
                start();
            }
            catch (Exception) when (!wait)
            {
            }
            return;
        }
        _waitFor(_enqueue(new MethodTask(start)), wait);
    }

    /// <summary>As the plain form, giving the task's result to a waiting caller (null when not waiting).</summary>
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
                _log("RunOnUiThread:" + start.Method.Name + ":" + e);
                if (wait)
                {
                    throw;
                }
                return null;
            }
        }
        MethodTask task = _enqueue(new MethodTask(start));
        _waitFor(task, wait);
        return wait ? task.result : null;
    }

    /// <summary>Runs every queued main-thread task; gives the number that finished without an exception.</summary>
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
                if (task.method1 != null)
                {
                    task.result = task.method1();
                }
                else
                {
                    task.method2!();
                }
                count++;
            }
            catch (Exception e)
            {
                _log("ExecuteUIMethods:" + task + ":" + e);
                task.error = e;
            }
            task.finished = true;
        }
    }

    private static void _log(string line)
    {
        velmo.quarn.util.Log.Print(line);
    }

    private MethodTask _enqueue(MethodTask task)
    {
        lock (lockUITask_)
        {
            uiMethodTasks_.Add(task);
        }
        return task;
    }

    private static void _waitFor(MethodTask task, bool wait)
    {
        if (!wait)
        {
            return;
        }
        while (!task.finished)
        {
            Thread.Sleep(1);
        }
        if (task.error != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(task.error).Throw();
        }
    }
}
