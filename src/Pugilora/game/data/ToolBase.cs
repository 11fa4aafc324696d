using System.Collections.Generic;
using ext.util;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;
using QRandom = velmo.quarn.math.Random;

namespace data;

/// <summary>
/// What the tables say of one tool a room can hold (a boxing tool, a bath facility or a dish): what it
/// trains, and the level maths that turn a development level into costs, fees and training ranks. The
/// owning record builds it as its line is read; the level, stock and discovery are a play's.
/// </summary>
public class ToolBase
{
    /// <summary>The level every level-dependent value is scaled to; developments stop there.</summary>
    public const int MAX_LEVEL = 5;

    private readonly int minDevCost_;
    private readonly int maxDevCost_;
    private readonly int minDevPeriod_;
    private readonly int maxDevPeriod_;
    private readonly int usedPriceMin_;
    private readonly int usedPriceMax_;
    private readonly int smilePointGetRate_;
    private readonly int smilePointMin_;
    private readonly int smilePointMax_;
    private readonly EnumMap<PLACE, EnumData.TOOL_LEVEL> minLevelId_;
    private readonly EnumMap<PLACE, EnumData.TOOL_LEVEL> maxLevelId_;
    private readonly List<ItemData.ID> listItemIds_ = new List<ItemData.ID>(3);

    public ToolBase(string name, EnumMap<PLACE, EnumData.BOXER_PARAM> addParamId, EnumMap<PLACE, bool> isRecover,
        EnumMap<PLACE, EnumData.TOOL_LEVEL> minLevelId, EnumMap<PLACE, EnumData.TOOL_LEVEL> maxLevelId,
        int minDevCost, int maxDevCost, int minDevPeriod, int maxDevPeriod, int settingFee,
        int usedPriceMin, int usedPriceMax, int smilePointGetRate, int smilePointMin, int smilePointMax,
        ItemData.ID item1, ItemData.ID item2, ItemData.ID item3, int getingItemRateInUseTool, bool isFirstDiscovery)
    {
        Name = name;
        AddParamId = addParamId;
        IsRecover = isRecover;
        minLevelId_ = minLevelId;
        maxLevelId_ = maxLevelId;
        minDevCost_ = minDevCost;
        maxDevCost_ = maxDevCost;
        minDevPeriod_ = minDevPeriod;
        maxDevPeriod_ = maxDevPeriod;
        SettingFee = settingFee;
        usedPriceMin_ = usedPriceMin;
        usedPriceMax_ = usedPriceMax;
        smilePointGetRate_ = smilePointGetRate;
        smilePointMin_ = smilePointMin;
        smilePointMax_ = smilePointMax;
        GetingItemRateInUseTool = getingItemRateInUseTool;
        IsFirstDiscovery = isFirstDiscovery;
        foreach (ItemData.ID item in new[] { item1, item2, item3 })
        {
            // A blank item cell may stand anywhere among the three; a table keeps it as MAX, a caller may pass -1.
            if (item != ItemData.ID.NONE && item != ItemData.ID.MAX)
            {
                listItemIds_.Add(item);
            }
        }
    }

    /// <summary>Found at the start of a play, with one unit in stock.</summary>
    public bool IsFirstDiscovery { get; }

    public string Name { get; set; }

    /// <summary>Per rising place, the parameter the tool raises (<c>MAX_ID</c>: none).</summary>
    public EnumMap<PLACE, EnumData.BOXER_PARAM> AddParamId { get; set; }

    /// <summary>Per rising place, whether the tool restores the parameter instead of training it.</summary>
    public EnumMap<PLACE, bool> IsRecover { get; set; }

    /// <summary>Percent of the room's item gauge one use fills.</summary>
    public int GetingItemRateInUseTool { get; set; }

    public int SettingFee { get; set; }

    /// <summary>The items a use can yield, in table order.</summary>
    public IReadOnlyList<ItemData.ID> ItemIds => listItemIds_;

    /// <summary>The training rank a place gives at <paramref name="level"/>.</summary>
    public EnumData.TOOL_LEVEL GetLevelId(PLACE place, int level)
    {
        EnumData.TOOL_LEVEL first = minLevelId_[place];
        EnumData.TOOL_LEVEL max = maxLevelId_[place];
        // A place that trains nothing stays none at every level instead of interpolating between two nones.
        if (first == EnumData.TOOL_LEVEL.MAX_ID && max == EnumData.TOOL_LEVEL.MAX_ID)
        {
            return EnumData.TOOL_LEVEL.MAX_ID;
        }
        return (EnumData.TOOL_LEVEL)BaseData.GetParameter((int)first, (int)max, level, MAX_LEVEL, true);
    }

    /// <summary>What the development from <paramref name="level"/> costs.</summary>
    public int GetDevCost(int level) => BaseData.GetParameter(minDevCost_, maxDevCost_, level, MAX_LEVEL, true);

    /// <summary>Seconds the development from <paramref name="level"/> takes.</summary>
    public int GetDevPeriod(int level) => BaseData.GetParameter(minDevPeriod_, maxDevPeriod_, level, MAX_LEVEL, true);

    /// <summary>What a use costs at <paramref name="level"/>.</summary>
    public int GetUsedPrice(int level) => BaseData.GetParameter(usedPriceMin_, usedPriceMax_, level, MAX_LEVEL, true);

    /// <summary>The rank the tool gives a parameter at <paramref name="level"/>, the left place first; <c>MAX_ID</c> when it does not raise it.</summary>
    public EnumData.TOOL_LEVEL GetToolLevel(EnumData.BOXER_PARAM param, int level)
    {
        for (PLACE place = PLACE.LEFT; place < PLACE.MAX_ID; place++)
        {
            if (AddParamId[place] == param)
            {
                return GetLevelId(place, level);
            }
        }
        return EnumData.TOOL_LEVEL.MAX_ID;
    }

    /// <summary>The ranks at <paramref name="level"/> summed over the places that train a fighting parameter.</summary>
    public int GetTotalPowerUpLevel(int level)
    {
        int total = 0;
        for (PLACE place = PLACE.LEFT; place < PLACE.MAX_ID; place++)
        {
            EnumData.BOXER_PARAM param = AddParamId[place];
            if (IsRecover[place] || param == EnumData.BOXER_PARAM.WEIGHT || param == EnumData.BOXER_PARAM.CHARM
                || param == EnumData.BOXER_PARAM.YARUKI || param == EnumData.BOXER_PARAM.MAX_ID)
            {
                continue;
            }
            EnumData.TOOL_LEVEL rank = GetLevelId(place, level);
            if (rank != EnumData.TOOL_LEVEL.MAX_ID)
            {
                total += (int)rank;
            }
        }
        return total;
    }

    /// <summary>The smile points one use yields, 0 for none; a tool without a rate draws nothing.</summary>
    public int GetSmilePoint()
    {
        if (smilePointGetRate_ < 1)
        {
            return 0;
        }
        // The draw includes the rate itself, so a rate of 1 pays twice in a hundred.
        if (QRandom.Rand(0, 99) <= smilePointGetRate_)
        {
            return QRandom.Rand(smilePointMin_, smilePointMax_);
        }
        return 0;
    }

    /// <summary>One of the tool's items, each equally likely; <c>MAX</c> (no item) when it has none.</summary>
    public ItemData.ID GetItemRandom()
    {
        if (listItemIds_.Count == 0)
        {
            return ItemData.ID.MAX;
        }
        return listItemIds_[QRandom.Rand(listItemIds_.Count)];
    }
}
