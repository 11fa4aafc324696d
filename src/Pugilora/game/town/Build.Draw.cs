/*
 * Paints a construction site from the state, counter and floor line that the update half advances,
 * changing none of them. Building draws the sliding floor with its body and the scaffold or smoke
 * with its outer layer. Both parts hang from newFloorY_, so they stay aligned.
 */
using velmo.quarn.graphics;
using SEB = Res.RESEFFECT_SEB;

namespace game;

public partial class Build
{
    /// <summary>The new floor of an extension sliding up from under its line into its 40-pixel slot.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (state_ == STATE.NONE)
        {
            return;
        }
        // The clip runs from newFloorY_ - 38 to newFloorY_ + 2. GetAddY(1) grows from 0 to 40, so
        // the floor's top starts at the clip's bottom edge, hidden, and ends at its top; halfway
        // it stands at newFloorY_ - 18.
        g.PushImageClip(ofsX, ofsY + newFloorY_ - 38, 240, ROOM_HEIGHT);
        IBuildingFloor floor = buildingFloorRoom_;
        (int x, int y) rest = IBuildingFloor.ShowAt(floor, ofsX, _newFloorY(ofsY));
        floor.Draw(g);
        floor.DrawOuter(g);
        IBuildingFloor.GiveBack(floor, rest);
        g.PopImageClip();
    }

    /// <summary>The scaffold with its two carpenters on their planks while the work runs; the smoke of the completion.</summary>
    public void DrawOutSider(Graphics g, int ofsX, int ofsY, int outSideAlpha)
    {
        if (state_ == STATE.WAIT)
        {
            return;
        }
        if (outSideAlpha != 255)
        {
            g.SetRenderMode(Graphics.OP_ADD, outSideAlpha, 255 - outSideAlpha);
        }
        int y = ofsY + newFloorY_;
        if (state_ == STATE.COMPLETE)
        {
            if (Resource.effect != null)
            {
                // Update zeroes buildCounter_ on entering COMPLETE, so the smoke plays from its
                // first frame.
                Resource.effect.DrawSeb(g, ofsX + 40, y - 18, (int)SEB.DESTRUCT_SMOKE, buildCounter_);
                Resource.effect.DrawSeb(g, ofsX + 130, y - 18, (int)SEB.DESTRUCT_SMOKE, buildCounter_);
                Resource.effect.DrawSeb(g, ofsX + 220, y - 18, (int)SEB.DESTRUCT_SMOKE, buildCounter_);
            }
        }
        else
        {
            var scaffold = Res.GetImage(ScaffoldImage(TownRender.IsNight()));
            if (scaffold != null)
            {
                g.DrawImage(scaffold, ofsX + 34, y - 38);
                g.DrawImage(scaffold, ofsX + 34, y - 78);
            }
            carpenters_[0].Draw(g, ofsX, y - 38);
            carpenters_[1].Draw(g, ofsX, y - 78);
        }
        if (outSideAlpha != 255)
        {
            g.SetRenderMode();
        }
    }
}
