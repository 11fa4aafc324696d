/*
 * Pins the string helpers: placeholder filling, replacement, splitting, escape decoding, joining,
 * padding and number lists. Much of it concerns edge cases such as null, empty text, trailing
 * separators and lone backslashes, where each helper has its own rule. One test also measures
 * allocation, because filling a bare placeholder must hand back the argument itself.
 */
using System;
using System.Text;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public class StringUtilTest
{
    [Fact]
    public void PlaceholdersTakeTheTabSeparatedArguments()
    {
        Assert.Equal("Rin vs Kou", StringUtil.Replace("<0> vs <1>", "Rin\tKou"));
        Assert.Equal("only Kou", StringUtil.Replace("only <1>", "Rin\tKou"));
        // An empty argument text supplies no arguments, so the placeholders stay instead of
        // turning into nothing.
        Assert.Equal("<0><0>", StringUtil.Replace("<0><0>", ""));
        Assert.Equal("<0>", StringUtil.Replace("<0>", null));
        Assert.Null(StringUtil.Replace(null, "a"));
        // Arguments are filled in order, so a later placeholder inside an argument is filled too.
        Assert.Equal("x-z-z", StringUtil.Replace("<0>-<2>", "x-<2>\ty\tz"));
        // Arguments are split at the tab but not trimmed: the first is a single blank and is
        // inserted as such.
        Assert.Equal("a b", StringUtil.Replace("a<0>b", " \t "));
        Assert.Equal("1位", StringUtil.Replace("<0>位", "1"));
        Assert.Equal("AとA", StringUtil.Replace("<0>と<0>", "A"));
        Assert.Equal("1,000円", StringUtil.Replace("<0>円", "1,000"));
    }

    [Fact]
    public void ATextThatIsOnlyThePlaceholderIsItsArgumentWithNoNewString()
    {
        // A balloon's "<0>" filled with the line it says, as a bout's commentator does line after line.
        string line = "青木選手、\nダウーーン！！";
        // Runs the replacement once before measuring, so that first-use costs do not count as
        // allocations of the measured call.
        string filled = StringUtil.Replace("<0>", line)!;
        Assert.Equal(line, filled);
        // The counter belongs to the current thread, so tests running in parallel do not disturb
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        filled = StringUtil.Replace("<0>", "<0>", line)!;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(line, filled);
        Assert.Equal("", StringUtil.Replace("<0>", "<0>", ""));
    }

    [Fact]
    public void SubstringReplacementResumesAfterTheInsertedText()
    {
        // Two matches each become "a", and the result "aa" is not searched again.
        Assert.Equal("aa", StringUtil.Replace("aaaa", "aa", "a"));
        Assert.Equal("xbxb", StringUtil.Replace("abab", "a", "xa".Substring(0, 1)));
        // Searching the inserted text again would find "a" for ever; resuming behind it ends with
        // four letters.
        Assert.Equal("aaaa", StringUtil.Replace("aa", "a", "aa"));
        // A null search text means nothing to replace, while an empty one is an error.
        Assert.Equal("abc", StringUtil.Replace("abc", null, "x"));
        Assert.Throws<ArgumentException>(() => StringUtil.Replace("abc", "", "x"));
    }

    /// <summary>
    /// Blank text and empty text differ: "\t\n" is one piece that trims to nothing, but "" yields
    /// no pieces at all. A trailing separator opens a last empty piece, which zeroSkip removes.
    /// </summary>
    [Theory]
    [InlineData("a,b,,c", false, new[] { "a", "b", "", "c" })]
    [InlineData("a,b,,c", true, new[] { "a", "b", "c" })]
    [InlineData("  a  , b", false, new[] { "a", "b" })]
    [InlineData("a,", false, new[] { "a", "" })]
    [InlineData("a,", true, new[] { "a" })]
    [InlineData(",", false, new[] { "", "" })]
    [InlineData("\t\n", false, new[] { "" })]
    [InlineData("", false, new string[0])]
    public void SplitTrimsAndKeepsOrSkipsEmptyPieces(string text, bool zeroSkip, string[] expected)
    {
        Assert.Equal(expected, StringUtil.Split(text, ",", zeroSkip));
    }

    [Fact]
    public void FullSplitterOptions()
    {
        Assert.Equal(new[] { "  a  ", " b" }, StringUtil.Split("  a  , b", ",", false, false, false));
        Assert.Equal(new[] { "a", "b", "c" }, StringUtil.Split("a::b::c", "::"));
        Assert.Empty(StringUtil.Split(null, ","));
        // The last flag turns on backslash escapes, so the escaped comma is text and only the
        // second one splits.
        Assert.Equal(new[] { "a,b", "c" }, StringUtil.Split("a\\,b,c", ",", true, false, true));
        // The two backslashes pair up to one literal backslash, leaving the comma free to split.
        Assert.Equal(new[] { "a\\", "b", "c" }, StringUtil.Split("a\\\\,b,c", ",", true, false, true));
        // Three backslashes: the first two give a literal one, the third escapes the comma, so
        // there is no split.
        Assert.Equal(new[] { "a\\,b" }, StringUtil.Split("a\\\\\\,b", ",", true, false, true));
        // Without escapes the backslash is plain text.
        Assert.Equal(new[] { "a\\", "b" }, StringUtil.Split("a\\,b", ",", true, false, false));
        Assert.Equal(new[] { "\tx" }, StringUtil.Split("\\tx", ",", false, false, true));
    }

    /// <summary>
    /// An unknown escape loses only its backslash, as "\x" becomes "x", and a lone backslash at the
    /// end disappears.
    /// </summary>
    [Theory]
    [InlineData("a\\xb", "ab")]
    [InlineData("a\\tb", "a\tb")]
    [InlineData("\\n", "\n")]
    [InlineData("\\\\", "\\")]
    [InlineData("end\\", "end")]
    [InlineData("plain", "plain")]
    public void EscapeDecodesBackslashes(string text, string expected)
    {
        Assert.Equal(expected, StringUtil.Escape(text));
    }

    [Fact]
    public void JoinFlattensArraysAndKeepsPlacesOfNulls()
    {
        Assert.Equal("1,2,3,,4", StringUtil.Join(",", 1, new[] { 2, 3 }, null, 4));
        // A leading null leaves no separator, unlike the null in the middle above, which keeps its
        // empty place.
        Assert.Equal("a", StringUtil.Join(",", null, "a"));
        Assert.Equal("1-2-3", StringUtil.Join("-", new object[] { 1, new[] { new[] { 2 }, new[] { 3 } } }));
        Assert.Equal("True,1.5", StringUtil.Join(",", true, 1.5));
        var sb = new StringBuilder("x");
        // Text already in the builder counts as an earlier piece, so the separator is written
        // before "y".
        StringUtil.Join(sb, "/", "y");
        Assert.Equal("x/y", sb.ToString());
    }

    [Fact]
    public void PaddingCountsUtf8Bytes()
    {
        Assert.Equal("  7", StringUtil.FormatString("7", 3));
        // The character takes three bytes in UTF-8, so a width of 4 leaves room for one blank.
        Assert.Equal(" 試", StringUtil.FormatString("試", 4));
        Assert.Equal("試合", StringUtil.FormatString("試合", 6));
        // The last argument puts the padding behind the text instead of in front.
        Assert.Equal("7__", StringUtil.FormatString("7", 3, '_', true));
        // A three-byte padding overshoots by less than one step.
        Assert.Equal("・・a", StringUtil.FormatString("a", 5, '・'));
        // Text longer than the width is returned whole, never cut.
        Assert.Equal("long", StringUtil.FormatString("long", 2));
    }

    [Fact]
    public void WideLettersAndIntegers()
    {
        Assert.Equal("Ａ ｂ～", StringUtil.ToWideString("A b~"));
        // Pieces are trimmed and empty ones skipped before parsing, but a piece that is not a
        // number throws.
        Assert.Equal(new[] { 1, -2, 30 }, StringUtil.SplitIntegers(" 1, -2,,30 ", ","));
        Assert.Throws<FormatException>(() => StringUtil.SplitIntegers("1,x", ","));
    }
}
