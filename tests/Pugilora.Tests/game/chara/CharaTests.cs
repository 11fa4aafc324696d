/*
 * Runs a figure in a town fake, one Update per frame, and checks what a plan, a balloon or a saved
 * record leaves in it. Plan queues steps and takes up the first where the step in hand allows it;
 * Run and RunToStay then advance the frames, while the fake supplies floor lines and notes doors
 * as they open and close. Walking moves 4 pixels a frame and a timed balloon lasts 40 frames,
 * which gives the frame counts used here. The record tests compare bytes, so a change in the order
 * or width of a saved field fails them.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Chara = global::game.Chara;
using StateDataChara = global::game.StateDataChara;
using TrainingPlace = global::game.TrainingPlace;
using STATE = global::game.Chara.STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>A figure's frame, balloons, base lines, touch and record, and how it follows and replaces its plan.</summary>
public class CharaTests : IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();

    public CharaTests()
    {
        // Chance in the figures' code comes from this shared generator; a fixed seed before each
        // test makes a run repeatable.
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose() => town_.Dispose();

    private static TestChara _standing()
    {
        var chara = new TestChara { IsVisible = true };
        chara.Init();
        return chara;
    }

    // ==== the frame ====

    [Fact]
    public void AFigureThatWasNeverStartedCountsItsFramesButNeitherMovesNorActs()
    {
        // Without Init there is no state, so GetState gives MAX; the frame counter and the
        // balloon's timer run all the same.
        var chara = new TestChara { PosX = 7 };
        chara.StartBalloon("やあ");

        chara.Run(39);

        Assert.Equal((39, 7f, STATE.MAX), (chara.AnimCounter, chara.PosX, chara.GetState()));
        Assert.NotNull(chara.Balloon);
        chara.Update();
        Assert.Null(chara.Balloon);
    }

    [Fact]
    public void InitStandsTheFigureOnTheUpperSidewalk()
    {
        TestChara chara = _standing();

        Assert.Equal(global::game.Ground.GetInstance().SideworkY, chara.PosY);
        Assert.Equal((STATE.STAY, CharaAnimData.ID.STAND), (chara.GetState(), chara.AnimId));
        // STAY does not run out: with nothing queued, fifty frames change no state.
        chara.Run(50);
        Assert.Equal(STATE.STAY, chara.GetState());
    }

    [Fact]
    public void HidingAFigureTakesItsBalloonAwayAtOnce()
    {
        TestChara chara = _standing();
        chara.StartBalloon("やあ");

        chara.IsVisible = false;

        Assert.Null(chara.Balloon);
    }

    [Fact]
    public void ABalloonStepLastsOneFrameWhileItsBalloonStaysForTwoSeconds()
    {
        TestChara chara = _standing();
        chara.Plan(new StateDataChara("ただいま"), TestChara.Walk(1000));

        // This frame ends the balloon step and starts the walk. The balloon's forty frames count
        // from the next one, so it is still up after 39 more and gone after the fortieth.
        chara.Update();

        Assert.Equal(STATE.WALK, chara.GetState());
        Assert.Equal("ただいま", chara.Balloon!.Text);
        chara.Run(39);
        Assert.NotNull(chara.Balloon);
        chara.Update();
        Assert.Null(chara.Balloon);
    }

    [Fact]
    public void ABalloonSetWithoutTheTimerOutlastsTheTimerOfTheOneBeforeIt()
    {
        TestChara chara = _standing();
        chara.StartBalloon("一");
        chara.Run(10);

        // Set through the property, so no timer runs for it. The timer of the first line has 30
        // frames left and must not take this balloon when it runs out.
        var kept = new velmo.quarn.Balloon("二", global::game.Chara.BALLOON_COLOR);
        chara.Balloon = kept;
        chara.Run(100);

        Assert.Same(kept, chara.Balloon);
        // ProgressMonth removes even a balloon that has no timer.
        chara.ProgressMonth();
        Assert.Null(chara.Balloon);
    }

    [Fact]
    public void ARandomBalloonNeverCoversOneAlreadyShown()
    {
        TestChara chara = _standing();
        chara.StartBalloon("一");

        // Twenty tries, so the result does not rest on one random draw.
        for (int i = 0; i < 20; i++)
        {
            chara.StartBalloonRandom(["二", "三"]);
        }

        Assert.Equal("一", chara.Balloon!.Text);
    }

    // ==== the plan ====

    [Fact]
    public void AStepThatEndsWithNothingQueuedLeavesTheFigureStanding()
    {
        TestChara chara = _standing();
        chara.Plan(TestChara.Walk(8), TestChara.Step(STATE.CHANGE_VECTOR));

        // At 4 pixels a frame the walk to 8 ends in the second frame. The turn is then in hand but
        // not yet carried out, so the figure still faces right.
        chara.Run(2);

        Assert.Equal((8f, true, STATE.CHANGE_VECTOR), (chara.PosX, chara.IsRight, chara.GetState()));
        // The turn takes this one frame. With the queue empty the figure falls back to a STAY with
        // no building and no floor, counted from 0.
        chara.Update();
        Assert.Equal((false, STATE.STAY, BuildingData.ID.MAX, EnumData.FLOOR_ID.MAX_ID, 0),
            (chara.IsRight, chara.GetState(), chara.StateData!.BuildingId, chara.StateData.FloorNumber, chara.StateCounter));
        chara.Update();
        Assert.Equal((STATE.STAY, 1), (chara.GetState(), chara.StateCounter));
    }

    [Theory]
    [InlineData(STATE.ENTER_BUILDING, true)]
    [InlineData(STATE.GETOUT_BUILDING, true)]
    [InlineData(STATE.TRANING, true)]
    [InlineData(STATE.WALK, false)]
    [InlineData(STATE.STAY, false)]
    [InlineData(STATE.GOTO_STAIRS, false)]
    public void ANewPlanStartsOverOnlyADoorOrATrainingRoundAndDropsEverythingElse(STATE current, bool isKept)
    {
        TestChara chara = _standing();
        chara.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1);
        StateDataChara step = TestChara.Step(current, BuildingData.ID.GYM, floor: EnumData.FLOOR_ID.F1);
        // The walk to 500 waits behind the step and must vanish with the old plan, whether the
        // step itself is kept or not.
        chara.Plan(step, TestChara.Walk(500));
        chara.Run(3);

        chara.Plan(TestChara.Walk(-40));

        // A kept step leaves the new walk waiting, so the queue holds one entry. A dropped one
        // makes room at once: the walk is in hand, the queue is empty and the expression gives
        // MAX.
        Assert.Equal(isKept ? STATE.WALK : STATE.MAX, chara.ListStateData.Count == 1 ? chara.ListStateData[0].state : STATE.MAX);
        Assert.Same(isKept ? step : chara.StateData, chara.StateData);
        Assert.Equal(isKept ? current : STATE.WALK, chara.GetState());
        // A kept step also starts again from frame 0, although three frames of the old plan have
        // run.
        Assert.Equal(0, chara.StateCounter);
    }

    [Fact]
    public void ReplanningHalfWayThroughTheStreetDoorWalksThroughItAgainThenFollowsTheNewPlan()
    {
        TestChara chara = _standing();
        chara.PosX = 100;
        chara.Plan(TestChara.Step(STATE.ENTER_BUILDING, BuildingData.ID.GYM), TestChara.Walk(130));
        chara.Run(5);
        // Forgets the doors noted in the first five frames, so the list below holds only the
        // second pass.
        town_.Doors.Clear();

        chara.Plan(TestChara.Step(STATE.WALK, BuildingData.ID.GYM, 40));
        chara.Run(11);

        // the door is passed from its first frame again: it opens and closes once more
        Assert.Equal(["entrance GYM open", "entrance GYM close"], town_.Doors);
        Assert.Equal((STATE.WALK, BuildingData.ID.GYM), (chara.GetState(), chara.BuildingId));
        chara.RunToStay();
        // The step's target of 40 counts from the building's lot, and the gym stands on lot 0, so
        // PosX comes to 40 as well.
        Assert.Equal(CharaTownFake.LOT * 0 + 40, chara.PosX);
    }

    [Fact]
    public void ReplanningWhileWalkingDropsTheWalkAtOnce()
    {
        TestChara chara = _standing();
        chara.Plan(TestChara.Walk(400));
        chara.Run(5);

        chara.Plan(TestChara.Walk(0));
        // Five frames took the figure to 20, so the way back to 0 takes five more.
        int frames = chara.RunToStay();

        Assert.Equal((0f, 5), (chara.PosX, frames));
    }

    // ==== base lines ====

    [Fact]
    public void AFigureOnAFloorRisesWithTheFloorLineWhileTheBuildingGrows()
    {
        TestChara chara = _standing();
        chara.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F2);
        chara.PosY = 200;

        // No Update runs before the check: PosY follows the floor line when it is read. Upwards is
        // smaller, so 200 becomes 188.
        town_.BuildOffset = 12;

        Assert.Equal(188, chara.PosY);
    }

    [Theory]
    [InlineData(BuildingData.ID.GYM, EnumData.FLOOR_ID.F3, EnumData.FLOOR_ID.F4)]
    [InlineData(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1, EnumData.FLOOR_ID.F4)]
    [InlineData(BuildingData.ID.GYM, EnumData.FLOOR_ID.F4, EnumData.FLOOR_ID.F3)]
    [InlineData(BuildingData.ID.SHOP, EnumData.FLOOR_ID.F2, EnumData.FLOOR_ID.F3)]
    public void AFloorPutInBelowOrAtAFigureInItsBuildingMovesItOneFloorUp(BuildingData.ID inserted, EnumData.FLOOR_ID at, EnumData.FLOOR_ID expected)
    {
        TestChara chara = _standing();
        chara.Put(BuildingData.ID.GYM, EnumData.FLOOR_ID.F3);

        // The figure is on F3: a floor put in at F1 or F3 lifts it to F4, while one at F4 or in
        // the shop leaves it where it is.
        chara.UpdateFloor(inserted, at);

        Assert.Equal(expected, chara.FloorNumber);
    }

    // ==== touch ====

    [Theory]
    [InlineData(EnumData.CHARA_ROLE.MEMBER, 100, 290, true)]
    [InlineData(EnumData.CHARA_ROLE.TRAINER, 90, 268, true)]
    [InlineData(EnumData.CHARA_ROLE.MEMBER, 109, 295, true)]
    [InlineData(EnumData.CHARA_ROLE.MEMBER, 110, 290, false)]
    [InlineData(EnumData.CHARA_ROLE.MEMBER, 100, 267, false)]
    [InlineData(EnumData.CHARA_ROLE.MEMBER, 100, 296, false)]
    [InlineData(EnumData.CHARA_ROLE.PLAYER, 100, 290, false)]
    [InlineData(EnumData.CHARA_ROLE.RESIDENT, 100, 290, false)]
    [InlineData(EnumData.CHARA_ROLE.APPLICANT, 100, 290, false)]
    public void OnlyAMembersOrATrainersLowerBodyTakesATouch(EnumData.CHARA_ROLE role, float x, float y, bool isHit)
    {
        // the figure's feet at (100, 296): the touch rectangle spans x 90 to 109 and y 268 to 295
        TestChara chara = _standing();
        chara.PosX = 100;
        // The last three cases touch a spot that is a hit for a MEMBER, so only the role turns
        // them down.
        chara.CharaRole = role;

        Assert.Equal(isHit, chara.OnTouch(x, y));
    }

    // ==== the record ====

    [Fact]
    public void AFreshFigureIsSavedFieldByFieldInTheRecordsOrder()
    {
        // Init is not called, so the record shows the bare defaults, such as a uniqueId of -1,
        // written FF FF FF FF, and no current step.
        byte[] bytes = Save(new Chara().SaveOrLoad);

        Assert.Equal(Hex(
            "FF FF FF FF 00 00 00 00 00 00 00 00 00 00 00 00 00" // uniqueId, isVisible, x, y, animCounter
            + "00 00 00 00 00 00 00 00 00 00 00 00 01 00 00 00 03" // steps, old steps, stateCounter, isRight, animId STAND
            + "00 00 00 00 00 00 00 00 00 00 00 00 00 00 00 00" // oldX, oldY, targetX, targetY
            + "00 00 00 08 00 00 00 08 00 00 00 05 00 00 00 03 00 00 00 08 01" // building, floor, role, room, visited, lower road
            + "00 00 00 00 00 00 00 22 00 00 00 0C 00 00 00 18 00 00 00 00 00 00 00 00" // clothes, charaId, food, equipment, item offsets
            + "00 01 00 00 00 FF 00 00 00 00 00 00 00 00" // present, right stairs, alpha, stateCounter again, used price
            + "00 00 00 00 01 00 00 00 00 00 00 00 00" // sub-state
            + "00 00 00 00 00 00 00 00 00"), bytes); // no current step, the town object's x and y
    }

    [Fact]
    public void TheSecondStepListKeepsOnlyItsCountAcrossALoad()
    {
        // UniqueId, isVisible, x, y and animCounter take 4 + 1 + 4 + 4 + 4 = 17 bytes and the
        // queue's count 4 more, so the second count stands in bytes 21 to 24.
        byte[] fresh = Save(new Chara().SaveOrLoad);
        // the count of the list nothing fills stands after the count of the queue
        byte[] stored = [.. fresh.Take(21), .. Hex("00 00 00 02"), .. fresh.Skip(25)];
        var loaded = new Chara();

        Load(stored, loaded.SaveOrLoad);

        // The 2 comes back in the new save with no steps behind it, so it is carried as a number
        // and not taken from a list's length.
        Assert.Equal(stored, Save(loaded.SaveOrLoad));
        Assert.Empty(loaded.ListStateData);
    }

    [Fact]
    public void AFigureMidPlanComesBackAtTheSameStepFrameAndSubStateAndGoesOnAlike()
    {
        var chara = new TestChara { IsVisible = true, CharaRole = EnumData.CHARA_ROLE.MEMBER, UniqueId = 9, UsedPrice = 300 };
        chara.Init();
        chara.SetCharaId(CharaData.ID.ﾎﾞｸｻｰ3);
        // A movement, a text and a fee step in one plan make the load bring back each of these
        // forms.
        chara.Plan(TestChara.Step(STATE.GOTO_BUSSTOP), new StateDataChara("バス"), new StateDataChara(StateDataChara.FEE_KIND.MONTHLY, 1500));
        chara.Run(7);

        (byte[] bytes, TestChara loaded) = RoundTrip(chara, () => new TestChara(), (c, s) => c.SaveOrLoad(s));

        Assert.Equal((STATE.GOTO_BUSSTOP, Chara.SUB_STATE.BUSSTOP_GOTO_BUSSTOP, 7), (loaded.GetState(), loaded.GetSubState(), loaded.StateCounter));
        Assert.Equal((9, 300, CharaData.ID.ﾎﾞｸｻｰ3, chara.PosY), (loaded.UniqueId, loaded.UsedPrice, loaded.CharaId, loaded.PosY));
        // The fee step has no text and comes back with an empty string, not null.
        Assert.Equal(("バス", ""), (loaded.ListStateData[0].FukidashiText, loaded.ListStateData[1].FukidashiText));
        Assert.Equal((StateDataChara.FEE_KIND.MONTHLY, 1500), (loaded.ListStateData[1].FeeKind, loaded.ListStateData[1].Value));
        // Both go on for 60 frames before their records are compared, so a value lost in the load
        // shows up even if it matters only later in the plan.
        chara.Run(60);
        loaded.Run(60);
        Assert.Equal(Save(chara.SaveOrLoad), Save(loaded.SaveOrLoad));
        Assert.True(bytes.Length > 0);
    }

    [Fact]
    public void AStepIsSavedAsItsThirteenFields()
    {
        var step = new StateDataChara(STATE.WALK, BuildingData.ID.SHOP, EnumData.FLOOR_ID.F2, EnumData.ROOM.RIGHT, -6, 70);

        (byte[] bytes, StateDataChara loaded) = RoundTrip(step, () => new StateDataChara(), (d, s) => d.SaveOrLoad(s));

        // Ints are big-endian: the target -6 opens the record as FF FF FF FA, and 70 is the 00 00
        // 00 46 just before the last int.
        Assert.Equal(Hex("FF FF FF FA 00 00 00 00 00 00 00 04 00 00 00 01 00 00 00 02 00 00 00 A0 00 00 00 00 00 00 00 00 00"
            + "00 00 00 01 00 00 00 02 00 00 00 46 00 00 00 04"), bytes);
        Assert.Equal((STATE.WALK, BuildingData.ID.SHOP, EnumData.ROOM.RIGHT, -6, false), (loaded.state, loaded.BuildingId, loaded.RoomId, loaded.TargetX, loaded.IsFastMove));
    }

    // A figure makes its passed steps into new ones: each form must leave nothing of what the step was.
    public static TheoryData<Func<StateDataChara, StateDataChara>> StepForms => new()
    {
        s => s.Set(STATE.SIT, EnumData.CHARA_VECTOR.RIGHT, 3, Res.RESCHARA_SEB.MAX_ID, "", false),
        s => s.Set(StateDataChara.FEE_KIND.MONTHLY, 1500),
        s => s.Set("バス"),
        s => s.Set(STATE.WALK, BuildingData.ID.GYM, 12, EnumData.FLOOR_ID.F2, true),
        s => s.Set(STATE.HIDE, false),
        s => s.Set(STATE.WALK, BuildingData.ID.SHOP, EnumData.FLOOR_ID.F2, EnumData.ROOM.RIGHT, -6, 70),
    };

    [Theory]
    [MemberData(nameof(StepForms))]
    public void AUsedStepSetAnewSavesAsANewStepOfThatForm(Func<StateDataChara, StateDataChara> form)
    {
        // Filled with a direction, a text, a set flag and a Value, traces that would show in the
        // bytes if a form left them standing.
        var used = new StateDataChara(STATE.USE_SIDEWALK_TOOL, EnumData.CHARA_VECTOR.LEFT, 40, Res.RESCHARA_SEB.MAX_ID, "おつかれ", true);
        used.Value = 99;

        // Set returns its own object, which is what lets the result of Step().Set(...) be handed
        // straight to Plan.
        Assert.Same(used, form(used));
        Assert.Equal(Save(form(new StateDataChara()).SaveOrLoad), Save(used.SaveOrLoad));
    }

    [Fact]
    public void AFigureReusesItsPassedStepsButNeverOneItStillHolds()
    {
        TestChara chara = _standing();
        StateDataChara first = chara.StateData!;
        // A walk long enough to last the frames below.
        var walk = new StateDataChara(STATE.WALK, BuildingData.ID.MAX, (int)chara.PosX + 100, EnumData.FLOOR_ID.MAX_ID, false);
        chara.Plan(walk);
        // The passed stay waits for the figure's next frame; the walk in hand is never handed out.
        Assert.Same(walk, chara.StateData);
        Assert.NotSame(first, chara.Step());
        // This Update frees the passed stay, and the next Step hands out that very object.
        chara.Update();
        Assert.Same(first, chara.Step());
        Assert.NotSame(walk, chara.Step());

        // Over many plans the figure keeps only a few steps of its own.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            // A walk to the figure's own place has no distance to cover, so each round uses up a
            // step and asks for another.
            chara.Plan(chara.Step().Set(STATE.WALK, BuildingData.ID.MAX, (int)chara.PosX, EnumData.FLOOR_ID.MAX_ID, false));
            chara.Update();
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void AFigureThatGivesUpAPlanInTheMiddlePlansWithItsStepsAgain()
    {
        TestChara chara = _standing();
        int x = (int)chara.PosX;
        // Targets count from the x read at the start, not from where the figure has got to.
        StateDataChara Walk(int dx) => chara.Step().Set(STATE.WALK, BuildingData.ID.MAX, x + dx, EnumData.FLOOR_ID.MAX_ID, false);
        chara.Update();
        StateDataChara first = Walk(100), second = Walk(200), third = Walk(300);
        chara.Plan(first, second, third);
        // A new plan while the first walk is in hand: the two steps still queued are given up.
        StateDataChara instead = Walk(50);
        chara.Plan(instead);
        Assert.Same(instead, chara.StateData);
        chara.Update();
        // Three steps are taken before anything is checked, so the test does not rely on the order
        // in which freed steps come back.
        var again = new[] { chara.Step(), chara.Step(), chara.Step() };
        Assert.Contains(second, again);
        Assert.Contains(third, again);
        Assert.DoesNotContain(instead, again);

        // Plans given up one after another, as a resident turning to a shop does all day, make no step.
        var plan = new StateDataChara[4];
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            // Each round takes four steps, plans them and gives them up for a fifth; they have to
            // be free again for the next round, or new ones would be allocated.
            for (int i = 0; i < plan.Length; i++) plan[i] = Walk(10 * (i + 1));
            chara.Plan(plan);
            chara.Plan(Walk(5));
            chara.Update();
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ATrainingPlaceKeepsFloorAndRoomInOneNumber()
    {
        var place = new TrainingPlace();
        // A new place has not been set to a building or room, and counts as random.
        Assert.True(place.IsRandom());

        // Floor 2 and room 1 give 2 * 3 + 1 = 7, the second int of the record. With three rooms to
        // a floor, 7 splits back into floor 2 and remainder 1.
        place.Set(6, 2, 1);
        (byte[] bytes, TrainingPlace loaded) = RoundTrip(place, () => new TrainingPlace(), (p, s) => p.SaveOrLoad(s));

        Assert.Equal(Hex("00 00 00 06 00 00 00 07"), bytes);
        Assert.Equal((false, 2, 1), (loaded.IsRandom(), loaded.GetFloorNum(), loaded.GetRoomId()));
        // Random is held as -1 in both numbers, so choosing it drops the building as well as the
        // floor and room.
        loaded.SetRandom();
        Assert.Equal((-1, -1), (loaded.BuildingId, loaded.PlaceId));
    }
}
