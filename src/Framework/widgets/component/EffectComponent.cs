using java.lang;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>A short-lived copy of an image that grows slightly and fades out additively, then removes itself.</summary>
public class EffectComponent : ImageComponentBase
{
    public enum EffectTypes
    {
        Diffusion = 0,
    }

    private long lastTime_;
    private long time_;

    public EffectComponent(string? name)
        : base(name)
    {
    }

    public EffectTypes Type { get; set; }

    public long Length { get; set; }

    /// <summary>How long the effect has run, in milliseconds.</summary>
    public long Time => time_;

    /// <summary>The effect a press leaves: centred on <paramref name="pos"/>, 400 ms long.</summary>
    public static EffectComponent MakeDiffusion(string? name, PointF pos, RenderContents? image, float scale, int layer)
    {
        var e = new EffectComponent(name)
        {
            Type = EffectTypes.Diffusion,
            Layer = layer,
            Position = pos,
            Length = 400,
        };
        e.image_ = image;
        e.scale_ = scale;
        e.UpdateSize();
        return e;
    }

    public override void OnUpdate()
    {
        if (time_ > Length)
        {
            Dispose();
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        long now = JSystem.CurrentTimeMillis();
        time_ += System.Math.Clamp(now - lastTime_, 0, 100);
        lastTime_ = now;
        float m = System.Math.Max(width, height) * scale_;
        float f = m <= 0 ? 1f : Graph.Easing(1f, (m + 2) / m, Length, time_, 0);
        int r = (int)(time_ / -50f * 18 + 160);
        ButtonDrawing.DrawEffect(g, image_, scale_ * f, Position.X, Position.Y, System.Math.Clamp(r, 0, 255));
    }
}
