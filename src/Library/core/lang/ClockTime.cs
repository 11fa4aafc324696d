using System;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn;

namespace velmo.quarn.util
{
    /// <summary>
    /// The time the service code trusts, in milliseconds since 1970 UTC: the server's time, set at login and
    /// carried forward by elapsed local time, so that moving the device clock does not move it. Until a
    /// server time is known, it is the device clock. The desktop's bridge keeps no clock, so a counter of
    /// ours carries it.
    /// </summary>
    public static class ClockTime
    {
        /// <summary>Carries the trusted time forward by the device clock, at most a second a tick, never back.</summary>
        public sealed class ClockTimeCounter
        {
            private long now_;
            private long lastUpdateTime_;
            private volatile int precision_ = 10;
            private volatile bool stop_;
            private Thread? th_;
            private readonly object lock_ = new object();

            /// <summary>The trusted time now.</summary>
            public long Now => Interlocked.Read(ref now_);

            public void SetTime(long time, int precision)
            {
                lock (lock_)
                {
                    Interlocked.Exchange(ref now_, time);
                    Interlocked.Exchange(ref lastUpdateTime_, LibraryContext.WallClockMillis());
                    precision_ = Math.Max(1, precision);
                    if (th_ == null && !stop_)
                    {
                        var thread = new Thread(_run) { IsBackground = true, Name = "ClockTime" };
                        th_ = thread;
                        // The tick reads only the machine's clock: started without the caller's flow, a
                        // thread that outlives its program does not keep that program's context alive.
                        thread.UnsafeStart();
                    }
                }
            }

            /// <summary>One tick at the device time <paramref name="device"/>.</summary>
            public void Advance(long device)
            {
                long delta = device - Interlocked.Read(ref lastUpdateTime_);
                delta = delta <= 0 ? 0 : Math.Min(delta, 1000);
                Interlocked.Add(ref now_, delta);
                Interlocked.Exchange(ref lastUpdateTime_, device);
            }

            /// <summary>Sets the time without starting the ticking thread (the tick is the caller's).</summary>
            internal void SetTimeStill(long time, long device)
            {
                Interlocked.Exchange(ref now_, time);
                Interlocked.Exchange(ref lastUpdateTime_, device);
            }

            public void Stop()
            {
                stop_ = true;
            }

            internal bool Running => th_ != null;

            private void _run()
            {
                try
                {
                    while (!stop_)
                    {
                        Advance(LibraryContext.WallClockMillis());
                        Thread.Sleep(precision_);
                    }
                }
                catch (Exception e)
                {
                    // The program's context went away under the ticking thread: the clock stops with it.
                    Log.Info("ClockTime: the counter stopped", e);
                }
                finally
                {
                    lock (lock_)
                    {
                        th_ = null;
                    }
                }
            }
        }

        private static readonly ContextValue<bool> isSetTimeSlot_ = new ContextValue<bool>();
        private static readonly ContextLocal<ClockTimeCounter> counterSlot_ = new ContextLocal<ClockTimeCounter>();
        private static readonly ContextLocal<Thread> serverSlot_ = new ContextLocal<Thread>();
        private static readonly ContextValue<bool> updatingSlot_ = new ContextValue<bool>();
        private static readonly ContextLocal<Action> askServerSlot_ = new ContextLocal<Action>();
        private static readonly object lock_ = new object();

        /// <summary>
        /// How the server's time is asked again (on the re-sync thread, which blocks on it); the service
        /// client answers, since this floor knows no client. None: the re-sync does not start.
        /// </summary>
        public static Action? AskServerTime
        {
            get => askServerSlot_.Value;
            set => askServerSlot_.Value = value;
        }

        /// <summary>The waits of the re-sync in seconds, the last repeated.</summary>
        private static readonly int[] RESYNC_WAITS = { 5, 15, 30, 60 };

        /// <summary>Whether a server time has been set.</summary>
        public static bool IsSetTime => isSetTimeSlot_.Value;

        public static void SetTime(long time, int precision)
        {
            lock (lock_)
            {
                ClockTimeCounter? counter = counterSlot_.Value;
                if (counter == null)
                {
                    counter = new ClockTimeCounter();
                    counterSlot_.Value = counter;
                }
                counter.SetTime(time, precision);
                isSetTimeSlot_.Value = true;
            }
        }

        /// <summary>Holds the trusted time at <paramref name="time"/> with no ticking thread (a test moves it itself).</summary>
        internal static void Hold(long time)
        {
            lock (lock_)
            {
                counterSlot_.Value?.Stop();
                var counter = new ClockTimeCounter();
                counter.SetTimeStill(time, LibraryContext.WallClockMillis());
                counterSlot_.Value = counter;
                isSetTimeSlot_.Value = true;
            }
        }

        public static long GetTime()
        {
            if (!isSetTimeSlot_.Value)
            {
                return LibraryContext.WallClockMillis();
            }
            ClockTimeCounter? counter = counterSlot_.Value;
            return counter != null ? counter.Now : LibraryContext.WallClockMillis();
        }

        /// <summary>Asks the server's time again on a thread of its own, once a server time was set and none asks yet.</summary>
        public static void UpdateServerTime()
        {
            lock (lock_)
            {
                if (serverSlot_.Value != null || !isSetTimeSlot_.Value || counterSlot_.Value == null || askServerSlot_.Value == null)
                {
                    return;
                }
                var thread = new Thread(_resync) { IsBackground = true, Name = "ClockTime.resync" };
                serverSlot_.Value = thread;
                updatingSlot_.Value = true;
                thread.Start();
            }
        }

        public static void Destroy()
        {
            lock (lock_)
            {
                counterSlot_.Value?.Stop();
                counterSlot_.Value = null;
                updatingSlot_.Value = false;
            }
        }

        private static void _resync()
        {
            int wait = 0;
            try
            {
                while (updatingSlot_.Value)
                {
                    try
                    {
                        askServerSlot_.Value?.Invoke();
                        updatingSlot_.Value = false;
                    }
                    catch (Exception e) when (e.Message.Contains("404", StringComparison.Ordinal))
                    {
                        if (Config.PRINT)
                        {
                            Log.Info("time.php : " + e.Message, null);
                        }
                        updatingSlot_.Value = false;
                    }
                    catch (Exception)
                    {
                        // No server yet: the next wait tries again.
                    }
                    if (updatingSlot_.Value)
                    {
                        Thread.Sleep(RESYNC_WAITS[wait] * 1000);
                        wait = Math.Min(wait + 1, RESYNC_WAITS.Length - 1);
                    }
                }
            }
            finally
            {
                lock (lock_)
                {
                    serverSlot_.Value = null;
                    updatingSlot_.Value = false;
                }
            }
        }
    }
}
