using System;
using ext.util;

namespace data;

/// <summary>
/// A story event: conditions and actions. Its id comes from the line's first cell, so ids may be left
/// out and their slots stay empty. What a play has run of it the play keeps (<c>state.EventRecords</c>).
/// </summary>
public class EventData : BaseData
{
    public int[][]? termsScript_;
    public int[][]? execsScript_;

    public override BaseData Load(string? line)
    {
        if (string.IsNullOrEmpty(line))
        {
            return this;
        }
        var s = new StringArrayStream(line);
        try
        {
            id_ = s.GetInt();
            termsScript_ = s.GetIntDoubleArray();
            execsScript_ = s.GetIntDoubleArray();
        }
        catch (Exception e) when (e is FormatException || e is OverflowException || e is IndexOutOfRangeException)
        {
            throw new DataLoadException("", 0, s.Position, e.Message, e);
        }
        return this;
    }
}
