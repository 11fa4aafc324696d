using game;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>The dining hall's floor of tables, with its door to the stairs.</summary>
public class BuildingFloorRoomDiningSub : BuildingFloorRoomSub
{
    public BuildingFloorRoomDiningSub()
    {
        door_ = new Door(IMG.BUILDINGDINING_DOOR);
        Place(FloorMarkers.WithDoor(188, 7));
    }
}
