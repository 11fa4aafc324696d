using System;
using java.lang;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework's drawing toolbox: numbers drawn with the digit pictures of a sprite set (a header and a
/// footer, a minus sign, thousands separators, anchored like text), a rectangle filled with a four-corner
/// gradient and a shine band that sweeps across chosen layers of a sprite frame.
/// </summary>
/// <remarks>
/// Main thread only: the gradient buffers and the automatic shine counter are shared by every call.
/// A glyph set holds frame 0 to 9 for the digits, 10 to 35 for 'a' to 'z', the character code − 48 for any
/// other character and frame 45 for the minus sign when it has at least 46 frames.
/// </remarks>
public static class GraphicsUtil
{
    private const int MINUS_FRAME = 45;
    private const int NO_COMMA = -1;
    private const long SHINE_PAUSE = 1000;

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static float[]? FillGradientRect_VerticesOfThread_;
    private static float[] FillGradientRect_Vertices => FillGradientRect_VerticesOfThread_ ??= new float[12];
    [ThreadStatic]
    private static int[]? FillGradientRect_ColorsOfThread_;
    private static int[] FillGradientRect_Colors => FillGradientRect_ColorsOfThread_ ??= new int[4];
    private static readonly int[] FillGradientRect_Indices = { 0, 1, 2, 0, 2, 3 };

    private static int shineFrame_
    {
        get => shineFrameSlot_.Value;
        set => shineFrameSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> shineFrameSlot_ = new ContextValue<int>();

    private static long shineLastTime_
    {
        get => shineLastTimeSlot_.Value;
        set => shineLastTimeSlot_.Value = value;
    }
    private static readonly ContextValue<long> shineLastTimeSlot_ = new ContextValue<long>();

    private static int shineLastFrame_
    {
        get => shineLastFrameSlot_.Value;
        set => shineLastFrameSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> shineLastFrameSlot_ = new ContextValue<int>();

    // ---------------------------------------------------------------- numbers

    public static void DrawNumImage(Graphics g, Seb seb, long value, float x, float y, int padding, int anchor) =>
        DrawNumImage(g, seb, "", value, "", x, y, padding, NO_COMMA, anchor);

    public static void DrawNumImage(Graphics g, Seb seb, long value, float x, float y, int padding, int commaFrame, int anchor) =>
        DrawNumImage(g, seb, "", value, "", x, y, padding, commaFrame, anchor);

    public static void DrawNumImage(Graphics g, Seb seb, string? header, long value, string? footer, float x, float y, float padding, int anchor) =>
        DrawNumImage(g, seb, header, value, footer, x, y, padding, NO_COMMA, anchor);

    /// <summary>
    /// Draws the header, the number (with a minus sign and, unless <paramref name="commaFrame"/> is −1,
    /// a separator frame between groups of three digits) and the footer, <paramref name="padding"/> pixels
    /// apart, placed by the text anchor at (x, y). A space in the header or footer advances one pixel.
    /// </summary>
    public static void DrawNumImage(Graphics g, Seb seb, string? header, long value, string? footer, float x, float y, float padding, int commaFrame, int anchor)
    {
        float r = _startX(GetNumWidth(g, seb, header, value, footer, padding, commaFrame), anchor);
        float u = _startY(seb.GetBRect().Bottom, anchor);
        ulong a = _magnitude(value);
        int digits = _digitCount(a);
        g.PushMatrix(null);
        try
        {
            r = _drawGlyphs(g, seb, header, x, y, r, u, padding);
            if (value < 0)
            {
                if (_hasMinusFrame(seb))
                {
                    _glyph(g, seb, MINUS_FRAME, x, y, r, u);
                }
                else
                {
                    _drawTextMinus(g, x, y, r, u);
                }
                r += _minusWidth(g, seb) + padding;
            }
            ulong unit = _power10(digits - 1);
            for (int i = 0; i < digits; i++, unit /= 10)
            {
                int digit = (int)(a / unit % 10);
                _glyph(g, seb, digit, x, y, r, u);
                r += _advance(seb, digit, padding);
                int behind = digits - 1 - i;
                if (commaFrame != NO_COMMA && behind > 0 && behind % 3 == 0)
                {
                    _glyph(g, seb, commaFrame, x, y, r, u);
                    r += _advance(seb, commaFrame, padding);
                }
            }
            _drawGlyphs(g, seb, footer, x, y, r, u, padding);
        }
        finally
        {
            g.PopMatrix();
        }
    }

    /// <summary>The width the full <see cref="DrawNumImage(Graphics, Seb, string?, long, string?, float, float, float, int, int)"/> covers: the last gap left out, 0.1 added; 0 for nothing.</summary>
    public static float GetNumWidth(Graphics g, Seb seb, string? header, long value, string? footer, float padding, int commaFrame)
    {
        float total = 0;
        if (value < 0)
        {
            total += _minusWidth(g, seb) + padding;
        }
        total += _textWidth(seb, header, padding) + _textWidth(seb, footer, padding);
        ulong a = _magnitude(value);
        int digits = _digitCount(a);
        ulong unit = _power10(digits - 1);
        for (int i = 0; i < digits; i++, unit /= 10)
        {
            total += _advance(seb, (int)(a / unit % 10), padding);
        }
        if (commaFrame != NO_COMMA)
        {
            total += (digits - 1) / 3 * _advance(seb, commaFrame, padding);
        }
        return total > 0 ? total - padding + 0.1f : total;
    }

    /// <summary>
    /// Draws a text of glyphs placed by the text anchor (the vertical reference is frame 0's bottom); a space
    /// draws nothing but advances like frame 0. Answers the width, truncated.
    /// </summary>
    public static int DrawNumImage(Graphics g, Seb seb, string text, float x, float y, float padding, int anchor)
    {
        ArgumentNullException.ThrowIfNull(text);
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            width += _advance(seb, _textFrame(text[i]), padding);
        }
        if (width > 0)
        {
            width = width - padding + 0.1f;
        }
        float r = _startX(width, anchor);
        float u = _startY(_edge(seb, 0, bottom: true), anchor);
        g.PushMatrix(null);
        try
        {
            for (int i = 0; i < text.Length; i++)
            {
                int frame = _textFrame(text[i]);
                if (text[i] != ' ')
                {
                    _glyph(g, seb, frame, x, y, r, u);
                }
                r += _advance(seb, frame, padding);
            }
        }
        finally
        {
            g.PopMatrix();
        }
        return (int)width;
    }

    private static float _startX(float width, int anchor)
    {
        if ((anchor & Graphics.ANCHOR_CENTER) != 0)
        {
            return -width / 2;
        }
        return (anchor & Graphics.ANCHOR_RIGHT) != 0 ? -width : 0;
    }

    private static float _startY(int bottom, int anchor)
    {
        if ((anchor & Graphics.ANCHOR_MIDDLE) != 0)
        {
            return -(bottom / 2);
        }
        return (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? -bottom : 0;
    }

    // A header's or footer's glyphs from r on; answers where the next glyph goes.
    private static float _drawGlyphs(Graphics g, Seb seb, string? text, float x, float y, float r, float u, float padding)
    {
        if (text == null)
        {
            return r;
        }
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == ' ')
            {
                r += 1;
                continue;
            }
            int frame = _glyphFrame(c);
            _glyph(g, seb, frame, x, y, r, u);
            r += _advance(seb, frame, padding);
        }
        return r;
    }

