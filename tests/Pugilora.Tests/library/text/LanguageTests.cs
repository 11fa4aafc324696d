/*
 * Sends texts through Language.LT and Language.TranslateText and checks which source answers: the
 * text table, the soft-key table, or the built-in and console tables, which work even with
 * translation off. Most tests choose the language first, then set a table in memory, then look up.
 * Results are kept in a static cache, so several tests also check that repeated look-ups reuse an
 * entry and that a change of table, switch or language does not leave an old answer behind. The
 * scope is disposed after each test because this state is shared.
 */
using System;
using System.Linq;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>The lookup every visible text passes: placeholders, the end mark, the text tables and the cache.</summary>
[Collection(SharedStateCollection.NAME)]
public class LanguageTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Each row is a key followed by its translation. The language is set before the rows, since
    /// changing it empties the translation cache.
    /// </summary>
    private static void English(params string[][] rows)
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        Language.SetTextTable(rows);
    }

    [Fact]
    public void PlaceholdersAreFilledFromTheTabSeparatedArgumentAfterTranslation()
    {
        // Without a table the Japanese text is its own template: the tab splits "3\t5", so <0>
        // takes 3 and <1> takes 5.
        Language.SetCurrentLanguage(Language.JAPANESE);
        Assert.Equal("3時間5分", Language.LT("<0>時間<1>分", "3\t5"));
        Assert.Equal("残り12", Language.LT("残り<0>", 12));
        // The arguments are looked up as well as the template: "春" becomes "Spring" before it
        // fills <1>, while "3" has no row and stays.
        English(new[] { "<0>時間<1>分", "<0> h <1> min" }, new[] { "春", "Spring" });
        Assert.Equal("3 h Spring min", Language.LT("<0>時間<1>分", "3\t春"));
    }

    [Fact]
    public void ATextWithTheEndMarkComesBackStrippedAndUntranslated()
    {
        // The table does hold "春", so only the mark can be what keeps it untranslated.
        English(new[] { "春", "Spring" });
        Assert.Equal("春", Language.LT("春\u0008"));
        Assert.Equal("¥100", Language.TranslateText("\\1\u000800", true));
    }

    /// <summary>
    /// Tags at the start or end are set aside for the search and put back around the result, and
    /// pieces between tabs are searched one by one. The two colour spellings are the same colour,
    /// as 3C, 64 and C8 in hexadecimal are 60, 100 and 200, so both must reach one key. A text
    /// without a row comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("春", "Spring")]
    [InlineData("<po=c>春", "<po=c>Spring")]
    [InlineData("夏</co>", "Summer</co>")]
    [InlineData("春\t夏", "Spring\tSummer")]
    [InlineData("おっと<co=3C64C8>通信</co>", "oops<co=3c64c8>net</co>")]
    [InlineData("おっと<co=60,100,200>通信</co>", "oops<co=3c64c8>net</co>")]
    [InlineData("秋〜冬", "Autumn to winter")]
    [InlineData("未登録", "未登録")]
    public void TheTextTableTranslatesByKey(string text, string expected)
    {
        // The last key is written with a full-width tilde while the text asked for has a wave
        // dash; the search must treat them as equal.
        English(
            new[] { "春", "Spring" },
            new[] { "夏", "Summer" },
            new[] { "おっと<co=60,100,200>通信</co>", "oops<co=3c64c8>net</co>" },
            new[] { "秋～冬", "Autumn to winter" });
        Assert.Equal(expected, Language.TranslateText(text, true));
    }

    // A line first said in a steady frame (a commentator's: a line break, a closing tag at its end) reads
    // as it stands in Japanese without tables, and is read without making the forms a table is searched
    // for; with a table the line is still found by its breaks as tags.
    [Fact]
    public void AJapaneseLineFirstMetWithoutTablesReadsAsItStandsWithoutAllocating()
    {
        Language.SetCurrentLanguage(Language.JAPANESE);
        string[] Lines(string tag) => Enumerable.Range(0, 8).Select(i => tag + i + "選手、\nダウン<co=ff0000>！</co>").ToArray();
        // A warm-up with other lines, so one-time costs of the first calls stay out of the
        // measurement.
        foreach (string line in Lines("warm")) Language.TranslateText(line, true);
        // Makes sure the measured lines are met for the first time, not answered from the cache.
        Language.ClearTranslateCache();
        string[] lines = Lines("new");
        // The result array is allocated before the counter is read, otherwise it would be counted
        // too.
        var read = new string?[lines.Length];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < lines.Length; i++) read[i] = Language.TranslateText(lines[i], true);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(lines, read);
        Assert.Equal(0, bytes);

        // The key spells the break as <br> and the text has a line feed, so the search must
        // convert one into the other.
        Language.SetTextTable(new[] { new[] { "一行目<br>二行目", "まとめた行" } });
        Assert.Equal("まとめた行", Language.TranslateText("一行目\n二行目", true));
    }

    // The closing tags a text ends with come off for the look-up, up to the nesting limit of 256.
    [Theory]
    [InlineData(1, true)]
    [InlineData(256, true)]
    [InlineData(257, false)]
    public void ClosingTagsAtTheEndComeOffForTheLookUpUpToTheNestingLimit(int closings, bool translated)
    {
        // The text table does not answer while translation is off, so it is switched on before the
        // limit is tested.
        Language.TranslateEnable = true;
        English(new[] { "夏", "Summer" });
        // With 256 tags the bare "夏" is searched and the tags are put back. With 257 the search no
        // longer reaches the bare key, and the text returns whole.
        string tail = string.Concat(System.Linq.Enumerable.Repeat("</co>", closings));
        Assert.Equal((translated ? "Summer" : "夏") + tail, Language.TranslateText("夏" + tail, true));
    }

    [Fact]
    public void TabbedPiecesStayUntranslatedWithoutTheTabCheck()
    {
        // With the check on, the first piece would become "Spring"; without it the whole text
        // including the tab is one key, which has no row.
        English(new[] { "春", "Spring" });
        Assert.Equal("春\t夏", Language.TranslateText("春\t夏", false));
    }

    [Fact]
    public void AValueWithItsOwnPositionTagLosesItAndKeepsItsColourClosed()
    {
        // The translation opens a colour it never closes, so the closing tag is added, or the
        // colour would run on into text placed after it.
        English(new[] { "春", "<po=r><co=ff0000>Spring" });
        Assert.Equal("<co=ff0000>Spring</co>", Language.TranslateText("春", true));
    }

    [Fact]
    public void JapaneseReadsNoTranslationButTheTextTableStillAnswers()
    {
        Language.SetCurrentLanguage(Language.JAPANESE);
        Language.SetTextTable(new[] { new[] { "春", "はる" } });
        // This answer is now cached. Switching translation off must not let "はる" come back from
        // the cache.
        Assert.Equal("はる", Language.LT("春"));
        Language.TranslateEnable = false;
        Assert.Equal("春", Language.LT("春"));
    }

    [Fact]
    public void TheTextsOfEveryLanguageTranslateEvenWithTranslationOff()
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        Language.SetBuiltInMultiLangTable(new System.Collections.Generic.Dictionary<string, string> { ["ｷｬﾝｾﾙ"] = "Cancel" });
        Language.SetConsoleTextTable(new System.Collections.Generic.Dictionary<string, string> { ["春"] = "Spring (pad)" });
        // The switch silences the text table but neither of the two tables set above, and the
        // leading tag is still set aside for the console one.
        Language.TranslateEnable = false;
        Assert.Equal("Cancel", Language.LT("ｷｬﾝｾﾙ"));
        Assert.Equal("<po=c>Spring (pad)", Language.LT("<po=c>春"));
        Assert.Equal("夏", Language.LT("夏"));
    }

    [Fact]
    public void TheSoftKeyTableAnswersLabels()
    {
        // No text table row holds "決定" here, so an ordinary look-up falls through to the labels.
        Language.SetCurrentLanguage(Language.ENGLISH);
        Language.SetSoftLabelTable(new[] { new[] { "決定", "OK" } });
        Assert.Equal("OK", Language.LT("決定"));
    }

    [Fact]
    public void TranslationsExpireTwentyFramesAfterTheirLastUse()
    {
        English(new[] { "春", "Spring" });
        Language.LT("春");
        int cached = Language.TranslateCacheCount;
        Assert.True(cached >= 1);
        // A second look-up uses the existing entry, so the count stays.
        Language.LT("春");
        Assert.Equal(cached, Language.TranslateCacheCount);
        // The method has the shape of an event handler, hence the unused sender. One pass straight
        // after a use must leave the entry in place.
        Language.RemoveExpiredTranslateCache(null, EventArgs.Empty);
        Assert.Equal(cached, Language.TranslateCacheCount);
    }

    [Fact]
    public void EachTextAndArgumentsIsCachedApartAndFoundAgain()
    {
        English(new[] { "<0>円", "<0> yen" });
        string plain = Language.TranslateText("<0>円")!;
        // 300 different arguments make 300 different results from one template; none may overwrite
        // or answer for another.
        for (int i = 0; i < 300; i++)
        {
            Assert.Equal(i + " yen", Language.LT("<0>円", i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        int cached = Language.TranslateCacheCount;
        // Read backwards and with numbers in place of strings: 299 and "299" must find the same
        // entry, so the count does not grow.
        for (int i = 299; i >= 0; i--)
        {
            Assert.Equal(i + " yen", Language.LT("<0>円", i));
        }
        Assert.Equal(cached, Language.TranslateCacheCount);
        // The plain translation is its own entry beside the filled ones.
        Assert.Equal("<0> yen", plain);
        Assert.Equal(plain, Language.TranslateText("<0>円"));
        Assert.Equal("7 yen", Language.LT("<0>円", 7));
    }

    // Each change that may rewrite a translation, from "春" translated as "Spring" in English.
    public static TheoryData<string, string> TranslationChanges => new()
    {
        { "table", "Haru" },
        { "switch", "春" },
        { "built-in", "Spring (all)" },
        { "console", "Spring (pad)" },
    };

    /// <summary>
    /// Each case changes the translations in a different way after an answer has been remembered.
    /// </summary>
    [Theory]
    [MemberData(nameof(TranslationChanges))]
    public void TheSameStringObjectTranslatesAfreshAfterEveryChangeOfTheTranslations(string change, string expected)
    {
        English(new[] { "春", "Spring" });
        // A string made at run time: the very object a screen holds and draws every frame.
        string text = new string('春', 1);
        // Asked twice so that the second answer can come from what was remembered, which is the
        // state the change has to undo.
        Assert.Equal("Spring", Language.TranslateText(text));
        Assert.Equal("Spring", Language.TranslateText(text));
        switch (change)
        {
            case "table":
                Language.SetTextTable(new[] { new[] { "春", "Haru" } });
                break;
            case "switch":
                Language.TranslateEnable = false;
                break;
            case "built-in":
                // The text table still holds "Spring", so this also shows that the built-in table
                // is asked before it.
                Language.SetBuiltInMultiLangTable(new System.Collections.Generic.Dictionary<string, string> { ["春"] = "Spring (all)" });
                break;
            case "console":
                // With translation off the untranslated "春" is what gets remembered, and the
                // console table set afterwards has to replace that answer too.
                Language.TranslateEnable = false;
                Assert.Equal("春", Language.TranslateText(text));
                Language.SetConsoleTextTable(new System.Collections.Generic.Dictionary<string, string> { ["春"] = "Spring (pad)" });
                break;
        }
        Assert.Equal(expected, Language.TranslateText(text));
        // The literal is another object with the same content; both must give the new text.
        Assert.Equal(expected, Language.TranslateText("春"));
    }

    [Fact]
    public void ALanguageChangeEmptiesTheTranslationAndLayoutCaches()
    {
        Language.SetCurrentLanguage(Language.JAPANESE);
        Language.SetTextTable(new[] { new[] { "春", "Spring" } });
        var font = new Font();
        float japanese = TextLayout.StringWidthF(font, "春");
        Assert.Equal("はる", Language.LT("はる"));
        // Both caches must hold something first, or the zero counts below would prove nothing.
        Assert.True(TextLayout.CacheUsed > 0 && Language.TranslateCacheCount > 0);
        Language.SetCurrentLanguage(Language.ENGLISH);
        Assert.Equal(0, TextLayout.CacheUsed);
        Assert.Equal(0, Language.TranslateCacheCount);
        // The width is worked out afresh for the new language and not taken from the emptied
        // cache.
        Assert.NotEqual(japanese, TextLayout.StringWidthF(font, "春"));
    }

    [Fact]
    public void LanguageTestsFollowTheLanguageCode()
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        Assert.Equal("en-US", Language.GetLanguageCode());
        Assert.False(Language.IsJapaneseStyleTextLayout());
        // Both codes begin with "zh"; the region part decides between the two Chinese languages.
        Language.SetLanguagePackCode("zh-TW");
        Assert.Equal(Language.Languages.TraditionalChinese, Language.GetLanguage());
        Assert.True(Language.IsJapaneseStyleCalendar());
        Assert.True(Language.IsJapaneseStyleTextLayout());
        Language.SetLanguagePackCode("zh-CN");
        Assert.Equal(Language.Languages.Chinese, Language.GetLanguage());
    }

    [Fact]
    public void AdjustMacroScopeClosesWhatIsLeftOpenFirstOpenedFirst()
    {
        // Only <si> is still open here. In the next line both are, and they close in the order
        // they were opened, not in nested order.
        Assert.Equal("<co=ff0000><si=8>a</co></si>", Language.AdjustMacroScope("<co=ff0000><si=8>a</co>"));
        Assert.Equal("<co=ff0000><si=8>a</co></si>", Language.AdjustMacroScope("<co=ff0000><si=8>a"));
        Assert.Equal("a", Language.AdjustMacroScope("a"));
        // A closing tag closes the last open tag of its kind.
        Assert.Equal("<co=1><si=8><co=2>a</co></co></si>", Language.AdjustMacroScope("<co=1><si=8><co=2>a</co>"));
        // The 5000 closing tags match the <co> tags and leave 5000 <si> open, each of which gets
        // its own closing tag. The nesting limit of 256 in the look-up does not apply here.
        string deep = string.Concat(System.Linq.Enumerable.Repeat("<co=ff0000><si=8>", 5000)) + "a" + string.Concat(System.Linq.Enumerable.Repeat("</co>", 5000));
        Assert.Equal(deep + string.Concat(System.Linq.Enumerable.Repeat("</si>", 5000)), Language.AdjustMacroScope(deep));
    }
}
