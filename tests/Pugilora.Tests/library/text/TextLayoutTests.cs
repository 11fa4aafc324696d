using System;
using System.Linq;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Blocks, wrapping, shrinking and the typewriter of laid-out text, and the cache of one-shot layouts.</summary>
[Collection(SharedStateCollection.NAME)]
public class TextLayoutTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope();
    private readonly TestClock clock_ = new TestClock();

    public void Dispose() => scope_.Dispose();

    private static TextLayout Layout(string text, float w = -1, float h = -1, bool autoScale = false, int size = 12)
    {
        var t = new TextLayout(autoScale, true);
        t.SetFontSize(size);
        t.SetSize(w, h);
        t.SetText(text);
        return t;
    }

    private static int Lines(TextLayout t) => t.GetTextBlocks().Where(b => b.Text.Length > 0).Select(b => b.Y).Distinct().Count();

    [Theory]
    [InlineData("<co=ff0000>abc</co>d")]
    [InlineData("<co=255,0,0>abc</co>d")]
    public void AColourTagMakesARedBlockAndTheRestTakesTheLayoutColour(string text)
    {
        var t = Layout(text);
        var blocks = t.GetTextBlocks().Where(b => b.Text.Length > 0).ToArray();
        Assert.Equal(2, blocks.Length);
        Assert.Equal(("abc", unchecked((int)0xFFFF0000)), (blocks[0].Text, blocks[0].Color));
        Assert.Equal(("d", unchecked((int)0xFF000000)), (blocks[1].Text, blocks[1].Color));
        Assert.Equal(blocks[0].X + blocks[0].Width, blocks[1].X);
    }

    [Fact]
    public void ABorderTagTakesItsFirstThreeNumbers()
    {
        var b = Layout("<bo=32, 32, 32, 128 >word</bo>").GetTextBlocks().First(x => x.Text.Length > 0);
        Assert.True(b.IsBold);
        Assert.Equal(Graphics.GetColorOfRGB(32, 32, 32), b.BorderColor);
        Assert.Equal(unchecked((int)0xFF000000), Layout("<co=>a").GetTextBlocks()[0].Color);
    }

    [Theory]
    [InlineData("ab<br>cd", 2)]
    [InlineData("ab\ncd", 2)]
    [InlineData("ab\rcd", 1)]
    public void LineFeedsAndBreakTagsBreakTheLine(string text, int lines)
    {
        Assert.Equal(lines, Lines(Layout(text, 200, -1)));
    }

    [Fact]
    public void PositionAndSizeTagsPlaceTheLines()
    {
        var bottom = Layout("<po=b>ab\ncd", 100, 100);
        Assert.Equal(100 - (12 + Graphics.GetLineSpace() + 12), bottom.GetTextBlocks()[0].Y);
        var right = Layout("<po=r>ab");
        Assert.Equal(-right.GetTextBlocks()[0].Width, right.GetTextBlocks()[0].X);
        var sized = Layout("<si=8>ab\ncd", size: 24);
        var lines = sized.GetTextBlocks().Where(b => b.Text.Length > 0).ToArray();
        Assert.Equal(24 + Graphics.GetLineSpace(), (int)(lines[1].Y - lines[0].Y) + (24 - 8) / 2);
        string far = "<" + new string('x', 33) + ">y";
        Assert.Equal(far.Substring(1), string.Concat(Layout(far).GetTextBlocks().Select(b => b.Text)));
    }

    // A size beyond the largest counts 0 as a number that does not parse does: the size table's
    // smallest (12), never a glyph of the size the text names.
    [Theory]
    [InlineData("<si=99999>A", 12)]
    [InlineData("<si=99999>😀", 12)]
    [InlineData("<si=30000>x", 12)]
    [InlineData("<si=241>x", 12)]
    [InlineData("<si=-4>x", 12)]
    [InlineData("<si=240>x", TextLayout.FONT_SIZE_MAX)]
    public void AFontSizeBeyondTheLargestCountsAsANumberThatDoesNotParse(string text, int height)
    {
        var t = Layout(text, size: 24);
        Assert.Equal(height, t.GetTextBlocks().First(b => b.Text.Length > 0).GetFont().GetHeight());
    }

    [Fact]
    public void FiveThousandNestedColourTagsLayOutAsOneRedCharacter()
    {
        // Through the look-up, which takes closing tags off the end one at a time.
        Language.TranslateEnable = true;
        string text = string.Concat(Enumerable.Repeat("<co=FF0000>", 5000)) + "x" + string.Concat(Enumerable.Repeat("</co>", 5000));
        var blocks = Layout(text).GetTextBlocks().Where(b => b.Text.Length > 0).ToArray();
        Assert.Equal(("x", unchecked((int)0xFFFF0000)), (Assert.Single(blocks).Text, blocks[0].Color));
    }

    [Fact]
    public void ABoxOfWidthOnlyOverflowsOnlyAcross()
    {
        Assert.False(Layout("ボクシング\nジム", 200, -1).IsOverArea());
        Assert.True(Layout("ボクシング\nジム", 200, 5).IsOverArea());
        Assert.False(Layout("", 1, 1).IsOverArea());
    }

    [Fact]
    public void EnglishWrapsAtWordsAndJapaneseAtCharacters()
    {
        var font = new Font();
        font.SetSize(12, false);
        float box = font.StringWidthF("boxing ") + 2;
        Language.SetCurrentLanguage(Language.ENGLISH);
        var english = Layout("boxing gym", box);
        Assert.Equal(new[] { "boxing", "gym" }, english.GetTextBlocks().Where(b => b.Text.Length > 0).Select(b => b.Text.Trim()).ToArray());
        Language.SetCurrentLanguage(Language.JAPANESE);
        float half = font.StringWidthF("ボクシ") + 1;
        var japanese = Layout("ボクシングジム", half);
        Assert.Equal(new[] { "ボクシ", "ングジ", "ム" }, japanese.GetTextBlocks().Where(b => b.Text.Length > 0).Select(b => b.Text).ToArray());
    }

    // The lines of a laid-out text, top first, joined by "|".
    private static string LinesOf(TextLayout t) => string.Join("|", t.GetTextBlocks().Where(b => b.Text.Length > 0)
        .GroupBy(b => b.Y).OrderBy(g => g.Key).Select(g => string.Concat(g.OrderBy(b => b.X).Select(b => b.Text))));

    [Theory]
    // The box holds the second text exactly; the third is how the lines break.
    // No line starts with a closing mark or a small kana, none ends with an opening bracket, and a number
    // keeps its digits, separators, sign and unit.
    [InlineData("あしたきょうも", "あしたき", "あした|きょうも")]
    [InlineData("名前は「熊沢」です", "名前は「", "名前は|「熊沢」|です")]
    [InlineData("ジム歴10年になる", "ジム歴1", "ジム歴|10年に|なる")]
    [InlineData("所持金999,999,999円です", "所持金999,999,9", "所持金|999,999,999円|です")]
    [InlineData("体力100/100", "体力100/", "体力|100/100")]
    [InlineData("ﾚﾍﾞﾙ+15ｱｯﾌﾟ", "ﾚﾍﾞﾙ+1", "ﾚﾍﾞﾙ|+15|ｱｯﾌﾟ")]
    [InlineData("「いつか戦おう!」と言った", "「いつか戦おう!", "「いつか|戦おう!」と|言った")]
    // A run wider than the whole box still breaks, by characters.
    [InlineData("1234567890年", "12345", "12345|67890|年")]
    [InlineData("ボクシングジム", "ボクシ", "ボクシ|ングジ|ム")]
    // Where a break between words fits, no word is parted: a kanji compound, a katakana word, the last kana
    // of a run, one kanji and its okurigana, the polite お and its word.
    [InlineData("明日は次の試合です", "明日は次の試", "明日は次の|試合です")]
    [InlineData("二階のあなたの部屋です", "二階のあなたの部", "二階のあなたの|部屋です")]
    [InlineData("設定はシステムから", "設定はシステ", "設定は|システムから")]
    [InlineData("特訓コースを選ぶ", "特訓コー", "特訓|コースを|選ぶ")]
    [InlineData("ジムのトレーナーです", "ジムのトレ", "ジムの|トレーナー|です")]
    [InlineData("がんばりましょう。", "がんばりましょ", "がんばりま|しょう。")]
    [InlineData("やる気が戻りました！", "やる気が戻りまし", "やる気が戻り|ました！")]
    [InlineData("ここでお金を使う", "ここでお", "ここで|お金を|使う")]
    // Two verbs' stems make one word, though the first one's kana meet the second one's kanji.
    [InlineData("統一世界トーナメントの組み合わせです。", "統一世界トーナメントの組み", "統一世界トーナメントの|組み合わせです。")]
    [InlineData("大会への申し込みは明日まで", "大会への申し", "大会への|申し込みは|明日まで")]
    [InlineData("報酬を受け取りました。", "報酬を受け", "報酬を|受け取り|ました。")]
    // A phrase ends after its particles (には, not に|は).
    [InlineData("部屋にはだれもいない", "部屋にはだれ", "部屋には|だれもいない")]
    // A katakana word too long for its line leaves its last letters together.
    [InlineData("フィットネスコースの会員", "フィットネスコー", "フィットネス|コースの会員")]
    // A set phrase of kana goes down whole where a line holds it.
    [InlineData("初勝利おめでとうございます！", "おめでとうございます！", "初勝利|おめでとうございます！")]
    [InlineData("最初の一か月おつかれさまでした。", "最初の一か月おつかれさま", "最初の一か月|おつかれさまでした。")]
    public void JapaneseLinesBreakByTheUsualRules(string text, string fits, string lines)
    {
        var font = new Font();
        font.SetSize(12, false);
        Assert.Equal(lines, LinesOf(Layout(text, font.StringWidthF(fits) + 0.5f)));
        // Style tags change nothing of where the lines break.
        Assert.Equal(lines, LinesOf(Layout("<co=ff0000>" + text + "</co>", font.StringWidthF(fits) + 0.5f)));
    }

    [Theory]
    // Lines the box holds, and how the text breaks: between words while they fit, else by characters as
    // the box held it before.
    [InlineData(3, "設定は|システムから|です")]
    [InlineData(2, "設定はシステ|ムからです")]
    public void ABoxTooLowForTheBreaksBetweenWordsTakesTheBreaksByCharacters(int lines, string broken)
    {
        var font = new Font();
        font.SetSize(12, false);
        var t = Layout("設定はシステムからです", font.StringWidthF("設定はシステ") + 0.5f, (lines + 0.5f) * font.GetHeight());
        Assert.Equal(broken, LinesOf(t));
        Assert.False(t.IsOverArea());
    }

    [Fact]
    public void AFirstWordWiderThanTheBoxBreaksByCharacters()
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        var font = new Font();
        font.SetSize(12, false);
        var t = Layout("championship belt", font.StringWidthF("champ") + 1);
        Assert.Equal("champ", t.GetTextBlocks()[0].Text);
    }

    [Theory]
    [InlineData("<pic=>x")]
    [InlineData("<pic=coin,abc>x")]
    [InlineData("<pic=coin,1,2,z>x")]
    public void AMalformedPictographTagIsPlainText(string text)
    {
        TextLayout.AddPictograph("coin", null, 0, 1, 0, 0, 0, 100, false);
        var t = Layout(text);
        Assert.Equal(text, string.Concat(t.GetTextBlocks().Select(b => b.Text)));
        Assert.DoesNotContain(t.GetTextBlocks(), b => b.IsPictograph);
    }

    [Fact]
    public void PictographsTakeTheirWidthScaledToTheLineAndOneUnit()
    {
        var picture = new FakePicture(4, 10, 8);
        TextLayout.AddPictograph("coin", picture, -1, 3, 0, 0, 2, 100, false);
        var t = Layout("<pic=coin>abcde", size: 24);
        var pic = t.GetTextBlocks().Single(b => b.IsPictograph);
        Assert.Equal((10 + 2) * 2, pic.Width);
        Assert.Equal(6, t.GetLength());
        Assert.Equal(0, Layout("<pic=none>").GetTextBlocks().Single(b => b.IsPictograph).Width);
        var p = TextLayout.GetPictograph("coin")!;
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 0 }, new[] { 0, 2, 3, 5, 6, 12 }.Select(d => p.FrameAt(-1, 3, d)).ToArray());
    }

    [Fact]
    public void ATextReachesItsEndAtTheTypewritersPace()
    {
        var t = Layout(new string('あ', 40));
        Assert.Equal(40, t.GetLength());
        t.Frame();
        Assert.False(t.IsEnd());
        clock_.Advance(1899);
        t.Frame();
        Assert.False(t.IsEnd());
        clock_.Advance(51);
        t.Frame();
        Assert.True(t.IsEnd());
        t.Reset();
        t.Flush();
        Assert.True(t.IsEnd());
        clock_.Advance(10);
        t.Frame();
        Assert.True(t.IsEnd());
    }

    // The player's text speed paces every typewriter: 40 characters at 1000 take 2 s at the normal pace.
    [Theory]
    [InlineData(50, 4000)]
    [InlineData(100, 2000)]
    [InlineData(200, 1000)]
    public void ThePlayersTextSpeedPacesTheReveal(int percent, int milliseconds)
    {
        int before = TextLayout.RevealPercent;
        TextLayout.RevealPercent = percent;
        try
        {
            var t = Layout(new string('あ', 40));
            t.Frame();
            clock_.Advance(milliseconds - 50 - 1);
            t.Frame();
            Assert.False(t.IsEnd());
            clock_.Advance(1);
            t.Frame();
            Assert.True(t.IsEnd());
        }
        finally
        {
            TextLayout.RevealPercent = before;
        }
    }

    // A flushed text stays out on a frame of the same instant, whatever the speed's rounding.
    [Theory]
    [InlineData(10, 3000)]
    [InlineData(7, 700)]
    [InlineData(40, 1000)]
    public void AFlushedTextIsStillOutOnAFrameOfTheSameInstant(int length, int speed)
    {
        var t = Layout(new string('あ', length));
        t.SetSpeed(speed);
        t.Frame();
        t.Flush();
        t.Frame();
        Assert.True(t.IsEnd());
    }

    [Fact]
    public void TheSpeedIsHalfAsFastAgainOutsideJapanese()
    {
        var t = new TextLayout(false, true);
        t.SetSpeed(100);
        Assert.Equal(100, t.GetSpeed());
        Language.SetCurrentLanguage(Language.ENGLISH);
        t.SetSpeed(100);
        Assert.Equal(150, t.GetSpeed());
    }

    [Fact]
    public void AMultiLineLayoutShrinksUntilItFitsItsHeight()
    {
        var font = new Font();
        font.SetSize(15, false);
        string text = "あいうえおかきくけこさしすせそたちつてと";
        float w = font.StringWidthF("あいうえおかきく");
        var plain = Layout(text, w, -1, false, 15);
        Assert.True(plain.GetHeight() >= 45);
        var fitted = Layout(text, w, 30, true, 15);
        Assert.True(fitted.GetHeight() <= 31);
        Assert.Equal(15, fitted.GetFont().GetHeight());
        Assert.True(fitted.GetRenderingFontSize() < 15);
    }

    // The size a one-pixel step at a time lands on: the first below the layout's own that fits, else 1.
    private static int _steppedSize(string text, float w, float h, int size, bool multiLine)
    {
        for (int n = size - 1; n > 1; n--)
        {
            var t = new TextLayout(false, true);
            t.SetMultiLine(multiLine);
            t.SetFontSize(n);
            t.SetSize(w, h);
            t.SetText(text);
            if (multiLine ? t.GetHeight() <= h + 1 : t.GetTextWidthF() <= w) return n;
        }
        return 1;
    }

    [Theory]
    [InlineData(240, true)]
    [InlineData(240, false)]
    [InlineData(97, true)]
    [InlineData(15, true)]
    [InlineData(13, false)]
    public void ALargeSizeThatMustShrinkFindsTheSizeAStepAtATimeWouldWithoutLayingOutEverySize(int size, bool multiLine)
    {
        const string text = "所持金が足りません\n試合の日程を確かめて\nもう一度選んでください";
        float w = 60, h = multiLine ? 40 : 12;
        var t = new TextLayout(true, true);
        t.SetMultiLine(multiLine);
        t.SetFontSize(size);
        t.SetSize(w, h);
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.SetText(text);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(_steppedSize(text, w, h, size, multiLine), t.GetRenderingFontSize());
        // A step at a time laid the three lines out at every size down from 240: 360 MiB.
        Assert.True(made < 48L << 20, "the fit made " + made + " bytes");
    }

    [Fact]
    public void AnOverlongSingleLineShrinksToItsWidthAndATinyBoxEndsTheLoop()
    {
        var font = new Font();
        font.SetSize(12, false);
        var t = new TextLayout(true, true);
        t.SetMultiLine(false);
        t.SetFontSize(12);
        t.SetSize(100, 12);
        t.SetText("ボクシングジムの経営を楽しもう");
        Assert.True(t.GetTextWidthF() <= 100);
        var tiny = Layout("ボクシングジムの経営を楽しもう", 1, 1, true);
        Assert.True(tiny.GetRenderingFontSize() >= 1);
        Font.SetScale(150);
        var scaled = Layout("ボクシングジムの経営を楽しもう", 20, 5, true);
        Assert.True(scaled.GetHeight() > 0);
    }

    [Fact]
    public void TheMeasuringLayoutStaysWithinAThousandPixels()
    {
        var font = new Font();
        font.SetSize(30, false);
        Assert.True(TextLayout.StringWidthF(font, new string('あ', 50)) <= 1000);
        Assert.Equal(font.StringWidth("abcd"), TextLayout.StringWidth(font, "<co=ff0000>ab</co><st=1>cd"));
    }

    [Theory]
    // As many blocks as before, fewer, more, and a box that shrinks the font to fit.
    [InlineData("スタミナ", "パンチ力", -1, -1, false)]
    [InlineData("<co=ff0000>赤</co>と<bo=1,2,3>白</bo>", "<co=00ff00>緑</co>と<bl=4>黒</bl>", -1, -1, false)]
    [InlineData("<co=ff0000>赤</co>と<si=20>白</si>\n次の行", "フットワーク", -1, -1, false)]
    [InlineData("防御", "<co=ff0000>赤</co>と<pic=a,1>白<btn=1,2>", -1, -1, false)]
    [InlineData("スタミナ", "フットワーク力", 29, 12, true)]
    public void ATextLaidOutAgainIsLaidOutAsByANewLayout(string before, string after, float w, float h, bool autoScale)
    {
        TextLayout again = Layout(before, w, h, autoScale);
        string shownBefore = again.GetTextBlocks()[0].Text;
        again.SetText(after);
        TextLayout fresh = Layout(after, w, h, autoScale);

        // The blocks point back at their layout, which the comparison meets as the pair it started from;
        // the spare blocks are what the layout keeps on purpose.
        FreshFields.AssertSame(fresh, again, "layout", ["spares_"], deepest: 6);
        Assert.NotEmpty(shownBefore);
    }

    [Theory]
    // One line each, lines of other counts in a narrow box, and a box that shrinks them to fit.
    [InlineData(-1, -1, false)]
    [InlineData(29, 12, false)]
    [InlineData(29, 12, true)]
    public void ALabelTakingTurnsBetweenTextsAllocatesNothing(float w, float h, bool autoScale)
    {
        TextLayout label = Layout("スタミナ", w, h, autoScale);
        string other = "フットワーク力", plain = "スタミナ";
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            label.SetText(other);
            label.SetText(plain);
        }));
        Assert.Equal("スタミナ", string.Concat(label.GetTextBlocks().Select(b => b.Text)));
    }

    // Texts the cache has not met, as lines first said in the middle of a bout: one run, two lines, a
    // coloured word among others.
    private static string[] NewLines(string tag, int count) => Enumerable.Range(0, count)
        .Select(i => (i % 3) switch
        {
            0 => tag + i + "ストレート",
            1 => tag + i + "選手、\nダウーーン！！",
            _ => tag + i + "は<co=255,0,0>赤</co>コーナー\n次の行",
        }).ToArray();

    [Fact]
    public void ATextFirstLaidOutInASpareLayoutAllocatesNothing()
    {
        var font = new Font();
        font.SetSize(12, false);
        // The first round lays its texts out as a screen's first frame does: what it needs once is made there.
        TextLayout.PrepareSpareLayouts();
        foreach (string line in NewLines("warm", 6)) TextLayout.StringWidthF(font, line);
        long bytes = -1;
        for (int window = 0; window < 5 && bytes != 0; window++)
        {
            string[] lines = NewLines("w" + window, 12);
            TextLayout.PrepareSpareLayouts();
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string line in lines) TextLayout.StringWidthF(font, line);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ALayoutTheCacheLetGoIsTakenUpAgainAsANewOne()
    {
        var font = new Font();
        font.SetSize(12, false);
        for (int n = 0; TextLayout.SpareLayoutCount > 0; n++) TextLayout.StringWidthF(font, "drain" + n);
        // A layout of another text, blocks and settings, every plain field of it moved.
        TextLayout used = Layout("<co=ff0000>赤</co>と<si=20>白</si>\n次の行", 29, 12, true);
        FreshFields.Dirty(used);
        TextLayout.Retire(used);
        const string text = "青木 翔選手、\n少し力が入らないか";
        const int BLACK = unchecked((int)0xFF000000);
        float width = TextLayout.StringWidthF(font, text);

        TextLayout.Cache? entry = TextLayout.SearchCache(text, text.GetHashCode(StringComparison.Ordinal), 1000, font.GetHeight(), BLACK, 0, 17, font.GetSize(), 100);
        Assert.Same(used, entry?.Layout);
        var fresh = new TextLayout(true, true);
        fresh.SetGraphicsScale(100);
        fresh.SetSize(1000, font.GetHeight());
        fresh.SetColor(BLACK);
        fresh.SetLineSpace(0);
        fresh.SetAnchor(17);
        fresh.SetMultiLine(false);
        fresh.SetFontSize(font.GetSize());
        fresh.SetText(text, text.GetHashCode(StringComparison.Ordinal));
        fresh.Flush();
        FreshFields.AssertSame(fresh, used, "layout", ["spares_"], deepest: 6);
        Assert.Equal(fresh.GetTextWidthF(), width);
        Assert.Equal(["青木 翔選手、", "少し力が入らないか"], used.GetTextBlocks().Select(b => b.Text));
    }

    [Fact]
    public void TheOneShotCacheGrowsOnlyWhileEveryEntryIsInUse()
    {
        var font = new Font();
        int size = TextLayout.DEFAULT_CACHE_SIZE;
        for (int i = 0; i <= size; i++) TextLayout.StringWidthF(font, "text" + i);
        Assert.Equal(size + 1, TextLayout.CacheSize);
        TextLayout.StringWidthF(font, "text0");
        Assert.Equal(size + 1, TextLayout.CacheUsed);
    }

    [Theory]
    [InlineData("<co=255,0,0>赤</co>と<po=1>白</po>", "赤と<po=1>白</po>", "<co=255,0,0>赤</co>と白", "赤と白")]
    [InlineData("a < b <co>", "a < b <co>", "a < b <co>", "a < b ")]
    [InlineData("", "", "", "")]
    public void TagsAreCutOutByKind(string text, string noColor, string noPosition, string noTag)
    {
        Assert.Equal((noColor, noPosition, noTag), (TextLayout.RemoveColorTag(text), TextLayout.RemovePositionTag(text), TextLayout.RemoveTag(text)));
    }

    [Fact]
    public void AnOutlinedTextWithoutTagsIsGivenBackAsItIsAndMakesNothingAfterACollection()
    {
        // Outlined texts drop their colour tags on every draw; a collection between two draws must not
        // make the next one build anything again.
        string text = "所持金 1200";
        Assert.Same(text, TextLayout.RemoveColorTag(text));
        Assert.Equal("x", TextLayout.RemoveColorTag("<co=1,2,3>x</co>"));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        string again = TextLayout.RemoveColorTag(text);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(text, again);
        Assert.Equal(0, made);
    }

    private sealed class FakePicture : ITextPicture
    {
        private readonly int frames_, w_, h_;

        public FakePicture(int frames, int w, int h) { frames_ = frames; w_ = w; h_ = h; }

        public int FrameCount => frames_;

        public void GetBoundingRect(int frame, out float x, out float y, out float width, out float height)
        {
            x = 0; y = 0; width = w_; height = h_;
        }

        public void DrawFrame(Graphics g, int frame, float x, float y) { }

        public void DrawTiled(Graphics g, int frame, float x, float y, float width, float height) { }

        public void DrawScaled(Graphics g, int frame, float x, float y, float m, int scale, Matrix transform, bool tint) =>
            throw new InvalidOperationException("a picture that cannot draw");
    }
}
