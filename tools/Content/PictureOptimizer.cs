using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;

namespace Pugilora.Content;

/// <summary>
/// Cuts a picture into the pieces an optimisation table lists. Every block (grid mode) or sprite part
/// (part mode) keeps only the bounding box of its pixels that are not fully transparent; pieces with the
/// same pixels are stored once; the pieces are packed into a sheet row by row, tallest first.
/// </summary>
public static class PictureOptimizer
{
    /// <summary>Grid mode over blocks of <paramref name="blockWidth"/> × <paramref name="blockHeight"/>; the
    /// last column and row of blocks may reach past the picture.</summary>
    public static OptimizedPicture Optimize(uint[] argb, int width, int height, int blockWidth, int blockHeight)
    {
        _check(argb, width, height);
        if (blockWidth < 1 || blockHeight < 1) throw new ArgumentOutOfRangeException(nameof(blockWidth), "blocks need a size");
        int across = (width + blockWidth - 1) / blockWidth, down = (height + blockHeight - 1) / blockHeight;
        var sheet = new Sheet();
        var blocks = new List<IReadOnlyList<OptimizePiece>>();
        for (int by = 0; by < down; by++)
        {
            for (int bx = 0; bx < across; bx++)
            {
                int x0 = bx * blockWidth, y0 = by * blockHeight;
                int w = Math.Min(blockWidth, width - x0), h = Math.Min(blockHeight, height - y0);
                blocks.Add(sheet.Cut(argb, width, x0, y0, w, h));
            }
        }
        var table = sheet.Pack();
        return new OptimizedPicture(sheet.Pixels, sheet.Width, sheet.Height,
            OptimizeTableWriter.Grid(blockWidth, blockHeight, across, down, blocks.Select(b => table(b)).ToList()));
    }

    /// <summary>Part mode over the rectangles a sprite animation draws from the picture.</summary>
    public static OptimizedPicture OptimizeParts(uint[] argb, int width, int height, IReadOnlyList<(int U, int V, int W, int H)> parts)
    {
        _check(argb, width, height);
        ArgumentNullException.ThrowIfNull(parts);
        var sheet = new Sheet();
        var cut = new List<IReadOnlyList<OptimizePiece>>();
        foreach (var (u, v, w, h) in parts)
        {
            if (u < 0 || v < 0 || w < 0 || h < 0 || u + w > width || v + h > height)
                throw new ArgumentOutOfRangeException(nameof(parts), $"part ({u}, {v}, {w}, {h}) outside the {width} x {height} picture");
            cut.Add(sheet.Cut(argb, width, u, v, w, h));
        }
        var table = sheet.Pack();
        var rows = new List<(int, int, int, int, IReadOnlyList<OptimizePiece>)>();
        for (int i = 0; i < parts.Count; i++) rows.Add((parts[i].U, parts[i].V, parts[i].W, parts[i].H, table(cut[i])));
        return new OptimizedPicture(sheet.Pixels, sheet.Width, sheet.Height, OptimizeTableWriter.Parts(rows));
    }

    /// <summary>The builder's road for a PNG picture: the sheet's PNG bytes and the table's bytes.</summary>
    public static (byte[] Sheet, byte[] Table) OptimizePng(byte[] png, int blockWidth, int blockHeight)
    {
        PixelBuffer picture = ImageCodec.Decode(png);
        OptimizedPicture made = Optimize(picture.Pixels, picture.Width, picture.Height, blockWidth, blockHeight);
        return (made.SheetPng(), made.Table);
    }

    private static void _check(uint[] argb, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(argb);
        if (width < 1 || height < 1 || argb.Length < width * height) throw new ArgumentException("a picture of " + width + " x " + height + " needs that many pixels", nameof(argb));
    }

    // The pieces found so far, shared by content, and their places once packed.
    private sealed class Sheet
    {
        private readonly List<uint[]> pixels_ = new List<uint[]>();
        private readonly List<(int W, int H)> sizes_ = new List<(int, int)>();
        private readonly Dictionary<string, int> byContent_ = new Dictionary<string, int>();
        private (int X, int Y)[] places_ = Array.Empty<(int, int)>();

        public uint[] Pixels { get; private set; } = Array.Empty<uint>();
        public int Width { get; private set; }
        public int Height { get; private set; }

        // The bounding box of the visible pixels of one rectangle, as a piece whose SrcX holds the
        // piece's number until the sheet is packed.
        public IReadOnlyList<OptimizePiece> Cut(uint[] argb, int stride, int x0, int y0, int w, int h)
        {
            int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    if (argb[x0 + x + (y0 + y) * stride] >> 24 == 0) continue;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
            if (right < 0) return Array.Empty<OptimizePiece>();
            int pw = right - left + 1, ph = bottom - top + 1;
            var piece = new uint[pw * ph];
            for (int y = 0; y < ph; y++) Array.Copy(argb, x0 + left + (y0 + top + y) * stride, piece, y * pw, pw);
            string key = pw + "x" + ph + ":" + Convert.ToBase64String(System.Runtime.InteropServices.MemoryMarshal.AsBytes(piece.AsSpan()));
            if (!byContent_.TryGetValue(key, out int number))
            {
                number = pixels_.Count;
                byContent_.Add(key, number);
                pixels_.Add(piece);
                sizes_.Add((pw, ph));
            }
            return new[] { new OptimizePiece(-1, left, top, number, 0, pw, ph) };
        }

        // Shelves, tallest piece first, no wider than the widest piece or 256 pixels; answers the
        // mapping from cut pieces to packed ones.
        public Func<IReadOnlyList<OptimizePiece>, IReadOnlyList<OptimizePiece>> Pack()
        {
            int n = pixels_.Count;
            places_ = new (int, int)[n];
            int limit = Math.Max(256, n == 0 ? 1 : sizes_.Max(s => s.W));
            int x = 0, y = 0, shelf = 0, width = 1;
            foreach (int i in Enumerable.Range(0, n).OrderByDescending(i => sizes_[i].H))
            {
                var (w, h) = sizes_[i];
                if (x > 0 && x + w > limit)
                {
                    y += shelf;
                    x = 0;
                    shelf = 0;
                }
                places_[i] = (x, y);
                x += w;
                shelf = Math.Max(shelf, h);
                width = Math.Max(width, x);
            }
            Width = width;
            Height = Math.Max(1, y + shelf);
            Pixels = new uint[Width * Height];
            for (int i = 0; i < n; i++)
            {
                var (w, h) = sizes_[i];
                for (int row = 0; row < h; row++) Array.Copy(pixels_[i], row * w, Pixels, places_[i].X + (places_[i].Y + row) * Width, w);
            }
            return cut => cut.Select(p => p with { SrcX = places_[p.SrcX].X, SrcY = places_[p.SrcX].Y }).ToList();
        }
    }
}
