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

    private static readonly ContextLocal<List<PendingNotification>> pendingSlot_ = new ContextLocal<List<PendingNotification>>(() => new List<PendingNotification>());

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
            List<PendingNotification> pending = pendingSlot_.Value!;
            pending.Add(new PendingNotification { FireAt = unchecked(java.lang.JSystem.CurrentTimeMillis() + delay), Text = text, Option = option ?? "" });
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
        List<PendingNotification> pending = pendingSlot_.Value!;
        if (pending.Count == 0)
        {
            return;
        }
        long now = java.lang.JSystem.CurrentTimeMillis();
        for (int i = 0; i < pending.Count; i++)
        {
            PendingNotification n = pending[i];
            if (n.FireAt > now)
            {
                continue;
            }
            pending.RemoveAt(i--);
            _showNotification(n.Text);
        }
    }

    private static void _showNotification(string text)
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null && engine.External.Notify(Config.APPLI_TITLE, text))
        {
            return;
        }
        _logInfo("notification: " + text);
        ShowToast(text, 0);
    }

    private static void _tellUndelivered()
    {
        List<PendingNotification> pending = pendingSlot_.Value!;
        foreach (PendingNotification n in pending)
        {
            string at = DateTimeOffset.FromUnixTimeMilliseconds(n.FireAt).ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            _logInfo("notification for " + at + " not shown: a desktop program cannot wake itself once it has quit: " + n.Text);
        }
        pending.Clear();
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

    /// <summary>Messages received since the last clear: the desktop receives none.</summary>
    public static string[] GetNotificationData() => Array.Empty<string>();

    public static void RemoveNotificationData()
    {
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
