using data;

namespace form;

/// <summary>The bath house's ground floor, with its attendant at the counter facing left.</summary>
public class BuildingFloorEntranceBathSub : BuildingFloorEntranceSub
{
    public BuildingFloorEntranceBathSub()
    {
        Place(new FloorMarkers((207, 9), (120, 12), (59, 9), (184, 8), (46, 8), (129, 10)));
        shopClerk_ = new game.ShopClerk(112, BuildingData.ID.BATH, false);
    }
}
