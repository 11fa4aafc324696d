using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>
/// A crowd on the fixture's shop map: a leader walks across a door with a follower behind it, three
/// agents queue at the shop of two counters, and the world saved mid-walk goes on with the same walks.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapAgentMilestoneTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    private VfBuilding Shop => kit_.Building(5, 5);

    private (Walker Leader, Walker Follower, Walker[] Customers) _crowd()
    {
        Walker leader = kit_.Add(0, 2);
        Point far = kit_.Map.GetCellCenter(9, 2);
        leader.task_!.AddRoute(far.X, far.Y, true);
        Walker follower = kit_.Add(0, 1);
        follower.task_!.AddTrace(leader, 5);
        // A door across the leader's row, half-way along.
        Point door = kit_.Map.GetCellCenter(5, 2);
        kit_.Map.AddDoor(null, new PointF(door.X + 8, door.Y - 4, 0), new PointF(door.X - 8, door.Y + 4, 0), 4, "door");
        Walker[] customers = { kit_.Add(5, 9), kit_.Add(6, 9), kit_.Add(4, 9) };
        foreach (Walker c in customers)
        {
            c.task_!.AddQueue(Shop, 0, -1);
        }
        return (leader, follower, customers);
    }

    [Fact]
    public void TheCrowdWalksFollowsQueuesTakesTheCountersAndPassesTheDoor()
    {
        (Walker leader, Walker follower, Walker[] customers) = _crowd();
        int most = 0;
        for (int i = 0; i < 600; i++)
        {
            kit_.Step();
            most = Math.Max(most, Shop.GetQueueNum(0, false, false, false));
        }
        Point far = kit_.Map.GetCellCenter(9, 2);
        Assert.Equal(new PointF(far.X, far.Y, 0), leader.Position);
        // The follower closed up behind the leader, where the leader had been.
        Assert.True(MathF.Abs(follower.Position.Y - leader.Position.Y) < 20 && follower.Position.X < leader.Position.X);
        Assert.Contains(kit_.Map.doorCalls_, c => c.EndsWith(":0", StringComparison.Ordinal));
        // Two took the counters and stand on them; the third waited in the line all along.
        Assert.Equal(2, Shop.GetStayNum(0, true, false));
        Assert.Equal(1, most);
        Walker waiting = Assert.Single(customers, c => c.targetQueueIndex_ != -1);
        Assert.Equal(0, waiting.targetQueueIndex_);
        Assert.True(waiting.targetQueueArrived_);

        // One leaves its counter: the one waiting takes it and the line empties.
        Walker leaving = Array.Find(customers, c => c.targetQueueIndex_ == -1)!;
        leaving.ClearQueue();
        for (int i = 0; i < 300 && !waiting.task_!.Empty; i++)
        {
            kit_.Step();
        }
        Assert.True(waiting.targetNodeArrived_);
        Assert.Equal(0, Shop.GetLastQueueIndex(0));
    }

    [Fact]
    public void AWorldSavedMidWalkIsReadBackAndEveryAgentGoesOnWithTheSameWalk()
    {
        (Walker leader, _, Walker[] customers) = _crowd();
        kit_.Step(60);
        byte[] saved = WorldKit.Save(kit_.World);
        WorldComponent copy = new WorldComponent("copy");
        AgentKit.Register(copy.Types);
        WorldKit.Load(copy, saved);
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Equal(saved, WorldKit.Save(copy));
        List<Walker> walkers = new List<Walker> { leader };
        walkers.AddRange(customers);
        Walker[] copied = copy.GetObjects<Walker>();
        for (int i = 0; i < 90; i++)
        {
            kit_.Step();
            copy.OnUpdate();
        }
        foreach (Walker w in walkers)
        {
            Walker twin = Array.Find(copied, c => c.Id == w.Id)!;
            Assert.Equal(w.Position, twin.Position);
            Assert.Equal((w.targetQueueIndex_, w.targetNodeId_, w.dir_), (twin.targetQueueIndex_, twin.targetNodeId_, twin.dir_));
        }
    }

    [Fact]
    public void WalkingAgentsAllocateNothingInASteadyFrame()
    {
        List<Walker> walkers = new List<Walker>();
        for (int i = 0; i < 5; i++)
        {
            Walker w = kit_.Add(0, i);
            Point far = kit_.Map.GetCellCenter(9, i);
            // Long straight walks: the moves are planned once, then only walked.
            w.task_!.AddMove(far.X, far.Y, 3);
            walkers.Add(w);
        }
        kit_.Add(0, 9).SetTrace(walkers[0], 5);
        kit_.Step(3);
        Assert.Equal(0, SteadyState.BytesPerWindow(() => kit_.Step(), repeats: 10, windows: 3));
    }
}
