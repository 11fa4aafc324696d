using System;
using System.Collections.Generic;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.map.route;
using velmo.quarn.graph;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// A fixture folder's definitions load; an 8 × 8 map built in code takes a wall across it through one
/// update, and a route found over its cells' costs goes round the wall through the gap.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapMilestoneTests : IDisposable
{
    private const int GROUND = 0, WALL = 1;

    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose()
    {
        MapModelData.Pack = null;
        kit_.Dispose();
    }

    [Fact]
    public void AWallRaisedThroughOneUpdateTurnsTheRouteThroughItsGap()
    {
        const string folder = "milestone";
        MapModelData.Pack = MapKit.Pack(40);
        MapKit.LoadModels(folder, "seb\tcostOK", "0\t1", "0\t1");
        var jar = MapKit.Folder("model 0\ntype 1\nframes 0 999\nroutes 1\nmodel 1\ntype 2\nframes 0 999\nroutes 0", "set 1 wall\nmodels 1\nframe 64 2\nframe 192 3");
        ChipStructure.LoadAll(folder, jar);
        MergeChipSet.Data(folder).Clear();
        MergeChipSet.LoadAll(folder, jar);
        ModelCore.UpdateMergeables();
        Assert.True(ModelCore.Data(folder)[WALL]!.IsMergeable);

        KitMap map = kit_.World.Add(new KitMap(folder, 8, 8));
        map.SetLoaded(true);
        map.BeginUpdate();
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                map.GetMapchip(x, y).SetModelId(y == 4 && x < 7 ? WALL : GROUND, 0);
                map.WidenUpdate(x, y);
            }
        }
        map.EndUpdate();
        map.UpdateNeighborRouteCost();
        // The wall's cells joined up: the left end stands alone on its right, the others are pieces of a row.
        Assert.Equal(3, map.GetMapchip(0, 4).Frame);
        Assert.False(map.GetMapchip(3, 3).Neighbor[2].OK);
        Assert.True(map.GetMapchip(7, 3).Neighbor[2].OK);

        int[][] grid = new int[8][];
        for (int y = 0; y < 8; y++)
        {
            grid[y] = new int[8];
            for (int x = 0; x < 8; x++)
            {
                grid[y][x] = map.GetMapchip(x, y).ModelId == WALL ? -1 : 1;
            }
        }
        PassFinder finder = new PassFinder();
        finder.Init(grid);
        Location[]? path = finder.Search(0, 0, 0, 7, -1);
        Assert.NotNull(path);
        Assert.Contains(new Location(7, 4, 0), path!);
        List<Location> steps = new List<Location>(path);
        RouteMap route = map.MakeRoute();
        for (int i = 0; i + 1 < steps.Count; i++)
        {
            Assert.True(route.CheckPassNeighbor(steps[i].Xi, steps[i].Yi, steps[i + 1].Xi, steps[i + 1].Yi));
        }
        Assert.False(route.CheckPassNeighbor(0, 3, 0, 4));
    }
}
