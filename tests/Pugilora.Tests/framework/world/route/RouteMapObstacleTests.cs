using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.map.route;
using velmo.quarn.type;
using Xunit;
using static Pugilora.Tests.framework.world.route.RouteKit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>Walks of points over the sub-cells of a cell walk, round the stones inside the cells.</summary>
public sealed class RouteMapObstacleTests : RouteFixtureTests
{
    private static PointF _centre(Map map, int xi, int yi)
    {
        Point c = map.GetCellCenter(xi, yi);
        return new PointF(c.X, c.Y, 0);
    }

    /// <summary>The walk of points from the centre of cell (1, 1) of the named map to cell (5, 1).</summary>
    private static List<PointF> _walk(string folder, string name, out Map map, out PointF from)
    {
        map = Load(folder, name);
        from = _centre(map, 1, 1);
        return map.Route!.GetObstacleRoute(null, from.X, from.Y, new Location(5, 1, 0), -1);
    }

    private static string _texts(List<PointF> points) => string.Join(" ", points.ConvertAll(p => p.X + "," + p.Y + "," + p.H));

    [Fact]
    public void AFreeStraightWalkIsItsStartAndOnePointInTheGoalCell()
    {
        List<PointF> points = _walk("obstacle-straight", "corridor", out Map map, out PointF from);
        Assert.Equal(2, points.Count);
        Assert.Equal(from, points[0]);
        map.GetGridLocation(points[1], out Location cell, out Location sub);
        Assert.Equal((5, 1, 0, 1), (cell.Xi, cell.Yi, sub.Xi, sub.Yi));
        // Four cells along the row, less the third of a cell to the near side of the goal cell.
        Assert.Equal(from.X + 128 - 32 / 3f, points[1].X, 3);
        Assert.Equal(from.Y + 64 - 16 / 3f, points[1].Y, 3);

        // A shorter walk searches only its own part of the larger grid the last walk left.
        PointF near = _centre(map, 4, 1);
        List<PointF> shorter = map.Route!.GetObstacleRoute(null, near.X, near.Y, new Location(5, 1, 0), -1);
        Assert.Equal(2, shorter.Count);
        Assert.Equal(points[1], shorter[1]);
    }

    [Fact]
    public void APointInTheGoalCellIsItsOwnWalk()
    {
        Map map = Load("obstacle-there", "corridor");
        List<PointF> points = map.Route!.GetObstacleRoute(null, 200.5f, 100.25f, map.GetCellLocation(200.5f, 100.25f, false), RIGHT);
        Assert.Equal(new[] { new PointF(200.5f, 100.25f, 0) }, points);
    }

    [Fact]
    public void AStoneInACorridorCellIsWalkedRoundThroughTheFreeSubCellsBesideIt()
    {
        List<PointF> points = _walk("obstacle-stone", "stones", out Map map, out PointF _);
        // One turn off the middle row of sub-cells, then one straight run past the stone into the goal cell.
        Assert.Equal(3, points.Count);
        map.GetGridLocation(points[1], out Location c1, out Location s1);
        map.GetGridLocation(points[2], out Location c2, out Location s2);
        Assert.Equal((1, 1, 5, 0), (c1.Xi, s1.Xi, c2.Xi, s2.Xi));
        Assert.True(s1.Yi == s2.Yi && s1.Yi != 1, _texts(points));

        // Without the stone the walk keeps to the middle row.
        Assert.Equal(2, _walk("obstacle-plain", "corridor", out Map _, out PointF _).Count);
    }

    [Fact]
    public void NoCellWalkToTheGoalIsAnError()
    {
        Map map = Load("obstacle-shut", "corridor");
        map.Route!.CheckRouteMethod = mc => mc.Xi != 5;
        PointF from = _centre(map, 1, 1);
        Assert.Throws<InvalidOperationException>(() => map.Route.GetObstacleRoute(null, from.X, from.Y, new Location(5, 1, 0), -1));
    }
}
