using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class Car
{
    /// <summary>The car reaches this far right of its x; a car further left of the view is not drawn.</summary>
    public const int VIEW_MARGIN = 120;

    // The glow of the headlights on the road: a part of the street lamp's night picture.
    private const int GLOW_SX = 0, GLOW_SY = 33, GLOW_W = 42, GLOW_H = 33;

    protected int ScreenX(int ofsX) => ofsX + (int)posX_;

    /// <summary>The car in the night look, its lights on at night.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ScreenX(ofsX);
        if (!TownRender.IsInViewArea(x, VIEW_MARGIN))
        {
            return;
        }
        TownRender.SetRenderModeForNight(g);
        CarData data = GetCarData();
        DrawCar(g, carId_, x, ofsY + (int)posY_, animFrame_, isUpper_, TownRender.IsNight(), data.lightOffsetX, data.lightOffsetY);
        g.SetRenderMode();
    }

    /// <summary>
    /// A car of a kind at a screen point at a frame count of its driving sequence, mirrored in the upper
    /// lane; with <paramref name="isLight"/> its headlight and their glow on the road ahead are added.
    /// </summary>
    public static void DrawCar(Graphics g, CarData.ID carId, int x, int y, int animFrame, bool isUpper, bool isLight, int lightOffsetX, int lightOffsetY)
    {
        ResourceManager? pack = Resource.car;
        if (pack == null)
        {
            return;
        }
        CarData data = CarData.Get(carId);
        int flip = isUpper ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;
        pack.DrawSebImg(g, x, y, (int)Res.RESCAR_SEB.CAR_ANIM, animFrame / ANIM_FRAMES, data.imgId_, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, flip);
        if (!isLight)
        {
            return;
        }
        bool wasReplace = g.GetRenderModeOperator() == Graphics.OP_REPL;
        g.SetRenderMode(Graphics.OP_ADD, 255);
        g.SetFlipMode(flip);
        int lightX = x + lightOffsetX * (isUpper ? -1 : 1) + (isUpper ? 120 : -53);
        g.DrawImage(Res.GetImage((Res.RESCAR_IMG)data.imgIdLight_), lightX, y + (animFrame / ANIM_FRAMES) % 2 + lightOffsetY);
        Image? glow = Res.GetImage(Res.RESBUILDING_IMG.STREETLAMP_NIGHT);
        int glowX = isUpper ? x + 124 : x - 40;
        g.DrawImage(glow, glowX + 4, y - 32, GLOW_SX, GLOW_SY, GLOW_W, GLOW_H);
        g.DrawImage(glow, glowX, y - 24, GLOW_SX, GLOW_SY, GLOW_W, GLOW_H);
        g.SetFlipMode(Graphics.FLIP_NONE);
        if (wasReplace)
        {
            g.SetRenderMode(Graphics.OP_REPL, TownRender.NIGHT_RATIO);
        }
        else
        {
            g.SetRenderMode();
        }
    }
}
