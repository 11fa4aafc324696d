namespace velmo.quarn;

public static partial class Language
{
    /// <summary>A place in a data file: the 0-based line and the 0-based first cell of a text.</summary>
    public readonly struct Position
    {
        public readonly int Line;
        public readonly int Segment;

        public Position(int line, int segment)
        {
            Line = line;
            Segment = segment;
        }
    }
}
