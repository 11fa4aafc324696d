using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.system.notification.ui;

/// <summary>
/// The phone's notifications: scheduled ones through the platform bridge, and the payload texts that
/// arrive with them, kept in a preference until the framework consumes them. The desktop's bridge posts
/// none and delivers none, so the list stays as the preference left it.
/// </summary>
public class NotifyManager
{
    public enum FilterLevel
    {
        None = 0,
        Important = 1,
        Middle = 2,
        All = 3,
    }

    public const string NOTIFY_DATA_PREFS = "_notification_data";

    private static NotifyManager? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<NotifyManager> instanceSlot_ = new ContextLocal<NotifyManager>();

    private readonly List<string> values_ = new List<string>();
    private bool pushEnable_;
    private FilterLevel filterLevel_ = FilterLevel.All;

    protected NotifyManager()
    {
        string saved = "";
        try
        {
            saved = PlayerPrefs.GetString(NOTIFY_DATA_PREFS, "");
        }
        catch (Exception e)
        {
            Log.Info("NotifyManager: the saved payloads cannot be read", e);
        }
        foreach (string piece in saved.Split('\n'))
        {
            if (piece.Length > 0)
            {
                values_.Add(piece);
            }
        }
        // The desktop's bridge keeps no filter of its own: it answers none.
        filterLevel_ = FilterLevel.None;
    }

    /// <summary>The manager, or none before the framework made it.</summary>
    public static NotifyManager? GetInstance()
    {
        return instance_;
    }

    /// <summary>Makes <paramref name="manager"/> the program's manager (its subclass does, once).</summary>
    protected static void Register(NotifyManager manager)
    {
        instance_ = manager;
    }

    /// <summary>Forgets the manager of a test's program.</summary>
    internal static void Forget()
    {
        instance_ = null;
    }

    // ---- scheduling ----

    public void SendString(long delay, string text, string customField) => SendString(0, delay, text, customField);

    /// <summary>Schedules a local notification; the desktop's bridge shows none, so only its option text is made.</summary>
    public string SendString(int id, long delay, string text, string customField)
    {
        string field = _hasLevel(customField) ? customField : "@level 0 " + customField;
        return "@id " + id.ToString(CultureInfo.InvariantCulture) + " " + field;
    }

    public void SendText(long delay, string text, string customField) => SendText(0, delay, text, customField);

    public string SendText(int id, long delay, string text, string customField)
    {
        return SendString(0, delay, text, "@id " + id.ToString(CultureInfo.InvariantCulture) + " @multiline on " + customField);
    }

    public void SendPushString(string friendId, string text, string customField) => SendPushString(100, friendId, text, customField);

    public void SendPushString(int id, string friendId, string text, string customField)
    {
        string field = _hasLevel(customField) ? customField : "@level 1 " + customField;
        string body = "@id " + id.ToString(CultureInfo.InvariantCulture) + "@text " + text + " " + field;
        string? key = id == -1 ? null : id.ToString(CultureInfo.InvariantCulture);
        VelmoBase.GetInstance().ConnectNotificationSend(friendId, body, key);
    }

    public void SendPushText(string friendId, string text, string customField) => SendPushText(100, friendId, text, customField);

    public void SendPushText(int id, string friendId, string text, string customField)
    {
        SendPushString(100, friendId, text, "@id " + id.ToString(CultureInfo.InvariantCulture) + " @multiline on " + customField);
    }

    private static bool _hasLevel(string text)
    {
        int at = text.IndexOf("@level", StringComparison.Ordinal);
        while (at >= 0)
        {
            int next = at + "@level".Length;
            if (next < text.Length && char.IsWhiteSpace(text[next]))
            {
                return true;
            }
            at = text.IndexOf("@level", next, StringComparison.Ordinal);
        }
        return false;
    }

    // ---- pause and resume ----

    public virtual void DoNotify()
    {
        if (VelmoBase.GetInstance().IsGamePlaying())
        {
            velmo.quarn.native.VelmoPlugin.CancelNotifications(false, true);
            OnNotify();
        }
    }

    public virtual void DoCancel()
    {
        velmo.quarn.native.VelmoPlugin.CancelNotifications(true, VelmoBase.GetInstance().IsGamePlaying());
    }

    protected virtual void OnNotify()
    {
    }

    protected virtual void OnReceiveValue()
    {
    }

    // ---- payloads ----

    /// <summary>Takes the payloads the bridge received; the desktop's bridge receives none, so the frame costs nothing.</summary>
    public virtual void UpdateValues()
    {
        string[] received = velmo.quarn.native.VelmoPlugin.GetNotificationData();
        if (received.Length == 0)
        {
            return;
        }
        velmo.quarn.native.VelmoPlugin.RemoveNotificationData();
        foreach (string value in received)
        {
            AddValue(value);
        }
    }

    public int GetValuesNum() => values_.Count;

    public string? GetValue(int index) => index >= 0 && index < values_.Count ? values_[index] : null;

    /// <summary>Adds a payload as the bridge would deliver it, and keeps it.</summary>
    public void AddValue(string value)
    {
        values_.Add(value);
        OnReceiveValue();
        SaveValues();
    }

    /// <summary>Removes the values at the indices of the list as it stands before the call; others and repeats are ignored.</summary>
    public void RemoveValues(IReadOnlyList<int> indicies)
    {
        for (int i = values_.Count - 1; i >= 0; i--)
        {
            foreach (int k in indicies)
            {
                if (k == i)
                {
                    values_.RemoveAt(i);
                    break;
                }
            }
        }
        SaveValues();
    }

    public void ClearValues()
    {
        values_.Clear();
        SaveValues();
    }

    public void SaveValues()
    {
        try
        {
            var text = new StringBuilder();
            foreach (string v in values_)
            {
                if (text.Length > 0)
                {
                    text.Append('\n');
                }
                text.Append(v);
            }
            PlayerPrefs.SetString(NOTIFY_DATA_PREFS, text.ToString());
        }
        catch (Exception e)
        {
            Log.Info("NotifyManager: the payloads were not saved", e);
        }
    }

    // ---- filter and push ----

    public FilterLevel GetFilterLevel() => filterLevel_;

    public void SetFilterLevel(FilterLevel level)
    {
        filterLevel_ = level;
    }

    public void SetPushEnable(bool enable)
    {
        pushEnable_ = enable;
    }

    public bool IsPushEnable() => pushEnable_;

    /// <summary>The platform's push registration id; a desktop has none.</summary>
    public virtual string GetPushId() => velmo.quarn.native.VelmoPlugin.GetGCMRegistrationId() ?? "";

    /// <summary>Registers the push id with the game server.</summary>
    public void ConnectNotificationRegist(string gcmId)
    {
        VelmoBase.GetInstance().ConnectNotificationRegist(gcmId);
    }
}
