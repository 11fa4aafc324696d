/*
 * Checks what a shop tells its agents: where to stand, how many wait or stay, who holds which
 * place, and what happens to them when it is cleared, moved or removed. Counting tests write the
 * walkers' target fields directly through _targeting, while the route tests put a real walker at a
 * cell and ask for its place. Queue places are cached in QueuePositions, so the order of requests
 * within a test matters. A new kit for each test keeps walkers and caches apart.
 */
using System;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// What a building answers its agents on the fixture's maps: node places, who stays and who waits,
/// what stands around it and where it hides what is behind it.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfBuildingQueueTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    /// <summary>
    /// Looks the building up at cell (5, 5) on each use; the tests rely on getting the same
    /// instance, because its cached queue places must last from one call to the next.
    /// </summary>
    private VfBuilding Shop => kit_.Building(5, 5);

    /// <summary>
    /// Adds a walker at (0, 0) and writes its target by hand, with no walking or booking. A
    /// queueIndex of -1 makes it a stayer at nodeId, 0 or more a waiter at that place. Only the
    /// matching arrival flag is set, so a walker is not marked as arrived both at a node and in the
    /// line.
    /// </summary>
    private Walker _targeting(int group, int queueIndex, int nodeId = -1, bool arrived = false)
    {
        Walker w = kit_.Add(0, 0);
        w.targetBuild_ = Shop;
        w.targetNodeGroup_ = group;
        w.targetQueueIndex_ = queueIndex;
        w.targetNodeId_ = nodeId;
        w.targetNodeArrived_ = arrived && queueIndex == -1;
        w.targetQueueArrived_ = arrived && queueIndex != -1;
        return w;
    }

    [Fact]
    public void UsagePlacesStandAtTheirNodeFromTheAnchorOrAtTheCentreFacingUp()
    {
        VfMapChip a = Shop.Mapchip;
        Shop.GetUsagePosition(0, 1, out Point pos, out int dir);
        Assert.Equal((new Point(a.X + 16, a.Y, 0), Dir.LEFT), (pos, dir));
        Assert.Equal(4, Shop.GetUsageHeight(0, 1));
        // Node 5 gets the fallback: the building's centre, facing up, at height 0.
        Shop.GetUsagePosition(0, 5, out pos, out dir);
        Assert.Equal((Shop.GetCenter(), Dir.UP), (pos, dir));
        Assert.Equal(0, Shop.GetUsageHeight(0, 5));
    }

    [Fact]
    public void TheLastQueueIndexIsMinusOneForNobodyZeroForAStayAndOnePastTheLastPlace()
    {
        Assert.Equal(-1, Shop.GetLastQueueIndex(0));
        _targeting(0, -1, 0);
        Assert.Equal(0, Shop.GetLastQueueIndex(0));
        _targeting(0, 2);
        // The result is one past the highest place taken, not a head count: places 0 and 1 are
        // empty, yet one waiter at 2 gives 3.
        Assert.Equal(3, Shop.GetLastQueueIndex(0));
        Assert.Equal(-1, Shop.GetLastQueueIndex(1));
    }

    [Fact]
    public void AnAgentOfAnotherGroupCountsOnlyThroughItsBookedTaskAndOnlyWhenTasksAreSearched()
    {
        _targeting(0, 0);
        _targeting(0, -1, 1, arrived: true);
        Walker other = _targeting(1, -1, 0);
        // The first flag adds stayers to the waiters and the second adds booked tasks. Without
        // stayers only the walker at place 0 counts, giving 1; with them the one at node 1 makes
        // it 2.
        Assert.Equal(1, Shop.GetQueueNum(0, false, true, true));
        Assert.Equal(2, Shop.GetQueueNum(0, true, false, true));
        // The booking names group 0 while the walker's target remains in group 1, so group 0 rises
        // from 1 to 2 only when tasks are searched.
        other.task_!.AddQueue(Shop, 0, -1);
        Assert.Equal(2, Shop.GetQueueNum(0, false, true, true));
        Assert.Equal(1, Shop.GetQueueNum(0, false, false, true));
        // Over every group each agent counts once, by its target.
        Assert.Equal(3, Shop.GetQueueNum(true, true, true));
        Assert.Equal((1, 2), (Shop.GetStayNum(0, true, true), Shop.GetStayNum(false, true)));
        // The waiter at place 0 has not arrived but the stayer at node 1 has, so with stayers
        // included the answer is 1.
        Assert.Equal(1, Shop.GetQueueArrivedNum(0, true, false, false));
    }

    [Fact]
    public void QueueObjectsComeInOrderOfTheirPlaceAndAgentsOfOnePlaceInWorldOrder()
    {
        // The walker for place 1 enters the world first, so a list in plain world order would
        // fail; only the two sharing place 0 keep the order they were added in.
        Walker second = _targeting(0, 1);
        Walker stay = _targeting(0, -1, 0);
        Walker firstA = _targeting(0, 0);
        Walker firstB = _targeting(0, 0);
        Assert.Equal(new MapObject[] { firstA, firstB, second }, Shop.GetQueueObjects(0, false));
        Assert.Equal(new MapObject[] { stay, firstA, firstB, second }, Shop.GetQueueObjects(true));
        Assert.Same(stay, Shop.GetQueueObject(0));
        Assert.Same(firstA, Shop.GetQueueObject(0, 0));
        Assert.Null(Shop.GetQueueObject(0, 2));
        Assert.Same(stay, Shop.GetStayObject(0, 0, false));
        // Asking for an arrived stayer gives null, since this one was added without its arrival
        // flag.
        Assert.Null(Shop.GetStayObject(0, 0, true));
        Assert.Null(Shop.GetStayObject(0, 1, false));
    }

    [Fact]
    public void OuterLinesAreCountedAndIndexedPerLocation()
    {
        Walker a = _targeting(0, 2);
        a.targetOuterQueueLocation_ = 3;
        a.targetOuterQueueIndex_ = 0;
        Walker b = _targeting(0, 3);
        b.targetOuterQueueLocation_ = 3;
        b.targetOuterQueueIndex_ = 1;
        // The walkers hold places 2 and 3 of the group's line but 0 and 1 of the outer one, and
        // the outer indexes decide here: the next is 2. Location 4 has nobody and gives -1.
        Assert.Equal((2, 2, -1), (Shop.GetOuterQueueNum(0, 3), Shop.GetLastOuterQueueIndex(0, 3), Shop.GetLastOuterQueueIndex(0, 4)));
        Assert.Same(b, Shop.GetOuterQueueObject(0, 3, 1));
        // Even for index 7 the place is the centre of the location's cell, taken from entries 0
        // and 1 of its record, with entry 2 as the direction.
        Shop.GetOuterQueuePosition(a, new Point(0, 0, 0), 0, 3, 7, out Point pos, out int dir);
        int[] loc = Shop.OuterQueueLocations[3];
        Assert.Equal((kit_.Map.GetCellCenter(loc[0], loc[1]), loc[2]), (pos, dir));
    }

    [Fact]
    public void QueuePlacesOfTheNodesAreCachedPerGroupAndTrimmedFromAnIndex()
    {
        Walker w = kit_.Add(0, 0);
        VfMapChip a = Shop.Mapchip;
        Shop.GetQueuePosition(w, new Point(0, 0, 0), 1, 0, out Point pos, out int dir);
        Assert.Equal((new Point(a.X, a.Y - 8, 0), Dir.DOWN), (pos, dir));
        // Asking for group 1 first made an empty list for group 0.
        Assert.Equal(new[] { 0, 1 }, new[] { Shop.QueuePositions[0].Count, Shop.QueuePositions[1].Count });
        // Asking for index 1 also fills index 0, so the empty list of group 0 grows to two
        // entries.
        Shop.GetQueuePosition(w, new Point(0, 0, 0), 0, 1, out pos, out dir);
        Assert.Equal((new Point(a.X - 40, a.Y + 12, 0), Dir.UP), (pos, dir));
        Assert.Equal(2, Shop.QueuePositions[0].Count);
        // The first argument is the group. Neither -1 nor 5 has a list here, and both calls pass
        // without an exception or a change.
        Shop.RemoveQueuePositions(-1, 0);
        Shop.RemoveQueuePositions(5, 0);
        Assert.Equal(2, Shop.QueuePositions[0].Count);
        // The second argument is the first index to drop: 1 keeps entry 0, and 0 empties the list.
        Shop.RemoveQueuePositions(0, 1);
        Assert.Single(Shop.QueuePositions[0]);
        Shop.RemoveQueuePositions(0, 0);
        Assert.Empty(Shop.QueuePositions[0]);
    }

    [Fact]
    public void ClearingTheQueueSendsEveryStayerAndWaiterAwayWithoutTheirTasks()
    {
        Walker stay = _targeting(0, -1, 0);
        Walker wait = _targeting(0, 0);
        wait.task_!.AddWait(10);
        Walker elsewhere = kit_.Add(1, 1);
        // The same kind of task as the waiter's, but on a walker without a target at the shop, so
        // it must survive the clearing.
        elsewhere.task_!.AddWait(10);
        Shop.ClearQueue();
        Assert.Null(stay.targetBuild_);
        Assert.Equal((null, -1, -1, -1), (wait.targetBuild_, wait.targetQueueIndex_, wait.targetNodeGroup_, wait.targetOuterQueueIndex_));
        Assert.True(wait.task_.Empty);
        Assert.False(elsewhere.task_.Empty);
    }

    [Fact]
    public void ARemovedBuildingReleasesItsBookedAgentsAndAMovedOneTakesItsBookingsAlong()
    {
        Walker booked = kit_.Add(0, 0);
        booked.task_!.AddQueue(Shop, 0, -1);
        Walker moved = kit_.Add(1, 0);
        VfBuilding shed = kit_.Building(8, 2);
        moved.task_!.AddQueue(shed, 0, -1);
        shed.Replace(8, 3, 0);
        // Entries 1 and 2 of the booked task hold the building's cell, so the move from (8, 2) to
        // (8, 3) has to rewrite them or the agent would head for the old place.
        Assert.Equal((8, 3), (moved.task_.First![1], moved.task_.First[2]));
        Assert.Same(shed, kit_.Map.GetMapchip(8, 3).Building);
        Shop.DestructEnd();
        Assert.True(booked.task_.Empty);
        Assert.False(moved.task_.Empty);
    }

    [Fact]
    public void PastTwoQueueNodesOfAnOutsideLineIndexTwoIsTheEntranceAndIndexThreeFollowsIt()
    {
        // Straight below the shop, the walk in crosses from (5, 6) into the anchor (5, 5).
        Walker w = kit_.Add(5, 8);
        Point start = new Point((int)w.Position.X, (int)w.Position.Y, 0);
        Shop.GetQueuePosition(w, start, 0, 2, out Point entrance, out int dir);
        // The nodes of group 0 supply places 0 and 1; index 2 is the first one worked out from the
        // route, and the two before it are cached on the way, which makes 3.
        Assert.Equal(3, Shop.QueuePositions[0].Count);
        Point outer = kit_.Map.GetCellCenter(5, 6);
        Point inner = kit_.Map.GetCellCenter(5, 5);
        Point border = new Point((outer.X + inner.X) / 2, (outer.Y + inner.Y) / 2, 0);
        Assert.Equal(Dir.UP, dir);
        // The entrance lies on the outer side of the border, still in cell (5, 6), about 10 from
        // the midpoint between the two cell centres.
        Assert.Equal(new Location(5, 6, 0), kit_.Map.GetCellLocation(entrance.X, entrance.Y, false));
        Assert.Equal(10, _distance(entrance, border), 0);

        Shop.GetQueuePosition(w, start, 0, 3, out Point next, out int nextDir);
        // √5 × 6 further along the walk towards the agent, facing the place before it.
        Assert.Equal(MathF.Sqrt(5) * 6, _distance(next, entrance), 0);
        Assert.Equal(Dir.UP, nextDir);
        Assert.True(next.Y > entrance.Y);
    }

    [Fact]
    public void AGroupWhoseLineGoesOnFromItsNodesContinuesFromTheLastQueueNode()
    {
        Walker w = kit_.Add(5, 8);
        Point start = new Point((int)w.Position.X, (int)w.Position.Y, 0);
        // Group 1 has a single queue node, so index 1 is already a place worked out from the
        // route, one step from that node.
        Shop.GetQueuePosition(w, start, 1, 1, out Point next, out int _);
        int[] node = Shop.QueuePositions[1][0];
        Assert.Equal(MathF.Sqrt(5) * 6, _distance(next, new Point(node[0], node[1], 0)), 0);
    }

    [Fact]
    public void AnUnreachableAgentFailsTheQueuePlaceCleanlyAndLeavesTheLineAsItWas()
    {
        Walker w = kit_.Add(5, 8);
        // Closes the cells from row 8 on, the walker's own (5, 8) among them. Index 0 is a node
        // and still succeeds; index 1 needs the route and throws, and the cache must keep its one
        // entry.
        kit_.Map.Route!.CheckRouteMethod = mc => mc.Yi < 8;
        Point start = new Point((int)w.Position.X, (int)w.Position.Y, 0);
        Shop.GetQueuePosition(w, start, 1, 0, out Point _, out int _);
        Assert.Throws<UnreachableBuildingException>(() => Shop.GetQueuePosition(w, start, 1, 1, out Point _, out int _));
        Assert.Single(Shop.QueuePositions[1]);
    }

    private static float _distance(Point a, Point b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
