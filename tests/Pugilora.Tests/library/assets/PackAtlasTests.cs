/*
 * Checks what a pack does with two things that accompany its pictures: the group option in the
 * image list and a table entry stored beside a picture. Both tests build an archive in memory,
 * load it through Loaded into a new pack and inspect the images in list order. A recording device
 * and a fresh atlas manager are in place before any load, and Dispose closes the program scope
 * after each test.
 */
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>What a pack does with its pictures once they are loaded: optimisation tables beside them, and atlas groups.</summary>
[Collection(DisplayCollection.NAME)]
public class PackAtlasTests : System.IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    /// <summary>
    /// Field initialisers run in textual order, so the program scope already exists when the
    /// manager is made.
    /// </summary>
    private readonly ImageAtlasManager manager_ = ImageAtlasManagerTests.FreshManager();

    public PackAtlasTests(RenderWindowFixture fixture)
    {
        _ = fixture;
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        Config.checkCount_ = 0;
    }

    public void Dispose() => scope_.Dispose();

    private static ResourceManager Loaded(params (string name, object content)[] entries)
    {
        var w = new ResourceArchiveWriter();
        foreach ((string name, object content) in entries)
        {
            if (content is string text) w.AddText(name, text);
            else w.Add(name, (byte[])content);
        }
        var pack = new ResourceManager();
        pack.Load(w.ToBytes(), 0);
        return pack;
    }

    /// <summary>
    /// Squares are four pixels wide. With w = 16, pixel 20 is row 1, column 4, so 0 + 1 is odd and
    /// it gets the second colour.
    /// </summary>
    private static byte[] Checker(int w, int h) =>
        PngWriter.Encode(w, h, Enumerable.Range(0, w * h).Select(i => (i / w / 4 + i % w / 4) % 2 == 0 ? 0xFF204060u : 0xFFE0C080u).ToArray());

    [Fact]
    public void PicturesOfOneGroupShareTheGroupsAtlasAndOthersKeepTheirOwnTextures()
    {
        ResourceManager pack = Loaded(("img.inf", "a.png,@1\nb.png,@1\nc.png"), ("a.png", ResourceManagerTests.Png(8, 8)), ("b.png", ResourceManagerTests.Png(4, 6)), ("c.png", ResourceManagerTests.Png()));
        Assert.NotNull(pack.img[0]!.atlasRegion_);
        Assert.NotNull(pack.img[1]!.atlasRegion_);
        // Going through the image's own id shows that it leads to the atlas of group 1, whatever
        // number the id has.
        Assert.Same(manager_.GetAtlas(1), manager_.GetAtlas(pack.img[0]!.ImageAtlasId));
        Assert.Null(pack.img[2]!.atlasRegion_);
        Assert.Equal(-1, pack.img[2]!.ImageAtlasId);
    }

    [Fact]
    public void APictureWithATableBesideItDrawsThroughTheTable()
    {
        (byte[] sheet, byte[] table) = PictureOptimizer.OptimizePng(Checker(16, 16), 4, 4);
        // The table is matched by base name, p.opt to p.png. The second picture has no such entry
        // and serves as the counter-case.
        ResourceManager pack = Loaded(("img.inf", "p.png\nq.png"), ("p.png", sheet), ("p.opt", table), ("q.png", ResourceManagerTests.Png()));
        Assert.True(pack.img[0]!.HasOptimize);
        Assert.False(pack.img[1]!.HasOptimize);
    }
}
