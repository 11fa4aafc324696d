using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class TextRendererTests
{
    private static readonly TextRenderer text_ = new(TestAssets.FontBytes);

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(24)]
    public void WidthsAddUp(int size)
    {
        lock (text_)
        {
            Assert.True(text_.MeasureString("a", size) > 0);
            Assert.Equal(text_.MeasureString("a", size) + text_.MeasureString("b", size), text_.MeasureString("ab", size));
            Assert.Equal(text_.MeasureString("ピュジ", size) + text_.MeasureString("ﾗｰ漢1", size), text_.MeasureString("ピュジﾗｰ漢1", size));
        }
    }

    [Theory]
    [InlineData(TextStyle.Plain)]
    [InlineData(TextStyle.Bold)]
    [InlineData(TextStyle.Outlined)]
    public void RenderedPixelsStayInsideTheMeasuredBox(TextStyle style)
    {
        lock (text_)
        {
            const string s = "ピュジローラ ｽﾀｰﾄ 123 gjÅ";
            var (w, h) = text_.MeasureRendered(s, 20, style, 2);
            var canvas = new PixelBuffer(w + 40, h + 40);
            text_.RenderString(canvas, 20, 20, s, 20, 0xFFFFFFFF, style, 2, 0xFF000000);
            int inside = 0;
            for (int y = 0; y < canvas.Height; y++)
                for (int x = 0; x < canvas.Width; x++)
                {
                    if (canvas[x, y] >> 24 == 0) continue;
                    Assert.True(x >= 20 && x < 20 + w && y >= 20 && y < 20 + h, $"pixel ({x}, {y}) outside the box {w} x {h} at (20, 20)");
                    inside++;
                }
            Assert.True(inside > w * h / 20, $"only {inside} pixels drawn");
        }
    }

    [Fact]
    public void HalfWidthKatakanaAndKanjiHaveGlyphs()
    {
        lock (text_)
        {
            foreach (char c in "ｽﾀｰﾄ漢字ピュジローラ")
            {
                Assert.True(text_.HasGlyph(c), $"no glyph for {c}");
                Assert.True(text_.MeasureChar(c, 16) > 0);
            }
            Assert.True(text_.MeasureString("ｽ", 16) < text_.MeasureString("ス", 16), "half-width katakana is narrower");
            var pic = text_.RenderString("漢", 16, 0xFFFF0000);
            Assert.Contains(pic.Pixels, p => p >> 24 == 0xFF && (p & 0x00FFFFFF) == 0xFF0000);
        }
    }

    [Fact]
    public void OutlineSurroundsTheGlyphsInTheOutlineColour()
    {
        lock (text_)
        {
            var pic = text_.RenderString("I", 24, 0xFFFFFFFF, TextStyle.Outlined, 2, 0xFF0000FF);
            Assert.Equal(text_.MeasureString("I", 24) + 4, pic.Width);
            Assert.Contains(pic.Pixels, p => p == 0xFF0000FF);
            Assert.Contains(pic.Pixels, p => p == 0xFFFFFFFF);
        }
    }

    [Fact]
    public void BlankGlyphsKeepTheirAdvanceAndMissingOnesShowTheMissingGlyphBox()
    {
        lock (text_)
        {
            Assert.Equal(text_.MeasureChar('あ', 20), text_.MeasureChar(0x3000, 20));
            Assert.True(text_.MeasureChar(' ', 20) > 0);
            Assert.Equal(text_.MeasureString("あ", 20) * 2 + text_.MeasureChar(0x3000, 20), text_.MeasureString("あ　あ", 20));
            Assert.False(text_.HasGlyph(0x1F600));
            // A character the font lacks keeps the missing glyph's advance and draws its box.
            int box = text_.MeasureString("😀", 20);
            Assert.True(box > 0);
            Assert.Equal(text_.MeasureString("a", 20) * 2 + box, text_.MeasureString("a😀a", 20));
            Assert.Contains(text_.RenderString("😀", 20, 0xFFFFFFFF).Pixels, p => p != 0);
            Assert.DoesNotContain(text_.RenderString("　 ", 20, 0xFFFFFFFF).Pixels, p => p != 0);
        }
    }

    [Fact]
    public void NotAFontIsRefused()
    {
        Assert.ThrowsAny<System.Exception>(() => new TextRenderer(new byte[64]));
    }
}
