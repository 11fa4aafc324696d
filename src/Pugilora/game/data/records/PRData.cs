using ext.util;

namespace data;

/// <summary>A PR activity the gym raises level by level for fans, income or smile points.</summary>
public class PRData : BaseData<PRData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        ﾎｰﾑﾍﾟｰｼﾞ,
        SNS,
        動画ﾁｬﾝﾈﾙ,
        ﾌｧﾝｸﾗﾌﾞ,
        町内清掃活動,
        ﾎﾞｸｼﾝｸﾞ講演会,
        ｲﾍﾞﾝﾄ出演,
        講演会,
        MAX,
    }

    public string name = "";
    public int frameIdBg;
    public int addFan;
    public int addIncome;
    public int addLevelUpCost;
    public int smilePointMin;
    public int smilePointMax;
    public int gymExpPlusMin;
    public int gymExpPlusMax;
    public int levelUpFrameMin;
    public int levelUpFrameMax;
    public bool isMatchPopupMessageOn;
    public string explain = "";

    /// <summary>The highest level the per-level values are scaled to.</summary>
    public const int SCALE_LEVEL = 9;

    // What a play has made of an activity (listed, its level) is the play's: the values below are asked
    // for a level it hands in.

    public int GetFanNum(int level) => level < 0 ? 0 : level * addFan;

    public int GetIncomeNum(int level) => level < 0 ? 0 : level * addIncome;

    public int GetSmilePoint(int level) => level < 0 ? 0 : GetParameter(smilePointMin, smilePointMax, level, SCALE_LEVEL, true);

    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public int GetCost(int level) => addLevelUpCost * (level + 1);

    /// <summary>The frames the step from <paramref name="level"/> to the next takes.</summary>
    public int GetLevelUpFrame(int level) => GetParameter(levelUpFrameMin, levelUpFrameMax, level, SCALE_LEVEL, true);

    /// <summary>The experience of the step that reached <paramref name="levelReached"/>.</summary>
    public int GetGymExp(int levelReached) => GetParameter(gymExpPlusMin, gymExpPlusMax, levelReached - 1, SCALE_LEVEL, true);

    public static PRData Get(ID id) => Data.pRData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name = s.GetString();
        frameIdBg = s.GetInt();
        addFan = s.GetInt();
        addIncome = s.GetInt();
        addLevelUpCost = s.GetInt();
        smilePointMin = s.GetInt();
        smilePointMax = s.GetInt();
        gymExpPlusMin = s.GetInt();
        gymExpPlusMax = s.GetInt();
        levelUpFrameMin = s.GetInt();
        levelUpFrameMax = s.GetInt();
        isMatchPopupMessageOn = s.GetBool();
        explain = s.GetString();
    }
}
