/*
 * Loads a layered sprite animation and keeps its records packed, with bounds, cache and mirror
 * state beside them. A constructor calls _load, which empties the object and lets _read take the
 * header and each record: _readRecord0 or _readRecord1 fills one int array, and _pack appends it
 * to the shared lists. Only when those lists have become fields can _computeBounds look frames up,
 * and only then can a RECT chunk supply bounds that fall back on the computed ones. Copies share
 * the packed arrays, so these must be replaced, never written in place. SetCacheSize and Reverse
 * look after the cache of decoded sprites.
 */
using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using velmo.quarn.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// A layered sprite animation: per layer a time line of key-frame sprites, each a rectangle of one of the
/// pack's images, a coloured shape or an invisible depth marker. The records are kept packed (8 bytes,
/// with a 16-bit table for the few that do not fit) and decoded on lookup into reused scratch arrays.
/// </summary>
public partial class Seb
{
    /// <summary>
    /// The SP_ numbers index a decoded sprite, an int array of SP_END entries. The readers fill one
    /// in this layout and _pack takes it from there.
    /// </summary>
    public const int SP_FRAME_NO = 0;
    public const int SP_TEX_ID = 1;
    public const int SP_U = 2;
    public const int SP_V = 3;
    public const int SP_W = 4;
    public const int SP_H = 5;
    public const int SP_TRANS_X = 6;
    public const int SP_TRANS_Y = 7;
    public const int SP_REVERS_U = 8;
    public const int SP_REVERS_V = 9;
    public const int SP_BLEND = 10;
    public const int SP_COLOR = 11;
    public const int SP_END = 12;

    /// <summary>
    /// Texture ids from zero up name images of the pack; negative ones are shapes or markers. This
    /// one and the two HIDE ids are left out of the computed bounds.
    /// </summary>
    public const int TEXID_NONE = -1;
    public const int TEXID_FRECT = -2;
    public const int TEXID_RECT = -3;
    public const int TEXID_LINE = -4;
    public const int TEXID_HIDELINE = -8;
    public const int TEXID_HIDERECT = -9;

    /// <summary>
    /// Byte positions in a packed record. The order differs from the SP_ layout: the offset comes
    /// before the source position.
    /// </summary>
    public const int SPBUF_TEX = 0;
    public const int SPBUF_X = 1;
    public const int SPBUF_Y = 2;
    public const int SPBUF_U = 3;
    public const int SPBUF_V = 4;
    public const int SPBUF_W = 5;
    public const int SPBUF_H = 6;
    /// <summary>
    /// Holds the flags in both forms of the record, plain and overflow.
    /// </summary>
    public const int SPBUF_FLAG = 7;
    public const int SPBUF_END = 8;

    /// <summary>
    /// Positions in an overflow entry, seven shorts. It has no flags, as those stay in the 8-byte
    /// record that points to it.
    /// </summary>
    public const int SPBUFEX_TEX = 0;
    public const int SPBUFEX_X = 1;
    public const int SPBUFEX_Y = 2;
    public const int SPBUFEX_U = 3;
    public const int SPBUFEX_V = 4;
    public const int SPBUFEX_W = 5;
    public const int SPBUFEX_H = 6;
    public const int SPBUFEX_END = 7;

    // The index of an overflow entry is one byte: the format holds no more than this many per animation.
    public const int MAX_OVERFLOW = 256;

    /// <summary>
    /// Stands in the texture byte of a record, or the x byte of a frame's bounds, to say that the
    /// next byte is an index into the wide table. As a signed byte it is −128, which the plain
    /// forms leave out of their range.
    /// </summary>
    private const byte OVERFLOW_MARK = 0x80;

