using ext.util;

namespace data;

/// <summary>
/// The columns a boxing tool, a bath facility and a dish have in common, and the play-time state made from
/// them: each table reads them in its own order, and all three save only their <see cref="ToolBase"/>.
/// </summary>
public abstract class ToolData<T> : BaseData<T> where T : ToolData<T>, new()
{
    public string name_ = "";
    public int settingFee;
    public int getItemRateInUseTool;
    public bool isFirstDiscovery;
    public int minDevCost;
    public int maxDevCost;
    public int minDevPeriod;
    public int maxDevPeriod;
    public EnumData.BOXER_PARAM AddParam0_;
    public EnumData.TOOL_LEVEL toolLevelMin0_;
    public EnumData.TOOL_LEVEL toolLevelMax0_;
    public EnumData.BOXER_PARAM AddParam1_;
    public EnumData.TOOL_LEVEL toolLevelMin1_;
    public EnumData.TOOL_LEVEL toolLevelMax1_;
    public int usedPriceMin;
    public int usedPriceMax;
    public string sheetItem = "";
    public ItemData.ID item1;
    public ItemData.ID item2;
    public ItemData.ID item3;
    public string explain_ = "";

    /// <summary>The tool's play-time state, built anew by every new game.</summary>
    public ToolBase ToolBase { get; private set; } = null!;

    public override void SaveOrLoad(object stream) => ToolBase.SaveOrLoad(stream);

    /// <summary>The play state of a new game, with the place flags and smile points that only some tables have.</summary>
    protected void NewTool(bool isRecover0, bool isRecover1, int smilePointGetRate, int smilePointMin, int smilePointMax)
    {
        ToolBase = new ToolBase(name_, ToolMaps.Pair(AddParam0_, AddParam1_), ToolMaps.Pair(isRecover0, isRecover1),
            ToolMaps.Pair(toolLevelMin0_, toolLevelMin1_), ToolMaps.Pair(toolLevelMax0_, toolLevelMax1_),
            minDevCost, maxDevCost, minDevPeriod, maxDevPeriod, settingFee, usedPriceMin, usedPriceMax,
            smilePointGetRate, smilePointMin, smilePointMax, item1, item2, item3, getItemRateInUseTool, isFirstDiscovery);
    }
}
