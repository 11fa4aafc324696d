using game;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The present box over a room, as the town shows it: the fill gauge of a closed box, the present in its
/// frame rising with the sparkle once a boxer opened it. Its box hands it what to show before each paint;
/// it is never on the form stack.
/// </summary>
public class PresentBoxSub : SubFormLayout, IPresentBoxView
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly PresentBox ui_;

    // The bar's source width when full: the layout's.
    private readonly int barSourceWidth_;

    public PresentBoxSub()
        : base(PresentBox.LAYOUT)
    {
        ui_ = new PresentBox(this);
        // Driven by its box: no key reaches it.
        IsModule = true;
        Init();
        barSourceWidth_ = ui_.gauge_bar.swidth;
    }

    public void Show(ItemFrameSub box)
    {
        SetPos(box.X, box.Y);
        bool closed = box.State == ItemFrameSub.STATE.CLOSE;
        ui_.isFilling_ = closed;
        ui_.isOpened_ = !closed;
        int filled = box.FilledPixels;
        ui_.gauge_bar.isVisible = closed && filled > 0;
        ui_.gauge_bar.width = filled;
        // The bar's picture is cut as far as the box is full, and drawn as wide as the gauge fills.
        ui_.gauge_bar.swidth = (int)(barSourceWidth_ * box.Rate);
        ui_.present_frame.dy = box.FrameY;
        ui_.itemFrame_ = box.ItemIconFrame;
        ui_.isSparkling_ = box.IsVisibleKirarin && box.FrameIdKirarin >= 0;
        ui_.sparkleFrame_ = box.FrameIdKirarin < 0 ? 0 : box.FrameIdKirarin;
    }

    public override void Draw(Graphics g) => base.Draw(g);
}
