using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// Two flags a play keeps for every row of a table: the row is found (a new play finds those its table
/// marks), and some boxer has used it once. Saved found first, then used, as the save always held them.
/// </summary>
public abstract class FoundAndUsed : IPlayTableState
{
    private readonly Func<int, bool> foundFirst_;
    private bool[] found_;
    private bool[] used_;

    private long version_ = StateVersion.Next();

    /// <summary>Changes with every write of these records (<see cref="StateVersion"/>).</summary>
    public long Version => version_;

    /// <param name="count">The rows: the table's, or at least the id enumeration's.</param>
    /// <param name="foundFirst">Whether the table has a row found at the start of a play.</param>
    protected FoundAndUsed(int count, Func<int, bool> foundFirst)
    {
        foundFirst_ = foundFirst ?? throw new ArgumentNullException(nameof(foundFirst));
        found_ = new bool[count];
        used_ = new bool[count];
        _fresh(0);
    }

    /// <summary>Writes (output stream) or reads (input stream) the row's two flags.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= found_.Length)
        {
            // A table read after these flags were made may hold more rows than they had room for.
            int from = found_.Length;
            Array.Resize(ref found_, index + 1);
            Array.Resize(ref used_, index + 1);
            _fresh(from);
        }
        version_ = StateVersion.Next();
        SL.Set(stream, ref found_[index]);
        SL.Set(stream, ref used_[index]);
    }

    protected bool IsFound(int row) => (uint)row < (uint)found_.Length && found_[row];

    protected void SetFound(int row, bool value)
    {
        found_[_row(row)] = value;
        version_ = StateVersion.Next();
    }

    protected bool IsUsed(int row) => (uint)row < (uint)used_.Length && used_[row];

    protected void SetUsed(int row, bool value)
    {
        used_[_row(row)] = value;
        version_ = StateVersion.Next();
    }

    /// <summary>Sets the row found and tells whether it was not before.</summary>
    protected bool Find(int row)
    {
        if (IsFound(row))
        {
            return false;
        }
        SetFound(row, true);
        return true;
    }

    private int _row(int row) => (uint)row < (uint)found_.Length ? row : throw new ArgumentOutOfRangeException(nameof(row), row, "no such row");

    private void _fresh(int from)
    {
        for (int i = from; i < found_.Length; i++)
        {
            found_[i] = foundFirst_(i);
        }
    }
}
