using System;
using ext.util;

namespace data;

/// <summary>
/// A story event: conditions and actions. Its id comes from the line's first cell, so ids may be left
/// out and their slots stay empty.
/// </summary>
public class EventData : BaseData
{
    public int[][]? termsScript_;
    public int[][]? execsScript_;

    /// <summary>The interpreter's run counter for this event.</summary>
    public int execNum_;

    /// <summary>The row at which an unfinished action script resumes.</summary>
    public int line_;

    private bool isExecuted_;

    public bool IsExecuted
    {
        get => isExecuted_;
        set => isExecuted_ = value;
    }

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

    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref execNum_);
        state.SaveOrLoad.Set(stream, ref isExecuted_);
    }

    /// <summary>The resume row, which the save keeps after the events' own state.</summary>
    public void SaveOrLoadLine(object stream) => state.SaveOrLoad.Set(stream, ref line_);
}
