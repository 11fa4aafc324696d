/*
 * Holds the conditions, rewards and texts of one documentary offer. LoadCells fills the row from
 * consecutive cells and Get indexes the loaded table by enum value; judging whether a boxer
 * qualifies is left to the callers.
 */
using ext.util;

namespace data;

/// <summary>A paid documentary offer for a boxer, one a month.</summary>
public class IncomeEventData : BaseData<IncomeEventData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// The rows start in May, so an ID is not a calendar month: 5月 is 0, 12月 is 7, 1月 is 8 and
        /// 3月 is 10. April has no row, which makes MAX 11. Take the month from the MONTH field
        /// instead.
        /// </summary>
        NONE = -1,
        密着イベント5月,
        密着イベント6月,
        密着イベント7月,
        密着イベント8月,
        密着イベント9月,
        密着イベント10月,
        密着イベント11月,
        密着イベント12月,
        密着イベント1月,
        密着イベント2月,
        密着イベント3月,
        MAX,
    }

    public int winNum;
    public int KoNum;
    public int paramCharm;
    public EnumData.MONTH MONTH;
    public int age;
    public int paramPower;
    public int paramSkill;
    public string sheet1 = "";
    public int needPRId;
    public int needPRLevel;
    public int rewordMoney;
    public int rewordMoneyGreat;
    public int greatSuccessCharm;
    public int week;
    public int rewordYaruki;
    public int rewordCharmMin;
    public int rewordCharmMax;
    public string dispStateName = "";
    public string explain = "";

    public static IncomeEventData Get(ID id) => Data.incomeEventData![(int)id]!;

    /// <summary>
    /// The order is the table's: conditions and rewards are interleaved, with MONTH fourth and the
    /// two texts last, so a new column must be read at its own place.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        winNum = s.GetInt();
        KoNum = s.GetInt();
        paramCharm = s.GetInt();
        MONTH = (EnumData.MONTH)EnumCell(s, (int)EnumData.MONTH.MAX_ID);
        age = s.GetInt();
        paramPower = s.GetInt();
        paramSkill = s.GetInt();
        sheet1 = s.GetString();
        needPRId = s.GetInt();
        needPRLevel = s.GetInt();
        rewordMoney = s.GetInt();
        rewordMoneyGreat = s.GetInt();
        greatSuccessCharm = s.GetInt();
        week = s.GetInt();
        rewordYaruki = s.GetInt();
        rewordCharmMin = s.GetInt();
        rewordCharmMax = s.GetInt();
        dispStateName = s.GetString();
        explain = s.GetString();
    }
}
