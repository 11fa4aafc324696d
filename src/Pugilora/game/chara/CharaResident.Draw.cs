using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class CharaResident
{
    public override void DrawChara(Graphics g, int charaX, int charaY) =>
        DrawResident(g, (int)residentId_, (int)animId_, (int)clothesId_, charaX, charaY, animCounter_, isRight_, ref Look);

    /// <summary>Where the headlight stands from the cell's left edge: ahead of the front wheel either way.</summary>
    public const int HEADLIGHT_LEFT_X = -38, HEADLIGHT_RIGHT_X = 30;

    // The light's picture is the bus's; its width counts once the car pack is loaded.
    private static int _headlightWidth => Res.GetImage(Res.RESCAR_IMG.BUS_LIGHT)?.GetWidth() ?? 0;

    private bool _isLit => IsHeadlightOn((int)animId_);

    /// <summary>Whether a resident playing the animation shows a headlight: a bicycle's, at night.</summary>
    public static bool IsHeadlightOn(int animId) =>
        (animId == (int)CharaAnimData.ID.BICYCLE || animId == (int)CharaAnimData.ID.BICYCLEDASH) && TownRender.IsNight();

    /// <summary>A lit bicycle facing left throws its light 38 pixels left of the cell.</summary>
    public override int DrawReachLeft => !isRight_ && _isLit ? -HEADLIGHT_LEFT_X : 0;

    /// <summary>A lit bicycle facing right throws its light past the cell's right edge.</summary>
    public override int DrawReachRight => isRight_ && _isLit ? System.Math.Max(0, HEADLIGHT_RIGHT_X + _headlightWidth - CHARA_WIDTH) : 0;

    /// <summary>A resident through the figure drawer; a bicycle at night lights its way with a headlight.</summary>
    public static void DrawResident(Graphics g, int residentCharaId, int animId, int clothesId, int posX, int posY, int animFrame, bool isRight)
    {
        FigureLook fresh = default;
        DrawResident(g, residentCharaId, animId, clothesId, posX, posY, animFrame, isRight, ref fresh);
    }

    private static void DrawResident(Graphics g, int residentCharaId, int animId, int clothesId, int posX, int posY, int animFrame, bool isRight,
        ref FigureLook look)
    {
        DrawResident(g, residentCharaId, animId, posX, posY, animFrame, isRight, clothesId, ref look);
        if (!IsHeadlightOn(animId))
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
            g.DrawImage(light, posX + HEADLIGHT_RIGHT_X, posY + 22);
        }
        else
        {
            g.DrawImage(light, posX + HEADLIGHT_LEFT_X, posY + 22);
        }
        g.SetFlipMode(Graphics.FLIP_NONE);
        g.SetRenderMode();
    }
}
