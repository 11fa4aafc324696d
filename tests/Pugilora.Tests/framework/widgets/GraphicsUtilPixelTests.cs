using System;
using System.Collections.Generic;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Real frames of a number drawn from a glyph set, a four-corner gradient and a shine band.</summary>
[Collection(DisplayCollection.NAME)]
public class GraphicsUtilPixelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public GraphicsUtilPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    private PixelBuffer Paint(Action<Graphics> draw) => Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, false, draw);

    // "-1,234" with a gap of 1 from the left: the minus at 0, the 1 at 4, the separator's box at 7 (+1
    // of its own), then 2, 3 and 4 at 10, 14 and 18; 21.1 wide, 4 high.
    private static readonly (int frame, int r)[] MINUS_1234 = { (45, 0), (1, 4), (NumberImageKit.COMMA, 7), (2, 10), (3, 14), (4, 18) };

    [DisplayTheory]
    [InlineData(Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 20, 30, 20, 30)]
    [InlineData(Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM, 80, 60, 80 - 21, 60 - 4)]
    public void ANegativeNumberWithSeparatorsIsDrawnGlyphByGlyph(int anchor, int x, int y, int left, int top)
    {
        var shot = Paint(g => GraphicsUtil.DrawNumImage(g, NumberImageKit.Digits(), -1234, x, y, 1, NumberImageKit.COMMA, anchor));
        SebPixelTests.AssertPicture(shot, (px, py) =>
        {
            foreach ((int frame, int r) in MINUS_1234)
            {
                NumberImageKit.Glyph k = NumberImageKit.Of(frame);
                int gx = left + r + k.X, gy = top + k.Y;
                if (px >= gx && px < gx + k.W && py >= gy && py < gy + k.H) return SebPixelTests.Sheet(k.U + px - gx, k.V + py - gy);
            }
            return null;
        }, "-1,234 anchored " + anchor);
    }

    [DisplayFact]
    public void AGradientRectangleBlendsItsFourCornersAcrossTwoTriangles()
    {
        const int X = 40, Y = 30, W = 120, H = 80;
        var shot = Paint(g => GraphicsUtil.FillGradientRect(g, X, Y, W, H,
            unchecked((int)0xFFFF0000), unchecked((int)0xFF00FF00), unchecked((int)0xFF0000FF), unchecked((int)0xFFFFFFFF)));
        void near(int px, int py, int r, int gr, int b)
        {
            uint c = shot[px, py];
            int cr = (int)(c >> 16 & 0xFF), cg = (int)(c >> 8 & 0xFF), cb = (int)(c & 0xFF);
            Assert.True(Math.Abs(cr - r) <= 6 && Math.Abs(cg - gr) <= 6 && Math.Abs(cb - b) <= 6, $"({px}, {py}) is {cr}, {cg}, {cb}, not {r}, {gr}, {b}");
        }
        near(X, Y, 255, 0, 0);
        near(X + W - 1, Y, 0, 255, 0);
        near(X + W - 1, Y + H - 1, 0, 0, 255);
        near(X, Y + H - 1, 255, 255, 255);
        near(X + W / 2, Y, 128, 128, 0);
        near(X + W / 2, Y + H / 2, 128, 0, 128); // the shared diagonal blends only its own two corners
        near(X, Y + H / 2, 255, 128, 128);
        Assert.Equal(0u, shot[X - 2, Y + 10] & 0xFFFFFF);
        Assert.Equal(0u, shot[X + W + 1, Y + H + 1] & 0xFFFFFF);
    }

    // A 40-wide grey layer (80 a channel) over a second one that the layer bits leave out. With a step of
    // 2 (40 / 20) and a band of 20, shine frame 15 puts the band at 10 to 30: the outer strip adds a
    // quarter, the middle three quarters another, the middle half a half of the picture again.
    [DisplayTheory]
    [InlineData(15, new[] { 10, 12, 15, 25, 27, 30 })]
    [InlineData(5, new int[0])]
    public void AShineBandAddsThreeStripsBrightestInTheMiddleOfTheChosenLayers(int shineFrame, int[] edges)
    {
        const int X = 30, Y = 40;
        var shot = Paint(g =>
        {
            var grey = new int[40 * 4];
            Array.Fill(grey, 0x505050);
            var pack = new ResourceManager { img = new Image?[] { new Image(grey, 40, 4, Image.Format.RGB24, Image.Filter.Point) } };
            byte[] two = new SebWriter(1).Layer(new Key(0, 0, 0, 0, 0, 0, 40, 4)).Layer(new Key(0, 0, 0, 10, 0, 0, 40, 4)).ToArray();
            pack.seb = new Seb?[] { new Seb(two) { Resource = pack } };
            GraphicsUtil.DrawShine(g, X, Y, pack.seb[0]!, 0, 10, 100, 1, shineFrame, 1);
        });
        int Expected(int d)
        {
            if (edges.Length == 0) return 80;
            int added = 0;
            if (d >= edges[0] && d < edges[5]) added += 20;
            if (d >= edges[1] && d < edges[4]) added += 20;
            if (d >= edges[2] && d < edges[3]) added += 40;
            return 80 + added;
        }
        var wrong = new List<string>();
        for (int d = 0; d < 40; d++)
        {
            int shone = (int)(shot[X + d, Y + 1] & 0xFF), plain = (int)(shot[X + d, Y + 11] & 0xFF);
            if (Math.Abs(shone - Expected(d)) > 2) wrong.Add($"column {d}: {shone} instead of {Expected(d)}");
            if (Math.Abs(plain - 80) > 1) wrong.Add($"column {d} of the plain layer: {plain}");
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
