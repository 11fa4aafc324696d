using System.Collections.Generic;

namespace velmo.quarn;

public static partial class Language
{
    /// <summary>One translatable text of the app: where it stands in a data file, its source and its translation.</summary>
    public sealed class LangPackRecord
    {
        public readonly int Id;
        public readonly string File;
        public readonly List<Position> Positions = new List<Position>();
        public readonly List<string> From = new List<string>();
        public List<string> To = new List<string>();
        public bool RefOther;
        public LangPackRecord? RefRecord;

        public LangPackRecord(int id, string file, string? text)
        {
            Id = id;
            File = file;
            if (text != null)
            {
                From.Add(text);
            }
        }

        public void AddPosition(int line, int segment) => Positions.Add(new Position(line, segment));
    }
}
