/*
 * Checks how RouteMap stores corrections to single steps and how they decide whether a step may be
 * taken. A correction has a pass value and a ratio, kept for each cell and direction in a global
 * and a local layer. SetCollectCost and GetCollectCost work on one layer, GetCorrect combines the
 * two, and CheckPassNeighbor gives the final answer, with CheckRouteMethod having a say too.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.map.data;
using velmo.framework.map.route;
using Xunit;
using static velmo.framework.map.route.RouteMap;

namespace Pugilora.Tests.framework.world.route;

/// <summary>The route map's corrections over an 8 × 8 map whose cells are all open.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class RouteMapTests : IDisposable
{
    /// <summary>
    /// The numbers are the direction indexes RouteMap takes, clockwise from up.
    /// </summary>
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;

    public RouteMapTests()
    {
        // The pack is static and shared by all map tests; the collection keeps its tests from
        // running at the same time, and Dispose takes the pack away again.
        MapModelData.Pack = MapKit.Pack(4);
    }

    public void Dispose() => MapModelData.Pack = null;

    /// <summary>
    /// Each test passes a folder name of its own, under which the definitions are loaded. With
    /// loaded false the map is left as one still loading.
    /// </summary>
    private static KitMap _map(string folder, bool loaded = true)
    {
        MapKit.LoadModels(folder, "seb", "0");
        ChipStructure.LoadAll(folder, MapKit.Folder("model 0\ntype 1\nframes 0 999\nroutes 1"));
        KitMap map = new KitMap(folder, 8, 8);
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                map.GetMapchip(x, y).SetModelId(0, 0);
            }
        }
        // The costs between neighbours depend on the models, so they are worked out only after
        // every cell has one.
        map.UpdateNeighborRouteCost();
        map.SetLoaded(loaded);
        return map;
    }

    [Fact]
    public void AFreshTableOverridesNothing()
    {
        RouteMap route = _map("route-fresh").MakeRoute();
        Assert.Equal((8, 8), (route.Width, route.Height));
        route.GetCollectCost(CorrectLayer.Local, 3, 4, LEFT, out CorrectPass pass, out int ratio);
        // None and 100 mean no override: the step keeps its own pass rule and its full cost.
        Assert.Equal((CorrectPass.None, 100), (pass, ratio));
        route.GetCollectCost(CorrectLayer.Global, 7, 7, UP, out pass, out ratio);
        Assert.Equal((CorrectPass.None, 100), (pass, ratio));
        Assert.True(route.CheckPassNeighbor(3, 3, 4, 3));
    }

    [Fact]
    public void ClosingACornerClosesTheStepsIntoItFromInsideTheMap()
    {
        RouteMap route = _map("route-corner").MakeRoute();
        // Closing a cell writes to the steps of its neighbours into it. The corner has just two,
        // (1,0) going left and (0,1) going up; steps out of it stay open.
        route.SetCollectCost(CorrectLayer.Global, 0, 0, CorrectPass.NG, 100);
        Assert.False(route.CheckPassNeighbor(1, 0, 0, 0));
        Assert.False(route.CheckPassNeighbor(0, 1, 0, 0));
        Assert.True(route.CheckPassNeighbor(0, 0, 1, 0));
        route.GetCollectCost(CorrectLayer.Global, 1, 0, LEFT, out CorrectPass pass, out int _);
        Assert.Equal(CorrectPass.NG, pass);
    }

    [Fact]
    public void TheLocalLayerWinsWhereItIsSetEachValueOnItsOwn()
    {
        RouteMap route = _map("route-layers").MakeRoute();
        route.SetCollectCost(CorrectLayer.Global, 2, 2, RIGHT, CorrectPass.NG, 100);
        route.SetCollectCost(CorrectLayer.Local, 2, 2, RIGHT, CorrectPass.OK, 100);
        Assert.True(route.CheckPassNeighbor(2, 2, 3, 2));

        // None in the local layer lets the global NG through again, while the local ratio of 50
        // still wins over 100.
        route.SetCollectCost(CorrectLayer.Local, 2, 2, RIGHT, CorrectPass.None, 50);
        route.GetCorrect(2, 2, RIGHT, out CorrectPass pass, out int ratio);
        Assert.Equal((CorrectPass.NG, 50), (pass, ratio));
        Assert.False(route.CheckPassNeighbor(2, 2, 3, 2));

        // The method refuses column 1, so this step fails although no correction touches it.
        route.CheckRouteMethod = mc => mc.Xi != 1;
        Assert.False(route.CheckPassNeighbor(2, 2, 1, 2));
    }

    [Fact]
    public void CellsThatAreNotNeighboursAreRefused()
    {
        RouteMap route = _map("route-far").MakeRoute();
        ArgumentException error = Assert.Throws<ArgumentException>(() => route.CheckPassNeighbor(3, 3, 5, 3));
        Assert.Equal("(3,3) と (5,3) は隣接していません", error.Message);
    }

    /// <summary>
    /// On a map not yet loaded the corrections outlast Reset, but CheckRouteMethod is cleared in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(true, CorrectPass.None)]
    [InlineData(false, CorrectPass.NG)]
    public void AResetClearsTheCorrectionsOfALoadedMapOnly(bool loaded, CorrectPass after)
    {
        RouteMap route = _map("route-reset", loaded).MakeRoute();
        route.SetCollectCost(CorrectLayer.Local, 4, 4, DOWN, CorrectPass.NG, 30);
        route.CheckRouteMethod = _ => false;
        route.Reset();
        route.GetCollectCost(CorrectLayer.Local, 4, 4, DOWN, out CorrectPass pass, out int _);
        Assert.Equal(after, pass);
        Assert.Null(route.CheckRouteMethod);
    }
}
