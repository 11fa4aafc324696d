using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>
/// A one-shot text drawn or measured again is found as a search of the cache finds it: after its words'
/// replacement changed, under other settings and after the cache was emptied.
/// </summary>
public class TextLayoutLookupTests : System.IDisposable
{
    // A program of its own: the replacement words it sets go with it.
    private readonly TextScope scope_ = new TextScope(program: true);

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void AKeptLookupFollowsTheWordsTheSettingsAndTheCache()
    {
        var font = new Font();
        font.SetSize(12, false);
        // One string object throughout, as a screen hands the same text every frame.
        string text = "ab" + "NAME";
        float asGiven = TextLayout.StringWidthF(font, text);
        Assert.Equal(asGiven, TextLayout.StringWidthF(font, text));

        TextLayout.SetReplaceWord("NAME", "WWWWWWWW");
        float replaced = TextLayout.StringWidthF(font, text);
        Assert.True(replaced > asGiven, "the new word was not put in");
        TextLayout.SetReplaceWord("NAME", "i");
        float again = TextLayout.StringWidthF(font, text);
        Assert.True(again < asGiven, "the word replaced before stayed");

        // Another size is another entry; the first size finds its own again.
        font.SetSize(24, false);
        float large = TextLayout.StringWidthF(font, text);
        Assert.True(large > again);
        font.SetSize(12, false);
        Assert.Equal(again, TextLayout.StringWidthF(font, text));

        // Emptied, the cache lays the text out again and holds it.
        TextLayout.ClearCache();
        Assert.Equal(0, TextLayout.CacheUsed);
        Assert.Equal(again, TextLayout.StringWidthF(font, text));
        Assert.Equal(1, TextLayout.CacheUsed);
        TextLayout.SetCacheSize(3);
        Assert.Equal(again, TextLayout.StringWidthF(font, text));
        Assert.Equal(1, TextLayout.CacheUsed);
    }

    [Fact]
    public void ATextKeptUnderTwoSettingsFollowsItsWordsUnderBoth()
    {
        var font = new Font();
        string text = "ab" + "NAME";
        // Measured and drawn, a label is looked up under two settings every frame: both are kept.
        float small = _width(font, 12, text), large = _width(font, 24, text);
        Assert.Equal(small, _width(font, 12, text));
        Assert.Equal(large, _width(font, 24, text));

        TextLayout.SetReplaceWord("NAME", "WWWWWWWW");
        float wideSmall = _width(font, 12, text), wideLarge = _width(font, 24, text);
        Assert.True(wideSmall > small, "the small one kept the old words");
        Assert.True(wideLarge > large, "the large one kept the old words");
        Assert.True(wideLarge > wideSmall);
        Assert.Equal(wideSmall, _width(font, 12, text));
        Assert.Equal(wideLarge, _width(font, 24, text));
    }

    private static float _width(Font font, int size, string text)
    {
        font.SetSize(size, false);
        return TextLayout.StringWidthF(font, text);
    }
}
