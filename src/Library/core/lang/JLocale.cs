/*
 * Holds an immutable language and country pair that compares by value, a set of ready-made pairs,
 * and the default locale of the running program. GetDefault returns the cached default when there
 * is one; otherwise it builds one from the LANGUAGE_EMULATION preference or, failing that, from
 * the device, and stores it. The cache sits in a ContextLocal slot, and _forgetDefault empties it
 * so that a changed preference can take effect.
 */
using System;
using java.native;
using velmo.quarn;
using velmo.quarn.native;

namespace java.util;

/// <summary>A language and country pair, and the device's default one.</summary>
public class JLocale
{
    public static readonly JLocale CANADA = new JLocale("en", "CA");
    public static readonly JLocale CANADA_FRENCH = new JLocale("fr", "CA");
    public static readonly JLocale CHINA = new JLocale("zh", "CN");
    public static readonly JLocale CHINESE = new JLocale("zh");
    public static readonly JLocale ENGLISH = new JLocale("en");
    public static readonly JLocale FRANCE = new JLocale("fr", "FR");
    public static readonly JLocale FRENCH = new JLocale("fr");
    public static readonly JLocale GERMAN = new JLocale("de");
    public static readonly JLocale GERMANY = new JLocale("de", "DE");
    public static readonly JLocale ITALIAN = new JLocale("it");
    public static readonly JLocale ITALY = new JLocale("it", "IT");
    public static readonly JLocale JAPAN = new JLocale("ja", "JP");
    public static readonly JLocale JAPANESE = new JLocale("ja");
    public static readonly JLocale KOREA = new JLocale("ko", "KR");
    public static readonly JLocale KOREAN = new JLocale("ko");
    /// <summary>
    /// Same pair as CHINA and SIMPLIFIED_CHINESE: three separate objects that == reports as equal.
    /// </summary>
    public static readonly JLocale PRC = new JLocale("zh", "CN");
    public static readonly JLocale ROOT = new JLocale("");
    public static readonly JLocale SIMPLIFIED_CHINESE = new JLocale("zh", "CN");
    public static readonly JLocale TAIWAN = new JLocale("zh", "TW");
    public static readonly JLocale TRADITIONAL_CHINESE = new JLocale("zh", "TW");
    public static readonly JLocale UK = new JLocale("en", "GB");
    public static readonly JLocale US = new JLocale("en", "US");

    /// <summary>
    /// Null means that the default has not been determined yet, or was forgotten.
    /// </summary>
    private static JLocale? defaultLocale
    {
        get => defaultLocaleSlot_.Value;
        set => defaultLocaleSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<JLocale> defaultLocaleSlot_ = new ContextLocal<JLocale>();

    private readonly string language_;
    private readonly string country_;

    public JLocale(string language) : this(language, "")
    {
    }

    public JLocale(string language, string country)
    {
        // Null is replaced in both fields, so ToString can read a length without a null check.
        language_ = language ?? "";
        country_ = country ?? "";
    }

    public string GetLanguage()
    {
        return language_;
    }

    public string GetCountry()
    {
        return country_;
    }

    /// <summary>
    /// The locale of the preference "LANGUAGE_EMULATION" ("ja-JP") when it is set, else the device's;
    /// fixed at its first use for the life of the process.
    /// </summary>
    public static JLocale GetDefault()
    {
        JLocale? locale = defaultLocale;
        if (locale != null)
        {
            return locale;
        }
        string emulation = PreferenceStores.Engine.GetString("LANGUAGE_EMULATION") ?? "";
        if (emulation.Length > 0)
        {
            // A value without "-" names the language alone rather than stopping start-up.
            string[] parts = emulation.Split('-');
            // "ja-JP" gives "ja" and "JP", and "ja" gives no country; anything after a second "-"
            // is ignored.
            locale = new JLocale(parts[0], parts.Length > 1 ? parts[1] : "");
        }
        else
        {
            // The array must hold the language first and the country second; a shorter one fails
            // here, before anything is cached.
            string[] device = JavaPlugin.GetDefaultLocale();
            locale = new JLocale(device[0], device[1]);
        }
        defaultLocale = locale;
        return locale;
    }

    /// <summary>Forgets the default so that the next use reads it again.</summary>
    internal static void _forgetDefault()
    {
        defaultLocale = null;
    }

    public override string ToString()
    {
        return country_.Length > 0 ? language_ + "-" + country_ : language_;
    }

    public override bool Equals(object? obj)
    {
        if (obj is JLocale other)
        {
            // Ordinal comparison is case-sensitive, so "en" with "US" differs from "en" with "us".
            return string.Equals(language_, other.language_, StringComparison.Ordinal) && string.Equals(country_, other.country_, StringComparison.Ordinal);
        }
        return false;
    }

    public static bool operator ==(JLocale? a, JLocale? b)
    {
        // The null tests use "is not null" because "!= null" would call this class's own operator,
        // which calls this one again without end.
        if (a is not null && b is not null)
        {
            return a.Equals(b);
        }
        // At least one side is null here, so the result is true only when both are.
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(JLocale? a, JLocale? b)
    {
        return !(a == b);
    }

    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }
}