    protected string name_ = "";
    protected int currentFrame_;
    protected int maxFrame_;
    /// <summary>
    /// For each layer the index of its first record in spriteFrames_; the layer ends where the next
    /// begins. Layers of 3 and 2 records give 0 and 3.
    /// </summary>
    protected int[] layerHeads_ = Array.Empty<int>();
    /// <summary>
    /// The key-frame number of each record; entry i belongs to the 8 bytes from i * 8 in
    /// spriteBuffer_.
    /// </summary>
    protected short[] spriteFrames_ = Array.Empty<short>();
    protected byte[] spriteBuffer_ = Array.Empty<byte>();
    protected short[]? spritesBufferEx_;
    /// <summary>
    /// Bit 1 mirrors horizontally, bit 0 vertically; set by Reverse.
    /// </summary>
    protected byte flip_;
    /// <summary>
    /// Indexed by slot, then layer, then SP_ position; null until a cache is asked for.
    /// </summary>
    protected int[][][]? cache_;
    /// <summary>
    /// The union of all frames' bounds, four 16-bit numbers as laid out by _pack16.
    /// </summary>
    protected long boundingRect_;
    /// <summary>
    /// Four bytes per frame, x, y, width and height, or the overflow mark and an index into
    /// boundingRectsEx_.
    /// </summary>
    protected byte[] boundingRects_ = Array.Empty<byte>();
    protected short[]? boundingRectsEx_;
    /// <summary>
    /// One rectangle per frame from the file's RECT chunk, null when it has none.
    /// </summary>
    protected Rect[]? pixelBoundingRects_;
    protected Rect pixelBoundingRect_ = Rect.Null;
    protected DepthInfo[]?[]? depthInfoList_;
    protected readonly float[] offset_ = new float[2];
    protected bool isThisFrameRedner_;
    protected int lastRenderFrame_ = int.MinValue / 2;
    protected WorkValue threadLocal_;

    /// <summary>The pack that owns the animation and resolves its texture ids.</summary>
    public ResourceManager? Resource { get; set; }

    /// <summary>Scratch arrays of one animation, for the lookups that are not per thread.</summary>
    public sealed class WorkValue
    {
        public int[][]? works_;
        public int[]?[]? result_;
        public Sprite[]? result2_;
        internal FrameMemo?[]? frames_;
        internal int nextFrame_;
    }

    /// <summary>A whole frame kept decoded: what it was decoded for, and the arrays it was decoded into.</summary>
    internal sealed class FrameMemo
    {
        /// <summary>
        /// A value no frame number takes, so a new memo matches nothing.
        /// </summary>
        public int Frame = int.MinValue;
        public byte Flip;
        public byte[]? Buffer;
        public readonly int[][] Works;
        public readonly int[]?[] Sprites;

        public FrameMemo(int[][] works, int[]?[] sprites)
        {
            Works = works;
            Sprites = sprites;
        }
    }

    /// <summary>Scratch arrays of one thread, for drawing and loading.</summary>
    public sealed class WorkStaticValue
    {
        public int[][][] works_ = { Array.Empty<int[]>() };
        public int[]?[]?[] result_ = { Array.Empty<int[]?>() };
        public readonly int[] getBoundingRectI_result = new int[4];
        public readonly short[] getBoundingRect_result = new short[4];
        public readonly int[] getSprite_sp1 = new int[SP_END];
        public readonly int[] getSprite_sp2 = new int[SP_END];
    }

    /// <summary>
    /// Each thread starts with null here, and an initializer would run for one thread only, so
    /// GetWorkStaticValue creates the object on first use.
    /// </summary>
    [ThreadStatic]
    private static WorkStaticValue? threadLocalStatic_;

    /// <summary>An animation read from the bytes of its file.</summary>
    public Seb(byte[] data)
    {
        threadLocal_ = new WorkValue();
        _load(data);
    }

    /// <summary>An animation read from a stream.</summary>
    public Seb(InputStream stream)
    {
        threadLocal_ = new WorkValue();
        _load(stream);
    }

