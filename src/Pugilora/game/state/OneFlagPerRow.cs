using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>One flag a play keeps for every row of a table, false in a new play; saved as the row's one byte.</summary>
public abstract class OneFlagPerRow : IPlayTableState
{
    private bool[] flags_;

    /// <param name="count">The rows: the table's, or at least the id enumeration's.</param>
    protected OneFlagPerRow(int count)
    {
        flags_ = new bool[count];
    }

    /// <summary>Writes (output stream) or reads (input stream) the row's flag.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= flags_.Length)
        {
            // A table read after these flags were made may hold more rows than they had room for.
            Array.Resize(ref flags_, index + 1);
        }
        SL.Set(stream, ref flags_[index]);
    }

    protected bool Get(int row) => (uint)row < (uint)flags_.Length && flags_[row];

    protected void Set(int row, bool value)
    {
        if ((uint)row >= (uint)flags_.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(row), row, "no such row");
        }
        flags_[row] = value;
    }
}
