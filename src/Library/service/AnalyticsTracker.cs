using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Threading;
using java.lang;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.quarn.analytics;

/// <summary>
/// Page views for the analytics collector, each a complete hit URL, kept in a queue that survives restarts
/// (the preference "_AnalyticsTracker") and sent one by one by a sender thread when a dispatch asks. No hit
/// is made offline or without a property id (the desktop ships with neither), and the queue keeps only
/// the newest hits up to its limit.
/// </summary>
public static class AnalyticsTracker
{
    public const string ANALYTICS_KEY = "_AnalyticsTracker";

    /// <summary>The property of the install-referrer hits.</summary>
    public const int REFERRER_PROPERTY = 1;

    public static readonly string[] HIT_TYPES = { "pageview", "screenview", "event", "transaction", "item", "social", "exception", "timing" };

    public enum HitType
    {
        PageView,
        ScreenView,
        Event,
        Transaction,
        Item,
        Social,
        Exception,
        Timing,
    }

    /// <summary>One queued hit.</summary>
    public sealed class AnalyticsData
    {
        public string Url = "";
        public int Retry;
        public long Date;
    }

    private sealed class State
    {
        public readonly List<AnalyticsData> buffer_ = new List<AnalyticsData>();
        public readonly object lock_ = new object();
        public Thread? thread_;
        public bool isSetup_;
        public string propertyId_ = "";
    }

    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<State> stateSlot_ = new ContextLocal<State>(() => new State());

    private static State state_ => stateSlot_.Value!;

    /// <summary>The framework's property, the hits of property 0 go to; empty sends none.</summary>
    public static string PropertyId
    {
        get => state_.propertyId_;
        set => state_.propertyId_ = value ?? "";
    }

    public static bool IsSetup() => state_.isSetup_;

    /// <summary>The hits waiting, oldest first (copies).</summary>
    public static AnalyticsData[] Queued()
    {
        State s = state_;
        lock (s.lock_)
        {
            return s.buffer_.ConvertAll(h => new AnalyticsData { Url = h.Url, Retry = h.Retry, Date = h.Date }).ToArray();
        }
    }

