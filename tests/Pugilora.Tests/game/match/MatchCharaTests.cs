/*
 * Steps ring figures one Update at a time and checks what their action queues do to position,
 * pose, balloon and scene. _figure builds a MatchChara and queues its actions; Update takes them
 * off the queue, and one that finishes hands over to the next or leaves CurrentAction null. The
 * figures' requests go to scene_, a recorder that logs them and whose fields also play the scene's
 * answers, such as the end of the talk or the chosen advice. Animation lengths come from the
 * character pack through _frames, so the expected update counts follow the data.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Xunit;
using ACTION = global::game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using Chara = global::game.Chara;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchActionSet = global::game.MatchActionSet;
using MatchChara = global::game.MatchChara;
using MatchRopeState = global::game.MatchRopeState;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using VECTOR = global::game.MatchActionSet.VECTOR;

namespace Pugilora.Tests.game.match;

/// <summary>The ring figures working off their queues: walks, climbs, calls, the stool, the advice, the towel.</summary>
public sealed class MatchCharaTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture();
    private readonly RingSceneRecorder scene_ = new RingSceneRecorder();

    /// <summary>
    /// The field initialisers have already run here, so the director exists and the scene can share
    /// its UI.
    /// </summary>
    public MatchCharaTests() => scene_.Ui = bout_.Director.Ui;

    public void Dispose() => bout_.Dispose();

    private MatchChara _figure(int x = 0, int y = 0, params MatchActionSet[] actions)
    {
        var c = new MatchChara(scene_, x, y, EnumData.GLOBE_ID.NONE, EnumData.HEAD_GEAR_ID.NONE);
        foreach (MatchActionSet a in actions) c.AddActionSet(a);
        return c;
    }

    private static int _frames(ANIM id)
    {
        int n = Chara.GetMaxFrame(id);
        // With a single frame, counts such as frames - 1 and frames - 2 in the tests would be 0 or
        // negative.
        Assert.True(n > 1, id + " has too few frames in the character pack to show the stepping");
        return n;
    }

    /// <summary>
    /// The turn, the priority and the balloon take no time, so a single Update passes through them
    /// and starts the walk. The queue is then empty because the walk has become the current action.
    /// </summary>
    [Fact]
    public void InstantActionsChainIntoTheWalkWithinOneUpdate()
    {
        MatchChara c = _figure(0, 0,
            new MatchActionSet(VECTOR.UP_LEFT),
            new MatchActionSet(MatchChara.PRIORITY.FRONT),
            new MatchActionSet(ACTION.START_BALLOON, "よし"),
            new MatchActionSet(ACTION.WALK, 10, 25, 0));
        c.Update();
        Assert.Equal(4, c.AnimFrame);
        Assert.Equal(ACTION.WALK, c.GetState());
        Assert.Equal(0, c.QueuedActionNum);
        Assert.Equal(MatchChara.PRIORITY.FRONT, c.Priority);
        Assert.Equal("よし", c.BalloonText);
        // Walking to a larger x turns the figure right; it still faces away, so it walks its back turned.
        Assert.True(c.IsRight);
        Assert.True(c.IsUp);
        Assert.Equal(ANIM.WALK_UP, c.AnimId);
    }

    [Fact]
    public void AQueueWalksWaitsAndEndsLeavingTheFigureUndrawn()
    {
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.WALK, 10, 25, 0), new MatchActionSet(ACTION.WAIT, 3, 0, 0));
        Assert.False(c.IsDrawn);
        var xs = new List<int>();
        for (int i = 0; i < 11; i++)
        {
            c.Update();
            xs.Add(c.PosX);
        }
        // Update n shows step n - 1 of 10, at 25 * (n - 1) / 10 cut down: the second update gives
        // 2.5, so 2. A walk of 10 thus takes 11 updates, the first of them at its start.
        Assert.Equal(new[] { 0, 2, 5, 7, 10, 12, 15, 17, 20, 22, 25 }, xs);
        // The walk ends on its target in its 11th update, which starts the wait.
        Assert.Equal((ACTION.WAIT, ANIM.STAND), (c.GetState(), c.AnimId));
        c.Update();
        Assert.True(c.IsDrawn);
        // The 11th update already counted as the first of the wait's three, so this 13th one ends
        // it.
        c.Update();
        Assert.Equal(ACTION.HIDE, c.GetState());
        Assert.True(c.IsIdle);
        Assert.True(c.IsVisible);
        Assert.False(c.IsDrawn);
        Assert.Equal((25, 0), (c.PosX, c.PosY));
    }

    /// <summary>
    /// WALK_PLUS adds its numbers to the position, 10 + 6 and 10 - 4, while WALK and BOX_WALK take
    /// them as the target. A figure whose target x is not larger than its own ends facing left,
    /// even from wasRight true with no move at all.
    /// </summary>
    [Theory]
    [InlineData(ACTION.WALK_PLUS, 0, 0, true, false, 10, 10)]
    [InlineData(ACTION.WALK_PLUS, 6, -4, false, true, 16, 6)]
    [InlineData(ACTION.BOX_WALK, 3, 10, true, false, 3, 10)]
    [InlineData(ACTION.WALK, 10, 30, false, false, 10, 30)]
    public void AWalkOfNoLengthJumpsInOneUpdateAndFacesItsWay(ACTION state, int x, int y, bool wasRight, bool isRight, int endX, int endY)
    {
        MatchChara c = _figure(10, 10, new MatchActionSet(state, 0, x, y));
        c.IsRight = wasRight;
        c.Update();
        Assert.Equal((endX, endY, isRight), (c.PosX, c.PosY, c.IsRight));
        Assert.Null(c.CurrentAction);
        Assert.Equal(state is ACTION.BOX_WALK ? ANIM.MATCH_WALK : ANIM.WALK, c.AnimId);
    }

    /// <summary>
    /// Eight updates play steps 0 to 7, so seven eighths of the stairs are covered: 14 is 7/8 of 16
    /// and 21 is 7/8 of 24. LEFT and RIGHT in the state names are not the heading:
    /// GO_UP_STAIRS_LEFT moves to a larger x and faces right.
    /// </summary>
    [Theory]
    [InlineData(ACTION.GO_UP_STAIRS_LEFT, 117, 186, true, MatchChara.PRIORITY.FRONT)]
    [InlineData(ACTION.GO_UP_STAIRS_RIGHT, 83, 186, false, MatchChara.PRIORITY.FRONT)]
    [InlineData(ACTION.GO_DOWN_STAIRS_RIGHT, 121, 214, true, MatchChara.PRIORITY.BACK)]
    [InlineData(ACTION.GO_DOWN_STAIRS_LEFT, 79, 214, false, MatchChara.PRIORITY.BACK)]
    public void TheStairsStopOneStepShortOfTheirEnd(ACTION state, int x, int y, bool isRight, MatchChara.PRIORITY priority)
    {
        MatchChara c = _figure(100, 200, new MatchActionSet(state, 8, 0, 0));
        for (int i = 0; i < 7; i++)
        {
            c.Update();
            Assert.Equal(state, c.GetState());
        }
        c.Update();
        Assert.Null(c.CurrentAction);
        Assert.Equal((x, y, isRight, priority), (c.PosX, c.PosY, c.IsRight, c.Priority));
    }

    [Fact]
    public void ACallTypesInTheBoxAndClosesItTwentyNineUpdatesAfterTheTextIsOut()
    {
        int frames = _frames(ANIM.RINGANA_POINT);
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.ANA_POINTING, "青コーナー"), new MatchActionSet(ACTION.STAY, 0, 0, 0));
        for (int i = 0; i < frames + 5; i++) c.Update();
        Assert.Equal(new[] { "talk 青コーナー" }, scene_.Calls);
        // The pointing pose holds at the frame count, which the drawer shows as the first frame.
        Assert.Equal(frames, c.AnimFrame);
        // The recorder answers for the box here: the announcer holds his pose until this is set,
        // and the 29 updates count from this answer.
        scene_.IsTalkEnd = true;
        for (int i = 0; i < 28; i++) c.Update();
        Assert.Equal(ACTION.ANA_POINTING, c.GetState());
        c.Update();
        Assert.Equal(ACTION.STAY, c.GetState());
        Assert.Equal(new[] { "talk 青コーナー", "end talk" }, scene_.Calls);
    }

    [Fact]
    public void ASeatedCallIsNotDrawnAndACallWithNoTextStillOpensTheBox()
    {
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.ANA_CALL_SIT, ""));
        c.Update();
        Assert.Equal(ACTION.ANA_CALL_SIT, c.GetState());
        Assert.False(c.IsDrawn);
        Assert.Equal(new[] { "talk " }, scene_.Calls);
    }

    [Fact]
    public void TheStoolIsTakenAwayPlayingItsAnimationBackwards()
    {
        int frames = _frames(ANIM.SECOND_CHAIR);
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.HIDE_CHAIR, 0, 0, 0));
        var shown = new List<int>();
        int updates = 0;
        // Update comes before the check because a queued action is not current until the first
        // one. With 5 frames the loop sees 3, 2, 1 and the fourth update ends the action.
        do
        {
            c.Update();
            updates++;
            if (c.CurrentAction != null) shown.Add(c.AnimFrame);
        }
        while (c.CurrentAction != null && updates < 100);
        Assert.False(scene_.IsChairShown);
        Assert.Equal(frames - 1, updates);
        Assert.Equal(Enumerable.Range(1, frames - 2).Reverse(), shown);
    }

    [Fact]
    public void TheStoolShowsOnTheLastFrameButOneOfItsAnimation()
    {
        int frames = _frames(ANIM.SECOND_CHAIR);
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.SHOW_CHAIR, 0, 0, 0));
        for (int i = 0; i < frames - 1; i++) c.Update();
        // Null means that the scene has been told nothing about the stool, which differs from the
        // false set when it is taken away.
        Assert.Null(scene_.IsChairShown);
        c.Update();
        Assert.True(scene_.IsChairShown);
        Assert.Null(c.CurrentAction);
    }

    [Fact]
    public void TheRopesOpenOnTheSideTheSecondFacesAndCloseAfterThirtyUpdates()
    {
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.ROPE_HOLD, 0, 0, 0));
        c.Update();
        Assert.Equal(MatchRopeState.OPEN_LEFT, scene_.Rope);
        Assert.False(c.IsRight);
        // These 28 updates and the one before keep the ropes open; the 30th closes them and ends
        // the action together.
        for (int i = 0; i < 28; i++) c.Update();
        Assert.Equal((MatchRopeState.OPEN_LEFT, 3), (scene_.Rope, c.AnimFrame));
        c.Update();
        Assert.Equal(MatchRopeState.NORMAL, scene_.Rope);
        Assert.Null(c.CurrentAction);
    }

    [Fact]
    public void ClimbingThroughTheRopesStepsIntoTheRing()
    {
        int first = _frames(ANIM.ROPE_IN1);
        int second = _frames(ANIM.ROPE_IN2);
        MatchChara c = _figure(50, 120, new MatchActionSet(ACTION.ROPE_IN, 0, 0, 0));
        // One update more than the first animation has frames brings in the second, with the
        // figure moved 5 left and 5 up. From there the second animation takes as many updates as
        // it has frames.
        for (int i = 0; i <= first; i++) c.Update();
        Assert.Equal((ANIM.ROPE_IN2, MatchChara.SUB_STATE.STAIRS2, MatchChara.PRIORITY.MIDDLE), (c.AnimId, c.SubState, c.Priority));
        Assert.Equal((45, 115), (c.PosX, c.PosY));
        for (int i = 0; i < second - 1; i++) c.Update();
        Assert.Equal(ACTION.ROPE_IN, c.GetState());
        c.Update();
        Assert.Null(c.CurrentAction);
    }

    /// <summary>
    /// The share is 10 % plus 0.3 % per point of ability: at 50 it is 25 % of 300, or 75. Two
    /// sitters mean two rests, so blue then goes from 10 to 160, while red at ability 0 goes to 70.
    /// Starting at 10 keeps the largest result, 250, under the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(50, 75)]
    [InlineData(100, 120)]
    public void EachBoxerOnTheStoolGetsBackAShareOfStaminaByHisSecondsAbility(int ability, int gain)
    {
        // Base stamina 300: 10 % at ability 0 up to 40 % at 100, and both corners gain from every sitter.
        foreach (CORNER corner in new[] { CORNER.BLUE, CORNER.RED })
        {
            bout_.Director.Ui.SetSecondAbilityRate(corner, corner == CORNER.BLUE ? ability : 0);
            bout_.Record.GetFighter(corner).Stamina = 10;
        }
        MatchChara blue = _figure(0, 0, new MatchActionSet(ACTION.STAY_SIT, 0, 0, 0));
        MatchChara red = _figure(0, 0, new MatchActionSet(ACTION.STAY_SIT, 0, 0, 0));
        for (int i = 0; i < 5; i++)
        {
            blue.Update();
            red.Update();
        }
        Assert.Equal((ACTION.STAY_SIT, ANIM.SIT), (blue.GetState(), blue.AnimId));
        // Each sitter tells the scene once, as he sits down; the rest itself is the director's.
        Assert.Equal(2, scene_.Sits);
        // The recorder merely counts the sits, so the test itself runs one rest for each.
        for (int k = 0; k < scene_.Sits; k++) global::game.MatchDirector.RestInCorners(bout_.Director.Ui, bout_.Record);
        Assert.Equal(10 + 2 * gain, bout_.Blue.Stamina);
        Assert.Equal(10 + 2 * 30, bout_.Red.Stamina);
    }

    [Fact]
    public void TheAdviceWaitsForTheChoiceThenShowsItsLineForASecond()
    {
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.SECOND_ADVICE, "どうする？"));
        // Fifty updates without a choice: the panel is opened and the music started once, not
        // again on later updates.
        for (int i = 0; i < 50; i++) c.Update();
        Assert.Equal(("どうする？", MatchChara.SUB_STATE.ADVICE_SELECT), (c.BalloonText, c.SubState));
        Assert.Equal(new[] { "advice panel" }, scene_.Calls);
        Assert.Equal(1, scene_.BgmStarts);
        scene_.Selected = EnumData.MATCH_ADVICES.STAMINA;
        c.Update();
        Assert.Equal(("気合を入れろ！", EnumData.MATCH_ADVICES.STAMINA), (c.BalloonText, scene_.Recorded));
        // The line shows for 1 + 18 updates, counting the one that took the choice, and the 20th
        // removes it.
        for (int i = 0; i < 18; i++) c.Update();
        Assert.True(c.IsShowBalloon());
        c.Update();
        Assert.False(c.IsShowBalloon());
        Assert.Null(c.CurrentAction);
        // The interval music stopped by something else comes back while the second talks.
        scene_.IsBgmPlaying = false;
        c.AddActionSet(new MatchActionSet(ACTION.SECOND_ADVICE, ""));
        c.Update();
        Assert.Equal(2, scene_.BgmStarts);
    }

    [Fact]
    public void TheTowelFliesTowardTheRingCentreAndAThrowAgainStartsFromTheSecond()
    {
        int frames = _frames(ANIM.SECOND_THROW_TOWEL);
        MatchChara c = _figure(200, 100, new MatchActionSet(ACTION.THROW_TOWEL, 0, 0, 0));
        // The throwing pose plays its frames first; the towel leaves the hand, and the clothes
        // change, in the update after them. The flight then takes 30 updates more.
        for (int i = 0; i < frames; i++) c.Update();
        Assert.False(c.IsTowelThrown);
        c.Update();
        Assert.True(c.IsTowelThrown);
        Assert.Equal(EnumData.CLOTHES_ID.SECOND_NOT_TOWEL, c.ClothesId);
        for (int i = 0; i < 29; i++) c.Update();
        Assert.Equal(ACTION.THROW_TOWEL, c.GetState());
        c.Update();
        Assert.Null(c.CurrentAction);
        Assert.Equal(122, c.TowelX);
        // Smaller y is higher up: at the end of the flight the shadow is 48 below the ground line
        // and the towel 2 above its shadow.
        Assert.Equal(c.TowelYGround + 48, c.TowelShadowY);
        Assert.Equal(c.TowelShadowY - 2, c.TowelY);
        Assert.Equal(108, c.TowelYGround);

        c.PosX = 60;
        c.AddActionSet(new MatchActionSet(ACTION.THROW_TOWEL, 0, 0, 0));
        // These frames + 2 updates stop just after the new throw, before the towel has moved
        // sideways. An x of 60 shows that it starts from the figure's new place and not from 122,
        // where the last flight ended.
        for (int i = 0; i <= frames + 1; i++) c.Update();
        Assert.Equal((60, 108), (c.TowelX, c.TowelYGround));
    }

    [Fact]
    public void TheSaluteCheersTheHallAndTagsTheBoxersCharmUntilItWearsOff()
    {
        bout_.Blue.Params[(int)PARAM.CHARM] = 77;
        bout_.Red.Params[(int)PARAM.CHARM] = 33;
        MatchChara c = _figure(0, 0, new MatchActionSet(ACTION.PLAYER_RAISE_ARMS, 0, 0, 0), new MatchActionSet(ACTION.STAY, 0, 0, 0));
        // The side faced picks the boxer, so it is set before the update: facing left shows the
        // red corner's 33, not blue's 77. IsDispParamRed is false even so, and does not name the
        // corner.
        c.IsRight = false;
        c.Update();
        Assert.Equal((PARAM.CHARM, 33, false), (c.DispParam, c.DispParamValue, c.IsDispParamRed));
        Assert.Equal(new[] { "audience MAX_ID SIT_APPLAUSE True", "camera men" }, scene_.Calls);
        // The tag stays for 59 updates, counting the one that set it, and goes in the 60th.
        for (int i = 0; i < 58; i++) c.Update();
        Assert.Equal(PARAM.CHARM, c.DispParam);
        c.Update();
        Assert.Equal(PARAM.NONE, c.DispParam);
    }

    [Fact]
    public void ALoopingAnimationRunsUntilTheQueueIsCleared()
    {
        int frames = _frames(ANIM.SECOND_ROPE);
        MatchChara c = _figure(0, 0, new MatchActionSet(ANIM.SECOND_ROPE, true));
        for (int i = 0; i < 3 * frames; i++) c.Update();
        Assert.Equal(ACTION.ANIM, c.GetState());
        Assert.InRange(c.AnimFrame, 0, frames - 1);
        c.ClearActionSet();
        c.Update();
        Assert.Null(c.CurrentAction);
        c.AddActionSet(new MatchActionSet(ANIM.SECOND_ROPE, false));
        // The first update shows frame 0, so this many reach the last frame, and one more ends an
        // animation that does not loop.
        for (int i = 0; i < frames; i++) c.Update();
        Assert.Equal(frames - 1, c.AnimFrame);
        c.Update();
        Assert.Null(c.CurrentAction);
    }

    [Fact]
    public void FiguresPlayingTheirActionsAllocateNothingOnceUnderWay()
    {
        MatchChara[] figures =
        {
            _figure(0, 0, new MatchActionSet(ACTION.WALK, 10_000, 500, 300)),
            _figure(0, 0, new MatchActionSet(ACTION.STAY, 0, 0, 0)),
            _figure(0, 0, new MatchActionSet(ANIM.SECOND_ROPE, true)),
            _figure(0, 0, new MatchActionSet(ACTION.STAY_SIT, 0, 0, 0)),
            _figure(0, 0, new MatchActionSet(ACTION.ANA_POINTING, "青コーナー")),
        };
        figures[1].StartDispParam(PARAM.CHARM, 10, false);
        // These first rounds let one-time work, such as opening the box and sitting down, happen
        // before the count begins.
        for (int i = 0; i < 100; i++)
        {
            foreach (MatchChara c in figures) c.Update();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            foreach (MatchChara c in figures) c.Update();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The walk's 10,000 steps outlast the 1,100 updates, so it was still moving while
        // allocations were counted.
        Assert.Equal(ACTION.WALK, figures[0].GetState());
    }
}
