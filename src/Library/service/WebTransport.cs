using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Threading;
using java.util;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// The transport to the maker's servers: the time stamp on the URL, the end mark after a body, the request
/// made, polled, read and released on the main thread while the asking worker waits, and the reply's "OK"
/// mark, parts and error lines read. Every failure is an <see cref="HttpError"/> whose code the asking
/// thread then reads: -98 for the client or the network, else the server's own.
/// </summary>
public sealed class WebTransport : IHttpTransport
{
    /// <summary>The 32-bit mark after every body, so that the server sees a body arrived whole.</summary>
    public const int END_MARK = 1234567890;

    public const string NO_INTERNET = "インターネット通信は無効です！。Config.INTERNETを確認してください。";

    private const int POLL_MILLIS = 10;

    public byte[][] Send(string url, byte[]? send, bool check, bool split) => Send(url, send, check, split, () => false);

    public byte[][] Send(string url, byte[]? send, bool check, bool split, Func<bool> interrupted)
    {
        ArgumentNullException.ThrowIfNull(interrupted);
        ArgumentNullException.ThrowIfNull(url);
        string stamped = url + (url.Contains('?', StringComparison.Ordinal) ? "&" : "?") + GetTimeStampParam();
        if (!Config.INTERNET)
        {
            throw new HttpError(HttpError.CODE_CLIENT, stamped, NO_INTERNET);
        }
        stamped = Http.GetHttpsUrl(stamped);
        byte[]? body = send;
        if (body != null && Config.POST_MARK)
        {
            body = new byte[send!.Length + 4];
            send.CopyTo(body, 0);
            BinaryPrimitives.WriteInt32BigEndian(body.AsSpan(send.Length), END_MARK);
        }
        ProtocolSettings settings = ProtocolSettings.Current;
        long start = Environment.TickCount64;
        WebRequest? request = null;
        try
        {
            request = VelmoBase._onUi(() =>
            {
                IEngine? engine = LibraryContext.Current.Engine;
                return engine == null ? null : engine.External.Begin(stamped, body, settings.MaxReplyBytes);
            });
            if (request == null)
            {
                throw new HttpError(HttpError.CODE_CLIENT, stamped, "no engine to send through");
            }
            WebRequest held = request;
            while (!interrupted() && !VelmoBase._onUi(() => held.IsDone))
            {
                if (Environment.TickCount64 - start >= settings.TimeoutMillis)
                {
                    throw new HttpError(HttpError.CODE_CLIENT, stamped, "timeout") { Network = true };
                }
                Thread.Sleep(POLL_MILLIS);
            }
            if (interrupted())
            {
                throw new ThreadInterruptedException("interrupted");
            }
            string? error = VelmoBase._onUi(() => held.Error);
            if (error != null)
            {
                throw new HttpError(HttpError.CODE_CLIENT, stamped, error) { Network = true };
            }
            byte[] reply = VelmoBase._onUi(() => held.Body);
            return ReadReply(reply, check, split, stamped);
        }
        finally
        {
            if (request != null)
            {
                WebRequest done = request;
                VelmoBase._onUi(() =>
                {
                    done.Dispose();
                    return true;
                });
            }
        }
    }

    /// <summary>The "_ts=" pair: the trusted time as year, month, day, hour, minute and second in the default zone.</summary>
    public static string GetTimeStampParam()
    {
        JCalendar calendar = JCalendar.GetInstance();
        calendar.SetTimeInMillis(ClockTime.GetTime());
        var sb = new StringBuilder("_ts=", 18);
        sb.Append(calendar.Get(JCalendar.YEAR).ToString("D4", CultureInfo.InvariantCulture));
        sb.Append((calendar.Get(JCalendar.MONTH) + 1).ToString("D2", CultureInfo.InvariantCulture));
        foreach (int field in new[] { JCalendar.DAY_OF_MONTH, JCalendar.HOUR_OF_DAY, JCalendar.MINUTE, JCalendar.SECOND })
        {
            sb.Append(calendar.Get(field).ToString("D2", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    /// <summary>
    /// A reply body as its parts. With <paramref name="check"/> it must begin "OK" (a third byte, the line
    /// break, skipped when there is more); otherwise it is an error reply: its first line the server's
    /// code, its second the text, in which "|" stands for a line break.
    /// </summary>
    public static byte[][] ReadReply(byte[] body, bool check, bool split, string url)
    {
        ArgumentNullException.ThrowIfNull(body);
        int at = 0;
        if (check)
        {
            if (body.Length < 2)
            {
                throw new HttpError(HttpError.CODE_CLIENT, url, "response " + body.Length.ToString(CultureInfo.InvariantCulture) + " bytes");
            }
            at = body.Length > 2 ? 3 : 2;
            if (body[0] != 'O' || body[1] != 'K')
            {
                throw _errorReply(body, at, url);
            }
        }
        var parts = new List<byte[]>();
        if (!split)
        {
            parts.Add(body[at..]);
            return parts.ToArray();
        }
        while (at < body.Length)
        {
            if (at + 4 > body.Length)
            {
                throw new HttpError(HttpError.CODE_CLIENT, url, "a part's length runs past the reply");
            }
            int size = BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(at));
            at += 4;
            if (size < 0 || size > body.Length - at)
            {
                throw new HttpError(HttpError.CODE_CLIENT, url, "a part's length runs past the reply");
            }
            parts.Add(body[at..(at + size)]);
            at += size;
        }
        return parts.ToArray();
    }

    private static HttpError _errorReply(byte[] body, int at, string url)
    {
        string whole = Encoding.UTF8.GetString(body);
        string rest = Encoding.UTF8.GetString(body, at, body.Length - at);
        string[] lines = rest.Split('\n');
        if (int.TryParse(lines[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int code))
        {
            string? text = lines.Length > 1 ? lines[1].Replace("|", "\n", StringComparison.Ordinal) : null;
            return new HttpError(code == 0 ? HttpError.CODE_CLIENT : code, url, text ?? "", text, whole);
        }
        string shown = rest.Replace('<', '(').Replace('>', ')').Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('\r', ' ');
        return new HttpError(HttpError.CODE_CLIENT, url, shown, shown, whole);
    }
}
