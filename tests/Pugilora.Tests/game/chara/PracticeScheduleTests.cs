/*
 * Checks the plan that gives figures a room in the training buildings for each round of a course.
 * StartSetNowSchedule makes the plan from the roster and, for boxers and trainers, from the
 * company's tables of who belongs to which floor; the lookups then answer by figure or by room.
 * The schedule and the roster are shared instances, so the figures must be added before a round is
 * started. Saved plans are tested with a record written by hand in the save's own layout.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using PracticeSchedule = global::game.PracticeSchedule;
using Member = Pugilora.Tests.game.chara.CharaMemberTests.Member;
using B = data.BuildingData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using COURSE = ext.util.EnumData.GYM_COURSE;

namespace Pugilora.Tests.game.chara;

/// <summary>The plan of who trains in which room: when it is made again, who may be planned where, and its record.</summary>
public sealed class PracticeScheduleTests : IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    /// <summary>
    /// Field initialisers run from top to bottom, so the town fake and the tables are there before
    /// the roster and the schedule are fetched.
    /// </summary>
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);
    private readonly PracticeSchedule schedule_ = PracticeSchedule.GetInstance();

    public PracticeScheduleTests()
    {
        MyFormEditor.Random.random_ = new JRandom(11);
        // Only the gym stands, with a ground floor and three training floors.
        town_.FloorNum = (int)FLOOR.MAX_ID;
        // Four floors are F1 to F4. Training uses F2 to F4 with three rooms each, which makes the
        // nine rooms counted further down.
        town_.FloorNums[B.GYM] = 4;
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    private Member _fitness()
    {
        var member = new Member(COURSE.FITNESS) { CharaRole = ROLE.MEMBER };
        roster_.AddChara(member);
        return member;
    }

    /// <summary>
    /// Puts a boxer or trainer in the roster and, unless the floor is MAX_ID, enters its id in the
    /// company's table for its role. A floor holds one id per table, so a second figure of that
    /// role on the same floor would take the first one's place.
    /// </summary>
    private CharaBoxer _boxer(CharaData.ID id, ROLE role, FLOOR floor)
    {
        var boxer = new CharaBoxer();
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
    /// Lists the gym's planned members floor by floor, three rooms each, so entry 7 is F3's second
    /// room (2 * 3 + 1).
    /// </summary>
    private int[] _plan() =>
        Enumerable.Range(0, 4).SelectMany(f => Enumerable.Range(0, 3).Select(r => schedule_.GetCharaUniqueId(B.GYM, (FLOOR)f, (ROOM)r, ROLE.MEMBER))).ToArray();

    [Fact]
    public void TheFitnessCourseIsPlannedAnewEveryRoundAndTheBoxerCourseOnlyInItsFirst()
    {
        Member member = _fitness();
        for (int round = 0; round < 6; round++)
        {
            schedule_.StartSetNowSchedule(COURSE.FITNESS, round);
        }
        Assert.Equal(6, member.Plans);
        // Each new plan replaces the one before: after six rounds the member stands in exactly one
        // room.
        Assert.Single(_plan(), id => id == member.UniqueId);

        schedule_.StartSetNowSchedule(COURSE.BOXER, 0);
        for (int round = 1; round < 6; round++)
        {
            schedule_.StartSetNowSchedule(COURSE.BOXER, round);
        }
        // Six plans came from the fitness rounds and one from the boxer course's round 0; its
        // rounds 1 to 5 added none.
        Assert.Equal(7, member.Plans);
        // The next month's fitness course plans again.
        schedule_.StartSetNowSchedule(COURSE.FITNESS, 0);
        Assert.Equal((8, COURSE.FITNESS), (member.Plans, schedule_.GymCourse));
    }

    [Fact]
    public void WithTheClockStoppedARoundChangeLeavesThePlanAsItIs()
    {
        Member member = _fitness();
        schedule_.StartSetNowSchedule(COURSE.FITNESS, 0);
        int[] before = _plan();
        ManagerTime.GetInstance().StopTime(true);
        // The second member would take a room in a new plan, so an unchanged plan shows that none
        // was made.
        roster_.AddChara(new Member(COURSE.FITNESS) { CharaRole = ROLE.MEMBER });
        schedule_.StartSetNowSchedule(COURSE.BOXER, 0);
        Assert.Equal((1, COURSE.FITNESS), (member.Plans, schedule_.GymCourse));
        Assert.Equal(before, _plan());
    }

    [Fact]
    public void BoxersTrainOnTheirOwnFloorAndTrainersOnlyWhereAMemberTrainsOnTheirs()
    {
        CharaBoxer onF2 = _boxer(CharaData.ID.ﾎﾞｸｻｰ0, ROLE.MEMBER, FLOOR.F2);
        CharaBoxer noFloor = _boxer(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, FLOOR.MAX_ID);
        CharaBoxer coach = _boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F2);
        CharaBoxer idle = _boxer(CharaData.ID.ﾄﾚｰﾅｰ3階, ROLE.TRAINER, FLOOR.F3);

        schedule_.StartSetNowSchedule(COURSE.BOXER, 0);

        // The out-of-range values make sure that what is read afterwards was written by the
        // lookup.
        var (b, f, r) = (B.MAX, FLOOR.MAX_ID, ROOM.MAX_ID);
        schedule_.GetNowUseRoomId(onF2, ref b, ref f, ref r);
        Assert.Equal((B.GYM, FLOOR.F2), (b, f));
        var (tb, tf, tr) = (B.MAX, FLOOR.MAX_ID, ROOM.MAX_ID);
        schedule_.GetNowUseRoomId(coach, ref tb, ref tf, ref tr);
        // The trainer is planned into the very room of the member on its floor, not just onto the
        // floor.
        Assert.Equal((b, f, r), (tb, tf, tr));
        Assert.Equal(coach.UniqueId, schedule_.GetCharaUniqueId(B.GYM, f, r, ROLE.TRAINER));

        Assert.Equal((FLOOR.MAX_ID, B.MAX), (schedule_.GetFloorNum(noFloor.UniqueId, out B nb), nb));
        // The pool and F5 are arbitrary starting values: a trainer without a room gets MAX_ID back
        // and both references stay as they were.
        var (ib, iflr) = (B.POOL, FLOOR.F5);
        Assert.Equal(ROOM.MAX_ID, schedule_.GetNowUseRoomId(idle.UniqueId, ROLE.TRAINER, ref ib, ref iflr));
        Assert.Equal((B.POOL, FLOOR.F5), (ib, iflr));
        Assert.True(PracticeSchedule.IsExistTrainingBoxerInFloors(FLOOR.F2));
        // F3 has a trainer in the company's table but no member, and it is the member that counts.
        Assert.False(PracticeSchedule.IsExistTrainingBoxerInFloors(FLOOR.F3));
        Assert.False(PracticeSchedule.IsExistTrainingBoxerInFloors(FLOOR.MAX_ID));
    }

    [Fact]
    public void TheRingNeverOffersRoomsThoughItsRowCountsItAsAGym()
    {
        // The ring gets as many floors as the gym, so its refusal cannot come from a lack of
        // floors.
        town_.FloorNums[B.RING] = 4;
        Assert.True(BuildingData.Get(B.RING).isGym);
        Assert.False(PracticeSchedule.IsEnableFloor(B.RING, FLOOR.F2));
        Assert.True(PracticeSchedule.IsEnableFloor(B.GYM, FLOOR.F4));
        // With four floors the highest valid number is 3, F4; F5 is number 4 and falls outside.
        Assert.False(PracticeSchedule.IsEnableFloor(B.GYM, FLOOR.F5));
        Assert.False(PracticeSchedule.IsEnableFloor(B.SHOP, FLOOR.F2));
        Assert.Equal(Enumerable.Repeat(B.GYM, 3), schedule_.GetNowUseEnableRoomData(FLOOR.F2).Select(room => room.BuildingId));
        Assert.Equal(9, schedule_.GetNowUseEnableRoomData().Count);
        Assert.Empty(schedule_.GetNowTrainerUseEnableRoomData(FLOOR.MAX_ID));
    }

    /// <summary>
    /// Writes a plan as the save holds it: for each of eight buildings 24 member slots and 24
    /// trainer slots, then the course. Members are kept by unique id with -1 for an empty slot,
    /// trainers by character id with MAX for empty. Only the slot given, in GYM2, is filled.
    /// </summary>
    private static byte[] _record(int slot, int uniqueId, COURSE course)
    {
        return Save(os =>
        {
            for (int b = 0; b < 8; b++)
            {
                int[]? members = Enumerable.Repeat(-1, 24).ToArray();
                CharaData.ID[]? trainers = Enumerable.Repeat(CharaData.ID.MAX, 24).ToArray();
                if (b == (int)B.GYM2)
                {
                    members[slot] = uniqueId;
                    trainers[slot] = CharaData.ID.ﾄﾚｰﾅｰ3階;
                }
                SaveOrLoad.Set(os, ref members);
                SaveOrLoad.Set(os, ref trainers);
            }
            COURSE c = course;
            SaveOrLoad.Set(os, ref c);
        });
    }

    [Fact]
    public void ALoadedPlanAnswersWhereItsMembersAreAndSavesAgainByteForByte()
    {
        byte[] bytes = _record(7, 42, COURSE.BOXER);
        // An array is a 4-byte length and 24 ints, 100 bytes; two for each of eight buildings make
        // 1600, and the course adds 4.
        Assert.Equal(8 * 2 * (4 + 24 * 4) + 4, bytes.Length);
        Load(bytes, s => schedule_.SaveOrLoad(s));

        // Slot 7 at three rooms a floor is floor number 2, F3.
        Assert.Equal((FLOOR.F3, B.GYM2), (schedule_.GetFloorNum(42, out B building), building));
        Assert.True(schedule_.IsExistTrainingBoxerInFloor(B.GYM2, FLOOR.F3));
        Assert.Equal(COURSE.BOXER, schedule_.GymCourse);
        Assert.Equal(bytes, Save(os => schedule_.SaveOrLoad(os)));
    }

    [Fact]
    public void ARecordCutShortFailsAndLeavesThePlanAsItWas()
    {
        Load(_record(7, 42, COURSE.BOXER), s => schedule_.SaveOrLoad(s));
        byte[] other = _record(2, 9, COURSE.FITNESS);
        // Two bytes short cuts into the course, the last value, when the arrays have already been
        // read. The load must therefore not take over anything until the whole record is in.
        Assert.ThrowsAny<Exception>(() => Load(other.AsSpan(0, other.Length - 2).ToArray(), s => schedule_.SaveOrLoad(s)));
        Assert.Equal((FLOOR.F3, COURSE.BOXER), (schedule_.GetFloorNum(42, out _), schedule_.GymCourse));
        Assert.Equal(FLOOR.MAX_ID, schedule_.GetFloorNum(9, out _));
    }
}
