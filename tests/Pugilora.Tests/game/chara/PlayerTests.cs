/*
 * Plays the player's figure in a whole street: it arrives by bus, walks to the gym, enters and
 * leaves buildings, strolls in a room and goes through the save. An order such as GotoGym,
 * GotoBuilding or OnTouch queues steps, and RunUntil then steps the street until a condition
 * holds, with a frame limit. Many asserts read states that last only a short while, so the frame
 * at which a value is read matters.
 */
using System;
using data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using Xunit;
using CarBus = global::game.CarBus;
using Chara = global::game.Chara;
using CharaPlayer = global::game.CharaPlayer;
using Ground = global::game.Ground;
using STATE = global::game.Chara.STATE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.chara;

/// <summary>The player's figure: the opening by bus, being sent into buildings and along the sidewalk, its save.</summary>
public class PlayerTests : IDisposable
{
    private readonly StreetTown street_ = new StreetTown();

    public void Dispose() => street_.Dispose();

    [Fact]
    public void TheOpeningBusBringsThePlayerWhoWalksOverTheCrosswalkToTheGymAndWaitsThere()
    {
        CharaPlayer player = street_.AddPlayer();
        // The request is used up when the bus appears: the flag reads false again in the check
        // below.
        street_.Cars.IsRequestAddPlayer = true;

        // Calendar frame 1 brings the lower bus with the player alone aboard. The bus leaves the calendar
        // alone: stopping it for the chairman is the play's opening's.
        street_.RunUntil(() => street_.Cars.GetBus(false) != null, 3, "the lower bus");
        // False picks the lower bus here, while in IsInLowRoad it is true that means the lower
        // sidewalk.
        CarBus bus = street_.Cars.GetBus(false)!;
        Assert.Equal((1, false, false), (street_.Time.Time, street_.Time.IsStopTime, street_.Cars.IsRequestAddPlayer));
        Assert.Equal(new[] { player.UniqueId }, bus.BoardingCharaUniqueIds);
        Assert.False(player.IsVisible);

        // It pulls in at the lower stop and lets the player off by its door onto the lower sidewalk.
        street_.RunUntil(() => player.IsVisible, 400, "the player getting off");
        // It stops once at or past the stop, within the last frame's way at its crawl.
        Assert.InRange(bus.PosX, global::game.ManagerCar.BUS_STOP_X_LOWER - 8, global::game.ManagerCar.BUS_STOP_X_LOWER);
        Assert.Equal(CarBus.DOOR_OPEN_X, bus.DoorPlusX);
        // The figure gets off 70 to the right of the bus, reckoned from the bus's place cut to a
        // whole number, so the cast is needed when the bus stops between two.
        Assert.Equal(((int)bus.PosX + 70f, true, STATE.GETOFF_CAR), (player.PosX, player.IsInLowRoad, player.GetState()));
        street_.RunUntil(() => StreetTown.IsStay(player), 10, "the player standing off the bus");

        // The game form's opening walk: over the crosswalk, to the gym's entrance, about turn, a second's wait.
        player.GotoGym();
        // These are gathered inside the loop's condition because crossing, walking and waiting are
        // over by the time the figure stands still.
        bool crossed = false;
        int gymBalloon = -1;
        bool? walkedRight = null;
        street_.RunUntil(() =>
        {
            crossed |= player.IsWalkingCrossWalk();
            // Only walking after the crossing counts, as the way to the crosswalk may lead in the
            // other direction. The value is overwritten on each such frame, so the last stretch
            // before the entrance remains.
            if (crossed && player.GetState() == STATE.WALK) walkedRight = player.IsRight;
            if (player.GetState() == STATE.WAIT_TALK) gymBalloon = street_.Town[BuildingData.ID.GYM].FukidashiDispCounter;
            return StreetTown.IsStay(player);
        }, 600, "the walk to the gym");

        int entrance = street_.Town.Manager.GetBuildingEntranceX(BuildingData.ID.GYM);
        Assert.True(crossed, "the player crossed the road");
        Assert.True(gymBalloon > 0, "the gym showed its balloon");
        Assert.Equal((entrance, false, Ground.GetInstance().SideworkY), (player.PosX, player.IsInLowRoad, (int)player.PosY));
        // It turned about at the entrance, facing back the way it came.
        Assert.Equal(!walkedRight, player.IsRight);
    }

    [Fact]
    public void TheOpeningWalkEndsOnlyAfterTheSecondsWaitAtTheEntrance()
    {
        CharaPlayer player = street_.AddPlayer();
        // No bus brings the figure in this test, so it is made visible by hand before it is sent
        // off.
        player.IsVisible = true;
        player.GotoGym();
        street_.RunUntil(() => player.GetState() == STATE.WAIT_TALK, 600, "the wait at the gym");
        // The limit of 40 has to stay above FPS + 1, or the run would stop before the wait is
        // over.
        int frames = street_.RunUntil(() => StreetTown.IsStay(player), 40, "the end of the wait");
        Assert.Equal(cfg.MyConfig.FPS + 1, frames);
    }

