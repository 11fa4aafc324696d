/*
 * Runs fitness members through a small simulated town and checks where they go, what they pay and
 * what is saved of them. The constructor puts a sandbag in the rooms of the gym's second floor and
 * sets the clock and course; a test then adds a member, usually sets the schedule, lets it off the
 * bus with _arrive and runs frames until it reaches a wanted state. Tests of planning use the
 * nested Fitness class to see and set protected state. The clock and the town are shared with the
 * code under test, so changing them is what drives a member on.
 */
using System;
using System.IO;
using System.Linq;
using data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaFitness = global::game.CharaFitness;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using Ground = global::game.Ground;
using IRosterArrivals = global::game.IRosterArrivals;
using ManagerChara = global::game.ManagerChara;
using ManagerTime = state.ManagerTime;
using PracticeSchedule = global::game.PracticeSchedule;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using ROOM = ext.util.EnumData.ROOM;
using RosterArrivalsOfPlay = global::game.RosterArrivalsOfPlay;
using STATE = global::game.Chara.STATE;
using SUB = global::game.Chara.SUB_STATE;
using COURSE = ext.util.EnumData.GYM_COURSE;
using BoxingAnim = data.CharaAnimData.ID;
using TOOL = data.BoxingToolData.ID;
using TOOL_LEVEL = ext.util.EnumData.TOOL_LEVEL;

namespace Pugilora.Tests.game.chara;

/// <summary>The fitness course's members: where the bus's members train, their day from the bus to the bus, their gym experience and their record.</summary>
public sealed class FitnessTests : IDisposable
{
    private readonly VisitTown town_ = new VisitTown();
    private readonly ManagerTime time_ = ManagerTime.GetInstance();

    private const TOOL SANDBAG = TOOL.ｻﾝﾄﾞﾊﾞｯｸﾞS;

    /// <summary>A fitness member a test may put on a floor.</summary>
    private sealed class Fitness : CharaFitness
    {
        /// <summary>
        /// Writes the protected fields directly, so the member stands on the floor without having
        /// walked there and its queued states are untouched.
        /// </summary>
        public void Put(BuildingData.ID b, FLOOR f)
        {
            buildingId_ = b;
            floorNumber_ = f;
        }

        /// <summary>
        /// Gives the steps still to come; the current state is no longer among them, as the arrival
        /// test shows by finding GETOFF_CAR as the state but not in the queue.
        /// </summary>
        public System.Collections.Generic.IReadOnlyList<global::game.StateDataChara> Queue => listStateData_;

        /// <summary>
        /// Replaces the member's plan with a single step and moves on to it, so the next Update
        /// acts on that step.
        /// </summary>
        public void Plan(global::game.StateDataChara step)
        {
            StartSetStates();
            listStateData_.Add(step);
            GotoNextState();
        }
    }

    public FitnessTests()
    {
        IRosterArrivals.Current = RosterArrivalsOfPlay.INSTANCE;
        // Only F2 is given tools here, which is why the tests expect F2 as the training floor and
        // why the gym takes just three members.
        for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
        {
            town_.Gym.SetBoxingToolId(SANDBAG, FLOOR.F2, r);
        }
        time_.GymCourse = COURSE.FITNESS;
        // At 100 a member that reaches its tool still waits; the day's test moves the clock to 200
        // to start the training.
        time_.Time = 100;
        time_.TrainingRound = 0;
    }

    public void Dispose() => town_.Dispose();

    /// <summary>
    /// Lets the member off 40 pixels left of the gym's entrance and 16 above the lower sidewalk,
    /// then hands the same object back so that the call can wrap AddFitness. The plan is made here,
    /// so a schedule that should shape it has to be set before.
    /// </summary>
    private CharaFitness _arrive(CharaFitness member)
    {
        member.GetOffCar(town_.Buildings.GetBuildingEntranceX(BuildingData.ID.GYM) - 40, Ground.GetInstance().SideworkLowY - 16, BuildingData.ID.GYM);
        return member;
    }

