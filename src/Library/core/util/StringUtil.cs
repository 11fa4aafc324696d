using System;
using System.Collections.Generic;
using System.Text;
using java.lang;
using velmo.common.cfg;

namespace velmo.quarn.util;

/// <summary>
/// The text toolbox: "&lt;0&gt;" placeholders, the splitter of tables and option strings, backslash
/// escapes, joining, padding to a width in UTF-8 bytes, full-width letters and decoding stored text
/// after guessing its encoding.
/// </summary>
public static partial class StringUtil
{
    private const string UTF8 = "UTF-8";
    private const string SJIS = "Shift_JIS";

    /// <summary>Fills "&lt;0&gt;", "&lt;1&gt;", ... with the translated tab-separated parts of args.</summary>
    public static string? Replace(string? value, string? args)
    {
        if (value == null || string.IsNullOrEmpty(args))
        {
            return value;
        }
        // One piece, the common case of a number or a name shown on a screen every time it changes.
        if (args.IndexOf('\t') < 0)
        {
            return Replace(value, PLACEHOLDERS[0], ITextServices.Current.TranslateText(args, false) ?? "");
        }
        string[] pieces = Split(args, "\t", false, false, false);
        for (int i = 0; i < pieces.Length; i++)
        {
            string translated = ITextServices.Current.TranslateText(pieces[i], false) ?? "";
            string placeholder = i < PLACEHOLDERS.Length ? PLACEHOLDERS[i] : "<" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ">";
            value = Replace(value, placeholder, translated);
        }
        return value;
    }

    private static readonly string[] PLACEHOLDERS = { "<0>", "<1>", "<2>", "<3>", "<4>", "<5>", "<6>", "<7>", "<8>", "<9>" };

    /// <summary>Replaces every occurrence left to right; an inserted text is never searched again.</summary>
    public static string? Replace(string? value, string? oldStr, string? newStr)
    {
        if (value == null || oldStr == null || newStr == null)
        {
            return value;
        }
        if (oldStr.Length == 0)
        {
            throw new ArgumentException("the text to replace is empty", nameof(oldStr));
        }
        int pos = value.IndexOf(oldStr, StringComparison.Ordinal);
        if (pos < 0)
        {
            return value;
        }
        if (value.Length == oldStr.Length)
        {
            // The placeholder is the whole text: the text is what fills it, as it is.
            return newStr;
        }
        int next = value.IndexOf(oldStr, pos + oldStr.Length, StringComparison.Ordinal);
        if (next < 0)
        {
            // A single place makes the one new string and nothing else.
            return string.Concat(value.AsSpan(0, pos), newStr, value.AsSpan(pos + oldStr.Length));
        }
        var sb = new StringBuilder(value.Length);
        int start = 0;
        while (pos >= 0)
        {
            sb.Append(value, start, pos - start).Append(newStr);
            start = pos + oldStr.Length;
            pos = value.IndexOf(oldStr, start, StringComparison.Ordinal);
        }
        sb.Append(value, start, value.Length - start);
        return sb.ToString();
    }

    public static string[] Split(string? text, string sep)
    {
        return Split(text, sep, true, false, false);
    }

    public static string[] Split(string? text, string sep, bool zeroSkip)
    {
        return Split(text, sep, true, zeroSkip, false);
    }

    /// <summary>
    /// Cuts text at every sep. With escape on, a separator after an odd number of backslashes belongs
    /// to the piece, and each piece is decoded with <see cref="Escape"/>.
    /// </summary>
    public static string[] Split(string? text, string sep, bool trim, bool excludeZeroLength, bool escape)
    {
        ArgumentNullException.ThrowIfNull(sep);
        if (string.IsNullOrEmpty(text))
        {
            return Array.Empty<string>();
        }
        if (sep.Length == 0)
        {
            throw new ArgumentException("the separator is empty", nameof(sep));
        }
        var pieces = new List<string>();
        var acc = new StringBuilder();
        int start = 0;
        while (true)
        {
            int match = text.IndexOf(sep, start, StringComparison.Ordinal);
            if (escape && match >= 0)
            {
                int slashes = 0;
                while (match - slashes - 1 >= start && text[match - slashes - 1] == '\\')
                {
                    slashes++;
                }
                if ((slashes & 1) == 1)
                {
                    acc.Append(text, start, match - 1 - start).Append(sep);
                    start = match + sep.Length;
                    continue;
                }
            }
            int end = match >= 0 ? match : text.Length;
            acc.Append(text, start, end - start);
            string piece = acc.ToString();
            if (escape)
            {
                piece = Escape(piece);
            }
            if (trim)
            {
                piece = _trim(piece);
            }
            if (!(excludeZeroLength && piece.Length == 0))
            {
                pieces.Add(piece);
            }
            if (match < 0)
            {
                break;
            }
            start = match + sep.Length;
            acc.Clear();
        }
        return pieces.ToArray();
    }

