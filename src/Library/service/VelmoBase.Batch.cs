/*
 * Replays the requests recorded in one run as a single combined request at the start of the next.
 * StartConnectBatching loads the saved list from PlayerPrefs, posts it to batch.php and hands out
 * the replies by position. While the batch flag is up, HttpConnect asks RegistConnectBatching
 * first and goes to the network only when that gives null; the same call records matching requests
 * for the next run. EndConnectBatching lowers the flag and saves the new record, so a run that
 * never ends its batch leaves the previous record in place. The context slots carry the state
 * between these calls.
 */
using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;
using java.io;
using java.net;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>One request of a batch: its URL, the same in clear, its body and the batch's reply to it.</summary>
    public sealed class ConnectCommand
    {
        internal readonly string url_;
        internal readonly string decodeUrl_;
        internal readonly byte[]? send_;
        /// <summary>
        /// Null until the batch reply is handed out, and null again once a request has taken it.
        /// </summary>
        internal byte[]? result_;

        internal ConnectCommand(string url, string decodeUrl, byte[]? send)
        {
            url_ = url;
            decodeUrl_ = decodeUrl;
            send_ = send;
        }

        /// <summary>
        /// Bodies are compared by content, and a null body equals only null, not an empty array.
        /// </summary>
        internal bool Is(string url, byte[]? send)
        {
            return url_ == url && (send_ == null ? send == null : send != null && ((ReadOnlySpan<byte>)send_).SequenceEqual(send));
        }
    }

    public const string BATCH_PREF = "BATCH_CONNECTION";

    // Each backslash is one character of the pattern; "1" before a tab marks a pattern carried over.
    private static readonly string[] BATCH_PATTERNS =
    {
        @"login\.php\?userid=[0-9]+", @"counter\.php\?values=boot\+1&", @"appli\.php\?mode=update", @"regist_friend\.php",
        @"friend_get\.php", @"arena_log\.php\?mode=list", @"gamedata\.php\?mode=get", "1\t" + @"lineup\.php\?mode=list", @"friend_random\.php",
    };

    /// <summary>
    /// The commands of the last batch with their replies; the next slot collects the commands
    /// recorded in this run.
    /// </summary>
    private static readonly ContextLocal<List<ConnectCommand>> batchingSlot_ = new ContextLocal<List<ConnectCommand>>(() => new List<ConnectCommand>());
    private static readonly ContextLocal<List<ConnectCommand>> batchingNewSlot_ = new ContextLocal<List<ConnectCommand>>(() => new List<ConnectCommand>());
    /// <summary>
    /// Pairs of flag and pattern; bit 1 of the flag marks a pattern whose old requests are carried
    /// over.
    /// </summary>
    private static readonly ContextLocal<List<KeyValuePair<int, Regex>>> batchingCgiSlot_ = new ContextLocal<List<KeyValuePair<int, Regex>>>(() => new List<KeyValuePair<int, Regex>>());
    private static readonly ContextLocal<List<string>> batchingCgiListSlot_ = new ContextLocal<List<string>>(() => new List<string>());
    private static readonly ContextValue<bool> isStartConnectBatchingSlot_ = new ContextValue<bool>();

    /// <summary>Whether a batch runs (nothing in the game starts one).</summary>
    public static bool IsStartConnectBatching => isStartConnectBatchingSlot_.Value;

    /// <summary>
    /// Starts a batch: the requests the last batch recorded go to the server in one request, and their
    /// replies serve the matching requests of this run once each. Offline nothing starts.
    /// </summary>
    public void StartConnectBatching(string[]? extCgiList)
    {
        if (OfflineMode)
        {
            return;
        }
        var patterns = new List<KeyValuePair<int, Regex>>();
        foreach (string entry in _concat(BATCH_PATTERNS, extCgiList ?? Array.Empty<string>()))
        {
            int tab = entry.IndexOf('\t');
            // "1\tlineup" gives flag 1 and pattern "lineup"; an entry without a tab gets flag 0.
            // Text before the tab that is no number throws here, before any slot has been
            // replaced.
            int flag = tab < 0 ? 0 : int.Parse(entry.AsSpan(0, tab), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture);
            string pattern = tab < 0 ? entry : entry.Substring(tab + 1);
            // The word boundaries stop "mode=list" from matching "mode=listing". After a pattern
            // ending in "&" the boundary demands a word character, so "boot+1&" matches only when
            // another pair follows.
            patterns.Add(new KeyValuePair<int, Regex>(flag, new Regex(@"\b" + pattern + @"\b", RegexOptions.CultureInvariant)));
        }
        batchingCgiSlot_.Value = patterns;
        batchingNewSlot_.Value = new List<ConnectCommand>();
        batchingCgiListSlot_.Value = new List<string>();
        List<ConnectCommand> last = _onUi(_loadBatch);
        batchingSlot_.Value = last;
        if (last.Count > 0)
        {
            var body = new ByteArrayOutputStream();
            // The posted layout is the count, then URL and body per command; the clear URL stays
            // on the device.
            StreamUtil.WriteInt(body, last.Count);
            foreach (ConnectCommand c in last)
            {
                StreamUtil.WriteString(body, c.url_);
                StreamUtil.Write(body, c.send_, true);
            }
            long began = LibraryContext.WallClockMillis();
            byte[][]? parts = CgiBatch(body.ToByteArray());
            // Part i answers command i. With no reply or too few parts, the remaining commands
            // keep a null result and their requests go out one by one as usual.
            for (int i = 0; parts != null && i < parts.Length && i < last.Count; i++)
            {
                last[i].result_ = parts[i];
            }
            if (Config.PRINT)
            {
                var log = new StringBuilder("通信バッチの実行結果(" + (LibraryContext.WallClockMillis() - began) + "ms)");
                for (int i = 0; i < last.Count; i++)
                {
                    byte[] r = last[i].result_ ?? Array.Empty<byte>();
                    string text = Encoding.UTF8.GetString(r).Replace("\n", "\\n", StringComparison.Ordinal);
                    log.Append("\n#").Append(i + 1).Append(' ').Append(last[i].decodeUrl_).Append("\n\t[").Append(r.Length).Append(" bytes] ")
                        .Append(text.Length > 100 ? text.Substring(0, 100) + "..." : text);
                }
                Log.Info(log.ToString(), null);
            }
        }
        // Raised only after the batch request, so a start from the idle state sends that request
        // without matching or logging it, and an exception from it leaves the batch off.
        isStartConnectBatchingSlot_.Value = true;
    }

    public byte[]? RegistConnectBatching(string url, byte[]? send, bool check)
    {
        byte[][]? parts = RegistConnectBatching(url, send, check, false);
        return parts == null || parts.Length == 0 ? null : parts[0];
    }

    /// <summary>The batch's reply to a request, once; else none, and a request worth batching is noted for the next batch.</summary>
    public byte[][]? RegistConnectBatching(string? url, byte[]? send, bool check, bool split)
    {
        if (OfflineMode || url == null || !isStartConnectBatchingSlot_.Value || !url.Contains(".php", StringComparison.Ordinal))
        {
            return null;
        }
        byte[]? found = null;
        foreach (ConnectCommand c in batchingSlot_.Value!)
        {
            // The whole built URL must be equal, so a changed parameter or version misses the
            // recorded reply.
            if (c.Is(url, send) && c.result_ != null)
            {
                found = c.result_;
                // Taking the reply makes a second identical request go to the network instead of
                // seeing old data.
                c.result_ = null;
                break;
            }
        }
        List<ConnectCommand> fresh = batchingNewSlot_.Value!;
        // Runs whether or not a reply was found, so a request served from the batch is recorded
        // again for the next one. Requests matching no pattern are not in this list and are logged
        // at each repeat.
        if (!fresh.Exists(c => c.Is(url, send)))
        {
            string clear = DecodeUrl(url);
            // Patterns are tested on the clear URL because the built one hides its query inside
            // "_1".
            bool match = batchingCgiSlot_.Value!.Exists(p => p.Value.IsMatch(clear));
            // The log names the script alone: a query in clear carries the user id.
            int query = clear.IndexOf('?');
            batchingCgiListSlot_.Value!.Add((match ? "○" : "×") + "\t" + (query < 0 ? clear : clear.Substring(0, query)));
            if (match)
            {
                // The body is cloned so that later changes to the caller's array cannot alter the
                // record.
                fresh.Add(new ConnectCommand(url, clear, send == null ? null : (byte[])send.Clone()));
            }
        }
        // A reply that fails the check gives null too, and HttpConnect then sends the request
        // normally.
        return found == null ? null : _parts(found, check, split);
    }

    /// <summary>Ends the batch and keeps what it recorded for the next one.</summary>
    public void EndConnectBatching()
    {
        // Without a running batch nothing is written, so a second call cannot overwrite the saved
        // record.
        if (!isStartConnectBatchingSlot_.Value)
        {
            return;
        }
        isStartConnectBatchingSlot_.Value = false;
        List<ConnectCommand> fresh = batchingNewSlot_.Value!;
        foreach (KeyValuePair<int, Regex> p in batchingCgiSlot_.Value!)
        {
            // If this run made no request for a carried-over pattern, the last batch's matching
            // ones are kept. A run that skips the lineup list therefore still has it batched next
            // time, while flag 0 requests drop out.
            if ((p.Key & 1) != 0 && !fresh.Exists(c => p.Value.IsMatch(c.decodeUrl_)))
            {
                fresh.AddRange(batchingSlot_.Value!.FindAll(c => p.Value.IsMatch(c.decodeUrl_)));
            }
        }
        _onUi(() =>
        {
            // The field order must stay the same as in _loadBatch. An empty list is saved as count
            // 0, which makes the next start send no batch request.
            var os = new ByteArrayOutputStream();
            StreamUtil.WriteInt(os, fresh.Count);
            foreach (ConnectCommand c in fresh)
            {
                StreamUtil.WriteString(os, c.url_);
                StreamUtil.WriteString(os, c.decodeUrl_);
                StreamUtil.Write(os, c.send_, true);
            }
            PlayerPrefs.SetString(BATCH_PREF, Base64.Encode(os.ToByteArray()));
            PlayerPrefs.Save();
            return true;
        });
        if (Config.PRINT)
        {
            Log.Info("バッチ記録\t接続先\n" + string.Join("\n", batchingCgiListSlot_.Value!), null);
        }
    }

    /// <summary>The batch request itself; offline none.</summary>
    public byte[][]? CgiBatch(byte[] post)
    {
        if (OfflineMode)
        {
            return null;
        }
        // The body goes to MakeUrl as well, which adds its digest as "_3".
        return HttpConnect(MakeUrl("batch.php", post), post, true, true);
    }

    /// <summary>
    /// A built URL back in clear: the scramble opened in place of "_1", everything decoded, repeats and
    /// the check and language keys ("_2", "hl", "log") left out.
    /// </summary>
    public static string DecodeUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        string text = url;
        int one = text.IndexOf("_1=", StringComparison.Ordinal);
        if (one >= 0)
        {
            int from = one + 3;
            int to = text.IndexOf('&', from);
            if (to < 0)
            {
                to = text.Length;
            }
            // Undoes _buildUrl's steps in reverse: form encoding, Base64, then the query key,
            // applied to the array in place.
            byte[] plain = Base64.Decode(URLDecoder.Decode(text.Substring(from, to - from)));
            Encrypter.Decode(plain, ProtocolSettings.Current.QueryKey);
            text = text.Substring(0, one) + Encoding.UTF8.GetString(plain) + text.Substring(to);
        }
        // The opened query still holds the form encoding MakeQuery gave its values, so decoding
        // comes after the splice.
        text = URLDecoder.Decode(text);
        int at = text.IndexOf('?');
        if (at < 0)
        {
            return text;
        }
        var kept = new List<string>();
        foreach (string pair in text.Substring(at + 1).Split('&'))
        {
            // Only identical pairs count as repeats: "pkg" stands both inside "_1" and in plain,
            // and is kept once. A body's "_3" stays.
            if (pair.StartsWith("_2=", StringComparison.Ordinal) || pair.StartsWith("hl=", StringComparison.Ordinal) || pair.StartsWith("log=", StringComparison.Ordinal) || kept.Contains(pair))
            {
                continue;
            }
            kept.Add(pair);
        }
        return kept.Count == 0 ? text.Substring(0, at) : text.Substring(0, at) + "?" + string.Join("&", kept);
    }

    private static List<ConnectCommand> _loadBatch()
    {
        var list = new List<ConnectCommand>();
        try
        {
            string saved = PlayerPrefs.GetString(BATCH_PREF, "");
            if (saved.Length == 0)
            {
                return list;
            }
            var stream = new ByteArrayInputStream(Base64.Decode(saved));
            int n = StreamUtil.ReadInt(stream);
            for (int i = 0; i < n; i++)
            {
                string u = StreamUtil.ReadString(stream) ?? "";
                string d = StreamUtil.ReadString(stream) ?? "";
                list.Add(new ConnectCommand(u, d, StreamUtil.Read(stream, true)));
            }
        }
        catch (Exception e)
        {
            Log.Info("VelmoBase: the recorded batch cannot be read", e);
            // Drops commands read before the failure, so a damaged record counts as no batch
            // rather than a partial one.
            list.Clear();
        }
        return list;
    }

    private static byte[][]? _parts(byte[] reply, bool check, bool split)
    {
        int at = 0;
        if (check)
        {
            // Each batched reply must still start with "OK", just as the check expects of a whole
            // one.
            if (reply.Length < 2 || reply[0] != 'O' || reply[1] != 'K')
            {
                return null;
            }
            // Skips "OK" and one more byte whatever it is: "OK\nabc" leaves "abc", and a bare "OK"
            // leaves an empty part.
            at = Math.Min(reply.Length, 3);
        }
        if (!split)
        {
            return new[] { reply[at..] };
        }
        var parts = new List<byte[]>();
        while (at + 4 <= reply.Length)
        {
            // Each part is a four-byte big-endian size and its bytes: 00 00 00 02 41 42 gives the
            // single part "AB". One to three bytes left at the end are ignored.
            int size = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(reply.AsSpan(at));
            at += 4;
            // A negative size, or one such as 10 with 2 bytes left, rejects the whole reply, not
            // just that part.
            if (size < 0 || at + size > reply.Length)
            {
                return null;
            }
            parts.Add(reply[at..(at + size)]);
            at += size;
        }
        return parts.ToArray();
    }

    private static IEnumerable<string> _concat(string[] a, string[] b)
    {
        foreach (string s in a)
        {
            yield return s;
        }
        foreach (string s in b)
        {
            yield return s;
        }
    }
}
