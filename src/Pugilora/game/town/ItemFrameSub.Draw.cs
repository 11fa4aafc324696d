using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class ItemFrameSub
{
    // Where the parts stand from the box's point: the gauge under the room's ceiling, the present's frame
    // and its icon inside it, the sparkle round them.
    private const int GAUGE_X = 2, GAUGE_Y = 5, GAUGE_W = 14, GAUGE_H = 2;
    private const int ICON_X = 1, KIRARIN_X = -21, KIRARIN_Y = -23;

    /// <summary>
    /// While the box fills, its gauge; once a boxer opened it, the present in its frame rising with the
    /// sparkle, until it goes into the stock. An empty box draws nothing.
    /// </summary>
    public void Draw(Graphics g)
    {
        if ((STATE)state_ == STATE.NONE || (ItemData.ID)itemId_ == ItemData.ID.MAX)
        {
            return;
        }
        g.SetRenderMode();
        if ((STATE)state_ == STATE.CLOSE)
        {
            _drawGauge(g);
            return;
        }
        int y = y_ + FrameY;
        Resource.game?.DrawSeb(g, x_, y, (int)Res.RESGAME_SEB.ITEM_FRAME_0, 1);
        Resource.game?.DrawSeb(g, x_ + ICON_X, y, (int)Res.RESGAME_SEB.FOOD_ICON, ItemData.Get((ItemData.ID)itemId_).sebFrameId);
        if (isVisibleKirarin_ && frameIdKirarin_ >= 0)
        {
            g.SetRenderMode(Graphics.OP_ADD, 255);
            Resource.effect?.DrawSeb(g, x_ + KIRARIN_X, y_ + KIRARIN_Y, (int)Res.RESEFFECT_SEB.KIRARIN0, frameIdKirarin_);
            g.SetRenderMode();
        }
    }

    /// <summary>How many of the gauge's pixels a closed box fills.</summary>
    public int FilledPixels => (int)(GAUGE_W * rate_);

    // The gauge's picture holds the empty trough over the filled bar, each half of its height.
    private void _drawGauge(Graphics g)
    {
        Image? gauge = Res.GetImage(Res.RESGAME_IMG.ITEM_GAUGE_0);
        if (gauge == null)
        {
            return;
        }
        int w = gauge.GetWidth(), h = gauge.GetHeight() / 2;
        g.DrawScaledImage(gauge, x_ + GAUGE_X, y_ + GAUGE_Y, GAUGE_W, GAUGE_H, 0, 0, w, h);
        int filled = (int)(GAUGE_W * rate_);
        if (filled > 0)
        {
            g.DrawScaledImage(gauge, x_ + GAUGE_X, y_ + GAUGE_Y, filled, GAUGE_H, 0, h, (int)(w * rate_), h);
        }
    }
}
