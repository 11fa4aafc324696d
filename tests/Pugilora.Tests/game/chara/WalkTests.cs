/*
 * Checks how figures move through a fake town by planning steps for them, advancing frames and
 * comparing position, state, animation and line order. Tests of one figure drive it directly with
 * Run or RunToStay, while tests of the crosswalk and bus lines step the whole roster through the
 * manager, so that figures react to one another. The fake town supplies the conditions, such as a
 * car at the crossing or a waiting bus, and records doors and the bus line. The manager, the
 * ground and the random source are reached through statics, so the fixture sets up the town,
 * manager and seed before a test body runs.
 */
using System;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using Chara = global::game.Chara;
using Ground = global::game.Ground;
using ManagerChara = global::game.ManagerChara;
using StateDataChara = global::game.StateDataChara;
using STATE = global::game.Chara.STATE;
using SUB = global::game.Chara.SUB_STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>Walking and dashing, the street door, the crosswalk's line, the river bank, the car and the bus stop.</summary>
public class WalkTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in declaration order, so the fake town exists before the manager is
    /// requested. xUnit builds a new instance of the class for each test case, which repeats this
    /// setup.
    /// </summary>
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly ManagerChara manager_ = ManagerChara.GetInstance(true);

    public WalkTests()
    {
        // The random source is a static shared with the game code; a fixed seed makes whatever is
        // drawn from it repeat from run to run.
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose() => town_.Dispose();

    private static Ground Ground => Ground.GetInstance();

    private TestChara _onUpperSidewalk(float x)
    {
        // Visibility and position are set before the figure joins the roster and is initialised,
        // so Init already sees it at x.
        var chara = new TestChara { IsVisible = true, PosX = x };
        manager_.AddChara(chara);
        chara.Init();
        return chara;
    }

    private TestChara _upper(float x) => _onUpperSidewalk(x);

    // ==== walking ====

    [Theory]
    [InlineData(EnumData.CLOTHES_ID.TRAINING, false, false, 8)]
    [InlineData(EnumData.CLOTHES_ID.TRAINING, true, false, 4)]
    [InlineData(EnumData.CLOTHES_ID.PLAIN, false, false, 4)]
    [InlineData(EnumData.CLOTHES_ID.PLAIN, true, true, 8)]
    public void TrainingClothesOnTheStreetOrAFastStepDashAtEightPixelsAFrame(EnumData.CLOTHES_ID clothes, bool isInside, bool isFast, int speed)
    {
        // Three frames from 0 give 24 pixels at a dash and 12 at a walk, both far short of 200, so
        // arrival cannot cut the distance. Training clothes alone give 8 only on the street;
        // inside, the same clothes walk at 4, and plain clothes reach 8 through the fast flag.
        TestChara chara = _onUpperSidewalk(0);
        chara.Clothes = clothes;
        if (isInside)
        {
            chara.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1);
        }

        chara.Plan(TestChara.Walk(200, isFast));
        chara.Run(3);

        Assert.Equal(3 * speed, chara.PosX);
        Assert.Equal(speed == 8 ? CharaAnimData.ID.DASH : CharaAnimData.ID.WALK, chara.AnimId);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AFigureLoadedHalfWayThroughAWalkGoesOnAtItsPaceAndArrivesOnTheSameFrame(bool isInside, bool isFast)
    {
        TestChara chara = _onUpperSidewalk(0);
        if (isInside)
        {
            chara.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1);
        }
        // The turn queued behind the walk shows that the remaining plan survives the save too, not
        // only the step in progress.
        chara.Plan(TestChara.Walk(200, isFast), TestChara.Step(STATE.CHANGE_VECTOR));
        chara.Run(5);

        (_, TestChara loaded) = SaveBytes.RoundTrip(chara, () => new TestChara(), (c, s) => c.SaveOrLoad(s));

        // At 4 pixels a frame the 200 pixels take 50 frames, 5 of them spent before the save, so
        // 60 more run past the arrival and into the next step. Comparing on every frame catches a
        // loaded figure that reaches the right place at the wrong time.
        for (int frame = 0; frame < 60; frame++)
        {
            chara.Run(1);
            loaded.Run(1);
            Assert.Equal((chara.PosX, chara.GetState(), chara.IsRight), (loaded.PosX, loaded.GetState(), loaded.IsRight));
        }
        Assert.Equal(200, loaded.PosX);
    }

    [Fact]
    public void AFigureWithAWrappedPurchaseWalksCarryingItExceptInBathClothes()
    {
        TestChara chara = _onUpperSidewalk(0);
        chara.IsPresent = true;
        chara.Plan(TestChara.Walk(-100));
        chara.Update();
        Assert.Equal(CharaAnimData.ID.GETWALK, chara.AnimId);

        // The present is still carried here, so the clothes alone account for the plain walk
        // animation.
        chara.Clothes = EnumData.CLOTHES_ID.BATH;
        chara.Plan(TestChara.Walk(100));
        chara.Update();

        Assert.Equal((CharaAnimData.ID.WALK, true), (chara.AnimId, chara.IsRight));
    }

    [Theory]
    // from the street: the entrance plus the offset, room or not
    [InlineData(false, EnumData.ROOM.MAX_ID, 2 * CharaTownFake.LOT + CharaTownFake.ENTRANCE + 6)]
    [InlineData(false, EnumData.ROOM.CENTER, 2 * CharaTownFake.LOT + CharaTownFake.ENTRANCE + 6)]
    // inside: the building's left end, or the room's centre, plus the offset
    [InlineData(true, EnumData.ROOM.MAX_ID, 2 * CharaTownFake.LOT + 6)]
    [InlineData(true, EnumData.ROOM.RIGHT, 2 * CharaTownFake.LOT + 40 + 160 + 6)]
    public void AWalkToABuildingEndsAtItsEntranceFromTheStreetAndAtItsLeftEndOrARoomInside(bool isInside, EnumData.ROOM room, int expectedX)
    {
        TestChara chara = _onUpperSidewalk(0);
        if (isInside)
        {
            chara.Put(BuildingData.ID.BATH, EnumData.FLOOR_ID.F1);
        }

        chara.Plan(new StateDataChara(STATE.WALK, BuildingData.ID.BATH, EnumData.FLOOR_ID.F1, room, 6, 0));
        chara.RunToStay();

        Assert.Equal(expectedX, chara.PosX);
        // A room is taken on only by a walk inside the building: the street case that names CENTER
        // still ends with MAX_ID.
        Assert.Equal(isInside && room != EnumData.ROOM.MAX_ID ? room : EnumData.ROOM.MAX_ID, chara.RoomId);
    }

    // ==== the street door and the stairs ====

    [Fact]
    public void GoingUpToTheTopFloorPutsTheFigureOnTheFloorNumberedLikeTheGymsFloorCount()
    {
        TestChara chara = _onUpperSidewalk(CharaTownFake.ENTRANCE);
        chara.Plan(TestChara.Step(STATE.ENTER_BUILDING, BuildingData.ID.GYM), TestChara.Step(STATE.GOTO_STAIRS, BuildingData.ID.GYM),
            TestChara.Step(STATE.GETOUT_DOOR, BuildingData.ID.GYM, floor: EnumData.FLOOR_ID.TOP));

        chara.RunToStay();

        Assert.Equal((BuildingData.ID.GYM, (EnumData.FLOOR_ID)town_.FloorNum), (chara.BuildingId, chara.FloorNumber));
        // out of the left stairs door, onto the floor line (2 below the floor y) fully shown
        Assert.Equal((CharaTownFake.STAIR_LEFT + 4f, town_.GetBuildingFloorY(BuildingData.ID.GYM, chara.FloorNumber, true) + 2f, 255),
            (chara.PosX, chara.PosY, chara.Alpha));
        // The log fixes the order as well as the set: each door closes before the next one opens.
        Assert.Equal(["entrance GYM open", "entrance GYM close", "stairs F1 open", "stairs F1 close", "stairs F5 open", "stairs F5 close"], town_.Doors);
    }

    // ==== the crosswalk ====

    [Fact]
    public void ACrosswalkLineStandsSixteenPixelsApartInOrderAndMovesUpWhenTheFirstCrosses()
    {
        town_.IsCarAtCrossing = true;
        // The starts are 20 pixels apart with the first nearest the crossing, so they arrive in
        // that order.
        TestChara first = _upper(-200), second = _upper(-220), third = _upper(-240);
        foreach (TestChara c in new[] { first, second, third })
        {
            c.Plan(TestChara.Step(STATE.CROSSWALK));
        }

        for (int i = 0; i < 80; i++)
        {
            manager_.Update();
        }

        Assert.Equal([first.UniqueId, second.UniqueId, third.UniqueId], manager_.ListWaitingCrossWalkUniqueCharaIds[false]);
        Assert.Equal([Chara.CROSS_WALK_START_X, Chara.CROSS_WALK_START_X - 16f, Chara.CROSS_WALK_START_X - 32f], new[] { first.PosX, second.PosX, third.PosX });
        // Only the head of the line gets the waiting sub-state; the second keeps its walking-up
        // sub-state even while it stands still in its place.
        Assert.Equal((SUB.WAIT_ACROSS_CROSS_WALK, SUB.WALK_TO_CROSS_WALK_WAIT2, CharaAnimData.ID.STAND), (first.GetSubState(), second.GetSubState(), second.AnimId));
        // a car stands at the crossing: nobody is on the road
        Assert.False(manager_.IsWalkingCrossWalk());

        town_.IsCarAtCrossing = false;
        // One update without the car releases the head alone; the other two are still listed after
        // it.
        manager_.Update();
        Assert.True(first.IsWalkingCrossWalk());
        Assert.True(manager_.IsWalkingCrossWalk());
        Assert.Equal([second.UniqueId, third.UniqueId], manager_.ListWaitingCrossWalkUniqueCharaIds[false]);
        // The car returns before the next update, so the second figure moves up to the head's
        // place instead of crossing. Moving up is 16 pixels, 4 frames at a pace of 4, well within
        // the 8 run here.
        town_.IsCarAtCrossing = true;
        for (int i = 0; i < 8; i++)
        {
            manager_.Update();
        }
        Assert.Equal((Chara.CROSS_WALK_START_X, Chara.CROSS_WALK_START_X - 16f), (second.PosX, third.PosX));
    }

    // The place a figure found last in its line answers only while the line still holds it there: the two
    // ahead leaving at once, or one more put in ahead of it (as a load may), put it where the line says.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void TheLastInLineStandsWhereTheLineHoldsItWhenTheLineChangesAheadOfIt(bool oneMoreAhead, int place)
    {
        town_.IsCarAtCrossing = true;
        TestChara first = _upper(-200), second = _upper(-220), last = _upper(-240);
        foreach (TestChara c in new[] { first, second, last })
        {
            c.Plan(TestChara.Step(STATE.CROSSWALK));
        }
        for (int i = 0; i < 80; i++)
        {
            manager_.Update();
        }
        // The edits below go straight into the list the manager hands out, and the test relies on
        // the figures reading that same list.
        System.Collections.Generic.List<int> ids = manager_.ListWaitingCrossWalkUniqueCharaIds[false];
        ids.Clear();
        // With the extra id the line is first, second, 9999, last, so the last figure goes from
        // place 2 to place 3 and steps back 16 pixels. Without it the last figure is alone at
        // place 0 and walks 32 pixels forward.
        if (oneMoreAhead) ids.AddRange([first.UniqueId, second.UniqueId, 9999]);
        ids.Add(last.UniqueId);

        for (int i = 0; i < 40; i++)
        {
            manager_.Update();
        }

        Assert.Equal(Chara.CROSS_WALK_START_X - 16f * place, last.PosX);
    }

    [Fact]
    public void CrossingToTheLowerSidewalkEndsExactlyOnItsLine()
    {
        TestChara chara = _upper(Chara.CROSS_WALK_START_X);
        // The start is 2 pixels off the upper line, yet the crossing must land exactly on the
        // lower one.
        chara.PosY = Ground.SideworkY - 2;
        chara.Plan(TestChara.Step(STATE.CROSSWALK));

        chara.RunToStay();

        Assert.Equal((Ground.SideworkLowY, true, false), (chara.PosY, chara.IsInLowRoad, chara.IsRight));
        Assert.Empty(manager_.ListWaitingCrossWalkUniqueCharaIds[false]);
    }

    [Fact]
    public void CrossingBackUpFromTheLowerSidewalkEndsOnTheUpperLineFacingRight()
    {
        TestChara chara = _onUpperSidewalk(0);
        // Getting off a car moves the figure 16 pixels down, so starting 16 above the lower line
        // sets it on that sidewalk. The crosswalk step is appended, since Plan would replace the
        // pending step off the car, and GotoNextState then starts the sequence.
        chara.GetOffCar(Chara.CROSS_WALK_START_X, Ground.SideworkLowY - 16, BuildingData.ID.MAX);
        chara.Append(TestChara.Step(STATE.CROSSWALK));
        chara.GotoNextState();

        chara.RunToStay();

        Assert.Equal((Ground.SideworkY, false, true), (chara.PosY, chara.IsInLowRoad, chara.IsRight));
    }

    [Fact]
    public void AFigureReplannedOutOfTheCrosswalkLineLeavesItAndTheOneBehindMovesUp()
    {
        town_.IsCarAtCrossing = true;
        TestChara first = _upper(-200), second = _upper(-220);
        first.Plan(TestChara.Step(STATE.CROSSWALK));
        second.Plan(TestChara.Step(STATE.CROSSWALK));
        for (int i = 0; i < 80; i++)
        {
            manager_.Update();
        }

        // A new plan must also take the figure out of the line; a stale id at the head would keep
        // the second one 16 pixels back.
        first.Plan(TestChara.Walk(-300));
        for (int i = 0; i < 8; i++)
        {
            manager_.Update();
        }

        Assert.Equal([second.UniqueId], manager_.ListWaitingCrossWalkUniqueCharaIds[false]);
        Assert.Equal((Chara.CROSS_WALK_START_X, SUB.WAIT_ACROSS_CROSS_WALK), (second.PosX, second.GetSubState()));
    }

    // ==== the bank, the car, the bus ====

    [Fact]
    public void DownToTheBankAndUpAgainTakesThirtyFramesEachAndEndsJustBelowTheLowerSidewalk()
    {
        TestChara chara = _onUpperSidewalk(0);
        chara.GetOffCar(0, Ground.SideworkLowY - 16, BuildingData.ID.MAX);
        chara.GotoNextState();
        chara.RunToStay();

        chara.Plan(TestChara.Step(STATE.GET_OFF_BANK), TestChara.Step(STATE.CLIMB_BANK));
        // Thirty frames go down and the thirty-first switches to the climb, with the height still
        // at the bank.
        chara.Run(31);
        Assert.Equal((Ground.BankY, STATE.CLIMB_BANK), (chara.PosY, chara.GetState()));
        chara.Run(15);
        // Halfway up, the bounds are drawn in by one at both ends, so neither a finished climb nor
        // one that has not begun passes.
        Assert.InRange(chara.PosY, Ground.SideworkLowY + 4 + 1, Ground.BankY - 1);

        chara.RunToStay();
        Assert.Equal(Ground.SideworkLowY + 4, chara.PosY);
    }

    [Fact]
    public void GettingOffACarStepsSixteenPixelsDownInFourFramesFacingRight()
    {
        TestChara chara = _onUpperSidewalk(0);
        // A leftward walk and training clothes are set first, so the facing and plain clothes
        // checked at the end must come from getting off.
        chara.Plan(TestChara.Walk(-100));
        chara.Clothes = EnumData.CLOTHES_ID.TRAINING;

        chara.GetOffCar(30, 320, BuildingData.ID.GYM);
        // The step is only queued by GetOffCar; the old walk stays current until GotoNextState.
        // The move from 320 to 336 then takes 4 frames at 4 pixels each.
        Assert.Equal(STATE.WALK, chara.GetState());
        chara.GotoNextState();
        int frames = chara.RunToStay();

        Assert.Equal((4, 30f, 336f, true), (frames, chara.PosX, chara.PosY, chara.IsRight));
        Assert.Equal((EnumData.CLOTHES_ID.PLAIN, true, BuildingData.ID.MAX), (chara.Clothes, chara.IsInLowRoad, chara.BuildingId));
    }

    [Fact]
    public void PassengersLineUpSixteenPixelsApartLeftOfTheStopAndVanishWhenTheyReachTheBus()
    {
        TestChara first = _upper(100), second = _upper(60);
        first.Plan(TestChara.Step(STATE.GOTO_BUSSTOP));
        second.Plan(TestChara.Step(STATE.GOTO_BUSSTOP));
        for (int i = 0; i < 80; i++)
        {
            manager_.Update();
        }

        Assert.Equal([first.UniqueId, second.UniqueId], town_.BusLine);
        // The head stands at 250 and the next 16 to its left, at 234.
        Assert.Equal((250f, 234f, SUB.BUSSTOP_WAIT, SUB.BUSSTOP_WAIT), (first.PosX, second.PosX, first.GetSubState(), second.GetSubState()));

        town_.IsBusWaiting = true;
        for (int i = 0; i < 8; i++)
        {
            manager_.Update();
        }

        Assert.Empty(town_.BusLine);
        Assert.Equal((false, false, STATE.STAY), (first.IsVisible, second.IsVisible, first.GetState()));
    }

    [Fact]
    public void AFigureReplannedWhileWaitingForTheBusLeavesTheLine()
    {
        TestChara first = _upper(100), second = _upper(60);
        first.Plan(TestChara.Step(STATE.GOTO_BUSSTOP));
        second.Plan(TestChara.Step(STATE.GOTO_BUSSTOP));
        for (int i = 0; i < 80; i++)
        {
            manager_.Update();
        }

        first.Plan(TestChara.Walk(0));

        // No frame runs between the new plan and this check, so planning itself must remove the
        // figure from the line.
        Assert.Equal([second.UniqueId], town_.BusLine);
    }
}
