using System;
using System.Collections.Generic;
using System.Text;

namespace velmo.quarn.native.util;

/// <summary>
/// The quoted list text in which the phone side hands back lists of texts: each element in double quotes
/// with a backslash before every separator and backslash in it, a null element as nothing at all, the
/// levels of a nested list split by comma, ampersand and commercial at.
/// </summary>
public static class StringUtil
{
    /// <summary>The characters that take a backslash inside an element.</summary>
    public const string ESCAPES = ",&@\\";

    /// <summary>One element: null gives the empty text, anything else its quoted and escaped form.</summary>
    public static string Escape(string? text)
    {
        if (text == null)
        {
            return "";
        }
        var b = new StringBuilder(text.Length + 2);
        b.Append('"');
        foreach (char c in text)
        {
            if (ESCAPES.IndexOf(c) >= 0)
            {
                b.Append('\\');
            }
            b.Append(c);
        }
        return b.Append('"').ToString();
    }

    /// <summary>
    /// One element back: the empty text gives null; otherwise the outer characters are dropped unread and
    /// an escape mark takes the character after it as it is, even the closing one.
    /// </summary>
    public static string? Unescape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0)
        {
            return null;
        }
        var b = new StringBuilder(text.Length);
        int end = text.Length - 1;
        for (int i = 1; i < end; i++)
        {
            char c = text[i];
            if (ESCAPES.IndexOf(c) >= 0)
            {
                i++;
                if (i < text.Length)
                {
                    b.Append(text[i]);
                }
                continue;
            }
            b.Append(c);
        }
        return b.ToString();
    }

    /// <summary>The pieces between unescaped separators; the rest after the last one is always a piece, even when empty.</summary>
    public static string[] Split(string src, char sep)
    {
        ArgumentNullException.ThrowIfNull(src);
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < src.Length; i++)
        {
            char c = src[i];
            if (c == '\\')
            {
                i++;
            }
            else if (c == sep)
            {
                pieces.Add(src.Substring(start, i - start));
                start = i + 1;
            }
        }
        pieces.Add(start < src.Length ? src.Substring(start) : "");
        return pieces.ToArray();
    }

    public static string? GetString(string?[]? list)
    {
        if (list == null)
        {
            return null;
        }
        return _join(list, ',', Escape);
    }

    public static string? GetString(string?[]?[]? list)
    {
        if (list == null)
        {
            return null;
        }
        return _join(list, ',', item => _join(item ?? Array.Empty<string?>(), '&', Escape));
    }

    public static string? GetString(string?[]?[]?[]? list)
    {
        if (list == null)
        {
            return null;
        }
        return _join(list, ',', item => _join(item ?? Array.Empty<string?[]?>(), '&', inner => _join(inner ?? Array.Empty<string?>(), '@', Escape)));
    }

    /// <summary>One level: the pieces between commas, unescaped; an empty piece is a null element.</summary>
    public static string?[]? GetStrArray(string? text)
    {
        if (text == null)
        {
            return null;
        }
        string[] pieces = Split(text, ',');
        var list = new string?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            list[i] = Unescape(pieces[i]);
        }
        return list;
    }

    /// <summary>Two levels, ampersands outermost.</summary>
    public static string?[]?[]? GetStrArray2(string? text)
    {
        if (text == null)
        {
            return null;
        }
        string[] pieces = Split(text, '&');
        var list = new string?[]?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            list[i] = GetStrArray(pieces[i]);
        }
        return list;
    }

    /// <summary>Three levels, commercial ats outermost.</summary>
    public static string?[]?[]?[]? GetStrArray3(string? text)
    {
        if (text == null)
        {
            return null;
        }
        string[] pieces = Split(text, '@');
        var list = new string?[]?[]?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            list[i] = GetStrArray2(pieces[i]);
        }
        return list;
    }

    private static string _join<T>(T[] items, char sep, Func<T, string> write)
    {
        var b = new StringBuilder();
        for (int i = 0; i < items.Length; i++)
        {
            if (i > 0)
            {
                b.Append(sep);
            }
            b.Append(write(items[i]));
        }
        return b.ToString();
    }
}
