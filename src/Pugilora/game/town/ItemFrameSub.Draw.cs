using velmo.quarn.graphics;

namespace game;

public partial class ItemFrameSub
{
    /// <summary>The box bobbing over the room while it holds an item; an opened one flashes as it plays.</summary>
    public void Draw(Graphics g)
    {
        if ((STATE)state_ == STATE.NONE)
        {
            return;
        }
        velmo.quarn.ui.Image? box = Res.GetImage(Res.RESGAME_IMG.PRESENT_ICON);
        if (box == null)
        {
            return;
        }
        int bob = (STATE)state_ == STATE.CLOSE ? (counter_ / 4 % 2) : 0;
        if ((STATE)state_ == STATE.OPEN && itemFrameId_ % 2 == 1)
        {
            return;
        }
        g.DrawImage(box, x_, y_ - bob);
    }
}
