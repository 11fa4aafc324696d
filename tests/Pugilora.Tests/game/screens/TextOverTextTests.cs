using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.debug;
using ui.debug;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// No screen draws one text over another: over every screen of the layout catalogue, opened as the
/// preview opens it, no two shown texts have ink boxes that cross, but for the few pairs laid on each
/// other on purpose.
/// </summary>
public class TextOverTextTests
{
    // Screen, the two texts' element uids (lower first), and why they may share pixels.
    private static readonly (FORM_EDITOR Screen, int A, int B, string Why)[] ON_PURPOSE =
    {
    };

    /// <summary>
    /// Where a text's letters stand: a point text about its anchor point, as wide as its characters
    /// (full-width ones as wide as the font is high, half-width ones half) and one line high per line;
    /// a boxed text within its box, from the side its anchor names.
    /// </summary>
    internal static (int x0, int y0, int x1, int y1)? Ink(LayoutNode n)
    {
        string? text = n.fill.text;
        if (n.Kind != LayoutNode.KIND.Text || !n.drawn || n.drawAlpha == 0 || string.IsNullOrWhiteSpace(text) || text.Contains("<0>", StringComparison.Ordinal))
        {
            return null;
        }
        string[] lines = text.Split('\n');
        int size = n.fontSize, width = lines.Max(l => l.Sum(c => c < 0x100 || (c >= 0xFF61 && c <= 0xFF9F) ? size / 2 : size));
        int height = lines.Length * size + (lines.Length - 1) * n.lineSpace;
        bool boxed = n.textStyle == LayoutNode.TEXT_STYLE.Layout || n.textStyle == LayoutNode.TEXT_STYLE.Box;
        int anchor = n.anchor != -1 ? n.anchor : boxed ? Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP : -1;
        if (boxed)
        {
            // A boxed text breaks its lines at the box's width and never leaves it.
            if (width > n.drawWidth && n.drawWidth > 0)
            {
                height = Math.Min(n.drawHeight, height * ((width + n.drawWidth - 1) / n.drawWidth));
                width = n.drawWidth;
            }
            int bx = (anchor & Graphics.ANCHOR_CENTER) != 0 ? n.drawX + (n.drawWidth - width) / 2
                : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? n.drawX + n.drawWidth - width : n.drawX;
            int by = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? n.drawY + (n.drawHeight - height) / 2
                : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? n.drawY + n.drawHeight - height : n.drawY;
            return (bx, by, bx + width, by + Math.Min(height, n.drawHeight));
        }
        if (anchor == -1)
        {
            anchor = ((LayoutElement.H)n.anchorH switch
            {
                LayoutElement.H.Left => Graphics.ANCHOR_LEFT,
                LayoutElement.H.Centre => Graphics.ANCHOR_CENTER,
                _ => Graphics.ANCHOR_RIGHT,
            }) | ((LayoutElement.V)n.anchorV switch
            {
                LayoutElement.V.Top => Graphics.ANCHOR_TOP,
                LayoutElement.V.Middle => Graphics.ANCHOR_MIDDLE,
                _ => Graphics.ANCHOR_BOTTOM,
            });
        }
        int x = (anchor & Graphics.ANCHOR_CENTER) != 0 ? n.drawX - width / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? n.drawX - width : n.drawX;
        int y = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? n.drawY - height / 2 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? n.drawY - height : n.drawY;
        return (x, y, x + width, y + height);
    }

    /// <summary>The pairs of shown texts of a screen whose letters cross, as "uid 「text」 × uid 「text」".</summary>
    internal static List<(int A, int B, string Says)> Crossings(SubFormLayout screen)
    {
        var inks = new List<(LayoutNode Node, (int x0, int y0, int x1, int y1) Box)>();
        foreach (LayoutNode n in screen.Nodes)
        {
            // A list's rows are drawn from one template each; its texts' last place is only the last row's.
            if (n.inList < 0 && Ink(n) is { } box && box.x1 > box.x0 && box.y1 > box.y0)
            {
                inks.Add((n, box));
            }
        }
        var found = new List<(int, int, string)>();
        for (int i = 0; i < inks.Count; i++)
        {
            for (int j = i + 1; j < inks.Count; j++)
            {
                var (a, p) = inks[i];
                var (b, q) = inks[j];
                if (p.x0 < q.x1 && q.x0 < p.x1 && p.y0 < q.y1 && q.y0 < p.y1)
                {
                    (LayoutNode lo, LayoutNode hi) = a.Uid < b.Uid ? (a, b) : (b, a);
                    found.Add((lo.Uid, hi.Uid, lo.Uid + " 「" + lo.fill.text + "」 × " + hi.Uid + " 「" + hi.fill.text + "」"));
                }
            }
        }
        return found;
    }

    [Fact]
    public void NoScreenDrawsATextOverAnotherText()
    {
        using var run = new DebugRun();
        run.Page(17);
        var found = new List<string>();
        int checkedTexts = 0;
        for (FORM_EDITOR id = 0; id < FORM_EDITOR.Max; id++)
        {
            DebugForm.FormEditorId = id;
            run.Step();
            run.On("画面", KeyCode.Return);
            SubFormEx? opened = DebugForm.FormEx;
            Assert.NotNull(opened);
            for (int i = 0; i < 80 && (run.Top != opened || opened.loopCounterEx_ < 10); i++)
            {
                run.Step();
            }
            if (opened is SubFormLayout screen)
            {
                checkedTexts += screen.Nodes.Count(n => Ink(n) != null);
                foreach ((int a, int b, string says) in Crossings(screen))
                {
                    if (!ON_PURPOSE.Any(p => p.Screen == id && p.A == a && p.B == b))
                    {
                        found.Add(id + ": " + says);
                    }
                }
            }
            run.Tap(KeyCode.Escape);
            for (int i = 0; i < 80 && run.Top != run.debug_; i++)
            {
                run.Step();
            }
            run.Step();
        }

        Assert.True(checkedTexts > 100, "only " + checkedTexts + " texts were shown: the screens did not open");
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
