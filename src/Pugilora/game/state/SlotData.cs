using System;
using data;
using ext.util;
using velmo.framework.savedata;

namespace state;

/// <summary>
/// What the save-slot screen shows of one slot, kept in the system record so that the slot list is drawn
/// without reading the plays themselves. Each summary declares its seven values when it is made, so the
/// four summaries take consecutive places in the record, one after the other.
/// </summary>
public class SlotData
{
    /// <summary>-1 while the slot is empty; any other value means used (a save writes 0).</summary>
    public readonly int INT_DATE;
    public readonly int STR_COMPANY_NAME;
    public readonly int LONG_MONEY;
    public readonly int INT_YEAR;
    /// <summary>The month as shown, 1 to 12.</summary>
    public readonly int INT_MONTH;
    public readonly int INT_CLEAR_NUM;
    public readonly int PLAYER_CHARA_ID;

    public SlotData()
    {
        INT_DATE = VfSystemData.Int(-1);
        STR_COMPANY_NAME = VfSystemData.String("");
        LONG_MONEY = VfSystemData.Long(-1);
        INT_YEAR = VfSystemData.Int(-1);
        INT_MONTH = VfSystemData.Int(-1);
        INT_CLEAR_NUM = VfSystemData.Int(0);
        PLAYER_CHARA_ID = VfSystemData.Int(-1);
    }

    /// <summary>Refreshes the summary from the play just saved.</summary>
    public void UpdateData(OwnCompany ownCompany, ManagerTime elapsedTime, CharaData.ID charaId)
    {
        ArgumentNullException.ThrowIfNull(ownCompany);
        ArgumentNullException.ThrowIfNull(elapsedTime);
        SystemData.Ints[INT_DATE] = 0;
        SystemData.Strings[STR_COMPANY_NAME] = ownCompany.GymName;
        SystemData.Longs[LONG_MONEY] = ownCompany.Money;
        SystemData.Ints[INT_YEAR] = elapsedTime.Year;
        SystemData.Ints[INT_MONTH] = EnumData.MONTH_DISP_NUM[elapsedTime.Month];
        SystemData.Ints[INT_CLEAR_NUM] = ownCompany.ClearNum;
        SystemData.Ints[PLAYER_CHARA_ID] = (int)charaId;
    }

    /// <summary>
    /// The summary of the play about to be saved, both here and in the slot's own record, which is written
    /// whole with the play: whatever stops a save between the slot's record and the system record, the
    /// next start puts this summary right from the slot (<see cref="TakeFrom"/>).
    /// </summary>
    public void UpdateData(OwnCompany ownCompany, ManagerTime elapsedTime, CharaData.ID charaId, SaveData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        UpdateData(ownCompany, elapsedTime, charaId);
        if (!_holdsSummary(record))
        {
            throw new InvalidOperationException("the slot's record was made before the game declared its summary");
        }
        record.ints![SaveData.SAVEI_SUMMARY_YEAR] = GetYear();
        record.ints[SaveData.SAVEI_SUMMARY_MONTH] = GetMonth();
        record.ints[SaveData.SAVEI_SUMMARY_CHARA] = SystemData.Ints[PLAYER_CHARA_ID];
        record.lngs![SaveData.SAVEL_SUMMARY_MONEY] = GetMoney();
        record.strs![SaveData.SAVES_SUMMARY_NAME] = GetCompnayName();
    }

    /// <summary>What the slot list shows of a slot, taken out and put back whole.</summary>
    public readonly record struct Summary(int Date, string Name, long Money, int Year, int Month, int Chara);

    public Summary Read() => new Summary(GetDate(), GetCompnayName(), GetMoney(), GetYear(), GetMonth(), SystemData.Ints[PLAYER_CHARA_ID]);

    public void Write(Summary summary)
    {
        SystemData.Ints[INT_DATE] = summary.Date;
        SystemData.Strings[STR_COMPANY_NAME] = summary.Name;
        SystemData.Longs[LONG_MONEY] = summary.Money;
        SystemData.Ints[INT_YEAR] = summary.Year;
        SystemData.Ints[INT_MONTH] = summary.Month;
        SystemData.Ints[PLAYER_CHARA_ID] = summary.Chara;
    }

    /// <summary>
    /// Puts a used slot's summary right from the summary its record carries; true when it differed. An
    /// empty slot stays empty (its record outlives a deletion), and a record of an earlier build, which
    /// carries no summary, changes nothing.
    /// </summary>
    public bool TakeFrom(SaveData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!IsUsed || !_holdsSummary(record) || record.ints![SaveData.SAVEI_SUMMARY_YEAR] == -1)
        {
            return false;
        }
        int year = record.ints[SaveData.SAVEI_SUMMARY_YEAR], month = record.ints[SaveData.SAVEI_SUMMARY_MONTH];
        int chara = record.ints[SaveData.SAVEI_SUMMARY_CHARA];
        long money = record.lngs![SaveData.SAVEL_SUMMARY_MONEY];
        string name = (string?)record.strs![SaveData.SAVES_SUMMARY_NAME] ?? "";
        if (year == GetYear() && month == GetMonth() && chara == SystemData.Ints[PLAYER_CHARA_ID] && money == GetMoney() && name == GetCompnayName())
        {
            return false;
        }
        SystemData.Ints[INT_YEAR] = year;
        SystemData.Ints[INT_MONTH] = month;
        SystemData.Ints[PLAYER_CHARA_ID] = chara;
        SystemData.Longs[LONG_MONEY] = money;
        SystemData.Strings[STR_COMPANY_NAME] = name;
        return true;
    }

    private static bool _holdsSummary(SaveData record) =>
        (record.ints?.Length ?? 0) > SaveData.SAVEI_SUMMARY_CHARA && (record.lngs?.Length ?? 0) > SaveData.SAVEL_SUMMARY_MONEY
        && (record.strs?.Length ?? 0) > SaveData.SAVES_SUMMARY_NAME;

    /// <summary>Whether a play is saved in the slot.</summary>
    public bool IsUsed => GetDate() != -1;

    public int GetDate() => SystemData.Ints[INT_DATE];

    public string GetCompnayName() => (string?)SystemData.Strings[STR_COMPANY_NAME] ?? "";

    public long GetMoney() => SystemData.Longs[LONG_MONEY];

    public int GetYear() => SystemData.Ints[INT_YEAR];

    public int GetMonth() => SystemData.Ints[INT_MONTH];

    public int GetClearNum() => SystemData.Ints[INT_CLEAR_NUM];

    /// <summary>The player figure's character; none (<c>MAX</c>) for a slot never saved.</summary>
    public CharaData.ID GetCharaId()
    {
        int id = SystemData.Ints[PLAYER_CHARA_ID];
        return id == -1 ? CharaData.ID.MAX : (CharaData.ID)id;
    }

    /// <summary>One more clear of this slot's plays; the running play's company counts it too.</summary>
    public void AddClearNum()
    {
        int count = unchecked(GetClearNum() + 1);
        SystemData.Ints[INT_CLEAR_NUM] = count;
        OwnCompany.GetInstance().ClearNum = count;
    }

    /// <summary>Marks the slot empty. The rest of the summary and the slot's record stay as they are.</summary>
    public void Delete()
    {
        SystemData.Ints[INT_DATE] = -1;
    }
}