    private static string _trim(string s)
    {
        int a = 0;
        int b = s.Length;
        while (a < b && s[a] <= ' ')
        {
            a++;
        }
        while (b > a && s[b - 1] <= ' ')
        {
            b--;
        }
        return a == 0 && b == s.Length ? s : s.Substring(a, b - a);
    }

    /// <summary>"\t" a tab, "\n" a line feed, "\\" one backslash; a backslash with anything else drops both.</summary>
    public static string Escape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int slash = text.IndexOf('\\');
        if (slash < 0)
        {
            return text;
        }
        var sb = new StringBuilder(text.Length);
        int start = 0;
        while (slash >= 0)
        {
            sb.Append(text, start, slash - start);
            if (slash + 1 < text.Length)
            {
                switch (text[slash + 1])
                {
                    case 't':
                        sb.Append('\t');
                        break;
                    case 'n':
                        sb.Append('\n');
                        break;
                    case '\\':
                        sb.Append('\\');
                        break;
                }
            }
            start = Math.Min(slash + 2, text.Length);
            slash = start < text.Length ? text.IndexOf('\\', start) : -1;
        }
        sb.Append(text, start, text.Length - start);
        return sb.ToString();
    }

    /// <summary>The text forms of args joined by sep, arrays flattened; a null leaves an empty place.</summary>
    public static string Join(string sep, params object?[]? args)
    {
        var sb = new StringBuilder();
        Join(sb, sep, args);
        return sb.ToString();
    }

    /// <summary>Appends to a builder; a separator goes first only when the builder already holds text.</summary>
    public static StringBuilder Join(StringBuilder sb, string sep, params object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(sb);
        if (args == null)
        {
            return sb;
        }
        foreach (object? arg in args)
        {
            _joinOne(sb, sep, arg);
        }
        return sb;
    }

    private static void _joinOne(StringBuilder sb, string sep, object? arg)
    {
        if (arg is Array array)
        {
            foreach (object? element in array)
            {
                _joinOne(sb, sep, element);
            }
            return;
        }
        if (sb.Length > 0)
        {
            sb.Append(sep);
        }
        if (arg != null)
        {
            sb.Append(JString.ValueOf(arg));
        }
    }

    public static string FormatString(string value, int len)
    {
        return FormatString(value, len, ' ', false);
    }

    public static string FormatString(string value, int len, char padding)
    {
        return FormatString(value, len, padding, false);
    }

    /// <summary>Pads to a width counted in UTF-8 bytes; left true keeps value on the left.</summary>
    public static string FormatString(string value, int len, char padding, bool left)
    {
        ArgumentNullException.ThrowIfNull(value);
        int width = Encoding.UTF8.GetByteCount(value);
        int step = Encoding.UTF8.GetByteCount(new string(padding, 1));
        var pad = new StringBuilder();
        for (int added = 0; added < len - width; added += step)
        {
            pad.Append(padding);
        }
        return left ? value + pad : pad + value;
    }

    /// <summary>"!" to "~" become their full-width forms; everything else, the blank included, stays.</summary>
    public static string ToWideString(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        char[] chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (chars[i] >= '!' && chars[i] <= '~')
            {
                chars[i] = (char)(chars[i] + 0xFEE0);
            }
        }
        return new string(chars);
    }

    public static int[] SplitIntegers(string? src, string sep)
    {
        string[] pieces = Split(src, sep, true, true, false);
        int[] values = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            values[i] = JInteger.ParseInt(pieces[i]);
        }
        return values;
    }

    /// <summary>The guessed encoding of stored text: "UTF-8", "Shift_JIS", "UTF-16", "JIS", "ASCII", or null for binary data.</summary>
    public static string? GetCode(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        int n = bytes.Length;
        if (n == 0)
        {
            return UTF8;
        }
        if (_decodesCleanly(bytes, UTF8, false))
        {
            return UTF8;
        }
        if (_decodesCleanly(bytes, SJIS, false))
        {
            return SJIS;
        }

        bool binary = false;
        bool escapeSeen = false;
        bool highSeen = false;
        for (int i = 0; i < n; i++)
        {
            int b = bytes[i];
            if ((b >= 1 && b <= 6) || b == 0x7F || b == 0xFF)
            {
                binary = true;
            }
            else if (b == 0)
            {
                binary = true;
                if (i + 1 < n && bytes[i + 1] < 0x80)
                {
                    return "UTF-16";
                }
            }
            escapeSeen |= b == 0x1B;
            highSeen |= b >= 0x80;
        }
        if (binary)
        {
            return null;
        }
        if (!escapeSeen && !highSeen)
        {
            return "ASCII";
        }
        if (n >= 3)
        {
            for (int i = 0; i <= n - 3; i++)
            {
                if (bytes[i] != 0x1B)
                {
                    continue;
                }
                int b1 = bytes[i + 1];
                int b2 = bytes[i + 2];
                if ((b1 == '$' && (b2 == '@' || b2 == 'B')) || (b1 == '(' && (b2 == 'B' || b2 == 'J' || b2 == 'I')))
                {
                    return "JIS";
                }
                if (i + 3 < n && b1 == '$' && b2 == '(' && bytes[i + 3] == 'D')
                {
                    return "JIS";
                }
                if (i + 5 < n && b1 == '&' && b2 == '@' && bytes[i + 3] == 0x1B && bytes[i + 4] == '$' && bytes[i + 5] == 'B')
                {
                    return "JIS";
                }
            }
        }

        int sjisScore = 0;
        for (int i = 0; i < n - 1; i++)
        {
            int b = bytes[i];
            int c = bytes[i + 1];
            if (((b >= 0x81 && b <= 0x9F) || (b >= 0xE0 && b <= 0xFC)) && ((c >= 0x40 && c <= 0x7E) || (c >= 0x80 && c <= 0xFC)))
            {
                sjisScore += 2;
                i++;
            }
        }
        int utf8Score = 0;
        for (int i = 0; i < n - 1; i++)
        {
            int b = bytes[i];
            if (b >= 0xC0 && b <= 0xDF && _isTrail(bytes[i + 1]))
            {
                utf8Score += 2;
                i++;
            }
            else if (i + 2 < n && b >= 0xE0 && b <= 0xEF && _isTrail(bytes[i + 1]) && _isTrail(bytes[i + 2]))
            {
                utf8Score += 3;
                i += 2;
            }
        }
        bool phoneApp = Config.APPLI_TYPE == Config.APPLITYPE_ANDROID || Config.APPLI_TYPE == Config.APPLITYPE_IPHONE;
        int utf8 = utf8Score * 10 + (phoneApp ? 1 : 0);
        int sjis = sjisScore * 10 + (phoneApp ? 0 : 1);
        string first = sjis > utf8 ? SJIS : UTF8;
        string second = first == UTF8 ? SJIS : UTF8;
        if (_decodesCleanly(bytes, first, true))
        {
            return first;
        }
        if (_decodesCleanly(bytes, second, true))
        {
            return second;
        }
        return null;
    }

    private static bool _isTrail(byte b)
    {
        return b >= 0x80 && b <= 0xBF;
    }

    // A decoder that fails on the data (Shift_JIS ending in a lead byte) rules its encoding out
    // instead of failing the guess.
    private static bool _decodesCleanly(byte[] bytes, string name, bool emptyWins)
    {
        string text;
        try
        {
            text = JString.New(bytes, name);
        }
        catch (Exception e) when (e is IndexOutOfRangeException || e is ArgumentException)
        {
            return false;
        }
        if (text.Length == 0)
        {
            return emptyWins;
        }
        return text.IndexOf('\uFFFD') < 0;
    }

    /// <summary>Decodes stored text in its guessed encoding; falls back to UTF-8 and never fails on content.</summary>
    public static string GetString(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        string? code = GetCode(bytes);
        if (code != null)
        {
            try
            {
                return JString.New(bytes, code);
            }
            catch (Exception)
            {
                // An encoding the platform does not offer: read it as UTF-8 below.
            }
        }
        return JString.New(bytes);
    }
}
