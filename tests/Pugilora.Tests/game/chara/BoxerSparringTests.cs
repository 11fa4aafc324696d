/*
 * Steps a planned boxer or trainer frame by frame and reads back skill rate, state, queue,
 * position and balloon. A typical test places a figure with _inRing, sets the clock with _day,
 * plans the step with _spar, then calls Update or Run. The clock has to be set before the step is
 * planned, because the gain per frame depends on the time left in the day. The class registers
 * itself as the current IBoxerScreens, so a learned skill arrives in results_. The clock, company
 * and roster are singletons that the helpers write to directly.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.town;
using state;
using Xunit;
using BuildingClasses = global::game.BuildingClasses;
using BuildingGym = global::game.BuildingGym;
using CharaBoxer = global::game.CharaBoxer;
using IBoxerScreens = global::game.IBoxerScreens;
using ManagerChara = global::game.ManagerChara;
using STATE = global::game.Chara.STATE;
using SUB = global::game.Chara.SUB_STATE;
using ANIM = data.CharaAnimData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using COURSE = ext.util.EnumData.GYM_COURSE;
using SKILL = data.SpecialAttackData.ID;

namespace Pugilora.Tests.game.chara;

/// <summary>Sparring in the ring of a built town: the day's share of a skill, its end by day or by night, the spot and the trainer's mitts.</summary>
public sealed class BoxerSparringTests : IDisposable, IBoxerScreens
{
    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);
    /// <summary>
    /// Filled by PushGetSkillResult; its count shows whether a skill was reported as learned, and
    /// that it was not reported twice.
    /// </summary>
    private readonly List<(CharaBoxer Boxer, SKILL Skill)> results_ = new List<(CharaBoxer, SKILL)>();

    // UPPER takes three months' worth of days in the skill table.
    private const SKILL THREE_DAYS = SKILL.UPPER;

    public BoxerSparringTests()
    {
        // A fixed seed makes the random choices repeat from run to run.
        MyFormEditor.Random.random_ = new JRandom(21);
        // Both buildings need floors above the first, since _inRing puts figures on F2 of the ring
        // and gives them F2 of the gym.
        town_.Build(BuildingData.ID.GYM).FloorNum = FLOOR.F4;
        town_.Build(BuildingData.ID.RING).FloorNum = FLOOR.F4;
        IBoxerScreens.Current = this;
    }

    public void Dispose() => town_.Dispose();

    void IBoxerScreens.PushGetSkillResult(CharaBoxer boxer, SKILL skillId) => results_.Add((boxer, skillId));

    void IBoxerScreens.PushGetedOtherName(CharaBoxer boxer, AnotherNameData.ID id)
    {
    }

    /// <summary>
    /// Time counts frames: the tests treat 1350 as the end of the day, with FITNESS before it and
    /// BOXER for the night. Course and time are set apart, so a test can also hold FITNESS past
    /// 1350.
    /// </summary>
    private static void _day(COURSE course, int time)
    {
        ManagerTime.GetInstance().GymCourse = course;
        ManagerTime.GetInstance().Time = time;
    }

    private int Spot => town_.Manager.GetBuildingGym(BuildingData.ID.RING)!.GetSparringX(0);

    /// <summary>
    /// Places a figure 40 to the left of the spot, so it has to walk there before it reaches
    /// SPARRING_MAIN. A second figure needs another id, as the trainer's 5 beside the boxer's 4.
    /// Only a MEMBER gets a skill in progress; rate is ignored for a trainer.
    /// </summary>
    private TownBoxer _inRing(EnumData.CHARA_ROLE role = EnumData.CHARA_ROLE.MEMBER, float rate = 0, CharaData.ID id = (CharaData.ID)4)
    {
        var boxer = new TownBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster_.AddChara(boxer);
        (role == EnumData.CHARA_ROLE.TRAINER ? OwnCompany.GetInstance().GymTrainerCharaIds : OwnCompany.GetInstance().GymMemberCharaIds)[FLOOR.F2] = id;
        boxer.IsVisible = true;
        boxer.Put(BuildingData.ID.RING, FLOOR.F2);
        boxer.PosX = Spot - 40;
        // Floor index 1 is F2. The offset +2 is the height beside the ring; a boxer standing in it
        // is at -4, so the tests tell the two apart by PosY.
        boxer.PosY = town_.Manager.GetBuildingFloorY(BuildingData.ID.RING, 1, true) + 2;
        if (role == EnumData.CHARA_ROLE.MEMBER)
        {
            boxer.SkillStates[THREE_DAYS] = EnumData.SKILL_STATE.GETTING;
            boxer.GettingSkillRate = rate;
        }
        return boxer;
    }

    private static void _spar(TownBoxer boxer) => boxer.Plan(TownBoxer.Step(STATE.SPARRING, BuildingData.ID.RING, FLOOR.F2));

    [Fact]
    public void ASkillOfThreeMonthsReachedHalfWayThroughTheDayGainsAThirdADayAndIsLearnedOnTheThirdDay()
    {
        TownBoxer boxer = _inRing();
        // Guards the arithmetic below: another month count in the table would change the daily
        // third.
        Assert.Equal(3, SpecialAttackData.Get(THREE_DAYS).getMonth);
        velmo.quarn.Balloon? first = null;
        for (int day = 1; day <= 3; day++)
        {
            _day(COURSE.FITNESS, 675);
            _spar(boxer);
            boxer.Update();
            // Each day in the ring shows the balloon of the first, filled again.
            first ??= boxer.Balloon;
            Assert.Same(first, boxer.Balloon);
            Assert.Equal("新技習得中 " + (int)boxer.GettingSkillRate + "%", boxer.Balloon!.Text);
            // At 675 there are 1350 - 675 = 675 frames left, so a day's third of 33.33 comes to
            // about 0.0494 a frame.
            Assert.Equal(100f / 3 / 675, boxer.SpAttackGetPointInFrame, 6);
            // With the Update above this makes 675 frames, a full third.
            boxer.Run(674);
            if (day < 3)
            {
                // The frame the night begins still counts; then the boxer leaves with what it has.
                _day(COURSE.BOXER, 1350);
                boxer.Update();
                // The band leaves room for the one extra frame at nightfall: 675 frames give 33.33
                // and 676 give 33.38.
                Assert.InRange(boxer.GettingSkillRate, 33.3f * day, 33.4f * day);
                // Leaving may take several steps, so the goal is the last queued one, or the
                // current state when the queue is empty.
                Assert.Equal((STATE.GOTO_ROOM, 0), (boxer.Queue.Count > 0 ? boxer.Queue[^1].state : boxer.GetState(), results_.Count));
                Assert.Null(boxer.Balloon);
                continue;
            }
            // The rate stops at exactly 100 although the extra night frames would carry the sum
            // slightly past it.
            Assert.Equal(100f, boxer.GettingSkillRate);
            Assert.Equal((boxer, THREE_DAYS), results_.Single());
        }
        Assert.Equal(1, town_.Manager.GetBuildingGym(BuildingData.ID.GYM)!.GetSparringCharaNum());
    }

    [Theory]
    [InlineData(1350, 99.2f, true)]
    [InlineData(1350, 98.9f, false)]
    [InlineData(1400, 99.2f, true)]
    [InlineData(1400, 98.9f, false)]
    [InlineData(2699, 50f, false)]
    public void ASparringThatStartsInTheNightAddsNothingAndLearnsTheSkillOnlyFrom99Percent(int time, float rate, bool isLearned)
    {
        TownBoxer boxer = _inRing(rate: rate);
        _day(COURSE.BOXER, time);
        _spar(boxer);

        boxer.Update();

        Assert.Equal(0f, boxer.SpAttackGetPointInFrame);
        Assert.Equal(rate, boxer.GettingSkillRate);
        Assert.NotEqual(STATE.SPARRING, boxer.GetState());
        Assert.Equal(isLearned ? 1 : 0, results_.Count);
        Assert.Equal(town_.Manager.GetBuildingFloorY(BuildingData.ID.RING, 1, true) + 2, boxer.PosY);
        if (isLearned)
        {
            // GOTO_STAIRS has already left the queue to become the current state, so the list
            // starts with the step after it. A boxer that learned its skill does roadwork before
            // going home.
            Assert.Equal([STATE.GETOUT_DOOR, STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.CROSSWALK, STATE.GET_OFF_BANK, STATE.ROADWORK,
                STATE.CLIMB_BANK, STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_ROOM],
                boxer.Queue.Select(s => s.state));
            Assert.Equal(STATE.GOTO_STAIRS, boxer.GetState());
            Assert.Equal((BuildingData.ID.GYM, FLOOR.F2), (boxer.Queue[^1].BuildingId, boxer.Queue[^1].FloorNumber));
        }
        else
        {
            Assert.Equal(STATE.GOTO_ROOM, boxer.GetState());
        }
    }

    [Fact]
    public void ADayThatOverrunsItsFramesBeforeTheNightIsCalledAddsNothingRatherThanJumpingOrFalling()
    {
        TownBoxer boxer = _inRing(rate: 40);
        // No frames are left at 1350, and 1380 is 30 past the end. Dividing 33.33 by 0 would jump
        // to infinity, and by -30 would take off 1.11 a frame, so the gain has to be zero in both
        // cases.
        _day(COURSE.FITNESS, 1350);
        _spar(boxer);
        boxer.Run(3);
        _day(COURSE.FITNESS, 1380);
        _spar(boxer);
        boxer.Run(3);

        Assert.Equal((40f, STATE.SPARRING), (boxer.GettingSkillRate, boxer.GetState()));
        Assert.Empty(results_);
    }

    [Fact]
    public void TheBalloonShowsTheWholePercentAndTheBoxerWalksBackToItsSpotWhenPushedOff()
    {
        TownBoxer boxer = _inRing(rate: 33.9f);
        _day(COURSE.FITNESS, 0);
        _spar(boxer);
        boxer.Update();
        // The percent is cut off, not rounded: 33.9 plus one frame's 0.025 is 33.92 and still
        // shows 33.
        Assert.Equal("新技習得中 33%", boxer.Balloon!.Text);

        _runToMain(boxer);
        boxer.Update();
        // The boxer stands to the left of the spot facing right; the trainer mirrors it on the
        // right.
        Assert.Equal((Spot - CharaBoxer.SPARRING_SPACE, true), ((int)boxer.PosX, boxer.IsRight));
        Assert.Equal(town_.Manager.GetBuildingFloorY(BuildingData.ID.RING, 1, true) - 4, boxer.PosY);

        boxer.PosX += 5;
        boxer.Update();
        Assert.Equal(SUB.SPARRING_GOTO_RING, boxer.GetSubState());
        _runToMain(boxer);
        Assert.Equal(Spot - CharaBoxer.SPARRING_SPACE, (int)boxer.PosX);
        Assert.Equal(STATE.SPARRING, boxer.GetState());
    }

    private static void _runToMain(TownBoxer figure)
    {
        // The limit turns a figure that gets stuck into a failed test instead of an endless loop.
        for (int i = 0; figure.GetSubState() != SUB.SPARRING_MAIN; i++)
        {
            Assert.True(i < 100, "never reached the spot");
            figure.Update();
        }
    }

    [Fact]
    public void TheTrainerHoldsTheMittsWhileItsBoxerPunchesAndLeavesOnceTheSkillIsAlmostLearned()
    {
        _day(COURSE.FITNESS, 600);
        TownBoxer boxer = _inRing(rate: 10);
        TownBoxer trainer = _inRing(EnumData.CHARA_ROLE.TRAINER, id: (CharaData.ID)5);
        trainer.PosX = Spot + 40;
        _spar(trainer);
        trainer.Update();
        _runToMain(trainer);
        trainer.Update();
        // Until a boxer is sparring the trainer waits with folded arms; the mitts come up once the
        // boxer has reached SPARRING_MAIN.
        Assert.Equal((Spot + CharaBoxer.SPARRING_SPACE, false, ANIM.TRAINER_FOLDINGARMS), ((int)trainer.PosX, trainer.IsRight, trainer.AnimId));

        _spar(boxer);
        _runToMain(boxer);
        trainer.Update();
        Assert.Equal(ANIM.TRAINER_MITT0, trainer.AnimId);

        // 99 is the same threshold at which a night start counts the skill as learned.
        boxer.GettingSkillRate = 99;
        trainer.Update();
        Assert.Equal(ANIM.STAND, trainer.AnimId);
        Assert.NotEqual(STATE.SPARRING, trainer.GetState());
        Assert.Equal(town_.Manager.GetBuildingFloorY(BuildingData.ID.RING, 1, true) + 2, trainer.PosY);
    }

    [Fact]
    public void ABoxerAndItsTrainerSparringAllocateNothingOnceEachPercentHasBeenShown()
    {
        TownBoxer boxer = _inRing();
        TownBoxer trainer = _inRing(EnumData.CHARA_ROLE.TRAINER, id: (CharaData.ID)5);
        // A short day shows every percent once; the texts are the program's from then on.
        _day(COURSE.FITNESS, 1320);
        _spar(boxer);
        // From 1320 a third is spread over 30 frames, about 1.11 each, so 100 percent is reached
        // in some 90 frames.
        boxer.Run(100);
        Assert.Single(results_);
        boxer.GettingSkillRate = 0;
        _day(COURSE.FITNESS, 0);
        _spar(boxer);
        _spar(trainer);
        void Frame()
        {
            boxer.Update();
            trainer.Update();
        }
        // Warms up both figures, including their walk to the spot, before allocations are
        // measured.
        for (int i = 0; i < 100; i++) Frame();

        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(Frame, 100));
        Assert.Equal((STATE.SPARRING, STATE.SPARRING), (boxer.GetState(), trainer.GetState()));
    }

    [Fact]
    public void ABoxerSavedWhileSparringRoundTripsByteForByteAndGoesOnLearningWithItsBalloonMadeAgain()
    {
        TownBoxer boxer = _inRing(rate: 20);
        _day(COURSE.FITNESS, 1000);
        _spar(boxer);
        boxer.Run(40);

        (byte[] _, TownBoxer loaded) = global::Pugilora.Tests.support.SaveBytes.RoundTrip(boxer, () => new TownBoxer(), (b, s) => b.SaveOrLoad(s));

        Assert.Equal((boxer.GettingSkillRate, boxer.SpAttackGetPointInFrame, STATE.SPARRING, SUB.SPARRING_MAIN),
            (loaded.GettingSkillRate, loaded.SpAttackGetPointInFrame, loaded.GetState(), loaded.GetSubState()));
        // The balloon is not part of the save; the next Update makes it from the loaded rate.
        Assert.Null(loaded.Balloon);
        loaded.Update();
        boxer.Update();
        Assert.Equal(boxer.GettingSkillRate, loaded.GettingSkillRate);
        Assert.Equal("新技習得中 " + (int)loaded.GettingSkillRate + "%", loaded.Balloon!.Text);
    }
}
