using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using velmo.framework.ui;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// How much of a figure's head what stands over it hides, on the real frame: the figure's pixels are those
/// that change when it alone is hidden, its head the upper third of them, and what covers it the pixels that
/// change when the covering elements are hidden. Each picture is painted at the same frame of the screen's
/// counter, so the figures stand alike in all three.
/// </summary>
internal static class FigureCover
{
    /// <summary>
    /// The head's pixels, how many of them <paramref name="covers"/> paint over, and how many pixels the covers
    /// paint in all (none: they were not drawn, and the first two say nothing).
    /// </summary>
    public static (int Head, int Covered, int Drawn) Of(TitleRun run, SubFormLayout screen, LayoutNode figure, IReadOnlyList<LayoutNode> covers, string name)
    {
        int frame = screen.loopCounterEx_;
        var kept = new List<(LayoutNode node, bool visible, List<KeyFrame>? track)>();
        foreach (LayoutNode n in covers.Append(figure))
        {
            kept.Add((n, n.isVisible, n.listKeyFrames));
        }
        // A key frame in force decides an element's visibility over its own flag: a hidden one has neither.
        void show(LayoutNode n, int i, bool shown)
        {
            n.isVisible = shown && kept[i].visible;
            n.listKeyFrames = shown ? kept[i].track : null;
        }
        PixelBuffer paint(string suffix, bool covering, bool standing)
        {
            for (int i = 0; i < covers.Count; i++)
            {
                show(covers[i], i, covering);
            }
            show(figure, covers.Count, standing);
            screen.loopCounterEx_ = frame;
            return TitleScreensPictureTests.Paint(run, name + suffix + ".png");
        }
        PixelBuffer all = paint("", true, true);
        PixelBuffer uncovered = paint("_uncovered", false, true);
        PixelBuffer bare = paint("_bare", false, false);
        paint("_again", true, true);

        // Only within the figure's own box: what else moves between the pictures (a text typing) is not his.
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int left = (int)(view.GetX() + figure.drawX * s), top0 = (int)(view.GetY() + figure.drawY * s);
        int right = (int)(view.GetX() + (figure.drawX + figure.drawWidth) * s), bottom0 = (int)(view.GetY() + (figure.drawY + figure.drawHeight) * s);
        var body = new List<(int x, int y)>();
        int drawn = 0;
        for (int y = 0; y < all.Height; y++)
        {
            for (int x = 0; x < all.Width; x++)
            {
                if (x >= left && x < right && y >= top0 && y < bottom0 && uncovered[x, y] != bare[x, y])
                {
                    body.Add((x, y));
                }
                drawn += all[x, y] != uncovered[x, y] ? 1 : 0;
            }
        }
        if (body.Count == 0)
        {
            return (0, 0, drawn);
        }
        int top = body.Min(p => p.y), bottom = body.Max(p => p.y);
        var head = body.Where(p => p.y <= top + (bottom - top) / 3).ToList();
        return (head.Count, head.Count(p => all[p.x, p.y] != uncovered[p.x, p.y]), drawn);
    }
}
