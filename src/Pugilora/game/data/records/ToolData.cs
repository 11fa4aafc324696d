using ext.util;

namespace data;

/// <summary>
/// The columns a boxing tool, a bath facility and a dish have in common, and the level maths made from
/// them (<see cref="ToolBase"/>): each table reads them in its own order. What a play does with a tool
/// (its level, stock and discovery) the play keeps.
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

    protected ToolData()
    {
        // A record no line has filled still answers the maths, with nothing to train.
        ToolBase = MakeTool(false, false, 0, 0, 0);
    }

    /// <summary>What the table says of the tool, made again as each line is read.</summary>
    public ToolBase ToolBase { get; protected set; }

    /// <summary>The tool of the cells read, with the place flags and smile points that only some tables have.</summary>
    protected ToolBase MakeTool(bool isRecover0, bool isRecover1, int smilePointGetRate, int smilePointMin, int smilePointMax) =>
        new ToolBase(name_, ToolMaps.Pair(AddParam0_, AddParam1_), ToolMaps.Pair(isRecover0, isRecover1),
            ToolMaps.Pair(toolLevelMin0_, toolLevelMin1_), ToolMaps.Pair(toolLevelMax0_, toolLevelMax1_),
            minDevCost, maxDevCost, minDevPeriod, maxDevPeriod, settingFee, usedPriceMin, usedPriceMax,
            smilePointGetRate, smilePointMin, smilePointMax, item1, item2, item3, getItemRateInUseTool, isFirstDiscovery);
}
