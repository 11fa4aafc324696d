using data;
using ext.util;

namespace game;

/// <summary>One nickname a boxer holds, with the month of the play in which it was earned.</summary>
public sealed class AnotherName
{
    private int id_ = (int)AnotherNameData.ID.MAX;
    private int year_;
    private int month_;

    public AnotherNameData.ID ID
    {
        get => (AnotherNameData.ID)id_;
        set => id_ = (int)value;
    }

    public int Year
    {
        get => year_;
        set => year_ = value;
    }

    public EnumData.MONTH Month
    {
        get => (EnumData.MONTH)month_;
        set => month_ = (int)value;
    }

    /// <summary>The nickname, earned in the calendar's present month.</summary>
    public void Init(AnotherNameData.ID id)
    {
        ID = id;
        state.ManagerTime time = state.ManagerTime.GetInstance();
        Year = time.Year;
        Month = time.Month;
    }

    /// <summary>A nickname's record: its id, year and month.</summary>
    public const int RECORD_BYTES = 3 * 4;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref id_);
        state.SaveOrLoad.Set(stream, ref year_);
        state.SaveOrLoad.Set(stream, ref month_);
    }
}
