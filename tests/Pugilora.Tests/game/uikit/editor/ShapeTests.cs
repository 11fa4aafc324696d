using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using MyFormEditor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;
using Shape = MyFormEditor.Shape;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The screens' boxes, nine-slice windows, gradients and outlined texts, read back from the recording device.</summary>
public sealed class ShapeTests : IDisposable
{
    private const uint BLACK = 0xFF000000, WHITE = 0xFFFFFFFF;

    private readonly DrawRecorder rec_ = new DrawRecorder();

    public void Dispose() => rec_.Dispose();

    public static IEnumerable<object[]> BoxCases() => new[]
    {
        // An outline per colour but the last, one pixel in each; the last fills inside them.
        new object[] { new[] { BLACK, WHITE }, true, new[] { new Box("frame", 10, 20, 30, 16, BLACK), new Box("fill", 11, 21, 28, 14, WHITE) } },
        new object[] { new[] { BLACK, 0xFF0000FF, WHITE }, true,
            new[] { new Box("frame", 10, 20, 30, 16, BLACK), new Box("frame", 11, 21, 28, 14, 0xFF0000FF), new Box("fill", 12, 22, 26, 12, WHITE) } },
        // A fully transparent last colour, or no fill asked, leaves only the outlines.
        new object[] { new[] { BLACK, 0x00FFFFFFu }, true, new[] { new Box("frame", 10, 20, 30, 16, BLACK) } },
        new object[] { new[] { BLACK, WHITE }, false, new[] { new Box("frame", 10, 20, 30, 16, BLACK) } },
        new object[] { new[] { WHITE }, true, new[] { new Box("fill", 10, 20, 30, 16, WHITE) } },
        new object[] { Array.Empty<uint>(), true, Array.Empty<Box>() },
    };

    [Theory]
    [MemberData(nameof(BoxCases))]
    public void ABoxIsNestedOutlinesAndAFillInTheLastColour(uint[] colors, bool fill, Box[] expected)
    {
        Shape.DrawBox(rec_.G, 10, 20, 30, 16, fill, colors.Select(c => unchecked((int)c)).ToArray());
        Assert.Equal(expected, rec_.Shapes());
    }

    [Fact]
    public void NestedRectanglesOutlineEveryColour()
    {
        Shape.DrawRect(rec_.G, 10, 20, 30, 16, new[] { unchecked((int)BLACK), unchecked((int)WHITE) });
        Assert.Equal(new[] { new Box("frame", 10, 20, 30, 16, BLACK), new Box("frame", 11, 21, 28, 14, WHITE) }, rec_.Shapes());
    }

    // ---------------------------------------------------------------- nine-slice

    // A piece is cut to its cell on the CPU: its quad is the cell, and the scissor stays the view's.
    private static Pic _piece(string image, int x, int y, int w, int h, int u, int v, int uw, int vh) =>
        new Pic(image, x, y, w, h, u, v, uw, vh, VIEW);

    private static readonly (int, int, int, int) VIEW = (0, 0, DrawRecorder.SCREEN_W, DrawRecorder.SCREEN_H);

    [Fact]
    public void ANineSliceCutsTenPixelCellsWithARightColumnOnePixelWider()
    {
        Image image = rec_.Picture("win", 30, 30);
        Shape.ExpandNineSlice = 0.95f;
        Shape.DrawNineSlice(rec_.G, image, 10, 20, 100, 40, 0, 0, 30, 30, 5);
        // The right column asks for 11 source pixels; a 30-pixel picture has 10 of them there, stretched over 11.
        Assert.Equal(new[]
        {
            _piece("win", 10, 20, 10, 10, 0, 0, 10, 10),
            _piece("win", 100, 20, 11, 10, 20, 0, 10, 10),
            _piece("win", 10, 50, 10, 10, 0, 20, 10, 10),
            _piece("win", 100, 50, 11, 10, 20, 20, 10, 10),
            _piece("win", 10, 30, 10, 20, 0, 10, 10, 10),
            _piece("win", 100, 30, 11, 20, 20, 10, 10, 10),
            _piece("win", 20, 20, 80, 10, 10, 0, 10, 10),
            _piece("win", 20, 50, 80, 10, 10, 20, 10, 10),
            _piece("win", 20, 30, 80, 20, 10, 10, 10, 10),
        }, rec_.Pictures(withClip: true));
        // The widening is cut away with the rest of what lies outside each cell.
        Assert.All(rec_.Widening, e => Assert.Equal(0f, e));
        Assert.Equal(Graphics.DefaultImageExpand, Graphics.GetImageExpand());
    }

