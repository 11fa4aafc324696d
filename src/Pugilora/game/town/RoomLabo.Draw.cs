using data;
using velmo.quarn.graphics;

namespace game;

public partial class RoomLabo
{
    /// <summary>
    /// The subject trembling by a pixel on its bench (a bath's picture, a dish, a boxing tool's stand),
    /// the plasma and the progress gauge while it is researched, then the present box.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ofsX + leftX_ + plusX_, y = ofsY + TopY;
        BuildingData.ID kind = (BuildingData.ID)buildingId_;
        if (kind == BuildingData.ID.MAX)
        {
            base.Draw(g, ofsX, ofsY);
            return;
        }
        int jx = x + MyFormEditor.CosmeticRandom.Get(-1, 1), jy = y + MyFormEditor.CosmeticRandom.Get(-1, 1);
        if (kind == BuildingData.ID.BATH)
        {
            RoomBath.DrawBg(g, (BathData.ID)contentsId_, jx, jy);
        }
        else if (kind == BuildingData.ID.DINING)
        {
            g.DrawImage(Res.GetImage(Res.RESBUILROOM_IMG.LABO_FOOD), x, y + 5);
            BuildingDining.DrawItem(g, (FoodData.ID)contentsId_, jx + 2, jy + 10, 100, -1);
        }
        else
        {
            bool large = BoxingToolData.Get(contentsId_).TOOL_SIZE == ext.util.EnumData.TOOL_SIZE.LARGE;
            if (large)
            {
                g.PushImageClip(jx, jy, 40, 50);
            }
            g.DrawImage(Res.GetImage(Res.RESBUILROOM_IMG.LABO_BOXING_TOOL), x, y + 5);
            BuildingGym.DrawTool(g, (BoxingToolData.ID)contentsId_, jx + 2, jy + 2, 0);
            if (large)
            {
                g.PopImageClip();
            }
        }
        Resource.effect?.DrawSebImg(g, x + 23, y + 16, (int)Res.RESEFFECT_SEB.SCIENCE_PLASMA, progressFrame_, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
            Graphics.FLIP_NONE);
        _drawGauge(g, x + 6, y + 2);
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>Width and height of the progress gauge.</summary>
    public const int GAUGE_WIDTH = 32, GAUGE_HEIGHT = 3;

    // The palette's outline as the track and its light green as the progress, capped at full.
    private void _drawGauge(Graphics g, int x, int y)
    {
        float rate = System.Math.Clamp(ProgressRate, 0, 1);
        g.SetColor(unchecked((int)0xFF14101C));
        g.FillRect(x, y, GAUGE_WIDTH, GAUGE_HEIGHT);
        g.SetColor(unchecked((int)0xFF8ED46A));
        g.FillRect(x, y, (int)(GAUGE_WIDTH * rate), GAUGE_HEIGHT);
    }
}
