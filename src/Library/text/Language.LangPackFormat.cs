namespace velmo.quarn;

public static partial class Language
{
    /// <summary>How a data file is cut: its line separator and its cell separator.</summary>
    public sealed class LangPackFormat
    {
        public readonly string File;
        public readonly char LineCode;
        public readonly char SegCode;

        public LangPackFormat(string file, char lineCode, char segCode)
        {
            File = file;
            LineCode = lineCode;
            SegCode = segCode;
        }
    }
}
