/*
 * Checks the life of an Image from its header to its disposal: what is known before decoding, when
 * the pixels are loaded, when they are dropped again, and how pixels, alpha and palettes are read
 * and changed. Pictures come mostly from Png, which encodes a colour function, or from headers
 * written byte by byte. Time is Config.checkCount_, which the constructor resets; Paint sets it,
 * draws if asked and then runs the expiry. Image's registry and limits are static, so tests
 * compare registry counts with a count taken before.
 */
using System;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// Images on the recording device: decoding on first draw, expiry and the limits, header sniffing,
/// pixels and alpha types. In the display collection because drawing goes through the process's
/// device and the image registry is process-wide.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ImageTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public ImageTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        // Expiry is measured in paint counts, so each test has to start from a known one.
        Config.checkCount_ = 0;
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>PNG bytes of a picture whose pixel (x, y) is the given colour.</summary>
    internal static byte[] Png(int width, int height, Func<int, int, uint> color)
    {
        // Colours are given as 0xAARRGGBB. PNG is lossless, so the tests can expect exactly these
        // values after decoding.
        var p = new PixelBuffer(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) p[x, y] = color(x, y);
        }
        return ImageCodec.EncodePng(p);
    }

    [Fact]
    public void APictureFileThatCannotBeDecodedOnItsFirstDrawIsReportedOnceNamingIt()
    {
        using var box = new StorageSandbox();
        // Thirty bytes still hold the width and height at offsets 16 to 23, so the constructor
        // accepts the picture. The failure comes only when the first draw tries to decode it.
        byte[] cut = Png(4, 4, (_, _) => 0xFF00FF00u)[..30];
        string file = box.AddAsset("pictures/cut.png", cut);
        using var log = new EngineLog(null, echoToStandardError: false);
        var errors = new System.Collections.Generic.List<string>();
        log.MessageLogged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        using var text = TestAssets.Renderer();
        // The error reaches the log through the current engine, so the engine has to be in place
        // before the first draw.
        velmo.quarn.LibraryContext.Current.Engine = new FakeEngine(RenderHost.Device!, text, new FakeInput(), log);
        var image = new Image("pictures/cut.png", Image.Format.Default, Image.Filter.Default);

        // The second paint meets the same broken picture again and must add no second line.
        Paint(1, image);
        Paint(1, image);

        Assert.Null(image.GetImage());
        string line = Assert.Single(errors);
        Assert.StartsWith("damaged file " + file + ": the png picture cannot be decoded", line);
    }

    /// <summary>
    /// Plays one frame: sets the paint count, draws the image if there is one, and then lets
    /// expired images go. The order matters, because the draw has to mark the image as used at this
    /// count before the expiry looks at it.
    /// </summary>
    private static void Paint(int count, Image? drawn = null)
    {
        Config.checkCount_ = count;
        if (drawn != null)
        {
            var g = new Graphics();
            g.ResetRender();
            g.DrawImage(drawn, 0, 0);
        }
        Image.UnuseExpirationImages();
    }

    [Fact]
    public void AnUndecodedImageKnowsItsSizeDecodesOnDrawAndExpiresAfterItsPaints()
    {
        var image = new Image(Png(7, 5, (x, y) => 0xFF336699), Image.Format.Default, Image.Filter.Default);
        image.SetExpiration(true, 40);
        // Width and height come from the header alone; asking for them must not trigger the
        // decoding.
        Assert.Equal((7, 5), (image.GetWidth(), image.GetHeight()));
        Assert.Null(image.GetImage());

        Paint(100, image);
        Assert.NotNull(image.GetImage());
        Assert.Equal(100, image.checkCount_);
        Assert.True(image.IsListed);
        // The last draw was at 100 and the expiry is 40 paints. At 140 the age is exactly 40 and
        // the picture stays; at 141 it goes. Only the texture is dropped: the image is not
        // disposed, still knows its size and decodes its bytes again on the next draw.
        Paint(140);
        Assert.NotNull(image.GetImage());
        Paint(141);
        Assert.Null(image.GetImage());
        Assert.False(image.IsListed);
        Assert.False(image.IsDisposed);
        Assert.Equal((7, 5), (image.GetWidth(), image.GetHeight()));

        Paint(150, image);
        Assert.NotNull(image.GetImage());
        Assert.Equal(unchecked((int)0xFF336699), image.GetARGBPixel(3, 2));
    }

    [Fact]
    public void WithoutAnExpiryAnImageStays()
    {
        var image = new Image(Png(2, 2, (x, y) => 0xFF000000), Image.Format.Default, Image.Filter.Default);
        image.Use();
        Paint(1000);
        Assert.NotNull(image.GetImage());
        // The limit for all source images also reaches one that is already decoded and never had
        // an expiry set on itself.
        Image.SetSourceImageValidateFrames(10);
        Paint(1011);
        Assert.Null(image.GetImage());
    }

    [Theory]
    [InlineData("gif")]
    [InlineData("truncated")]
    [InlineData("text")]
    public void APictureThatCannotBeDecodedStaysUnloaded(string kind)
    {
        byte[] png = Png(4, 4, (x, y) => 0xFFFFFFFF);
        byte[] bytes = kind switch
        {
            "gif" => new byte[] { (byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a', 4, 0, 4, 0, 0, 0, 0 },
            "truncated" => png.AsSpan(0, 40).ToArray(),
            _ => "not a picture"u8.ToArray(),
        };
        // Load and Use throw, while the constructor accepts these bytes and CheckUse swallows the
        // failure. The truncated PNG keeps its whole 33-byte header and breaks off behind it, so
        // only decoding can find the damage.
        Assert.Throws<IllegalFileException>(() => Image.Load(bytes, Image.Format.Default, Image.Filter.Default));
        var image = new Image(bytes, Image.Format.Default, Image.Filter.Default);
        image.CheckUse();
        Assert.Null(image.GetImage());
        Assert.False(image.IsListed);
        Assert.Throws<IllegalFileException>(() => image.Use());
    }

    [Fact]
    public void TheLimitDropsTheImageNotDrawnForTheLongestTime()
    {
        Image.SetSourceImageMaxCount(3);
        Image Make(int side) => new Image(Png(side, side, (x, y) => 0xFF808080), Image.Format.Default, Image.Filter.Default);
        // Making the four images does not count against the limit of three; an image counts once
        // it is used. The fourth Use is therefore the one that pushes something out.
        Image small = Make(20), large = Make(40), recent = Make(2), fourth = Make(2);
        Config.checkCount_ = 10;
        small.Use();
        large.Use();
        Config.checkCount_ = 20;
        recent.Use();
        fourth.Use();
        // small and large were last used at 10; the larger goes.
        Assert.Null(large.GetImage());
        Assert.NotNull(small.GetImage());
        Assert.NotNull(fourth.GetImage());
        Assert.Equal(3, Image.SourceImageCount);
    }

    [Fact]
    public void CreatedAndLoadedImagesAreDisposedWhenTheyExpire()
    {
        // Neither image can be decoded again later, so expiry disposes them outright instead of
        // only unloading them. A loaded image enters the list only when it is given an expiry.
        Image created = Image.CreateImage(4, 4, Image.Format.ARGB32, Image.Filter.Default);
        Image loaded = Image.Load(Png(3, 3, (x, y) => 0xFFFFFFFF), Image.Format.Default, Image.Filter.Default);
        Assert.False(loaded.IsListed);
        Paint(1000);
        Assert.False(created.IsDisposed);
        // Sets the last use by hand. With an expiry of 50 the created image lives through 1041 and
        // is gone at 1051, while the loaded one, with 40, goes at 1041.
        created.checkCount_ = 1000;
        created.SetExpiration(true, 50);
        loaded.SetExpiration(true, 40);
        Assert.True(loaded.IsListed);
        Paint(1041);
        Assert.True(loaded.IsDisposed);
        Assert.False(created.IsDisposed);
        Paint(1051);
        Assert.True(created.IsDisposed);
        // A disposed image reports no width and has left both the registry and the expiry list.
        Assert.Equal(0, created.GetWidth());
        Assert.DoesNotContain(created, Image.All);
        Assert.False(created.IsListed);
    }

    [Fact]
    public void AnImageMadeFromPixelsOwnsItsTextureAlone()
    {
        // The registry is shared by the whole process, so the test compares with the count at its
        // start rather than with a fixed number.
        int before = Image.All.Length;
        var image = new Image(new[] { 0x112233, 0x445566, 0x778899, 0xAABBCC }, 2, 2, Image.Format.RGB24, Image.Filter.Default);
        Assert.Equal(before + 1, Image.All.Length);
        // The array runs row by row: index 1 is (1, 0) and index 2 is (0, 1). RGB24 values carry
        // no alpha and read back as fully opaque.
        Assert.Equal(unchecked((int)0xFF445566), image.GetARGBPixel(1, 0));
        Assert.Equal(unchecked((int)0xFF778899), image.GetARGBPixel(0, 1));
        Assert.True(image.IsListed);
        image.Dispose();
        Assert.Equal(before, Image.All.Length);
        Assert.Equal("[] velmo.quarn.ui.Image", image.ToString());
    }

    [Fact]
    public void FileAndRecordImagesReadTheirSourceWhenUsed()
    {
        using var sandbox = new StorageSandbox();
        byte[] png = Png(6, 3, (x, y) => 0xFF0080FF);
        sandbox.AddAsset("pic/a.png", png);
        var file = new Image("pic/a.png", Image.Format.Default, Image.Filter.Default);
        // Until its file is read the image has no header to go by and reports 240 × 240. Layout
        // code that asks before the first use gets this size.
        Assert.Equal((240, 240), (file.GetWidth(), file.GetHeight()));
        file.Use();
        Assert.Equal((6, 3), (file.GetWidth(), file.GetHeight()));

        // The image is found by the same pair of numbers the record is written under, and then by
        // the entry's name within the archive.
        velmo.quarn.io.RecordStore.WriteRecord(0, 3, new Pugilora.Content.ResourceArchiveWriter().Add("b.png", png).ToBytes());
        var record = new Image(0, 3, "b.png", null, Image.Format.Default, Image.Filter.Default);
        record.Use();
        Assert.Equal(unchecked((int)0xFF0080FF), record.GetARGBPixel(5, 2));
        ResourceManager.CloseJarCache();

        // A missing file leaves the image unloaded; the next draw tries again.
        var missing = new Image("pic/none.png", Image.Format.Default, Image.Filter.Default);
        // CheckUse swallows the missing file and must not remember the failure, so that the same
        // image loads once the file is there.
        missing.CheckUse();
        Assert.Null(missing.GetImage());
        sandbox.AddAsset("pic/none.png", png);
        missing.CheckUse();
        Assert.NotNull(missing.GetImage());
    }

    [Fact]
    public void AnAsynchronousImageTakesTheMadeTextureOver()
    {
        Image? made = null;
        using var run = new Pugilora.Tests.library.app.RootRun(() => new FormBase(7));
        // A busy frame before: the frame loop gives the budget back every frame, so the worker goes on.
        Image.asyncImageTime_ = 1000;
        // The maker runs later, not inside this call, so the target starts without a texture and
        // the frames have to be stepped until it arrives.
        Image target = Image.CreateAsyncImage(() => made = Image.CreateImage(4, 3, Image.Format.ARGB32, Image.Filter.Default));
        Assert.Null(target.GetImage());
        Assert.True(run.StepUntilWithin(() => target.GetImage() != null));
        Texture texture = target.GetImage()!;
        Assert.Equal((4, 3), (target.GetWidth(), target.GetHeight()));
        Assert.True(target.IsListed);
        // The texture changes owner: the made image is disposed and leaves the registry, but its
        // texture lives on in the target. Disposing the made image once more must not touch that
        // texture. Only disposing the target frees it.
        Assert.True(made!.IsDisposed);
        Assert.Null(made.GetImage());
        Assert.DoesNotContain(made, Image.All);
        made.Dispose();
        Assert.False(texture.IsDisposed);
        target.Dispose();
        Assert.True(texture.IsDisposed);
    }

    [Fact]
    public void PixelsRoundTripInPictureOrder()
    {
        // Red holds the column, green the row, and blue is constant, so each value names its own
        // pixel. GetRGBPixel replaces the half alpha with 0xFF.
        var image = Image.Load(Png(3, 2, (x, y) => 0x80000000u | (uint)(x << 16) | (uint)(y << 8) | 7u), Image.Format.Default, Image.Filter.Default);
        Assert.Equal(unchecked((int)0x80000007), image.GetARGBPixel(0, 0));
        Assert.Equal(unchecked((int)0xFF020107), image.GetRGBPixel(2, 1));
        int[] all = image.GetARGBPixels(0, 0, 3, 2, null, 0)!;
        Assert.Equal(unchecked((int)0x80010007), all[1]);
        Assert.Equal(unchecked((int)0x80000107), all[3]);
        // Five places of offset plus six pixels make 11. The array passed in is filled from the
        // offset on and returned itself, not a copy.
        var into = new int[11];
        Assert.Same(into, image.GetARGBPixels(0, 0, 3, 2, into, 5));
        Assert.Equal(all, into[5..]);
        // Textures keep the top row first: their native blocks are in picture order.
        Assert.Equal(image.GetPixels(1, 0, 2, 2, null, 0), image.GetNativePixels(1, 0, 2, 2));
        image.SetARGBPixels(0, 0, 3, 2, all, 0);
        Assert.Equal(all, image.GetARGBPixels(0, 0, 3, 2, null, 0));
        // An image without a texture answers opaque white instead of failing. A rectangle past the
        // edge is refused: 2 + 2 columns in a picture of 3.
        Assert.Equal(Vector4.One, new Image().GetPixel(0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetARGBPixels(2, 0, 2, 2, null, 0));
    }

    [Theory]
    [InlineData(0xFF, 0xFF, Image.ALPHATYPE_OPAQUE)]
    [InlineData(0x00, 0xFF, Image.ALPHATYPE_ALPHATEST)]
    [InlineData(0x80, 0xFF, Image.ALPHATYPE_OPATRANS)]
    [InlineData(0x80, 0x00, Image.ALPHATYPE_TRANSPARENT)]
    public void TheAlphaTypeIsMeasuredFromThePixels(int first, int rest, int type)
    {
        var image = Image.CreateImage(2, 2, Image.Format.ARGB32, Image.Filter.Default);
        // The type follows from the set of alphas: all 255 is opaque, only 0 and 255 is alpha
        // test, a partial alpha beside opaque texels is OPATRANS, and a partial alpha with no
        // opaque texel is transparent.
        image.SetARGBPixels(0, 0, 2, 2, new[] { first << 24, rest << 24, rest << 24, rest << 24 }, 0);
        Assert.Equal(type, image.GetAlphaType());
    }

    [Theory]
    // The row of the first texel that lets light through, at either end of the row; every row of an opaque picture.
    [InlineData(2, 0, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 4)]
    public void TheOpaqueTopRowsEndAtTheFirstTexelThatLetsLightThrough(int row, int column, int rows)
    {
        var image = Image.CreateImage(3, 4, Image.Format.ARGB32, Image.Filter.Default);
        var pixels = new int[12];
        Array.Fill(pixels, unchecked((int)0xFF102030));
        // Alpha 0xFE is one short of opaque, and that already ends the opaque rows. A row of -1
        // leaves the whole picture opaque, which gives all 4 rows.
        if (row >= 0) pixels[row * 3 + column] = unchecked((int)0xFE102030);
        image.SetARGBPixels(0, 0, 3, 4, pixels, 0);
        Assert.Equal(rows, image.GetOpaqueTopRows());
        // A faded picture covers nothing.
        image.SetAlpha(128);
        Assert.Equal(0, image.GetOpaqueTopRows());
    }

    [Fact]
    public void AnImageAskedBeforeItsFirstDecodeIsMeasuredOnceDecoded()
    {
        var image = new Image(Png(2, 2, (x, y) => x == 0 ? 0u : 0xFFFFFFFFu), Image.Format.Default, Image.Filter.Default);
        // Before decoding the answer is opaque, although the left column is see-through. That
        // first answer must not be kept, or the picture would go on being treated as opaque after
        // Use.
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
        image.Use();
        Assert.Equal(Image.ALPHATYPE_ALPHATEST, image.GetAlphaType());
    }

    [Fact]
    public void OverallAlphaChangesPixelsAndTheAlphaType()
    {
        var image = Image.Load(Png(2, 2, (x, y) => 0xFF102030), Image.Format.Default, Image.Filter.Default);
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
        image.SetAlpha(128);
        // The overall alpha scales the pixel's own: 255 becomes 128, which is 0x80.
        Assert.Equal(unchecked((int)0x80102030), image.GetARGBPixel(1, 1));
        Assert.Equal(Image.ALPHATYPE_TRANSPARENT, image.GetAlphaType());
        image.SetARGBPixel(0, 0, unchecked((int)0xFF102030));
        // Setting the alpha it already has changes nothing, so the pixel written in between keeps
        // its 0xFF. A value applied again to the current pixels would halve it.
        image.SetAlpha(128);
        Assert.Equal(unchecked((int)0xFF102030), image.GetARGBPixel(0, 0));
        // Going back to 255 has to restore the alpha from before the fade. Scaling the faded 0x80
        // by 255 would leave it at 0x80.
        image.SetAlpha(255);
        Assert.Equal(unchecked((int)0xFF102030), image.GetARGBPixel(1, 1));
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
    }

    [Fact]
    public void TheTransparentColourBecomesSeeThrough()
    {
        var image = new Image(new[] { 0xFF00FF, 0x00FF00, 0xFF00FF, 0x0000FF }, 2, 2, Image.Format.RGB24, Image.Filter.Default);
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
        // Naming the colour and switching it on are separate steps. Matching pixels keep their
        // colour and lose only their alpha, and switching it off gives the alpha back. The alpha
        // type must be measured again each time it changes.
        image.SetTransparentColor(0xFF00FF);
        image.SetTransparentEnabled(true);
        Assert.Equal(new[] { 0x00FF00FF, unchecked((int)0xFF00FF00), 0x00FF00FF, unchecked((int)0xFF0000FF) }, image.GetARGBPixels(0, 0, 2, 2, null, 0));
        Assert.Equal(Image.ALPHATYPE_ALPHATEST, image.GetAlphaType());
        image.SetTransparentEnabled(false);
        Assert.Equal(unchecked((int)0xFFFF00FF), image.GetARGBPixel(0, 0));
    }

    [Fact]
    public void ResizingResamplesIntoANewSize()
    {
        var image = Image.Load(Png(100, 60, (x, y) => 0xFF4080C0), Image.Format.Default, Image.Filter.Default);
        // A single float is a percentage: 50 percent of 100 × 60 is 50 × 30. Both the image's own
        // size and its texture's have to follow.
        image.Resize(50.0f);
        Assert.Equal((50, 30), (image.GetWidth(), image.GetHeight()));
        Assert.Equal((50, 30), (image.GetImage()!.Width, image.GetImage()!.Height));
        Assert.Equal(unchecked((int)0xFF4080C0), image.GetARGBPixel(10, 10));
        // Setting the region is enough for the image to count as placed in an atlas, and such an
        // image refuses to be resized.
        image.atlasRegion_ = new ImageAtlas.AtlasRegion(null);
        Assert.Equal("アトラス化されています", Assert.Throws<InvalidOperationException>(() => image.Resize(10, 10)).Message);
    }

    [Fact]
    public void WithTheAtlasesOffAnImageStaysOutOfThem()
    {
        var image = Image.Load(Png(2, 2, (x, y) => 0xFFFFFFFF), Image.Format.Default, Image.Filter.Default);
        // With the manager switched off the request is answered with Failure and the image keeps
        // the id -1, without an exception.
        ImageAtlasManagerTests.FreshManager().SetEnable(false);
        Assert.Equal(Image.Result.Failure, image.SetImageAtlasId(-1));
        Assert.Equal(-1, image.ImageAtlasId);
    }

    [Fact]
    public void HeadersTellKindSizeAndAlpha()
    {
        // Two bytes are enough to know a JPEG and three a GIF, but a PNG needs all eight bytes of
        // its signature; with seven the answer is null.
        Assert.Equal("jpg", Image.GetFileFormat(new byte[] { 0xFF, 0xD8 }));
        Assert.Equal("gif", Image.GetFileFormat("GIF"u8.ToArray()));
        Assert.Null(Image.GetFileFormat(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A }));
        // Bytes of no known kind are accepted by the constructor and give a size of 0 × 0.
        var unknown = new Image("no picture"u8.ToArray(), Image.Format.Default, Image.Filter.Default);
        Assert.Equal((0, 0), (unknown.GetWidth(), unknown.GetHeight()));

        byte[] png = Png(9, 4, (x, y) => 0xFFFFFFFF);
        Assert.Equal(new[] { 9, 4 }, Image.GetAreaSize(png));
        // Byte 25 is the colour type in a PNG header. Type 3, a palette picture, is taken as alpha
        // test. Type 6 has an alpha channel whose use the header cannot tell, so the answer is -1.
        png[25] = 3;
        Assert.Equal(Image.ALPHATYPE_ALPHATEST, Image.GetAlphaType(png));
        png[25] = 6;
        Assert.Equal(-1, Image.GetAlphaType(png));
        byte[] gif = { (byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a', 0x2C, 0x01, 0x10, 0x00, 0x85, 0, 0 };
        // GIF sizes are stored low byte first: 0x2C, 0x01 is 0x012C = 300, and 0x10, 0x00 is 16.
        Assert.Equal(new[] { 300, 16 }, Image.GetAreaSize(gif));
        Assert.Equal(Image.ALPHATYPE_ALPHATEST, Image.GetAlphaType(gif));
        // A baseline JPEG: an APP0 segment of 16 bytes, then the start of frame with height 0x0102 and width 0x0304.
        byte[] jpg = new byte[2 + 18 + 9];
        jpg[0] = 0xFF; jpg[1] = 0xD8; jpg[2] = 0xFF; jpg[3] = 0xE0; jpg[4] = 0; jpg[5] = 16;
        // The frame marker stands at 2 + 18 = 20. After two bytes of marker, two of length and one
        // of precision, the height follows at 25 and the width at 27, both high byte first.
        jpg[20] = 0xFF; jpg[21] = 0xC0; jpg[25] = 1; jpg[26] = 2; jpg[27] = 3; jpg[28] = 4;
        Assert.Equal(new[] { 0x0304, 0x0102 }, Image.GetAreaSize(jpg));
        Assert.Equal(Image.ALPHATYPE_OPAQUE, Image.GetAlphaType(jpg));
        // Everything from the last dot on is replaced, including what follows the comma, while the
        // earlier dot stays. A name without a dot is refused.
        Assert.Equal("a/b.c.opt", Image.GetOptionFile("a/b.c.png,pt"));
        Assert.Throws<ArgumentException>(() => Image.GetOptionFile("nodot"));
        // Rounds up to a power of two: 3 becomes 4, while 1 and 4 are already powers and stay.
        // Zero stays zero.
        Assert.Equal(new[] { 1, 4, 4, 0 }, new[] { Image.GetPowerOf2Value(1), Image.GetPowerOf2Value(3), Image.GetPowerOf2Value(4), Image.GetPowerOf2Value(0) });
    }

    // A 12 x 7 progressive JPEG (a blue field, a light band on its right half) made for these tests: its
    // frame header is a 0xFFC2 marker behind two quantisation tables.
    internal const string PROGRESSIVE_JPEG =
        "FFD8FFE000104A46494600010100000100010000FFDB0043000302020302020303030304030304050805050404050A070706080C0A0C0C0B0A0B0B0D0E12100D0E110E0B0B1016101113141515150C0F171816141812141514" +
        "FFDB00430103040405040509050509140D0B0D1414141414141414141414141414141414141414141414141414141414141414141414141414141414141414141414141414" +
        "FFC20011080007000C03012200021101031101FFC400160001010100000000000000000000000000000307FFC4001501010100000000000000000000000000000506" +
        "FFDA000C030100021003100000018EF6538BFFC400161000030000000000000000000000000000000635FFDA000801010001050258B87FFFC400161100030000000000000000000000000000000432" +
        "FFDA0008010301013F015E4FFFC4001811000203000000000000000000000000000001053371FFDA0008010201013F0192B561FFC40018100002030000000000000000000000000001041082B2" +
        "FFDA0008010100063F025AD931FFC40014100100000000000000000000000000000010FFDA0008010100013F2130FFDA000C03010002000300000010F3FFC40018110002030000000000000000000000000000013171C1" +
        "FFDA0008010301013F109EF11FFFC4001711000301000000000000000000000000000001A1B1FFDA0008010201013F1089ACFFC40014100100000000000000000000000000000010FFDA0008010100013F100FFFD9";

    /// <summary>
    /// Each case has a known signature but no readable size behind it: nothing at all, a width cut
    /// after three of its four bytes, a segment longer than the data, a frame without its width, a
    /// segment length of 0 that is less than the length field itself, a scan before any frame, or
    /// no marker where one belongs. Unlike bytes of no known kind, these are refused by the
    /// constructor already.
    /// </summary>
    [Theory]
    [InlineData("89504E470D0A1A0A")]
    [InlineData("FFD8")]
    [InlineData("474946")]
    [InlineData("89504E470D0A1A0A0000000D49484452000000")]
    [InlineData("FFD8FFE00010")]
    [InlineData("FFD8FFE000104A464946")]
    [InlineData("FFD8FFC00011080007")]
    [InlineData("FFD8FFE00000")]
    [InlineData("FFD8FFDA000C")]
    [InlineData("FFD800")]
    public void AHeaderCutShortOrDamagedIsABadPictureAndReadsNothingPastItsBytes(string hex)
    {
        byte[] bytes = Convert.FromHexString(hex);
        Assert.Throws<IllegalFileException>(() => new Image(bytes, Image.Format.Default, Image.Filter.Default));
        Assert.Throws<IllegalFileException>(() => Image.Load(bytes, Image.Format.Default, Image.Filter.Default));
        Assert.Throws<IllegalFileException>(() => Image.GetAreaSize(bytes));
        // The other header questions answer "nothing told" instead.
        if (Image.GetFileFormat(bytes) == "png") Assert.Equal(-1, Image.GetAlphaType(bytes));
        // The palette calls never throw for such bytes: one answers null and the other hands the
        // same array back.
        Assert.Null(Image.GetPaletteInfo(bytes));
        Assert.Same(bytes, Image.OverwritePaletteData(bytes, new byte[30]));
    }

    [Fact]
    public void AProgressiveJpegTellsItsSizeBeforeItIsDecoded()
    {
        byte[] jpg = Convert.FromHexString(PROGRESSIVE_JPEG);
        var image = new Image(jpg, Image.Format.Default, Image.Filter.Default);
        // The size comes from the frame header, without decoding. Use must then give a texture of
        // that same size, or layout would shift on the first draw.
        Assert.Equal((12, 7), (image.GetWidth(), image.GetHeight()));
        Assert.Null(image.GetImage());
        image.Use();
        Assert.Equal((12, 7), (image.GetImage()!.Width, image.GetImage()!.Height));
        var loaded = Image.Load(jpg, Image.Format.Default, Image.Filter.Default);
        Assert.Equal((12, 7), (loaded.GetWidth(), loaded.GetHeight()));
        Assert.Equal(Image.ALPHATYPE_OPAQUE, Image.GetAlphaType(jpg));
    }

    // Every start-of-frame marker carries the size; the tables that share the range (C4, CC) and fill
    // bytes before a marker are stepped over.
    [Theory]
    [InlineData("C0", "")]
    [InlineData("C1", "")]
    [InlineData("C2", "")]
    [InlineData("C3", "")]
    [InlineData("C5", "")]
    [InlineData("C6", "")]
    [InlineData("C7", "")]
    [InlineData("C9", "")]
    [InlineData("CA", "")]
    [InlineData("CB", "")]
    [InlineData("CD", "")]
    [InlineData("CE", "")]
    [InlineData("CF", "")]
    [InlineData("C2", "FFC400040000")]
    [InlineData("C2", "FFCC00040000FFFF")]
    public void EveryKindOfJpegFrameTellsTheSize(string marker, string before)
    {
        // The frame ends after its first component, since the size is all that is read. A table
        // segment of length 4 counts its own two length bytes, so two bytes of content are
        // skipped. In the last case FFFF stands before the real marker as fill.
        byte[] jpg = Convert.FromHexString("FFD8" + before + "FF" + marker + "0011080102030403012200");
        Assert.Equal(new[] { 0x0304, 0x0102 }, Image.GetAreaSize(jpg));
    }

    [Theory]
    [InlineData(8193, 1)]
    [InlineData(1, 8193)]
    public void APictureLargerThanTheDeviceTakesIsABadPictureBeforeItIsDecoded(int width, int height)
    {
        // 8193 is one more than the limit, tried once for each side. The constructor still takes
        // the picture and reports its size; the limit is enforced when it is used or loaded.
        byte[] png = ImageCodec.EncodePng(new PixelBuffer(width, height));
        var image = new Image(png, Image.Format.Default, Image.Filter.Default);
        Assert.Equal((width, height), (image.GetWidth(), image.GetHeight()));
        var e = Assert.Throws<IllegalFileException>(() => image.Use());
        Assert.Contains("at most 8192", e.Message);
        Assert.Null(image.GetImage());
        Assert.Throws<IllegalFileException>(() => Image.Load(png, Image.Format.Default, Image.Filter.Default));
        // A header alone tells the size: the pixels behind it are never looked at.
        byte[] header = png.AsSpan(0, 33).ToArray();
        Assert.Contains("at most 8192", Assert.Throws<IllegalFileException>(() => Image.Load(header, Image.Format.Default, Image.Filter.Default)).Message);
    }

    [Fact]
    public void PalettesReplaceTheColourTableOfAGif()
    {
        // A global table of 64 colours (0x85: bit 7 set, size bits 5).
        byte[] gif = new byte[13 + 64 * 3 + 1];
        "GIF89a"u8.CopyTo(gif);
        gif[10] = 0x85;
        // The answer is the table's offset and its number of colours: size bits 5 mean 2^(5 + 1) =
        // 64, and the table follows the 13 bytes of the header.
        Assert.Equal(new[] { 13, 64 }, Image.GetPaletteInfo(gif));
        // 300 bytes are more than the 64 × 3 = 192 the table holds. The copy has to stop at the
        // table's end: its last byte becomes 7 and the byte right behind it stays 0. A null
        // palette leaves the picture as it is.
        byte[] palette = new byte[300];
        Array.Fill(palette, (byte)7);
        Assert.Same(gif, Image.OverwritePaletteData(gif, palette));
        Assert.Equal(7, gif[13 + 63 * 3 + 2]);
        Assert.Equal(0, gif[13 + 64 * 3]);
        Assert.Same(gif, Image.OverwritePaletteData(gif, null));

        // Only a local table, behind a graphic-control extension of 8 bytes.
        byte[] local = new byte[13 + 8 + 10 + 6];
        "GIF89a"u8.CopyTo(local);
        // Byte 10 is zero, so there is no global table. The extension takes 13 to 20, the image
        // descriptor 21 to 30, and its flags 0x81 announce a table of 2^(1 + 1) = 4 colours, which
        // starts at 31.
        local[13] = 0x21; local[14] = 0xF9; local[15] = 4; local[20] = 0;
        local[21] = 0x2C; local[30] = 0x81;
        Assert.Equal(new[] { 31, 4 }, Image.GetPaletteInfo(local));
        Assert.Null(Image.GetPaletteInfo(Png(1, 1, (x, y) => 0)));
    }
}
