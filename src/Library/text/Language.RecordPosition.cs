namespace velmo.quarn;

public static partial class Language
{
    /// <summary>A place in a data file together with the record whose text stands there.</summary>
    public readonly struct RecordPosition
    {
        public readonly int Line;
        public readonly int Segment;
        public readonly LangPackRecord Record;

        public RecordPosition(int line, int segment, LangPackRecord record)
        {
            Line = line;
            Segment = segment;
            Record = record;
        }
    }
}
