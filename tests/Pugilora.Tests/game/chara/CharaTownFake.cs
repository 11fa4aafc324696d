using System;
using System.Collections.Generic;
using data;
using ext.util;
using Pugilora.Tests.game.town;
using Chara = global::game.Chara;
using ICharaTown = global::game.ICharaTown;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A town of plain numbers around the figures, in a program scope of its own: every building stands
/// with floors 40 pixels apart above the ground line, its marker positions are fixed offsets from its
/// left x, and every door request, car and bus is noted or set by the test.
/// </summary>
internal sealed class CharaTownFake : ICharaTown, IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();

    /// <summary>The left x of building b is b × 240.</summary>
    public const int LOT = 240;
    public const int ENTRANCE = 100;
    public const int STAIR_LEFT = 10;
    public const int STAIR_RIGHT = 220;
    public const int LOCKER = 40;
    public const int FLOOR_HEIGHT = 40;

    public int FloorNum = 4;
    public int BuildOffset;
    public bool IsCarAtCrossing;
    public bool IsBusWaiting;
    public EnumData.SEX BathSide = EnumData.SEX.MAN;
    public int LockOnUpdates;
    public int Counter { get; set; }
    public readonly List<int> BusLine = new List<int>();
    public readonly List<string> Doors = new List<string>();

    public CharaTownFake()
    {
        ICharaTown.Current = this;
    }

    /// <summary>The ground line of the host's view: figures outside count their y from it.</summary>
    public static int GroundY => global::game.Ground.GetInstance().GetGroundY();

    public int GetFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild)
    {
        // The floors 0 to FloorNum - 1 and the top floor (or roof) above them.
        if (buildingId == BuildingData.ID.MAX || floorNumber < 0 || (int)floorNumber > FloorNum)
        {
            return -1;
        }
        return GroundY - FLOOR_HEIGHT * (int)floorNumber - (isAddBuild ? BuildOffset : 0);
    }

    public int GetBuildingFloorY(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild)
    {
        int y = GetFloorY(buildingId, floorNumber, isAddBuild);
        return floorNumber == EnumData.FLOOR_ID.F1 ? y - 4 : y;
    }

    /// <summary>Floor counts of single buildings; the others have <see cref="FloorNum"/>.</summary>
    public readonly Dictionary<BuildingData.ID, int> FloorNums = new Dictionary<BuildingData.ID, int>();

    public int GetFloorNum(BuildingData.ID buildingId) => FloorNums.TryGetValue(buildingId, out int n) ? n : FloorNum;

    public int GetBuildingEntranceX(BuildingData.ID buildingId) => (int)buildingId * LOT + ENTRANCE;

    public int GetBuildingLeftX(BuildingData.ID buildingId) => (int)buildingId * LOT;

    public int GetRoomCenterX(BuildingData.ID buildingId, EnumData.ROOM roomId, EnumData.SEX sex) => (int)buildingId * LOT + 40 + 80 * (int)roomId;

    public int GetBuildingStairX(BuildingData.ID buildingId, bool isRight) => (int)buildingId * LOT + (isRight ? STAIR_RIGHT : STAIR_LEFT);

    public int GetBuildingLockerX(BuildingData.ID buildingId, EnumData.SEX sex) => (int)buildingId * LOT + LOCKER + 8 * (int)sex;

    public void RequestDoor(BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isOpen) => Doors.Add($"stairs {floorNumber} {(isOpen ? "open" : "close")}");

    public void RequestEntranceDoor(BuildingData.ID buildingId, bool isOpen) => Doors.Add($"entrance {buildingId} {(isOpen ? "open" : "close")}");

    public void RequestLockerRoomDoor(BuildingData.ID buildingId, EnumData.SEX sex, bool isOpen) => Doors.Add($"locker {sex} {(isOpen ? "open" : "close")}");

    public void SetDispWoman(EnumData.SEX sex) => BathSide = sex;

    public EnumData.SEX GetBathDispSex() => BathSide;

    public bool IsHitCar(Chara chara) => IsCarAtCrossing;

    public int BusStopXUpper => 250;

    public void AddWaitingBusCharaId(int uniqueId) => BusLine.Add(uniqueId);

    public void RemoveWaitingBusCharaId(int uniqueId) => BusLine.Remove(uniqueId);

    public int GetWaitingBusCharaNum(int uniqueId) => BusLine.IndexOf(uniqueId);

    public bool IsWaitingBus() => IsBusWaiting;

    public void UpdateLockOn() => LockOnUpdates++;

    public int AnimCounter => Counter;

    /// <summary>The town host the figures are placed under.</summary>
    public TownHostFake Host => host_;

    public void Dispose() => host_.Dispose();
}
