/*
 * Describes a dish as a kind of tool: its own fields cover cuisine, smile points and recovery
 * flags, while fees, items, parameters and levels go into inherited members. LoadCells reads the
 * row and finishes by building ToolBase from it. The picture properties hold no data of their own;
 * they look FOOD_KIND up in two static maps that all dishes share.
 */
using ext.util;

namespace data;

/// <summary>A dish the dining hall can serve; its level maths are its <see cref="ToolBase"/>.</summary>
public class FoodData : ToolData<FoodData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// Dishes are numbered 0 to 11 in an order that mixes cuisines, so the cuisine must come
        /// from FOOD_KIND and not from a range of ids.
        /// </summary>
        NONE = -1,
        サラダ料理,
        そば,
        チャーハン,
        ケーキ,
        カツ丼,
        ラーメン,
        ハンバーガー,
        すし,
        餃子,
        ステーキ,
        うなぎ,
        北京ダック,
        MAX,
    }

    // The dining room and its guests are drawn by cuisine, not by dish.
    private static readonly EnumMap<EnumData.FOOD_KIND, Res.RESBUILROOM_IMG> IMG_BUILDING = new(
        (EnumData.FOOD_KIND.JAPAN, Res.RESBUILROOM_IMG.DINING_JAPANSTYLE),
        (EnumData.FOOD_KIND.CHINA, Res.RESBUILROOM_IMG.DINING_CHINESESTYLE),
        (EnumData.FOOD_KIND.EUROPE, Res.RESBUILROOM_IMG.DINING_WESTERNSTYLE));

    /// <summary>
    /// Covers the same three cuisines as IMG_BUILDING; a new FOOD_KIND needs an entry in both maps.
    /// </summary>
    private static readonly EnumMap<EnumData.FOOD_KIND, Res.RESBUILDING_IMG> IMG_CHARA = new(
        (EnumData.FOOD_KIND.JAPAN, Res.RESBUILDING_IMG.GUESTS_WASYOKU),
        (EnumData.FOOD_KIND.CHINA, Res.RESBUILDING_IMG.GUESTS_TYUUKA),
        (EnumData.FOOD_KIND.EUROPE, Res.RESBUILDING_IMG.GUESTS_YOUSYOKU));

    public EnumData.FOOD_KIND FOOD_KIND;
    public bool isDispYuge;
    public int smilePointGetRate;
    public int smilePointMin;
    public int smilePointMax;
    public int iconMasuX;
    public int iconMasuY;
    /// <summary>
    /// Belongs to the effect in AddParam0_, as IsRecover1_ does to AddParam1_; both flags are
    /// handed to MakeTool.
    /// </summary>
    public bool IsRecover0_;
    public bool IsRecover1_;

    /// <summary>The dining room's picture for the dish's cuisine.</summary>
    public Res.RESBUILROOM_IMG imgId_ => IMG_BUILDING[FOOD_KIND];

    /// <summary>
    /// Another name for imgId_, looked up afresh on each read, so it follows FOOD_KIND.
    /// </summary>
    public Res.RESBUILROOM_IMG ImgBuilding => imgId_;

    /// <summary>The guests' picture for the dish's cuisine.</summary>
    public Res.RESBUILDING_IMG imgIdChara_ => IMG_CHARA[FOOD_KIND];

    public Res.RESBUILDING_IMG ImgChara => imgIdChara_;

    public static FoodData Get(ID id) => Data.foodData![(int)id]!;

    /// <summary>
    /// The cells are read strictly in column order, which is why the fields of one subject, such as
    /// the smile points and the icon position, sit between inherited ones.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        settingFee = s.GetInt();
        getItemRateInUseTool = s.GetInt();
        name_ = s.GetString();
        FOOD_KIND = (EnumData.FOOD_KIND)EnumCell(s, (int)EnumData.FOOD_KIND.MAX_ID);
        isFirstDiscovery = s.GetBool();
        sheetItem = s.GetString();
        item1 = ToolMaps.Item(s);
        item2 = ToolMaps.Item(s);
        item3 = ToolMaps.Item(s);
        isDispYuge = s.GetBool();
        usedPriceMin = s.GetInt();
        usedPriceMax = s.GetInt();
        smilePointGetRate = s.GetInt();
        smilePointMin = s.GetInt();
        smilePointMax = s.GetInt();
        minDevCost = s.GetInt();
        maxDevCost = s.GetInt();
        minDevPeriod = s.GetInt();
        maxDevPeriod = s.GetInt();
        iconMasuX = s.GetInt();
        iconMasuY = s.GetInt();
        // Each of the two effects takes four cells in a row: parameter, recovery flag, lowest
        // level value, highest level value.
        AddParam0_ = ToolMaps.Param(s);
        IsRecover0_ = s.GetBool();
        toolLevelMin0_ = ToolMaps.Level(s);
        toolLevelMax0_ = ToolMaps.Level(s);
        AddParam1_ = ToolMaps.Param(s);
        IsRecover1_ = s.GetBool();
        toolLevelMin1_ = ToolMaps.Level(s);
        toolLevelMax1_ = ToolMaps.Level(s);
        explain_ = s.GetString();
        // Must stay last: it passes on the recovery flags and smile point figures read above,
        // which would still be at their defaults any earlier.
        ToolBase = MakeTool(IsRecover0_, IsRecover1_, smilePointGetRate, smilePointMin, smilePointMax);
    }
}
