using System.Linq;
using System.Numerics;
using System.Text;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A line drawn again takes the glyphs laid for it, never those of another line or of an atlas since changed.</summary>
public class TextRunTests
{
    // What one draw records: its positions, uvs and colours, with the texture of each quad by name.
    private static string Drawn(RecordingGraphicsDevice device)
    {
        var s = new StringBuilder();
        for (int i = 0; i < device.Positions.Count; i++) s.Append(device.Positions[i]).Append(device.TexCoords[i]).Append(device.Colors[i]).Append(';');
        foreach (var t in device.DrawTextures) s.Append(t?.Name).Append(t?.Width).Append('|');
        return s.ToString();
    }

    [Fact]
    public void EachDrawRecordsWhatAFreshRendererDrawsForIt()
    {
        var red = new Vector4(1, 0, 0, 1);
        // Same text at another size, another text of the same length, the same text again, another style,
        // a longer and a shorter line, a line after its glyphs were packed by another line, lines drawn
        // before others.
        var steps = new (string Text, int Size, TextStyle Style)[]
        {
            ("AB12", 16, TextStyle.Plain), ("AB12", 16, TextStyle.Plain), ("AB12", 24, TextStyle.Plain), ("AC12", 24, TextStyle.Plain),
            ("AC12", 24, TextStyle.Outlined), ("AC12", 24, TextStyle.Bold), ("AC123", 24, TextStyle.Plain), ("AC1", 24, TextStyle.Plain),
            ("ピュジローラ", 24, TextStyle.Plain), ("AC1", 24, TextStyle.Plain),
            // Lines kept from before, with nothing packed since (the kana) and after the atlas changed (the first).
            ("AB12", 24, TextStyle.Plain), ("AC1", 24, TextStyle.Plain), ("ピュジローラ", 24, TextStyle.Outlined), ("AB12", 16, TextStyle.Bold),
        };
        var kept = TestAssets.Renderer();
        var device = new RecordingGraphicsDevice(320, 240);
        for (int i = 0; i < steps.Length; i++)
        {
            var (text, size, style) = steps[i];
            device.ClearRecords();
            kept.DrawString(device, text, 3, 5, size, Vector4.One, style, 1, red);
            string got = Drawn(device);

            // A fresh renderer given the same lines before lays its atlas out the same way.
            var fresh = TestAssets.Renderer();
            var other = new RecordingGraphicsDevice(320, 240);
            for (int k = 0; k < i; k++) fresh.DrawString(other, steps[k].Text, 3, 5, steps[k].Size, Vector4.One, steps[k].Style, 1, red);
            other.ClearRecords();
            fresh.DrawString(other, text, 3, 5, size, Vector4.One, style, 1, red);
            Assert.True(Drawn(other) == got, $"step {i} ({text} at {size}, {style}) drew something else");
        }
    }

    // A line prepared ahead (a balloon's words, first said in a round) draws the first time without
    // allocating, and as a renderer that met it unprepared draws it: its glyphs, their places on a page
    // grown for them, the run it takes and its quads were made ahead. Before it, a line as long that took
    // another run, so that the recording's own lists have room.
    [Theory]
    [InlineData("一二三四五六七八九十百千万円年月日時分秒上下左右前後東西南北春夏秋冬", 40)]
    [InlineData("Second round: a left hook to the body!", 16)]
    public void ALinePreparedAheadFirstDrawsWithoutAllocatingAndAsAnUnpreparedOne(string line, int size)
    {
        string filler = new string('A', line.Length);
        var prepared = TestAssets.Renderer();
        var plain = TestAssets.Renderer();
        var a = new RecordingGraphicsDevice(320, 240);
        var b = new RecordingGraphicsDevice(320, 240);
        prepared.DrawString(a, filler, 3, 5, size, Vector4.One);
        plain.DrawString(b, filler, 3, 5, size, Vector4.One);
        prepared.PrepareLine(line, size);
        a.ClearRecords();
        b.ClearRecords();
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        prepared.DrawString(a, line, 3, 5, size, Vector4.One);
        long bytes = System.GC.GetAllocatedBytesForCurrentThread() - before;
        plain.DrawString(b, line, 3, 5, size, Vector4.One);

        Assert.Equal(0, bytes);
        Assert.Equal(Drawn(b), Drawn(a));
    }

