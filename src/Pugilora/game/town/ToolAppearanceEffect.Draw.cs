/*
 * Paints the puff at the frame Update last reached, shifted by the caller's offset.
 */
using velmo.quarn.graphics;

namespace game;

public partial class ToolAppearanceEffect
{
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        // Without the effect resource nothing is drawn, and Update returns true on its first call.
        Resource.effect?.DrawSebImg(g, ofsX + x_, ofsY + y_, (int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE, animFrame_, -1, -1, 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
    }
}
