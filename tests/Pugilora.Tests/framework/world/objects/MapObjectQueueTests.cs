/*
 * Checks how agents claim a building's usage nodes or a place in its line, and which walk they are
 * given for it. SetStay puts an agent on a node at once, while StartQueue reserves a node or place
 * in the target fields and fills task_ with the walk there. Tests first occupy the shop with
 * SetStay and _waiting, then start the agent under test and read its target fields and, through
 * _walk, its tasks. Node ids, queue indexes and outer places count from 0, and -1 stands for none.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.framework.map.script;
using velmo.quarn.task;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>Agents taking the usage nodes of the fixture's shop (two counters, two waiting places, the line going on outside) or a place in its line.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapObjectQueueTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    private VfBuilding Shop => kit_.Building(5, 5);

    /// <summary>
    /// Makes a waiter by writing the target fields directly, without StartQueue, so it has a place
    /// in the line but no walk. The shop's line then counts it, which is how later agents get a
    /// higher index.
    /// </summary>
    private Walker _waiting(int index)
    {
        Walker w = kit_.Add(1, 8);
        w.targetBuild_ = Shop;
        w.targetNodeGroup_ = 0;
        w.targetQueueIndex_ = index;
        w.targetOuterQueueIndex_ = index;
        return w;
    }

    // The walk the agent was given: the queue task first, its children a strict route and a turn.
    private static (int X, int Y, int Dir) _walk(Walker w)
    {
        // The order matters here: the route hangs under the queue task, not beside it, and the
        // turn follows the route in the same child chain. A missing turn is returned as -1.
        Task queue = w.task_!.First!;
        Assert.True(queue.Id == MapTaskController.ID_QUEUE);
        Assert.Equal(1, queue.Frame);
        // A child chain opens with an empty head.
        Task route = queue.Childs[0].Next!;
        Assert.True(route.Id == MapTaskController.ID_ROUTE);
        Assert.Equal(1, route[2]);
        Task? turn = route.Next;
        return (route[0], route[1], turn == null ? -1 : turn[0]);
    }

    /// <summary>
    /// Node 1 is free throughout, yet the unforced agent may not pass the waiter at index 0 and
    /// gets index 1. That is still one of the two inside places, so its outer location stays -1.
    /// The forced agent skips the line and gets node 1, because node 0 is held.
    /// </summary>
    [Fact]
    public void WithOneHolderAndOneWaiterANewAgentTakesTheNextPlaceOrWhenForcedToTheHeadAFreeNode()
    {
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        _waiting(0);
        VfMapChip a = Shop.Mapchip;

        Walker queued = kit_.Add(2, 8);
        queued.StartQueue(Shop, 0, -1, false);
        Assert.Equal((Shop, 1, -1, 1), (queued.targetBuild_, queued.targetQueueIndex_, queued.targetOuterQueueLocation_, queued.targetOuterQueueIndex_));
        Assert.Equal((a.X - 40, a.Y + 12, Dir.UP), _walk(queued));

        Walker forced = kit_.Add(3, 8);
        forced.StartQueue(Shop, 0, -1, true);
        Assert.Equal((-1, 1), (forced.targetQueueIndex_, forced.targetNodeId_));
        Assert.Equal((a.X + 16, a.Y, Dir.LEFT), _walk(forced));
    }

    /// <summary>
    /// The node is reserved as soon as StartQueue returns, but targetNodeArrived_ stays false
    /// because the walk is still to come. The queue time, -1 on a new agent, is now zero or more.
    /// </summary>
    [Fact]
    public void OnAFreeBuildingTheAskedNodeIsTaken()
    {
        Walker w = kit_.Add(2, 8);
        w.StartQueue(Shop, 0, 1, false);
        Assert.Equal((Shop, 0, 1, -1, false), (w.targetBuild_, w.targetNodeGroup_, w.targetNodeId_, w.targetQueueIndex_, w.targetNodeArrived_));
        Assert.True(w.targetQueueTime_ >= 0);
        Assert.Equal((Shop.Mapchip.X + 16, Shop.Mapchip.Y, Dir.LEFT), _walk(w));
        Assert.True(w.GetQueue());
        // The group list acts as a filter: the agent is in group 0, so asking for group 1 gives a
        // result that converts to false.
        Assert.Equal(0, w.GetQueue(Shop, new[] { 0 }).GroupId);
        Assert.False(w.GetQueue(Shop, new[] { 1 }));
    }

    /// <summary>
    /// With both nodes held and inside places 0 and 1 taken, the next agent gets index 2, which is
    /// outer index 2 - 2 = 0. The one after it gets 3 and 1.
    /// </summary>
    [Fact]
    public void PastTheInnerLineTheAgentWaitsAtTheNearestReachableOuterPlace()
    {
        kit_.Add(0, 0).SetStay(Shop, 0, 0);
        kit_.Add(0, 1).SetStay(Shop, 0, 1);
        _waiting(0);
        _waiting(1);
        Walker w = kit_.Add(5, 8);
        w.StartQueue(Shop, 0, -1, false);
        // targetOuterQueueLocation_ is an index into the building's list of waiting cells, whose
        // entries hold column and row; it is not a cell itself.
        int[] place = Shop.OuterQueueLocations[w.targetOuterQueueLocation_];
        // Straight below the shop, the nearest waiting cell is the one under its anchor.
        Assert.Equal((5, 6), (place[0], place[1]));
        Assert.Equal((2, 0), (w.targetQueueIndex_, w.targetOuterQueueIndex_));
        Point c = kit_.Map.GetCellCenter(5, 6);
        Assert.Equal((c.X, c.Y, Dir.UP), _walk(w));
        Walker next = kit_.Add(5, 9);
        next.StartQueue(Shop, 0, -1, false);
        Assert.Equal((3, 1), (next.targetQueueIndex_, next.targetOuterQueueIndex_));
    }

    /// <summary>
    /// Without a node id, SetStay searches the group from node 0 upwards. It moves the agent and
    /// marks it as arrived in the same call, with no step of the world between.
    /// </summary>
    [Fact]
    public void AStayTakesTheFirstFreeNodeAtOnceAndFailsWithoutChangeWhenAllAreHeld()
    {
        Walker first = kit_.Add(0, 0);
        Assert.True(first.SetStay(Shop, 0));
        Assert.Equal((0, true, true), (first.targetNodeId_, first.targetNodeArrived_, first.targetQueueArrived_));
        Assert.Equal(new PointF(Shop.Mapchip.X - 16, Shop.Mapchip.Y, 0), first.Position);
        Walker second = kit_.Add(0, 1);
        Assert.True(second.SetStay(Shop, 0));
        Assert.Equal((1, Dir.LEFT), (second.targetNodeId_, second.dir_));
        // Standing on a raised counter lifts the agent's floor by the node's height.
        Assert.Equal(4, second.GetFloorHeight());
        // The third agent finds both nodes held. Its position and target are compared with those
        // before the call, so a failed stay must not leave a half-made claim.
        Walker third = kit_.Add(0, 2);
        PointF at = third.Position;
        Assert.False(third.SetStay(Shop, 0));
        Assert.Equal((null, at), (third.targetBuild_, third.Position));
        Assert.Null(third.GetQueues());
        Assert.Equal(2, Shop.GetStayNum(0, true, true));
    }

    [Fact]
    public void AnAgentWhoseBuildingWasRemovedLeavesItAndDropsItsScriptInItsNextFrame()
    {
        Walker w = kit_.Add(2, 8);
        w.StartQueue(Shop, 0, 0, false);
        // Setting the flag alone does not touch the agent; it lets go of the building and empties
        // its tasks when the world next steps.
        Shop.IsDisposed = true;
        kit_.Step();
        Assert.Null(w.targetBuild_);
        Assert.True(w.task_!.Empty);
    }

    /// <summary>
    /// The shop is passed first but comes back second, so the result is ordered by distance. The
    /// shed at (8, 2) is two rows from the agent at (8, 4), hence 2.
    /// </summary>
    [Fact]
    public void BuildingsAreRatedFromTheAgentsOwnCell()
    {
        Walker w = kit_.Add(8, 4);
        VfBuilding shed = kit_.Building(8, 2);
        var near = w.GetNearBuildings(new System.Collections.Generic.List<VfBuilding> { Shop, shed }, int.MaxValue)!;
        Assert.Equal(new[] { shed, Shop }, near.ConvertAll(r => r.Building));
        Assert.Equal(2, near[0].Distance);
    }
}
