using System;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// Real frames of sprite animations drawn from a pack: both file versions give the same picture, and
/// nine-slice windows and three-slice bars cover exactly the pixels their pieces should, each piece
/// repeated from its own start. On the screen path and on the batched path.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class SebPixelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public SebPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    private const int SHEET_W = 48, SHEET_H = 4;

    // The sheet: block i (4 pixels wide from u = 4i) has red 40 + 16i, and green and blue that tell the
    // pixel's place inside its block, so that a wrongly repeated or stretched piece shows.
    internal static uint Sheet(int u, int v) => 0xFF000000u | (uint)(40 + 16 * (u / 4)) << 16 | (uint)(u % 4 * 60) << 8 | (uint)(v * 60);

    internal static ResourceManager Pack(params byte[][] animations)
    {
        var rgb = new int[SHEET_W * SHEET_H];
        for (int v = 0; v < SHEET_H; v++)
            for (int u = 0; u < SHEET_W; u++) rgb[u + v * SHEET_W] = (int)(Sheet(u, v) & 0xFFFFFF);
        var pack = new ResourceManager();
        pack.img = new Image?[] { new Image(rgb, SHEET_W, SHEET_H, Image.Format.RGB24, Image.Filter.Point) };
        pack.seb = new Seb?[animations.Length];
        for (int i = 0; i < animations.Length; i++) pack.seb[i] = new Seb(animations[i]) { Resource = pack };
        return pack;
    }

    // Frames 0 to 8: the nine pieces of a window, 4 × 4 each; frames 9 to 11: a bar of a 3-wide left
    // cap, a 2-wide middle and a 3-wide right cap; frames 12 to 14: a standing bar of a 1-high top cap,
    // a 2-high middle and a 1-high bottom cap, 4 wide.
    private static byte[] Pieces()
    {
        var keys = new Key[15];
        for (int i = 0; i < 9; i++) keys[i] = new Key(i, 0, 0, 0, 4 * i, 0, 4, 4);
        keys[9] = new Key(9, 0, 0, 0, 36, 0, 3, 4);
        keys[10] = new Key(10, 0, 0, 0, 40, 0, 2, 4);
        keys[11] = new Key(11, 0, 0, 0, 44, 0, 3, 4);
        keys[12] = new Key(12, 0, 0, 0, 36, 0, 4, 1);
        keys[13] = new Key(13, 0, 0, 0, 40, 1, 4, 2);
        keys[14] = new Key(14, 0, 0, 0, 44, 3, 4, 1);
        return new SebWriter(15).Layer(keys).ToArray();
    }

    // The same window as one frame of nine layers, each piece at its place in a 12 × 12 window.
    private static byte[] WindowLayers()
    {
        var w = new SebWriter(1);
        for (int i = 0; i < 9; i++) w.Layer(new Key(0, 0, i % 3 * 4, i / 3 * 4, 4 * i, 0, 4, 4));
        return w.ToArray();
    }

    private PixelBuffer Paint(bool gl, Action<Graphics> draw) => Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, gl, draw);

    internal static void AssertPicture(PixelBuffer shot, Func<int, int, uint?> expected, string what)
    {
        int wrong = 0, lit = 0;
        string first = "";
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                uint want = expected(x, y) ?? 0xFF000000u;
                uint got = shot[x, y] | 0xFF000000u;
                if (want != 0xFF000000u) lit++;
                if (got != want && wrong++ == 0) first = $"({x}, {y}) {got:X8} instead of {want:X8}";
            }
        }
        Assert.True(wrong == 0, $"{what}: {wrong} pixels wrong, first {first}");
        Assert.True(lit > 0, what + " drew nothing");
    }

    public static TheoryData<bool, bool, int, int> Windows() => new()
    {
        { false, false, 30, 20 }, { true, false, 30, 20 }, { false, false, 13, 9 }, { true, false, 13, 9 }, { false, false, 5, 3 },
        { false, true, 30, 20 }, { true, true, 13, 9 },
    };

    [DisplayTheory]
    [MemberData(nameof(Windows))]
    public void ANineSliceWindowCoversItsPieces(bool gl, bool layers, int width, int height)
    {
        const int X = 20, Y = 30;
        var shot = Paint(gl, g =>
        {
            if (layers) Pack(WindowLayers()).seb[0]!.DrawRectLayer(g, X, Y, width, height, 0, 0);
            else Pack(Pieces()).seb[0]!.DrawRect(g, X, Y, width, height, 0);
        });
        // A window smaller than its corners grows to them.
        int W = Math.Max(width, 8), H = Math.Max(height, 8);
        AssertPicture(shot, (x, y) =>
        {
            if (x < X || y < Y || x >= X + W || y >= Y + H) return null;
            int col = x < X + 4 ? 0 : x < X + W - 4 ? 1 : 2, row = y < Y + 4 ? 0 : y < Y + H - 4 ? 1 : 2;
            int x0 = col == 0 ? X : col == 1 ? X + 4 : X + W - 4, y0 = row == 0 ? Y : row == 1 ? Y + 4 : Y + H - 4;
            return Sheet(4 * (row * 3 + col) + (x - x0) % 4, (y - y0) % 4);
        }, $"window {width} x {height} gl={gl} layers={layers}");
    }

    [DisplayTheory]
    [InlineData(false, 20)]
    [InlineData(true, 41)]
    [InlineData(false, 4)]
    public void AThreeSliceBarCoversItsPieces(bool gl, int width)
    {
        const int X = 10, Y = 50;
        var shot = Paint(gl, g => Pack(Pieces()).seb[0]!.DrawHorizontal(g, X, Y, width, 9));
        int W = Math.Max(width, 6);
        AssertPicture(shot, (x, y) =>
        {
            if (x < X || y < Y || x >= X + W || y >= Y + 4) return null;
            int v = y - Y;
            if (x < X + 3) return Sheet(36 + x - X, v);
            if (x >= X + W - 3) return Sheet(44 + x - (X + W - 3), v);
            return Sheet(40 + (x - X - 3) % 2, v);
        }, $"bar {width} gl={gl}");
    }

    // Where a box pixel d (from the box's edge) takes its source pixel along one axis, for a 4-pixel sprite.
    private static int Source(Seb.WrapModes mode, int d, int size) => mode switch
    {
        Seb.WrapModes.Repeat => d % 4,
        Seb.WrapModes.Scale => d * 4 / size,
        Seb.WrapModes.Ratio => d * 4 / size,
        Seb.WrapModes.Clamp => Math.Min(d, 3),
        _ => size > 4 ? d * 4 / size : d,
    };

    [DisplayTheory]
    [InlineData(Seb.WrapModes.Scale, Seb.WrapModes.Scale, 8, 12)]
    [InlineData(Seb.WrapModes.Clamp, Seb.WrapModes.Clamp, 7, 6)]
    [InlineData(Seb.WrapModes.Magnify, Seb.WrapModes.Magnify, 3, 2)]
    [InlineData(Seb.WrapModes.Magnify, Seb.WrapModes.Magnify, 8, 8)]
    [InlineData(Seb.WrapModes.Ratio, Seb.WrapModes.Ratio, 200, 300)]
    [InlineData(Seb.WrapModes.Repeat, Seb.WrapModes.Repeat, 10, 6)]
    [InlineData(Seb.WrapModes.Repeat, Seb.WrapModes.Scale, 10, 8)]
    [InlineData(Seb.WrapModes.Clamp, Seb.WrapModes.Repeat, 6, 10)]
    public void WrapModesFillABoxFromOneSprite(Seb.WrapModes horizontal, Seb.WrapModes vertical, int width, int height)
    {
        const int X = 40, Y = 20;
        var shot = Paint(false, g => Pack(Pieces()).seb[0]!.DrawRectLayer(g, X, Y, width, height, 4, 0, horizontal, vertical));
        int W = horizontal == Seb.WrapModes.Ratio ? 4 * width / 100 : width, H = vertical == Seb.WrapModes.Ratio ? 4 * height / 100 : height;
        AssertPicture(shot, (x, y) =>
        {
            if (x < X || y < Y || x >= X + W || y >= Y + H) return null;
            return Sheet(16 + Source(horizontal, x - X, W), Source(vertical, y - Y, H));
        }, $"{horizontal} x {vertical} in {W} x {H}");
    }

    [DisplayTheory]
    [InlineData(true, 15)]
    [InlineData(false, 1)]
    public void AStandingBarCoversItsPieces(bool gl, int height)
    {
        const int X = 60, Y = 40;
        var shot = Paint(gl, g => Pack(Pieces()).seb[0]!.DrawVertical(g, X, Y, height, 12));
        int H = Math.Max(height, 2);
        AssertPicture(shot, (x, y) =>
        {
            if (x < X || y < Y || x >= X + 4 || y >= Y + H) return null;
            int u = x - X;
            if (y == Y) return Sheet(36 + u, 0);
            if (y == Y + H - 1) return Sheet(44 + u, 3);
            return Sheet(40 + u, 1 + (y - Y - 1) % 2);
        }, $"standing bar {height} gl={gl}");
    }

    [DisplayFact]
    public void BothFileVersionsDrawTheSamePixels()
    {
        Key[][] layers =
        {
            new[] { new Key(0, 0, 0, 0, 0, 0, 8, 4), new Key(8, 0, 40, 0, 8, 0, 8, 4) },
            new[] { new Key(0, -2, 10, 10, W: 12, H: 6, Color: 0xFF20C040), new Key(8, -2, 10, 10, W: 12, H: 6, Color: 0xFF20C040) },
            new[] { new Key(0, 0, -20, 20, 16, 0, 12, 4, ReverseU: true), new Key(8, 0, -20, 20, 16, 0, 12, 4, ReverseU: true) },
        };
        byte[] v0 = SebFormatTests.Version0(9, layers), v1 = SebFormatTests.Version1(9, layers);
        foreach (int frame in new[] { 0, 3, 10003 })
        {
            var a = Paint(false, g => Pack(v0).seb[0]!.Draw(g, 100, 60, frame, -1));
            var b = Paint(false, g => Pack(v1).seb[0]!.Draw(g, 100, 60, frame, -1));
            Assert.Equal(a.Pixels, b.Pixels);
            // Frame 3 lies 15 pixels right of frame 0: the first picture layer moves from x 0 to 40 over 8 frames.
            int left = -1;
            for (int x = 0; x < a.Width && left < 0; x++)
                if ((a[x, 62] & 0xFFFFFF) != 0) left = x;
            Assert.Equal(frame switch { 0 => 100, 3 => 115, _ => 100 - 15 - 8 }, left);
        }
    }

    [DisplayFact]
    public void AWarmFrameOfTwoHundredAnimationFramesAllocatesNothing()
    {
        ResourceManager? pack = null;
        Graphics? g = null;
        long bytes = fixture_.Window.MeasureFrames(5, 20, (d, f) =>
        {
            if (pack == null)
            {
                RenderHost.Device = d;
                pack = Pack(Pieces(), SebFormatTests.Version1(9, SebFormatTests.SAMPLE));
                pack.img = new[] { pack.img[0], pack.img[0] };
                g = new Graphics();
            }
            g!.ResetRender();
            for (int i = 0; i < 200; i++)
            {
                pack.DrawSeb(g, i % 20 * 15, i / 20 * 20, i % 2, (int)f + i);
            }
        });
        Assert.Equal(0, bytes);
    }
}
