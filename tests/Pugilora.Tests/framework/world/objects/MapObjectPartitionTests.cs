/*
 * Checks how GetRenderPartition cuts an agent's picture into side-by-side strips, so that a part
 * beside a wall can be drawn at another depth. A test places a walker, sets a border if it needs
 * one, asks for the strips and hands them to _strip, which compares depth and clip. xUnit builds
 * the class anew for each test, so kit_ is made and disposed once per test.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>An agent's picture split into strips at the walls of its cell and its side cells, on the fixture's shop map.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapObjectPartitionTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    /// <summary>
    /// The vertical shift dy matters because on slanted cells it decides which neighbour the
    /// picture's left and right edges fall in.
    /// </summary>
    private Walker _at(int xi, int yi, int dy)
    {
        Point c = kit_.Map.GetCellCenter(xi, yi);
        return kit_.AddAt(c.X, c.Y + dy);
    }

    private static void _strip(RenderPartition p, float depth, float left, float right, Walker w)
    {
        // The height of 250 is the 50 pixels of the picture plus the margin of 100 at both ends,
        // measured from the agent's Y less its height H.
        Assert.Equal(depth, p.Depth);
        Assert.Equal((left, right), (p.Clip.Left, p.Clip.Right));
        // Every strip spans the picture and 100 pixels above and below it.
        Assert.Equal((w.Position.Y - w.Position.H - 50 - 100, 250f), (p.Clip.Top, p.Clip.Height));
    }

    /// <summary>
    /// The argument is the half width of the picture, and the clip adds 100 on both sides: 10 gives
    /// X - 110 to X + 110.
    /// </summary>
    [Fact]
    public void InTheMiddleOfAnOpenCellThePictureIsOneStripAtTheAgentsDepth()
    {
        Walker w = _at(2, 2, 0);
        RenderPartition p = Assert.Single(w.GetRenderPartition(10));
        _strip(p, w.GetDepth(), w.Position.X - 110, w.Position.X + 110, w);
    }

    [Fact]
    public void AWallOnTheLeftBorderDrawsTheLeftStripJustBehindTheCell()
    {
        // A little above the centre, the picture's left edge lies in the cell up and to the left.
        Walker w = _at(2, 2, -8);
        Assert.Equal(new Location(1, 2, 0), kit_.Map.GetCellLocation(w.Position.X - 20, w.Position.Y, false));
        kit_.Map.GetMapchip(1, 2).SetBorder(Dir.DOWN, true);
        RenderPartition[] strips = w.GetRenderPartition(20);
        Assert.Equal(2, strips.Length);
        // Both strips share pC as their edge, so they meet without gap or overlap, and only the
        // right one keeps the agent's own depth.
        float pC = kit_.Map.GetCellPosition(2, 2).X;
        _strip(strips[0], kit_.Map.GetMapchip(2, 2).GetDepth(VfMap.DepthLayer.Normal) - 1, w.Position.X - 120, pC, w);
        _strip(strips[1], w.GetDepth(), pC, w.Position.X + 120, w);
    }

    [Fact]
    public void AnAgentWhoseCellAndSideCellsAreOneBuildingIsOneStrip()
    {
        VfBuilding shop = kit_.Building(5, 5);
        Point c = shop.GetCenter();
        Walker w = kit_.AddAt(c.X, c.Y + 4);
        foreach (float dx in new[] { -20f, 0f, 20f })
        {
            Location l = kit_.Map.GetCellLocation(w.Position.X + dx, w.Position.Y, false);
            Assert.Same(shop, kit_.Map.GetMapchip(l.Xi, l.Yi).Building);
        }
        // The border makes sure that the single strip comes from the shared building and not from
        // a map without walls.
        kit_.Map.GetMapchip(4, 4).SetBorder(Dir.DOWN, true);
        _strip(Assert.Single(w.GetRenderPartition(20)), w.GetDepth(), w.Position.X - 120, w.Position.X + 120, w);
    }

    [Fact]
    public void ASideCellOutsideTheMapLeavesOneStrip()
    {
        Walker w = _at(0, 0, -4);
        // Only the column is looked up, with row 0 put in by hand, so the check fails because of
        // Xi alone.
        Assert.False(kit_.Map.CheckDataRange(kit_.Map.GetCellLocation(w.Position.X - 40, w.Position.Y, false).Xi, 0));
        _strip(Assert.Single(w.GetRenderPartition(40)), w.GetDepth(), w.Position.X - 140, w.Position.X + 140, w);
    }
}
