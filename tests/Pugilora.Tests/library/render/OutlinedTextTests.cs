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

    // The batches the last drawing made.
    private int draws_;

    // The vertices and colours one drawing put on the device.
    private List<(float, float, System.Numerics.Vector4)> _drawn(Action<Graphics> draw)
    {
        device_.ClearRecords();
        var g = new Graphics();
        g.ResetRender();
        g.PushFont(11);
        draw(g);
        g.PopFont();
        draws_ = device_.Draws.Count;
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

    private static readonly int[] SHADOW_X = { 1, 0, 1 };
    private static readonly int[] SHADOW_Y = { 0, 1, 1 };
    private const int MIDDLE = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
    private const int BOTTOM = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM;

    // The copies of a line are handed to the renderer together; each still stands and shows as it does
    // drawn on its own, at every scale and origin (whole and half pixels, odd and even steps), anchor and
    // render mode, with a line break taking the text layout's road as before.
    [Theory]
    [InlineData("ボクサー名", CENTRE, 100.5f, 30.5f, 100f, 0f, 0f, 255, false)]
    [InlineData("12,345円", RIGHT, 200f, 30f, 300f, 0f, 0f, 255, false)]
    [InlineData("12,345円", MIDDLE, 60.5f, 40.5f, 300f, 0.5f, 0f, 255, false)]
    [InlineData("Wi lI", BOTTOM, 50.25f, 60f, 400f, 3f, 1.5f, 128, false)]
    [InlineData("Wi lI", LEFT, 10.5f, 10.5f, 100f, 0f, 0f, 90, true)]
    [InlineData("影のある字", MIDDLE, 80.5f, 20f, 300f, 0f, 0f, 255, true)]
    [InlineData("二行の\n札", LEFT, 20f, 20f, 200f, 0f, 0f, 255, false)]
    public void CopiesHandedOverTogetherStandAndShowAsCopiesDrawnOneByOne(string text, int anchor, float x, float y, float scale,
        float originX, float originY, int ratio, bool shadow)
    {
        text = text.Replace("\\n", "\n");
        int[] rx = shadow ? SHADOW_X : RING_X, ry = shadow ? SHADOW_Y : RING_Y;
        void place(Graphics g)
        {
            g.Scale(scale);
            g.SetOrigin(originX, originY);
            if (ratio != 255)
            {
                g.PushRenderMode(Graphics.OP_ADD, ratio, 255 - ratio);
            }
        }
        var together = _drawn(g =>
        {
            place(g);
            g.SetColor(Graphics.WHITE);
            if (shadow) g.DrawStringShadow(text, x, y, Graphics.RED, anchor);
            else g.DrawStringBold(text, x, y, Graphics.RED, anchor);
        });
        int batches = draws_;
        var byHand = _drawn(g =>
        {
            place(g);
            g.SetColor(Graphics.RED);
            for (int k = 0; k < rx.Length; k++)
            {
                g.DrawString(text, x + rx[k] * Graphics.GetOutlineWidth(), y + ry[k] * Graphics.GetOutlineWidth(), anchor);
            }
            g.SetColor(Graphics.WHITE);
            g.DrawString(text, x, y, anchor);
        });
        Assert.NotEmpty(together);
        Assert.Equal(byHand, together);
        if (!text.Contains('\n'))
        {
            // A plain line's copies went over together.
            Assert.Equal(1, batches);
        }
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
