using System.Numerics;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The boxes, windows and gradients of the screens: nested one-pixel outlines with an optional fill,
/// nine-slice windows cut from a picture in three by three cells, and gradients in bands of a few pixels.
/// </summary>
public static class Shape
{
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<float> expandNineSliceSlot_ = new ContextValue<float>();

    /// <summary>
    /// The image-expand factor nine-slice pieces are drawn with, so that the stretched pieces of a window
    /// meet without a seam; 0 until the screens' set-up chooses it.
    /// </summary>
    public static float ExpandNineSlice
    {
        get => expandNineSliceSlot_.Value;
        set => expandNineSliceSlot_.Value = value;
    }

    /// <summary>Outlines in all colours but the last, the inside filled in the last.</summary>
    public static void DrawBox(Graphics g, float x, float y, float w, float h, int[] colors) => DrawBox(g, x, y, w, h, true, colors);

    /// <summary>
    /// One outline per colour but the last, each one pixel inside the one before; then, when asked and the
    /// last colour is not fully transparent, the inside of the outlines filled in it.
    /// </summary>
    public static void DrawBox(Graphics g, float x, float y, float w, float h, bool isFillRect, int[] colors)
    {
        int n = colors.Length;
        if (n == 0)
        {
            return;
        }
        _outlines(g, x, y, w, h, colors, n - 1);
        int fill = colors[n - 1];
        if (isFillRect && (uint)fill >= 0x1000000)
        {
            int k = n - 1;
            g.SetColor(fill);
            g.FillRect(x + k, y + k, w - 2 * k, h - 2 * k);
        }
    }

    /// <summary>One outline per colour, each one pixel inside the one before.</summary>
    public static void DrawRect(Graphics g, float x, float y, float w, float h, int[] colors) => _outlines(g, x, y, w, h, colors, colors.Length);

    private static void _outlines(Graphics g, float x, float y, float w, float h, int[] colors, int count)
    {
        for (int i = 0; i < count; i++)
        {
            g.SetColor(colors[i]);
            g.DrawRect2(x + i, y + i, w - 2 * i, h - 2 * i);
        }
    }

    /// <summary>
    /// A window of width × height from the source (u, v, swidth, sheight) cut in three by three cells:
    /// corners unscaled, edges and centre stretched; swidth −1 takes the whole image. The right column is
    /// one pixel wider than a cell, as the window pictures are (31 pixels over three cells of 10).
    /// <paramref name="expand"/> is not used: the expand factor is <see cref="ExpandNineSlice"/>.
    /// </summary>
    public static void DrawNineSlice(Graphics g, Image? image, float x, float y, float width, float height, int u, int v, int swidth, int sheight, float expand)
    {
        if (swidth == -1)
        {
            // The whole image: without one there is nothing to cut.
            if (image == null)
            {
                return;
            }
            swidth = image.GetWidth();
            sheight = image.GetHeight();
        }
        bool offscreen = ScreenDrawing.IsInOffscreen;
        float saved = 0;
        if (!offscreen)
        {
            saved = Graphics.GetImageExpand();
            Graphics.SetImageExpand(ExpandNineSlice);
        }
        try
        {
            int cw = swidth / 3, ch = sheight / 3;
            float right = x + width - cw, bottom = y + height - ch;
            DrawImageForNineSlice(g, image, x, y, u, v, cw, ch);
            DrawImageForNineSlice(g, image, right, y, u + 2 * cw, v, cw + 1, ch);
            DrawImageForNineSlice(g, image, x, bottom, u, v + 2 * ch, cw, ch);
            DrawImageForNineSlice(g, image, right, bottom, u + 2 * cw, v + 2 * ch, cw + 1, ch);
            DrawImageForNineSlice(g, image, x, y + ch, cw, height - 2 * ch, u, v + ch, cw, ch);
            DrawImageForNineSlice(g, image, right, y + ch, cw + 1, height - 2 * ch, u + 2 * cw, v + ch, cw + 1, ch);
            DrawImageForNineSlice(g, image, x + cw, y, width - 2 * cw, ch, u + cw, v, cw, ch);
            DrawImageForNineSlice(g, image, x + cw, bottom, width - 2 * cw, ch, u + cw, v + 2 * ch, cw, ch);
            DrawImageForNineSlice(g, image, x + cw, y + ch, width - 2 * cw, height - 2 * ch, u + cw, v + ch, cw, ch);
        }
        finally
        {
            if (!offscreen)
            {
                Graphics.SetImageExpand(saved);
            }
        }
    }

