using ext.util;

namespace data;

/// <summary>An attack sequence the bout may draw at a distance, for a style and a range of the defender's toughness.</summary>
public class AttackPatternData : BaseData<AttackPatternData>
{
    /// <summary>The rows in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        _0, _1, _2, _3, _4, _5, _6, _7, _8, _9, _10, _11, _12, _13, _14, _15, _16, _17,
        _18, _19, _20, _21, _22, _23, _24, _25, _26, _27, _28, _29, _30, _31, _32, _33, _34, _35,
        MAX,
    }

    public EnumData.MATCH_DISTANCE MATCH_DISTANCE;
    public EnumData.FIGHT_STYLE FIGHT_STYLE;
    public int toughRateMin;
    public int toughRateMax;
    public int addRate;
    public int staminaCost;
    public string sheet1_ = "";
    public int[]? pattern;

    public static AttackPatternData Get(ID id) => Data.attackPatternData![(int)id]!;

    /// <summary>
    /// Whether the bout may draw the pattern: at its distance, with the defender's toughness percentage
    /// (kept to 0..100) within its bounds, and for any style or the attacker's.
    /// </summary>
    public bool IsCandidate(EnumData.MATCH_DISTANCE distance, int toughRate, EnumData.FIGHT_STYLE style)
    {
        int rate = toughRate < 0 ? 0 : toughRate > 100 ? 100 : toughRate;
        return MATCH_DISTANCE == distance && rate >= toughRateMin && rate <= toughRateMax
            && (FIGHT_STYLE == EnumData.FIGHT_STYLE.MAX_ID || FIGHT_STYLE == style);
    }

    protected override void LoadCells(StringArrayStream s)
    {
        MATCH_DISTANCE = (EnumData.MATCH_DISTANCE)EnumCell(s, (int)EnumData.MATCH_DISTANCE.MAX_ID);
        FIGHT_STYLE = (EnumData.FIGHT_STYLE)EnumCell(s, (int)EnumData.FIGHT_STYLE.MAX_ID);
        toughRateMin = s.GetInt();
        toughRateMax = s.GetInt();
        addRate = s.GetInt();
        staminaCost = s.GetInt();
        sheet1_ = s.GetString();
        pattern = s.GetIntArray();
    }
}
