using System;
using ext.util;
using java.io;
using velmo.quarn.util;

namespace data;

/// <summary>
/// The base of every master record: its id (its index in its table), and the four operations the data
/// root and the game save call on it. A record loads its own line; what a play learns of the rows of
/// most tables the play keeps (<see cref="IPlayTableState"/>), and the records that still keep some of
/// their own give it through <see cref="SaveOrLoad"/> and <see cref="NewGame"/>.
/// </summary>
public abstract class BaseData : ISerializable
{
    protected int id_ = -1;
    protected int flag_;

    public int id
    {
        get => id_;
        set => id_ = value;
    }

    public int flag
    {
        get => flag_;
        set => flag_ = value;
    }

    public bool Check(int bit) => (bit & flag_) != 0;

    public virtual void OnCreate()
    {
    }

    /// <summary>Writes (output stream) or reads (input stream) the record's play-time state.</summary>
    public virtual void SaveOrLoad(object stream)
    {
    }

    public virtual void Serialize(OutputStream stream)
    {
    }

    public virtual void Deserialize(InputStream stream)
    {
    }

    /// <summary>Fills the record from one table line; an empty line leaves it as it is.</summary>
    public virtual BaseData Load(string? line) => this;

    /// <summary>Reads the columns in the file's order.</summary>
    protected virtual void LoadCells(StringArrayStream s)
    {
    }

    /// <summary>
    /// Reads one line's cells, first the record's id when the line carries it; a cell that cannot be read
    /// gives a <see cref="DataLoadException"/> with the cell's place.
    /// </summary>
    protected void ReadCells(StringArrayStream s, bool idInFirstCell)
    {
        try
        {
            if (idInFirstCell)
            {
                id_ = s.GetInt();
            }
            LoadCells(s);
        }
        catch (Exception e) when (e is FormatException || e is OverflowException || e is IndexOutOfRangeException)
        {
            // The data root adds the file and the line; the cell is only known here.
            throw new DataLoadException("", 0, s.Position, e.Message, e);
        }
    }

    /// <summary>An enum cell: -1 stands for none and is kept as the enum's last value.</summary>
    protected static int EnumCell(StringArrayStream s, int none)
    {
        int v = s.GetInt();
        return v == -1 ? none : v;
    }

    /// <summary>The loading of the records that no table numbers: their first cell is their id.</summary>
    protected BaseData LoadWithIdCell(string? line)
    {
        if (!string.IsNullOrEmpty(line))
        {
            ReadCells(new StringArrayStream(line), true);
        }
        return this;
    }

    /// <summary>
    /// A value between two ends by level: first + level × (max − first) / maxLevel, the product in 64 bits
    /// and the quotient cut toward zero; with <paramref name="cap"/> a level above maxLevel counts as maxLevel.
    /// </summary>
    public static int GetParameter(int first, int max, int level, int maxLevel, bool cap)
    {
        if (cap && level > maxLevel)
        {
            level = maxLevel;
        }
        if (maxLevel == 0)
        {
            return first;
        }
        return (int)(first + (long)level * (max - first) / maxLevel);
    }

    /// <summary>Puts the play-time state to its new-game values.</summary>
    public virtual void NewGame()
    {
    }
}