    /// <summary>
    /// The source rectangle unscaled at (x, y), clipped to its own size. Clips are given in drawing pixels
    /// and stay inside the clip in force, so a window in a scaled or scrolled view keeps its pieces.
    /// </summary>
    public static void DrawImageForNineSlice(Graphics g, Image? image, float x, float y, int u, int v, int width, int height)
    {
        // A cut shows the same pixels as the clip and keeps the window's pieces in one batch.
        if (g.BeginCut(image, x, y, width, height))
        {
            try
            {
                g.DrawImage(image, x, y, u, v, width, height);
            }
            finally
            {
                g.EndCut();
            }
            return;
        }
        g.ClipRectMapped(x, y, width, height, true);
        g.DrawImage(image, x, y, u, v, width, height);
        g.PopClip();
    }

    /// <summary>The source rectangle stretched into the destination, clipped to it.</summary>
    public static void DrawImageForNineSlice(Graphics g, Image? image, float dx, float dy, float width, float height, int sx, int sy, int swidth, int sheight)
    {
        if (g.BeginCut(image, dx, dy, width, height))
        {
            try
            {
                g.DrawScaledImage(image, dx, dy, width, height, sx, sy, swidth, sheight);
            }
            finally
            {
                g.EndCut();
            }
            return;
        }
        g.ClipRectMapped(dx, dy, width, height, true);
        g.DrawScaledImage(image, dx, dy, width, height, sx, sy, swidth, sheight);
        g.PopClip();
    }

    /// <summary>A top-to-bottom gradient in bands of <paramref name="step"/> rows; the last rows take the end colour.</summary>
    public static void FillGradationRectV(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step) =>
        _gradation(g, x, y, w, h, startColor, endColor, step, true);

    /// <summary>A left-to-right gradient in bands of <paramref name="step"/> columns; the last columns take the end colour.</summary>
    public static void FillGradationRectH(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step) =>
        _gradation(g, x, y, w, h, startColor, endColor, step, false);

    private static void _gradation(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step, bool vertical)
    {
        if (w < 1 || h < 1)
        {
            return;
        }
        if (step < 2)
        {
            step = 1;
        }
        int length = vertical ? h : w;
        int s = 0;
        if (length - step >= 1)
        {
            for (; s < length - step; s += step)
            {
                int f = s * 100 / length;
                g.SetColor(_channel(startColor >> 16, endColor >> 16, f), _channel(startColor >> 8, endColor >> 8, f), _channel(startColor, endColor, f));
                if (vertical) g.FillRect(x, y + s, w, step);
                else g.FillRect(x + s, y, step, h);
            }
        }
        g.SetColor(_channel(startColor >> 16, endColor >> 16, 100), _channel(startColor >> 8, endColor >> 8, 100), _channel(startColor, endColor, 100));
        if (vertical) g.FillRect(x, y + s, w, h - s);
        else g.FillRect(x + s, y, w - s, h);
    }

    private static int _channel(int start, int end, int f)
    {
        int a = start & 0xFF;
        return a + ((end & 0xFF) - a) * f / 100;
    }

    /// <summary>The opaque colour of a colour in the engine's floating form (red, green, blue in 0 to 1; alpha ignored).</summary>
    public static int ExchangeColor(Vector4 color) =>
        Graphics.GetColorOfRGB((int)(color.X * 255), (int)(color.Y * 255), (int)(color.Z * 255));
}
