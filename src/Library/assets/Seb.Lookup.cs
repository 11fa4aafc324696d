using System;
using velmo.quarn.type;

namespace velmo.quarn.ui;

/// <summary>
/// Looking sprites up: a layer's key frame at or around a frame, decoded, mirrored and, between two
/// keys, moved along. Frames from 10000 up are the frame below 10000 mirrored horizontally.
/// </summary>
public partial class Seb
{
    public const int FLIP_FRAME = 10000;

    public static bool IsFlipFrame(int frame) => frame > FLIP_FRAME - 1;

    public static int GetRemoveFlipFrame(int frame) => frame % FLIP_FRAME;

    public static int GetFlipFrame(int frame, bool flip) => flip ? frame % FLIP_FRAME + FLIP_FRAME : frame % FLIP_FRAME;

    public bool IsFlipHorizontal() => (flip_ & 2) != 0;

    public bool IsFlipVertical() => (flip_ & 1) != 0;

    public int GetMaxFrame() => maxFrame_;

    public int Length => maxFrame_;

    public int GetLayersNum() => layerHeads_.Length;

    public int GetCurFrame() => currentFrame_;

    public void SetCurFrame(int frame) => currentFrame_ = frame;

    /// <summary>The decoded sprite of a layer at a frame, or none; valid until the next lookup of that layer.</summary>
    public int[]? GetSprite(int frameNo, int lineNo)
    {
        WorkValue work = GetWorkValue();
        work.works_ ??= _scratch(layerHeads_.Length);
        return _lookup(frameNo, lineNo, work.works_[lineNo]);
    }

    /// <summary>Whole frames kept decoded per animation, for the figures that share it at their own frames.</summary>
    public const int FRAME_MEMO = 8;

    // The figures of one kind share their animation and are drawn many frames running at one frame of it
    // each: a few whole frames stay decoded, in arrays of their own that no other look-up writes, and are
    // given again while the records and the mirror they were decoded from are the same.
    private int[]?[] _memoFrame(WorkValue work, int frameNo, int layers)
    {
        var memo = work.frames_ ??= _memo(layers);
        for (int k = 0; k < memo.Length; k++)
        {
            var e = memo[k];
            if (e == null) break;
            if (e.Frame == frameNo && e.Flip == flip_ && ReferenceEquals(e.Buffer, spriteBuffer_) && e.Sprites.Length == layers) return e.Sprites;
        }
        int at = work.nextFrame_;
        work.nextFrame_ = (at + 1) % memo.Length;
        var entry = memo[at];
        // Slots are taken in turn; one of another number of layers is made anew.
        if (entry == null || entry.Works.Length != layers) entry = memo[at] = new FrameMemo(_scratch(layers), new int[]?[layers]);
        // Marked as nothing until it is whole, so a look-up that throws leaves no half of a frame.
        entry.Frame = int.MinValue;
        entry.Buffer = null;
        for (int i = 0; i < layers; i++) entry.Sprites[i] = _lookup(frameNo, i, entry.Works[i]);
        entry.Frame = frameNo;
        entry.Flip = flip_;
        entry.Buffer = spriteBuffer_;
        return entry.Sprites;
    }

    /// <summary>As <see cref="GetSprite"/>, with the result in the calling thread's scratch when there is no cache.</summary>
    // Every slot made with the first, holding no frame yet: a figure that first reaches a new frame of its
    // motion in the middle of play finds its slot made.
    private static FrameMemo[] _memo(int layers)
    {
        var memo = new FrameMemo[FRAME_MEMO];
        for (int k = 0; k < memo.Length; k++)
        {
            memo[k] = new FrameMemo(_scratch(layers), new int[]?[layers]);
        }
        return memo;
    }

    /// <summary>
    /// Makes now the slots of whole frames kept decoded that the first look-up of every layer at a frame
    /// would make: an animation first shown in the middle of play then finds them made.
    /// </summary>
    public void PrepareFrames()
    {
        if (cache_ == null)
        {
            GetWorkValue().frames_ ??= _memo(layerHeads_.Length);
        }
    }

    /// <summary>
    /// Makes now what this animation's first look-up of a layer, or of a whole frame, would make: one shown
    /// only now and then (a flying gain icon, a clerk's bow) then looks up its first frame without a new array.
    /// </summary>
    public void PrepareLookups()
    {
        PrepareFrames();
        GetWorkValue().works_ ??= _scratch(layerHeads_.Length);
    }

    public int[]? GetSpriteLocal(int frameNo, int lineNo) => _lookup(frameNo, lineNo, _staticWorks()[lineNo]);

