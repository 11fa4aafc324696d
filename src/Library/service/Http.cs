using System;
using System.Threading;
using velmo.quarn;

namespace velmo.quarn.system;

/// <summary>
/// The shared front of the requests: the program's transport, the retry switch, and a sender per thread
/// whose error code the thread reads after its request.
/// </summary>
public static class Http
{
    private static IHttpTransport transport_
    {
        get => transportSlot_.Value!;
        set => transportSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<IHttpTransport> transportSlot_ = new ContextLocal<IHttpTransport>(() => new OfflineTransport());

    private static readonly ContextValue<bool> retrySlot_ = new ContextValue<bool>();

    // A sender per thread and per program: a thread serves one program at a time.
    private static readonly ThreadLocal<HttpObject?> shared_ = new ThreadLocal<HttpObject?>();

    /// <summary>What carries the requests of this program; the desktop's refuses them all.</summary>
    public static IHttpTransport Transport
    {
        get => transport_;
        set => transport_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whether a failed request asks the user to try again.</summary>
    public static bool Retry
    {
        get => retrySlot_.Value;
        set => retrySlot_.Value = value;
    }

    public static byte[][] Connect(string url, byte[]? send, bool check, bool split)
    {
        return _ofThread().Connect(url, send, check, split);
    }

    /// <summary>The code of the calling thread's last request through this front.</summary>
    public static int GetErrorCode() => shared_.Value?.GetErrorCode() ?? 0;

    public static string GetErrorText() => shared_.Value?.GetErrorText() ?? "";

    public static string GetErrorUrl() => shared_.Value?.GetErrorUrl() ?? "";

    private static HttpObject _ofThread()
    {
        HttpObject? sender = shared_.Value;
        if (sender == null)
        {
            sender = new HttpObject(false);
            shared_.Value = sender;
        }
        return sender;
    }
}
