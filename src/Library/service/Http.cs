using System;
using System.Collections.Generic;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;

namespace velmo.quarn.system;

/// <summary>
/// The shared front of the requests: the program's transport, the retry switch, and a pool of senders, one
/// per calling thread, most recently used first, so that a failure can be read after the call by the same
/// thread or, from another one, as the most recent failure.
/// </summary>
public static class Http
{
    public const int HTTP_OK = 0;
    public const int HTTP_NG = -98;

    private const int POOL_SIZE = 20;

    /// <summary>One calling thread's place in the pool.</summary>
    private sealed class HttpThread
    {
        public readonly Thread thread_;
        public HttpObject http_;
        public bool connect_;

        public HttpThread(Thread thread, HttpObject http)
        {
            thread_ = thread;
            http_ = http;
        }
    }

    private static IHttpTransport transport_
    {
        get => transportSlot_.Value!;
        set => transportSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<IHttpTransport> transportSlot_ = new ContextLocal<IHttpTransport>(() => new OfflineTransport());

    private static readonly ContextValue<bool> retrySlot_ = new ContextValue<bool>();

    // The pool is the program's too; the list is its own lock.
    private static readonly ContextLocal<List<HttpThread>> poolSlot_ = new ContextLocal<List<HttpThread>>(() => new List<HttpThread>());

    /// <summary>What carries the requests of this program; the desktop's refuses them all.</summary>
    public static IHttpTransport Transport
    {
        get => transport_;
        set => transport_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whether a failed request asks the user to try again; read when a thread's sender is made.</summary>
    public static bool IsRetryEnable
    {
        get => retrySlot_.Value;
        set => retrySlot_.Value = value;
    }

    /// <summary>The first part of the reply.</summary>
    public static byte[] Connect(string url, byte[]? send, bool check)
    {
        byte[][] parts = Connect(url, send, check, false);
        return parts.Length > 0 ? parts[0] : Array.Empty<byte>();
    }

    public static byte[][] Connect(string url, byte[]? send, bool check, bool split)
    {
        List<HttpThread> pool = poolSlot_.Value!;
        HttpThread entry = _take(pool);
        try
        {
            if (Config.DEBUG && IApplication.GetCurrentApp()?.CheckUiThread() == true)
            {
                VelmoPlugin.ShowToast("UIスレッドで通信が行われました。\niOS版ではフリーズします。\n" + _withoutQuery(url), 0);
            }
            return entry.http_.Connect(url, send, check, split);
        }
        finally
        {
            lock (pool)
            {
                _toFront(pool, entry);
                entry.connect_ = false;
            }
        }
    }

    /// <summary>The error code of the calling thread's last request, else of the most recent one finished.</summary>
    public static int GetErrorCode() => _errorEntry()?.GetErrorCode() ?? 0;

    public static string GetErrorText() => _errorEntry()?.GetErrorText() ?? "";

    /// <summary>The whole body of the last error reply.</summary>
    public static string GetErrorText2() => _errorEntry()?.GetErrorText2() ?? "";

    public static string GetErrorUrl() => _errorEntry()?.GetErrorUrl() ?? "";

    public static int PopErrorCode() => _errorEntry()?.PopErrorCode() ?? 0;

    public static string PopErrorText() => _errorEntry()?.PopErrorText() ?? "";

    /// <summary>
    /// The error text of the calling thread's own last request, cleared; the plea to check the connection
    /// when this thread made none, so that a failure before any request never shows another thread's text.
    /// </summary>
    public static string PopThreadErrorText()
    {
        List<HttpThread> pool = poolSlot_.Value!;
        Thread self = Thread.CurrentThread;
        HttpObject? own;
        lock (pool)
        {
            own = pool.Find(e => e.thread_ == self)?.http_;
        }
        return own?.PopErrorText() ?? HttpObject.DefaultErrorText();
    }

    public static string PopErrorUrl() => _errorEntry()?.PopErrorUrl() ?? "";

    /// <summary>
    /// With https rewriting on, the old host names of the settings' table become their new ones and every
    /// "http://" becomes "https://"; off (as shipped) the URL is left as it is.
    /// </summary>
    public static string GetHttpsUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!Config.HTTPS)
        {
            return url;
        }
        foreach (string[] pair in ProtocolSettings.Current.HttpsRewrites)
        {
            url = url.Replace(pair[0], pair[1], StringComparison.Ordinal);
        }
        return url.Replace("http://", "https://", StringComparison.Ordinal);
    }

    /// <summary>Stops every request of this program in progress.</summary>
    public static void Interrupt()
    {
        List<HttpThread> pool = poolSlot_.Value!;
        lock (pool)
        {
            foreach (HttpThread entry in pool)
            {
                if (entry.connect_)
                {
                    entry.http_.Interrupt();
                }
            }
        }
    }

    private static HttpThread _take(List<HttpThread> pool)
    {
        Thread self = Thread.CurrentThread;
        lock (pool)
        {
            HttpThread? entry = pool.Find(e => e.thread_ == self);
            var fresh = new HttpObject(IsRetryEnable);
            if (entry == null)
            {
                entry = new HttpThread(self, fresh);
                pool.Insert(0, entry);
                if (pool.Count > POOL_SIZE)
                {
                    int idle = pool.FindLastIndex(e => !e.connect_);
                    if (idle >= 0)
                    {
                        pool.RemoveAt(idle);
                    }
                }
            }
            else
            {
                _toFront(pool, entry);
                entry.http_ = fresh;
            }
            entry.connect_ = true;
            return entry;
        }
    }

    private static void _toFront(List<HttpThread> pool, HttpThread entry)
    {
        int at = pool.IndexOf(entry);
        if (at > 0)
        {
            pool.RemoveAt(at);
            pool.Insert(0, entry);
        }
    }

    // The calling thread's sender; else the most recently finished; else the first; none with no pool.
    private static HttpObject? _errorEntry()
    {
        List<HttpThread> pool = poolSlot_.Value!;
        Thread self = Thread.CurrentThread;
        lock (pool)
        {
            HttpThread? entry = pool.Find(e => e.thread_ == self) ?? pool.Find(e => !e.connect_);
            return (entry ?? (pool.Count > 0 ? pool[0] : null))?.http_;
        }
    }

    // A toast never shows the scrambled query.
    private static string _withoutQuery(string url)
    {
        int at = url.IndexOf('?');
        return at < 0 ? url : url.Substring(0, at);
    }
}
