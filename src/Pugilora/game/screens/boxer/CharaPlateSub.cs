using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The plate over a recovering boxer in the town: "回復中" over two thin bars, HP above and stamina below.
/// Its boxer feeds it every frame and places and draws it; it is never on the form stack, and it is drawn
/// only while one of the two values is below full, never before it was given its first values.
/// </summary>
public class CharaPlateSub : SubFormLayout, ICharaPlate
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly CharaPlate ui_;

    private bool isVisible_;

    public CharaPlateSub()
        : base(CharaPlate.LAYOUT)
    {
        ui_ = new CharaPlate(this);
        // Driven by its boxer: no key reaches it.
        IsModule = true;
        Init();
    }

    /// <summary>Whether the plate is drawn: false until the first values and while both are full.</summary>
    public bool IsVisible => isVisible_;

    /// <summary>The HP bar's fill, 0 to 1 (values above 1 fill it all).</summary>
    public float GuageRateHp => ui_.guageRateHp_;

    /// <summary>The stamina bar's fill, 0 to 1.</summary>
    public float GuageRateStamina => ui_.guageRateStamina_;

    /// <summary>The values of 0 to 100 as fills; exactly 100 counts as full.</summary>
    public void SetValue(float hp, float stamina)
    {
        ui_.guageRateHp_ = hp / 100f;
        ui_.guageRateStamina_ = stamina / 100f;
        isVisible_ = ui_.guageRateHp_ < 1f || ui_.guageRateStamina_ < 1f;
    }

    public override void Draw(Graphics g)
    {
        if (isVisible_)
        {
            base.Draw(g);
            if (DrawnMarks.Recording)
            {
                // Noted for the looks at the frames: the plate and its label above it stand whole in the view.
                LayoutNode plate = ui_.plate, label = ui_.label_backing;
                int left = System.Math.Min(plate.drawX, label.drawX), top = System.Math.Min(plate.drawY, label.drawY);
                int right = System.Math.Max(plate.drawX + plate.drawWidth, label.drawX + label.drawWidth);
                int bottom = System.Math.Max(plate.drawY + plate.drawHeight, label.drawY + label.drawHeight);
                DrawnMarks.Note(g, DrawnMarks.KIND.Plate, left, top, right - left, bottom - top, "回復中");
            }
        }
    }
}
