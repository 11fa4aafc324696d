using velmo.quarn;

namespace velmo.framework;

/// <summary>
/// The framework's one road to the language layer: translation, the language code and whether the
/// player may switch languages. Keeping it in one place lets the full language layer slot in here.
/// </summary>
internal static class FwText
{
    /// <summary>The translation of a Japanese source text.</summary>
    public static string LT(string text) => Language.LT(text);

    /// <summary>The code of the current language or language pack; none while no pack is installed.</summary>
    public static string? GetLanguageCode() => null;

    /// <summary>Whether the language settings let the player switch languages.</summary>
    public static bool IsLanguageSwitch() => false;

    /// <summary>Reads the translation tables; the language layer keeps none yet.</summary>
    public static void LoadTranslateTable()
    {
    }

    public static bool Japanese() => Language.Japanese();

    public static bool English() => Language.GetCurrentLanguage() == 1;
}
