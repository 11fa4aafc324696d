/*
 * Draws gauges and sprite-sequence frames through a DrawRecorder and compares the recorded
 * pictures with rectangles worked out by hand. A gauge is set up with its picture, size, position
 * and values, then drawn; it gives an empty bar, a fill and a difference part, in that order. The
 * sequence tests draw a small pack built in memory and reduce each record to picture, x and u.
 * Reading the recorder empties it, so each comparison covers only the draws since the last read.
 * The last test measures allocation instead of pixels.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Content;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Cell = Pugilora.Content.SebWriter.Key;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Gauges to the pixel on the recording device, and sprite-sequence frames with swapped layer pictures.
/// The horizontal gauge's picture is 120 × 36: the empty bar and two fills of 12 rows each.
/// </summary>
public sealed class GaugeTests : IDisposable
{
    /// <summary>
    /// Not zero, so a gauge that ignored its position would fail.
    /// </summary>
    private const int X = 10, Y = 20;

    private readonly DrawRecorder rec_ = new DrawRecorder();

    public void Dispose() => rec_.Dispose();

    /// <summary>
    /// Wrapping keeps the fraction: 1.25 becomes 0.25 and 3 becomes 0. Exactly 1 stays full even on
    /// a looping gauge, and negative values are stored unchanged on both kinds. The stored results
    /// are exact in binary, so no tolerance is needed.
    /// </summary>
    [Theory]
    [InlineData(true, 1.25f, 0.25f)]
    [InlineData(false, 1.25f, 1f)]
    [InlineData(true, 3f, 0f)]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, -0.5f, -0.5f)]
    [InlineData(false, -0.5f, -0.5f)]
    public void AValueAboveOneWrapsOnALoopingGaugeAndIsFullOnAnother(bool loop, float value, float stored)
    {
        var gauge = new Gauge(false, 2, loop);
        gauge.SetValue(value);
        Assert.Equal(stored, gauge.Value);
    }

    /// <summary>
    /// Two fills plus the empty bar make three strips: 36 / 3 = 12 rows for a horizontal gauge, 15
    /// / 3 = 5 columns for a vertical one. With no size set, the gauge reports and draws that strip
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData(false, 80, 36, 80, 12)]
    [InlineData(true, 15, 40, 5, 40)]
    public void ThePictureGivesOneStripAsTheGaugesSize(bool vertical, int w, int h, int stripW, int stripH)
    {
        var gauge = new Gauge(vertical, 2, false);
        gauge.SetImage(rec_.Picture("g", w, h));
        Assert.Equal((stripW, stripH), (gauge.GetWidth(), gauge.GetHeight()));
        gauge.Draw(rec_.G);
        Assert.Equal(new Pic("g", 0, 0, stripW, stripH, 0, 0, stripW, stripH), rec_.Pictures()[0]);
    }

    /// <summary>
    /// Builds the horizontal gauge most tests here share: a 120-wide picture drawn 100 wide, with
    /// strip 2 for the difference. A null difference leaves SetDefValue uncalled, which is not the
    /// same as passing 0.
    /// </summary>
    private Gauge _bar(bool left, float value, float? difference = null)
    {
        var gauge = new Gauge(false, 2, false) { MarginSize = 2, KindIdDefference = 2 };
        gauge.SetImage(rec_.Picture("bar", 120, 36));
        gauge.SetWidth(100);
        gauge.SetPos(X, Y);
        gauge.SetAlignLeft(left);
        gauge.SetValue(value);
        if (difference != null) gauge.SetDefValue(difference.Value);
        return gauge;
    }

    /// <summary>
    /// The empty bar is the whole 120-pixel strip squeezed into 100, whereas fills are copied pixel
    /// for pixel from their strips.
    /// </summary>
    private static readonly Pic EMPTY = new Pic("bar", X, Y, 100, 12, 0, 0, 120, 12);

    /// <summary>
    /// Each row gives the alignment, the value, the difference and the pictures expected after the
    /// empty bar. The fill's length is taken from the width less both margins (96), the
    /// difference's from the full width (100). On the left the difference starts at 2 + 48 = 50; on
    /// the right it ends where the fill begins, 51 - 25 = 26.
    /// </summary>
    public static IEnumerable<object?[]> HorizontalCases() => new[]
    {
        // 100 wide with a margin of 2 at 0.5: (int)(0.5 × 96) = 48 pixels of strip 1 from u = 2, at x + 2,
        // or right-aligned at x + 100 − 48 − 1 = x + 51.
        new object?[] { true, 0.5f, null, new[] { new Pic("bar", X + 2, Y, 48, 12, 2, 12, 48, 12) } },
        new object?[] { false, 0.5f, null, new[] { new Pic("bar", X + 51, Y, 48, 12, 2, 12, 48, 12) } },
        // The difference part: (int)(0.25 × 100) = 25 pixels of strip 2, after the fill or before it.
        new object?[] { true, 0.5f, 0.75f, new[] { new Pic("bar", X + 2, Y, 48, 12, 2, 12, 48, 12), new Pic("bar", X + 50, Y, 25, 12, 2, 24, 25, 12) } },
        new object?[] { false, 0.5f, 0.75f, new[] { new Pic("bar", X + 51, Y, 48, 12, 2, 12, 48, 12), new Pic("bar", X + 26, Y, 25, 12, 2, 24, 25, 12) } },
        // A difference below the fill is a negative length: nothing. So is an empty gauge's fill.
        new object?[] { true, 0.5f, 0.25f, new[] { new Pic("bar", X + 2, Y, 48, 12, 2, 12, 48, 12) } },
        new object?[] { true, 0f, null, new Pic[0] },
    };

    [Theory]
    [MemberData(nameof(HorizontalCases))]
    public void AHorizontalGaugeFillsToThePixel(bool left, float value, float? difference, Pic[] bar)
    {
        _bar(left, value, difference).Draw(rec_.G);
        // Pic is a record struct, so pictures compare by value, and the sequence comparison also
        // fixes the drawing order.
        Assert.Equal(new[] { EMPTY }.Concat(bar), rec_.Pictures());
    }

    /// <summary>
    /// The second start row comes from the bottom: 80 high less 38 rows of fill less 1 gives Y +
    /// 41.
    /// </summary>
    [Theory]
    [InlineData(true, Y + 2)]
    [InlineData(false, Y + 80 - 38 - 1)]
    public void AVerticalGaugeFillsDownOrUpAndItsDifferenceRunsOnBelowTheFill(bool top, int fillY)
    {
        // 30 × 100: strips of 10 columns; drawn 80 high with a margin of 2: (int)(0.5 × 76) = 38 rows.
        var gauge = new Gauge(true, 2, false) { MarginSize = 2 };
        gauge.SetImage(rec_.Picture("v", 30, 100));
        gauge.SetHeight(80);
        gauge.SetPos(X, Y);
        // On a vertical gauge this setting chooses the end: true starts the fill at the top, false
        // rests it at the bottom.
        gauge.SetAlignLeft(top);
        gauge.SetValue(0.5f);
        gauge.SetDefValue(0.75f);
        gauge.Draw(rec_.G);
        Assert.Equal(new[]
        {
            new Pic("v", X, Y, 10, 80, 0, 0, 10, 100),
            new Pic("v", X, fillY, 10, 38, 10, 2, 10, 38),
            // (int)(0.25 × 80) = 20 rows of strip 1 (10 × 1 across), right after the fill either way.
            new Pic("v", X, fillY + 38, 10, 20, 10, 2, 10, 20),
        }, rec_.Pictures());
    }

    [Fact]
    public void OnlyTheEmptyBarTakesTheGaugesAlphaAndAHiddenOrPicturelessGaugeDrawsNothing()
    {
        Gauge gauge = _bar(true, 0.5f);
        gauge.SetAlpha(102);
        gauge.Draw(rec_.G);
        // Quads is used because Pic carries no colour; shifting by 24 leaves the alpha. This read
        // also empties the recorder, so the final check sees only the hidden and the pictureless
        // gauge.
        Assert.Equal(new uint[] { 102, 255 }, rec_.Quads().Select(q => q.argb >> 24));
        gauge.SetVisible(false);
        gauge.Draw(rec_.G);
        new Gauge(false, 2, false).Draw(rec_.G);
        Assert.Empty(rec_.Pictures());
    }

    // ---------------------------------------------------------------- sprite-sequence images

    private ResourceManager _layers()
    {
        // The layers use images 0 to 2; i3 is the spare, so seeing it in a result proves a swap.
        var pack = new ResourceManager { img = Enumerable.Range(0, 4).Select(i => (Image?)rec_.Picture("i" + i, 64, 64)).ToArray() };
        // Three layers showing images 0, 1 and 2 ten pixels apart; frame 1 reads its cells from u = 4.
        var writer = new SebWriter(2);
        for (int l = 0; l < 3; l++) writer.Layer(new Cell(0, l, 10 * l, 0, U: 0, W: 4, H: 4), new Cell(1, l, 10 * l, 0, U: 4, W: 4, H: 4));
        // The sequence is tied to the pack that holds its images, and it is the only one there,
        // number 0.
        pack.seb = new Seb?[] { new Seb(writer.ToArray()) { Resource = pack } };
        return pack;
    }

    /// <summary>
    /// Takes off the x of 100 that the sequences are drawn at, leaving each layer's own offset of
    /// 0, 10 or 20.
    /// </summary>
    private List<(string, int, int)> _layersDrawn() => rec_.Pictures().Select(p => (p.Image, p.X - 100, p.U)).ToList();

    /// <summary>
    /// Image -1 keeps each layer's own picture, and layer -1 applies the swap to all of them. Frame
    /// 3 of two wraps to frame 1, so u is 4; frame -5 is raised to 0 instead of wrapping, so u
    /// stays 0.
    /// </summary>
    public static IEnumerable<object[]> SebImageCases() => new[]
    {
        // frame, image, layer: what each drawn layer shows, its x and the frame's u
        new object[] { 0, 3, -1, new[] { ("i3", 0, 0), ("i3", 10, 0), ("i3", 20, 0) } },
        new object[] { 0, 3, 1, new[] { ("i0", 0, 0), ("i3", 10, 0), ("i2", 20, 0) } },
        new object[] { 0, -1, -1, new[] { ("i0", 0, 0), ("i1", 10, 0), ("i2", 20, 0) } },
        // A frame below 1 is frame 0; others go round the frame count.
        new object[] { -5, -1, 2, new[] { ("i0", 0, 0), ("i1", 10, 0), ("i2", 20, 0) } },
        new object[] { 3, -1, -1, new[] { ("i0", 0, 4), ("i1", 10, 4), ("i2", 20, 4) } },
    };

    [Theory]
    [MemberData(nameof(SebImageCases))]
    public void ASequenceFrameSwapsThePictureOfOneLayerOrOfAll(int frame, int image, int layer, (string, int, int)[] expected)
    {
        SebImage.Draw(_layers(), rec_.G, 100, 50, 0, frame, image, layer, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
        Assert.Equal(expected, _layersDrawn());
    }

    [Fact]
    public void PicturesPerLayerCoverTheLayersTheyNameAndSkipHiddenOnes()
    {
        ResourceManager pack = _layers();
        const int TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
        // Two entries cover two layers, so the third is not drawn; -1 lets the second keep i1.
        SebImage.Draw(pack, rec_.G, 100, 50, 0, 0, new[] { 3, -1 }, 100, TOP_LEFT, Graphics.FLIP_NONE, null);
        Assert.Equal(new[] { ("i3", 0, 0), ("i1", 10, 0) }, _layersDrawn());
        // The fourth entry has no layer and is ignored. The flags hide the second layer, and the
        // third, which they do not reach, is shown with image 0.
        SebImage.Draw(pack, rec_.G, 100, 50, 0, 0, new[] { 3, -1, 0, 0 }, 100, TOP_LEFT, Graphics.FLIP_NONE, new[] { true, false });
        Assert.Equal(new[] { ("i3", 0, 0), ("i0", 20, 0) }, _layersDrawn());
        // Without a picture list all three layers are drawn, even though the flags begin with
        // false.
        SebImage.Draw(pack, rec_.G, 100, 50, 0, 0, null, 100, TOP_LEFT, Graphics.FLIP_NONE, new[] { false });
        Assert.Equal(3, _layersDrawn().Count);
        // The pack has no sequence 9, and asking for it draws nothing instead of throwing.
        SebImage.Draw(pack, rec_.G, 100, 50, 9, 0, null, 100, TOP_LEFT, Graphics.FLIP_NONE, null);
        Assert.Empty(_layersDrawn());
    }

    [Fact]
    public void DrawingGaugesBoxesAndWindowsAllocatesNothingOnceWarm()
    {
        // Right-aligned and with a difference, so the empty bar, the fill and the difference are
        // all drawn in the measured code.
        Gauge gauge = _bar(false, 0.5f, 0.75f);
        Image window = rec_.Picture("win", 31, 30);
        int[] colors = { unchecked((int)0xFF000000), unchecked((int)0xFFFFFFFF), unchecked((int)0xFF808080) };
        ResourceManager pack = _layers();
        // This array and the colours are made outside the measured delegate; creating them inside
        // would count as allocation.
        int[] layers = { 3, -1, 2 };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            gauge.Draw(rec_.G);
            MyFormEditor.Shape.DrawBox(rec_.G, 0, 0, 50, 30, colors);
            MyFormEditor.Shape.DrawNineSlice(rec_.G, window, 10, 10, 100, 40, 0, 0, -1, -1, 0);
            MyFormEditor.Shape.FillGradationRectV(rec_.G, 0, 0, 20, 30, 0, -1, 4);
            SebImage.Draw(pack, rec_.G, 100, 50, 0, 1, layers, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, null);
            // Clears directly because the recorder's reading methods build lists, which would show
            // up in the count; without clearing, the records would pile up.
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
