using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// Writes the ".opt" table that sits beside an optimised picture. Grid mode: block width, block height,
/// blocks across and down, then for every block (row by row from the top) its piece count and pieces.
/// Part mode: 0xFF, the part count, then for every part its piece count, its rectangle as four unsigned
/// bytes and its pieces. A piece is seven big-endian 16-bit values.
/// </summary>
public static class OptimizeTableWriter
{
    /// <summary>The most blocks a side, pieces a block and parts a table the reader takes (a signed byte).</summary>
    public const int MAX_COUNT = 127;

    /// <summary>A grid table; <paramref name="blocks"/> holds across × down piece lists, row by row.</summary>
    public static byte[] Grid(int blockWidth, int blockHeight, int across, int down, IReadOnlyList<IReadOnlyList<OptimizePiece>> blocks)
    {
        ArgumentNullException.ThrowIfNull(blocks);
        // 0xFF in the first byte selects part mode, so a block is at most 254 wide.
        _range(blockWidth, 1, 254, "block width");
        _range(blockHeight, 1, 255, "block height");
        _range(across, 0, MAX_COUNT, "blocks across");
        _range(down, 0, MAX_COUNT, "blocks down");
        if (blocks.Count != across * down) throw new ArgumentException(across * down + " blocks expected, " + blocks.Count + " given", nameof(blocks));
        var o = new MemoryStream();
        o.WriteByte((byte)blockWidth);
        o.WriteByte((byte)blockHeight);
        o.WriteByte((byte)across);
        o.WriteByte((byte)down);
        foreach (var pieces in blocks) _pieces(o, pieces);
        return o.ToArray();
    }

    /// <summary>A part table: one rectangle (each value 0..255) and its pieces per part.</summary>
    public static byte[] Parts(IReadOnlyList<(int U, int V, int W, int H, IReadOnlyList<OptimizePiece> Pieces)> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        _range(parts.Count, 0, MAX_COUNT, "parts");
        var o = new MemoryStream();
        o.WriteByte(0xFF);
        o.WriteByte((byte)parts.Count);
        int escaped = 0;
        foreach (var part in parts)
        {
            _range(part.Pieces.Count, 0, MAX_COUNT, "pieces of a part");
            o.WriteByte((byte)part.Pieces.Count);
            foreach (int v in new[] { part.U, part.V, part.W, part.H }) _range(v, 0, 255, "part rectangle value");
            // A part at U 255 is kept in the reader's escaped list, which a signed byte indexes.
            if (part.U == 255 && ++escaped > 128) throw new ArgumentException("more than 128 parts at U 255", nameof(parts));
            o.WriteByte((byte)part.U);
            o.WriteByte((byte)part.V);
            o.WriteByte((byte)part.W);
            o.WriteByte((byte)part.H);
            foreach (var piece in part.Pieces) _piece(o, piece);
        }
        return o.ToArray();
    }

    private static void _pieces(Stream o, IReadOnlyList<OptimizePiece> pieces)
    {
        _range(pieces.Count, 0, MAX_COUNT, "pieces of a block");
        o.WriteByte((byte)pieces.Count);
        foreach (var piece in pieces) _piece(o, piece);
    }

    private static void _piece(Stream o, OptimizePiece p)
    {
        foreach (int v in new[] { p.Ref, p.X, p.Y, p.SrcX, p.SrcY, p.SrcW, p.SrcH })
        {
            _range(v, short.MinValue, short.MaxValue, "piece value");
            o.WriteByte((byte)(v >> 8));
            o.WriteByte((byte)v);
        }
    }

    private static void _range(int value, int min, int max, string what)
    {
        if (value < min || value > max) throw new ArgumentOutOfRangeException(what, value, what + " must lie in " + min + ".." + max);
    }
}
