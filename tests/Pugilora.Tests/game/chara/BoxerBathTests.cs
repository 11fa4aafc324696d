/*
 * Puts a boxer of Condition 80 in the bath of a built town and lets the town run until its sub
 * state changes. After a bath it must be back in WAIT_BATH with its place in the room given up,
 * and only at Condition 100 does a bath end the state.
 */
using System;
using data;
using Xunit;
using StateDataChara = global::game.StateDataChara;
using STATE = global::game.Chara.STATE;
using SUB = global::game.Chara.SUB_STATE;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.chara;

/// <summary>A boxer not fit to train in the bath house of a built town.</summary>
public sealed class BoxerBathTests : IDisposable
{
    private readonly VisitTown town_ = new VisitTown();

    public void Dispose() => town_.Dispose();

    [Fact]
    public void ABoxerBelowFullConditionQueuesForTheBathAgainAfterEachBathUntilItsConditionIsFull()
    {
        global::game.RoomBath room = town_.Bath.GetRoomBath(FLOOR.F2, ROOM.LEFT);
        var boxer = new TownBoxer();
        boxer.Init((CharaData.ID)4);
        boxer.CharaRole = ext.util.EnumData.CHARA_ROLE.MEMBER;
        town_.Add(boxer, room.LeftX);
        boxer.IsVisible = true;
        boxer.Put(BuildingData.ID.BATH, FLOOR.F2);
        boxer.PosY = town_.Buildings.GetBuildingFloorY(BuildingData.ID.BATH, 1, true) + 2;
        boxer.Condition = 80;
        boxer.Plan(new StateDataChara(STATE.WALK, BuildingData.ID.BATH, FLOOR.F2, ROOM.LEFT, 0, 0),
            TownBoxer.Step(STATE.TAKING_A_BATH, BuildingData.ID.BATH, FLOOR.F2));

        for (int bath = 0; bath < 2; bath++)
        {
            // Wait for the bath to start before waiting for its end; otherwise the second wait
            // would pass at once while the boxer still queues.
            town_.Until(() => boxer.GetSubState() == SUB.USING_BATH);
            town_.Until(() => boxer.GetSubState() != SUB.USING_BATH);
            Assert.Equal((STATE.TAKING_A_BATH, SUB.WAIT_BATH, true), (boxer.GetState(), boxer.GetSubState(), boxer.IsVisible));
            Assert.False(room.IsExistChara(boxer.UniqueId, true));
        }

        // Set by hand while the boxer queues, so the third bath is its last.
        boxer.Condition = 100;
        town_.Until(() => boxer.GetSubState() == SUB.USING_BATH);
        town_.Until(() => boxer.GetState() != STATE.TAKING_A_BATH);
        Assert.False(boxer.IsUsingTool);
    }
}
