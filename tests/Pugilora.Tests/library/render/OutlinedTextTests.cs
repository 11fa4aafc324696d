using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// Outlined and shadowed lines on the recording device: the copies round the line stand where a line
/// drawn alone at each copy's place stands, whatever the anchor, and a line drawn after another one is
/// placed by its own width.
/// </summary>
public sealed class OutlinedTextTests : IDisposable
{
    private const int CENTRE = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP;
    private const int RIGHT = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP;
    private const int LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(240, 320);

    public OutlinedTextTests()
    {
        RenderHost.Device = device_;
    }

    public void Dispose() => scope_.Dispose();

    // The vertices and colours one drawing put on the device.
    private List<(float, float, System.Numerics.Vector4)> _drawn(Action<Graphics> draw)
    {
        device_.ClearRecords();
        var g = new Graphics();
        g.ResetRender();
        g.PushFont(11);
        draw(g);
        g.PopFont();
        var seen = new List<(float, float, System.Numerics.Vector4)>();
        for (int i = 0; i < device_.Positions.Count; i++)
        {
            seen.Add((device_.Positions[i].X, device_.Positions[i].Y, device_.Colors[i]));
        }
        return seen;
    }

    private static readonly int[] RING_X = { -1, 0, 1, -1, 1, -1, 0, 1 };
    private static readonly int[] RING_Y = { -1, -1, -1, 0, 0, 1, 1, 1 };

    [Theory]
    [InlineData("ボクサー名", CENTRE, 100.5f)]
    [InlineData("12,345円", RIGHT, 200f)]
    [InlineData("Wi lI", LEFT, 10f)]
    public void AnOutlinedLineIsItsCopiesDrawnOneByOneThenTheLine(string text, int anchor, float x)
    {
        var outlined = _drawn(g =>
        {
            g.SetColor(Graphics.WHITE);
            g.DrawStringBold(text, x, 30, Graphics.RED, anchor);
        });
        var byHand = _drawn(g =>
        {
            g.SetColor(Graphics.RED);
            for (int k = 0; k < RING_X.Length; k++)
            {
                g.DrawString(text, x + RING_X[k] * Graphics.GetOutlineWidth(), 30 + RING_Y[k] * Graphics.GetOutlineWidth(), anchor);
            }
            g.SetColor(Graphics.WHITE);
            g.DrawString(text, x, 30, anchor);
        });
        Assert.NotEmpty(outlined);
        Assert.Equal(byHand, outlined);
    }

    [Fact]
    public void EachOutlinedOrShadowedLineIsPlacedByItsOwnWidth()
    {
        var alone = _drawn(g => g.DrawStringShadow("WWWWWW", 120, 50, Graphics.BLACK, CENTRE));
        var afterAnother = _drawn(g =>
        {
            g.DrawStringBold("i", 120, 10, Graphics.BLACK, CENTRE);
            device_.ClearRecords();
            g.DrawStringShadow("WWWWWW", 120, 50, Graphics.BLACK, CENTRE);
        });
        Assert.Equal(alone, afterAnother);
    }
}
