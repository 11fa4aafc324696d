/*
 * Checks that a font's height and text widths follow the size, the global scale, the current
 * language and the tag setting. Each test makes a Font, sets a size and compares the result with a
 * literal or with a second way of measuring. Scale, language and config are static, so the class
 * sits in a shared xUnit collection, whose tests run one at a time, and each test instance
 * disposes its own TextScope. The last two tests measure many strings at two sizes, to catch a
 * width served for the wrong text or size.
 */
using System;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Sizes, the localised size and measuring through both roads.</summary>
[Collection(SharedStateCollection.NAME)]
public class FontTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope();

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void SizesComeFromThePresetsOrThePixelsTimesTheGlobalScale()
    {
        // With true, 1 picks a preset of 24 pixels, while with false it is the pixel height
        // itself; 12 with true counts as pixels too. At a global scale of 90 the 12 becomes 10.8
        // and is cut to 10.
        var f = new Font();
        f.SetSize(1, true);
        Assert.Equal(24, f.GetHeight());
        f.SetSize(1, false);
        Assert.Equal(1, f.GetHeight());
        f.SetSize(12, true);
        Assert.Equal(12, f.GetHeight());
        Font.SetScale(90);
        f.UpdateFontScale();
        f.SetSize(12, true);
        Assert.Equal(10, f.GetHeight());
    }

    [Theory]
    [InlineData("ja-JP", 12, 12)]
    [InlineData("en-US", 5, 5)]
    [InlineData("en-US", 9, 8)]
    [InlineData("ko", 9, 8)]
    [InlineData("en-US", 12, 10)]
    [InlineData("KO-kr", 12, 11)]
    [InlineData("zh-TW", 12, 11)]
    public void TheLocalisedSizeShrinksOtherLanguages(string code, int size, int expected)
    {
        Config.LOCALIZE_FONT_SCALE = true;
        if (code != "ja-JP")
        {
            Language.SetCurrentLanguage(Language.ENGLISH);
            Language.SetLanguagePackCode(code);
        }
        var f = new Font();
        // Japanese and size 5 keep the size asked for. Otherwise the language decides: 12 becomes
        // 10 under en-US but 11 under ko and zh-TW, whatever the letter case of the code.
        f.SetSize(size, false);
        Assert.Equal(expected, f.IsNeedLocalizeScale() ? f.GetLocalizeScale() : f.GetHeight());
        Font.PushLocalizeSetting(false);
        Assert.False(f.IsNeedLocalizeScale());
        Font.PopLocalizeSetting();
        // This pop has no push of its own in the test, and the flag must still read as it did
        // before the push.
        Font.PopLocalizeSetting();
        Assert.Equal(code != "ja-JP" && size > 5, f.IsNeedLocalizeScale());
    }

    [Fact]
    public void MeasuringIsAdditiveCountsBlanksAsDotsAndBothRoadsAgree()
    {
        Config.QUARN_EDITOR = false;
        var f = new Font();
        f.SetSize(12, false);
        int a = f.StringWidth("ボクシング"), b = f.StringWidth("ジム abc");
        Assert.True(a > 0);
        Assert.Equal(a + b, f.StringWidth("ボクシングジム abc"));
        Assert.Equal(f.StringWidth("..."), f.StringWidth("   "));
        Assert.Equal(0, f.StringWidth(null));
        float gui = f.StringWidthF("ジム abc");
        f.UseFontTexture = true;
        Assert.Equal(gui, f.StringWidthF("ジム abc"));
        Assert.Equal(gui, VelmoPlugin.GetFontTextureSize("ジム abc", 12)[0]);
    }

    [Fact]
    public void AGlyphTheFontLacksTakesTheMissingGlyphsRoom()
    {
        var f = new Font();
        f.SetSize(12, false);
        // The character is one code point held in two chars, so its halves must be measured
        // together; its neighbours keep their own widths.
        int box = f.StringWidth("\U0001F94A");
        Assert.True(box > 0);
        Assert.Equal(f.StringWidth("a") * 2 + box, f.StringWidth("a\U0001F94Aa"));
    }

    [Fact]
    public void TaggedTextsMeasureTheirDrawnCharactersOnly()
    {
        var f = new Font();
        f.SetSize(12, false);
        Assert.Equal(f.StringWidth("abcd"), f.StringWidth("<co=ff0000>abc</co>d"));
        // With automatic layout off the tags are plain characters and add to the width. The pop
        // must follow, as the setting is static.
        velmo.quarn.graphics.Graphics.PushAutoTextLayout(false);
        Assert.True(f.StringWidth("<co=ff0000>abc</co>d") > f.StringWidth("abcd"));
        velmo.quarn.graphics.Graphics.PopAutoTextLayout();
    }

    [Fact]
    public void ALanguageChangeSwitchesExistingFontsToTheNewDefault()
    {
        var f = new Font();
        Assert.Equal("Fonts/default-ja", Font.GetFontKey(f.GetFont()));
        Language.SetCurrentLanguage(Language.ENGLISH);
        Assert.Equal("Fonts/default", Font.GetFontKey(f.GetFont()));
    }

    [Fact]
    public void AStringMeasuredAgainKeepsItsWidthOnlyForItsOwnSizeAmongManyOthers()
    {
        var font = new Font();
        // More strings than the kept widths hold, each at two sizes, measured in turns twice over.
        var texts = new string[300];
        for (int i = 0; i < texts.Length; i++)
        {
            // The number in the middle keeps the strings distinct: texts[5] is six W, then 5, with
            // no trailing i.
            texts[i] = new string('W', 1 + i % 7) + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + new string('i', i % 5);
        }
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (int size in new[] { 9, 24 })
            {
                font.SetSize(size, false);
                foreach (string text in texts)
                {
                    Assert.Equal(Font.MeasureSpaces(text, font.GetHeight()), font.StringWidth(text));
                }
            }
        }
        font.SetSize(9, false);
        float small = font.StringWidthF(texts[5]);
        font.SetSize(24, false);
        // 24 is about 2.67 times 9, so asking for more than double leaves room for rounding.
        Assert.True(font.StringWidthF(texts[5]) > small * 2, "a kept width of another size was served");
    }

    [Fact]
    public void BareCharactersMeasuredAgainKeepTheirWidthOnlyForTheSameCharactersAndSize()
    {
        var font = new Font();
        // Runs of one length that differ in one character, more than the kept widths hold, written into
        // one buffer as a counting number is, at two sizes, in turns twice over; and one too long to keep.
        var runs = new string[200];
        for (int i = 0; i < runs.Length; i++)
        {
            runs[i] = (i % 2 == 0 ? "1,11" : "W,WW") + (i % 10).ToString(System.Globalization.CultureInfo.InvariantCulture)
                + new string(i % 3 == 0 ? 'i' : 'M', 1 + i / 40);
        }
        runs[7] = new string('8', 40);
        char[] buffer = new char[64];
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (int size in new[] { 9, 24 })
            {
                font.SetSize(size, false);
                foreach (string run in runs)
                {
                    // The buffer is reused and a shorter run leaves the tail of a longer one
                    // behind it, so only the first run.Length characters are measured. A width
                    // remembered by buffer instead of by content would fail here.
                    run.CopyTo(0, buffer, 0, run.Length);
                    Assert.Equal(Font.MeasureSpaces(run, font.GetHeight()), font.PlainStringWidth(buffer.AsSpan(0, run.Length)));
                }
            }
        }
    }
}
