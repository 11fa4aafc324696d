using data;
using game;
using velmo.quarn.graphics;
using FLOOR_ID = game.IBuildingFloor.FLOOR_ID;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>
/// The floor with the sparring ring: every room floor of the ring building, and the new floor a growing
/// ring building shows. Its pictures are the ring's own by day and by night whatever the building
/// record says, and its outer wall is always the gym's day wall.
/// </summary>
public class BuildingFloorRingSub : BuildingFloorSub
{
    protected readonly Door door_ = new Door(IMG.BUILDINGGYM_DOOR);

    public BuildingFloorRingSub()
    {
        SetPicture(0, 0, 240, 40, 240, 40);
        ui_.door.dx = 209;
        ui_.door.dy = 10;
        ui_.locker_woman.isVisible = false;
        ui_.locker_man.isVisible = false;
        FloorId = FLOOR_ID.RING;
        Init();
    }

    public Door FloorDoor => door_;

    public override void SetImageId(BuildingData.ID buildingId) => _chooseImage();

    private void _chooseImage() =>
        imageIdBuilding_ = (int)(state.ManagerTime.GetInstance().IsNight() ? IMG.BUILDINGGYM_RING_FLOOR_NIGHT : IMG.BUILDINGGYM_RING_FLOOR);

    /// <summary>The door, then the picture of the hour (day and night switch here even unasked), then the floor.</summary>
    public override bool Update()
    {
        door_.Update();
        _chooseImage();
        base.Update();
        return true;
    }

    protected override void OnDrawDoor(OnDrawData data) => door_.Draw(data.G, data.X, (int)data.Y);

    public override void RequestDoorOpen() => door_.RequestOpen();

    public override void RequestDoorClose() => door_.RequestClose();

    /// <summary>The room row of the gym's day wall, whatever the building and the hour.</summary>
    public override void DrawOuter(Graphics g) => DrawWall(g, (int)IMG.BUILDINGGYM, 59);
}
