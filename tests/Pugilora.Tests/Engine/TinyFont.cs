/*
 * Builds a tiny but complete TrueType font in memory, so that tests can load it whole or with
 * chosen bytes spoiled. Build makes each table on its own, writes the header and the table
 * directory, then appends the tables in the same order. The glyph outlines are written before the
 * location table, which takes its offsets from them. Patched builds a new font and finds the table
 * to overwrite through TableOffset, which reads the finished directory back. Numbers go out
 * big-endian, as the format demands.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Tests.Engine;

/// <summary>
/// A TrueType font of three glyphs written byte by byte for the font loader's tests: glyph 0 empty,
/// glyph 1 ("A") a square from (100, 0) to (600, 700), glyph 2 ("B") that square again as a composite.
/// 1000 units from descent to ascent, long glyph locations, one Unicode map of format 4.
/// </summary>
internal static class TinyFont
{
    public const int GLYPHS = 3;

    /// <summary>
    /// In ascending order, as the directory must be sorted by tag. Both loops in Build follow this
    /// array, which keeps each record's offset matched to its table.
    /// </summary>
    private static readonly string[] TAGS = { "cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp" };

    /// <summary>
    /// The _glyf call fills the locations that _loca writes, so its entry has to stay above that of
    /// "loca".
    /// </summary>
    public static byte[] Build()
    {
        var tables = new Dictionary<string, byte[]>
        {
            ["cmap"] = _cmap(),
            ["glyf"] = _glyf(out int[] locations),
            ["head"] = _head(),
            ["hhea"] = _hhea(),
            ["hmtx"] = _hmtx(),
            ["loca"] = _loca(locations),
            ["maxp"] = _maxp(),
        };
        var file = new MemoryStream();
        _u32(file, 0x00010000);
        _u16(file, TAGS.Length);
        // Search fields for seven tables: the largest power of two not above 7 is 4, so 4 * 16 =
        // 64, its log2 is 2, and 7 * 16 - 64 = 48 remains. Another table count needs new values
        // here.
        _u16(file, 64);
        _u16(file, 2);
        _u16(file, TAGS.Length * 16 - 64);
        // The first table follows the 12-byte header and seven 16-byte records, at 124.
        int offset = 12 + TAGS.Length * 16;
        foreach (string tag in TAGS)
        {
            foreach (char c in tag) file.WriteByte((byte)c);
            _u32(file, 0);
            _u32(file, (uint)offset);
            _u32(file, (uint)tables[tag].Length);
            // Rounds up to a multiple of four, so the 54 bytes of "head" take 56. The padding loop
            // below must add the same amount or later offsets point wrong; the record itself keeps
            // the unpadded length.
            offset += (tables[tag].Length + 3) & ~3;
        }
        foreach (string tag in TAGS)
        {
            file.Write(tables[tag]);
            while (file.Length % 4 != 0) file.WriteByte(0);
        }
        return file.ToArray();
    }

    /// <summary>Where a table starts in the file.</summary>
    public static int TableOffset(byte[] font, string tag)
    {
        int n = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < n; i++)
        {
            // A record holds the tag, the checksum, the offset at +8 and the length, four bytes
            // each.
            int rec = 12 + i * 16;
            if (font[rec] == tag[0] && font[rec + 1] == tag[1] && font[rec + 2] == tag[2] && font[rec + 3] == tag[3])
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(rec + 8));
            }
        }
        throw new ArgumentException("no table " + tag);
    }

    /// <summary>A copy of the font with the bytes at an offset of a table overwritten.</summary>
    public static byte[] Patched(string tag, int at, string hex)
    {
        byte[] font = Build();
        Convert.FromHexString(hex).CopyTo(font, TableOffset(font, tag) + at);
        return font;
    }

    private static byte[] _cmap()
    {
        var s = new MemoryStream();
        _u16(s, 0);
        _u16(s, 1);
        _u16(s, 3);
        _u16(s, 1);
        _u32(s, 12);
        // Format 4, two segments: "A" and "B" to glyphs 1 and 2, and the closing 0xFFFF.
        _u16(s, 4);
        // 32 bytes: 16 fixed ones and four 2-byte arrays entries for each of the two segments.
        _u16(s, 16 + 2 * 8);
        _u16(s, 0);
        _u16(s, 4);
        _u16(s, 4);
        _u16(s, 1);
        _u16(s, 0);
        _u16(s, 'B');
        _u16(s, 0xFFFF);
        _u16(s, 0);
        _u16(s, 'A');
        _u16(s, 0xFFFF);
        // The delta is added modulo 65536: 1 - 65 is stored as 0xFFC0, and 65 + 0xFFC0 wraps to
        // glyph 1, 66 to glyph 2. The closing segment's delta of 1 turns 0xFFFF into glyph 0.
        _u16(s, (1 - 'A') & 0xFFFF);
        _u16(s, 1);
        _u16(s, 0);
        _u16(s, 0);
        return s.ToArray();
    }

    private static byte[] _glyf(out int[] locations)
    {
        var s = new MemoryStream();
        // One entry more than glyphs, since a glyph's length is the next offset less its own. Here
        // they become 0, 0, 32 and 50, and the equal first two make glyph 0 empty.
        locations = new int[GLYPHS + 1];
        locations[0] = 0;
        locations[1] = 0;
        // The square: one contour of four points on the curve, flags repeated, coordinates as 16-bit deltas.
        _u16(s, 1);
        _box(s);
        _u16(s, 3);
        _u16(s, 0);
        // On the curve, with a repeat count following: 3 repeats give the four points their flags.
        s.WriteByte(0x09);
        s.WriteByte(3);
        // Summed up, the deltas give (100, 0), (100, 700), (600, 700) and (600, 0). The mask
        // stores -700 as 0xFD44.
        foreach (int dx in new[] { 100, 0, 500, 0 }) _u16(s, dx & 0xFFFF);
        foreach (int dy in new[] { 0, 700, 0, -700 }) _u16(s, dy & 0xFFFF);
        locations[2] = (int)s.Length;
        // The composite: glyph 1 placed at (0, 0) by 16-bit offsets.
        _u16(s, 0xFFFF);
        _box(s);
        _u16(s, 0x0003);
        _u16(s, 1);
        _u16(s, 0);
        _u16(s, 0);
        locations[3] = (int)s.Length;
        return s.ToArray();
    }

    private static void _box(Stream s)
    {
        _u16(s, 100);
        _u16(s, 0);
        _u16(s, 600);
        _u16(s, 700);
    }

    private static byte[] _head()
    {
        var b = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(12), 0x5F0F3CF5);
        // Units per em; the last field set below, at 50, selects the 32-bit offsets that _loca
        // writes.
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(18), 1000);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(40), 600);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(42), 700);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(50), 1);
        return b;
    }

    private static byte[] _hhea()
    {
        var b = new byte[36];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00010000);
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(4), 800);
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(6), -200);
        // As many metrics as glyphs, so _hmtx must write a full advance and bearing pair for each.
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(34), GLYPHS);
        return b;
    }

    private static byte[] _hmtx()
    {
        var s = new MemoryStream();
        for (int g = 0; g < GLYPHS; g++)
        {
            _u16(s, g == 0 ? 500 : 700);
            _u16(s, g == 0 ? 0 : 100);
        }
        return s.ToArray();
    }

    private static byte[] _loca(int[] locations)
    {
        var s = new MemoryStream();
        foreach (int at in locations) _u32(s, (uint)at);
        return s.ToArray();
    }

    private static byte[] _maxp()
    {
        var b = new byte[6];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00005000);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), GLYPHS);
        return b;
    }

    /// <summary>
    /// Keeps the low 16 bits only, high byte first.
    /// </summary>
    private static void _u16(Stream s, int v)
    {
        s.WriteByte((byte)(v >> 8));
        s.WriteByte((byte)v);
    }

    private static void _u32(Stream s, uint v)
    {
        _u16(s, (int)(v >> 16));
        _u16(s, (int)(v & 0xFFFF));
    }
}
