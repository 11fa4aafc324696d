/*
 * Checks a single ImageAtlas mostly by calling Pack, RemoveAtlas, Compaction and SetHint on it
 * directly, with exact expected positions; a few tests go through the manager to see the result it
 * reports. Picture makes images whose pixels encode name and position, and AssertPixelsIn uses the
 * same Color formula to show that the atlas holds them at the region's place. The expected numbers
 * follow from first fit with one pixel of margin, so a change to the packing order or margin
 * alters them. Picture and Color also serve the manager's tests.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// The run-time atlas on the recording device: first-fit placement on the height map with its margin,
/// free spaces, images that do not fit, compaction and layout hints, checked against the worked examples.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ImageAtlasTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public ImageAtlasTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        // Some tests fetch the manager through GetInstance, so it must be new for each test and
        // hold no atlas from an earlier one.
        ImageAtlasManagerTests.FreshManager();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>A created image of the size whose pixel (x, y) tells its name's first letter, x and y.</summary>
    internal static Image Picture(string name, int width, int height, int atlasId = 0)
    {
        var image = Image.CreateImage(width, height, Image.Format.ARGB32, Image.Filter.Point);
        var px = new int[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) px[x + y * width] = Color(name, x, y);
        image.SetARGBPixels(0, 0, width, height, px, 0);
        image.SetName(name);
        image._setAtlasId(atlasId);
        return image;
    }

    /// <summary>
    /// Packs alpha 255, the letter, x and y into one byte each: Color("p", 19, 9) is 0xFF701309.
    /// Coordinates wrap at 256, so x = 599 is stored as 0x57. Full alpha keeps a picture's pixel
    /// distinct from a cleared one, which is 0.
    /// </summary>
    internal static int Color(string name, int x, int y) => unchecked((int)(0xFF000000u | (uint)name[0] << 16 | (uint)(x & 0xFF) << 8 | (uint)(y & 0xFF)));

    private static ImageAtlas Atlas(int side = 512) => ImageAtlas.CreateImageAtlas(0, side, side, Image.Format.Default, Image.Filter.Default);

    private static (int, int) At(ImageAtlas.AtlasRegion r) => (r.X, r.Y);

    private static void AssertPixelsIn(ImageAtlas atlas, Image image)
    {
        var r = image.atlasRegion_!;
        Assert.True(r.Valid);
        Assert.Null(image.GetImage());
        Image sheet = atlas.GetImage()!;
        // Tests the first pixel, the last pixel and one in the second row, which catches a shifted
        // or cut copy; the image must be at least two pixels high.
        foreach (var (x, y) in new[] { (0, 0), (image.GetWidth() - 1, image.GetHeight() - 1), (image.GetWidth() / 2, 1) })
            Assert.Equal(Color(image.GetName(), x, y), sheet.GetARGBPixel(r.X + x, r.Y + y));
    }

    [Fact]
    public void TheSecondImageKeepsAColumnOfMarginFromTheFirst()
    {
        var atlas = Atlas();
        Image a = Picture("a", 100, 50), b = Picture("b", 100, 50);
        Assert.Equal((0, 0), At(atlas.Pack(a, 0, 0)));
        var points = atlas.HeightMap.Select(p => (p.X, p.Y)).ToArray();
        // The height map lists its points by height, then by x. Columns 100 to 511 are still at 0,
        // and the hundred columns under a have risen to 50 + 1 = 51.
        Assert.Equal(Enumerable.Range(100, 412).Select(x => (x, 0)).Concat(Enumerable.Range(0, 100).Select(x => (x, 51))), points);
        // Column 100 is free in the height map, but b would touch a there, so the first place that
        // keeps the margin is 101.
        Assert.Equal((101, 0), At(atlas.Pack(b, 0, 0)));
        atlas.Apply();
        AssertPixelsIn(atlas, a);
        AssertPixelsIn(atlas, b);
        Assert.Equal(0u, atlas.GetImage()!.GetImage()!.GetPixel(100, 10) >> 24);
        atlas.GetAtlasInfo(out int total, out int used, out int fragments, out int images, out int placed);
        // Used counts the pictures alone, 2 * 100 * 50 = 10000; the margin column is neither used
        // nor a fragment.
        Assert.Equal((512 * 512, 10000, 0, 2, 2), (total, used, fragments, images, placed));
    }

    [Fact]
    public void TheWorkedHintOfASmallAtlas()
    {
        var atlas = Atlas(32);
        atlas.Pack(Picture("a", 10, 4), 0, 0);
        string[] lines = atlas.GetHint().Split('\n');
        // The hint starts with the number of height points, then has one x,y line per point, the
        // number of images and one line per image: 1 + 22 + 10 + 1 + 1 = 35 lines. The ten columns
        // under a stand at 4 + 1 = 5.
        var expected = new[] { "32" }
            .Concat(Enumerable.Range(10, 22).Select(x => x + ",0"))
            .Concat(Enumerable.Range(0, 10).Select(x => x + ",5"))
            .Concat(new[] { "1", "a,0,0,10,4" });
        Assert.Equal(35, lines.Length);
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void GridRangesSortingAndHits()
    {
        var atlas = Atlas();
        Rectangle r = atlas.GetBspRect(0, 0, 10, 10);
        Assert.Equal((0, 0, 1, 1), (r.left, r.top, r.right, r.bottom));
        r = atlas.GetBspRect(500, 500, 12, 12);
        // The values fit a grid of 16 cells a side, 32 pixels each: 500 / 32 gives 15, and the far
        // edge at 512 is held at the last index, 15, instead of running to 16.
        Assert.Equal((15, 15, 15, 15), (r.left, r.top, r.right, r.bottom));

        Image p = Picture("p", 10, 10), q = Picture("q", 20, 5), s = Picture("s", 10, 10);
        Image?[] list = { p, null, q, s };
        Assert.Same(list, ImageAtlas.SortForAtlas(list));
        // Sorting works in the given array: taller images first, nulls last. p and s are equal in
        // size and keep their order, and q's greater width does not help it.
        Assert.Equal(new Image?[] { p, s, q, null }, list);

        // The rectangles share only the pixel (9, 9), which counts as a hit. Starting at x = 10
        // they merely touch, which does not.
        Assert.True(ImageAtlas.CheckHitRect(0, 0, 10, 10, 9, 9, 5, 5));
        Assert.False(ImageAtlas.CheckHitRect(0, 0, 10, 10, 10, 0, 5, 5));
    }

    [Fact]
    public void FreeSpacesAreTakenOnlyWhenTheyFitClosely()
    {
        var atlas = Atlas();
        Image tall = Picture("t", 60, 300), filler = Picture("f", 40, 40);
        atlas.Pack(tall, 0, 0);
        atlas.Pack(filler, 0, 0);
        atlas.RemoveAtlas(tall);
        Assert.Null(tall.atlasRegion_);
        Assert.Equal(-1, tall.ImageAtlasId);
        Assert.Equal(0u, atlas.GetImage()!.GetImage()!.GetPixel(5, 5));
        Assert.Single(atlas.Spaces);

        // As wide as the space and 200 shorter: the score is 0, and the lower part is lost.
        Image wide = Picture("w", 60, 100);
        Assert.Equal((0, 0), At(atlas.Pack(wide, 0, 0)));
        Assert.Empty(atlas.Spaces);
        // The removed rectangle stays taken for the height map: a small image goes beside the filler.
        Image small = Picture("s", 10, 10);
        // The filler begins at 60 + 1 = 61 and is 40 wide, so the next place with a margin is 61 +
        // 40 + 1 = 102.
        Assert.Equal((102, 0), At(atlas.Pack(small, 0, 0)));
    }

    [Fact]
    public void OfSpacesThatFitExactlyTheFirstWins()
    {
        var atlas = Atlas();
        Image a = Picture("a", 30, 30), b = Picture("b", 30, 30), c = Picture("c", 30, 30);
        atlas.Pack(a, 0, 0);
        atlas.Pack(b, 0, 0);
        // b is removed first, so its space at (31, 0) heads the list. c fits both spaces exactly
        // and takes that one, although a's lies further left.
        atlas.RemoveAtlas(b);
        atlas.RemoveAtlas(a);
        Assert.Equal((31, 0), At(atlas.Pack(c, 0, 0)));
    }

    [Fact]
    public void AnImageLargerThanTheAtlasKeepsItsTexture()
    {
        var manager = ImageAtlasManager.GetInstance();
        Image big = Picture("big", 600, 10);
        // The default side is 512, so a width of 600 can never fit. The image still gets a region,
        // marked invalid, and callers must test Valid before using its position.
        Assert.Equal(Image.Result.Over, manager.ImageToAtlas(0, big));
        Assert.NotNull(big.GetImage());
        Assert.False(big.atlasRegion_!.Valid);
        Assert.Equal(Color("big", 599, 9), big.GetARGBPixel(599, 9));
    }

    [Fact]
    public void CompactionGivesBackTheHoles()
    {
        var atlas = Atlas();
        Image a = Picture("a", 100, 100), m = Picture("m", 50, 50), b = Picture("b", 100, 100);
        atlas.Pack(a, 0, 0);
        atlas.Pack(m, 0, 0);
        atlas.Pack(b, 0, 0);
        // m sits at 101 and is 50 wide, so b starts at 101 + 50 + 1 = 152; with m gone, compaction
        // can move it to 101.
        Assert.Equal((152, 0), At(b.atlasRegion_!));
        atlas.RemoveAtlas(m);
        atlas.Compaction();
        Assert.Equal((0, 0), At(a.atlasRegion_!));
        Assert.Equal((101, 0), At(b.atlasRegion_!));
        Assert.Empty(atlas.Spaces);
        Assert.False(atlas.IsChanged);
        AssertPixelsIn(atlas, a);
        AssertPixelsIn(atlas, b);

        // Nothing changed since: the next compaction touches nothing.
        atlas.GetImage()!.SetARGBPixel(300, 300, unchecked((int)0xFFFFFFFF));
        atlas.Compaction();
        Assert.Equal(unchecked((int)0xFFFFFFFF), atlas.GetImage()!.GetARGBPixel(300, 300));
    }

    [Fact]
    public void AHintPutsTheSameImagesOnTheSamePlaces()
    {
        var first = Atlas();
        Image x = Picture("x", 40, 20), y = Picture("y", 30, 30), z = Picture("z", 10, 10);
        first.Pack(y, 0, 0);
        first.Pack(x, 0, 0);
        first.Pack(z, 0, 0);
        string hint = first.GetHint();

        var again = ImageAtlas.CreateImageAtlas(1, 512, 512, Image.Format.Default, Image.Filter.Default);
        again.SetHint(hint);
        Image x2 = Picture("x", 40, 20), z2 = Picture("z", 10, 10), twin = Picture("z", 10, 10), y2 = Picture("y", 30, 30);
        // The order differs from the first run, so equal positions show that the hint is matched
        // by name and size and not by the order of packing.
        foreach (var image in new[] { z2, x2, twin, y2 }) again.Pack(image, 0, 0);
        Assert.Equal(At(x.atlasRegion_!), At(x2.atlasRegion_!));
        Assert.Equal(At(y.atlasRegion_!), At(y2.atlasRegion_!));
        // Two images of one name and size share the reservation.
        Assert.Equal(At(z.atlasRegion_!), At(z2.atlasRegion_!));
        Assert.Equal(At(z.atlasRegion_!), At(twin.atlasRegion_!));
        Assert.True(x2.atlasRegion_!.Hint);
        AssertPixelsIn(again, y2);
        // A stranger lands where the hinted layout left room, not over a reservation.
        Image stranger = Picture("s", 30, 30);
        var r = again.Pack(stranger, 0, 0);
        // twin is left out because it has the same rectangle as z2.
        foreach (var placed in new[] { x2, y2, z2 })
            Assert.False(ImageAtlas.CheckHitRect(r.X, r.Y, r.Width, r.Height, placed.atlasRegion_!.X, placed.atlasRegion_!.Y, placed.GetWidth(), placed.GetHeight()));
    }

    [Fact]
    public void AHintedImageWithoutAPlaceStaysOutAndCountsAsDone()
    {
        var manager = ImageAtlasManager.GetInstance();
        manager.CheckAtlas(0, 64);
        // An 8 by 8 image would easily fit this empty atlas; only the -1,-1 in its hint line keeps
        // it out. The manager then reports Success and not Over, because the image was handled as
        // the hint says.
        manager.GetAtlas(0)!.SetHint("64\n" + string.Join("\n", Enumerable.Range(0, 64).Select(i => i + ",0")) + "\n1\nout,-1,-1,8,8");
        Image image = Picture("out", 8, 8);
        Assert.Equal(Image.Result.Success, manager.ImageToAtlas(0, image));
        Assert.False(image.atlasRegion_!.Valid);
        Assert.True(image.atlasRegion_.Hint);
        Assert.NotNull(image.GetImage());
    }

    [Theory]
    [InlineData("4\n0,0\n1,0")]
    [InlineData("2\n0,0\n1,x\n0")]
    [InlineData("2\n0,0\n1,0\n1\na,b,0,4,4")]
    // A comma in a name shifts the fields of its line.
    [InlineData("2\n0,0\n1,0\n1\na,b,0,0,4,4")]
    public void ABrokenHintIsDroppedWhole(string hint)
    {
        // In turn, the cases promise four points but give two, have a letter for a height, have a
        // letter where x belongs, and have one field too many. Pack then works as without a hint,
        // so the region is not marked as hinted.
        var atlas = Atlas(32);
        atlas.SetHint(hint);
        Image image = Picture("a", 4, 4);
        Assert.Equal((0, 0), At(atlas.Pack(image, 0, 0)));
        Assert.False(image.atlasRegion_!.Hint);
    }

    [Fact]
    public void AShortHintLeavesTheOtherColumnsFlat()
    {
        var atlas = Atlas(32);
        atlas.SetHint("2\n0,9\n1,9\n0");
        var points = atlas.HeightMap.Select(p => (p.X, p.Y)).ToArray();
        // The hint's two points keep their place at the front, and the 30 columns that it leaves
        // out follow at height 0.
        Assert.Equal(new[] { (0, 9), (1, 9) }.Concat(Enumerable.Range(2, 30).Select(x => (x, 0))), points);
    }

    [Fact]
    public void CompactionWithAHintKeepsTheHintedPlacesFree()
    {
        var atlas = Atlas(64);
        // The hint reserves the top left for h; its height map starts everything else at the top too.
        atlas.SetHint("64\n" + string.Join("\n", Enumerable.Range(0, 64).Select(i => i + ",0")) + "\n1\nh,0,0,20,20");
        Image hinted = Picture("h", 20, 20), other = Picture("o", 20, 20), gone = Picture("g", 4, 4);
        atlas.Pack(hinted, 0, 0);
        // This image is packed only to be removed again: the removal marks the atlas as changed,
        // and without that Compaction would do nothing.
        atlas.Pack(gone, 0, 0);
        atlas.Pack(other, 0, 0);
        atlas.RemoveAtlas(gone);
        atlas.Compaction();
        var h = hinted.atlasRegion_!;
        var o = other.atlasRegion_!;
        Assert.Equal((0, 0), At(h));
        Assert.True(o.Valid);
        // The hint's height map is 0 everywhere, also under h, so it is the reservation and not
        // the height that must keep o away.
        Assert.False(ImageAtlas.CheckHitRect(o.X, o.Y, 20, 20, h.X, h.Y, 20, 20), $"o at ({o.X}, {o.Y}) lies over the hinted image");
        AssertPixelsIn(atlas, hinted);
        AssertPixelsIn(atlas, other);
    }
}
