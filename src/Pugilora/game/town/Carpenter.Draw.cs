using velmo.quarn.graphics;

namespace game;

public partial class Carpenter
{
    /// <summary>The carpenter on its plank, (<paramref name="ofsX"/>, <paramref name="ofsY"/>) the scaffold's left end at the top of its storey.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (Resource.building == null)
        {
            return;
        }
        g.SetFlipMode(isRight_ ? Graphics.FLIP_NONE : Graphics.FLIP_HORIZONTAL);
        Resource.building.DrawSeb(g, ofsX + x_ + 32, ofsY, (int)sebId_, animCounter_);
        g.SetFlipMode(Graphics.FLIP_NONE);
    }
}
