using data;
using ext.util;
using game;

namespace state;

// What a bout's day is paid for: the adverts on the gym's buildings before the bout, and the entry of a
// boxer into the month's try-out contest.
public sealed partial class Play
{
    /// <summary>At this level a building's advert is free; below it the building adds its own price.</summary>
    public const EnumData.BUILDING_LEVEL ADVERT_LAST_LEVEL = EnumData.BUILDING_LEVEL.Lv10;

    /// <summary>The buildings that may carry an advert: those the bout's popularity reads.</summary>
    public const int ADVERTISED_IDS = MatchPopularity.ADVERTISED_IDS;

    /// <summary>A try-out's fee for each title bout the boxer has won.</summary>
    public const int TRY_OUT_FEE_PER_TITLE = 1000;

    /// <summary>The venue's advert price at a bout of <paramref name="stage"/>, the same for every building.</summary>
    public static int AdvertVenueCost(EnumData.MATCH_STAGE stage) =>
        Data.matchPlaceData![EnumData.MATCH_STAGE_PLACE_ID[stage]]!.adCost_;

    /// <summary>Whether <paramref name="building"/> can carry an advert: finished, not being extended, of a kind that takes sponsors.</summary>
    public static bool IsAdvertisable(Building building) =>
        (int)building.BuildingId < ADVERTISED_IDS && !building.IsBuild && building.IsBuilded
        && BuildingData.Get(building.BuildingId).isEnableSponsor;

    /// <summary>A building's advert at a venue: the venue's price plus the building's own, nothing at its last level.</summary>
    public static int AdvertCost(int venueCost, Building building) =>
        building.Level >= ADVERT_LAST_LEVEL ? 0 : venueCost + BuildingData.Get(building.BuildingId).AdvertisementMoney;

    /// <summary>What the adverts ticked on the play's buildings cost at a bout of <paramref name="stage"/>.</summary>
    public long AdvertTotal(EnumData.MATCH_STAGE stage)
    {
        ManagerBuilding? town = BuildingManager;
        if (town == null)
        {
            return 0;
        }
        int venue = AdvertVenueCost(stage);
        long total = 0;
        for (int id = 0; id < ADVERTISED_IDS; id++)
        {
            if (town.GetBuilding((BuildingData.ID)id) is Building b && b.IsAdvertisment && IsAdvertisable(b))
            {
                total += AdvertCost(venue, b);
            }
        }
        return total;
    }

    /// <summary>
    /// Pays the adverts ticked on the buildings before a bout of <paramref name="stage"/>, all of them or,
    /// when the money falls short of their total, none. The ticks stay with the buildings either way; the
    /// bout's popularity reads them.
    /// </summary>
    public Purchase PayAdverts(EnumData.MATCH_STAGE stage) => Pay(PlayLedger.KIND.ADVERTISEMENT, AdvertTotal(stage));

    /// <summary>The fee of <paramref name="boxer"/>'s entry into a try-out: free for a boxer without a title win.</summary>
    public static int TryOutFee(CharaBoxer boxer) => unchecked(boxer.GetTotalWinTitleMatch() * TRY_OUT_FEE_PER_TITLE);

    /// <summary>Pays <paramref name="boxer"/>'s fee for contest <paramref name="tryOutId"/>; the contest itself is run by whoever shows it.</summary>
    public Purchase EnterTryOut(TryOutData.ID tryOutId, CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if ((uint)tryOutId >= (uint)TryOutData.ID.MAX)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        return Pay(PlayLedger.KIND.TRY_OUT, TryOutFee(boxer), 0, (int)tryOutId);
    }
}
