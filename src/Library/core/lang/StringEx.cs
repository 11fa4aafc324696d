/*
 * Offers string operations as stateless static methods that take the string as their first
 * argument and delegate most of the work to .NET. Positions and lengths count UTF-16 code units,
 * and comparison and case mapping ignore the current culture. A null string throws
 * ArgumentNullException, except in EqualsIgnoreCase, which accepts null on either side.
 */
using System;

namespace java.lang;

/// <summary>Static string operations with begin/end-index conventions; case rules are the Unicode simple mapping.</summary>
public static partial class StringEx
{
    public static char CharAt(string s, int index)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s[index];
    }

    public static int Length(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.Length;
    }

    public static string SubstringJ(string s, int beginIndex, int endIndex)
    {
        ArgumentNullException.ThrowIfNull(s);
        // The end is exclusive while Substring wants a length: "hello" with 1 and 3 takes 2
        // characters, "el". An end before the begin gives a negative length, which throws.
        return s.Substring(beginIndex, endIndex - beginIndex);
    }

    public static string SubstringJ(string s, int beginIndex)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.Substring(beginIndex);
    }

    public static int IndexOf(string s, int ch)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.IndexOf((char)ch);
    }

    public static int IndexOf(string s, int ch, int fromIndex)
    {
        ArgumentNullException.ThrowIfNull(s);
        // A start equal to the length is allowed and finds nothing (-1); a negative or larger one
        // throws.
        return s.IndexOf((char)ch, fromIndex);
    }

    public static int LastIndexOf(string s, int ch)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.LastIndexOf((char)ch);
    }

    public static int LastIndexOf(string s, int ch, int fromIndex)
    {
        ArgumentNullException.ThrowIfNull(s);
        // .NET returns -1 for an empty string whatever the start, so this check makes that case
        // throw too.
        if (fromIndex < 0 || fromIndex >= s.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(fromIndex));
        }
        return s.LastIndexOf((char)ch, fromIndex);
    }

    /// <summary>Exact code-unit test of the prefix at offset; an empty prefix is always found.</summary>
    public static bool StartsWith(string s, string prefix, int offset)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(prefix);
        if (offset < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(offset));
        }
        for (int i = 0; i < prefix.Length; i++)
        {
            // The bounds test must come first: "abc" with prefix "cd" at 2 matches 'c', then stops
            // at index 3 with false instead of an exception.
            if (offset + i >= s.Length || s[offset + i] != prefix[i])
            {
                return false;
            }
        }
        return true;
    }

    public static bool EqualsIgnoreCase(string? s, string? other)
    {
        // The cast forces a reference comparison, which also settles two nulls as equal.
        if ((object?)s == other)
        {
            return true;
        }
        if (s == null || other == null || s.Length != other.Length)
        {
            return false;
        }
        return string.Equals(s, other, StringComparison.OrdinalIgnoreCase);
    }

    public static string ToLowerCase(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.ToLowerInvariant();
    }

    public static string ToUpperCase(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.ToUpperInvariant();
    }

    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static byte[] GetBytes(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // An unpaired surrogate does not fail; it is encoded as U+FFFD.
        return System.Text.Encoding.UTF8.GetBytes(s);
    }

    public static byte[] GetBytes(string s, string charsetName)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(charsetName);
        return JString._encoding(charsetName).GetBytes(s);
    }
}
