using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class TextRendererTests
{
    private static readonly TextRenderer text_ = new(TestAssets.FontBytes);

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(24)]
    public void WidthsAddUp(int size)
    {
        lock (text_)
        {
            Assert.True(text_.MeasureString("a", size) > 0);
            Assert.Equal(text_.MeasureString("a", size) + text_.MeasureString("b", size), text_.MeasureString("ab", size));
            Assert.Equal(text_.MeasureString("ピュジ", size) + text_.MeasureString("ﾗｰ漢1", size), text_.MeasureString("ピュジﾗｰ漢1", size));
        }
    }

    [Theory]
    [InlineData(TextStyle.Plain)]
    [InlineData(TextStyle.Bold)]
    [InlineData(TextStyle.Outlined)]
    public void RenderedPixelsStayInsideTheMeasuredBox(TextStyle style)
    {
        lock (text_)
        {
            const string s = "ピュジローラ ｽﾀｰﾄ 123 gjÅ";
            var (w, h) = text_.MeasureRendered(s, 20, style, 2);
            var canvas = new PixelBuffer(w + 40, h + 40);
            text_.RenderString(canvas, 20, 20, s, 20, 0xFFFFFFFF, style, 2, 0xFF000000);
            int inside = 0;
            for (int y = 0; y < canvas.Height; y++)
                for (int x = 0; x < canvas.Width; x++)
                {
                    if (canvas[x, y] >> 24 == 0) continue;
                    Assert.True(x >= 20 && x < 20 + w && y >= 20 && y < 20 + h, $"pixel ({x}, {y}) outside the box {w} x {h} at (20, 20)");
                    inside++;
                }
            Assert.True(inside > w * h / 20, $"only {inside} pixels drawn");
        }
    }

    [Fact]
    public void HalfWidthKatakanaAndKanjiHaveGlyphs()
    {
        lock (text_)
        {
            foreach (char c in "ｽﾀｰﾄ漢字ピュジローラ")
            {
                Assert.True(text_.HasGlyph(c), $"no glyph for {c}");
                Assert.True(text_.MeasureChar(c, 16) > 0);
            }
            Assert.True(text_.MeasureString("ｽ", 16) < text_.MeasureString("ス", 16), "half-width katakana is narrower");
            var pic = text_.RenderString("漢", 16, 0xFFFF0000);
            Assert.Contains(pic.Pixels, p => p >> 24 == 0xFF && (p & 0x00FFFFFF) == 0xFF0000);
        }
    }

    [Fact]
    public void OutlineSurroundsTheGlyphsInTheOutlineColour()
    {
        lock (text_)
        {
            var pic = text_.RenderString("I", 24, 0xFFFFFFFF, TextStyle.Outlined, 2, 0xFF0000FF);
            Assert.Equal(text_.MeasureString("I", 24) + 4, pic.Width);
            Assert.Contains(pic.Pixels, p => p == 0xFF0000FF);
            Assert.Contains(pic.Pixels, p => p == 0xFFFFFFFF);
        }
    }

    [Fact]
    public void BlankGlyphsKeepTheirAdvanceAndMissingOnesShowTheMissingGlyphBox()
    {
        lock (text_)
        {
            Assert.Equal(text_.MeasureChar('あ', 20), text_.MeasureChar(0x3000, 20));
            Assert.True(text_.MeasureChar(' ', 20) > 0);
            Assert.Equal(text_.MeasureString("あ", 20) * 2 + text_.MeasureChar(0x3000, 20), text_.MeasureString("あ　あ", 20));
            Assert.False(text_.HasGlyph(0x1F600));
            // A character the font lacks keeps the missing glyph's advance and draws its box.
            int box = text_.MeasureString("😀", 20);
            Assert.True(box > 0);
            Assert.Equal(text_.MeasureString("a", 20) * 2 + box, text_.MeasureString("a😀a", 20));
            Assert.Contains(text_.RenderString("😀", 20, 0xFFFFFFFF).Pixels, p => p != 0);
            Assert.DoesNotContain(text_.RenderString("　 ", 20, 0xFFFFFFFF).Pixels, p => p != 0);
        }
    }

    [Fact]
    public void NotAFontIsRefused()
    {
        Assert.ThrowsAny<System.Exception>(() => new TextRenderer(new byte[64]));
    }

    [Fact]
    public void SizesBeyondTheLargestAreMadeAtTheLargestAndNoWidthOrBitmapOverflows()
    {
        using var text = new TextRenderer(TestAssets.FontBytes);
        const int max = TextRenderer.MAX_SIZE;
        Assert.Equal(max, text.LineHeight(99999));
        // Once a segmentation fault in the rasteriser, and an overflowing missing-glyph box.
        Assert.Equal(text.MeasureString("A", max), text.MeasureString("A", 99999));
        Assert.Equal(text.MeasureChar(0x1F600, max), text.MeasureChar(0x1F600, int.MaxValue));
        PixelBuffer x = text.RenderString("x", 30000, 0xFFFFFFFF);
        Assert.True(x.Width <= max && x.Height <= max, $"a picture of {x.Width} x {x.Height}");
        Assert.Contains(x.Pixels, p => p != 0);
        Assert.Equal(int.MaxValue, text.MeasureString(new string(' ', 1 << 20), max));
    }

    // Glyphs first met after room was made for them (a name at a zoom the ring has not shown yet) are
    // made in that room without allocating, and render as glyphs made without it; the box a font lacks too.
    [Fact]
    public void GlyphsFirstMetAfterARoomIsMadeAllocateNothingAndRenderAsWithout()
    {
        const string line = "鰆の鯖\uFFFF", other = "鰆の鯖";
        using var plain = new TextRenderer(TestAssets.FontBytes);
        using var reserved = new TextRenderer(TestAssets.FontBytes);
        plain.MeasureString("a", 31);
        reserved.MeasureString("a", 31);
        reserved.ReserveGlyphs(8, 32 * 1024);
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        int width = reserved.MeasureString(line, 31);
        long bytes = System.GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(plain.MeasureString(line, 31), width);
        Assert.Equal(plain.RenderString(line, 31, 0xFFFFFFFF).Pixels, reserved.RenderString(line, 31, 0xFFFFFFFF).Pixels);
        Assert.Equal(plain.RenderString(other, 18, 0xFFFFFFFF).Pixels, reserved.RenderString(other, 18, 0xFFFFFFFF).Pixels);
    }

    [Fact]
    public void ALongLineRenderedIntoASmallPictureWorksOnThePictureOnly()
    {
        using var text = new TextRenderer(TestAssets.FontBytes);
        var small = new PixelBuffer(64, 32);
        string line = new string('あ', 100_000);
        text.RenderString(small, 0, 0, "あ", 24, 0xFFFFFFFF);
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        text.RenderString(small, -24, 0, line, 24, 0xFFFFFFFF, TextStyle.Outlined, 2);
        // The whole line's box would be 2.4 million pixels wide.
        Assert.True(System.GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        Assert.Contains(small.Pixels, p => p != 0);
    }

    [Fact]
    public void ASoundFontOfItsOwnMakingIsReadWithItsCompositeGlyph()
    {
        using var text = new TextRenderer(TinyFont.Build());
        Assert.True(text.HasGlyph('A') && text.HasGlyph('B') && !text.HasGlyph('C'));
        Assert.Equal(14, text.MeasureChar('A', 20));
        PixelBuffer a = text.RenderString("A", 20, 0xFFFFFFFF), b = text.RenderString("B", 20, 0xFFFFFFFF);
        Assert.Contains(a.Pixels, p => p != 0);
        Assert.Equal(a.Pixels, b.Pixels);
    }

    // Each a damage the rasteriser would have followed out of the file, into a loop or into an outline
    // of any size; the loader refuses every one.
    [Theory]
    [InlineData("loca", 8, "FFFFFFFF")]
    [InlineData("loca", 8, "00000040")]
    [InlineData("loca", 4, "00000010")]
    [InlineData("head", 50, "0002")]
    [InlineData("maxp", 4, "0009")]
    [InlineData("hhea", 34, "0009")]
    [InlineData("glyf", 0, "0009")]
    [InlineData("glyf", 10, "0040")]
    [InlineData("glyf", 12, "FFFF")]
    [InlineData("glyf", 16, "0209")]
    [InlineData("glyf", 18, "7FFF")]
    [InlineData("glyf", 6, "0000")]
    [InlineData("glyf", 32 + 12, "0002")]
    [InlineData("glyf", 32 + 12, "0009")]
    [InlineData("glyf", 32 + 10, "0001")]
    [InlineData("glyf", 32 + 14, "7000")]
    [InlineData("glyf", 32 + 10, "0023")]
    [InlineData("cmap", 8, "FFFFFF00")]
    [InlineData("cmap", 12, "000C")]
    [InlineData("cmap", 12 + 8, "0002")]
    [InlineData("cmap", 12 + 14, "FFFF")]
    [InlineData("cmap", 12 + 28, "4000")]
    public void ADamagedFontIsRefusedByItsLoader(string table, int at, string hex)
    {
        Assert.Throws<System.FormatException>(() => new TextRenderer(TinyFont.Patched(table, at, hex)));
    }

    // One byte of the shipped font's glyph locations changed: the end of the glyph of "A" (36) far past
    // the glyph table, its start moved back into the glyph before it, the start of "あ" (609) going
    // backwards, the end past the table.
    [Theory]
    [InlineData(37 * 4, 0x7F)]
    [InlineData(36 * 4 + 3, 0x11)]
    [InlineData(609 * 4 + 1, 0x00)]
    [InlineData(12239 * 4, 0x7F)]
    public void OneByteChangedInTheShippedFontsGlyphLocationsIsRefused(int at, byte value)
    {
        byte[] font = (byte[])TestAssets.FontBytes.Clone();
        font[TinyFont.TableOffset(font, "loca") + at] = value;
        Assert.Throws<System.FormatException>(() => new TextRenderer(font));
    }

    private static (ulong, ulong) _digest(byte[] bytes)
    {
        TrueTypeOutlines.Digest(bytes, out ulong first, out ulong second);
        return (first, second);
    }

    // Damage the digest must see: a byte changed in the first word, in the middle, in the bytes past the
    // last whole word; a zero byte added at the end.
    [Theory]
    [InlineData(0, false)]
    [InlineData(4100, false)]
    [InlineData(8002, false)]
    [InlineData(8003, true)]
    public void TheFontDigestTellsACopyWithOneByteChangedOrAddedFromItsFile(int at, bool added)
    {
        byte[] file = new byte[8003];
        new System.Random(7).NextBytes(file);
        byte[] copy = added ? [.. file, 0] : (byte[])file.Clone();
        if (!added) copy[at] ^= 0x10;
        Assert.Equal(_digest(file), _digest((byte[])file.Clone()));
        Assert.NotEqual(_digest(file), _digest(copy));
    }

    // The digest read from a stream through its small buffer is the digest of the bytes at every length
    // around the buffer's edges (a tail past the last word in the last read, a last read that is empty), and
    // a stream that gives fewer or more bytes than its length said is refused.
    [Theory]
    [InlineData(5)]
    [InlineData(TrueTypeOutlines.DIGEST_BUFFER)]
    [InlineData(TrueTypeOutlines.DIGEST_BUFFER + 3)]
    [InlineData(3 * TrueTypeOutlines.DIGEST_BUFFER - 8)]
    [InlineData(3 * TrueTypeOutlines.DIGEST_BUFFER + 13)]
    public void TheFontDigestReadThroughABufferIsTheDigestOfTheBytes(int length)
    {
        byte[] file = new byte[length];
        new System.Random(length).NextBytes(file);
        TrueTypeOutlines.Digest(new System.IO.MemoryStream(file), length, out ulong first, out ulong second);
        Assert.Equal(_digest(file), (first, second));
        Assert.Throws<System.FormatException>(() => TrueTypeOutlines.Digest(new System.IO.MemoryStream(file), length + 1, out _, out _));
        Assert.Throws<System.FormatException>(() => TrueTypeOutlines.Digest(new System.IO.MemoryStream(file), length - 1, out _, out _));
    }

    // The host's font is a mapping of the file: it draws what a copy of the same bytes draws, and once its
    // renderer is disposed its bytes are gone (a read fails rather than reading freed memory).
    [Fact]
    public void TheMappedFontMeasuresAsItsBytesDoAndIsReleasedWithItsRenderer()
    {
        var mapped = FontBytes.Map(TestAssets.Path("fonts/ipaexg.ttf"), 12);
        Assert.True(mapped.HasDigest);
        Assert.Equal((TrueTypeOutlines.SHIPPED_FIRST, TrueTypeOutlines.SHIPPED_SECOND), (mapped.DigestFirst, mapped.DigestSecond));
        var text = TextRenderer.Owning(mapped);
        Assert.Equal(text_.MeasureString("Aあ漢字 ピュジローラ", 23), text.MeasureString("Aあ漢字 ピュジローラ", 23));
        text.Dispose();
        Assert.Throws<System.IndexOutOfRangeException>(() => mapped[0]);
        Assert.Throws<System.ObjectDisposedException>(() => text.MeasureString("B", 23));
    }

    // Programs of one process that map the same font share one mapping (each of its own counted the pages
    // it touched again, and one never disposed held them for good): it stays while any of them holds it, and a
    // file written anew is mapped anew.
    [Fact]
    public unsafe void MapsOfOneUnchangedFontFileShareOneMappingUntilTheLastIsDisposed()
    {
        using var folder = new TempFolder();
        string path = System.IO.Path.Combine(folder.Path, "font.ttf");
        System.IO.File.WriteAllBytes(path, TestAssets.FontBytes);
        var first = FontBytes.Map(path, 12);
        var second = FontBytes.Map(path, 12);
        Assert.True(first.Pointer == second.Pointer);
        Assert.Equal((first.DigestFirst, first.DigestSecond), (second.DigestFirst, second.DigestSecond));
        first.Dispose();
        first.Dispose();
        Assert.Throws<System.IndexOutOfRangeException>(() => first[0]);
        Assert.True(System.MemoryExtensions.SequenceEqual(System.MemoryExtensions.AsSpan(TestAssets.FontBytes), second.Span));

        // Written anew as a new file, so that the mapping still held keeps its bytes.
        byte[] other = TestAssets.FontBytes[..^1];
        System.IO.File.Delete(path);
        System.IO.File.WriteAllBytes(path, other);
        using var rewritten = FontBytes.Map(path, 12);
        Assert.Equal(other.Length, rewritten.Length);
        Assert.True(rewritten.Pointer != second.Pointer);
        Assert.True(System.MemoryExtensions.SequenceEqual(System.MemoryExtensions.AsSpan(other), rewritten.Span));
        second.Dispose();
        Assert.Throws<System.IndexOutOfRangeException>(() => second[0]);
        Assert.Equal(other[^1], rewritten[other.Length - 1]);
    }

    // The shipped font is taken by its digest, without the walk of its glyphs: the digest must be that of
    // a font whose glyphs pass the walk, and a font of other bytes is walked (here the box of "A" inverted).
    [Fact]
    public void TheShippedFontIsKnownByTheDigestOfAFontThatPassesAndAnyOtherIsWalked()
    {
        byte[] font = (byte[])TestAssets.FontBytes.Clone();
        Assert.Equal((TrueTypeOutlines.SHIPPED_FIRST, TrueTypeOutlines.SHIPPED_SECOND), _digest(font));
        new TrueTypeOutlines(FontBytes.Copy(font))._checkAll();

        int loca = TinyFont.TableOffset(font, "loca"), glyph = TinyFont.TableOffset(font, "glyf")
            + System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(new System.ReadOnlySpan<byte>(font, loca + 36 * 4, 4));
        font[glyph + 2] = 0x7F;
        Assert.Throws<System.FormatException>(() => new TextRenderer(font));
    }

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> raylibSaid_ = new();

    [System.Runtime.InteropServices.UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static unsafe void _heard(int level, sbyte* text, sbyte* args)
    {
        if (level >= (int)Raylib_cs.TraceLogLevel.Warning) raylibSaid_.Enqueue(new string(text));
    }

    // The Latin brackets reach a row above and below their size; the rasteriser keeps them whole, and
    // raylib's warning of a glyph "bigger than expected" reached the log at every start that drew one.
    [Fact]
    public unsafe void GlyphsThatReachBeyondTheirSizeAreMadeWholeWithoutAWarning()
    {
        using var text = new TextRenderer(TestAssets.FontBytes);
        Raylib_cs.Raylib.SetTraceLogCallback(&_heard);
        try
        {
            for (int size = 8; size <= 40; size++)
            {
                Assert.True(text.MeasureString("()[]{}|（）", size) > 0);
            }
        }
        finally
        {
            Raylib_cs.Raylib.SetTraceLogCallback(null);
        }
        Assert.DoesNotContain(raylibSaid_, line => line.Contains("bigger than expected font size", System.StringComparison.Ordinal));
        // The bitmap keeps the rows beyond the size.
        Assert.Equal(13, text.GlyphRows('(', 12));
    }
}
