/*
 * Draws the stop's sign at its world position plus the view offset, or nothing when out of view.
 */
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class BusStop
{
    private const int VIEW_MARGIN = 30;
    private const int SIGN_HEIGHT = 63;

    /// <summary>The stop's sign standing on its sidewalk, in the night look.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ofsX + (int)posX_;
        if (!TownRender.IsInViewArea(x, VIEW_MARGIN))
        {
            return;
        }
        TownRender.SetRenderModeForNight(g);
        // With posY_ 100 and ofsY 0, the image goes at y 37.
        g.DrawImage(Res.GetImage(Res.RESBG_IMG.BUS_STOP), x, (int)posY_ + ofsY - SIGN_HEIGHT);
        // Keeps the night mode from leaking into later drawing.
        g.SetRenderMode();
    }
}
