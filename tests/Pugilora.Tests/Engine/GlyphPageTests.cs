using System.Numerics;
using System.Text;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>The glyph atlas starts small and grows; what it held draws as it did.</summary>
[Collection(DisplayCollection.NAME)]
public class GlyphPageTests
{
    private const string LABEL = "ピュジローラ ｽﾀｰﾄ 123";
    private readonly RenderWindowFixture fixture_;

    public GlyphPageTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    // Enough distinct kanji at a large size to fill a whole page and start another.
    private static string ManyKanji()
    {
        var s = new StringBuilder();
        for (int c = 0x4E00; c < 0x4E00 + 900; c++) s.Append((char)c);
        return s.ToString();
    }

    [Fact]
    public void AFewLinesTakeASmallPage()
    {
        var text = new TextRenderer(TestAssets.FontBytes);
        var device = new RecordingGraphicsDevice(320, 240);
        text.DrawString(device, "A", 0, 0, 16, Vector4.One);
        Assert.Equal((TextRenderer.FIRST_PAGE_SIDE, TextRenderer.FIRST_PAGE_SIDE), Assert.Single(text.PageSides()));
        text.DrawString(device, LABEL, 0, 0, 24, Vector4.One);
        var (w, h) = Assert.Single(text.PageSides());
        Assert.True(w * h < 1024 * 1024 / 4, $"a label grew the page to {w} x {h}");
    }

    [DisplayFact]
    public void TextDrawnBeforeItsPageGrewDrawsTheSameAfter()
    {
        var text = new TextRenderer(TestAssets.FontBytes);
        PixelBuffer Label(IGraphicsDevice g, TextStyle style)
        {
            g.Clear(ClearFlags.All, new Vector4(0, 0, 0, 1));
            text.DrawString(g, LABEL, 10, 80, 24, Vector4.One, style, 1, new Vector4(1, 0, 0, 1));
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        }
        var window = fixture_.Window;
        var before = window.RunFrame(g => Label(g, TextStyle.Outlined));
        var small = text.PageSides()[0];
        string kanji = ManyKanji();
        var sides = window.RunFrame(g =>
        {
            text.DrawString(g, kanji, 0, 0, 40, Vector4.One);
            return text.PageSides();
        });
        var after = window.RunFrame(g => Label(g, TextStyle.Outlined));

        Assert.True(small.Width * small.Height < 1024 * 1024, $"the first page began at {small.Width} x {small.Height}");
        Assert.True(sides.Length >= 2, "the kanji should have filled the first page");
        Assert.Equal((1024, 1024), sides[0]);
        int wrong = 0;
        for (int y = 0; y < before.Height; y++)
            for (int x = 0; x < before.Width; x++)
                if (before[x, y] != after[x, y]) wrong++;
        Assert.Equal(0, wrong);
        // The label really drew.
        int lit = 0;
        for (int i = 0; i < before.Pixels.Length; i++) if ((before.Pixels[i] & 0xFFFFFF) != 0) lit++;
        Assert.True(lit > 100);
    }
}
