/*
 * Checks the cheapest walks RouteMap finds and their exact costs. Update returns the goal's node
 * with the total cost, or null when there is no walk, and GetRoute returns the cells from start to
 * goal, or an empty list. An ordinary step costs 11, which is a route cost of 10 plus 1, and the
 * cases change one thing at a time: turns, corrections, route groups, buildings and agents
 * standing in the way. Steps closed by a correction or by groups can still be forced at 10001,
 * whereas a cell refused by CheckRouteMethod cannot be entered.
 */
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.route;
using velmo.framework.component;
using velmo.quarn.type;
using Xunit;
using static Pugilora.Tests.framework.world.route.RouteKit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>The route search on the drawn route maps: the cheapest walk, what a step costs, and what it is not.</summary>
public sealed class RouteMapSearchTests : RouteFixtureTests
{
    /// <summary>
    /// The ell has 6 steps and one turn, 6 × 11 + 1 = 67. In the last case the walk does not start
    /// in the preferred direction, and that counts as one more turn: 44 + 1 + 1 = 46.
    /// </summary>
    [Theory]
    [InlineData("corridor", 1, 1, 5, 1, -1, "1,1 2,1 3,1 4,1 5,1", 44)]
    [InlineData("corridor", 3, 1, 3, 1, -1, "3,1", 0)]
    [InlineData("ell", 1, 1, 4, 4, -1, "1,1 2,1 3,1 4,1 4,2 4,3 4,4", 67)]
    // Of two walks of four steps the one turning once wins; the preferred first step picks between them.
    [InlineData("open", 1, 1, 3, 3, RIGHT, "1,1 2,1 3,1 3,2 3,3", 45)]
    [InlineData("open", 1, 1, 3, 3, DOWN, "1,1 1,2 1,3 2,3 3,3", 45)]
    [InlineData("open", 1, 1, 3, 3, UP, "1,1 1,2 1,3 2,3 3,3", 46)]
    public void TheCheapestWalkCostsElevenAStepAndOneMoreATurn(string name, int x1, int y1, int x2, int y2, int priorityDir, string cells, int cost)
    {
        RouteMap route = Load("search-" + name, name).Route!;
        Assert.Equal(cells, Cells(route.GetRoute(null, x1, y1, x2, y2, priorityDir)));
        Assert.Equal(cost, route.Update(null, x1, y1, x2, y2, priorityDir)!.Cost);
    }

