using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using ManagerBuilding = global::game.ManagerBuilding;
using RoomBath = global::game.RoomBath;
using RoomGym = global::game.RoomGym;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The room facility screen as the town opens it on a room, in the running program with the shipped
/// tables: the building's rooms as its pages, what a facility's level shows, an empty room, and the
/// paging that turns a page into a room.
/// </summary>
public class RoomFacilityTests
{
    /// <summary>The town's building <paramref name="id"/> standing with <paramref name="floors"/> floors (the entrance counted).</summary>
    internal static Building Standing(BuildingData.ID id, FLOOR floors)
    {
        Building building = ManagerBuilding.GetInstance().GetBuilding(id)!;
        building.FloorNum = floors;
        return building;
    }

    /// <summary>Only the gym tools given are found, each with its stock; all at level 0.</summary>
    internal static void GymTools(params (int id, int num)[] tools)
    {
        for (int id = 0; id < (int)BoxingToolData.ID.MAX; id++)
        {
            ToolRecords.BoxingTools[id].Given(found: false, num: 0, level: 0);
        }
        foreach ((int id, int num) in tools)
        {
            ToolRecords.BoxingTools[id].Given(found: true, num: num);
        }
    }

    public static TheoryData<BuildingData.ID, FLOOR, FLOOR, ROOM, int, int, string, FLOOR, ROOM> Pages => new()
    {
        // building, its floors, the room touched, pages, its page, its title, the room of the next page
        // An entrance and three floors: six pages, the right room of floor index 2 the last; the next wraps
        // to the left room of the lowest floor with rooms.
        { BuildingData.ID.GYM, FLOOR.F4, FLOOR.F3, ROOM.RIGHT, 6, 5, "ボクシングジム 3階 右側 6 / 6", FLOOR.F2, ROOM.LEFT },
        { BuildingData.ID.GYM, FLOOR.F4, FLOOR.F2, ROOM.LEFT, 6, 0, "ボクシングジム 2階 左側 1 / 6", FLOOR.F2, ROOM.CENTER },
        // The pool has one room, so one page, per floor.
        { BuildingData.ID.POOL, FLOOR.F4, FLOOR.F3, ROOM.LEFT, 2, 1, "トレーニングプール 3階   2 / 2", FLOOR.F2, ROOM.LEFT },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void TheBuildingsRoomsAreItsPagesFromTheLowestFloorWithRooms(BuildingData.ID id, FLOOR floors, FLOOR floor, ROOM room,
        int pages, int page, string title, FLOOR nextFloor, ROOM nextRoom)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        GymTools((1, 1));
        Building building = Standing(id, floors);

        var top = run.Open(SubFormSettingTopSub.Open(building, floor, room));
        Assert.Equal((pages, page, floor, room), (top.maxPage_, top.pageNum_, top.FloorNum, top.RoomId));
        Assert.Equal(title, top.ui_.title_);
        Assert.Equal(pages > 1, top.ui_.page_arrows.drawn);

        // The next page shows the room it stands for; the town reads that room after the screen closed.
        run.Press(Key.ID._8, TitleRun.AFTER_INPUT);
        Assert.Equal(((page + 1) % pages, nextFloor, nextRoom), (top.pageNum_, top.FloorNum, top.RoomId));
    }

    public static TheoryData<BuildingData.ID, int, int, bool, int> Levels => new()
    {
        // building, facility, its level, Max shown, the number shown otherwise
        { BuildingData.ID.GYM, 1, 5, true, 6 },
        { BuildingData.ID.GYM, 1, 4, false, 5 },
        { BuildingData.ID.GYM, 1, 0, false, 1 },
        // A bath's last level still shows its number.
        { BuildingData.ID.BATH, 0, 5, false, 6 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void AGymToolAtItsLastLevelShowsMaxAndABathItsNumber(BuildingData.ID id, int facility, int level, bool max, int shown)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        GymTools();
        Building building = Standing(id, FLOOR.F3);
        global::game.Room room = building.GetRoomData(FLOOR.F2, ROOM.LEFT);
        if (room is RoomGym gym)
        {
            gym.BoxingToolId = (BoxingToolData.ID)facility;
            ToolRecords.BoxingTools[facility].Given(level: level);
        }
        else
        {
            ((RoomBath)room).BathId = (BathData.ID)facility;
            ToolRecords.Of((BathData.ID)facility).Given(level: level);
        }

        var top = run.Open(SubFormSettingTopSub.Open(building, FLOOR.F2, ROOM.LEFT));
        run.Step(2);
        Assert.Equal((max, !max, shown), (top.ui_.level_max.drawn, top.ui_.level_number.drawn, top.ui_.levelShown_));
        Assert.True(top.ui_.level_label.drawn);
    }

    [Theory]
    // The bathtub recovers stamina and raises motivation; the bubble bath's second place only raises charm.
    [InlineData(0, "回復効果", "上昇効果")]
    [InlineData(4, "回復効果", null)]
    public void ARecoveringBathSaysSoInPlaceOfTheParametersName(int id, string left, string? right)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        Building bath = Standing(BuildingData.ID.BATH, FLOOR.F3);
        ((RoomBath)bath.GetRoomData(FLOOR.F2, ROOM.RIGHT)).BathId = (BathData.ID)id;

        var top = SubFormSettingTopSub.Open(bath, FLOOR.F2, ROOM.RIGHT);
        Assert.Equal((left, right ?? EnumData.BOXER_PARAM_NAME[EnumData.BOXER_PARAM.CHARM]), (top.ui_.paramNameLeft_, top.ui_.paramNameRight_));
    }

    [Fact]
    public void AnEmptyBathRoomReadsNoneAndSaysItHasNoFacilityKeepingTheFeeShownBefore()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        Building bath = Standing(BuildingData.ID.BATH, FLOOR.F3);
        ((RoomBath)bath.GetRoomData(FLOOR.F2, ROOM.LEFT)).BathId = (BathData.ID)0;
        Assert.Equal(BathData.ID.MAX, ((RoomBath)bath.GetRoomData(FLOOR.F2, ROOM.CENTER)).BathId);

        var top = run.Open(SubFormSettingTopSub.Open(bath, FLOOR.F2, ROOM.LEFT));
        string fee = top.ui_.usedPrice_!;
        Assert.True(top.ui_.facility_panel.drawn);
        Assert.False(top.ui_.no_facility.drawn);

        // Paged on to the empty room next to it.
        run.Press(Key.ID._8, TitleRun.AFTER_INPUT);
        run.Step(2);
        Assert.Equal((FLOOR.F2, ROOM.CENTER, "なし"), (top.FloorNum, top.RoomId, top.ui_.toolName_));
        Assert.Equal(fee, top.ui_.usedPrice_);
        Assert.False(top.ui_.facility_panel.drawn);
        Assert.False(top.ui_.setting_button.drawn);
        Assert.True(top.ui_.no_facility.drawn);
        // The frame's own text, without the full stop.
        Assert.Equal("設備がありません", top.ui_.no_facility.fill.text);
    }
}
