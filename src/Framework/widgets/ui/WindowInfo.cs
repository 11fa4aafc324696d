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

    public readonly void SetTextColor(bool selected) => g_?.SetColor(selected ? Window.SelectTextColor : Window.TextColor);
}
