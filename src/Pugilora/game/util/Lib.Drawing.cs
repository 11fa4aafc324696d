using System;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;

namespace ext.util;

// Drawing, colours and gauges.
public static partial class Lib
{
    /// <summary>Anchor bit: centre horizontally only.</summary>
    public const int ANCHOR_WIDTH_CENTER = 256;

    /// <summary>Anchor bit: centre vertically only.</summary>
    public const int ANCHOR_HEIGHT_CENTER = 512;

    public const int BLACK = unchecked((int)0xFF000000);
    public const int WHITE = unchecked((int)0xFFFFFFFF);

    /// <summary>Flag bit of <see cref="DrawGauge(Graphics, int, int, int, int, int, int, int, int)"/>: draw a border.</summary>
    public const int GAUGE_FLAG_BORDER = 1;

    // The gauge's frame and its empty background.
    private const int GAUGE_BORDER = unchecked((int)0xFF3C3C3C);
    private const int GAUGE_BACK = unchecked((int)0xFF2B0F09);

    // Results handed back in arrays the callers read before asking again, and a font to copy the current
    // one into: scratch of the thread that draws, so drawing allocates nothing and programs side by side
    // never share them.
    [ThreadStatic] private static int[]? ancPosT_;
    [ThreadStatic] private static int[]? clipAreaTmpT_;
    [ThreadStatic] private static Font? fontBuf_;

    /// <summary>The one result array of <see cref="GetAnchorPos(int, int, int, int, int, int, int)"/>: [x, y].</summary>
    public static int[] ancPos_ => ancPosT_ ??= new int[2];

    /// <summary>The one result array of <see cref="ClipArea(int, int, int, int, int, int, int, int)"/>: [x, y, w, h].</summary>
    public static int[] clipAreaTmp_ => clipAreaTmpT_ ??= new int[4];

    private static Font _fontBuf() => fontBuf_ ??= new Font();

    // ---------------------------------------------------------------- positions, origin and clipping

    // The game view's size; before the surfaces exist, a square of the view's width.
    private static void _gameSize(out int width, out int height)
    {
        VfGameView? view = VfGameView.GetInstance();
        width = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        height = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
    }

    /// <summary>An object of that size centred on the screen.</summary>
    public static int[] GetAnchorPos(int object_w, int object_h)
    {
        _gameSize(out int w, out int h);
        return GetAnchorPos(object_w, object_h, 0, 0, w, h, Graphics.ANCHOR_CENTER);
    }

    /// <summary>
    /// Where an object goes in a draw area by the anchor bits, plus the offsets. Later bits override earlier
    /// ones: centre (both axes), width centre, height centre, top, bottom, left, right.
    /// </summary>
    public static int[] GetAnchorPos(int object_w, int object_h, int offSet_x, int offSet_y, int drawArea_w, int drawArea_h, int anchor)
    {
        int cx = (drawArea_w - object_w) / 2, cy = (drawArea_h - object_h) / 2;
        int x = 0, y = 0;
        if ((anchor & Graphics.ANCHOR_CENTER) != 0)
        {
            x = cx;
            y = cy;
        }
        if ((anchor & ANCHOR_WIDTH_CENTER) != 0) x = cx;
        if ((anchor & ANCHOR_HEIGHT_CENTER) != 0) y = cy;
        if ((anchor & Graphics.ANCHOR_TOP) != 0) y = 0;
        if ((anchor & Graphics.ANCHOR_BOTTOM) != 0) y = drawArea_h - object_h;
        if ((anchor & Graphics.ANCHOR_LEFT) != 0) x = 0;
        if ((anchor & Graphics.ANCHOR_RIGHT) != 0) x = drawArea_w - object_w;
        int[] pos = ancPos_;
        pos[0] = x + offSet_x;
        pos[1] = y + offSet_y;
        return pos;
    }

    public static void SetOffsetPos(Graphics g, int x, int y) => g.SetOrigin(x, y);

    /// <summary>The origin of a 240 × 240 area centred on the screen.</summary>
    public static void SetCenterOrigin(Graphics g)
    {
        _gameSize(out int w, out int h);
        g.SetOrigin((w - 240) / 2, (h - 240) / 2);
    }

    public static void AddOriginY(Graphics g, int offset) => g.SetOrigin(g.GetOriginX(), g.GetOriginY() + offset);

    /// <summary>The part of the rectangle inside the context's clip, in game pixels; null when none.</summary>
    public static int[]? ClipArea(Graphics g, int x, int y, int w, int h)
    {
        int[] clip = g.GetClip();
        int s = (int)g.GetScale();
        int ox = g.GetOriginX(), oy = g.GetOriginY();
        return ClipArea(clip[0] * 100 / s - ox, clip[1] * 100 / s - oy, clip[2] * 100 / s, clip[3] * 100 / s, x, y, w, h);
    }

