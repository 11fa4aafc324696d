/*
 * Covers the parser that turns a line of key=value text into a Bundle, and the typed getters that
 * read it. The parsing tests flatten the result through _pairs, so each case is one text and one
 * expected string. Malformed text must still give a bundle; errors surface later, when a getter is
 * asked for a missing key or a value it cannot parse.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.app;

public class BundleTests
{
    /// <summary>
    /// Commas and white space, including the ideographic space, separate pairs. Quotes protect
    /// both, with backslash escapes inside, but a quote in the middle of a token is an ordinary
    /// character. A repeated key keeps its last value.
    /// </summary>
    [Theory]
    [InlineData("a=1, b=2", "a=1;b=2")]
    [InlineData("  a = 1 ,,b\u3000=\u30002  ", "a=1;b=2")]
    [InlineData("title=\"x, y = z\" n=3", "n=3;title=x, y = z")]
    [InlineData("q=\"say \\\"hi\\\"\"", "q=say \"hi\"")]
    [InlineData("p=\"a\\\\b\"", "p=a\\b")]
    [InlineData("q=\" lead\"", "q= lead")]
    [InlineData("e=\"\" f=1", "e=;f=1")]
    [InlineData("a=1 a=2", "a=2")]
    [InlineData("un\"quoted=v", "un\"quoted=v")]
    public void TextSplitsIntoPairs(string text, string expected)
    {
        Assert.Equal(expected, _pairs(new Bundle(text)));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData(" , = ", "")]
    [InlineData("lonely", "lonely=")]
    [InlineData("a=1 tail", "a=1;tail=")]
    [InlineData("a=\"never closed", "a=never closed")]
    [InlineData("\"", "")]
    [InlineData("k=\\", "k=\\")]
    public void MalformedTextNeverFails(string? text, string expected)
    {
        Assert.Equal(expected, _pairs(new Bundle(text)));
    }

    [Fact]
    public void TokensReportWhereTheNextOneStarts()
    {
        // The key ends at the '=' at index 2, so the next token starts at 3; -1 means that no text
        // is left.
        Assert.Equal(3, Bundle.GetBundleString("ab=c", 0, out string key));
        Assert.Equal("ab", key);
        Assert.Equal(-1, Bundle.GetBundleString("ab=c", 3, out string value));
        Assert.Equal("c", value);
        // The token ends on the last character of the text: nothing follows.
        Assert.Equal(-1, Bundle.GetBundleString("ab=", 0, out _));
    }

    [Fact]
    public void TypedGettersParseAndFallBackOnlyWhenAsked()
    {
        var b = new Bundle("i=-12 l=9000000000 f=1.5 bad=x1");
        Assert.Equal(-12, b.GetInt("i"));
        Assert.Equal(9000000000L, b.GetLong("l"));
        Assert.Equal(1.5f, b.GetFloat("f"));
        Assert.Equal(7, b.GetInt("bad", 7));
        Assert.Equal(8L, b.GetLong("bad", 8L));
        Assert.Equal(0.25f, b.GetFloat("bad", 0.25f));
        // The value is a valid number but exceeds 32 bits, and this too falls back to the default.
        Assert.Equal(5, b.GetInt("l", 5));
        Assert.Throws<FormatException>(() => b.GetInt("bad"));
        Assert.Throws<FormatException>(() => b.GetLong("bad"));
        Assert.Throws<FormatException>(() => b.GetFloat("bad"));
        // A default for GetInt covers an unreadable value, not a missing key; GetString's default
        // does cover a missing key.
        Assert.Throws<KeyNotFoundException>(() => b.GetInt("missing", 1));
        Assert.Throws<KeyNotFoundException>(() => b.GetString("missing"));
        Assert.Equal("d", b.GetString("missing", "d"));
        Assert.True(b.ContainsKey("f"));
        Assert.False(b.IsEmpty());
        Assert.True(new Bundle().IsEmpty());
    }

    /// <summary>
    /// Sorted by ordinal key order, so the expected strings do not depend on the dictionary's
    /// order.
    /// </summary>
    private static string _pairs(Bundle b) => string.Join(";", b.Keys.OrderBy(k => k, StringComparer.Ordinal).Select(k => k + "=" + b.GetString(k)));
}