    /// <summary>Once a run, at the application's creation: the stored queue back, or on a first run the referrer's hit.</summary>
    public static void Setup()
    {
        State s = state_;
        if (s.isSetup_)
        {
            return;
        }
        s.isSetup_ = true;
        try
        {
            string stored = VelmoBase._onUi(() => PlayerPrefs.GetString(ANALYTICS_KEY, ""));
            if (stored.Length > 0)
            {
                lock (s.lock_)
                {
                    s.buffer_.Clear();
                    string rest = stored.Substring(1);
                    if (rest.Length > 0)
                    {
                        foreach (string line in rest.Split('\n'))
                        {
                            string[] f = line.Split('\t');
                            if (f.Length != 3)
                            {
                                throw new FormatException("a stored hit without its two tabs");
                            }
                            s.buffer_.Add(new AnalyticsData
                            {
                                Url = f[0],
                                Retry = int.Parse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture),
                                Date = long.Parse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture),
                            });
                        }
                    }
                }
                DispatchPageView();
                return;
            }
            string? referrer = velmo.quarn.native.VelmoPlugin.GetInstallReferrer(null);
            lock (s.lock_)
            {
                s.buffer_.Clear();
                if (!string.IsNullOrEmpty(referrer))
                {
                    TrackPageView(true, REFERRER_PROPERTY, "referrer", referrer);
                }
                else if (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.QUARN_EDITOR && !Config.DEBUG)
                {
                    TrackPageView(true, REFERRER_PROPERTY, "noreferrer", CultureInfo.CurrentCulture.Name);
                }
                Save();
            }
            DispatchPageView();
        }
        catch (Exception e)
        {
            Log.Info("AnalyticsTracker: the stored hits could not be read", e);
        }
    }

    /// <summary>
    /// Records a page view of <paramref name="property"/> (0: the framework's <see cref="PropertyId"/>)
    /// under the path parts, the package name first when <paramref name="withPackage"/>. Dropped before
    /// the set-up, offline and without a property id.
    /// </summary>
    public static void TrackPageView(bool withPackage, int property, params string[] parts)
    {
        State s = state_;
        string id = property == 0 ? s.propertyId_ : _propertyId(property);
        if (!s.isSetup_ || id.Length == 0 || _offline())
        {
            return;
        }
        string path = string.Join("/", parts);
        if (!path.StartsWith('/'))
        {
            path = "/" + path;
        }
        if (withPackage)
        {
            path = "/" + _packageName() + path;
        }
        ProtocolSettings settings = ProtocolSettings.Current;
        string url = settings.AnalyticsEndpoint + "?&v=1&tid=" + id + "&cid=" + MakeClientId() + "&t=" + HIT_TYPES[(int)HitType.PageView]
            + "&dl=" + Encode(settings.SiteAddress) + "&an=" + GetApplicationName() + "&dp=" + Encode(path)
            + "&z=" + new Random(unchecked((int)JSystem.CurrentTimeMillis())).Next(int.MaxValue).ToString(CultureInfo.InvariantCulture);
        lock (s.lock_)
        {
            s.buffer_.Add(new AnalyticsData { Url = url, Retry = 0, Date = ClockTime.GetTime() });
            int over = s.buffer_.Count - Math.Max(1, settings.AnalyticsQueueLimit);
            if (over > 0)
            {
                s.buffer_.RemoveRange(0, over);
            }
        }
        Save();
    }

    /// <summary>Starts the sender when hits wait, none runs and the client is online.</summary>
    public static void DispatchPageView()
    {
        State s = state_;
        if (!s.isSetup_ || Config.QUARN_EDITOR && !Config.DEBUG || _offline())
        {
            return;
        }
        lock (s.lock_)
        {
            if (s.buffer_.Count == 0 || s.thread_ != null)
            {
                return;
            }
            s.thread_ = new Thread(Run) { IsBackground = true, Name = "analytics sender" };
            s.thread_.Start();
        }
    }

    /// <summary>Waits for a running sender to end (tests and the shell's quit).</summary>
    public static bool WaitSender(int millis)
    {
        Thread? t = state_.thread_;
        return t == null || t.Join(millis);
    }

    /// <summary>The sender: the oldest hit first; a failure keeps it at the head, counts it and ends the run.</summary>
    public static void Run()
    {
        State s = state_;
        try
        {
            while (true)
            {
                AnalyticsData? head;
                lock (s.lock_)
                {
                    head = s.buffer_.Count == 0 ? null : s.buffer_[0];
                }
                if (head == null)
                {
                    return;
                }
                try
                {
                    new HttpObject(false).Connect(head.Url, null, false, false);
                }
                catch (Exception e)
                {
                    lock (s.lock_)
                    {
                        head.Retry++;
                    }
                    Save();
                    Log.Info("AnalyticsTracker: a hit could not be sent: " + e.GetType().Name, null);
                    return;
                }
                lock (s.lock_)
                {
                    s.buffer_.Remove(head);
                }
                Save();
            }
        }
        finally
        {
            lock (s.lock_)
            {
                s.thread_ = null;
            }
        }
    }

    /// <summary>Stores the queue: "1", then each hit as URL, retries and date joined by tabs, one a line.</summary>
    public static void Save()
    {
        State s = state_;
        if (!s.isSetup_)
        {
            return;
        }
        try
        {
            VelmoBase._onUi(() =>
            {
                string text;
                lock (s.lock_)
                {
                    var sb = new StringBuilder("1");
                    for (int i = 0; i < s.buffer_.Count; i++)
                    {
                        AnalyticsData h = s.buffer_[i];
                        if (i > 0)
                        {
                            sb.Append('\n');
                        }
                        sb.Append(h.Url).Append('\t').Append(h.Retry.ToString(CultureInfo.InvariantCulture)).Append('\t').Append(h.Date.ToString(CultureInfo.InvariantCulture));
                    }
                    text = sb.ToString();
                }
                PlayerPrefs.SetString(ANALYTICS_KEY, text);
                PlayerPrefs.Save();
                return true;
            });
        }
        catch (Exception e)
        {
            Log.Info("AnalyticsTracker: the hits could not be stored", e);
        }
    }

    /// <summary>A client id new for every hit: a random GUID in its 36-character form.</summary>
    public static string MakeClientId() => Guid.NewGuid().ToString("D");

    /// <summary>RFC 3986 data escaping of the UTF-8 bytes ("/" included).</summary>
    public static string Encode(string url) => Uri.EscapeDataString(url);

    /// <summary>The package name after its last ".".</summary>
    public static string GetApplicationName()
    {
        string package = _packageName();
        return package.Substring(package.LastIndexOf('.') + 1);
    }

    private static string _propertyId(int property)
    {
        string account = ProtocolSettings.Current.AnalyticsAccount;
        return account.Length == 0 ? "" : "UA-" + account + "-" + property.ToString(CultureInfo.InvariantCulture);
    }

    private static bool _offline()
    {
        return VelmoBase.OfflineMode || !(LibraryContext.Current.Engine?.External.NetworkEnabled ?? false);
    }

    private static string _packageName() => IApplication.GetCurrentApp()?.GetPackageName() ?? "";
}
