using System;
using System.Collections.Generic;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// Numbers and short number texts drawn glyph by glyph from the digit frames of a pack's sprite sequence
/// (frames 0 to 9 the digits, 10 the slash, 11 the minus, 14 the comma) or from the cells of one image
/// strip laid out the same way. Every glyph sits at its own place, one advance (padding plus the scaled
/// cell width) after the one before, and is scaled about its own top-left corner, so the width the caller
/// anchors by is the width on the screen. A comma takes half an advance of its own: drawn in the gap between
/// two digits with no room, it sat on their feet and "580,850" read as "580850".
/// </summary>
public static class NumImage
{
    public const int FRAME_SLASH = 10;
    public const int FRAME_MINUS = 11;
    public const int FRAME_COMMA = 14;

    // The one image swapped in for a glyph's own; reused so that a frame's numbers allocate nothing.
    [ThreadStatic]
    private static Dictionary<int, Image>? swapOfThread_;

    private static Dictionary<int, Image> swap_ => swapOfThread_ ??= new Dictionary<int, Image>(1);

    /// <summary>A whole number, without prefix or suffix; answers the number of characters drawn.</summary>
    public static int Draw(Graphics g, int seb, long value, int x, int y, int padding, int anchor, ResourceManager? rm, int scale, int w, int h,
        int lineNo, int imageId, int[]? plusYs, bool[]? isVisibleChars, int decimalPoint) =>
        Draw(g, seb, value, null, null, x, y, padding, anchor, rm, scale, w, h, lineNo, imageId, plusYs, isVisibleChars, decimalPoint);

    /// <summary>
    /// A whole number between a prefix and a suffix (their characters drawn as frame code − 48, spaces left
    /// empty); answers the number of characters: prefix, sign, digits and suffix.
    /// </summary>
    public static int Draw(Graphics g, int seb, long value, string? header, string? footer, int x, int y, int padding, int anchor, ResourceManager? rm,
        int scale, int w, int h, int lineNo, int imageId, int[]? plusYs, bool[]? isVisibleChars, int decimalPoint)
    {
        Seb? sequence = _sequence(rm, seb);
        _cellSize(sequence, ref w, ref h);
        bool negative = value < 0;
        // The magnitude as unsigned, so that the most negative value has digits too.
        ulong magnitude = negative ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        Span<byte> digits = stackalloc byte[20];
        int n = 0;
        do
        {
            digits[n++] = (byte)(magnitude % 10);
            magnitude /= 10;
        }
        while (magnitude != 0);
        int prefix = header?.Length ?? 0, suffix = footer?.Length ?? 0;
        int characters = prefix + (negative ? 1 : 0) + n + suffix;
        int c = padding + scale * w / 100;
        int width = characters * c - padding;
        _anchor(anchor, width, scale, h, ref x, ref y);
        if (sequence == null)
        {
            return characters;
        }
        g.NoteTextBox(x, y, width, scale * h / 100);
        Dictionary<int, Image>? swap = null;
        if (imageId != -1)
        {
            swap = _swapFor(sequence, rm!, digits[n - 1], lineNo, imageId);
        }
        int index = 0;
        for (int i = 0; i < prefix; i++, index++, x += c)
        {
            char ch = header![i];
            if (ch != ' ' && _visible(isVisibleChars, index)) _glyph(g, sequence, rm!.img, null, ch - '0', lineNo, x, y + _plusY(plusYs, index), scale);
        }
        if (negative)
        {
            if (_visible(isVisibleChars, index)) _glyph(g, sequence, rm!.img, swap, FRAME_MINUS, lineNo, x, y + _plusY(plusYs, index), scale);
            index++;
            x += c;
        }
        for (int i = n - 1; i >= 0; i--, index++, x += c)
        {
            if (_visible(isVisibleChars, index)) _glyph(g, sequence, rm!.img, swap, digits[i], lineNo, x, y + _plusY(plusYs, index), scale);
        }
        for (int i = 0; i < suffix; i++, index++, x += c)
        {
            char ch = footer![i];
            if (ch != ' ' && _visible(isVisibleChars, index)) _glyph(g, sequence, rm!.img, null, ch - '0', lineNo, x, y + _plusY(plusYs, index), scale);
        }
        swap?.Clear();
        return characters;
    }

