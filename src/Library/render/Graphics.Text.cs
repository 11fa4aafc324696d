using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.ui;

namespace velmo.quarn.graphics;

/// <summary>
/// The font state of a drawing context and the one road every text takes to the engine: plain strings,
/// bordered strings and the blocks of text layouts all end in <see cref="_drawText"/>.
/// </summary>
public partial class Graphics
{
    [ThreadStatic]
    private static Stack<bool>? autoTextLayoutStack_;

    /// <summary>Whether string drawing lays tagged strings out by default.</summary>
    public static bool autoTextLayout_ = true;

    /// <summary>Applies the font's vertical offset to drawn strings; text layouts switch it off for middle and bottom anchors.</summary>
    public static bool fontScaleOffsetEnable = true;

    private static int lineSpace_ = 2;

    private Font? font_;
    private Font[] fontStack_ = Array.Empty<Font>();
    private int fontStackCount_;

    /// <summary>The default line spacing of text layouts, in pixels.</summary>
    public static int GetLineSpace() => lineSpace_;

    public static void SetLineSpace(int space) => lineSpace_ = space;

    public static void PushAutoTextLayout(bool on) => (autoTextLayoutStack_ ??= new Stack<bool>()).Push(on);

    /// <summary>Drops the last pushed switch and answers the one now in force.</summary>
    public static bool PopAutoTextLayout()
    {
        var stack = autoTextLayoutStack_;
        if (stack != null && stack.Count > 0)
        {
            stack.Pop();
        }
        return PeekAutoTextLayout();
    }

    public static bool PeekAutoTextLayout()
    {
        var stack = autoTextLayoutStack_;
        return stack != null && stack.Count > 0 ? stack.Peek() : autoTextLayout_;
    }

    private Font _font() => font_ ??= new Font();

    /// <summary>Copies the font into the current one (keeping the current measuring road) and fits it to the drawing scale.</summary>
    public void SetFont(Font font)
    {
        Font current = _font();
        bool texture = current.UseFontTexture;
        current.Copy(font);
        current.UseFontTexture = texture;
        current.AdjustFontSize(GetScale());
    }

    /// <summary>The current font copied into <paramref name="copy"/> (or a new font).</summary>
    public Font GetFont(Font? copy)
    {
        copy ??= new Font();
        copy.Copy(_font());
        return copy;
    }

    public void PushFont()
    {
        if (fontStackCount_ == fontStack_.Length)
        {
            Array.Resize(ref fontStack_, Math.Max(4, fontStack_.Length * 2));
        }
        Font saved = fontStack_[fontStackCount_] ??= new Font();
        saved.Copy(_font());
        fontStackCount_++;
    }

    public void PushFont(Font font)
    {
        PushFont();
        SetFont(font);
    }

    /// <summary>Saves the font and makes a copy of it at the given size (through the size table) current.</summary>
    public void PushFont(int size)
    {
        PushFont();
        Font current = _font();
        current.SetSize(size, true);
        current.AdjustFontSize(GetScale());
    }

    public void PopFont()
    {
        if (fontStackCount_ == 0)
        {
            return;
        }
        _font().Copy(fontStack_[--fontStackCount_]);
    }

    /// <summary>Open font pushes.</summary>
    public int FontStackDepth => fontStackCount_;

    /// <summary>The image this context renders into, or none.</summary>
    public Image? GetRenderImage() => render_;

    /// <summary>Cuts every balloon queued on the image this context renders into by the rectangle.</summary>
    public void MaskBalloon(int x, int y, int width, int height)
    {
        if (render_ != null)
        {
            Balloon.MaskQueued(render_, x, y, width, height);
        }
    }

    // ---------------------------------------------------------------- strings

    public void DrawString(string? text, float x, float y) => DrawString(null, text, x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString(string? text, float x, float y, int anchor) => DrawString(null, text, x, y, anchor);

    /// <summary>A plain string (tags drawn as characters) in the current font and colour at the anchor point.</summary>
    public void DrawString(TextFormat? format, string? text, float x, float y, int anchor)
    {
        _drawPlain(format, text, x, y, anchor, false, 0);
    }

    /// <summary>The same through the text layout, so that markup tags take effect.</summary>
    public void DrawString2(TextFormat? format, string? text, float x, float y, int anchor)
    {
        TextLayout.Draw(format, this, text, x, y, color_, anchor);
    }

    public void DrawStringBold(string? str, float x, float y, int color) => DrawStringBold(str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    /// <summary>A string with a border of <paramref name="color"/> round its glyphs.</summary>
    public void DrawStringBold(string? str, float x, float y, int color, int anchor)
    {
        _drawPlain(null, str, x, y, anchor, true, color);
    }

    private void _drawPlain(TextFormat? format, string? text, float x, float y, int anchor, bool bold, int border)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        string t = Language.TranslateText(text, true) ?? "";
        Font font = _font();
        if (format != null && !Language.Japanese())
        {
            x = format.GetX(x);
            y = format.GetY(y);
            anchor = format.GetAnchor(anchor);
        }
        if (anchor == 0)
        {
            anchor = ANCHOR_LEFT | ANCHOR_TOP;
        }
        if ((anchor & (ANCHOR_CENTER | ANCHOR_RIGHT | ANCHOR_MIDDLE | ANCHOR_BOTTOM)) != 0)
        {
            float w = Font.MeasureSpaces(t, font.GetHeight());
            float[] p = GetAnchorPositionF(x, y, w, font.GetHeight(), anchor);
            x = p[0];
            y = p[1];
        }
        _drawText(t, x, y, font, color_, bold, border);
    }

    /// <summary>
    /// Draws one line of text with its box's top-left corner at (x, y) of the current transform, in the
    /// font's size and the colour; a bordered line takes the border colour round its glyphs. Text on the
    /// screen draws at once; a batched target takes no text yet.
    /// </summary>
    internal void _drawText(ReadOnlySpan<char> text, float x, float y, Font font, int argb, bool bold, int borderArgb)
    {
        var device = RenderHost.Device;
        if (text.IsEmpty || device == null || _batched())
        {
            return;
        }
        if (fontScaleOffsetEnable)
        {
            y += font.GetOffset();
        }
        // The glyphs are rasterised at the size they show on the screen, not scaled up from the game size.
        float x1 = x, y1 = y + 100f;
        screenMatrix_.MapPoints(ref x, ref y);
        screenMatrix_.MapPoints(ref x1, ref y1);
        float k = MathF.Sqrt((x1 - x) * (x1 - x) + (y1 - y) * (y1 - y)) / 100f;
        int size = (int)(font.GetHeight() * k + 0.5f);
        if (size <= 0)
        {
            return;
        }
        UpdateGLClip();
        ITextRenderer renderer = EngineFont.Current();
        bool scissor = clipEnable_ && !device.ScissorEnabled;
        device.PushMatrix();
        try
        {
            device.SetProjection(Coordinates.PixelMatrix(device.TargetWidth, device.TargetHeight));
            device.LoadIdentity();
            if (scissor)
            {
                device.SetScissor(clipRegion_.left, clipRegion_.top, clipRegion_.Width(), clipRegion_.Height());
            }
            lock (renderer)
            {
                if (bold)
                {
                    renderer.DrawString(device, text, x - 1, y - 1, size, ArgbToColor(argb), TextStyle.Outlined, 1, ArgbToColor(borderArgb));
                }
                else
                {
                    renderer.DrawString(device, text, x, y, size, ArgbToColor(argb), font.GetFontStyle());
                }
            }
        }
        finally
        {
            if (scissor)
            {
                device.DisableScissor();
            }
            device.PopMatrix();
        }
    }
}