    private static float _textWidth(Seb seb, string? text, float padding)
    {
        if (text == null)
        {
            return 0;
        }
        float w = 0;
        for (int i = 0; i < text.Length; i++)
        {
            w += text[i] == ' ' ? 1 : _advance(seb, _glyphFrame(text[i]), padding);
        }
        return w;
    }

    // Every glyph goes to the same point; the pushed level's translation carries it to its place.
    private static void _glyph(Graphics g, Seb seb, int frame, float x, float y, float r, float u)
    {
        g.SetMatrix(Matrix.TranslateTemporary(r, u));
        seb.Draw(g, x, y, frame, -1);
    }

    private static void _drawTextMinus(Graphics g, float x, float y, float r, float u)
    {
        int saved = g.GetColor();
        g.SetColor(255, 255, 255);
        g.SetMatrix(Matrix.TranslateTemporary(r + 1, u + 1));
        g.DrawString("-", x + 1, y + 1);
        g.SetColor(0, 0, 0);
        g.SetMatrix(Matrix.TranslateTemporary(r, u));
        g.DrawString("-", x, y);
        g.SetColor(saved);
    }

    private static bool _hasMinusFrame(Seb seb) => seb.GetMaxFrame() >= MINUS_FRAME + 1;

    private static float _minusWidth(Graphics g, Seb seb) =>
        _hasMinusFrame(seb) ? _edge(seb, MINUS_FRAME, bottom: false) : WidgetFont.Of(g).StringWidthF("-");

    private static int _glyphFrame(char c) => c >= 'a' && c <= 'z' ? c - 87 : c - 48;

    private static int _textFrame(char c) => c == ' ' ? 0 : _glyphFrame(c);

    private static float _advance(Seb seb, int frame, float padding) => _edge(seb, frame, bottom: false) + padding;

    // The right (or bottom) edge of a frame's bounds. A glyph the set does not hold is the caller's mistake
    // and is named as such, not met as an index fault somewhere inside the animation.
    private static int _edge(Seb seb, int frame, bool bottom)
    {
        if (frame < 0 || frame >= seb.GetMaxFrame())
        {
            throw new ArgumentOutOfRangeException(nameof(frame), frame, "the glyph set " + seb.GetName() + " holds no frame " + frame);
        }
        var bounds = seb.GetBRect(frame);
        return bottom ? bounds.Bottom : bounds.Right;
    }

    // The magnitude of every long, the most negative one included.
    private static ulong _magnitude(long value) => value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;

    private static int _digitCount(ulong a)
    {
        int n = 1;
        while (a >= 10)
        {
            a /= 10;
            n++;
        }
        return n;
    }

