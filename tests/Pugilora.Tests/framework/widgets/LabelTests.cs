/*
 * Draws a label of no width or height into a recording device and reads back the vertices in the
 * box colour to see where the box landed. The box colour's alpha varies: at 0 no red may be
 * recorded, and at 0xFF the rectangle must match to the pixel.
 */
using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

public class LabelTests
{
    // The corners of what was filled in the box colour, in game pixels (the device counts rows from the bottom).
    private static (float left, float top, float right, float bottom)? _box(RecordingGraphicsDevice d)
    {
        var red = new Vector4(1, 0, 0, 1);
        // Position i and colour i describe the same vertex. The distance includes alpha, so only
        // nearly opaque red passes.
        var corners = d.Positions.Where((p, i) => Vector4.Distance(d.Colors[i], red) < 0.01f).ToArray();
        if (corners.Length == 0) return null;
        return (corners.Min(p => p.X), d.ScreenHeight - corners.Max(p => p.Y), corners.Max(p => p.X), d.ScreenHeight - corners.Min(p => p.Y));
    }

    [Theory]
    [InlineData(false, 0xFF, true)]
    [InlineData(true, 0xFF, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    public void ALabelWithoutAWidthIsPlacedByItsAnchorAndItsBoxCoversTheTextAndTheMargins(bool bold, int alpha, bool box)
    {
        using var scope = new ProgramScope();
        var d = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = d;
        var g = new Graphics();
        g.ResetRender();
        var label = new LabelComponent("l", "ラベル")
        {
            Anchor = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE,
            IsBold = bold,
            BackColor = alpha << 24 | 0xFF0000,
        };
        g.PushFont(12);
        // The font is pushed just for measuring; bold text counts as 2 pixels wider.
        int tw = g.GetFont(null).StringWidth("ラベル") + (bold ? 2 : 0);
        g.PopFont();

        label.OnDraw(g, 100, 50, 0, 0);

        var filled = _box(d);
        if (!box)
        {
            Assert.Null(filled);
            return;
        }
        if (alpha != 0xFF) return;
        // One pixel of margin surrounds the text: vertically 50 - 6 - 1 = 43 to 50 - 6 + 12 + 1 =
        // 57.
        Assert.Equal((100 - tw / 2 - 1f, 50 - 6 - 1f, 100 - tw / 2 + tw + 1f, 50 - 6 + 12 + 1f), filled);
    }
}
