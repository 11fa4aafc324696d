/*
 * Checks where NumImage puts each glyph of a number or a text, by comparing the pictures a
 * recording device received with pictures built by hand. _value and _text call the Draw overloads
 * with fixed defaults at (X, Y), and _glyph builds the expected picture for one frame. The two
 * differ in what they return: a value gives its count of characters, a text its width in pixels.
 * The xUnit runner makes a new instance for each case, so the records start empty and no case sees
 * another's glyphs.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Content;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Digit-image numbers on the recording device. The fixture's sequence has 15 frames of 8 × 10 cells cut
/// from one 120 × 10 strip, frame f at u = 8f, so every drawn glyph names its frame by its source x.
/// </summary>
public sealed class NumImageTests : IDisposable
{
    /// <summary>
    /// With the default padding of 1 and scale of 100, one character advances by 8 + 1 = 9 pixels.
    /// The multiples of 9 in the expected positions come from there.
    /// </summary>
    private const int X = 100, Y = 50, W = 8, H = 10;
    private const int TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly ResourceManager pack_ = new ResourceManager();

    public NumImageTests()
    {
        // Both pictures share one layout, so a glyph taken from picture 1 differs from the same
        // glyph of picture 0 only by its name.
        pack_.img = new Image?[] { rec_.Picture("digits", 15 * W, H), rec_.Picture("alt", 15 * W, H) };
        var writer = new SebWriter(15).Layer(Enumerable.Range(0, 15).Select(f => new Key(f, 0, 0, 0, U: W * f, V: 0, W: W, H: H)).ToArray());
        pack_.seb = new Seb?[] { new Seb(writer.ToArray()) { Resource = pack_ } };
    }

    public void Dispose() => rec_.Dispose();

    /// <summary>
    /// Only the target size follows the scale; the source cell stays 8 × 10. At scale 200, frame 7
    /// is expected as a 16 × 20 picture cut from u = 56.
    /// </summary>
    private static Pic _glyph(int frame, int x, int y = Y, string image = "digits", int scale = 100) =>
        new Pic(image, x, y, W * scale / 100, H * scale / 100, W * frame, 0, W, H);

    /// <summary>
    /// Returns the number of characters laid out, sign and affixes included. An imageId of -1 keeps
    /// the sequence's own picture; null for plusYs or visible means no offsets and nothing hidden.
    /// </summary>
    private int _value(long value, int padding = 1, int anchor = TOP_LEFT, int scale = 100, int w = W, string? header = null, string? footer = null,
        int imageId = -1, int[]? plusYs = null, bool[]? visible = null) =>
        NumImage.Draw(rec_.G, 0, value, header, footer, X, Y, padding, anchor, pack_, scale, w, -1, 0, imageId, plusYs, visible, 12);

    public static IEnumerable<object[]> ValueCases() => new[]
    {
        // value, anchor, characters, (frame, x) per glyph
        new object[] { -45L, TOP_LEFT, 3, new[] { (11, X), (4, X + 9), (5, X + 18) } },
        // 3 × 9 − 1 = 26 wide: right-aligned it ends at x, centred it starts 13 before.
        new object[] { -45L, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP, 3, new[] { (11, X - 26), (4, X - 17), (5, X - 8) } },
        new object[] { -45L, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP, 3, new[] { (11, X - 13), (4, X - 4), (5, X + 5) } },
        new object[] { 0L, TOP_LEFT, 1, new[] { (0, X) } },
        new object[] { 10L, TOP_LEFT, 2, new[] { (1, X), (0, X + 9) } },
    };

    /// <summary>
    /// The glyph list is compared in order, so a case also fixes that the sign is drawn first and
    /// the digits follow from left to right.
    /// </summary>
    [Theory]
    [MemberData(nameof(ValueCases))]
    public void AValueDrawsItsSignAndDigitsOneAdvanceApart(long value, int anchor, int characters, (int frame, int x)[] glyphs)
    {
        Assert.Equal(characters, _value(value, anchor: anchor));
        Assert.Equal(glyphs.Select(g => _glyph(g.frame, g.x)), rec_.Pictures());
    }

    /// <summary>
    /// The magnitude of long.MinValue doesn't fit in a long, so negating it gives the same negative
    /// number back. The case holds all 19 digits and the sign, 20 characters, to their places.
    /// </summary>
    [Fact]
    public void TheMostNegativeValueHasAllItsDigits()
    {
        Assert.Equal(20, _value(long.MinValue));
        string digits = "9223372036854775808";
        var expected = new[] { _glyph(11, X) }.Concat(digits.Select((d, i) => _glyph(d - '0', X + 9 * (i + 1))));
        Assert.Equal(expected, rec_.Pictures());
    }

    /// <summary>
    /// The characters run as "2 73". The space counts in the result and keeps its advance, so the 7
    /// stands at X + 18, not at X + 9.
    /// </summary>
    [Fact]
    public void PrefixAndSuffixTakeTheirPlacesAndASpaceStaysEmpty()
    {
        Assert.Equal(4, _value(7, header: "2 ", footer: "3"));
        Assert.Equal(new[] { _glyph(2, X), _glyph(7, X + 18), _glyph(3, X + 27) }, rec_.Pictures());
    }

    /// <summary>
    /// Both arrays are indexed over the whole run "1-45", prefix first. Index 2 hides the 4, yet
    /// the 5 stays at X + 27 with offset 3. The visible array is one entry short, and a character
    /// past its end is shown.
    /// </summary>
    [Fact]
    public void HiddenCharactersKeepTheirPlaceAndOffsetsRunOverEveryCharacter()
    {
        _value(-45, header: "1", plusYs: new[] { 0, 1, 2, 3 }, visible: new[] { true, true, false });
        Assert.Equal(new[] { _glyph(1, X), _glyph(11, X + 9, Y + 1), _glyph(5, X + 27, Y + 3) }, rec_.Pictures());
    }

    /// <summary>
    /// The minus belongs to the value and not to the prefix, so it changes picture together with
    /// the digit.
    /// </summary>
    [Fact]
    public void AnotherImageReplacesTheDigitsPictureButNotTheAffixes()
    {
        _value(-5, header: "1", imageId: 1);
        Assert.Equal(new[] { _glyph(1, X), _glyph(11, X + 9, image: "alt"), _glyph(5, X + 18, image: "alt") }, rec_.Pictures());
    }

    [Fact]
    public void AScaledNumberAdvancesByTheScaledCellAndScalesEachGlyphInPlace()
    {
        // c = 1 + 200 × 8 / 100 = 17; 2 × 17 − 1 = 33 wide, so centred it starts 16 before x; middle lifts it by 10.
        _value(77, scale: 200, anchor: Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        Assert.Equal(new[] { _glyph(7, X - 16, Y - 10, scale: 200), _glyph(7, X + 1, Y - 10, scale: 200) }, rec_.Pictures());
    }

    /// <summary>
    /// Returns the width in pixels: the sum of the advances less the last one's padding. An empty
    /// text therefore gives 0 - 1 = -1.
    /// </summary>
    private int _text(string text, int anchor = TOP_LEFT, int imageId = -1, bool[]? visible = null) =>
        NumImage.Draw(rec_.G, 0, text, X, Y, 1, anchor, pack_, 100, -1, -1, 0, imageId, null, visible, 12);

    public static IEnumerable<object[]> TextCases() => new[]
    {
        // The comma takes half an advance, 9 / 2 = 4: 4 × 9 + 4 − 1 = 39 wide; it is drawn where its room
        // starts and 10 × 100 / 400 = 2 down.
        new object[] { "1,234", 39, new[] { (1, X, Y), (14, X + 9, Y + 2), (2, X + 13, Y), (3, X + 22, Y), (4, X + 31, Y) } },
        // The slash one pixel right, the point (frame 12 here) (9 + 2) / 4 = 2 left, a letter from frame 0 up.
        new object[] { "-1/2", 35, new[] { (11, X, Y), (1, X + 9, Y), (10, X + 19, Y), (2, X + 27, Y) } },
        new object[] { "3.5b", 35, new[] { (3, X, Y), (12, X + 7, Y), (5, X + 18, Y), (1, X + 27, Y) } },
        // A space and characters past the frames (Z is frame 42) draw nothing and still advance.
        new object[] { "1 Z2", 35, new[] { (1, X, Y), (2, X + 27, Y) } },
        new object[] { "", -1, new (int, int, int)[0] },
    };

    /// <summary>
    /// Positions carry y as well as x here, since the comma is set lower than the other characters.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextCases))]
    public void ATextDrawsEachCharacterFromItsFrame(string text, int width, (int frame, int x, int y)[] glyphs)
    {
        Assert.Equal(width, _text(text));
        Assert.Equal(glyphs.Select(g => _glyph(g.frame, g.x, g.y)), rec_.Pictures());
    }

    [Fact]
    public void ATextIsAnchoredByItsWidthAndCanTakeAnotherImage()
    {
        _text("-1,2", Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM, imageId: 1);
        // 3 × 9 + 4 − 1 = 30 wide, 10 high.
        int x = X - 30, y = Y - 10;
        Assert.Equal(new[] { _glyph(11, x, y, "alt"), _glyph(1, x + 9, y, "alt"), _glyph(14, x + 18, y + 2, "alt"), _glyph(2, x + 22, y, "alt") },
            rec_.Pictures());
    }

    /// <summary>
    /// DrawImage cuts cells straight from picture 1, told that the strip has 15 of them, without a
    /// sequence. The visible array covers two of the six characters; the others are shown. The
    /// point's room starts at 9 + 9 + 4 + 9 + 9 = 40 and its glyph 2 pixels left of that, at X +
    /// 38.
    /// </summary>
    [Fact]
    public void AStripDrawsTheSameCellsFromOneImage()
    {
        int width = NumImage.DrawImage(rec_.G, 1, "-1,2 .", X, Y, 1, TOP_LEFT, 15, pack_, 100, -1, -1, null, new[] { true, false }, 12);
        Assert.Equal(5 * 9 + 4 - 1, width);
        // The strip's cells: the minus, the hidden 1's gap, the comma, the 2, a space and the point.
        Assert.Equal(new[] { _glyph(11, X, Y, "alt"), _glyph(14, X + 18, Y + 2, "alt"), _glyph(2, X + 22, Y, "alt"), _glyph(12, X + 38, Y, "alt") },
            rec_.Pictures());
    }

    /// <summary>
    /// Sequence 5, a null pack and picture 9 are each absent. The results keep their units: 3
    /// characters for the value, 39 pixels for the texts, as when they are drawn.
    /// </summary>
    [Fact]
    public void AMissingPackOrSequenceDrawsNothingAndStillMeasures()
    {
        Assert.Equal(3, NumImage.Draw(rec_.G, 5, -45L, 0, 0, 1, TOP_LEFT, pack_, 100, W, H, 0, -1, null, null, 12));
        Assert.Equal(39, NumImage.Draw(rec_.G, 0, "1,234", 0, 0, 1, TOP_LEFT, null, 100, W, H, 0, -1, null, null, 12));
        Assert.Equal(39, NumImage.DrawImage(rec_.G, 9, "1,234", 0, 0, 1, TOP_LEFT, 15, pack_, 100, W, H, null, null, 12));
        Assert.Empty(rec_.Pictures());
    }

    [Fact]
    public void DrawingNumbersAllocatesNothingOnceWarm()
    {
        // The arrays are made outside the measured window, because creating them inside would
        // count as allocations of the drawing.
        int[] plusYs = { 0, 1, 0 };
        bool[] visible = { true, true, true, false };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            _value(-1234567, imageId: 1, plusYs: plusYs, visible: visible, header: "1");
            _value(42, scale: 150);
            _text("-12,345.6k", imageId: 1);
            NumImage.DrawImage(rec_.G, 0, "9,876", X, Y, 1, TOP_LEFT, 15, pack_, 200, -1, -1, null, null, 12);
            // Dropping the records in each pass keeps the recorder from piling up draws over the
            // window.
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
