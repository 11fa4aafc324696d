using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace velmo.quarn;

/// <summary>The languages' answers to the ground floor (<see cref="ITextServices"/>), all of them <see cref="Language"/>'s.</summary>
internal sealed class LanguageServices : ITextServices
{
    // A module initializer, not Language's own start: the runtime guarantees it runs before any code of
    // the library, where a class initializer would run only once something touched Language, and a
    // string or an archive read first would find no languages.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The library's floors are wired before any of its code runs; nothing outside our own assemblies loads it.")]
    internal static void Install() => ITextServices.Install(new LanguageServices());

    public string? TranslateText(string? text, bool tabCheck) => Language.TranslateText(text, tabCheck);

    public bool Japanese() => Language.Japanese();

    public bool JapanesePackage() => Language.JapanesePackage();

    public string GetFolder() => Language.GetFolder();

    public string[]? GetLanguagePackFolders() => Language.GetLanguagePackFolders();

    public bool UseResourceLanguage => Language.UseResourceLanguage;

    public byte[] ConvertLanguagePack(string file, byte[] data) => Language.ConvertLanguagePack(file, data);
}
