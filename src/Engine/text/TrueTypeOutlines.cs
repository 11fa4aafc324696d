using System;

namespace Pugilora.Engine;

/// <summary>
/// The glyph outlines of a TrueType file (head, maxp, loca, glyf), checked once at load so that the
/// rasteriser, which trusts every offset and count it reads, never reads outside the file, never
/// follows a component loop and never builds an outline of unbounded size. Anything else is refused with
/// a <see cref="FormatException"/>.
/// </summary>
/// <remarks>
/// What a glyph must be: its location inside glyf, the locations in order and as many as maxp counts glyphs
/// (plus the end), in the width head's indexToLocFormat gives; a header of ten bytes whose box is not
/// inverted; a simple outline whose contour ends rise, whose flags and coordinates lie inside the glyph's
/// bytes and whose points lie inside its box; a composite whose components are placed by offsets, lie
/// inside the glyph's bytes and its box, name existing glyphs and nest at most <see cref="NESTING_MAX"/>
/// deep without a loop. Each glyph makes at most <see cref="POINTS_MAX"/> outline points.
/// </remarks>
internal sealed class TrueTypeOutlines
{
    /// <summary>The deepest nesting of composite glyphs (fonts use one or two levels).</summary>
    public const int NESTING_MAX = 8;

    /// <summary>The outline points one glyph may make, components included (the shipped font's largest glyph
    /// has 256); it bounds the rasteriser's work on one glyph whatever its size.</summary>
    public const int POINTS_MAX = 16384;

    private readonly FontBytes font_;
    private readonly int[] start_;

    /// <summary>Checks the outlines of a font file that nothing changes afterwards (a text renderer's own).</summary>
    public TrueTypeOutlines(FontBytes font)
    {
        font_ = font;
        var head = TrueTypeMetrics.Table(font, "head");
        var maxp = TrueTypeMetrics.Table(font, "maxp");
        var loca = TrueTypeMetrics.Table(font, "loca");
        var glyf = TrueTypeMetrics.Table(font, "glyf");
        if (head.Offset < 0 || maxp.Offset < 0 || loca.Offset < 0 || glyf.Offset < 0)
            throw new FormatException("the font lacks a head, maxp, loca or glyf table (only TrueType outlines are read)");
        if (head.Length < 54) throw new FormatException("the font's head table is cut short");
        if (maxp.Length < 6) throw new FormatException("the font's maxp table is cut short");
        int format = _u16(head.Offset + 50);
        if (format > 1) throw new FormatException("the font's glyph locations are of an unknown format " + format);
        GlyphCount = _u16(maxp.Offset + 4);
        if (GlyphCount == 0) throw new FormatException("the font has no glyphs");
        int width = format == 0 ? 2 : 4;
        if ((GlyphCount + 1L) * width > loca.Length)
            throw new FormatException($"the font's loca table holds fewer than the {GlyphCount + 1} locations maxp counts");
        start_ = new int[GlyphCount + 1];
        long previous = 0;
        for (int i = 0; i <= GlyphCount; i++)
        {
            long at = format == 0 ? _u16(loca.Offset + i * 2) * 2L : _u32(loca.Offset + i * 4);
            if (at < previous) throw new FormatException("the font's glyph locations go backwards at glyph " + i);
            if (at > glyf.Length) throw new FormatException("the font's glyph " + i + " lies past its glyf table");
            start_[i] = glyf.Offset + (int)at;
            previous = at;
        }
        // The font the game ships passes (a test walks it): a file of its digest is that font, and the
        // digest costs a small part of the walk. A mapped file comes with the digest of what was mapped.
        ulong first, second;
        if (font.HasDigest) (first, second) = (font.DigestFirst, font.DigestSecond);
        else Digest(font.Span, out first, out second);
        if (first != SHIPPED_FIRST || second != SHIPPED_SECOND) _checkAll();
    }

    /// <summary>The <see cref="Digest(ReadOnlySpan{byte}, out ulong, out ulong)"/> of the font the game ships (assets/fonts), whose outlines pass, in its two halves.</summary>
    internal const ulong SHIPPED_FIRST = 0xDFDAF6ADDD2131DC, SHIPPED_SECOND = 0xDB043940C51163A5;

