using velmo.quarn.graphics;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

public partial class ManagerBoundary
{
    /// <summary>The back layers of the left, then the right edge, drawn after the ground and before the buildings.</summary>
    public void DrawBack(Graphics g, int ofsX, int ofsY)
    {
        boundarys_[SIDE.LEFT].DrawBack(g, ofsX, ofsY);
        boundarys_[SIDE.RIGHT].DrawBack(g, ofsX, ofsY);
    }
}
