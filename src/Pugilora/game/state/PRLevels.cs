using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What a play has made of its PR activities, by the activity's id: whether it is listed and how many
/// level steps it has completed. A new play starts with none listed, every one at level 0.
/// </summary>
public sealed class PRLevels : IPlayTableState
{
    private static readonly PlayLocal<PRLevels> current_ = new PlayLocal<PRLevels>(() => new PRLevels());

    private int[] level_;
    private bool[] isDiscovery_;

    private long version_ = StateVersion.Next();

    /// <summary>Changes with every write of these records (<see cref="StateVersion"/>).</summary>
    public long Version => version_;

    public PRLevels()
    {
        int count = Math.Max(Data.pRData?.Length ?? 0, (int)PRData.ID.MAX);
        level_ = new int[count];
        isDiscovery_ = new bool[count];
    }

    /// <summary>The levels of the play in force.</summary>
    public static PRLevels GetInstance() => current_.Value!;

    /// <summary>The levels of <paramref name="play"/>, whichever play is in force.</summary>
    public static PRLevels In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh levels for the play in force, as a new play starts from.</summary>
    public static PRLevels Renew() => current_.Value = new PRLevels();

    /// <summary>Level steps completed.</summary>
    public int Level(PRData.ID id) => (uint)id < (uint)level_.Length ? level_[(int)id] : 0;

    public void SetLevel(PRData.ID id, int level)
    {
        level_[_index(id)] = level;
        version_ = StateVersion.Next();
    }

    /// <summary>The activity is listed.</summary>
    public bool IsDiscovery(PRData.ID id) => (uint)id < (uint)isDiscovery_.Length && isDiscovery_[(int)id];

    public void SetDiscovery(PRData.ID id, bool value)
    {
        isDiscovery_[_index(id)] = value;
        version_ = StateVersion.Next();
    }

    /// <summary>The activity's level and listing in the order the game save has always held them.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= level_.Length)
        {
            // A table read after these levels were made may hold more rows than they had room for.
            Array.Resize(ref level_, index + 1);
            Array.Resize(ref isDiscovery_, index + 1);
        }
        version_ = StateVersion.Next();
        SL.Set(stream, ref level_[index]);
        SL.Set(stream, ref isDiscovery_[index]);
    }

    private int _index(PRData.ID id) => (uint)id < (uint)level_.Length ? (int)id : throw new ArgumentOutOfRangeException(nameof(id), id, "no such PR activity");
}
