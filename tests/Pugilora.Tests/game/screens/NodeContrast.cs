using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// The contrast of one element's text on the last recorded frame: the lines the frame drew inside the box
/// its letters stand in, each measured against what lies behind its glyphs.
/// </summary>
internal static class NodeContrast
{
    /// <summary>The lines drawn within <paramref name="n"/>'s letters (a game pixel of slack about them).</summary>
    public static List<TextContrast.Reading> Of(RecordingGraphicsDevice device, LayoutNode n)
    {
        (int x0, int y0, int x1, int y1) = TextOverTextTests.Ink(n) ?? (n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float left = view.GetX() + (x0 - 1) * s, top = view.GetY() + (y0 - 1) * s, right = view.GetX() + (x1 + 1) * s, bottom = view.GetY() + (y1 + 1) * s;
        return TextContrast.Measure(device).Where(r => (r.Left + r.Right) / 2f >= left && (r.Left + r.Right) / 2f <= right
            && (r.Top + r.Bottom) / 2f >= top && (r.Top + r.Bottom) / 2f <= bottom).ToList();
    }

    /// <summary>Fails unless the frame drew <paramref name="n"/>'s text and every line of it reads at the floor or above.</summary>
    public static void AtLeastFloor(RecordingGraphicsDevice device, LayoutNode n)
    {
        List<TextContrast.Reading> lines = Of(device, n);
        string name = "element " + n.Uid + (n.Element?.Name is string s ? " " + s : "") + " 「" + n.fill.text + "」";
        Assert.True(lines.Count > 0, name + " drew no text");
        Assert.True(lines.All(r => r.Ratio >= TextContrast.FLOOR), name + ":\n" + string.Join("\n", lines));
    }
}