    public int[]?[] GetSprites(int frameNo)
    {
        WorkValue work = GetWorkValue();
        int layers = layerHeads_.Length;
        // An animation with a cache of its own answers from it.
        if (cache_ == null) return _memoFrame(work, frameNo, layers);
        if (work.result_ == null || work.result_.Length != layers) work.result_ = new int[]?[layers];
        for (int i = 0; i < layers; i++) work.result_[i] = GetSprite(frameNo, i);
        return work.result_;
    }

    public int[]?[] GetSpritesLocal(int frameNo)
    {
        int layers = layerHeads_.Length;
        WorkStaticValue ws = GetWorkStaticValue();
        _staticWorks();
        int[]?[] result = ws.result_[layers] ??= new int[]?[layers];
        for (int i = 0; i < layers; i++) result[i] = GetSpriteLocal(frameNo, i);
        return result;
    }

    public Sprite[] Get(int frameNo)
    {
        WorkValue work = GetWorkValue();
        int layers = layerHeads_.Length;
        if (work.result2_ == null || work.result2_.Length != layers) work.result2_ = new Sprite[layers];
        for (int i = 0; i < layers; i++) work.result2_[i] = new Sprite(GetSprite(frameNo, i));
        return work.result2_;
    }

    public Sprite Get(int frameNo, int lineNo) => new Sprite(GetSprite(frameNo, lineNo));

    public Sprite[] this[int frameNo] => Get(frameNo);

    public Sprite this[int frameNo, int lineNo] => Get(frameNo, lineNo);

    private static int[][] _scratch(int layers)
    {
        var a = new int[layers][];
        for (int i = 0; i < layers; i++) a[i] = new int[SP_END];
        return a;
    }

    // The calling thread's result arrays for animations of this many layers.
    private int[][] _staticWorks()
    {
        WorkStaticValue ws = GetWorkStaticValue();
        int layers = layerHeads_.Length;
        if (ws.works_.Length <= layers)
        {
            Array.Resize(ref ws.works_, layers + 5);
            Array.Resize(ref ws.result_, layers + 5);
        }
        return ws.works_[layers] ??= _scratch(layers);
    }

    private int[]? _lookup(int frameNo, int lineNo, int[] scratch)
    {
        int a = frameNo % FLIP_FRAME;
        bool m = frameNo > FLIP_FRAME - 1;
        int[] result = scratch;
        int[][][]? cache = cache_;
        if (cache != null)
        {
            int found = -1;
            for (int s = 0; s < cache.Length; s++)
            {
                int[] slot = cache[s][lineNo];
                if (slot[SP_FRAME_NO] == -1) break;
                if (slot[SP_FRAME_NO] == a && slot[SP_END] == (m ? 1 : 0))
                {
                    found = s;
                    break;
                }
            }
            if (found >= 0)
            {
                int[] hit = cache[found][lineNo];
                for (int s = found; s > 0; s--) cache[s][lineNo] = cache[s - 1][lineNo];
                cache[0][lineNo] = hit;
                return hit;
            }
            int last = cache.Length - 1;
            int[] reuse = cache[last][lineNo];
            for (int s = last; s > 0; s--) cache[s][lineNo] = cache[s - 1][lineNo];
            cache[0][lineNo] = reuse;
            result = reuse;
        }
        int lo = layerHeads_[lineNo];
        int hi = (lineNo + 1 < layerHeads_.Length ? layerHeads_[lineNo + 1] : spriteFrames_.Length) - 1;
        if (lo > hi || a < spriteFrames_[lo] || a > spriteFrames_[hi]) return null;
        if (a >= 2)
        {
            while (hi - lo + 1 > 2)
            {
                int mid = lo + (hi - lo) / 2;
                int f = spriteFrames_[mid];
                if (f == a)
                {
                    lo = mid;
                    break;
                }
                if (f < a) lo = mid;
                else hi = mid;
            }
        }
        int end = (lineNo + 1 < layerHeads_.Length ? layerHeads_[lineNo + 1] : spriteFrames_.Length) - 1;
        for (int i = lo; i <= end; i++)
        {
            int f = spriteFrames_[i];
            if (f == a)
            {
                ConvBufferToSprite(i, result, m);
                break;
            }
            if (f > a)
            {
                _interpolate(i - 1, i, a, m, result);
                break;
            }
        }
        if (result.Length > SP_END) result[SP_END] = m ? 1 : 0;
        return result;
    }

    // Between two keys only the position moves; everything else holds from the earlier key.
    private void _interpolate(int p, int q, int a, bool m, int[] result)
    {
        WorkStaticValue ws = GetWorkStaticValue();
        int[] sp1 = ConvBufferToSprite(p, ws.getSprite_sp1, m);
        int[] sp2 = ConvBufferToSprite(q, ws.getSprite_sp2, m);
        int b = a - sp1[SP_FRAME_NO], d = sp2[SP_FRAME_NO] - sp1[SP_FRAME_NO];
        Array.Copy(sp1, result, SP_END);
        result[SP_FRAME_NO] = a;
        result[SP_TRANS_X] = sp1[SP_TRANS_X] + b * ((sp2[SP_TRANS_X] - sp1[SP_TRANS_X]) * 4096 / d) / 4096;
        result[SP_TRANS_Y] = sp1[SP_TRANS_Y] + b * ((sp2[SP_TRANS_Y] - sp1[SP_TRANS_Y]) * 4096 / d) / 4096;
    }

