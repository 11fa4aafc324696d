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
    public static List<TextContrast.Reading> Of(RecordingGraphicsDevice device, LayoutNode n) =>
        _within(device, TextOverTextTests.Ink(n) ?? (n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight));

    /// <summary>The lines drawn within <paramref name="box"/>'s drawn box: a list's rows, a panel's texts.</summary>
    public static List<TextContrast.Reading> Within(RecordingGraphicsDevice device, LayoutNode box) =>
        _within(device, (box.drawX, box.drawY, box.drawX + box.drawWidth, box.drawY + box.drawHeight));

    // The lines whose middle lies within the box of game pixels, a pixel of slack about it, and that show
    // in the frame: a text a later picture covers whole (a list row's word under its photo) is not read.
    private static List<TextContrast.Reading> _within(RecordingGraphicsDevice device, (int x0, int y0, int x1, int y1) box)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float left = view.GetX() + (box.x0 - 1) * s, top = view.GetY() + (box.y0 - 1) * s, right = view.GetX() + (box.x1 + 1) * s, bottom = view.GetY() + (box.y1 + 1) * s;
        PixelBuffer shown = FramePainter.Paint(device), untexted = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        bool seen(TextContrast.Reading r)
        {
            for (int y = System.Math.Max(0, r.Top); y < r.Bottom && y < shown.Height; y++)
            {
                for (int x = System.Math.Max(0, r.Left); x < r.Right && x < shown.Width; x++)
                {
                    if (shown[x, y] != untexted[x, y])
                    {
                        return true;
                    }
                }
            }
            return false;
        }
        return TextContrast.Measure(device).Where(r => (r.Left + r.Right) / 2f >= left && (r.Left + r.Right) / 2f <= right
            && (r.Top + r.Bottom) / 2f >= top && (r.Top + r.Bottom) / 2f <= bottom && seen(r)).ToList();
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
