using System;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The save lock of a recorder: one thread owns it at a time and may take it again, and saves asked
/// for while it is held with "wait for the update" are reserved and run when the frame loop releases
/// it by force at the end of the frame's update, manual before automatic.
/// </summary>
public sealed class SaveLock
{
    private const int MANUAL = 0;
    private const int AUTO = 1;

    private readonly object gate_ = new object();
    private readonly object monitor_ = new object();
    private readonly bool[] saveReserve_ = new bool[2];
    private Thread? lockThread_;
    private int lockThreadCount_;

    /// <summary>Waits in 10 ms naps while another thread holds the lock, then takes it (again). The frame loop takes it every frame: nothing is allocated.</summary>
    public void Lock()
    {
        Thread me = Thread.CurrentThread;
        while (true)
        {
            lock (gate_)
            {
                if (lockThreadCount_ <= 0 || lockThread_ == me)
                {
                    lockThread_ = me;
                    lockThreadCount_++;
                    return;
                }
            }
            try
            {
                Thread.Sleep(10);
            }
            catch (ThreadInterruptedException)
            {
            }
        }
    }

    /// <summary>
    /// Gives one hold back; the last one, or a forced release, frees the lock. A forced release then
    /// runs each reserved save through <paramref name="perform"/> (true for the automatic one); a save
    /// that fails is logged and the next one still runs.
    /// </summary>
    public void Unlock(bool forced, Action<bool> perform)
    {
        ArgumentNullException.ThrowIfNull(perform);
        _release(forced);
        if (!forced)
        {
            return;
        }
        for (int i = MANUAL; i <= AUTO; i++)
        {
            if (!saveReserve_[i])
            {
                continue;
            }
            saveReserve_[i] = false;
            try
            {
                perform(i == AUTO);
            }
            catch (System.Exception e)
            {
                if (Config.PRINT)
                {
                    Log.Info(e);
                }
            }
        }
    }

    private void _release(bool forced = false)
    {
        lock (gate_)
        {
            lockThreadCount_--;
            if (lockThreadCount_ < 1 || forced)
            {
                lockThread_ = null;
                lockThreadCount_ = 0;
            }
        }
    }

    /// <summary>Keeps a save for the next forced release; asking twice still gives one save.</summary>
    public void Reserve(bool auto)
    {
        saveReserve_[auto ? AUTO : MANUAL] = true;
    }

    /// <summary>The monitor of manual and system saves; one thread may take it again for its own system save.</summary>
    public object Monitor => monitor_;

    /// <summary>
    /// The save step of a recorder, on the main thread (a caller elsewhere waits and gets its exception):
    /// under the monitor either reserves the save, or runs <paramref name="work"/> under the save lock. A
    /// save that ran without an exception lets the queued online requests go.
    /// </summary>
    public void RunSave(bool auto, bool reserve, Action<bool> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        bool saved = LibraryContext.Current.OnMainThread(() =>
        {
            lock (monitor_)
            {
                if (reserve)
                {
                    Reserve(auto);
                    return false;
                }
                Lock();
                try
                {
                    work(auto);
                }
                finally
                {
                    _release();
                }
                return true;
            }
        });
        if (saved)
        {
            IApplication.GetCurrentApp()?.StartAsyncConnectThread();
        }
    }

    /// <summary>True while some thread holds the lock.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate_)
            {
                return lockThreadCount_ > 0;
            }
        }
    }
}
