using System;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>Point lights, border lines and explicit colours on an 8 × 8 isometric map (x step 32, 16).</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class LightMapTests
{
    private static KitMap _map()
    {
        MapKit.LoadModels("light-map", "seb\twidth\theight", "0\t1\t1");
        return new KitMap("light-map", 8, 8);
    }

    [Fact]
    public void AColourReadIsClampedAndStaysSo()
    {
        LightMap.ColorElement c = new LightMap.ColorElement();
        c.Set(-5, 128, 256, 300);
        Assert.Equal(unchecked((int)0xFF0080FF), c.GetArgbColor());
        Assert.Equal("ARGB(255,0,128,255)", c.ToString());
    }

    [Fact]
    public void ALightReachesCornersInsideItsRadiusOnlyAndABorderLineBlocksIt()
    {
        KitMap map = _map();
        LightMap light = new LightMap(map);
        Assert.Equal("BeginUpdate を呼び出してください", Assert.Throws<InvalidOperationException>(() => light.UpdatingPointColor).Message);
        light.BeginUpdate(0x000000);
        Point corner = map.GetCellPosition(3, 3);
        Point at = new Point(corner.X + 32, corner.Y, 0);
        // A light on the corner of (3, 3) gives it all its colour.
        light.AddPointLight(at, 200, 100, 40, 36);
        LightMap.ColorElement[][] points = light.UpdatingPointColor;
        Assert.Equal((255, 200, 100, 40), (points[3][3].a, points[3][3].r, points[3][3].g, points[3][3].b));

        // The corner of (4, 4) lies 32 pixels straight below that of (3, 3): a light 64 above it does not reach it.
        light.BeginUpdate(0x000000);
        light.AddPointLight(new Point(at.X, at.Y - 32, 0), 200, 100, 40, 64);
        Assert.True(light.UpdatingPointColor[3][3].r > 0);
        Assert.Equal(0, light.UpdatingPointColor[4][4].r);

        light.BeginUpdate(0x000000);
        light.AddBorderLine(new Point(at.X - 50, at.Y + 4, 0), new Point(at.X + 50, at.Y + 4, 0));
        light.AddPointLight(new Point(at.X, at.Y + 8, 0), 200, 100, 40, 36);
        Assert.Equal(0, light.UpdatingPointColor[3][3].r);
    }

    [Fact]
    public void AnUpdateResetsOneCellUpAndLeftOfItsAreaAndEndsInTheCellsColours()
    {
        KitMap map = _map();
        LightMap light = new LightMap(map);
        light.BeginUpdate(0x102030);
        light.SetPointColor(7, 7, 40, 0, 0);
        light.SetSurfaceColor(0, 0, 0x010203);
        light.EndUpdate();
        // The last cell has only its own corner inside the map: its average is that corner.
        Assert.Equal(unchecked((int)0xFF382030), map.GetMapchip(7, 7).SurfaceColor);
        Assert.Equal(unchecked((int)0xFF382030), map.GetMapchip(7, 7).PointColor);
        Assert.Equal(unchecked((int)0xFF010203), map.GetMapchip(0, 0).SurfaceColor);
        // A middle cell averages four corners, one of them lit.
        Assert.Equal(unchecked((int)0xFF1A2030), map.GetMapchip(6, 6).SurfaceColor);

        light.BeginUpdate(new Rect(3, 3, 2, 2), 0x000000);
        Assert.Equal(0, light.UpdatingSurfaceColor[2][2].r);
        Assert.Equal(0x10, light.UpdatingSurfaceColor[5][5].r);
    }
}
