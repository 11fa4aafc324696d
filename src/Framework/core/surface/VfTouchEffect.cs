using java.lang;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// One touch effect: the touched sprite frame drawn once more, growing and fading for 400 ms while it
/// drifts. The registry may put a subclass in its place that draws other ids.
/// </summary>
public class VfTouchEffect : ISurfaceEffect
{
    /// <summary>The sprite effect drawn by this class.</summary>
    public const int ID_BUTTON = 0;

    /// <summary>How long an effect runs, in milliseconds.</summary>
    public const int LIFE_MILLIS = 400;

    public SurfaceBase? surface_;
    public float x_;
    public float y_;
    public float vx_;
    public float vy_;
    public float ax_;
    public float ay_;
    public long time_;
    public long key_;
    public int id_;
    public object? arg_;
    public long lastFrameTime_;

    SurfaceBase? ISurfaceEffect.Surface => surface_;

    int ISurfaceEffect.Id => id_;

    long ISurfaceEffect.Key => key_;

    public void Init(SurfaceBase? surface, int id, float x, float y, TouchComponent? component) => Init(surface, id, x, y, component, null);

    public void Init(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, object? arg)
    {
        id_ = id;
        surface_ = surface;
        x_ = x;
        y_ = y;
        time_ = JSystem.CurrentTimeMillis();
        lastFrameTime_ = time_;
        key_ = component?.GetKey() ?? 0;
        arg_ = arg;
        vx_ = vy_ = ax_ = ay_ = 0;
    }

    /// <summary>Advances the effect; true when it has finished.</summary>
    public bool Frame()
    {
        long now = JSystem.CurrentTimeMillis();
        if (now - time_ >= LIFE_MILLIS)
        {
            return true;
        }
        float dt = (now - lastFrameTime_) / 1000f;
        float vx = vx_ + ax_ * dt, vy = vy_ + ay_ * dt;
        x_ += vx_ * dt;
        y_ += vy_ * dt;
        // A decelerating effect stops instead of turning back.
        vx_ = (vx_ >= 0) != (vx >= 0) ? 0 : vx;
        vy_ = (vy_ >= 0) != (vy >= 0) ? 0 : vy;
        lastFrameTime_ = now;
        return false;
    }

    /// <summary>The fading step of the effect now: 0 at its start, one more every 50 ms.</summary>
    public int Step() => (int)((JSystem.CurrentTimeMillis() - time_) / 50);

    /// <summary>The ratios and growth of the effect now; false once it has faded out.</summary>
    public bool GetFade(out int src, out int dst, out float grow)
    {
        int n = Step();
        src = 160 - 18 * n;
        dst = 95 + 18 * n;
        grow = 1 + 0.02f * n;
        return src >= 1;
    }

    public virtual void Draw(Graphics g)
    {
        if (id_ != ID_BUTTON || surface_ == null)
        {
            return;
        }
        if (!GetFade(out int src, out int dst, out float t))
        {
            return;
        }
        object?[] a = (object?[])arg_!;
        Seb? seb = a[0] as Seb;
        int frame = (int)a[1]!;
        float kx = System.Convert.ToSingle(a[2], System.Globalization.CultureInfo.InvariantCulture);
        float ky = a.Length > 3 ? System.Convert.ToSingle(a[3], System.Globalization.CultureInfo.InvariantCulture) : kx;
        float s = surface_.GetScaleRatio() / 100f;
        Rect b = seb?.GetBRect(frame) ?? new Rect(-9, -9, 18, 18);
        int cx = b.X + b.Width / 2, cy = b.Y + b.Height / 2;
        g.PushRenderMode(Graphics.OP_ADD, src, dst);
        float px = surface_.GetX() + s * x_ + s * kx * cx;
        float py = surface_.GetY() + s * y_ + s * ky * cy;
        g.PushMatrix(Matrix.ScaleTemporary(t * s * kx, t * s * ky, px, py));
        try
        {
            if (seb == null)
            {
                g.FillRect(px - b.Width / 2f, py - b.Height / 2f, b.Width, b.Height, unchecked((int)0xFFFFFFFF));
            }
            else if (b.X < 0 && b.Y < 0)
            {
                seb.Draw(g, px, py, frame, -1);
            }
            else
            {
                seb.DrawAnchor(g, px, py, frame, 34);
            }
        }
        finally
        {
            g.PopMatrix();
            g.PopRenderMode();
            g.SetRenderMode(Graphics.OP_REPL, 255, 0);
        }
    }
}
