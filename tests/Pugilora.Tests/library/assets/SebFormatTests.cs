/*
 * Checks the decoding of sprite animations by building small files in memory and reading them back
 * through Seb. Version0 writes the old layout by hand and Version1 goes through SebWriter, both
 * from the same Key records, so one set of frames can be compared across formats. Frame numbers
 * from 10000 up ask for the mirror image, so 10003 is frame 3 mirrored. Decoded arrays can be
 * reused by a later look-up, so a test that needs an older result clones it or compares it at
 * once. SebPixelTests draws with the same builders and SAMPLE, so changing them affects both
 * classes.
 */
using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using Pugilora.Content;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.library.assets;

/// <summary>Reading both versions of the sprite-animation format, its limits, and looking sprites up.</summary>
public class SebFormatTests
{
    /// <summary>Writes the version-0 form, which the content builder no longer makes: ten 16-bit fields a
    /// record, colour and blend of shapes folded into the two last ones.</summary>
    internal static byte[] Version0(int frames, params Key[][] layers)
    {
        var o = new MemoryStream();
        // Writes the high byte first; the casts keep the low 16 bits, so a negative such as a
        // TexId of -2 goes out in two's complement as FF FE.
        void S(int v) { o.WriteByte((byte)(v >> 8)); o.WriteByte((byte)v); }
        S(layers.Length);
        S(frames);
        foreach (Key[] layer in layers)
        {
            S(layer.Length);
            S(0);
            foreach (Key k in layer)
            {
                // The last two fields mean different things by record kind: mirror flags for a
                // picture (TexId 0 or more), blend and colour for a shape.
                int a, b;
                if (k.TexId >= 0)
                {
                    a = k.ReverseU ? 1 : 0;
                    b = k.ReverseV ? 1 : 0;
                }
                else
                {
                    int blend = k.Blend switch { 3 => 0x8000, 2 => 0x4000, 1 => 0x2000, _ => 0 };
                    // Red shares its field with the blend bits, green and blue fill the next one,
                    // and alpha is not written. Colour 0xFF20C040 with no blend gives a = 0x0020
                    // and b = 0xC040.
                    a = blend | (int)((k.Color >> 16) & 0xFF);
                    b = (int)(k.Color & 0xFFFF);
                }
                // The order of the ten fields is the file layout, and it differs from the argument
                // order of Key, where X and Y come before U and V.
                foreach (int v in new[] { k.Frame, k.TexId, k.U, k.V, k.W, k.H, k.X, k.Y, a, b }) S(v);
            }
        }
        return o.ToArray();
    }

    /// <summary>
    /// Writes the current form through SebWriter, one Layer call for each key array, so that array
    /// order is layer order as in Version0.
    /// </summary>
    internal static byte[] Version1(int frames, params Key[][] layers)
    {
        var w = new SebWriter(frames);
        foreach (Key[] layer in layers) w.Layer(layer);
        return w.ToArray();
    }

    // Three layers: a picture moving from x 0 to 10 over frames 0 to 8, an opaque filled rectangle, and a
    // mirrored picture; the same frames in both versions.
    internal static readonly Key[][] SAMPLE =
    {
        new[] { new Key(0, 0, 0, 2, 0, 0, 4, 4), new Key(8, 0, 10, 2, 4, 0, 4, 4), new Key(9, -1, 0, 0) },
        new[] { new Key(0, -2, -3, -1, W: 6, H: 3, Color: 0xFF20C040) },
        new[] { new Key(0, 1, 5, 5, 0, 4, 8, 4, ReverseU: true) },
    };

    /// <summary>
    /// Opens the inherited wide tables to the tests. Either one is null as long as the values of
    /// the file fit the compact table.
    /// </summary>
    private sealed class Exposed : Seb
    {
        public Exposed(byte[] data) : base(data) { }
        public short[]? Overflow => spritesBufferEx_;
        public short[]? BoundsOverflow => boundingRectsEx_;
    }

