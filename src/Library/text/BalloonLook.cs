using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// How a speech balloon looks, whatever draws it: its shadow, its tail, its scales, the spaces beside its
/// text with their pictures or the callback that fills them, the clip that cuts it and the columns it keeps
/// within. The library's one-line balloon and the screens' balloon each draw from these settings in
/// their own way; <typeparamref name="TPicture"/> is the kind of picture each takes for the balloon's
/// frames and the side spaces.
/// </summary>
public abstract class BalloonLook<TPicture>
    where TPicture : class, ITextPicture
{
    protected float scale2_;
    protected bool isTail_;
    protected int leftSpace_, rightSpace_, topSpace_, bottomSpace_;
    protected bool isClip_;
    protected int shadowColor_;
    protected bool isShadow_;
    protected TPicture? leftSpaceSeb_;
    protected int leftSpaceSebFrame_;
    protected TPicture? rightSpaceSeb_;
    protected int rightSpaceSebFrame_;
    protected Balloon.BalloonRender? render_;
    protected Balloon.BalloonRender2? render2_;
    protected readonly RectangleF clip_ = new RectangleF();
    protected readonly RectangleF leftSpaceRect_ = new RectangleF();
    protected readonly RectangleF rightSpaceRect_ = new RectangleF();

    // The columns the box keeps within, in the caller's coordinates; none until set.
    protected float acrossLeft_ = float.NegativeInfinity, acrossRight_ = float.PositiveInfinity;

    public float Scale { get; set; }

    /// <summary>The frames that size the box's ends and top.</summary>
    public TPicture? Seb { get; set; }

    public int FontSize { get; set; }

    /// <summary>Above 0: the font shrinks until the text fits this width.</summary>
    public int WidthMax { get; set; }

    /// <summary>The draws so far, handed to the side hook that takes a frame.</summary>
    public int Frame { get; set; }

    /// <summary>The width a side space takes for frame <paramref name="frame"/> of its picture.</summary>
    protected abstract int _pictureWidth(TPicture picture, int frame);

    /// <summary>Called when the spaces beside the text change.</summary>
    protected virtual void _spacesChanged()
    {
    }

    /// <summary>The look of a new balloon: a grey shadow, a tail, no scale, no side spaces, no clip.</summary>
    protected void _resetLook(int shadowColor)
    {
        isShadow_ = true;
        shadowColor_ = shadowColor;
        Scale = 1;
        scale2_ = 1;
        isTail_ = true;
        leftSpaceSeb_ = rightSpaceSeb_ = null;
        leftSpaceSebFrame_ = rightSpaceSebFrame_ = 0;
        render_ = null;
        render2_ = null;
        isClip_ = false;
        leftSpace_ = rightSpace_ = topSpace_ = bottomSpace_ = 0;
    }

    /// <summary>Takes another balloon's look, its width limit, columns and clip included.</summary>
    protected void _copyLook(BalloonLook<TPicture> from)
    {
        shadowColor_ = from.shadowColor_;
        isShadow_ = from.isShadow_;
        Scale = from.Scale;
        scale2_ = from.scale2_;
        isTail_ = from.isTail_;
        leftSpaceSeb_ = from.leftSpaceSeb_;
        leftSpaceSebFrame_ = from.leftSpaceSebFrame_;
        rightSpaceSeb_ = from.rightSpaceSeb_;
        rightSpaceSebFrame_ = from.rightSpaceSebFrame_;
        leftSpace_ = from.leftSpace_;
        rightSpace_ = from.rightSpace_;
        topSpace_ = from.topSpace_;
        bottomSpace_ = from.bottomSpace_;
        render_ = from.render_;
        render2_ = from.render2_;
        isClip_ = from.isClip_;
        Seb = from.Seb;
        FontSize = from.FontSize;
        // A copy must fit its text as the original does.
        WidthMax = from.WidthMax;
        acrossLeft_ = from.acrossLeft_;
        acrossRight_ = from.acrossRight_;
        Frame = from.Frame;
        clip_.Set(from.clip_);
    }

    public void SetClip(float x, float y, float width, float height)
    {
        clip_.Set(x, y, x + width, y + height);
        isClip_ = true;
    }

    public void SetSpace(int left, int right, int top, int bottom, Balloon.BalloonRender? render)
    {
        _spaces(left, right, top, bottom);
        render_ = render;
        render2_ = null;
        leftSpaceSeb_ = rightSpaceSeb_ = null;
    }

    public void SetSpace(int left, int right, int top, int bottom, Balloon.BalloonRender2? render2)
    {
        _spaces(left, right, top, bottom);
        render2_ = render2;
        render_ = null;
        leftSpaceSeb_ = rightSpaceSeb_ = null;
    }

    /// <summary>Pictures in the side spaces, each space as wide as its picture's frame and one pixel more.</summary>
    public void SetSpace(TPicture? leftSeb, int leftFrame, TPicture? rightSeb, int rightFrame, int top, int bottom, Balloon.BalloonRender? render)
    {
        _pictures(leftSeb, leftFrame, rightSeb, rightFrame, top, bottom);
        render_ = render;
        render2_ = null;
    }

    public void SetSpace(TPicture? leftSeb, int leftFrame, TPicture? rightSeb, int rightFrame, int top, int bottom, Balloon.BalloonRender2? render2)
    {
        _pictures(leftSeb, leftFrame, rightSeb, rightFrame, top, bottom);
        render2_ = render2;
        render_ = null;
    }

    private void _spaces(int left, int right, int top, int bottom)
    {
        leftSpace_ = left;
        rightSpace_ = right;
        topSpace_ = top;
        bottomSpace_ = bottom;
        _spacesChanged();
    }

    private void _pictures(TPicture? leftSeb, int leftFrame, TPicture? rightSeb, int rightFrame, int top, int bottom)
    {
        leftSpaceSeb_ = leftSeb;
        leftSpaceSebFrame_ = leftFrame;
        rightSpaceSeb_ = rightSeb;
        rightSpaceSebFrame_ = rightFrame;
        _spaces(leftSeb == null ? 0 : _pictureWidth(leftSeb, leftFrame), rightSeb == null ? 0 : _pictureWidth(rightSeb, rightFrame), top, bottom);
    }

    public void SetTail(bool show) => isTail_ = show;

    /// <summary>
    /// The columns, in the caller's coordinates, the box keeps within: near an edge of the view the box
    /// moves in beside its tail, which still points where the balloon is drawn.
    /// </summary>
    public void KeepAcross(float left, float right)
    {
        acrossLeft_ = left;
        acrossRight_ = right;
    }

    public void SetShadow(bool show, int color)
    {
        isShadow_ = show;
        shadowColor_ = color;
    }

    public static float Clamp(float val, float min, float max) => ClampMin(ClampMax(val, max), min);

    public static float ClampMin(float val, float min) => val < min ? min : val;

    public static float ClampMax(float val, float max) => val > max ? max : val;
}
