using System;

namespace velmo.quarn;

/// <summary>
/// What the ground floor asks of the text layer: translations, the language in force, its folders and
/// the language pack's rewriting of archive texts. Strings, times, asset paths and archives sit below the
/// languages yet speak them; they ask here, and the text layer answers.
/// </summary>
/// <remarks>
/// The languages are one state for the whole process, so this is one answer for the whole process too.
/// The text layer installs it from a module initializer, which the runtime runs before any other code of
/// the library, so no reader ever finds it missing; a read before that would be a broken build, and fails.
/// </remarks>
public interface ITextServices
{
    private static volatile ITextServices? current_;

    /// <summary>The text layer's answers.</summary>
    public static ITextServices Current =>
        current_ ?? throw new InvalidOperationException("the text layer has not installed its services");

    /// <summary>Puts the text layer's answers in force for the whole process.</summary>
    public static void Install(ITextServices services)
    {
        current_ = services ?? throw new ArgumentNullException(nameof(services));
    }

    /// <summary>The text in the language in force, or null where a translation is missing.</summary>
    string? TranslateText(string? text, bool tabCheck);

    /// <summary>True while the language in force is Japanese.</summary>
    bool Japanese();

    /// <summary>True when the installed package is the Japanese one.</summary>
    bool JapanesePackage();

    /// <summary>The asset folder of the language in force.</summary>
    string GetFolder();

    /// <summary>The asset folders of the language pack in force, best first; none without a pack.</summary>
    string[]? GetLanguagePackFolders();

    /// <summary>Whether assets are looked for in the pack's folders first.</summary>
    bool UseResourceLanguage { get; }

    /// <summary>An archive entry's bytes as the language pack in force rewrites them (unchanged where it has nothing to say).</summary>
    byte[] ConvertLanguagePack(string file, byte[] data);
}
