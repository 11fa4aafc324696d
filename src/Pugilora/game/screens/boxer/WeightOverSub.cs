using game;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The weight-over tag: its picture and "体重ｵｰﾊﾞｰ", drawn where its boxer placed it. It holds no state of its
/// own; whether it shows is its boxer's weight from one frame to the next. Under a blurred screen the words
/// are left out.
/// </summary>
public class WeightOverSub : SubFormLayout, IWeightOverTag
{
    public readonly WeightOver ui_;

    public WeightOverSub()
        : base(WeightOver.LAYOUT)
    {
        ui_ = new WeightOver(this);
        // Driven by its boxer: no key reaches it.
        IsModule = true;
        Init();
    }

    public override void Draw(Graphics g)
    {
        ui_.isShowText_ = !IsBlur;
        base.Draw(g);
    }
}
