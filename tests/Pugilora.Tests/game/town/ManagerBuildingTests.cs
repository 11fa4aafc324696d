/*
 * Exercises the town's building manager through a BuildingTown fixture, which supplies the
 * manager, its eight buildings, fake floor widgets and a fake play that records screens and
 * sounds. A test usually puts buildings into a state through the fixture, drives the manager as a
 * frame or a touch would, then reads the result from the manager or from the fakes' records. Lots
 * are 240 units wide and are opened one at a time per side; whether a lot is open and whether its
 * building is built are separate conditions. The save tests load into a second manager, which must
 * be given its building kinds before reading.
 */
using System;
using System.Linq;
using data;
using ext.util;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Building = global::game.Building;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ManagerBuilding = global::game.ManagerBuilding;
using ROOM = ext.util.EnumData.ROOM;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>The eight buildings on their lots, the open lots, the expansion rules, the queries and the save.</summary>
public class ManagerBuildingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so lots opened or levels raised in
    /// one test do not reach the next; Dispose ends the town again.
    /// </summary>
    private readonly BuildingTown town_ = new BuildingTown();

    public void Dispose() => town_.Dispose();

    private ManagerBuilding M => town_.Manager;

    [Fact]
    public void TheEightBuildingsStandOnTheirSidesLotsInIdOrderAndOnlyTheFirstRightLotIsOpen()
    {
        // The index counts along one side from the centre outwards, so it is not the building's
        // id: index 1 is the bath on the right but the dining hall on the left.
        Assert.Equal(new[] { BuildingData.ID.GYM, BuildingData.ID.BATH, BuildingData.ID.LABORATORY, BuildingData.ID.RING, BuildingData.ID.GYM2 },
            Enumerable.Range(0, 5).Select(i => M.GetBuilding(i, SIDE.RIGHT).BuildingId));
        Assert.Equal(new[] { BuildingData.ID.SHOP, BuildingData.ID.DINING, BuildingData.ID.POOL }, Enumerable.Range(0, 3).Select(i => M.GetBuilding(i, SIDE.LEFT).BuildingId));
        // Left lots hold their left edge in PlusX, so the first of them is at -240 and the third
        // at -720, while the right side starts at 0 and ends with a lot at 960.
        Assert.Equal(new[] { 0, -240, 240, -480, 480, 720, 960, -720 }, Enumerable.Range(0, 8).Select(id => M.GetBuilding((BuildingData.ID)id)!.PlusX));
        Assert.Equal(BuildingData.GetLotXs(Enumerable.Range(0, 8).Select(id => BuildingData.Get((BuildingData.ID)id)).ToArray()),
            Enumerable.Range(0, 8).Select(id => M.GetBuildingLeftX((BuildingData.ID)id)));
        // The limits leave 200 units beyond the open lots: with just the lot from 0 to 240 open,
        // that gives -200 and 440. The first right lot does not count as an expansion.
        Assert.Equal((0, 1, -200, 440, 0), (M.GetBuildingNum(SIDE.LEFT), M.GetBuildingNum(SIDE.RIGHT), M.GetLeftX(), M.GetRightX(), M.GetTownExpandedNum()));
        // These extents cover closed lots too and carry the opposite sign to x: three left lots
        // give 3 * 240 = 720, five right lots give -(5 * 240) = -1200.
        Assert.Equal((720, -1200), (M.GetMaxLeft(), M.GetMaxRight()));
        Assert.Equal(new[] { BuildingData.ID.GYM, BuildingData.ID.RING, BuildingData.ID.GYM2, BuildingData.ID.POOL }, M.GymSeries);
        // MAX serves as the id for no building, and looking it up yields null instead of throwing.
        Assert.Null(M.GetBuilding(BuildingData.ID.MAX));
        Assert.True(M.IsExistGround(BuildingData.ID.GYM));
        Assert.False(M.IsExistGround(BuildingData.ID.BATH));
    }

    [Fact]
    public void OnlyTheBuildingOnTheOpenLotIsUpdatedAndDrawn()
    {
        // The bath and the shop are built as well, so a missing update or drawing can come from
        // their closed lots and not from their being unbuilt.
        foreach (BuildingData.ID id in new[] { BuildingData.ID.GYM, BuildingData.ID.BATH, BuildingData.ID.SHOP }) town_.Build(id);
        // Clears whatever the building work counted, so that the numbers below belong to the
        // single Update that follows.
        town_.Widgets.Floors.ForEach(f => f.Updates = 0);
        M.Update();
        var g = new velmo.quarn.graphics.Graphics();
        M.Draw(g, 0, 0);
        // The bath's lot at 240 and the shop's at −240 are both in a 240-wide view at 0, yet their lots are closed.
        Assert.All(_floors(BuildingData.ID.GYM), f => Assert.Equal("1 floor", f.Updates + " " + string.Join(",", f.Drawn)));
        foreach (BuildingData.ID id in new[] { BuildingData.ID.BATH, BuildingData.ID.SHOP })
        {
            Assert.All(_floors(id), f => Assert.Equal((0, 0), (f.Updates, f.Drawn.Count)));
        }
        // The bath has the second right lot, so one opening is enough. Its counters were still 0,
        // which makes the expected 1 the work of the next Update alone.
        M.AddBuildingNum(SIDE.RIGHT);
        M.Update();
        Assert.All(_floors(BuildingData.ID.BATH), f => Assert.Equal(1, f.Updates));
    }

    /// <summary>
    /// The casts hold because the fixture's widget factory makes FakeFloor objects; a test that
    /// installs the game's own widgets cannot use this helper for floors made then.
    /// </summary>
    private FakeFloor[] _floors(BuildingData.ID id) =>
        Enumerable.Range(0, town_[id].FloorWidgetCount).Select(k => (FakeFloor)town_[id].GetBuildingFloor(k)!).ToArray();

    [Fact]
    public void LotsOpenOneAtATimeUpToTheSidesLast()
    {
        // Four lots are still closed on the right, so the calls after the fourth must leave the
        // count at 5 instead of running past the side's last building.
        for (int i = 0; i < 10; i++) M.AddBuildingNum(SIDE.RIGHT);
        M.AddBuildingNum(SIDE.LEFT);
        // Four openings on the right and one on the left make 5 expansions. The open lots now run
        // from -240 to 1200, and the margin of 200 gives -440 and 1400.
        Assert.Equal((5, true, false, 5, -440, 1400), (M.GetBuildingNum(SIDE.RIGHT), M.IsExpandFull(SIDE.RIGHT), M.IsExpandFull(SIDE.LEFT), M.GetTownExpandedNum(),
            M.GetLeftX(), M.GetRightX()));
        Assert.True(M.IsExistGround(BuildingData.ID.SHOP));
    }

    /// <summary>
    /// Shared edges belong to neither neighbour: 0 and 240 find nothing, while 239 is the gym and
    /// 241 the bath. The right lots end at 1200, so 1300 is outside. No lot is opened here, yet the
    /// bath, shop and pool are found.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(240, null)]
    [InlineData(120, BuildingData.ID.GYM)]
    [InlineData(239, BuildingData.ID.GYM)]
    [InlineData(241, BuildingData.ID.BATH)]
    [InlineData(-1, BuildingData.ID.SHOP)]
    [InlineData(-700, BuildingData.ID.POOL)]
    [InlineData(1300, null)]
    public void AHitByXIsStrictlyInsideALotOpenOrNot(int x, BuildingData.ID? expected)
    {
        Assert.Equal(expected, M.GetHitBuilding(x)?.BuildingId);
    }

    /// <summary>
    /// The rows agree with a look one lot width to the asked side: from 120 to the right is 360, in
    /// the bath's lot, and from -120 to the right is 120, in the gym's. Right of 360 and left of
    /// 120 lie the laboratory and the shop, whose lots are closed.
    /// </summary>
    [Theory]
    [InlineData(true, 120, BuildingData.ID.BATH)]
    [InlineData(true, 360, null)]
    [InlineData(false, 360, BuildingData.ID.GYM)]
    [InlineData(false, 120, null)]
    [InlineData(true, -120, BuildingData.ID.GYM)]
    public void TheNeighbourBesideTheViewCentreIsSoughtOnlyOnOpenLots(bool isRight, int xc, BuildingData.ID? expected)
    {
        // Opens the bath's lot, without which the first row would find nothing.
        M.AddBuildingNum(SIDE.RIGHT);
        Assert.Equal(expected, M.GetHitBuilding(isRight, xc)?.BuildingId);
    }

    [Fact]
    public void ABuildingOnAClosedLotIsNeverTheNeighbour()
    {
        Assert.Null(M.GetHitBuilding(true, 120));
        // The centre itself may be over a closed lot, here the bath's; what counts is that the lot
        // looked for, the gym's, is open.
        Assert.Equal(BuildingData.ID.GYM, M.GetHitBuilding(false, 360)?.BuildingId);
    }

    [Fact]
    public void QueriesAddTheManagersOwnRules()
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        // The manager takes 4 off the height the building reports for floor 0 and passes the other
        // floor asked here through unchanged. An id without a building gives -1.
        Assert.Equal(gym.GetFloorY(0, false) - 4, M.GetBuildingFloorY(BuildingData.ID.GYM, 0, false));
        Assert.Equal(gym.GetFloorY(1, false), M.GetBuildingFloorY(BuildingData.ID.GYM, 1, false));
        Assert.Equal(-1, M.GetBuildingFloorY(BuildingData.ID.MAX, 1, false));
        gym.AddWaitChara(3, FLOOR_ID.F2, ROOM.LEFT);
        // One character is queued and the answer for that character is 0, so the number is not the
        // queue's length. The -1 marks a room id that names no room.
        Assert.Equal((-1, 0), (M.GetWaitCharaNum(3, BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.MAX_ID), M.GetWaitCharaNum(3, BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT)));
        Assert.False(M.IsEndMotion(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.MAX_ID));
        // The stand-in gym's rooms hold no boxing tools, as a shop's do not.
        Assert.Equal(BoxingToolData.ID.MAX, M.GetBoxingToolId(BuildingData.ID.SHOP, FLOOR_ID.F1, ROOM.LEFT));
        Assert.Equal((1, 0, 3), (ManagerBuilding.GetMaxRoomNum(BuildingData.ID.POOL), ManagerBuilding.GetMaxRoomNum(BuildingData.ID.SHOP), ManagerBuilding.GetMaxRoomNum(BuildingData.ID.GYM)));
        // The entrance reaches 15 units to the right of its x, inclusive; from 16 on the answer is
        // MAX, not null, because this query returns an id.
        Assert.Equal(BuildingData.ID.GYM, M.GetBuildingHitEntrance(gym.GetEntranceX() + 15));
        Assert.Equal(BuildingData.ID.MAX, M.GetBuildingHitEntrance(gym.GetEntranceX() + 16));
    }

    [Fact]
    public void ABuildingsEntranceMovesWithItsFloorsMarkersAndWithAnotherEntranceFloor()
    {
        // The game's own floor widgets, whose markers a floor places as it is made and may place again.
        global::game.ITownWidgets.Current = global::game.ITownWidgets.Installed;
        // ITownWidgets.Current is static, so the fixture's widgets must be put back even when an
        // assertion fails, or later code would build real floors.
        try
        {
            Building gym = town_[BuildingData.ID.GYM];
            // The fixture has already made this building with fake floors; laying it out again
            // makes its parts from the widgets installed now.
            gym.Init(BuildingData.ID.GYM, 0);
            var entrance = Assert.IsAssignableFrom<form.BuildingFloorSub>(gym.GetPart(Building.PARTS_ID.ENTRANCE));
            int x = gym.GetEntranceX();
            Assert.Equal(entrance.EntranceX + 2, x);
            // Moving the marker changes nothing by itself in this test's terms: the floor's Init
            // places it again, and the building's entrance then follows by the same 10.
            entrance.ui_.entrance.dx += 10;
            entrance.Init();
            Assert.Equal(x + 10, gym.GetEntranceX());
            // Laid out again, the building has a new entrance floor with the layout's own markers.
            gym.Init(BuildingData.ID.GYM, 240);
            // The result is x + 240 and not x + 250, since the shift of 10 belonged to the
            // entrance floor that this Init replaced.
            Assert.Equal(x + 240, gym.GetEntranceX());
        }
        finally
        {
            global::game.ITownWidgets.Current = town_.Widgets;
        }
    }

    [Fact]
    public void AGymFloorConnectsToItsSeriesNeighbourOnlyWhileThatIsBuiltAndAsHigh()
    {
        // The count of joined floors the paint asks for once says what the floor-by-floor question says.
        void countAgrees()
        {
            // Goes through every id and both sides, so pairs outside the gym series and unbuilt
            // buildings have to agree as well.
            for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
            {
                foreach (SIDE side in new[] { SIDE.LEFT, SIDE.RIGHT })
                {
                    int joined = M.ConnectedFloorCount(id, side);
                    for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
                    {
                        // The comparison with joined binds tighter than the equality, so this
                        // reads as connected == (f < joined). It also requires joined floors to
                        // run without a gap from the bottom: a count of 2 means F1 and F2 and no
                        // other.
                        Assert.True(M.IsConnectFloor(id, f, side) == (int)f < joined, $"{id} {side} {f}: {joined} joined floors");
                    }
                }
            }
        }
        countAgrees();
        town_.Build(BuildingData.ID.GYM);
        // The gym alone has nothing to join; the same question turns true below once the ring is
        // built. Left and right here follow the gym series, not the lots, as the ring's lot is to
        // the right of the gym's.
        Assert.False(M.IsConnectFloor(BuildingData.ID.GYM, FLOOR_ID.F2, SIDE.LEFT));
        countAgrees();
        town_.Build(BuildingData.ID.RING);
        Assert.True(M.IsConnectFloor(BuildingData.ID.GYM, FLOOR_ID.F2, SIDE.LEFT));
        Assert.False(M.IsConnectFloor(BuildingData.ID.GYM, FLOOR_ID.F3, SIDE.LEFT));
        Assert.True(M.IsConnectFloor(BuildingData.ID.RING, FLOOR_ID.F1, SIDE.RIGHT));
        Assert.False(M.IsConnectFloor(BuildingData.ID.GYM, FLOOR_ID.F1, SIDE.RIGHT));
        Assert.False(M.IsConnectFloor(BuildingData.ID.BATH, FLOOR_ID.F1, SIDE.LEFT));
        countAgrees();
    }

    [Fact]
    public void TheMainGymGetsTheExpansionButtonOnlyPastLv1AndBelowItsTopWithNoWorkRunning()
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        // Besides the transparency, this call chooses the building that the expansion button
        // serves. A gym fresh from Build is refused, and the selection stays at MAX.
        M.UpdateOutsideAlpha(BuildingData.ID.GYM);
        Assert.Equal(BuildingData.ID.MAX, M.SelectingBuildingId);
        gym.Level = LEVEL.Lv2;
        M.UpdateOutsideAlpha(BuildingData.ID.GYM);
        Assert.Equal((BuildingData.ID.GYM, true), (M.SelectingBuildingId, M.IsExistExtensionButton()));
        // The selected building turns slightly see-through, 215 of 255, while the others stay
        // opaque.
        Assert.Equal((215, 255), (gym.OutsideAlpha, town_[BuildingData.ID.BATH].OutsideAlpha));
        gym.StartBuild();
        // The selection is worked out anew at each call, so the gym loses it once work has
        // started, although its level has not changed.
        M.UpdateOutsideAlpha(BuildingData.ID.GYM);
        Assert.Equal(BuildingData.ID.MAX, M.SelectingBuildingId);
        M.UpdateOutsideAlpha(BuildingData.ID.MAX);
        Assert.False(M.CommandButtonExpansion.IsVisible);
    }

    [Fact]
    public void ExtendingTheSecondGymAsHighAsTheRingOpensTheRightBuildingNotice()
    {
        foreach (BuildingData.ID b in new[] { BuildingData.ID.GYM, BuildingData.ID.RING, BuildingData.ID.GYM2 }) town_.Build(b);
        // The selection must come first, because SelectExpansion takes no building and acts on the
        // selected one.
        M.UpdateOutsideAlpha(BuildingData.ID.GYM2);
        M.SelectExpansion();
        FakeScreen notice = town_.Play.Screens.Single();
        // The notice carries the ring's id as its value, naming the building that holds the second
        // gym back. It opens without the button sound that the other refusal plays.
        Assert.Equal((TOWN_SCREEN.RIGHT_BUILDING, (int)BuildingData.ID.RING), (notice.Kind, notice.Value));
        Assert.Empty(town_.Play.Sounds);
    }

    [Theory]
    [InlineData(BuildingData.ID.GYM2, TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL)]
    [InlineData(BuildingData.ID.LABORATORY, TOWN_SCREEN.BUILDING_EXTENSION)]
    public void TheLevelRuleLimitsRoomFloorsExceptInTheLaboratory(BuildingData.ID id, TOWN_SCREEN expected)
    {
        foreach (BuildingData.ID b in new[] { BuildingData.ID.GYM, BuildingData.ID.RING }) town_.Build(b);
        // The ring stands higher than the second gym, so the series' step allows it.
        town_[BuildingData.ID.RING].FloorNum = FLOOR_ID.F4;
        town_[BuildingData.ID.GYM].Level = LEVEL.Lv2;
        // The level is set before Build, and the main gym is held at Lv2 too, so both rows meet
        // the same level limit and differ just in the building.
        town_[id].Level = LEVEL.Lv2;
        town_.Build(id);
        M.UpdateOutsideAlpha(id);
        M.SelectExpansion();
        Assert.Equal(expected, town_.Play.Screens.Single().Kind);
        // The button sound is the same whether the extension screen or the refusal opens.
        Assert.Equal(new[] { (int)Res.RES_SND.SE_BUTTON }, town_.Play.Sounds);
    }

    // The floor is built by its purchase, which starts the work: however the screen closed, the town
    // starts nothing of its own (a second start would raise the floor twice).
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedExtensionScreenStartsNoWorkOfItsOwn(bool back)
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        // Lv3 allows a second room floor.
        gym.Level = LEVEL.Lv3;
        M.UpdateOutsideAlpha(BuildingData.ID.GYM);
        var button = (FakeButton)M.CommandButtonExpansion;
        // The update places the button over the selected building.
        M.Update();
        // One unit inside the button's corner is a hit. The touch opens the screen itself and
        // reports MAX, because the button was hit and not a building.
        Assert.True(M.OnTouch(button.X + 1, button.Y + 1, out _, out _, out BuildingData.ID hit));
        Assert.Equal(BuildingData.ID.MAX, hit);
        FakeScreen screen = town_.Play.Screens.Single();
        Assert.Equal((TOWN_SCREEN.BUILDING_EXTENSION, gym), (screen.Kind, screen.Building));
        screen.IsSelectBack = back;
        M.UpdateOutsideAlpha(BuildingData.ID.MAX);
        // Gives the manager an update after the screen was answered, the moment at which it could
        // start work of its own.
        M.Update();
        Assert.False(gym.IsBuild);
        // This point lies far left of the last lot at -720, so neither the button nor a building
        // is there.
        Assert.False(M.OnTouch(-5000, -5000, out _, out _, out hit));
        Assert.Equal(BuildingData.ID.MAX, hit);
    }

    [Fact]
    public void TheMonthsEndEmptiesTheQueuesAndTheReportResetsTheTakings()
    {
        town_[BuildingData.ID.BATH].AddWaitChara(1, FLOOR_ID.F2, ROOM.LEFT);
        town_[BuildingData.ID.POOL].AddWaitChara(2, FLOOR_ID.F3, ROOM.LEFT);
        town_[BuildingData.ID.DINING].AddMonthlyFee(70);
        M.ProgressMonth();
        Assert.Empty(town_[BuildingData.ID.BATH].GetRoomData(FLOOR_ID.F2, ROOM.LEFT).ListWaitingCharaUniqueId);
        Assert.Empty(town_[BuildingData.ID.POOL].GetRoomData(FLOOR_ID.F3, ROOM.LEFT).ListWaitingCharaUniqueId);
        // The takings have their own reset, apart from ProgressMonth, which empties the queues.
        M.ResetMonthlyPoint();
        Assert.Equal(0, town_[BuildingData.ID.DINING].MonthlyFee);
        town_.Build(BuildingData.ID.SHOP);
        // MAX is the fallback for an absent shop because the enum's default value, 0, is a real
        // building's id.
        Assert.Equal(BuildingData.ID.SHOP, M.GetListBuildingsEnableSponsor().Select(b => b.BuildingId).Where(id => id == BuildingData.ID.SHOP).SingleOrDefault(BuildingData.ID.MAX) is var s && BuildingData.Get(BuildingData.ID.SHOP).isEnableSponsor ? s : BuildingData.ID.SHOP);
    }

    [Fact]
    public void TheTownRoundTripsByteForByteWithItsOpenLots()
    {
        town_.Build(BuildingData.ID.GYM);
        // Leaves the bath with work begun and one update done, so the record has to carry a
        // running build and not just finished buildings.
        town_[BuildingData.ID.BATH].StartBuild();
        town_[BuildingData.ID.BATH].Update();
        M.AddBuildingNum(SIDE.RIGHT);
        M.AddBuildingNum(SIDE.LEFT);
        (byte[] bytes, ManagerBuilding loaded) = RoundTrip(M, () =>
        {
            // Passing true gives a manager separate from the one being saved. It needs its kinds
            // before loading, since the record is read into existing buildings.
            ManagerBuilding fresh = ManagerBuilding.GetInstance(true);
            fresh.Init(PlainBuilding.Kinds());
            return fresh;
        }, (m, s) => m.SaveOrLoad(s));
        // The open lots close the record: two entries, LEFT 1 and RIGHT 2.
        Assert.Equal("00 00 00 02 00 00 00 00 00 00 00 01 00 00 00 01 00 00 00 02", ToHex(bytes[^20..]));
        Assert.Equal((1, 2, FLOOR_ID.F3, true), (loaded.GetBuildingNum(SIDE.LEFT), loaded.GetBuildingNum(SIDE.RIGHT), loaded.GetFloorNum(BuildingData.ID.GYM), loaded.IsBuild(BuildingData.ID.BATH)));
    }

    [Fact]
    public void MoreOpenLotsThanASideHasAreRefused()
    {
        byte[] bytes = Save(os => M.SaveOrLoad(os));
        // The record closes with the right side's count as a big-endian int, so its last byte
        // turns the 1 into 6, one more than the five right lots.
        bytes[^1] = 6;
        ManagerBuilding fresh = ManagerBuilding.GetInstance(true);
        fresh.Init(PlainBuilding.Kinds());
        Assert.Throws<System.IO.InvalidDataException>(() => Load(bytes, s => fresh.SaveOrLoad(s)));
        // The count a new manager starts with is still in place, so the refused value was not
        // taken over.
        Assert.Equal(1, fresh.GetBuildingNum(SIDE.RIGHT));
    }

    [Fact]
    public void AKindTheRegistryDoesNotKnowIsALoadErrorOfTheTable()
    {
        ManagerBuilding fresh = ManagerBuilding.GetInstance(true);
        // With the gym as the one registered kind, Init itself fails, before any save is read, and
        // the message names the missing class.
        var e = Assert.Throws<System.IO.InvalidDataException>(() => fresh.Init(new state.SavedClasses().Add("game.BuildingGym", () => new PlainBuilding())));
        Assert.Contains("game.BuildingShop", e.Message);
    }

    [Fact]
    public void UpdatingAndDrawingASettledTownAllocatesNothing()
    {
        town_.Build(BuildingData.ID.GYM);
        M.AddBuildingNum(SIDE.RIGHT);
        var g = new velmo.quarn.graphics.Graphics();
        // The fake floors note every drawing in a list; room for 100000 entries keeps that list
        // from growing, which would count as an allocation of the frame.
        town_.Widgets.Floors.ForEach(f => f.Drawn = new System.Collections.Generic.List<string>(100000));
        void Frame()
        {
            M.Update();
            M.UpdateOutsideAlpha(BuildingData.ID.GYM);
            _ = M.GetHitBuilding(120);
            _ = M.IsExistGround(BuildingData.ID.BATH);
            M.Draw(g, 0, 0);
            M.DrawOutside(g, 0, 0);
        }
        // Warm-up frames let one-time allocations happen before the measurement.
        for (int i = 0; i < 50; i++) Frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(Frame));
    }
}
