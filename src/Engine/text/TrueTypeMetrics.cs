using System;
using System.Buffers.Binary;

namespace Pugilora.Engine;

/// <summary>
/// Horizontal metrics read straight from a TrueType file (cmap, hhea, hmtx): the advance of every glyph,
/// blank ones included, which the rasteriser leaves out for glyphs without pixels (such as U+3000).
/// Scaled the way the rasteriser scales: pixel height over hhea ascent − descent.
/// </summary>
internal sealed class TrueTypeMetrics
{
    private readonly byte[] font_;
    private readonly int hmtx_;
    private readonly int numberOfHMetrics_;
    private readonly int cmapSubtable_;
    private readonly int cmapFormat_;
    private readonly float unitsPerPixelHeight_;

    public TrueTypeMetrics(byte[] font)
    {
        font_ = font;
        int cmap = _table("cmap"), hhea = _table("hhea"), hmtx = _table("hmtx");
        if (cmap < 0 || hhea < 0 || hmtx < 0) throw new FormatException("the font lacks a cmap, hhea or hmtx table");
        int ascent = _i16(hhea + 4), descent = _i16(hhea + 6);
        unitsPerPixelHeight_ = ascent - descent;
        if (unitsPerPixelHeight_ <= 0) throw new FormatException("the font's ascent and descent are broken");
        numberOfHMetrics_ = _u16(hhea + 34);
        if (numberOfHMetrics_ == 0) throw new FormatException("the font has no horizontal metrics");
        hmtx_ = hmtx;
        _need(hmtx_ + numberOfHMetrics_ * 4);
        // Prefer a full Unicode map (format 12), else the BMP map (format 4).
        int best = -1, bestFormat = 0;
        int n = _u16(cmap + 2);
        for (int i = 0; i < n; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = _u16(rec), encoding = _u16(rec + 2);
            int sub = cmap + (int)_u32(rec + 4);
            int format = _u16(sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            if (format == 12 && bestFormat != 12) { best = sub; bestFormat = 12; }
            else if (format == 4 && bestFormat == 0) { best = sub; bestFormat = 4; }
        }
        if (best < 0) throw new FormatException("the font has no Unicode character map");
        cmapSubtable_ = best;
        cmapFormat_ = bestFormat;
    }

    /// <summary>The glyph index of a code point; 0 when the font has none.</summary>
    public int GlyphIndex(int codePoint)
    {
        if (codePoint < 0) return 0;
        int t = cmapSubtable_;
        if (cmapFormat_ == 12)
        {
            long groups = _u32(t + 12);
            long lo = 0, hi = groups - 1;
            while (lo <= hi)
            {
                long mid = (lo + hi) / 2;
                int g = t + 16 + (int)mid * 12;
                long start = _u32(g), end = _u32(g + 4);
                if (codePoint < start) hi = mid - 1;
                else if (codePoint > end) lo = mid + 1;
                else return (int)(_u32(g + 8) + (codePoint - start));
            }
            return 0;
        }
        if (codePoint > 0xFFFF) return 0;
        int segX2 = _u16(t + 6);
        int ends = t + 14, starts = ends + segX2 + 2, deltas = starts + segX2, offsets = deltas + segX2;
        for (int s = 0; s < segX2; s += 2)
        {
            int end = _u16(ends + s);
            if (codePoint > end) continue;
            int start = _u16(starts + s);
            if (codePoint < start) return 0;
            int delta = _i16(deltas + s), offset = _u16(offsets + s);
            if (offset == 0) return (codePoint + delta) & 0xFFFF;
            int at = offsets + s + offset + (codePoint - start) * 2;
            int glyph = _u16(at);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>The advance of a code point at a pixel height, truncated to whole pixels as the rasteriser does.</summary>
    public int Advance(int codePoint, int pixelHeight)
    {
        int glyph = GlyphIndex(codePoint);
        int i = Math.Min(glyph, numberOfHMetrics_ - 1);
        int units = _u16(hmtx_ + i * 4);
        return (int)(units * (pixelHeight / unitsPerPixelHeight_));
    }

    private int _table(string tag)
    {
        int n = _u16(4);
        for (int i = 0; i < n; i++)
        {
            int rec = 12 + i * 16;
            _need(rec + 16);
            if (font_[rec] == tag[0] && font_[rec + 1] == tag[1] && font_[rec + 2] == tag[2] && font_[rec + 3] == tag[3])
            {
                long off = _u32(rec + 8);
                if (off <= 0 || off >= font_.Length) throw new FormatException($"the font's {tag} table lies outside the file");
                return (int)off;
            }
        }
        return -1;
    }

    private void _need(int end)
    {
        if (end < 0 || end > font_.Length) throw new FormatException("the font file is cut short");
    }

    private int _u16(int at) { _need(at + 2); return BinaryPrimitives.ReadUInt16BigEndian(font_.AsSpan(at)); }
    private int _i16(int at) { _need(at + 2); return BinaryPrimitives.ReadInt16BigEndian(font_.AsSpan(at)); }
    private long _u32(int at) { _need(at + 4); return BinaryPrimitives.ReadUInt32BigEndian(font_.AsSpan(at)); }
}
