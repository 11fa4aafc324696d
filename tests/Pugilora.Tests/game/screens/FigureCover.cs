using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// How much of a figure's head what stands over it hides, on the real frame: the figure's pixels are those
/// that change when it alone is hidden, its head the upper third of them, and what covers it the pixels that
/// change when the covering elements are hidden. Each picture is painted at the same frame of the screen's
/// counter, so the figures stand alike in all three.
/// </summary>
internal static class FigureCover
{
    /// <summary>The head's pixels and how many of them <paramref name="covers"/> paint over.</summary>
    public static (int Head, int Covered) Of(TitleRun run, SubFormLayout screen, LayoutNode figure, IReadOnlyList<LayoutNode> covers, string name)
    {
        int frame = screen.loopCounterEx_;
        PixelBuffer paint(string suffix, bool covering, bool standing)
        {
            foreach (LayoutNode c in covers)
            {
                c.isVisible = covering;
            }
            figure.isVisible = standing;
            screen.loopCounterEx_ = frame;
            return TitleScreensPictureTests.Paint(run, name + suffix + ".png");
        }
        PixelBuffer all = paint("", true, true);
        PixelBuffer uncovered = paint("_uncovered", false, true);
        PixelBuffer bare = paint("_bare", false, false);
        paint("_again", true, true);

        var body = new List<(int x, int y)>();
        for (int y = 0; y < all.Height; y++)
        {
            for (int x = 0; x < all.Width; x++)
            {
                if (uncovered[x, y] != bare[x, y])
                {
                    body.Add((x, y));
                }
            }
        }
        if (body.Count == 0)
        {
            return (0, 0);
        }
        int top = body.Min(p => p.y), bottom = body.Max(p => p.y);
        var head = body.Where(p => p.y <= top + (bottom - top) / 3).ToList();
        return (head.Count, head.Count(p => all[p.x, p.y] != uncovered[p.x, p.y]));
    }
}