    /// <summary>The intersection of the rectangle with the clip rectangle; null when it is empty.</summary>
    public static int[]? ClipArea(int clipX, int clipY, int clipW, int clipH, int x, int y, int w, int h)
    {
        int left = Math.Max(x, clipX), top = Math.Max(y, clipY);
        int right = Math.Min(x + w, clipX + clipW), bottom = Math.Min(y + h, clipY + clipH);
        int[] area = clipAreaTmp_;
        area[0] = left;
        area[1] = top;
        area[2] = right - left;
        area[3] = bottom - top;
        return area[2] <= 0 || area[3] <= 0 ? null : area;
    }

    // ---------------------------------------------------------------- colours and transparency

    public static int GetColorOfRGB(int r, int g, int b) => GetColorOfRGB(r, g, b, 255);

    public static int GetColorOfRGB(int r, int g, int b, int a) =>
        (_channel(a) << 24) | (_channel(r) << 16) | (_channel(g) << 8) | _channel(b);

    private static int _channel(int c) => Math.Clamp(c, 0, 255);

    /// <summary>
    /// The colour with each channel raised by its add and held within 0..255, made opaque. A negative add
    /// larger than the channel stops at 0 rather than borrowing from the channel beside it.
    /// </summary>
    public static int AddColor(int color, int addR, int addG, int addB) =>
        GetColorOfRGB(((color >> 16) & 0xFF) + addR, ((color >> 8) & 0xFF) + addG, (color & 0xFF) + addB);

    /// <summary>Blends what follows at the opacity given (255 at most); below 1, the render mode stays.</summary>
    public static void SetAlpha(Graphics g, int alpha)
    {
        if (alpha < 1)
        {
            return;
        }
        int a = Math.Min(alpha, 255);
        g.SetRenderMode(Graphics.OP_ADD, a, 255 - a);
    }

    public static void SetHalfDarkAlpha(Graphics g) => g.SetRenderMode(Graphics.OP_REPL, 128, 0);

    public static void ClearAlpha(Graphics g) => g.SetRenderMode();

    public static void FillRectAlpha(Graphics g, int x, int y, int w, int h, int color, int alpha)
    {
        int a = Math.Min(alpha, 255);
        g.SetRenderMode(Graphics.OP_ADD, a, 255 - a);
        g.SetColor(color);
        g.FillRect(x, y, w, h);
        g.SetRenderMode();
    }

    public static void FillRectAlpha(Graphics g, int x, int y, int w, int h, int color) => FillRectAlpha(g, x, y, w, h, color, 128);

    public static void FillRectAlpha(Graphics g, int x, int y, int w, int h) => FillRectAlpha(g, x, y, w, h, BLACK, 128);

    /// <summary>The colour's red, green and blue (its alpha byte is not used) filled at the opacity given.</summary>
    public static void FillAlpha(Graphics g, bool force, int color, int x, int y, int w, int h, int alpha)
    {
        g.SetRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.SetColor((color >> 16) & 0xFF, (color >> 8) & 0xFF, color & 0xFF);
        g.FillRect(x, y, w, h);
        g.SetRenderMode();
    }

    public static void FillAlpha(Graphics g, int color, int x, int y, int w, int h) => FillAlpha(g, false, color, x, y, w, h, 128);

    public static void FillAlpha(Graphics g, int color, int x, int y, int w, int h, int alpha) => FillAlpha(g, false, color, x, y, w, h, alpha);

    public static void FillAlpha(Graphics g, bool force, int color, int x, int y, int w, int h) => FillAlpha(g, false, color, x, y, w, h, 128);

    // ---------------------------------------------------------------- boxes, frames and gradations

    // A one-pixel outline covering exactly the rectangle inset by i.
    private static void _outline(Graphics g, int x, int y, int w, int h, int i, int color)
    {
        g.SetColor(color);
        g.DrawRect2(x + i, y + i, w - 2 * i, h - 2 * i);
    }

    private static void _fill(Graphics g, int x, int y, int w, int h, int i, int color)
    {
        g.SetColor(color);
        g.FillRect(x + i, y + i, w - 2 * i, h - 2 * i);
    }

    public static void FillBox(Graphics g, int x, int y, int w, int h, int bgColor) => _fill(g, x, y, w, h, 0, bgColor);

    public static void FillBox2(Graphics g, int x, int y, int w, int h, int borderColor, int bgColor)
    {
        _outline(g, x, y, w, h, 0, borderColor);
        _fill(g, x, y, w, h, 1, bgColor);
    }

