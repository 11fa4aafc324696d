/*
 * Drives a ManagerChara through frames, week and month turns, joins and saves, and checks the
 * roles, counts and allocations that result. The nested Roster takes building levels from an array
 * instead of a town, and the nested Town stands behind the static IRosterArrivals.Current and
 * IJoinScreens.Current, so what the roster asks for ends up in lists the tests read. The
 * constructor must install that Town and seed the shared random source before a test steps the
 * roster. Tests then put boxers in with _boxer, move the shared clock with _frameAt, call one
 * roster operation and compare the state.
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
using Chara = global::game.Chara;
using CharaBoxer = global::game.CharaBoxer;
using CharaMember = global::game.CharaMember;
using IJoinScreens = global::game.IJoinScreens;
using IRosterArrivals = global::game.IRosterArrivals;
using ManagerChara = global::game.ManagerChara;
using Member = Pugilora.Tests.game.chara.CharaMemberTests.Member;
using B = data.BuildingData.ID;
using ID = data.CharaData.ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using COURSE = ext.util.EnumData.GYM_COURSE;

namespace Pugilora.Tests.game.chara;

/// <summary>The roster through the months: who leaves at a month's end, residents and fitness members coming, joins and applicants.</summary>
public sealed class RosterStepsTests : IDisposable
{
    /// <summary>A roster whose buildings' levels the test sets.</summary>
    private sealed class Roster : ManagerChara
    {
        /// <summary>
        /// Indexed by the building id cast to int and zero at first, so no resident comes until a
        /// test raises a level.
        /// </summary>
        public readonly int[] Levels = new int[8];

        protected override int GetBuildingLevel(B buildingId) => Levels[(int)buildingId];
    }

    /// <summary>Makes residents and fitness members as their kinds would, and notes the screens a join opens.</summary>
    private sealed class Town : IRosterArrivals, IJoinScreens
    {
        /// <summary>
        /// One entry per fitness member asked for, in order of the calls, so an index here is the
        /// order of arrival.
        /// </summary>
        public readonly List<(bool IsOutside, B Building)> Fitness = new();
        public readonly List<string> Screens = new();

        /// <summary>
        /// The range check fails the test at once if the roster asks for a resident id outside 0 to
        /// 5. A resident starts outside all buildings and floors (both MAX); only one for the lower
        /// sidewalk also goes through GetOffCar.
        /// </summary>
        public Chara NewResident(int residentId, bool isLow)
        {
            Assert.InRange(residentId, 0, 5);
            var resident = new TestChara { CharaRole = ROLE.RESIDENT };
            resident.Init();
            resident.Put(B.MAX, EnumData.FLOOR_ID.MAX_ID);
            if (isLow)
            {
                resident.GetOffCar(0, 0, B.MAX);
            }
            return resident;
        }

        /// <summary>
        /// Keeps the place the roster chose, since the returned member does not carry it; the
        /// member's course and role are what make it a fitness member.
        /// </summary>
        public CharaMember NewFitness(FitnessCharaData.ID fitnessCharaId, bool isOutside, B buildingId)
        {
            Fitness.Add((isOutside, buildingId));
            return new Member(COURSE.FITNESS) { CharaRole = ROLE.MEMBER };
        }

        /// <summary>
        /// Single throws unless the list holds exactly one boxer, so a join that opened one screen
        /// for several would fail here.
        /// </summary>
        public void PushJoinGym(List<CharaBoxer> charas) => Screens.Add("join " + charas.Single().CharaId);

        public void PushJoinTrainerSelect(List<CharaBoxer> charas) => Screens.Add("trainer " + charas.Single().CharaId);
    }

    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly Roster roster_ = new Roster();
    private readonly Town arrivals_ = new Town();

    /// <summary>
    /// The fixed seed makes the random choices repeat from run to run. Both interfaces point at the
    /// same object, which each new test instance replaces with its own.
    /// </summary>
    public RosterStepsTests()
    {
        MyFormEditor.Random.random_ = new JRandom(7);
        IRosterArrivals.Current = arrivals_;
        IJoinScreens.Current = arrivals_;
    }

    /// <summary>
    /// Released in the reverse order of their creation, the tables before the town they were opened
    /// under.
    /// </summary>
    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    /// <summary>
    /// The role is assigned directly, after Init, and not through JoinGym, so setting up a boxer
    /// leaves the list of screens empty. The order of the calls is the order in Charas, which
    /// decides ties between applicants.
    /// </summary>
    private CharaBoxer _boxer(ID id, ROLE role)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster_.AddChara(boxer);
        return boxer;
    }

    /// <summary>
    /// The clock is set before the update because the roster decides by the current time whether
    /// this is a frame on which residents come.
    /// </summary>
    private void _frameAt(int time)
    {
        ManagerTime.GetInstance().Time = time;
        roster_.Update();
    }

    [Fact]
    public void TheCrosswalkLinesTakeABusyTownsSidewalksWithoutGrowing()
    {
        // Two dozen residents, a month's fitness members and some of the gym's people queue on one sidewalk.
        const int BUSIEST = 24 + 12 + 8;
        // Both lists are fetched before the first reading, so only the adds are measured; false is
        // the upper sidewalk and true the lower.
        List<int> upper = roster_.ListWaitingCrossWalkUniqueCharaIds[false], lower = roster_.ListWaitingCrossWalkUniqueCharaIds[true];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int id = 0; id < BUSIEST; id++)
        {
            upper.Add(id);
            lower.Add(id);
        }
        // Taken before the assertion, which may allocate by itself. Zero bytes for 44 adds means
        // that each list had room for 44 from the start.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
    }

    // A boxer who never spoke has his balloon made at the week's turn, so his first line in the week's
    // steady frames makes nothing.
    [Fact]
    public void AfterTheWeeksTurnAFiguresFirstLineMakesNothing()
    {
        // Another's line first, so that only the balloon's own making would count.
        _boxer(ID.ﾎﾞｸｻｰ1, ROLE.MEMBER).StartBalloon("!");
        CharaBoxer boxer = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        // Must come after the boxer is on the roster and before the first reading: the balloon
        // made here is the one allocation the measured line would otherwise contain.
        roster_.ProgressWeek();
        long before = GC.GetAllocatedBytesForCurrentThread();
        boxer.StartBalloon("!");
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.NotNull(boxer.Balloon);
    }

    // A figure that left is free at once, painted or not: the month's fill makes only what the free ones
    // lack of twice the count, room for a month's newcomers and as many again for a town built up in it.
    [Fact]
    public void TheStoresFillMakesOnlyWhatTheFreeFiguresLack()
    {
        var store = new global::game.RetiredFigures<global::game.CharaResident>(6);
        var left = Enumerable.Range(0, 3).Select(_ => new global::game.CharaResident()).ToList();
        // Retire answers true when it takes a figure in and false for one already waiting, so a
        // figure cannot be handed out twice.
        Assert.All(left, r => Assert.True(store.Retire(r)));
        Assert.False(store.Retire(left[0]));

        int made = 0;
        // Twice 4 is 8 wanted free; 3 are there already, so the factory runs 5 times.
        store.Fill(4, () => { made++; return new global::game.CharaResident(); });

        Assert.Equal(5, made);
        // Nine takes from eight free figures: the last gives null, which is how an empty store
        // answers. The three that left come out first, the last to leave leading.
        var taken = Enumerable.Range(0, 9).Select(_ => store.Take()).ToList();
        Assert.Null(taken[8]);
        // Those that left come back before the new ones, whose lists have yet to grow to a walk's.
        Assert.Equal(Enumerable.Reverse(left), taken.Take(3));
    }

    // The month's residents come back from none: a built-up town's sidewalks find as many waiting for reuse.
    [Fact]
    public void AMonthsEndLeavesAsManyResidentsFreeForReuseAsTheSidewalksHold()
    {
        Array.Fill(roster_.Levels, 3);
        roster_.GetMaxResidentNum(out int upper, out int lower);
        // Guards the test itself: with a small town the final comparison could hold without the
        // fill having to match the sidewalks.
        Assert.True(upper + lower > 24, upper + lower + " residents");

        roster_.ProgressMonth();

        // Each take removes a figure, so counting up to the first null empties the store and gives
        // its size.
        int free = 0;
        while (roster_.TakeRetiredResident() != null) free++;
        Assert.True(free >= upper + lower, free + " free for " + (upper + lower));
    }

    [Fact]
    public void AtAMonthsEndFitnessMembersAndResidentsLeaveTheLinesEmptyAndResidentsComeBackOnePerSidewalkPerTwentiethFrame()
    {
        roster_.Levels[(int)B.GYM] = 1;                   // upper 2, lower 1
        // Frame 0 brings one resident to each sidewalk; frame 20 brings the second to the upper,
        // while the lower is already full with one.
        _frameAt(0);
        _frameAt(20);
        Assert.Equal((2, 1), (roster_.GetResidentCharaNum(false), roster_.GetResidentCharaNum(true)));
        CharaBoxer boxer = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        boxer.StartBalloon("!");
        // A fitness member and an id in each line give the month's end something of each kind to
        // clear.
        roster_.AddFitness((FitnessCharaData.ID)0);
        roster_.ListWaitingCrossWalkUniqueCharaIds[true].Add(1);
        roster_.ListWaitingCrossWalkUniqueCharaIds[false].Add(2);

        roster_.ProgressMonth();

        Assert.Equal([boxer], roster_.Charas);
        Assert.Null(boxer.Balloon);                        // the boxer took its monthly step
        Assert.All(roster_.ListWaitingCrossWalkUniqueCharaIds.Values, Assert.Empty);
        // 21 is not a multiple of 20, so the emptied sidewalks stay empty; frame 40 brings one to
        // each again.
        _frameAt(21);
        Assert.Equal(0, roster_.GetResidentCharaNum(false));
        _frameAt(40);
        Assert.Equal((1, 1), (roster_.GetResidentCharaNum(false), roster_.GetResidentCharaNum(true)));
        _frameAt(60);
        // Frame 60 already filled the upper sidewalk to 2, so frame 80 must add nobody.
        _frameAt(80);
        Assert.Equal((2, 1), (roster_.GetResidentCharaNum(false), roster_.GetResidentCharaNum(true)));
    }

    [Fact]
    public void WithEveryBuildingAtLevelZeroNoResidentComes()
    {
        roster_.GetMaxResidentNum(out int upper, out int lower);
        Assert.Equal((0, 0), (upper, lower));
        _frameAt(0);
        Assert.Empty(roster_.Charas);
        // Each gym level gives 2 upper and 1 lower, the shop's first level 3 and 2: in all 4 + 3 =
        // 7 upper and 2 + 2 = 4 lower.
        roster_.Levels[(int)B.GYM] = 2;
        roster_.Levels[(int)B.SHOP] = 1;
        roster_.GetMaxResidentNum(out upper, out lower);
        Assert.Equal((2 * 2 + 3, 2 * 1 + 2), (upper, lower));
    }

    /// <summary>
    /// The gym's 6 places are taken first, then GYM2's, then the pool's. A floor count of 8 adds no
    /// room here, as the second row shows by passing over GYM2; with both at 8 the seventh member
    /// stays outside, at B.MAX.
    /// </summary>
    [Theory]
    [InlineData(2, 8, B.GYM2)]                            // 6 + 3 × 1
    [InlineData(8, 2, B.POOL)]                            // 6 + 1 × 1
    [InlineData(8, 8, B.MAX)]
    public void TheSeventhFitnessMemberGoesWhereTheRunningCapacityFirstHasRoom(int gym2Floors, int poolFloors, B expected)
    {
        town_.FloorNums[B.GYM] = 3;                       // 3 rooms on each of 2 training floors
        town_.FloorNums[B.GYM2] = gym2Floors;
        town_.FloorNums[B.POOL] = poolFloors;
        for (int i = 0; i < 6; i++)
        {
            roster_.AddFitness((FitnessCharaData.ID)0);
        }
        roster_.AddFitness((FitnessCharaData.ID)0);
        Assert.All(arrivals_.Fitness.Take(6), f => Assert.Equal((false, B.GYM), f));
        // Outside is expected exactly when no building had room; the next check shows that such a
        // member still counts on the roster.
        Assert.Equal((expected == B.MAX, expected), arrivals_.Fitness[6]);
        Assert.Equal(7, roster_.GetFitnessCharaNum());
    }

    [Fact]
    public void TheOnlyMemberBecomingAnApplicantJoinsAgainAtOnceWithTheJoinScreen()
    {
        CharaBoxer only = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        // With him gone no member is left and he is the only applicant, so the same call brings
        // him back. The role alone would look untouched; the generation and the screen show that
        // he went round.
        roster_.SetApplicant(only);
        Assert.Equal((ROLE.MEMBER, 1), (only.CharaRole, only.Generation));
        Assert.Equal(["join " + ID.ﾎﾞｸｻｰ0], arrivals_.Screens);
    }

    [Fact]
    public void WithoutMembersTheLongestWaitingApplicantJoinsTheEarlierOnATieAndWithAMemberLeftNoOneDoes()
    {
        CharaBoxer leaving = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        CharaBoxer first = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.APPLICANT);
        CharaBoxer tie = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.APPLICANT);
        CharaBoxer staying = _boxer(ID.ﾎﾞｸｻｰ3, ROLE.MEMBER);
        // Equal waits leave only the order on the roster to decide, and first was added before
        // tie.
        first.ApplicantMonthNum = 3;
        tie.ApplicantMonthNum = 3;

        // Staying is still a member, so nobody is called in; the one who left starts waiting from
        // 0 months.
        roster_.SetApplicant(leaving);
        Assert.Equal((ROLE.APPLICANT, 0), (leaving.CharaRole, leaving.ApplicantMonthNum));
        Assert.Empty(arrivals_.Screens);

        // Now no member remains. First and tie have waited 3 months against 0 for leaving, and
        // first wins the tie.
        roster_.SetApplicant(staying);
        Assert.Equal((ROLE.MEMBER, ROLE.APPLICANT, ROLE.APPLICANT), (first.CharaRole, tie.CharaRole, staying.CharaRole));
        Assert.Equal(["join " + ID.ﾎﾞｸｻｰ1], arrivals_.Screens);
        // The role is set as it is: no history of joining is written.
        Assert.Empty(first.GetHistory());
    }

    [Fact]
    public void AJoinByPopularityMakesAFirstTrainerATrainerWithoutAScreenAndOthersMembersWithTheJoinScreen()
    {
        CharaBoxer trainer = _boxer(ID.ﾄﾚｰﾅｰ2階, ROLE.NO_APPEAR);
        CharaBoxer boxer = _boxer(ID.ﾎﾞｸｻｰ4, ROLE.NO_APPEAR);
        CharaBoxer chosen = _boxer(ID.ﾎﾞｸｻｰ5, ROLE.APPLICANT);
        // One age above 20 and one below, so the expected 20 shows that a join by popularity sets
        // the age and does not merely limit it.
        trainer.SetAge(30);
        boxer.SetAge(17);

        // JOIN_BY_POPULARITY leaves the choice of role to the roster, which takes it from the
        // character; the third call names the role itself and so opens the trainer screen.
        roster_.JoinGym(trainer, ManagerChara.JOIN_BY_POPULARITY);
        roster_.JoinGym(boxer, ManagerChara.JOIN_BY_POPULARITY);
        roster_.JoinGym(chosen, ROLE.TRAINER);

        Assert.Equal((ROLE.TRAINER, 20), (trainer.CharaRole, trainer.Age));
        Assert.Equal((ROLE.MEMBER, 20), (boxer.CharaRole, boxer.Age));
        Assert.Equal(ROLE.TRAINER, chosen.CharaRole);
        Assert.Equal(["join " + ID.ﾎﾞｸｻｰ4, "trainer " + ID.ﾎﾞｸｻｰ5], arrivals_.Screens);
    }

    [Fact]
    public void TheGymsLevelBringsInEveryoneNotYetAppearedWhoseRowAsksForItOrLess()
    {
        // Rows ask for levels: trainers 2..5, boxers 0/1 level 1, 2/3 level 2, 4/5 level 3, 6/7 level 4, 10 none.
        ID[] ids = { ID.ﾄﾚｰﾅｰ2階, ID.ﾄﾚｰﾅｰ3階, ID.ﾄﾚｰﾅｰ4階, ID.ﾎﾞｸｻｰ0, ID.ﾎﾞｸｻｰ4, ID.ﾎﾞｸｻｰ6, ID.ﾎﾞｸｻｰ10 };
        CharaBoxer[] boxers = ids.Select(id => _boxer(id, ROLE.NO_APPEAR)).ToArray();
        // His row asks for level 2, which 3 satisfies, but he has already appeared, so his role
        // must stay.
        CharaBoxer applicant = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.APPLICANT);
        var player = new TestChara { CharaRole = ROLE.PLAYER };
        player.SetCharaId(ID.ﾎﾞｸｻｰ1);
        roster_.AddChara(player);
        // Shares his character id with the player on the roster, so he is held back although his
        // row asks only for level 1.
        CharaBoxer playersOwn = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.NO_APPEAR);

        roster_.UpdatePopularPoint(3);

        // In the order of ids: trainers asking for 2 and 3 come and the one for 4 does not; boxers
        // asking for 1 and 3 come, the one for 4 and the one without a level do not.
        Assert.Equal([ROLE.TRAINER, ROLE.TRAINER, ROLE.NO_APPEAR, ROLE.MEMBER, ROLE.MEMBER, ROLE.NO_APPEAR, ROLE.NO_APPEAR],
            boxers.Select(b => b.CharaRole));
        Assert.Equal((ROLE.APPLICANT, ROLE.NO_APPEAR), (applicant.CharaRole, playersOwn.CharaRole));
    }

    [Fact]
    public void ARosterOfBoxersRoundTripsByteForByteWithTheirMemberPartsAndNumbers()
    {
        CharaBoxer boxer = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.NO_APPEAR);
        boxer.SetRole(ROLE.MEMBER);
        boxer.TotalTrainingMonth = 4;
        boxer.IsUseEnableSkills[CharaAnimData.ID.MATCH_HOOK_BODY] = true;
        _boxer(ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER);
        // The factory hands back this very instance, so the loaded roster can be inspected after
        // the round trip.
        var loaded = new ManagerChara();
        (byte[] bytes, _) = global::Pugilora.Tests.support.SaveBytes.RoundTrip<ManagerChara>(roster_, () => loaded, (m, s) => m.SaveOrLoad(s));
        // Saving keeps the order of Charas and the concrete type: the boxer added first is at 0,
        // the trainer at 1.
        CharaBoxer again = Assert.IsType<CharaBoxer>(loaded.Charas[0]);
        Assert.Equal((boxer.MemberNumber, 4, true, COURSE.BOXER), (again.MemberNumber, again.TotalTrainingMonth, again.IsUseEnableSkills[CharaAnimData.ID.MATCH_HOOK_BODY], again.GymCourse));
        Assert.Equal((ROLE.TRAINER, ID.ﾄﾚｰﾅｰ2階), (loaded.Charas[1] is CharaBoxer t ? (t.CharaRole, t.CharaId) : default));
        Assert.NotEmpty(bytes);
    }
}
