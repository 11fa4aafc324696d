using System;
using System.Collections.Generic;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Optimisation tables: a packed texture holding only the non-empty pieces of a picture, and the table
/// that rebuilds the picture from them, either block by block (grid mode) or part by part for a sheet
/// that a sprite animation addresses (part mode). A piece may come from another picture of the same pack.
/// </summary>
public partial class Image
{
    public const int OPT_REF = 0;
    public const int OPT_X = 1;
    public const int OPT_Y = 2;
    public const int OPT_SRCX = 3;
    public const int OPT_SRCY = 4;
    public const int OPT_SRCW = 5;
    public const int OPT_SRCH = 6;
    public const int OPT_END = 7;

    public const int OPTSEB_U = 0;
    public const int OPTSEB_V = 1;
    public const int OPTSEB_W = 2;
    public const int OPTSEB_H = 3;
    public const int OPTSEB_END = 4;

    // An escaped part rectangle is found through a signed byte.
    private const int MAX_ESCAPED_PARTS = 128;

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? getOptimize_resultOfThread_;
    private static int[] getOptimize_result => getOptimize_resultOfThread_ ??= new int[OPT_END];
    [ThreadStatic]
    private static int[]? getOptimizeSeb_resultOfThread_;
    private static int[] getOptimizeSeb_result => getOptimizeSeb_resultOfThread_ ??= new int[OPTSEB_END];

    protected sbyte[]? optimize_;
    protected short[]? optimizeEx_;
    protected sbyte[]? optimizeAccess_;
    protected short[]? optimizeAccessL_;
    protected int optimizeWidthNum_;
    protected int optimizeHeightNum_;
    protected int optimizePass_;
    protected byte[]? optimizeSeb_;
    protected short[]? optimizeSebEx_;
    protected Image?[]? images_;
    protected short optimizeBlockWidth_;
    protected short optimizeBlockHeight_;

    public bool HasOptimize => optimizePass_ != 0;

    /// <summary>Part mode: the table addresses the rectangles of a sprite sheet, not a grid of blocks.</summary>
    public bool IsOptimizeSeb => optimizePass_ != 0 && optimizeSeb_ != null;

    public int OptimizePass => optimizePass_;
    public int OptimizeBlockWidth => optimizeBlockWidth_;
    public int OptimizeBlockHeight => optimizeBlockHeight_;
    public int OptimizeWidthNum => optimizeWidthNum_;
    public int OptimizeHeightNum => optimizeHeightNum_;

    /// <summary>The number of part rectangles of a part-mode table, 0 otherwise.</summary>
    public int OptimizeSebCount => optimizeSeb_ == null ? 0 : optimizeSeb_.Length / OPTSEB_END;

    /// <summary>Whether the slots are one byte each (every piece index fits in 7 bits).</summary>
    public bool HasByteOptimizeAccess => optimizeAccess_ != null;

    /// <summary>The picture a piece's <see cref="OPT_REF"/> names: the image itself for −1, else one of the
    /// pack's images; none when the table came without that list.</summary>
    public Image? GetOptimizeImage(int reference)
    {
        if (reference == -1) return this;
        Image?[]? images = images_;
        return images != null && reference >= 0 && reference < images.Length ? images[reference] : null;
    }

