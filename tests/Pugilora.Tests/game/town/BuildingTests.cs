/*
 * Drives one building at a time through a town fixture and checks the state it shows afterwards. A
 * test takes its building bare, by indexing the town, or finished, through Build, and then changes
 * it by setters, StartBuild or Update. Construction advances with the calls to Update, and
 * FakeSite.WORK of them complete it. What the building sets off around it, such as screens,
 * sounds, events and floor updates, is read back from the town's Play. The save tests write a
 * building to bytes and load them into a newly initialised one, and the closing tests use floors
 * and rooms that record being stepped.
 */
using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Building = global::game.Building;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using IBuildingFloor = global::game.IBuildingFloor;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.town;

/// <summary>One building of a new play's town: its preview stack, levels, wall, queues, construction and save.</summary>
public class BuildingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees buildings or recorded calls
    /// left by another.
    /// </summary>
    private readonly BuildingTown town_ = new BuildingTown();

    public void Dispose() => town_.Dispose();

    [Theory]
    [InlineData(BuildingData.ID.GYM, 5, 0, 46)]
    [InlineData(BuildingData.ID.SHOP, 3, -240, 46)]
    [InlineData(BuildingData.ID.POOL, 3, -720, 165)]
    public void ANewBuildingIsUnbuiltWithAPreviewStackThatPlacesItsRooms(BuildingData.ID id, int widgets, int x, int pitch)
    {
        Building b = town_[id];
        // MAX_ID as the floor count means nothing is built, although the preview stack already has
        // widgets.
        Assert.Equal((FLOOR_ID.MAX_ID, false, widgets, x), (b.FloorNum, b.IsBuilded, b.FloorWidgetCount, b.PlusX));
        // PLUS_X is taken off to leave the bare column positions: for the shop at -240 with pitch
        // 46 these are -240, -194 and -148.
        Assert.Equal(new[] { x, x + pitch, x + 2 * pitch }, new[] { ROOM.LEFT, ROOM.CENTER, ROOM.RIGHT }.Select(r => b.GetRoomData(FLOOR_ID.F1, r).LeftX - global::game.Room.PLUS_X));
        // Stacked up from the ground line (320 − 64 + 32): the entrance 48 high, each floor above it 40.
        int ground = 320 - 64 + 32;
        // With the ground line at 288 the tops are 240 for the entrance and 200 for the floor
        // above.
        Assert.Equal((ground - 48, ground - 88), (b.GetRoomData(FLOOR_ID.F1, ROOM.LEFT).TopY, b.GetRoomData(FLOOR_ID.F2, ROOM.LEFT).TopY));
        Assert.Equal(BuildingData.Get(id).name_, b.Name);
    }

    [Theory]
    // 25 leaves Lv1, 1522 Lv2, 3020 Lv3; a level past Lv10 pins the experience.
    [InlineData(LEVEL.Lv1, 24, LEVEL.Lv1, 24)]
    [InlineData(LEVEL.Lv1, 25, LEVEL.Lv2, 0)]
    [InlineData(LEVEL.Lv1, 1547, LEVEL.Lv3, 0)]
    [InlineData(LEVEL.Lv1, 1548, LEVEL.Lv3, 1)]
    [InlineData(LEVEL.Lv9, 12005 + 13502, LEVEL.Lv10, Building.MAX_EXP)]
    [InlineData(LEVEL.Lv10, 13501, LEVEL.Lv10, 13501)]
    [InlineData(LEVEL.Lv10, 13502, LEVEL.Lv10, Building.MAX_EXP)]
    [InlineData(LEVEL.Lv1, int.MaxValue, LEVEL.Lv10, Building.MAX_EXP)]
    public void ExperienceLevelsANonGymBuildingUpAsFarAsItReaches(LEVEL from, int exp, LEVEL level, int left)
    {
        Building b = town_[BuildingData.ID.BATH];
        // The level goes in first, because assigning Exp at once spends it against the level in
        // force. From Lv1, 1548 pays 25 and then 1522, which leaves 1 at Lv3.
        b.Level = from;
        b.Exp = exp;
        Assert.Equal((level, left), (b.Level, b.Exp));
        Assert.False(b.Level > LEVEL.Lv10);
    }

    [Fact]
    public void TheLevelNeedsFollowTheirCurve()
    {
        Building b = town_[BuildingData.ID.BATH];
        // Setting the level inside the projection moves the same building from step to step, so
        // each need is read at its own level. The samples lie on a line rising by about 1497.4 a
        // level, (13502 - 25) / 9.
        Assert.Equal(new[] { 25, 1522, 3020, 13502 }, new[] { LEVEL.Lv1, LEVEL.Lv2, LEVEL.Lv3, LEVEL.Lv10 }.Select(l => { b.Level = l; return b.GetNeedPopularExp(0); }));
        b.Level = LEVEL.Lv2;
        // Half of the 1522 that Lv2 asks for; being below the need, it causes no level-up that
        // would change the rate.
        b.Exp = 761;
        Assert.Equal(0.5f, b.GetPopularExpRate(), 3);
    }

    [Fact]
    public void FloorLinesAreMissingOutsideTheStackAndTheEntrancesIsTwoHigher()
    {
        Building b = town_[BuildingData.ID.BATH];
        // -1 stands for "no such floor" on both sides of the valid range, which ends at
        // FloorWidgetCount - 1.
        Assert.Equal(-1, b.GetFloorY(-1, false));
        Assert.Equal(-1, b.GetFloorY(b.FloorWidgetCount, false));
        IBuildingFloor entrance = b.GetBuildingFloor(0)!, room = b.GetBuildingFloor(1)!;
        // The entrance's line lies 44 below its offset and a room floor's 38; the second 2 is the
        // entrance's extra lift.
        Assert.Equal(entrance.OffsetY + 48 - 2 - 2, b.GetFloorY(0, false));
        Assert.Equal(room.OffsetY + 40 - 2, b.GetFloorY(1, false));
    }

    [Theory]
    [InlineData(255, -300, 0)]
    [InlineData(0, 300, 255)]
    [InlineData(255, -20, 235)]
    public void TheOuterWallFadesWithinItsBoundsAndTakesTheFloorsAndDoorAlong(int start, int add, int expected)
    {
        Building b = town_.Build(BuildingData.ID.GYM);
        // AddOutsideAlpha takes a difference, so the starting opacity is reached by adding what is
        // missing to it. The second call is the one under test: 255 - 300 stops at 0, 0 + 300 at
        // 255.
        b.AddOutsideAlpha(start - b.OutsideAlpha);
        b.AddOutsideAlpha(add);
        Assert.Equal(expected, b.OutsideAlpha);
        Assert.All(Enumerable.Range(0, b.FloorWidgetCount), k => Assert.Equal(expected, b.GetBuildingFloor(k)!.OutsideAlpha));
        Assert.Equal(expected, b.Door.Alpha);
    }

    [Fact]
    public void AWallAtRestHandsItsAlphaToAStackMadeAnew()
    {
        Building b = town_.Build(BuildingData.ID.GYM);
        b.AddOutsideAlpha(-300);
        b.AddOutsideAlpha(-20);
        // The new room floors take the room part's alpha, which the faded wall never handed on.
        b.UpdateListBuildingFloors(b.FloorNum + 1);
        // Shows that the new stack really disagrees with the wall; without this the closing checks
        // could pass with nothing handed on.
        Assert.Contains(Enumerable.Range(0, b.FloorWidgetCount), k => b.GetBuildingFloor(k)!.OutsideAlpha != 0);
        // The wall is already at 0 and cannot fade further, yet the call still passes its alpha to
        // the floors and the door, which brings the new floors into line.
        b.AddOutsideAlpha(-20);
        Assert.All(Enumerable.Range(0, b.FloorWidgetCount), k => Assert.Equal(0, b.GetBuildingFloor(k)!.OutsideAlpha));
        Assert.Equal(0, b.Door.Alpha);
    }

    [Fact]
    public void WaitingListsKeepOneEntryPerCharacterAndEmptyByIdOrAltogether()
    {
        Building b = town_[BuildingData.ID.DINING];
        b.AddWaitChara(7, FLOOR_ID.F2, ROOM.CENTER);
        b.AddWaitChara(7, FLOOR_ID.F2, ROOM.CENTER);
        b.AddWaitChara(9, FLOOR_ID.F2, ROOM.CENTER);
        b.AddWaitChara(9, FLOOR_ID.TOP, ROOM.RIGHT);
        // The result is the place in the queue, counted from 0, or -1 for a character not waiting
        // there. Had the second 7 been kept, 9 would stand at 2.
        Assert.Equal((0, 1, -1), (b.GetWaitCharaNum(7, FLOOR_ID.F2, ROOM.CENTER), b.GetWaitCharaNum(9, FLOOR_ID.F2, ROOM.CENTER), b.GetWaitCharaNum(8, FLOOR_ID.F2, ROOM.CENTER)));
        // Character 9 waits in two rooms, and one call by id has to clear both while leaving 7 in
        // place.
        b.ResetCharaUse(9);
        Assert.Equal(new[] { 7 }, b.GetRoomData(FLOOR_ID.F2, ROOM.CENTER).ListWaitingCharaUniqueId);
        Assert.Empty(b.GetRoomData(FLOOR_ID.TOP, ROOM.RIGHT).ListWaitingCharaUniqueId);
        // An id of -1 empties the queues whoever is waiting.
        b.ResetCharaUse(-1);
        Assert.Empty(b.GetRoomData(FLOOR_ID.F2, ROOM.CENTER).ListWaitingCharaUniqueId);
    }

    [Fact]
    public void AFirstConstructionRaisesTheStackAtOnceAndCountsTwoFloorsOnceItCompletes()
    {
        Building gym = town_[BuildingData.ID.GYM];
        gym.StartBuild();
        // Entrance, one room floor, the top floor and the roof stand during the work; the fence starts below.
        int fence = Res.GetImage(Res.RESBUILDING_IMG.ARCHITECTURE_BASE)!.Height;
        Assert.Equal((true, FLOOR_ID.MAX_ID, 4, fence), (gym.IsBuild, gym.FloorNum, gym.FloorWidgetCount, gym.AddFenceY));
        // A first construction has no new floor line to give, so the site gets -1; the extension
        // below gets a real one.
        Assert.Equal(-1, ((FakeSite)gym.Site!).NewFloorY);
        gym.Update();
        Assert.Equal((fence - 10, Building.OWNER_STATE.OJIGI), (gym.AddFenceY, gym.OwnerState));
        // Starts at 1 because one update of the work has already been spent above.
        for (int i = 1; i < FakeSite.WORK; i++) gym.Update();
        // FloorNum names the first floor not yet there, so F3 means that F1 and F2 stand.
        Assert.Equal((false, FLOOR_ID.F3, 1, 4), (gym.IsBuild, gym.FloorNum, gym.ExtensionNum, gym.FloorWidgetCount));
        Assert.Equal(new[] { (BuildingData.ID.GYM, 1) }, town_.Play.FloorUpdates);
        Assert.Equal(BuildingData.Get(BuildingData.ID.GYM).GetBuildCost(1), gym.Cost);

        gym.StartBuild();
        Assert.Equal(gym.GetBuildingFloor(2)!.OffsetY + 40 - 2, ((FakeSite)gym.Site!).NewFloorY);
        for (int i = 0; i < FakeSite.WORK; i++) gym.Update();
        Assert.Equal((FLOOR_ID.F4, 2, 5), (gym.FloorNum, gym.ExtensionNum, gym.FloorWidgetCount));
        // The top floor was at index 2 after the first construction and is now at 3: an extension
        // goes in beneath it, not above.
        Assert.Equal(IBuildingFloor.FLOOR_ID.TOP, gym.GetBuildingFloor(3)!.FloorId);
    }

    [Fact]
    public void TheOwnerBowsThenWalksAHundredPixelsOffAndHides()
    {
        Building shop = town_[BuildingData.ID.SHOP];
        shop.StartBuild();
        int updates = 0;
        // The limit of 500 ends the loop if the owner never hides, so that the test fails at the
        // assertion instead of hanging.
        while (shop.OwnerState != Building.OWNER_STATE.HIDE && updates < 500)
        {
            shop.Update();
            updates++;
        }
        Assert.Equal((Building.OWNER_STATE.HIDE, -100), (shop.OwnerState, shop.OwnerPlusX));
    }

    [Fact]
    public void ARoomScreensSelectionStartsThePuffWithItsSoundAndTheToolEvent()
    {
        Building b = town_.Build(BuildingData.ID.BATH);
        b.SelectRoom(FLOOR_ID.F2, ROOM.RIGHT);
        var screen = town_.Play.Screens.Single();
        Assert.Equal(global::game.TOWN_SCREEN.TOOL_LIST, screen.Kind);
        // The test plays the part of the user here; the building notices the choice at its next
        // Update.
        screen.IsSelected = true;
        b.Update();
        Assert.NotNull(b.ToolAppearance);
        Assert.Equal(new[] { (int)Res.RES_SND.SE_BUTTON, (int)Res.RES_SND.SE_SECCHI }, town_.Play.Sounds);
        Assert.Equal(new[] { 1 }, town_.Play.Events);
        // A further update must not open the screen a second time.
        b.Update();
        Assert.Single(town_.Play.Screens);
    }

    [Fact]
    public void FeesAtTheEntranceGoToTheClerkAndTheMonthsTakings()
    {
        Building b = town_.Build(BuildingData.ID.BATH);
        b.HandOnMoney(500);
        b.AddMonthlyFee(20);
        // HandOnMoney counts towards both the month and the entrance's clerk, AddMonthlyFee
        // towards the month alone: 500 + 20 against 500.
        Assert.Equal((520, 500), (b.MonthlyFee, ((FakeFloor)b.GetBuildingFloor(0)!).Money));
        b.ResetMonthlyPoint();
        Assert.Equal(0, b.MonthlyFee);
    }

    /// <summary>
    /// Saves the building and loads the bytes into a fresh one given the same id and position by
    /// Init; SaveOrLoad serves both directions. The bytes come back too, so that a test can check
    /// their length.
    /// </summary>
    private static (byte[] bytes, Building loaded) _roundTrip(Building b)
    {
        return RoundTrip(b, () =>
        {
            var fresh = new PlainBuilding();
            fresh.Init(b.BuildingId, b.PlusX);
            return (Building)fresh;
        }, (x, s) => x.SaveOrLoad(s));
    }

    [Fact]
    public void ABuildingSavedInTheMiddleOfItsFirstConstructionLoadsItsStackAndFinishesOnce()
    {
        Building bath = town_[BuildingData.ID.BATH];
        // 30 pays the 25 of Lv1, so the save has to carry Lv2 with 5 left over.
        bath.Exp = 30;
        bath.AddWaitChara(4, FLOOR_ID.F2, ROOM.LEFT);
        bath.StartBuild();
        for (int i = 0; i < 3; i++) bath.Update();
        (byte[] bytes, Building loaded) = _roundTrip(bath);
        // Three part widgets (8 bytes each), the fixed fields, the owner's state, the takings, 24 rooms and the site.
        Assert.Equal(3 * 8 + 2 + 10 * 4 + (4 + 1 + 4 + 4) + 4 + 24 * (4 + 20) + 4 + 12, bytes.Length);
        Assert.Equal((true, FLOOR_ID.MAX_ID, 3, LEVEL.Lv2, 5), (loaded.IsBuild, loaded.FloorNum, loaded.FloorWidgetCount, loaded.Level, loaded.Exp));
        Assert.Equal(0, loaded.GetWaitCharaNum(4, FLOOR_ID.F2, ROOM.LEFT));
        int completions = 0;
        // Runs for twice the length of the work, so that a construction completing again after
        // loading would be counted.
        for (int i = 0; i < 2 * FakeSite.WORK; i++)
        {
            FLOOR_ID before = loaded.FloorNum;
            loaded.Update();
            if (before != loaded.FloorNum) completions++;
        }
        Assert.Equal((1, FLOOR_ID.F3, 1), (completions, loaded.FloorNum, loaded.ExtensionNum));
    }

    [Fact]
    public void AnUnbuiltBuildingLoadsWithAnEmptyStack()
    {
        (_, Building loaded) = _roundTrip(town_[BuildingData.ID.LABORATORY]);
        // A new building shows a preview stack, but loading an unbuilt one leaves no widgets, so
        // even index 0 has no floor line.
        Assert.Equal((FLOOR_ID.MAX_ID, 0, -1), (loaded.FloorNum, loaded.FloorWidgetCount, loaded.GetFloorY(0, false)));
    }

    [Theory]
    // The floor count is the 4-byte field after the three part widgets and the construction flag.
    [InlineData(3 * 8 + 1, -1)]
    [InlineData(3 * 8 + 1, 9)]
    // The wall's opacity.
    [InlineData(3 * 8 + 1 + 3 * 4 + 1, 256)]
    public void ASaveOutOfRangeIsRefusedWithAClearError(int offset, int value)
    {
        Building bath = town_.Build(BuildingData.ID.BATH);
        byte[] bytes = Save(os => bath.SaveOrLoad(os));
        // Overwrites one field of an otherwise valid save, so the refusal can only come from that
        // value; 256 is one past full opacity.
        PutInt(bytes, offset, value);
        var fresh = new PlainBuilding();
        fresh.Init(BuildingData.ID.BATH, 240);
        var e = Assert.Throws<InvalidDataException>(() => Load(bytes, s => fresh.SaveOrLoad(s)));
        Assert.Contains("BATH", e.Message);
    }
    /// <summary>
    /// Logs its floor and place before doing the normal step. The rooms share one list, so it shows
    /// the order across rooms as well as the count.
    /// </summary>
    private sealed class CountingRoom : global::game.Room
    {
        public readonly System.Collections.Generic.List<(FLOOR_ID, ROOM)> Steps;

        public CountingRoom(FLOOR_ID f, ROOM r, System.Collections.Generic.List<(FLOOR_ID, ROOM)> steps) : base(BuildingData.ID.BATH, f, r) => Steps = steps;

        public override void Update()
        {
            Steps.Add((FloorId, RoomId));
            base.Update();
        }
    }

    private sealed class RoomsBuilding : Building
    {
        public void MakeRooms(System.Collections.Generic.List<(FLOOR_ID, ROOM)> steps) => CreateRooms((f, r) => new CountingRoom(f, r, steps));
    }

    // A frame steps each floor widget of the stack once; a stack made anew (floors built) is stepped as
    // it now stands, and the widgets it replaced are not.
    [Fact]
    public void AFrameStepsTheFloorStackAsItStandsAfterItChanges()
    {
        // Copies the stack into an array, so the widgets held in before can still be examined once
        // the building has replaced them.
        FakeFloor[] Floors(Building b) => Enumerable.Range(0, b.FloorWidgetCount).Select(k => (FakeFloor)b.GetBuildingFloor(k)!).ToArray();
        Building bath = town_.Build(BuildingData.ID.BATH);
        bath.Update();
        FakeFloor[] before = Floors(bath);
        // Assert.All serves as a loop here: it sets the counters back to 0 after the warm-up
        // update.
        Assert.All(before, f => f.Updates = 0);
        bath.UpdateListBuildingFloors(FLOOR_ID.F4);
        FakeFloor[] after = Floors(bath);
        bath.Update();
        Assert.True(after.Length > before.Length);
        Assert.All(after, f => Assert.Equal(1, f.Updates));
        // Widgets carried over into the new stack are excepted, since those are rightly stepped
        // once.
        Assert.All(before.Except(after), f => Assert.Equal(0, f.Updates));
    }

    // A frame steps every room once, floor by floor and place by place; rooms made again replace the old
    // ones in the step as in the maps.
    [Fact]
    public void AFrameStepsEachRoomOfTheMapsOnceInFloorAndPlaceOrder()
    {
        var first = new System.Collections.Generic.List<(FLOOR_ID, ROOM)>();
        var again = new System.Collections.Generic.List<(FLOOR_ID, ROOM)>();
        var b = new RoomsBuilding();
        b.MakeRooms(first);
        b.Init(BuildingData.ID.BATH, 0);
        b.Update();
        var order = b.RoomData.SelectMany(f => f.Value.Values).Select(r => (r.FloorId, r.RoomId)).ToArray();
        // Comparing the sequences alone would not reveal a room listed twice in the maps; 24
        // distinct pairs rule that out.
        Assert.Equal(24, order.Distinct().Count());
        Assert.Equal(order, first);

        b.MakeRooms(again);
        // Emptied after the rooms are replaced, so an entry appearing here could only come from an
        // old room still being stepped.
        first.Clear();
        b.Update();
        Assert.Empty(first);
        Assert.Equal(order, again);
    }
}
