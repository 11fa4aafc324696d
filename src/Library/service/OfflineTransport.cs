using System.Collections.Generic;
using System.Threading;

namespace velmo.quarn.system;

/// <summary>
/// The transport of a machine without the maker's servers: every request fails as one sent with the
/// network switched off (code -98), and the attempt is noted, so that a run can show it sent nothing.
/// </summary>
public sealed class OfflineTransport : IHttpTransport
{
    private int attempts_;
    private readonly List<string> urls_ = new List<string>();

    /// <summary>How many requests reached this transport.</summary>
    public int Attempts => Volatile.Read(ref attempts_);

    /// <summary>The URLs of those requests, oldest first.</summary>
    public string[] Urls
    {
        get
        {
            lock (urls_)
            {
                return urls_.ToArray();
            }
        }
    }

    public byte[][] Send(string url, byte[]? send, bool check, bool split)
    {
        Interlocked.Increment(ref attempts_);
        lock (urls_)
        {
            urls_.Add(url);
        }
        throw new HttpError(HttpError.CODE_CLIENT, url, "no connection to the maker's servers on this machine");
    }
}
