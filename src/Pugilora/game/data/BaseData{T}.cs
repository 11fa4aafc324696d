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
        id_ = uniqueId_++;
        ReadCells(new StringArrayStream(line), false);
        return this;
    }

    protected abstract override void LoadCells(StringArrayStream s);
}
