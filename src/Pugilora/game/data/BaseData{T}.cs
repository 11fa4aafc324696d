using System;
using ext.util;
using velmo.quarn;

namespace data;

/// <summary>
/// A record of a table whose ids are its line numbers: the class's counter hands them out as the lines
/// are read. The counter belongs to the running program and starts again with every load of the table,
/// so a second load (a test, a rebuilt table) numbers from 0 as the first did.
/// </summary>
public abstract class BaseData<T> : BaseData where T : BaseData<T>
{
    private static readonly ContextValue<int> uniqueIdSlot_ = new ContextValue<int>();

    protected static int uniqueId_
    {
        get => uniqueIdSlot_.Value;
        set => uniqueIdSlot_.Value = value;
    }

    internal static void ResetIds() => uniqueId_ = 0;

    public sealed override BaseData Load(string? line)
    {
        if (string.IsNullOrEmpty(line))
        {
            return this;
        }
        var s = new StringArrayStream(line);
        id_ = uniqueId_++;
        try
        {
            LoadCells(s);
        }
        catch (Exception e) when (e is FormatException || e is OverflowException || e is IndexOutOfRangeException)
        {
            // The data root adds the file and the line; the cell is only known here.
            throw new DataLoadException("", 0, s.Position, e.Message, e);
        }
        return this;
    }

    /// <summary>Reads the columns in the file's order.</summary>
    protected abstract void LoadCells(StringArrayStream s);

    /// <summary>An enum cell: -1 stands for none and is kept as the enum's last value.</summary>
    protected static int EnumCell(StringArrayStream s, int none)
    {
        int v = s.GetInt();
        return v == -1 ? none : v;
    }
}