    /// <summary>
    /// Compares the two readers slot by slot on a first key, a frame between keys, a later key, the
    /// frame where layer 0 turns empty, and a mirrored frame. Both must also agree on which layers
    /// are null.
    /// </summary>
    [Fact]
    public void BothVersionsHoldTheSameFrames()
    {
        var s0 = new Seb(Version0(10, SAMPLE));
        var s1 = new Seb(Version1(10, SAMPLE));
        Assert.Equal(3, s0.GetLayersNum());
        Assert.Equal(10, s1.GetMaxFrame());
        foreach (int frame in new[] { 0, 3, 8, 9, 10003 })
        {
            for (int layer = 0; layer < 3; layer++)
            {
                int[]? a = s0.GetSprite(frame, layer), b = s1.GetSprite(frame, layer);
                Assert.Equal(a == null, b == null);
                if (a == null) continue;
                // Pictures carry no colour and shapes no mirror flags (version 0 leaves colour bits in them).
                bool picture = a[Seb.SP_TEX_ID] >= 0;
                for (int i = 0; i < Seb.SP_END; i++)
                {
                    // Picks the slots to leave out: colour for a picture, both mirror flags for a
                    // shape. All other slots up to SP_END must be equal.
                    bool meaningless = picture ? i == Seb.SP_COLOR : i == Seb.SP_REVERS_U || i == Seb.SP_REVERS_V;
                    if (!meaningless) Assert.True(a[i] == b![i], "frame " + frame + " layer " + layer + " slot " + i + ": " + a[i] + " against " + b[i]);
                }
            }
            Assert.Equal(s0.GetBRect(frame), s1.GetBRect(frame));
        }
    }

    /// <summary>
    /// Position is interpolated between keys, but the source rectangle is held from the earlier
    /// key: U stays 0 up to the key at frame 8 and only then becomes 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)] // 3 × (10 × 4096 / 8) / 4096 = 3.75, truncated
    [InlineData(8, 10)]
    public void PositionsMoveBetweenKeysAndHoldTheRest(int frame, int x)
    {
        var seb = new Seb(Version1(10, SAMPLE));
        Sprite sp = seb.Get(frame, 0);
        Assert.Equal(x, sp.X);
        Assert.Equal(frame == 8 ? 4 : 0, sp.U);
        Assert.Equal(frame, sp.FrameNo);
    }

    /// <summary>
    /// Mirroring puts x at -(w / 2 * 2) - x. The picture at frame 3 has x 3 and width 4, so it
    /// moves to -4 - 3 = -7.
    /// </summary>
    [Fact]
    public void MirroredFramesReflectAboutTheOrigin()
    {
        var seb = new Seb(Version1(10, SAMPLE));
        Assert.Equal(-2 * 2 - 3, seb.Get(10003, 0).X);
        Assert.Equal(1, seb.Get(10003, 0).ReverseU);
        // The mirrored picture layer turns back; the shape of even width 6 spans -3..3, mirrored the same.
        Assert.Equal(0, seb.Get(10000, 2).ReverseU);
        Assert.Equal(-3, seb.Get(10000, 1).X);
        // Reverse flips the whole animation, so an ordinary frame now shows mirrored, and a
        // mirrored frame number flips it a second time, back to x 3.
        seb.Reverse(true, false);
        Assert.Equal(-7, seb.Get(3, 0).X);
        Assert.Equal(3, seb.Get(10003, 0).X);
        // Frames outside 0 to 9 give null instead of throwing.
        Assert.Null(seb.GetSprite(-1, 0));
        Assert.Null(seb.GetSprite(10, 0));
    }

    /// <summary>
    /// Half the width is truncated before it is doubled, so widths 10 and 11 both take off 10, and
    /// x 4 lands on -10 - 4 = -14 in either case.
    /// </summary>
    [Theory]
    [InlineData(10, 4)]
    [InlineData(11, 4)]
    public void AMirroredSpriteKeepsItsFootprint(int w, int x)
    {
        var seb = new Seb(Version1(1, new[] { new Key(0, -2, x, 0, W: w, H: 2) }));
        Assert.Equal(-14, seb.Get(10000, 0).X);
    }

