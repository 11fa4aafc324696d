namespace velmo.quarn;

public static partial class Language
{
    /// <summary>The header of a pack as language lists show it.</summary>
    public sealed class LanguagePackInfo
    {
        public string? Author;
        public string? Code;
        public string? Title;
        public string? Appli;
        public string? Version;
        public string? Scale;
    }
}
