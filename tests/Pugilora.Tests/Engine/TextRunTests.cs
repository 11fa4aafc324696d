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
        var kept = new TextRenderer(TestAssets.FontBytes);
        var device = new RecordingGraphicsDevice(320, 240);
        for (int i = 0; i < steps.Length; i++)
        {
            var (text, size, style) = steps[i];
            device.ClearRecords();
            kept.DrawString(device, text, 3, 5, size, Vector4.One, style, 1, red);
            string got = Drawn(device);

            // A fresh renderer given the same lines before lays its atlas out the same way.
            var fresh = new TextRenderer(TestAssets.FontBytes);
            var other = new RecordingGraphicsDevice(320, 240);
            for (int k = 0; k < i; k++) fresh.DrawString(other, steps[k].Text, 3, 5, steps[k].Size, Vector4.One, steps[k].Style, 1, red);
            other.ClearRecords();
            fresh.DrawString(other, text, 3, 5, size, Vector4.One, style, 1, red);
            Assert.True(Drawn(other) == got, $"step {i} ({text} at {size}, {style}) drew something else");
        }
    }

    [Fact]
    public void ALineOnANewDeviceIsPackedIntoThatDevicesAtlas()
    {
        var text = new TextRenderer(TestAssets.FontBytes);
        var first = new RecordingGraphicsDevice(320, 240);
        text.DrawString(first, "AB", 0, 0, 16, Vector4.One);
        var second = new RecordingGraphicsDevice(320, 240);
        text.DrawString(second, "AB", 0, 0, 16, Vector4.One);
        Assert.NotEmpty(second.Positions);
        Assert.All(second.DrawTextures, t => Assert.False(t == null || t.IsDisposed, "the line drew from the old device's page"));
        Assert.DoesNotContain(second.DrawTextures, t => first.DrawTextures.Contains(t));
    }
}
