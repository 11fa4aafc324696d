using ext.util;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;

namespace data;

/// <summary>A kind of training equipment a gym room can hold; its level maths are its <see cref="ToolBase"/>.</summary>
public class BoxingToolData : ToolData<BoxingToolData>
{
    /// <summary>The rows, by their names in the table's order. Row 0 is a room's exercise without equipment.</summary>
    public enum ID
    {
        NONE = -1,
        ｼｬﾄﾞｳﾎﾞｸｼﾝｸﾞ,
        なわとび,
        ｻﾝﾄﾞﾊﾞｯｸﾞS,
        ﾗﾝﾆﾝｸﾞﾏｼﾝ,
        ﾊﾟﾝﾁﾎﾞｰﾙｼﾝｸﾞﾙ,
        ｻﾝﾄﾞﾊﾞｯｸﾞM,
        ｻﾝﾄﾞﾊﾞｯｸﾞL,
        ﾊﾟﾝﾁﾎﾞｰﾙﾀﾞﾌﾞﾙ,
        ｻｲｸﾘﾝｸﾞﾏｼﾝ,
        ｳｫｰﾀｰﾊﾞｯｸﾞ,
        ﾙｰﾑﾗﾝﾅｰLL,
        ﾊﾟﾝﾁ回避ﾏｼﾝ,
        訓練用ﾌﾟｰﾙ,
        MAX,
    }

    public bool isRightChara;
    public int plusXChara_;
    public int plusYChara_;
    public EnumData.TOOL_LEVEL gymLevelMin;
    public EnumData.TOOL_LEVEL gymLevelMax;
    public bool isFrontChara_;
    public string res_ = "";
    public int sebId_;
    public EnumData.TOOL_SIZE TOOL_SIZE;
    public bool equipGlove_;
    public bool isAutoAnim_;
    public string sheet1_ = "";
    public int charaAnimIdLv0_0;
    public int charaAnimIdLv0_1;
    public int charaAnimIdLv0_2;
    public int charaAnimIdLv1_0;
    public int charaAnimIdLv1_1;
    public int charaAnimIdLv1_2;
    public int charaAnimIdLv2_0;
    public int charaAnimIdLv2_1;
    public int charaAnimIdLv2_2;
    public int charaAnimIdDance_;

    public static BoxingToolData Get(ID id) => Data.boxingToolData![(int)id]!;

    public static BoxingToolData Get(int id) => Data.boxingToolData![id]!;

    public EnumData.BOXER_PARAM GetAddParamId(PLACE place) => place == PLACE.LEFT ? AddParam0_ : AddParam1_;

    /// <summary>The experience one training round adds to the place's parameter at <paramref name="level"/>; the place must train something.</summary>
    public int GetAddExp(PLACE place, int level) => EnumData.TOOL_LEVEL_ADD_EXP[ToolBase.GetLevelId(place, level)];

    protected override void LoadCells(StringArrayStream s)
    {
        isFirstDiscovery = s.GetBool();
        settingFee = s.GetInt();
        minDevCost = s.GetInt();
        maxDevCost = s.GetInt();
        minDevPeriod = s.GetInt();
        maxDevPeriod = s.GetInt();
        name_ = s.GetString();
        isRightChara = s.GetBool();
        getItemRateInUseTool = s.GetInt();
        plusXChara_ = s.GetInt();
        plusYChara_ = s.GetInt();
        AddParam0_ = ToolMaps.Param(s);
        toolLevelMin0_ = ToolMaps.Level(s);
        toolLevelMax0_ = ToolMaps.Level(s);
        AddParam1_ = ToolMaps.Param(s);
        toolLevelMin1_ = ToolMaps.Level(s);
        toolLevelMax1_ = ToolMaps.Level(s);
        gymLevelMin = ToolMaps.Level(s);
        gymLevelMax = ToolMaps.Level(s);
        usedPriceMin = s.GetInt();
        usedPriceMax = s.GetInt();
        isFrontChara_ = s.GetBool();
        res_ = s.GetString();
        sebId_ = s.GetInt();
        TOOL_SIZE = (EnumData.TOOL_SIZE)EnumCell(s, (int)EnumData.TOOL_SIZE.MAX_ID);
        equipGlove_ = s.GetBool();
        // Nothing reads it, so any integer is taken rather than only a byte.
        isAutoAnim_ = s.GetInt() == 0;
        sheetItem = s.GetString();
        item1 = ToolMaps.Item(s);
        item2 = ToolMaps.Item(s);
        item3 = ToolMaps.Item(s);
        sheet1_ = s.GetString();
        charaAnimIdLv0_0 = s.GetInt();
        charaAnimIdLv0_1 = s.GetInt();
        charaAnimIdLv0_2 = s.GetInt();
        charaAnimIdLv1_0 = s.GetInt();
        charaAnimIdLv1_1 = s.GetInt();
        charaAnimIdLv1_2 = s.GetInt();
        charaAnimIdLv2_0 = s.GetInt();
        charaAnimIdLv2_1 = s.GetInt();
        charaAnimIdLv2_2 = s.GetInt();
        charaAnimIdDance_ = s.GetInt();
        explain_ = s.GetString();
        // Boxing tools always train and never give smile points.
        ToolBase = MakeTool(false, false, 0, 0, 0);
    }
}

/// <summary>The cells and rising-place maps the three tool tables share.</summary>
internal static class ToolMaps
{
    public static EnumMap<PLACE, T> Pair<T>(T left, T right) => new EnumMap<PLACE, T>((PLACE.LEFT, left), (PLACE.RIGHT, right));

    public static EnumData.BOXER_PARAM Param(StringArrayStream s) => (EnumData.BOXER_PARAM)_enum(s, (int)EnumData.BOXER_PARAM.MAX_ID);

    public static EnumData.TOOL_LEVEL Level(StringArrayStream s) => (EnumData.TOOL_LEVEL)_enum(s, (int)EnumData.TOOL_LEVEL.MAX_ID);

    // Kept as -1 rather than MAX so that a blank item cell reads as the tool's constructor expects none.
    public static ItemData.ID Item(StringArrayStream s) => (ItemData.ID)s.GetInt();

    private static int _enum(StringArrayStream s, int none)
    {
        int v = s.GetInt();
        return v == -1 ? none : v;
    }
}
