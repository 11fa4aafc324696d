using System;
using System.Globalization;
using System.Text;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace ext.util;

// Sprite lines, tiled pictures, stretched bars and number pictures.
public static partial class Lib
{
    // The number sequences' frames of the characters that are not digits.
    private const int NUM_FRAME_PLUS = 14;
    private const int NUM_FRAME_PERCENT = 23;

    [ThreadStatic] private static StringBuilder? sbT_;

    /// <summary>The builder <see cref="NumToPic"/> fills, shared by its calls on the thread.</summary>
    public static StringBuilder sb_ => sbT_ ??= new StringBuilder();

    /// <summary>Line <paramref name="lineNo"/> of the sequence's current frame.</summary>
    public static void DrawSebLine(Graphics g, ResourceManager res, int x, int y, int seb, int lineNo) => res.seb[seb]!.Draw(g, x, y, res.img, lineNo);

    /// <summary>Line <paramref name="lineNo"/> of frame <paramref name="frame"/>.</summary>
    public static void DrawSebLine(Graphics g, ResourceManager res, int x, int y, int seb, int frame, int lineNo) =>
        res.seb[seb]!.DrawFrame(g, x, y, res.img, frame, lineNo);

    /// <summary>
    /// The picture repeated from left to right over <paramref name="width"/>, each copy its rows from
    /// <paramref name="sy"/> down <paramref name="maxHeight"/>; the last copy is the left part that fits.
    /// A picture without width draws nothing: it could never cover the width.
    /// </summary>
    public static void DrawRepeatImageW(Graphics g, Image img, int x, int y, int width, int sy, int maxHeight)
    {
        int w = img.GetWidth();
        if (w < 1)
        {
            return;
        }
        for (; width > 0; x += w, width -= w)
        {
            g.DrawImage(img, x, y, 0, sy, Math.Min(width, w), maxHeight);
        }
    }

    public static void DrawRepeatImageW(Graphics g, Image img, int x, int y, int width, int sy) => DrawRepeatImageW(g, img, x, y, width, sy, img.GetHeight());

    public static void DrawRepeatImageW(Graphics g, Image img, int x, int y, int width) => DrawRepeatImageW(g, img, x, y, width, 0, img.GetHeight());

    /// <summary>The picture repeated over a width × height area, row by row; each row is handed the height still left.</summary>
    public static void DrawRepeatImage(Graphics g, Image img, int x, int y, int width, int height)
    {
        int h = img.GetHeight();
        if (h < 1)
        {
            return;
        }
        for (; height > 0; y += h, height -= h)
        {
            DrawRepeatImageW(g, img, x, y, width, 0, height);
        }
    }

    public static void DrawRepeatSebW(Graphics g, Seb seb, int x, int y, int width) => DrawRepeatSebW(g, seb, x, y, width, 0);

    /// <summary>The whole picture of the sequence's first cell (frame 0, line 0) repeated across; the cell's own cut is not used.</summary>
    public static void DrawRepeatSebW(Graphics g, Seb seb, int x, int y, int width, int sy) => DrawRepeatImageW(g, _firstImage(seb), x, y, width, sy);

    public static void DrawRepeatSeb(Graphics g, Seb seb, int x, int y, int width, int height) => DrawRepeatImage(g, _firstImage(seb), x, y, width, height);

    private static Image _firstImage(Seb seb) => seb.GetManager()!.img[seb.GetSprite(0, 0)![Seb.SP_TEX_ID]]!;

    public static void DrawWide(Graphics g, ResourceManager res, int seb, int x, int y, int width) => DrawWide(g, res, seb, x, y, width, 0);

    /// <summary>
    /// A bar about <paramref name="width"/> wide from a three-frame sequence: the ends (frames 0 and 2) at
    /// their size, the middle (frame 1) tiled between them, its last piece cut from the left. Centred or
    /// right-aligned on x by the anchor; never narrower than its two ends.
    /// </summary>
    public static void DrawWide(Graphics g, ResourceManager res, int seb, int x, int y, int width, int anchor)
    {
        Seb s = res.seb[seb]!;
        // One line's cell is the sequence's scratch, rewritten by every lookup: take the widths first.
        int left = _cellWidth(s, 0), middle = _cellWidth(s, 1), right = _cellWidth(s, 2);
        int mid = Math.Max(width - left - right, 0);
        int total = left + mid + right;
        if ((anchor & Graphics.ANCHOR_CENTER) != 0) x -= total / 2;
        else if ((anchor & Graphics.ANCHOR_RIGHT) != 0) x -= total;
        int o = _piece(g, res, s, 0, x, y, left);
        for (; mid > 0 && middle > 0; mid -= middle)
        {
            o += _piece(g, res, s, 1, x + o, y, Math.Min(mid, middle));
        }
        _piece(g, res, s, 2, x + o, y, right);
    }

