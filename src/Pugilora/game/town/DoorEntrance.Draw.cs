using data;
using velmo.quarn.graphics;

namespace game;

public partial class DoorEntrance
{
    /// <summary>
    /// The building's entrance picture as the two leaves, closed at picture point (<paramref name="x"/>, <paramref name="y"/>).
    /// A door faded out with its wall blends in nothing: its leaves are left out and only the plain mode their
    /// draw leaves behind is set.
    /// </summary>
    public override void Draw(Graphics g, float x, int y)
    {
        velmo.quarn.ui.Image? leaf = Res.GetImage((Res.RESBUILDING_IMG)BuildingData.Get(buildingId_).picIdEntrance_);
        if (leaf == null)
        {
            return;
        }
        if (Alpha == 0)
        {
            g.SetRenderMode();
            return;
        }
        bool translucent = Alpha != 255;
        if (translucent)
        {
            g.SetRenderMode(Graphics.OP_ADD, Alpha);
        }
        int left = (int)x;
        g.DrawImage(leaf, left - plusX_, y);
        g.DrawImage(leaf, left + plusX_ + MAX_PLUS, y);
        if (translucent)
        {
            g.SetRenderMode();
        }
    }
}
