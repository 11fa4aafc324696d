/*
 * Checks an agent's basic behaviour: defaults, turning while moving, following a leader, passage
 * hooks, drawing places and routes. Tests set positions directly and let kit_.Step run the frames,
 * in which leaders record where they were, followers move and hooks count down. SetTrace links two
 * agents and gives the leader its PositionRecord, a list with the newest position at index 0. The
 * routes come from the map, and changing its Route settings changes what an agent can reach.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.map.objects;
using velmo.framework.map.route;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>Agents on the open 8 × 8 fixture map: their start, moves, following, record and passage hooks.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapObjectTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("open.map");

    public void Dispose() => kit_.Dispose();

    /// <summary>
    /// The last assertion sets a Walker apart from a plain MapObject: the first starts with a task
    /// controller, the second with task_ null.
    /// </summary>
    [Fact]
    public void ANewAgentFacesUpFollowsAtFiveWalksInGroupZeroAndWaitsNowhere()
    {
        Walker w = kit_.Add(2, 2);
        Assert.Equal((0, 5, 1, -1, -1L), (w.dir_, w.traceOffset_, w.routeGroup_.ToInt(), w.targetQueueIndex_, w.targetQueueTime_));
        Assert.Equal(2.23f, w.GetMoveSpeed());
        Assert.Null(w.targetBuild_);
        Assert.NotNull(w.task_);
        Assert.Equal(new Location(2, 2, 0), w.GetLocation());
        Assert.Same(kit_.Map.GetMapchip(2, 2), w.GetMapchip());
        Assert.EndsWith(" task=null", w.ToString());
        Assert.Null(new MapObject(kit_.Map, null, velmo.framework.world.objects.WorldObject.Flags.All).task_);
    }

    [Fact]
    public void AMoveTurnsTheAgentToTheMapsDirectionAndAZeroMoveKeepsIt()
    {
        Walker w = kit_.Add(2, 2);
        PointF at = w.Position;
        // One cell to the right on an isometric map is half a chip right and half a chip down.
        Point right = kit_.Map.GetCellCenter(3, 2);
        w.Move(right.X, right.Y, 1);
        Assert.Equal(Dir.RIGHT, w.dir_);
        Point down = kit_.Map.GetCellCenter(2, 3);
        // The agent is put back first, because the move to the right has shifted it by a pixel and
        // the direction is worked out from its current position.
        w.Position = at;
        w.Move(down.X, down.Y, 1);
        Assert.Equal(Dir.DOWN, w.dir_);
        // The target equals the current position, so there is no direction to derive and the agent
        // must keep facing down.
        w.Move(w.Position.X, w.Position.Y, 1);
        Assert.Equal(Dir.DOWN, w.dir_);
    }

    /// <summary>
    /// The follower was given an offset of 5, so its goal is the record's index 5, the sixth newest
    /// entry. Until that many exist it heads for the last one in the list and keeps to its own
    /// speed.
    /// </summary>
    [Fact]
    public void AFollowerHeadsForTheOldestOfAShortRecordAtItsOwnSpeedAndForTheSixthNewestOnceThereAreSix()
    {
        Walker leader = kit_.Add(1, 1);
        Walker follower = kit_.Add(5, 5);
        follower.SetTrace(leader, 5);
        Assert.NotNull(leader.PositionRecord);
        for (int i = 0; i < 3; i++)
        {
            leader.Position = new PointF(100 + i * 10, 100, 0);
            kit_.Step();
        }
        Assert.Equal(3, leader.PositionRecord!.Count);
        // Three moves give the record 120, 110, 100, so index 2 holds the first position.
        PointF oldest = leader.PositionRecord[2];
        Assert.Equal(100, oldest.X);
        PointF before = follower.Position;
        // The leader stands still in this step and adds nothing, so the follower's goal is still
        // the oldest point read above.
        kit_.Step();
        PointF after = follower.Position;
        float walked = _distance(before, after);
        Assert.Equal(follower.GetMoveSpeed(), walked, 3);
        Assert.True(_distance(after, oldest) < _distance(before, oldest));

        for (int i = 3; i < 8; i++)
        {
            leader.Position = new PointF(100 + i * 10, 100, 0);
            kit_.Step();
        }
        // Eight positions from 100 to 170 are now recorded, which puts X = 120 at index 5.
        PointF sixth = leader.PositionRecord![5];
        // Far behind, the follower closes a fifth of the gap, faster than its own speed.
        follower.Position = new PointF(sixth.X, sixth.Y + 200, 0);
        before = follower.Position;
        kit_.Step();
        // The gap is 200 and a fifth of it is 40, far above the walker's speed of 2.23.
        Assert.Equal(40, _distance(before, follower.Position), 2);
    }

    /// <summary>
    /// Thirty moves run from 100 to 129, and only the newest 21 of them, 109 to 129, are kept.
    /// Three frames of standing must not push 129 in again, or index 1 would no longer be 128.
    /// </summary>
    [Fact]
    public void ThePositionRecordKeepsTwentyOneAndAStandingAgentAddsNone()
    {
        Walker leader = kit_.Add(1, 1);
        kit_.Add(3, 3).SetTrace(leader, 5);
        for (int i = 0; i < 30; i++)
        {
            leader.Position = new PointF(100 + i, 120, 0);
            kit_.Step();
        }
        Assert.Equal(21, leader.PositionRecord!.Count);
        Assert.Equal(129, leader.PositionRecord[0].X);
        kit_.Step(3);
        Assert.Equal(129, leader.PositionRecord[0].X);
        Assert.Equal(128, leader.PositionRecord[1].X);
    }

    /// <summary>
    /// The frame of firing is 1 + delay, counted from the first frame on one of the cells: a delay
    /// of 0 fires in frame 1 and a delay of 2 in frame 3. The agent stays on the cell for four
    /// frames, so the test also shows that the hook is removed after firing once.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void AHookOverTwoCellsFiresOnceItsDelayAfterTheFirstFrameOnEither(int delay, int firesInFrame)
    {
        Walker w = kit_.Add(0, 0);
        w.AddPassageHook(new[] { kit_.Map.GetMapchip(4, 4), kit_.Map.GetMapchip(4, 5) }, delay, new[] { 7 });
        kit_.Step();
        Assert.Empty(w.hooks_);
        Point c = kit_.Map.GetCellCenter(4, 5);
        w.Position = new PointF(c.X, c.Y, 0);
        for (int frame = 1; frame <= 4; frame++)
        {
            kit_.Step();
            Assert.Equal(frame >= firesInFrame ? 1 : 0, w.hooks_.Count);
        }
        Assert.Equal(new[] { 7 }, w.hooks_[0]);
        Assert.Empty(w.PassageHooks);
    }

    [Fact]
    public void TheScreenAndBalloonPlacesStandOnTheFloorUnderTheAgent()
    {
        Walker w = kit_.Add(2, 2);
        w.Position = new PointF(w.Position.X, w.Position.Y, 3);
        PointF s = w.GetScreenPosition();
        PointF c = kit_.World.Camera.Position;
        float z = kit_.World.Camera.Zoom;
        // Zoom is a percentage, hence the division by 100, and the agent's height of 3 is taken
        // off Y because higher things are drawn further up.
        Assert.Equal(((w.Position.X - c.X) * z / 100, (w.Position.Y - 3 - c.Y) * z / 100), (s.X, s.Y));
        Assert.Equal(new PointF(w.Position.X, w.Position.Y, 3), w.GetFukidashiPosition());
        Assert.Equal(kit_.Map.GetDepthPosition(w.Position), w.GetDepth());
    }

    private static float _distance(PointF a, PointF b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    /// <summary>
    /// The route from (1, 1) to (4, 1) has four cell centres, with the cell at index i in column 1
    /// + i, and then the exact point as a fifth entry. A list holding only the goal means that no
    /// route was found.
    /// </summary>
    [Fact]
    public void ARouteRunsThroughTheCellCentresToTheExactPointAndWithoutOneIsThePointAlone()
    {
        Walker w = kit_.Add(1, 1);
        Point goal = kit_.Map.GetCellCenter(4, 1);
        System.Collections.Generic.List<Point> route = w.GetRoute(goal.X + 3, goal.Y + 1);
        Assert.Equal(5, route.Count);
        Assert.Equal(kit_.Map.GetCellCenter(1, 1), route[0]);
        Assert.Equal(kit_.Map.GetCellCenter(3, 1), route[2]);
        Assert.Equal(new Point(goal.X + 3, goal.Y + 1, 0), route[4]);
        float length = w.GetRouteDistance(route);
        // Three steps between centres, 32 across and 16 down, plus a last leg of 3 and 1 give
        // 107.33 + 3.16 = 110.49.
        Assert.Equal(3 * MathF.Sqrt(32 * 32 + 16 * 16) + MathF.Sqrt(10), length, 2);
        Assert.Equal(new Point(-500, -500, 0), Assert.Single(w.GetRoute(-500, -500)));
        // Cells from column 3 on are now barred, so the goal in column 4 lies on the map but
        // cannot be reached.
        kit_.Map.Route!.CheckRouteMethod = mc => mc.Xi < 3;
        Assert.Single(w.GetRoute(goal.X, goal.Y));
    }
}
