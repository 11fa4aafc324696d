using velmo.quarn;

namespace velmo.framework.ui;

/// <summary>
/// The game view: the surface the forms draw on, 240 game pixels wide. Until the touch registry and
/// the drawing of the view are built it holds only its size and the switch of touch registration.
/// </summary>
public class VfGameView
{
    /// <summary>The width of the game view in game pixels.</summary>
    public const int GAME_WIDTH = 240;

    private bool touchRegist_ = true;

    /// <summary>The game view that the surface set-up made; none before it.</summary>
    public static VfGameView? GetInstance() => SurfaceManager.GameView;

    public virtual int GetGameWidth()
    {
        return GAME_WIDTH;
    }

    /// <summary>The height that keeps the screen's shape at the game view's width (240 without a screen).</summary>
    public virtual int GetGameHeight()
    {
        // Asked at every draw, on the main thread: the screen is read straight, without a hand-over.
        Pugilora.Engine.IScreen? screen = LibraryContext.Current.Engine?.Screen;
        int w = screen?.Width ?? 0;
        int h = screen?.Height ?? 0;
        return w <= 0 || h <= 0 ? GAME_WIDTH : (int)((long)h * GAME_WIDTH / w);
    }

    /// <summary>While off, forms register no touch areas.</summary>
    public void SetTouchRegistEnable(bool on)
    {
        touchRegist_ = on;
    }

    public bool IsTouchRegistEnable() => touchRegist_;
}
