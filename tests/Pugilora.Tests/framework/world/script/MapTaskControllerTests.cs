/*
 * Checks the smaller parts of a map agent's task chain: finding queue tasks, the trace, turn and
 * route group tasks, clearing, and the refusal of bad buildings. Tests either question the chain
 * without running it, or run it through kit_.Step or Update and look at the walker's fields
 * afterwards. The shop at (5, 5) and the shed at (8, 2) are the two buildings used.
 */
using System;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.script;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.script;

/// <summary>The map agent's task chain on the fixture's shop map: its queries, its small tasks and its clearing.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapTaskControllerTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void QueueTasksOfGroupsZeroAndTwoAreFoundForTheirBuildingAndAnyGroup(int group, bool found)
    {
        Walker w = kit_.Add(0, 0);
        VfBuilding shop = kit_.Building(5, 5);
        MapTaskController t = w.task_!;
        t.AddWait(100);
        // The queue task for group 0 becomes a child of the wait and the one for group 2 stands
        // beside the wait. The search must therefore go into children as well as along the chain;
        // group 1 is in neither place, and -1 accepts any group.
        t.BeginChilds();
        t.AddQueue(shop, 0, -1);
        t.EndChilds();
        t.AddQueue(shop, 2, -1);
        Assert.Equal(found, t.SearchQueue(shop, group));
        Assert.False(t.SearchQueue(kit_.Building(8, 2), -1));
        // The first queue task, depth first, is the child of the wait.
        Assert.True(t.SearchQueue(out VfBuilding? b, out int g));
        Assert.Equal((shop, 0), (b, g));
    }

    [Fact]
    public void AQueueTaskWhoseCellNoLongerHoldsThatModelFindsNothing()
    {
        Walker w = kit_.Add(0, 0);
        VfBuilding shop = kit_.Building(5, 5);
        // Value 0 of a queue task is the building's model. Overwriting it makes the model disagree
        // with the cell the task still names.
        w.task_!.AddQueue(kit_.Building(8, 2), 0, -1);
        // The task names the shed's cell; a shop standing there would not be the queued building.
        w.task_.First![0] = AgentKit.SHOP;
        Assert.False(w.task_.SearchQueue(out VfBuilding? b, out int g));
        Assert.Equal((null, -1), (b, g));
        // A new controller has an empty chain, so a search in it must report false.
        Assert.False(new MapTaskController(w, null).SearchQueue(shop, -1));
    }

    [Fact]
    public void ATraceTaskFollowsAtFiveWhateverOffsetWasAskedAndEnds()
    {
        Walker leader = kit_.Add(1, 1);
        Walker w = kit_.Add(0, 0);
        w.task_!.AddTrace(leader, 9);
        kit_.Step();
        Assert.Equal((leader, 5), (w.trace_, w.traceOffset_));
        // The trace only sets the walker's fields and ends in the same step, so it does not hold
        // up tasks queued behind it.
        Assert.True(w.task_.Empty);
    }

    [Fact]
    public void TurnAndRouteGroupTasksApplyInTheRunThatReachesThem()
    {
        Walker w = kit_.Add(0, 0);
        Point c = kit_.Map.GetCellCenter(0, 1);
        w.task_!.AddMove(c.X, c.Y, 100);
        w.task_.AddDir(Dir.LEFT);
        // Group 3 is stored as bit 3, so the set reads 1 << 3 = 8 as a number.
        w.task_.AddRouteGroup(new[] { 3 });
        int frames = 0;
        while (!w.task_.Empty && frames < 100)
        {
            kit_.Step();
            frames++;
        }
        // The last step of the walk arrived, and the turn and the groups followed in that same run.
        Assert.Equal((Dir.LEFT, 1 << 3), (w.dir_, w.routeGroup_.ToInt()));
        Assert.Equal((float)c.X, w.Position.X, 3);
    }

    [Fact]
    public void ClearingDropsTheTasksAndThePassageHooks()
    {
        Walker w = kit_.Add(0, 0);
        // The hook belongs to the walker, not to a task, so emptying the chain alone would leave
        // it behind.
        w.AddPassageHook(new[] { kit_.Map.GetMapchip(3, 3) }, 0, Array.Empty<int>());
        w.task_!.AddWait(5);
        w.task_.Clear();
        Assert.True(w.task_.Empty);
        Assert.Empty(w.PassageHooks);
    }

    [Fact]
    public void NullAndRemovedBuildingsAreRefusedWithTheirMessages()
    {
        MapTaskController t = kit_.Add(0, 0).task_!;
        // The runtime appends the parameter's name in brackets to the message of an
        // ArgumentNullException; the split cuts that off before comparing.
        Assert.Equal("AddQueue で指定された building が null です", Assert.Throws<ArgumentNullException>(() => t.AddQueue(null, 0, -1)).Message.Split(" (")[0]);
        VfBuilding shed = kit_.Building(8, 2);
        // Only the flag is set: the building is still on the map, and the flag alone must be
        // enough for the refusal.
        shed.IsDisposed = true;
        Assert.Equal("AddRoute で指定された target は削除されてます", Assert.Throws<InvalidOperationException>(() => t.AddRoute(shed)).Message);
        // Both refusals must come before a task is added, leaving the chain as it was.
        Assert.True(t.Empty);
    }

    [Fact]
    public void ARouteToABuildingAimsAtTheCentreOfItsNearestCellAndIsNeverStrict()
    {
        Walker w = kit_.Add(5, 8);
        w.task_!.AddRoute(kit_.Building(5, 5));
        // Held before the update, because afterwards the chain's first task may be another one.
        // Its values are read after the update.
        velmo.quarn.task.Task route = w.task_.First!;
        w.task_.Update();
        Point c = kit_.Map.GetCellCenter(5, 5);
        Assert.Equal((c.X, c.Y, 0), (route[0], route[1], route[2]));
    }
}
