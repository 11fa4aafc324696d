using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace velmo.quarn;

/// <summary>
/// The launch arguments as a map of key to value, split from the one text the platform hands over
/// (key and value tokens between spaces, commas, equals signs or ideographic spaces; a value in double
/// quotes keeps its separators, with \" for a quote inside).
/// </summary>
/// <remarks>
/// The text comes from outside the program, so no text makes the parse fail: whatever cannot be read as
/// a pair is dropped, and a key at the very end without a value is kept with an empty value.
/// </remarks>
public class Bundle
{
    private readonly Dictionary<string, string> map_ = new Dictionary<string, string>(StringComparer.Ordinal);

    public Bundle()
    {
    }

    public Bundle(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        int at = 0;
        while (at >= 0)
        {
            at = GetBundleString(text, at, out string key);
            string value = "";
            if (at >= 0)
            {
                at = GetBundleString(text, at, out value);
            }
            if (key.Length > 0)
            {
                map_[key] = value;
            }
        }
    }

    public ICollection<string> Keys => map_.Keys;

    public bool ContainsKey(string key) => map_.ContainsKey(key);

    public bool IsEmpty() => map_.Count == 0;

    /// <summary>The value of <paramref name="key"/>; a missing key throws <see cref="KeyNotFoundException"/>.</summary>
    public string GetString(string key)
    {
        if (!map_.TryGetValue(key, out string? value))
        {
            throw new KeyNotFoundException("the launch arguments have no \"" + key + "\"");
        }
        return value;
    }

    public string GetString(string key, string defaultValue) => map_.TryGetValue(key, out string? value) ? value : defaultValue;

    /// <summary>The value as a 32-bit integer; a missing key or a value that is no such number throws.</summary>
    public int GetInt(string key) => int.Parse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public long GetLong(string key) => long.Parse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public float GetFloat(string key) => float.Parse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The value as a 32-bit integer, or <paramref name="defaultValue"/> when it is no such number; a missing key throws.</summary>
    public int GetInt(string key, int defaultValue)
        => int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;

    public long GetLong(string key, long defaultValue)
        => long.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue)
        => float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : defaultValue;

    /// <summary>
    /// Reads one token of <paramref name="src"/> from <paramref name="index"/> into <paramref name="result"/>;
    /// answers the position after the character that ended it, or -1 when the text is used up.
    /// </summary>
    public static int GetBundleString(string src, int index, out string result)
    {
        ArgumentNullException.ThrowIfNull(src);
        var token = new StringBuilder();
        bool quoting = false;
        bool opened = false;
        int next = -1;
        for (int i = Math.Max(0, index); i < src.Length; i++)
        {
            char c = src[i];
            if (!opened)
            {
                if (_isSeparator(c))
                {
                    continue;
                }
                opened = true;
                if (c == '"')
                {
                    // Inside quotes even leading separators belong to the value.
                    quoting = true;
                    continue;
                }
            }
            if (quoting ? c == '"' && src[i - 1] != '\\' : _isSeparator(c))
            {
                next = i + 1 < src.Length ? i + 1 : -1;
                break;
            }
            token.Append(c);
        }
        result = token.Replace("\\\"", "\"").Replace("\\\\", "\\").ToString();
        return next;
    }

    private static bool _isSeparator(char c) => c == ' ' || c == ',' || c == '=' || c == '\u3000';

    public override string ToString()
    {
        var text = new StringBuilder("Bundle{");
        foreach (KeyValuePair<string, string> pair in map_)
        {
            text.Append(pair.Key).Append('=').Append(pair.Value).Append(';');
        }
        return text.Append('}').ToString();
    }
}
