using System;
using System.Buffers.Binary;

namespace Pugilora.Engine;

/// <summary>
/// Horizontal metrics read straight from a TrueType file (cmap, hhea, hmtx): the advance of every glyph,
/// blank ones included, which the rasteriser leaves out for glyphs without pixels (such as U+3000).
/// Scaled the way the rasteriser scales: pixel height over hhea ascent − descent.
/// </summary>
/// <remarks>
/// The rasteriser reads the file without any bounds checks of its own, so whatever it will read is checked
/// here first and a file that fails is refused with a <see cref="FormatException"/>: the table directory,
/// the character map the rasteriser picks (the last Unicode one, which is also the one read here, so both
/// agree on every glyph), the metrics, and through <see cref="TrueTypeOutlines"/> the glyph locations and
/// outlines.
/// </remarks>
internal sealed class TrueTypeMetrics
{
    private readonly FontBytes font_;
    private readonly int hmtx_;
    private readonly int numberOfHMetrics_;
    private readonly int cmapSubtable_;
    private readonly int cmapFormat_;
    private readonly float unitsPerPixelHeight_;

    public TrueTypeMetrics(FontBytes font)
    {
        font_ = font;
        int tables = _u16(4);
        // The rasteriser walks the whole directory when it looks for a table the font lacks.
        _need(12 + tables * 16);
        var cmap = Table(font, "cmap");
        var hhea = Table(font, "hhea");
        var hmtx = Table(font, "hmtx");
        if (cmap.Offset < 0 || hhea.Offset < 0 || hmtx.Offset < 0) throw new FormatException("the font lacks a cmap, hhea or hmtx table");
        if (hhea.Length < 36) throw new FormatException("the font's hhea table is cut short");
        int ascent = _i16(hhea.Offset + 4), descent = _i16(hhea.Offset + 6);
        unitsPerPixelHeight_ = ascent - descent;
        if (unitsPerPixelHeight_ <= 0) throw new FormatException("the font's ascent and descent are broken");
        numberOfHMetrics_ = _u16(hhea.Offset + 34);
        if (numberOfHMetrics_ == 0) throw new FormatException("the font has no horizontal metrics");
        hmtx_ = hmtx.Offset;
        if (numberOfHMetrics_ * 4L > hmtx.Length) throw new FormatException("the font's hmtx table is shorter than hhea says");
        Outlines = new TrueTypeOutlines(font);
        (cmapSubtable_, cmapFormat_) = _characterMap(cmap.Offset, cmap.Length);
    }

    /// <summary>The glyph locations and outlines, checked.</summary>
    public TrueTypeOutlines Outlines { get; }

    /// <summary>The place and length of a table in the file (−1 when absent); the first entry of that tag
    /// counts, as it does for the rasteriser. A table that does not lie wholly in the file is refused.</summary>
    internal static (int Offset, int Length) Table(FontBytes font, string tag)
    {
        int n = BinaryPrimitives.ReadUInt16BigEndian(font.Span[4..]);
        for (int i = 0; i < n; i++)
        {
            int rec = 12 + i * 16;
            if (rec + 16 > font.Length) throw new FormatException("the font file is cut short");
            if (font[rec] == tag[0] && font[rec + 1] == tag[1] && font[rec + 2] == tag[2] && font[rec + 3] == tag[3])
            {
                long off = BinaryPrimitives.ReadUInt32BigEndian(font.Span[(rec + 8)..]);
                long length = BinaryPrimitives.ReadUInt32BigEndian(font.Span[(rec + 12)..]);
                if (off <= 0 || off + length > font.Length) throw new FormatException($"the font's {tag} table lies outside the file");
                return ((int)off, (int)length);
            }
        }
        return (-1, 0);
    }

