/*
 * Checks Image's texture scaling and the fixed-point ImageTransform. The scaling tests fill a
 * small texture with colours that tell where a texel came from, scale it in place and compare the
 * texels, by hand-worked sample positions. The constructor sets a recording device because the
 * textures are made through RenderHost.Device. One test scales from a worker thread while the
 * test's own thread serves the main-thread queue, and one paints the scaled texture through the
 * window fixture.
 */
using System;
using System.Linq;
using System.Numerics;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>Threaded texture scaling (nearest and bilinear, rows shared out among threads, texture work on
/// the main thread only) and the fixed-point image transform.</summary>
[Collection(DisplayCollection.NAME)]
public class ImageScalingTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public ImageScalingTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
    }

    public void Dispose() => scope_.Dispose();

    private static Texture Texture(int width, int height, Func<int, int, uint> color)
    {
        var t = RenderHost.Device!.CreateTexture(width, height, "scaled");
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) t.SetPixel(x, y, color(x, y));
        t.Apply();
        return t;
    }

    /// <summary>
    /// Puts the column in red and the row in green, in steps of 40. The codes stay distinct up to
    /// index 6; beyond that 40 × index outgrows a byte and runs into the next channel, so a test on
    /// a larger texture can compare little more than texel (0, 0).
    /// </summary>
    private static uint Code(int x, int y) => 0xFF000000u | (uint)(x * 40) << 16 | (uint)(y * 40) << 8;

    [Fact]
    public void NearestScalingTakesTheTruncatedTexels()
    {
        // Column 1 of the result reads source column 1 × 4 / 2 = 2, and the single row reads row
        // 0.
        Texture t = Texture(4, 2, Code);
        Image.ThreadedScale(t, 2, 1, false);
        Assert.Equal((2, 1), (t.Width, t.Height));
        Assert.Equal(new[] { Code(0, 0), Code(2, 0) }, t.Pixels.Pixels);
        Assert.False(t.IsDirty);
    }

    [Fact]
    public void BilinearScalingApproachesTheFarEdgeWithoutReachingIt()
    {
        Texture t = Texture(2, 2, (x, y) => x == 1 ? 0xFFC80000u : 0xFF000000u | (uint)(y * 200));
        Image.Resize(t, 4, 4, true);
        Assert.Equal((4, 4), (t.Width, t.Height));
        Assert.Equal(0xFF000000u, t.GetPixel(0, 0));
        // Column 3 samples at 0.75 of the way to the right texel: red 0.75 × 200 = 150.
        Assert.Equal(150u, t.GetPixel(3, 0) >> 16 & 0xFF);
        // Row 1 samples a quarter of the way down: blue 0.25 × 200 = 50.
        Assert.Equal(50u, t.GetPixel(0, 1) & 0xFF);
    }

    [Fact]
    public void ASourceTooSmallForBilinearIsScaledNearest()
    {
        // With one column there is no right-hand texel to blend with, hence the fall back to
        // nearest. Row n reads source row n × 3 / 6, so the first two rows show row 0 and the
        // third shows row 1. A height of zero is refused.
        Texture t = Texture(1, 3, Code);
        Image.ThreadedScale(t, 2, 6, true);
        Assert.Equal(new[] { Code(0, 0), Code(0, 0), Code(0, 0), Code(0, 0), Code(0, 1), Code(0, 1) }, t.Pixels.Pixels.Take(6));
        Assert.Throws<ArgumentOutOfRangeException>(() => Image.ThreadedScale(t, 4, 0, false));
    }

    [Theory]
    [InlineData(10, 4, new[] { 0, 2, 2, 4, 4, 6, 6, 10 })]
    [InlineData(3, 4, new[] { 0, 1, 1, 2, 2, 3 })]
    [InlineData(5, 1, new[] { 0, 5 })]
    public void RowsAreSharedOutAmongTheProcessors(int height, int processors, int[] ranges)
    {
        // The ranges are flattened pairs of start and exclusive end. Ten rows for four processors
        // give 10 / 4 = 2 rows each, and the last slice takes the remainder, 6 to 10. With fewer
        // rows than processors there is one slice for each row.
        Assert.Equal(ranges, Image.GetRowSlices(height, processors).SelectMany(s => new[] { s.start, s.end }));
    }

    [Fact]
    public void ScalingAskedForOnAWorkerThreadTouchesTheTextureOnTheMainThreadOnly()
    {
        Texture t = Texture(64, 48, Code);
        var queue = new ImageAtlasManagerTests.OwnerQueue();
        LibraryContext.Current.MainThread = queue;
        Exception? error = null;
        var worker = new Thread(() =>
        {
            // An exception left uncaught on this thread would end the test process, so it is
            // carried over and checked below.
            try { Image.ThreadedScale(t, 128, 96, true); }
            catch (Exception e) { error = e; }
        });
        // This thread plays the main thread and has to keep draining until the worker ends. Simply
        // joining the worker would leave its queued texture work undone.
        worker.Start();
        while (worker.IsAlive) queue.Drain();
        LibraryContext.Current.MainThread = null;
        Assert.Null(error);
        Assert.Equal((128, 96), (t.Width, t.Height));
        Assert.Equal(Code(0, 0), t.GetPixel(0, 0));
    }

    [DisplayFact]
    public void AScaledTextureIsDrawnAtItsNewSize()
    {
        var shot = Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, false, g =>
        {
            Image image = Image.CreateImage(2, 2, Image.Format.ARGB32, Image.Filter.Point);
            image.SetARGBPixels(0, 0, 2, 2, new[] { unchecked((int)0xFFFF0000), unchecked((int)0xFF00FF00), unchecked((int)0xFF0000FF), -1 }, 0);
            // Scales the texture beneath the image, then draws it one to one, so each source texel
            // covers 4 × 4 pixels. Red ends at x = 13, green starts at 14, and 18, 18 is just
            // outside. Alpha is masked out of the comparison.
            Image.ThreadedScale(image.GetImage()!, 8, 8, false);
            g.DrawScaledImage(image, 10, 10, 8, 8, 0, 0, 8, 8);
        });
        Assert.Equal(0xFFFF0000u, shot[13, 13] | 0xFF000000u);
        Assert.Equal(0xFF00FF00u, shot[14, 13] | 0xFF000000u);
        Assert.Equal(0xFF0000FFu, shot[10, 17] | 0xFF000000u);
        Assert.Equal(0xFFFFFFFFu, shot[17, 17] | 0xFF000000u);
        Assert.Equal(0xFF000000u, shot[18, 18] | 0xFF000000u);
    }

    [Fact]
    public void ATransformInFixedPoint()
    {
        var t = new ImageTransform();
        t.SetPosition(10, 20);
        // 4096 stands for 1.0 and the translation sits at indexes 2 and 5: 10 × 4096 = 40960 and
        // 20 × 4096 = 81920.
        Assert.Equal(new[] { 4096, 0, 40960, 0, 4096, 81920 }, t.GetTransform());
        Assert.Equal(new[] { 10, 20 }, t.GetPoint());

        // A turn of 90 degrees carries the offset (10, 0) to (0, 10).
        t.Set(0, 0, 1, 1, 90, 10, 0);
        Assert.Equal(new[] { 0, 10 }, t.GetPoint());
        // Only the translation is computed: the linear part stays as the last full computation left it.
        Assert.Equal(new[] { 4096, 0, 0, 0, 4096, 40960 }, t.transform);
        t.GetTransform();
        Assert.Equal((0, -4096, 4096, 0), (t.transform[0], t.transform[1], t.transform[3], t.transform[4]));

        t.Set(5, 6, 2, 3, 0, 1, 1, 2, 2, 0.5f, 0.5f);
        var copy = new ImageTransform();
        // The copy must own its array, or a later change to one transform would move the other.
        // The extra scale enters the linear part only: 2 × 0.5 = 1 gives 4096 and 3 × 0.5 = 1.5
        // gives 6144.
        copy.Copy(t);
        Assert.NotSame(t.transform, copy.transform);
        // The offsets scale with the picture, not with its extra scale: 5 + 2 × (2 + 1), 6 + 3 × (2 + 1).
        Assert.Equal(new[] { 4096, 0, 45056, 0, 6144, 61440 }, copy.GetTransform());
        Assert.Equal(new[] { 7, 3 }, ImageTransform.GetPoint(7, 3, 1, 1, 0, 0, 0));
    }
}
