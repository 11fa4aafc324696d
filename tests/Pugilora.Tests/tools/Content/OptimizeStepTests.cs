/*
 * Runs the content builder over a temporary source folder holding one optimised picture and one
 * atlas description, then reads back what it wrote. Sources lays down a valid set of files, and
 * the tests build it, touch it or overwrite one description before building again. A new builder
 * is made for each build, so what it knows of earlier builds must come from the disk.
 */
using System;
using System.IO;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>The builder's optimised-picture and atlas-hint steps over small descriptions beside a pack's pictures.</summary>
public class OptimizeStepTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly ContentSourceFolder folder_ = new ContentSourceFolder();

    public OptimizeStepTests()
    {
        // Field initialisers run before this body, so the program scope is already open when the
        // shared device is replaced.
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
    }

    public void Dispose()
    {
        // The folder goes first and the scope last, the reverse of the order in which they were
        // opened.
        folder_.Dispose();
        scope_.Dispose();
    }

    private string Assets => folder_.Assets;

    private string Write(string relative, string text) => folder_.Write(relative, text);

    // A 20 × 10 picture whose left 8 columns are drawn and the rest empty, as pixel art and as PNG.
    private void Sources()
    {
        Write("palette.txt", "k #204060\n");
        string row = new string('k', 8) + new string('.', 12) + "\n";
        // The atlas below names this picture too, so one file feeds both steps; the rebuild test
        // depends on that.
        Write("optimize/title.pix", string.Concat(System.Linq.Enumerable.Repeat(row, 10)));
        Write("optimize/title.optimize", "# the title's backdrop\npicture title.pix\nblock 8 8\n");
        Write("atlases/ui.atlas", "size 32\npicture title.png ../optimize/title.pix\npicture dot.png dot.png\n");
        File.WriteAllBytes(Path.Combine(Assets, "atlases", "dot.png"), ImageTests.Png(3, 3, (x, y) => 0xFFFFFFFFu));
    }

    private ContentBuilder Builder() => folder_.Builder();

    [Fact]
    public void ADescribedPictureBecomesASheetAndATableAndAnAtlasDescriptionItsHint()
    {
        Sources();
        ContentBuilder builder = Builder();
        Assert.Equal(new[] { "optimized title", "atlas hint ui" }, builder.Build());

        // Only the drawn pieces are kept: 8 × 8 and 8 × 2 side by side, and the table the picture's load reads.
        PixelBuffer sheet = ImageCodec.Decode(File.ReadAllBytes(Path.Combine(builder.DataFolder, "title.png")));
        // Blocks of 8 cut 20 × 10 into columns of 8, 8 and 4 and rows of 8 and 2. Only the left
        // column is drawn, so its two pieces make a sheet 8 + 8 wide and 8 high.
        Assert.Equal((16, 8), (sheet.Width, sheet.Height));
        var image = new Image();
        image.LoadOptimize(File.ReadAllBytes(Path.Combine(builder.DataFolder, "title.opt")), null);
        // The table still counts the empty blocks: 3 across and 2 down.
        Assert.Equal((3, 2), (image.OptimizeWidthNum, image.OptimizeHeightNum));

        // The hint is the game's layout of the named pictures at their own sizes, pixel art and PNG alike.
        string hint = File.ReadAllText(Path.Combine(builder.DataFolder, "atlas", "ui.txt"));
        Assert.Equal(AtlasHintWriter.Write(32, new[] { ("title.png", 20, 10), ("dot.png", 3, 3) }), hint);
    }

    [Fact]
    public void NothingChangedBuildsNothingAndAChangedPictureRebuildsBothStepsThatReadIt()
    {
        Sources();
        Builder().Build();
        Assert.Empty(Builder().Build());

        string dot = Path.Combine(Assets, "atlases", "dot.png");
        // Only the time moves, not the content, and that alone must cause a rebuild. The later
        // steps use 2 and 3 minutes so that each change is newer than the one before.
        File.SetLastWriteTimeUtc(dot, DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(new[] { "atlas hint ui" }, Builder().Build());
        File.SetLastWriteTimeUtc(Path.Combine(Assets, "optimize", "title.pix"), DateTime.UtcNow.AddMinutes(2));
        Assert.Equal(new[] { "optimized title", "atlas hint ui" }, Builder().Build());
        // The palette is named in neither description, but title.pix is drawn with its colours, so
        // both steps depend on it.
        File.SetLastWriteTimeUtc(Path.Combine(Assets, "palette.txt"), DateTime.UtcNow.AddMinutes(3));
        Assert.Equal(new[] { "optimized title", "atlas hint ui" }, Builder().Build());
    }

    [Theory]
    [InlineData("optimize/title.optimize", "picture title.pix\nblock 8\n", 2)]
    [InlineData("optimize/title.optimize", "picture title.pix\nblock 8 0\n", 2)]
    [InlineData("optimize/title.optimize", "picture title.pix\nblock 255 8\n", 2)]
    [InlineData("optimize/title.optimize", "block 8 8\npicture title.gif\n", 2)]
    [InlineData("optimize/title.optimize", "picture gone.pix\nblock 8 8\n", 1)]
    [InlineData("optimize/title.optimize", "picture title.pix\npicture title.pix\n", 2)]
    [InlineData("optimize/title.optimize", "block 8 8\n", 0)]
    [InlineData("optimize/title.optimize", "picture title.pix\nscale 2\n", 2)]
    [InlineData("atlases/ui.atlas", "size 32\npicture a,b dot.png\n", 2)]
    [InlineData("atlases/ui.atlas", "picture dot.png dot.png\npicture dot.png dot.png\n", 2)]
    [InlineData("atlases/ui.atlas", "size 0\npicture dot.png dot.png\n", 1)]
    [InlineData("atlases/ui.atlas", "size 32\n", 0)]
    [InlineData("atlases/ui.atlas", "picture dot.png\n", 1)]
    public void ADescriptionTheFormatsCannotExpressFailsAtItsFileAndLine(string file, string text, int line)
    {
        Sources();
        // Overwrites one of the valid files, so the fault under test is the only one in the
        // folder.
        string path = Write(file, text);
        var e = Assert.Throws<ContentException>(() => Builder().Build());
        Assert.Equal((Path.GetFullPath(path), line), (e.File, e.Line));
    }
}
