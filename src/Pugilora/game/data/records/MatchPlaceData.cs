using ext.util;

namespace data;

/// <summary>A venue of the match day: its names, the pictures of its ring scene, its commentators, its crowd and its advertising price.</summary>
public class MatchPlaceData : BaseData<MatchPlaceData>
{
    /// <summary>The venues, from the town's hall up to the world stage.</summary>
    public enum ID
    {
        TAIIKUKAN,
        HOLE,
        SUPER,
        WORLD_HOLE,
        WORLD,
        MAX,
    }

    public string name_ = "";
    /// <summary>Base price of advertising one building here; 0 means the venue takes no advertising.</summary>
    public int adCost_;
    public int plusBuildingExp;
    public string liveAnaName = "";
    public string commentaryName = "";
    public string resEvent_ = "";
    public int picIdEvent;
    public string resHead_ = "";
    public int picIdLiveAna_;
    public int picIdCommentary;
    public int picIdBg_;
    public int picIdBgFront_;
    public int picIdRopeUp;
    public int picIdRopeDown;
    public int picIdRope;
    public int picIdTable3;
    public int picIdTable;
    public int picIdChair;
    public int picIdSecond;
    public int picIdGong;
    public int maxAudienceNum;

    public static MatchPlaceData Get(ID id) => Data.matchPlaceData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        adCost_ = s.GetInt();
        plusBuildingExp = s.GetInt();
        liveAnaName = s.GetString();
        commentaryName = s.GetString();
        resEvent_ = s.GetString();
        picIdEvent = s.GetInt();
        resHead_ = s.GetString();
        picIdLiveAna_ = s.GetInt();
        picIdCommentary = s.GetInt();
        picIdBg_ = s.GetInt();
        picIdBgFront_ = s.GetInt();
        picIdRopeUp = s.GetInt();
        picIdRopeDown = s.GetInt();
        picIdRope = s.GetInt();
        picIdTable3 = s.GetInt();
        picIdTable = s.GetInt();
        picIdChair = s.GetInt();
        picIdSecond = s.GetInt();
        picIdGong = s.GetInt();
        maxAudienceNum = s.GetInt();
    }
}