    public static void FillBox3(Graphics g, int x, int y, int w, int h, int borderColor1, int borderColor2, int bgColor)
    {
        _outline(g, x, y, w, h, 0, borderColor1);
        _outline(g, x, y, w, h, 1, borderColor2);
        _fill(g, x, y, w, h, 2, bgColor);
    }

    /// <summary>An outline per colour but the last, each one pixel in; the inside filled in the last unless its alpha is 0.</summary>
    public static void FillBox(Graphics g, int x, int y, int w, int h, int[] colors)
    {
        int n = colors.Length;
        if (n == 0)
        {
            return;
        }
        for (int i = 0; i < n - 1; i++)
        {
            _outline(g, x, y, w, h, i, colors[i]);
        }
        if ((uint)colors[n - 1] >= 0x01000000u)
        {
            _fill(g, x, y, w, h, n - 1, colors[n - 1]);
        }
    }

    /// <summary>An outline per colour, each one pixel in; no fill.</summary>
    public static void RectBox(Graphics g, int x, int y, int w, int h, int[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            _outline(g, x, y, w, h, i, colors[i]);
        }
    }

    public static void DrawShadowRect2(Graphics g, int x, int y, int w, int h, int borderColor, int shadowColor)
    {
        g.SetColor(shadowColor);
        g.DrawRect2(x, y, w, h);
        g.SetColor(borderColor);
        g.DrawRect2(x, y, w - 1, h - 1);
    }

    /// <summary>
    /// A top-to-bottom gradation in opaque bands of <paramref name="step"/> rows, each in the colour of its
    /// top edge's share of the way; the rows below the last band take that band's colour. A rectangle too
    /// low for one band is filled in the start colour.
    /// </summary>
    public static void FillGradationRectV(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step)
    {
        if (w < 1 || h < 1)
        {
            return;
        }
        if (step < 2)
        {
            step = 1;
        }
        int sr = (startColor >> 16) & 0xFF, sg = (startColor >> 8) & 0xFF, sb = startColor & 0xFF;
        int dr = ((endColor >> 16) & 0xFF) - sr, dg = ((endColor >> 8) & 0xFF) - sg, db = (endColor & 0xFF) - sb;
        int r = sr, gr = sg, b = sb;
        int t = 0;
        for (; t < h - step; t += step)
        {
            int p = t * 100 / h;
            r = sr + p * dr / 100;
            gr = sg + p * dg / 100;
            b = sb + p * db / 100;
            g.SetColor(r, gr, b);
            g.FillRect(x, y + t, w, step);
        }
        int rest = h - t;
        if (rest >= 1)
        {
            g.SetColor(r, gr, b);
            g.FillRect(x, y + h - rest, w, rest);
        }
    }

    public static void FillGradationRect2(Graphics g, int x, int y, int w, int h, int color1, int startColor, int endColor)
    {
        _outline(g, x, y, w, h, 0, color1);
        FillGradationRectV(g, x + 1, y + 1, w - 2, h - 2, startColor, endColor, 2);
    }

    public static void FillGradationRect3(Graphics g, int x, int y, int w, int h, int color1, int color2, int startColor, int endColor) =>
        DrawGradationBox(g, x, y, w, h, color1, color2, startColor, endColor, 2);

    public static void DrawGradationBox(Graphics g, int x, int y, int w, int h, int borderColor1, int borderColor2, int startColor, int endColor, int step)
    {
        _outline(g, x, y, w, h, 0, borderColor1);
        _outline(g, x, y, w, h, 1, borderColor2);
        FillGradationRectV(g, x + 2, y + 2, w - 4, h - 4, startColor, endColor, step);
    }

    private const int CENTER_MIDDLE = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    public static void DrawTextBox(Graphics g, string text, int color, int x, int y, int w, int h, int[] colors)
    {
        FillBox(g, x, y, w, h, colors);
        g.SetColor(color);
        g.DrawString(text, x + w / 2, y + h / 2, CENTER_MIDDLE);
    }

    /// <summary>As <see cref="DrawTextBox"/>, the text through the layout so that its markup applies.</summary>
    public static void DrawTextBox2(Graphics g, string text, int color, int x, int y, int w, int h, int[] colors)
    {
        FillBox(g, x, y, w, h, colors);
        g.SetColor(color);
        g.DrawString2(text, x + w / 2, y + h / 2, CENTER_MIDDLE);
    }

    // ---------------------------------------------------------------- text

    public static void DrawString2(Graphics g, string str, int x, int y, int anchor, int lineSpace) =>
        TextLayout.Draw(g, str, x, y, -1, -1, g.GetColor(), lineSpace, anchor);

