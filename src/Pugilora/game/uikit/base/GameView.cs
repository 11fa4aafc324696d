using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace surface;

/// <summary>
/// The game's game view, made by the framework's registry in place of its own: the game's four touch
/// kinds (build tabs, main menu, sub-menu rows, buttons) and a frame-rate mark painted under the forms
/// (not under the boot screen, which hides it whole).
/// </summary>
public class GameView : VfGameView
{
    // Made once, in this order, at class initialisation; each takes the lowest free kind id.
    public static readonly int ID_BUILDTAB = CreateTouchComponent(0, 0, 0, 0, true, true, OnTouchBuildTab);
    public static readonly int ID_MAINMENU = CreateTouchComponent(0, 0, 10, 10, true, true, OnTouchMainMenu);
    // Sub-menu rows are narrow: a finger a little beside or above one still hits it.
    public static readonly int ID_SUBMENU = CreateTouchComponent(40, 40, 10, 10, true, true, OnTouchSubMenu);
    public static new readonly int ID_BUTTON = CreateTouchComponent(0, 0, 0, 0, true, true, OnTouchButton);

    // The mark's place inside the view; forms cover it, the window's border stays plain.
    private const int FPS_X = 100;
    private const int FPS_Y = 100;
    private const int MARK_SIZE = 14;

    /// <summary>The framework's view as the game's; none before the surfaces exist.</summary>
    public static new GameView? GetInstance() => (GameView?)VfGameView.GetInstance();

    /// <summary>Build tabs take their value when a finger slides onto one or lifts on it.</summary>
    public static void OnTouchBuildTab(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
        if (type == TouchEvent.TYPE_UP || type == TouchEvent.TYPE_ENTER)
        {
            Set(v, e.component);
        }
    }

    public static void OnTouchMainMenu(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
    }

    /// <summary>Sliding onto a row selects it; lifting the finger on it also presses its key.</summary>
    public static void OnTouchSubMenu(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
        _selectAndPress(type, v, e);
    }

    public static void OnTouchButton(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
        _selectAndPress(type, v, e);
    }

    private static void _selectAndPress(int type, int v, TouchEvent e)
    {
        if (type != TouchEvent.TYPE_UP && type != TouchEvent.TYPE_ENTER)
        {
            return;
        }
        Set(v, e.component);
        if (type == TouchEvent.TYPE_UP)
        {
            Canvas.GetInstance().KeyClick(GetKey(e.component, Canvas.KEY_SELECT));
        }
    }

    // The font in force when the view began its paint, which the mark's text is drawn in.
    private readonly Font markFont_ = new Font();
    private float markScale_ = 100;
    // The frame whose mark was left to the form over it, which said its paint begins by covering the view.
    private long markLeftFrame_ = -1;

    /// <summary>How many frames left their mark to a form that covered it; a test's count.</summary>
    public int MarksLeftCovered { get; private set; }

    public override void Draw(Graphics g)
    {
        FormManagerBase? fm = formMan_ ?? FormManagerBase.GetInstance();
        FormBase? top = fm?.GetTopForm();
        // The boot screen paints the whole view opaque over the mark, so the mark would only cost the
        // first frame its blended fill and its first text (a dozen milliseconds) for nothing. A form that
        // will begin its paint with an opaque copy over the whole view would hide it too: it costs the
        // software rasteriser two draws a frame, so it is left to that form, which paints it itself
        // should its paint not begin so after all.
        g.GetFont(markFont_);
        markScale_ = g.GetScale();
        markLeftFrame_ = -1;
        if (top is form.ICoversViewFirst cover && _markInsideView() && cover.CoversViewFirst(g))
        {
            markLeftFrame_ = FrameCount();
            MarksLeftCovered++;
        }
        else if (top is not form.IBootForm)
        {
            _paintMark(g, fm);
        }
        base.Draw(g);
        markLeftFrame_ = -1;
    }

    // Room for the mark's box and its text within the view, which a cover of the view then hides whole.
    private bool _markInsideView() => width_ >= FPS_X + MARK_TEXT_ROOM && height_ >= FPS_Y + MARK_TEXT_ROOM;

    // More than the frame rate's digits take in any font the view draws them in.
    private const int MARK_TEXT_ROOM = 64;

    private void _paintMark(Graphics g, FormManagerBase? fm)
    {
        int color = g.GetColor();
        g.FillRect(x_, y_, MARK_SIZE, MARK_SIZE, Graphics.GetColorOfRGB(0, 0, 0, 128));
        g.SetColor(255, 255, 255);
        g.DrawString(fm?.GetFps() ?? 0, x_ + FPS_X, y_ + FPS_Y);
        g.SetColor(color);
    }

    private static long FrameCount() => velmo.quarn.graphics.RenderHost.Device?.FrameCount ?? 0;

    /// <summary>
    /// Paints the mark left to a form this frame, as the view would have painted it before the forms
    /// (its scale, place, clip and font), and gives back the form's own; nothing when none was left.
    /// The form calls it before its first draw when its paint does not begin with the cover it said.
    /// </summary>
    public void PaintLeftMark(Graphics g)
    {
        if (markLeftFrame_ < 0 || markLeftFrame_ != FrameCount())
        {
            return;
        }
        markLeftFrame_ = -1;
        MarksLeftCovered--;
        float scale = g.GetScale(), ox = g.GetOriginFX(), oy = g.GetOriginFY();
        g.PushClip();
        // The font is set at the scale the view's paint began with, as the mark's text had it there.
        g.Scale(markScale_);
        g.PushFont(markFont_);
        try
        {
            g.ClearRenderRect();
            _paintMark(g, formMan_ ?? FormManagerBase.GetInstance());
        }
        finally
        {
            g.PopFont();
            g.Scale(100);
            g.SetRenderRect(x_, y_, width_, height_);
            g.Scale(scale);
            g.SetOrigin(ox, oy);
            g.PopClip();
        }
    }
}