    [Fact]
    public void InAScaledAndMovedViewThePiecesAndTheirClipsMoveAndScaleTogether()
    {
        Image image = rec_.Picture("win", 30, 30);
        rec_.G.Scale(200);
        rec_.G.SetOrigin(5, 7);
        Shape.DrawNineSlice(rec_.G, image, 10, 20, 50, 30, 0, 0, 30, 30, 0);
        List<Pic> pieces = rec_.Pictures(withClip: true);
        // Game pixel (x, y) shows at ((x + 5) × 2, (y + 7) × 2).
        Assert.Equal(_piece("win", 30, 54, 20, 20, 0, 0, 10, 10), pieces[0]);
        Assert.Equal(_piece("win", 110, 74, 22, 20, 20, 10, 10, 10), pieces[5]);
        Assert.Equal(_piece("win", 50, 74, 60, 20, 10, 10, 10, 10), pieces[8]);
    }

    [Fact]
    public void TheWholeWindowPictureGivesTheRightColumnItsOwnExtraPixel()
    {
        // The window pictures are 31 × 30: the right column's 11 pixels are all there.
        Image image = rec_.Picture("win", 31, 30);
        Shape.DrawNineSlice(rec_.G, image, 0, 0, 60, 30, 0, 0, -1, 99, 0);
        List<Pic> pieces = rec_.Pictures();
        Assert.Equal(9, pieces.Count);
        Assert.Equal((50, 0, 11, 10, 20, 0, 11, 10), (pieces[1].X, pieces[1].Y, pieces[1].W, pieces[1].H, pieces[1].U, pieces[1].V, pieces[1].UW, pieces[1].VH));
        Assert.Equal((10, 10, 40, 10, 10, 10, 10, 10), (pieces[8].X, pieces[8].Y, pieces[8].W, pieces[8].H, pieces[8].U, pieces[8].V, pieces[8].UW, pieces[8].VH));
    }

    [Fact]
    public void InTheOffscreenTheRenderersExpandFactorStaysAndWithoutAPictureNothingIsCut()
    {
        Image image = rec_.Picture("win", 30, 30);
        Shape.ExpandNineSlice = 0.95f;
        ScreenDrawing.IsInOffscreen = true;
        // Without clips the pieces are neither clipped nor cut, so their widening shows.
        rec_.G.PushClipEnable(false);
        Shape.DrawNineSlice(rec_.G, image, 10, 20, 100, 40, 0, 0, -1, -1, 0);
        rec_.G.PopClipEnable();
        Assert.Equal(9, rec_.Pictures().Count);
        Assert.All(rec_.Widening, e => Assert.Equal(Graphics.DefaultImageExpand, e));
        ScreenDrawing.IsInOffscreen = false;
        Shape.DrawNineSlice(rec_.G, null, 10, 20, 100, 40, 0, 0, -1, -1, 0);
        Assert.Empty(rec_.Pictures());
    }

    // ---------------------------------------------------------------- gradients

    private const int START = unchecked((int)0x80000000), END = unchecked((int)0x106432C8);

    public static IEnumerable<object[]> GradientCases() => new[]
    {
        // Bands at 0 and 4 at 0 % and 40 % of the way (100, 50, 200 × 0.4), the last 2 rows in the end
        // colour; both alphas are ignored.
        new object[] { true, 10, 4, new[] { new Box("fill", 0, 0, 20, 4, BLACK), new Box("fill", 0, 4, 20, 4, 0xFF281450), new Box("fill", 0, 8, 20, 2, 0xFF6432C8) } },
        new object[] { false, 10, 4, new[] { new Box("fill", 0, 0, 4, 20, BLACK), new Box("fill", 4, 0, 4, 20, 0xFF281450), new Box("fill", 8, 0, 2, 20, 0xFF6432C8) } },
        new object[] { true, 3, 4, new[] { new Box("fill", 0, 0, 20, 3, 0xFF6432C8) } },
        // A step below 2 is one row: bands at 0 % and 33 % of a height of 3, then the last row.
        new object[] { true, 3, 0, new[] { new Box("fill", 0, 0, 20, 1, BLACK), new Box("fill", 0, 1, 20, 1, 0xFF211042), new Box("fill", 0, 2, 20, 1, 0xFF6432C8) } },
        new object[] { true, 0, 4, Array.Empty<Box>() },
    };

