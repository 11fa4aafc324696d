using System;

namespace velmo.quarn.system;

/// <summary>
/// What carries a built request to the maker's servers and brings the reply back as its parts. The
/// desktop has none (<see cref="OfflineTransport"/>); tests put a scripted one in its place.
/// </summary>
public interface IHttpTransport
{
    /// <summary>
    /// Sends <paramref name="url"/> with its body; with <paramref name="check"/> the reply must carry the
    /// "OK" mark, with <paramref name="split"/> it comes back as its length-prefixed parts. A failure throws
    /// <see cref="HttpError"/> with the code the caller's thread then reads.
    /// </summary>
    byte[][] Send(string url, byte[]? send, bool check, bool split);

    /// <summary>
    /// As <see cref="Send(string, byte[], bool, bool)"/>, given way to stop: a transport that waits asks
    /// <paramref name="interrupted"/> while it does and gives up the request when it answers true. One that
    /// answers at once needs no more than the plain form.
    /// </summary>
    byte[][] Send(string url, byte[]? send, bool check, bool split, Func<bool> interrupted) => Send(url, send, check, split);
}
