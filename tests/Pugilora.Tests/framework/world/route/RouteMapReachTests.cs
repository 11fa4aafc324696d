/*
 * Checks which cells RouteMap reaches from a start. GetWay returns the reached cells as a table
 * indexed [y][x], while Update runs the same kind of search with a check called on cells as it
 * goes, and leaves its findings in nodes read through route[x, y]. Those nodes belong to the
 * latest search, so they are read before another one starts.
 */
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework.map.route;
using Xunit;
using static Pugilora.Tests.framework.world.route.RouteKit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>The reach search on the drawn route maps: which cells a walk from one cell gets to, wave by wave.</summary>
public sealed class RouteMapReachTests : RouteFixtureTests
{
    private static int _count(bool[][] way) => way.Sum(row => row.Count(b => b));

    [Fact]
    public void AStartWithEveryRouteClosedReachesOnlyItselfAndACorridorIsReachedToItsEnd()
    {
        RouteMap route = Load("reach-corridor", "corridor").Route!;
        bool[][] way = route.GetWay(0, 0);
        Assert.Equal(1, _count(way));
        Assert.True(way[0][0]);

        way = route.GetWay(1, 1);
        Assert.Equal(5, _count(way));
        Assert.True(way[1].Skip(1).Take(5).All(b => b));
        // Every step counts 1 in this search, so cost and distance are equal: (5,1) is 4 steps
        // from (1,1).
        Assert.Equal((4, 4, 4), (route[5, 1].Cost, (int)route[5, 1].Dist, (int)route[5, 1].From!.Xi));
    }

    /// <summary>
    /// With a limit of 3 the check sees the start and its 4 neighbours, 5 cells, while cells 2
    /// steps away are already reached. Limits 0 and 1 give the same result, one wave.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 5, 2)]
    public void TheWaveLimitStopsTheSearchAndTheCheckSeesOneWaveLessThanIsReached(int seekMax, int seen, int farthest)
    {
        RouteMap route = Load("reach-waves", "open").Route!;
        route.SeekMax = seekMax;
        List<string> cells = new List<string>();
        // A check that returns null lets the search go on, so only the wave limit ends it.
        Assert.Null(route.Update(4, 4, (_, x, y, _, _) => { cells.Add(x + "," + y); return null; }, null, true));
        Assert.Equal(seen, cells.Count);
        Assert.Equal("4,4", cells[0]);
        Assert.True(route[4, 4 - farthest].IsFix);
        Assert.Equal(farthest, route[4, 4 - farthest].Cost);
        Assert.False(route[4, 3 - farthest].IsFix);
    }

    [Fact]
    public void AClosedBuildingIsNotEnteredFromOutsideButAWalkStartedInsideItGoesThroughAllItsCells()
    {
        RouteMap route = Load("reach-walled", "walled").Route!;
        bool[][] outside = route.GetWay(0, 0);
        // The map has 7 × 7 cells, and the hall takes 3 × 3 of them.
        Assert.Equal(49 - 9, _count(outside));
        Assert.False(outside[3][2]);

        bool[][] inside = route.GetWay(3, 3);
        Assert.Equal(49, _count(inside));
        // Out through the one way in, and round to the far side.
        Assert.Equal((2, 2), ((int)route[1, 3].From!.Xi, (int)route[1, 3].Dist));
        // Two steps lead out to (1,3), then 2 up, 4 right and 2 down go round the hall: 10, though
        // (5,3) is only 2 columns from the start.
        Assert.Equal(10, (int)route[5, 3].Dist);
    }

    [Theory]
    [InlineData(new[] { 3 }, false, true)]
    [InlineData(new[] { 1, 2 }, false, false)]
    [InlineData(new[] { 1, 2 }, true, true)]
    public void ALaneOfOneRouteGroupIsOpenToThatGroupOrWhereALocalCorrectionOpensIt(int[] groups, bool corrected, bool through)
    {
        RouteMap route = Load("reach-lane", "lane").Route!;
        if (corrected)
        {
            // Only the step right out of (2,1) is opened, which is the one closed to groups 1 and
            // 2.
            route.SetCollectCost(RouteMap.CorrectLayer.Local, 2, 1, RIGHT, RouteMap.CorrectPass.OK, 100);
        }
        route.Update(new Walker(groups), 1, 1, null, null, true);
        Assert.Equal(through, route[5, 1].IsFix);
        Assert.True(route[2, 1].IsFix);
        // Without an agent the groups are 0 to 7, group 3 among them.
        Assert.Equal(5, _count(route.GetWay(1, 1)));
    }

    [Fact]
    public void WithoutAnAgentTheGroupsAreZeroToSevenSoALaneOfGroupEightIsClosed()
    {
        RouteMap route = Load("reach-far-lane", "farlane").Route!;
        // Only the start and one more cell are reached before the lane closes.
        Assert.Equal(2, _count(route.GetWay(1, 1)));
        route.Update(new Walker(8), 1, 1, null, null, true);
        Assert.True(route[5, 1].IsFix);
    }

    [Fact]
    public void ASearchTheCheckEndedGoesOnFromTheCellItAccepted()
    {
        RouteMap route = Load("reach-check", "open").Route!;
        // Any text but null ends the search and becomes its result; args carries the distance
        // looked for.
        RouteMap.PassCheckDelegate check = (_, x, y, dist, args) => dist == args[0] ? x + "," + y : null;
        Assert.Equal("4,2", route.Update(4, 4, check, new[] { 2 }, true));
        // Going on asks the accepted cell again, so an unchanged check gives the same answer, and
        // a new distance moves the search further.
        Assert.Equal("4,2", route.Update(4, 4, check, new[] { 2 }, false));
        Assert.Equal("4,1", route.Update(4, 4, check, new[] { 3 }, false));
    }
}
