using System;
using System.Collections.Generic;
using System.Threading;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.system.appli;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// The client of the maker's online services: the identity the game server gave this device, the hosts,
/// the start-up steps, the usage counters, the queue of deferred requests and the switches. Every request
/// leaves through <see cref="HttpConnect(string, byte[], bool, bool)"/>; the desktop ships offline, and
/// each feature then takes its own quiet road. The start-up lives in VelmoBase.Start.cs, the records in
/// VelmoBase.Record.cs, the queue in VelmoBase.Queue.cs, the requests in VelmoBase.Connect.cs and the app
/// list in VelmoBase.AppList.cs.
/// </summary>
public abstract partial class VelmoBase
{
    public const int NETLEVEL_LOW = 0;
    public const int NETLEVEL_MIDDLE = 1;
    public const int NETLEVEL_HIGH = 2;
    public const int ACCESSCOUNT_COMMON = 0;
    public const int ACCESSCOUNT_USER = 1;
    public const int MIGRATION_NONE = -1;
    public const int MIGRATION_START = 0;
    public const int MIGRATION_COMPLETE = 1;
    public const string APPLIST_FILE = "app/list.bin";
    public const string APPLIST_RESOURCE = "applist.txt";
    public const string BACKUP_RESERVE_PREF = "BACKUP_RESERVE";
    public const string BACKUP_LASTTIME_PREF = "BACKUP_LASTTIME";
    public const string BACKUP_INTERVAL_PREF = "BACKUP_INTERVAL";
    public const string BACKUP_LASTDATE_PREF = "BACKUP_LASTDATE";
    public const string BACKUP_AUTO_PREF = "BACKUP_AUTO";
    public const string PREF_RESET = "_qn_reset";
    public const int PAY_MODE_GET = 1;
    public const int PAY_MODE_ADD = 2;
    public const int PAY_MODE_USE = 3;
    public const int CONNECT_TRY_SLEEP = 100;
    public const bool NEXT_STARTUP_ASYSC = false;
    public const string PAY_ASYNC_TAG = "startUpSync";
    public const string PAY_ASYNC_TAG_S = "sus";
    public const string PAYMENT_CGI = "virtual_currency.php";

    /// <summary>The maker's common server (a setting).</summary>
    public static string COM_PUB => ProtocolSettings.Current.CommonHost;

    /// <summary>Its development twin (a setting).</summary>
    public static string COM_DEV => ProtocolSettings.Current.CommonDevHost;

    /// <summary>The backup server (a setting).</summary>
    public static string SAVE_PUB => ProtocolSettings.Current.BackupHost;

    /// <summary>Tries per payment mode, indexed by the mode.</summary>
    public static readonly int[] CONNECT_TRY = { 1, 2, 3, 1 };

    /// <summary>A request object of one thread, so that a worker's reply and error state are its own.</summary>
    public sealed class ConnectObject : HttpObject, IDisposable
    {
        internal readonly Thread thread_;
        private readonly VelmoBase base_;
        private bool disposed_;

        internal ConnectObject(VelmoBase service) : base(false)
        {
            base_ = service;
            thread_ = Thread.CurrentThread;
            lock (service.connectsLock_)
            {
                service.connects_.Add(this);
            }
        }

        public void Dispose()
        {
            lock (base_.connectsLock_)
            {
                if (!disposed_ && base_.connects_.Count > 0)
                {
                    base_.connects_.Remove(this);
                }
                disposed_ = true;
            }
        }
    }

    /// <summary>The stand-in before the framework registers its service: never initialised, so it saves nothing.</summary>
    public sealed class VelmoDummy : VelmoBase
    {
        public override void Save()
        {
        }

        public override void SaveAll()
        {
        }

        public override void OnSaveGameBegin()
        {
        }

        public override void OnSaveGameEnd()
        {
        }
    }

    // ---- the one service object of the program ----

    private static VelmoBase? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VelmoBase> instanceSlot_ = new ContextLocal<VelmoBase>();

    private static VelmoDummy? dummy_
    {
        get => dummySlot_.Value;
        set => dummySlot_.Value = value;
    }
    private static readonly ContextLocal<VelmoDummy> dummySlot_ = new ContextLocal<VelmoDummy>();

    private static readonly object instanceLock_ = new object();

    private static bool offlineMode_
    {
        get => offlineModeSlot_.Value;
        set => offlineModeSlot_.Value = value;
    }
    private static readonly ContextValue<bool> offlineModeSlot_ = new ContextValue<bool>(false);
    private static readonly ContextValue<bool> isUpdateAppListSlot_ = new ContextValue<bool>(true);
    private static readonly ContextValue<bool> isUpdateLineupSlot_ = new ContextValue<bool>(true);
    private static readonly ContextValue<long> lastCoinTimeSlot_ = new ContextValue<long>();

    // ---- instance state ----

    /// <summary>Reserved save: 0 none, 1 the service data, 2 everything.</summary>
    public volatile int reserveSave;
    public volatile bool reserveSaveEnable = true;

