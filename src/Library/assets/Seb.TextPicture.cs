/*
 * Serves text with frames of the animation as small pictures and balloon parts, turning each
 * request of the interface into the bounds and drawing methods of the class.
 */
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.quarn.ui;

// What text asks of a sprite animation: pictographs inside text and the parts of speech balloons.
public partial class Seb : ITextPicture
{
    int ITextPicture.FrameCount => maxFrame_;

    void ITextPicture.GetBoundingRect(int frame, out float x, out float y, out float width, out float height)
    {
        // A negative frame asks for the bounds of the whole animation, so it must not be wrapped.
        Rect r = frame < 0 ? GetBRect() : GetBRect(WrapFrame(frame));
        x = r.X;
        y = r.Y;
        width = r.Width;
        height = r.Height;
    }

    void ITextPicture.DrawFrame(Graphics g, int frame, float x, float y) => Draw(g, x, y, frame, -1);

    void ITextPicture.DrawTiled(Graphics g, int frame, float x, float y, float width, float height) =>
        DrawRepeatLayer(g, x, y, (int)width, (int)height, WrapFrame(frame), 0);

    void ITextPicture.DrawScaled(Graphics g, int frame, float x, float y, float m, int scale, Matrix transform, bool tint)
    {
        // The scale is a percentage on top of the factor m: m = 2 at 50 gives 1.
        float k = m * scale / 100f;
        bool moved = !transform.IsIdentity();
        if (moved) g.PushMatrix(transform);
        g.PushMatrix(Matrix.TranslateTemporary(x, y));
        g.PushMatrix(Matrix.ScaleTemporary(k, k));
        if (tint) g.PushBlendMode(Graphics.BLEND_COLOR, g.GetColor());
        try
        {
            Draw(g, 0, 0, frame, -1);
        }
        finally
        {
            // Undone in reverse order of the pushes, even when drawing throws, so the caller's
            // matrix and blend stacks stay balanced.
            if (tint) g.PopBlendMode();
            g.PopMatrix();
            g.PopMatrix();
            if (moved) g.PopMatrix();
        }
    }
}
