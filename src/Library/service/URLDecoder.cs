using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace java.net;

/// <summary>Reads the form encoding back: "+" is a space, "%XX" one byte, anything else its own bytes.</summary>
public static class URLDecoder
{
    public static string Decode(string s) => Decode(s, "UTF-8");

    /// <summary>
    /// As <see cref="Decode(string)"/> in the named encoding. A "%" without two hexadecimal digits after it
    /// is a <see cref="FormatException"/>.
    /// </summary>
    public static string Decode(string s, string encoding)
    {
        ArgumentNullException.ThrowIfNull(s);
        Encoding enc = Encoding.GetEncoding(encoding);
        using var bytes = new MemoryStream(s.Length);
        byte[] space = enc.GetBytes(" ");
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c == '+')
            {
                bytes.Write(space);
            }
            else if (c == '%')
            {
                if (i + 2 >= s.Length || !byte.TryParse(s.AsSpan(i + 1, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte b))
                {
                    throw new FormatException("a \"%\" without two hexadecimal digits at " + i.ToString(CultureInfo.InvariantCulture));
                }
                bytes.WriteByte(b);
                i += 2;
            }
            else
            {
                bytes.Write(enc.GetBytes(s, i, char.IsHighSurrogate(c) && i + 1 < s.Length ? 2 : 1));
                if (char.IsHighSurrogate(c) && i + 1 < s.Length)
                {
                    i++;
                }
            }
        }
        return enc.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }
}
