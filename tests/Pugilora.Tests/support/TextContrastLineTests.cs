using System;
using System.Linq;
using System.Numerics;
using System.Text;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// The contrast measure reads a line as the player sees it, one line however the renderer drew it: a
/// line whose glyphs lie on two pages of the atlas is drawn page by page, its glyphs interleaved across
/// the two draws, and is still one line (it read as two lines lying over each other, and a balloon's
/// two lines as three, whenever a program's atlas happened to begin a page inside a line).
/// </summary>
public class TextContrastLineTests
{
    private const string LINE = "ホームページ 1,000人";

    // A device whose atlas holds some of the line's glyphs on its first page and the rest on the next, with
    // the frame drawn twice: the first packs the rest of the line's glyphs on the second page, the second
    // draws from pages that stand as they are, as a steady frame does.
    private static RecordingGraphicsDevice _split(Vector4 ground, Action<TextRenderer, RecordingGraphicsDevice> draw)
    {
        var text = TestAssets.Renderer();
        var device = new RecordingGraphicsDevice(320, 240);
        text.DrawString(device, "ホム 1", 0, 0, 16, Vector4.One);
        // Large kanji fill the first page, so that the line's other glyphs begin the second.
        var fill = new StringBuilder();
        for (int c = 0x4E00; c < 0x4E00 + 40; c++) fill.Append((char)c);
        text.DrawString(device, fill.ToString(), 0, 0, 180, Vector4.One);
        Assert.True(text.PageSides().Length >= 2, "the fill did not begin a second page");
        for (int frame = 0; frame < 2; frame++)
        {
            device.ClearRecords();
            device.SetProjection(Coordinates.PixelMatrix(320, 240));
            device.Clear(ClearFlags.All, ground);
            draw(text, device);
        }
        return device;
    }

    [Theory]
    [InlineData(TextStyle.Plain)]
    [InlineData(TextStyle.Outlined)]
    public void ALineDrawnFromTwoPagesOfTheAtlasIsOneLine(TextStyle style)
    {
        var ink = new Vector4(0.08f, 0.06f, 0.11f, 1);
        // The line beside a second one of the same colour that does not touch it.
        RecordingGraphicsDevice device = _split(Vector4.One, (text, d) =>
        {
            text.DrawString(d, LINE, 20, 40, 16, ink, style, 1, new Vector4(1, 1, 0, 1));
            text.DrawString(d, "レベル", 20, 100, 16, ink, style, 1, new Vector4(1, 1, 0, 1));
        });
        Assert.True(device.Draws.Count(d => d.Material == "text") >= 3, "the line was not drawn page by page");

        var lines = TextContrast.Lines(device).Where(l => !l.Unseen).ToList();
        Assert.Equal(2, lines.Count);
        var (left, _, right, bottom) = lines[0].Bounds;
        Assert.True(left < 30 && right >= 20 + 150 && bottom < 100, $"the first line reads {lines[0].Bounds}");
        Assert.True(lines[1].Bounds.Top >= 95, $"the second line reads {lines[1].Bounds}");
        Assert.Equal(2, TextContrast.Measure(device).Count);
    }

    // A window's title is drawn twice a pixel apart, a light pass under a dark one. Split over two pages,
    // each pass is two draws, and the line read begins at the first pass's first draw: the checks that read
    // the frame as it stood when a line began took its own first glyphs for a label over the line below.
    [Fact]
    public void ATitleDrawnTwiceAPixelApartFromTwoPagesIsOneLineFromItsFirstDrawToItsLast()
    {
        RecordingGraphicsDevice device = _split(new Vector4(0.2f, 0.2f, 0.4f, 1), (text, d) =>
        {
            text.DrawString(d, LINE, 21, 41, 16, new Vector4(0.1f, 0.1f, 0.1f, 1));
            text.DrawString(d, LINE, 20, 40, 16, new Vector4(0.95f, 0.94f, 0.9f, 1));
        });
        int[] texts = Enumerable.Range(0, device.Draws.Count).Where(d => device.Draws[d].Material == "text").ToArray();
        Assert.Equal(4, texts.Length);
        TextContrast.Line line = Assert.Single(TextContrast.Lines(device));
        Assert.Equal(texts[0], line.FirstDraw);
        Assert.Equal(texts[^1], line.Draw);
    }
}
