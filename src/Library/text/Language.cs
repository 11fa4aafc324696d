using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.native;

namespace velmo.quarn;

/// <summary>
/// The language service: the current language and its tests, the lookup that every visible text passes
/// (<see cref="LT(string, string)"/>), the text and soft-key tables and the language settings of the start-up.
/// Keys are the Japanese source texts; a text without a translation comes back as it is.
/// </summary>
public static partial class Language
{
    public const int JAPANESE = 0;
    public const int ENGLISH = 1;
    public const string VELMO_JAPANESE = "*Japanese";
    public const string VELMO_ENGLISH = "*English";

    /// <summary>The languages a language code names.</summary>
    public enum Languages
    {
        Japanese = 0,
        English = 1,
        Chinese = 2,
        TraditionalChinese = 3,
        Korean = 4,
        Thai = 5,
        Other = 6,
    }

    private static readonly string[] FOLDERS = { "Japanese.lproj", "English.lproj" };
    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? japaneseCalendar_;
    private static Regex JAPANESE_CALENDAR => japaneseCalendar_ ??= new Regex("^(ja|zh|ko)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    private static Regex? japaneseLayout_;
    private static Regex JAPANESE_LAYOUT => japaneseLayout_ ??= new Regex("^(ja|zh|th|ar)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static int language_
    {
        get => languageSlot_.Value;
        set => languageSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> languageSlot_ = new ContextValue<int>(-1);

    private static int priorityLanguage_
    {
        get => priorityLanguageSlot_.Value;
        set => priorityLanguageSlot_.Value = value;
    }
    private static readonly ContextValue<int> priorityLanguageSlot_ = new ContextValue<int>(-1);

    private static volatile string? packageName_;
    private static volatile bool translateEnable_ = true;
    private static bool initialised_
    {
        get => initialisedSlot_.Value;
        set => initialisedSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> initialisedSlot_ = new ContextValue<bool>();

    // The code of the loaded language pack; none while no pack is loaded.
    private static string? langPackCode_
    {
        get => langPackCodeSlot_.Value;
        set => langPackCodeSlot_.Value = value;
    }
    private static readonly ContextLocal<string> langPackCodeSlot_ = new ContextLocal<string>();

    [ThreadStatic]
    private static bool unuseResourceLanguage_;

    /// <summary>The current language index: the pack's override, else the language fixed at the first use.</summary>
    public static int Get()
    {
        int priority = priorityLanguage_;
        if (priority != -1)
        {
            return priority;
        }
        int language = language_;
        if (language == -1)
        {
            language = Config.LANGUAGE != -1
                ? Config.LANGUAGE
                : Config.LANG_EN_ENABLE && Config.TRANSLATE ? _byLocale(java.util.JLocale.GetDefault()) : JAPANESE;
            language_ = language;
        }
        return language;
    }

    /// <summary>The language index of a locale: Japanese for Japan and Japanese, English for every other one.</summary>
    public static int Get(java.util.JLocale locale)
    {
        int priority = priorityLanguage_;
        if (priority != -1)
        {
            return priority;
        }
        return locale == java.util.JLocale.JAPAN || locale == java.util.JLocale.JAPANESE ? JAPANESE : ENGLISH;
    }

    // Every text of the game is written in Japanese; English is the player's only when the game has
    // English texts to show. Without them the library's own texts alone would turn English ("Check",
    // "Yes" beside Japanese), and English line breaking and scaling would apply to Japanese text.
    private static int _byLocale(java.util.JLocale locale)
    {
        int language = Get(locale);
        return language == ENGLISH && !HasEnglishTables() ? JAPANESE : language;
    }

    /// <summary>The current language (the same as <see cref="Get()"/>).</summary>
    public static int GetCurrentLanguage() => Get();

    /// <summary>Fixes the current language. A change drops every translation and laid-out text made for the old one.</summary>
    internal static void SetCurrentLanguage(int language)
    {
        int before = Get();
        language_ = language;
        if (before != Get())
        {
            _languageChanged();
        }
    }

    /// <summary>The language a chosen pack imposes (-1: none); a change takes effect at once, caches included.</summary>
    public static void SetPriorityLanguage(int language)
    {
        int before = Get();
        priorityLanguage_ = language;
        if (before != Get())
        {
            _languageChanged();
        }
    }

    /// <summary>The language code a loaded pack gives (none: no pack).</summary>
    public static void SetLanguagePackCode(string? code)
    {
        string before = GetLanguageCode();
        langPackCode_ = code;
        if (before != GetLanguageCode())
        {
            _languageChanged();
        }
    }

    // A text drawn every frame would otherwise keep the old language from the caches.
    private static void _languageChanged()
    {
        ClearTranslateCache();
        TextLayout.ClearCache();
    }

    public static bool Japanese() => Get() == JAPANESE;

    public static bool English() => Get() == ENGLISH;

    /// <summary>The name of the installed package; none on the desktop.</summary>
    internal static void SetPackageName(string? name)
    {
        packageName_ = name;
    }

    /// <summary>True for a package named as the Japanese one ("ja", "jaL"), false for the English one ("en", "enL"), else by the current language.</summary>
    public static bool JapanesePackage()
    {
        string? name = packageName_ ?? VelmoPlugin.GetPackageName();
        if (name != null)
        {
            if (name.EndsWith("ja", StringComparison.OrdinalIgnoreCase) || name.EndsWith("jaL", StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
            if (name.EndsWith("en", StringComparison.OrdinalIgnoreCase) || name.EndsWith("enL", StringComparison.OrdinalIgnoreCase))
            {
                return false;
            }
        }
        return Japanese();
    }

    /// <summary>The pack's code when a pack set one, else "ja-JP" or "en-US".</summary>
    public static string GetLanguageCode()
    {
        string? code = langPackCode_;
        if (!string.IsNullOrEmpty(code))
        {
            return code;
        }
        return Japanese() ? "ja-JP" : "en-US";
    }

    public static Languages GetLanguage()
    {
        string code = GetLanguageCode();
        if (string.IsNullOrEmpty(code) || code.StartsWith("ja", StringComparison.OrdinalIgnoreCase))
        {
            return Languages.Japanese;
        }
        if (code.StartsWith("en", StringComparison.OrdinalIgnoreCase))
        {
            return Languages.English;
        }
        if (code.StartsWith("ko", StringComparison.OrdinalIgnoreCase))
        {
            return Languages.Korean;
        }
        if (code.StartsWith("th", StringComparison.OrdinalIgnoreCase))
        {
            return Languages.Thai;
        }
        if (code.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            return string.Equals(code, "zh-CN", StringComparison.OrdinalIgnoreCase) ? Languages.Chinese : Languages.TraditionalChinese;
        }
        return Languages.Other;
    }

    public static bool IsJapaneseStyleCalendar() => JAPANESE_CALENDAR.IsMatch(GetLanguageCode());

    /// <summary>Languages that break lines between any two characters rather than between words.</summary>
    public static bool IsJapaneseStyleTextLayout() => JAPANESE_LAYOUT.IsMatch(GetLanguageCode());

    public static bool IsUSA()
    {
        if (Japanese() || GetLanguageCode() != "en-US")
        {
            return false;
        }
        return TranslateEnable;
    }

    /// <summary>The folder of a language's localised resources; the English one for an index without a folder of its own.</summary>
    public static string GetFolder(int language) => FOLDERS[language >= 0 && language < FOLDERS.Length ? language : FOLDERS.Length - 1];

    public static string GetFolder() => GetFolder(Get());

    /// <summary>True once <see cref="Init"/> ran.</summary>
    public static bool IsInitialised() => initialised_;

    /// <summary>The translation switch; a change drops every laid-out text.</summary>
    public static bool TranslateEnable
    {
        get => translateEnable_;
        set
        {
            bool changed = value != translateEnable_;
            // Set before the caches empty, so that nothing translated after the version moved keeps the old switch.
            translateEnable_ = value;
            if (changed)
            {
                TextLayout.ClearCache();
                ClearTranslateCache();
            }
        }
    }

    /// <summary>Per thread: while off, asset look-ups skip the language packs' folders.</summary>
    public static bool UseResourceLanguage
    {
        get => !unuseResourceLanguage_;
        set => unuseResourceLanguage_ = !value;
    }
}
