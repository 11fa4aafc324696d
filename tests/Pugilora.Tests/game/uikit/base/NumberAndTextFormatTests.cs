/*
 * Checks the number and text helpers of MyFormBase against literal expected strings. Tests whose
 * result depends on the language open an In scope first, which starts a program scope and then
 * selects Japanese or English. The helpers are static, and the YEN cache is static with them, so
 * cache tests compare CacheCount before and after a call or fill the cache past its limit instead
 * of expecting an absolute count from a fresh start. Reference checks with Same and NotSame tell a
 * kept text from one that was built again.
 */
using System;
using form;
using Pugilora.Tests.support;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.game.uikit.@base;

/// <summary>The game forms' texts and number formats, culture-invariant in both languages.</summary>
public class NumberAndTextFormatTests
{
    // A program of the test's own in the language given.
    private sealed class In : IDisposable
    {
        /// <summary>
        /// The field initializer runs before the constructor body, so the program scope already
        /// exists when the language is set.
        /// </summary>
        private readonly ProgramScope scope_ = new ProgramScope();

        public In(int language)
        {
            Language.SetCurrentLanguage(language);
        }

        public void Dispose() => scope_.Dispose();
    }

    /// <summary>
    /// long.MinValue is the edge case: its positive counterpart does not fit in a long, so an
    /// implementation that simply negates the value to get its digits fails here. The pair -999 and
    /// -1000 guards against a separator directly behind the sign, as in "-,999".
    /// </summary>
    [Theory]
    [InlineData(0L, true, "0")]
    [InlineData(999L, true, "999")]
    [InlineData(1000L, true, "1,000")]
    [InlineData(-1000L, true, "-1,000")]
    [InlineData(-999L, true, "-999")]
    [InlineData(1234567L, true, "1,234,567")]
    [InlineData(-1234567L, true, "-1,234,567")]
    [InlineData(-1234567L, false, "-1234567")]
    [InlineData(long.MaxValue, true, "9,223,372,036,854,775,807")]
    [InlineData(long.MinValue, true, "-9,223,372,036,854,775,808")]
    [InlineData(long.MinValue, false, "-9223372036854775808")]
    public void UnitGroupsTheDigitsByThreeWithTheSignInFront(long value, bool comma, string expected)
    {
        Assert.Equal(expected, MyFormBase.Unit(value, comma));
        // Comma takes no flag and groups in threes, so it can be compared with Unit just for the
        // rows that ask for grouping.
        if (comma)
        {
            Assert.Equal(expected, MyFormBase.Comma(value));
        }
    }

    [Theory]
    [InlineData(Language.JAPANESE, 1234567L, "1,234,567")]
    [InlineData(Language.ENGLISH, 1234567L, "1 234 567")]
    [InlineData(Language.ENGLISH, -1234567L, "-1 234 567")]
    [InlineData(Language.ENGLISH, 999L, "999")]
    public void FixedGroupsByCommaInJapaneseAndBySpaceElsewhere(int language, long value, string expected)
    {
        using var scope = new In(language);
        Assert.Equal(expected, MyFormBase.FIXED(value));
    }

    /// <summary>
    /// Digits beyond the requested count are cut, not rounded: 3.999 with 2 digits gives "3.99",
    /// and 3.5 with 0 digits gives "3". A count of 0 or -1 also leaves out the decimal point. When
    /// nothing but zeros remains, the sign goes too, so -0.001 with 2 digits is "0.00" while -0.5
    /// stays "-0.50".
    /// </summary>
    [Theory]
    [InlineData(3.5, 2, "3.50")]
    [InlineData(3.5, 0, "3")]
    [InlineData(3.99, -1, "3")]
    [InlineData(3.999, 2, "3.99")]
    [InlineData(1234567.25, 1, "1,234,567.2")]
    // A double holds 1.15 as 1.1499…: the decimals shown are the ones written.
    [InlineData(1.15, 2, "1.15")]
    [InlineData(0.07, 3, "0.070")]
    // Negative values keep one sign, also when the whole part is 0.
    [InlineData(-3.5, 2, "-3.50")]
    [InlineData(-1234.125, 3, "-1,234.125")]
    [InlineData(-0.5, 2, "-0.50")]
    [InlineData(-0.001, 2, "0.00")]
    public void FixedWithDecimalsCutsAfterTheLastDigit(double value, int digits, string expected)
    {
        using var scope = new In(Language.JAPANESE);
        Assert.Equal(expected, MyFormBase.FIXED(value, digits));
    }