    /// <summary>
    /// The compact table holds x from -128, so that case needs no wide table, while x 200, width
    /// 300 or blend 2 each force it. The values read back must be the same whichever table holds
    /// them.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, 0, true)]
    [InlineData(0, 0, 300, 0, true)]
    [InlineData(0, 0, 10, 2, true)]
    [InlineData(-128, 0, 10, 0, false)]
    public void LargeOrBlendedRecordsUseTheWideTable(int x, int texId, int w, int blend, bool wide)
    {
        // The half-transparent colour matters: with full alpha, a blend of 1 would be read back as
        // 0, as the next test shows.
        var seb = new Exposed(Version1(1, new[] { new Key(0, texId, x, 0, 0, 0, w, 4, Blend: blend, Color: 0x80FFFFFF) }));
        Assert.Equal(wide, seb.Overflow != null);
        Sprite sp = seb.Get(0, 0);
        Assert.Equal(x, sp.X);
        Assert.Equal(w, sp.W);
        Assert.Equal(blend, sp.Blend);
    }

    /// <summary>
    /// Blend 1 at alpha 0xFF would look the same as plain drawing, so the reader reports blend 0
    /// for it.
    /// </summary>
    [Fact]
    public void AnOpaqueAlphaBlendIsNoBlend()
    {
        var seb = new Seb(Version1(1, new[] { new Key(0, 0, 0, 0, 0, 0, 4, 4, Blend: 1, Color: 0xFFFFFFFF) }));
        Assert.Equal(0, seb.Get(0, 0).Blend);
    }

    /// <summary>
    /// Covers a file with too many entries, one that ends early and one with a changed first byte.
    /// The cut file gives EOFException, the others IllegalFileException.
    /// </summary>
    [Fact]
    public void FilesTheFormatCannotExpressAreRefused()
    {
        // One key for each of 257 frames, one more than the limit that the message must name.
        var keys = new Key[257];
        for (int i = 0; i < keys.Length; i++) keys[i] = new Key(i, -2, 0, 0, W: 2, H: 2);
        var e = Assert.Throws<IllegalFileException>(() => new Seb(Version1(257, keys)));
        Assert.Contains("256", e.Message);

        // 257 frames whose bounds are 130 pixels wide: the bounds table overflows.
        var wide = new Key[257];
        for (int i = 0; i < wide.Length; i++) wide[i] = new Key(i, 0, 0, 0, 0, 0, 130, 4);
        Assert.Throws<IllegalFileException>(() => new Seb(Version1(257, wide)));

        byte[] good = Version1(10, SAMPLE);
        Assert.Throws<EOFException>(() => new Seb(good.AsSpan(0, good.Length - 3).ToArray()));
        // Works on a clone so that only the first byte differs from a file that is otherwise
        // readable.
        byte[] version2 = (byte[])good.Clone();
        version2[0] = 0xFE;
        Assert.Throws<IllegalFileException>(() => new Seb(version2));
    }

    /// <summary>
    /// Uses an empty frame, a picture 130 wide, which needs the wide bounds table, and a shape at
    /// negative coordinates. The union runs from x -5 to 150 and from y -6 to 14, hence 155 by 20.
    /// </summary>
    [Fact]
    public void FrameBoundsAndTheirUnion()
    {
        var seb = new Exposed(Version1(3,
            new[] { new Key(0, -1, 0, 0), new Key(1, 0, 20, 10, 0, 0, 130, 4), new Key(2, -2, -5, -6, W: 4, H: 4) }));
        Assert.Equal(new Rect(0, 0, 0, 0), seb.GetBRect(0));
        Assert.Equal(new Rect(20, 10, 130, 4), seb.GetBRect(1));
        Assert.NotNull(seb.BoundsOverflow);
        // The empty first frame still holds 0, 0 in the union.
        Assert.Equal(new Rect(-5, -6, 155, 20), seb.GetBRect());
        // The shape of width 4 at x -5 mirrors to -4 + 5 = 1; y is left alone.
        Assert.Equal(new Rect(-2 * 2 + 5, -6, 4, 4), seb.GetBRect(10002));
    }

