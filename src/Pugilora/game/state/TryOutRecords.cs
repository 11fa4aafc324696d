using System;
using data;
using SL = state.SaveOrLoad;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace state;

/// <summary>
/// What a play has won at each try-out level, by the level's id: the treasures taken and the best rank.
/// A new play has taken none and ranked nowhere.
/// </summary>
public sealed class TryOutRecords : IPlayTableState
{
    private static readonly PlayLocal<TryOutRecords> current_ = new PlayLocal<TryOutRecords>(() => new TryOutRecords());

    private bool[][] treasures_;
    private int[] bestRank_;

    public TryOutRecords()
    {
        int count = Math.Max(Data.tryOutData?.Length ?? 0, (int)TryOutData.ID.MAX);
        treasures_ = new bool[count][];
        bestRank_ = new int[count];
        _fresh(0);
    }

    /// <summary>The records of the play in force.</summary>
    public static TryOutRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static TryOutRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static TryOutRecords Renew() => current_.Value = new TryOutRecords();

    /// <summary>The treasure of the level has been taken.</summary>
    public bool IsGettedTreasure(TryOutData.ID id, TREASURE treasure) =>
        (uint)id < (uint)treasures_.Length && (uint)treasure < (uint)treasures_[(int)id].Length && treasures_[(int)id][(int)treasure];

    public void SetGettedTreasure(TryOutData.ID id, TREASURE treasure, bool value)
    {
        bool[] row = treasures_[_row(id)];
        if ((uint)treasure >= (uint)row.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(treasure), treasure, "no such treasure");
        }
        row[(int)treasure] = value;
    }

    /// <summary>Best rank counted from 0; -1 for none.</summary>
    public int BestRank(TryOutData.ID id) => (uint)id < (uint)bestRank_.Length ? bestRank_[(int)id] : -1;

    public void SetBestRank(TryOutData.ID id, int rank) => bestRank_[_row(id)] = rank;

    /// <summary>
    /// The level's treasures as the key/value pairs of a map (their count, then each treasure's number and
    /// flag), so that the saved layout keeps each key; then the best rank.
    /// </summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= treasures_.Length)
        {
            // A table read after these records were made may hold more rows than they had room for.
            int from = treasures_.Length;
            Array.Resize(ref treasures_, index + 1);
            Array.Resize(ref bestRank_, index + 1);
            _fresh(from);
        }
        bool[] treasures = treasures_[index];
        int count = SL.Set(stream, treasures.Length);
        for (int i = 0; i < count; i++)
        {
            int key = SL.Set(stream, i);
            bool value = SL.Set(stream, (uint)key < (uint)treasures.Length && treasures[key]);
            // A key this build does not know is read past rather than written anywhere.
            if ((uint)key < (uint)treasures.Length)
            {
                treasures[key] = value;
            }
        }
        SL.Set(stream, ref bestRank_[index]);
    }

    private int _row(TryOutData.ID id) => (uint)id < (uint)treasures_.Length ? (int)id : throw new ArgumentOutOfRangeException(nameof(id), id, "no such try-out level");

    private void _fresh(int from)
    {
        for (int i = from; i < treasures_.Length; i++)
        {
            treasures_[i] = new bool[(int)TREASURE.MAX_ID];
            bestRank_[i] = -1;
        }
    }
}