    /// <summary>Decodes packed record <paramref name="index"/> into <paramref name="sprite"/>, mirrored as asked.</summary>
    public int[] ConvBufferToSprite(int index, int[] sprite, bool flip)
    {
        int at = index * SPBUF_END;
        byte[] buf = spriteBuffer_;
        sprite[SP_FRAME_NO] = spriteFrames_[index];
        if (buf[at] == OVERFLOW_MARK)
        {
            sprite[SP_COLOR] = (buf[at + 2] << 24) | (buf[at + 3] << 16) | (buf[at + 4] << 8) | buf[at + 5];
            int k = buf[at + 1] * SPBUFEX_END;
            short[] ex = spritesBufferEx_!;
            sprite[SP_TEX_ID] = ex[k + SPBUFEX_TEX];
            sprite[SP_TRANS_X] = ex[k + SPBUFEX_X];
            sprite[SP_TRANS_Y] = ex[k + SPBUFEX_Y];
            sprite[SP_U] = ex[k + SPBUFEX_U];
            sprite[SP_V] = ex[k + SPBUFEX_V];
            sprite[SP_W] = ex[k + SPBUFEX_W];
            sprite[SP_H] = ex[k + SPBUFEX_H];
        }
        else
        {
            // A plain record was packed only without a colour of its own: it keeps the one it was read with,
            // whatever the array held from an earlier record.
            sprite[SP_COLOR] = unchecked((int)0xFFFFFFFF);
            sprite[SP_TEX_ID] = (sbyte)buf[at + SPBUF_TEX];
            sprite[SP_TRANS_X] = (sbyte)buf[at + SPBUF_X];
            sprite[SP_TRANS_Y] = (sbyte)buf[at + SPBUF_Y];
            sprite[SP_U] = buf[at + SPBUF_U];
            sprite[SP_V] = buf[at + SPBUF_V];
            sprite[SP_W] = buf[at + SPBUF_W];
            sprite[SP_H] = buf[at + SPBUF_H];
        }
        int flags = buf[at + SPBUF_FLAG];
        sprite[SP_BLEND] = flags & 0x0F;
        sprite[SP_REVERS_U] = (flags >> 6) & 1;
        sprite[SP_REVERS_V] = (flags >> 5) & 1;
        bool line = sprite[SP_TEX_ID] == TEXID_HIDELINE;
        if (flip != IsFlipHorizontal())
        {
            sprite[SP_REVERS_U] ^= 1;
            if (line)
            {
                sprite[SP_TRANS_X] = -sprite[SP_TRANS_X];
                sprite[SP_U] = -sprite[SP_U];
                sprite[SP_W] = -sprite[SP_W];
            }
            else
            {
                sprite[SP_TRANS_X] = -2 * (sprite[SP_W] / 2) - sprite[SP_TRANS_X];
            }
        }
        if (IsFlipVertical())
        {
            sprite[SP_REVERS_V] ^= 1;
            if (line)
            {
                sprite[SP_TRANS_Y] = -sprite[SP_TRANS_Y];
                sprite[SP_V] = -sprite[SP_V];
                sprite[SP_H] = -sprite[SP_H];
            }
            else
            {
                sprite[SP_TRANS_Y] = -2 * (sprite[SP_H] / 2) - sprite[SP_TRANS_Y];
            }
        }
        return sprite;
    }

    // ---------------------------------------------------------------- bounds

    // The packed bounds of a frame, mirrored by the frame number and the mirror bits when asked.
    private Rect _bounds(int frame, bool mirror)
    {
        _boundsValues(frame, out int x, out int y, out int w, out int h);
        if (mirror) _mirror(frame > FLIP_FRAME - 1, ref x, ref y, w, h);
        return new Rect(x, y, w, h);
    }

    private void _boundsValues(int frame, out int x, out int y, out int w, out int h)
    {
        int f = frame % FLIP_FRAME;
        int at = f * 4;
        byte[] b = boundingRects_;
        if (b[at] == OVERFLOW_MARK)
        {
            int k = b[at + 1] * 4;
            short[] ex = boundingRectsEx_!;
            x = ex[k];
            y = ex[k + 1];
            w = ex[k + 2];
            h = ex[k + 3];
        }
        else
        {
            x = (sbyte)b[at];
            y = (sbyte)b[at + 1];
            w = (sbyte)b[at + 2];
            h = (sbyte)b[at + 3];
        }
    }