    /// <summary>
    /// Puts an unknown chunk between the layers and the rectangle chunk that SebWriter adds at the
    /// end, then reads the rectangle past it.
    /// </summary>
    [Fact]
    public void PixelRectanglesComeFromTheRectChunk()
    {
        byte[] data = new SebWriter(3).Layer(new Key(0, -2, 0, 0, W: 8, H: 8), new Key(2, -2, 0, 0, W: 8, H: 8)).PixelRect(1, 2, 5, 6).ToArray();
        // A chunk of another tag in front of it is skipped whole.
        byte[] other = { 0, 0, 0, 6, (byte)'N', (byte)'O', (byte)'T', (byte)'E', 1, 2 };
        // The rectangle chunk takes the last 18 bytes: 4 of length, 4 of tag, and 2 + 8 of
        // content. The length in front of a chunk counts tag and content but not itself, which is
        // why the inserted one says 6 for 4 + 2 bytes.
        int header = data.Length - (4 + 4 + 2 + 8);
        byte[] file = new byte[data.Length + other.Length];
        Array.Copy(data, file, header);
        Array.Copy(other, 0, file, header, other.Length);
        Array.Copy(data, header, file, header + other.Length, data.Length - header);
        var seb = new Seb(file);
        Assert.Equal(new Rect(1, 2, 5, 6), seb.GetPixelRect(0));
        // Width 5 is odd, so mirroring takes off 4: x becomes -4 - 1 = -5.
        Assert.Equal(new Rect(-2 * 2 - 1, 2, 5, 6), seb.GetPixelRect(10000));
        // The rectangle does not apply to the second key, so the answer is the shape's own 8 by 8
        // box.
        Assert.Equal(new Rect(0, 0, 8, 8), seb.GetPixelRect(2));
    }

    /// <summary>
    /// With a cache of two, asking for a cached frame returns the same array, and a new frame
    /// overwrites the least recently used one. A caller that holds an array too long therefore sees
    /// another frame in it.
    /// </summary>
    [Fact]
    public void TheCacheKeepsRecentFramesAndMirrorsApart()
    {
        var seb = new Seb(Version1(10, SAMPLE));
        seb.SetCacheSize(2);
        int[] one = seb.GetSprite(1, 0)!;
        int[] two = seb.GetSprite(2, 0)!;
        Assert.NotSame(one, two);
        // This hit also makes frame 1 the most recent, which leaves frame 2 to be evicted next.
        Assert.Same(one, seb.GetSprite(1, 0));
        int[] three = seb.GetSprite(3, 0)!; // evicts frame 2, the least recent
        Assert.Same(two, three);
        Assert.Equal(3, three[Seb.SP_TRANS_X]);
        // Frame 5 gives 10 × 5 / 8 = 6.25, truncated to 6; its mirror is kept as a separate entry
        // with -4 - 6 = -10.
        Assert.Equal(6, seb.GetSprite(5, 0)![Seb.SP_TRANS_X]);
        Assert.Equal(-2 * 2 - 6, seb.GetSprite(10005, 0)![Seb.SP_TRANS_X]);
    }

