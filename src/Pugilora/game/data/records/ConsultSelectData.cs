/*
 * Holds the answers a player can give to a boxer's worry, one object per table row. LoadCells
 * copies the texts, the success rate and the parameter gains from the cell stream in column order,
 * and Get looks a row up by its ID in Data.consultSelectData. Nothing here draws the chance or
 * applies a gain.
 */
using ext.util;

namespace data;

/// <summary>One answer to a worry, with its chance and what it brings.</summary>
public class ConsultSelectData : BaseData<ConsultSelectData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        /// <summary>
        /// The names run in groups of four, one group per worry, so answer a of worry w has index 4
        /// * w + a: 相談選択3_2 is 4 * 3 + 2 = 14.
        /// </summary>
        相談選択0_0,
        相談選択0_1,
        相談選択0_2,
        相談選択0_3,
        相談選択1_0,
        相談選択1_1,
        相談選択1_2,
        相談選択1_3,
        相談選択2_0,
        相談選択2_1,
        相談選択2_2,
        相談選択2_3,
        相談選択3_0,
        相談選択3_1,
        相談選択3_2,
        相談選択3_3,
        相談選択4_0,
        相談選択4_1,
        相談選択4_2,
        相談選択4_3,
        相談選択5_0,
        相談選択5_1,
        相談選択5_2,
        相談選択5_3,
        相談選択6_0,
        相談選択6_1,
        相談選択6_2,
        相談選択6_3,
        相談選択7_0,
        相談選択7_1,
        相談選択7_2,
        相談選択7_3,
        相談選択8_0,
        相談選択8_1,
        相談選択8_2,
        相談選択8_3,
        相談選択9_0,
        相談選択9_1,
        相談選択9_2,
        相談選択9_3,
        MAX,
    }

    public string sheetKind = "";
    public int kind;
    public string selectMessage = "";
    public string strEffect = "";
    public int successRate;
    public int upValueTouch;
    public int upValueStamina;
    public int upValueSkill;
    public int upValuePower;
    public int upValueDefense;
    public int upValueFootwork;
    /// <summary>
    /// Names the parameter that upLimitValue belongs to, so the two are read together.
    /// </summary>
    public EnumData.BOXER_PARAM upLimitParamId;
    public int upLimitValue;
    public string answerMessage = "";
    public string successMessage = "";
    public string failedMessage = "";

    public static ConsultSelectData Get(ID id) => Data.consultSelectData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        sheetKind = s.GetString();
        kind = s.GetInt();
        selectMessage = s.GetString();
        strEffect = s.GetString();
        successRate = s.GetInt();
        upValueTouch = s.GetInt();
        upValueStamina = s.GetInt();
        upValueSkill = s.GetInt();
        upValuePower = s.GetInt();
        upValueDefense = s.GetInt();
        upValueFootwork = s.GetInt();
        // MAX_ID is passed as the value for no parameter, so check for it before using
        // upLimitValue.
        upLimitParamId = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        upLimitValue = s.GetInt();
        answerMessage = s.GetString();
        successMessage = s.GetString();
        failedMessage = s.GetString();
    }
}
