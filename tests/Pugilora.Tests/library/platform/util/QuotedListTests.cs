/*
 * Checks the quoted text form of string lists, from single elements to lists nested three deep.
 * Escape and Unescape handle one element, Split cuts at unescaped separators, and GetString and
 * the GetStrArray methods write and read whole lists.
 */
using velmo.quarn.native.util;
using Xunit;

namespace Pugilora.Tests.library.platform.util;

public class QuotedListTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "\"\"")]
    [InlineData("a,b", "\"a\\,b\"")]
    [InlineData("x&y@z\\", "\"x\\&y\\@z\\\\\"")]
    [InlineData("say \"hi\"", "\"say \"hi\"\"")]
    public void AnElementIsQuotedWithItsSeparatorsEscaped(string? text, string written)
    {
        // Null writes nothing and an empty text writes two quotes, so the two stay apart. Inner
        // quotes are not escaped.
        Assert.Equal(written, StringUtil.Escape(text));
        Assert.Equal(text ?? null, text == null ? null : StringUtil.Unescape(written));
    }

    [Fact]
    public void ReadingAListTurnsEmptyPiecesIntoNullsAndHonoursEscapes()
    {
        Assert.Null(StringUtil.GetStrArray(null));
        Assert.Equal(new string?[] { null }, StringUtil.GetStrArray(""));
        // An empty array reads back as one null element.
        Assert.Equal(new string?[] { null }, StringUtil.GetStrArray(StringUtil.GetString(new string?[0])));
        Assert.Equal(new string?[] { "a,b", "c" }, StringUtil.GetStrArray("\"a\\,b\",\"c\""));
        Assert.Equal(new string?[] { null, "1", null }, StringUtil.GetStrArray(",\"1\","));
        Assert.Equal("", StringUtil.Unescape("x"));
        Assert.Null(StringUtil.Unescape(""));
    }

    [Theory]
    [InlineData("ab\\", new[] { "ab\\" })]
    [InlineData("a\\,b,c", new[] { "a\\,b", "c" })]
    [InlineData("a,", new[] { "a", "" })]
    [InlineData("", new[] { "" })]
    public void ABackslashKeepsTheNextCharacterFromSplitting(string src, string[] pieces)
    {
        // The backslash stays in the piece, since Split leaves unescaping to others; a trailing
        // separator adds an empty piece.
        Assert.Equal(pieces, StringUtil.Split(src, ','));
    }

    [Fact]
    public void NestedListsAreWrittenCommasOutermostButReadAmpersandsOutermost()
    {
        string written = StringUtil.GetString(new[] { new string?[] { "a", "b" }, new string?[] { "c" } })!;
        Assert.Equal("\"a\"&\"b\",\"c\"", written);
        // Splitting at the ampersand first gives "a" and then "b","c", so the groups differ from
        // those written.
        string?[]?[] read = StringUtil.GetStrArray2(written)!;
        Assert.Equal(new string?[] { "a" }, read[0]);
        Assert.Equal(new string?[] { "b", "c" }, read[1]);
        // With three levels the innermost list is joined by @, the next by & and the outermost by
        // commas.
        Assert.Equal("\"a\"@\"b\"&\"c\"", StringUtil.GetString(new[] { new[] { new string?[] { "a", "b" }, new string?[] { "c" } } }));
        Assert.Equal(new string?[] { "b" }, StringUtil.GetStrArray3("\"a\"@\"b\"")![1]![0]);
    }
}