    private static int _cellWidth(Seb s, int frame) => s.GetSprite(frame, 0)![Seb.SP_W];

    // One frame's line-0 cell at its offset from (x, y), the left part of the given width; answers that width.
    private static int _piece(Graphics g, ResourceManager res, Seb s, int frame, int x, int y, int width)
    {
        int[] c = s.GetSprite(frame, 0)!;
        g.DrawImage(res.img[c[Seb.SP_TEX_ID]], x + c[Seb.SP_TRANS_X], y + c[Seb.SP_TRANS_Y], c[Seb.SP_U], c[Seb.SP_V], width, c[Seb.SP_H]);
        return width;
    }

    public static int GetNumImageWidth(string value, int seb) => GetNumImageWidth(value, seb, 0);

    /// <summary>
    /// The width of a number text with every character as wide as the digit 0 and <paramref name="padding"/>
    /// between: a point is one pixel, a comma nothing.
    /// </summary>
    public static int GetNumImageWidth(string value, int seb, int padding)
    {
        int d = _cellWidth(_numbers(seb), 0);
        int width = padding;
        foreach (char c in value)
        {
            if (c == ',') continue;
            width += c == '.' ? padding + 1 : padding + d;
        }
        return width;
    }

    /// <summary>
    /// The width of one character's picture in a number sequence of the common pack: the digits, "+" and
    /// "%"; a comma takes none. A character the sequence has no picture for is refused by name.
    /// </summary>
    public static int GetNumImageWidth(char c, int sebId)
    {
        if (c == ',')
        {
            return 0;
        }
        int frame = c == '%' ? NUM_FRAME_PERCENT : c == '+' ? NUM_FRAME_PLUS : c - '0';
        Seb s = _numbers(sebId);
        int[]? cell = frame >= 0 && frame < s.GetMaxFrame() ? s.GetSprite(frame, 0) : null;
        if (cell == null)
        {
            throw new ArgumentException("the number sequence " + sebId + " has no picture for '" + c + "'", nameof(c));
        }
        return cell[Seb.SP_W];
    }

    /// <summary>
    /// The common pack as the resources hold it now (it is loaded, and may be replaced, while the program
    /// runs): the number pictures come from it. The resources hand the way to it over as the program loads,
    /// so the utilities need not know where the packs are kept.
    /// </summary>
    public static Func<ResourceManager?>? CommonPack { get; set; }

    private static Seb _numbers(int sebId) =>
        (CommonPack?.Invoke() ?? throw new InvalidOperationException("the number pictures' common pack is not loaded")).seb[sebId]!;

    public static int MeasureNumImageWidth(string value, int sebId)
    {
        int width = 0;
        foreach (char c in value)
        {
            width += GetNumImageWidth(c, sebId);
        }
        return width;
    }

    public static int MeasureNumImageWidth(long value, int sebId) => MeasureNumImageWidth(value.ToString(CultureInfo.InvariantCulture), sebId);

    /// <summary>
    /// The number as pictograph markup, one "num0_" picture per character. The minus sign is always "-",
    /// whatever the culture, since the pictures are named after it.
    /// </summary>
    public static string NumToPic(int value)
    {
        StringBuilder sb = sb_.Clear();
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int n, default, CultureInfo.InvariantCulture);
        foreach (char ch in digits[..n])
        {
            sb.Append("<pic=num0_").Append(ch).Append('>');
        }
        return sb.ToString();
    }

    /// <summary>The display width in half-width units: 1 for each half-width character, 2 for any other.</summary>
    public static int GetStringLength(string s)
    {
        int length = 0;
        foreach (char c in s)
        {
            length += IsSimpleChara(c) ? 1 : 2;
        }
        return length;
    }

    // Printable ASCII and the half-width katakana block.
    private static bool IsSimpleChara(char c) => c is >= '\u0020' and <= '\u007E' or >= '\uFF61' and <= '\uFF9F';
}
