/*
 * Drives gym members frame by frame and checks their numbers, pop-ups, plans and saved bytes. The
 * nested Member opens protected fields, so a test can place it on a floor, hand it a plan or read
 * its queue without walking it there; Popup is a pop-up of known length. The tests share the
 * roster, the town fake and the ManagerTime singleton, so those that depend on the clock or the
 * round set it before they run a member. Members come from _member, which adds them to the roster
 * and then starts them.
 */
using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using java.io;
using java.util;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaMember = global::game.CharaMember;
using IParamGainPopup = global::game.IParamGainPopup;
using ManagerChara = global::game.ManagerChara;
using StateDataChara = global::game.StateDataChara;
using TrainingPlace = global::game.TrainingPlace;
using STATE = global::game.Chara.STATE;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using COURSE = ext.util.EnumData.GYM_COURSE;

namespace Pugilora.Tests.game.chara;

/// <summary>A gym member: its number, its gain pop-ups, the end of its training day, its walk to a tool and its record.</summary>
public sealed class CharaMemberTests : IDisposable
{
    /// <summary>A member of either course whose place and plan a test sets.</summary>
    internal sealed class Member : CharaMember
    {
        /// <summary>
        /// The parameterless form serves object initialisers and the load factories, and gives the
        /// fitness course.
        /// </summary>
        public Member() : this(COURSE.FITNESS)
        {
        }

        public Member(COURSE course)
        {
            GymCourse = course;
        }

        public int Plans;

        public override void UpdateScedule()
        {
            // Counts the call and enters this member's UniqueId in the practice schedule itself;
            // the base method is not called.
            Plans++;
            global::game.PracticeSchedule.GetInstance().AddNowScheduleRandom(UniqueId);
        }

        public void Put(BuildingData.ID building, EnumData.FLOOR_ID floor)
        {
            // Written straight to the fields, so the member is on the floor at once, with no door
            // or stairs step.
            buildingId_ = building;
            floorNumber_ = floor;
        }

        public void SetTool(bool isUsing) => isUsingTool_ = isUsing;

        public int CellDraws;

        public override void DrawChara(velmo.quarn.graphics.Graphics g, int charaX, int charaY) => CellDraws++;

        public System.Collections.Generic.IReadOnlyList<StateDataChara> Queue => listStateData_;

        public void Plan(params StateDataChara[] steps)
        {
            // StartSetStates opens a new plan before the steps are queued. GotoNextState then
            // takes up the first, so for a standing member Queue holds only the steps still to
            // come.
            StartSetStates();
            listStateData_.AddRange(steps);
            GotoNextState();
        }

        public void Run(int frames)
        {
            for (int i = 0; i < frames; i++) Update();
        }
    }

    /// <summary>A pop-up that plays for a set number of frames and saves that number.</summary>
    internal sealed class Popup : IParamGainPopup
    {
        public int Frames;
        public int Stepped;

        /// <summary>
        /// Counts before comparing: with Frames 3 the third call returns true, which ends the
        /// pop-up, and with Frames 1 the first call does.
        /// </summary>
        public bool Update() => ++Stepped >= Frames;

        public void Draw(velmo.quarn.graphics.Graphics g, int ofsX, int ofsY)
        {
        }

        /// <summary>
        /// Only Frames goes through the stream, as one int in either direction, so a loaded pop-up
        /// starts from Stepped 0.
        /// </summary>
        public void SaveOrLoad(object stream) => global::state.SaveOrLoad.Set(stream, ref Frames);
    }