    [Fact]
    public void ManyLinesDrawnInTurnEachDrawWhatTheirFirstDrawDrew()
    {
        var text = TestAssets.Renderer();
        var device = new RecordingGraphicsDevice(320, 240);
        // Every glyph packed first, so that the atlas stays as it is and each line can be kept from its first draw.
        text.DrawString(device, "0123456789,", 0, 0, 16, Vector4.One);
        text.DrawString(device, "0123456789,", 0, 0, 24, Vector4.One);
        // Far more lines than are kept, so that lines share where they are kept and push each other out;
        // the same characters at two sizes; lines that differ only in their last characters.
        var lines = Enumerable.Range(0, 400).Select(i => (Text: (i * 7919 % 10007).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Size: i % 3 == 0 ? 24 : 16)).ToArray();
        string Draw(int i)
        {
            device.ClearRecords();
            text.DrawString(device, lines[i].Text, 3, 5, lines[i].Size, Vector4.One);
            return Drawn(device);
        }
        var first = Enumerable.Range(0, lines.Length).Select(Draw).ToArray();
        // Again backwards, then a few lines in turn many times over (kept the whole time), then forwards.
        var order = Enumerable.Range(0, lines.Length).Reverse()
            .Concat(Enumerable.Repeat(new[] { 5, 77, 150, 5, 300, 77 }, 20).SelectMany(x => x))
            .Concat(Enumerable.Range(0, lines.Length));
        foreach (int i in order)
        {
            Assert.True(Draw(i) == first[i], $"line {i} ({lines[i].Text} at {lines[i].Size}) drew something else");
        }
    }

    [Fact]
    public void ALineOnANewDeviceIsPackedIntoThatDevicesAtlas()
    {
        var text = TestAssets.Renderer();
        var first = new RecordingGraphicsDevice(320, 240);
        text.DrawString(first, "AB", 0, 0, 16, Vector4.One);
        var second = new RecordingGraphicsDevice(320, 240);
        text.DrawString(second, "AB", 0, 0, 16, Vector4.One);
        Assert.NotEmpty(second.Positions);
        Assert.All(second.DrawTextures, t => Assert.False(t == null || t.IsDisposed, "the line drew from the old device's page"));
        Assert.DoesNotContain(second.DrawTextures, t => first.DrawTextures.Contains(t));
    }

    // Places a kept run is drawn at: whole, fractional and negative pixels, rounding at .5, a negative zero,
    // and places far enough that the float sums stop being exact, where the quads go one by one.
    [Theory]
    [InlineData(3f, 5f, false)]
    [InlineData(10.5f, -7.49f, false)]
    [InlineData(-0.3f, 2.5f, false)]
    [InlineData(100f, 200f, true)]
    [InlineData(16777215f, 3f, false)]
    [InlineData(-9000000.7f, 1e9f, true)]
    public void AKeptRunDrawsTheQuadsTheGlyphWalkGives(float x, float y, bool moved)
    {
        var red = new Vector4(1, 0, 0, 1);
        string Draw(bool keeps)
        {
            var text = TestAssets.Renderer();
            text.KeepsQuads = keeps;
            var device = new RecordingGraphicsDevice(320, 240);
            if (moved)
            {
                device.PushMatrix();
                device.MultMatrix(Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(7, -3, 0));
            }
            // Each line laid, then drawn again from its run (another colour, place and style), a blank line,
            // the copies of a line, and a line packed after others moved the atlas on.
            foreach (string line in new[] { "所持金 1,234円", "AB12", "   ", "所持金 1,234円", "ピュジローラ", "AB12" })
            {
                text.DrawString(device, line, x, y, 24, Vector4.One);
                text.DrawString(device, line, x + 1, y - 2, 24, red, TextStyle.Outlined, 2, Vector4.One);
                text.DrawString(device, line, x, y, 24, red, TextStyle.Bold);
                text.DrawCopies(device, line, 16, new[] { new Vector2(x, y), new Vector2(x + 0.5f, y + 1) }, new[] { red, Vector4.One });
            }
            return Drawn(device);
        }
        Assert.Equal(Draw(false), Draw(true));
    }
}