    /// <summary>Reads a table from its bytes; nothing for none. The stream is closed also on failure.</summary>
    public void LoadOptimize(byte[]? bytes, Image?[]? images)
    {
        if (bytes == null) return;
        var stream = new ByteArrayInputStream(bytes);
        try
        {
            LoadOptimize(stream, images);
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>
    /// Reads one table. A table that ends early is an <see cref="EOFException"/>; a negative count or more
    /// escaped part rectangles than a signed byte can index is an <see cref="IllegalFileException"/>. On
    /// failure the image keeps the table it had.
    /// </summary>
    public void LoadOptimize(InputStream stream, Image?[]? images)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var compact = new List<sbyte>();
        var extended = new List<short>();
        int largest = 0;
        short blockWidth = StreamUtil.ReadByte(stream);
        short blockHeight;
        int across = 0, down = 0, pass = 1;
        byte[]? seb = null;
        short[]? sebEx = null;
        short[] access;
        if (blockWidth != -1)
        {
            blockWidth = (short)(blockWidth & 0xFF);
            blockHeight = StreamUtil.ReadUnsignedByte(stream);
            across = _count(StreamUtil.ReadByte(stream), "blocks across");
            down = _count(StreamUtil.ReadByte(stream), "blocks down");
            var pieces = new short[across * down][];
            for (int b = 0; b < pieces.Length; b++)
            {
                pieces[b] = _readPieces(stream);
                pass = Math.Max(pass, pieces[b].Length / OPT_END);
            }
            access = _accessTable(pieces, pass, compact, extended, ref largest);
        }
        else
        {
            blockHeight = -1;
            int parts = _count(StreamUtil.ReadByte(stream), "parts");
            seb = new byte[parts * OPTSEB_END];
            var escaped = new List<short>();
            var pieces = new short[parts][];
            for (int p = 0; p < parts; p++)
            {
                int n = _count(StreamUtil.ReadByte(stream), "pieces");
                int u = StreamUtil.ReadUnsignedByte(stream), v = StreamUtil.ReadUnsignedByte(stream);
                int w = StreamUtil.ReadUnsignedByte(stream), h = StreamUtil.ReadUnsignedByte(stream);
                if (u == 255)
                {
                    int index = escaped.Count / OPTSEB_END;
                    if (index >= MAX_ESCAPED_PARTS) throw new IllegalFileException("an optimisation table holds more than " + MAX_ESCAPED_PARTS + " escaped part rectangles");
                    escaped.Add((short)u);
                    escaped.Add((short)v);
                    escaped.Add((short)w);
                    escaped.Add((short)h);
                    seb[p * OPTSEB_END] = 0xFF;
                    seb[p * OPTSEB_END + 1] = (byte)index;
                }
                else
                {
                    seb[p * OPTSEB_END] = (byte)u;
                    seb[p * OPTSEB_END + 1] = (byte)v;
                    seb[p * OPTSEB_END + 2] = (byte)w;
                    seb[p * OPTSEB_END + 3] = (byte)h;
                }
                pieces[p] = _readPieceValues(stream, n);
                pass = Math.Max(pass, n);
            }
            sebEx = escaped.Count == 0 ? null : escaped.ToArray();
            access = _accessTable(pieces, pass, compact, extended, ref largest);
        }

        sbyte[]? accessByte = null;
        short[]? accessLong = access;
        if (largest <= 126)
        {
            accessByte = new sbyte[access.Length];
            for (int i = 0; i < access.Length; i++)
            {
                int a = access[i];
                accessByte[i] = a == -1 ? (sbyte)-1 : unchecked((sbyte)((a & 0x7F) | ((a & 0x8000) != 0 ? 0x80 : 0)));
            }
            accessLong = null;
        }

        // Only a table read whole replaces the one the image had.
        optimizeSeb_ = seb;
        optimizeSebEx_ = sebEx;
        images_ = images;
        optimizeBlockWidth_ = blockWidth;
        optimizeBlockHeight_ = blockHeight;
        optimizeWidthNum_ = across;
        optimizeHeightNum_ = down;
        optimizeAccess_ = accessByte;
        optimizeAccessL_ = accessLong;
        optimize_ = compact.Count == 0 ? null : compact.ToArray();
        optimizeEx_ = extended.Count == 0 ? null : extended.ToArray();
        optimizePass_ = pass;
    }

    private static int _count(int value, string what)
    {
        if (value < 0) throw new IllegalFileException("an optimisation table has a negative count of " + what + ": " + value);
        return value;
    }

    private static short[] _readPieces(InputStream stream) => _readPieceValues(stream, _count(StreamUtil.ReadByte(stream), "pieces"));

    private static short[] _readPieceValues(InputStream stream, int n)
    {
        var values = new short[n * OPT_END];
        for (int i = 0; i < values.Length; i++) values[i] = StreamUtil.ReadShort(stream);
        return values;
    }

    // Slot p of block or part b at p + pass × b: −1, an index into the compact list, or one into the
    // extended list with bit 15 set.
    private static short[] _accessTable(short[][] pieces, int pass, List<sbyte> compact, List<short> extended, ref int largest)
    {
        var access = new short[pieces.Length * pass];
        Array.Fill(access, (short)-1);
        for (int b = 0; b < pieces.Length; b++)
        {
            short[] list = pieces[b];
            for (int l = 0; l < list.Length / OPT_END; l++)
            {
                int at = l * OPT_END;
                bool fits = list[at] >= -128 && list[at] <= 127;
                for (int k = 1; k < OPT_END && fits; k++) fits = list[at + k] >= 0 && list[at + k] <= 255;
                int index;
                if (fits)
                {
                    index = compact.Count / OPT_END;
                    for (int k = 0; k < OPT_END; k++) compact.Add(unchecked((sbyte)list[at + k]));
                    access[l + pass * b] = (short)index;
                }
                else
                {
                    index = extended.Count / OPT_END;
                    if (index > 0x7FFF) throw new IllegalFileException("an optimisation table holds more than 32768 wide pieces");
                    for (int k = 0; k < OPT_END; k++) extended.Add(list[at + k]);
                    access[l + pass * b] = unchecked((short)(index | 0x8000));
                }
                largest = Math.Max(largest, index);
            }
        }
        return access;
    }

    /// <summary>The piece in slot <paramref name="pass"/> of the block at (bx, by) (in part mode bx is the
    /// part and by 0), in a shared array; null for an empty slot or without a table.</summary>
    public int[]? GetOptimize(int bx, int by, int pass)
    {
        int at = pass + optimizePass_ * (bx + by * optimizeWidthNum_);
        if (optimizeAccess_ != null)
        {
            sbyte a = optimizeAccess_[at];
            return a == -1 ? null : GetOptimize(a);
        }
        if (optimizeAccessL_ != null)
        {
            short a = optimizeAccessL_[at];
            return a == -1 ? null : GetOptimize(a);
        }
        return null;
    }

    /// <summary>The piece a one-byte slot names: bit 7 the list, the low 7 bits the index.</summary>
    public int[] GetOptimize(sbyte access) => GetOptimize((access & 0x80) != 0 ? 1 : 0, access & 0x7F);

    /// <summary>The piece a 16-bit slot names: bit 15 the list, the low 15 bits the index.</summary>
    public int[] GetOptimize(short access) => GetOptimize((access & 0x8000) != 0 ? 1 : 0, access & 0x7FFF);

    /// <summary>Piece <paramref name="index"/> of the compact list (type 0: its reference signed, the other
    /// values unsigned) or of the extended list (type 1), in the shared array.</summary>
    public int[] GetOptimize(int type, int index)
    {
        int[] r = getOptimize_result;
        int at = index * OPT_END;
        if (type == 0)
        {
            sbyte[] list = optimize_ ?? throw new InvalidOperationException("the image has no compact pieces");
            r[0] = list[at];
            for (int k = 1; k < OPT_END; k++) r[k] = list[at + k] & 0xFF;
        }
        else
        {
            short[] list = optimizeEx_ ?? throw new InvalidOperationException("the image has no wide pieces");
            for (int k = 0; k < OPT_END; k++) r[k] = list[at + k];
        }
        return r;
    }

    /// <summary>The rectangle U, V, W, H of part <paramref name="index"/>, in the shared array.</summary>
    public int[] GetOptimizeSeb(int index)
    {
        byte[] seb = optimizeSeb_ ?? throw new InvalidOperationException("the image has no part table");
        int[] r = getOptimizeSeb_result;
        int at = index * OPTSEB_END;
        if (seb[at] == 0xFF)
        {
            short[] ex = optimizeSebEx_!;
            int e = (sbyte)seb[at + 1] * OPTSEB_END;
            for (int k = 0; k < OPTSEB_END; k++) r[k] = ex[e + k];
        }
        else
        {
            for (int k = 0; k < OPTSEB_END; k++) r[k] = seb[at + k];
        }
        return r;
    }

    private void _dropOptimize()
    {
        optimize_ = null;
        images_ = null;
    }
}
