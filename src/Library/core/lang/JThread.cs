using System;
using System.Collections.Generic;
using System.Threading;

namespace java.lang;

/// <summary>A wrapper around one platform thread, with a registry that gives the calling thread its wrapper.</summary>
public class JThread
{
    public const int NORM_PRIORITY = 0;
    public const int MAX_PRIORITY = 1;
    public const int MIN_PRIORITY = 2;

    private static readonly List<JThread> threadBuffer_ = new List<JThread>();

    private readonly Thread? thread_;
    private int priority_;

    public JThread()
    {
    }

    public JThread(JRunnable runnable)
    {
        ArgumentNullException.ThrowIfNull(runnable);
        thread_ = new Thread(runnable.Run);
    }

    public JThread(Action start)
    {
        ArgumentNullException.ThrowIfNull(start);
        thread_ = new Thread(() => start());
    }

    private JThread(Thread thread)
    {
        thread_ = thread;
    }

    public int GetPriority()
    {
        return priority_;
    }

    public void SetPriority(int priority)
    {
        priority_ = priority;
        if (thread_ == null)
        {
            return;
        }
        switch (priority)
        {
            case NORM_PRIORITY:
                thread_.Priority = ThreadPriority.Normal;
                break;
            case MAX_PRIORITY:
                thread_.Priority = ThreadPriority.Highest;
                break;
            case MIN_PRIORITY:
                thread_.Priority = ThreadPriority.Lowest;
                break;
        }
    }

    /// <summary>A daemon thread does not keep the process alive once the program has ended.</summary>
    public void SetDaemon(bool on)
    {
        if (thread_ != null)
        {
            thread_.IsBackground = on;
        }
    }

    public bool IsDaemon() => thread_ != null && thread_.IsBackground;

    public void Start()
    {
        thread_?.Start();
    }

    public void Interrupt()
    {
        thread_?.Interrupt();
    }

    public static void Sleep(long millis)
    {
        Thread.Sleep((int)millis);
    }

    public static void Yield()
    {
        Thread.Sleep(0);
    }

    /// <summary>The calling thread's wrapper; dead entries are pruned once the registry holds more than 6.</summary>
    public static JThread CurrentThread()
    {
        // Every program's frame asks: the thread keeps its own wrapper, which the registry's pruning of
        // threads that wait or run in the background (a test host's workers, a program's main thread
        // waiting on a lock under load) never takes from it, so it gets the same wrapper and no garbage.
        JThread? mine = current_;
        if (mine != null)
        {
            return mine;
        }
        current_ = mine = _register();
        return mine;
    }

    [ThreadStatic]
    private static JThread? current_;

    private static JThread _register()
    {
        Thread current = Thread.CurrentThread;
        lock (threadBuffer_)
        {
            for (int i = 0; i < threadBuffer_.Count; i++)
            {
                if (threadBuffer_[i].thread_ == current)
                {
                    return threadBuffer_[i];
                }
            }
            if (threadBuffer_.Count > 6)
            {
                for (int i = threadBuffer_.Count - 1; i >= 0; i--)
                {
                    if (!_isPlainlyRunning(threadBuffer_[i].thread_))
                    {
                        threadBuffer_.RemoveAt(i);
                    }
                }
            }
            JThread wrapper = new JThread(current);
            threadBuffer_.Add(wrapper);
            return wrapper;
        }
    }

    /// <summary>Number of wrappers in the registry.</summary>
    internal static int RegistrySize
    {
        get
        {
            lock (threadBuffer_)
            {
                return threadBuffer_.Count;
            }
        }
    }

    private static bool _isPlainlyRunning(Thread? thread)
    {
        if (thread == null)
        {
            return false;
        }
        try
        {
            return thread.ThreadState == ThreadState.Running && !thread.IsBackground;
        }
        catch (ThreadStateException)
        {
            return false;
        }
    }

    public static bool IsCurrentThread(JThread? thread)
    {
        return thread != null && thread.thread_ != null && thread.thread_ == Thread.CurrentThread;
    }

    public override bool Equals(object? obj)
    {
        switch (obj)
        {
            case null:
                return false;
            case JThread other:
                return other.thread_ == thread_;
            case Thread t:
                return t == thread_;
            default:
                return false;
        }
    }

    public static bool operator ==(JThread? a, JThread? b)
    {
        if (a is not null && b is not null)
        {
            return a.Equals(b);
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(JThread? a, JThread? b)
    {
        return !(a == b);
    }

    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }
}
