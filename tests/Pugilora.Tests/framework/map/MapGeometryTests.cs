/*
 * Checks a map's conversions between cells and pixels, its depth values, its touch test and its
 * plot of marked cells. Each test loads a single 1 × 1 model under its own folder name and builds
 * an 8 × 8 map on it through _map. Definitions are held in static tables keyed by folder, so
 * distinct names keep the tests' data apart.
 */
using java.io;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>Cells to pixels and back in both projections, depths, the touch test and the plot.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapGeometryTests
{
    private static KitMap _map(string folder, string setting = MapKit.SETTING)
    {
        MapKit.LoadModels(folder, "width\theight", "1\t1");
        return new KitMap(folder, 8, 8, setting);
    }

    [Fact]
    public void IsometricCellsSitOnTheirStepsAndPixelsFindThem()
    {
        KitMap map = _map("geo-iso");
        // A step in x moves 32 right and 16 down, a step in y 32 left and 16 down. Cell (1, 1)
        // thus starts at (0, 32), and its centre adds half a cell, (32, 16).
        Assert.Equal(new Point(32, 16, 0), map.GetCellPosition(1, 0));
        Assert.Equal(new Point(-32, 16, 0), map.GetCellPosition(0, 1));
        Assert.Equal(new Point(32, 48, 0), map.GetCellCenter(1, 1));
        Assert.Equal(new Location(0, 0, 0), map.GetCellLocation(10, 10, false));
        Assert.Equal(new Location(1, 0, 0), map.GetCellLocation(64, 20, false));
        Assert.Equal(new Location(-1, 0, 0), map.GetCellLocation(0, 0, false));
        Assert.Equal(new Location(3, 2, 0), map.GetCellLocation(map.GetCellCenter(3, 2).X, map.GetCellCenter(3, 2).Y, false));
    }

    [Fact]
    public void SubCellsStayWithinTheirCell()
    {
        KitMap map = _map("geo-grid");
        // The sweep begins left of and above the map, where a plain remainder would go negative;
        // the sub-cell index must stay within 0 to 2 there too.
        for (int x = -40; x < 100; x += 7)
        {
            for (int y = -10; y < 80; y += 5)
            {
                map.GetGridLocation(new PointF(x, y, 0), out Location _, out Location grid);
                Assert.InRange(grid.Xi, 0, 2);
                Assert.InRange(grid.Yi, 0, 2);
            }
        }
        PointF centre = map.GetGridCenter(new Location(2, 1, 0), new Location(1, 1, 0));
        map.GetGridLocation(centre, out Location loc, out Location back);
        Assert.Equal((new Location(2, 1, 0), new Location(1, 1, 0)), (loc, back));
    }

    [Fact]
    public void DepthsFollowTheModeAndTheLayer()
    {
        KitMap plain = _map("geo-plain");
        Assert.Equal(31f, plain.GetDepthOffset(VfMap.DepthLayer.Top));
        Assert.Equal(16f + 16f, plain.GetDepthLocation(1, 0, VfMap.DepthLayer.Normal));
        Assert.Equal(10f, plain.GetDepthPosition(new PointF(4, 10, 0)));

        KitMap delux = _map("geo-delux", "depth 1\nchip 64 32");
        Assert.Equal(2 * 14f + 12, delux.GetDepthLocation(1, 1, VfMap.DepthLayer.Top));
        Assert.Equal(-100f, delux.GetDepthLocation(0, 0, VfMap.DepthLayer.Under));
        Assert.True(delux.DeluxDepth);
    }

    [Fact]
    public void ATouchHitsTheDiamondOfItsCell()
    {
        KitMap map = _map("geo-touch");
        Point centre = map.GetCellCenter(2, 2);
        Assert.True(map.CheckCellTouch(2, 2, 1, 1, centre.X, centre.Y));
        Assert.False(map.CheckCellTouch(2, 2, 1, 0, centre.X, centre.Y));
        Assert.False(map.CheckCellTouch(5, 5, 1, 1, centre.X, centre.Y));
    }

    [Fact]
    public void APlotCountsEveryCellUntilOneIsSet()
    {
        KitMap map = _map("geo-plot");
        // With no cell set, the plot answers true inside the map and false outside it; the first
        // cell set narrows it to that one.
        map.Lot.Clear();
        Assert.True(map.Lot[7, 7]);
        Assert.False(map.Lot[8, 0]);
        Assert.Equal(new Rect(0, 0, 8, 8), map.Lot.Range);
        map.Lot[2, 3] = true;
        Assert.True(map.Lot[2, 3]);
        Assert.False(map.Lot[3, 3]);
        Assert.Equal(new Rect(2, 3, 1, 1), map.Lot.Range);
        // Writing false widens the range as well: x now runs from 0 to 2 and y from 3 to 5, a 3 ×
        // 3 box from (0, 3).
        map.Lot[0, 5] = false;
        Assert.Equal(new Rect(0, 3, 3, 3), map.Lot.Range);

        ByteArrayOutputStream os = new ByteArrayOutputStream();
        map.Lot.Serialize(os);
        MapLot back = new MapLot(map);
        back.Deserialize(new ByteArrayInputStream(os.ToByteArray()));
        ByteArrayOutputStream again = new ByteArrayOutputStream();
        // Saving the copy again compares the whole stored state, beyond what the indexer and Range
        // show.
        back.Serialize(again);
        Assert.Equal(os.ToByteArray(), again.ToByteArray());
        Assert.True(back[2, 3]);
    }
}
