using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>Where a framework window went: its edges, its title bar, its inner box and content area.</summary>
public struct WindowInfo
{
    public Graphics? g_;
    public int Left;
    public int Top;
    public int Right;
    public int Bottom;

    /// <summary>The centre of the box, 16 pixels above its top: where a caption over the box goes.</summary>
    public Point Header;

    /// <summary>The centre of the box, 4 pixels below its bottom.</summary>
    public Point Footer;

    public Rect Title;

    /// <summary>The inner box shrunk by 10 pixels on every side.</summary>
    public Rect Area;

    public BoxInfo Box;

    public int Width
    {
        readonly get => Right - Left;
        set => Right = Left + value;
    }

    public int Height
    {
        readonly get => Bottom - Top;
        set => Bottom = Top + value;
    }

    public readonly int Center => Left + (Right - Left) / 2;

    public readonly Rect DrawCommand(string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawCommand(g_!, text, x, y, margin, active, cursor, touchValue, opt);

    public readonly Rect DrawCommandBox(string? text, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawCommandBox(g_!, text, x, y, width, active, cursor, touchValue, opt);

    public readonly Rect DrawCommandBox(TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawCommandBox(g_!, render, x, y, width, active, cursor, touchValue, opt);

    public readonly Rect DrawSelect(string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawSelect(g_!, text, x, y, margin, active, cursor, touchValue, opt);

    public readonly Rect DrawSelectBox(string? text, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawSelectBox(g_!, text, x, y, width, active, cursor, touchValue, opt);

    public readonly Rect DrawSelectBox(TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        Window.DrawSelectBox(g_!, render, x, y, width, active, cursor, touchValue, opt);

    public readonly void DrawBox(int x, int y, int width, int height) => Window.DrawBox(g_!, x, y, width, height);

    public readonly void DrawTalk(int x, int y, int width, int height) => Window.DrawTalk(g_!, x, y, width, height);

    public readonly void DrawTalk(int x, int y, int width, int height, Point fukiPosition) => Window.DrawTalk(g_!, x, y, width, height, fukiPosition);

    /// <summary>Stands the current form's scroll bar "_scroll" on the box (made on first use) and registers it, in the update's place pass.</summary>
    public readonly velmo.framework.component.ScrollComponent PlaceScrollBar(int minimum, int maximum, int largeChange)
    {
        velmo.framework.component.ScrollComponent bar = _scrollBar(minimum, maximum, largeChange);
        bar.Place();
        return bar;
    }

    /// <summary>Stands the current form's scroll bar "_scroll" on the box (made on first use) and draws it.</summary>
    public readonly velmo.framework.component.ScrollComponent DrawScrollBar(int minimum, int maximum, int largeChange)
    {
        velmo.framework.component.ScrollComponent bar = _scrollBar(minimum, maximum, largeChange);
        if (g_ != null)
        {
            bar.Draw(g_);
        }
        return bar;
    }

    private readonly velmo.framework.component.ScrollComponent _scrollBar(int minimum, int maximum, int largeChange)
    {
        FormBase form = FormManagerBase.GetInstance()?.GetCurrentForm() ?? throw new System.InvalidOperationException("a scroll bar needs a current form");
        var bar = form.GetComponent<velmo.framework.component.ScrollComponent>("_scroll");
        if (bar == null)
        {
            bar = new velmo.framework.component.ScrollComponent("_scroll", velmo.framework.component.ScrollComponent.Orientations.Vertical,
                velmo.framework.component.ScrollComponent.ScrollStyles.ScrollBar, 0, 100, 10);
            form.AddComponent(bar, DisplayModes.Manual, 0);
        }
        bar.Minimum = minimum;
        bar.Maximum = maximum;
        bar.LargeChange = largeChange;
        bar.AutoSelection = false;
        bar.SetPosition(Box.Left, Box.Top + 1, Box.Right - Box.Left + Window.ScrollOffset + Window.ScrollExpand + 4, Box.Bottom - Box.Top - 2);
        return bar;
    }

    public readonly void SetTextColor(bool selected) => g_?.SetColor(selected ? Window.SelectTextColor : Window.TextColor);
}