    /// <summary>A copy that shares the records with <paramref name="seb"/> and has its own frame, mirror bits, cache and offset.</summary>
    public Seb(Seb seb)
    {
        ArgumentNullException.ThrowIfNull(seb);
        threadLocal_ = new WorkValue();
        // The arrays are shared, not copied. Loading and Dispose put other arrays in the fields
        // instead of changing these, so reloading or dropping one animation leaves the other's
        // records alone.
        name_ = seb.name_;
        maxFrame_ = seb.maxFrame_;
        layerHeads_ = seb.layerHeads_;
        spriteFrames_ = seb.spriteFrames_;
        spriteBuffer_ = seb.spriteBuffer_;
        spritesBufferEx_ = seb.spritesBufferEx_;
        boundingRect_ = seb.boundingRect_;
        boundingRects_ = seb.boundingRects_;
        boundingRectsEx_ = seb.boundingRectsEx_;
        Resource = seb.Resource;
        pixelBoundingRects_ = seb.pixelBoundingRects_;
        pixelBoundingRect_ = seb.pixelBoundingRect_;
    }

    protected void _load(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var stream = new ByteArrayInputStream(data);
        try
        {
            _load(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>
    /// Reads the binary form, version 0 or 1. A file the format cannot express (another version, more
    /// than <see cref="MAX_OVERFLOW"/> records or frame bounds that need the 16-bit table, negative counts)
    /// is refused with an <see cref="IllegalFileException"/>; a file that ends early with an end-of-file error.
    /// </summary>
    protected void _load(InputStream stream)
    {
        // Clears what an earlier load left, so the object never mixes two files.
        Dispose();
        var din = new DataInputStream(stream);
        try
        {
            _read(din);
        }
        catch (System.IO.EndOfStreamException e)
        {
            // The fields may already be set when a later chunk fails, so they are emptied again: a
            // failed load leaves an animation without records.
            Dispose();
            throw new EOFException("the sprite animation " + name_ + " ends early: " + e.Message);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void _read(DataInputStream din)
    {
        int version, layers;
        // The first byte tells the versions apart. Zero or positive, it is the high byte of
        // version 0's layer count: 0x01 then 0x02 means 258 layers. Negative, it is the version
        // with its sign turned, so 0xFF, read as −1, is version 1 and the layer count follows.
        int b = din.ReadByte();
        if (b >= 0)
        {
            version = 0;
            layers = (b << 8) | din.ReadUnsignedByte();
        }
        else
        {
            version = -b;
            layers = din.ReadShort();
        }
        if (version > 1) throw new IllegalFileException("sprite animation of unknown version " + version);
        int frames = din.ReadShort();
        if (layers < 0 || frames < 0) throw new IllegalFileException("sprite animation with " + layers + " layers and " + frames + " frames");

        var heads = new int[layers];
        var frameList = new List<short>();
        var buffer = new List<byte>();
        var overflow = new List<short>();
        int[] sp = new int[SP_END];
        for (int layer = 0; layer < layers; layer++)
        {
            heads[layer] = frameList.Count;
            int n = din.ReadShort();
            if (n < 0) throw new IllegalFileException("layer " + layer + " has " + n + " records");
            // Version 0 has one more short for each layer. It is not used, but must be read to
            // stay in step with the records.
            if (version == 0) din.ReadShort();
            for (int i = 0; i < n; i++)
            {
                if (version == 0) _readRecord0(din, sp);
                else _readRecord1(din, sp);
                // Blend 1 with a full alpha byte is turned into blend 0, so the record can take
                // the plain form, which stores no colour.
                if ((uint)sp[SP_COLOR] >= 0xFF000000u && sp[SP_BLEND] == 1) sp[SP_BLEND] = 0;
                _pack(sp, frameList, buffer, overflow);
            }
        }
        maxFrame_ = frames;
        layerHeads_ = heads;
        spriteFrames_ = frameList.ToArray();
        spriteBuffer_ = buffer.ToArray();
        spritesBufferEx_ = overflow.Count > 0 ? overflow.ToArray() : null;
        // Needs the fields set above, since it looks each frame up as drawing would. It must also
        // precede the chunks, because _readRectChunk falls back on these bounds.
        _computeBounds();
        while (din.Available() > 0)
        {
            // The length counts the four bytes of the tag, so 4 is the least. Chunks with another
            // tag than RECT are read over and dropped.
            int length = din.ReadInt();
            if (length < 4) throw new IllegalFileException("a chunk of " + length + " bytes has no tag");
            byte[] chunk = StreamUtil.Read(din, length) ?? throw new EOFException("the chunk ends early");
            if (chunk.Length < length) throw new EOFException("the chunk ends early");
            if (Encoding.ASCII.GetString(chunk, 0, 4) == "RECT") _readRectChunk(chunk);
        }
    }

    /// <summary>
    /// Version 0 records are always ten shorts. For an image the last two are the mirror values;
    /// for a negative texture id they carry blend and colour instead.
    /// </summary>
    private static void _readRecord0(DataInputStream din, int[] sp)
    {
        sp[SP_FRAME_NO] = din.ReadShort();
        int tex = din.ReadShort();
        sp[SP_TEX_ID] = tex;
        sp[SP_U] = din.ReadShort();
        sp[SP_V] = din.ReadShort();
        sp[SP_W] = din.ReadShort();
        sp[SP_H] = din.ReadShort();
        sp[SP_TRANS_X] = din.ReadShort();
        sp[SP_TRANS_Y] = din.ReadShort();
        int a = din.ReadShort(), b = din.ReadShort();
        sp[SP_REVERS_U] = a;
        sp[SP_REVERS_V] = b;
        sp[SP_BLEND] = 0;
        sp[SP_COLOR] = unchecked((int)0xFFFFFFFF);
        if (tex < 0)
        {
            // The high byte of a must match exactly, otherwise there is no blend. With a = 0x40FF
            // and b = 0x8000 the blend is 2, the alpha 0x80 and the colour 0x80FF8000.
            int blend = (a & 0xFF00) switch { 0x8000 => 3, 0x4000 => 2, 0x2000 => 1, _ => 0 };
            int alpha = blend == 0 ? 0xFF : 0x80;
            sp[SP_BLEND] = blend;
            sp[SP_COLOR] = (alpha << 24) | ((a & 0xFF) << 16) | (b & 0xFFFF);
        }
    }

    private static void _readRecord1(DataInputStream din, int[] sp)
    {
        // Version 1 records vary in length, so a field read under the wrong condition would shift
        // everything after it. An image without blend takes 18 bytes, one with blend 22, a filled
        // rectangle 17 and a TEXID_HIDERECT 13.
        sp[SP_FRAME_NO] = din.ReadShort();
        int tex = din.ReadShort();
        sp[SP_TEX_ID] = tex;
        sp[SP_TRANS_X] = din.ReadShort();
        sp[SP_TRANS_Y] = din.ReadShort();
        int blend = din.ReadUnsignedByte();
        sp[SP_BLEND] = blend;
        sp[SP_REVERS_U] = 0;
        sp[SP_REVERS_V] = 0;
        sp[SP_COLOR] = unchecked((int)0xFFFFFFFF);
        sp[SP_U] = 0;
        sp[SP_V] = 0;
        // A colour is stored only for blended images and the ids −2 to −6; the others keep opaque
        // white.
        if ((tex >= 0 && blend != 0) || (tex <= -2 && tex >= -6))
        {
            int a = din.ReadUnsignedByte(), r = din.ReadUnsignedByte(), g = din.ReadUnsignedByte(), bl = din.ReadUnsignedByte();
            sp[SP_COLOR] = (a << 24) | (r << 16) | (g << 8) | bl;
        }
        if (tex >= 0 || tex == TEXID_HIDELINE)
        {
            sp[SP_U] = din.ReadShort();
            sp[SP_V] = din.ReadShort();
        }
        sp[SP_W] = din.ReadShort();
        sp[SP_H] = din.ReadShort();
        if (tex >= 0)
        {
            // Only images have a mirror byte: bit 0 for U, bit 1 for V.
            int flags = din.ReadUnsignedByte();
            if ((flags & 1) != 0) sp[SP_REVERS_U] = 1;
            if ((flags & 2) != 0) sp[SP_REVERS_V] = 1;
        }
    }

    private static bool _fits(int v, int lo, int hi) => v >= lo && v <= hi;

    private static void _pack(int[] sp, List<short> frames, List<byte> buffer, List<short> overflow)
    {
        // Added for both forms, which keeps the frame numbers in step with the 8-byte records.
        frames.Add((short)sp[SP_FRAME_NO]);
        int tex = sp[SP_TEX_ID];
        // Blend in the low bits, V mirror in bit 5, U mirror in bit 6: blend 2 mirrored in U gives
        // 2 + 64 = 66.
        byte flags = (byte)(sp[SP_BLEND] | (sp[SP_REVERS_V] << 5) | (sp[SP_REVERS_U] << 6));
        // The plain form has no room for a colour, so blended sprites, shapes and hidden lines go
        // to the wide table whatever their size. The others go there when a value exceeds its
        // byte: offsets are signed, source position and size unsigned, and −128 as texture id is
        // reserved for the mark.
        bool plain = sp[SP_BLEND] == 0 && tex != TEXID_FRECT && tex != TEXID_RECT && tex != TEXID_LINE && tex != TEXID_HIDELINE
            && _fits(tex, -127, 127) && _fits(sp[SP_TRANS_X], -128, 127) && _fits(sp[SP_TRANS_Y], -128, 127)
            && _fits(sp[SP_U], 0, 255) && _fits(sp[SP_V], 0, 255) && _fits(sp[SP_W], 0, 255) && _fits(sp[SP_H], 0, 255);
        if (plain)
        {
            buffer.Add((byte)tex);
            buffer.Add((byte)sp[SP_TRANS_X]);
            buffer.Add((byte)sp[SP_TRANS_Y]);
            buffer.Add((byte)sp[SP_U]);
            buffer.Add((byte)sp[SP_V]);
            buffer.Add((byte)sp[SP_W]);
            buffer.Add((byte)sp[SP_H]);
            buffer.Add(flags);
            return;
        }
        // The entry number, not the position: entry 2 starts at short 14. It must fit one byte,
        // hence the limit of 256.
        int k = overflow.Count / SPBUFEX_END;
        if (k >= MAX_OVERFLOW)
        {
            throw new IllegalFileException("the sprite animation has more than " + MAX_OVERFLOW + " records that need the wide table");
        }
        int color = sp[SP_COLOR];
        buffer.Add(OVERFLOW_MARK);
        buffer.Add((byte)k);
        // The colour takes the bytes that hold the offset and source position in a plain record,
        // highest byte first.
        buffer.Add((byte)(color >> 24));
        buffer.Add((byte)(color >> 16));
        buffer.Add((byte)(color >> 8));
        buffer.Add((byte)color);
        // Unused; it keeps the flags in the last byte, as in the plain form.
        buffer.Add(0);
        buffer.Add(flags);
        overflow.Add((short)tex);
        overflow.Add((short)sp[SP_TRANS_X]);
        overflow.Add((short)sp[SP_TRANS_Y]);
        overflow.Add((short)sp[SP_U]);
        overflow.Add((short)sp[SP_V]);
        overflow.Add((short)sp[SP_W]);
        overflow.Add((short)sp[SP_H]);
    }

    // Per-frame bounds of what is drawn, and their union; computed with the per-thread lookup.
    private void _computeBounds()
    {
        var rects = new byte[maxFrame_ * 4];
        var overflow = new List<short>();
        int ux = 0, uy = 0, ur = 0, ub = 0;
        for (int f = 0; f < maxFrame_; f++)
        {
            int[]?[] sprites = GetSpritesLocal(f);
            int l = int.MaxValue, t = int.MaxValue, r = int.MinValue, b = int.MinValue;
            for (int i = 0; i < sprites.Length; i++)
            {
                int[]? sp = sprites[i];
                if (sp == null) continue;
                int tex = sp[SP_TEX_ID];
                // Markers without a picture must not widen the bounds.
                if (tex == TEXID_NONE || tex == TEXID_HIDELINE || tex == TEXID_HIDERECT) continue;
                l = Math.Min(l, sp[SP_TRANS_X]);
                t = Math.Min(t, sp[SP_TRANS_Y]);
                r = Math.Max(r, sp[SP_TRANS_X] + sp[SP_W]);
                b = Math.Max(b, sp[SP_TRANS_Y] + sp[SP_H]);
            }
            int x = 0, y = 0, w = 0, h = 0;
            // If nothing was drawn, l still has its starting value and the frame gets a zero
            // rectangle at 0, 0, which takes part in the union.
            if (l != int.MaxValue)
            {
                x = l;
                y = t;
                w = r - l;
                h = b - t;
            }
            int at = f * 4;
            // All four must fit a signed byte, x without −128 because that is the mark. A width of
            // 200 sends the whole rectangle to the wide table.
            if (!_fits(x, -127, 127) || !_fits(y, -128, 127) || !_fits(w, -128, 127) || !_fits(h, -128, 127))
            {
                int k = overflow.Count / 4;
                if (k >= MAX_OVERFLOW)
                {
                    throw new IllegalFileException("the sprite animation has more than " + MAX_OVERFLOW + " frames whose bounds need the wide table");
                }
                rects[at] = OVERFLOW_MARK;
                rects[at + 1] = (byte)k;
                overflow.Add((short)x);
                overflow.Add((short)y);
                overflow.Add((short)w);
                overflow.Add((short)h);
            }
            else
            {
                rects[at] = (byte)x;
                rects[at + 1] = (byte)y;
                rects[at + 2] = (byte)w;
                rects[at + 3] = (byte)h;
            }
            // The first frame sets the union; starting from the zeros would pull the origin into
            // it.
            if (f == 0)
            {
                ux = x;
                uy = y;
                ur = x + w;
                ub = y + h;
            }
            else
            {
                ux = Math.Min(ux, x);
                uy = Math.Min(uy, y);
                ur = Math.Max(ur, x + w);
                ub = Math.Max(ub, y + h);
            }
        }
        boundingRects_ = rects;
        boundingRectsEx_ = overflow.Count > 0 ? overflow.ToArray() : null;
        boundingRect_ = _pack16(ux, uy, ur - ux, ub - uy);
    }

    /// <summary>
    /// The casts to ushort cut off the sign bits, which would otherwise overwrite the fields above:
    /// a y of −2 goes in as 0xFFFE. Whoever unpacks a field has to cast it back to short.
    /// </summary>
    internal static long _pack16(int x, int y, int w, int h) =>
        ((long)(ushort)x << 48) | ((long)(ushort)y << 32) | ((long)(ushort)w << 16) | (ushort)h;

    private void _readRectChunk(byte[] chunk)
    {
        if (chunk.Length < 6) throw new IllegalFileException("the RECT chunk has no count");
        int count = (short)((chunk[4] << 8) | chunk[5]);
        // Four bytes of tag and two of count come before the rectangles of 8 bytes each, so three
        // of them need 30 bytes. Rectangles beyond the last frame are ignored.
        if (count < 0 || chunk.Length < 6 + count * 8) throw new IllegalFileException("the RECT chunk holds fewer than " + count + " rectangles");
        var rects = new Rect[maxFrame_];
        for (int f = 0; f < maxFrame_; f++)
        {
            if (f < count)
            {
                int at = 6 + f * 8;
                rects[f] = new Rect(_short(chunk, at), _short(chunk, at + 2), _short(chunk, at + 4), _short(chunk, at + 6));
            }
            else
            {
                // Frames the chunk does not cover keep the bounds computed from their sprites.
                rects[f] = _bounds(f, false);
            }
        }
        pixelBoundingRects_ = rects;
    }

    /// <summary>
    /// High byte first; the cast restores the sign, so 0xFF 0xFE is −2.
    /// </summary>
    private static short _short(byte[] b, int at) => (short)((b[at] << 8) | b[at + 1]);

    /// <summary>Drops the records; the animation draws nothing afterwards.</summary>
    public void Dispose()
    {
        // Also the reset at the start of a load, so the object can be filled again. The name, the
        // mirror bits, the offset and the pack stay.
        currentFrame_ = 0;
        maxFrame_ = 0;
        if (cache_ != null)
        {
            Array.Clear(cache_);
            cache_ = null;
        }
        pixelBoundingRects_ = null;
        layerHeads_ = Array.Empty<int>();
        spriteFrames_ = Array.Empty<short>();
        spriteBuffer_ = Array.Empty<byte>();
        spritesBufferEx_ = null;
        depthInfoList_ = null;
    }

    public string GetName() => name_;

    public void SetName(string? name) => name_ = name ?? "";

    public override string ToString() => "[" + name_ + "] " + base.ToString();

    /// <summary>
    /// Identity, in step with Equals: a new name or frame does not move the object within a hash
    /// table, and a copy that shares the records is a different key.
    /// </summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public ResourceManager? GetManager() => Resource;

    /// <summary>The pack's images, or none without a pack.</summary>
    public Image?[]? img => Resource?.img;

    /// <summary>The pack's image for a texture id, or none.</summary>
    public Image? GetImage(int texId) => Resource?.GetImage(texId);

    public WorkValue GetWorkValue() => threadLocal_ ??= new WorkValue();

    public static WorkStaticValue GetWorkStaticValue() => threadLocalStatic_ ??= new WorkStaticValue();

    /// <summary>The most ints the decoded sprites of one animation's cache take, its slots of every layer together.</summary>
    public const int CACHE_INTS_MAX = 1 << 20;

    /// <summary>
    /// A most-recently-used cache of <paramref name="size"/> decoded sprites per layer. A size taken from a
    /// pack's list stands as it is written only as far as it can be of use: a layer has one sprite for each
    /// frame and mirror state, and the whole cache stays within <see cref="CACHE_INTS_MAX"/>. A cache only
    /// saves decoding, so a smaller one shows the same sprites.
    /// </summary>
    public void SetCacheSize(int size)
    {
        int layers = layerHeads_.Length;
        // The inner Max avoids dividing by zero without layers, the outer one leaves room for a
        // slot without frames. With 10 layers and 60 frames the limits are 120 and 1048576 / 130 =
        // 8065, so a size of 500 becomes 120.
        int most = Math.Max(1, Math.Min(2 * maxFrame_, CACHE_INTS_MAX / Math.Max(1, layers * (SP_END + 1))));
        if (size > most) size = most;
        var cache = new int[size][][];
        for (int s = 0; s < size; s++)
        {
            cache[s] = new int[layers][];
            for (int l = 0; l < layers; l++)
            {
                // One slot more than a sprite: the mirror state it was decoded for.
                var slot = new int[SP_END + 1];
                // Frame −1 marks the slot as empty; Reverse uses the same mark.
                slot[SP_FRAME_NO] = -1;
                cache[s][l] = slot;
            }
        }
        cache_ = cache;
    }

    /// <summary>Mirrors every frame horizontally (<paramref name="u"/>) and vertically (<paramref name="v"/>); empties the cache.</summary>
    public void Reverse(bool u, bool v)
    {
        // Decoded sprites carry the mirror state they were made for, so they are marked empty
        // here; the arrays stay for reuse.
        if (cache_ != null)
        {
            foreach (int[][] slot in cache_)
            {
                foreach (int[] layer in slot) layer[SP_FRAME_NO] = -1;
            }
        }
        // Sets the state instead of toggling it: calling with u alone twice leaves the animation
        // mirrored, and two false values undo it.
        flip_ = (byte)((u ? 2 : 0) | (v ? 1 : 0));
    }
}
