/*
 * Draws the window's command and selection rows and registers their touch areas. The centred
 * variants first turn a text and margin into a left edge and width, then share the path of the box
 * variants, which are given both: _placeRow for registering, _row for painting. The command flag
 * picks the touch kind, the component set and the text colour layers. The two halves are tied only
 * by touch kind and touch value, so both need the same value for a press to show; -1 makes a row
 * without touch.
 */
using java.lang;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using ComponentPack = R.Framework.Component;

namespace velmo.framework.ui;

public static partial class Window
{
    /// <summary>
    /// This and WARNING are colours a caller sets on the context before drawing a row; _row
    /// compares the current colour with them and keeps them instead of its own text colour.
    /// </summary>
    private static readonly int GREY = Graphics.GetColorOfRGB(128, 128, 128);
    private static readonly int WARNING = Graphics.GetColorOfRGB(255, 0, 0);

    public static Rect DrawCommand(Graphics g, string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, null, x, y, margin, active, cursor, touchValue, opt, true);

    /// <summary>
    /// The text only sets the row's width here when a render delegate is given; the delegate then
    /// paints the content in its place.
    /// </summary>
    public static Rect DrawCommand(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, render, x, y, margin, active, cursor, touchValue, opt, true);

    public static Rect DrawSelect(Graphics g, string? text, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, null, x, y, margin, active, cursor, touchValue, opt, false);

    public static Rect DrawSelect(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _centred(g, text, render, x, y, margin, active, cursor, touchValue, opt, false);

    public static Rect DrawCommandBox(Graphics g, string? text, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt) =>
        _row(g, text, null, x, y, width, active, cursor, touchValue, opt, true);

    /// <summary>
    /// With no text to measure or draw, the delegate paints the whole content from the left edge,
    /// top and width it is handed.
    /// </summary>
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

    // A row comes in two halves: the update's place pass registers it with Place… (a command row lights
    // nothing as it is touched, a selection row takes the caller's option), and the paint draws it with
    // Draw… and the same place, registering nothing. Both measure its text in the font the game view
    // hands its forms.

    /// <summary>Registers the command row that <see cref="DrawCommand(Graphics, string, int, int, int, bool, bool, int, TouchOption)"/> draws at (x, y), its top centre.</summary>
    public static Rect PlaceCommand(string? text, int x, int y, int margin, int touchValue, TouchOption? opt) =>
        _placeRow(_centredX(WidgetFont.Placing(), text, x, margin), y, _centredWidth(WidgetFont.Placing(), text, margin), touchValue, opt, true);

    /// <summary>
    /// Unlike a command row, the caller's option reaches the view unchanged, null included.
    /// </summary>
    public static Rect PlaceSelect(string? text, int x, int y, int margin, int touchValue, TouchOption? opt) =>
        _placeRow(_centredX(WidgetFont.Placing(), text, x, margin), y, _centredWidth(WidgetFont.Placing(), text, margin), touchValue, opt, false);

    /// <summary>Registers the command row that DrawCommandBox draws at (x, y), <paramref name="width"/> wide.</summary>
    public static Rect PlaceCommandBox(int x, int y, int width, int touchValue, TouchOption? opt) => _placeRow(x, y, width, touchValue, opt, true);

    public static Rect PlaceSelectBox(int x, int y, int width, int touchValue, TouchOption? opt) => _placeRow(x, y, width, touchValue, opt, false);

    // A row centred on x is as wide as its text and two margins.
    private static int _centredWidth(Font font, string? text, int margin) => font.StringWidth(text) + 2 * margin;

    /// <summary>
    /// With text 41 wide, margin 5 and x 120, the width is 51 and the left edge 120 - 25 = 95; _row
    /// then centres the text on 95 + 25, which is x again.
    /// </summary>
    private static int _centredX(Font font, string? text, int x, int margin) => x - _centredWidth(font, text, margin) / 2;

    private static Rect _centred(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int margin, bool active, bool cursor, int touchValue, TouchOption? opt, bool command)
    {
        // Measured in the context's font, so the painted row covers the registered one only while
        // that font has the size of the placing font.
        Font font = WidgetFont.Of(g);
        return _row(g, text, render, _centredX(font, text, x, margin), y, _centredWidth(font, text, margin), active, cursor, touchValue, opt, command);
    }

    private static Rect _placeRow(int x, int y, int width, int touchValue, TouchOption? opt, bool command)
    {
        int h = WidgetFont.Placing().GetHeight();
        // A row without touch registers nothing, but its rectangle is still returned for layout.
        if (touchValue != -1)
        {
            int kind = command ? VfGameView.ID_DLGCMD : VfGameView.ID_DLGSEL;
            TouchOption? o = opt;
            if (command)
            {
                o ??= TouchOption.Create();
                // This replaces any denyFlag already there, and on the caller's own object when
                // one was passed.
                o.denyFlag = TouchOption.FLAG_TOUCH_LIGHT;
            }
            VfGameView.AddTouch(null, kind, x, y, width, h, touchValue, o);
        }
        return new Rect(x, y, width, h);
    }

    private static Rect _row(Graphics g, string? text, TextRenderDelegate? render, int x, int y, int width, bool active, bool cursor, int touchValue, TouchOption? opt, bool command)
    {
        int h = WidgetFont.Of(g).GetHeight();
        int kind = command ? VfGameView.ID_DLGCMD : VfGameView.ID_DLGSEL;
        Seb? set = command ? ComponentPack.Window : ComponentPack.Box;
        // Asks by the same kind and value that _placeRow registered; without a game view the row
        // is never pressed.
        bool pressed = touchValue != -1 && (VfGameView.GetInstance()?.CheckTouch(kind, touchValue) ?? false);
        // Without the component set the bar and text colour are skipped, and the content is drawn
        // in the context's current colour.
        if (set != null)
        {
            if (active)
            {
                // The bar is scaled with the font. At h 18 the scale is 1.5; a bar 10 high becomes
                // 15, so its top is y + 9 - 7 = y + 2. A width of 120 is passed as 80, which the
                // matrix stretches back to 120.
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
            // The colour set here stays on the context after the row, and a render delegate starts
            // with it too.
            if (current != GREY && current != WARNING)
            {
                // An active command row reads layer 2 and an inactive one 1; selection rows use 1
                // and 0.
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
        // Only a current form that is a VfFormBase and inactive hides the finger; no form, or one
        // of another type, lets it show.
        if (cursor && active && (FormManagerBase.GetInstance()?.GetCurrentForm() is not VfFormBase f || f.IsActive()))
        {
            // Gives 0 or 2 pixels, changing every 200 ms by the clock and not by frames: at 1000
            // ms 5 % 2 gives 2, at 1200 ms 6 % 2 gives 0.
            int bob = 2 * (int)(JSystem.CurrentTimeMillis() / 200 % 2);
            ComponentPack.Finger?.Draw(g, x + width - 1 - bob, y + h / 2 - 3, Dir.LEFT, -1);
        }
        if (touchValue != -1)
        {
            // The highlights the caller's option asks for; a command row lights nothing as it is touched.
            VfGameView.DrawTouchHighlights(g, kind, x, y, width, h, touchValue, opt, command ? TouchOption.FLAG_TOUCH_LIGHT : 0);
        }
        return new Rect(x, y, width, h);
    }
}
