/*
 * Describes wearable equipment rows: costs, development and resale ranges, sponsor data and three
 * parameter bonuses. LoadCells fills a row cell by cell. Get then reaches a row by its enum value,
 * while GetFirstEquip scans the loaded table for a kind's starting piece, so both need the table
 * to be loaded first.
 */
using ext.util;

namespace data;

/// <summary>A glove, pair of pants or pair of shoes a boxer wears, with its prices, sponsor and bonuses.</summary>
public class EquipmentData : BaseData<EquipmentData>
{
    /// <summary>The rows, by their names in the table's order; <c>MAX</c> stands for no equipment.</summary>
    public enum ID
    {
        /// <summary>
        /// There is no NONE here, so the default ID value 0 is a real piece, GLOBE_FIRST. The
        /// starting pieces run gloves, pants, shoes, but the CHARM runs go gloves (3 to 9), shoes
        /// (10 to 16), pants (17 to 23), so a kind can't be worked out from one fixed offset. MAX
        /// is 24.
        /// </summary>
        GLOBE_FIRST,
        PANTS_FIRST,
        SHOES_FIRST,
        GLOBE_CHARM2,
        GLOBE_CHARM3,
        GLOBE_CHARM4,
        GLOBE_CHARM5,
        GLOBE_CHARM6,
        GLOBE_CHARM7,
        GLOBE_CHARM8,
        SHOES_CHARM2,
        SHOES_CHARM3,
        SHOES_CHARM4,
        SHOES_CHARM5,
        SHOES_CHARM6,
        SHOES_CHARM7,
        SHOES_CHARM8,
        PANTS_CHARM2,
        PANTS_CHARM3,
        PANTS_CHARM4,
        PANTS_CHARM5,
        PANTS_CHARM6,
        PANTS_CHARM7,
        PANTS_CHARM8,
        MAX,
    }

    public string name_ = "";
    public EnumData.EQUIPMENT_KIND EQUIPMENT_KIND;
    public int firstEquipPrice;
    public int monthlyEquipPrice;
    public int settingFee;
    /// <summary>
    /// GetFirstEquip picks by this flag together with EQUIPMENT_KIND; when several rows of a kind
    /// carry it, the lowest row wins.
    /// </summary>
    public bool firstEquip_;
    public bool firstDescover;
    public int needSportsShopFloor;
    public int minDevCost;
    public int maxDevCost;
    public int minDevPeriod;
    public int maxDevPeriod;
    public int usedPriceMin;
    public int usedPriceMax;
    public int sponsorMoney;
    public string resSponsor = "";
    public int sebIdSponsor;
    public int frameIdIcon;
    /// <summary>
    /// The bonuses are pairs: paramId0_ names the parameter that ParamValue0_ belongs to, and
    /// likewise for 1 and 2.
    /// </summary>
    public EnumData.BOXER_PARAM paramId0_;
    public int ParamValue0_;
    public EnumData.BOXER_PARAM paramId1_;
    public int ParamValue1_;
    public EnumData.BOXER_PARAM paramId2_;
    public int ParamValue2_;

    public static EquipmentData Get(ID id) => Data.equipmentData![(int)id]!;

    /// <summary>What a new boxer wears of a kind: the first row of that kind marked as a starting piece; MAX when none is.</summary>
    public static ID GetFirstEquip(EnumData.EQUIPMENT_KIND kind)
    {
        foreach (EquipmentData? e in Data.equipmentData!)
        {
            if (e!.EQUIPMENT_KIND == kind && e.firstEquip_)
            {
                // The cast relies on a row's id being its position in the table, the same
                // numbering Get uses.
                return (ID)e.id;
            }
        }
        // MAX lies one past the last row, so callers must test for it before passing the result to
        // Get.
        return ID.MAX;
    }

    /// <summary>
    /// Each read takes the next cell, so these lines must keep the table's column order; a swapped
    /// or missing read shifts every later field.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        EQUIPMENT_KIND = (EnumData.EQUIPMENT_KIND)EnumCell(s, (int)EnumData.EQUIPMENT_KIND.MAX_ID);
        firstEquipPrice = s.GetInt();
        monthlyEquipPrice = s.GetInt();
        settingFee = s.GetInt();
        firstEquip_ = s.GetBool();
        firstDescover = s.GetBool();
        needSportsShopFloor = s.GetInt();
        minDevCost = s.GetInt();
        maxDevCost = s.GetInt();
        minDevPeriod = s.GetInt();
        maxDevPeriod = s.GetInt();
        usedPriceMin = s.GetInt();
        usedPriceMax = s.GetInt();
        sponsorMoney = s.GetInt();
        resSponsor = s.GetString();
        sebIdSponsor = s.GetInt();
        frameIdIcon = s.GetInt();
        paramId0_ = _param(s);
        ParamValue0_ = s.GetInt();
        paramId1_ = _param(s);
        ParamValue1_ = s.GetInt();
        paramId2_ = _param(s);
        ParamValue2_ = s.GetInt();
    }

    private static EnumData.BOXER_PARAM _param(StringArrayStream s) => (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
}
