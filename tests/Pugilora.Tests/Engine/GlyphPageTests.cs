/*
 * Checks how TextRenderer's atlas pages grow and that growth leaves drawn text unchanged. Two of
 * the tests use a RecordingGraphicsDevice and look at PageSides; the last draws in the fixture's
 * real window and compares pixels. ManyKanji supplies enough glyphs to fill a page. Each test
 * takes its own renderer from TestAssets, since the page sizes depend on what a renderer has drawn
 * before.
 */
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
        // Covers U+4E00 to U+5183, 900 different characters, so that no glyph is reused from an
        // earlier one.
        for (int c = 0x4E00; c < 0x4E00 + 900; c++) s.Append((char)c);
        return s.ToString();
    }

    [Fact]
    public void AFewLinesTakeASmallPage()
    {
        var text = TestAssets.Renderer();
        var device = new RecordingGraphicsDevice(320, 240);
        text.DrawString(device, "A", 0, 0, 16, Vector4.One);
        Assert.Equal((TextRenderer.FIRST_PAGE_SIDE, TextRenderer.FIRST_PAGE_SIDE), Assert.Single(text.PageSides()));
        text.DrawString(device, LABEL, 0, 0, 24, Vector4.One);
        var (w, h) = Assert.Single(text.PageSides());
        // The limit is a quarter of a full page's area, 262144 pixels, and a 512 x 512 page would
        // already fail it.
        Assert.True(w * h < 1024 * 1024 / 4, $"a label grew the page to {w} x {h}");
    }

    // Room made ahead takes in the atlas too: glyphs first drawn after it (a name first shown in a round)
    // grow no page and allocate nothing, where without it their page grows; a page too full for the room
    // has the next one begun ahead.
    [Theory]
    [InlineData(0)]
    [InlineData(750)]
    public void GlyphsFirstDrawnAfterARoomIsMadeGrowNoPage(int packedBefore)
    {
        // Sixteen characters that lie outside the range of ManyKanji, so none is in the atlas
        // before the measured draw.
        const string line = "鰆鯖鰯鮪鰹鯛鮭鱈鰤鯵鰻鯉鮎鱒鮫鯨";
        (TextRenderer text, RecordingGraphicsDevice device) Fresh()
        {
            var t = TestAssets.Renderer();
            var d = new RecordingGraphicsDevice(320, 240);
            t.DrawString(d, "A", 0, 0, 16, Vector4.One);
            if (packedBefore > 0) t.DrawString(d, System.MemoryExtensions.AsSpan(ManyKanji(), 0, packedBefore), 0, 0, 40, Vector4.One);
            // Draws a string of the same length and size beforehand, so the measured draw differs
            // in its glyphs and not in its amount of text.
            t.DrawString(d, new string('A', line.Length), 0, 0, 36, Vector4.One);
            return (t, d);
        }
        var (plain, plainDevice) = Fresh();
        var (reserved, device) = Fresh();
        // Must come before the sizes are read, because the reservation itself may grow a page or
        // begin one.
        reserved.ReserveGlyphs(line.Length, 32 * 1024);
        var sides = reserved.PageSides();
        var plainSides = plain.PageSides();
        // The counter covers this thread only, and nothing but the draw may stand between its two
        // readings.
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        reserved.DrawString(device, line, 0, 0, 36, Vector4.One);
        long bytes = System.GC.GetAllocatedBytesForCurrentThread() - before;
        plain.DrawString(plainDevice, line, 0, 0, 36, Vector4.One);

        Assert.Equal(0, bytes);
        Assert.Equal(sides, reserved.PageSides());
        // The twin without a reservation shows that the line does need more room; otherwise the
        // two checks above could pass on a page with space to spare.
        Assert.NotEqual(plainSides, plain.PageSides());
    }

    [DisplayFact]
    public void TextDrawnBeforeItsPageGrewDrawsTheSameAfter()
    {
        var text = TestAssets.Renderer();
        PixelBuffer Label(IGraphicsDevice g, TextStyle style)
        {
            g.Clear(ClearFlags.All, new Vector4(0, 0, 0, 1));
            text.DrawString(g, LABEL, 10, 80, 24, Vector4.One, style, 1, new Vector4(1, 0, 0, 1));
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        }
        var window = fixture_.Window;
        var before = window.RunFrame(g => Label(g, TextStyle.Outlined));
        // Read before the kanji are drawn, while the page still has its early size.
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
        // A second page begins only once the first has reached full size, so the label's glyphs
        // have been through the growth.
        Assert.Equal((1024, 1024), sides[0]);
        int wrong = 0;
        for (int y = 0; y < before.Height; y++)
            for (int x = 0; x < before.Width; x++)
                if (before[x, y] != after[x, y]) wrong++;
        Assert.Equal(0, wrong);
        // The label really drew.
        int lit = 0;
        // The mask drops the top byte, alpha, which the opaque black clear sets on every pixel.
        for (int i = 0; i < before.Pixels.Length; i++) if ((before.Pixels[i] & 0xFFFFFF) != 0) lit++;
        Assert.True(lit > 100);
    }
}
