using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using velmo.quarn.util;

/// <summary>Operations on texts.</summary>
public static class StringExtension
{
    public static string Join(this IEnumerable<string> source, string separator) => string.Join(separator, source);

    /// <summary>Writes the text to the debug log.</summary>
    public static void Println(this string? source) => Log.Println(source);

    public static bool IsNullOrEmpty(this string? source) => string.IsNullOrEmpty(source);

    /// <summary>The text as a composite format ("{0}", "{1}" ...) filled with the arguments.</summary>
    public static string FormatWith(this string source, params string[] args)
    {
        return string.Format(CultureInfo.InvariantCulture, source, args);
    }

    /// <summary>The format filled with the text as its only argument.</summary>
    public static string FormatTo(this string source, string format)
    {
        return string.Format(CultureInfo.InvariantCulture, format, source);
    }

    /// <summary>The text as a decimal int, optionally signed and surrounded by white space.</summary>
    public static int Parse(this string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        return int.Parse(source, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public static int ToInt(this string source) => source.Parse();

    /// <summary>The text with a space before every upper-case letter but the first character: GameMainForm gives Game Main Form.</summary>
    public static string SeparateUpperCase(this string source)
    {
        var sb = new StringBuilder(source.Length * 2);
        sb.Append(source[0]);
        for (int i = 1; i < source.Length; i++)
        {
            if (char.IsUpper(source[i]))
            {
                sb.Append(' ');
            }
            sb.Append(source[i]);
        }
        return sb.ToString();
    }

    /// <summary>The text with its first character in lower case.</summary>
    public static string? HeadToLowerCase(this string? source)
    {
        if (string.IsNullOrEmpty(source))
        {
            return source;
        }
        return char.ToLowerInvariant(source[0]) + source.Substring(1);
    }
}
