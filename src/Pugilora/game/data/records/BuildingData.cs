using ext.util;

namespace data;

/// <summary>A building that can stand in the town: its names, floors and rooms, costs, shop income and pictures.</summary>
public class BuildingData : BaseData<BuildingData>
{
    /// <summary>The rows, by their names in the table's order; other code stores <c>MAX</c> for no building.</summary>
    public enum ID
    {
        GYM,
        SHOP,
        BATH,
        DINING,
        LABORATORY,
        RING,
        GYM2,
        POOL,
        MAX,
    }

    /// <summary>Width of one lot of the town, in pixels.</summary>
    public const int LOT_WIDTH = 240;

    /// <summary>The building level at which a shop sale reaches its top price.</summary>
    public const int PRODUCT_SCALE_LEVEL = 10;

    public string idName_ = "";
    public string name_ = "";
    public string ownerName_ = "";
    public bool isGym;
    public EnumData.FLOOR_ID maxFloorId;
    public int buildSecond;
    public EnumData.TOOL_SIZE TOOL_SIZE;
    public int AdvertisementMoney;
    public EnumData.TOWN_SIDE TOWN_SIDE;
    public bool isExistEntrance;
    public int residentEnterRate_;
    public int frameIdIcon_;
    public int commandIconU;
    public int commandIconV;
    public string resMatch_ = "";
    public int picIdAd;
    public string res_ = "";
    public int picIdEntrance_;
    public int picIdBuilding;
    public int picIdBuildingNight;
    public int picIdClerk;
    public int picIdOwner;
    public int frameIdBuildBg;
    public bool isEnableSponsor;
    public bool isSidewalkTool;
    public int buildCost_;
    public int extensionCost_;
    public int expandTownCost_;
    public int ProductPriceMin;
    public int ProductPriceMax;
    public int plusResident;
    public int plusResidentLow;
    public string talkWelcome = "";
    public string talkGoodbye = "";
    public string explain = "";

    public static BuildingData Get(ID id) => Data.buildingData![(int)id]!;

    /// <summary>Any side but LEFT stands on the right, a blank cell included.</summary>
    public bool IsLeft => TOWN_SIDE == EnumData.TOWN_SIDE.LEFT;

    /// <summary>
    /// The x of each building's lot: walking the rows in id order, a right building takes the next lot
    /// from 0 rightward and a left one the next lot from −240 leftward.
    /// </summary>
    public static int[] GetLotXs(BuildingData?[] rows)
    {
        var xs = new int[rows.Length];
        int right = 0, left = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            xs[i] = rows[i]!.IsLeft ? -LOT_WIDTH * ++left : LOT_WIDTH * right++;
        }
        return xs;
    }

    /// <summary>The cost of the next construction or extension once <paramref name="worksDone"/> works are done.</summary>
    public int GetBuildCost(int worksDone) => (int)System.Math.Min(int.MaxValue, buildCost_ + (long)extensionCost_ * worksDone);

    /// <summary>Rooms per floor: NORMAL 3, LARGE 1, NONE_ID none, anything else 3.</summary>
    public int RoomCount => TOOL_SIZE switch
    {
        EnumData.TOOL_SIZE.LARGE => 1,
        EnumData.TOOL_SIZE.NONE_ID => 0,
        _ => 3,
    };

    /// <summary>The price of one sale at the shop counter.</summary>
    public int GetProductPrice(int level) => GetParameter(ProductPriceMin, ProductPriceMax, level, PRODUCT_SCALE_LEVEL, true);

    protected override void LoadCells(StringArrayStream s)
    {
        idName_ = s.GetString();
        name_ = s.GetString();
        ownerName_ = s.GetString();
        isGym = s.GetBool();
        maxFloorId = (EnumData.FLOOR_ID)EnumCell(s, (int)EnumData.FLOOR_ID.MAX_ID);
        buildSecond = s.GetInt();
        TOOL_SIZE = (EnumData.TOOL_SIZE)EnumCell(s, (int)EnumData.TOOL_SIZE.MAX_ID);
        AdvertisementMoney = s.GetInt();
        TOWN_SIDE = (EnumData.TOWN_SIDE)EnumCell(s, (int)EnumData.TOWN_SIDE.MAX_ID);
        isExistEntrance = s.GetBool();
        residentEnterRate_ = s.GetInt();
        frameIdIcon_ = s.GetInt();
        commandIconU = s.GetInt();
        commandIconV = s.GetInt();
        resMatch_ = s.GetString();
        picIdAd = s.GetInt();
        res_ = s.GetString();
        picIdEntrance_ = s.GetInt();
        picIdBuilding = s.GetInt();
        picIdBuildingNight = s.GetInt();
        picIdClerk = s.GetInt();
        picIdOwner = s.GetInt();
        frameIdBuildBg = s.GetInt();
        isEnableSponsor = s.GetBool();
        isSidewalkTool = s.GetBool();
        buildCost_ = s.GetInt();
        extensionCost_ = s.GetInt();
        expandTownCost_ = s.GetInt();
        ProductPriceMin = s.GetInt();
        ProductPriceMax = s.GetInt();
        plusResident = s.GetInt();
        plusResidentLow = s.GetInt();
        talkWelcome = s.GetString();
        talkGoodbye = s.GetString();
        explain = s.GetString();
    }
}
