using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>How often the play has opened each screen the story watches, by the screen's row; none in a new play.</summary>
public sealed class ScreenOpenings : IPlayTableState
{
    private static readonly PlayLocal<ScreenOpenings> current_ = new PlayLocal<ScreenOpenings>(() => new ScreenOpenings());

    private int[] opened_;

    public ScreenOpenings()
    {
        opened_ = new int[Math.Max(Data.subFormData?.Length ?? 0, (int)SubFormData.ID.MAX)];
    }

    /// <summary>The counts of the play in force.</summary>
    public static ScreenOpenings GetInstance() => current_.Value!;

    /// <summary>The counts of <paramref name="play"/>, whichever play is in force.</summary>
    public static ScreenOpenings In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh counts for the play in force, as a new play starts from.</summary>
    public static ScreenOpenings Renew() => current_.Value = new ScreenOpenings();

    /// <summary>How often the screen has been opened in this play.</summary>
    public int OpenedNum(SubFormData.ID id) => (uint)id < (uint)opened_.Length ? opened_[(int)id] : 0;

    public void SetOpenedNum(SubFormData.ID id, int count)
    {
        if ((uint)id >= (uint)opened_.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "no such screen");
        }
        opened_[(int)id] = count;
    }

    /// <summary>Writes (output stream) or reads (input stream) the row's count.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= opened_.Length)
        {
            // A table read after these counts were made may hold more rows than they had room for.
            Array.Resize(ref opened_, index + 1);
        }
        SL.Set(stream, ref opened_[index]);
    }
}
