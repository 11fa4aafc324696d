/*
 * Describes one special technique, with its cost, rates, parameter effects, fight style and
 * animations, and works out a boxer's fight style from what is equipped. LoadCells fills a row
 * from a table line, and Get finds it by id. GetFightStyle walks a skill-state array whose index
 * is the technique's ID, looks up each equipped row through Get and compares two counts. The table
 * must therefore be loaded before it is called with anything equipped.
 */
using ext.util;

namespace data;

/// <summary>A special technique a boxer can discover, learn, equip and fire in a bout.</summary>
public class SpecialAttackData : BaseData<SpecialAttackData>
{
    /// <summary>The rows, by their names in the table's order; <c>MAX</c> stands for no technique.</summary>
    public enum ID
    {
        JAB,
        STREAT,
        UPPER,
        FOOK,
        FOOK_UP,
        SWAY,
        BLOCKING,
        DUKKING,
        BODY_BLOCK,
        PARING,
        COUNTER,
        /// <summary>
        /// The DUMMY entries take the numbers 11 to 22, which puts BACK_STEP at 23 and MAX at 24.
        /// Removing one would shift BACK_STEP to another row and another skill-state index.
        /// </summary>
        DUMMY0,
        DUMMY1,
        DUMMY2,
        DUMMY3,
        DUMMY4,
        DUMMY5,
        DUMMY6,
        DUMMY7,
        DUMMY8,
        DUMMY9,
        DUMMY10,
        DUMMY11,
        BACK_STEP,
        MAX,
    }

    public EnumData.SPECIAL_SKILL_ID SPECIAL_SKILL_ID;
    public string name_ = "";
    public int cost_;
    public int successRate_;
    public int getMonth;
    public string explain_ = "";
    public bool isFirst;
    public EnumData.BOXER_PARAM upParamId;
    public int UpParamValue;
    public EnumData.BOXER_PARAM spTrainingRecoverId;
    public int spTrainingRecoverRate;
    public EnumData.BOXER_PARAM spTrainingUpId;
    public int spTrainingUpValue;
    public int addMaxComboNum;
    public int upSmileValueInMatch;
    public int actRate;
    public int yarukiMinusPoint;
    public int difenseSuccessRate;
    public EnumData.FIGHT_STYLE FIGHT_STYLE;
    public int groggyRate;
    public int groggyFrameMin;
    public int groggyFrameMax;
    public string sheet1_ = "";
    public int sampleAnimId;
    public int[]? animId;

    /// <summary>The fight style the equipped special attacks lean to; a tie is a boxer-fighter.</summary>
    public static EnumData.FIGHT_STYLE GetFightStyle(EnumData.SKILL_STATE[] skillState)
    {
        System.ArgumentNullException.ThrowIfNull(skillState);
        int inFighter = 0;
        int outBoxer = 0;
        // Both bounds matter: a short array just leaves the later techniques uncounted, and
        // entries from MAX on are ignored.
        for (int i = 0; i < (int)ID.MAX && i < skillState.Length; i++)
        {
            if (skillState[i] != EnumData.SKILL_STATE.EQUIP)
            {
                continue;
            }
            // The row is fetched only for equipped techniques. A style other than the two tested
            // below adds to neither count.
            EnumData.FIGHT_STYLE style = Get((ID)i).FIGHT_STYLE;
            if (style == EnumData.FIGHT_STYLE.IN_FIGHTER)
            {
                inFighter++;
            }
            else if (style == EnumData.FIGHT_STYLE.OUT_BOXER)
            {
                outBoxer++;
            }
        }
        // With two in-fighter techniques and one out-boxer the result is IN_FIGHTER. With nothing
        // equipped both counts are 0, which is a tie and gives BOXER_FIGHTER.
        return inFighter == outBoxer ? EnumData.FIGHT_STYLE.BOXER_FIGHTER
            : inFighter > outBoxer ? EnumData.FIGHT_STYLE.IN_FIGHTER : EnumData.FIGHT_STYLE.OUT_BOXER;
    }

    /// <summary>
    /// There is no NONE in this enum, and MAX, used for no technique, is not a row, so callers must
    /// rule it out first.
    /// </summary>
    public static SpecialAttackData Get(ID id) => Data.specialAttackData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        SPECIAL_SKILL_ID = (EnumData.SPECIAL_SKILL_ID)EnumCell(s, (int)EnumData.SPECIAL_SKILL_ID.MAX_ID);
        name_ = s.GetString();
        cost_ = s.GetInt();
        successRate_ = s.GetInt();
        getMonth = s.GetInt();
        explain_ = s.GetString();
        isFirst = s.GetBool();
        // Each parameter cell is followed directly by its amount or rate, three pairs in a row.
        upParamId = _param(s);
        UpParamValue = s.GetInt();
        spTrainingRecoverId = _param(s);
        spTrainingRecoverRate = s.GetInt();
        spTrainingUpId = _param(s);
        spTrainingUpValue = s.GetInt();
        addMaxComboNum = s.GetInt();
        upSmileValueInMatch = s.GetInt();
        actRate = s.GetInt();
        yarukiMinusPoint = s.GetInt();
        difenseSuccessRate = s.GetInt();
        FIGHT_STYLE = (EnumData.FIGHT_STYLE)EnumCell(s, (int)EnumData.FIGHT_STYLE.MAX_ID);
        groggyRate = s.GetInt();
        groggyFrameMin = s.GetInt();
        groggyFrameMax = s.GetInt();
        sheet1_ = s.GetString();
        sampleAnimId = s.GetInt();
        animId = s.GetIntArray();
    }

    private static EnumData.BOXER_PARAM _param(StringArrayStream s) => (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
}
