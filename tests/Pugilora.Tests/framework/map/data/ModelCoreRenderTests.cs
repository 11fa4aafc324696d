/*
 * Checks where and in what order map models are drawn, by running the real render calls and
 * reading back the depth left in the graphics object or the draws recorded by the device. A test
 * makes a map in a folder of its own, often replaces the banks or a cell's depth span, and renders
 * one model. Draws reach the recording device only on a flush, so tests that read it clear its
 * records first and flush before looking. The model pack is static and is dropped after each test.
 */
using System;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.map.data;

/// <summary>
/// The depths a model's render sets on an isometric map of 64 × 32 chips (a step of (32, 16) and (-32, 16)):
/// from the cell's depth span, from the render contents, and for attached banks just before the model.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class ModelCoreRenderTests : IDisposable
{
    /// <summary>
    /// One kit serves one test, because xUnit creates a new instance of the class for each case.
    /// </summary>
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose()
    {
        MapModelData.Pack = null;
        kit_.Dispose();
    }

    /// <summary>
    /// Model 0 is a single cell with the given flags and model 1 a plain building of 2 × 3 cells;
    /// both draw from bank 0. The folder name keys the static model tables, so callers work the
    /// case's values into it.
    /// </summary>
    private static KitMap _map(string folder, int flags, string setting = MapKit.SETTING)
    {
        MapModelData.Pack = MapKit.Pack(4, 4);
        MapKit.LoadModels(folder, "seb\twidth\theight\tflags", "0\t1\t1\t" + flags, "0\t2\t3\t0");
        return new KitMap(folder, 16, 16, setting);
    }

    private static ModelCore _core(KitMap map) => ModelCore.Data(map.Folder)[0]!;

    /// <summary>Banks of one picture each, bank i showing picture i of the given size at (x, y).</summary>
    private static ResourceManager _pictures(int count, int x, int y, int w, int h)
    {
        // The shared pack is changed in place, so the models already loaded find the new pictures
        // under their old bank numbers. Call this after _map, which sets the pack.
        ResourceManager pack = MapModelData.Pack!;
        pack.img = new Image?[count];
        pack.seb = new Seb?[count];
        for (int i = 0; i < count; i++)
        {
            pack.img[i] = new Image(new int[w * h], w, h, Image.Format.Default, Image.Filter.Point);
            pack.seb[i] = new Seb(Pugilora.Tests.library.assets.SebFormatTests.Version1(1,
                new[] { new Pugilora.Content.SebWriter.Key(0, i, x + i, y, 0, 0, w, h) })) { Resource = pack };
        }
        return pack;
    }

    // Each texture's run of draws once, in the order the device was given them.
    private static System.Collections.Generic.List<int> _drawnPictures(ResourceManager pack)
    {
        // Textures are matched by reference to the pack's images. Draws with another texture or
        // none are passed over, and repeats in a row count once: textures 0, 0, 1 give 0, 1. The
        // caller must have flushed, or the list lacks the latest draws.
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        System.Collections.Generic.List<int> drawn = new System.Collections.Generic.List<int>();
        foreach (Pugilora.Engine.Texture? t in device.DrawTextures)
        {
            int i = Array.FindIndex(pack.img, im => t != null && ReferenceEquals(im!.GetImage(), t));
            if (i >= 0 && (drawn.Count == 0 || drawn[^1] != i)) drawn.Add(i);
        }
        return drawn;
    }

    [Theory]
    [InlineData(0, VfMap.DepthLayer.Normal)]
    [InlineData(1, VfMap.DepthLayer.Back)]
    [InlineData(32, VfMap.DepthLayer.Top)]
    [InlineData(33, VfMap.DepthLayer.Top)]
    [InlineData(97, VfMap.DepthLayer.Under)]
    public void AModelsFlagsChooseItsDepthLayerUnderlayerFirstThenClosedThenLowest(int flags, VfMap.DepthLayer layer)
    {
        // The flags are bits: 33 is closed (32) with lowest (1) and gives Top, and 97 adds
        // underlayer (64) and gives Under.
        Assert.Equal(layer, _core(_map("mrender-layer" + flags, flags)).GetDepthLayer());
    }

    // Normal 16, Top 31, Back 0, Under -100 in plain mode: the layer moves the span by its distance from Normal.
    [Theory]
    [InlineData(0, 100, 100, 0, 100f)]
    [InlineData(32, 100, 100, 3, 115.3f)]
    [InlineData(64, 40, 40, 0, -76f)]
    [InlineData(1, 50, 50, 0, 34f)]
    [InlineData(0, 100, 120, 0, 120f)]
    public void AOneCellModelOnACellWithADepthSpanTakesTheSpansDepthsTheRightHalfLast(int flags, int left, int right, int shift, float depth)
    {
        // Worked through: closed gives 100 + (31 - 16) = 115, and a shift of 3 adds 0.3.
        // Underlayer gives 40 - 116 = -76, and lowest 50 - 16 = 34.
        KitMap map = _map("mrender-span" + flags + "-" + right, flags);
        VfMapChip mc = map.GetMapchip(2, 3);
        mc.Depth.Left = left;
        mc.Depth.Right = right;
        mc.Depth.DepthShift = shift;
        ModelCore.Data(map.Folder)[0]!.Render(kit_.G, mc, 0, 0, new Point(0, 0, 0), false);
        // The graphics object holds the depth set last. With a span of 100 and 120 that is the
        // right half's 120, which shows the order of the halves.
        Assert.Equal(depth, kit_.G.GetDepth(), 3);
    }

    [Theory]
    [InlineData(0, 96f)]
    [InlineData(64, -4f)]
    [InlineData(1, 80f)]
    public void WithoutASpanTheRenderContentsGiveTheDepthFromTheDrawPosition(int flags, float depth)
    {
        // Cell (2, 3) stands at y 80; a plain 1 × 1 model's run lies half a row (16) below its top.
        KitMap map = _map("mrender-plain" + flags, flags);
        // Emptying the span makes Render fall back on the render contents; a filled span would be
        // used in their place.
        map.GetMapchip(2, 3).Depth.Init();
        ModelCore.Data(map.Folder)[0]!.Render(kit_.G, map.GetMapchip(2, 3), 0, 0, new Point(0, 0, 0), false);
        // The contents give 16 for a plain model, -84 for an underlayer and 0 for a lowest one, so
        // y 80 leads to 96, -4 and 80.
        Assert.Equal(depth, kit_.G.GetDepth(), 3);
    }

    [Fact]
    public void InTheDeluxModeARunTakesTheBandOfTheCellUnderTheModelsMiddle()
    {
        // The "depth 1" line selects the delux mode; the padding and the ignored depth are spelled
        // out because the whole setting text is replaced.
        KitMap map = _map("mrender-delux", 0, "view 0\ndepth 1\nchip 64 32\npadding 0\nignoreDepth -1");
        VfMapChip mc = map.GetMapchip(2, 3);
        mc.Depth.Init();
        ModelCore.Data(map.Folder)[0]!.Render(kit_.G, mc, 0, 0, new Point(0, 0, 0), false);
        // (2 + 3) × 14 for the cell's band, plus Normal's 2.
        Assert.Equal(72f, kit_.G.GetDepth(), 3);
    }

    [Theory]
    [InlineData(VfMap.DepthLayer.Normal, 0f, 116.1f)]
    [InlineData(VfMap.DepthLayer.Normal, -0.2f, 115.9f)]
    [InlineData(VfMap.DepthLayer.Top, 0f, 116.1f)]
    public void AnAttachedBankIsRenderedJustBeforeTheModelAtItsDepthOffset(VfMap.DepthLayer layer, float offset, float depth)
    {
        KitMap map = _map("mrender-seb" + layer + offset, 0);
        Seb bank = MapModelData.Pack!.seb[1]!;
        ModelCore.Data(map.Folder)[0]!.RenderSeb(kit_.G, 0, 100, 0, 0, bank, 0, map, layer, offset);
        // The bank stands at y 100: 100 + 16 + 0.1 = 116.1, and an offset of -0.2 brings that to
        // 115.9. Passing Top gives the same depth as Normal, not one 15 higher.
        Assert.Equal(depth, kit_.G.GetDepth(), 3);
    }

    [Theory]
    [InlineData(Anchor.Left | Anchor.Top, 0, 108, 70)]
    [InlineData(Anchor.Center | Anchor.Middle, 0, 100, 58)]
    [InlineData(Anchor.Right | Anchor.Bottom, 0, 92, 46)]
    [InlineData(Anchor.None, 10000, 164, 50)]
    public void AnAnchoredFrameLandsAgainstItsBoundsAndAMirroredOneOneChipRight(Anchor anchor, int frame, int x, int y)
    {
        // A bank whose frame covers 16 × 24 pixels from (-8, -20).
        KitMap map = _map("mrender-anchor" + (int)anchor, 0);
        // The bank is replaced after the map is made, since _map sets a fresh pack.
        MapModelData.Pack!.seb[0] = new Seb(Pugilora.Tests.library.assets.SebFormatTests.Version1(1,
            new[] { new Pugilora.Content.SebWriter.Key(0, -2, -8, -20, W: 16, H: 24) })) { Resource = MapModelData.Pack };
        Point at = ModelCore.Data(map.Folder)[0]!.GetDrawPosition(kit_.G, 100, 50, 0, frame, map, anchor);
        // The frame's edges lie at -8, 8, -20 and 4 from its origin. Left and top give 100 + 8 and
        // 50 + 20, right and bottom 100 - 8 and 50 - 4, and the centre (0, -8) gives (100, 58).
        // Frame 10000 is mirrored and moves by the chip width, 100 + 64.
        Assert.Equal((x, y), (at.X, at.Y));
    }

    [Theory]
    [InlineData(1, 1, true, true, new[] { 0xFFFF0000, 0xFF00FF00, 0xFF0000FF, 0xFFFFFFFF })]
    [InlineData(1, 1, true, false, new[] { 0xFFFF0000, 0xFF0000FF, 0xFFFFFFFF })]
    [InlineData(1, 1, false, true, new[] { 0xFFFF0000, 0xFF00FF00, 0xFF0000FF })]
    [InlineData(15, 15, true, true, new[] { 0xFF808080, 0xFF808080, 0xFF808080, 0xFF808080 })]
    public void ALitDiamondTakesItsCornersColoursFromTheCellsAroundAndItsOwnPastTheEdge(int xi, int yi, bool left, bool right, uint[] corners)
    {
        // Corners top, right, bottom, left take the point colours of the cell, its right, lower and left-lower neighbours.
        KitMap map = _map("mrender-shade" + xi + left + right, 0);
        _pictures(1, 0, 0, 64, 32);
        // The cast is unchecked because a colour with full alpha is above the largest int; only
        // the bit pattern matters.
        map.GetMapchip(1, 1).PointColor = unchecked((int)0xFFFF0000);
        map.GetMapchip(2, 1).PointColor = unchecked((int)0xFF00FF00);
        map.GetMapchip(2, 2).PointColor = unchecked((int)0xFF0000FF);
        map.GetMapchip(1, 2).PointColor = unchecked((int)0xFFFFFFFF);
        // Cell (15, 15) is the last of the 16 × 16 map. Its three neighbours lie outside, so all
        // four corners take this grey.
        map.GetMapchip(15, 15).PointColor = unchecked((int)0xFF808080);
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        device.ClearRecords();
        // A light blend in another colour is in force during the call, so a polygon drawn with it
        // would show up in the recorded colours.
        kit_.G.PushBlendMode(Graphics.BLEND_LIGHT, unchecked((int)0xFF202020));
        ModelCore.Data(map.Folder)[0]!.DrawShadeChip(kit_.G, 10, 10, map.GetMapchip(xi, yi), 0, -1, left, right);
        // The polygons are drawn without the blend in force, which is back afterwards.
        Assert.Equal(Graphics.BLEND_LIGHT, kit_.G.GetBlendMode());
        kit_.G.PopBlendMode();
        // The vertices reach the device only now, after the blend has been popped.
        kit_.G.FlushGLRender(false);
        // The corners as the triangles give them: a whole diamond is two triangles over four corners.
        int[] order = corners.Length == 4 ? new[] { 0, 1, 2, 0, 2, 3 } : new[] { 0, 1, 2 };
        uint[] seen = new uint[device.Colors.Count];
        for (int i = 0; i < seen.Length; i++)
        {
            System.Numerics.Vector4 c = device.Colors[i];
            // The device keeps each channel as a float from 0 to 1 with alpha in W. Rounding after
            // × 255 restores the exact byte, where a plain cast could land one lower.
            seen[i] = (uint)MathF.Round(c.W * 255) << 24 | (uint)MathF.Round(c.X * 255) << 16 | (uint)MathF.Round(c.Y * 255) << 8 | (uint)MathF.Round(c.Z * 255);
        }
        Assert.Equal(Array.ConvertAll(order, i => corners[i]), seen);
    }

    [Fact]
    public void ChipObjectsDrawnWithTheModelGoByTheirLayersKeysBackFirstAndFrontLast()
    {
        KitMap map = _map("mrender-objects", 0);
        ResourceManager pack = _pictures(3, 0, 0, 8, 8);
        // The model's own bank 0; a front object of bank 2 listed before a back object of bank 1.
        ChipStructure.LoadAll(map.Folder, MapKit.Folder("model 0\ntype 2\nframes 0 9\nobject 0 2 0 1 0 2 -1 0\nobject 1 1 0 1 0 1 -1 0"));
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        device.ClearRecords();
        // The last argument asks for the chip's objects to be drawn along with the model.
        ModelCore.Data(map.Folder)[0]!.Draw(kit_.G, 20, 20, 0, 0, map, Anchor.None, null, true);
        kit_.G.FlushGLRender(false);
        // Bank 1 is the back object, 0 the model and 2 the front object. Drawing in listed order
        // would have put 2 before 1.
        Assert.Equal(new[] { 1, 0, 2 }, _drawnPictures(pack));
    }

    [Theory]
    [InlineData(100, 100, 1)]
    [InlineData(100, 120, 2)]
    public void AOneCellModelUnderSpansThatDifferIsDrawnOnceAHalfEachClippedToItsSide(int left, int right, int draws)
    {
        KitMap map = _map("mrender-halves" + right, 0);
        _pictures(1, 0, 0, 64, 32);
        VfMapChip mc = map.GetMapchip(2, 3);
        // Equal depths let the cell go out as one draw; different ones need a draw for each half,
        // as a single draw has one depth.
        mc.Depth.Left = left;
        mc.Depth.Right = right;
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        device.ClearRecords();
        ModelCore.Data(map.Folder)[0]!.Render(kit_.G, mc, 0, 0, new Point(0, 0, 0), false);
        kit_.G.FlushGLRender(false);
        System.Collections.Generic.List<(float, float)> spans = new System.Collections.Generic.List<(float, float)>();
        for (int d = 0; d < device.Draws.Count; d++)
        {
            // Clears and draws without a texture are not the model's picture and would spoil the
            // count.
            if (device.DrawTextures[d] == null || device.Draws[d].IsClear)
            {
                continue;
            }
            // The horizontal extent of a draw is taken from its own vertices; the extremes make
            // the first vertex set both ends.
            float lo = float.MaxValue, hi = float.MinValue;
            for (int v = device.Draws[d].FirstVertex; v < device.Draws[d].FirstVertex + device.Draws[d].VertexCount; v++)
            {
                lo = Math.Min(lo, device.Positions[v].X);
                hi = Math.Max(hi, device.Positions[v].X);
            }
            spans.Add((lo, hi));
        }
        Assert.Equal(draws, spans.Count);
        if (draws == 2)
        {
            // The cell spans x -32 to 32: the left half ends where the right half starts, one step (32) in.
            Assert.Equal((-32f, 0f, 0f, 32f), (MathF.Round(spans[0].Item1), MathF.Round(spans[0].Item2), MathF.Round(spans[1].Item1), MathF.Round(spans[1].Item2)));
        }
    }

    [Fact]
    public void ABuildingOfSeveralCellsSpreadsItsRenderDepthsOverItsFootprintFromTheAnchorsDepth()
    {
        KitMap map = _map("mrender-spread", 0);
        // The anchor (5, 7) is the building's far corner: 2 × 3 cells reach back over x 4 to 5 and
        // y 5 to 7.
        map.Build(1, 0, 5, 7);
        // The cells' depths are filled in here, not by Build alone being read, so the update comes
        // before any check.
        map.UpdateDepthMap();
        // The anchor's depth is its y (192) plus Normal's 16; the strips' depths count from there.
        VfMapChip anchor = map.GetMapchip(5, 7);
        Assert.Equal((184, 168, 0), (anchor.Depth.Left, anchor.Depth.Right, anchor.Depth.DepthShift));
        // The table is indexed by row, then column, then half (0 left, 1 right), from the
        // footprint's first cell. Its entries are relative: at the anchor they are -24 and -40, as
        // 208 - 24 = 184 and 208 - 40 = 168.
        int[][][] table = ModelCore.Data(map.Folder)[1]!.GetRenderDepth(map, 0, false)!;
        for (int yi = 5; yi <= 7; yi++)
        {
            for (int xi = 4; xi <= 5; xi++)
            {
                VfMapChip mc = map.GetMapchip(xi, yi);
                Assert.Equal((208 + table[yi - 5][xi - 4][0], 208 + table[yi - 5][xi - 4][1]), (mc.Depth.Left, mc.Depth.Right));
            }
        }
        // These cells touch the footprint on its left and lower sides; the update must leave them
        // without a span.
        Assert.True(map.GetMapchip(3, 7).Depth.IsEmpty);
        Assert.True(map.GetMapchip(5, 8).Depth.IsEmpty);

        // A grid of its own with the model as a layer spreads the same depths over its own cells.
        VfMapChip?[][] grid = new VfMapChip?[8][];
        // Rows come first, as in the depth table. Eight rows of six cells are just enough to hold
        // the anchor at row 7, column 5.
        for (int yi = 0; yi < 8; yi++)
        {
            grid[yi] = new VfMapChip?[6];
            for (int xi = 0; xi < 6; xi++)
            {
                grid[yi][xi] = new KitMap.Chip();
                grid[yi][xi]!.Init(map, 0, xi, yi);
            }
        }
        grid[7][5]!.PushLayer(1, 0);
        VfMap.UpdateDepthMap(map, grid);
        Assert.Equal((184, 168), (grid[7][5]!.Depth.Left, grid[7][5]!.Depth.Right));
        Assert.Equal((map.GetMapchip(4, 5).Depth.Left, map.GetMapchip(4, 5).Depth.Right), (grid[5][4]!.Depth.Left, grid[5][4]!.Depth.Right));
        // Row 4 is one above the footprint's first row, so the spread stops there too.
        Assert.True(grid[4][5]!.Depth.IsEmpty);
    }
}
