using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What a play has done with the match bonuses, by the bonus's id: on offer (a new play offers those its
/// table marks), and the takings left (a new play has the table's limit; -1 for none).
/// </summary>
public sealed class RewordRecords : IPlayTableState
{
    private static readonly PlayLocal<RewordRecords> current_ = new PlayLocal<RewordRecords>(() => new RewordRecords());

    private bool[] isAppear_;
    private int[] remainingNum_;

    public RewordRecords()
    {
        int count = Math.Max(Data.rewordData?.Length ?? 0, (int)RewordData.ID.MAX);
        isAppear_ = new bool[count];
        remainingNum_ = new int[count];
        _fresh(0);
    }

    /// <summary>The records of the play in force.</summary>
    public static RewordRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static RewordRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static RewordRecords Renew() => current_.Value = new RewordRecords();

    /// <summary>The bonus is on offer.</summary>
    public bool IsAppear(RewordData.ID id) => (uint)id < (uint)isAppear_.Length && isAppear_[(int)id];

    public void SetAppear(RewordData.ID id, bool value) => isAppear_[_row(id)] = value;

    /// <summary>Takings left in this play (the limit when it has one).</summary>
    public int RemainingNum(RewordData.ID id) => (uint)id < (uint)remainingNum_.Length ? remainingNum_[(int)id] : 0;

    public void SetRemainingNum(RewordData.ID id, int count) => remainingNum_[_row(id)] = count;

    /// <summary>Writes (output stream) or reads (input stream) whether the bonus is on offer, then its takings left.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= isAppear_.Length)
        {
            // A table read after these records were made may hold more rows than they had room for.
            int from = isAppear_.Length;
            Array.Resize(ref isAppear_, index + 1);
            Array.Resize(ref remainingNum_, index + 1);
            _fresh(from);
        }
        SL.Set(stream, ref isAppear_[index]);
        SL.Set(stream, ref remainingNum_[index]);
    }

    private int _row(RewordData.ID id) => (uint)id < (uint)isAppear_.Length ? (int)id : throw new ArgumentOutOfRangeException(nameof(id), id, "no such bonus");

    private void _fresh(int from)
    {
        RewordData?[]? table = Data.rewordData;
        for (int i = from; i < isAppear_.Length; i++)
        {
            RewordData? row = table != null && i < table.Length ? table[i] : null;
            isAppear_[i] = row is { isFirstAppear: true };
            remainingNum_[i] = row?.getEnableNum ?? 0;
        }
    }
}
