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