    [Fact]
    public void TheBussesMembersFillTheGymsRoomsAboveTheGroundFloorAndTheRestStayOutside()
    {
        Assert.False(town_.Roster.IsExistFitness());
        // One member more than the gym can take: the first three get the gym, and the fourth gets
        // MAX as its building and counts as over capacity.
        CharaFitness[] members = Enumerable.Range(0, 4).Select(i => (CharaFitness)town_.Roster.AddFitness((FitnessCharaData.ID)i)).ToArray();

        Assert.Equal([BuildingData.ID.GYM, BuildingData.ID.GYM, BuildingData.ID.GYM, BuildingData.ID.MAX], members.Select(m => m.BuildingIdGym));
        Assert.Equal([false, false, false, true], members.Select(m => m.IsOverCapacity));
        Assert.All(members, m => Assert.Equal((ROLE.MEMBER, COURSE.FITNESS, -1), (m.CharaRole, m.GymCourse, m.MemberNumber)));
        Assert.Equal(FitnessCharaData.Get((FitnessCharaData.ID)2).SEX, members[2].GetSex());
        // Fitness members carry -1 as their number and use none up, so the roster's last number
        // stays 0.
        Assert.Equal(0, town_.Roster.LastMemberNumber);
        Assert.True(town_.Roster.IsExistFitness());
    }

    [Fact]
    public void TouchingAFitnessMemberTakesNothing()
    {
        CharaFitness member = _arrive((CharaFitness)town_.Roster.AddFitness(0));
        // The point touched is 5 pixels above the member's own position, yet the roster returns
        // nobody.
        Assert.Null(town_.Roster.OnTouch(member.PosX, member.PosY - 5));
    }

    [Theory]
    [InlineData(false, new[] { STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_ROOM })]
    [InlineData(true, new[] { STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING, STATE.GETOUT_BUILDING, STATE.WALK, STATE.USE_FACILITY })]
    public void OffTheBusAMemberGoesUpToItsPlannedFloorOrOverCapacityStraightToTheBath(bool isOverCapacity, STATE[] plan)
    {
        var member = new Fitness();
        member.Init(0, isOverCapacity, isOverCapacity ? BuildingData.ID.MAX : BuildingData.ID.GYM);
        town_.Roster.AddChara(member);
        // Set before the arrival, because the last step of the plan already names the scheduled
        // floor.
        PracticeSchedule.GetInstance().StartSetNowSchedule(COURSE.FITNESS, 0);

        _arrive(member);

        Assert.Equal(STATE.GETOFF_CAR, member.GetState());
        Assert.Equal(plan, member.Queue.Select(s => s.state));
        global::game.StateDataChara last = member.Queue[^1];
        // The bath step carries FLOOR.MAX_ID in place of a floor, while the gym's room step
        // carries F2.
        Assert.Equal(isOverCapacity ? (BuildingData.ID.BATH, FLOOR.MAX_ID) : (BuildingData.ID.GYM, FLOOR.F2), (last.BuildingId, last.FloorNumber));
    }