    [Fact]
    public void ATouchOnTheStreetShowsTheCursorThereAndSendsTheFigureOutOfItsBuilding()
    {
        CharaPlayer player = street_.AddPlayer();
        player.IsVisible = true;
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);
        street_.RunUntil(() => player.GetState() == STATE.ROAM_THE_ROOM, 400, "the stroll in the gym");
        street_.Frame();
        Assert.Equal((BuildingData.ID.GYM, false), (player.BuildingId, player.IsShowCursor));

        // Only the touch's x matters on the street: the y of 0 is given up for the sidewalk's
        // line, as the cursor shows.
        Assert.False(player.OnTouch(300, 0));
        Assert.Equal((300, Ground.GetInstance().SideworkY, true), (player.CursorX, player.CursorY, player.IsShowCursor));
        street_.RunUntil(() => StreetTown.IsStay(player), 400, "the walk to the touch");
        // The cursor is checked one frame after the arrival, which gives the figure time to take
        // it down.
        street_.Frame();
        Assert.Equal((300f, BuildingData.ID.MAX, false), (player.PosX, player.BuildingId, player.IsShowCursor));
    }

    [Fact]
    public void SendingTheFigureToTheBuildingItIsInQueuesNoEntering()
    {
        CharaPlayer player = street_.AddPlayer();
        player.IsVisible = true;
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);
        street_.RunUntil(() => player.GetState() == STATE.ROAM_THE_ROOM, 400, "the stroll in the gym");

        // The same order a second time leaves the stroll running and the queue empty, yet the
        // building stays noted as the one commanded.
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);

        Assert.Equal(STATE.ROAM_THE_ROOM, player.GetState());
        Assert.Empty(player.ListStateData);
        Assert.Equal(BuildingData.ID.GYM, player.CommandBuildingId);
    }

    [Fact]
    public void StrollingKeepsToTheRoomBetweenSixtyAndOneNinetyEightPastTheBuildingsLeftEnd()
    {
        CharaPlayer player = street_.AddPlayer();
        player.IsVisible = true;
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);
        street_.RunUntil(() => player.GetState() == STATE.ROAM_THE_ROOM, 400, "the stroll in the gym");
        int left = street_.Town.Manager.GetBuildingLeftX(BuildingData.ID.GYM);
        // The bounds start at the opposite extremes so that the first sample replaces both.
        float min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < 2000; i++)
        {
            street_.Frame();
            // Only the places where the figure stands are sampled, not those it passes while
            // walking.
            if (player.GetSubState() == Chara.SUB_STATE.ROAM_ROOM_STAND)
            {
                min = Math.Min(min, player.PosX);
                max = Math.Max(max, player.PosX);
            }
        }
        Assert.Equal(STATE.ROAM_THE_ROOM, player.GetState());
        Assert.InRange(min, left + 60, left + 198);
        Assert.InRange(max, left + 60, left + 198);
        // The room is 198 - 60 = 138 wide, so a spread above 60 rules out a figure that stays in
        // one spot.
        Assert.True(max - min > 60, "the figure strolled about, from " + min + " to " + max);
    }

    [Fact]
    public void ThePlayerRoundTripsByteForByteWithItsNameCursorAndPlan()
    {
        CharaPlayer player = street_.AddPlayer();
        player.Name = "会長さん";
        player.IsVisible = true;
        player.GotoBuilding(BuildingData.ID.GYM, FLOOR_ID.F1, true);
        // Seven frames leave the figure on its way, with its cursor shown and steps still to go,
        // so the save has a running plan to carry.
        for (int i = 0; i < 7; i++) street_.Frame();

        byte[] bytes = SaveBytes.Save(player.SaveOrLoad);
        var loaded = new CharaPlayer();
        SaveBytes.Load(bytes, loaded.SaveOrLoad);

        Assert.Equal(bytes, SaveBytes.Save(loaded.SaveOrLoad));
        // Equal bytes alone would not notice a field missing from the record, so the values are
        // compared as well.
        Assert.Equal(("会長さん", BuildingData.ID.GYM, player.CursorX, true), (loaded.Name, loaded.CommandBuildingId, loaded.CursorX, loaded.IsShowCursor));
        Assert.Equal((player.GetState(), player.ListStateData.Count, player.PosX), (loaded.GetState(), loaded.ListStateData.Count, loaded.PosX));
        // The figure's own fields come first: a false command-button flag, then the building and floor as ints.
        Assert.Equal(SaveBytes.Hex("00 00 00 00 00 00 00 00 00"), bytes[..9]);
    }
}