    // The map the rasteriser uses: the last record of the Unicode platform, or of the Microsoft platform in
    // its BMP or full Unicode encoding. Its format must be one read here (4 or 12), and every place a
    // look-up can reach must lie inside the cmap table.
    private (int, int) _characterMap(int cmap, int length)
    {
        if (length < 4) throw new FormatException("the font's cmap table is cut short");
        int end = cmap + length;
        int n = _u16(cmap + 2);
        if (4 + n * 8L > length) throw new FormatException("the font's cmap records run past the table");
        int chosen = -1;
        for (int i = 0; i < n; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = _u16(rec), encoding = _u16(rec + 2);
            if (platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))
            {
                long sub = cmap + _u32(rec + 4);
                if (sub + 2 > end) throw new FormatException("a character map of the font lies outside its cmap table");
                chosen = (int)sub;
            }
        }
        if (chosen < 0) throw new FormatException("the font has no Unicode character map");
        int format = _u16(chosen);
        if (format == 4) _checkFormat4(chosen, end);
        else if (format == 12) _checkFormat12(chosen, end);
        else throw new FormatException("the font's Unicode character map is of format " + format + ", which is not read");
        return (chosen, format);
    }

    private void _checkFormat4(int t, int end)
    {
        if (t + 14 > end) throw new FormatException("the font's character map is cut short");
        int segX2 = _u16(t + 6);
        int segments = segX2 / 2;
        if (segments == 0 || (segX2 & 1) != 0) throw new FormatException("the font's character map has a broken segment count");
        // Ends, a pad, starts, deltas and range offsets, two bytes a segment each.
        if (t + 16L + segments * 8L > end) throw new FormatException("the font's character map segments run past the table");
        // The rasteriser searches by these three fields: they must be the ones the segment count gives.
        int power = 1, log = 0;
        while (power * 2 <= segments) { power *= 2; log++; }
        if (_u16(t + 8) != power * 2 || _u16(t + 10) != log || _u16(t + 12) != segX2 - power * 2)
            throw new FormatException("the font's character map search fields disagree with its segments");
        int ends = t + 14, starts = ends + segX2 + 2, offsets = starts + segX2 * 2;
        int previous = -1;
        for (int s = 0; s < segX2; s += 2)
        {
            int last = _u16(ends + s), first = _u16(starts + s);
            if (last <= previous || first > last) throw new FormatException("the font's character map segments are out of order");
            previous = last;
            int offset = _u16(offsets + s);
            if (offset != 0 && offsets + s + offset + (last - first) * 2L + 2 > end)
                throw new FormatException("a character map segment of the font points past the table");
        }
        if (previous != 0xFFFF) throw new FormatException("the font's character map does not end with the last code");
    }

    private void _checkFormat12(int t, int end)
    {
        if (t + 16 > end) throw new FormatException("the font's character map is cut short");
        long groups = _u32(t + 12);
        if (t + 16 + groups * 12 > end) throw new FormatException("the font's character map groups run past the table");
        long previous = -1;
        for (long k = 0; k < groups; k++)
        {
            int g = t + 16 + (int)k * 12;
            long start = _u32(g), last = _u32(g + 4);
            if (start <= previous || last < start) throw new FormatException("the font's character map groups are out of order");
            previous = last;
        }
    }

    /// <summary>The glyph index of a code point; 0 when the font has none (or maps it past its glyphs).</summary>
    public int GlyphIndex(int codePoint)
    {
        if (codePoint < 0) return 0;
        long glyph = _lookUp(codePoint);
        return glyph > 0 && glyph < Outlines.GlyphCount ? (int)glyph : 0;
    }

    private long _lookUp(int codePoint)
    {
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
                else return _u32(g + 8) + (codePoint - start);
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

    /// <summary>The rasteriser's scale: pixels per font unit at a pixel height.</summary>
    public float Scale(int pixelHeight) => pixelHeight / unitsPerPixelHeight_;

    private void _need(long end)
    {
        if (end < 0 || end > font_.Length) throw new FormatException("the font file is cut short");
    }

    private int _u16(int at) { _need(at + 2L); return BinaryPrimitives.ReadUInt16BigEndian(font_.Span[at..]); }
    private int _i16(int at) { _need(at + 2L); return BinaryPrimitives.ReadInt16BigEndian(font_.Span[at..]); }
    private long _u32(int at) { _need(at + 4L); return BinaryPrimitives.ReadUInt32BigEndian(font_.Span[at..]); }
}
