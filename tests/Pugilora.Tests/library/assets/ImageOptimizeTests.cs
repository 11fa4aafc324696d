/*
 * Checks optimisation tables, which describe a picture as pieces copied from a packed sheet. The
 * first tests write a table with OptimizeTableWriter, load it into an Image and read the pieces
 * back through GetOptimize. The later ones let PictureOptimizer build both sheet and table, paint
 * the plain picture and the rebuilt one through the same drawing calls, and compare the pixels.
 * Those painting tests go through the shared window fixture, and their images are made inside the
 * paint callback.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using java.io;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.util;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// Optimisation tables: reading both modes into the compact and wide lists and the one- or two-byte
/// slots, refusing broken tables, and drawing a picture rebuilt from the builder's pieces pixel for
/// pixel like the picture itself.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ImageOptimizeTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public ImageOptimizeTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Builds a piece in the order GetOptimize gives it back: the reference, the place within the
    /// block, then the source position and size. Reference -1 means the picture's own sheet; 0 and
    /// up index the image array passed to LoadOptimize.
    /// </summary>
    private static OptimizePiece P(int r, int x, int y, int sx, int sy, int sw, int sh) => new(r, x, y, sx, sy, sw, sh);

    private static Image Loaded(byte[] table, Image?[]? images = null)
    {
        var image = new Image();
        image.LoadOptimize(table, images);
        return image;
    }

    [Fact]
    public void TheTwoBlockGridLoadsIntoByteSlots()
    {
        // These bytes are checked in both directions: the reader must understand them, and the
        // writer must produce exactly them at the end of the test. A change of format on one side
        // alone fails here.
        byte[] bytes = { 0x10, 0x10, 0x02, 0x01, 1, 0xFF, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, 0, 16, 0, 16, 0 };
        var image = new Image();
        Assert.False(image.HasOptimize);
        image.LoadOptimize(bytes, null);
        Assert.True(image.HasOptimize);
        Assert.False(image.IsOptimizeSeb);
        Assert.Equal((16, 16, 2, 1, 1), (image.OptimizeBlockWidth, image.OptimizeBlockHeight, image.OptimizeWidthNum, image.OptimizeHeightNum, image.OptimizePass));
        // The arguments are column, row and pass. The second block has no pieces, so it answers
        // null rather than an empty piece.
        Assert.Equal(new[] { -1, 0, 0, 0, 0, 16, 16 }, image.GetOptimize(0, 0, 0));
        Assert.Null(image.GetOptimize(1, 0, 0));
        Assert.True(image.HasByteOptimizeAccess);
        Assert.Equal(bytes, OptimizeTableWriter.Grid(16, 16, 2, 1, new[] { new[] { P(-1, 0, 0, 0, 0, 16, 16) }, Array.Empty<OptimizePiece>() }));
    }

    public static TheoryData<int, int, int[]> Widened() => new()
    {
        // A value beyond a byte goes to the wide list and keeps its value.
        { 300, 16, new[] { -1, 0, 0, 300, 0, 16, 16 } },
        // A compact value above 127 widens unsigned, the reference signed.
        { 0, 200, new[] { -1, 0, 0, 0, 0, 200, 16 } },
    };

    [Theory]
    [MemberData(nameof(Widened))]
    public void PiecesComeBackWithTheirValues(int srcX, int srcW, int[] expected)
    {
        // One block with one piece, so the value under test is the sole thing that decides between
        // the compact and the wide list.
        var image = Loaded(OptimizeTableWriter.Grid(16, 16, 1, 1, new[] { new[] { P(-1, 0, 0, srcX, 0, srcW, 16) } }));
        Assert.Equal(expected, image.GetOptimize(0, 0, 0));
    }

    [Fact]
    public void ABlockWithThreePiecesWidensEveryBlocksSlots()
    {
        var blocks = new OptimizePiece[][]
        {
            new[] { P(-1, 0, 0, 1, 1, 2, 2) },
            new[] { P(-1, 1, 0, 3, 0, 2, 2), P(0, 2, 2, 400, 5, 3, 3), P(-1, 4, 4, 7, 7, 1, 1) },
        };
        var image = Loaded(OptimizeTableWriter.Grid(8, 8, 2, 1, blocks));
        // The number of passes is the piece count of the fullest block, here 3. The first block
        // has one piece, so its passes 1 and 2 answer null.
        Assert.Equal(3, image.OptimizePass);
        Assert.Equal(new[] { -1, 0, 0, 1, 1, 2, 2 }, image.GetOptimize(0, 0, 0));
        Assert.Null(image.GetOptimize(0, 0, 1));
        Assert.Null(image.GetOptimize(0, 0, 2));
        // The source x of 400 does not fit a byte while its neighbours' values do, so one block
        // draws on both lists and the order of its pieces must survive that.
        Assert.Equal(new[] { 0, 2, 2, 400, 5, 3, 3 }, image.GetOptimize(1, 0, 1));
        Assert.Equal(new[] { -1, 4, 4, 7, 7, 1, 1 }, image.GetOptimize(1, 0, 2));
        Assert.True(image.HasByteOptimizeAccess);
    }

    [Fact]
    public void WithMorePiecesThanSevenBitsTheSlotsStayWide()
    {
        // Each piece carries its own block index as source x, so a wrong slot shows up as a wrong
        // number. Column 15 of row 7 is 15 + 7 × 16 = 127, and column 1 of row 1 is 17.
        var blocks = Enumerable.Range(0, 128).Select(i => (IReadOnlyList<OptimizePiece>)new[] { P(-1, 0, 0, i, 0, 1, 1) }).ToList();
        var image = Loaded(OptimizeTableWriter.Grid(1, 1, 16, 8, blocks));
        Assert.False(image.HasByteOptimizeAccess);
        Assert.Equal(new[] { -1, 0, 0, 127, 0, 1, 1 }, image.GetOptimize(15, 7, 0));
        Assert.Equal(new[] { -1, 0, 0, 17, 0, 1, 1 }, image.GetOptimize(1, 1, 0));
    }

    [Fact]
    public void PartRectanglesAtU255AreEscaped()
    {
        // A part table is keyed by free rectangles instead of a grid. GetOptimize then takes the
        // part's index as its first argument and 0 as its second. The second part starts at u =
        // 255, the value that needs the escape, and its y, width and height must still be read
        // from the right bytes.
        var image = Loaded(OptimizeTableWriter.Parts(new (int, int, int, int, IReadOnlyList<OptimizePiece>)[]
        {
            (4, 5, 6, 7, new[] { P(-1, 1, 1, 0, 0, 4, 4) }),
            (255, 10, 20, 30, new[] { P(-1, 0, 0, 4, 0, 20, 30), P(-1, 2, 2, 0, 4, 1, 1) }),
        }));
        Assert.True(image.IsOptimizeSeb);
        Assert.Equal((2, 2, -1), (image.OptimizeSebCount, image.OptimizePass, (int)image.OptimizeBlockHeight));
        Assert.Equal(new[] { 4, 5, 6, 7 }, image.GetOptimizeSeb(0));
        Assert.Equal(new[] { 255, 10, 20, 30 }, image.GetOptimizeSeb(1));
        Assert.Equal(new[] { -1, 2, 2, 0, 4, 1, 1 }, image.GetOptimize(1, 0, 1));
        Assert.Null(image.GetOptimize(0, 0, 1));
    }

    [Fact]
    public void ABrokenTableFailsAndKeepsTheTableBefore()
    {
        byte[] good = OptimizeTableWriter.Grid(16, 16, 1, 1, new[] { new[] { P(-1, 0, 0, 0, 0, 16, 16) } });
        var image = Loaded(good);
        // Three bytes short, the table ends in the middle of its data. The checks at the end need
        // the earlier table whole, so a load may replace it only once the new one has been read
        // completely.
        Assert.Throws<EOFException>(() => image.LoadOptimize(good.AsSpan(0, good.Length - 3).ToArray(), null));
        // A count byte of 128 or more is negative.
        Assert.Throws<IllegalFileException>(() => image.LoadOptimize(new byte[] { 16, 16, 0x80, 1 }, null));
        Assert.Throws<IllegalFileException>(() => image.LoadOptimize(new byte[] { 16, 16, 1, 1, 0xF0 }, null));
        Assert.Equal((16, 1), (image.OptimizeBlockWidth, image.OptimizeWidthNum));
        Assert.Equal(new[] { -1, 0, 0, 0, 0, 16, 16 }, image.GetOptimize(0, 0, 0));
    }

    [Fact]
    public void TheLoadOnUseReadsTheTableBesideItsPicture()
    {
        // Use makes a texture, so this test needs a device; the constructor sets none.
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        using var sandbox = new StorageSandbox();
        byte[] png = ImageTests.Png(4, 4, (x, y) => 0xFFFFFFFF);
        sandbox.AddAsset("pics/a.png", png);
        sandbox.AddAsset("pics/a.opt", OptimizeTableWriter.Grid(4, 4, 1, 1, new[] { new[] { P(-1, 0, 0, 0, 0, 4, 4) } }));
        sandbox.AddAsset("pics/b.png", png);
        // The table breaks off inside its header. Use passes the failure on and leaves the picture
        // unloaded too, while CheckUse swallows it and also leaves the picture unloaded.
        sandbox.AddAsset("pics/b.opt", new byte[] { 4, 4, 1 });
        var a = new Image("pics/a.png", Image.Format.Default, Image.Filter.Default);
        a.Use();
        Assert.True(a.HasOptimize);
        // Asset names fall back on any extension: the picture itself must not pass for its missing table.
        sandbox.AddAsset("pics/c.png", png);
        var c = new Image("pics/c.png", Image.Format.Default, Image.Filter.Default);
        c.Use();
        Assert.NotNull(c.GetImage());
        Assert.False(c.HasOptimize);
        var b = new Image("pics/b.png", Image.Format.Default, Image.Filter.Default);
        Assert.Throws<EOFException>(() => b.Use());
        Assert.Null(b.GetImage());
        b.CheckUse();
        Assert.Null(b.GetImage());
    }

    // A picture with empty blocks, repeated blocks (stored once), see-through holes and a last block
    // column and row that reach past its edge.
    private const int PW = 45, PH = 29;

    /// <summary>
    /// Alpha is either 0 or 255. Columns 16 to 23 are empty, which makes a whole column of empty
    /// blocks at a block width of 8, and a diagonal hole falls wherever x + y divides by 7. From
    /// row 16 down the colours repeat every 8 pixels. The factors keep each channel within its
    /// byte: 44 × 5 = 220 and 7 × 30 = 210 are the largest.
    /// </summary>
    private static uint Picture(int x, int y)
    {
        if (x >= 16 && x < 24) return 0;
        if ((x + y) % 7 == 0) return 0;
        if (y >= 16) return 0xFF000000u | (uint)(x % 8 * 30) << 16 | (uint)(y % 8 * 30) << 8 | 0x40;
        return 0xFF000000u | (uint)(x * 5) << 16 | (uint)(y * 8) << 8 | (uint)((x * y) & 0xFF);
    }

    private static uint[] PicturePixels()
    {
        var p = new uint[PW * PH];
        for (int y = 0; y < PH; y++) for (int x = 0; x < PW; x++) p[x + y * PW] = Picture(x, y);
        return p;
    }

    /// <summary>
    /// Callers run this inside the paint callback, because the class sets up no device of its own
    /// for them. Point filtering matters: on a packed sheet, blending would mix in texels of a
    /// neighbouring piece.
    /// </summary>
    private static Image Make(uint[] argb, int w, int h)
    {
        var image = Image.CreateImage(w, h, Image.Format.ARGB32, Image.Filter.Point);
        image.SetARGBPixels(0, 0, w, h, argb.Select(c => (int)c).ToArray(), 0);
        return image;
    }

    [DisplayTheory]
    [InlineData(false, 8, 8)]
    [InlineData(true, 8, 8)]
    [InlineData(false, 16, 5)]
    public void APictureDrawnThroughItsTableShowsTheSamePixels(bool gl, int bw, int bh)
    {
        uint[] pixels = PicturePixels();
        // None of the block sizes divides the picture evenly: 45 = 5 × 8 + 5 and 29 = 3 × 8 + 5,
        // so the last column and row of blocks are cut off.
        OptimizedPicture made = PictureOptimizer.Optimize(pixels, PW, PH, bw, bh);
        Assert.True(made.SheetWidth * made.SheetHeight < PW * PH, "the sheet holds only the visible pieces");
        var alone = Paint(gl, g => g.DrawImage(Make(pixels, PW, PH), 30, 20));
        var rebuilt = Paint(gl, g =>
        {
            Image sheet = Make(made.Sheet, made.SheetWidth, made.SheetHeight);
            sheet.LoadOptimize(made.Table, null);
            g.DrawImage(sheet, 30, 20);
        });
        // Two blank paints would also be equal, so the plain picture must first show enough pixels
        // that are not black.
        Assert.True(alone.Pixels.Count(p => (p & 0xFFFFFF) != 0) > 500, "the picture was drawn");
        Assert.Equal(alone.Pixels, rebuilt.Pixels);
    }

    [DisplayTheory]
    [InlineData(Graphics.FLIP_HORIZONTAL)]
    [InlineData(Graphics.FLIP_ROTATE)]
    public void AMirroredBlockOfAnOptimisedPictureShowsTheSamePixels(int flip)
    {
        uint[] pixels = PicturePixels();
        OptimizedPicture made = PictureOptimizer.Optimize(pixels, PW, PH, 16, 16);
        void Draw(Graphics g, Image image)
        {
            g.SetFlipMode(flip);
            // The source is exactly the second block of the first row. Its left half is empty and
            // its right half is not, so a piece that is mirrored in itself but not moved to the
            // other side of the block would show. The scaled draw stretches the first block three
            // times across and twice down.
            g.DrawImage(image, 40, 30, 16, 0, 16, 16);
            g.DrawScaledImage(image, 80, 30, 48, 32, 0, 0, 16, 16);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
        var alone = Paint(false, g => Draw(g, Make(pixels, PW, PH)));
        var rebuilt = Paint(false, g =>
        {
            Image sheet = Make(made.Sheet, made.SheetWidth, made.SheetHeight);
            sheet.LoadOptimize(made.Table, null);
            Draw(g, sheet);
        });
        Assert.Equal(alone.Pixels, rebuilt.Pixels);
    }

    [DisplayFact]
    public void SpritePartsDrawnThroughAPartTableShowTheSamePixels()
    {
        uint[] pixels = PicturePixels();
        // The second and third rectangles end exactly at the picture's edges, 24 + 21 = 45 and 16
        // + 13 = 29. The last lies within the empty columns 16 to 23 and so has nothing visible.
        var parts = new[] { (0, 0, 16, 16), (24, 0, 21, 16), (0, 16, 45, 13), (17, 3, 6, 6) };
        OptimizedPicture made = PictureOptimizer.OptimizeParts(pixels, PW, PH, parts);
        void DrawParts(Graphics g, Image image)
        {
            int x = 10;
            foreach (var (u, v, w, h) in parts)
            {
                g.DrawImage(image, x, 30, u, v, w, h);
                // The doubled pictures are wider than the step of w + 4 and overlap one another.
                // Both paints must therefore draw the parts in the same order for the pixels to
                // match.
                g.DrawScaledImage(image, x, 100, w * 2, h * 2, u, v, w, h);
                x += w + 4;
            }
        }
        var alone = Paint(false, g => DrawParts(g, Make(pixels, PW, PH)));
        var rebuilt = Paint(false, g =>
        {
            Image sheet = Make(made.Sheet, made.SheetWidth, made.SheetHeight);
            sheet.LoadOptimize(made.Table, null);
            DrawParts(g, sheet);
        });
        Assert.Equal(alone.Pixels, rebuilt.Pixels);
    }

    [DisplayFact]
    public void APieceMayComeFromAnotherPictureOfThePack()
    {
        uint[] pixels = PicturePixels();
        var alone = Paint(false, g => g.DrawImage(Make(pixels, PW, PH), 0, 0, 24, 0, 16, 16));
        var shared = Paint(false, g =>
        {
            Image other = Make(pixels, PW, PH);
            Image image = Make(new uint[] { 0 }, 1, 1);
            // Reference 0 points at the first entry of the image array. The image that owns the
            // table is a single see-through texel, so whatever shows can only have come from the
            // other picture.
            image.LoadOptimize(OptimizeTableWriter.Grid(16, 16, 1, 1, new[] { new[] { P(0, 0, 0, 24, 0, 16, 16) } }), new Image?[] { other });
            g.DrawImage(image, 0, 0);
        });
        Assert.Equal(alone.Pixels, shared.Pixels);
    }

    private PixelBuffer Paint(bool gl, Action<Graphics> draw) => Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, gl, draw);
}
