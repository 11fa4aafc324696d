using java.lang;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>What the push and back buttons share: the pushing image, the label, the press flag and the push animation.</summary>
public abstract class PushButtonBase : ImageComponentBase
{
    public const long LENGTH = 300;

    protected RenderContents? pushingImage_;
    protected long lastTime_;
    protected long touchTime_;

    protected PushButtonBase(string? name)
        : base(name)
    {
    }

    public PressedDelegate? OnPressed { get; set; }

    public TextContents Text { get; set; }

    public TextContents PushingText { get; set; }

    public bool IsPressed { get; set; }

    public bool IsPushing { get; set; }

    public RenderContents? PushingImage
    {
        get => pushingImage_;
        set
        {
            pushingImage_ = value;
            UpdateSize();
        }
    }

    public override void OnPreDraw(Graphics g, SurfaceBase? surface)
    {
        IsPushing = Enable && (surface?.CheckTouch(VfGameView.ID_BUTTON) ?? false);
    }

    /// <summary>Steps the push animation (at most 100 ms a draw) and draws the image and label; answers the scale drawn.</summary>
    protected float DrawPushed(Graphics g, float x, float y, float width, float height, bool noShrink, out RenderContents? image)
    {
        long now = JSystem.CurrentTimeMillis();
        long elapsed = System.Math.Clamp(now - lastTime_, 0, 100);
        lastTime_ = now;
        touchTime_ = IsPushing ? System.Math.Min(touchTime_ + elapsed, LENGTH) : System.Math.Max(touchTime_ - elapsed, 0);
        float scale = ButtonDrawing.PushScale(scale_, width, height, touchTime_, IsPushing, noShrink);
        image = IsPushing && pushingImage_ != null ? pushingImage_ : image_;
        ButtonDrawing.DrawBody(g, image, Text, scale, x, y, width, height, Enable);
        return scale;
    }

    /// <summary>The press flag, unless the callback handles it.</summary>
    protected void MarkPressed()
    {
        IsPressed = true;
        if (OnPressed != null && OnPressed(this))
        {
            IsPressed = false;
        }
    }
}
