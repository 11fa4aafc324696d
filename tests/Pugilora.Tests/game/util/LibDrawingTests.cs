/*
 * Checks Lib's drawing helpers by calling them on a recorder's graphics context and comparing what
 * was recorded with exact expected shapes, quads or render modes. Pure calculations such as
 * anchors, clips, colours and ratios are compared directly instead. xUnit builds a new instance
 * for each test, so no recording or context state passes from one test to the next. Within a test,
 * reading the recorder starts a new recording, so the order of drawing and reading matters. The
 * last test runs a set of helpers repeatedly and requires that they allocate nothing.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Tests.game.uikit.editor;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;

namespace Pugilora.Tests.game.util;

/// <summary>The utilities' positions, colours, boxes, gradations and gauges, the drawn ones read back from the recording device.</summary>
public sealed class LibDrawingTests : IDisposable
{
    /// <summary>
    /// Colours are packed as alpha, red, green, blue. With alpha FF the literal is above
    /// int.MaxValue, so the constant conversion compiles only inside unchecked and the int comes
    /// out negative.
    /// </summary>
    private const int RED = unchecked((int)0xFFFF0000), BLUE = unchecked((int)0xFF0000FF), GREEN = unchecked((int)0xFF00FF00);

    private readonly DrawRecorder rec_ = new DrawRecorder();

    public void Dispose() => rec_.Dispose();

    private Graphics G => rec_.G;

    // ---------------------------------------------------------------- positions and clips

    [Theory]
    [InlineData(2, 0, 0, 45, 15)]
    [InlineData(66, 0, 0, 45, 30)]
    [InlineData(5, 0, 0, 90, 0)]
    [InlineData(32, 0, 0, 0, 0)]
    [InlineData(80, 0, 0, 0, 30)]
    [InlineData(Lib.ANCHOR_WIDTH_CENTER, 0, 0, 45, 0)]
    [InlineData(Lib.ANCHOR_HEIGHT_CENTER | 4, 0, 0, 90, 15)]
    [InlineData(0, 3, -4, 3, -4)]
    [InlineData(2, 3, -4, 48, 11)]
    public void AnAnchorPlacesAnObjectInItsArea(int anchor, int offX, int offY, int x, int y) =>
        Assert.Equal(new[] { x, y }, Lib.GetAnchorPos(10, 20, offX, offY, 100, 50, anchor));

    /// <summary>
    /// The square's side can be worked back from the expected position: (240 - 40) / 2 = 100 and
    /// (240 - 20) / 2 = 110, so both sides are 240 and an object is centred by default.
    /// </summary>
    [Fact]
    public void BeforeTheGameViewExistsTheScreenIsASquareOfTheViewsWidth()
    {
        Assert.Equal(new[] { 100, 110 }, Lib.GetAnchorPos(40, 20));
        // Centring adds nothing on either axis here, so the 7 read back below comes wholly from
        // AddOriginY.
        Lib.SetCenterOrigin(G);
        Lib.AddOriginY(G, 7);
        Assert.Equal((0, 7), (G.GetOriginX(), G.GetOriginY()));
    }

    /// <summary>
    /// The result is the overlap of the two rectangles, as x, y, width and height. In the first
    /// case -10 to 20 becomes 0 to 20, and 90 to 120 becomes 90 to 100. An overlap of no width or
    /// height is null rather than an empty area, so callers have to test for null.
    /// </summary>
    [Theory]
    [InlineData(-10, 90, 30, 30, new[] { 0, 90, 20, 10 })]
    [InlineData(20, 30, 10, 10, new[] { 20, 30, 10, 10 })]
    // Touching the clip only at an edge, or outside it.
    [InlineData(100, 0, 10, 10, null)]
    [InlineData(0, 100, 10, 10, null)]
    [InlineData(-20, -20, 10, 10, null)]
    public void ARectangleIsCutToTheClip(int x, int y, int w, int h, int[]? area) => Assert.Equal(area, Lib.ClipArea(0, 0, 100, 100, x, y, w, h));

    [Fact]
    public void TheContextsClipIsReadInGamePixels()
    {
        // The device is 320 × 240: at 200 % with the origin at (5, 7) that is 160 × 120 game pixels from (-5, -7).
        G.Scale(200);
        // The origin moves the visible area the other way, so the right edge lies at 160 - 5 = 155
        // and the bottom at 120 - 7 = 113. The part left of and above 0 drops out because the
        // requested rectangle starts at 0.
        G.SetOrigin(5, 7);
        Assert.Equal(new[] { 0, 0, 155, 113 }, Lib.ClipArea(G, 0, 0, 500, 500));
        // Column 155 is the first one past the clip, so nothing is left of the rectangle.
        Assert.Null(Lib.ClipArea(G, 155, 0, 10, 10));
    }

    // ---------------------------------------------------------------- colours and render modes

    [Fact]
    public void ColoursArePackedFromChannelsHeldWithin0To255()
    {
        // Each channel is clamped by itself: 300 becomes FF, -5 becomes 00 and 16 is 10 in hex.
        // Without an alpha argument the colour is opaque.
        Assert.Equal(unchecked((int)0xFFFF0010), Lib.GetColorOfRGB(300, -5, 16));
        // Alpha is clamped too, so -1 gives a fully transparent colour rather than spilling into
        // other bits.
        Assert.Equal(0x00102030, Lib.GetColorOfRGB(16, 32, 48, -1));
        Assert.Equal((Lib.BLACK, Lib.WHITE), (Graphics.GetColorOfRGB(0, 0, 0), Graphics.GetColorOfRGB(255, 255, 255)));
        // Opaque, red capped at 255; a subtraction past 0 stops there instead of borrowing from green.
        Assert.Equal(unchecked((int)0xFFFF2030), Lib.AddColor(unchecked(0x7F102030), 250, 0, 0));
        // Red 0x10 less 0x20 stops at 0, and the missing alpha byte becomes FF as in the case
        // above.
        Assert.Equal(unchecked((int)0xFF002030), Lib.AddColor(0x102030, -0x20, 0, 0));
    }

    /// <summary>
    /// The two ratios of a blend add up to 255, so alpha 100 leaves 155 for the destination and
    /// 300, capped at 255, leaves 0. The half and clear cases take no alpha, and their 0 in that
    /// column is not used.
    /// </summary>
    [Theory]
    [InlineData("alpha", 100, 1, 100, 155)]
    [InlineData("alpha", 300, 1, 255, 0)]
    [InlineData("half", 0, 0, 128, 0)]
    [InlineData("clear", 0, 0, 255, 0)]
    public void TransparencySetsTheRenderMode(string kind, int alpha, int op, int src, int dst)
    {
        // A distinctive mode is set first so that the test can tell what was overwritten. SetAlpha
        // keeps the adding operator and replaces only the ratios, while the other two calls also
        // put the operator back to 0.
        G.SetRenderMode(Graphics.OP_ADD, 40, 215);
        switch (kind)
        {
            case "alpha": Lib.SetAlpha(G, alpha); break;
            case "half": Lib.SetHalfDarkAlpha(G); break;
            // The default branch stands for "clear", so a new kind needs its own case or it would
            // silently run ClearAlpha.
            default: Lib.ClearAlpha(G); break;
        }
        Assert.Equal((op, src, dst), (G.GetRenderModeOperator(), G.GetRenderModeSrcRatio(), G.GetRenderModeDstRatio()));
    }

    /// <summary>
    /// An alpha of 0 is ignored instead of making the drawing invisible, so whatever is drawn next
    /// still uses the earlier ratios. A caller that fades something out has to skip the drawing
    /// itself.
    /// </summary>
    [Fact]
    public void BelowOneTheAlphaLeavesTheRenderModeAsItWas()
    {
        G.SetRenderMode(Graphics.OP_ADD, 40, 215);
        Lib.SetAlpha(G, 0);
        Assert.Equal((1, 40, 215), (G.GetRenderModeOperator(), G.GetRenderModeSrcRatio(), G.GetRenderModeDstRatio()));
    }

    // Every shape drawn since the last read, blended ones too: its material and its vertex colour.
    private List<(string material, uint argb)> _shapeColours()
    {
        // Texture and clear draws are left out, which keeps only plain shapes. The first vertex
        // stands for the whole shape because these fills have a single colour.
        var result = rec_.Device.Draws.Where(d => !d.IsClear && d.Texture == null && d.Material.StartsWith("Velmo/GUI/", StringComparison.Ordinal))
            .Select(d => (d.Material, _argb(rec_.Device.Colors[d.FirstVertex]))).ToList();
        // ToList has already run the query, so clearing the records cannot empty the result. The
        // next call then sees only newer draws.
        rec_.Device.ClearRecords();
        return result;
    }

    /// <summary>
    /// The vector holds red, green, blue and alpha in X, Y, Z and W as fractions of 1. Rounding
    /// instead of truncating brings a stored 128 / 255 back as exactly 0x80.
    /// </summary>
    private static uint _argb(System.Numerics.Vector4 c) =>
        (uint)Math.Round(c.W * 255) << 24 | (uint)Math.Round(c.X * 255) << 16 | (uint)Math.Round(c.Y * 255) << 8 | (uint)Math.Round(c.Z * 255);

    [Fact]
    public void HalfTransparentFillsBlendAndPutThePlainModeBack()
    {
        // With no colour and alpha given, the fill is black at half strength, 0x80000000.
        Lib.FillRectAlpha(G, 1, 2, 3, 4);
        // Alpha 900 is capped at 255. The fill is then opaque and uses the plain material, not the
        // blending one.
        Lib.FillRectAlpha(G, 1, 2, 3, 4, RED, 900);
        // The fill's own alpha byte is not used: red at half strength.
        Lib.FillAlpha(G, 0x00FF0000, 1, 2, 3, 4);
        Assert.Equal(new[] { ("Velmo/GUI/ClippedShape-Add0", 0x80000000u), ("Velmo/GUI/ClippedShape", 0xFFFF0000u), ("Velmo/GUI/ClippedShape-Add0", 0x80FF0000u) },
            _shapeColours());
        // Operator 0 with ratios 255 and 0 draws the source alone, so later drawing is not blended
        // by accident.
        Assert.Equal((0, 255, 0), (G.GetRenderModeOperator(), G.GetRenderModeSrcRatio(), G.GetRenderModeDstRatio()));
    }

    // ---------------------------------------------------------------- boxes and gradations

    private static Box _frame(int x, int y, int w, int h, int c) => new Box("frame", x, y, w, h, unchecked((uint)c));

    /// <summary>
    /// Box stores its colour unsigned, so the negative int is reinterpreted bit for bit to match
    /// what was recorded.
    /// </summary>
    private static Box _fill(int x, int y, int w, int h, int c) => new Box("fill", x, y, w, h, unchecked((uint)c));

    /// <summary>
    /// Each inner box moves in by one pixel on every side, so x and y grow by 1 while width and
    /// height shrink by 2: 30 × 16, then 28 × 14, then 26 × 12. The list order is the painting
    /// order, from the outside in.
    /// </summary>
    public static IEnumerable<object[]> BoxCases() => new[]
    {
        new object[] { "box", new[] { _fill(10, 20, 30, 16, BLUE) } },
        new object[] { "box2", new[] { _frame(10, 20, 30, 16, RED), _fill(11, 21, 28, 14, BLUE) } },
        new object[] { "box3", new[] { _frame(10, 20, 30, 16, RED), _frame(11, 21, 28, 14, GREEN), _fill(12, 22, 26, 12, BLUE) } },
        new object[] { "colors", new[] { _frame(10, 20, 30, 16, RED), _frame(11, 21, 28, 14, GREEN), _fill(12, 22, 26, 12, BLUE) } },
        // A last colour with alpha 0 leaves the frames unfilled.
        new object[] { "clear", new[] { _frame(10, 20, 30, 16, RED) } },
        new object[] { "rect", new[] { _frame(10, 20, 30, 16, RED), _frame(11, 21, 28, 14, GREEN), _frame(12, 22, 26, 12, BLUE) } },
        // The shadow's outline, then the border's one pixel smaller on the right and bottom.
        new object[] { "shadow", new[] { _frame(10, 20, 30, 16, GREEN), _frame(10, 20, 29, 15, RED) } },
    };

    /// <summary>
    /// The kind picks the helper because their parameter lists differ. Its default branch is the
    /// shadow case, so a new kind without a case of its own would be drawn as a shadow.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxCases))]
    public void BoxesAreOutlinesOnePixelInsideEachOtherAroundAFill(string kind, Box[] expected)
    {
        switch (kind)
        {
            case "box": Lib.FillBox(G, 10, 20, 30, 16, BLUE); break;
            case "box2": Lib.FillBox2(G, 10, 20, 30, 16, RED, BLUE); break;
            case "box3": Lib.FillBox3(G, 10, 20, 30, 16, RED, GREEN, BLUE); break;
            // In an array the last colour is the fill and those before it are frames, which gives
            // the same result as FillBox3.
            case "colors": Lib.FillBox(G, 10, 20, 30, 16, new[] { RED, GREEN, BLUE }); break;
            case "clear": Lib.FillBox(G, 10, 20, 30, 16, new[] { RED, 0x00FFFFFF }); break;
            // RectBox draws every colour as an outline, including the last one, and fills nothing.
            case "rect": Lib.RectBox(G, 10, 20, 30, 16, new[] { RED, GREEN, BLUE }); break;
            default: Lib.DrawShadowRect2(G, 10, 20, 30, 16, RED, GREEN); break;
        }
        Assert.Equal(expected, rec_.Shapes());
    }

    // From black to (100, 50, 200); both alphas ignored.
    private const int START = 0x11000000, END = 0x226432C8;

    /// <summary>
    /// A band's percentage is its top row divided by the height: row 4 of 10 is 40 %, which gives
    /// (40, 20, 80) or 281450 in hex. Fractions are dropped, so 33 % of 50 is 16, or 10 in hex. A
    /// height of 0 draws nothing at all.
    /// </summary>
    public static IEnumerable<object[]> GradationCases() => new[]
    {
        // Bands at rows 0, 2, 4, 6 at 0, 20, 40 and 60 %; rows 8 and 9 keep the 60 % colour.
        new object[] { 10, 2, new[] { _fill(0, 0, 20, 2, Lib.BLACK), _fill(0, 2, 20, 2, unchecked((int)0xFF140A28)), _fill(0, 4, 20, 2, unchecked((int)0xFF281450)),
            _fill(0, 6, 20, 2, unchecked((int)0xFF3C1E78)), _fill(0, 8, 20, 2, unchecked((int)0xFF3C1E78)) } },
        // A step below 2 is one row; bands at rows 0 and 1 (0 and 33 %), the last row as the band above it.
        new object[] { 3, 0, new[] { _fill(0, 0, 20, 1, Lib.BLACK), _fill(0, 1, 20, 1, unchecked((int)0xFF211042)), _fill(0, 2, 20, 1, unchecked((int)0xFF211042)) } },
        // Too low for a band: the whole rectangle in the start colour, opaque.
        new object[] { 2, 2, new[] { _fill(0, 0, 20, 2, Lib.BLACK) } },
        new object[] { 0, 2, Array.Empty<Box>() },
    };

    /// <summary>
    /// The expected heights add up to the full height, for example four bands of 2 and a rest of 2
    /// for 10 rows. The rest is a fill of its own even when its colour equals that of the band
    /// above.
    /// </summary>
    [Theory]
    [MemberData(nameof(GradationCases))]
    public void AGradationFillsBandsAndTheRestInTheLastBandsColour(int h, int step, Box[] expected)
    {
        Lib.FillGradationRectV(G, 0, 0, 20, h, START, END, step);
        Assert.Equal(expected, rec_.Shapes());
    }

    [Fact]
    public void FramedGradationsAreInsetByTheirFrames()
    {
        // Both inner areas are 6 rows high, 8 less one frame and 10 less two. With bands of 2 rows
        // the second starts at 2 / 6, or 33 %, and the remaining rows repeat that colour.
        const int THIRD = unchecked((int)0xFF211042);
        Lib.FillGradationRect2(G, 0, 0, 20, 8, RED, START, END);
        Lib.FillGradationRect3(G, 0, 0, 20, 10, RED, GREEN, START, END);
        Assert.Equal(new[]
        {
            _frame(0, 0, 20, 8, RED), _fill(1, 1, 18, 2, Lib.BLACK), _fill(1, 3, 18, 2, THIRD), _fill(1, 5, 18, 2, THIRD),
            _frame(0, 0, 20, 10, RED), _frame(1, 1, 18, 8, GREEN), _fill(2, 2, 16, 2, Lib.BLACK), _fill(2, 4, 16, 2, THIRD), _fill(2, 6, 16, 2, THIRD),
        }, rec_.Shapes());
    }

    // ---------------------------------------------------------------- text

    [Fact]
    public void ATextBoxCentresItsTextInItsBox()
    {
        Lib.DrawTextBox(G, "AB", RED, 10, 20, 40, 16, new[] { GREEN, BLUE });
        // Reading the shapes ends this recording, and the text's quads go with it. That is why the
        // same box is drawn again before its text is examined.
        Assert.Equal(new[] { _frame(10, 20, 40, 16, GREEN), _fill(11, 21, 38, 14, BLUE) }, rec_.Shapes());
        Lib.DrawTextBox(G, "AB", RED, 10, 20, 40, 16, new[] { GREEN, BLUE });
        // The frame and the fill are green and blue, so the red quads are those of the text alone.
        var drawn = rec_.Quads().Where(q => q.argb == unchecked((uint)RED)).ToList();
        G.SetColor(RED);
        // The reference is the same string drawn directly at the middle of the box: 10 + 40 / 2 =
        // 30 and 20 + 16 / 2 = 28.
        G.DrawString("AB", 30, 28, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        // The earlier read emptied the recorder, so these quads belong to the reference string
        // only.
        Assert.Equal(rec_.Quads(), drawn);
    }

    [Fact]
    public void BoldTextInAFontOfItsOwnLeavesTheContextsFontAndAFontSizeNeedsBoth()
    {
        // Size 9 differs from the other font's 20, so a font left behind in the context would
        // show.
        G.PushFont(9);
        var big = new Font();
        big.SetSize(20, true);
        Lib.DrawStringBold(G, big, "AB", 10, 10, RED);
        Assert.NotEmpty(rec_.Quads());
        Assert.Equal(9, G.GetFont(null).GetSize());
        // Neither call changes a size: the first has no graphics context and the second has a
        // negative size.
        Lib.SetFontSize(null, big, 12);
        Lib.SetFontSize(G, big, -1);
        Assert.Equal((20, 9), (big.GetSize(), G.GetFont(null).GetSize()));
        // With a context and a valid size, both the font and the context's current font change.
        Lib.SetFontSize(G, big, 12);
        Assert.Equal((12, 12), (big.GetSize(), G.GetFont(null).GetSize()));
        G.PopFont();
    }

    // ---------------------------------------------------------------- ratios and gauges

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(0, 5, 0)]
    [InlineData(3, 2, 100)]
    [InlineData(1, 3, 33)]
    [InlineData(-4, -2, 0)]
    public void ARatioIsAPercentageHeldWithin0To100(long now, long max, int ratio)
    {
        // A maximum of 0 gives 0 instead of dividing by it. Two negative values also give 0,
        // although -4 / -2 would be 200 %.
        Assert.Equal(ratio, Lib.GetRatio(now, max));
        // The double overload drops fractions before it divides: 1.9 of 3.9 counts as 1 of 3 and
        // gives 33, not 48.
        Assert.Equal(ratio, Lib.GetRatio(now + 0.9, max + 0.9));
    }

    /// <summary>
    /// In a range of 150 the threshold is 100. A value of 60 % gives 90 and stays, while 90 % gives
    /// 135, which is past 100 and becomes 150.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 150, 90)]
    // Past the range rounded down to hundreds the result is the whole range.
    [InlineData(90, 100, 150, 150)]
    [InlineData(120, 100, 150, 150)]
    [InlineData(66, 100, 100, 66)]
    [InlineData(300, 100, 200, 200)]
    [InlineData(5, 10, 0, 0)]
    [InlineData(0, 10, 100, 0)]
    public void ARatioScaledToARange(long now, long max, int range, int ratio)
    {
        Assert.Equal(ratio, Lib.GetRatio(now, max, range));
        // The cast selects the double overload, which has to agree with the integer one in each
        // case.
        Assert.Equal(ratio, Lib.GetRatio((double)now, max, range));
    }

    /// <summary>
    /// Neither colour is passed to DrawGauge; they are the ones it uses itself for the frame and
    /// the background.
    /// </summary>
    private const int BORDER = unchecked((int)0xFF3C3C3C), BACK = unchecked((int)0xFF2B0F09);

    [Theory]
    // 52 wide with a border: 50 inside; 1 % of 50 is below one pixel and still shows one.
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(50, 25)]
    [InlineData(150, 50)]
    public void AFramedGaugeIsTwoBarRowsOverItsBackground(int ratio, int bar)
    {
        // The bar's length is taken from the 50 pixels inside the border, so 50 % is 25 and 150 %
        // is held at 50. Each colour fills one row and the background shows in the two rows below.
        Lib.DrawGauge(G, 10, 20, 52, 6, ratio, RED, GREEN);
        var expected = new List<Box> { _frame(10, 20, 52, 6, BORDER), _fill(11, 21, 50, 4, BACK) };
        if (bar > 0) expected.AddRange(new[] { _fill(11, 21, bar, 1, RED), _fill(11, 22, bar, 1, GREEN) });
        // Bars of no width are filtered out, so at 0 % it does not matter whether an empty bar was
        // recorded.
        Assert.Equal(expected, rec_.Shapes().Where(b => b.W > 0));
    }

    [Fact]
    public void AGaugeWithoutBorderAndAPlainBar()
    {
        // Without a border the background and the bar use the full width, so 50 % of 52 is 26
        // instead of 25.
        Lib.DrawGauge(G, 10, 20, 52, 6, 50, RED, GREEN, 0);
        // The overload with one colour draws only the bar, at full height. Here 2 % of 30 is less
        // than one pixel and still shows one, and 400 % below stops at 30.
        Lib.DrawGauge(G, 0, 0, 30, 4, 2, BLUE);
        Lib.DrawGauge(G, 0, 10, 30, 4, 50, BLUE);
        Lib.DrawGauge(G, 0, 20, 30, 4, 400, BLUE);
        Assert.Equal(new[]
        {
            _fill(10, 20, 52, 6, BACK), _fill(10, 20, 26, 1, RED), _fill(10, 21, 26, 1, GREEN),
            _fill(0, 0, 1, 4, BLUE), _fill(0, 10, 15, 4, BLUE), _fill(0, 20, 30, 4, BLUE),
        }, rec_.Shapes());
    }

    // ---------------------------------------------------------------- steady state

    [Fact]
    public void DrawingAllocatesNothingOnceWarm()
    {
        // The array and the font are made outside the measured action, so that only allocations
        // made while drawing are counted.
        int[] colors = { RED, GREEN, BLUE };
        var font = new Font();
        font.SetSize(9, true);
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            // This call and the next return an int array and still must allocate nothing, so the
            // array cannot be a new one each time. Read the result before calling again, as its
            // values may be overwritten.
            Lib.GetAnchorPos(10, 20, 0, 0, 100, 50, 2);
            Lib.ClipArea(G, 0, 0, 50, 50);
            Lib.FillRectAlpha(G, 0, 0, 10, 10);
            Lib.FillBox(G, 0, 0, 30, 16, colors);
            Lib.FillGradationRect3(G, 0, 0, 20, 10, RED, GREEN, START, END);
            Lib.DrawGauge(G, 0, 0, 52, 6, 40, RED, GREEN);
            Lib.DrawTextBox(G, "AB", RED, 10, 20, 40, 16, colors);
            Lib.DrawStringBold(G, font, "AB", 10, 10, RED);
            Lib.StringWidth(G, "AB");
            // Clearing on each run keeps the recorder's own lists from growing, which would
            // otherwise be counted as allocation.
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
