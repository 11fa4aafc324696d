using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// A bar gauge drawn from one picture of equal strips along the bar's short side: strip 0 the empty bar,
/// the others the fills. The bar's length follows the drawn size, while each strip is copied unscaled, so
/// a strip must be at least as long as the bar. A difference part (what a hit just took away, say) runs on
/// from the fill to the difference value in a strip of its own.
/// </summary>
public class Gauge : MySprite
{
    private float value_;
    private float defferenceValue_;
    private readonly bool isVertical_;
    private bool isAlignLeft_ = true;
    private readonly bool isLoop_;
    private int kindId_ = 1;
    private int kindIdDefference_ = 1;

    public Gauge(bool isVertical, int kindNum, bool isLoop)
    {
        isVertical_ = isVertical;
        KindNum = kindNum;
        isLoop_ = isLoop;
    }

    /// <summary>Pixels left empty at both ends of the bar.</summary>
    public int MarginSize { get; set; }

    /// <summary>The strip of the fill.</summary>
    public int KindId
    {
        get => kindId_;
        set => kindId_ = value;
    }

    /// <summary>The strip of the difference part.</summary>
    public int KindIdDefference
    {
        get => kindIdDefference_;
        set => kindIdDefference_ = value;
    }

    /// <summary>The number of strips after the empty bar.</summary>
    public int KindNum { get; set; }

    // The picture holds the empty bar and one strip per kind; a count below zero still leaves the empty bar.
    private int _strips => KindNum + 1 < 1 ? 1 : KindNum + 1;

    public float Value => value_;

    public float DefferenceValue => defferenceValue_;

    /// <summary>The fill, 0 to 1; above 1 a looping gauge keeps the fraction and another is full.</summary>
    public void SetValue(float value)
    {
        if (value > 1)
        {
            value = isLoop_ ? value - (int)value : 1;
        }
        value_ = value;
    }

    public void SetDefValue(float defferenceValue) => defferenceValue_ = defferenceValue;

    /// <summary>Whether the bar grows from the left (a vertical one from the top) or from the other end.</summary>
    public void SetAlignLeft(bool isAlignLeft) => isAlignLeft_ = isAlignLeft;

    /// <summary>Takes the picture and one strip of it as the gauge's source and drawn size.</summary>
    public override void SetImage(Image? image)
    {
        base.SetImage(image);
        int w = GetOriginalWidth(), h = GetOriginalHeight(), strips = _strips;
        u_ = 0;
        v_ = 0;
        uW_ = isVertical_ ? w / strips : w;
        vH_ = isVertical_ ? h : h / strips;
        width_ = uW_;
        height_ = vH_;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (image_ == null || !bVisible_)
        {
            return;
        }
        int m = MarginSize, x = pos_.x, y = pos_.y, w = width_, h = height_, strips = _strips;
        int fx, fy, fill;
        if (isVertical_)
        {
            fill = (int)(value_ * (h - 2 * m));
            int s = image_.GetWidth() / strips;
            fx = x;
            fy = isAlignLeft_ ? y + m : y + h - fill - 1;
            g.DrawImage(image_, fx, fy, kindId_ * s, v_ + m, w, fill);
        }
        else
        {
            fill = (int)(value_ * (w - 2 * m));
            int s = image_.GetHeight() / strips;
            fx = isAlignLeft_ ? x + m : x + w - fill - 1;
            fy = y;
            g.DrawImage(image_, fx, fy, u_ + m, kindId_ * s, fill, h);
        }
        float d = defferenceValue_ - value_;
        if (d == 0)
        {
            return;
        }
        // A difference below the fill gives a negative length, which the renderer draws as nothing.
        if (isVertical_)
        {
            int length = (int)(d * h);
            g.DrawImage(image_, fx, fy + fill, w * kindIdDefference_, v_ + m, w, length);
        }
        else
        {
            int length = (int)(d * w);
            int s = image_.GetHeight() / strips;
            g.DrawImage(image_, isAlignLeft_ ? fx + fill : fx - length, fy, u_ + m, kindIdDefference_ * s, length, h);
        }
    }
}
