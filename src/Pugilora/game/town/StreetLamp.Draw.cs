using velmo.quarn.graphics;
using velmo.quarn.ui;
using IMG = Res.RESBUILDING_IMG;

namespace game;

public partial class StreetLamp
{
    /// <summary>
    /// The lamp, lit at night by its glow drawn at full strength over it, and the two planters from it to
    /// the lamps beyond, in the night look. The lamp itself takes the render mode it finds.
    /// </summary>
    /// <remarks>
    /// Each planter is as wide as a lot and starts 100 pixels right of its lamp, so one whose left end
    /// lies well left of the view still covers most of it: it is kept while any part of it shows, or the
    /// planters would open a gap along the left of the street as the view scrolls.
    /// </remarks>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int s = ofsX + (int)PosX;
        int y = (int)PosY;
        if (IsShown && TownRender.IsInViewArea(s, 100))
        {
            Image? lamp = Res.GetImage(IMG.STREETLAMP);
            if (lamp != null)
            {
                int top = y + ofsY - lamp.Height + 8;
                g.DrawImage(lamp, s, top);
                if (TownRender.IsNight())
                {
                    bool wasReplace = g.GetRenderModeOperator() == Graphics.OP_REPL;
                    g.SetRenderMode(Graphics.OP_ADD, 255);
                    g.DrawImage(Res.GetImage(IMG.STREETLAMP_NIGHT), s, top);
                    if (wasReplace)
                    {
                        g.SetRenderMode(Graphics.OP_REPL, TownRender.NIGHT_RATIO);
                    }
                    else
                    {
                        g.SetRenderMode();
                    }
                }
            }
        }
        TownRender.SetRenderModeForNight(g);
        Image? fence = Res.GetImage(imgIdGrassfence_[state.ManagerTime.GetInstance().Season]);
        if (fence != null)
        {
            for (int i = 0; i < 2; i++)
            {
                // A planter shows as long as any of its width reaches into the view.
                int x = s + i * fence.Width + 100;
                if (TownRender.IsInViewArea(x, fence.Width))
                {
                    g.DrawImage(fence, x, y + ofsY - fence.Height + 3);
                }
            }
        }
        g.SetRenderMode();
    }
}
