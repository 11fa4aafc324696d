/*
 * Turns one table line into a nickname record: LoadCells fills the fields cell by cell, and Get
 * finds a loaded record by using its ID as an index into the shared table.
 */
using ext.util;

namespace data;

/// <summary>A nickname a boxer earns when a parameter reaches a threshold.</summary>
public class AnotherNameData : BaseData<AnotherNameData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        異名0,
        異名1,
        異名2,
        異名3,
        異名4,
        異名5,
        異名6,
        異名7,
        異名8,
        異名9,
        異名10,
        異名11,
        異名12,
        異名13,
        異名14,
        異名15,
        異名16,
        異名17,
        異名18,
        異名19,
        異名20,
        異名21,
        異名22,
        異名23,
        異名24,
        異名25,
        異名26,
        異名27,
        異名28,
        異名29,
        異名30,
        異名31,
        異名32,
        異名33,
        異名34,
        異名35,
        異名36,
        異名37,
        異名38,
        異名39,
        異名40,
        異名41,
        /// <summary>
        /// Equals 42, one past 異名41; inserting or moving a member shifts the numbers Get indexes
        /// with.
        /// </summary>
        MAX,
    }

    public string dispName = "";
    public EnumData.TOOL_LEVEL rankId;
    public EnumData.BOXER_PARAM BOXER_PARAM;
    public int paramValueLower;
    public EnumData.BOXER_PARAM bonusParam;
    public int BonusValue;

    /// <summary>
    /// The table must be filled first, since the ! marks check nothing at run time; NONE (-1) is no
    /// valid index.
    /// </summary>
    public static AnotherNameData Get(ID id) => Data.anotherNameData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        // Each read moves the reader on, so these statements must keep the column order.
        dispName = s.GetString();
        rankId = (EnumData.TOOL_LEVEL)EnumCell(s, (int)EnumData.TOOL_LEVEL.MAX_ID);
        BOXER_PARAM = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        // A blank or non-numeric cell throws here instead of becoming 0.
        paramValueLower = s.GetInt();
        bonusParam = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        BonusValue = s.GetInt();
    }
}