    public static void DrawString2(Graphics g, string str, int x, int y, int w, int h, int anchor) =>
        TextLayout.Draw(g, str, x, y, w, h, g.GetColor(), 0, anchor);

    public static void DrawString2(Graphics g, string str, int x, int y, int w, int h, int anchor, int lineSpace) =>
        TextLayout.Draw(g, str, x, y, w, h, g.GetColor(), lineSpace, anchor);

    /// <summary>Bold text in the font given; the context's font is put back afterwards.</summary>
    public static void DrawStringBold(Graphics g, Font f, string text, float x, float y, int color)
    {
        Font kept = g.GetFont(_fontBuf());
        g.SetFont(f);
        try
        {
            g.DrawStringBold(text, x, y, color);
        }
        finally
        {
            g.SetFont(kept);
        }
    }

    /// <summary>Sizes the font and makes it the context's; nothing without a context or a font, or for a negative size.</summary>
    public static void SetFontSize(Graphics? g, Font? f, int size)
    {
        if (g == null || f == null || size < 0)
        {
            return;
        }
        f.SetSize(size, true);
        g.SetFont(f);
    }

    public static int StringWidth(Graphics g, string str) => g.GetFont(_fontBuf()).StringWidth(str);

    // ---------------------------------------------------------------- gauges and ratios

    /// <summary>now as a percentage of max, 0 to 100; 0 when either is below 1.</summary>
    public static int GetRatio(long now, long max)
    {
        if (now < 1 || max < 1)
        {
            return 0;
        }
        long q = Math.Min(now * 100 / max, 100);
        return q <= 0 ? 0 : (int)q;
    }

    public static int GetRatio(double now, double max) => GetRatio((long)now, (long)max);

    /// <summary>
    /// now as a share of max scaled to range. A share past range rounded down to hundreds gives range
    /// itself, so a range that is not a multiple of 100 jumps to its end early.
    /// </summary>
    public static int GetRatio(long now, long max, int range)
    {
        if (range < 1 || now < 1 || max < 1)
        {
            return 0;
        }
        int q = unchecked((int)(now * range / max));
        if (q > range / 100 * 100)
        {
            return range;
        }
        return q <= 0 ? 0 : q;
    }

    public static int GetRatio(double now, double max, int range) => GetRatio((long)now, (long)max, range);

    /// <summary>
    /// A gauge of two one-pixel bar rows over a dark background, with a border when the flag asks; a
    /// positive ratio always shows at least one pixel.
    /// </summary>
    public static void DrawGauge(Graphics g, int x, int y, int width, int height, int ratio, int barColor1, int barColor2, int flag)
    {
        int b = (flag & GAUGE_FLAG_BORDER) != 0 ? 1 : 0;
        if (b == 1)
        {
            g.SetColor(GAUGE_BORDER);
            g.DrawRect2(x, y, width, height);
        }
        g.SetColor(GAUGE_BACK);
        g.FillRect(x + b, y + b, width - 2 * b, height - 2 * b);
        int inner = width - 2 * b;
        int bar = ratio * inner / 100;
        if (bar > inner) bar = inner;
        else if (ratio * inner < 100 && ratio >= 1) bar = 1;
        g.SetColor(barColor1);
        g.FillRect(x + b, y + b, bar, 1);
        g.SetColor(barColor2);
        g.FillRect(x + b, y + b + 1, bar, 1);
    }

    public static void DrawGauge(Graphics g, int x, int y, int width, int height, int ratio, int barColor1, int barColor2) =>
        DrawGauge(g, x, y, width, height, ratio, barColor1, barColor2, GAUGE_FLAG_BORDER);

    /// <summary>A plain bar of the colour, ratio percent of the width; a positive ratio shows at least one pixel.</summary>
    public static void DrawGauge(Graphics g, int x, int y, int width, int height, int ratio, int color)
    {
        int bar = width * ratio < 100 && ratio >= 1 ? 1 : width * ratio / 100;
        if (bar > width) bar = width;
        g.SetColor(color);
        g.FillRect(x, y, bar, height);
    }

    // The arrows of older screens are drawn by the screens themselves now.
    public static void DrawLRArrow(Graphics g, int x, int y, int space)
    {
    }

    public static void DrawLRArrow(Graphics g, int x, int y, int space, int bottomMargin)
    {
    }

    public static void DrawLRArrow(Graphics g, int x, int y, int space, bool addTouch)
    {
    }

    public static void DrawLRArrow(Graphics g, int x, int y, int space, bool addTouch, int bottomMargin)
    {
    }
}
