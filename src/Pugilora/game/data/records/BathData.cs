/*
 * Fills one row of the bath facility table from a stream of text cells and hands rows out by ID.
 * LoadCells stores the cells in fields, some declared here and some inherited from ToolData, then
 * combines the recovery flags and smile point numbers into ToolBase through MakeTool. Get uses the
 * enum value directly as the index into Data.bathData, so that table has to be loaded first.
 */
using ext.util;

namespace data;

/// <summary>A bath facility the bath house can install; its level maths are its <see cref="ToolBase"/>.</summary>
public class BathData : ToolData<BathData>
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

    public EnumData.BATH_KIND BATH_KIND;
    public bool isShower;
    public int smilePointGetRate;
    public int smilePointMin;
    public int smilePointMax;
    public string res_ = "";
    public int imgId_;
    public int imgIdDoor_;
    public bool IsRecover0_;
    public bool IsRecover1_;

    public static BathData Get(ID id) => Data.bathData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        // Each read consumes the next cell, so these statements must keep the column order of the
        // table.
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
        // ToolMaps.Item leaves a -1 cell as -1, whereas ToolMaps.Param and ToolMaps.Level below
        // turn it into their MAX_ID.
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
        // This stays last because its arguments are fields filled by the reads above.
        ToolBase = MakeTool(IsRecover0_, IsRecover1_, smilePointGetRate, smilePointMin, smilePointMax);
    }
}
