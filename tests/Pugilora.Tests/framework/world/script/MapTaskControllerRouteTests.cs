/*
 * Checks how a route task is cut into legs and how a leg becomes straight moves, on a map without
 * obstacles unless a test closes cells. _legs runs the chain once with a hook that catches the
 * legs before they are planned, and _moves lists the moves of a chain that ran without it. A test
 * wanting both therefore clears the chain and adds the same route a second time. The last test
 * lets an agent walk the whole way.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map.script;
using velmo.framework.world.script;
using velmo.quarn.task;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.script;

/// <summary>Route tasks cut into legs and planned as straight moves on the open fixture map.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapTaskControllerRouteTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("open.map");

    public void Dispose() => kit_.Dispose();

    // The legs the route task adds, taken from the chain before they run.
    private static List<Task> _legs(Walker w)
    {
        List<Task> legs = new List<Task>();
        // Returning true takes the leg over, so it is noted and not planned into moves. Other
        // tasks get false and run as usual, which the route task needs in order to add its legs at
        // all.
        w.Hook = t =>
        {
            if (t.Id != MapTaskController.ID_ROUTE_GRID)
            {
                return false;
            }
            legs.Add(t);
            return true;
        };
        w.task_!.Update();
        // Without this reset the hook would also swallow the legs of the later run whose moves the
        // tests read.
        w.Hook = null;
        return legs;
    }

    private static List<PointF> _moves(Walker w)
    {
        List<PointF> moves = new List<PointF>();
        // Only the top level of the chain is searched, not the children of its tasks.
        for (Task? t = w.task_!.First; t != null; t = t.Next)
        {
            if (t.Id == WorldTaskController.ID_MOVE)
            {
                moves.Add(new PointF(t.F![0], t.F[1], 0));
            }
        }
        return moves;
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AStraightRouteIsOneLegToTheLastCellsCentreAndStrictlyOnToTheDestination(bool strict, int moves)
    {
        Walker w = kit_.Add(1, 1);
        Point end = kit_.Map.GetCellCenter(5, 1);
        // The destination lies 3 and 1 off the cell's centre, so that a strict route, which needs
        // a second move to reach it, differs from one that ends at the centre.
        w.task_!.AddRoute(end.X + 3, end.Y + 1, strict);
        Task leg = Assert.Single(_legs(w));
        // Values 2 and 3 are the leg's index and the number of legs: here leg 0 of 1, in the
        // two-turn test 0 of 2 and 1 of 2.
        Assert.Equal((0, 1), (leg[2], leg[3]));
        w.task_.Clear();
        w.task_.AddRoute(end.X + 3, end.Y + 1, strict);
        w.task_.Update();
        List<PointF> planned = _moves(w);
        Assert.Equal(moves, planned.Count);
        // The centre is compared to two decimals because it is a calculated float; the strict
        // destination must match exactly.
        Assert.Equal(end.X, planned[0].X, 2);
        Assert.Equal(end.Y, planned[0].Y, 2);
        if (strict)
        {
            Assert.Equal(new PointF(end.X + 3, end.Y + 1, 0), planned[1]);
        }
    }

    [Fact]
    public void AnLIsOneLegWhoseCornerLiesOnTheAgentsLineAndThenTheDestination()
    {
        Walker w = kit_.Add(1, 1);
        Point goal = kit_.Map.GetCellCenter(4, 4);
        w.task_!.AddRoute(goal.X, goal.Y, true);
        Assert.Single(_legs(w));
        w.task_.Clear();
        // Taken before the update, since the moves planned in it may already carry the agent away
        // from its start.
        PointF start = w.Position;
        w.task_.AddRoute(goal.X, goal.Y, true);
        w.task_.Update();
        List<PointF> planned = _moves(w);
        Assert.Equal(2, planned.Count);
        Assert.Equal(new PointF(goal.X, goal.Y, 0), planned[1]);
        // The corner is one of the two ways round: straight along a row or a column of cells from the start.
        Point right = kit_.Map.GetCellCenter(2, 1);
        Point down = kit_.Map.GetCellCenter(1, 2);
        // This cross product is 0 when the corner lies on the line from the start through the
        // neighbouring cell's centre. With steps of (10, 5) to the neighbour and (20, 10) to the
        // corner it is 20 * 5 - 10 * 10 = 0. The limit of 1 allows for rounding.
        float alongRow = (planned[0].X - start.X) * (right.Y - start.Y) - (planned[0].Y - start.Y) * (right.X - start.X);
        float alongColumn = (planned[0].X - start.X) * (down.Y - start.Y) - (planned[0].Y - start.Y) * (down.X - start.X);
        Assert.True(MathF.Abs(alongRow) < 1 || MathF.Abs(alongColumn) < 1);
    }

    [Fact]
    public void TwoTurnsMakeTwoLegsTheFirstAimingAtTheMiddleOfTheSideItEnters()
    {
        HashSet<(int, int)> lane = new HashSet<(int, int)> { (1, 1), (2, 1), (3, 1), (3, 2), (3, 3), (4, 3), (5, 3) };
        // Closing all cells outside the lane leaves one way through, with turns at (3, 1) and (3,
        // 3).
        kit_.Map.Route!.CheckRouteMethod = mc => lane.Contains((mc.Xi, mc.Yi));
        Walker w = kit_.Add(1, 1);
        Point goal = kit_.Map.GetCellCenter(5, 3);
        w.task_!.AddRoute(goal.X, goal.Y, true);
        List<Task> legs = _legs(w);
        Assert.Equal(2, legs.Count);
        Assert.Equal((0, 2, 1, 0, 1), (legs[0][2], legs[0][3], legs[0][4], legs[0][5], legs[0][6]));
        Assert.Equal((1, 2), (legs[1][2], legs[1][3]));
        // The first leg's cells run to the corner's cell before it; the second takes the rest.
        Assert.Equal(3, legs[0][7]);
        // Value 7 is the number of cells and their coordinates follow in pairs from value 8, so
        // the third cell is at 12 and 13.
        Assert.Equal((3, 1), (legs[0][12], legs[0][13]));
    }

    [Fact]
    public void AnAgentWalksItsRouteToTheDestinationAndStopsThere()
    {
        Walker w = kit_.Add(1, 1);
        Point goal = kit_.Map.GetCellCenter(6, 5);
        w.task_!.AddRoute(goal.X + 2, goal.Y, true);
        // Queued behind the route, the turn runs only once the walk is over, so the walk cannot
        // overwrite the direction.
        w.task_.AddDir(Dir.LEFT);
        for (int i = 0; i < 400 && !w.task_.Empty; i++)
        {
            kit_.Step();
        }
        Assert.True(w.task_.Empty);
        Assert.Equal((goal.X + 2f, (float)goal.Y), (w.Position.X, w.Position.Y));
        Assert.Equal(Dir.LEFT, w.dir_);
    }
}