    protected string host_ = "";
    protected string pubHost_ = "";
    protected int appliVersion_;
    protected int latestVersion_;
    protected string userId_ = "";
    protected string friendId_ = "";
    protected int pkgId_ = -1;
    protected int networkLevel_;
    protected volatile bool login_;
    protected int startCount_;
    private int flag_;
    protected volatile bool init_;
    protected volatile bool start_;
    protected List<AccessCount> accessCounter_ = new List<AccessCount>();
    protected List<AccessCount> userCounter_ = new List<AccessCount>();
    protected int accountType_ = -1;
    protected string[] arguments_ = Array.Empty<string>();
    protected int[] argumentsInt_ = Array.Empty<int>();
    protected string? gcmId_;
    private volatile bool isPlaying_;
    protected readonly Dictionary<string, int> cgiLogLevel_ = new Dictionary<string, int>(StringComparer.Ordinal);
    protected List<ConnectTask> connectTaskList_ = new List<ConnectTask>();
    protected readonly object ExecuteConnectTask_Lock = new object();
    protected GameAppli[] appList_ = Array.Empty<GameAppli>();
    protected int appListDate_;
    protected string COMMON_SERVER = "";
    protected string publicHost_ = "";
    protected string developHost_ = "";
    protected readonly int[] prgStart_ = new int[2];
    private readonly List<ConnectObject> connects_ = new List<ConnectObject>();
    private readonly object connectsLock_ = new object();

    protected VelmoBase()
    {
    }

    /// <summary>The trusted clock's re-sync: one request on a connection of the re-sync thread's own.</summary>
    private void _askServerTime()
    {
        using (ReadyConnection())
        {
            ConnectTime();
        }
    }

    /// <summary>The service object; before the framework registers one, a stand-in that is never initialised.</summary>
    public static VelmoBase GetInstance()
    {
        VelmoBase? client = instance_;
        if (client != null)
        {
            return client;
        }
        lock (instanceLock_)
        {
            VelmoDummy? dummy = dummy_;
            if (dummy == null)
            {
                dummy = new VelmoDummy();
                dummy.LoadAppList();
                dummy_ = dummy;
            }
            return dummy;
        }
    }

    /// <summary>Makes <paramref name="service"/> the program's service object (the framework's registry does, once).</summary>
    protected static void Register(VelmoBase? service)
    {
        instance_ = service;
        ClockTime.AskServerTime = service == null ? null : service._askServerTime;
    }

    /// <summary>The registered service object, or none while only the stand-in answers.</summary>
    protected static VelmoBase? Registered => instance_;

    /// <summary>Forgets the client when it is the current one (a test's client must not outlive the test).</summary>
    internal static void Forget(VelmoBase client)
    {
        lock (instanceLock_)
        {
            if (instance_ == client)
            {
                instance_ = null;
            }
        }
    }

    /// <summary>True when a service object was registered or the stand-in was made.</summary>
    public static bool Exists()
    {
        return instance_ != null || dummy_ != null;
    }

    // ---- switches ----

    /// <summary>No server traffic at all while set. This plain setter leaves the update switches alone.</summary>
    public static bool OfflineMode
    {
        get => offlineMode_;
        set => offlineMode_ = value;
    }

    public static void SetOfflineMode(bool offline)
    {
        offlineMode_ = offline;
        IsUpdateAppList = !offline;
        IsUpdateLineup = !offline;
    }

    public static bool IsUpdateAppList
    {
        get => isUpdateAppListSlot_.Value;
        set => isUpdateAppListSlot_.Value = value;
    }

    public static bool IsUpdateLineup
    {
        get => isUpdateLineupSlot_.Value;
        set => isUpdateLineupSlot_.Value = value;
    }

    /// <summary>The time of the last coin log; it travels in the service record.</summary>
    protected static long lastCoinTime_
    {
        get => lastCoinTimeSlot_.Value;
        set => lastCoinTimeSlot_.Value = value;
    }

    public bool IsAutoBackup
    {
        get => _onUi(() => PlayerPrefs.GetInt(BACKUP_AUTO_PREF, 1) == 1);
        set => _onUi(() =>
        {
            PlayerPrefs.SetInt(BACKUP_AUTO_PREF, value ? 1 : 0);
            PlayerPrefs.Save();
            return true;
        });
    }

    // ---- accessors ----

    public bool IsInit() => init_;

    public bool IsStart() => start_;

    public bool IsLogin() => login_;

    public string GetUserId() => userId_;

    public int GetUserIdInt() => _parseId(userId_);

    public bool CheckUserId() => userId_.Length > 0;

    public string GetFriendId() => friendId_;

    public int GetFriendIdInt() => _parseId(friendId_);

    public bool CheckFriendId() => friendId_.Length > 0;

    public int GetPackageId() => pkgId_;

    public int GetStartCount() => startCount_;

    public int GetAppliVersion() => appliVersion_;

    public int GetLatestVersion() => latestVersion_ == 0 ? appliVersion_ : latestVersion_;

    public int GetAccountType() => accountType_;

    public bool Check(int bit) => (Volatile.Read(ref flag_) & bit) != 0;

    public void On(int bit)
    {
        Volatile.Write(ref flag_, Volatile.Read(ref flag_) | bit);
    }

