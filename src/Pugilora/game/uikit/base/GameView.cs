using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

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

    public override void Draw(Graphics g)
    {
        FormManagerBase? fm = formMan_ ?? FormManagerBase.GetInstance();
        // The boot screen paints the whole view opaque over the mark, so the mark would only cost the
        // first frame its blended fill and its first text (a dozen milliseconds) for nothing.
        if (fm?.GetTopForm() is not form.IBootForm)
        {
            int color = g.GetColor();
            g.FillRect(x_, y_, MARK_SIZE, MARK_SIZE, Graphics.GetColorOfRGB(0, 0, 0, 128));
            g.SetColor(255, 255, 255);
            g.DrawString(fm?.GetFps() ?? 0, x_ + FPS_X, y_ + FPS_Y);
            g.SetColor(color);
        }
        base.Draw(g);
    }
}
