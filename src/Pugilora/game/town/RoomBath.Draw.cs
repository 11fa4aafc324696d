/*
 * Paints one bath room and its bathers in layers, each later draw covering the earlier ones. The
 * room's Draw lays down the facility picture, calls each shown bather's own Draw one seat width
 * apart, then adds the masseur or steam and leaves the present box to the base class. Seats, poses
 * and door frames are only read here; the room's Update moves them on.
 */
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn.graphics;
using static MyFormEditor.ResourceManagerExtension;
using SEB = Res.RESBUILDING_SEB;
using EFFECT = Res.RESEFFECT_SEB;

namespace game;

public partial class RoomBath
{
    /// <summary>The facility, the bathers of the side shown, the masseur or the tub's steam, then the present box.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        // MAX marks an empty room and has to be caught before the table lookup below.
        if (bathId_ == BathData.ID.MAX)
        {
            return;
        }
        EnumData.BATH_KIND kind = BathData.Get(bathId_).BATH_KIND;
        // plusX_ follows the side shown, 44 for men and 90 for women, so switching sides shifts
        // the whole picture.
        int x0 = ofsX + leftX_ + plusX_, y0 = ofsY + TopY + 3;
        DrawBg(g, bathId_, x0, y0);
        IReadOnlyList<UsingChara> shown = ShownUsers;
        for (int i = 0; i < shown.Count; i++)
        {
            // Seats follow list order, matching the place AddChara returned; when the first of two
            // bathers leaves, the other is drawn 22 pixels further left.
            shown[i].Draw(g, x0 + CHARA_BETWEEN_WIDTH * i, y0);
        }
        if (kind == EnumData.BATH_KIND.MASSAGE && Resource.building != null)
        {
            bool busy = shown.Count > 0;
            Resource.building.DrawSebImg(g, x0 + 2, y0 - (busy ? 6 : 9), (int)(busy ? SEB.BATH_MASSAGE : SEB.WORKER_STAND), animCounter_,
                (int)Res.RESBUILDING_IMG.GUESTS_BATH_MASSAGE, 0, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, SEB_ORIGIN_KIND.CENTER);
        }
        if (kind == EnumData.BATH_KIND.BATHTUB && Resource.effect != null)
        {
            int frame = ITownPlay.Current.GetAnimCounter();
            // Steam rises whether or not anyone bathes, on the town's counter and not the room's.
            Resource.effect.DrawSeb(g, x0 + 16, ofsY + TopY + 13, (int)EFFECT.SAUNA_EFFECT, frame);
            Resource.effect.DrawSeb(g, x0 + 32, ofsY + TopY + 13, (int)EFFECT.SAUNA_EFFECT, frame);
        }
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>A room without a facility draws nothing, its present box included.</summary>
    public override void AdvanceUndrawn(int ofsX, int ofsY)
    {
        if (bathId_ != BathData.ID.MAX)
        {
            base.AdvanceUndrawn(ofsX, ofsY);
        }
    }

    /// <summary>The picture of bath facility <paramref name="bathId"/>; the laboratory shows it while it researches one.</summary>
    public static void DrawBg(Graphics g, BathData.ID bathId, int x, int y)
    {
        if (bathId == BathData.ID.MAX || Resource.builroom == null)
        {
            return;
        }
        g.DrawImage(Res.GetImage((Res.RESBUILROOM_IMG)BathData.Get(bathId).imgId_), x, y);
    }

    public partial class UsingChara
    {
        /// <summary>The bather at its place, in its pose, with the sauna's sweat or the shower's water and door over it.</summary>
        public void Draw(Graphics g, int ofsX, int ofsY)
        {
            BathData record = BathData.Get(bathId_);
            EnumData.BATH_KIND kind = record.BATH_KIND;
            TownPeople people = TownPeople.Current;
            // A bather whose figure is gone is skipped, but its sweat, water and door are still
            // drawn until its time runs out.
            if (people.Exists(charaUniqueId_))
            {
                people.DrawBather(g, charaUniqueId_, Pose(kind), ofsX + PlusX(kind), ofsY + PlusY(kind), animFrame_);
            }
            if (Resource.effect == null)
            {
                return;
            }
            if (kind == EnumData.BATH_KIND.SAUNA)
            {
                Resource.effect.DrawSeb(g, ofsX + 14, ofsY + 4, (int)EFFECT.SAUNA_EFFECT, ITownPlay.Current.GetAnimCounter());
            }
            else if (kind == EnumData.BATH_KIND.SHOWER)
            {
                // Water shows only behind a fully closed door, which includes the first two
                // updates of the opening phase.
                if (doorFrame_ == 2)
                {
                    Resource.effect.DrawSeb(g, ofsX + 14, ofsY + 8, (int)EFFECT.SHOWER_EFFECT, ITownPlay.Current.GetAnimCounter());
                }
                if (record.imgIdDoor_ >= 0)
                {
                    var door = Res.GetImage((Res.RESBUILROOM_IMG)record.imgIdDoor_);
                    if (door != null)
                    {
                        int w = door.Width / 3;
                        // The door picture holds three frames side by side, closed first: at width
                        // 90, doorFrame_ 2, 1 and 0 read from x 0, 30 and 60.
                        g.DrawImage(door, ofsX + 3, ofsY + 2, door.Width * (2 - doorFrame_) / 3, 0, w, door.Height);
                    }
                }
            }
        }
    }
}
