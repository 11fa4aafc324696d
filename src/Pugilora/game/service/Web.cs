/*
 * Builds the score and ranking URLs from the configured addresses, the application version and the
 * optional parameters, and fetches them through one shared sender. Each request method passes its
 * URL builder's result to _send.
 */
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn.system;

namespace ui;

/// <summary>The score and ranking requests: plain URLs of the build's settings, outside the signed request format. Nothing in the game sends them.</summary>
public static class Web
{
    /// <summary>
    /// Null drops the parameter together with its name, while an empty string keeps the name:
    /// "&amp;m=" with "7" gives "&amp;m=7", with "" just "&amp;m=".
    /// </summary>
    public static string MakeQuery(string query, string? param) => param == null ? "" : query + param;

    public static string CgiRegistScoreURL(string? m, string? s, string? r)
    {
        // The version is joined with "&", so the configured address must already have its query
        // begun.
        return Config.URL_REGIST_SCORE + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + MakeQuery("&m=", m) + MakeQuery("&s=", s) + MakeQuery("&r=", r);
    }

    public static string CgiGetScoreURL(string? m)
    {
        return Config.URL_GET_SCORE + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + MakeQuery("&m=", m);
    }

    public static string CgiRankingURL(string? m, string? r, string? p)
    {
        return Config.URL_RANKING + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + MakeQuery("&m=", m) + MakeQuery("&r=", r) + MakeQuery("&p=", p);
    }

    public static byte[]? CgiRegistScore(string? m, string? s, string? r) => _send(CgiRegistScoreURL(m, s, r));

    public static byte[]? CgiGetScore(string? m) => _send(CgiGetScoreURL(m));

    public static byte[]? CgiRanking(string? m, string? r, string? p) => _send(CgiRankingURL(m, r, p));

    // Offline the network operations send nothing.
    private static byte[]? _send(string url)
    {
        if (VelmoBase.OfflineMode)
        {
            return null;
        }
        byte[][] parts = VelmoBase.GetInstance().HttpConnect(url, null, false, false);
        // Only the first part of the answer is handed on; an empty answer gives null, just as
        // offline mode does.
        return parts.Length == 0 ? null : parts[0];
    }
}
