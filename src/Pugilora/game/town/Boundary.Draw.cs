using velmo.quarn.graphics;
using SEB = Res.RESBUILDING_SEB;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

public partial class Boundary
{
    /// <summary>How far beyond the view an edge is still drawn.</summary>
    public const int VIEW_MARGIN = 150;

    // The workers face the player for MAX_ID; on the left edge LEFT and RIGHT trade places.
    private SIDE _facing => sideId_ == SIDE.RIGHT || charaVector_ == SIDE.MAX_ID ? charaVector_ : charaVector_ == SIDE.LEFT ? SIDE.RIGHT : SIDE.LEFT;

    /// <summary>The back layer: the back worker, the fence's back half, and the smoke over the new land.</summary>
    public void DrawBack(Graphics g, int ofsX, int ofsY)
    {
        int y = (int)PosY;
        if (_showsBackWorker)
        {
            Building.DrawOwner(g, commandButtonExpansion_, (SEB)sebIdWorker_, ofsX, ofsY + _backWorkerY, _workerX(charaPlusX_),
                (int)Res.RESBUILDING_IMG.GUESTS_WORKER, isVisibleButton_, _facing, animCounter_, false);
        }
        int sx = ofsX + x_;
        if (TownRender.IsInViewArea(sx, VIEW_MARGIN))
        {
            TownRender.SetRenderModeForNight(g);
            Resource.bg?.DrawSebImg(g, sx + boundaryPlusX_, ofsY + y - 240, (int)Res.RESBG_SEB.BOUNDARY, 0, -1, 0, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                sideId_ == SIDE.RIGHT ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
            g.SetRenderMode();
        }
        if (frameNumSmoke_ != -1 && Resource.effect != null)
        {
            int n = ManagerBuilding.GetInstance().GetBuildingNum(sideId_);
            for (int i = 0; i < 2; i++)
            {
                int x = sideId_ == SIDE.RIGHT ? ofsX + 240 * n - 160 + 80 * i : ofsX + 160 - 80 * i - 240 * n;
                Resource.effect.DrawSebImg(g, x, ofsY + y - 100, (int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE, frameNumSmoke_, -1, -1, 100,
                    Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
            }
        }
    }

    /// <summary>The front layer: the fence's front half and, during an extension, the front worker.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int y = (int)PosY;
        int sx = ofsX + x_;
        if (TownRender.IsInViewArea(sx, VIEW_MARGIN))
        {
            bool right = sideId_ == SIDE.RIGHT;
            TownRender.SetRenderModeForNight(g);
            Resource.bg?.DrawSebImg(g, sx + boundaryPlusX_ + (right ? 94 : 0), ofsY + y - 240, (int)Res.RESBG_SEB.BOUNDARY, 0, -1, 1, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, right ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
            g.SetRenderMode();
        }
        if (isVisibleWorkerFront_)
        {
            Building.DrawOwner(g, null, (SEB)sebIdWorker_, ofsX, ofsY + y + charaPlusYFront_ - 32, _workerX(charaPlusXFront_),
                (int)Res.RESBUILDING_IMG.GUESTS_WORKER, false, _facing, animCounter_, false);
        }
    }
}