    /// <summary>
    /// A short text of digits and signs (a formatted amount, a date, a unit letter); commas take no room.
    /// Answers the width the text takes, in screen pixels.
    /// </summary>
    public static int Draw(Graphics g, int seb, string? value, int x, int y, int padding, int anchor, ResourceManager? rm, int scale, int w, int h,
        int lineNo, int imageId, int[]? plusYs, bool[]? isVisibleChars, int decimalPoint) =>
        DrawChars(g, seb, (value ?? "").AsSpan(), x, y, padding, anchor, rm, scale, w, h, lineNo, imageId, plusYs, isVisibleChars, decimalPoint);

    /// <summary>
    /// The same from characters the caller wrote where it likes (an amount formatted on the stack), so that a
    /// number that changes every frame needs no text of its own.
    /// </summary>
    public static int DrawChars(Graphics g, int seb, ReadOnlySpan<char> text, int x, int y, int padding, int anchor, ResourceManager? rm, int scale,
        int w, int h, int lineNo, int imageId, int[]? plusYs, bool[]? isVisibleChars, int decimalPoint)
    {
        Seb? sequence = _sequence(rm, seb);
        _cellSize(sequence, ref w, ref h);
        int c = padding + scale * w / 100;
        int width = _width(text, c, padding);
        _anchor(anchor, width, scale, h, ref x, ref y);
        if (sequence == null)
        {
            return width;
        }
        g.NoteTextBox(x, y, width, scale * h / 100);
        Image? replacement = imageId != -1 && imageId >= 0 && imageId < rm!.img.Length ? rm.img[imageId] : null;
        Dictionary<int, Image>? swap = replacement != null ? swap_ : null;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (ch != ' ' && _visible(isVisibleChars, i))
            {
                _place(ch, c, scale, w, h, decimalPoint, out int frame, out int dx, out int dy);
                if (swap != null) _swapOwn(sequence, swap, frame, lineNo, replacement!);
                _glyph(g, sequence, rm!.img, swap, frame, lineNo, x + dx, y + dy + _plusY(plusYs, i), scale);
            }
            x += ch == ',' ? _commaAdvance(c) : c;
        }
        swap?.Clear();
        return width;
    }

    /// <summary>
    /// The same text drawn from the cells of one image strip: cell k is the rectangle (w × k, 0, w, h), w
    /// being the image width over <paramref name="splitNum"/> unless given. Answers the width.
    /// </summary>
    public static int DrawImage(Graphics g, int imageId, string? value, int x, int y, int padding, int anchor, int splitNum, ResourceManager? rm, int scale,
        int w, int h, int[]? plusYs, bool[]? isVisibleChar, int decimalPoint)
    {
        Image? image = rm != null && imageId >= 0 && imageId < rm.img.Length ? rm.img[imageId] : null;
        if (w == -1) w = image != null && splitNum > 0 ? image.GetWidth() / splitNum : 0;
        if (h == -1) h = image?.GetHeight() ?? 0;
        string text = value ?? "";
        int c = padding + scale * w / 100;
        int width = _width(text, c, padding);
        _anchor(anchor, width, scale, h, ref x, ref y);
        if (image == null)
        {
            return width;
        }
        g.NoteTextBox(x, y, width, scale * h / 100);
        int cells = w > 0 ? image.GetWidth() / w : 0;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (ch != ' ' && _visible(isVisibleChar, i))
            {
                _place(ch, c, scale, w, h, decimalPoint, out int cell, out int dx, out int dy);
                // A character the strip has no cell for is left empty rather than read from beside the strip.
                if (cell >= 0 && cell < cells)
                {
                    int gx = x + dx, gy = y + dy + _plusY(plusYs, i);
                    if (scale == 100)
                    {
                        g.DrawImage(image, gx, gy, w * cell, 0, w, h);
                    }
                    else
                    {
                        _pushScale(g, scale, gx, gy);
                        g.DrawImage(image, 0, 0, w * cell, 0, w, h);
                        _popScale(g);
                    }
                }
            }
            x += ch == ',' ? _commaAdvance(c) : c;
        }
        return width;
    }

    // ---------------------------------------------------------------- shared rules

    private static Seb? _sequence(ResourceManager? rm, int seb) =>
        rm != null && seb >= 0 && seb < rm.seb.Length ? rm.seb[seb] : null;

    // Unknown sizes (−1) are those of the cell of frame 0, layer 0.
    /// <summary>
    /// Where <see cref="Draw(Graphics, int, long, int, int, int, int, ResourceManager?, int, int, int, int, int, int[], bool[], int)"/>
    /// puts a whole number in its natural cells, drawing nothing: its left column, top row, width and height.
    /// </summary>
    public static (int Left, int Top, int Width, int Height) Bounds(int seb, long value, int x, int y, int padding, int anchor, ResourceManager? rm, int scale)
    {
        int characters = value < 0 ? 2 : 1;
        for (long rest = value / 10; rest != 0; rest /= 10)
        {
            characters++;
        }
        return _bounds(rm, seb, characters, x, y, padding, anchor, scale);
    }

    /// <summary>The same for a short text of digits and signs, as <see cref="DrawChars"/> puts it.</summary>
    public static (int Left, int Top, int Width, int Height) Bounds(int seb, ReadOnlySpan<char> text, int x, int y, int padding, int anchor, ResourceManager? rm, int scale)
    {
        Seb? sequence = _sequence(rm, seb);
        int w = -1, h = -1;
        _cellSize(sequence, ref w, ref h);
        int width = _width(text, padding + scale * w / 100, padding);
        _anchor(anchor, width, scale, h, ref x, ref y);
        return (x, y, width, scale * h / 100);
    }

    private static (int Left, int Top, int Width, int Height) _bounds(ResourceManager? rm, int seb, int characters, int x, int y, int padding, int anchor, int scale)
    {
        Seb? sequence = _sequence(rm, seb);
        int w = -1, h = -1;
        _cellSize(sequence, ref w, ref h);
        int width = characters * (padding + scale * w / 100) - padding;
        _anchor(anchor, width, scale, h, ref x, ref y);
        return (x, y, width, scale * h / 100);
    }

    private static void _cellSize(Seb? sequence, ref int w, ref int h)
    {
        if (w != -1 && h != -1) return;
        int[]? cell = sequence != null && sequence.GetMaxFrame() > 0 && sequence.GetLayersNum() > 0 ? sequence.GetSpriteLocal(0, 0) : null;
        if (w == -1) w = cell?[Seb.SP_W] ?? 0;
        if (h == -1) h = cell?[Seb.SP_H] ?? 0;
    }

    // Centring moves by half the width truncated toward zero (an empty text is −padding wide).
    private static void _anchor(int anchor, int width, int scale, int h, ref int x, ref int y)
    {
        if ((anchor & Graphics.ANCHOR_CENTER) != 0) x += width / -2;
        else if ((anchor & Graphics.ANCHOR_RIGHT) != 0) x -= width;
        if ((anchor & Graphics.ANCHOR_MIDDLE) != 0) y -= scale * h / 200;
        else if ((anchor & Graphics.ANCHOR_BOTTOM) != 0) y -= scale * h / 100;
    }

    // The width of a text: an advance a character, half of one a comma, less the padding after the last.
    private static int _width(ReadOnlySpan<char> text, int c, int padding)
    {
        int width = -padding;
        foreach (char ch in text)
        {
            width += ch == ',' ? _commaAdvance(c) : c;
        }
        return width;
    }

    // The room a comma takes: half a digit's advance, which the comma's glyph is drawn to stand in the middle of.
    private static int _commaAdvance(int c) => c / 2;

    // The frame (or strip cell) of a text character and the small shifts of the narrow signs.
    private static void _place(char ch, int c, int scale, int w, int h, int decimalPoint, out int frame, out int dx, out int dy)
    {
        dx = 0;
        dy = 0;
        switch (ch)
        {
            case '-':
                frame = FRAME_MINUS;
                break;
            case '/':
                frame = FRAME_SLASH;
                dx = 1;
                break;
            case '.':
                frame = decimalPoint;
                dx = -((c + scale * w / 400) / 4);
                break;
            case ',':
                frame = FRAME_COMMA;
                dy = h * scale / 400;
                break;
            default:
                frame = ch < 'a' ? ch - '0' : ch <= 'z' ? ch - 'a' : -1;
                break;
        }
    }

    private static bool _visible(bool[]? isVisible, int index) => isVisible == null || index >= isVisible.Length || isVisible[index];

    private static int _plusY(int[]? plusYs, int index) => plusYs == null || index >= plusYs.Length ? 0 : plusYs[index];

    // The sign and digits of a value take pack image imageId in place of the image the leading digit's cell uses.
    private static Dictionary<int, Image>? _swapFor(Seb sequence, ResourceManager rm, int leadingDigit, int lineNo, int imageId)
    {
        Image? image = imageId >= 0 && imageId < rm.img.Length ? rm.img[imageId] : null;
        int layer = lineNo < 0 ? 0 : lineNo;
        if (image == null || leadingDigit >= sequence.GetMaxFrame() || layer >= sequence.GetLayersNum()) return null;
        int[]? cell = sequence.GetSpriteLocal(leadingDigit, layer);
        if (cell == null || cell[Seb.SP_TEX_ID] < 0) return null;
        Dictionary<int, Image> swap = swap_;
        swap.Clear();
        swap[cell[Seb.SP_TEX_ID]] = image;
        return swap;
    }

    // A text's glyph takes the replacement in place of whatever image its own cell uses.
    private static void _swapOwn(Seb sequence, Dictionary<int, Image> swap, int frame, int lineNo, Image replacement)
    {
        swap.Clear();
        int layer = lineNo < 0 ? 0 : lineNo;
        if (frame < 0 || frame >= sequence.GetMaxFrame() || layer >= sequence.GetLayersNum()) return;
        int[]? cell = sequence.GetSpriteLocal(frame, layer);
        if (cell != null && cell[Seb.SP_TEX_ID] >= 0) swap[cell[Seb.SP_TEX_ID]] = replacement;
    }

    // One glyph; a frame the sequence does not have (a letter past its frames, a sign below '0') draws nothing.
    private static void _glyph(Graphics g, Seb sequence, Image?[] images, Dictionary<int, Image>? swap, int frame, int lineNo, int x, int y, int scale)
    {
        if (frame < 0 || frame >= sequence.GetMaxFrame() || lineNo >= sequence.GetLayersNum()) return;
        if (scale == 100)
        {
            sequence.DrawFrame(g, x, y, images, swap, frame, lineNo);
            return;
        }
        _pushScale(g, scale, x, y);
        sequence.DrawFrame(g, 0, 0, images, swap, frame, lineNo);
        _popScale(g);
    }

    // The glyph's corner becomes the origin and the glyph is drawn at (0, 0) under the scale, so it is
    // scaled about that corner whether a local matrix acts before or after a primitive's own position.
    private static void _pushScale(Graphics g, int scale, int x, int y)
    {
        g.PushOrigin(x, y, true);
        g.PushMatrix(Matrix.ScaleTemporary(scale / 100f, scale / 100f));
    }

    private static void _popScale(Graphics g)
    {
        g.PopMatrix();
        g.PopOrigin();
    }
}
