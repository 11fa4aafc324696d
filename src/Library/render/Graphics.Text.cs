using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.util;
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
    // Per running program: the value lives in the program's context.
    public static bool autoTextLayout_
    {
        get => autoTextLayoutSlot_.Value;
        set => autoTextLayoutSlot_.Value = value;
    }
    private static readonly ContextValue<bool> autoTextLayoutSlot_ = new ContextValue<bool>(true);

    /// <summary>Applies the font's vertical offset to drawn strings; text layouts switch it off for middle and bottom anchors.</summary>
    public static bool fontScaleOffsetEnable
    {
        get => fontScaleOffsetEnableSlot_.Value;
        set => fontScaleOffsetEnableSlot_.Value = value;
    }
    private static readonly ContextValue<bool> fontScaleOffsetEnableSlot_ = new ContextValue<bool>(true);

    private static int lineSpace_
    {
        get => lineSpaceSlot_.Value;
        set => lineSpaceSlot_.Value = value;
    }
    private static readonly ContextValue<int> lineSpaceSlot_ = new ContextValue<int>(2);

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

    /// <summary>
    /// Makes room for <paramref name="depth"/> font pushes, with their saved fonts made, so that a drawing first
    /// nesting that deep in the middle of play makes nothing then.
    /// </summary>
    public void ReserveFontStack(int depth)
    {
        if (fontStack_.Length < depth)
        {
            Array.Resize(ref fontStack_, depth);
        }
        for (int i = 0; i < depth; i++)
        {
            fontStack_[i] ??= new Font();
        }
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
        Image? image = render_;
        if (image == null)
        {
            return;
        }
        for (int i = 0; i < image.GetBalloonRenderTasksNum(); i++)
        {
            image.GetBalloonRenderTask(i).Balloon.AddMask(x, y, width, height);
        }
    }

    // ---------------------------------------------------------------- strings

    /// <summary>A line of text waiting, in GL render mode, for the flush that draws it over the batched geometry.</summary>
    public sealed class GLText
    {
        public float X, Y;
        // The characters are kept rather than a string, so that a line whose text changes every frame
        // (a count) is queued without making one.
        private char[] chars_ = new char[16];
        private int length_;
        private string? text_ = "";

        /// <summary>The queued line's text.</summary>
        public string Text => text_ ??= new string(chars_, 0, length_);

        /// <summary>The queued line's characters.</summary>
        public ReadOnlySpan<char> Chars => chars_.AsSpan(0, length_);

        internal void SetText(ReadOnlySpan<char> text)
        {
            if (text.SequenceEqual(Chars))
            {
                return;
            }
            if (chars_.Length < text.Length)
            {
                chars_ = new char[Math.Max(text.Length, chars_.Length * 2)];
            }
            text.CopyTo(chars_);
            length_ = text.Length;
            text_ = null;
        }

        public int Size;
        public TextStyle Style;
        public int Color;
        public bool Bold;
        public int BorderColor;
        /// <summary>A bordered line's border width in screen pixels.</summary>
        public int BorderWidth;
        public readonly Rectangle Clip = new Rectangle();
        public bool IsClip;
    }

    private readonly List<GLText> glTextList_ = new List<GLText>();
    private int glTextCount_;

    /// <summary>Labels queued for the next GL flush.</summary>
    public int GLTextCount => glTextCount_;

    public void DrawString(string? text, float x, float y) => DrawString(null, text, x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString(string? text, float x, float y, int anchor) => DrawString(null, text, x, y, anchor);

    public void DrawString(TextFormat? lf, string? text, float x, float y) => DrawString(lf, text, x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString(string? text, float x, float y, int anchor, int color) => DrawString(null, text, x, y, anchor, color);

    public void DrawString(TextFormat? lf, string? text, float x, float y, int anchor, int color)
    {
        int saved = color_;
        SetColor(color);
        try
        {
            DrawString(lf, text, x, y, anchor);
        }
        finally
        {
            SetColor(saved);
        }
    }

    public void DrawString(long v, float x, float y) => DrawString(null, _decimal(v), x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString(long v, float x, float y, int anchor) => DrawString(null, _decimal(v), x, y, anchor);

    public void DrawString(TextFormat? lf, long v, float x, float y) => DrawString(lf, _decimal(v), x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString(TextFormat? lf, long v, float x, float y, int anchor) => DrawString(lf, _decimal(v), x, y, anchor);

    public void DrawChars(char[] data, float x, float y, int off, int len) => DrawString(null, new string(data, off, len), x, y, ANCHOR_LEFT | ANCHOR_TOP);

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static long[]? decimalValuesOfThread_;
    private static long[] decimalValues_ => decimalValuesOfThread_ ??= new long[64];
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static string?[]? decimalTextsOfThread_;
    private static string?[] decimalTexts_ => decimalTextsOfThread_ ??= new string?[64];

    // A steady screen draws the same numbers every frame: their texts are kept in a small table by value.
    private static string _decimal(long v)
    {
        int slot = (int)(v & 63);
        string? text = decimalTexts_[slot];
        if (text == null || decimalValues_[slot] != v)
        {
            text = v.ToString(System.Globalization.CultureInfo.InvariantCulture);
            decimalValues_[slot] = v;
            decimalTexts_[slot] = text;
        }
        return text;
    }

    /// <summary>
    /// One line of text in the current font and colour with its box placed by the anchor at (x, y):
    /// translated first, handed to the text layout when it holds markup, then drawn on the screen, queued
    /// for the GL flush, or recorded on the image this context renders into.
    /// </summary>
    public void DrawString(TextFormat? lf, string? str, float x, float y, int anchor)
    {
        string text;
        if (ring_.kept && ring_.translated != null && ReferenceEquals(str, ring_.source))
        {
            text = ring_.translated;
        }
        else
        {
            text = Language.TranslateText(str ?? "null", true) ?? "null";
            if (ring_.kept)
            {
                // Another text (a block of a laid-out copy): the kept width was of the one before.
                ring_ = new Ring { kept = true, source = str, translated = text };
            }
        }
        if ((PeekAutoTextLayout() && text.Contains('<')) || (lineSpace_ != 0 && text.Contains('\n')))
        {
            DrawString2(null, text, x, y, anchor);
            return;
        }
        _drawLine(lf, text, text, x, y, anchor);
    }

    /// <summary>
    /// Characters as they stand, not translated (a number filled into a text already translated), drawn
    /// as <see cref="DrawString(TextFormat?, string?, float, float, int)"/> draws a translated line: a
    /// text made afresh every frame, such as a count, needs no string. Markup and line breaks go through
    /// the text layout as they do there.
    /// </summary>
    public void DrawPlainString(ReadOnlySpan<char> text, float x, float y, int anchor)
    {
        if ((PeekAutoTextLayout() && text.Contains('<')) || (lineSpace_ != 0 && text.Contains('\n')))
        {
            DrawString2(null, text.ToString(), x, y, anchor);
            return;
        }
        _drawLine(null, text, null, x, y, anchor);
    }

    // One line without markup; whole is the line as a string when the caller has one (font textures key on it).
    private void _drawLine(TextFormat? lf, ReadOnlySpan<char> text, string? whole, float x, float y, int anchor)
    {
        Profiler.BeginSample("DrawString");
        Font font = _font();
        int restore = _beginTextFormat(lf, ref x, ref y, ref anchor, out bool locked);
        try
        {
            if (!isGUI_ && render_ == null)
            {
                return;
            }
            float width = -1;
            if ((anchor & (ANCHOR_CENTER | ANCHOR_RIGHT)) != 0)
            {
                // A line from a string is measured as a string is (its own translation and markup rules);
                // bare characters as they stand.
                if (ring_.kept && ring_.widthKnown && lf == null && whole != null && ReferenceEquals(whole, ring_.translated))
                {
                    width = ring_.width;
                }
                else
                {
                    width = whole != null ? font.StringWidthF(lf, whole) : font.MeasureF(text);
                    if (ring_.kept && lf == null && whole != null && ReferenceEquals(whole, ring_.translated))
                    {
                        (ring_.width, ring_.widthKnown) = (width, true);
                    }
                }
                x -= (anchor & ANCHOR_CENTER) != 0 ? width * 0.5f : width;
            }
            int used = font.GetHeight();
            if ((anchor & ANCHOR_MIDDLE) != 0) y -= used * 0.5f;
            else if ((anchor & ANCHOR_BOTTOM) != 0) y -= used;
            else if (fontScaleOffsetEnable && font.GetFontScale() > 0) y += (used * 100 / font.GetFontScale() - used) / 2;
            int argb = _renderModeColor(color_);
            if (font.UseFontTexture && isGUI_)
            {
                if (textBoxCount_ >= 0)
                {
                    _noteText(x, y, width >= 0 ? width : whole != null ? font.StringWidthF(lf, whole) : font.MeasureF(text), used);
                }
                _drawFontTexture(whole ?? text.ToString(), x, y, argb);
            }
            else
            {
                _drawText(text, x, y, font, argb, false, 0, whole);
            }
            if (Config.COUNT_ENABLE) Config.drawStringCount_++;
        }
        finally
        {
            _endTextFormat(restore, locked);
            Profiler.EndSample();
        }
    }

    // The render mode tints text the way it tints shapes: a replacing ratio darkens, an adding one fades.
    private int _renderModeColor(int argb)
    {
        int ratio = renderSrcRatio_;
        if (ratio > 254)
        {
            return argb;
        }
        if (renderOperator_ == OP_REPL)
        {
            int r = ((argb >> 16) & 0xFF) * ratio / 255, gr = ((argb >> 8) & 0xFF) * ratio / 255, b = (argb & 0xFF) * ratio / 255;
            return (argb & unchecked((int)0xFF000000)) | (r << 16) | (gr << 8) | b;
        }
        if (renderOperator_ == OP_ADD)
        {
            int a = ((argb >> 24) & 0xFF) * ratio / 255;
            return (a << 24) | (argb & 0xFFFFFF);
        }
        return argb;
    }

    /// <summary>
    /// The per-language text format and the localised size (the shared start of every string core);
    /// answers the size to put back (-1 for none) and whether the localised setting was locked.
    /// </summary>
    private int _beginTextFormat(TextFormat? lf, ref float x, ref float y, ref int anchor, out bool locked)
    {
        Font font = _font();
        int restore = -1;
        locked = false;
        if (lf != null && !Language.Japanese())
        {
            if (lf.GetFont() != -1 && lf.GetFont() != font.GetSize())
            {
                restore = font.GetSize();
                font.SetSize(lf.GetFont(), true);
            }
            x = lf.GetX(x);
            y = lf.GetY(y);
            anchor = lf.GetAnchor(anchor);
        }
        if ((lf == null || lf.GetFont() == -1) && font.IsNeedLocalizeScale())
        {
            if (restore == -1) restore = font.GetSize();
            int oldUsed = font.GetHeight();
            font.SetSize(font.GetLocalizeScale(), true);
            if ((anchor & (ANCHOR_MIDDLE | ANCHOR_BOTTOM)) == 0)
            {
                y += (oldUsed - font.GetHeight()) * 0.5f;
            }
            Font.LockLocalizeSetting();
            locked = true;
        }
        return restore;
    }

    private void _endTextFormat(int restore, bool locked)
    {
        if (locked) Font.UnlockLocalizeSetting();
        if (restore != -1) _font().SetSize(restore, true);
    }

    /// <summary>The same through the text layout, so that markup tags take effect.</summary>
    public void DrawString2(TextFormat? lf, string? text, float x, float y, int anchor)
    {
        TextLayout.Draw(lf, this, text ?? "null", x, y, color_, anchor);
    }

    public void DrawString2(string? text, float x, float y) => DrawString2(null, text, x, y, ANCHOR_LEFT | ANCHOR_TOP);

    /// <summary>The first <paramref name="cut"/> characters of a tagged string (cut outside its tags), drawn as <see cref="DrawString2(string, float, float, int)"/> draws that part.</summary>
    public void DrawRevealedString2(string text, int cut, float x, float y, int anchor) => TextLayout.DrawRevealed(this, text, cut, x, y, color_, anchor);

    public void DrawString2(string? text, float x, float y, int anchor) => DrawString2(null, text, x, y, anchor);

    public void DrawString2(TextFormat? lf, string? text, float x, float y) => DrawString2(lf, text, x, y, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawString2(string? text, float x, float y, int anchor, int color) => DrawString2(null, text, x, y, anchor, color);

    public void DrawString2(TextFormat? lf, string? text, float x, float y, int anchor, int color)
    {
        int saved = color_;
        SetColor(color);
        try
        {
            DrawString2(lf, text, x, y, anchor);
        }
        finally
        {
            SetColor(saved);
        }
    }

    /// <summary>Whether texts drawn here are recorded into an image for its own paint, rather than drawn.</summary>
    internal bool IsRecording => !isGUI_;

    /// <summary>
    /// Draws one line of text with its box's top-left corner at (x, y) of the current transform, in the
    /// font's size and the colour; a bordered line takes the border colour round its glyphs. The screen
    /// draws at once, GL render mode queues the line for the flush (over the geometry batched before it,
    /// inside the clip in force now), and an image target records it for where the image is shown.
    /// </summary>
    internal void _drawText(ReadOnlySpan<char> text, float x, float y, Font font, int argb, bool bold, int borderArgb, string? whole = null)
    {
        var device = RenderHost.Device;
        if (text.IsEmpty || device == null)
        {
            return;
        }
        if (textBoxCount_ >= 0)
        {
            _noteText(x, y, font.MeasureF(text), font.GetHeight());
        }
        if (!isGUI_)
        {
            _recordText(text, whole, x, y, font, argb);
            return;
        }
        if (fontScaleOffsetEnable)
        {
            y += font.GetOffset();
        }
        int size = _toScreen(ref x, ref y, font);
        if (size <= 0)
        {
            return;
        }
        // A border is as wide as a bold string's ring, in the game's pixels: one screen pixel was a half or a
        // third of one in a window two or three times the game's size, too thin to show its colour.
        int border = bold ? Math.Max(1, (int)MathF.Round(outlineWidth_ * LastScreenScale)) : 0;
        UpdateGLClip();
        if (glRender_)
        {
            _queueGLText(text, x, y, size, font.GetFontStyle(), argb, border, borderArgb);
            return;
        }
        _emitText(device, text, x, y, size, font.GetFontStyle(), argb, border, borderArgb, clipEnable_ ? clipRegion_ : null, _textPixelMatrix(device));
    }

    // Moves a text's place into screen pixels and answers the pixel size its glyphs show at there: they are
    // rasterised at that size, not scaled up from the game size.
    private int _toScreen(ref float x, ref float y, Font font)
    {
        float x1 = x, y1 = y + 100f;
        screenMatrix_.MapPoints(ref x, ref y);
        screenMatrix_.MapPoints(ref x1, ref y1);
        float k = MathF.Sqrt((x1 - x) * (x1 - x) + (y1 - y) * (y1 - y)) / 100f;
        LastScreenScale = k;
        return LastScreenTextSize = (int)(font.GetHeight() * k + 0.5f);
    }

    /// <summary>Screen pixels to a pixel of the drawing's own where the last line drawn on the screen stood.</summary>
    internal float LastScreenScale { get; private set; } = 1;

    /// <summary>The pixel size the glyphs of the last line drawn on the screen were rasterised at.</summary>
    internal int LastScreenTextSize { get; private set; }

    // Screen pixels from here: the line as the engine's text renderer draws it, inside the clip when given.
    // Even under the window's own matrix the line goes to the pictures' y-up one (LoadTextPixels), so that
    // the head-up display's texts share the batch of the pictures around them.
    private static void _emitText(IGraphicsDevice device, ReadOnlySpan<char> text, float x, float y, int size, TextStyle style, int argb, int border, int borderArgb, Rectangle? clip,
        in Matrix4x4 projection)
    {
        ITextRenderer renderer = EngineFont.Current();
        using var pixels = new TextPixels(device, null, projection);
        lock (renderer)
        {
            _emitLine(device, renderer, text, x, y, size, style, argb, border, borderArgb, clip);
        }
    }

    // The pixel matrix of the target size this context drew text on last: every line of a frame asks for it.
    // Each drawing context keeps its own, so that programs drawing side by side never share one.
    private Matrix4x4 textPixelMatrix_;
    private int textPixelWidth_ = -1, textPixelHeight_ = -1;

    private ref readonly Matrix4x4 _textPixelMatrix(IGraphicsDevice device)
    {
        int w = device.TargetWidth, h = device.TargetHeight;
        if (w != textPixelWidth_ || h != textPixelHeight_)
        {
            textPixelMatrix_ = Coordinates.PixelMatrix(w, h);
            textPixelWidth_ = w;
            textPixelHeight_ = h;
        }
        return ref textPixelMatrix_;
    }

    /// <summary>
    /// Makes the device draw in the text's screen pixels (y down, <paramref name="pixels"/>) under the y-up
    /// pixel matrix of the same target, the one every picture is drawn under, with the rows turned by the
    /// model matrix: the pixels are the same, and the text goes on in the pictures' batch instead of
    /// starting one of its own for its projection.
    /// </summary>
    internal static void LoadTextPixels(IGraphicsDevice device, in Matrix4x4 pixels)
    {
        int w = device.TargetWidth, h = device.TargetHeight;
        if (pixels != Coordinates.PixelMatrix(w, h))
        {
            device.SetProjection(pixels);
            device.LoadIdentity();
            return;
        }
        device.SetProjection(GLCoordinates.PixelMatrix(w, h));
        device.ModelMatrix = new Matrix4x4(1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 1, 0, 0, h, 0, 1);
    }

    // While it stands the device draws in screen pixels (the text's projection, no model matrix) inside
    // the clip, when one is given and no scissor is on already; disposing it puts the device back.
    private readonly ref struct TextPixels
    {
        private readonly IGraphicsDevice device_;
        private readonly bool scissor_;

        public TextPixels(IGraphicsDevice device, Rectangle? clip, in Matrix4x4 pixels)
        {
            device_ = device;
            scissor_ = clip != null && !device.ScissorEnabled;
            device.PushMatrix();
            try
            {
                LoadTextPixels(device, pixels);
                if (scissor_)
                {
                    device.SetScissor(clip!.left, clip.top, clip.Width(), clip.Height());
                }
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            if (scissor_)
            {
                device_.DisableScissor();
            }
            device_.PopMatrix();
        }
    }

    // One queued line under the text's pixel projection, which the flush loaded once for the run, with the
    // renderer held; the line's clip is given to the scissor for it alone. A border of some screen pixels
    // rings the glyphs, which stay where they stand without one.
    private static void _emitLine(IGraphicsDevice device, ITextRenderer renderer, ReadOnlySpan<char> text, float x, float y, int size, TextStyle style,
        int argb, int border, int borderArgb, Rectangle? clip)
    {
        bool scissor = clip != null && !device.ScissorEnabled;
        if (scissor)
        {
            device.SetScissor(clip!.left, clip.top, clip.Width(), clip.Height());
        }
        try
        {
            if (border > 0)
            {
                renderer.DrawString(device, text, x - border, y - border, size, ArgbToColor(argb), TextStyle.Outlined, border, ArgbToColor(borderArgb));
            }
            else
            {
                renderer.DrawString(device, text, x, y, size, ArgbToColor(argb), style);
            }
        }
        finally
        {
            if (scissor)
            {
                device.DisableScissor();
            }
        }
    }

    private void _queueGLText(ReadOnlySpan<char> text, float x, float y, int size, TextStyle style, int argb, int border, int borderArgb)
    {
        if (glTextCount_ == glTextList_.Count)
        {
            glTextList_.Add(new GLText());
        }
        GLText t = glTextList_[glTextCount_++];
        t.X = x;
        t.Y = y;
        // A steady screen queues the same lines every frame: the slot keeps its characters when they still match.
        t.SetText(text);
        t.Size = size;
        t.Style = style;
        t.Color = argb;
        t.Bold = border > 0;
        t.BorderColor = borderArgb;
        t.BorderWidth = border;
        t.IsClip = clipEnable_;
        t.Clip.Set(clipRegion_);
    }

    /// <summary>
    /// Draws the lines queued in GL render mode, over what the flush has just rendered, and empties the
    /// queue. Nothing but text is drawn between them, so the run shares one switch to the text's pixel
    /// projection and back, and one hold of the renderer, instead of one for every line.
    /// </summary>
    private void _flushGLTexts()
    {
        var device = RenderHost.Device;
        int n = glTextCount_;
        glTextCount_ = 0;
        if (device == null || n == 0)
        {
            return;
        }
        ITextRenderer renderer = EngineFont.Current();
        device.PushMatrix();
        try
        {
            LoadTextPixels(device, _textPixelMatrix(device));
            lock (renderer)
            {
                for (int i = 0; i < n; i++)
                {
                    GLText t = glTextList_[i];
                    _emitLine(device, renderer, t.Chars, t.X, t.Y, t.Size, t.Style, t.Color, t.BorderWidth, t.BorderColor, t.IsClip ? t.Clip : null);
                }
            }
        }
        finally
        {
            device.PopMatrix();
        }
    }

    // Text drawn into an image waits on it, at the size the current transform gives it, for the paint that shows the image.
    // whole is the characters as a string when the caller holds one: the record keeps it rather than a copy.
    private void _recordText(ReadOnlySpan<char> text, string? whole, float x, float y, Font font, int argb)
    {
        Image? image = render_;
        if (image == null)
        {
            return;
        }
        RectangleF r = GetTransRectGUI(0, 0, font.GetHeight() * 0.5f, font.GetHeight(), recordRect_);
        float kx = r.Width() / (0.5f * font.GetHeight()), ky = r.Height() / font.GetHeight();
        float s = kx < ky ? kx : ky;
        // The transform maps game pixels to the image's pixels; an offscreen's density is part of its scale already.
        // The image shows its texts in its own pixels wherever a clip stood as they were drawn: a balloon cut
        // back from a mask by a clip lower in the picture had its text recorded that far above its box.
        GetTransPoint(x, y, recordPoint_);
        image.AddTextRenderTask(text, recordPoint_[0], recordPoint_[1], ANCHOR_LEFT | ANCHOR_TOP, argb, font, (int)(font.GetHeight() * s), whole);
    }

    // Scratch of a text's record, made with the context: a picture painted into all through play (the
    // town's) may first record a text in the middle of it.
    private readonly RectangleF recordRect_ = new RectangleF();
    private readonly float[] recordPoint_ = new float[2];

    // ---------------------------------------------------------------- font textures

    /// <summary>A line the platform rendered into a picture, kept while it is drawn.</summary>
    public sealed class FontTexture
    {
        public string Text;
        public Image? Image;
        public int Color;
        public int Size;
        public int LastFrame;
        public bool Bold;

        public FontTexture(string text, Image image, int color, int size)
        {
            Text = text;
            Image = image;
            Color = color;
            Size = size;
            LastFrame = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
        }
    }

    private static List<FontTexture> fontTextureList_ => fontTextureListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<FontTexture>> fontTextureListSlot_ = new ContextLocal<List<FontTexture>>(() => new List<FontTexture>());

    private static float outlineWidth_
    {
        get => outlineWidthSlot_.Value;
        set => outlineWidthSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<float> outlineWidthSlot_ = new ContextValue<float>(1);

    private static int outlineQuality_
    {
        get => outlineQualitySlot_.Value;
        set => outlineQualitySlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> outlineQualitySlot_ = new ContextValue<int>();

    private bool FontTextureBold_;
    private readonly List<bool> useFontTextureStack_ = new List<bool>();
    private int useFontTextureCount_;

    /// <summary>Whether a new context's font draws through font textures.</summary>
    public static bool DefaultUseFontTexture
    {
        get => defaultUseFontTextureSlot_.Value;
        set => defaultUseFontTextureSlot_.Value = value;
    }
    private static readonly ContextValue<bool> defaultUseFontTextureSlot_ = new ContextValue<bool>();

    /// <summary>The cached font textures, most recently used first.</summary>
    public static int FontTextureCount => fontTextureList_.Count;

    public void PushFontTexture(bool use)
    {
        Font font = _font();
        if (useFontTextureCount_ == useFontTextureStack_.Count) useFontTextureStack_.Add(font.UseFontTexture);
        else useFontTextureStack_[useFontTextureCount_] = font.UseFontTexture;
        useFontTextureCount_++;
        font.UseFontTexture = use;
    }

    public void PopFontTexture()
    {
        if (useFontTextureCount_ == 0)
        {
            return;
        }
        _font().UseFontTexture = useFontTextureStack_[--useFontTextureCount_];
    }

    private void _drawFontTexture(string text, float x, float y, int argb)
    {
        int a = (argb >> 24) & 0xFF;
        bool pushed = a <= 254;
        if (pushed)
        {
            PushRenderMode();
            SetRenderMode(OP_ADD, a, 255 - a);
        }
        try
        {
            float q = scale_ / 100f;
            if (FontTextureBold_)
            {
                Image? img = _fontTexture(text, argb, true);
                if (img != null)
                {
                    float w = outlineWidth_;
                    DrawScaledImage(img, x - w, y - w, img.GetWidth() / q, img.GetHeight() / q, 0, 0, img.GetWidth(), img.GetHeight());
                }
            }
            else
            {
                Image? img = _fontTexture(text, argb, false);
                if (img != null) DrawScaledImage(img, x, y, img.GetWidth() / q, img.GetHeight() / q, 0, 0, img.GetWidth(), img.GetHeight());
            }
        }
        finally
        {
            if (pushed) PopRenderMode();
        }
    }

    public Image? GetFontTexture(string? text) => _fontTexture(text ?? "null", color_, false);

    public Image? GetFontTextureBold(string? text) => _fontTexture(text ?? "null", color_, true);

    private Image? _fontTexture(string text, int argb, bool bold)
    {
        int now = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        Font font = _font();
        int size = (int)(font.GetHeight() * scale_ / 100f) * Font.GetFontTextureScale() / 100;
        for (int i = 0; i < fontTextureList_.Count; i++)
        {
            FontTexture f = fontTextureList_[i];
            if (f.Bold == bold && f.Size == size && ((f.Color ^ argb) & 0xFFFFFF) == 0 && f.Text == text)
            {
                f.LastFrame = now;
                if (i != 0)
                {
                    fontTextureList_.RemoveAt(i);
                    fontTextureList_.Insert(0, f);
                }
                return f.Image;
            }
        }
        if (fontTextureList_.Count > 100)
        {
            FontTexture last = fontTextureList_[^1];
            if (now - last.LastFrame > 5)
            {
                last.Dispose();
                fontTextureList_.RemoveAt(fontTextureList_.Count - 1);
            }
        }
        Image? image = bold
            ? VelmoPlugin.MakeFontTextureBold(text, argb | unchecked((int)0xFF000000), size, (int)(outlineWidth_ * scale_ / 100), outlineQuality_)
            : VelmoPlugin.MakeFontTexture(text, argb | unchecked((int)0xFF000000), size);
        if (image == null)
        {
            return null;
        }
        fontTextureList_.Insert(0, new FontTexture(text, image, argb, size) { Bold = bold });
        return image;
    }

    /// <summary>Releases every font texture not drawn for more than 40 frames (run after each frame update).</summary>
    public static void RemoveExpiredFontTextures(object? sender, EventArgs e)
    {
        int now = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        for (int i = fontTextureList_.Count - 1; i >= 0; i--)
        {
            if (now - fontTextureList_[i].LastFrame > 40)
            {
                fontTextureList_[i].Dispose();
                fontTextureList_.RemoveAt(i);
            }
        }
    }

    // ---------------------------------------------------------------- outlines and shadows

    public static void SetOutlineWidth(float width) => outlineWidth_ = width;

    public static float GetOutlineWidth() => outlineWidth_;

    public static void SetOutlineQuality(int quality) => outlineQuality_ = quality;

    public static int GetOutlineQuality() => outlineQuality_;

    public static void SetPictoColorEnabled(bool enable)
    {
    }

    private static readonly int[] BOLD_X = { -1, 0, 1, -1, 1, -1, 0, 1 };
    private static readonly int[] BOLD_Y = { -1, -1, -1, 0, 0, 1, 1, 1 };
    private static readonly int[] SHADOW_X = { 1, 0, 1 };
    private static readonly int[] SHADOW_Y = { 0, 1, 1 };

    public void DrawStringBold(string? str, float x, float y, int color) => DrawStringBold(null, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringBold(TextFormat? lf, string? str, float x, float y, int color) => DrawStringBold(lf, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringBold(string? str, float x, float y, int color, int anchor) => DrawStringBold(null, str, x, y, color, anchor);

    /// <summary>A string with an outline of <paramref name="color"/>: the rings of copies first, then the text in the current colour.</summary>
    public void DrawStringBold(TextFormat? lf, string? str, float x, float y, int color, int anchor) =>
        _drawRings(lf, str, x, y, color, anchor, BOLD_X, BOLD_Y, true, false);

    public void DrawStringShadow(string? str, float x, float y, int color) => DrawStringShadow(null, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringShadow(TextFormat? lf, string? str, float x, float y, int color) => DrawStringShadow(lf, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringShadow(string? str, float x, float y, int color, int anchor) => DrawStringShadow(null, str, x, y, color, anchor);

    /// <summary>A string with a shadow of <paramref name="color"/> one step right and down.</summary>
    public void DrawStringShadow(TextFormat? lf, string? str, float x, float y, int color, int anchor) =>
        _drawRings(lf, str, x, y, color, anchor, SHADOW_X, SHADOW_Y, false, false);

    public void DrawStringBold2(string? str, float x, float y, int color) => DrawStringBold2(null, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringBold2(TextFormat? lf, string? str, float x, float y, int color) => DrawStringBold2(lf, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringBold2(string? str, float x, float y, int color, int anchor) => DrawStringBold2(null, str, x, y, color, anchor);

    /// <summary>The outlined form through the text layout; the outline copies lose their colour tags.</summary>
    public void DrawStringBold2(TextFormat? lf, string? str, float x, float y, int color, int anchor) =>
        _drawRings(lf, str, x, y, color, anchor, BOLD_X, BOLD_Y, true, true);

    public void DrawStringShadow2(string? str, float x, float y, int color) => DrawStringShadow2(null, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringShadow2(TextFormat? lf, string? str, float x, float y, int color) => DrawStringShadow2(lf, str, x, y, color, ANCHOR_LEFT | ANCHOR_TOP);

    public void DrawStringShadow2(string? str, float x, float y, int color, int anchor) => DrawStringShadow2(null, str, x, y, color, anchor);

    public void DrawStringShadow2(TextFormat? lf, string? str, float x, float y, int color, int anchor) =>
        _drawRings(lf, str, x, y, color, anchor, SHADOW_X, SHADOW_Y, false, true);

    // While the copies of one outlined or shadowed line are drawn: the line as translated and its width,
    // found by the first copy and taken by the others, which draw the same text in the same font.
    private struct Ring
    {
        public bool kept;
        public string? source;
        public string? translated;
        public bool widthKnown;
        public float width;
    }

    private Ring ring_;

    /// <summary>
    /// The outline and shadow forms: copies of the text in <paramref name="color"/> at the ring offsets
    /// (rings 1 to quality + 1, at width × ring / count), then the text itself in the colour current at
    /// the call, which is current again afterwards. The layout forms ("2") skip translation and markup
    /// routing and draw their copies without colour tags.
    /// </summary>
    private void _drawRings(TextFormat? lf, string? str, float x, float y, int color, int anchor, int[] ox, int[] oy, bool bold, bool layout)
    {
        // The laid-out forms draw through the text layout, which keeps its own; a ring inside a ring keeps its own.
        Ring outer = ring_;
        ring_ = new Ring { kept = !layout };
        try
        {
            _drawRingsOnce(lf, str, x, y, color, anchor, ox, oy, bold, layout);
        }
        finally
        {
            ring_ = outer;
        }
    }

    private void _drawRingsOnce(TextFormat? lf, string? str, float x, float y, int color, int anchor, int[] ox, int[] oy, bool bold, bool layout)
    {
        int saved = color_;
        string text;
        if (layout)
        {
            text = str ?? "null";
        }
        else
        {
            text = Language.TranslateText(str ?? "null", true) ?? "null";
            if (PeekAutoTextLayout() && text.Contains('<'))
            {
                _drawRings(lf, text, x, y, color, anchor, ox, oy, bold, true);
                return;
            }
        }
        int restore = _beginTextFormat(lf, ref x, ref y, ref anchor, out bool locked);
        try
        {
            SetColor(color);
            if (bold && _font().UseFontTexture && isGUI_)
            {
                FontTextureBold_ = true;
                try
                {
                    _drawOne(text, x, y, anchor, layout);
                }
                finally
                {
                    FontTextureBold_ = false;
                }
            }
            else if (!layout && _drawRingsAtOnce(text, x, y, anchor, ox, oy, saved))
            {
                return;
            }
            else
            {
                string ring = layout ? TextLayout.RemoveColorTag(text) : text;
                int count = outlineQuality_ + 1;
                for (int i = 1; i <= count; i++)
                {
                    float d = outlineWidth_ * i / count;
                    for (int k = 0; k < ox.Length; k++)
                    {
                        _drawOne(ring, x + ox[k] * d, y + oy[k] * d, anchor, layout);
                    }
                }
            }
            SetColor(saved);
            _drawOne(text, x, y, anchor, layout);
        }
        finally
        {
            SetColor(saved);
            _endTextFormat(restore, locked);
        }
    }

    // Scratch of the thread that draws: where each copy of an outlined line stands and its colour.
    [ThreadStatic]
    private static Vector2[]? ringPlacesOfThread_;
    [ThreadStatic]
    private static Vector4[]? ringColoursOfThread_;

    /// <summary>
    /// The copies of a plain line (one ring) and then the line itself, straight on the screen, placed and
    /// coloured exactly as <see cref="_drawOne"/> would place each of them one by one, but laid out, measured
    /// and handed to the text renderer once. False, with nothing drawn, where the line would take another
    /// road (markup, line breaks, font textures, a bold face, GL queueing, an image target, several rings)
    /// or its copies would not come out at one size.
    /// </summary>
    private bool _drawRingsAtOnce(string str, float x, float y, int anchor, int[] ox, int[] oy, int lineColor)
    {
        var device = RenderHost.Device;
        Font font = _font();
        if (outlineQuality_ != 0 || !isGUI_ || glRender_ || device == null || font.UseFontTexture || font.GetFontStyle() != TextStyle.Plain)
        {
            return false;
        }
        // Each copy translates what it is given, as a line does.
        string text = Language.TranslateText(str, true) ?? "null";
        if (text.Length == 0 || (PeekAutoTextLayout() && text.Contains('<')) || (lineSpace_ != 0 && text.Contains('\n')))
        {
            return false;
        }
        int count = ox.Length + 1;
        Vector2[] places = ringPlacesOfThread_ is { } p && p.Length >= count ? p : (ringPlacesOfThread_ = new Vector2[Math.Max(count, 16)]);
        Vector4[] colours = ringColoursOfThread_ is { } c && c.Length >= count ? c : (ringColoursOfThread_ = new Vector4[Math.Max(count, 16)]);
        Profiler.BeginSample("DrawString");
        float d = outlineWidth_;
        float anchorX = 0, anchorY = 0;
        int lineAnchor = anchor;
        int restore = _beginTextFormat(null, ref anchorX, ref anchorY, ref lineAnchor, out bool locked);
        try
        {
            int used = font.GetHeight();
            float width = 0;
            if ((lineAnchor & (ANCHOR_CENTER | ANCHOR_RIGHT)) != 0)
            {
                width = font.StringWidthF(null, text);
            }
            int size = -1;
            for (int k = 0; k < count; k++)
            {
                // The same steps, in the same order, as a copy drawn alone takes.
                bool line = k == ox.Length;
                float cx = line ? x : x + ox[k] * d, cy = line ? y : y + oy[k] * d;
                cx += anchorX;
                cy += anchorY;
                if ((lineAnchor & (ANCHOR_CENTER | ANCHOR_RIGHT)) != 0)
                {
                    cx -= (lineAnchor & ANCHOR_CENTER) != 0 ? width * 0.5f : width;
                }
                if ((lineAnchor & ANCHOR_MIDDLE) != 0) cy -= used * 0.5f;
                else if ((lineAnchor & ANCHOR_BOTTOM) != 0) cy -= used;
                else if (fontScaleOffsetEnable && font.GetFontScale() > 0) cy += (used * 100 / font.GetFontScale() - used) / 2;
                if (fontScaleOffsetEnable)
                {
                    cy += font.GetOffset();
                }
                if (line && textBoxCount_ >= 0)
                {
                    _noteText(cx, cy, width > 0 ? width : font.StringWidthF(null, text), used);
                }
                int copySize = _toScreen(ref cx, ref cy, font);
                if (copySize <= 0 || (size != -1 && copySize != size))
                {
                    return false;
                }
                size = copySize;
                places[k] = new Vector2(cx, cy);
                colours[k] = ArgbToColor(_renderModeColor(line ? lineColor : color_));
            }
            UpdateGLClip();
            _emitCopies(device, text, size, places.AsSpan(0, count), colours.AsSpan(0, count), clipEnable_ ? clipRegion_ : null, _textPixelMatrix(device));
            if (Config.COUNT_ENABLE) Config.drawStringCount_ += count;
            return true;
        }
        finally
        {
            _endTextFormat(restore, locked);
            Profiler.EndSample();
        }
    }

    // Screen pixels, as _emitText: the copies of a line as the engine's text renderer draws them, inside the clip when given.
    private static void _emitCopies(IGraphicsDevice device, string text, int size, ReadOnlySpan<Vector2> places, ReadOnlySpan<Vector4> colours, Rectangle? clip,
        in Matrix4x4 projection)
    {
        ITextRenderer renderer = EngineFont.Current();
        using var pixels = new TextPixels(device, clip, projection);
        lock (renderer)
        {
            renderer.DrawCopies(device, text, size, places, colours);
        }
    }

    private void _drawOne(string text, float x, float y, int anchor, bool layout)
    {
        if (layout) DrawString2(null, text, x, y, anchor);
        else DrawString(null, text, x, y, anchor);
    }

    // ---------------------------------------------------------------- wrapped text

    public void DrawText(string? str, float x, float y, float width, int anchor) => DrawText(null, str, x, y, width, anchor);

    /// <summary>Text wrapped into <paramref name="width"/> through the text layout; a missing vertical anchor lays it out centred without moving y.</summary>
    public void DrawText(TextFormat? lf, string? str, float x, float y, float width, int anchor) =>
        _drawWrapped(lf, str, x, y, width, 0, anchor, null, null);

    public void DrawTextBold(string? str, float x, float y, float width, int color, int anchor) => DrawTextBold(null, str, x, y, width, color, anchor);

    public void DrawTextBold(TextFormat? lf, string? str, float x, float y, float width, int color, int anchor) =>
        _drawWrapped(lf, str, x, y, width, color, anchor, BOLD_TEXT_X, BOLD_TEXT_Y);

    public void DrawTextShadow(string? str, float x, float y, float width, int color, int anchor) => DrawTextShadow(null, str, x, y, width, color, anchor);

    public void DrawTextShadow(TextFormat? lf, string? str, float x, float y, float width, int color, int anchor) =>
        _drawWrapped(lf, str, x, y, width, color, anchor, SHADOW_TEXT_X, SHADOW_TEXT_Y);

    private static readonly int[] BOLD_TEXT_X = { -1, 0, 1, -1, 1, -1, 0, 1 };
    private static readonly int[] BOLD_TEXT_Y = { -1, -1, -1, 0, 0, 1, 1, 1 };
    private static readonly int[] SHADOW_TEXT_X = { 0, -1, 0 };
    private static readonly int[] SHADOW_TEXT_Y = { -1, 0, 0 };

    private void _drawWrapped(TextFormat? lf, string? str, float x, float y, float width, int color, int anchor, int[]? ox, int[]? oy)
    {
        string text = str ?? "null";
        int b = anchor;
        if ((b & (ANCHOR_TOP | ANCHOR_MIDDLE | ANCHOR_BOTTOM)) == 0) b |= ANCHOR_MIDDLE;
        int restore = _beginTextFormat(lf, ref x, ref y, ref b, out bool locked);
        try
        {
            int used = _font().GetHeight();
            if ((anchor & ANCHOR_MIDDLE) != 0) y -= used / 2;
            else if ((anchor & ANCHOR_BOTTOM) != 0) y -= used;
            if (ox != null && oy != null)
            {
                bool visible = TextLayout.IsPictographVisible();
                TextLayout.SetPictographVisible(false);
                try
                {
                    int count = outlineQuality_ + 1;
                    for (int i = 1; i <= count; i++)
                    {
                        float d = outlineWidth_ * i / count;
                        for (int k = 0; k < ox.Length; k++)
                        {
                            TextLayout.Draw(this, text, x + ox[k] * d, y + oy[k] * d, width, used, color, lineSpace_, b);
                        }
                    }
                }
                finally
                {
                    TextLayout.SetPictographVisible(visible);
                }
            }
            TextLayout.Draw(this, text, x, y, width, used, color_, lineSpace_, b);
        }
        finally
        {
            _endTextFormat(restore, locked);
        }
    }
}
