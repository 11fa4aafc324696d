using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.framework.ui;

namespace Pugilora.Tests.support;

/// <summary>
/// A panel shown with an empty body: the screen in front drew its window fully open (no open or close
/// effect running) in its last draw and nothing of what the layout places after the window. While the
/// window opens it shows alone on purpose, growing into place; once open its content stands in it.
/// </summary>
internal static class EmptyPanels
{
    /// <summary>The screen's window, in game pixels, when its last draw showed it open with an empty body; none otherwise.</summary>
    public static (int X, int Y, int Width, int Height)? Of(SubFormLayout screen)
    {
        if (!screen.IsVisibleEx || !screen.IsWindowSettled)
        {
            return null;
        }
        IReadOnlyList<LayoutNode> nodes = screen.Nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            LayoutNode window = nodes[i];
            if (window.Kind != LayoutNode.KIND.Window || !window.drawn)
            {
                continue;
            }
            bool body = i == nodes.Count - 1;
            for (int k = i + 1; k < nodes.Count && !body; k++)
            {
                // A hidden element's mark of its last draw tells nothing of this one.
                body = nodes[k].drawn && nodes[k].isVisible;
            }
            if (!body)
            {
                return (window.drawX, window.drawY, window.drawWidth, window.drawHeight);
            }
        }
        return null;
    }

    /// <summary>The screen in front and its empty panel, as <see cref="Of"/> finds it; none when the front is not a layout's screen or its panel holds something.</summary>
    public static (string Screen, (int X, int Y, int Width, int Height) Window)? InFront() =>
        FormManager.GetInstance().GetTopForm() is SubFormLayout top && Of(top) is { } window ? (top.GetType().Name, window) : null;
}
