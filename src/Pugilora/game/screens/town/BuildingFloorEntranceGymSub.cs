using System.Collections.Generic;
using data;
using ext.util;
using game;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>
/// A gym's ground floor. Only the main gym's has the clerk at the counter and the two locker-room doors
/// that open for the members; a second gym's floor shows the same row without them.
/// </summary>
public class BuildingFloorEntranceGymSub : BuildingFloorEntranceSub
{
    protected readonly Dictionary<EnumData.SEX, Door> lockerRoomDoor_ = new Dictionary<EnumData.SEX, Door>();

    public BuildingFloorEntranceGymSub()
    {
        lockerRoomDoor_.Add(EnumData.SEX.MAN, new Door(IMG.BUILDINGGYM_DOOR_M));
        lockerRoomDoor_.Add(EnumData.SEX.WOMAN, new Door(IMG.BUILDINGGYM_DOOR_G));
        Place(new FloorMarkers((208, 8), (59, 10), (175, 9), (135, 9), (205, 8), (64, 10)));
    }

    private bool IsMainGym => buildingId_ == BuildingData.ID.GYM;

    /// <summary>The locker-room door of <paramref name="sex"/>.</summary>
    public Door LockerRoomDoor(EnumData.SEX sex) => lockerRoomDoor_[sex];

    public override void SetBuildingId(BuildingData.ID buildingId)
    {
        buildingId_ = buildingId;
        if (buildingId == BuildingData.ID.GYM)
        {
            // The main gym's glass door stands at its left end, clear of the outdoor facilities before it,
            // and the front desk beside it: a figure enters through the drawn door and pays to its right.
            Place(new FloorMarkers((208, 8), (12, 10), (175, 9), (135, 9), (205, 8), (69, 10)));
            shopClerk_ = new ShopClerk(45, BuildingData.ID.GYM, true);
        }
    }

    public override bool Update()
    {
        if (IsMainGym)
        {
            lockerRoomDoor_[EnumData.SEX.MAN].Update();
            lockerRoomDoor_[EnumData.SEX.WOMAN].Update();
        }
        return base.Update();
    }

    protected override void OnDrawLockerMan(OnDrawData data) => _drawDoor(EnumData.SEX.MAN, data);

    protected override void OnDrawLockerWoman(OnDrawData data) => _drawDoor(EnumData.SEX.WOMAN, data);

    private void _drawDoor(EnumData.SEX sex, OnDrawData data)
    {
        if (IsMainGym)
        {
            lockerRoomDoor_[sex].Draw(data.G, data.X, (int)data.Y);
        }
    }

    public override void RequestLockerRoomOpen(EnumData.SEX sex)
    {
        if (IsMainGym && lockerRoomDoor_.TryGetValue(sex, out Door? door))
        {
            door.RequestOpen();
        }
    }

    public override void RequestLockerRoomClose(EnumData.SEX sex)
    {
        if (IsMainGym && lockerRoomDoor_.TryGetValue(sex, out Door? door))
        {
            door.RequestClose();
        }
    }

    /// <summary>The main gym's doors (men's, then women's) before the floor's own; the building sets the id before a load.</summary>
    public override void SaveOrLoad(object stream)
    {
        if (IsMainGym)
        {
            lockerRoomDoor_[EnumData.SEX.MAN].SaveOrLoad(stream);
            lockerRoomDoor_[EnumData.SEX.WOMAN].SaveOrLoad(stream);
        }
        base.SaveOrLoad(stream);
    }
}
