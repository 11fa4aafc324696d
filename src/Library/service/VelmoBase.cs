using System;
using velmo.quarn;
using velmo.quarn.system.appli;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// The client of the maker's online services. The desktop build has no network: this base answers as
/// an offline client that is never logged in, queues nothing and stores nothing; derived clients add
/// their own data and saves.
/// </summary>
public class VelmoBase
{
    /// <summary>The guard a sender holds while it talks to the services.</summary>
    private sealed class ConnectionGuard : IDisposable
    {
        public void Dispose()
        {
        }
    }

    private static VelmoBase? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VelmoBase> instanceSlot_ = new ContextLocal<VelmoBase>();

    private static readonly object instanceLock_ = new object();

    private readonly object lock_ = new object();
    private volatile bool gamePlaying_;

    /// <summary>Reserved save: 0 none, 1 save, 2 save all.</summary>
    public volatile int reserveSave;
    public volatile bool reserveSaveEnable = true;

    public VelmoBase()
    {
        instance_ = this;
    }

    /// <summary>The client; a placeholder offline client is made on first use when none was made.</summary>
    public static VelmoBase GetInstance()
    {
        VelmoBase? client = instance_;
        if (client != null)
        {
            return client;
        }
        lock (instanceLock_)
        {
            if (instance_ == null)
            {
                Log.Info("VelmoBase: no online services on this machine; the client works offline", null);
                new VelmoBase();
            }
            return instance_!;
        }
    }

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

    /// <summary>True when some client was made (the placeholder included).</summary>
    public static bool Exists()
    {
        return instance_ != null;
    }

    /// <summary>
    /// The maker's translations of the library's texts for pack templates: two parts of numbered lines
    /// (sources, translations). The offline client asks nothing and answers none.
    /// </summary>
    public virtual byte[][]? ConnectLangPackLib()
    {
        return null;
    }

    public virtual bool IsLogin()
    {
        return false;
    }

    /// <summary>Whether the client's start-up has completed; the offline client never starts up.</summary>
    public virtual bool IsInit()
    {
        return false;
    }

    public int GetAsyncConnectNum()
    {
        lock (lock_)
        {
            return 0;
        }
    }

    public IDisposable ReadyConnection()
    {
        return new ConnectionGuard();
    }

    public virtual void ExecuteAsyncConnects()
    {
    }

    public virtual void Save()
    {
    }

    public virtual void SaveAll()
    {
    }

    public virtual void Finish()
    {
    }

    /// <summary>The client's per-frame work; it may change the form stack.</summary>
    public virtual void Update()
    {
    }

    public void SetReserveSave(int level)
    {
        reserveSave = level;
    }

    public void SetGameState(bool playing)
    {
        if (gamePlaying_ == playing)
        {
            return;
        }
        gamePlaying_ = playing;
    }

    public bool IsGamePlaying()
    {
        return gamePlaying_;
    }

    /// <summary>
    /// Sends the save store's image with the sender's name and information to the maker's support. The
    /// desktop has no support service: nothing leaves the machine and the send fails, as one that
    /// reached no server does (said once in the log).
    /// </summary>
    public static void SpOut(byte[] data, string? name, string? infomation, Exception? error)
    {
        ArgumentNullException.ThrowIfNull(data);
        _tellNoSupport();
        throw new System.IO.IOException(NO_SUPPORT + ": nothing was sent");
    }

    /// <summary>
    /// The save store's image that support left under the inquiry code. The desktop has no support
    /// service, so there is never one: the answer is empty, as for a code with no file (said once in the log).
    /// </summary>
    public static byte[] SpIn(string code)
    {
        _tellNoSupport();
        return Array.Empty<byte>();
    }

    private const string NO_SUPPORT = "the desktop has no support service";

    private static bool supportTold_
    {
        get => supportToldSlot_.Value;
        set => supportToldSlot_.Value = value;
    }
    private static readonly ContextValue<bool> supportToldSlot_ = new ContextValue<bool>();

    private static void _tellNoSupport()
    {
        if (!supportTold_)
        {
            supportTold_ = true;
            Log.Info("VelmoBase: " + NO_SUPPORT + "; saves are neither sent nor received", null);
        }
    }

    /// <summary>The maker's app list; offline it is empty.</summary>
    public GameAppli[] GetAppList(bool languageOnly, bool releaseOnly)
    {
        return Array.Empty<GameAppli>();
    }
}
