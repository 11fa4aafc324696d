using MyFormEditor;
using NUM_IMG = Res.RESNUM_IMG;
using NUM_SEB = Res.RESNUM_SEB;

namespace form;

/// <summary>
/// The price over an empty lot, in small picture digits ending at the label's x ("150,000p"). The lot's
/// building makes it with its building cost when it is initialised and draws it while the lot is
/// empty; it is never pushed onto the form stack.
/// </summary>
public class BuildCostSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly BuildCost ui_;

    /// <summary>The decimal-point frame of the digits' sequence; prices have none.</summary>
    private const int DECIMAL_POINT_FRAME = 14;

    private readonly int cost_;

    // Made once: the label keeps the price it was made with.
    private readonly string text_;

    public BuildCostSub(int cost)
        : base(BuildCost.LAYOUT)
    {
        ui_ = new BuildCost(this);
        // Its owner drives it, and the keys the player presses are the owner's: like a screen set in
        // another's layout, the widget answers none of them (each would click and sound once per widget).
        IsModule = true;
        cost_ = cost;
        text_ = YEN("", cost, true) + "p";
        Init();
    }

    public int Cost => cost_;

    /// <summary>The price as shown.</summary>
    public string Text => text_;

    protected override void OnDrawHook(int hook, OnDrawData data) =>
        NumImage.Draw(data.G, (int)NUM_SEB.NUM_8X10_Y, text_, (int)data.X, (int)data.Y, 1, velmo.quarn.graphics.Graphics.ANCHOR_RIGHT | velmo.quarn.graphics.Graphics.ANCHOR_TOP,
            Resource.num, 100, -1, -1, 0, (int)NUM_IMG.NUM_8X10_W, null, null, DECIMAL_POINT_FRAME);
}