    /// <summary>
    /// Field initialisers run from top to bottom, so the town fake and the tables stand before the
    /// roster is asked for.
    /// </summary>
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);

    public CharaMemberTests()
    {
        MyFormEditor.Random.random_ = new JRandom(3);
    }

    public void Dispose()
    {
        // Taken down in the reverse of the order they were set up.
        tables_.Dispose();
        town_.Dispose();
    }

    private Member _member(COURSE course = COURSE.FITNESS)
    {
        var member = new Member(course);
        roster_.AddChara(member);
        member.Init();
        return member;
    }

    [Fact]
    public void AMemberIsNumberedOnceTheFirstTimeItBecomesAMemberAndKeepsTheNumber()
    {
        Member first = _member();
        Member second = _member();
        // Init gives no number: -1 stands until the role first becomes MEMBER.
        Assert.Equal(-1, first.MemberNumber);
        first.SetRole(ROLE.MEMBER);
        first.SetRole(ROLE.MEMBER);
        second.SetRole(ROLE.MEMBER);
        // Leaving for APPLICANT and coming back must not draw a third number, so LastMemberNumber
        // ends at 2.
        first.SetRole(ROLE.APPLICANT);
        first.SetRole(ROLE.MEMBER);
        Assert.Equal((1, 2, 2), (first.MemberNumber, second.MemberNumber, roster_.LastMemberNumber));
    }

    [Fact]
    public void GainPopUpsPlayOneAfterAnotherEachStartingOnlyOnceTheOneBeforeEnded()
    {
        Member member = _member();
        // Lengths 3, 2 and 1 need six frames when played in turn; played together they would be
        // over after three.
        var popups = new[] { new Popup { Frames = 3 }, new Popup { Frames = 2 }, new Popup { Frames = 1 } };
        foreach (Popup p in popups) member.AddGetParam(p);

        member.Update();
        member.Update();
        Assert.Equal((2, 0, 0), (popups[0].Stepped, popups[1].Stepped, popups[2].Stepped));
        member.Update();                                  // the first ends
        Assert.Equal(2, member.GetParams.Count);
        member.Update();
        member.Update();                                  // the second ends
        Assert.Equal((3, 2, 0), (popups[0].Stepped, popups[1].Stepped, popups[2].Stepped));
        // The sixth frame: the last pop-up has one frame to play and leaves the list empty.
        member.Update();
        Assert.Empty(member.GetParams);
    }

    [Theory]
    [InlineData(COURSE.FITNESS, 1200)]
    [InlineData(COURSE.BOXER, 1200)]
    public void AfterTheLastRoundAFitnessMemberPaysAndBathesAndABoxerMemberGoesToTheBusStopWithoutPaying(COURSE course, int usedPrice)
    {
        Member member = _member(course);
        // From F3 the member has to come down first, so the way begins with the stairs and a door.
        member.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F3);
        member.UsedPrice = usedPrice;
        // A round of -1 means no training is left, which sends the member home; with 3, as in the
        // next test, it goes to another room.
        ManagerTime.GetInstance().TrainingRound = -1;

        member.SubStateTraingResult();

        STATE[] way = member.Queue.Select(s => s.state).ToArray();
        StateDataChara? fee = member.Queue.FirstOrDefault(s => s.state == STATE.PAYMENT_FEE);
        if (course == COURSE.FITNESS)
        {
            Assert.Equal([STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE,
                STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.WALK, STATE.USE_FACILITY], way);
            // The fee takes in what the member spent: MONTHLY_FEE + 1200 goes into the payment
            // step, and UsedPrice falls back to 0 so the sum is not charged twice.
            Assert.Equal((StateDataChara.FEE_KIND.MONTHLY, Define.MONTHLY_FEE + usedPrice, 0), (fee!.FeeKind, fee.Value, member.UsedPrice));
            Assert.Equal(BuildingData.ID.BATH, member.Queue[^1].BuildingId);
        }
        else
        {
            Assert.Equal([STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.GOTO_BUSSTOP], way);
            Assert.Null(fee);
            // With no payment step nothing clears the sum, so the 1200 stays on the member.
            Assert.Equal(usedPrice, member.UsedPrice);
        }
        Assert.NotNull(member.Balloon);
    }

    [Fact]
    public void WhileRoundsRemainTheMemberWalksToTheNextToolInItsBuilding()
    {
        Member member = _member();
        member.Put(BuildingData.ID.GYM2, EnumData.FLOOR_ID.F2);
        ManagerTime.GetInstance().TrainingRound = 3;
        member.SubStateTraingResult();
        Assert.Equal((STATE.GOTO_ROOM, BuildingData.ID.GYM2), (member.Queue.Single().state, member.Queue.Single().BuildingId));
    }

    [Theory]
    [InlineData(ROLE.MEMBER, STATE.TRANING)]
    [InlineData(ROLE.TRAINER, STATE.TRAINER_MOP)]
    public void ATrainerSentToAToolOnAFloorWithNoTrainingBoxerMopsInstead(ROLE role, STATE work)
    {
        Member member = _member();
        // Both cases use the same class on the same floor, so the role alone decides between
        // training and mopping.
        member.CharaRole = role;
        member.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1);

        Assert.True(member.StateGotoBoxingTool(BuildingData.ID.MAX));

        Assert.Equal([STATE.WALK, work], member.Queue.Select(s => s.state));
        // No room chosen: the place of the room "none", past the three rooms.
        Assert.Equal(3 * 55 + (role == ROLE.TRAINER ? 83 : 60), member.Queue[0].TargetX);
        Assert.True(member.Queue[0].IsFastMove);
    }

    [Fact]
    public void AMemberWithNoBuildingToGoToEndsTheWalkAtOnce()
    {
        Member member = _member();
        // The member starts outside and MAX names no building either, so there is nowhere to look
        // for a tool: the call still returns true, with nothing queued.
        Assert.True(member.StateGotoBoxingTool(BuildingData.ID.MAX));
        Assert.Empty(member.Queue);
    }

    [Fact]
    public void LetOutOfABusAMemberCrossesAndWalksIntoTheMainGymWhateverBuildingItWasBroughtFor()
    {
        Member member = _member();
        // Set beforehand so that the check below proves GetOffCar clears it.
        member.SetTool(true);
        member.GetOffCar(50, 0, BuildingData.ID.POOL);
        Assert.False(member.IsUsingTool);
        // Leaving the car and crossing carry no building; the gym is named from the walk on,
        // although POOL was passed in.
        Assert.Equal([(STATE.GETOFF_CAR, BuildingData.ID.MAX), (STATE.CROSSWALK, BuildingData.ID.MAX), (STATE.WALK, BuildingData.ID.GYM), (STATE.ENTER_BUILDING, BuildingData.ID.GYM)],
            member.Queue.Select(s => (s.state, s.BuildingId)));
    }

    private Member _saved()
    {
        // Gives the saved fields values unlike a new member's, so that one lost on the way would
        // show after the load.
        Member member = _member();
        member.SetRole(ROLE.MEMBER);
        member.TotalTrainingMonth = 7;
        member.SetTool(true);
        member.IsUseEnableSkills[CharaAnimData.ID.MATCH_JAB] = true;
        // This skill is the last of the twenty entries in the record, so a table cut short would
        // lose it.
        member.IsUseEnableSkills[CharaAnimData.ID.MATCH_PARRING_BODY] = true;
        // Floor 3 and room 2 are packed as 3 * 3 + 2 = 11, the PlaceId the record test reads back.
        member.SetTrainingPlace(2, new TrainingPlace(6, 3, 2));
        member.AddGetParam(new Popup { Frames = 9 });
        member.AddGetParam(new Popup { Frames = 4 });
        member.PosX = 123;
        return member;
    }

    [Fact]
    public void TheMemberPartRoundTripsByteForByteAheadOfTheFiguresPart()
    {
        // Loading has to create the pop-ups before it can fill them, and Make is where it gets
        // them.
        IParamGainPopup.Make = () => new Popup();
        Member member = _saved();
        (byte[] bytes, Member loaded) = RoundTrip(member, () => new Member(), (m, s) => m.SaveOrLoad(s));

        Assert.Equal((1, 7, true, 123f), (loaded.MemberNumber, loaded.TotalTrainingMonth, loaded.IsUsingTool, loaded.PosX));
        Assert.Equal(new[] { 9, 4 }, loaded.GetParams.Select(p => ((Popup)p).Frames));
        Assert.Equal((6, 11), (loaded.GetTrainingPlace(2).BuildingId, loaded.GetTrainingPlace(2).PlaceId));

        var s = new DataInputStream(new ByteArrayInputStream(bytes));
        // The record opens with the pop-ups: a count of 2 and their lengths 9 and 4. The member
        // number 1 follows.
        Assert.Equal((2, 9, 4, 1), (s.ReadInt(), s.ReadInt(), s.ReadInt(), s.ReadInt()));
        Assert.Equal(20, s.ReadInt());
        // Each skill is an int id and a byte that is 1 when the skill is enabled.
        var skills = Enumerable.Range(0, 20).Select(_ => ((CharaAnimData.ID)s.ReadInt(), (int)s.ReadByte())).ToArray();
        Assert.Equal(member.IsUseEnableSkills.Select(kv => (kv.Key, kv.Value ? 1 : 0)), skills);
        Assert.Equal((CharaAnimData.ID.MATCH_STRAIGHT, CharaAnimData.ID.MATCH_PARRING_BODY), (skills[0].Item1, skills[19].Item1));
        Assert.Equal((7, 1), (s.ReadInt(), s.ReadByte()));
        // Six places of two ints each: slot 2 fills the fifth and sixth, 6 and 11, and the others
        // are still random, -1 and -1.
        Assert.Equal(new[] { -1, -1, -1, -1, 6, 11, -1, -1, -1, -1, -1, -1 }, Enumerable.Range(0, 12).Select(_ => s.ReadInt()));
        Assert.Equal(member.UniqueId, s.ReadInt());        // the figure's part begins
    }

    [Fact]
    public void ASaveHoldingPopUpsOfNoKnownKindFailsToLoadAndACutShortOneFailsToo()
    {
        IParamGainPopup.Make = () => new Popup();
        byte[] bytes = Save(os => _saved().SaveOrLoad(os));
        // With no factory the two stored pop-ups cannot be made, and the load stops with an
        // exception rather than passing over them.
        IParamGainPopup.Make = null;
        Assert.Throws<InvalidDataException>(() => Load(bytes, s => new Member().SaveOrLoad(s)));
        // The factory is put back, so the failure below comes from the two bytes missing at the
        // end of the record.
        IParamGainPopup.Make = () => new Popup();
        Assert.ThrowsAny<Exception>(() => Load(bytes.AsSpan(0, bytes.Length - 2).ToArray(), s => new Member().SaveOrLoad(s)));
    }

    [Fact]
    public void TheRostersFrameOfTrainingMembersAllocatesNothingOnceWarm()
    {
        for (int i = 0; i < 6; i++)
        {
            Member member = _member(i % 2 == 0 ? COURSE.FITNESS : COURSE.BOXER);
            member.SetRole(ROLE.MEMBER);
            // A pop-up this long does not end during the test, so every member keeps one in play
            // through the measured frames.
            member.AddGetParam(new Popup { Frames = int.MaxValue });
        }
        var time = ManagerTime.GetInstance();
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            // The clock moves with each frame, so the measured frames are not one moment repeated.
            time.Time++;
            roster_.Update();
        }, repeats: 40));
    }

    [Fact]
    public void ATrainerWaitsWithFoldedArmsCoachesWhileTheRoundRunsAndEndsTheStepWhenItStops()
    {
        Member trainer = _member();
        trainer.CharaRole = ROLE.TRAINER;
        trainer.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F2);
        var time = ManagerTime.GetInstance();
        time.Time = 100;                                  // before the first round's tools
        // No step is queued behind this one, so the end of the training shows as STAY.
        trainer.Plan(TestChara.Step(STATE.TRANING, BuildingData.ID.GYM));
        trainer.Run(2);
        Assert.Equal((global::game.Chara.SUB_STATE.WAIT_TRAINING, CharaAnimData.ID.TRAINER_FOLDINGARMS, false), (trainer.GetSubState(), trainer.AnimId, trainer.IsRight));
        // The line is picked at random, so any of the three will do.
        Assert.Contains(trainer.Balloon!.Text, new[] { "ワンツー、ワンツー!", "いいぞ、その調子!", "まだまだやれるよ!" });

        time.Time = 200;                                  // at the tools
        trainer.Run(3);
        Assert.Equal((STATE.TRANING, global::game.Chara.SUB_STATE.TRAINING_MAIN), (trainer.GetState(), trainer.GetSubState()));
        time.Time = 1200;                                 // the rounds are over
        trainer.Run(2);
        Assert.Equal(STATE.STAY, trainer.GetState());
    }

    [Fact]
    public void AMemberTakesItsStanceAndGoesOnTheToolOnlyOnceTheRoundRuns()
    {
        Member member = _member();
        member.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F2);
        var time = ManagerTime.GetInstance();
        time.Time = 100;
        member.Plan(TestChara.Step(STATE.TRANING, BuildingData.ID.GYM));
        member.Run(3);
        // At 100 the member already stands ready, facing right, but IsUsingTool stays false until
        // the round runs.
        Assert.Equal((CharaAnimData.ID.MATCH_BASIC, true, false), (member.AnimId, member.IsRight, member.IsUsingTool));
        time.Time = 200;
        member.Run(2);
        Assert.Equal((global::game.Chara.SUB_STATE.TRAINING_MAIN, true), (member.GetSubState(), member.IsUsingTool));
    }

    [Theory]
    [InlineData(false, 240, true, STATE.GOTO_BUSSTOP)]     // past the bus stop towards a lot not built: back, and so to the stop
    [InlineData(false, 300, false, STATE.GOTO_BUSSTOP)]    // leftwards on the upper road: to the bus stop
    [InlineData(true, 300, false, STATE.WALK)]             // the lower road has no bus stop to turn to
    public void OutsideAMemberHeadedNowhereTurnsAtTheUpperBusStop(bool isLowRoad, int x, bool towardsShop, STATE after)
    {
        // A floor number of MAX_ID makes the shop a lot that is not built.
        town_.FloorNums[BuildingData.ID.SHOP] = (int)EnumData.FLOOR_ID.MAX_ID;
        Member member = _member();
        if (isLowRoad)
        {
            // Getting out of a car is what puts the member on the lower road; the plan below then
            // replaces the steps this queued.
            member.GetOffCar(x, 0, BuildingData.ID.MAX);
        }
        member.PosX = x;
        member.Plan(towardsShop ? TestChara.Step(STATE.WALK, BuildingData.ID.SHOP) : TestChara.Walk(0));
        if (towardsShop)
        {
            // Walking covers 4 pixels a frame: 240, 244, 248, 252.
            member.Run(3);                                 // at 252 it turns
            Assert.Equal((STATE.WALK, BuildingData.ID.MAX, false), (member.GetState(), member.StateData!.BuildingId, member.IsRight));
        }
        // At 4 pixels a frame twenty frames lead left from 300 as far as 220. By then the upper
        // road has turned the member to its bus stop; on the lower road it is still on its way to
        // 0.
        member.Run(20);
        Assert.Equal(after, member.GetState());
    }
}