    private void _mirror(bool flipFrame, ref int x, ref int y, int w, int h)
    {
        if (flipFrame != IsFlipHorizontal()) x = (short)(-2 * (w / 2) - x);
        if (IsFlipVertical()) y = (short)(-2 * (h / 2) - y);
    }

    /// <summary>The bounds of a frame.</summary>
    public Rect GetBRect(int frame) => _bounds(frame, true);

    /// <summary>The bounds of a frame as x, y, width, height in the calling thread's shared array.</summary>
    public short[] GetBoundingRect(int frame)
    {
        Rect r = GetBRect(frame);
        short[] s = GetWorkStaticValue().getBoundingRect_result;
        s[0] = (short)r.X;
        s[1] = (short)r.Y;
        s[2] = (short)r.Width;
        s[3] = (short)r.Height;
        return s;
    }

    /// <summary>The union of all frame bounds.</summary>
    public Rect GetBRect()
    {
        int x = (short)(boundingRect_ >> 48), y = (short)(boundingRect_ >> 32), w = (short)(boundingRect_ >> 16), h = (short)boundingRect_;
        _mirror(false, ref x, ref y, w, h);
        return new Rect(x, y, w, h);
    }

    public int[] GetBoundingRect()
    {
        Rect r = GetBRect();
        int[] s = GetWorkStaticValue().getBoundingRectI_result;
        s[0] = r.X;
        s[1] = r.Y;
        s[2] = r.Width;
        s[3] = r.Height;
        return s;
    }

    /// <summary>The rectangle of a layer's sprite at a frame, before mirroring; empty when the layer shows nothing there.</summary>
    public Rect GetBRect(int frame, int layer)
    {
        int[]? sp = GetSprite(frame, layer);
        if (sp == null) return Rect.Null;
        int x = sp[SP_TRANS_X], y = sp[SP_TRANS_Y], w = sp[SP_W], h = sp[SP_H];
        _mirror(frame > FLIP_FRAME - 1, ref x, ref y, w, h);
        return new Rect(x, y, w, h);
    }

    /// <summary>Pixel-exact bounds of a frame when the file has them, else its bounds.</summary>
    public Rect GetPixelRect(int frame)
    {
        int f = frame % FLIP_FRAME;
        if (pixelBoundingRects_ == null || f < 0 || f >= pixelBoundingRects_.Length) return GetBRect(frame);
        Rect r = pixelBoundingRects_[f];
        int x = r.X, y = r.Y;
        _mirror(frame > FLIP_FRAME - 1, ref x, ref y, r.Width, r.Height);
        return new Rect(x, y, r.Width, r.Height);
    }

    public Rect GetPixelRect()
    {
        if (!pixelBoundingRect_.IsEmpty) return pixelBoundingRect_;
        if (pixelBoundingRects_ == null || pixelBoundingRects_.Length == 0)
        {
            pixelBoundingRect_ = GetBRect();
            return pixelBoundingRect_;
        }
        int l = int.MaxValue, t = int.MaxValue, r = int.MinValue, b = int.MinValue;
        foreach (Rect p in pixelBoundingRects_)
        {
            l = Math.Min(l, p.X);
            t = Math.Min(t, p.Y);
            r = Math.Max(r, p.X + p.Width);
            b = Math.Max(b, p.Y + p.Height);
        }
        int x = l, y = t;
        _mirror(false, ref x, ref y, r - l, b - t);
        pixelBoundingRect_ = new Rect(x, y, r - l, b - t);
        return pixelBoundingRect_;
    }

    /// <summary>The ARGB pixel of the layer's image at (x, y) of its sprite.</summary>
    public int GetPixel(int frame, int layer, int x, int y)
    {
        int[]? sp = GetSprite(frame, layer);
        if (sp == null || sp[SP_TEX_ID] < 0) return 0;
        Image? image = GetImage(img, sp[SP_TEX_ID]);
        return image == null ? 0 : image.GetARGBPixel(x + sp[SP_U], y + sp[SP_V]);
    }

    /// <summary>True when no layer draws anything at the frame.</summary>
    public bool CheckEmpty(int frame)
    {
        int f = frame % FLIP_FRAME;
        for (int i = 0; i < layerHeads_.Length; i++)
        {
            int[]? sp = GetSprite(f, i);
            if (sp == null) continue;
            int tex = sp[SP_TEX_ID];
            if (tex < 0 && tex != TEXID_FRECT && tex != TEXID_RECT && tex != TEXID_LINE) continue;
            if (sp[SP_W] == 0 && sp[SP_H] == 0) continue;
            return false;
        }
        return true;
    }
}
