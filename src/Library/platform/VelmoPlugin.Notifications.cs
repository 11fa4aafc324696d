using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.native;

// Local notifications on the desktop: one that comes due while the game runs becomes a desktop
// notification (or, without a notifier, a log line and a toast); a program that has quit cannot wake
// itself, so those still waiting at quit are only logged. The desktop receives no push messages.
public static partial class VelmoPlugin
{
    private sealed class PendingNotification
    {
        public long FireAt;
        public string Text = "";
        public string Option = "";
    }

    // The notifications of one program waiting to come due. A minimised window runs no frames, and that is
    // just when notifications are handed over, so a timer looks for due ones besides the frame loop. It runs
    // on the program's clock, which a headless host's caller steps.
    private sealed class Pending
    {
        private const double CHECK_SECONDS = 1;

        public readonly List<PendingNotification> List = new List<PendingNotification>();
        private readonly List<PendingNotification> due_ = new List<PendingNotification>();
        private IDisposable? timer_;
        private LibraryContext? context_;

        public void Add(PendingNotification n)
        {
            lock (List)
            {
                List.Add(n);
                if (timer_ == null)
                {
                    context_ = LibraryContext.Current;
                    timer_ = context_.Clock.Every(CHECK_SECONDS, _onTimer);
                }
            }
        }

        public int Count
        {
            get
            {
                lock (List)
                {
                    return List.Count;
                }
            }
        }

        public void Clear()
        {
            lock (List)
            {
                List.Clear();
            }
        }

        /// <summary>Takes the notifications due at <paramref name="now"/> out of the list and shows them, each once.</summary>
        public void ShowDue(long now, LibraryContext context, bool onMainThread)
        {
            lock (List)
            {
                for (int i = 0; i < List.Count; i++)
                {
                    if (List[i].FireAt <= now)
                    {
                        due_.Add(List[i]);
                        List.RemoveAt(i--);
                    }
                }
                foreach (PendingNotification n in due_)
                {
                    _showNotification(context, n.Text, onMainThread);
                }
                due_.Clear();
            }
        }

        /// <summary>Stops the timer and hands back what still waits.</summary>
        public PendingNotification[] Stop()
        {
            lock (List)
            {
                timer_?.Dispose();
                timer_ = null;
                PendingNotification[] left = List.ToArray();
                List.Clear();
                return left;
            }
        }

        private void _onTimer()
        {
            LibraryContext? context = context_;
            if (context != null && Count > 0)
            {
                ShowDue(context.Millis(), context, false);
            }
        }
    }

    private static readonly ContextLocal<Pending> pendingSlot_ = new ContextLocal<Pending>(() => new Pending());

    private static bool background_
    {
        get => backgroundSlot_.Value;
        set => backgroundSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> backgroundSlot_ = new ContextValue<bool>();

    private static readonly ContextValue<int> notificationFilterSlot_ = new ContextValue<int>();

    public static bool CheckNotification() => true;

    /// <summary>Schedules a notification <paramref name="delay"/> milliseconds from when the step runs.</summary>
    public static void SendNotification(long delay, string text, string option)
    {
        ArgumentNullException.ThrowIfNull(text);
        _step(() =>
        {
            pendingSlot_.Value!.Add(new PendingNotification { FireAt = unchecked(java.lang.JSystem.CurrentTimeMillis() + delay), Text = text, Option = option ?? "" });
        });
    }

    /// <summary>
    /// With <paramref name="ararm"/> the scheduled notifications are dropped. Those already shown
    /// (<paramref name="notify"/>) belong to the desktop's notifier, which keeps them as the user leaves them.
    /// </summary>
    public static void CancelNotifications(bool notify, bool ararm)
    {
        if (!notify && !ararm)
        {
            return;
        }
        _step(() =>
        {
            if (ararm)
            {
                pendingSlot_.Value!.Clear();
            }
        });
    }

    /// <summary>How many notifications wait to come due.</summary>
    public static int GetPendingNotificationCount() => _step(() => pendingSlot_.Value!.Count);

    /// <summary>Shows the notifications that have come due; the frame loop calls it every frame.</summary>
    public static void UpdateNotifications()
    {
        Pending pending = pendingSlot_.Value!;
        if (pending.Count == 0)
        {
            return;
        }
        pending.ShowDue(java.lang.JSystem.CurrentTimeMillis(), LibraryContext.Current, true);
    }

    // The notifier may be started from any thread; the stand-in toast is the main thread's.
    private static void _showNotification(LibraryContext context, string text, bool onMainThread)
    {
        Pugilora.Engine.IEngine? engine = context.Engine;
        if (engine != null && engine.External.Notify(Config.APPLI_TITLE, text))
        {
            return;
        }
        if (engine != null)
        {
            engine.Log.Info("notification: " + text);
        }
        if (onMainThread)
        {
            ShowToast(text, 0);
        }
        else
        {
            context.MainThread?.RunOnUiThread(() => ShowToast(text, 0), false);
        }
    }

    private static void _tellUndelivered()
    {
        foreach (PendingNotification n in pendingSlot_.Value!.Stop())
        {
            string at = DateTimeOffset.FromUnixTimeMilliseconds(n.FireAt).ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            _logInfo("notification for " + at + " not shown: a desktop program cannot wake itself once it has quit: " + n.Text);
        }
    }

    public static string? GetGCMRegistrationId()
    {
        TellAbsent("push service", "no registration id and no pushed messages");
        return null;
    }

    public static void SetGCMRegistrationId(string regId)
    {
        TellAbsent("push service", "no registration id and no pushed messages");
    }

    public static bool CheckPlayServices() => false;

    // Payloads that arrived with notifications and were not yet forgotten. Nothing on a desktop delivers
    // any; the list is what a delivery would leave.
    private static readonly ContextLocal<List<string>> receivedSlot_ = new ContextLocal<List<string>>(() => new List<string>());

    /// <summary>Messages received since the last clear: the desktop receives none.</summary>
    public static string[] GetNotificationData() => _step(() => receivedSlot_.Value!.Count == 0 ? Array.Empty<string>() : receivedSlot_.Value!.ToArray());

    public static void RemoveNotificationData()
    {
        _step(() => receivedSlot_.Value!.Clear());
    }

    /// <summary>A payload arriving with a notification, as a phone's bridge would hand it on.</summary>
    internal static void ReceiveNotificationData(string value)
    {
        _step(() => receivedSlot_.Value!.Add(value));
    }

    public static void SetNotificationFilter(int filterLevel)
    {
        _step(() => notificationFilterSlot_.Value = filterLevel);
    }

    /// <summary>The level last set in this run; 0 at first.</summary>
    public static int GetNotificationFilter() => _step(() => notificationFilterSlot_.Value);

    public static void SetNotificationBackground(bool enable)
    {
        background_ = enable;
    }

    /// <summary>True while the application said it is in the background.</summary>
    public static bool IsNotificationBackground()
    {
        return background_;
    }
}
