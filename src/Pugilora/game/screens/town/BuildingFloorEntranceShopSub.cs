namespace form;

/// <summary>The shop's ground floor; the shop's clerks belong to the shop building, not to the floor.</summary>
public class BuildingFloorEntranceShopSub : BuildingFloorEntranceSub
{
    public BuildingFloorEntranceShopSub()
    {
        // The street door stands at the right end, clear of the outdoor facilities before the shop: a figure
        // enters by the counter.
        Place(new FloorMarkers((209, 7), (186, 12), (59, 9), (184, 8), (205, 8), (190, 10)));
    }
}