    /// <summary>
    /// A digest of 128 bits of the bytes, in which every byte and its place count: two chains of 64 bits,
    /// each over every 8 bytes with a multiply and a rotation of its own, the length and the last bytes
    /// folded in and each chain mixed to the end. Made for telling one file from its damaged copies, which
    /// it does without a library (the system's cryptography would load one of several megabytes). In two
    /// halves of 64 bits: code made ahead of time cannot hold a 128-bit number of the runtime's.
    /// </summary>
    internal static void Digest(ReadOnlySpan<byte> bytes, out ulong first, out ulong second)
    {
        _digestStart(bytes.Length, out ulong a, out ulong b);
        int whole = bytes.Length / 8 * 8;
        _digestWords(bytes[..whole], ref a, ref b);
        _digestEnd(bytes[whole..], ref a, ref b);
        first = a;
        second = b;
    }

    /// <summary>The <see cref="Digest(ReadOnlySpan{byte}, out ulong, out ulong)"/> of the <paramref name="length"/> bytes a stream gives, read through a
    /// small buffer; a stream that ends early or goes on is refused with a <see cref="FormatException"/>.</summary>
    internal static void Digest(System.IO.Stream stream, long length, out ulong first, out ulong second)
    {
        _digestStart(length, out ulong a, out ulong b);
        // A whole number of words a read, so that only the last read leaves bytes past its last word.
        Span<byte> buffer = stackalloc byte[DIGEST_BUFFER];
        long read = 0;
        while (true)
        {
            int n = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            read += n;
            if (n < buffer.Length)
            {
                int whole = n / 8 * 8;
                _digestWords(buffer[..whole], ref a, ref b);
                _digestEnd(buffer[whole..n], ref a, ref b);
                break;
            }
            _digestWords(buffer, ref a, ref b);
        }
        if (read != length) throw new FormatException("the font file changed while it was read");
        first = a;
        second = b;
    }

    internal const int DIGEST_BUFFER = 16384;

    private static void _digestStart(long length, out ulong a, out ulong b)
    {
        a = P3 ^ (ulong)length;
        b = P4 + (ulong)length;
    }

    private const ulong P1 = 0x9E3779B185EBCA87UL, P2 = 0xC2B2AE3D27D4EB4FUL, P3 = 0x165667B19E3779F9UL, P4 = 0x85EBCA77C2B2AE63UL;

    // Read through a pointer: code made ahead of time calls the runtime's span helpers, it cannot inline them.
    private static unsafe void _digestWords(ReadOnlySpan<byte> words, ref ulong a, ref ulong b)
    {
        int whole = words.Length / 8;
        ulong x = a, y = b;
        fixed (byte* start = words)
        {
            for (int i = 0; i < whole; i++)
            {
                ulong w = System.Runtime.CompilerServices.Unsafe.ReadUnaligned<ulong>(start + i * 8);
                ulong le = BitConverter.IsLittleEndian ? w : System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(w);
                x = System.Numerics.BitOperations.RotateLeft((x ^ le) * P1, 31);
                y = System.Numerics.BitOperations.RotateLeft((y + le) * P2, 27) ^ x;
            }
        }
        a = x;
        b = y;
    }

    private static void _digestEnd(ReadOnlySpan<byte> tailBytes, ref ulong a, ref ulong b)
    {
        ulong tail = 0;
        for (int i = 0; i < tailBytes.Length; i++) tail = (tail << 8) | tailBytes[i];
        a = _mix(a ^ (tail * P2));
        b = _mix(b + (tail * P1) + a);
    }

    private static ulong _mix(ulong h)
    {
        h ^= h >> 33;
        h *= 0xC2B2AE3D27D4EB4FUL;
        h ^= h >> 29;
        h *= 0x165667B19E3779F9UL;
        return h ^ (h >> 32);
    }

    /// <summary>Walks every glyph, refusing the file at the first that fails.</summary>
    internal void _checkAll()
    {
        var made = new int[GlyphCount];
        for (int g = 0; g < GlyphCount; g++) _check(g, 0, made);
    }

    /// <summary>The number of glyphs (maxp).</summary>
    public int GlyphCount { get; }

