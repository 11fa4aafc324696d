/*
 * Draws the finger at the spot the key handling last pointed at, and nothing before then.
 */
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class SidewalkToolButtonControl
{
    /// <summary>The pointing finger over the spot pointed at.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (nextSideWalkTool_ is SidewalkTool slot && Res.GetImage(Res.RESFORMEDITOR_IMG.FINGER) is Image finger)
        {
            g.SetRenderMode();
            // Raised 32 pixels from the spot's point: PosY 200 with ofsY 10 gives 178.
            g.DrawImage(finger, (int)slot.PosX + ofsX, (int)slot.PosY - 32 + ofsY);
        }
    }
}
