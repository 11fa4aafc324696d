/*
 * Checks how RouteMap rates and finds buildings from a starting cell. GetNearBuildings rates each
 * building given, shut ones too, GetPassableBuildings keeps those that can be entered, and
 * GetPassableBuilding searches outward by model and goes on through Next. Ratings are turned into
 * one line of text, so that order, distance and way in are compared together.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.route;
using Xunit;
using static Pugilora.Tests.framework.world.route.RouteKit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>Choosing buildings by how easily they are walked into, on the drawn route maps.</summary>
public sealed class RouteMapBuildingTests : RouteFixtureTests
{
    /// <summary>
    /// Neighbor and Dir are read only when Pass is true; a shut building is described by its
    /// distance and its nearest cell alone.
    /// </summary>
    private static string _rating(RouteMap.RouteBuilding r)
        => r.Building.Xi + "," + r.Building.Yi + " at " + r.Distance + (r.Pass ? " in from " + r.Neighbor!.Xi + "," + r.Neighbor.Yi + " dir " + r.Dir : " shut")
            + " by " + r.Chip!.Xi + "," + r.Chip.Yi;

    private static string _ratings(List<RouteMap.RouteBuilding>? list) => string.Join(" | ", list!.ConvertAll(_rating));

    [Theory]
    [InlineData(int.MaxValue, "6,6 at 3 in from 3,5 dir 1 by 4,5")]
    [InlineData(4, "6,6 at 3 in from 3,5 dir 1 by 4,5")]
    // Three waves reach two steps: the nearer way in lies beyond them, so the shop is rated by its nearest border cell.
    [InlineData(3, "6,6 at 4 shut by 4,5")]
    public void ABuildingWithTwoWaysInIsAsNearAsItsNearerOne(int seekMax, string rating)
    {
        Map map = Load("near-entrances", "entrances");
        List<VfBuilding> shops = new List<VfBuilding> { map.GetMapchip(6, 6).Building! };
        // The distance of an open building ends at the cell outside its way in: (3,5) is 3 steps
        // from (0,5). That of a shut one ends at its own border cell: (4,5) is 4 away.
        Assert.Equal(rating, _ratings(map.Route!.GetNearBuildings(null, 0, 5, shops, seekMax)));

        // With the near way in shut, the far one counts.
        map.Route.SetCollectCost(RouteMap.CorrectLayer.Global, 3, 5, RIGHT, RouteMap.CorrectPass.NG, 100);
        // (5,7) lies 5 columns and 2 rows from the start, hence 7, and the step into the shop goes
        // up.
        Assert.StartsWith("6,6 at 7 in from 5,7 dir 0 by 5,6", _ratings(map.Route.GetNearBuildings(null, 0, 5, shops, int.MaxValue)));
    }

    [Fact]
    public void AReachableBuildingFarAwaySortsBeforeAShutOneNearbyAndOfTwoAtOneDistanceTheLaterComesFirst()
    {
        Map sort = Load("near-sort", "sort");
        List<VfBuilding> buildings = new List<VfBuilding> { sort.GetMapchip(21, 1).Building!, sort.GetMapchip(1, 0).Building! };
        Assert.Equal("21,1 at 20 in from 20,1 dir 1 by 21,1 | 1,0 at 2 shut by 1,0", _ratings(sort.Route!.GetNearBuildings(null, 0, 1, buildings, int.MaxValue)));
        // The input order is turned round to show that the result does not depend on it here; the
        // shut building at distance 2 is dropped.
        buildings.Reverse();
        Assert.Equal("21,1 at 20 in from 20,1 dir 1 by 21,1", _ratings(sort.Route.GetPassableBuildings(null, 0, 1, buildings, int.MaxValue)));
        // Distance 20 lies beyond three waves, which gives an empty list, not null.
        Assert.Empty(sort.Route.GetPassableBuildings(null, 0, 1, buildings, 3));

        Map open = Load("near-open", "open");
        List<VfBuilding> sheds = new List<VfBuilding> { open.GetMapchip(4, 0).Building!, open.GetMapchip(4, 8).Building! };
        Walker walker = new Walker(0);
        // A cell's first way in, in the order up, right, down, left of the step, is the one that counts.
        StandAt(open, walker, 4, 5);
        // Cell (4,7) is only 2 steps from the walker, but its step into (4,8) goes down, and the
        // step right from (3,8) comes earlier in the order, so the shed counts as 4 away. That
        // ties it with the other shed, and the later in the list comes first.
        Assert.Equal("4,8 at 4 in from 3,8 dir 1 by 4,8 | 4,0 at 4 in from 4,1 dir 0 by 4,0", _ratings(open.GetNearBuildings(walker, sheds, int.MaxValue)));
        Assert.Equal(2, open.GetPassableBuildings(walker, sheds, int.MaxValue).Count);
        // A null list gives null here but makes GetPassableBuildings throw.
        Assert.Null(open.Route!.GetNearBuildings<VfBuilding>(null, 4, 4, null, 5));
        Assert.Throws<ArgumentNullException>(() => open.Route.GetPassableBuildings<VfBuilding>(null, 4, 4, null, 5));
    }

    [Fact]
    public void TheNearestPassableBuildingIsFoundAndTheSearchGoesOnToTheNextUntilThereIsNone()
    {
        Map map = Load("passable-arcades", "arcades");
        // Model -1 takes a building of any model, so both rounds find the same two.
        foreach (int model in new[] { ARCADE, -1 })
        {
            RouteMap.PassBuildingResult? first = map.Route!.GetPassableBuilding(null, 0, 0, model, int.MaxValue);
            Assert.Equal((1, 1), (first!.Building!.Xi, first.Distance));
            RouteMap.PassBuildingResult? second = first.Next();
            Assert.Equal((4, 4), (second!.Building!.Xi, second.Distance));
            Assert.Null(second.Next());
        }
        // A limit of 2 is too small even for the arcade at distance 1.
        Assert.Null(map.Route!.GetPassableBuilding(null, 0, 0, ARCADE, 2));
        Assert.Null(map.Route.GetPassableBuilding(null, 0, 0, SHED, int.MaxValue));
    }

    [Fact]
    public void AClosedBuildingIsFoundOnlyByWhoeverStartsInIt()
    {
        Map map = Load("passable-shed", "open");
        Assert.Null(map.Route!.GetPassableBuilding(null, 4, 4, new[] { SHED }, int.MaxValue));
        // Starting on the shed's own cell needs no step through its border, so it is found at
        // distance 0.
        RouteMap.PassBuildingResult? inside = map.Route.GetPassableBuilding(new Walker(0), 4, 0, SHED, int.MaxValue);
        Assert.Same(map.GetMapchip(4, 0).Building, inside!.Building);
        Assert.Equal(0, inside.Distance);
    }
}