    /// <summary>The box of a glyph in font units, as its header tells it; false for a glyph without an outline.</summary>
    public bool Box(int glyph, out int xMin, out int yMin, out int xMax, out int yMax)
    {
        xMin = yMin = xMax = yMax = 0;
        if (glyph < 0 || glyph >= GlyphCount || start_[glyph] == start_[glyph + 1]) return false;
        int g = start_[glyph];
        xMin = _i16(g + 2);
        yMin = _i16(g + 4);
        xMax = _i16(g + 6);
        yMax = _i16(g + 8);
        return true;
    }

    // Checks a glyph once and notes in <paramref name="made"/> the points it makes: 0 unchecked, −1 being
    // checked (a component of itself), else points + 1.
    private int _check(int glyph, int depth, int[] made)
    {
        int noted = made[glyph];
        if (noted > 0) return noted - 1;
        if (noted < 0) throw new FormatException("the font's glyph " + glyph + " is a component of itself");
        if (depth > NESTING_MAX) throw new FormatException("the font's composite glyphs nest deeper than " + NESTING_MAX);
        made[glyph] = -1;
        int g = start_[glyph], end = start_[glyph + 1];
        int points = 0;
        if (end > g)
        {
            if (end - g < 10) throw new FormatException("the font's glyph " + glyph + " is shorter than its header");
            int contours = _i16(g);
            int xMin = _i16(g + 2), yMin = _i16(g + 4), xMax = _i16(g + 6), yMax = _i16(g + 8);
            if (xMin > xMax || yMin > yMax) throw new FormatException("the font's glyph " + glyph + " has an inverted box");
            points = contours >= 0
                ? _simple(glyph, g, end, contours, xMin, yMin, xMax, yMax)
                : _composite(glyph, g, end, depth, made, xMin, yMin, xMax, yMax);
        }
        made[glyph] = points + 1;
        return points;
    }

    private int _simple(int glyph, int g, int end, int contours, int xMin, int yMin, int xMax, int yMax)
    {
        if (contours == 0) return 0;
        int at = g + 10;
        _inside(glyph, at + contours * 2 + 2, end);
        int last = -1;
        for (int c = 0; c < contours; c++)
        {
            int e = _u16(at + c * 2);
            if (e <= last) throw new FormatException("the font's glyph " + glyph + " has contour ends out of order");
            last = e;
        }
        int count = last + 1;
        // The rasteriser's own measure of the outline: the points and two more a contour.
        int vertices = count + 2 * contours;
        if (vertices > POINTS_MAX) throw new FormatException("the font's glyph " + glyph + " has " + count + " points");
        at += contours * 2;
        at += 2 + _u16(at);
        _inside(glyph, at, end);
        // The flags first (a flag with bit 3 repeats for the count in the next byte), then the x and the y
        // coordinates, each one or two bytes or none by its flag.
        Span<byte> flags = count <= 1024 ? stackalloc byte[count] : new byte[count];
        FontBytes font = font_;
        for (int i = 0; i < count;)
        {
            _inside(glyph, at + 1, end);
            byte f = font[at++];
            int repeat = 0;
            if ((f & 8) != 0)
            {
                _inside(glyph, at + 1, end);
                repeat = font[at++];
            }
            for (int k = 0; k <= repeat && i < count; k++) flags[i++] = f;
        }
        at = _coordinates(glyph, flags, at, end, 2, 16, xMin, xMax);
        _coordinates(glyph, flags, at, end, 4, 32, yMin, yMax);
        return vertices;
    }

