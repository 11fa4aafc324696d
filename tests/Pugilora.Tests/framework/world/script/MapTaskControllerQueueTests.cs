/*
 * Runs queue tasks at the shop of the fixture map and checks which usage node or waiting place
 * each agent ends up with. Most tests skip the joining of the line: _queued writes the target
 * fields of an agent already in it, so the test sets the order of the line itself. SetStay fills
 * nodes beforehand, kit_.Step then runs the world, and _route reads the walk that a queue task has
 * started beneath itself. Two tests instead add a plain queue task and let the agent find its own
 * way in, one succeeding and one giving up.
 */
using System;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.script;
using velmo.quarn.task;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.script;

/// <summary>The queue task at the fixture's shop: moving up the line, taking a usage node, trading places, and giving up on a building no walk reaches.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapTaskControllerQueueTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    private VfBuilding Shop => kit_.Building(5, 5);

    // An agent already in the line at its place, its queue task past its first run and its walk done.
    private Walker _queued(int xi, int yi, int index, int group = 0)
    {
        Walker w = kit_.Add(xi, yi);
        Task t = w.task_!.AddQueue(Shop, group, -1);
        t.Frame = 1;
        w.targetBuild_ = Shop;
        w.targetNodeGroup_ = group;
        w.targetQueueIndex_ = index;
        // With an outer location of -1 the outer index equals the place in the line. The
        // overtaking test overwrites both afterwards: at an outer location the index counts from 0
        // there, so places 2 and 3 of the line become 0 and 1.
        w.targetOuterQueueLocation_ = -1;
        w.targetOuterQueueIndex_ = index;
        w.targetQueueArrived_ = true;
        return w;
    }

    private static Task _route(Walker w)
    {
        // The agent's first task must be the queue task and have exactly one entry in Childs. That
        // entry is the head in front of the walk, not the walk itself, hence the step to Next.
        Task head = Assert.Single(w.task_!.First!.Childs);
        Task route = head.Next!;
        Assert.True(route.Id == MapTaskController.ID_ROUTE);
        return route;
    }

    [Fact]
    public void WithTwoFreeNodesTheHeadOfTheLineTakesOneAndWalksToIt()
    {
        Walker w = _queued(5, 7, 0);
        kit_.Step();
        // Both nodes are free and the task asked for none (-1), so either choice passes. Taking a
        // node must also give up the place in the line, which sets the three queue fields to -1.
        Assert.Contains(w.targetNodeId_, new[] { 0, 1 });
        Assert.Equal((-1, -1, -1), (w.targetQueueIndex_, w.targetOuterQueueIndex_, w.targetOuterQueueLocation_));
        Task route = _route(w);
        Point node = Shop.GetUsagePosition(0, w.targetNodeId_);
        // The third value is the strict flag: the walk has to end on the node's own point, not at
        // the centre of its cell.
        Assert.Equal((node.X, node.Y, 1), (route[0], route[1], route[2]));
    }

    [Fact]
    public void WhenTheHeadLeavesTheNextMovesUpToItsPlace()
    {
        // With both nodes of group 0 occupied, nobody can leave the line for a node, and the step
        // can only move agents up.
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        kit_.Add(0, 1).SetStay(Shop, 0, 1);
        Walker head = _queued(5, 7, 0);
        Walker next = _queued(5, 8, 1);
        // ClearQueue gives up the place and Clear drops the task; with the task left in the chain
        // the head would still be queueing in the step below.
        head.ClearQueue();
        head.task_!.Clear();
        kit_.Step();
        Assert.Equal((0, 0), (next.targetQueueIndex_, next.targetOuterQueueIndex_));
        Shop.GetQueuePosition(next, new Point(0, 0, 0), 0, 0, out Point place, out int _);
        Task route = _route(next);
        Assert.Equal((place.X, place.Y), (route[0], route[1]));
    }

    [Fact]
    public void AnAgentWaitingAtItsPlaceTakesTheNodeOfAWalkerStillFarOffWhoTakesItsPlace()
    {
        // Node 0 is occupied, so the only node the two agents can trade is node 1, which the
        // walker has claimed.
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        Walker walker = kit_.Add(0, 9);
        Task walkerTask = walker.task_!.AddQueue(Shop, 0, 1);
        walkerTask.Frame = 1;
        // Still on its way (standing in for its walk).
        walker.task_.BeginChilds();
        // The wait outlasts the single step below, so the walker still has an unfinished child
        // task when the line is examined.
        walker.task_.AddWait(1000);
        walker.task_.EndChilds();
        walker.targetBuild_ = Shop;
        walker.targetNodeGroup_ = 0;
        walker.targetNodeId_ = 1;
        Shop.GetQueuePosition(walker, new Point(0, 0, 0), 0, 0, out Point place, out int _);
        Walker waiting = _queued(5, 7, 0);
        // Standing exactly on place 0 makes the waiting agent one that has arrived, while the
        // walker is still at cell (0, 9).
        waiting.Position = new PointF(place.X, place.Y, 0);
        kit_.Step();
        Assert.Equal((1, -1), (waiting.targetNodeId_, waiting.targetQueueIndex_));
        Assert.Equal((-1, 0, 0), (walker.targetNodeId_, walker.targetQueueIndex_, walker.targetOuterQueueIndex_));
        // The walker's walk now leads to where the waiting agent stood.
        Task route = _route(walker);
        Assert.Equal((place.X, place.Y), (route[0], route[1]));
    }

    [Fact]
    public void AQueueAtABuildingNoWalkReachesEndsTheQueueTaskAndTheFrameGoesOn()
    {
        // The second group holds one agent at its one node and one at its one waiting place.
        kit_.Add(0, 0).SetStay(Shop, 1, 0);
        _queued(5, 7, 0, group: 1);
        Walker late = kit_.Add(5, 9);
        late.task_!.AddQueue(Shop, 1, -1);
        // Cells with Yi of 9 or more are refused, and the late agent stands at (5, 9). The step
        // has to return normally as well: an exception from the failed search would fail the test.
        kit_.Map.Route!.CheckRouteMethod = mc => mc.Yi < 9;
        kit_.Step();
        Assert.True(late.task_.Empty);
        Assert.Null(late.targetBuild_);
    }

    [Fact]
    public void AnAgentQueuesWalksToItsNodeAndFinishesStandingOnIt()
    {
        Walker w = kit_.Add(5, 9);
        w.task_!.AddQueue(Shop, 0, 1);
        // The limit of 400 steps turns an agent that gets stuck into a failed assertion below
        // instead of an endless loop.
        for (int i = 0; i < 400 && !w.task_.Empty; i++)
        {
            kit_.Step();
        }
        Assert.True(w.task_.Empty);
        Assert.True(w.targetNodeArrived_);
        Point node = Shop.GetUsagePosition(0, 1);
        Assert.Equal(((float)node.X, (float)node.Y, Dir.LEFT), (w.Position.X, w.Position.Y, w.dir_));
    }

    [Fact]
    public void AnAgentAtItsOuterPlaceOvertakesOneAheadStillWalkingFarOffAndSendsItBack()
    {
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        kit_.Add(0, 1).SetStay(Shop, 0, 1);
        // These two fill places 0 and 1, so the agents under test come next in the line, at 2 and
        // 3.
        _queued(5, 7, 0);
        _queued(5, 7, 1);
        const int outer = 3;
        int[] cell = Shop.OuterQueueLocations[outer];
        // The walking agent is ahead, at place 2 and outer index 0, but is far off and not
        // arrived. The one behind it, at place 3 and outer index 1, already stands on the outer
        // cell. One step must swap both pairs of numbers.
        Walker walking = _queued(0, 9, 2);
        walking.targetOuterQueueLocation_ = outer;
        walking.targetOuterQueueIndex_ = 0;
        walking.targetQueueArrived_ = false;
        walking.task_!.BeginChilds();
        walking.task_.AddWait(1000);
        walking.task_.EndChilds();
        Walker arrived = _queued(cell[0], cell[1], 3);
        arrived.targetOuterQueueLocation_ = outer;
        arrived.targetOuterQueueIndex_ = 1;
        kit_.Step();
        Assert.Equal((2, 0), (arrived.targetQueueIndex_, arrived.targetOuterQueueIndex_));
        Assert.Equal((3, 1), (walking.targetQueueIndex_, walking.targetOuterQueueIndex_));
        Task route = _route(walking);
        // Route values are whole numbers, so the float position is cut to int before comparing.
        Assert.Equal(((int)arrived.Position.X, (int)arrived.Position.Y), (route[0], route[1]));
    }

    [Fact]
    public void AgentsWaitingInTheLineAllocateNothingInASteadyFrame()
    {
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        kit_.Add(0, 1).SetStay(Shop, 0, 1);
        _queued(5, 7, 0);
        _queued(5, 8, 1);
        // These steps come before the measurement so that one-time allocations of the first frames
        // are not counted.
        kit_.Step(3);
        Assert.Equal(0, SteadyState.BytesPerWindow(() => kit_.Step(), repeats: 10, windows: 3));
    }
}
