using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework surfaces' drawing of system sprite frames at two thirds of their size. Until the
/// system pack is bound a frame is drawn as a plain placeholder box of its nominal size, so the pad and
/// the arrows stay usable and touchable.
/// </summary>
internal static class FwSprites
{
    public const float SCALE = 0.667f;

    // Nominal boxes (unscaled) of frames whose set is not bound, the sizes the system pack draws them at:
    // arrows centred on their point, everything else from its corner.
    private static RectF _fallback(int set, int frame)
    {
        switch (set)
        {
            case R.Framework.System.ARROW:
                return new RectF(-9, -9, 18, 18);
            case R.Framework.System.BUTTON:
                switch (frame / 3)
                {
                    case 0:
                        return new RectF(0, 0, 84, 36);
                    case 1:
                        return new RectF(0, 0, 36, 24);
                    case 2:
                        return new RectF(0, 0, 72, 48);
                    default:
                        return new RectF(0, 0, 48, 32);
                }
            case R.Framework.System.FULLPAD:
                switch (frame)
                {
                    case 0:
                        return new RectF(0, 0, 360, 180);
                    case 1:
                    case 3:
                        return new RectF(0, 0, 126, 61);
                    case 2:
                    case 4:
                        return new RectF(0, 0, 62, 126);
                    default:
                        return new RectF(0, 0, 100, 98);
                }
            case R.Framework.System.WATCH:
                return new RectF(0, 0, frame == 10 ? 6 : 9, 15);
            case R.Framework.System.BATTERY:
                return new RectF(0, 0, 30, 18);
            case R.Framework.System.COPYRIGHT:
                return new RectF(0, 0, 40, 7);
            case R.Framework.System.SOFT:
                return new RectF(0, 0, 90, 60);
            case R.Framework.System.PLUS_MINUS:
                return new RectF(0, 0, 30, 30);
            case R.Framework.System.TRACK:
                return new RectF(0, 0, 18, 27);
            case R.Framework.System.PAD_ON:
                return new RectF(0, 0, 24, 18);
            default:
                return new RectF(0, 0, 24, 24);
        }
    }

    /// <summary>The unscaled bounding box of a frame.</summary>
    public static RectF RawBox(int set, int frame)
    {
        Seb? seb = R.Framework.System.Get(set);
        if (seb == null || seb.GetMaxFrame() <= 0)
        {
            return _fallback(set, frame);
        }
        Rect r = seb.GetBRect(frame);
        return new RectF(r.X, r.Y, r.Width, r.Height);
    }

    /// <summary>The frame's bounding box at two thirds.</summary>
    public static RectF Box(int set, int frame)
    {
        RectF r = RawBox(set, frame);
        return new RectF(r.X * SCALE, r.Y * SCALE, r.Width * SCALE, r.Height * SCALE);
    }

    public static RectF ArrowBox(int frame) => Box(R.Framework.System.ARROW, frame);

    /// <summary>Draws a frame at two thirds with its anchor at (x, y).</summary>
    public static void DrawSystem(Graphics g, int set, int frame, float x, float y, int anchor)
    {
        Seb? seb = R.Framework.System.Get(set);
        if (seb != null && seb.GetMaxFrame() > 0)
        {
            // The drawing point stays outside the local matrix: the frame shrinks about the point it is drawn at.
            g.PushMatrix(Matrix.ScaleTemporary(SCALE, SCALE));
            try
            {
                seb.DrawAnchor(g, x, y, frame, anchor);
            }
            finally
            {
                g.PopMatrix();
            }
            return;
        }
        RectF b = Box(set, frame);
        float[] p = Graphics.GetAnchorPositionF(x, y, b.Width, b.Height, anchor);
        float px = anchor == 0 ? x + b.X : p[0], py = anchor == 0 ? y + b.Y : p[1];
        int shade = (frame % 3) == 2 ? 150 : (frame % 3) == 0 ? 90 : 200;
        g.FillRect(px, py, b.Width, b.Height, Graphics.GetColorOfRGB(shade, shade, shade));
        g.DrawRect(px, py, b.Width - 1, b.Height - 1, Graphics.GetColorOfRGB(30, 30, 30));
    }
}
