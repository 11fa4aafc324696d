using java.io;
using velmo.quarn.util;

namespace data;

/// <summary>
/// The base of every master record: its id (its index in its table), and the four operations the data
/// root and the game save call on it. A record loads its own line and keeps its own play-time state.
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
