using data;
using ext.util;

namespace game;

/// <summary>
/// The town as the figures see it in a play: the buildings' lines, marker positions and doors from the
/// building manager and its kinds (the gyms' locker rooms, the bath house's shown side), the main
/// screen's counter from the play. The street's cars and bus stop answer from the traffic of the play;
/// with none a figure meets no car and waits for no bus.
/// </summary>
public sealed class CharaTownOfPlay : ICharaTown
{
    public static readonly CharaTownOfPlay INSTANCE = new CharaTownOfPlay();

    private const int BUS_STOP_X_UPPER = ManagerCar.BUS_STOP_X_UPPER;

    private CharaTownOfPlay()
    {
    }

    private static Building? _building(BuildingData.ID buildingId) => ManagerBuilding.Existing?.GetBuilding(buildingId);

    public int GetFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild) =>
        _building(buildingId)?.GetFloorY((int)floorNumber, isAddBuild) ?? -1;

    public int GetBuildingFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild) =>
        ManagerBuilding.Existing?.GetBuildingFloorY(buildingId, (int)floorNumber, isAddBuild) ?? -1;

    public int GetFloorNum(BuildingData.ID buildingId) =>
        _building(buildingId) == null ? (int)EnumData.FLOOR_ID.MAX_ID : (int)ManagerBuilding.Existing!.GetFloorNum(buildingId);

    public int GetBuildingEntranceX(BuildingData.ID buildingId) => ManagerBuilding.Existing?.GetBuildingEntranceX(buildingId) ?? -1;

    public int GetBuildingLeftX(BuildingData.ID buildingId) => ManagerBuilding.Existing?.GetBuildingLeftX(buildingId) ?? -1;

    public int GetRoomCenterX(BuildingData.ID buildingId, EnumData.ROOM roomId, EnumData.SEX sex) =>
        ManagerBuilding.Existing?.GetRoomCenterX(buildingId, roomId, sex) ?? -1;

    public int GetBuildingStairX(BuildingData.ID buildingId, bool isRight) => ManagerBuilding.Existing?.GetBuildingStairX(buildingId, isRight) ?? -1;

    public int GetBuildingLockerX(BuildingData.ID buildingId, EnumData.SEX sex) => ManagerBuilding.Existing?.GetBuildingLockerX(buildingId, sex) ?? -1;

    public void RequestDoor(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isOpen)
    {
        Building? building = _building(buildingId);
        if (isOpen)
        {
            building?.RequestDoorOpen(floorNumber);
        }
        else
        {
            building?.RequestDoorClose(floorNumber);
        }
    }

    public void RequestEntranceDoor(BuildingData.ID buildingId, bool isOpen)
    {
        Building? building = _building(buildingId);
        if (isOpen)
        {
            building?.RequestEntranceDoorOpen();
        }
        else
        {
            building?.RequestEntranceDoorClose();
        }
    }

    public void RequestLockerRoomDoor(BuildingData.ID buildingId, EnumData.SEX sex, bool isOpen)
    {
        if (_building(buildingId) is not BuildingGym gym)
        {
            return;
        }
        if (isOpen)
        {
            gym.RequestOpenLockerRoomDoor(sex);
        }
        else
        {
            gym.RequestCloseLockerRoomDoor(sex);
        }
    }

    public void SetDispWoman(EnumData.SEX sex) => (_building(BuildingData.ID.BATH) as BuildingBath)?.SetDispWoman(sex);

    /// <summary>The side the bath house shows; with no bath house, none is hidden.</summary>
    public EnumData.SEX GetBathDispSex() => (_building(BuildingData.ID.BATH) as BuildingBath)?.GetDispSex() ?? EnumData.SEX.NONE;

    public bool IsHitCar(Chara chara) => ManagerCar.Existing?.IsHitCar(chara) ?? false;

    public int BusStopXUpper => ManagerCar.Existing?.BusStopXUpper ?? BUS_STOP_X_UPPER;

    public void AddWaitingBusCharaId(int uniqueId) => ManagerCar.Existing?.AddWaitingBusCharaId(uniqueId);

    public void RemoveWaitingBusCharaId(int uniqueId) => ManagerCar.Existing?.RemoveWaitingBusCharaId(uniqueId);

    public int GetWaitingBusCharaNum(int uniqueId) => ManagerCar.Existing?.GetWaitingBusCharaNum(uniqueId) ?? 0;

    public bool IsWaitingBus() => ManagerCar.Existing?.IsWaitingBus() ?? false;

    public void UpdateLockOn()
    {
    }

    public int AnimCounter => ITownPlay.Current.GetAnimCounter();
}