    [Fact]
    public void YenKeepsEachTextAndShowsHundredMillionsInTenThousands()
    {
        using var scope = new In(Language.JAPANESE);
        // With the unit 億 the value is divided by 10,000 before it is shown, and the remainder is
        // dropped: 123456789 gives 12345, grouped as "12,345".
        string first = MyFormBase.YEN("億", 123456789, true);
        Assert.Equal("12,345億", first);
        int count = MyFormBase.CacheCount;
        // The same arguments must return the very same string object and leave the count alone,
        // which shows that the text came from the cache.
        Assert.Same(first, MyFormBase.YEN("億", 123456789, true));
        Assert.Equal(count, MyFormBase.CacheCount);
        Assert.Equal("1億", MyFormBase.YEN("億", 12345, true));
        // This overload takes the number before the unit; the negative value is cut toward zero,
        // so -12345.6789 shows as -12,345.
        Assert.Equal("-12,345億", MyFormBase.YEN(-123456789, "億", true));
        Assert.Equal("1,500円", MyFormBase.YEN(1500, true));
        Assert.Equal("1500円", MyFormBase.YEN(1500, false));
        // Without a flag or unit the text is grouped and ends in "G", unlike the overload with a
        // flag, which ends in "円".
        Assert.Equal("1,500G", MyFormBase.YEN(1500));
        Assert.Equal("12,000人", MyFormBase.YEN(12000, "人"));
        Assert.Equal("7", MyFormBase.YEN("", 7, true));
        // The same number with another grouping or unit is another text.
        Assert.NotEqual(MyFormBase.YEN("円", 1500, true), MyFormBase.YEN("円", 1500, false));
    }

    [Theory]
    [InlineData("\\", "\\1,500")]
    [InlineData("¥", "¥1,500")]
    public void ACurrencySignAloneGoesInFrontAndIsNotKept(string sign, string expected)
    {
        using var scope = new In(Language.JAPANESE);
        // The cache may already hold texts of earlier calls, so the count is taken first and
        // compared after the call.
        int count = MyFormBase.CacheCount;
        Assert.Equal(expected, MyFormBase.YEN(sign, 1500, true));
        Assert.Equal(count, MyFormBase.CacheCount);
    }

    [Fact]
    public void EnglishMoneyHasTheYenSignInFront()
    {
        // The English text of "円" is the yen sign the language layer shows for a backslash.
        using var scope = new In(Language.ENGLISH);
        Assert.Equal("¥1,500", MyFormBase.YEN(1500, true));
        // The currency sign goes before the whole number text, minus included, which gives "¥-20"
        // and not "-¥20".
        Assert.Equal("¥-20", MyFormBase.YEN(-20, false));
    }

    [Fact]
    public void TheYenCacheIsBoundedAndPushesOutItsOldestText()
    {
        using var scope = new In(Language.JAPANESE);
        string oldest = MyFormBase.YEN("pt", 0, true);
        // Together with the call for 0 this asks for CACHE_LIMIT + 10 different texts, ten more
        // than fit, so the text for 0 is pushed out whatever the cache held before.
        for (int i = 1; i < MyFormBase.CACHE_LIMIT + 10; i++)
        {
            MyFormBase.YEN("pt", i, true);
        }
        Assert.Equal(MyFormBase.CACHE_LIMIT, MyFormBase.CacheCount);
        string newest = MyFormBase.YEN("pt", MyFormBase.CACHE_LIMIT + 9, true);
        Assert.Same(newest, MyFormBase.YEN("pt", MyFormBase.CACHE_LIMIT + 9, true));
        // Asking for 0 again builds an equal but new string, which proves the eviction. Storing it
        // pushes out another text, so the count stays at the limit.
        string again = MyFormBase.YEN("pt", 0, true);
        Assert.Equal(oldest, again);
        Assert.NotSame(oldest, again);
        Assert.Equal(MyFormBase.CACHE_LIMIT, MyFormBase.CacheCount);
    }

