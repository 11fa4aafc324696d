/*
 * Compares the hint text that AtlasHintWriter.Write lays out from names and sizes alone with the
 * hint of an atlas that ImageAtlasManager packs from pictures of those sizes, then feeds the
 * written text into a second atlas. The manager and the device are reached through statics, so
 * each test starts from a recording device and a fresh manager set up in the constructor. A
 * further test runs the file-writing steps of OptimizedContent in a temporary folder and reads the
 * results back through the engine's own loaders. The last one covers input that a hint line cannot
 * carry.
 */
using System;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>The builder's atlas hints: the layout written beforehand is the one the game's batch makes,
/// and read back it puts every image on its place.</summary>
[Collection(DisplayCollection.NAME)]
public class AtlasHintWriterTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    /// <summary>
    /// The scope_ field is initialised before this body runs, so the program scope is already
    /// entered when the device and manager are set.
    /// </summary>
    public AtlasHintWriterTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        ImageAtlasManagerTests.FreshManager();
    }

    public void Dispose() => scope_.Dispose();

    private static readonly (string Name, int Width, int Height)[] IMAGES =
    {
        ("bar", 60, 6), ("box", 20, 20), ("tall", 8, 40), ("dot", 3, 3), ("wide", 50, 10),
        ("huge", 70, 70), ("mid", 25, 12), ("sq", 16, 16), ("sq2", 16, 16), ("line", 1, 30),
    };

    // Height points in their order, and the image lines as a set (their order is the enumeration's).
    private static (string[] points, string[] images) Parts(string hint)
    {
        // The first line holds n and the next n lines are the height points, so n + 1 lines form
        // the first half. One more line stands before the images and is skipped, so neither half
        // compares it.
        string[] lines = hint.Split('\n');
        int n = int.Parse(lines[0]);
        return (lines.Take(n + 1).ToArray(), lines.Skip(n + 2).Order(StringComparer.Ordinal).ToArray());
    }

    [Fact]
    public void TheWrittenHintIsTheLayoutTheGameMakes()
    {
        string written = AtlasHintWriter.Write(64, IMAGES);
        Assert.Contains("huge,-1,-1,70,70", written.Split('\n'));

        var manager = ImageAtlasManager.GetInstance();
        Image?[] images = IMAGES.Select(i => (Image?)ImageAtlasTests.Picture(i.Name, i.Width, i.Height)).ToArray();
        // With a null hint the manager works out the layout itself, which makes its own hint an
        // independent answer to compare with.
        manager.ImageToAtlas(0, 1, 64, images, null);
        var (points, placed) = Parts(manager.GetAtlas(0)!.GetHint());
        Assert.Equal(Parts(written).points, points);
        Assert.Equal(Parts(written).images, placed);

        // Read back, the hint sends every image to its place, whatever order the images come in.
        manager.CheckAtlas(1, 64);
        Image?[] again = IMAGES.Reverse().Select(i => (Image?)ImageAtlasTests.Picture(i.Name, i.Width, i.Height, 1)).ToArray();
        manager.ImageToAtlas(1, 1, 64, again, written);
        Assert.Equal(Parts(written).images, Parts(manager.GetAtlas(1)!.GetHint()).images);
        // The 70 × 70 picture exceeds the 64 side, so its hint place is -1,-1; it must still hold
        // a picture of its own after the call.
        Image huge = again.First(i => i!.GetName() == "huge")!;
        Assert.NotNull(huge.GetImage());
    }

    [Fact]
    public void TheBuilderWritesSheetTableAndHintFiles()
    {
        string folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pugilora-content-" + Guid.NewGuid().ToString("N"));
        try
        {
            System.IO.Directory.CreateDirectory(folder);
            string source = System.IO.Path.Combine(folder, "title.png");
            // Only the left 8 columns carry ink. Blocks of 8 × 8 cut 20 × 10 into 3 columns and 2
            // rows, and the lower inked block is just 10 - 8 = 2 high.
            System.IO.File.WriteAllBytes(source, ImageTests.Png(20, 10, (x, y) => x < 8 ? 0xFF204060u : 0));
            OptimizedContent.WriteOptimizedPicture(source, System.IO.Path.Combine(folder, "out", "title.png"), 8, 8);
            PixelBuffer sheet = ImageCodec.Decode(System.IO.File.ReadAllBytes(System.IO.Path.Combine(folder, "out", "title.png")));
            // Two pieces, 8 × 8 and 8 × 2, side by side: the empty blocks keep nothing.
            Assert.Equal((16, 8), (sheet.Width, sheet.Height));
            var image = new Image();
            image.LoadOptimize(System.IO.File.ReadAllBytes(System.IO.Path.Combine(folder, "out", "title.opt")), null);
            Assert.Equal((3, 2), (image.OptimizeWidthNum, image.OptimizeHeightNum));
            Assert.Equal(new[] { -1, 0, 0, 0, 0, 8, 8 }, image.GetOptimize(0, 0, 0));
            // The last four numbers are the piece's x, y, width and height on the sheet: the block
            // of column 0, row 1 lies at 8,0, right of the first piece.
            Assert.Equal(new[] { -1, 0, 0, 8, 0, 8, 2 }, image.GetOptimize(0, 1, 0));
            Assert.Null(image.GetOptimize(1, 0, 0));

            OptimizedContent.WriteAtlasHint(System.IO.Path.Combine(folder, "atlas.txt"), 32, new[] { ("a", source) });
            Assert.EndsWith("\n1\na,0,0,20,10", System.IO.File.ReadAllText(System.IO.Path.Combine(folder, "atlas.txt")));
        }
        finally
        {
            System.IO.Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("a,b", 4, 4)]
    [InlineData("", 4, 4)]
    [InlineData("flat", 4, 0)]
    public void ANameOrSizeThatCannotStandInAHintIsRefused(string name, int width, int height)
    {
        // Hint lines split their fields at commas, so a comma in a name would shift the numbers
        // after it. Assert.Throws wants exactly ArgumentException; a derived type would fail here.
        Assert.Throws<ArgumentException>(() => AtlasHintWriter.Write(64, new[] { (name, width, height) }));
    }
}
