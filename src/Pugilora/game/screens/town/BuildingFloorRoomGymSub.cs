using game;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>A gym's floor of training rooms, with its door to the stairs.</summary>
public class BuildingFloorRoomGymSub : BuildingFloorRoomSub
{
    public BuildingFloorRoomGymSub()
    {
        door_ = new Door(IMG.BUILDINGGYM_DOOR);
        Place(FloorMarkers.WithDoor(209, 9));
    }
}