    // A member that trained up to its tool and spoke leaves with the month; the town is painted after.
    private CharaFitness _leaveWithTheMonth()
    {
        CharaFitness member = (CharaFitness)town_.Roster.AddFitness((FitnessCharaData.ID)1);
        PracticeSchedule.GetInstance().StartSetNowSchedule(COURSE.FITNESS, 0);
        _arrive(member);
        town_.Until(() => member.GetSubState() == SUB.WAIT_TRAINING);
        member.StartBalloon("こんにちは");
        // The month's change takes the member off the roster. The draw list is then built once
        // before the caller asks for a new member, and the reuse tests get this same object back
        // after that.
        town_.Roster.ProgressMonth();
        Assert.DoesNotContain(member, town_.Roster.Charas);
        town_.Roster.AddDrawList(new System.Collections.Generic.List<global::game.Object>());
        return member;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMembersDayTrainsPaysTheMonthlyFeeWithTheToolChargesBathesAndEndsAtTheBusStop(bool isReused)
    {
        CharaFitness? left = isReused ? _leaveWithTheMonth() : null;
        // Cleared after the earlier member has left, so the sum at the end holds only what this
        // member pays.
        VisitTown.Money = 0;
        CharaFitness member = (CharaFitness)town_.Roster.AddFitness(0);
        Assert.True(!isReused || ReferenceEquals(left, member), "the member that left comes back as the new one");
        PracticeSchedule.GetInstance().StartSetNowSchedule(COURSE.FITNESS, 0);
        _arrive(member);

        town_.Until(() => member.GetSubState() == SUB.WAIT_TRAINING);
        Assert.Equal((BuildingData.ID.GYM, FLOOR.F2, ext.util.EnumData.CLOTHES_ID.TRAINING), (member.BuildingId, member.FloorNumber, member.ClothesId));
        ROOM room = member.RoomId;
        // Rooms are 55 apart and the first standing place is 60 from the gym's left edge, so room
        // 1 gives 115, plus the tool's own offset.
        Assert.Equal(town_.Gym.GetLeftX() + (int)room * 55 + 60 + BoxingToolData.Get(SANDBAG).plusXChara_, member.PosX);

        // Moving the clock on ends the wait; within three frames the member is training and the
        // gym has its id against that room.
        time_.Time = 200;
        town_.Frames(3);
        Assert.Equal((SUB.TRAINING_MAIN, true, member.UniqueId), (member.GetSubState(), member.IsUsingTool, town_.Gym.GetTrainingCharaUniqueId(FLOOR.F2, room)));

        int toolPrice = ToolRecords.Of(SANDBAG).GetUsedPrice(0);
        int points = CharaFitness.GetGymPoints(BoxingToolData.Get(SANDBAG));
        time_.Time = 1200;
        // A round of -1 together with the late hour ends the training. The member gives its tool
        // back, so the room's id returns to -1, before it takes the stairs.
        time_.TrainingRound = -1;
        town_.Until(() => member.GetState() == STATE.GOTO_STAIRS);
        Assert.Equal(-1, town_.Gym.GetTrainingCharaUniqueId(FLOOR.F2, room));
        // Single also checks that the fee is queued only once. The tool's charge is added to the
        // monthly fee in that one payment.
        global::game.StateDataChara fee = member.ListStateData.Single(s => s.state == STATE.PAYMENT_FEE);
        Assert.Equal((global::game.StateDataChara.FEE_KIND.MONTHLY, ext.util.Define.MONTHLY_FEE + toolPrice), (fee.FeeKind, fee.Value));

        town_.Until(() => member.GetState() == STATE.GOTO_BUSSTOP);
        town_.FlyIcons();
        int bath = 100 + ToolRecords.Of(VisitTown.BATH).GetUsedPrice(0);
        // The dining hall lies on the town's left, past the bus stop: a member walking there on the upper
        // road turns to the stop, as members leaving leftwards do.
        Assert.Equal(0, town_.Dining.MonthlyFee);
        // The whole day comes to the monthly fee, one use of the tool and the bath; a charge taken
        // twice or left out would change the sum.
        Assert.Equal(ext.util.Define.MONTHLY_FEE + toolPrice + bath, VisitTown.Money);
        // One round's points reach the gym, one monthly member is counted, and the member's own
        // running charge is back at 0 after payment.
        Assert.Equal((points, 1, 0), (town_.Gym.Exp, town_.Gym.MonthlyMemberNum, member.UsedPrice));
    }

    [Fact]
    public void AMemberThatLeftIsMadeIntoANewOneThatEqualsAFreshOneInItsFieldsAndItsSave()
    {
        CharaFitness left = _leaveWithTheMonth();
        // Fills the old member's fields with values a new one would not have, so a field that New
        // forgets to reset shows up in the comparison. The factory supplies steps, and the
        // training places and skills are filled by hand below.
        FreshFields.Dirty(left, t => t == typeof(global::game.StateDataChara) ? new global::game.StateDataChara(STATE.EAT, true) : null);
        for (int round = 0; round < ext.util.Define.TRAINING_ROUND_NUM; round++)
        {
            left.GetTrainingPlace(round).Set(1, 2, 1);
        }
        // The keys are copied first so that the loop does not walk the collection it is writing
        // to.
        foreach (BoxingAnim anim in left.IsUseEnableSkills.Keys.ToArray())
        {
            left.IsUseEnableSkills[anim] = true;
        }

        CharaFitness reused = CharaFitness.New((FitnessCharaData.ID)3, false, BuildingData.ID.GYM);
        var fresh = new CharaFitness();
        fresh.Init((FitnessCharaData.ID)3, false, BuildingData.ID.GYM);
        Assert.Same(left, reused);
        // The three named fields are left out of the comparison, so they may differ between a
        // reused member and a fresh one. The saves are compared as well and must match byte for
        // byte.
        FreshFields.AssertSame(fresh, reused, "member", ["kit_", "spareSteps_", "speechBalloon_"]);
        Assert.Equal(Save(fresh.SaveOrLoad), Save(reused.SaveOrLoad));
        // A member of a kind made from it is never taken for reuse.
        var derived = new Fitness();
        derived.Init(0, true, BuildingData.ID.MAX);
        town_.Roster.AddChara(derived);
        town_.Roster.ProgressMonth();
        town_.Roster.AddDrawList(new System.Collections.Generic.List<global::game.Object>());
        // Thirty are made in a row, so the derived member would turn up even if others were
        // waiting ahead of it.
        Assert.DoesNotContain(Enumerable.Range(0, 30).Select(_ => CharaFitness.New(0, true, BuildingData.ID.MAX)), m => ReferenceEquals(m, derived));
    }

    [Fact]
    public void AMemberOverCapacityOnlyBathesWithoutGymExperienceOrFee()
    {
        VisitTown.Money = 0;
        var member = new CharaFitness();
        // Built with the flag set and no gym, and no schedule is made, since this member's day has
        // no training in it.
        member.Init(0, true, BuildingData.ID.MAX);
        town_.Roster.AddChara(member);
        _arrive(member);

        town_.Until(() => member.GetState() == STATE.GOTO_BUSSTOP);
        town_.FlyIcons();

        int bath = 100 + ToolRecords.Of(VisitTown.BATH).GetUsedPrice(0);
        // Only the bath is paid for: no monthly fee, no experience and no monthly member counted.
        Assert.Equal((bath, 0, 0), (VisitTown.Money, town_.Gym.Exp, town_.Gym.MonthlyMemberNum));
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(3, 3, 11)]
    [InlineData(6, 6, 20)]
    [InlineData(9, 9, 20)]
    public void ARoundsGymExperienceRisesFromThreeToTwentyWithTheToolsValue(int min, int max, int points)
    {
        // The levels are written to the table's row itself, and the same row is passed to
        // GetGymPoints. Level 0 gives 3 points, 3 gives 11 and 6 gives 20; 9 still gives 20, so
        // the top is reached by 6.
        BoxingToolData tool = BoxingToolData.Get(SANDBAG);
        tool.gymLevelMin = (TOOL_LEVEL)min;
        tool.gymLevelMax = (TOOL_LEVEL)max;
        ToolRecords.Of(SANDBAG).Given(level: 0);
        Assert.Equal(points, CharaFitness.GetGymPoints(tool));
    }

    [Theory]
    [InlineData(FLOOR.F2, new[] { STATE.GOTO_ROOM })]
    [InlineData(FLOOR.F1, new[] { STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_ROOM })]
    public void TheNextRoundOnTheSameFloorIsAWalkAndOnAnotherTheStairsAndTheDoorFirst(FLOOR standing, STATE[] plan)
    {
        var member = new Fitness();
        member.Init(0, false, BuildingData.ID.GYM);
        town_.Roster.AddChara(member);
        PracticeSchedule.GetInstance().StartSetNowSchedule(COURSE.FITNESS, 0);
        // The schedule asks for F2 in both cases, so only the floor the member stands on decides
        // between the short plan and the one by the stairs.
        member.Put(BuildingData.ID.GYM, standing);

        member.GotoNextTraining();

        Assert.Equal(plan, member.Queue.Select(s => s.state));
        Assert.Equal((BuildingData.ID.GYM, FLOOR.F2), (member.Queue[^1].BuildingId, member.Queue[^1].FloorNumber));
    }

    [Fact]
    public void WithNoPlaceInTheScheduleAMemberWalksToTheCentreRoom()
    {
        // No schedule is set in this test, so the member has no place to look up when the
        // GOTO_ROOM step runs.
        var member = new Fitness();
        member.Init(0, false, BuildingData.ID.GYM);
        town_.Roster.AddChara(member);
        member.Init();
        member.Put(BuildingData.ID.GYM, FLOOR.F2);
        member.PosX = town_.Gym.GetLeftX() + 100;
        member.Plan(TestChara.Step(STATE.GOTO_ROOM, BuildingData.ID.GYM, floor: FLOOR.F2));

        member.Update();

        Assert.Equal(ROOM.CENTER, member.RoomId);
        // The training floor stays the one it had, where the centre room holds no tool to stand beside.
        Assert.Equal((STATE.WALK, 55 + 60), (member.GetState(), member.StateData!.TargetX));
        Assert.Equal([STATE.TRANING], member.Queue.Select(s => s.state));
    }

    [Fact]
    public void AMemberInTheMiddleOfItsDayRoundTripsByteForByteAloneAndInTheRoster()
    {
        CharaFitness member = (CharaFitness)town_.Roster.AddFitness((FitnessCharaData.ID)5);
        PracticeSchedule.GetInstance().StartSetNowSchedule(COURSE.FITNESS, 0);
        _arrive(member);
        town_.Until(() => member.GetSubState() == SUB.WAIT_TRAINING);
        // A value other than the usual 0, so a charge lost in saving would be noticed.
        member.UsedPrice = 240;

        (byte[] bytes, CharaFitness loaded) = RoundTrip(member, () => new CharaFitness(), (m, s) => m.SaveOrLoad(s));
        Assert.Equal((FitnessCharaData.ID)5, loaded.FitnessCharaId);
        Assert.Equal((false, BuildingData.ID.GYM, 240, STATE.TRANING, SUB.WAIT_TRAINING), (loaded.IsOverCapacity, loaded.BuildingIdGym, loaded.UsedPrice, loaded.GetState(), loaded.GetSubState()));
        // The last nine bytes are the table row 5 as four bytes with the highest first, one byte
        // for the over-capacity flag, and the gym's building id as four bytes. The load test below
        // relies on these positions.
        Assert.Equal(new byte[] { 0, 0, 0, 5, 0, 0, 0, 0, 0 }, bytes[^9..]);

        (_, ManagerChara roster) = RoundTrip(town_.Roster, () => new ManagerChara(), (m, s) => m.SaveOrLoad(s));
        // IsType accepts only the exact class, so the roster has to save which kind of member it
        // holds and make that kind again on loading.
        Assert.IsType<CharaFitness>(Assert.Single(roster.Charas));
    }

    [Theory]
    [InlineData(9, 13)]                       // a row past the table
    [InlineData(4, 3)]                        // a building that is not a gym
    public void AMemberSavedWithARowOrBuildingOutOfRangeFailsToLoad(int cutFromEnd, int value)
    {
        var member = new CharaFitness();
        member.Init(0, false, BuildingData.ID.GYM);
        byte[] bytes = Save(member.SaveOrLoad);
        // Nine bytes from the end overwrites the row and four from the end the building. The rest
        // of the save is valid, so the changed number alone must make the load fail.
        PutInt(bytes, bytes.Length - cutFromEnd, value);
        Assert.Throws<InvalidDataException>(() => Load(bytes, new CharaFitness().SaveOrLoad));
    }
}
