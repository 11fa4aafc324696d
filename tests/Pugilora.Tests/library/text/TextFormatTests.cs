/*
 * Checks two small text helpers. TextFormat parses a comma-separated string of size, x, y and
 * anchor, and each getter except GetFont takes the caller's value and returns it adjusted by its
 * field. TextContents wraps a string with a size, colours and a style, and reports which of them
 * are still at their defaults.
 */
using Pugilora.Tests.support;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Format strings and labels.</summary>
public class TextFormatTests
{
    [Fact]
    public void AFormatReadsItsSizeRulesAndAnchor()
    {
        var f = new TextFormat("12, +2.5, , 34");
        // The signed field adds to the argument, 10 + 2.5 = 12.5, while the blank y field hands 7
        // back.
        Assert.Equal((12, 12.5f, 7f, 34), (f.GetFont(), f.GetX(10), f.GetY(7), f.GetAnchor(17)));
        Assert.Equal(5f, new TextFormat("-1,-5").GetX(10));
        Assert.Equal(12f, new TextFormat(",*1.25").GetX(10));
        Assert.Equal(3f, new TextFormat(",3").GetX(10));
        Assert.Throws<System.FormatException>(() => new TextFormat("x"));
    }

    /// <summary>
    /// 17 is 16 + 1, one bit for each axis: 2 replaces the 1 (18), 64 replaces the 16 (65), 34
    /// replaces both, and -1 leaves both.
    /// </summary>
    [Theory]
    [InlineData(2, 18)]
    [InlineData(64, 65)]
    [InlineData(34, 34)]
    [InlineData(-1, 17)]
    public void TheFormatsAnchorReplacesTheAxesItNames(int anchor, int expected)
    {
        var f = new TextFormat(",,," + anchor);
        Assert.Equal(expected, f.GetAnchor(17));
    }

    [Fact]
    public void ALabelKnowsWhatWasLeftAtItsDefaults()
    {
        TextContents t = "ラベル";
        Assert.Equal((12, unchecked((int)0xFF000000), TextContents.Styles.Plain), (t.FontSize, t.Color, t.Style));
        Assert.True(t.IsSizeDefault && t.IsColorDefault && t.IsStyleDefault);
        t.FontSize = 14;
        Assert.False(t.IsSizeDefault);
        Assert.True(t.IsColorDefault);
        t.Style = TextContents.Styles.Shadow;
        Assert.Equal(0x40000000, t.Color2);
        // Bold takes the place of Shadow instead of being combined with it.
        t.IsBold = true;
        Assert.Equal(TextContents.Styles.Bold, t.Style);
        Assert.True(t == "ラベル");
        Assert.Equal("", new TextContents(null).ToString());
    }
}
