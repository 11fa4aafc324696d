/*
 * Checks how the manager answers questions about boxing tools and food set in rooms, using real
 * building kinds because those settings live in the room classes RoomGym and RoomDining. The tests
 * write a tool or food straight into a room and compare the manager's town-wide answer with that
 * of the single buildings.
 */
using System;
using data;
using Xunit;
using BuildingClasses = global::game.BuildingClasses;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ManagerBuilding = global::game.ManagerBuilding;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.town;

/// <summary>The manager's questions about what is set in the rooms of the town, over the game's own building kinds.</summary>
public class ManagerBuildingToolTests : IDisposable
{
    /// <summary>
    /// The kinds passed here decide the room classes; the casts to RoomGym and RoomDining below
    /// would fail over plain buildings.
    /// </summary>
    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);

    public void Dispose() => town_.Dispose();

    private ManagerBuilding M => town_.Manager;

    [Fact]
    public void ToolsAreCountedOverTheGymKindsAndFoundInTheirOwnBuildings()
    {
        var rope = BoxingToolData.ID.なわとび;
        Assert.Equal((0, false), (M.GetSettingToolNum(rope), M.IsSettingTool(rope)));
        ((global::game.RoomGym)town_[BuildingData.ID.GYM2].GetRoomData(FLOOR_ID.F2, ROOM.LEFT)).BoxingToolId = rope;
        ((global::game.RoomGym)town_[BuildingData.ID.RING].GetRoomData(FLOOR_ID.F2, ROOM.LEFT)).BoxingToolId = rope;
        Assert.True(M.IsSettingTool(rope));
        // Compares the town's total with the two buildings' own counts, so the expectation follows
        // how a building counts.
        Assert.Equal(M.GetBuildingGym(BuildingData.ID.GYM2)!.GetSettingToolNum(rope) + M.GetBuildingGym(BuildingData.ID.RING)!.GetSettingToolNum(rope),
            M.GetSettingToolNum(rope));
        Assert.Equal(BoxingToolData.ID.なわとび, M.GetBoxingToolId(BuildingData.ID.GYM2, FLOOR_ID.F2, ROOM.LEFT));
        // A room that cannot hold a tool answers MAX, while asking for the shop as a gym gives
        // null.
        Assert.Equal(BoxingToolData.ID.MAX, M.GetBoxingToolId(BuildingData.ID.SHOP, FLOOR_ID.F2, ROOM.LEFT));
        Assert.Null(M.GetBuildingGym(BuildingData.ID.SHOP));
        ((global::game.RoomDining)town_[BuildingData.ID.DINING].GetRoomData(FLOOR_ID.F2, ROOM.LEFT)).FoodId = (FoodData.ID)1;
        // The overload for food looks at the dining hall's rooms; an id set nowhere gives false.
        Assert.True(M.IsSettingTool((FoodData.ID)1));
        Assert.False(M.IsSettingTool((FoodData.ID)2));
    }

    [Fact]
    public void ABuildingCountsTheRoomsThatHoldAToolOnEveryFloor()
    {
        var gym = town_[BuildingData.ID.GYM2];
        Assert.Equal(0, gym.GetSettingToolNum());
        ((global::game.RoomGym)gym.GetRoomData(FLOOR_ID.F2, ROOM.LEFT)).BoxingToolId = BoxingToolData.ID.なわとび;
        ((global::game.RoomGym)gym.GetRoomData(FLOOR_ID.TOP, ROOM.RIGHT)).BoxingToolId = BoxingToolData.ID.なわとび;
        // The same tool in two rooms counts twice, because rooms are counted and not different
        // tools.
        Assert.Equal(2, gym.GetSettingToolNum());
    }
}
