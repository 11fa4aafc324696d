/*
 * Exercises ImageAtlasManager and checks where pictures land, which texture holds their pixels and
 * when atlas textures are uploaded or freed. The tests share process-wide state: the current
 * manager, RenderHost.Device and Config.checkCount_. Setup therefore makes a ProgramScope first,
 * then a fresh manager, a recording device and a zero counter, and Dispose closes the scope. xUnit
 * runs the tests of one collection one after another, so they do not replace each other's globals
 * midway. Tests that paint, measure frames or need the window's thread go through
 * RenderWindowFixture, and OwnerQueue passes a worker's jobs to that thread.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.library.assets.ImageAtlasTests;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// The atlas manager: atlases by id, batches with their single upload, images that fit nowhere, export,
/// expiry giving the atlas memory back, and pictures drawn from an atlas exactly as drawn alone.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ImageAtlasManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order before the constructor body, so the scope must stay
    /// above manager_: it has to exist before FreshManager replaces the globals that it puts back.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;
    private readonly ImageAtlasManager manager_ = FreshManager();

    public ImageAtlasManagerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        // Expiry is measured against this counter, so the expiry tests need it to start from a
        // known zero.
        Config.checkCount_ = 0;
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>A manager of its own for the test; the scope puts the program's back.</summary>
    internal static ImageAtlasManager FreshManager()
    {
        // Both references must name the same manager: the tests pack through manager_ as well as
        // through Image.SetImageAtlasId, and look up the result of either in manager_.
        ImageAtlasManager.instance_ = new ImageAtlasManager();
        Image.atlasMan_ = ImageAtlasManager.instance_;
        return ImageAtlasManager.instance_;
    }

    [Fact]
    public void AtlasesAreMadeByIdAndReplacedWhenTheirSizeDiffers()
    {
        // A side of -1 gives the default of 512. The count is the highest id plus one, so making
        // only atlas 3 yields 4, with null in the slots below it.
        manager_.CheckAtlas(3, -1);
        Assert.Equal(4, manager_.GetAtlasCount());
        Assert.Null(manager_.GetAtlas(0));
        Assert.Null(manager_.GetAtlas(2));
        Image atlasImage = manager_.GetAtlas(3)!.GetImage()!;
        Assert.Equal((512, 512, Image.Format.ARGB32, "ImageAtlas3"), (atlasImage.GetWidth(), atlasImage.GetHeight(), atlasImage.GetFormat(), atlasImage.GetName()));

        Image placed = Picture("p", 20, 10);
        Assert.Equal(Image.Result.Success, manager_.ImageToAtlas(0, placed));
        ImageAtlas first = manager_.GetAtlas(0)!;
        // A side of 0 accepts the atlas whatever its size, while 256 differs from the present 512
        // and replaces it.
        manager_.CheckAtlas(0, 0);
        Assert.Same(first, manager_.GetAtlas(0));
        manager_.CheckAtlas(0, 256);
        Assert.NotSame(first, manager_.GetAtlas(0));
        Assert.Equal(256, manager_.GetAtlas(0)!.GetImage()!.GetWidth());
        // Taken out with its pixels.
        Assert.Null(placed.atlasRegion_);
        Assert.Equal(Color("p", 19, 9), placed.GetARGBPixel(19, 9));

        // The requested 500 is raised to 512, yet a second request for 500 does not match the 512
        // atlas and replaces it again. Only a repeated request for exactly 512 keeps the atlas.
        manager_.CreateImageAtlas(1, 500, 500, Image.Format.Default, Image.Filter.Default);
        ImageAtlas made = manager_.GetAtlas(1)!;
        Assert.Equal(512, made.GetImage()!.GetWidth());
        manager_.CreateImageAtlas(1, 500, 500, Image.Format.Default, Image.Filter.Default);
        Assert.NotSame(made, manager_.GetAtlas(1));
        manager_.CreateImageAtlas(1, 512, 512, Image.Format.Default, Image.Filter.Default);
        made = manager_.GetAtlas(1)!;
        manager_.CreateImageAtlas(1, 512, 512, Image.Format.Default, Image.Filter.Default);
        Assert.Same(made, manager_.GetAtlas(1));
    }

    // Counts the uploads of atlas textures.
    private sealed class CountingDevice : RecordingGraphicsDevice
    {
        public int AtlasUploads;

        public CountingDevice() : base(64, 64) { }

        /// <summary>
        /// An atlas texture carries the name of its image, such as ImageAtlas3, so the prefix keeps
        /// the uploads of single pictures out of the count.
        /// </summary>
        private protected override void BackendUpload(Texture texture)
        {
            if (texture.Name.StartsWith("ImageAtlas", StringComparison.Ordinal)) AtlasUploads++;
        }
    }

    [Fact]
    public void ABatchUploadsEachAtlasOnceAtItsEnd()
    {
        var device = new CountingDevice();
        RenderHost.Device = device;
        Image[] images = { Picture("a", 30, 20), Picture("b", 10, 40), Picture("c", 25, 25) };
        // Placing a beforehand, under the lock, gives the later batch an image that already sits
        // in the atlas, which is the case that costs an extra upload.
        manager_.LockApply = true;
        manager_.ImageToAtlas(0, images[0]);
        ImageAtlas atlas = manager_.GetAtlas(0)!;
        // Deferred while the lock is on.
        Assert.True(atlas.IsReservedApply);
        Assert.True(atlas.GetImage()!.GetImage()!.IsDirty);
        manager_.LockApply = false;

        int before = device.AtlasUploads;
        manager_.ImageToAtlas(0, -1, images, null);
        // One upload when a left its place (a removal clears its rectangle at once), one at the end for
        // the three placements.
        Assert.Equal(2, device.AtlasUploads - before);
        // Sorted in place, tallest first: b and c went beside a, which came back to its own place when it
        // was taken out to be packed again.
        Assert.False(manager_.LockApply);
        Assert.False(atlas.IsReservedApply);
        Assert.False(atlas.GetImage()!.GetImage()!.IsDirty);
        // The array itself is now ordered by height: 40, 25, 20. b starts past a's 30 columns and
        // one column of margin, at 31; c follows at 31 + 10 + 1 = 42.
        Assert.Equal("b31,0 c42,0 a0,0", string.Join(" ", images.Select(i => i.GetName() + i.atlasRegion_!.X + "," + i.atlasRegion_!.Y)));
        foreach (Image image in images)
        {
            Assert.True(image.atlasRegion_!.Valid);
            Assert.Equal(0, image.ImageAtlasId);
        }

        // Images in no atlas yet: one upload in all.
        manager_.CheckAtlas(1, -1);
        before = device.AtlasUploads;
        manager_.ImageToAtlas(1, -1, new Image?[] { Picture("d", 5, 5), Picture("e", 6, 6), Picture("f", 7, 7) }, null);
        Assert.Equal(1, device.AtlasUploads - before);
    }

    [Fact]
    public void AnImageThatFitsNowhereStaysOutAndIsListedInTheExport()
    {
        using var sandbox = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        Image fits = Picture("fits", 40, 40), huge = Picture("huge", 70, 10);
        // At 70 pixels wide, huge cannot enter an atlas with a side of 64. It gets a region marked
        // invalid and keeps its own texture, while the null entry is passed over.
        manager_.ImageToAtlas(0, 64, new Image?[] { fits, null, huge }, null);
        Assert.True(fits.atlasRegion_!.Valid);
        Assert.False(huge.atlasRegion_!.Valid);
        Assert.NotNull(huge.GetImage());

        // Atlas 1 holds no image, and the file list below shows that the export writes nothing for
        // such an atlas.
        manager_.CheckAtlas(1, 64);
        manager_.SavePng();
        string folder = Path.Combine(sandbox.DataFolder, "files", "atlas");
        // GetFiles guarantees no order, hence the same ordinal sort on both sides.
        Assert.Equal(new[] { "ImageAtlas0.png", "ImageAtlas0.txt", "ImageAtlas0_over.txt" }.Order(StringComparer.Ordinal), Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("huge", File.ReadAllText(Path.Combine(folder, "ImageAtlas0_over.txt")));
        string hint = File.ReadAllText(Path.Combine(folder, "ImageAtlas0.txt"));
        // After the height map come the number of images and one line for each: name, x, y, width,
        // height. The position -1,-1 marks an image that found no place.
        Assert.EndsWith("\n2\nfits,0,0,40,40\nhuge,-1,-1,70,10", hint);
        PixelBuffer png = ImageCodec.Decode(File.ReadAllBytes(Path.Combine(folder, "ImageAtlas0.png")));
        Assert.Equal(unchecked((uint)Color("fits", 39, 39)), png[39, 39]);

        // The exported hint rebuilds the layout.
        Image again = Picture("fits", 40, 40), other = Picture("other", 5, 5);
        // First fit would start an empty atlas at 0,0, so the position 20,20 can only come from
        // the edited hint.
        manager_.ImageToAtlas(1, 64, new Image?[] { other, again }, hint.Replace("fits,0,0", "fits,20,20"));
        Assert.Equal((20, 20), (again.atlasRegion_!.X, again.atlasRegion_!.Y));

        // Disposing empties the slots but leaves the count at 2, so code that walks the ids must
        // expect null.
        manager_.Dispose();
        Assert.Equal(2, manager_.GetAtlasCount());
        Assert.Null(manager_.GetAtlas(0));
        // With no atlas left, the export leaves nothing of the earlier files, but the folder
        // itself must survive, or listing it would throw.
        manager_.SavePng();
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void SwitchedOffTheManagerMakesAndCompactsNothing()
    {
        Image image = Picture("a", 8, 8);
        manager_.ImageToAtlas(0, image);
        ImageAtlas atlas = manager_.GetAtlas(0)!;
        // Taking an image out marks the atlas as changed and so gives Compaction work to do;
        // without this step the IsChanged checks below would show nothing.
        atlas.RemoveAtlas(image);
        manager_.SetEnable(false);
        try
        {
            manager_.Compaction(-1);
            Assert.True(atlas.IsChanged);
            manager_.CheckAtlas(2, -1);
            Assert.Equal(1, manager_.GetAtlasCount());
            Assert.Equal(Image.Result.Failure, manager_.ImageToAtlas(3, Picture("b", 4, 4)));
            Assert.Equal(Image.Result.Failure, Picture("b", 4, 4).SetImageAtlasId(0));
            // No result is asserted here: the call passes as long as neither the missing atlas 5
            // nor the unusable hint makes it throw.
            manager_.ImageToAtlas(5, 1, -1, new Image?[] { Picture("c", 4, 4) }, "broken");
        }
        finally
        {
            manager_.SetEnable(true);
        }
        // The id -1 reaches atlas 0 without naming it, and the change left waiting while the
        // manager was off is dealt with now.
        manager_.Compaction(-1);
        Assert.False(atlas.IsChanged);
    }

    [Fact]
    public void AnImageMovesOutOfEveryAtlasWithIdMinusOne()
    {
        Image image = Picture("i", 6, 6);
        Assert.Equal(Image.Result.Success, image.SetImageAtlasId(2));
        Assert.True(image.atlasRegion_!.Valid);
        // Once packed, the image gives up its own texture and its pixels live in the atlas alone.
        Assert.Null(image.GetImage());
        // A drawn image in its atlas is not loaded on its own.
        image.CheckUse();
        Assert.Null(image.GetImage());
        Assert.Equal(Image.Result.Success, image.SetImageAtlasId(-1));
        Assert.Null(image.atlasRegion_);
        Assert.Equal(-1, image.ImageAtlasId);
        Assert.Equal(Color("i", 5, 5), image.GetARGBPixel(5, 5));
        // The rectangle that the image left is kept as one free space for later images.
        Assert.Single(manager_.GetAtlas(2)!.Spaces);
    }

    [Fact]
    public void ImagesThatExpireGiveTheAtlasItsMemoryBack()
    {
        Image a = Picture("a", 16, 16), b = Picture("b", 16, 16);
        a.SetExpiration(true, 5);
        b.SetExpiration(true, 5);
        Assert.Equal(Image.Result.Success, a.SetImageAtlasId(0));
        Assert.Equal(Image.Result.Success, b.SetImageAtlasId(0));
        ImageAtlas atlas = manager_.GetAtlas(0)!;
        Texture texture = atlas.GetImage()!.GetImage()!;

        Config.checkCount_ = 3;
        var g = new Graphics();
        g.ResetRender();
        // Drawing stamps b with the current count although its pixels come from the atlas, so its
        // idle time is measured from 3 and not from 0.
        g.DrawImage(b, 0, 0);
        Assert.Equal(3, b.checkCount_);
        Config.checkCount_ = 6;
        // At count 6, a has been idle for 6, over its limit of 5, while b has been idle for only 6
        // - 3 = 3 and stays.
        Image.UnuseExpirationImages();
        Assert.True(a.IsDisposed);
        Assert.Null(a.atlasRegion_);
        atlas.GetAtlasInfo(out _, out int used, out int fragments, out int images, out _);
        // Used is b's 16 * 16 = 256, and fragments is the equally large hole that a left behind.
        Assert.Equal((256, 256, 1), (used, fragments, images));
        // a was packed first, at 0,0, so (5, 5) lies in its old rectangle and reads as cleared.
        Assert.Equal(0u, texture.GetPixel(5, 5));
        Assert.False(texture.IsDisposed);

        Config.checkCount_ = 9;
        // b has now been idle for 9 - 3 = 6. When the last image leaves, the texture is disposed,
        // but the atlas and its Image object stay in use.
        Image.UnuseExpirationImages();
        Assert.True(b.IsDisposed);
        Assert.Empty(atlas.Images);
        Assert.True(texture.IsDisposed);
        Assert.Null(atlas.GetImage()!.GetImage());

        // The next image makes the texture again.
        Image c = Picture("c", 4, 4);
        Assert.Equal(Image.Result.Success, manager_.ImageToAtlas(0, c));
        Assert.Equal((0, 0), (c.atlasRegion_!.X, c.atlasRegion_!.Y));
        Assert.Equal(Color("c", 3, 3), atlas.GetImage()!.GetARGBPixel(3, 3));
    }

    [Fact]
    public void AnExpiredFileImageLeavesTheAtlasAndReloadsOnItsOwn()
    {
        using var sandbox = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        sandbox.AddAsset("pic/f.png", ImageTests.Png(6, 6, (x, y) => 0xFF102030));
        var image = new Image("pic/f.png", Image.Format.Default, Image.Filter.Default);
        image.SetExpiration(true, 2);
        Assert.Equal(Image.Result.Success, image.SetImageAtlasId(0));
        Assert.Null(image.GetImage());
        // The image stays listed although it holds no texture of its own, which lets the expiry
        // sweep still reach it.
        Assert.True(image.IsListed);
        Config.checkCount_ = 10;
        Image.UnuseExpirationImages();
        Assert.False(image.IsListed);
        Assert.Null(image.atlasRegion_);
        Assert.Equal(-1, image.ImageAtlasId);
        Assert.Equal(0, Image.SourceImagePixels);
        // Expiry disposes a created picture, but an image with a file can be read again: CheckUse
        // loads it under the same object, now outside the atlas.
        image.CheckUse();
        Assert.Equal(unchecked((int)0xFF102030), image.GetARGBPixel(5, 5));
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ImagesDrawnFromTheAtlasShowTheSamePixelsAsAlone(bool gl)
    {
        // Covers a whole picture, a 20 by 9 part taken from (3, 4), a 15 by 10 picture enlarged
        // three times and a mirrored one. From an atlas, the source positions must be shifted by
        // the region, and mirroring must stay inside it.
        void Draw(Graphics g, Image[] images)
        {
            g.DrawImage(images[0], 10, 10);
            g.DrawImage(images[1], 60, 12, 3, 4, 20, 9);
            g.DrawScaledImage(images[2], 100, 40, 45, 30, 0, 0, 15, 10);
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            g.DrawImage(images[0], 10, 80);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
        // Each paint gets new pictures, because packing takes away an image's own texture and
        // would spoil the comparison if they were shared.
        Image[] Make() => new[] { Picture("k", 40, 30), Picture("m", 25, 20), Picture("n", 15, 10) };
        var alone = ShapePaint(gl, g => Draw(g, Make()));
        var packed = ShapePaint(gl, g =>
        {
            Image[] images = Make();
            ImageAtlasManager.GetInstance().ImageToAtlas(0, 1, 128, images, null);
            foreach (Image image in images) Assert.True(image.atlasRegion_!.Valid);
            Draw(g, images);
        });
        // Two blank paints would be equal as well. The four draws cover about 1200 + 180 + 1350 +
        // 1200 = 3930 pixels, so 1500 leaves ample room.
        Assert.True(alone.Pixels.Count(p => (p & 0xFFFFFF) != 0) > 1500, "the pictures were drawn");
        Assert.Equal(alone.Pixels, packed.Pixels);
    }

    [DisplayFact]
    public void WarmFramesOfAtlasAndOptimisedPicturesAllocateNothing()
    {
        Image[]? packed = null;
        Image? optimised = null;
        Graphics? g = null;
        long bytes = fixture_.Window.MeasureFrames(5, 20, (d, f) =>
        {
            // Setup runs once, in the first frame, when the window's device is at hand. It
            // allocates, so it must not be repeated in a measured frame.
            if (g == null)
            {
                RenderHost.Device = d;
                packed = new[] { Picture("k", 40, 30), Picture("m", 25, 20) };
                ImageAtlasManager.GetInstance().ImageToAtlas(0, 1, 128, packed, null);
                var pixels = new uint[48 * 40];
                // Every fifth pixel is fully transparent and the others are opaque; i stays below
                // 1920, so it never reaches the alpha byte.
                for (int i = 0; i < pixels.Length; i++) pixels[i] = i % 5 == 0 ? 0 : 0xFF000000u | (uint)i;
                var made = Pugilora.Content.PictureOptimizer.Optimize(pixels, 48, 40, 16, 8);
                optimised = Image.CreateImage(made.SheetWidth, made.SheetHeight, Image.Format.ARGB32, Image.Filter.Point);
                optimised.SetARGBPixels(0, 0, made.SheetWidth, made.SheetHeight, made.Sheet.Select(c => (int)c).ToArray(), 0);
                // The sheet holds only the packed pixels; the table must be loaded with it before
                // the image can be drawn as the 48 by 40 picture.
                optimised.LoadOptimize(made.Table, null);
                g = new Graphics();
            }
            g.ResetRender();
            for (int i = 0; i < 50; i++)
            {
                // Lays out ten columns and five rows while alternating the two packed pictures: i
                // = 23 draws the second one at (90, 80).
                g.DrawImage(packed![i % 2], i % 10 * 30, i / 10 * 40);
                g.DrawImage(optimised, i % 10 * 30 + 5, i / 10 * 40 + 5);
            }
        });
        Assert.Equal(0, bytes);
    }

    [DisplayFact]
    public void AWorkerThreadMovesImagesThroughTheMainThread()
    {
        // Packing from a loader thread hands the texture work over and waits: the engine's textures,
        // which belong to the window's thread, are never touched from the worker.
        var shot = fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            // The queue takes the thread that makes it as its owner, so it is made inside the
            // callback, on the thread that drains it below.
            var queue = new OwnerQueue();
            velmo.quarn.LibraryContext.Current.MainThread = queue;
            Image image = Picture("w", 12, 12);
            Image.Result result = Image.Result.Failure;
            var worker = new Thread(() => result = image.SetImageAtlasId(0));
            // The worker blocks until its jobs have run here, so this thread has to keep draining
            // while the worker lives; a plain Join would leave both waiting for ever.
            worker.Start();
            while (worker.IsAlive) queue.Drain();
            velmo.quarn.LibraryContext.Current.MainThread = null;
            return (result, image.atlasRegion_?.Valid, image.GetImage());
        });
        Assert.Equal((Image.Result.Success, (bool?)true, (Texture?)null), shot);
    }

    // The main thread's queue as the root keeps it: the thread that made it runs what others hand it.
    internal sealed class OwnerQueue : velmo.quarn.IMainThreadQueue
    {
        private readonly int owner_ = Environment.CurrentManagedThreadId;
        private readonly System.Collections.Concurrent.BlockingCollection<Action> work_ = new();

        public bool CheckUiThread() => Environment.CurrentManagedThreadId == owner_;

        public void RunOnUiThread(Action start, bool wait) => RunOnMainThread(() => { start(); return null; }, wait);

        /// <summary>
        /// On the owner thread the job runs at once, since queuing it there would wait for itself.
        /// From another thread it is queued and the caller blocks until the owner has run it,
        /// whatever the value of wait.
        /// </summary>
        public object? RunOnMainThread(Func<object?> start, bool wait)
        {
            if (CheckUiThread()) return start();
            object? result = null;
            Exception? error = null;
            using var done = new ManualResetEventSlim();
            work_.Add(() =>
            {
                // The exception is kept for the caller instead of escaping into Drain, and the
                // event is set on either outcome, so the caller cannot hang on a failed job.
                try { result = start(); }
                catch (Exception e) { error = e; }
                finally { done.Set(); }
            });
            done.Wait();
            if (error != null) throw error;
            return result;
        }

        public int ExecuteUIMethods() => Drain();

        public int Drain()
        {
            int n = 0;
            // Waits up to one millisecond for a job, which keeps the caller's polling loop from
            // spinning, and ends at the first wait that brings none.
            while (work_.TryTake(out Action? a, 1))
            {
                a();
                n++;
            }
            return n;
        }
    }

    private PixelBuffer ShapePaint(bool gl, Action<Graphics> draw) => Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, gl, draw);
}