    // A whole frame asked again may come from what was decoded for it, so whatever decoded into the same
    // arrays or changed what they come from in between must make it decode afresh.
    [Theory]
    [InlineData(0, "another frame")]
    [InlineData(0, "its mirror frame")]
    [InlineData(0, "reverse")]
    [InlineData(0, "one layer of another frame")]
    [InlineData(0, "more frames than are kept")]
    [InlineData(0, "three thread look-ups")]
    [InlineData(2, "one layer of another frame")]
    [InlineData(2, "three thread look-ups")]
    [InlineData(2, "cache resized")]
    public void AFrameAskedAgainShowsWhatItIsAfterAnythingInBetween(int cache, string between)
    {
        var seb = new Seb(Version1(10, SAMPLE));
        if (cache > 0) seb.SetCacheSize(cache);
        // Builds the wanted answer from an untouched Seb, so no earlier look-up can colour it.
        // Each layer is cloned because the next GetSprite may write into the same array.
        int[]?[] Expected(int frame, bool reversed)
        {
            var fresh = new Seb(Version1(10, SAMPLE));
            if (reversed) fresh.Reverse(true, false);
            var all = new int[]?[fresh.GetLayersNum()];
            for (int i = 0; i < all.Length; i++) all[i] = (int[]?)fresh.GetSprite(frame, i)?.Clone();
            return all;
        }
        void Check(int frame, bool reversed)
        {
            int[]?[] got = seb.GetSprites(frame), want = Expected(frame, reversed);
            Assert.Equal(want.Length, got.Length);
            // Compares only the slots up to SP_END; a layer that is null must be null on both
            // sides.
            for (int i = 0; i < want.Length; i++) Assert.Equal(want[i]?[..Seb.SP_END], got[i]?[..Seb.SP_END]);
        }
        // The first call decodes frame 3 and the second may be answered from memory, so the step
        // in between meets a remembered frame.
        Check(3, false);
        Check(3, false);
        bool reversed = false;
        int asked = 3;
        switch (between)
        {
            case "another frame": asked = 5; break;
            case "its mirror frame": asked = 10003; break;
            case "reverse": seb.Reverse(true, false); reversed = true; break;
            case "one layer of another frame": Assert.Equal(6, seb.GetSprite(5, 0)![Seb.SP_TRANS_X]); break;
            case "more frames than are kept":
                // Runs through twice as many frames as are remembered, to push frame 3 out.
                // Numbers from 10 on wrap round to mirrored frames: f = 13 asks for frame 3 plus
                // FLIP_FRAME.
                for (int f = 0; f < 2 * Seb.FRAME_MEMO; f++) Check(f % 10 + f / 10 * Seb.FLIP_FRAME, false);
                break;
            case "three thread look-ups": for (int f = 5; f < 8; f++) seb.GetSpriteLocal(f, 0); break;
            case "cache resized": seb.SetCacheSize(1); seb.GetSpriteLocal(6, 0); break;
        }
        // Asked twice so that both the fresh decoding and the remembered answer are checked.
        Check(asked, reversed);
        Check(asked, reversed);
    }

    // Slots made ahead hold no frame: every frame asked first, the first slot's included, is decoded.
    [Fact]
    public void FramesKeptAheadAnswerOnlyWhatWasDecodedIntoThem()
    {
        var seb = new Seb(Version1(10, SAMPLE));
        seb.PrepareFrames();
        var fresh = new Seb(Version1(10, SAMPLE));
        // Frame 0 comes first because an unused slot whose frame number is still 0 could pass for
        // it. It is then repeated at once, and again after other frames.
        foreach (int frame in new[] { 0, 0, 5, Seb.FLIP_FRAME, 3, 0 })
        {
            int[]?[] got = seb.GetSprites(frame);
            Assert.Equal(fresh.GetLayersNum(), got.Length);
            for (int i = 0; i < got.Length; i++) Assert.Equal(fresh.GetSprite(frame, i)?[..Seb.SP_END], got[i]?[..Seb.SP_END]);
        }
    }

