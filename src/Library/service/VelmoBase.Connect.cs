using System;
using System.Globalization;
using System.Text;
using java.net;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>
    /// The main request call: logs in first when it has to, sends the script to the game server and, online,
    /// runs <see cref="Connected"/> after it. None without a script.
    /// </summary>
    public byte[][]? Connect(string? cgi, byte[]? send, bool split, bool autoLogin)
    {
        if (autoLogin && cgi != null && !OfflineMode && !login_)
        {
            ConnectLogin(false, false);
        }
        byte[][]? parts = null;
        if (cgi != null)
        {
            parts = HttpConnect(MakeUrl(cgi, send), send, true, split);
        }
        if (!OfflineMode && autoLogin)
        {
            Connected(cgi, send, split);
        }
        return parts;
    }

    public byte[]? Connect(string? cgi)
    {
        return _first(Connect(cgi, null, false, true));
    }

    public byte[]? Connect(string? cgi, byte[]? send)
    {
        return _first(Connect(cgi, send, false, true));
    }

    public byte[][]? Connect(string? cgi, bool split)
    {
        return Connect(cgi, null, split, true);
    }

    /// <summary>Sends a built URL, through the calling thread's own request object when it holds one.</summary>
    public byte[][] HttpConnect(string url, byte[]? send, bool check, bool split)
    {
        if (IsStartConnectBatching && RegistConnectBatching(url, send, check, split) is byte[][] batched)
        {
            return batched;
        }
        ConnectObject? own = _connectionOfThread();
        return own != null ? own.Connect(url, send, check, split) : Http.Connect(url, send, check, split);
    }

    public byte[]? HttpConnect(string url, byte[]? send, bool check)
    {
        return _first(HttpConnect(url, send, check, false));
    }

    /// <summary>
    /// One query pair, "&amp;key=value", the value in the servers' form encoding; none for an empty value,
    /// so that optional keys can be joined unconditionally. A typed text's end mark is dropped.
    /// </summary>
    public static string MakeQuery(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return "";
        }
        string k = key;
        if (!k.StartsWith('&'))
        {
            k = "&" + k;
        }
        if (!k.EndsWith('='))
        {
            k += "=";
        }
        string plain = value.Replace("\b", "", StringComparison.Ordinal);
        string encoded;
        try
        {
            encoded = URLEncoder.Encode(plain, "UTF-8");
        }
        catch (ArgumentException)
        {
            encoded = URLEncoder.Encode(plain);
        }
        return k + encoded;
    }

    public static string MakeQuery(string key, int value)
    {
        return MakeQuery(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public string MakeUrl(string cgi)
    {
        return MakeUrl(cgi, null);
    }

    public string MakeUrl(string cgi, byte[]? send)
    {
        return MakeUrl(appliVersion_, GetUserId(), host_, cgi, send);
    }

    /// <summary>
    /// The request URL of a script as the servers read it: its host, the caller's pairs and the identifying
    /// keys scrambled into "_1" with the digest "_2" (and "_3" of a body), then the plain keys.
    /// </summary>
    public string MakeUrl(int appliVersion, string? userId, string? host, string cgi, byte[]? send)
    {
        return _buildUrl(this, appliVersion, userId, host, cgi, send);
    }

    /// <summary>The core of the URL builder; without a client the log level is the default and no hook runs.</summary>
    internal static string _buildUrl(VelmoBase? client, int appliVersion, string? userId, string? host, string cgi, byte[]? send)
    {
        ArgumentNullException.ThrowIfNull(cgi);
        string prefix = "";
        string rest = cgi;
        if ((rest.StartsWith("http://", StringComparison.Ordinal) || rest.StartsWith("https://", StringComparison.Ordinal)) && rest.IndexOf('/', 8) >= 0)
        {
            int cut = rest.LastIndexOf('/') + 1;
            prefix = rest.Substring(0, cut);
            rest = rest.Substring(cut);
        }
        string baseName = _scriptBaseName(rest);
        int mark = rest.IndexOf('?');
        if (mark < 0)
        {
            mark = rest.IndexOf('&');
        }
        string script = mark < 0 ? rest : rest.Substring(0, mark);
        string query = mark < 0 ? "" : rest.Substring(mark + 1);
        if (query.Length > 0 && !query.StartsWith('&'))
        {
            query = "&" + query;
        }
        var q = new StringBuilder(query);
        string package = _packageName();
        _addKey(q, "pid", Config.PID.ToString(CultureInfo.InvariantCulture));
        _addKey(q, "ver", appliVersion.ToString(CultureInfo.InvariantCulture));
        _addKey(q, "userid", userId);
        _addKey(q, "pkg", package);
        string text = q.ToString();
        while (text.Contains("&&", StringComparison.Ordinal))
        {
            text = text.Replace("&&", "&", StringComparison.Ordinal);
        }
        string path = text.Length > 0 ? script + "?" + text.Substring(1) : script;
        string url;
        if (prefix.Length > 0)
        {
            url = prefix + path;
        }
        else if (path.Contains(PAYMENT_CGI, StringComparison.Ordinal))
        {
            url = (client?.GetPaymentHost() ?? ProtocolSettings.Current.PaymentHost) + "vc/cgi/" + path;
        }
        else
        {
            string h = host ?? "";
            url = GAME_PATH.IsMatch(path)
                ? h + path
                : h + (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID || Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? "android" : "") + "/gm" + Config.PID.ToString(CultureInfo.InvariantCulture) + "/cgi/" + path;
            if (client != null)
            {
                url = client.Proc_changeUrl(url, path);
            }
        }
        if (url.Contains(NO_DEVICE_ID, StringComparison.Ordinal))
        {
            // The build settings' stand-in for a missing device id must never reach a server as a real id.
            throw new HttpError(HttpError.CODE_CLIENT, "", "the request holds the placeholder of a missing device id");
        }
        int at = url.IndexOf('?');
        string head = at < 0 ? url : url.Substring(0, at);
        var signed = new StringBuilder(url.Length * 2);
        if (at >= 0)
        {
            byte[] plain = Encoding.UTF8.GetBytes(url.Substring(at + 1));
            Encrypter.Encode(plain, ProtocolSettings.Current.QueryKey);
            string scrambled = Base64.Encode(plain);
            signed.Append("&_1=").Append(URLEncoder.Encode(scrambled));
            signed.Append("&_2=").Append(MD5.GetValue(Encoding.UTF8.GetBytes(scrambled)));
        }
        if (send != null)
        {
            signed.Append("&_3=").Append(MD5.GetValue(send));
        }
        signed.Append("&hl=").Append(Language.Japanese() ? "ja" : "en");
        int level = 222;
        if (client != null && client.GetLogLevel(baseName) is int own)
        {
            level = own;
        }
        signed.Append("&log=").Append(level.ToString(CultureInfo.InvariantCulture));
        signed.Append("&pkg=").Append(package);
        if (path.Contains(PAY_ASYNC_TAG, StringComparison.Ordinal))
        {
            signed.Append('&').Append(PAY_ASYNC_TAG_S).Append("=1");
        }
        return head + "?" + signed.ToString(1, signed.Length - 1);
    }

    /// <summary>A script's name without folders and without ".php" or ".cgi": the key of its log level.</summary>
    private static string _scriptBaseName(string cgi)
    {
        int end = cgi.IndexOf(".php", StringComparison.Ordinal);
        if (end < 0)
        {
            end = cgi.IndexOf(".cgi", StringComparison.Ordinal);
        }
        if (end < 0)
        {
            return cgi;
        }
        string before = cgi.Substring(0, end);
        return before.Substring(before.LastIndexOf('/') + 1);
    }

    /// <summary>The payment server; its development twin for debug builds and for accounts other than a release one.</summary>
    public string GetPaymentHost()
    {
        ProtocolSettings settings = ProtocolSettings.Current;
        return Config.DEBUG || accountType_ != 1 ? settings.PaymentDevHost : settings.PaymentHost;
    }

    /// <summary>The common server, chosen at the first use and kept (every writer stores the same value).</summary>
    public string GetCommonServer()
    {
        if (COMMON_SERVER.Length == 0)
        {
            COMMON_SERVER = Config.DEBUG ? COM_DEV : COM_PUB;
        }
        return COMMON_SERVER;
    }

    /// <summary>
    /// The text scrambler: Base64 of the text, its bytes XORed with the text key, as decimal byte values
    /// joined by ",". A release build gives an empty text.
    /// </summary>
    public static string Encode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!Config.DEBUG)
        {
            return "";
        }
        byte[] bytes = Encoding.UTF8.GetBytes(Base64.Encode(text));
        Encrypter.Encode(bytes, ProtocolSettings.Current.TextKey);
        var sb = new StringBuilder(bytes.Length * 4);
        for (int i = 0; i < bytes.Length; i++)
        {
            if (i > 0)
            {
                sb.Append(',');
            }
            sb.Append(bytes[i].ToString(CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    /// <summary>The text of <see cref="Encode(string)"/>'s values, one byte each.</summary>
    public static string Decode(int[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        byte[] bytes = new byte[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            bytes[i] = unchecked((byte)values[i]);
        }
        Encrypter.Encode(bytes, ProtocolSettings.Current.TextKey);
        return Encoding.UTF8.GetString(Base64.Decode(Encoding.UTF8.GetString(bytes)));
    }

    // ---- the trusted clock's request ----

    /// <summary>Sets the trusted clock from the server's time.</summary>
    public void ConnectTime()
    {
        ClockTime.SetTime(long.Parse(CgiTime(), NumberStyles.Integer, CultureInfo.InvariantCulture), 10);
    }

    /// <summary>The server's time in milliseconds as decimal digits; offline the device clock's.</summary>
    public string CgiTime()
    {
        if (OfflineMode)
        {
            return LibraryContext.WallClockMillis().ToString(CultureInfo.InvariantCulture);
        }
        byte[]? reply = HttpConnect(MakeUrl("time.php", null), null, true);
        return reply == null ? "" : Encoding.UTF8.GetString(reply).Trim();
    }

    // ---- gifts and versions ----

    /// <summary>The gift payloads the game server gives for a code; offline none, and nothing is asked.</summary>
    public string[] ConnectGift(string pw)
    {
        if (OfflineMode)
        {
            return Array.Empty<string>();
        }
        byte[]? reply = Connect("gift.php" + MakeQuery("pw", pw), null);
        if (reply == null || reply.Length == 0)
        {
            return Array.Empty<string>();
        }
        int skip = reply.Length >= 3 && reply[0] == 0xEF && reply[1] == 0xBB && reply[2] == 0xBF ? 3 : 0;
        string text = Encoding.UTF8.GetString(reply, skip, reply.Length - skip);
        var lines = new System.Collections.Generic.List<string>();
        foreach (string piece in text.Split('\n'))
        {
            string line = piece.Trim();
            if (line.Length > 0)
            {
                lines.Add(line);
            }
        }
        return lines.ToArray();
    }

    /// <summary>The latest application version the server knows; offline "100", and nothing is asked.</summary>
    public string CgiVersion()
    {
        if (OfflineMode)
        {
            return "100";
        }
        byte[]? reply = HttpConnect(MakeUrl("version.php", null), null, true);
        return reply == null ? "" : Encoding.UTF8.GetString(reply);
    }

    public void ConnectVersion()
    {
        latestVersion_ = int.Parse(CgiVersion().Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    // ---- the lineup ----

    /// <summary>The lineup list's parts, or none; nothing is asked while the lineup may not update.</summary>
    public byte[][]? ConnectLineupList(string time)
    {
        if (!IsUpdateLineup || OfflineMode)
        {
            return null;
        }
        byte[][]? parts = Connect(GetCommonServer() + "com/cgi/lineup.php" + MakeQuery("mode", "list") + MakeQuery("time", time), null, true, false);
        return parts == null || parts.Length == 0 ? null : parts;
    }

    public byte[][]? ConnectLineupImage(string files)
    {
        if (OfflineMode)
        {
            return null;
        }
        return Connect(GetCommonServer() + "com/cgi/lineup.php" + MakeQuery("mode", "img") + MakeQuery("files", files), null, true, false);
    }

    // ---- notifications ----

    /// <summary>Asks the server to push a message to a player; offline, or with push off, nothing is sent.</summary>
    public void ConnectNotificationSend(string friendId, string text, string? key)
    {
        if (OfflineMode)
        {
            return;
        }
        if (velmo.quarn.system.notification.ui.NotifyManager.GetInstance() is { } notify && !notify.IsPushEnable())
        {
            Log.Info("プッシュ通知が無効になっています。VelmoBase.SetPushNotification で有効にしてください。", null);
            return;
        }
        string cgi = "notification.php" + MakeQuery("friendid", GetFriendId()) + MakeQuery("mode", "send") + MakeQuery("to_friendid", friendId) + MakeQuery("key", key);
        Connect(cgi, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Registers the push id; straight to the transport, since the post-request hook is what calls it.</summary>
    public void ConnectNotificationRegist(string gcmId)
    {
        if (OfflineMode)
        {
            return;
        }
        string cgi = "notification.php" + MakeQuery("friendid", GetFriendId()) + MakeQuery("mode", "regist") + MakeQuery("gcmid", gcmId);
        HttpConnect(MakeUrl(cgi, null), null, true, false);
    }

    // ---- helpers ----

    private static byte[]? _first(byte[][]? parts)
    {
        return parts == null || parts.Length == 0 ? null : parts[0];
    }

    private static void _addKey(StringBuilder query, string key, string? value)
    {
        if (query.ToString().Contains("&" + key + "=", StringComparison.Ordinal))
        {
            return;
        }
        query.Append(MakeQuery(key, value));
    }

    private static readonly System.Text.RegularExpressions.Regex GAME_PATH = new System.Text.RegularExpressions.Regex("/gm[0-9]+/cgi/", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    private const string NO_DEVICE_ID = "NULLGWDOCOMO";

    private static string _packageName()
    {
        return IApplication.GetCurrentApp()?.GetPackageName() ?? "";
    }
}
