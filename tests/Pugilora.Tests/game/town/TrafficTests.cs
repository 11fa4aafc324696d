/*
 * Drives the street's cars and buses through a StreetTown and checks where they stand, whom they
 * carry and what they save. A test asks ManagerCar for a car with AddCar, overrides its PosX to
 * put it just ahead of the place of interest, then steps frames and compares state. Cars.Update
 * moves the traffic alone, so figures and calendar hold still; street_.Frame is used where figures
 * must act too. A lower bus gets its riders inside AddCar, so the course, the arrivals and the
 * gym's people have to be set up before that call.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.game.chara;
using Pugilora.Tests.support;
using Xunit;
using Car = global::game.Car;
using CarBus = global::game.CarBus;
using CharaPlayer = global::game.CharaPlayer;
using Ground = global::game.Ground;
using ManagerCar = global::game.ManagerCar;
using StateDataChara = global::game.StateDataChara;
using STATE = global::game.Chara.STATE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.town;

/// <summary>The street's traffic: the timetable, driving, the crosswalk, the buses and their stops, the save.</summary>
public class TrafficTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case begins with its own
    /// street, and Dispose takes it down afterwards.
    /// </summary>
    private readonly StreetTown street_ = new StreetTown();

    public void Dispose() => street_.Dispose();

    private ManagerCar Cars => street_.Cars;

    private TestChara _figure(float x)
    {
        // Visible by default because these figures stand in town. Tests that want a bus rider set
        // IsVisible to false afterwards, as getting off is observed by the figure turning visible.
        var chara = new TestChara { IsVisible = true, PosX = x };
        street_.Charas.AddChara(chara);
        chara.Init();
        return chara;
    }

    /// <summary>A figure out on the road at the crosswalk, held there: the test updates only the cars.</summary>
    private TestChara _someoneOnTheCrosswalk()
    {
        // Placed at the crossing's start so that a few updates bring it onto the road. The loop
        // stops at the first update that reports it walking there; after 20 the assertion fails
        // instead of the test running on with an empty road.
        TestChara walker = _figure(Global.CROSS_START);
        walker.Plan(new StateDataChara(STATE.CROSSWALK, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        for (int i = 0; i < 20 && !walker.IsWalkingCrossWalk(); i++) walker.Update();
        Assert.True(walker.IsWalkingCrossWalk());
        return walker;
    }

    private static class Global
    {
        public const int CROSS_START = global::game.Chara.CROSS_WALK_START_X;
    }

    /// <summary>
    /// Steps only the traffic. A figure on the crosswalk stays on it for as many frames as a test
    /// likes, and the calendar keeps the time it was given.
    /// </summary>
    private void _cars(int frames)
    {
        for (int i = 0; i < frames; i++) Cars.Update();
    }

    // ==== the crosswalk ====

    [Theory]
    // The far ends of the stop zones: the upper lane's at −22 + 8 − 106, the lower lane's at −22 + 102 − 2 − 8.
    [InlineData(true, -120)]
    [InlineData(false, 70)]
    public void ACarStandsBeforeTheCrosswalkWhileSomeoneCrossesAndDrivesOnAtFullAccelerationAfter(bool isUpper, int zoneEnd)
    {
        TestChara walker = _someoneOnTheCrosswalk();
        Car car = Cars.AddCar(CarData.ID.乗用車１, isUpper);
        // The start lies 300 before the zone on the side the car comes from: the upper lane drives
        // towards larger x, from -420 to -120, the lower towards smaller x, from 370 to 70.
        car.PosX = isUpper ? zoneEnd - 300 : zoneEnd + 300;

        _cars(80);

        Assert.Equal(0, car.Speed);
        // The braking value stays at -1 while the car stands. The climb checked further down
        // starts from it: -1, then -0.5, 0 and ADD_SPEED.
        Assert.Equal(-1, car.AddSpeed);
        // It stands in its stop zone, which reaches back by the way a car needs to stop from full speed.
        Assert.InRange(car.PosX, isUpper ? zoneEnd - 48 : zoneEnd, isUpper ? zoneEnd : zoneEnd + 48);
        float standing = car.PosX;
        // Twenty more frames at negative acceleration must not move the car: speed ends at zero
        // and does not turn into reversing.
        _cars(20);
        Assert.Equal(standing, car.PosX);

        // The walker reaches the other sidewalk; the car takes up its acceleration again in three frames.
        for (int i = 0; i < 40 && walker.IsWalkingCrossWalk(); i++) walker.Update();
        Assert.False(walker.IsWalkingCrossWalk());
        // The car was not updated while the walker finished crossing, so the first of these three
        // updates is also the first in which it finds the road free.
        var rises = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            Cars.Update();
            rises.Add(car.AddSpeed);
        }
        Assert.Equal(new[] { -0.5f, 0f, Car.ADD_SPEED }, rises);
        _cars(30);
        Assert.True(isUpper ? car.PosX > zoneEnd + 20 : car.PosX < zoneEnd - 20, "the car drove on, to " + car.PosX);
    }

    [Fact]
    public void ACarDrivesThroughWhenNobodyIsOnTheRoad()
    {
        Car car = Cars.AddCar(CarData.ID.乗用車１, false);
        car.PosX = 300;
        _cars(40);
        // Exactly 40 full steps from 300 means the car has its top speed from the first frame and
        // no frame is lost to acceleration or to the empty crossing.
        Assert.Equal((Car.MAX_SPEED, 300 - 40 * Car.MAX_SPEED), (car.Speed, car.PosX));
    }

    [Theory]
    [InlineData(-100, true)]
    [InlineData(120, true)]
    [InlineData(-101, false)]
    [InlineData(121, false)]
    public void AWaitingFigureIsHeldByALowerLaneCarFromAHundredLeftToAHundredAndTwentyRightOfIt(int offset, bool isHeld)
    {
        // The limits are inclusive and measured as figure minus car. With the car at 500, figures
        // at 400 and 620 are held, those at 399 and 621 are not.
        Car lower = Cars.AddCar(CarData.ID.乗用車２, false);
        lower.PosX = 500;
        Car upper = Cars.AddCar(CarData.ID.乗用車２, true);
        upper.PosX = 500 - offset;
        TestChara figure = _figure(500 + offset);
        Assert.Equal(isHeld, Cars.IsHitCar(figure));
        // No upper-lane car ever holds a figure at the crossing.
        figure.PosX = upper.PosX;
        // The lower car is moved far away, so the upper car, now at the very x of the figure, is
        // the only one left that could hold it.
        lower.PosX = 5000;
        Assert.False(Cars.IsHitCar(figure));
    }

    // ==== distances ====

    [Fact]
    public void TheSecondCarOfALaneStaysBehindTheFirstAndPassesABusAtTheShoulder()
    {
        _someoneOnTheCrosswalk();
        Car first = Cars.AddCar(CarData.ID.乗用車１, false);
        first.PosX = 200;
        Car second = Cars.AddCar(CarData.ID.乗用車２, false);
        second.PosX = 400;
        // The smallest gap over all 120 frames is kept, as the final positions alone would not
        // show a moment in which the second car ran into the first. Lower cars drive towards
        // smaller x, so a positive difference means the second is behind.
        float closest = float.MaxValue;
        for (int i = 0; i < 120; i++)
        {
            Cars.Update();
            closest = Math.Min(closest, second.PosX - first.PosX);
        }
        // The first stands at the crossing; the second stopped within a car length behind it, never beside it.
        Assert.Equal((0f, 0f), (first.Speed, second.Speed));
        Assert.InRange(closest, 1, first.GetCarData().width_);

        // A bus standing at its stop holds no one up.
        TestChara rider = _figure(0);
        // The rider is what makes this bus stop at all; an empty lower bus drives past its stop.
        // At -50 it has already passed the crossing, so the walker still standing there does not
        // hold it.
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.AddBoardingChara(rider.UniqueId);
        bus.PosX = -50;
        int frames = 0;
        for (; frames < 100 && !bus.IsWaitingOnBusStop(); frames++) Cars.Update();
        Assert.True(bus.IsWaitingOnBusStop());
        Car third = Cars.AddCar(CarData.ID.乗用車１, false);
        third.PosX = bus.PosX + 100;
        Assert.True(Cars.IsDriveEnable(third));
    }

    // ==== the buses ====

    [Fact]
    public void ALowerBusWithNoRidersDrivesThrough()
    {
        // Nobody boards in this setup, neither from AddCar nor by hand. After 60 frames the bus
        // must be well past the stop, still in DRIVE and never marked as having stopped.
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.PosX = 100;
        _cars(60);
        Assert.True(bus.PosX < ManagerCar.BUS_STOP_X_LOWER - 200);
        Assert.Equal((Car.STATE_ID.DRIVE, false), (bus.StateId, bus.IsStopedBusStop));
    }

    [Fact]
    public void TheLowerBusLetsOneRiderOffEveryTenFramesAndKeepsTheSlotOfOneNoLongerInTown()
    {
        // Both riders begin hidden, so the frame in which each turns visible is the frame in which
        // it got off.
        TestChara a = _figure(0), c = _figure(0);
        a.IsVisible = c.IsVisible = false;
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.AddBoardingChara(a.UniqueId);
        // The same rider is added twice and must be listed once, in the place of the first call.
        // The id 999 belongs to no figure on the street.
        bus.AddBoardingChara(a.UniqueId);
        bus.AddBoardingChara(999);
        bus.AddBoardingChara(c.UniqueId);
        Assert.Equal(new[] { a.UniqueId, 999, c.UniqueId }, bus.BoardingCharaUniqueIds);
        bus.PosX = 100;

        int frame = 0, offA = -1, offC = -1, doorOpen = -1, closed = -1;
        for (; frame < 300 && closed < 0; frame++)
        {
            Cars.Update();
            // Each moment is noted once, at the first frame that shows it. The closing is looked
            // for only after the last rider is off, and it ends the loop.
            if (doorOpen < 0 && bus.DoorPlusX == CarBus.DOOR_OPEN_X) doorOpen = frame;
            if (offA < 0 && a.IsVisible) offA = frame;
            if (offC < 0 && c.IsVisible) offC = frame;
            if (closed < 0 && offC >= 0 && bus.StateId == Car.STATE_ID.LEAVE_ROAD_SHOULDER) closed = frame;
        }
        // The slot of 999 takes its ten frames although nobody appears. With the door open at
        // frame D, the first rider is off at D + 10, the missing one is passed at D + 20 and the
        // last is off at D + 30.
        Assert.Equal(20, offC - offA);
        // The cars alone are updated, so the rider still stands where the bus put it: 70 right of
        // the bus's whole-number x, on the lower side.
        Assert.Equal(((int)bus.PosX + 70f, true), (a.PosX, a.IsInLowRoad));
        Assert.Empty(bus.BoardingCharaUniqueIds);
        // The door: open, ten frames to the first rider, ten more after the last to find no one left, six to close.
        Assert.Equal(10, offA - doorOpen);
        Assert.Equal(10 + 6, closed - offC);
        Assert.True(bus.IsStopedBusStop);
        Assert.Equal(0, bus.DoorPlusX);
    }

    [Fact]
    public void TheUpperBusWaitsTwoHundredFramesAndUntilItsQueueHasBoarded()
    {
        // Two leave town by the upper stop: they line up 16 apart behind the stop.
        TestChara first = _figure(300), second = _figure(400);
        var toBus = new StateDataChara(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false);
        first.Plan(toBus);
        // The first figure gets 30 frames of lead before the second sets out, which settles their
        // order in the line: 250 for the head, 250 - 16 = 234 for the next.
        for (int i = 0; i < 30; i++) street_.Charas.Update();
        second.Plan(new StateDataChara(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        for (int i = 0; i < 60; i++) street_.Charas.Update();
        Assert.Equal(new[] { first.UniqueId, second.UniqueId }, Cars.BusStopUpper.WaitingCharaIds);
        Assert.Equal((250f, 234f), (first.PosX, second.PosX));

        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, true);
        bus.PosX = -100;
        int waited = 0, boardings = 0;
        bool wasBoardingShown = false;
        for (int i = 0; i < 600 && bus.StateId != Car.STATE_ID.LEAVE_ROAD_SHOULDER; i++)
        {
            // The whole street is stepped here, not just the cars, because the waiting figures
            // have to act for themselves to board.
            street_.Frame();
            if (bus.IsWaitingOnBusStop()) waited++;
            // The boarding animation comes and goes, so one sighting is remembered. The count of
            // boarded figures is worked out anew each frame from who has become invisible.
            wasBoardingShown |= bus.IsAnimatingBoarding;
            boardings = (first.IsVisible ? 0 : 1) + (second.IsVisible ? 0 : 1);
        }
        Assert.Equal(2, boardings);
        Assert.True(wasBoardingShown);
        Assert.Empty(Cars.BusStopUpper.WaitingCharaIds);
        Assert.Equal(ManagerCar.BUS_STOP_X_UPPER - 100, bus.PosX, 8f);
        // Two riders board within the regular 200 frames, so the queue does not lengthen the wait.
        // One frame of slack is allowed in the count.
        Assert.InRange(waited, 200, 201);
    }

    [Fact]
    public void AnUpperBusStopsAndWaitsWithAnEmptyQueueAndTheFiguresLineAnswersTheTown()
    {
        // Unlike a lower bus without riders, an upper one stops even when nobody is there to take
        // it.
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, true);
        bus.PosX = 0;
        int frames = 0;
        for (; frames < 200 && !bus.IsWaitingOnBusStop(); frames++) Cars.Update();
        Assert.True(Cars.IsWaitingBus());
        Assert.True(global::game.ICharaTown.InForce.IsWaitingBus());
        int waited = 0;
        for (; waited < 400 && bus.IsWaitingOnBusStop(); waited++) Cars.Update();
        // The first loop ends on the update that begins the wait, and this one counts the updates
        // after it: the 200th ends the wait.
        Assert.Equal(200, waited);
        Assert.False(Cars.IsWaitingBus());
    }

    // ==== the lower bus's riders ====

    private sealed class Arrivals : global::game.IBusArrivals
    {
        public readonly List<FitnessCharaData.ID> Added = new List<FitnessCharaData.ID>();
        public readonly List<ext.util.EnumData.GYM_COURSE> Schedules = new List<ext.util.EnumData.GYM_COURSE>();
        public Func<global::game.Chara>? Make;

        public void StartSetNowSchedule(ext.util.EnumData.GYM_COURSE course, int round) => Schedules.Add(course);

        /// <summary>
        /// The request is recorded before Make is consulted, and without a Make the answer is null,
        /// so a test can look at who was asked for apart from who came.
        /// </summary>
        public global::game.Chara? AddFitness(FitnessCharaData.ID id)
        {
            Added.Add(id);
            return Make?.Invoke();
        }
    }

    [Fact]
    public void TheFirstLowerBusOfAFitnessMonthBringsAsManyFitnessMembersAsTheGymsLevelTakes()
    {
        var arrivals = new Arrivals();
        // Each member is put among the street's figures, which gives the bus an id that can be
        // found there, and is hidden because it arrives aboard.
        arrivals.Make = () =>
        {
            TestChara member = _figure(0);
            member.IsVisible = false;
            return member;
        };
        global::game.IBusArrivals.Current = arrivals;
        FitnessCharaData?[] rows = Data.fitnessCharaData!;
        // Of the first twelve rows only number 4 is barred, so more may come than one bus takes
        // and the draw has a row it must leave out.
        for (int i = 0; i < 12; i++) global::state.FitnessMemberRecords.GetInstance().SetAppearEnable((FitnessCharaData.ID)i, i != 4);
        street_.Time.GymCourse = ext.util.EnumData.GYM_COURSE.FITNESS;

        // Both buses are added in the same month before any update. The first takes all three
        // members and marks them as entered, which leaves the second empty.
        CarBus first = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        CarBus second = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);

        // Lv1 takes three, drawn from the rows that may come, none twice.
        Assert.Equal(3, first.BoardingCharaUniqueIds.Count);
        Assert.Equal(3, arrivals.Added.Distinct().Count());
        Assert.DoesNotContain(FitnessCharaData.ID.ﾌｨｯﾄﾈｽ04, arrivals.Added);
        Assert.Empty(second.BoardingCharaUniqueIds);
        Assert.True(Cars.IsEnteredFitnessCharas);

        // The month's end lets them come again; in the boxers' half none come.
        Cars.ResetAllChara();
        // The reset has cleared the entered mark, so only the boxers' course can be what keeps
        // this bus empty. Back in the fitness course, the next bus fills again.
        street_.Time.GymCourse = ext.util.EnumData.GYM_COURSE.BOXER;
        Assert.Empty(((CarBus)Cars.AddCar(CarData.ID.路線バス, false)).BoardingCharaUniqueIds);
        street_.Time.GymCourse = ext.util.EnumData.GYM_COURSE.FITNESS;
        CarBus next = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        Assert.Equal(3, next.BoardingCharaUniqueIds.Count);

        // Pulling in, the bus starts the course's practice schedule.
        next.PosX = -50;
        for (int i = 0; i < 100 && !next.IsWaitingOnBusStop(); i++) Cars.Update();
        Cars.Update();
        Assert.Equal(CarBus.BUS_STATE.OPEN_DOOR, next.BusState);
        Assert.Equal(new[] { ext.util.EnumData.GYM_COURSE.FITNESS }, arrivals.Schedules);
    }

    [Fact]
    public void ALowerBusBringsTheGymsBoxersAndThenTrainersWhoAreNotInTown()
    {
        int floors = global::game.ICharaTown.InForce.GetFloorNum(BuildingData.ID.GYM);
        // The people below are given floors F2 and F3, so a gym with fewer floors would make the
        // expected riders meaningless.
        Assert.True(floors >= 3, "the starting gym has " + floors + " floors");
        state.OwnCompany company = state.OwnCompany.GetInstance();
        // Adds a boxer to the street and enters its id under its floor in the company's trainer or
        // member table. MAX_ID means no floor: the boxer exists but is in neither table.
        global::game.CharaBoxer boxer(CharaData.ID id, ext.util.EnumData.CHARA_ROLE role, FLOOR_ID floor, bool isTrainer)
        {
            var b = new global::game.CharaBoxer();
            b.Init(id);
            b.CharaRole = role;
            street_.Charas.AddChara(b);
            if (floor != FLOOR_ID.MAX_ID) (isTrainer ? company.GymTrainerCharaIds : company.GymMemberCharaIds)[floor] = id;
            return b;
        }
        // The trainer is created before the member yet expected after it in the bus, so the order
        // of riders follows the role and not the order of creation. The visible boxer and the
        // trainer without a floor are the two who must be left out.
        global::game.CharaBoxer trainer = boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, ext.util.EnumData.CHARA_ROLE.TRAINER, FLOOR_ID.F2, true);
        global::game.CharaBoxer inTown = boxer(CharaData.ID.ﾎﾞｸｻｰ1, ext.util.EnumData.CHARA_ROLE.MEMBER, FLOOR_ID.F3, false);
        inTown.IsVisible = true;
        global::game.CharaBoxer member = boxer(CharaData.ID.ﾎﾞｸｻｰ0, ext.util.EnumData.CHARA_ROLE.MEMBER, FLOOR_ID.F2, false);
        boxer(CharaData.ID.ﾄﾚｰﾅｰ3階, ext.util.EnumData.CHARA_ROLE.TRAINER, FLOOR_ID.MAX_ID, true);
        street_.Time.GymCourse = ext.util.EnumData.GYM_COURSE.BOXER;

        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);

        // The boxers of the gym's floors who are not in town, then the trainers who hold a floor; an upper bus starts empty.
        Assert.Equal(new[] { member.UniqueId, trainer.UniqueId }, bus.BoardingCharaUniqueIds);
        Assert.Empty(((CarBus)Cars.AddCar(CarData.ID.路線バス, true)).BoardingCharaUniqueIds);
    }

    // ==== the timetable ====

    [Fact]
    public void AMonthsTimetableSendsACarEverySixtyOneFramesAndTheBusesAtTheirFrames()
    {
        var seen = new HashSet<int>();
        var upper = new List<int>();
        var lower = new List<int>();
        int passenger = 0;
        for (int t = 0; t < 2700; t++)
        {
            // Cars.Update does not advance the calendar, so the test sets each frame of the month
            // itself.
            street_.Time.Time = t;
            Cars.Update();
            // A car counts in the first frame its id is seen. Ids are used rather than objects
            // because a car that has left the town is handed out again as the same object.
            foreach (Car car in Cars.Cars.Cast<Car>().Where(c => seen.Add(c.UniqueId)))
            {
                if (car is CarBus) (car.IsUpper ? upper : lower).Add(t);
                else passenger++;
            }
        }
        Assert.Equal(new[] { 1013, 2363 }, upper);
        // Lower buses come at 1 + 440k, k from 0 to 6; the next would be 3081, past the month's
        // 2700 frames. The two upper ones are 1350 apart.
        Assert.Equal(new[] { 1, 441, 881, 1321, 1761, 2201, 2641 }, lower);
        // Whole-number division: 61 × 44 = 2684, so 44 passenger cars fit into the month.
        Assert.Equal(2700 / 61, passenger);

        // A calendar standing still sends no bus.
        for (int i = 0; i < 500; i++) Cars.Update();
        Assert.Equal(2, upper.Count);
    }

    [Fact]
    public void TheMonthsEndForgetsTheLinesAndTheRiders()
    {
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.AddBoardingChara(3);
        // This id goes into the upper stop's line, while the lower stop is filled directly; the
        // reset has to empty both, and the bus as well.
        Cars.AddWaitingBusCharaId(4);
        Cars.BusStopLower.AddChara(5);

        Cars.ResetAllChara();

        Assert.Empty(bus.BoardingCharaUniqueIds);
        Assert.Equal((0, 0, false), (Cars.GetWaitingBusCharaNum(), Cars.BusStopLower.GetCharaNum(), Cars.IsEnteredFitnessCharas));
    }

    // ==== the save ====

    private byte[] _streetInMotion()
    {
        TestChara rider = _figure(0);
        rider.IsVisible = false;
        street_.Time.Time = 17;
        // Long enough for the timetable to send a passenger car before the bus is added, so the
        // saved list mixes both classes and opens with a plain Car.
        _cars(130);
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.AddBoardingChara(rider.UniqueId);
        // No figure has the id 77; riders are saved as bare ids, so it has to survive the round
        // trip like the real one.
        bus.AddBoardingChara(77);
        Cars.AddWaitingBusCharaId(8);
        Cars.AddWaitingBusCharaId(9);
        Cars.BusStopLower.AddChara(10);
        _cars(3);
        return SaveBytes.Save(Cars.SaveOrLoad);
    }

    [Fact]
    public void TheTrafficRoundTripsByteForByte()
    {
        byte[] bytes = _streetInMotion();

        var loaded = new ManagerCar();
        SaveBytes.Load(bytes, loaded.SaveOrLoad);

        Assert.Equal(bytes, SaveBytes.Save(loaded.SaveOrLoad));
        // Equal bytes are not the whole check: a bus must come back as a CarBus, which the loader
        // can tell only from the class name stored with each entry.
        Assert.Equal(Cars.Cars.Select(c => c.GetType()), loaded.Cars.Select(c => c.GetType()));
        Assert.Equal(new[] { 8, 9 }, loaded.BusStopUpper.WaitingCharaIds);
        Assert.Equal(new[] { 10 }, loaded.BusStopLower.WaitingCharaIds);
        // The list opens with its count and the class names the registry knows.
        Assert.Equal([0, 0, 0, (byte)Cars.Cars.Count, 0, 0, 0, 8], bytes[..8]);
        // Numbers are written high byte first: bytes 0 to 3 are the count, 4 to 7 the name's
        // length, 8, and the name itself starts at offset 8.
        Assert.Equal("game.Car", System.Text.Encoding.UTF8.GetString(bytes, 8, 8));
    }

    [Fact]
    public void ABusSavedAtTheShoulderLoadsStandingThereAsFarOffItsLaneAsItStood()
    {
        TestChara rider = _figure(0);
        CarBus bus = (CarBus)Cars.AddCar(CarData.ID.路線バス, false);
        bus.AddBoardingChara(rider.UniqueId);
        bus.PosX = -60;
        for (int i = 0; i < 100 && !bus.IsWaitingOnBusStop(); i++) Cars.Update();
        _cars(3);
        // Makes sure the bus really stands off its lane. On the lane, the comparison of PosY below
        // would pass without showing that the offset is kept.
        Assert.NotEqual(Car.GetLaneY(false), bus.PosY);

        var loaded = new CarBus();
        SaveBytes.Load(SaveBytes.Save(bus.SaveOrLoad), loaded.SaveOrLoad);

        // Put back on its lane as the town lays it out, but no nearer to it: a play loaded and saved again writes the same bytes.
        Assert.Equal((bus.PosY, Car.STATE_ID.WAIT_ON_ROAD_SHOULDER, bus.BusState, bus.PosX),
            (loaded.PosY, loaded.StateId, loaded.BusState, loaded.PosX));
        Assert.Equal(SaveBytes.Save(bus.SaveOrLoad), SaveBytes.Save(loaded.SaveOrLoad));
        Assert.Equal(bus.BoardingCharaUniqueIds, loaded.BoardingCharaUniqueIds);
    }

    [Fact]
    public void ABusStopRoundTripsByteForByte()
    {
        var stop = new global::game.BusStop { PosX = 250, PosY = 97 };
        stop.AddChara(4);
        stop.AddChara(2);
        byte[] bytes = SaveBytes.Save(stop.SaveOrLoad);
        // Read in groups of four: the count 2, the ids 4 and 2 in order of arrival, then the
        // position as floats, 43 7A 00 00 for 250 and 42 C2 00 00 for 97.
        Assert.Equal(SaveBytes.Hex("00 00 00 02 00 00 00 04 00 00 00 02 43 7A 00 00 42 C2 00 00"), bytes);
        var loaded = new global::game.BusStop();
        SaveBytes.Load(bytes, loaded.SaveOrLoad);
        // With an id, GetCharaNum gives the place in line counted from zero, here 1 for the second
        // to arrive, and -1 for an id not in it.
        Assert.Equal((1, -1), (loaded.GetCharaNum(2), loaded.GetCharaNum(3)));
    }

    // ==== cars given out again ====

    [Theory]
    [InlineData(CarData.ID.乗用車１, true)]
    [InlineData(CarData.ID.路線バス, false)]
    public void ACarThatLeftTheTownIsGivenOutAgainEqualToANewOne(CarData.ID kind, bool isUpper)
    {
        Car left = Cars.AddCar(kind, isUpper);
        if (left is CarBus bus)
        {
            // Leaves marks of use on the bus, a rider and the boarding flag, that must be gone
            // when it is given out again.
            bus.AddBoardingChara(77);
            bus.IsAnimatingBoarding = true;
        }
        for (int i = 0; i < 2000 && Cars.Cars.Contains(left); i++) Cars.Update();
        Assert.DoesNotContain(left, Cars.Cars);

        // Taken for the opposite lane, so anything that depends on the lane has to be set anew as
        // well. The new car to compare with gets the same id, which keeps the id from counting as
        // a difference.
        Car reused = Cars.AddCar(kind, !isUpper);
        Car fresh = kind == CarData.ID.路線バス ? new CarBus() : new Car();
        fresh.Init(kind, !isUpper, reused.UniqueId);
        Assert.Same(left, reused);
        // The paint's own marks are the draw list's to keep.
        FreshFields.AssertSame(fresh, reused, "car", ["drawOwner_", "drawMark_"]);
        Assert.Equal(SaveBytes.Save(fresh.SaveOrLoad), SaveBytes.Save(reused.SaveOrLoad));
    }

    [Fact]
    public void TheStreetsFirstCarsAndBusesAreMadeBeforeItsFirstFrame()
    {
        // A single run on a street that has had no frame yet: four cars and four buses are asked
        // for, and none of the eight may be allocated at that point. Upper buses start empty, so
        // riders play no part.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            for (int i = 0; i < 4; i++)
            {
                Cars.AddCar(CarData.ID.乗用車１, i % 2 == 0);
                Cars.AddCar(CarData.ID.路線バス, true);
            }
        }, repeats: 1, windows: 1);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ABusTakesTheMostRidersItCanBringWithoutGrowingItsList()
    {
        // A kept bus is taken again all through play; the month whose bus first brings more of the gym's
        // people than any before must find its rider list roomy enough.
        var warm = new CarBus();
        // The first bus takes the one-time costs of running this code. The measured one is built
        // before the counter is read, so only a growing rider list could add bytes.
        for (int id = 0; id < CarBus.RIDERS_MAX; id++) warm.AddBoardingChara(id);
        var bus = new CarBus();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int id = 0; id < CarBus.RIDERS_MAX; id++) bus.AddBoardingChara(id);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // Adding an id twice is ignored, so the count confirms that the ids were all different and
        // the list was really filled to RIDERS_MAX.
        Assert.Equal(CarBus.RIDERS_MAX, bus.BoardingCharaUniqueIds.Count);
    }

    // ==== steady state ====

    [Fact]
    public void TheStreetAllocatesNothingOnceWarm()
    {
        // The calendar stands still, as in the opening; cars come, drive, leave and are given out again,
        // and the player strolls in the gym.
        CharaPlayer player = street_.AddPlayer();
        player.IsVisible = true;
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);
        street_.Time.StopTime(true);
        // The warm-up must be long enough for cars to leave and be given out again; until then the
        // street may still allocate.
        for (int i = 0; i < 1500; i++) street_.Frame();

        long bytes = SteadyState.BytesPerWindow(street_.Frame, 250);

        Assert.Equal(0, bytes);
        // Confirms that the player was still strolling at the end, so the measured frames included
        // a figure at work and not just the traffic.
        Assert.Equal(STATE.ROAM_THE_ROOM, player.GetState());
    }
}
