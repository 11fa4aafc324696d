/*
 * Checks the list of steps a boxer or trainer plans for its day, in a fake town where buildings
 * are plain numbers. A test sets the course, role, floor and condition, calls an entry point such
 * as GetOffCar or StateGotoBoxingTool, and compares the queue with the expected states. The shared
 * arrays of states hold the stretches that many plans have in common. Who else is in the roster
 * and the company's floor tables matters, because a trainer's plan depends on the boxer of its own
 * floor. Other tests call Update and follow the current state instead.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using Room = global::game.Room;
using RoomGym = global::game.RoomGym;
using StateDataChara = global::game.StateDataChara;
using STATE = global::game.Chara.STATE;
using FEE = global::game.StateDataChara.FEE_KIND;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using COURSE = ext.util.EnumData.GYM_COURSE;
using ROOM = ext.util.EnumData.ROOM;
using POLICY = ext.util.EnumData.TRAINING_POLICY;

namespace Pugilora.Tests.game.chara;

/// <summary>A boxer's and a trainer's day in a town of plain numbers: what each plans on arriving, the trainer between rounds, leaving at once.</summary>
public sealed class BoxerDayTests : IDisposable
{
    /// <summary>
    /// The order counts: the fake town is set up first, then the tables, then the roster. Dispose
    /// closes the tables before the town.
    /// </summary>
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);

    public BoxerDayTests()
    {
        MyFormEditor.Random.random_ = new JRandom(31);
        // FITNESS is the daytime course and the default here; tests about the night switch to
        // BOXER.
        _course(COURSE.FITNESS);
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    private static void _course(COURSE course) => ManagerTime.GetInstance().GymCourse = course;

    /// <summary>
    /// The floor tables hold ids, so a trainer in the same test as a boxer needs an id of its own;
    /// the tests use 5 for trainers and leave 4 to boxers. MAX_ID leaves the chara without a floor.
    /// </summary>
    private TownBoxer _chara(ROLE role, FLOOR floor, CharaData.ID id = (CharaData.ID)4)
    {
        var boxer = new TownBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster_.AddChara(boxer);
        if (floor != FLOOR.MAX_ID)
        {
            (role == ROLE.TRAINER ? OwnCompany.GetInstance().GymTrainerCharaIds : OwnCompany.GetInstance().GymMemberCharaIds)[floor] = id;
        }
        return boxer;
    }

    /// <summary>
    /// The queue holds only what is still to come. The step in progress, such as GETOFF_CAR on
    /// arrival, is not in it and has to be read with GetState.
    /// </summary>
    private static STATE[] _plan(TownBoxer chara) => chara.Queue.Select(s => s.state).ToArray();

    /// <summary>
    /// The payments in the order they are planned, each with its kind and amount.
    /// </summary>
    private static (FEE, int)[] _fees(TownBoxer chara) =>
        chara.Queue.Where(s => s.state == STATE.PAYMENT_FEE).Select(s => (s.FeeKind, s.Value)).ToArray();

    private static readonly STATE[] ARRIVAL = { STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING };
    /// <summary>
    /// Out of the gym, over the road, down to the bank and back in again, so it can be slotted in
    /// between the locker room and the stairs.
    /// </summary>
    private static readonly STATE[] ROAD_WORK =
    {
        STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.CROSSWALK, STATE.GET_OFF_BANK, STATE.ROADWORK, STATE.CLIMB_BANK, STATE.CROSSWALK,
        STATE.WALK, STATE.ENTER_BUILDING,
    };
    private static readonly STATE[] UP_TO_THE_ROOM = { STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_ROOM };

    [Fact]
    public void AFitBoxerPaysAdmissionOnlyOnItsFirstTrainingMonthAndGoesOnRoadWorkInTheDay()
    {
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);

        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);

        Assert.Equal(STATE.GETOFF_CAR, boxer.GetState());
        STATE[] desk = { STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE, STATE.PAYMENT_FEE, STATE.GOTO_LOCKER_ROOM, STATE.BALLOON };
        Assert.Equal(ARRIVAL.Concat(desk).Concat(ROAD_WORK).Concat(UP_TO_THE_ROOM), _plan(boxer));
        Assert.Equal([(FEE.ADMISSION, Define.ADMISSION_FEE), (FEE.MONTHLY, Define.MONTHLY_FEE)], _fees(boxer));
        Assert.Equal("ロードワーク行ってきまーす", boxer.Queue.Single(s => s.state == STATE.BALLOON).FukidashiText);
        // The plan ends in stairs, door and room, so the second from the end is the door step,
        // which names the building and floor to come out on.
        Assert.Equal((BuildingData.ID.GYM, FLOOR.F2), (boxer.Queue[^2].BuildingId, boxer.Queue[^2].FloorNumber));
        Assert.Equal(1, boxer.TotalTrainingMonth);

        // A second arrival replaces the old plan instead of adding to it, hence the single fee.
        // Admission is gone because one training month has already been counted.
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Equal([(FEE.MONTHLY, Define.MONTHLY_FEE)], _fees(boxer));
        Assert.Equal(2, boxer.TotalTrainingMonth);
    }

    [Theory]
    [InlineData(FLOOR.F3, COURSE.FITNESS, true)]
    [InlineData(FLOOR.F2, COURSE.BOXER, false)]
    public void OnlyABoxerOfTheSecondFloorAnnouncesItsRoadWorkAndNobodyRunsAtNight(FLOOR floor, COURSE course, bool isRoadWork)
    {
        _course(course);
        TownBoxer boxer = _chara(ROLE.MEMBER, floor);
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        // No balloon in either row. The boxer of F3 goes on road work without a word, and at night
        // the one of F2 neither speaks nor runs.
        STATE[] desk = { STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE, STATE.PAYMENT_FEE, STATE.GOTO_LOCKER_ROOM };
        Assert.Equal(ARRIVAL.Concat(desk).Concat(isRoadWork ? ROAD_WORK : []).Concat(UP_TO_THE_ROOM), _plan(boxer));
    }

    [Fact]
    public void ABoxerLearningASkillSpendsTheDayInTheRingOfItsFloor()
    {
        // The ring needs a floor to match the boxer's own; F2 lies within these three.
        town_.FloorNums[BuildingData.ID.RING] = 3;
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);
        boxer.SkillStates[SpecialAttackData.ID.JAB] = EnumData.SKILL_STATE.GETTING;
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        STATE[] ring = { STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE, STATE.PAYMENT_FEE, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR,
            STATE.SPARRING, STATE.GOTO_ROOM };
        Assert.Equal(ARRIVAL.Concat(ring), _plan(boxer));
        // The third from the end is the door step, ahead of SPARRING and GOTO_ROOM. It leads to
        // the ring, not the gym, and road work is left out even though it is day.
        Assert.Equal((BuildingData.ID.RING, FLOOR.F2), (boxer.Queue[^3].BuildingId, boxer.Queue[^3].FloorNumber));
    }

    [Fact]
    public void ABoxerNotFitToTrainPaysNothingAndOnlyBathes()
    {
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);
        // One point below full is already enough to miss training: the boxer leaves the gym at
        // once without a fee, and the training month is not counted.
        boxer.Condition = 99;
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Equal(ARRIVAL.Concat([STATE.GETOUT_BUILDING, STATE.WALK, STATE.USE_FACILITY]), _plan(boxer));
        Assert.Equal((BuildingData.ID.BATH, true), (boxer.Queue[^2].BuildingId, boxer.Queue[^2].IsFastMove));
        Assert.Equal(0, boxer.TotalTrainingMonth);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ABoxerLongWithoutAMatchSaysItWantsOneOnArriving(int weeks, bool says)
    {
        // Floor F3 is chosen because its boxer does not announce road work, so a balloon in the
        // queue can only be the wish for a match.
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F3);
        boxer.NotPlayMatchWeek = weeks;
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Equal(says ? "試合したいなぁ" : null, boxer.Queue.FirstOrDefault(s => s.state == STATE.BALLOON)?.FukidashiText);
        // The wish is spoken before crossing the road, at the very front of the plan.
        Assert.Equal(says ? STATE.BALLOON : STATE.CROSSWALK, boxer.Queue[0].state);
    }

    [Fact]
    public void ATrainerCollectsItsSalaryOnceAMonthAndMopsWhereTheScheduleHasNoRoomForIt()
    {
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F3, (CharaData.ID)5);
        trainer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Equal(ARRIVAL.Concat([STATE.GOTO_LOCKER_ROOM, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE,
            STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.TRAINER_MOP]), _plan(trainer));
        // Index 5 is the door step after the three arrival steps, the locker room and the stairs.
        // The salary is fetched on the top floor, and a second stairs and door pair then leads to
        // the work place.
        Assert.Equal(FLOOR.TOP, trainer.Queue[5].FloorNumber);
        Assert.Equal(FEE.SALARY, _fees(trainer).Single().Item1);
        Assert.Equal((FLOOR.F3, BuildingData.ID.GYM), (trainer.TrainingFloorId, trainer.Queue[^1].BuildingId));

        // Its payment step marks the month's salary as collected.
        trainer.Plan(new StateDataChara(FEE.SALARY, 1000));
        trainer.Update();
        Assert.True(trainer.IsGetedSalary);
        trainer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Empty(_fees(trainer));
    }

    [Fact]
    public void ATrainerWhoseBoxerLearnsASkillGoesStraightToTheRing()
    {
        town_.FloorNums[BuildingData.ID.RING] = 3;
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);
        boxer.SkillStates[SpecialAttackData.ID.JAB] = EnumData.SKILL_STATE.GETTING;
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F2, (CharaData.ID)5);
        // With the salary already collected the trip to the front desk drops out, and the ring
        // comes directly after the locker room.
        trainer.IsGetedSalary = true;
        trainer.GetOffCar(100, 300, BuildingData.ID.GYM);
        Assert.Equal(ARRIVAL.Concat([STATE.GOTO_LOCKER_ROOM, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.SPARRING, STATE.GOTO_STAIRS,
            STATE.GETOUT_DOOR, STATE.GOTO_ROOM]), _plan(trainer));
        Assert.Equal((BuildingData.ID.RING, FLOOR.F2), (trainer.Queue[5].BuildingId, trainer.Queue[5].FloorNumber));
    }

    [Fact]
    public void ATrainerWithNoBoxerOnItsFloorAtNightStandsInTheGymsLeftRoomWithoutWalking()
    {
        _course(COURSE.BOXER);
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F3, (CharaData.ID)5);
        // Starts in the other gym building, so the change to GYM shows that the trainer is placed
        // there at once. The empty queue confirms that no walk was planned.
        trainer.Put(BuildingData.ID.GYM2, FLOOR.F3);

        Assert.True(trainer.StateGotoBoxingTool(BuildingData.ID.MAX));

        Assert.Equal((BuildingData.ID.GYM, ROOM.LEFT), (trainer.BuildingId, trainer.RoomId));
        Assert.Empty(trainer.Queue);
    }

    [Fact]
    public void ATrainerAtNightMopsWhileItsBoxerIsInNoRoomAndFollowsItIntoItsRoom()
    {
        _course(COURSE.BOXER);
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F3);
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F3, (CharaData.ID)5);
        trainer.Put(BuildingData.ID.GYM, FLOOR.F3);
        // The boxer is on the floor but has no room yet, so there is nowhere to follow it and
        // mopping is the whole plan.
        boxer.Put(BuildingData.ID.GYM, FLOOR.F3);

        trainer.StateGotoBoxingTool(BuildingData.ID.MAX);
        Assert.Equal([STATE.TRAINER_MOP], _plan(trainer));

        boxer.SetRoom(ROOM.CENTER);
        trainer.StateGotoBoxingTool(BuildingData.ID.MAX);
        // The trainer's room is set as soon as the plan is made, before the walk to it has begun.
        // The second call also replaces the first plan, so there is just one mop step at the end.
        Assert.Equal((ROOM.CENTER, BuildingData.ID.GYM), (trainer.RoomId, trainer.BuildingId));
        Assert.Equal([STATE.WALK, STATE.TRAINER_MOP], _plan(trainer));
    }

    [Fact]
    public void APolicyKeepsTheRoomsOfTheBestToolsForItTiesTogether()
    {
        // Three rooms of tools of different levels: two alike and one lesser.
        BoxingToolData.ID[] tools = Enumerable.Range(1, (int)BoxingToolData.ID.MAX - 1).Select(i => (BoxingToolData.ID)i).ToArray();
        var rooms = new List<Room>();
        foreach (BoxingToolData.ID tool in tools)
        {
            var room = new RoomGym(BuildingData.ID.GYM, FLOOR.F2, ROOM.LEFT) { BoxingToolId = tool };
            rooms.Add(room);
        }
        int best = rooms.Max(r => r.GetTool()!.GetTotalPowerUpLevel());
        Room[] top = rooms.Where(r => r.GetTool()!.GetTotalPowerUpLevel() == best).ToArray();
        // Makes sure that at least one room is worse than the best; otherwise returning the list
        // unchanged would pass as well.
        Assert.True(top.Length < rooms.Count);

        // Compares as sequences, so rooms that tie must all be kept and stay in the order they
        // came in.
        Assert.Equal(top, CharaBoxer.KeepBestRooms(rooms, POLICY.POWER_UP));
        // NORMAL favours no tool, and the answer is an empty list, not all the rooms.
        Assert.Empty(CharaBoxer.KeepBestRooms(rooms, POLICY.NORMAL));
        List<Room> weight = CharaBoxer.KeepBestRooms(rooms, POLICY.WEIGHT);
        Assert.All(weight, r => Assert.NotEqual(EnumData.TOOL_LEVEL.MAX_ID, r.GetTool()!.GetToolLevel(EnumData.BOXER_PARAM.WEIGHT)));
        // A room left out either has no weight level at all or a lower one than those kept. The
        // first test comes first because MAX_ID marks a missing level and must not be compared as
        // a high one.
        Assert.All(rooms.Except(weight), r => Assert.True(r.GetTool()!.GetToolLevel(EnumData.BOXER_PARAM.WEIGHT) == EnumData.TOOL_LEVEL.MAX_ID
            || r.GetTool()!.GetToolLevel(EnumData.BOXER_PARAM.WEIGHT) < weight[0].GetTool()!.GetToolLevel(EnumData.BOXER_PARAM.WEIGHT)));
    }

    [Fact]
    public void ATrainerMopsToAndFroAndJoinsItsBoxersSparring()
    {
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F2, (CharaData.ID)5);
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);
        trainer.IsVisible = true;
        trainer.Put(BuildingData.ID.GYM, FLOOR.F1);
        trainer.PosX = 190;
        trainer.SetRight(true);
        trainer.Plan(TownBoxer.Step(STATE.TRAINER_MOP, BuildingData.ID.GYM, FLOOR.F1));
        var xs = new List<float>();
        // 300 updates are enough for the trainer to reach both ends. It turns only after passing a
        // limit, so the extremes lie one unit beyond MOP_LEFT and MOP_RIGHT.
        for (int i = 0; i < 300; i++)
        {
            trainer.Update();
            xs.Add(trainer.PosX);
        }
        Assert.Equal((global::game.CharaBoxer.MOP_LEFT - 1f, global::game.CharaBoxer.MOP_RIGHT + 1f), (xs.Min(), xs.Max()));
        Assert.Equal(STATE.TRAINER_MOP, trainer.GetState());

        // The boxer is not updated here; the trainer's own next update finds the sparring and
        // drops the mop.
        boxer.Plan(TownBoxer.Step(STATE.SPARRING, BuildingData.ID.RING, FLOOR.F2));
        trainer.Update();
        Assert.Equal(STATE.GOTO_STAIRS, trainer.GetState());
        // GOTO_STAIRS is already in progress, so the queue begins at the door. The last two steps
        // bring the trainer back from the ring.
        Assert.Equal([STATE.GETOUT_DOOR, STATE.SPARRING, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR], _plan(trainer));
        Assert.Equal((BuildingData.ID.RING, FLOOR.F2), (trainer.Queue[0].BuildingId, trainer.Queue[0].FloorNumber));
    }

    [Theory]
    [InlineData(COURSE.BOXER, new[] { STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.GOTO_BUSSTOP })]
    [InlineData(COURSE.FITNESS, new[] { STATE.TRAINER_MOP })]
    public void AfterTheLastRoundATrainerGoesHomeAtNightAndMopsTheGroundFloorByDay(COURSE course, STATE[] plan)
    {
        _course(course);
        // -1 means that no round is left, which is what parts going home or mopping from preparing
        // the next round.
        ManagerTime.GetInstance().TrainingRound = -1;
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F2, (CharaData.ID)5);
        trainer.Put(BuildingData.ID.GYM, FLOOR.F2);

        Assert.True(trainer.SubStateTraingResultTrainer());

        Assert.True(trainer.IsVisible);
        Assert.Equal(plan, _plan(trainer));
        // The room is given up in both cases, so the trainer does not go on holding it while away.
        Assert.Equal(ROOM.MAX_ID, trainer.RoomId);
    }

    [Theory]
    [InlineData(FLOOR.F2, STATE.TRAINER_MOP)]
    [InlineData(FLOOR.F3, STATE.STAY)]
    public void AStandingTrainerOnItsOwnFloorGoesToWork(FLOOR standing, STATE next)
    {
        TownBoxer trainer = _chara(ROLE.TRAINER, FLOOR.F2, (CharaData.ID)5);
        trainer.Put(BuildingData.ID.GYM, standing);
        // An empty plan leaves the trainer with nothing to do, so the first update decides. On F2,
        // its own floor, it takes up the mop; on F3 it just stands.
        trainer.Plan();
        trainer.Update();
        Assert.Equal(next, trainer.GetState());
    }

    [Fact]
    public void LeavingAtOnceDropsThePlanHidesTheFigureAndGivesUpItsPlaceInTheCrosswalksLine()
    {
        TownBoxer boxer = _chara(ROLE.MEMBER, FLOOR.F2);
        boxer.GetOffCar(100, 300, BuildingData.ID.GYM);
        // Runs the car step to its end. One more update then starts the crosswalk step, which puts
        // the boxer's id in the waiting line.
        boxer.RunWhile(STATE.GETOFF_CAR);
        boxer.Update();
        Assert.Contains(boxer.UniqueId, roster_.ListWaitingCrossWalkUniqueCharaIds[true]);

        boxer.ForceGetOutTown();

        // The line is kept in the roster and not in the boxer, so clearing the boxer's own state
        // would not be enough: its id has to be taken out there as well.
        Assert.Equal((STATE.MAX, 0, false, BuildingData.ID.MAX), (boxer.GetState(), boxer.Queue.Count, boxer.IsVisible, boxer.BuildingId));
        Assert.DoesNotContain(boxer.UniqueId, roster_.ListWaitingCrossWalkUniqueCharaIds[true]);
    }
}
