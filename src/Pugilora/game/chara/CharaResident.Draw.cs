using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class CharaResident
{
    public override void DrawChara(Graphics g, int charaX, int charaY) =>
        DrawResident(g, (int)residentId_, (int)animId_, (int)clothesId_, charaX, charaY, animCounter_, isRight_);

    /// <summary>A resident through the figure drawer; a bicycle at night lights its way with a headlight.</summary>
    public static void DrawResident(Graphics g, int residentCharaId, int animId, int clothesId, int posX, int posY, int animFrame, bool isRight)
    {
        DrawResident(g, residentCharaId, animId, posX, posY, animFrame, isRight, clothesId);
        if (!state.ManagerTime.GetInstance().IsNight() || (animId != (int)CharaAnimData.ID.BICYCLE && animId != (int)CharaAnimData.ID.BICYCLEDASH))
        {
            return;
        }
        if (Res.GetImage(Res.RESCAR_IMG.BUS_LIGHT) is not Image light)
        {
            return;
        }
        g.SetRenderMode(Graphics.OP_ADD, 255);
        if (isRight)
        {
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            g.DrawImage(light, posX + 30, posY + 22);
        }
        else
        {
            g.DrawImage(light, posX - 38, posY + 22);
        }
        g.SetFlipMode(Graphics.FLIP_NONE);
        g.SetRenderMode();
    }
}
