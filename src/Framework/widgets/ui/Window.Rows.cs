using java.lang;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using ComponentPack = R.Framework.Component;

namespace velmo.framework.ui;

public static partial class Window
{
    private static readonly int GREY = Graphics.GetColorOfRGB(128, 128, 128);
    private static readonly int WARNING = Graphics.GetColorOfRGB(255, 0, 0);

    public static Rect DrawCommand(Graphics g, string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, null, x, y, margin, active, cursor, touchValue, opt, true);

    public static Rect DrawCommand(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, render, x, y, margin, active, cursor, touchValue, opt, true);

    public static Rect DrawSelect(Graphics g, string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, null, x, y, margin, active, cursor, touchValue, opt, false);

    public static Rect DrawSelect(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, render, x, y, margin, active, cursor, touchValue, opt, false);

    public static Rect DrawCommandBox(Graphics g, string? text, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, text, null, x, y, width, active, cursor, touchValue, opt, true);

    public static Rect DrawCommandBox(Graphics g, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, null, render, x, y, width, active, cursor, touchValue, opt, true);

    public static Rect DrawCommandBox(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, text, render, x, y, width, active, cursor, touchValue, opt, true);

    public static Rect DrawSelectBox(Graphics g, string? text, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, text, null, x, y, width, active, cursor, touchValue, opt, false);

    public static Rect DrawSelectBox(Graphics g, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, null, render, x, y, width, active, cursor, touchValue, opt, false);

    public static Rect DrawSelectBox(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, text, render, x, y, width, active, cursor, touchValue, opt, false);

    // (x, y) is the top centre; the row is as wide as its text and two margins.
    private static Rect _centred(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt, bool command)
    {
        int width = WidgetFont.Of(g).StringWidth(text) + 2 * margin;
        return _row(g, text, render, x - width / 2, y, width, active, cursor, touchValue, opt, command);
    }

    private static Rect _row(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt, bool command)
    {
        int h = WidgetFont.Of(g).GetHeight();
        int kind = command ? VfGameView.ID_DLGCMD : VfGameView.ID_DLGSEL;
        Seb? set = command ? ComponentPack.Window : ComponentPack.Box;
        bool pressed = touchValue != -1 && (VfGameView.GetInstance()?.CheckTouch(kind, touchValue) ?? false);
        if (set != null)
        {
            if (active)
            {
                float s = h / 12f;
                int barHeight = set.GetBRect(1).Height;
                float px = x, py = y + h / 2 - (int)(s * barHeight * 0.5f);
                g.PushMatrix(Matrix.ScaleTemporary(s, s, 0, 0));
                g.BeginLocalCoordination(ref px, ref py);
                set.DrawHorizontalLayer(g, px, py, (int)(width / s), pressed ? 2 : 1, 0);
                g.EndLocalCoordination();
                g.PopMatrix();
            }
            int current = g.GetColor();
            if (current != GREY && current != WARNING)
            {
                int layer = command ? (active ? 2 : 1) : (active ? 1 : 0);
                g.SetColor(_swatch(set, 3, layer));
            }
        }
        if (render != null)
        {
            render(g, x, y, width);
        }
        else if (text != null)
        {
            g.DrawString(text, x + width / 2, y, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
        }
        if (cursor && active && (FormManagerBase.GetInstance()?.GetCurrentForm() is not VfFormBase f || f.IsActive()))
        {
            int bob = 2 * (int)(JSystem.CurrentTimeMillis() / 200 % 2);
            ComponentPack.Finger?.Draw(g, x + width - 1 - bob, y + h / 2 - 3, Dir.LEFT, -1);
        }
        if (touchValue != -1)
        {
            if (command)
            {
                TouchOption o = opt ?? TouchOption.Create();
                o.denyFlag = TouchOption.FLAG_TOUCH_LIGHT;
                VfGameView.AddTouch(g, kind, x, y, width, h, touchValue, o);
            }
            else
            {
                VfGameView.AddTouch(g, kind, x, y, width, h, touchValue, opt);
            }
        }
        return new Rect(x, y, width, h);
    }
}
