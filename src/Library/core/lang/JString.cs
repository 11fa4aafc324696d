/*
 * Turns byte ranges and values into strings. The New overloads check their input, then send
 * Shift_JIS to GetSJIS, which looks up each code in a table through GetUnicode, and other charsets
 * to a platform Encoding chosen by _encoding. The table is built once, when the type is
 * initialised, by cutting the flat ShiftJisTable.Words into one array per range. The ValueOf
 * overloads format numbers under the invariant culture, and the number boxes JDouble and JFloat
 * rely on them for their text.
 */
using System;
using System.Globalization;
using System.Text;

namespace java.lang;

/// <summary>
/// Strings from bytes (UTF-8 or Shift_JIS) and from values. Every text read from bytes goes through here,
/// so the results never depend on the machine's culture.
/// </summary>
public static class JString
{
    /// <summary>The Shift_JIS table: ranges of consecutive codes, each first code, last code, then one unit per code.</summary>
    public static readonly ushort[][] SJIS_UNICODE = _buildTable();

    /// <summary>
    /// The two flags mean that no byte order mark is emitted and that invalid bytes decode to
    /// U+FFFD instead of throwing.
    /// </summary>
    private static readonly UTF8Encoding UTF8_ = new UTF8Encoding(false, false);

    private static ushort[][] _buildTable()
    {
        ReadOnlySpan<ushort> words = ShiftJisTable.Words;
        int count = 0;
        // A record is two header words plus one unit per code, so its length is last - first + 3:
        // codes 0x20 to 0x7E would take 2 + 95 = 97 words. This first pass only counts records, to
        // size the outer array.
        for (int i = 0; i < words.Length; i += words[i + 1] - words[i] + 3)
        {
            count++;
        }
        ushort[][] table = new ushort[count][];
        int pos = 0;
        for (int r = 0; r < count; r++)
        {
            int length = words[pos + 1] - words[pos] + 3;
            // Each record keeps its two header words, which GetUnicode needs for its range test.
            table[r] = words.Slice(pos, length).ToArray();
            pos += length;
        }
        return table;
    }

    public static string New()
    {
        return "";
    }

    /// <summary>UTF-8 over the whole array; a leading EF BB BF is skipped when the array is longer than 2 bytes.</summary>
    public static string New(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        int skip = _hasMark(bytes) ? 3 : 0;
        return UTF8_.GetString(bytes, skip, bytes.Length - skip);
    }

    public static string New(byte[] bytes, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        _checkRange(bytes, offset, length);
        // No mark is skipped in a range: a leading EF BB BF stays in the text as U+FEFF.
        return UTF8_.GetString(bytes, offset, length);
    }

