using data;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// What the figures ask of the town around them: the buildings' lines, doors and marker positions, the
/// street's cars and bus stop, and the main screen's lock-on display and update counter. The names are
/// those of the building manager, the buildings, the car manager and the main screen that answer them.
/// </summary>
/// <remarks>
/// The figures' rules run without any of those: a test answers with plain numbers in <see cref="Current"/>;
/// otherwise the play's managers answer, and where a manager is not there the town is empty (floor lines
/// and positions -1, floor counts 8, no car, no bus).
/// </remarks>
public interface ICharaTown
{
    /// <summary>The floor line of a floor of a building (<c>Building.GetFloorY</c>); -1 for a floor or building that does not exist.</summary>
    int GetFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild);

    /// <summary>The building manager's floor y: the building's floor line, 4 less on the ground floor.</summary>
    int GetBuildingFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild);

    /// <summary>The building's floor count; <c>FLOOR_ID.MAX_ID</c> (8) when it is not built.</summary>
    int GetFloorNum(BuildingData.ID buildingId);

    int GetBuildingEntranceX(BuildingData.ID buildingId);

    int GetBuildingLeftX(BuildingData.ID buildingId);

    int GetRoomCenterX(BuildingData.ID buildingId, EnumData.ROOM roomId, EnumData.SEX sex);

    int GetBuildingStairX(BuildingData.ID buildingId, bool isRight);

    int GetBuildingLockerX(BuildingData.ID buildingId, EnumData.SEX sex);

    /// <summary>The stairs door of a floor opens (<paramref name="isOpen"/>) or closes.</summary>
    void RequestDoor(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isOpen);

    /// <summary>The street door of a building opens or closes.</summary>
    void RequestEntranceDoor(BuildingData.ID buildingId, bool isOpen);

    /// <summary>The locker-room door of a gym-type building for one sex opens or closes.</summary>
    void RequestLockerRoomDoor(BuildingData.ID buildingId, EnumData.SEX sex, bool isOpen);

    /// <summary>The bath house shows the side of that sex above its ground floor (<c>BuildingBath.SetDispWoman</c>).</summary>
    void SetDispWoman(EnumData.SEX sex);

    /// <summary>The side the bath house shows above its ground floor.</summary>
    EnumData.SEX GetBathDispSex();

    /// <summary>A lower-lane car stands where the figure would cross (<c>ManagerCar.IsHitCar</c>).</summary>
    bool IsHitCar(Chara chara);

    /// <summary>The x of the upper bus stop.</summary>
    int BusStopXUpper { get; }

    void AddWaitingBusCharaId(int uniqueId);

    void RemoveWaitingBusCharaId(int uniqueId);

    /// <summary>The place of a figure in the upper stop's line, 0 for the first.</summary>
    int GetWaitingBusCharaNum(int uniqueId);

    /// <summary>A route bus stands at the upper stop.</summary>
    bool IsWaitingBus();

    /// <summary>The head-up display shows whom the camera follows now.</summary>
    void UpdateLockOn();

    /// <summary>The main screen's update counter, which times the bobbing of its markers.</summary>
    int AnimCounter { get; }

    private static readonly ContextLocal<ICharaTown> current_ = new ContextLocal<ICharaTown>();

    /// <summary>The town set for the figures of the running program; none unless a test or a tool sets one.</summary>
    static ICharaTown? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }

    /// <summary>The town set for the figures, else the play's own (<see cref="CharaTownOfPlay"/>).</summary>
    static ICharaTown InForce => current_.Value ?? CharaTownOfPlay.INSTANCE;
}
