using game;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>The shop's floor of counters, with its door to the stairs.</summary>
public class BuildingFloorRoomShopSub : BuildingFloorRoomSub
{
    public BuildingFloorRoomShopSub()
    {
        door_ = new Door(IMG.BUILDINGSPORTS_DOOR);
        Place(FloorMarkers.WithDoorAndDesk(208, 8, 187));
    }

    /// <summary>The shop's clerks move with the shop building; the floor has nothing to start.</summary>
    public void StartAnimClerk()
    {
    }
}