    // One axis of a simple outline: short deltas (flag bit <paramref name="shortBit"/>, signed by
    // <paramref name="sameBit"/>), else two-byte deltas unless <paramref name="sameBit"/> repeats the last
    // value. The rasteriser keeps each coordinate as 16 bits, so the check does too.
    private int _coordinates(int glyph, ReadOnlySpan<byte> flags, int at, int end, int shortBit, int sameBit, int min, int max)
    {
        int value = 0;
        FontBytes font = font_;
        foreach (byte f in flags)
        {
            if ((f & shortBit) != 0)
            {
                _inside(glyph, at + 1, end);
                int d = font[at++];
                value += (f & sameBit) != 0 ? d : -d;
            }
            else if ((f & sameBit) == 0)
            {
                _inside(glyph, at + 2, end);
                value += (short)((font[at] << 8) | font[at + 1]);
                at += 2;
            }
            short kept = unchecked((short)value);
            if (kept < min || kept > max) _outsideBox(glyph);
        }
        return at;
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void _outsideBox(int glyph) => throw new FormatException("the font's glyph " + glyph + " has a point outside its box");

    private int _composite(int glyph, int g, int end, int depth, int[] made, int xMin, int yMin, int xMax, int yMax)
    {
        int at = g + 10;
        long points = 0;
        bool more = true;
        while (more)
        {
            _inside(glyph, at + 4, end);
            int flags = _u16(at), component = _u16(at + 2);
            at += 4;
            // Components placed by matching points are not read by the rasteriser.
            if ((flags & 2) == 0) throw new FormatException("the font's glyph " + glyph + " places a component by its points");
            float dx, dy;
            if ((flags & 1) != 0)
            {
                _inside(glyph, at + 4, end);
                dx = _i16(at);
                dy = _i16(at + 2);
                at += 4;
            }
            else
            {
                _inside(glyph, at + 2, end);
                dx = (sbyte)font_[at];
                dy = (sbyte)font_[at + 1];
                at += 2;
            }
            float a = 1, b = 0, c = 0, d = 1;
            if ((flags & 8) != 0)
            {
                _inside(glyph, at + 2, end);
                a = d = _i16(at) / 16384f;
                at += 2;
            }
            else if ((flags & 64) != 0)
            {
                _inside(glyph, at + 4, end);
                a = _i16(at) / 16384f;
                d = _i16(at + 2) / 16384f;
                at += 4;
            }
            else if ((flags & 128) != 0)
            {
                _inside(glyph, at + 8, end);
                a = _i16(at) / 16384f;
                b = _i16(at + 2) / 16384f;
                c = _i16(at + 4) / 16384f;
                d = _i16(at + 6) / 16384f;
                at += 8;
            }
            more = (flags & 32) != 0;
            if (component >= GlyphCount) throw new FormatException("the font's glyph " + glyph + " names the missing glyph " + component);
            points += _check(component, depth + 1, made);
            if (points > POINTS_MAX) throw new FormatException("the font's glyph " + glyph + " makes more than " + POINTS_MAX + " points");
            if (Box(component, out int cx0, out int cy0, out int cx1, out int cy1))
            {
                // Placed as the rasteriser places it: x' = m (a x + c y + dx), y' = n (b x + d y + dy),
                // m and n the lengths of the matrix's columns; the corners bound the placed box.
                float m = MathF.Sqrt(a * a + b * b), n = MathF.Sqrt(c * c + d * d);
                for (int k = 0; k < 4; k++)
                {
                    float x = (k & 1) == 0 ? cx0 : cx1, y = (k & 2) == 0 ? cy0 : cy1;
                    float px = m * (a * x + c * y + dx), py = n * (b * x + d * y + dy);
                    if (px < xMin - 1 || px > xMax + 1 || py < yMin - 1 || py > yMax + 1)
                        throw new FormatException("the font's glyph " + glyph + " places a component outside its box");
                }
            }
        }
        return (int)points;
    }

    // The walk reads every byte of the 6 MB file once at start-up, so its reads are kept small enough to be
    // inlined where they are used: the check in one comparison, its message made apart.
    private static void _inside(int glyph, long need, int end)
    {
        if (need > end) _runsPast(glyph);
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void _runsPast(int glyph) => throw new FormatException("the font's glyph " + glyph + " runs past its own bytes");

    // Big-endian reads by hand: the runtime's readers are calls of another library, which the code made
    // ahead cannot take in. A read past the file fails as an index outside an array.
    private int _u16(int at) => (font_[at] << 8) | font_[at + 1];
    private int _i16(int at) => (short)((font_[at] << 8) | font_[at + 1]);
    private long _u32(int at) => ((long)font_[at] << 24) | ((long)font_[at + 1] << 16) | ((long)font_[at + 2] << 8) | font_[at + 3];
}
