using System;
using System.Globalization;
using System.Text;
using velmo.common.cfg;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>The language-pack script on the common server.</summary>
    public const string LANGPACK_CGI = "com/cgi/langpack.php";

    /// <summary>Whether the server wants the offered text of a template file; offline a failure, nothing asked.</summary>
    public bool ConnectLangPackCheck(string file, int ver, int hash)
    {
        _onlineOnly();
        byte[]? reply = Connect(_langPack("check", file, ver, hash));
        string text = reply == null ? "" : Encoding.UTF8.GetString(reply).Trim();
        return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) == 1;
    }

    /// <summary>Sends the text of a template file; offline a failure, nothing sent.</summary>
    public void ConnectLangPackSet(string file, int ver, int hash, string data)
    {
        _onlineOnly();
        Connect(_langPack("set", file, ver, hash), Encoding.UTF8.GetBytes(data));
    }

    /// <summary>
    /// The maker's translations of the library's texts for pack templates: two parts of numbered lines
    /// (sources, translations). Offline, or from a client that was never initialised (it has no host), none,
    /// and nothing is asked.
    /// </summary>
    public virtual byte[][]? ConnectLangPackLib()
    {
        if (OfflineMode || !init_)
        {
            return null;
        }
        return Connect(GetCommonServer() + LANGPACK_CGI + MakeQuery("mode", "lib") + MakeQuery("lang", CultureInfo.CurrentCulture.Name), true);
    }

    /// <summary>The editing page of an uploaded template, in the browser; its file names without blanks and percent-encoded.</summary>
    public string MakeLangPackWebUrl(string file, string? copyFile)
    {
        string url = GetCommonServer() + LANGPACK_CGI + "?file=" + Uri.EscapeDataString(_noBlanks(file));
        if (copyFile != null)
        {
            url += "&file2=" + Uri.EscapeDataString(_noBlanks(copyFile));
        }
        return url;
    }

    public void ConnectLangPackWeb(string file, string? copyFile)
    {
        Canvas.OpenBrowser(MakeLangPackWebUrl(file, copyFile));
    }

    /// <summary>
    /// A pack from the address the player gave: https only (plain http to this machine's loopback alone),
    /// nothing while the client is offline, and no more than the packs' size limit.
    /// </summary>
    public static byte[] DownloadLanguagePack(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        _onlineOnly();
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !(address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
        {
            throw new HttpError(HttpError.CODE_CLIENT, "", "a language pack comes only from an https address");
        }
        byte[][] parts = Http.Connect(url, null, false, false);
        byte[] data = parts.Length == 0 ? Array.Empty<byte>() : parts[0];
        int cap = ProtocolSettings.Current.MaxLanguagePackBytes;
        if (data.Length == 0 || data.Length > cap)
        {
            throw new HttpError(HttpError.CODE_CLIENT, "", data.Length == 0 ? "the language pack is empty" : "the language pack is larger than " + cap.ToString(CultureInfo.InvariantCulture) + " bytes");
        }
        return data;
    }

    // A template is the player's texts: while the client is offline none of it may leave, whatever
    // transport is in place.
    private static void _onlineOnly()
    {
        if (OfflineMode)
        {
            throw new HttpError(HttpError.CODE_CLIENT, "", "the online client is switched off");
        }
    }

    private string _langPack(string mode, string file, int ver, int hash)
    {
        return GetCommonServer() + LANGPACK_CGI + MakeQuery("mode", mode) + MakeQuery("file", file) + MakeQuery("ver", ver) + MakeQuery("hash", hash);
    }

    private static string _noBlanks(string name) => name.Replace(" ", "", StringComparison.Ordinal).Replace("\u3000", "", StringComparison.Ordinal);
}
