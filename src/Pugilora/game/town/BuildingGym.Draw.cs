using data;
using velmo.quarn.graphics;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

public partial class BuildingGym
{
    /// <summary>
    /// The building; then the second floor's tools once more, over the fronts and the scaffold. Out of view
    /// those tools are not drawn, but their reactions move on as a draw would move them.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        base.Draw(g, ofsX, ofsY);
        if (!IsBuilded || FloorNum < FLOOR_ID.F3)
        {
            return;
        }
        bool drawn = IsDrawnInView(ofsX);
        for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
        {
            var room = (RoomGym)(_roomAt((int)FLOOR_ID.F2, r) ?? roomData_[FLOOR_ID.F2][r]);
            if (room.BoxingToolId == BoxingToolData.ID.MAX)
            {
                continue;
            }
            if (drawn)
            {
                room.Draw(g, ofsX, ofsY);
            }
            else
            {
                room.AdvanceUndrawn(ofsX, ofsY);
            }
        }
    }

    /// <summary>
    /// The empty lot: a gym other than the main one shows its sale sign, owner and price, the main gym only
    /// once the story allows building. Before any construction the main gym's lot shows its secretary,
    /// facing the player, with the "..." balloon while it is on.
    /// </summary>
    public override void DrawEmpty(Graphics g, int ofsX, int ofsY, int buildingX, int buildingY)
    {
        if (BuildingId != BuildingData.ID.GYM || isShowEmpty_)
        {
            base.DrawEmpty(g, ofsX, ofsY, buildingX, buildingY);
        }
        if (BuildingId != BuildingData.ID.GYM || isBuild_)
        {
            return;
        }
        if (fukidashiDispCounter_ != -1)
        {
            fukidashi_.Draw(g, buildingX + 32, buildingY - 24);
        }
        if (Resource.event_game != null)
        {
            bool mirror = ITownPlay.Current.GetPlayerX() < buildingX - ofsX + 12;
            g.SetFlipMode(mirror ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
            Resource.event_game.DrawSeb(g, buildingX + 12, buildingY - 34, (int)Res.RESEVENTGAME_SEB.HISYO_STAND, ITownPlay.Current.GetAnimCounter());
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }
}
