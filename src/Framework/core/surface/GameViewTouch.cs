using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The game view's touch registry as the widgets call it, until the game view itself offers it: the
/// kinds and values they use and the plain registration of a rectangle on the surface being drawn.
/// When the game view's own registry lands, its calls of the same names replace these.
/// </summary>
public static class GameViewTouch
{
    public const int ID_DLGCMD = 101;
    public const int ID_DLGSEL = 102;
    public const int ID_VSCROLLBAR = 109;
    public const int ID_BUTTON = 126;
    public const int ID_BACK = 131;

    public const int VALUE_SELECT = 0x10000;
    public const int VALUE_SCROLL = 0x40000;

    // The surface a test draws on; the program registers on the surface being drawn.
    internal static SurfaceBase? surface_;

    private static int nextKind_ = 1000;

    public static SurfaceBase? Surface => surface_ ?? SurfaceManagerBase.CurrentSurface;

    /// <summary>Registers the rectangle while the surface records touches; none otherwise.</summary>
    public static TouchComponent? AddTouch(Graphics? g, int id, int x, int y, int width, int height, int value, TouchOption? option)
    {
        SurfaceBase? s = Surface;
        VfGameView? view = VfGameView.GetInstance();
        if (s == null || (view != null && !view.IsTouchRegistEnable()))
        {
            return null;
        }
        return s.AddTouchComponent(id, x, y, width, height, value, option);
    }

    /// <summary>A finger held on the surface lies on a rectangle of that kind registered by the current component.</summary>
    public static bool CheckTouch(int id) => Surface?.CheckTouch(id) ?? false;

    /// <summary>A touch kind of the caller's own (the registry hands out the lowest free id).</summary>
    public static int CreateTouchComponent() => nextKind_++;
}
