using System;
using System.Collections.Generic;

namespace Pugilora.Content;

/// <summary>
/// The picture of an id that is not drawn yet: a flat box of the catalogue's size in a colour of the
/// palette, outlined, with its number and name in tiny letters, so that it is plainly a placeholder and
/// says what belongs there. A sequence gets a sheet of such boxes, one per frame, each showing its frame
/// number first.
/// </summary>
public static class Placeholder
{
    // Fill colours by palette key, each with the key of a text colour that reads on it.
    private static readonly (char fill, char text)[] COLOURS =
    {
        ('b', 'h'), ('n', 'h'), ('s', 'h'), ('G', 'h'), ('p', 'h'), ('R', 'h'), ('o', 'k'), ('y', 'k'), ('l', 'k'), ('g', 'k'),
    };

    /// <summary>The widest sheet row; a sequence with more frames wraps to further rows.</summary>
    public const int SHEET_WIDTH = 2048;

    /// <summary>A stable colour choice for a name (the same in every build and on every machine).</summary>
    public static (uint fill, uint text, uint outline) ColoursOf(string name, Palette palette)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }
        (char fill, char text) = COLOURS[hash % (uint)COLOURS.Length];
        return (_key(palette, fill, 0xFF5A6FB0), _key(palette, text, 0xFFFFFFFF), _key(palette, 'k', 0xFF14101C));
    }

    private static uint _key(Palette palette, char key, uint fallback) => palette.TryGet(key, out uint argb) ? argb : fallback;

    /// <summary>One labelled box of <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static uint[] Picture(int number, string name, int width, int height, Palette palette)
    {
        var pixels = new uint[width * height];
        _box(pixels, width, 0, 0, width, height, ColoursOf(name, palette), null, number + " " + name);
        return pixels;
    }

    /// <summary>The frames' cells of a sequence: where frame f lies in the sheet.</summary>
    public static (int u, int v) CellOf(int frame, int width, int height)
    {
        int perRow = Math.Max(1, SHEET_WIDTH / width);
        return (frame % perRow * width, frame / perRow * height);
    }

    /// <summary>The sheet size of a sequence of <paramref name="frames"/> cells.</summary>
    public static (int width, int height) SheetSize(int frames, int width, int height)
    {
        int perRow = Math.Max(1, SHEET_WIDTH / width);
        int rows = (frames + perRow - 1) / perRow;
        return (Math.Min(frames, perRow) * width, rows * height);
    }

    /// <summary>A sheet of one labelled box per frame, the frame number ("3/8") on its first line.</summary>
    public static (int width, int height, uint[] pixels) Sheet(int number, string name, int width, int height, int frames, Palette palette)
    {
        (int sw, int sh) = SheetSize(frames, width, height);
        var pixels = new uint[sw * sh];
        var colours = ColoursOf(name, palette);
        for (int f = 0; f < frames; f++)
        {
            (int u, int v) = CellOf(f, width, height);
            _box(pixels, sw, u, v, width, height, colours, f + "/" + frames, number + " " + name);
        }
        return (sw, sh, pixels);
    }

    private static List<string> _lines(string? first, string label, int width)
    {
        var lines = new List<string>();
        if (first != null) lines.Add(first);
        lines.AddRange(TinyFont.Wrap(label, width));
        return lines;
    }

    private static void _box(uint[] pixels, int stride, int x0, int y0, int w, int h, (uint fill, uint text, uint outline) c, string? first, string label)
    {
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool edge = w >= 3 && h >= 3 && (x == 0 || y == 0 || x == w - 1 || y == h - 1);
                pixels[(y0 + y) * stride + x0 + x] = edge ? c.outline : c.fill;
            }
        }
        // The label sits inside the outline with a pixel of margin; what does not fit is cut.
        int inner = w - 4;
        if (inner < TinyFont.WIDTH || h < TinyFont.HEIGHT + 4) return;
        // A large box gets larger letters, as long as the whole label still fits.
        int scale = 1;
        List<string> lines = _lines(first, label, inner);
        for (int s = 3; s > 1; s--)
        {
            List<string> big = _lines(first, label, inner / s);
            if (big.Count * TinyFont.LINE * s <= h - 4 && big.TrueForAll(l => TinyFont.Measure(l) * s <= inner))
            {
                scale = s;
                lines = big;
                break;
            }
        }
        int y1 = y0 + 2;
        foreach (string line in lines)
        {
            if (y1 + TinyFont.HEIGHT * scale > y0 + h - 2) break;
            TinyFont.Draw(pixels, stride, x0 + 2, y0 + 2, inner, h - 4, x0 + 2, y1, line, c.text, scale);
            y1 += TinyFont.LINE * scale;
        }
    }
}