    [Fact]
    public void AKeptYenTextCostsNothingToDrawAgain()
    {
        using var scope = new In(Language.JAPANESE);
        // These two calls put the texts into the cache before measuring; otherwise building them
        // could count as allocation in the window.
        MyFormBase.YEN("円", 987654321, true);
        MyFormBase.YEN(12, "人");
        Action draw = () =>
        {
            MyFormBase.YEN("円", 987654321, true);
            MyFormBase.YEN(12, "人");
        };
        Assert.Equal(0, SteadyState.BytesPerWindow(draw));
    }

    /// <summary>
    /// Outside Japanese a unit starting with 万 becomes thousands, so the number is multiplied by
    /// ten: 12万 is 120,000, shown as "120k", and 1234万人 becomes "12,340k". A unit without 万, such
    /// as 人, is dropped there and the number stays as it is.
    /// </summary>
    [Theory]
    [InlineData(Language.JAPANESE, "万", 12L, true, "12万")]
    [InlineData(Language.JAPANESE, "万", 12345L, false, "12345万")]
    [InlineData(Language.ENGLISH, "万", 12L, true, "120k")]
    [InlineData(Language.ENGLISH, "万人", 1234L, true, "12,340k")]
    [InlineData(Language.ENGLISH, "万", -5L, true, "-50k")]
    [InlineData(Language.ENGLISH, "人", 1234L, true, "1,234")]
    [InlineData(Language.ENGLISH, "人", 1234L, false, "1234")]
    public void UniShowsTheUnitInJapaneseAndThousandsElsewhere(int language, string unit, long value, bool comma, string expected)
    {
        using var scope = new In(language);
        Assert.Equal(expected, MyFormBase.UNI(unit, value, comma));
    }

    /// <summary>
    /// The argument is split at tabs, and piece n replaces &lt;n&gt;, in ascending order. For
    /// "&lt;1&gt;円\t100", piece 0 turns the text into "&lt;1&gt;円です", then piece 1 fills the new
    /// &lt;1&gt; with 100. An empty or null argument as a whole fills nothing, whereas an empty
    /// piece between two tabs does replace its placeholder.
    /// </summary>
    [Theory]
    [InlineData("<0>勝<1>敗<2>分", "3\t4\t2", "3勝4敗2分")]
    // Every placeholder of a number is filled, and one without a piece stays.
    [InlineData("<0>と<0>と<1>", "A", "AとAと<1>")]
    // A piece may write a placeholder that a later piece fills.
    [InlineData("<0>です", "<1>円\t100", "100円です")]
    // Empty pieces count.
    [InlineData("[<0>][<1>][<2>]", "a\t\tc", "[a][][c]")]
    [InlineData("<0>", "", "<0>")]
    [InlineData("<0>", null, "<0>")]
    [InlineData("", "x", "")]
    [InlineData(null, "x", null)]
    public void LtFillsTheNumberedPlaceholdersPieceAfterPiece(string? text, string? arg, string? expected)
    {
        using var scope = new In(Language.JAPANESE);
        Assert.Equal(expected, MyFormBase.LT(text, arg));
    }

    [Fact]
    public void LtOfANumberAndReplaceLeaveTheTextAsWrittenElsewhere()
    {
        using var scope = new In(Language.JAPANESE);
        Assert.Equal("残り-1500日", MyFormBase.LT("残り<0>日", -1500L));
        Assert.Null(MyFormBase.LT(null));
        // A null argument returns the text with its placeholder still in it.
        Assert.Equal("<0>です", MyFormBase.Replace("<0>です", null));
        Assert.Equal("やあです", MyFormBase.Replace("<0>です", "やあ"));
        using (new In(Language.ENGLISH))
        {
            // Only the argument's pieces are translated by Replace, not the text.
            Assert.Equal("円: ¥", MyFormBase.Replace("円: <0>", "円"));
        }
    }
}
