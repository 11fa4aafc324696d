using velmo.framework.ui;
using velmo.quarn.ui;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>A framework surface that draws and handles nothing; each T has touch tables of its own.</summary>
public abstract class StubSurface<T> : VfSurfaceBase<T> where T : StubSurface<T>
{
    public override void OnTouchEvent(TouchEvent e)
    {
    }

    public override void Draw(velmo.quarn.graphics.Graphics g)
    {
    }

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }
}
