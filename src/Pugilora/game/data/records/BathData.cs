using ext.util;

namespace data;

/// <summary>A bath facility the bath house can install; its play-time state is its <see cref="ToolBase"/>.</summary>
public class BathData : BaseData<BathData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        浴槽,
        ｼｬﾜｰ,
        ﾄﾞﾗｲｻｳﾅ,
        ﾏｯｻｰｼﾞ,
        泡風呂,
        打たせ湯,
        ﾐｽﾄｻｳﾅ,
        ｱｶｽﾘ,
        電気風呂,
        ｼﾞｪｯﾄｼｬﾜｰ,
        遠赤外線ｻｳﾅ,
        整体,
        MAX,
    }

    public int getItemRateInUseTool;
    public int settingFee;
    public bool isFirstDiscovery;
    public EnumData.BATH_KIND BATH_KIND;
    public bool isShower;
    public int smilePointGetRate;
    public int smilePointMin;
    public int smilePointMax;
    public int minDevCost;
    public int maxDevCost;
    public int minDevPeriod;
    public int maxDevPeriod;
    public string name_ = "";
    public int usedPriceMin;
    public int usedPriceMax;
    public string res_ = "";
    public int imgId_;
    public int imgIdDoor_;
    public string sheetItem = "";
    public ItemData.ID item1;
    public ItemData.ID item2;
    public ItemData.ID item3;
    public EnumData.BOXER_PARAM AddParam0_;
    public bool IsRecover0_;
    public EnumData.TOOL_LEVEL toolLevelMin0_;
    public EnumData.TOOL_LEVEL toolLevelMax0_;
    public EnumData.BOXER_PARAM AddParam1_;
    public bool IsRecover1_;
    public EnumData.TOOL_LEVEL toolLevelMin1_;
    public EnumData.TOOL_LEVEL toolLevelMax1_;
    public string explain_ = "";

    /// <summary>The facility's play-time state, built anew by every new game.</summary>
    public ToolBase ToolBase { get; private set; } = null!;

    public static BathData Get(ID id) => Data.bathData![(int)id]!;

    public override void NewGame()
    {
        ToolBase = new ToolBase(name_, ToolMaps.Pair(AddParam0_, AddParam1_), ToolMaps.Pair(IsRecover0_, IsRecover1_),
            ToolMaps.Pair(toolLevelMin0_, toolLevelMin1_), ToolMaps.Pair(toolLevelMax0_, toolLevelMax1_),
            minDevCost, maxDevCost, minDevPeriod, maxDevPeriod, settingFee, usedPriceMin, usedPriceMax,
            smilePointGetRate, smilePointMin, smilePointMax, item1, item2, item3, getItemRateInUseTool, isFirstDiscovery);
    }

    public override void SaveOrLoad(object stream) => ToolBase.SaveOrLoad(stream);

    protected override void LoadCells(StringArrayStream s)
    {
        getItemRateInUseTool = s.GetInt();
        settingFee = s.GetInt();
        isFirstDiscovery = s.GetBool();
        BATH_KIND = (EnumData.BATH_KIND)EnumCell(s, (int)EnumData.BATH_KIND.MAX_ID);
        isShower = s.GetBool();
        smilePointGetRate = s.GetInt();
        smilePointMin = s.GetInt();
        smilePointMax = s.GetInt();
        minDevCost = s.GetInt();
        maxDevCost = s.GetInt();
        minDevPeriod = s.GetInt();
        maxDevPeriod = s.GetInt();
        name_ = s.GetString();
        usedPriceMin = s.GetInt();
        usedPriceMax = s.GetInt();
        res_ = s.GetString();
        imgId_ = s.GetInt();
        imgIdDoor_ = s.GetInt();
        sheetItem = s.GetString();
        item1 = ToolMaps.Item(s);
        item2 = ToolMaps.Item(s);
        item3 = ToolMaps.Item(s);
        AddParam0_ = ToolMaps.Param(s);
        IsRecover0_ = s.GetBool();
        toolLevelMin0_ = ToolMaps.Level(s);
        toolLevelMax0_ = ToolMaps.Level(s);
        AddParam1_ = ToolMaps.Param(s);
        IsRecover1_ = s.GetBool();
        toolLevelMin1_ = ToolMaps.Level(s);
        toolLevelMax1_ = ToolMaps.Level(s);
        explain_ = s.GetString();
    }
}
