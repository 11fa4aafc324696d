using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The banner surface. The desktop has no advert network, so the layout gives it no strip: it stands
/// below the window, stays invisible and holds no picture.
/// </summary>
public class VfGameBanner : SurfaceBase
{
    private static VfGameBanner? instance_;

    public VfGameBanner()
    {
        instance_ = this;
    }

    public static VfGameBanner? GetInstance() => instance_;

    /// <summary>False while the surface stands at or below the bottom of the window.</summary>
    public bool Visible()
    {
        IApplication? app = IApplication.GetCurrentApp();
        return app != null && y_ < app.GetHeight() && height_ > 0;
    }

    public override void Draw(Graphics g)
    {
    }

    public override void OnTouchEvent(TouchEvent e)
    {
    }

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }
}
