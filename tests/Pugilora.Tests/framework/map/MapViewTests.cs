/*
 * Checks how a map's view range becomes the borders of the world it is in, and how the diagonal
 * projection places and finds cells. Only the padding test adds its map to the kit's world, since
 * ApplyView writes its result there; the others ask the map directly.
 */
using System;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>A map in a world: its view range as the world's borders, and the diagonal projection's cells.</summary>
public sealed class MapViewTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private static MapSetting _setting(ViewMode view) => new MapSetting { ViewMode = view };

    [Theory]
    [InlineData(100, 0)]
    [InlineData(200, 5)]
    [InlineData(50, -10)]
    public void ThePaddingOfTheViewRangeFollowsTheZoom(int zoom, int inwards)
    {
        KitMap map = kit_.World.Add(new KitMap("view-padding", 8, 8, _setting(ViewMode.MakeIsometricView(new Size(64, 32), 0))));
        map.ViewPadding = new Padding(10, 10, 10, 10);
        kit_.World.Camera.Zoom = zoom;
        map.ApplyView(new Rect(-200, 0, 600, 300));
        var border = kit_.World.border_;
        // The expected shift is 10 - 10 × 100 / zoom: nothing at 100, 5 inwards at 200, and 10
        // outwards at 50.
        Assert.Equal((-200f + inwards, 0f + inwards, 400f - inwards, 300f - inwards), (border.left, border.top, border.right, border.bottom));
    }

    [Fact]
    public void AnUnsetViewRangeIsTheBoxOfAllCells()
    {
        KitMap map = new KitMap("view-box", 8, 8, _setting(ViewMode.MakeIsometricView(new Size(64, 32), 0)));
        // Cell (0, 7) starts furthest left at -7 × 32 = -224, cell (7, 0) ends furthest right at
        // 224 + 64, and cell (7, 7) ends lowest at 14 × 16 + 32 = 256.
        Assert.Equal(new Rect(-224, 0, 224 + 224 + 64, 224 + 32), map.ViewRange);
    }

    [Fact]
    public void DiagonalCellsAreFoundUnderTheirLeaningRows()
    {
        KitMap map = new KitMap("view-diagonal", 8, 8, _setting(ViewMode.MakeDiagonalView(new Size(64, 32), 16, 48)));
        // A column step is 48 right; a row step is 32 down and 16 left.
        Assert.Equal(new Point(48, 0, 0), map.GetCellPosition(1, 0));
        Assert.Equal(new Point(-16, 32, 0), map.GetCellPosition(0, 1));
        Assert.Equal(new Location(1, 0, 0), map.GetCellLocation(70, 10, false));
        Assert.Equal(new Location(0, 1, 0), map.GetCellLocation(-10, 40, false));
        Assert.Equal(new Point(80, 16, 0), map.GetCellCenter(1, 0));
    }
}
