using ext.util;

namespace data;

/// <summary>A fitting the player sets on the pavement for some weeks; residents use it and road work gains from it.</summary>
public class SidewalkToolData : BaseData<SidewalkToolData>
{
    /// <summary>The rows, by their names in the table's order; <c>MAX</c> marks a free place.</summary>
    public enum ID
    {
        NONE = -1,
        設備00,
        設備01,
        設備02,
        設備03,
        設備04,
        設備05,
        設備06,
        設備07,
        設備08,
        設備09,
        設備10,
        設備11,
        設備12,
        MAX,
    }

    public string name = "";
    public string res = "";
    public int sebId;
    public int pngFileDaytime;
    public int pngFileNight;
    public EnumData.SIDEWALK_TOOL_SETENABEL_PLACE SIDEWALK_TOOL_SETENABEL_PLACE;
    public int PlusResidentNum;
    public bool isUseCheering;
    public int useMoney;
    public int getSmilePoint;
    public string buildingSheet = "";
    public int upExpBuildingId;
    public int upBuildingExp;
    public int plusParamExp;
    public int plusSpeed;
    public int plusWeight;
    public int week;
    public int addAudienceRate;
    public string charaTalk = "";
    public string explain = "";

    public static SidewalkToolData Get(ID id) => Data.sidewalkToolData![(int)id]!;

    // A resident at the tool picks a remark in the town's steady frames, so the parts are kept with the text they
    // came from and made again only when that text is another one (a table load, or a test setting the field).
    private string? talksSource_;
    private string[] talks_ = System.Array.Empty<string>();

    /// <summary>The residents' remarks, parted at ","; a text without one is a single remark. The parts are shared: read them, do not change them.</summary>
    public string[] GetTalks()
    {
        string text = charaTalk;
        if (!ReferenceEquals(text, talksSource_))
        {
            talks_ = text.Split(',');
            talksSource_ = text;
        }
        return talks_;
    }

    protected override void LoadCells(StringArrayStream s)
    {
        name = s.GetString();
        res = s.GetString();
        sebId = s.GetInt();
        pngFileDaytime = s.GetInt();
        pngFileNight = s.GetInt();
        SIDEWALK_TOOL_SETENABEL_PLACE = (EnumData.SIDEWALK_TOOL_SETENABEL_PLACE)EnumCell(s, (int)EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.MAX_ID);
        PlusResidentNum = s.GetInt();
        isUseCheering = s.GetBool();
        useMoney = s.GetInt();
        getSmilePoint = s.GetInt();
        buildingSheet = s.GetString();
        upExpBuildingId = s.GetInt();
        upBuildingExp = s.GetInt();
        plusParamExp = s.GetInt();
        plusSpeed = s.GetInt();
        plusWeight = s.GetInt();
        week = s.GetInt();
        addAudienceRate = s.GetInt();
        charaTalk = s.GetString();
        explain = s.GetString();
    }
}