    [Theory]
    [MemberData(nameof(GradientCases))]
    public void AGradientFillsBandsAndEndsInTheEndColour(bool vertical, int length, int step, Box[] expected)
    {
        int w = vertical ? 20 : length, h = vertical ? length : 20;
        if (vertical) Shape.FillGradationRectV(rec_.G, 0, 0, w, h, START, END, step);
        else Shape.FillGradationRectH(rec_.G, 0, 0, w, h, START, END, step);
        Assert.Equal(expected, rec_.Shapes());
    }

    [Fact]
    public void AFloatingColourBecomesOpaqueRgbTruncated() =>
        Assert.Equal(unchecked((int)0xFF7F3F00), Shape.ExchangeColor(new Vector4(0.5f, 0.25f, 0.001f, 0.1f)));

    // ---------------------------------------------------------------- outlined and shadowed text

    private List<(int dx, int dy, uint argb)> _copies()
    {
        // One glyph per copy; positions relative to the last copy, the text itself.
        var quads = rec_.Quads();
        var text = quads[^1];
        return quads.Select(q => (q.x - text.x, q.y - text.y, q.argb)).ToList();
    }

    public static IEnumerable<object[]> TextCases() => new[]
    {
        new object[] { "lite", new[] { (0, -1, 0xFFFF0000), (0, 1, 0xFFFF0000), (-1, 0, 0xFFFF0000), (1, 0, 0xFFFF0000), (0, 0, WHITE) } },
        new object[] { "fast", new[] { (0, 1, 0xFFFF0000), (1, 0, 0xFFFF0000), (1, 1, 0xFFFF0000), (0, 0, WHITE) } },
        // The shadow takes the current colour, the text the colour given.
        new object[] { "shadow", new[] { (0, 1, WHITE), (0, 0, 0xFFFF0000) } },
        new object[] { "shadow-1", new[] { (0, 1, WHITE), (0, 0, WHITE) } },
    };

    [Theory]
    [MemberData(nameof(TextCases))]
    public void OutlinesAndShadowsAreCopiesAtOnePixelOffsets(string kind, (int, int, uint)[] expected)
    {
        Graphics g = rec_.G;
        g.SetColor(Graphics.WHITE);
        const int RED = unchecked((int)0xFFFF0000), TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
        switch (kind)
        {
            case "lite": GraphicsExtension.DrawStringBoldLite(g, "I", 50, 50, RED, TOP_LEFT); break;
            case "fast": GraphicsExtension.DrawStringBoldFast(g, "I", 50, 50, RED, TOP_LEFT); break;
            case "shadow": GraphicsExtension.DrawStringShadow(g, "I", 50, 50, RED, TOP_LEFT); break;
            default: GraphicsExtension.DrawStringShadow(g, "I", 50, 50, -1, TOP_LEFT); break;
        }
        Assert.Equal(expected, _copies());
        // The outlines give the text its colour back; the shadow leaves the text's colour in force.
        Assert.Equal(kind == "shadow" ? RED : Graphics.WHITE, g.GetColor());
    }

    [Fact]
    public void OutlinedAndShadowedTextAllocatesNothingOnceWarm()
    {
        Graphics g = rec_.G;
        const int TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            g.SetColor(Graphics.WHITE);
            GraphicsExtension.DrawStringBoldLite(g, "12,345円", 10, 10, Graphics.BLACK, TOP_LEFT);
            GraphicsExtension.DrawStringBoldFast(g, "ラウンド", 10, 30, Graphics.BLACK, TOP_LEFT);
            GraphicsExtension.DrawStringShadow(g, "ジム", 10, 50, -1, TOP_LEFT);
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