    public static string New(byte[] bytes, int offset, int length, string charsetName)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(charsetName);
        _checkRange(bytes, offset, length);
        if (_isShiftJis(charsetName))
        {
            return GetSJIS(bytes, offset, length);
        }
        return _encoding(charsetName).GetString(bytes, offset, length);
    }

    public static string New(byte[] bytes, string charsetName)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(charsetName);
        // Shift_JIS leaves before the mark test, so its bytes are decoded from the very first one.
        if (_isShiftJis(charsetName))
        {
            return GetSJIS(bytes, 0, bytes.Length);
        }
        Encoding encoding = _encoding(charsetName);
        int skip = _hasMark(bytes) ? 3 : 0;
        return encoding.GetString(bytes, skip, bytes.Length - skip);
    }

    public static string New(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // Going through a span gives a separate string object with the same characters, unless the
        // text is empty.
        return new string(value.AsSpan());
    }

    public static string ValueOf(bool b)
    {
        // The capitals match what .NET prints for a bool.
        return b ? "True" : "False";
    }

    public static string ValueOf(char c)
    {
        return new string(c, 1);
    }

    public static string ValueOf(char[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new string(data);
    }

    public static string ValueOf(char[] data, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new string(data, offset, count);
    }

    public static string ValueOf(int i)
    {
        return i.ToString(CultureInfo.InvariantCulture);
    }

    public static string ValueOf(long l)
    {
        return l.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The general numeric form with up to 15 significant digits.</summary>
    public static string ValueOf(double d)
    {
        // Fifteen digits hide small rounding noise, so 0.1 + 0.2 prints as "0.3", but the text may
        // not parse back to the identical value.
        return d.ToString("G15", CultureInfo.InvariantCulture);
    }

    /// <summary>The general numeric form with up to 7 significant digits.</summary>
    public static string ValueOf(float f)
    {
        return f.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>"null" for null, else the object's own text; numbers are written culture-invariant.</summary>
    public static string ValueOf(object? obj)
    {
        switch (obj)
        {
            case null:
                return "null";
            case string s:
                return s;
            case bool b:
                return ValueOf(b);
            // double and float must come before IFormattable, which they also implement; otherwise
            // they would lose the digit limits of their own overloads.
            case double d:
                return ValueOf(d);
            case float f:
                return ValueOf(f);
            case IFormattable formattable:
                return formattable.ToString(null, CultureInfo.InvariantCulture);
            // Boxes such as JDouble end here and format themselves through their ToString.
            default:
                return obj.ToString() ?? "";
        }
    }

    /// <summary>Shift_JIS decoding of a range; a lead byte as the last byte of the range is an index failure.</summary>
    public static string GetSJIS(byte[] bytes, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        _checkRange(bytes, offset, length);
        int end = offset + length;
        // Each code uses one or two bytes and yields one unit, so length is always enough room.
        char[] buffer = new char[length];
        int count = 0;
        int i = offset;
        while (i < end)
        {
            int b = bytes[i++];
            int code = b;
            // Lead bytes are 0x81 to 0x9F and 0xE0 to 0xEA; other bytes are codes by themselves.
            // The bytes 41 82 A0 thus give two codes, 0x41 and 0x82A0.
            if ((b >= 0x81 && b <= 0x9F) || (b >= 0xE0 && b <= 0xEA))
            {
                if (i >= end)
                {
                    throw new IndexOutOfRangeException("Shift_JIS lead byte at the end of the data");
                }
                code = (b << 8) | bytes[i++];
            }
            // A code without an entry still adds a unit, U+0000, so unknown characters are kept as
            // places and not dropped.
            buffer[count++] = (char)GetUnicode(code);
        }
        return new string(buffer, 0, count);
    }

    /// <summary>The unit stored for a Shift_JIS code; 0 for a code without entry.</summary>
    public static char GetUnicode(int code)
    {
        ushort[][] table = SJIS_UNICODE;
        for (int r = 0; r < table.Length; r++)
        {
            ushort[] range = table[r];
            // Stopping here relies on the ranges being in ascending order; an out-of-order range
            // would hide later ones.
            if (range[0] > code)
            {
                return '\0';
            }
            if (code <= range[1])
            {
                // The 2 steps over the header words: in a range starting at 0x20, code 0x41 reads
                // index 33 + 2 = 35.
                return (char)range[code - range[0] + 2];
            }
        }
        return '\0';
    }

    private static bool _hasMark(byte[] bytes)
    {
        // The length test comes first so that short arrays are not indexed out of bounds; an array
        // holding just the mark decodes to empty text.
        return bytes.Length > 2 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF;
    }

    private static bool _isShiftJis(string name)
    {
        // Only this spelling, in any case, selects the built-in table; other aliases go to
        // _encoding.
        return string.Equals(name, "Shift_JIS", StringComparison.OrdinalIgnoreCase);
    }

    internal static Encoding _encoding(string name)
    {
        if (string.Equals(name, "UTF-8", StringComparison.OrdinalIgnoreCase) || string.Equals(name, "UTF8", StringComparison.OrdinalIgnoreCase))
        {
            return UTF8_;
        }
        // An unsupported name throws an ArgumentException.
        return Encoding.GetEncoding(name);
    }

    private static void _checkRange(byte[] bytes, int offset, int length)
    {
        // Subtracting avoids the overflow that offset + length could cause: with offset 10 and
        // length 2147483647 the sum would wrap negative and pass. An empty range at the very end
        // is accepted.
        if (offset < 0 || length < 0 || offset > bytes.Length - length)
        {
            throw new ArgumentOutOfRangeException(nameof(offset), "range outside the array");
        }
    }
}
