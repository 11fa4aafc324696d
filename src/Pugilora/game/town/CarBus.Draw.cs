using velmo.quarn.graphics;

namespace game;

public partial class CarBus
{
    /// <summary>
    /// The upper bus is drawn from its own picture, facing right, without lights; the lower one as a
    /// car, with its sliding door over it at the door's place.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ScreenX(ofsX);
        if (!TownRender.IsInViewArea(x, VIEW_MARGIN))
        {
            return;
        }
        int y = ofsY + (int)posY_;
        if (isUpper_)
        {
            TownRender.SetRenderModeForNight(g);
            Resource.car?.DrawSebImg(g, x, y, (int)Res.RESCAR_SEB.CAR_ANIM, animFrame_ / ANIM_FRAMES, (int)Res.RESCAR_IMG.BUS_UP, -1, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
        }
        else
        {
            base.Draw(g, ofsX, ofsY);
            TownRender.SetRenderModeForNight(g);
            g.DrawImage(Res.GetImage(Res.RESCAR_IMG.BUS_DOOR), x + doorPlusX_ + 62, y + (animFrame_ / ANIM_FRAMES) % 2 - 36);
        }
        g.SetRenderMode();
    }
}
