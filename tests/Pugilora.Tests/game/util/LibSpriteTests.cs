/*
 * Checks how Lib tiles pictures, builds bars from a left end, a middle and a right end, and
 * measures or writes numbers as pictures. The constructor builds a small pack of images and
 * sequences in memory and also installs it as the common pack, which is where the number helpers
 * find their digits. Drawing tests compare each recorded picture's target and source rectangle,
 * and the measuring tests compare widths. The last test requires that the helpers allocate nothing
 * when repeated.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Content;
using Pugilora.Tests.game.uikit.editor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;

namespace Pugilora.Tests.game.util;

/// <summary>
/// The utilities' tiled pictures, stretched bars and number pictures on the recording device. The fixture's
/// pack holds a 10 × 8 tile, a 16 × 6 bar strip cut in ends of 4 and a middle of 8, and, as the common
/// pack's sequence 0, number frames 10 wide but for "5" (9), "+" (7) and "%" (11).
/// </summary>
public sealed class LibSpriteTests : IDisposable
{
    /// <summary>
    /// A position away from 0 shows up any helper that ignores or doubles the offset.
    /// </summary>
    private const int X = 50, Y = 30;

    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly ResourceManager pack_ = new ResourceManager();
    private readonly Image tile_;

    public LibSpriteTests()
    {
        tile_ = rec_.Picture("tile", 10, 8);
        // The keys below name their image by its index here: 0 the tile, 1 the bar, 2 the digits.
        // The digit strip has 24 cells at a distance of 12 pixels, wider than the widest frame of
        // 11.
        pack_.img = new Image?[] { tile_, rec_.Picture("bar", 16, 6), rec_.Picture("digits", 24 * 12, 10) };
        // The bar: frame 0 the left end, 1 the middle, 2 the right end; the tile sequence cuts a corner of the tile.
        var bar = new SebWriter(3).Layer(new Key(0, 1, 0, 0, U: 0, W: 4, H: 6), new Key(1, 1, 0, 0, U: 4, W: 8, H: 6), new Key(2, 1, 0, 0, U: 12, W: 4, H: 6));
        // Frame 0 has only a 2 × 2 corner on the first line. Frame 1 has the tile's left half on
        // the first line and its right half, moved 3 to the right, on the second, so that lines
        // and frames can be told apart.
        var tile = new SebWriter(2).Layer(new Key(0, 0, 0, 0, U: 4, V: 2, W: 2, H: 2), new Key(1, 0, 0, 0, U: 0, W: 5, H: 8)).Layer(new Key(1, 0, 3, 0, U: 5, W: 5, H: 8));
        // Frames 5, 14 and 23 are the pictures of "5", "+" and "%". Their widths differ from the
        // usual 10, so a measurement that takes the wrong frame gives a different sum.
        var digits = new SebWriter(24).Layer(Enumerable.Range(0, 24).Select(f => new Key(f, 2, 0, 0, U: 12 * f, W: f == 5 ? 9 : f == 14 ? 7 : f == 23 ? 11 : 10, H: 10)).ToArray());
        // The order matters because the tests refer to sequences by index: 0 the digits, 1 the
        // bar, 2 the tile. Each needs its Resource set to reach the pack's images.
        pack_.seb = new Seb?[] { new Seb(digits.ToArray()) { Resource = pack_ }, new Seb(bar.ToArray()) { Resource = pack_ }, new Seb(tile.ToArray()) { Resource = pack_ } };
        Resource.com = pack_;
    }

    public void Dispose() => rec_.Dispose();

    private Graphics G => rec_.G;

    // ---------------------------------------------------------------- tiles

    [Theory]
    // Copies at x, x + 10 and x + 20, the last cut to the 5 pixels left.
    [InlineData(25, new[] { 0, 10, 20 }, new[] { 10, 10, 5 })]
    [InlineData(10, new[] { 0 }, new[] { 10 })]
    [InlineData(0, new int[0], new int[0])]
    public void APictureRepeatsAcrossAWidthTheLastCopyCutToFit(int width, int[] xs, int[] ws)
    {
        Lib.DrawRepeatImageW(G, tile_, X, Y, width);
        // The source width equals the drawn width in each copy, so the last one is cut off and not
        // squeezed.
        Assert.Equal(xs.Select((x, i) => new Pic("tile", X + x, Y, ws[i], 8, 0, 0, ws[i], 8)), rec_.Pictures());
    }

    [Fact]
    public void TheSourceRowsOfACopyAreChosen()
    {
        // The last two arguments are the first source row and the number of rows, so rows 3 to 6
        // are drawn, again with a cut copy at the end.
        Lib.DrawRepeatImageW(G, tile_, X, Y, 15, 3, 4);
        Assert.Equal(new[] { new Pic("tile", X, Y, 10, 4, 0, 3, 10, 4), new Pic("tile", X + 10, Y, 5, 4, 0, 3, 5, 4) }, rec_.Pictures());
    }

    [Fact]
    public void AnAreaIsRowsOfCopiesOneTileApart()
    {
        // Copies go from left to right and then down. A height of 20 needs three rows at a
        // distance of 8, the last one starting at 16.
        Lib.DrawRepeatImage(G, tile_, X, Y, 15, 20);
        Assert.Equal(new[] { (X, Y), (X + 10, Y), (X, Y + 8), (X + 10, Y + 8), (X, Y + 16), (X + 10, Y + 16) }, rec_.Pictures().Select(p => (p.X, p.Y)));
    }

    [Fact]
    public void ASequenceRepeatsTheWholePictureOfItsFirstCell()
    {
        // The first cell covers only a 2 × 2 corner, yet the whole 10 × 8 picture is repeated. The
        // cell serves only to find the image.
        Lib.DrawRepeatSebW(G, pack_.seb[2]!, X, Y, 15);
        Assert.Equal(new[] { new Pic("tile", X, Y, 10, 8, 0, 0, 10, 8), new Pic("tile", X + 10, Y, 5, 8, 0, 0, 5, 8) }, rec_.Pictures());
        Lib.DrawRepeatSeb(G, pack_.seb[2]!, X, Y, 10, 16);
        Assert.Equal(new[] { (X, Y), (X, Y + 8) }, rec_.Pictures().Select(p => (p.X, p.Y)));
    }

    [Fact]
    public void ASequenceLineDrawsOnlyThatLine()
    {
        Lib.DrawSebLine(G, pack_, X, Y, 2, 1, 1);
        Assert.Equal(new[] { new Pic("tile", X + 3, Y, 5, 8, 5, 0, 5, 8) }, rec_.Pictures());
        // Without a frame argument the sequence's current frame is used. Had it stayed at 0, the 2
        // × 2 corner would be drawn instead.
        pack_.seb[2]!.SetCurFrame(1);
        Lib.DrawSebLine(G, pack_, X, Y, 2, 0);
        Assert.Equal(new[] { new Pic("tile", X, Y, 5, 8, 0, 0, 5, 8) }, rec_.Pictures());
    }

    // ---------------------------------------------------------------- stretched bars

    public static IEnumerable<object[]> WideCases() => new[]
    {
        // width, anchor, (x, width, source x) of each piece: the ends whole, the middle tiled and cut from its left.
        new object[] { 30, 0, new[] { (0, 4, 0), (4, 8, 4), (12, 8, 4), (20, 6, 4), (26, 4, 12) } },
        new object[] { 30, Graphics.ANCHOR_CENTER, new[] { (-15, 4, 0), (-11, 8, 4), (-3, 8, 4), (5, 6, 4), (11, 4, 12) } },
        new object[] { 30, Graphics.ANCHOR_RIGHT, new[] { (-30, 4, 0), (-26, 8, 4), (-18, 8, 4), (-10, 6, 4), (-4, 4, 12) } },
        // Narrower than its ends: the two ends alone, 8 wide.
        new object[] { 5, 0, new[] { (0, 4, 0), (4, 4, 12) } },
    };

    /// <summary>
    /// At width 30 the ends take 4 each and leave 22, filled by middles of 8, 8 and 6. The anchor
    /// only shifts the whole bar, by -15 for the centre and by -30 for the right. The ends are
    /// never cut, so a width of 5 still draws 8 pixels.
    /// </summary>
    [Theory]
    [MemberData(nameof(WideCases))]
    public void ABarKeepsItsEndsAndTilesItsMiddle(int width, int anchor, (int x, int w, int u)[] pieces)
    {
        Lib.DrawWide(G, pack_, 1, X, Y, width, anchor);
        Assert.Equal(pieces.Select(p => new Pic("bar", X + p.x, Y, p.w, 6, p.u, 0, p.w, 6)), rec_.Pictures());
    }

    // ---------------------------------------------------------------- number pictures

    [Theory]
    // Five digits and a point with padding 2 around a digit 10 wide: 2 + 5 × (2 + 10) + (2 + 1).
    [InlineData("1,234.5", 2, 65)]
    [InlineData("1,234.5", 0, 51)]
    [InlineData("-+%", 1, 34)]
    [InlineData("", 3, 3)]
    public void ANumberTextIsMeasuredWithEveryCharacterAsWideAsZero(string value, int padding, int width) =>
        Assert.Equal(width, Lib.GetNumImageWidth(value, 0, padding));

    /// <summary>
    /// A comma has no width, which lets grouped numbers be measured without their separators.
    /// </summary>
    [Theory]
    [InlineData('5', 9)]
    [InlineData('0', 10)]
    [InlineData('+', 7)]
    [InlineData('%', 11)]
    [InlineData(',', 0)]
    public void ACharacterIsAsWideAsItsPicture(char c, int width) => Assert.Equal(width, Lib.GetNumImageWidth(c, 0));

    [Fact]
    public void ANumberIsTheSumOfItsPicturesAndACharacterWithoutOneIsRefusedByName()
    {
        // This adds the real picture widths, 9 for "5" and 10 for "0", unlike GetNumImageWidth on
        // a text, which counts each character as wide as a zero.
        Assert.Equal(19, Lib.MeasureNumImageWidth(50L, 0));
        Assert.Equal(9 + 7 + 11, Lib.MeasureNumImageWidth("5+%,", 0));
        // A character without a picture throws, and the message quotes it, so the faulty text can
        // be found. Negative numbers are therefore refused here.
        Assert.Contains("'-'", Assert.Throws<ArgumentException>(() => Lib.MeasureNumImageWidth(-5L, 0)).Message);
        Assert.Contains("'.'", Assert.Throws<ArgumentException>(() => Lib.GetNumImageWidth('.', 0)).Message);
    }

    /// <summary>
    /// The minus sign does get a pictograph of its own here, although measuring a negative number
    /// throws.
    /// </summary>
    [Theory]
    [InlineData(12, "<pic=num0_1><pic=num0_2>")]
    [InlineData(-3, "<pic=num0_-><pic=num0_3>")]
    [InlineData(0, "<pic=num0_0>")]
    public void ANumberBecomesOnePictographPerCharacter(int value, string markup) => Assert.Equal(markup, Lib.NumToPic(value));

    [Fact]
    public void TheMostNegativeNumberKeepsAllItsCharactersWhateverTheCulture()
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // if the assertion fails.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // A culture whose minus sign is not the hyphen the pictures are named after.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("sv-SE");
            // The digits are written out because int.MinValue has no positive int counterpart:
            // negating it would overflow and give the same negative number.
            Assert.Equal("<pic=num0_->" + string.Concat("2147483648".Select(c => "<pic=num0_" + c + ">")), Lib.NumToPic(int.MinValue));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Characters from space to ~ and from FF61 to FF9F count 1, and the others 2. The cases sit on
    /// the borders: FFA0 is just past the half-width block, and a tab lies before the space.
    /// </summary>
    [Theory]
    [InlineData("ab", 2)]
    [InlineData("ジム", 4)]
    [InlineData("ｱ", 1)]
    [InlineData("\uFF61\uFF9F", 2)]
    [InlineData("\uFFA0", 2)]
    [InlineData(" ~", 2)]
    [InlineData("\t", 2)]
    [InlineData("", 0)]
    public void ATextIsMeasuredInHalfWidthUnits(string s, int length) => Assert.Equal(length, Lib.GetStringLength(s));

    // ---------------------------------------------------------------- steady state

    [Fact]
    public void TilingBarsAndMeasuringAllocateNothingOnceWarm()
    {
        // The pack, the tile and the texts exist before the measurement, and the records are
        // cleared on each run, so any bytes counted come from the helpers and the drawing beneath
        // them.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            Lib.DrawRepeatImage(G, tile_, X, Y, 25, 20);
            Lib.DrawRepeatSebW(G, pack_.seb[2]!, X, Y, 25);
            Lib.DrawWide(G, pack_, 1, X, Y, 30, Graphics.ANCHOR_CENTER);
            Lib.DrawSebLine(G, pack_, X, Y, 2, 1, 1);
            Lib.GetNumImageWidth("1,234.5", 0, 2);
            Lib.MeasureNumImageWidth("5+%,", 0);
            Lib.GetStringLength("ジムab");
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
