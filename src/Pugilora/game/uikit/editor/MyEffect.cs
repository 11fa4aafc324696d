using System;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// Starts the press effect of a touched button with the button's own picture: a pack image, a cell of a
/// sprite sequence, or a flat colour of the touch area's size. The effects run on the game view.
/// </summary>
public static class MyEffect
{
    /// <summary>An effect of kind <paramref name="id"/> without a picture; only for imgId −1, otherwise none.</summary>
    public static ButtonEffect? AddEffect(int id, float x, float y, int imgId, TouchComponent? c, ButtonEffect.EFFECT_VECTOR effectVectorX,
        ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        if (imgId != -1)
        {
            return null;
        }
        return ButtonEffectManager.GetInstance().AddEffect(VfGameView.GetInstance(), id, x, y, c, null, effectVectorX, effectVectorY);
    }

    /// <summary>
    /// The button effect over the touch area's paint position moved by (addX, addY), drawing the source
    /// rectangle (u, v, swidth, sheight) of <paramref name="img"/> at <paramref name="scale"/> percent of
    /// width × height; −1 sizes are the image's (the source's: the width and height). None without a touch area.
    /// </summary>
    public static ButtonEffect? AddButtonEffect(TouchComponent? c, Image? img, int u, int v, int width, int height, int scale, int addX, int addY,
        int swidth, int sheight, ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY, int flipMode)
    {
        if (c == null)
        {
            return null;
        }
        if (width == -1) width = img?.GetWidth() ?? 0;
        if (height == -1) height = img?.GetHeight() ?? 0;
        ButtonEffect effect = ButtonEffectManager.GetInstance().AddEffect(VfGameView.GetInstance(), ButtonEffect.ID_BUTTON, (float)c.paintX + addX,
            (float)c.paintY + addY, c, null, effectVectorX, effectVectorY);
        effect.Arg = new MyEffectArg(img, scale * width / 100, scale * height / 100, u, v, swidth == -1 ? width : swidth, sheight == -1 ? height : sheight,
            flipMode);
        return effect;
    }

    /// <summary>The button effect with the picture of one cell of a sequence; imgId −1 takes the cell's own image.</summary>
    public static ButtonEffect? AddButtonEffect(TouchComponent? c, Seb? seb, int frame, int layer, int scale, int flipMode, int imgId)
    {
        if (seb == null || frame < 0 || frame >= seb.GetMaxFrame() || layer < 0 || layer >= seb.GetLayersNum())
        {
            return null;
        }
        int[]? cell = seb.GetSprite(frame, layer);
        if (cell == null)
        {
            return null;
        }
        int id = imgId == -1 ? cell[Seb.SP_TEX_ID] : imgId;
        Image?[]? images = seb.img;
        Image? image = id >= 0 && images != null && id < images.Length ? images[id] : null;
        if (image == null)
        {
            return null;
        }
        return AddButtonEffect(c, image, cell[Seb.SP_U], cell[Seb.SP_V], cell[Seb.SP_W], cell[Seb.SP_H], scale, 0, 0, -1, -1,
            ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH, flipMode);
    }

    /// <summary>The button effect as a flat colour of the touch area's size (components 0 to 1; the alpha is not used).</summary>
    public static ButtonEffect? AddButtonEffect(TouchComponent? c, float color_r, float color_g, float color_b, float color_a)
    {
        if (c == null || c.width < 1 || c.height < 1)
        {
            return null;
        }
        int rgb = Graphics.GetColorOfRGB((int)(color_r * 255), (int)(color_g * 255), (int)(color_b * 255));
        int[] pixels = new int[c.width * c.height];
        Array.Fill(pixels, rgb);
        var image = new Image(pixels, c.width, c.height, Image.Format.Default, Image.Filter.Default);
        return AddButtonEffect(c, image, 0, 0, -1, -1, 100, 0, 0, -1, -1, ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH,
            Graphics.FLIP_NONE);
    }
}