    [Fact]
    public void AnAnimationWhoseLookUpsWereMadeAheadLooksUpItsFirstFramesWithoutANewArrayAndAnswersAsAFreshOne()
    {
        // A second animation takes the same path first, so that one-time costs such as compiling
        // the methods are not counted below.
        var warm = new Seb(Version1(10, SAMPLE));
        warm.PrepareLookups();
        warm.GetSprite(3, 0);
        warm.GetSprites(3);
        var seb = new Seb(Version1(10, SAMPLE));
        var fresh = new Seb(Version1(10, SAMPLE));
        seb.PrepareLookups();

        // Only the two look-ups stand between the readings. The comparisons slice arrays, which
        // allocates, so they wait until after the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int[]? layer = seb.GetSprite(4, 0);
        int[]?[] frame = seb.GetSprites(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(fresh.GetSprite(4, 0)?[..Seb.SP_END], layer?[..Seb.SP_END]);
        Assert.Equal(fresh.GetSprites(5)[0]?[..Seb.SP_END], frame[0]?[..Seb.SP_END]);
    }

    /// <summary>
    /// The mirror setting belongs to each object: turning the copy to -7 leaves the source at 3,
    /// though both answer from the same frames.
    /// </summary>
    [Fact]
    public void ACopySharesFramesButNotItsMirror()
    {
        var source = new Seb(Version1(10, SAMPLE));
        var copy = new Seb(source);
        copy.Reverse(true, false);
        Assert.Equal(3, source.Get(3, 0).X);
        Assert.Equal(-7, copy.Get(3, 0).X);
        Assert.Equal(source.GetBRect(4), new Seb(source).GetBRect(4));
    }

    /// <summary>
    /// A layer with TexId -9 is a depth point that starts a new group from the layers after it. The
    /// layers before the first point form the default group, and the two points at the end, with
    /// nothing behind them, add none.
    /// </summary>
    [Fact]
    public void DepthMarkersSplitAFrameIntoGroups()
    {
        Key[] Layer(Key k) => new[] { k };
        var seb = new Seb(Version1(1,
            Layer(new Key(0, -2, 10, 0, W: 10, H: 4)),
            Layer(new Key(0, -9, 4, 90, W: 6, H: 30)),
            Layer(new Key(0, -1, 0, 0)),
            Layer(new Key(0, -2, 0, 0, W: 2, H: 2)),
            Layer(new Key(0, -2, 0, 0, W: 2, H: 2)),
            Layer(new Key(0, -9, 0, 120, W: 2, H: 1)),
            Layer(new Key(0, -9, 0, 120, W: 2, H: 1))));
        DepthInfo[] groups = seb.GetDepthInfo(0, 1)!;
        Assert.Equal(2, groups.Length);
        Assert.True(groups[0].isDefaultDepth);
        Assert.Equal((0, 1), (groups[0].start, groups[0].length));
        // The high 16 bits of bound hold the width part: 10 + 1 = 11.
        Assert.Equal(11, (short)(groups[0].bound >> 16)); // one more than the sprite's width
        // The leading empty layer after the point is left out; the point's bottom centre anchors the group.
        Assert.Equal((3, 2, 30, 7, 119), (groups[1].start, groups[1].length, groups[1].depth, groups[1].x, groups[1].y));
        // The second argument scales the depth. The array is kept and updated in place, so the
        // group read as 30 above now says 60.
        Assert.Same(groups, seb.GetDepthInfo(0, 2));
        Assert.Equal(60, groups[1].depth);
        Assert.Null(seb.GetDepthInfo(1, 1));
        Assert.True(new Seb(Version1(1, Layer(new Key(0, -9, 0, 0, W: 2, H: 1)))).CheckEmpty(0));

        // A depth line along (6, -2) and (0, 5) from (3, 4): two segments, their y scaled, the depth the smallest x.
        var lined = new Seb(Version1(1, Layer(new Key(0, -8, 3, 4, 6, -2, 0, 5)), Layer(new Key(0, -2, 0, 0, W: 2, H: 2))));
        DepthInfo line = lined.GetDepthInfo(0, 2)![0];
        // From (3, 4) the offsets lead to (9, 2) and (3, 9). With y doubled, the segments are (3,
        // 8) to (9, 4) and (3, 8) to (3, 18).
        Assert.Equal(new[] { 3, 8, 9, 4, 3, 8, 3, 18 }, line.depthLines);
        Assert.Equal((3, 1, 1), (line.depth, line.start, line.length));
        Assert.False(seb.CheckEmpty(10000));
    }
}