    [Theory]
    // A start off each side of the corridor's map, as a figure placed by a damaged view stands.
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(7, 1)]
    [InlineData(1, 1000000)]
    [InlineData(int.MinValue, int.MinValue)]
    public void ASearchFromOffTheMapFindsNoWalkAndAGoalOffItIsNoneToReach(int x, int y)
    {
        // Coordinates far outside the map, down to int.MinValue, must be turned away before they
        // are used to look up a cell.
        RouteMap route = Load("search-off", "corridor").Route!;
        Assert.Null(route.Update(null, x, y, 5, 1, -1));
        Assert.Empty(route.GetRoute(null, x, y, 5, 1, -1));
        // The reach search, which has no goal, refuses such a start as well.
        Assert.Null(route.Update(x, y));
        Assert.Null(route.Update(null, 1, 1, x, y, -1));
        // The next search on the map goes as before.
        Assert.Equal(44, route.Update(null, 1, 1, 5, 1, -1)!.Cost);
    }

    [Fact]
    public void AStepClosedByACorrectionIsTakenAtItsProhibitiveCostOnlyWhenNothingCheaperExists()
    {
        RouteMap corridor = Load("search-ng-corridor", "corridor").Route!;
        // Without a direction the correction closes the steps into (3,1), so only the second step
        // of the walk pays 10001.
        corridor.SetCollectCost(RouteMap.CorrectLayer.Global, 3, 1, RouteMap.CorrectPass.NG, 100);
        Assert.Equal("1,1 2,1 3,1 4,1 5,1", Cells(corridor.GetRoute(null, 1, 1, 5, 1, -1)));
        Assert.Equal(11 + 10001 + 11 + 11, corridor.Update(null, 1, 1, 5, 1, -1)!.Cost);

        RouteMap open = Load("search-ng-open", "open").Route!;
        open.SetCollectCost(RouteMap.CorrectLayer.Global, 2, 1, RouteMap.CorrectPass.NG, 100);
        List<Location> walk = open.GetRoute(null, 1, 1, 3, 1, -1);
        Assert.Equal(5, walk.Count);
        Assert.DoesNotContain(new Location(2, 1, 0), walk);
        // Going round takes 4 steps and 2 turns, 46 in all, far below the 10001 of the closed
        // step.
        Assert.Equal(4 * 11 + 2, open.Update(null, 1, 1, 3, 1, -1)!.Cost);
    }

    [Fact]
    public void AClosedBuildingIsEnteredThroughItsWayInWhenItIsTheGoalAndItsNearestCellIsFound()
    {
        Map map = Load("search-walled", "walled");
        VfBuilding hall = map.GetMapchip(4, 4).Building!;
        Assert.Equal("1,3 2,3", Cells(map.Route!.GetRoute(null, 1, 3, hall, -1)));
        // Starting with the step up leaves one turn; starting to the right would need two.
        Assert.Equal("0,4 0,3 1,3 2,3", Cells(map.Route.GetRoute(null, 0, 4, hall, -1)));
        // Seen from (6,3) the hall's east side is closer, but the walk can only enter at (2,3), so
        // that is the nearest cell.
        Assert.Same(map.GetMapchip(2, 3), map.Route.GetNearMapchip(null, 6, 3, hall));
    }

    [Fact]
    public void AnAgentStandingStillInTheGoalBuildingDoublesTheStepIntoItsCell()
    {
        using ProgramScope scope = new ProgramScope();
        Map map = Load("search-standing", "entrances");
        VfBuilding shop = map.GetMapchip(6, 6).Building!;
        // Five steps of 11. The goal is one cell of the shop, so the walk passes through another
        // shop cell, (4,5), on its way.
        Assert.Equal((5, 5, 55), _goal(map.Route!.Update(null, 0, 5, 5, 5, -1)));

        // Map and walker must be in one world for the search to find who stands on a cell.
        WorldComponent world = new WorldComponent("world");
        world.Add(map);
        Walker standing = world.Add(new Walker(0));
        StandAt(map, standing, 4, 5);
        // Three plain steps, then the step into the walker's cell with its route cost doubled, 2 ×
        // 10 + 1 = 21, then one plain step.
        Assert.Equal((5, 5, 33 + 21 + 11), _goal(map.Route.Update(null, 0, 5, 5, 5, -1)));
        // With the whole building the goal, every cell of it is a goal and no one stands in the way.
        Assert.Equal((4, 5, 44), _goal(map.Route.Update(null, 0, 5, shop, -1)));
        // Its own cell is the nearest cell of the building it stands in.
        Assert.Same(map.GetMapchip(4, 5), map.Route.GetNearMapchip(standing, shop));

        // The position changes without an Update after it, so the walker no longer counts as
        // standing still and the cost falls back to 55.
        standing.Position = new PointF(standing.Position.X + 1, standing.Position.Y, 0);
        Assert.Equal((5, 5, 55), _goal(map.Route.Update(null, 0, 5, 5, 5, -1)));
    }

    /// <summary>
    /// The lodge walk enters two cells of the goal building, so 3 × 11 + 2 × 10 = 53.
    /// </summary>
    [Theory]
    [InlineData("entrances", 55)]
    // Steps into the cells of a goal building marked for entry cost one less.
    [InlineData("lodge", 53)]
    public void AGoalBuildingMarkedForEntryMakesItsCellsCheaper(string name, int cost)
    {
        RouteMap route = Load("search-" + name, name).Route!;
        Assert.Equal(cost, route.Update(null, 0, 5, 5, 5, -1)!.Cost);
    }

    [Fact]
    public void AStepFromOneClosedBuildingStraightIntoAnotherCostsFiveTimesItsRoute()
    {
        RouteMap route = Load("search-sheds", "sheds").Route!;
        // The route cost of 10 is taken five times, plus 1 for the step: 51. From (2,0) the same
        // cell costs a plain 11.
        Assert.Equal(51, route.Update(null, 0, 0, 1, 0, -1)!.Cost);
        Assert.Equal(11, route.Update(null, 2, 0, 1, 0, -1)!.Cost);
    }

    private static (int, int, int) _goal(RouteNode? node) => (node!.Xi, node.Yi, node.Cost);

    [Fact]
    public void AGoalTheCheckMethodShutsOffGivesAnEmptyWalk()
    {
        RouteMap route = Load("search-shut", "corridor").Route!;
        // Unlike a step closed by a correction, a refused cell has no price at which it can be
        // entered, so there is no walk at all.
        route.CheckRouteMethod = mc => mc.Xi != 5;
        Assert.Null(route.Update(null, 1, 1, 5, 1, -1));
        Assert.Empty(route.GetRoute(null, 1, 1, 5, 1, -1));
    }

    [Fact]
    public void ALaneClosedToTheAgentsGroupsIsTakenAtItsProhibitiveCost()
    {
        RouteMap route = Load("search-lane", "lane").Route!;
        Assert.Equal(44, route.Update(new Walker(3), 1, 1, 5, 1, -1)!.Cost);
        // The step from (2,1) to (3,1) is closed to groups 1 and 2 and is forced at 10001; the
        // other three cost 11 each.
        Assert.Equal(11 + 10001 + 11 + 11, route.Update(new Walker(1, 2), 1, 1, 5, 1, -1)!.Cost);
    }

    [Fact]
    public void ANegativeProhibitiveCostClosesTheStepInsteadOfMakingALoopEverCheaper()
    {
        RouteMap route = Load("search-negative", "corridor").Route!;
        // If such a step were taken at its negative cost, walking to and fro between these two
        // cells would lower the total each time and the search would not end.
        velmo.framework.map.VfMapChip left = route.Map.GetMapchip(2, 1), right = route.Map.GetMapchip(3, 1);
        // Both ways between the two cells are closed to the walker's groups and cost less than nothing to force.
        left.Neighbor[RIGHT] = left.Neighbor[RIGHT] with { ProhibitCost = -1, Groups = new[] { 3 } };
        right.Neighbor[LEFT] = right.Neighbor[LEFT] with { ProhibitCost = -1, Groups = new[] { 3 } };
        RouteNode? found = null;
        // The search runs on a background thread, so that one which does not end fails the wait
        // below instead of hanging the test run.
        System.Threading.Thread search = new System.Threading.Thread(() => found = route.Update(new Walker(1, 2), 1, 1, 5, 1, -1)) { IsBackground = true };
        search.Start();
        Assert.True(Waits.For(search), "the search never ends");
        // The walk goes round the closed step, through the rock beside it, at a cost above nothing.
        Assert.Equal("1,1 2,1 2,2 3,2 3,1 4,1 5,1", Cells(route.GetRoute(new Walker(1, 2), 1, 1, 5, 1, -1)));
        Assert.True(found!.Cost > 0);
        // Group 3 may use the step in the ordinary way, so the prohibitive cost plays no part.
        Assert.Equal(44, route.Update(new Walker(3), 1, 1, 5, 1, -1)!.Cost);
    }

    [Fact]
    public void CellsTheEditorLeftBareAreDearButNoFailure()
    {
        RouteMap route = Load("search-bare", "bare").Route!;
        Assert.Equal("0,0 1,0 2,0 3,0", Cells(route.GetRoute(null, 0, 0, 3, 0, -1)));
        Assert.Equal(11 + 10001 + 10001, route.Update(null, 0, 0, 3, 0, -1)!.Cost);
        // The reach search does not force closed steps, so in this row it stops after the one open
        // step.
        Assert.Equal(2, System.Linq.Enumerable.Count(route.GetWay(0, 0)[0], b => b));
    }

    [Fact]
    public void ASearchAllocatesNothingOnceWarmed()
    {
        Map map = Load("search-bytes", "entrances");
        VfBuilding shop = map.GetMapchip(6, 6).Building!;
        // The caller's own list is filled on each call, which spares a new list for each walk.
        List<Location> walk = new List<Location>();
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            map.Route!.GetRoute(null, 0, 0, 11, 11, -1, walk);
            map.Route.GetRoute(null, 0, 5, shop, -1, walk);
            map.Route.Update(0, 0);
        }));
        // The list holds only the later walk, (0,5) to (4,5), so GetRoute empties it before
        // filling it.
        Assert.Equal(5, walk.Count);
    }
}
