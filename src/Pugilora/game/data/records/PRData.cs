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

    /// <summary>The activity is listed.</summary>
    public bool IsDiscovery;

    /// <summary>Level steps completed.</summary>
    public int Level;

    // Listing and levels come from play alone: a new game finds them as the table left them.
    public override void NewGame()
    {
    }

    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref Level);
        state.SaveOrLoad.Set(stream, ref IsDiscovery);
    }

    public int GetFanNum(int p) => Level + p < 0 ? 0 : (Level + p) * addFan;

    public int GetIncomeNum(int p) => Level + p < 0 ? 0 : (Level + p) * addIncome;

    public int GetSmilePoint(int p) => Level + p < 0 ? 0 : GetParameter(smilePointMin, smilePointMax, Level + p, SCALE_LEVEL, true);

    public int GetCost() => addLevelUpCost * (Level + 1);

    public int GetLevelUpFrame() => GetParameter(levelUpFrameMin, levelUpFrameMax, Level, SCALE_LEVEL, true);

    /// <summary>Asked after the level has risen: the experience of the step just made.</summary>
    public int GetGymExp() => GetParameter(gymExpPlusMin, gymExpPlusMax, Level - 1, SCALE_LEVEL, true);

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
