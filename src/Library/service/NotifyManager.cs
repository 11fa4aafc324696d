using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.system.notification.ui;

/// <summary>
/// The phone's notifications: scheduled ones through the platform bridge, and the payload texts that
/// arrive with them, kept in a preference until the framework consumes them. The desktop's bridge shows
/// the scheduled ones that come due while the game runs and delivers no payloads, so the list stays as
/// the preference left it.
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
        filterLevel_ = (FilterLevel)velmo.quarn.native.VelmoPlugin.GetNotificationFilter();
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

    /// <summary>Schedules a local notification <paramref name="delay"/> milliseconds ahead; answers the option text it travels with.</summary>
    public string SendString(int id, long delay, string text, string customField)
    {
        string field = _hasLevel(customField) ? customField : "@level 0 " + customField;
        string option = "@id " + id.ToString(CultureInfo.InvariantCulture) + " " + field;
        velmo.quarn.native.VelmoPlugin.SendNotification(delay, text, option);
        return option;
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

    /// <summary>
    /// Takes the payloads the bridge received: they are kept before the bridge is told to forget them, so
    /// that none is lost should the program stop in between. A failure is logged and the frame goes on.
    /// </summary>
    public virtual void UpdateValues()
    {
        try
        {
            string[] received = velmo.quarn.native.VelmoPlugin.GetNotificationData();
            if (received.Length == 0)
            {
                return;
            }
            values_.AddRange(received);
            SaveValues();
            velmo.quarn.native.VelmoPlugin.RemoveNotificationData();
            OnReceiveValue();
        }
        catch (Exception e)
        {
            Log.Info("NotifyManager: the received payloads were not taken", e);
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

    /// <summary>Keeps the user's level and hands it to the bridge, which filters what it shows by it.</summary>
    public void SetFilterLevel(FilterLevel level)
    {
        filterLevel_ = level;
        velmo.quarn.native.VelmoPlugin.SetNotificationFilter((int)level);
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