    public void Off(int bit)
    {
        Volatile.Write(ref flag_, Volatile.Read(ref flag_) & ~bit);
    }

    /// <summary>The joined 32 flag bits: the device's low 16, the slot's high 16.</summary>
    public int GetFlags() => Volatile.Read(ref flag_);

    protected void SetFlags(int flags)
    {
        Volatile.Write(ref flag_, flags);
    }

    /// <summary>The per-script log level S×100 + R×10 + Q; -1 stands for the defaults 2, 2 and 3.</summary>
    public void SetLogLevel(string cgi, int send, int recv, int query)
    {
        int s = send == -1 ? 2 : send;
        int r = recv == -1 ? 2 : recv;
        int q = query == -1 ? 3 : query;
        lock (cgiLogLevel_)
        {
            cgiLogLevel_[cgi] = s * 100 + r * 10 + q;
        }
    }

    /// <summary>The stored level of a script, or none.</summary>
    public int? GetLogLevel(string cgi)
    {
        lock (cgiLogLevel_)
        {
            return cgiLogLevel_.TryGetValue(cgi, out int level) ? level : null;
        }
    }

    public int GetArgumentsNum() => arguments_.Length;

    public string GetArgument(int index) => index >= 0 && index < arguments_.Length ? arguments_[index] : "";

    public int GetArgumentInt(int index) => index >= 0 && index < argumentsInt_.Length ? argumentsInt_[index] : 0;

    // ---- connections of threads ----

    /// <summary>A request object for the calling thread; dispose it when the thread's work is done.</summary>
    public ConnectObject ReadyConnection()
    {
        return new ConnectObject(this);
    }

    /// <summary>The request object of the calling thread, or none.</summary>
    private ConnectObject? _connectionOfThread()
    {
        Thread current = Thread.CurrentThread;
        lock (connectsLock_)
        {
            foreach (ConnectObject c in connects_)
            {
                if (c.thread_ == current)
                {
                    return c;
                }
            }
        }
        return null;
    }

    // ---- life cycle ----

    /// <summary>The next <c>Init</c> starts from an empty service record.</summary>
    public void Reset()
    {
        _onUi(() =>
        {
            PlayerPrefs.SetInt(PREF_RESET, 1);
            PlayerPrefs.Save();
            return true;
        });
    }

    /// <summary>Comes back with a new identity from the server.</summary>
    public void Restart()
    {
        bool wasInit = init_;
        ExecuteAsyncConnects();
        Reset();
        if (!wasInit)
        {
            return;
        }
        start_ = false;
        init_ = false;
        login_ = false;
        userId_ = "";
        friendId_ = "";
        SetFlags(0);
        _onUi(() =>
        {
            Init(appliVersion_, developHost_, publicHost_, null, networkLevel_);
            return true;
        });
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || !app.IsTermination())
        {
            Start();
            Save();
        }
    }

    /// <summary>A later <c>Init</c> runs again.</summary>
    public void Reboot()
    {
        init_ = false;
    }

    public virtual void Finish()
    {
        start_ = false;
    }

    // ---- hooks of the subclasses ----

    protected virtual void OnInit()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnStart(string processName)
    {
    }

    protected virtual void OnLoad(java.io.InputStream stream)
    {
    }

    protected virtual void OnWrite(java.io.OutputStream stream)
    {
    }

    protected virtual void OnNewGame(int take)
    {
    }

    protected virtual void OnLoadGame(java.io.InputStream stream)
    {
    }

    protected virtual void OnWriteGame(java.io.OutputStream stream)
    {
    }

    /// <summary>The client's per-frame work; it may change the form stack. The base runs the backup's scheduler.</summary>
    public virtual void Update()
    {
        UpdateBackupReserve();
    }

    public abstract void Save();

    public abstract void SaveAll();

    public virtual bool HandleActivityResult(int requestCode, int resultCode, object? data)
    {
        return false;
    }

    public virtual void OnSaveGameBegin()
    {
    }

    public virtual void OnSaveGameEnd()
    {
    }

    protected virtual string Proc_changeUrl(string url, string cgi)
    {
        return url;
    }

    protected virtual void OnPreConnection(ref string url, ref byte[]? send)
    {
    }

    protected virtual void OnPostConnection(string url, byte[]? send, byte[][]? recv)
    {
    }

    /// <summary>
    /// A service record that could not be read at <c>Init</c>: the client goes on with a fresh one. The
    /// framework keeps the bytes aside; the base only says so.
    /// </summary>
    protected virtual void OnBrokenRecord(byte[] data, Exception failure)
    {
        Log.Info("VelmoBase: the service record cannot be read (" + failure.Message + "); a fresh one takes its place", null);
    }

    // ---- helpers ----

    private static int _parseId(string? id)
    {
        if (id == null)
        {
            return -1;
        }
        return int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int value) ? value : -1;
    }

    /// <summary>Runs <paramref name="work"/> on the UI thread and waits; at once without an application or on it.</summary>
    protected internal static T _onUi<T>(Func<T> work)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return work();
        }
        T result = default!;
        app.RunOnUiThread(() => result = work(), true);
        return result;
    }
}
