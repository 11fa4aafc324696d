using ext.util;

namespace data;

/// <summary>A worry a boxer brings before a match, in the order every boxer meets them.</summary>
public class ConsultData : BaseData<ConsultData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        悩み0,
        悩み1,
        悩み2,
        悩み3,
        悩み4,
        悩み5,
        悩み6,
        悩み7,
        悩み8,
        悩み9,
        MAX,
    }

    public int termRate;
    public string[]? messages;

    public static ConsultData Get(ID id) => Data.consultData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        termRate = s.GetInt();
        messages = s.GetStringArray();
    }
}
