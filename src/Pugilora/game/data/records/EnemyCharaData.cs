/*
 * Holds the table of rivals and works out the name and parameters of the exhibition rival, which
 * depend on a level. LoadCells fills a row from the cell stream, and Get finds it by ID in
 * Data.enemyCharaData. For ordinary rivals GetName and GetBoxerParam ignore the level and return
 * the stored values. For a row whose stage is EXHIBITION_MATCH, GetBoxerParam uses the row's own
 * values as the low end and those of row MAX_ID as the high end, so both rows must be loaded.
 * IsOpponent accepts the ordinary rivals and the exhibition one, but not row MAX_ID.
 */
using ext.util;

namespace data;

/// <summary>A rival: one per weight class and stage, and the exhibition rival with its values at the top level.</summary>
public class EnemyCharaData : BaseData<EnemyCharaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        /// <summary>
        /// Each weight class takes 24 consecutive rows in the same stage order, so an index is 24 *
        /// class + stage position. ﾗｲﾄ is the third class and C級_中 is at position 4, which makes
        /// ﾗｲﾄ_C級_中 24 * 2 + 4 = 52. ﾐﾄﾞﾙ comes before ｳｴﾙﾀｰ in this order.
        /// </summary>
        ﾌﾗｲ_ｱﾏﾁｭｱ_弱,
        ﾌﾗｲ_ｱﾏﾁｭｱ_中,
        ﾌﾗｲ_ｱﾏﾁｭｱ_強,
        ﾌﾗｲ_C級_弱,
        ﾌﾗｲ_C級_中,
        ﾌﾗｲ_C級_強,
        ﾌﾗｲ_B級_弱,
        ﾌﾗｲ_B級_中,
        ﾌﾗｲ_B級_強,
        ﾌﾗｲ_A級_弱,
        ﾌﾗｲ_A級_中,
        ﾌﾗｲ_A級_強,
        ﾌﾗｲ_ﾗﾝｶｰ_弱,
        ﾌﾗｲ_ﾗﾝｶｰ_中,
        ﾌﾗｲ_ﾗﾝｶｰ_強,
        ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ,
        ﾌﾗｲ_世界ﾗﾝｶｰ_弱,
        ﾌﾗｲ_世界ﾗﾝｶｰ_中,
        ﾌﾗｲ_世界ﾗﾝｶｰ_強,
        ﾌﾗｲ_世界ﾀｲﾄﾙﾏｯﾁ,
        ﾌﾗｲ_統一世界戦_弱,
        ﾌﾗｲ_統一世界戦_中,
        ﾌﾗｲ_統一世界戦_強,
        ﾌﾗｲ_宇宙統一ﾏｯﾁ,
        ﾌｪｻﾞｰ_ｱﾏﾁｭｱ_弱,
        ﾌｪｻﾞｰ_ｱﾏﾁｭｱ_中,
        ﾌｪｻﾞｰ_ｱﾏﾁｭｱ_強,
        ﾌｪｻﾞｰ_C級_弱,
        ﾌｪｻﾞｰ_C級_中,
        ﾌｪｻﾞｰ_C級_強,
        ﾌｪｻﾞｰ_B級_弱,
        ﾌｪｻﾞｰ_B級_中,
        ﾌｪｻﾞｰ_B級_強,
        ﾌｪｻﾞｰ_A級_弱,
        ﾌｪｻﾞｰ_A級_中,
        ﾌｪｻﾞｰ_A級_強,
        ﾌｪｻﾞｰ_ﾗﾝｶｰ_弱,
        ﾌｪｻﾞｰ_ﾗﾝｶｰ_中,
        ﾌｪｻﾞｰ_ﾗﾝｶｰ_強,
        ﾌｪｻﾞｰ_ﾀｲﾄﾙﾏｯﾁ,
        ﾌｪｻﾞｰ_世界ﾗﾝｶｰ_弱,
        ﾌｪｻﾞｰ_世界ﾗﾝｶｰ_中,
        ﾌｪｻﾞｰ_世界ﾗﾝｶｰ_強,
        ﾌｪｻﾞｰ_世界ﾀｲﾄﾙﾏｯﾁ,
        ﾌｪｻﾞｰ_統一世界戦_弱,
        ﾌｪｻﾞｰ_統一世界戦_中,
        ﾌｪｻﾞｰ_統一世界戦_強,
        ﾌｪｻﾞｰ_宇宙統一ﾏｯﾁ,
        ﾗｲﾄ_ｱﾏﾁｭｱ_弱,
        ﾗｲﾄ_ｱﾏﾁｭｱ_中,
        ﾗｲﾄ_ｱﾏﾁｭｱ_強,
        ﾗｲﾄ_C級_弱,
        ﾗｲﾄ_C級_中,
        ﾗｲﾄ_C級_強,
        ﾗｲﾄ_B級_弱,
        ﾗｲﾄ_B級_中,
        ﾗｲﾄ_B級_強,
        ﾗｲﾄ_A級_弱,
        ﾗｲﾄ_A級_中,
        ﾗｲﾄ_A級_強,
        ﾗｲﾄ_ﾗﾝｶｰ_弱,
        ﾗｲﾄ_ﾗﾝｶｰ_中,
        ﾗｲﾄ_ﾗﾝｶｰ_強,
        ﾗｲﾄ_ﾀｲﾄﾙﾏｯﾁ,
        ﾗｲﾄ_世界ﾗﾝｶｰ_弱,
        ﾗｲﾄ_世界ﾗﾝｶｰ_中,
        ﾗｲﾄ_世界ﾗﾝｶｰ_強,
        ﾗｲﾄ_世界ﾀｲﾄﾙﾏｯﾁ,
        ﾗｲﾄ_統一世界戦_弱,
        ﾗｲﾄ_統一世界戦_中,
        ﾗｲﾄ_統一世界戦_強,
        ﾗｲﾄ_宇宙統一ﾏｯﾁ,
        ﾐﾄﾞﾙ_ｱﾏﾁｭｱ_弱,
        ﾐﾄﾞﾙ_ｱﾏﾁｭｱ_中,
        ﾐﾄﾞﾙ_ｱﾏﾁｭｱ_強,
        ﾐﾄﾞﾙ_C級_弱,
        ﾐﾄﾞﾙ_C級_中,
        ﾐﾄﾞﾙ_C級_強,
        ﾐﾄﾞﾙ_B級_弱,
        ﾐﾄﾞﾙ_B級_中,
        ﾐﾄﾞﾙ_B級_強,
        ﾐﾄﾞﾙ_A級_弱,
        ﾐﾄﾞﾙ_A級_中,
        ﾐﾄﾞﾙ_A級_強,
        ﾐﾄﾞﾙ_ﾗﾝｶｰ_弱,
        ﾐﾄﾞﾙ_ﾗﾝｶｰ_中,
        ﾐﾄﾞﾙ_ﾗﾝｶｰ_強,
        ﾐﾄﾞﾙ_ﾀｲﾄﾙﾏｯﾁ,
        ﾐﾄﾞﾙ_世界ﾗﾝｶｰ_弱,
        ﾐﾄﾞﾙ_世界ﾗﾝｶｰ_中,
        ﾐﾄﾞﾙ_世界ﾗﾝｶｰ_強,
        ﾐﾄﾞﾙ_世界ﾀｲﾄﾙﾏｯﾁ,
        ﾐﾄﾞﾙ_統一世界戦_弱,
        ﾐﾄﾞﾙ_統一世界戦_中,
        ﾐﾄﾞﾙ_統一世界戦_強,
        ﾐﾄﾞﾙ_宇宙統一ﾏｯﾁ,
        ｳｴﾙﾀｰ_ｱﾏﾁｭｱ_弱,
        ｳｴﾙﾀｰ_ｱﾏﾁｭｱ_中,
        ｳｴﾙﾀｰ_ｱﾏﾁｭｱ_強,
        ｳｴﾙﾀｰ_C級_弱,
        ｳｴﾙﾀｰ_C級_中,
        ｳｴﾙﾀｰ_C級_強,
        ｳｴﾙﾀｰ_B級_弱,
        ｳｴﾙﾀｰ_B級_中,
        ｳｴﾙﾀｰ_B級_強,
        ｳｴﾙﾀｰ_A級_弱,
        ｳｴﾙﾀｰ_A級_中,
        ｳｴﾙﾀｰ_A級_強,
        ｳｴﾙﾀｰ_ﾗﾝｶｰ_弱,
        ｳｴﾙﾀｰ_ﾗﾝｶｰ_中,
        ｳｴﾙﾀｰ_ﾗﾝｶｰ_強,
        ｳｴﾙﾀｰ_ﾀｲﾄﾙﾏｯﾁ,
        ｳｴﾙﾀｰ_世界ﾗﾝｶｰ_弱,
        ｳｴﾙﾀｰ_世界ﾗﾝｶｰ_中,
        ｳｴﾙﾀｰ_世界ﾗﾝｶｰ_強,
        ｳｴﾙﾀｰ_世界ﾀｲﾄﾙﾏｯﾁ,
        ｳｴﾙﾀｰ_統一世界戦_弱,
        ｳｴﾙﾀｰ_統一世界戦_中,
        ｳｴﾙﾀｰ_統一世界戦_強,
        ｳｴﾙﾀｰ_宇宙統一ﾏｯﾁ,
        ﾍﾋﾞｰ_ｱﾏﾁｭｱ_弱,
        ﾍﾋﾞｰ_ｱﾏﾁｭｱ_中,
        ﾍﾋﾞｰ_ｱﾏﾁｭｱ_強,
        ﾍﾋﾞｰ_C級_弱,
        ﾍﾋﾞｰ_C級_中,
        ﾍﾋﾞｰ_C級_強,
        ﾍﾋﾞｰ_B級_弱,
        ﾍﾋﾞｰ_B級_中,
        ﾍﾋﾞｰ_B級_強,
        ﾍﾋﾞｰ_A級_弱,
        ﾍﾋﾞｰ_A級_中,
        ﾍﾋﾞｰ_A級_強,
        ﾍﾋﾞｰ_ﾗﾝｶｰ_弱,
        ﾍﾋﾞｰ_ﾗﾝｶｰ_中,
        ﾍﾋﾞｰ_ﾗﾝｶｰ_強,
        ﾍﾋﾞｰ_ﾀｲﾄﾙﾏｯﾁ,
        ﾍﾋﾞｰ_世界ﾗﾝｶｰ_弱,
        ﾍﾋﾞｰ_世界ﾗﾝｶｰ_中,
        ﾍﾋﾞｰ_世界ﾗﾝｶｰ_強,
        ﾍﾋﾞｰ_世界ﾀｲﾄﾙﾏｯﾁ,
        ﾍﾋﾞｰ_統一世界戦_弱,
        ﾍﾋﾞｰ_統一世界戦_中,
        ﾍﾋﾞｰ_統一世界戦_強,
        ﾍﾋﾞｰ_宇宙統一ﾏｯﾁ,
        /// <summary>
        /// Has two roles: as 144 it is the count of the ordinary rivals, and it is also a real row,
        /// whose parameters GetBoxerParam reads as the exhibition rival's top values.
        /// </summary>
        MAX_ID,
        /// <summary>
        /// Index 145, just past MAX_ID, so a loop that stops at MAX_ID does not reach it.
        /// </summary>
        ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ,
        MAX,
    }

    public string name_ = "";
    public EnumData.MATCH_CLASS MATCH_CLASS;
    public EnumData.MATCH_STAGE MATCH_STAGE;
    /// <summary>
    /// Not the same field as sheet1 further down; the two names differ only by the underscore and
    /// are filled from different columns.
    /// </summary>
    public string sheet1_ = "";
    public int otherGymId;
    public string resHead_ = "";
    public int picIdHead_;
    public int picIdMatch_;
    public int picIdSuit;
    public int paramStamina_;
    public int paramPower_;
    public int paramFootWork_;
    public int paramTough;
    public int paramDefense;
    public int paramSkill;
    public int paramCharm;
    public int paramWeight;
    public string explain = "";
    public int maxCombinationNum;
    public string sheet1 = "";
    public int spAttackGroup;
    public int yarukiPointMin_;
    public int yarukiPointMax_;
    public int sebFrameIdBelt;
    public EnumData.TRY_OUT_KIND TRY_OUT_KIND;
    public int fightMoneyLimit;
    /// <summary>
    /// Null until LoadCells has run, unlike the text fields, which start empty.
    /// </summary>
    public int[][]? execScriptPresent;
    public int[][]? execScriptNotLose;
    public bool isDiscoveryFirst;
    public string talkFirstCard = "";
    public string talkFirstWin = "";
    public string talkChallenge = "";

    /// <summary>The highest exhibition level; the levels above it count as it.</summary>
    public const int EXHIBITION_MAX_LEVEL = 98;

    /// <summary>The pattern of an exhibition rival's name with its level.</summary>
    public const string NAME_WITH_LEVEL = "<0> Lv<1>";

    /// <summary>The name shown; the exhibition rival's carries its level (0 to 98 shown as Lv1 to Lv99).</summary>
    public string GetName(int level)
    {
        // A level of -1 asks for the plain name even for the exhibition rival.
        if (level == -1 || level > EXHIBITION_MAX_LEVEL || MATCH_STAGE != EnumData.MATCH_STAGE.EXHIBITION_MATCH)
        {
            return name_;
        }
        // The tab separates the two values that fill <0> and <1>. Level 0 shows as Lv1 and level
        // 98 as Lv99; the invariant culture keeps the number's form the same under any system
        // language.
        return velmo.quarn.Language.LT(NAME_WITH_LEVEL, name_ + "\t" + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The rival's value of a parameter; the exhibition rival's rises with its level toward the top row's.</summary>
    public int GetBoxerParam(EnumData.BOXER_PARAM param, int level)
    {
        int a = _param(param);
        // Weight does not grow with the level. Returning here also means that ordinary rivals
        // never need row MAX_ID.
        if (param == EnumData.BOXER_PARAM.WEIGHT || MATCH_STAGE != EnumData.MATCH_STAGE.EXHIBITION_MATCH)
        {
            return a;
        }
        // Reads the raw column of the top row through _param; GetBoxerParam is not called again,
        // so no level is applied to that row.
        int b = Get(ID.MAX_ID)._param(param);
        // The level is measured against a full scale of 98, with a as the value at the bottom and
        // b as the value at the top.
        return GetParameter(a, b, level, EXHIBITION_MAX_LEVEL, true);
    }

    /// <summary>
    /// Gives the stored column without any level, and 0 for a parameter that has no column. Both
    /// ends of the exhibition range come from here, so a new parameter needs only one new case.
    /// </summary>
    private int _param(EnumData.BOXER_PARAM param) => param switch
    {
        EnumData.BOXER_PARAM.STAMINA => paramStamina_,
        EnumData.BOXER_PARAM.POWER => paramPower_,
        EnumData.BOXER_PARAM.FOOTWORK => paramFootWork_,
        EnumData.BOXER_PARAM.TOUGH => paramTough,
        EnumData.BOXER_PARAM.SKILL => paramSkill,
        EnumData.BOXER_PARAM.DEFENSE => paramDefense,
        EnumData.BOXER_PARAM.WEIGHT => paramWeight,
        EnumData.BOXER_PARAM.CHARM => paramCharm,
        _ => 0,
    };

    /// <summary>
    /// NONE is -1 and would throw here. IsOpponent can be used first to test an id that may not
    /// name a rival.
    /// </summary>
    public static EnemyCharaData Get(ID id) => Data.enemyCharaData![(int)id]!;

    /// <summary>
    /// Whether a boxer can be booked against <paramref name="id"/>: a rival of the table, or the
    /// exhibition's rival, whose row follows the none value.
    /// </summary>
    public static bool IsOpponent(ID id) => (uint)id < (uint)ID.MAX_ID || id == ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;

    /// <summary>
    /// Reads follow the table's columns one by one, so a column added or removed in the table needs
    /// the same change at the same place here.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        MATCH_CLASS = (EnumData.MATCH_CLASS)EnumCell(s, (int)EnumData.MATCH_CLASS.MAX_ID);
        MATCH_STAGE = (EnumData.MATCH_STAGE)EnumCell(s, (int)EnumData.MATCH_STAGE.MAX_ID);
        sheet1_ = s.GetString();
        otherGymId = s.GetInt();
        resHead_ = s.GetString();
        picIdHead_ = s.GetInt();
        picIdMatch_ = s.GetInt();
        picIdSuit = s.GetInt();
        paramStamina_ = s.GetInt();
        paramPower_ = s.GetInt();
        paramFootWork_ = s.GetInt();
        paramTough = s.GetInt();
        paramDefense = s.GetInt();
        paramSkill = s.GetInt();
        // Charm comes before weight in this table, the reverse of the order in CharaData, so the
        // two lists of reads cannot be copied from one another.
        paramCharm = s.GetInt();
        paramWeight = s.GetInt();
        explain = s.GetString();
        maxCombinationNum = s.GetInt();
        sheet1 = s.GetString();
        spAttackGroup = s.GetInt();
        yarukiPointMin_ = s.GetInt();
        yarukiPointMax_ = s.GetInt();
        sebFrameIdBelt = s.GetInt();
        TRY_OUT_KIND = (EnumData.TRY_OUT_KIND)EnumCell(s, (int)EnumData.TRY_OUT_KIND.MAX_ID);
        fightMoneyLimit = s.GetInt();
        // The two script columns have the same type and stand side by side; swapping them would go
        // unnoticed by the compiler.
        execScriptPresent = s.GetIntDoubleArray();
        execScriptNotLose = s.GetIntDoubleArray();
        isDiscoveryFirst = s.GetBool();
        talkFirstCard = s.GetString();
        talkFirstWin = s.GetString();
        talkChallenge = s.GetString();
    }
}