    private static ulong _power10(int exponent)
    {
        ulong p = 1;
        for (int i = 0; i < exponent; i++)
        {
            p *= 10;
        }
        return p;
    }

    // ---------------------------------------------------------------- gradient

    /// <summary>Fills a rectangle whose colour blends between its four corners (ARGB: left-top, right-top, right-bottom, left-bottom).</summary>
    public static void FillGradientRect(Graphics g, float x, float y, float w, float h, int colLT, int colRT, int colRB, int colLB)
    {
        float[] v = FillGradientRect_Vertices;
        v[0] = x;
        v[1] = y;
        v[3] = x + w;
        v[4] = y;
        v[6] = x + w;
        v[7] = y + h;
        v[9] = x;
        v[10] = y + h;
        v[2] = v[5] = v[8] = v[11] = 0;
        int[] c = FillGradientRect_Colors;
        c[0] = colLT;
        c[1] = colRT;
        c[2] = colRB;
        c[3] = colLB;
        g.DrawPolygons(null, v, null, c, FillGradientRect_Indices, null);
    }

    // ---------------------------------------------------------------- shine

    /// <summary>
    /// Draws <paramref name="frame"/> of the sprite set with a shine band over the picture layers whose bit
    /// (layer mod 32) is set in <paramref name="shineLayerBits"/>. The band enters each layer from its left
    /// edge, crosses it and leaves, once every <paramref name="interval"/> shine frames;
    /// <paramref name="shineFrame"/> −1 takes the shared automatic counter, which advances once a frame in
    /// which any automatic shine is drawn and restarts after a pause of more than a second.
    /// </summary>
    public static void DrawShine(Graphics g, float x, float y, Seb seb, int frame, float shineScale, int interval, float rapid, int shineFrame, int shineLayerBits)
    {
        if (shineFrame == -1)
        {
            shineFrame = _autoShineFrame();
        }
        bool local = g.CheckLocalMatrix();
        g.BeginLocalCoordination(ref x, ref y);
        try
        {
            seb.Draw(g, x, y, frame, -1);
            // An interval of 0 has no cycle to run through: the frame stays without a band.
            if (shineFrame >= 0 && interval > 0)
            {
                // The strips are added on top; the caller's own render mode comes back afterwards.
                g.PushRenderMode();
                try
                {
                    _shine(g, x, y, seb, seb.WrapFrame(frame), shineScale, interval, rapid, shineFrame, shineLayerBits);
                }
                finally
                {
                    g.PopRenderMode();
                }
            }
        }
        finally
        {
            if (local)
            {
                g.EndLocalCoordination();
            }
        }
    }

    private static int _autoShineFrame()
    {
        long now = JSystem.CurrentTimeMillis();
        int n = IApplication.TotalFrames;
        if (now - shineLastTime_ > SHINE_PAUSE)
        {
            shineFrame_ = 0;
        }
        else if (n != shineLastFrame_)
        {
            shineFrame_ = (int)((shineFrame_ + 1L) % 2147483647);
        }
        shineLastTime_ = now;
        shineLastFrame_ = n;
        return shineFrame_;
    }

    private static void _shine(Graphics g, float x, float y, Seb seb, int frame, float shineScale, int interval, float rapid, int shineFrame, int shineLayerBits)
    {
        if (frame < 0)
        {
            return;
        }
        int step = (int)(System.Math.Max(seb.GetBRect(frame).Width / 20, 2) * rapid);
        int band = (int)(step * shineScale);
        int pos = shineFrame % interval * step;
        int f = pos - band;
        int start = System.Math.Max(f, 0);
        int[]?[] sprites = seb.GetSpritesLocal(frame);
        for (int i = 0; i < sprites.Length; i++)
        {
            int[]? sp = sprites[i];
            if (sp == null || sp[Seb.SP_TEX_ID] < 0 || (shineLayerBits & (1 << (i & 31))) == 0)
            {
                continue;
            }
            int len = System.Math.Min(pos, sp[Seb.SP_W] - 1) - System.Math.Abs(f);
            Image? image = seb.Resource?.GetImage(sp[Seb.SP_TEX_ID]);
            if (len < 1 || image == null)
            {
                continue;
            }
            float dx = x + sp[Seb.SP_TRANS_X] + start, dy = y + sp[Seb.SP_TRANS_Y];
            int u = sp[Seb.SP_U] + start, v = sp[Seb.SP_V], h = sp[Seb.SP_H];
            // Three copies added on top, the inner ones narrower, so the band is brightest in its middle.
            _strip(g, image, dx, dy, u, v, len, h, 64);
            _strip(g, image, dx + len / 8, dy, u + len / 8, v, len * 6 / 8, h, 64);
            _strip(g, image, dx + len / 4, dy, u + len / 4, v, len * 2 / 4, h, 128);
        }
    }

    private static void _strip(Graphics g, Image image, float x, float y, int u, int v, int w, int h, int ratio)
    {
        g.SetRenderMode(Graphics.OP_ADD, ratio, 255);
        g.DrawImage(image, x, y, u, v, w, h);
    }
}
