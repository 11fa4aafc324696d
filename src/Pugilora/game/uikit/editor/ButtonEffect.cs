using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// A pressed button's feedback: a copy of its picture over it that swells by 2.5 pixels and fades every
/// 50 ms, for 400 ms of the clock (not frames, so it looks alike at any frame rate). Only the button kind
/// draws; the other kinds live and die alike and draw nothing.
/// </summary>
public class ButtonEffect : ISurfaceEffect
{
    public const int ID_BUTTON = 0;
    public const int ID_BUILDTAB = 1;
    public const int ID_HUMAN = 2;
    public const int ID_MAPCHIP = 3;
    public const int ID_RES_SCALE = 4;
    public const int ID_TAB = 5;
    public const int ID_GRADATION_BOX = 6;

    /// <summary>The side or sides towards which the picture grows along one axis.</summary>
    public enum EFFECT_VECTOR
    {
        LEFT_OR_UP = 0,
        RIGHT_OR_DOWN = 1,
        BOTH = 2,
        NONE = 3,
    }

    /// <summary>Milliseconds an effect runs.</summary>
    public const int LIFE_MILLIS = 400;

    /// <summary>Milliseconds of one step of growth and fading.</summary>
    public const int STEP_MILLIS = 50;

    private SurfaceBase? surface_;
    private float x_;
    private float y_;
    private long time_;
    private long key_;
    private int id_;
    private MyEffectArg? arg_;
    private EFFECT_VECTOR effectVectorX_ = EFFECT_VECTOR.BOTH;
    private EFFECT_VECTOR effectVectorY_ = EFFECT_VECTOR.BOTH;

    public SurfaceBase? Surface => surface_;

    public float X => x_;

    public float Y => y_;

    public long Time => time_;

    /// <summary>The touch area's key (kind id in the high half, value in the low half); 0 without one.</summary>
    public long Key => key_;

    public int Id => id_;

    /// <summary>The picture and its sizes; the sprite effects attach it after the manager handed the effect out.</summary>
    public MyEffectArg? Arg
    {
        get => arg_;
        set => arg_ = value;
    }

    public EFFECT_VECTOR EffectVectorX => effectVectorX_;

    public EFFECT_VECTOR EffectVectorY => effectVectorY_;

    public void Init(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, EFFECT_VECTOR effectVectorX, EFFECT_VECTOR effectVectorY) =>
        Init(surface, id, x, y, component, null, effectVectorX, effectVectorY);

    public void Init(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, MyEffectArg? arg, EFFECT_VECTOR effectVectorX,
        EFFECT_VECTOR effectVectorY)
    {
        id_ = id;
        surface_ = surface;
        x_ = x;
        y_ = y;
        arg_ = arg;
        effectVectorX_ = effectVectorX;
        effectVectorY_ = effectVectorY;
        time_ = LibraryContext.Current.Millis();
        key_ = component?.GetKey() ?? 0;
    }

    /// <summary>True once the effect has run its 400 ms.</summary>
    public bool Frame() => LibraryContext.Current.Millis() - time_ > LIFE_MILLIS - 1;

    public void Draw(Graphics g)
    {
        if (id_ != ID_BUTTON || arg_ == null)
        {
            return;
        }
        long step = (LibraryContext.Current.Millis() - time_) / STEP_MILLIS;
        if (step < 0 || step > 8)
        {
            return;
        }
        int a = (int)step;
        int s = 160 - 18 * a;
        float grow = 2.5f * a;
        float x = x_, y = y_;
        if (effectVectorX_ == EFFECT_VECTOR.LEFT_OR_UP || effectVectorX_ == EFFECT_VECTOR.BOTH)
        {
            x += (arg_.FlipMode & Graphics.FLIP_HORIZONTAL) != 0 ? grow / 2 : -grow / 2;
        }
        if (effectVectorY_ == EFFECT_VECTOR.LEFT_OR_UP || effectVectorY_ == EFFECT_VECTOR.BOTH)
        {
            y += (arg_.FlipMode & Graphics.FLIP_VERTICAL) != 0 ? grow / 2 : -grow / 2;
        }
        float width = arg_.Width + _extra(effectVectorX_, grow), height = arg_.Height + _extra(effectVectorY_, grow);
        g.SetFlipMode(arg_.FlipMode);
        g.SetRenderMode(Graphics.OP_ADD, s, 95 + 18 * a);
        float expand = Graphics.GetImageExpand();
        Graphics.SetImageExpand(Shape.ExpandNineSlice);
        // In drawing pixels, inside the clip in force: the effect stays over its button in a scaled view.
        g.ClipRectMapped(x, y, width, height, true);
        try
        {
            g.DrawScaledImage(arg_.Img, x, y, width, height, (int)(arg_.U + 0.5f), (int)(arg_.V + 0.5f), (int)(arg_.SWidth + 0.5f), (int)(arg_.SHeight + 0.5f));
        }
        finally
        {
            g.PopClip();
            Graphics.SetImageExpand(expand);
            g.SetRenderMode(Graphics.OP_REPL, 255, 0);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }

    private static float _extra(EFFECT_VECTOR vector, float grow) => vector switch
    {
        EFFECT_VECTOR.BOTH => grow,
        EFFECT_VECTOR.NONE => 0,
        _ => grow / 2,
    };

    /// <summary>
    /// Every layer of a frame that shows a picture, each stretched to <paramref name="width"/> ×
    /// <paramref name="height"/> (−1: its own source size) at its own offset, mirrored by its own flags.
    /// </summary>
    public void DrawSebScale(Graphics g, int x, int y, Seb? seb, int frame, int width, int height)
    {
        if (seb == null || frame < 0 || frame >= seb.GetMaxFrame())
        {
            return;
        }
        Image?[]? images = seb.img;
        int[]?[] sprites = seb.GetSpritesLocal(frame);
        for (int i = 0; i < sprites.Length; i++)
        {
            int[]? sp = sprites[i];
            if (sp == null || sp[Seb.SP_TEX_ID] < 0)
            {
                continue;
            }
            int tex = sp[Seb.SP_TEX_ID];
            Image? image = images != null && tex < images.Length ? images[tex] : null;
            int w = width == -1 ? sp[Seb.SP_W] : width, h = height == -1 ? sp[Seb.SP_H] : height;
            g.SetFlipMode(sp[Seb.SP_REVERS_U] + 2 * sp[Seb.SP_REVERS_V]);
            g.DrawScaledImage(image, x + sp[Seb.SP_TRANS_X], y + sp[Seb.SP_TRANS_Y], w, h, sp[Seb.SP_U], sp[Seb.SP_V], sp[Seb.SP_W], sp[Seb.SP_H]);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }

    /// <summary>Three nested rectangles: two outlines and the fill inside them.</summary>
    public static void FillRect3(Graphics g, float x, float y, float width, float height, int color1, int color2, int color3)
    {
        g.SetColor(color1);
        g.DrawRect(x, y, width - 1, height - 1);
        g.SetColor(color2);
        g.DrawRect(x + 1, y + 1, width - 3, height - 3);
        g.SetColor(color3);
        g.FillRect(x + 2, y + 2, width - 4, height - 4);
    }
}
