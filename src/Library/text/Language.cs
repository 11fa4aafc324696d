namespace velmo.quarn;

/// <summary>
/// The language layer as far as the base library needs it: the current language and text translation.
/// Until text tables are loaded a text has no translation and comes back as it is.
/// </summary>
public static class Language
{
    private static volatile int currentLanguage_;
    private static volatile string? packageName_;
    private static volatile bool translateEnable_ = true;
    private static volatile bool initialised_;

    /// <summary>The current language: 0 Japanese, 1 English.</summary>
    public static int GetCurrentLanguage()
    {
        return currentLanguage_;
    }

    /// <summary>The current language index: the build setting when it names one, else Japanese (the desktop reads no device locale here).</summary>
    public static int Get()
    {
        int configured = velmo.common.cfg.Config.LANGUAGE;
        return configured >= 0 ? configured : currentLanguage_;
    }

    /// <summary>Loads the language layer's tables; until text tables exist there is nothing to load.</summary>
    public static void Init()
    {
        initialised_ = true;
    }

    /// <summary>True once <see cref="Init"/> ran.</summary>
    public static bool IsInitialised()
    {
        return initialised_;
    }

    /// <summary>The translation switch.</summary>
    public static bool TranslateEnable
    {
        get => translateEnable_;
        set => translateEnable_ = value;
    }

    /// <summary>The translated text of a Japanese source text.</summary>
    public static string LT(string text)
    {
        return TranslateText(text, true) ?? "";
    }

    /// <summary>As <see cref="LT(string)"/>, with "&lt;0&gt;" filled by the argument after translation.</summary>
    public static string LT(string text, string arg)
    {
        return LT(text).Replace("<0>", arg, System.StringComparison.Ordinal);
    }

    internal static void SetCurrentLanguage(int language)
    {
        currentLanguage_ = language;
    }

    /// <summary>The name of the installed package; none on the desktop.</summary>
    internal static void SetPackageName(string? name)
    {
        packageName_ = name;
    }

    /// <summary>True when the current language is Japanese.</summary>
    public static bool Japanese()
    {
        return currentLanguage_ == 0;
    }

    /// <summary>True for a package named as the Japanese one ("ja", "jaL"), false for the English one ("en", "enL"), else by the current language.</summary>
    public static bool JapanesePackage()
    {
        string? name = packageName_;
        if (name != null)
        {
            if (name.EndsWith("ja", System.StringComparison.OrdinalIgnoreCase) || name.EndsWith("jaL", System.StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
            if (name.EndsWith("en", System.StringComparison.OrdinalIgnoreCase) || name.EndsWith("enL", System.StringComparison.OrdinalIgnoreCase))
            {
                return false;
            }
        }
        return currentLanguage_ == 0;
    }

    /// <summary>The text in the current language; a text without translation comes back unchanged.</summary>
    public static string? TranslateText(string? text, bool tabCheck)
    {
        return text;
    }

    // ---- what the asset reader and the archive reader ask of the language layer ----

    private static readonly string[] FOLDERS = { "Japanese.lproj", "English.lproj" };

    [System.ThreadStatic]
    private static bool resourceLanguageOff_;

    /// <summary>The asset folder of the current language.</summary>
    public static string GetFolder()
    {
        int language = currentLanguage_;
        return FOLDERS[language >= 0 && language < FOLDERS.Length ? language : FOLDERS.Length - 1];
    }

    /// <summary>The folders of the installed language packs; none while no pack is installed.</summary>
    public static string[]? GetLanguagePackFolders()
    {
        return null;
    }

    /// <summary>Per thread: while off, asset look-ups skip the language packs' folders.</summary>
    public static bool UseResourceLanguage
    {
        get => !resourceLanguageOff_;
        set => resourceLanguageOff_ = !value;
    }

    /// <summary>The bytes of a text entry as a loaded language pack rewrites them; unchanged while none is loaded.</summary>
    public static byte[] ConvertLanguagePack(string file, byte[] bytes)
    {
        return bytes;
    }
}
