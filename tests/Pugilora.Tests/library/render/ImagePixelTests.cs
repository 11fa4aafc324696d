/*
 * Checks how images are drawn, in two ways. The display tests hand a paint callback to
 * ShapePixelTests.Paint, get the finished frame back as a PixelBuffer and probe single pixels
 * against the colours that Patterned put in the texture. The others put a RecordingGraphicsDevice
 * in RenderHost.Device and look at the batches, the render cache or the recorded calls. The
 * comparison tests there write a run of draws out as text, once with the render cache on and once
 * with it off, and AssertKeepingChangesNothing wants both texts equal. The device has to be in
 * place before Patterned is called, as the picture's texture is created on it.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>Image drawing on real frames: texels land where flips, image clips and atlas regions say.</summary>
[Collection(DisplayCollection.NAME)]
public class ImagePixelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets a scope of its
    /// own, which Dispose closes whether the case passed or failed.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public ImagePixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    // A 4 × 4 picture whose every texel has its own colour: red by column, green by row.
    private static uint Texel(int x, int y) => 0xFF000000u | (uint)((40 + x * 60) << 16) | (uint)((40 + y * 60) << 8) | 0x20u;

    /// <summary>
    /// Lays the 4 × 4 texel pattern at (ox, oy) in a w × h picture and fills the rest with plain
    /// blue, a colour no Texel has, since their red and green are at least 40. A draw that reads
    /// beside the pattern therefore shows up as a wrong colour. With Patterned(3, 2, 8, 8), pic[3,
    /// 2] is Texel(0, 0) and pic[2, 2] is blue.
    /// </summary>
    private static Image Patterned(int ox = 0, int oy = 0, int w = 4, int h = 4)
    {
        var pic = new PixelBuffer(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                pic[x, y] = x >= ox && y >= oy && x - ox < 4 && y - oy < 4 ? Texel(x - ox, y - oy) : 0xFF0000FFu;
        var image = new Image(RenderHost.Device!.CreateTexture(pic, "pattern"), "pattern");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        return image;
    }

    /// <summary>
    /// Gives a ready image to the atlas through the inherited imgAtlas_, so that a test can place a
    /// region by hand without any packing.
    /// </summary>
    private sealed class FixedAtlas : ImageAtlas
    {
        public FixedAtlas(Image image) { imgAtlas_ = image; }
    }

    /// <summary>
    /// The colour must match exactly, with no tolerance, so callers probe the middle of a scaled
    /// block or a pixel drawn at 1:1. The frame's alpha is forced to FF first and so plays no part.
    /// </summary>
    private static void AssertTexel(PixelBuffer shot, int px, int py, int tx, int ty, string what)
    {
        uint want = Texel(tx, ty), got = shot[px, py] | 0xFF000000u;
        Assert.True(want == got, $"{what}: pixel ({px}, {py}) is {got:X8}, expected texel ({tx}, {ty}) {want:X8}");
    }

    /// <summary>
    /// Black stands for "nothing was drawn here": a pattern texel has red and green of at least 40
    /// and blue of 0x20, so it cannot be mistaken for the background. Alpha is masked out.
    /// </summary>
    private static void AssertBlack(PixelBuffer shot, int px, int py, string what) =>
        Assert.True((shot[px, py] & 0xFFFFFFu) == 0, $"{what}: pixel ({px}, {py}) is {shot[px, py]:X8}, expected black");

    [DisplayTheory]
    [InlineData(false, Graphics.FLIP_NONE)]
    [InlineData(false, Graphics.FLIP_HORIZONTAL)]
    [InlineData(false, Graphics.FLIP_VERTICAL)]
    [InlineData(false, Graphics.FLIP_ROTATE)]
    [InlineData(true, Graphics.FLIP_NONE)]
    [InlineData(true, Graphics.FLIP_HORIZONTAL)]
    [InlineData(true, Graphics.FLIP_ROTATE)]
    public void ScaledImagesPutEachTexelInItsBlockUnderTheFlip(bool gl, int flip)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var image = Patterned();
            // The flip holds for the scaled draw only; it is taken back before the second draw,
            // whose texels are checked unflipped.
            g.SetFlipMode(flip);
            g.DrawScaledImage(image, 20, 20, 40, 40, 0, 0, 4, 4);
            g.SetFlipMode(Graphics.FLIP_NONE);
            g.DrawImage(image, 100, 20, 1, 2, 2, 2);
        });
        for (int j = 0; j < 4; j++)
        {
            // Four texels over 40 pixels make blocks of 10, and 25 + i * 10 is the middle of block
            // i, away from the edges where rounding could pick the neighbour. Each axis is
            // mirrored by its own bit of the flip: with the horizontal bit set, the block at x =
            // 25 (i = 0) must show texel column 3.
            for (int i = 0; i < 4; i++)
            {
                int tx = (flip & Graphics.FLIP_HORIZONTAL) != 0 ? 3 - i : i;
                int ty = (flip & Graphics.FLIP_VERTICAL) != 0 ? 3 - j : j;
                AssertTexel(shot, 25 + i * 10, 25 + j * 10, tx, ty, "block " + i + "," + j);
            }
        }
        // The unscaled part: texels (1, 2) to (2, 3), one pixel each.
        AssertTexel(shot, 100, 20, 1, 2, "part's first texel");
        AssertTexel(shot, 101, 21, 2, 3, "part's last texel");
        // The part is two pixels wide from x = 100, so 102 is the first column past it; a part
        // drawn one pixel too wide fails here.
        AssertBlack(shot, 102, 20, "right of the part");
        AssertBlack(shot, 15, 25, "left of the image");
    }

    [DisplayTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnImageClipKeepsTheCoveredPartWhereItWasAndMirrorsItUnderAFlip(bool gl, bool flipped)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var image = Patterned();
            if (flipped) g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            // The clip runs from x = 30 for 20 pixels, so of the image's columns at 20 to 60 only
            // the two middle blocks, 30 to 50, remain. The NaN pair gives no vertical limit, and
            // row 35 has to be drawn all the same.
            g.PushImageClip(30, float.NaN, 20, float.NaN);
            g.DrawScaledImage(image, 20, 20, 40, 40, 0, 0, 4, 4);
            g.PopImageClip();
            g.SetFlipMode(Graphics.FLIP_NONE);
            // With its one entry popped, the clip must be back to none; otherwise the clip set
            // next would not be the only one at work.
            Assert.Null(g.GetImageClip());
            // A clip that misses the image draws nothing and pushes nothing.
            g.SetImageClip(200, 200, 10, 10);
            g.DrawScaledImage(image, 20, 80, 40, 40, 0, 0, 4, 4);
            // A draw that ends early because nothing is left to show must not leave a local matrix
            // behind for later draws.
            Assert.False(g.CheckLocalMatrix());
        });
        AssertBlack(shot, 25, 25, "left of the clip");
        AssertBlack(shot, 55, 25, "right of the clip");
        // Only blocks 1 and 2 survive the clip. They stay at x = 35 and 45 in both cases, but
        // under the flip they show texel columns 2 and 1 instead of 1 and 2, just as the whole
        // flipped image would there.
        for (int i = 1; i <= 2; i++)
        {
            AssertTexel(shot, 25 + i * 10, 35, flipped ? 3 - i : i, 1, "column " + i);
        }
        // The probe lies inside the destination of the second draw, which covers (20, 80) to (60,
        // 120).
        AssertBlack(shot, 35, 95, "the missed clip");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnImageInAnAtlasDrawsFromItsRegion(bool gl)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var atlas = Patterned(3, 2, 8, 8);
            // The image's own texture gets no pattern, so the expected texels can come only from
            // the atlas. The region's corner (3, 2) is where Patterned laid the pattern in the 8 ×
            // 8 picture; an offset wrong by one reads blue or a neighbouring texel.
            var image = new Image(RenderHost.Device!.CreateTexture(4, 4, "placed"), "placed");
            image.atlasRegion_ = new ImageAtlas.AtlasRegion(new FixedAtlas(atlas)) { X = 3, Y = 2, Width = 4, Height = 4, Valid = true };
            g.DrawScaledImage(image, 20, 20, 40, 40, 0, 0, 4, 4);
        });
        AssertTexel(shot, 25, 25, 0, 0, "first texel of the region");
        AssertTexel(shot, 55, 55, 3, 3, "last texel of the region");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGrayscaleBlendDrawsFromOneGreyCopyPerSourceRectangleUntilItExpires(bool gl)
    {
        // The context is kept outside the callback because its count of grey copies is read after
        // the paint has ended.
        Image? image = null;
        Graphics? context = null;
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            context = g;
            image = Patterned();
            g.SetBlendMode(Graphics.BLEND_GRAYSCALE, unchecked((int)0xFFFFFFFF));
            g.DrawScaledImage(image, 20, 20, 40, 40, 0, 0, 4, 4);
            // Same image and same source rectangle as the draw before, only another destination,
            // so it must share that draw's grey copy. The next draw takes the source (1, 1, 2, 2)
            // and needs a second one, hence the count of 2.
            g.DrawScaledImage(image, 80, 20, 40, 40, 0, 0, 4, 4);
            g.DrawScaledImage(image, 140, 20, 20, 20, 1, 1, 2, 2);
            g.SetBlendMode(Graphics.BLEND_NONE, 0);
        });
        Assert.Equal(2, context!.GrayscaleImageCount);
        foreach (int left in new[] { 20, 80 })
        {
            // Pixel (left + 35, 25) is the middle of the top right block, texel (3, 0), with red
            // 220, green 40 and blue 32. Their plain mean is 292 / 3 = 97, and each channel may be
            // off by 3 for rounding on the way.
            uint c = shot[left + 35, 25];
            int r = (int)((c >> 16) & 0xFF), gr = (int)((c >> 8) & 0xFF), b = (int)(c & 0xFF);
            int want = ((40 + 3 * 60) + 40 + 0x20) / 3;
            Assert.True(Math.Abs(r - want) <= 3 && Math.Abs(gr - want) <= 3 && Math.Abs(b - want) <= 3, $"grey texel ({r}, {gr}, {b}), expected {want}");
        }
    }

    /// <summary>
    /// Each digit of quarters tells whether one probe is lit, in the order of the probes array.
    /// Angles are in degrees from the right, counterclockwise: 0 to 90 lights the upper right
    /// quarter only, and 90 with an arc of -90 sweeps the same quarter backwards. An arc of 0.05 is
    /// too thin to light any probe.
    /// </summary>
    [DisplayTheory]
    [InlineData(false, 0f, 360f, "1111")]
    [InlineData(false, 0f, 90f, "0100")]
    [InlineData(true, 90f, -90f, "0100")]
    [InlineData(false, 90f, 180f, "1001")]
    [InlineData(true, 0f, 0.05f, "0000")]
    public void AnImageArcDrawsTheSweptQuarters(bool gl, float start, float arc, string quarters)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var pic = new PixelBuffer(4, 4);
            pic.Fill(0xFFFFFFFFu);
            var image = new Image(RenderHost.Device!.CreateTexture(pic, "white"), "white");
            g.DrawImageArc(image, 100, 100, 0, 0, 40, 40, start, arc);
        });
        // Upper left, upper right, lower right, lower left of the 40 × 40 square at (100, 100).
        (int x, int y)[] probes = { (108, 108), (132, 108), (132, 132), (108, 132) };
        // Each probe is 12 pixels from the centre (120, 120) on both axes, well inside its
        // quarter. As the picture is plain white, one channel is enough to tell lit from unlit.
        for (int i = 0; i < 4; i++)
        {
            bool lit = (shot[probes[i].x, probes[i].y] & 0xFFu) > 128;
            Assert.True(lit == (quarters[i] == '1'), $"quarter {i} lit {lit}, expected {quarters[i]}");
        }
    }

    [Fact]
    public void BatchedDrawsOfOneImageReuseTheirBatchesAndTheScreenAlwaysDrawsAfresh()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var target = new Image(RenderHost.Device.CreateTexture(64, 64, "target"), "target");
        // A context with a target image batches its draws and remembers the last one in its render
        // cache; the context without a target, made further down, must leave that cache empty.
        var g = new Graphics(target, null);
        g.ResetRender();
        var image = Patterned();
        g.DrawScaledImage(image, 0, 0, 8, 8, 0, 0, 2, 2);
        Graphics.RenderCache cache = g.GetRenderCache();
        Assert.False(cache.Empty);
        Assert.Same(image, cache.Image);
        MeshBuilder first = cache.Meshes[0]!;
        float left = cache.SourceRect.left;
        g.DrawScaledImage(image, 10, 0, 8, 8, 2, 2, 2, 2);
        // Another source rectangle of the same image goes into the same builder, while the
        // remembered rectangle moves on from source x 0 to 2. Both are checked, as a reused batch
        // with a stale rectangle would give wrong texture coordinates.
        Assert.Same(first, cache.Meshes[0]);
        Assert.NotEqual(left, cache.SourceRect.left);
        var screen = new Graphics();
        screen.ResetRender();
        screen.DrawScaledImage(image, 0, 0, 8, 8, 0, 0, 2, 2);
        Assert.True(screen.GetRenderCache().Empty);
    }

    // What a state step between two draws of one image may change, done on a batched target; a draw that
    // finds its last batches must take the ones a fresh draw under the state would.
    private static void Step(Graphics g, int step)
    {
        switch (step)
        {
            case 0: g.SetRenderMode(); break;
            case 1: g.SetRenderMode(Graphics.OP_ADD, 128, 127); break;
            // The two ratios add up to 256 here, against 255 in the mode Prelude sets for this
            // step. The batches are still expected to be kept.
            case 2: g.SetRenderMode(Graphics.OP_ADD, 128, 128); break;
            case 3: g.SetClipEnable(true); break;
            case 4: g.SetFigureClipMode(false); break;
        }
    }

    /// <summary>
    /// Sets the state that the step is to change, before the first draw. Steps 2 and 4 need one:
    /// the first follows an additive mode already in force, the second ends a figure clip mask that
    /// must have been begun. The fresh context passes through it too, so that both reach the second
    /// draw in the same state.
    /// </summary>
    private static void Prelude(Graphics g, int step)
    {
        g.ResetRender();
        if (step == 2) g.SetRenderMode(Graphics.OP_ADD, 128, 127);
        if (step == 4)
        {
            g.SetClipEnable(true);
            g.SetFigureClipBegin(true);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void ADrawAfterAStateStepTakesTheBatchesAFreshDrawTakes(int step, bool kept)
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var image = Patterned();
        // Every call makes a new target and a new context, so the fresh draw has no earlier
        // batches to find.
        Graphics Target() => new Graphics(new Image(RenderHost.Device!.CreateTexture(64, 64, "target"), "target"), null);
        var g = Target();
        Prelude(g, step);
        g.DrawScaledImage(image, 0, 0, 8, 8, 0, 0, 2, 2);
        Graphics.RenderCache cache = g.GetRenderCache();
        MeshBuilder first = cache.Meshes[0]!;
        Step(g, step);
        g.DrawScaledImage(image, 10, 0, 8, 8, 0, 0, 2, 2);

        var fresh = Target();
        Prelude(fresh, step);
        Step(fresh, step);
        fresh.DrawScaledImage(image, 10, 0, 8, 8, 0, 0, 2, 2);
        Graphics.RenderCache want = fresh.GetRenderCache();

        // Kept means that the second draw still uses the first draw's builder and that the cache
        // was not emptied. Whichever way it went, the loop below wants the same material keys and
        // colours as the fresh draw has.
        Assert.Equal(kept, ReferenceEquals(first, cache.Meshes[0]) && !cache.Empty);
        Assert.Equal(want.Count, cache.Count);
        for (int i = 0; i < want.Count; i++)
        {
            Assert.Equal(want.Meshes[i]!.GetMaterial().GetKey(), cache.Meshes[i]!.GetMaterial().GetKey());
            Assert.Equal(want.Colors[i], cache.Colors[i]);
        }
    }

    // What the draws put in the batches, builder by builder: the material, then every vertex, texture
    // coordinate, colour and index in the order the batch holds them.
    private static string Batches(Graphics g)
    {
        var text = new System.Text.StringBuilder();
        MeshManager meshes = g.GetMeshManager();
        for (int n = 0; n < meshes.BuilderCount; n++)
        {
            MeshBuilder mb = meshes.GetBuilderAt(n);
            text.Append(mb.GetMaterial().GetKey()).Append(':');
            for (int l = 0; l < mb.LayerCount; l++)
            {
                foreach (MeshBuilder.Group group in mb.GetLayerAt(l).groups)
                {
                    for (int i = 0; i < group.vertexCount; i++)
                    {
                        // Colours are written only for groups that carry them; the others add an
                        // empty string, so a group that wrongly gained or lost its colours also
                        // changes the text.
                        text.Append(group.verticies[i]).Append(group.texcoords[i]).Append(group.vertexColor ? group.colors[i].ToString() : "");
                    }
                    for (int i = 0; i < group.indexCount; i++) text.Append(group.indicies[i]).Append(',');
                }
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    // Two pictures drawn in turn on a batched target, with a state step between their first and later
    // draws (a new paint from step 7 on, after a setting of the one before): whatever the draws keep of
    // one another, the batches hold what draws that keep nothing make.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void PicturesDrawnInTurnFillTheBatchesAsDrawsThatKeepNothing(int step)
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        Image a = Patterned(), b = Patterned(1, 1, 6, 5);
        string Run(bool keep)
        {
            Graphics.SetRenderCache(keep);
            var g = new Graphics(new Image(RenderHost.Device!.CreateTexture(64, 64, "target"), "target"), null);
            g.ResetRender();
            // Steps 8 to 10 put a setting in force for the first two draws, which the reset in the
            // second switch then takes away. Step 7 has the reset alone, and step 0 changes
            // nothing at all.
            switch (step)
            {
                case 8: g.SetClipEnable(true); break;
                case 9: g.SetRenderMode(Graphics.OP_ADD, 128, 127); break;
                case 10: g.SetClipEnable(true); g.SetFigureClipBegin(true); break;
            }
            g.DrawScaledImage(a, 0, 0, 8, 8, 0, 0, 2, 2);
            g.DrawScaledImage(b, 10, 0, 8, 8, 1, 1, 2, 2);
            switch (step)
            {
                case 1: g.SetRenderMode(Graphics.OP_ADD, 128, 127); break;
                // There and back: the later draws run under the same mode as the first two, though
                // it was changed in between.
                case 2: g.SetRenderMode(Graphics.OP_ADD, 128, 127); g.SetRenderMode(); break;
                case 3: g.SetClipEnable(true); break;
                case 4: g.PushRenderQueue(2); break;
                case 5: g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF2000)); break;
                case 6: g.SetBlendMode(Graphics.BLEND_LIGHT, unchecked((int)0xC0FFFFFF)); break;
                case >= 7: g.ResetRender(); break;
            }
            // The order mixes the cases: a picture again with its old source, at once with
            // another, after the other picture, and back to the first source. What is kept per
            // picture and what is kept of the last draw are both put to use.
            g.DrawScaledImage(a, 20, 0, 8, 8, 0, 0, 2, 2);
            g.DrawScaledImage(a, 30, 0, 8, 8, 2, 2, 2, 2);
            g.DrawScaledImage(b, 40, 0, 8, 8, 1, 1, 2, 2);
            g.DrawScaledImage(a, 50, 0, 8, 8, 2, 2, 2, 2);
            g.DrawScaledImage(a, 60, 0, 8, 8, 0, 0, 2, 2);
            return Batches(g);
        }
        AssertKeepingChangesNothing(Run);
    }

    // A picture drawn on a batched target under two modes in turn, paint after paint, beside one that
    // fades (a new mode every paint), with a setting between the paints that the batches depend on:
    // whatever the draws keep from one another, the batches hold what draws that keep nothing make.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PicturesDrawnUnderTwoModesInTurnFillTheBatchesAsDrawsThatKeepNothing(int step)
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        Image a = Patterned(), b = Patterned(1, 1, 6, 5);
        string Run(bool keep)
        {
            Graphics.SetRenderCache(keep);
            // The material count goes into the text, so each run has to start from an empty cache;
            // the second would otherwise count what the first had left.
            MaterialManager.GetInstance().Clear();
            var g = new Graphics(new Image(RenderHost.Device!.CreateTexture(64, 64, "target"), "target"), null);
            var paints = new System.Text.StringBuilder();
            for (int paint = 0; paint < 4; paint++)
            {
                g.ResetRender();
                // The first paint runs without the setting, so that there is something kept from
                // it when the setting arrives in the second.
                if (paint > 0)
                {
                    switch (step)
                    {
                        case 1: g.SetClipEnable(true); break;
                        case 2: MaterialManager.GetInstance().Clear(); break;
                        case 3: g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF2000)); break;
                    }
                }
                g.SetRenderMode(Graphics.OP_ADD, 128, 127);
                g.DrawScaledImage(a, 0, 0, 8, 8, 0, 0, 2, 2);
                g.SetRenderMode();
                g.DrawScaledImage(a, 10, 0, 8, 8, 0, 0, 2, 2);
                g.DrawScaledImage(b, 20, 0, 8, 8, 1, 1, 2, 2);
                // The fade takes a new pair of ratios in each paint, 40 and 215, then 90 and 165,
                // 140 and 115, 190 and 65. They add up to 255 each time, and none repeats, so no
                // paint can use the fading mode of an earlier one.
                g.SetRenderMode(Graphics.OP_ADD, 40 + paint * 50, 215 - paint * 50);
                g.DrawScaledImage(b, 30, 0, 8, 8, 1, 1, 2, 2);
                g.SetRenderMode(Graphics.OP_ADD, 128, 127);
                g.DrawScaledImage(a, 40, 0, 8, 8, 2, 2, 2, 2);
                g.SetRenderMode();
                g.DrawScaledImage(a, 50, 0, 8, 8, 2, 2, 2, 2);
                g.DrawScaledImage(b, 60, 0, 8, 8, 1, 1, 2, 2);
                paints.Append(Batches(g)).Append(MaterialManager.GetInstance().ImageCount).Append('|');
            }
            return paints.ToString();
        }
        AssertKeepingChangesNothing(Run);
    }

    // A run of paints with the render cache on gives what the same run with it off gives; the cache is
    // left on, as every other test expects it.
    private static void AssertKeepingChangesNothing(Func<bool, string> run)
    {
        // The switch is static and outlives the test, so it is turned on again in the finally
        // block, also when a run throws or the texts differ. The run without the cache is the
        // expected side of the comparison.
        try
        {
            string kept = run(true);
            Assert.Equal(run(false), kept);
        }
        finally
        {
            Graphics.SetRenderCache(true);
        }
    }

    // What a frame of the recording device holds: every call with its state, then every vertex.
    private static string Recorded(RecordingGraphicsDevice device)
    {
        var text = new System.Text.StringBuilder();
        // Projections are stored by the index of the call, and positions, texture coordinates and
        // colours by the index of the vertex, so each loop walks lists of equal length.
        for (int i = 0; i < device.Draws.Count; i++) text.Append(device.Draws[i]).Append(device.DrawProjections[i]).Append('\n');
        for (int i = 0; i < device.Positions.Count; i++) text.Append(device.Positions[i]).Append(device.TexCoords[i]).Append(device.Colors[i]);
        return text.ToString();
    }

    // Pictures drawn at once on the screen paint after paint, one of them under two modes in turn (a
    // figure's shadow and the figure), with a setting between the paints that the materials depend on:
    // whatever the draws keep from the paint before, the device is given what draws that keep nothing give
    // it, and a material the cache let go is asked for again.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void PicturesDrawnAtOnceInTurnGiveTheDeviceWhatDrawsThatKeepNothingGive(int step)
    {
        string Run(bool keep)
        {
            // Device, pictures and context are all made inside the run. The recorded calls of one
            // run must not appear in the other, and step 5 changes the alpha type of a picture for
            // good, which would spoil a picture shared by both runs.
            var device = new RecordingGraphicsDevice(320, 240);
            RenderHost.Device = device;
            Image a = Patterned(), b = Patterned(1, 1, 6, 5);
            Graphics.SetRenderCache(keep);
            MaterialManager.GetInstance().Clear();
            var g = new Graphics();
            var frames = new System.Text.StringBuilder();
            for (int paint = 0; paint < 3; paint++)
            {
                device.BeginFrame();
                g.ResetRender();
                if (paint > 0)
                {
                    switch (step)
                    {
                        case 1: g.SetClipEnable(false); break;
                        case 2: g.SetBlendMode(Graphics.BLEND_LIGHT, unchecked((int)0xC0FFFFFF)); break;
                        case 3: g.PushRenderQueue(2); break;
                        case 4: MaterialManager.GetInstance().Clear(); break;
                        case 5: a.SetAlphaType(Image.ALPHATYPE_TRANSPARENT); break;
                    }
                }
                g.DrawScaledImage(a, 0, 0, 8, 8, 0, 0, 2, 2);
                g.SetRenderMode(Graphics.OP_ADD, 128, 127);
                g.DrawScaledImage(a, 10, 0, 8, 8, 2, 2, 2, 2);
                g.SetRenderMode(Graphics.OP_ADD, 128, 128);
                g.DrawScaledImage(a, 20, 0, 8, 8, 2, 2, 2, 2);
                g.SetRenderMode();
                g.DrawScaledImage(b, 30, 0, 8, 8, 1, 1, 2, 2);
                g.DrawScaledImage(a, 40, 0, 8, 8, 0, 0, 2, 2);
                // The frame is read before EndFrame, and the material count after it shows whether
                // keeping draws changed what the material cache holds.
                frames.Append(Recorded(device)).Append(MaterialManager.GetInstance().ImageCount).Append('|');
                device.EndFrame();
            }
            return frames.ToString();
        }
        AssertKeepingChangesNothing(Run);
    }

    [DisplayFact]
    public void ASourceOutsideTheImageDrawsNothingAndLeavesTheStacksBalanced()
    {
        // Both start at values the assertions reject, so the test cannot pass if the callback
        // never ran.
        bool matrix = true;
        int queue = -1;
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            var image = Patterned();
            // A queue of the image's own and a flip give the draw state to set up and undo. The
            // queue must be 0 again afterwards, not 5, although nothing was drawn.
            image.renderQueue_ = 5;
            g.SetFlipMode(Graphics.FLIP_VERTICAL);
            // The source starts at (10, 10), past the right and bottom edges of the 4 × 4 picture;
            // the next draw's source spans x from -8 to -4 and misses it on the left.
            g.DrawScaledImage(image, 20, 20, 40, 40, 10, 10, 4, 4);
            g.DrawImage(image, 20, 20, -8, 0, 4, 4);
            matrix = g.CheckLocalMatrix();
            queue = g.GetRenderQueue();
        });
        Assert.False(matrix);
        Assert.Equal(0, queue);
        AssertBlack(shot, 40, 40, "inside the destination");
    }
}
