using velmo.quarn.graphics;

namespace game;

public partial class DiningTable
{
    /// <summary>The table picture, opaque, standing 37 pixels above its depth line.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        g.SetRenderMode();
        velmo.quarn.ui.Image? table = Res.GetImage(Res.RESBUILROOM_IMG.DINING_TABLE);
        if (table != null)
        {
            g.DrawImage(table, (int)PosX + ofsX, (int)PosY + ofsY - TABLE_HEIGHT + 3);
        }
    }
}
