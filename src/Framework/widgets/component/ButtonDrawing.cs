/*
 * Holds the stateless sizing and painting steps that the button and effect components share. The
 * body, light and effect painters all scale about a local origin and shift the image so that its
 * rectangle's centre falls there. Diffuse is the link between the two kinds of component: it turns
 * a press into an EffectComponent on the button's form, and that effect later paints itself
 * through DrawEffect.
 */
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>What the buttons and the effect share: their size from the image, the push shrink, the body and its light, the press diffusion.</summary>
internal static class ButtonDrawing
{
    public static void UpdateSize(UIComponent c, RenderContents? image, float scale)
    {
        // Without an image the component keeps the size it already had.
        if (image == null)
        {
            return;
        }
        // Fractions are cut off: a width of 33 at scale 1.5 gives 49, not 49.5.
        c.Size = new SizeF((int)(scale * image.Rectangle.Width), (int)(scale * image.Rectangle.Height));
    }

    /// <summary>At a full push the button is about 3 pixels smaller across its mean side.</summary>
    public static float PushScale(float scale, float width, float height, long touchTime, bool pushing, bool noShrink)
    {
        if (noShrink)
        {
            return scale;
        }
        float s = (width + height) * 0.5f;
        // For 100 by 50 the mean side is 75, so the factor runs from 1 to 72 / 75 = 0.96. An empty
        // button skips the division by zero and keeps factor 1.
        float f = s <= 0 ? 1f : Graph.Easing(1f, (s - 3) / s, ButtonComponent.LENGTH, touchTime, pushing ? 80 : -80);
        return scale * f;
    }

    public static void DrawBody(Graphics g, RenderContents? image, TextContents text, float scale, float x, float y, float width, float height, bool enable)
    {
        if (!enable)
        {
            g.PushBlendMode(Graphics.BLEND_LIGHT, 255, 255, 255, 128);
        }
        // Pushed before both image and label, so the text shrinks together with the picture.
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
        _image(g, image, x, y, width, height);
        if (text.Text != null)
        {
            float cx = x + width * 0.5f, cy = y + height * 0.5f;
            // The centre is passed by reference, so the drawing that follows must use the values
            // this call leaves in cx and cy.
            g.BeginLocalCoordination(ref cx, ref cy);
            text.Draw(g, cx, cy, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            g.EndLocalCoordination();
        }
        g.PopMatrix();
        if (!enable)
        {
            g.PopBlendMode();
        }
    }

    public static void DrawLight(Graphics g, RenderContents? image, float scale, float x, float y, float width, float height)
    {
        // An additive second pass, so it has to come after the body.
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
        g.PushRenderMode(Graphics.OP_ADD, 128, 255);
        _image(g, image, x, y, width, height);
        g.PopRenderMode();
        g.PopMatrix();
    }

    // The image centred on the point, under the scale pushed about that point.
    private static void _image(Graphics g, RenderContents? image, float x, float y, float width, float height)
    {
        if (image == null)
        {
            return;
        }
        Rect r = image.Rectangle;
        float cx = x + width * 0.5f, cy = y + height * 0.5f;
        g.BeginLocalCoordination(ref cx, ref cy);
        // The rectangle need not start at zero, so its offset is removed as well. For X = -20 and
        // width 40 the shift is -20 + 20 = 0, as that image is already centred.
        g.PushMatrix(Matrix.TranslateTemporary(-(r.Width / 2) - r.X, -(r.Height / 2) - r.Y));
        image.Draw(g, cx, cy);
        g.PopMatrix();
        g.EndLocalCoordination();
    }

    public static void Diffuse(UIComponent button, PointF centre, RenderContents? image, float scale)
    {
        EffectComponent effect = EffectComponent.MakeDiffusion(null, centre, image, scale, 10);
        // A button that belongs to no form gets no effect.
        button.Form?.AddComponent(effect, DisplayModes.Float, 0);
    }

    public static void DrawEffect(Graphics g, RenderContents? image, float scale, float px, float py, int src)
    {
        if (image == null)
        {
            return;
        }
        Rect r = image.Rectangle;
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
        g.BeginLocalCoordination(ref px, ref py);
        g.PushMatrix(Matrix.TranslateTemporary(-(r.Width / 2) - r.X, -(r.Height / 2) - r.Y));
        // The two weights add up to 255, so the image gives way to the background as src falls:
        // 160 pairs with 95, and 16 with 239.
        g.PushRenderMode(Graphics.OP_ADD, src, 255 - src);
        image.Draw(g, px, py);
        g.PopRenderMode();
        g.PopMatrix();
        g.EndLocalCoordination();
        g.PopMatrix();
    }
}
