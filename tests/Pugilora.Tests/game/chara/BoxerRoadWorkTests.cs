/*
 * Runs a boxer through its road work frame by frame in a plain fake town, checking the order of
 * states, the shape of a lap and what a stop gives. Tests either queue the whole way out and back
 * from the gym, or use _onBank to start at once on the river bank with road work as the only
 * planned step. TownBoxer steers the state queue and counts the gains at stops; the clock's course
 * decides whether the running goes on. The roster, the clock and the random generator are shared
 * singletons, so they are reset for each test.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using Ground = global::game.Ground;
using ManagerChara = global::game.ManagerChara;
using STATE = global::game.Chara.STATE;
using SUB = global::game.Chara.SUB_STATE;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using SKILL = data.SpecialAttackData.ID;

namespace Pugilora.Tests.game.chara;

/// <summary>Road work: the way to the river bank and back, the laps, their shadow-boxing stops, motivation, and the break-off for sparring.</summary>
public sealed class BoxerRoadWorkTests : IDisposable
{
    /// <summary>
    /// The initialisers run in this order: the town first, then the tables, then a fresh roster for
    /// the boxers. Dispose releases the tables before the town.
    /// </summary>
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);

    public BoxerRoadWorkTests()
    {
        MyFormEditor.Random.random_ = new JRandom(11);
        // The fitness course at this time keeps the boxers running; a test ends the road work by
        // switching the course.
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        ManagerTime.GetInstance().Time = 100;
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    /// <summary>
    /// Read from the ground at each use, so it follows the town that the running test has set up.
    /// </summary>
    private static int BankY => Ground.GetInstance().BankY;

    // The bath house's left x in the plain town: the lap's right end.
    private static int BathX => (int)BuildingData.ID.BATH * CharaTownFake.LOT;

    private TownBoxer _boxer(FLOOR floor = FLOOR.F2)
    {
        var boxer = new TownBoxer();
        // Init comes before the role and the roster entry because it gives the boxer its id, which
        // the floor table then stores.
        boxer.Init((CharaData.ID)4);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        roster_.AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = boxer.CharaId;
        boxer.IsVisible = true;
        return boxer;
    }

    /// <summary>A boxer on the bank facing left, as the way down leaves it, starting its road work.</summary>
    private TownBoxer _onBank(int x)
    {
        TownBoxer boxer = _boxer();
        boxer.PosX = x;
        boxer.PosY = BankY;
        // The direction matters: facing left is the way out, on which no stop is made, so a test
        // that starts here sees its first stop only after a turn at each end.
        boxer.SetRight(false);
        boxer.Plan(TownBoxer.Step(STATE.ROADWORK));
        return boxer;
    }

    [Fact]
    public void TheRoadWorkGoesOutOfTheGymDownToTheBankRunsUntilNightAndComesBackIntoTheGym()
    {
        TownBoxer boxer = _boxer();
        boxer.Put(BuildingData.ID.GYM, FLOOR.F1);
        boxer.PosX = 60;
        boxer.PosY = town_.GetBuildingFloorY(BuildingData.ID.GYM, FLOOR.F1, true) + 2;
        boxer.SetClothes(EnumData.CLOTHES_ID.TRAINING);
        boxer.Plan();
        boxer.AddRoadWorkStateSet();
        // The whole trip is queued at once, with the way back already behind the road work.
        // Leaving ROADWORK therefore only means going on to the next entry, CLIMB_BANK.
        Assert.Equal([STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.CROSSWALK, STATE.GET_OFF_BANK, STATE.ROADWORK, STATE.CLIMB_BANK,
            STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING], boxer.Queue.Select(s => s.state));
        boxer.GotoNextState();

        boxer.RunWhile(STATE.GOTO_ENTRANCE);
        boxer.RunWhile(STATE.GETOUT_BUILDING);
        boxer.RunWhile(STATE.CROSSWALK);
        boxer.RunWhile(STATE.GET_OFF_BANK);
        // Out of doors the building reads MAX, which stands for none, and the boxer is down on the
        // low road at the bank's height.
        Assert.Equal((STATE.ROADWORK, BuildingData.ID.MAX, (float)BankY, true), (boxer.GetState(), boxer.BuildingId, boxer.PosY, boxer.IsInLowRoad));
        boxer.Run(400);
        Assert.True(boxer.IsInRoadWork());
        // The roster answers with whichever boxer is on road work, and must answer null again once
        // it is back in the gym.
        Assert.Same(boxer, roster_.GetRoadWorkChara());

        // Changing the course is what ends the running: the very next frame leaves the laps,
        // wherever the boxer is.
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.BOXER;
        boxer.Update();
        Assert.Equal(STATE.CLIMB_BANK, boxer.GetState());
        boxer.RunWhile(STATE.CLIMB_BANK);
        boxer.RunWhile(STATE.CROSSWALK);
        boxer.RunWhile(STATE.WALK, 20000);
        boxer.RunWhile(STATE.ENTER_BUILDING);
        Assert.Equal((STATE.STAY, BuildingData.ID.GYM, FLOOR.F1, false), (boxer.GetState(), boxer.BuildingId, boxer.FloorNumber, boxer.IsInLowRoad));
        Assert.Null(roster_.GetRoadWorkChara());
    }

    /// <summary>
    /// The speed is 4 plus the bonus, so the rows expect 4 and 6 a frame. A lap is counted at each
    /// turn at the left end, and the loop stops at the third.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 6)]
    public void EachLapRunsOutLeftBackRightBelowTheBankAndStopsOnceToShadowBoxOnItsWayBack(int bonus, int speed)
    {
        TownBoxer boxer = _onBank(200);
        boxer.RunSpeedBonus = bonus;
        int laps = 0;
        int stops = 0;
        float oldX = boxer.PosX;
        for (int frame = 0; laps < 3; frame++)
        {
            Assert.True(frame < 5000, "the laps never ended");
            // Direction and substate are kept from before the update, since turns and stops are
            // recognised by comparing the two sides of one frame.
            bool wasRight = boxer.IsRight;
            SUB before = boxer.GetSubState();
            boxer.Update();
            if (boxer.GetSubState() == SUB.ROAD_WORK_SHADOW)
            {
                if (before != SUB.ROAD_WORK_SHADOW)
                {
                    // The stop comes once a lap, on the bank line, just left of x 120 on the way back.
                    // Its gain comes with the stop's first frame, the next one.
                    stops++;
                    Assert.Equal(stops - 1, boxer.Gains);
                    // The stop begins on the first step that takes x below 120, so it may
                    // overshoot by up to one step: 116 to 119 at a speed of 4, 114 to 119 at 6.
                    Assert.InRange(boxer.PosX, CharaBoxerConst.SHADOW_X - speed, CharaBoxerConst.SHADOW_X - 1);
                    Assert.Equal((false, (float)BankY), (boxer.IsRight, boxer.PosY));
                    // The run made its step on the frame it asked for the stop.
                    Assert.Equal(speed, oldX - boxer.PosX);
                    oldX = boxer.PosX;
                }
                // While it shadow-boxes the boxer must not move at all, and the running checks
                // below are skipped.
                Assert.Equal(oldX, boxer.PosX);
                continue;
            }
            // The frame the stop ends the boxer stands still; it runs on from the next.
            Assert.Equal(before == SUB.ROAD_WORK_SHADOW ? 0 : speed, Math.Abs(boxer.PosX - oldX));
            oldX = boxer.PosX;
            // Facing right after facing left is the turn at the left end, past x 0. From here the
            // boxer runs back out six lower than the bank line, and returns to the line at the
            // turn by the bath house.
            if (!wasRight && boxer.IsRight)
            {
                laps++;
                Assert.True(boxer.PosX < 0);
                Assert.Equal(BankY + 6, boxer.PosY);
            }
            else if (wasRight && !boxer.IsRight)
            {
                Assert.True(boxer.PosX > BathX);
                Assert.Equal(BankY, boxer.PosY);
            }
        }
        // None on the way out, one on each of the two laps that came back.
        Assert.Equal((2, 2), (stops, boxer.Gains));
    }

    /// <summary>
    /// Stamina must be full for the experience, but the stop itself is made either way, which is
    /// why waiting for Gains works in both rows.
    /// </summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(10f, false)]
    public void TheLapsStopGivesPowerOrStaminaRoadWorksExperienceOnlyWithFullStamina(float stamina, bool isGain)
    {
        TownBoxer boxer = _onBank(60);
        boxer.IsGrowing = true;
        // No smile points under this policy, and a boxer without a class is never overweight.
        boxer.TrainingPolicy = EnumData.TRAINING_POLICY.WEIGHT;
        boxer.NowStamina = stamina;
        // A point at 400 costs 400, so the stop's 50 cannot buy one and stays readable in
        // ParamExp. The draw picks power or stamina, hence the sum of the two.
        boxer.BoxerParams[EnumData.BOXER_PARAM.POWER] = 400;
        boxer.BoxerParams[EnumData.BOXER_PARAM.STAMINA] = 400;
        while (boxer.Gains == 0) boxer.Update();

        float exp = boxer.ParamExp[EnumData.BOXER_PARAM.POWER] + boxer.ParamExp[EnumData.BOXER_PARAM.STAMINA];
        Assert.Equal(isGain ? 50f : 0f, exp);
        Assert.Equal((400, 400), (boxer.BoxerParams[EnumData.BOXER_PARAM.POWER], boxer.BoxerParams[EnumData.BOXER_PARAM.STAMINA]));
    }

    /// <summary>
    /// Under this policy the period is 100 frames: 250 frames bring two rises, 98 to 100, and leave
    /// the counter at 50. Fifty more complete a third period, which resets the counter although
    /// motivation is full.
    /// </summary>
    [Fact]
    public void MotivationRisesByThePolicysFramesOfRoadWork()
    {
        TownBoxer boxer = _onBank(300);
        boxer.TrainingPolicy = EnumData.TRAINING_POLICY.WEIGHT;
        boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI] = 98;
        boxer.Run(250);
        Assert.Equal((100, 50), (boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI], boxer.FrameCounterMotivationPointUp));
        boxer.Run(50);
        // Kept at 100; the counter goes on.
        Assert.Equal((100, 0), (boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI], boxer.FrameCounterMotivationPointUp));
    }

    /// <summary>
    /// The boxer's gym floor has to exist in the ring as well: three floors take F2, two do not
    /// take F3. The last row expects no sparring for F2 with eight floors either.
    /// </summary>
    [Theory]
    [InlineData(3, FLOOR.F2, true)]
    [InlineData(2, FLOOR.F3, false)]
    [InlineData(8, FLOOR.F2, false)]
    public void ABoxerLearningASkillTurnsBackForTheRingOnItsFirstFrameWhenTheRingHasItsFloor(int ringFloors, FLOOR floor, bool isSparring)
    {
        town_.FloorNums[BuildingData.ID.RING] = ringFloors;
        TownBoxer boxer = _boxer(floor);
        boxer.PosX = 300;
        boxer.PosY = BankY;
        // A skill being learned with its rate still at 0 is what makes the boxer want to spar;
        // without it the laps would simply go on.
        boxer.SkillStates[SKILL.UPPER] = EnumData.SKILL_STATE.GETTING;
        boxer.GettingSkillRate = 0;
        boxer.Plan(TownBoxer.Step(STATE.ROADWORK));

        boxer.Update();

        if (!isSparring)
        {
            Assert.Equal(STATE.ROADWORK, boxer.GetState());
            return;
        }
        Assert.Equal(STATE.CLIMB_BANK, boxer.GetState());
        Assert.Equal([STATE.CROSSWALK, STATE.WALK, STATE.ENTER_BUILDING, STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.SPARRING, STATE.GOTO_STAIRS,
            STATE.GETOUT_DOOR, STATE.GOTO_ROOM], boxer.Queue.Select(s => s.state));
        // Entry 4 is the door into the ring on the boxer's own floor, 5 the sparring there, and 7
        // the door on the way home to the gym.
        Assert.Equal((BuildingData.ID.RING, floor), (boxer.Queue[4].BuildingId, boxer.Queue[4].FloorNumber));
        Assert.Equal((BuildingData.ID.RING, BuildingData.ID.GYM), (boxer.Queue[5].BuildingId, boxer.Queue[7].BuildingId));
    }

    [Fact]
    public void RunnersLapAfterLapWithTheirLinesAndStopsAllocateNothing()
    {
        // ToArray makes the four boxers once; a lazy sequence would build new ones on each pass
        // through it. They start 100 apart, so their stops and turns fall on different frames.
        TownBoxer[] runners = Enumerable.Range(0, 4).Select(i => _onBank(50 + 100 * i)).ToArray();
        void Frame()
        {
            town_.Counter++;
            foreach (TownBoxer runner in runners) runner.Update();
        }
        // Long enough for every runner to have said its lines once.
        for (int i = 0; i < 3000; i++) Frame();
        Assert.All(runners, r => Assert.True(r.Gains > 3));

        // Measured only after the warm-up, so that one-time allocations are over and the window
        // holds nothing but steady running.
        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(Frame, 300));
    }

    [Fact]
    public void ABoxerSavedInTheMiddleOfALapRoundTripsByteForByteAndRunsOnAsItWould()
    {
        TownBoxer boxer = _onBank(60);
        boxer.TrainingPolicy = EnumData.TRAINING_POLICY.POWER_UP;
        // Out to the left end, back past the bath and on to just before the stop.
        boxer.Run(16 + 123 + 88);
        // At 4 a frame, 16 frames go from 60 to -4, 123 go on to 488, and 88 come back to 136. The
        // stop at 116 is five frames away and its gain comes on the sixth, well inside the 30
        // frames compared below.
        Assert.False(boxer.IsDoShadowInRoadWork);
        Assert.Equal(SUB.ROAD_WORK_RUN, boxer.GetSubState());

        (byte[] _, TownBoxer loaded) = global::Pugilora.Tests.support.SaveBytes.RoundTrip(boxer, () => new TownBoxer(), (b, s) => b.SaveOrLoad(s));

        Assert.Equal((boxer.PosX, boxer.PosY, boxer.IsRight, STATE.ROADWORK), (loaded.PosX, loaded.PosY, loaded.IsRight, loaded.GetState()));
        Assert.Equal((false, boxer.FrameCounterMotivationPointUp), (loaded.IsDoShadowInRoadWork, loaded.FrameCounterMotivationPointUp));
        for (int i = 0; i < 30; i++)
        {
            boxer.Update();
            loaded.Update();
            // Comparing each frame, not just the last, shows that the copy makes its stop on the
            // same frame as the boxer it was saved from.
            Assert.Equal((boxer.PosX, boxer.GetSubState(), boxer.Gains), (loaded.PosX, loaded.GetSubState(), loaded.Gains));
        }
        Assert.Equal(1, loaded.Gains);
    }
}

internal static class CharaBoxerConst
{
    /// <summary>
    /// Taken from the game's own constant, so the expected place of the stop follows if the game
    /// moves it; the frame counts in the save test would then need working out again.
    /// </summary>
    public const int SHADOW_X = global::game.CharaBoxer.ROAD_WORK_SHADOW_X;
}
