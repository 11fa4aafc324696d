using velmo.quarn;

namespace velmo.framework;

/// <summary>
/// The framework's one road to the language layer: translation, the language code, whether the player
/// may switch languages and the translation tables. Every framework text passes the library's lookup
/// here, so a change of language or pack reaches the framework without touching its forms.
/// </summary>
internal static class FwText
{
    /// <summary>The translation of a Japanese source text.</summary>
    public static string LT(string text) => Language.LT(text);

    /// <summary>The code of the language pack in force, else that of the built-in language ("ja-JP", "en-US").</summary>
    public static string GetLanguageCode() => Language.GetLanguageCode();

    /// <summary>Whether the language settings let the player switch languages.</summary>
    public static bool IsLanguageSwitch() => Language.IsLanguageSwitch();

    /// <summary>Reads the text and soft-key tables (or runs the loader the game registered for them).</summary>
    public static void LoadTranslateTable() => Language.LoadTranslateTable();

    public static bool Japanese() => Language.Japanese();

    public static bool English() => Language.GetCurrentLanguage() == 1;
}
