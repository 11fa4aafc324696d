using game;
using FLOOR_ID = game.IBuildingFloor.FLOOR_ID;

namespace form;

/// <summary>
/// A floor of rooms: the room row of the floor sheet, 40 pixels high, with the door the figures take
/// to the stairs where the kind has one.
/// </summary>
public class BuildingFloorRoomSub : BuildingFloorSub
{
    protected Door? door_;

    public BuildingFloorRoomSub()
    {
        SetPicture(0, 59, 240, 40, 240, 40);
        FloorId = FLOOR_ID.ROOM;
        Init();
    }

    /// <summary>The floor's door; none where the kind has none.</summary>
    public Door? FloorDoor => door_;

    public override bool Update()
    {
        door_?.Update();
        base.Update();
        return true;
    }

    protected override void OnDrawDoor(OnDrawData data) => door_?.Draw(data.G, data.X, (int)data.Y);

    public override void RequestDoorOpen() => door_?.RequestOpen();

    public override void RequestDoorClose() => door_?.RequestClose();
}
