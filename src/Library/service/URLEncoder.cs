using System;
using System.Collections.Generic;
using System.Text;

namespace java.net;

/// <summary>
/// The form encoding the maker's servers read: only a space and "*", "-", ".", "_" stay as they are (a
/// space as "+"); every other character, letters and digits included, goes as its bytes in "%XX" form.
/// </summary>
public static class URLEncoder
{
    private static readonly Dictionary<char, string> convertTable_ = new Dictionary<char, string>
    {
        [' '] = "+",
        ['*'] = "*",
        ['-'] = "-",
        ['.'] = ".",
        ['_'] = "_",
    };

    private const string HEX = "0123456789ABCDEF";

    public static string Encode(string s) => Encode(s, "UTF-8");

    /// <summary>As <see cref="Encode(string)"/> in the named encoding; an unknown name is an <see cref="ArgumentException"/>.</summary>
    public static string Encode(string s, string encoding)
    {
        ArgumentNullException.ThrowIfNull(s);
        Encoding enc = Encoding.GetEncoding(encoding);
        var sb = new StringBuilder(s.Length * 3);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (convertTable_.TryGetValue(c, out string? same))
            {
                sb.Append(same);
                continue;
            }
            // One 16-bit unit at a time, as the servers' own encoder does: half a surrogate pair goes as the
            // encoding's stand-in for it.
            foreach (byte b in enc.GetBytes(new[] { c }))
            {
                sb.Append('%').Append(HEX[b >> 4]).Append(HEX[b & 15]);
            }
        }
        return sb.ToString();
    }
}
