using velmo.quarn.graphics;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

public partial class Leaf
{
    /// <summary>The piece centred on its x, its season's picture in the sequence, mirrored while the wind lifts it.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY, SEASON season)
    {
        int x = (int)(ofsX + posX_);
        if (!TownRender.IsInViewArea(x, 30) || Resource.bg == null)
        {
            return;
        }
        Resource.bg.DrawSebImg(g, x, (int)(ofsY + posY_), (int)Res.RESBG_SEB.LEAF, frame_ / FRAMES_PER_CELL, (int)leafImageIds_[season], layerId_, 100,
            Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP, vY_ < 0 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
    }
}
