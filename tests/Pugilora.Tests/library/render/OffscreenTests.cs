/*
 * Drives offscreen targets on a recording device, so each test can read back the draws, clears,
 * cameras and textures a target produced. Each test creates a target through CreateOffscreen with
 * up to two paint callbacks, the dynamics first and the statics second, and a layout delegate,
 * then plays engine frames and checks the target and the record. The device, the list of targets,
 * the texture limit and the warning flag are static, shared by the whole process. The constructor
 * therefore starts from an empty list of targets, and Dispose empties it again before the scope is
 * released.
 */
using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using Xunit;
using Image = velmo.quarn.ui.Image;

namespace Pugilora.Tests.library.render;

/// <summary>Offscreen targets on the recording device: sizes, density, disposal, transforms, passes and blur.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class OffscreenTests : IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, 240);

    public OffscreenTests()
    {
        // Set before any target exists, as targets take their textures and cameras from this
        // device and the tests look for them there.
        RenderHost.Device = device_;
        Offscreen.DisposeAll();
    }

    public void Dispose()
    {
        // The scope takes a target off the list of targets, but only disposing it frees its texture.
        Offscreen.DisposeAll();
        // Comes last: DisposeAll works from the list of targets, which the scope empties.
        scope_.Dispose();
    }

    /// <summary>
    /// Builds a layout that gives the same answer at each call, so a target that asks again finds
    /// nothing to change. The size is the requested one, before density and rounding: 100 by 50
    /// leads to a 128 by 64 texture.
    /// </summary>
    private static Offscreen.GetLayoutMethod Layout(int w, int h, Image.Format format = Image.Format.ARGB32) =>
        (out int width, out int height, out Image.Format f, out Image.Filter filter) =>
        {
            width = w;
            height = h;
            f = format;
            filter = Image.Filter.Point;
        };

    /// <summary>
    /// Paints an 8 by 8 square whose left edge is at x, which lets a test recognise a draw by its
    /// first vertex. One square takes 6 vertices.
    /// </summary>
    private static void Square(Graphics g, int x)
    {
        g.SetColor(Graphics.RED);
        g.FillRect(x, 2, 8, 8);
    }

    // One engine frame: the cameras render (the passes run) and the draws they made are counted.
    private int Frame()
    {
        // The count is taken between RenderCameras and EndFrame, while the frame's draws are on
        // record. Clears are left out, so the result is the number of batches painted.
        device_.BeginFrame();
        device_.RenderCameras();
        int draws = device_.Draws.Count(d => !d.IsClear);
        device_.EndFrame();
        return draws;
    }

    /// <summary>
    /// Each side is multiplied by the density, then raised to a power of two, with 32 as the floor.
    /// For 100 by 50 at density 2 that is 200 by 100, hence 256 by 128; 33 goes up to 64, and 10 to
    /// 32.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1, 128, 64)]
    [InlineData(10, 10, 1, 32, 32)]
    [InlineData(100, 50, 2, 256, 128)]
    [InlineData(33, 200, 1, 64, 256)]
    public void SidesArePowersOfTwoOfAtLeast32(int w, int h, int density, int tw, int th)
    {
        var o = Offscreen.CreateOffscreen(null, null, Layout(w, h), 0, density);
        Assert.Equal((tw, th), (o.Width, o.Height));
        // The standard width is the texture's width in undensified units, 256 / 2 = 128 at density
        // 2, and stays 0 at density 1.
        Assert.Equal(density > 1 ? tw / density : 0, o.Image!.StandardWidth);
    }

    [Fact]
    public void CreationClampsDensityAndPlacesTheCameraBelowTheScreen()
    {
        // A density of 0 is raised to 1. The camera's depth is -100 plus the order argument, so
        // order 7 gives -93.
        var o = Offscreen.CreateOffscreen(null, null, Layout(100, 50), 0, 0);
        Assert.Equal(1, o.Density);
        Assert.Equal(-100, o.Camera!.Depth);
        Assert.Equal(-93, Offscreen.CreateOffscreen(null, null, Layout(8, 8), 7).Camera!.Depth);
        Assert.True(o.IsEmpty);
    }

    [Fact]
    public void ResizeMakesANewTextureOnlyWhenSizeFormatOrForceAskForIt()
    {
        var o = Offscreen.CreateOffscreen(null, null, Layout(100, 50));
        var texture = o.Image!.GetImage();
        Assert.False(o.Resize(100, 50, Image.Format.ARGB32, Image.Filter.Point));
        // 120 by 60 rounds up to the same 128 by 64 as 100 by 50, so the texture is kept and
        // Resize returns false.
        Assert.False(o.Resize(120, 60));
        Assert.Same(texture, o.Image!.GetImage());
        Assert.True(o.Resize(100, 50, Image.Format.ARGB32, Image.Filter.Point, true));
        Assert.NotSame(texture, o.Image!.GetImage());
        Assert.True(texture!.IsDisposed);
        Assert.True(o.Resize(200, 50));
        Assert.Equal(256, o.Width);
        // The camera has to follow the replacement, or it would go on rendering into the disposed
        // texture.
        Assert.Same(o.Image!.GetImage()!, o.Camera!.Target!.Texture);
    }

    [Fact]
    public void ATargetAskingFor565IsNotRemadeEveryFrameAndClearsOpaque()
    {
        var o = Offscreen.CreateOffscreen(null, null, Layout(100, 50, Image.Format.RGB565));
        Assert.Equal(Image.ALPHATYPE_OPAQUE, o.Image!.GetAlphaType());
        var texture = o.Image!.GetImage();
        // Two updates in a row must keep the texture: if the format held were compared unequal to
        // the 565 asked for, each update would make a new one.
        o.LateUpdate();
        o.LateUpdate();
        Assert.Same(texture, o.Image!.GetImage());

        device_.BeginFrame();
        o.Clear(0, 0, 255, 0);
        var clear = device_.Draws.Last(d => d.IsClear);
        device_.EndFrame();
        Assert.Equal(ClearFlags.Color, clear.Clear);
        // Clear binds the target for its own use and must leave no target bound after it.
        Assert.Null(device_.CurrentTarget);
    }

    [Fact]
    public void DisposalLeavesTheListAndASecondDisposalIsHarmless()
    {
        var a = Offscreen.CreateOffscreen(null, null, Layout(10, 10));
        var b = Offscreen.CreateOffscreen(null, null, Layout(10, 10));
        var c = Offscreen.CreateOffscreen(null, null, Layout(10, 10));
        Assert.Equal(new[] { a, b, c }, Offscreen.Targets);
        // Taken before the disposal, since b.Image is null afterwards.
        var texture = b.Image!.GetImage()!;
        b.Dispose();
        Assert.Equal(new[] { a, c }, Offscreen.Targets);
        Assert.True(texture.IsDisposed);
        Assert.Null(b.Image);
        Assert.DoesNotContain(b.Camera, device_.Cameras);
        b.Dispose();
        // A disposed target refuses even a forced resize, and the Clear and PostRender calls after
        // it must pass without throwing.
        Assert.False(b.Resize(64, 64, force: true));
        b.Clear(Graphics.RED);
        b.PostRender();

        Offscreen.DisposeAll();
        Assert.Empty(Offscreen.Targets);
        Assert.True(a.IsDisposed && c.IsDisposed);
        Assert.Empty(device_.Cameras);
    }

    [Fact]
    public void DensityFallsUnderTheLargestTextureAndWarnsOnce()
    {
        Offscreen.RESOLUTION_MAX = 1024;
        Offscreen.WARNING = false;
        Config.DEBUG = true;
        // 600 * 2 = 1200 exceeds 1024, so the density drops to 1. Below, 300 * 3 = 900 fits and
        // stays at 3, while 512 * 3 = 1536 does not and 512 * 2 = 1024 just does: the limit itself
        // is allowed.
        Assert.Equal(1, Offscreen.AdjustDensity(600, 400, 2));
        Assert.True(Offscreen.WARNING);
        Assert.Equal(3, Offscreen.AdjustDensity(300, 100, 3));
        Assert.Equal(2, Offscreen.AdjustDensity(300, 512, 3));
    }

    [Fact]
    public void TheLimitIsAskedOfTheEngineOnlyWhenASideExceeds1024()
    {
        // -1 stands for a limit not yet asked for. 200 * 4 = 800 leaves it so; 600 * 2 = 1200
        // passes 1024 and makes the code read the device's maximum, capped at 8192.
        Offscreen.RESOLUTION_MAX = -1;
        Assert.Equal(4, Offscreen.AdjustDensity(200, 100, 4));
        Assert.Equal(-1, Offscreen.RESOLUTION_MAX);
        Assert.Equal(2, Offscreen.AdjustDensity(600, 400, 2));
        Assert.Equal(Math.Min(8192, device_.MaxTextureSize), Offscreen.RESOLUTION_MAX);
    }

    [Fact]
    public void TransformsFollowDensityAndStaticIdsBeyondTheArrayUseTheGeneralOne()
    {
        var o = Offscreen.CreateOffscreen(null, null, Layout(10, 10), 0, 2);
        o.SetDynamicsTransform(10, 20);
        // The offset is scaled by the density and y changes sign, so (10, 20) at density 2 becomes
        // (20, -40).
        Assert.Equal(new Vector3(20, -40, 0), o.DynamicsTransform.Translation);

        var gen = Matrix4x4.CreateTranslation(5, 6, 0);
        o.SetStaticsTransform(gen);
        Assert.Equal(gen, o.GetStaticsTransform(3));
        var three = Matrix4x4.CreateTranslation(1, 1, 1);
        // Setting id 3 grows the array to 4 entries. Ids 1 and 2 come into being with it and must
        // still answer with the general transform, not an identity or zero matrix.
        o.SetMultiStaticsTransform(3, three);
        Assert.Equal(4, o.StaticsTransformCount);
        Assert.Equal(gen, o.GetStaticsTransform(1));
        Assert.Equal(gen, o.GetStaticsTransform(2));
        Assert.Equal(three, o.GetStaticsTransform(3));
    }

    [Fact]
    public void StaticsArePaintedOnceAndDrawnEveryPassANothingPaintedPassDrawsNothing()
    {
        int statics = 0, dynamics = 0;
        bool paint = true;
        bool sawEmpty = false;
        var o = Offscreen.CreateOffscreen(
            (g, off) => { dynamics++; sawEmpty |= off.IsEmpty; if (paint) Square(g, 20); return paint; },
            (g, off) => { statics++; Square(g, 2); return true; },
            Layout(64, 32));
        // The dynamics callback of the first pass sees an empty target. The pass draws one batch
        // for each callback.
        int first = Frame();
        Assert.True(sawEmpty);
        Assert.Equal(2, first);
        Assert.Equal(2, Frame());
        Assert.False(o.IsEmpty);
        paint = false;
        // The dynamics callback returning false drops the whole pass, statics included, though it
        // has itself been called a third time.
        Assert.Equal(0, Frame());
        Assert.Equal((1, 3), (statics, dynamics));

        // Repaints the statics at once, without waiting for a frame, and marks the target empty
        // again.
        o.RenderStatics();
        Assert.Equal(2, statics);
        Assert.True(o.IsEmpty);
    }

    // The non-clear draws of one engine frame, each with the x of its first vertex.
    private (RecordedDraw draw, float x)[] FrameDraws()
    {
        device_.BeginFrame();
        device_.RenderCameras();
        // ToArray runs the lazy query here, so the draws and vertex positions are read before
        // EndFrame.
        var draws = device_.Draws.Where(d => !d.IsClear).Select(d => (d, device_.Positions[d.FirstVertex].X)).ToArray();
        device_.EndFrame();
        return draws;
    }

    [Fact]
    public void EachPaintedPassRecordsAFreshSetOfTextsAndAPassThatPaintsNothingKeepsTheLast()
    {
        bool paint = true;
        var o = Offscreen.CreateOffscreen((g, off) =>
        {
            if (!paint) return false;
            g.DrawString("ジャブ", 4, 4);
            return true;
        }, null, Layout(64, 32));
        // Three painted passes leave one text, not three: each paint replaces the set before it.
        for (int i = 0; i < 3; i++) Frame();
        Image image = o.Image!;
        Assert.Equal(1, image.GetTextRenderTasksNum());
        paint = false;
        Frame();
        Assert.Equal(1, image.GetTextRenderTasksNum());
        Assert.Equal("ジャブ", image.GetTextRenderTask(0).Text);
    }

    [Fact]
    public void ATextDrawnFromAStringIsRecordedWithThatStringAndNotACopy()
    {
        // Made at run time, so that no copy could be the same string by interning.
        string text = new string("ジャブ".AsSpan());
        var o = Offscreen.CreateOffscreen((g, off) =>
        {
            g.DrawString(text, 4, 4);
            return true;
        }, null, Layout(64, 32));
        for (int i = 0; i < 3; i++) Frame();
        Assert.Same(text, o.Image!.GetTextRenderTask(0).Text);
        // The callback captures the variable, not its value, so the next paint draws the new
        // string.
        text = new string("ストレート".AsSpan());
        Frame();
        Assert.Same(text, o.Image!.GetTextRenderTask(0).Text);
    }

    [Fact]
    public void TextsPaintedIntoTheImageAgainReuseTheirRecordsAndTakeANewTextOrSize()
    {
        string text = "ジャブ";
        var font = new velmo.quarn.Font();
        font.SetSize(12, false);
        var o = Offscreen.CreateOffscreen((g, off) =>
        {
            g.SetFont(font);
            g.DrawString(text, 4, 4);
            return true;
        }, null, Layout(64, 32));
        for (int i = 0; i < 3; i++) Frame();
        Image image = o.Image!;
        Image.TextRenderTask first = image.GetTextRenderTask(0);
        // The string and height are read out now because the record is reused: later paints change
        // the object that first refers to.
        string kept = first.Text;
        int height = first.Font.GetHeight();
        Frame();
        // The same record, its font copy and its string: a paint of the same text makes nothing new.
        Assert.Same(first, image.GetTextRenderTask(0));
        Assert.Same(kept, first.Text);
        text = "ストレート";
        font.SetSize(20, false);
        Frame();
        Assert.Equal(("ストレート", 1), (image.GetTextRenderTask(0).Text, image.GetTextRenderTasksNum()));
        Assert.NotEqual(height, first.Font.GetHeight());
    }

    [Fact]
    public void AtEqualQueuesTheDynamicsAreDrawnBeforeTheStaticsAndEachStaticIdHasItsTransform()
    {
        var o = Offscreen.CreateOffscreen((g, off) => { Square(g, 20); return true; }, (g, off) => { Square(g, 2); return true; }, Layout(64, 32));
        Frame();
        o.RenderMultiStatics(1, (g, off, id) => { Square(g, 40); return true; });
        o.SetMultiStaticsTransform(1, 5, 0);
        var draws = FrameDraws();
        // The second static square is painted at 40 and moved by 5, hence 45. The order shows the
        // dynamics (20), then static id 0 (2), then id 1.
        Assert.Equal(new float[] { 20, 2, 45 }, draws.Select(d => _left(d.x)).ToArray());
    }

    // A square's first vertex lies at its left edge.
    private static float _left(float x) => (float)Math.Round(x);

    [Fact]
    public void TwoDepthLayersInOnePassAreSeparatedByOneDepthOnlyClear()
    {
        Offscreen.CreateOffscreen((g, off) =>
        {
            Square(g, 0);
            g.GetMeshManager().SetDepthLayer(1);
            Square(g, 20);
            return true;
        }, null, Layout(64, 32));
        Frame();
        device_.BeginFrame();
        device_.RenderCameras();
        var afterPaint = device_.Draws.SkipWhile(d => d.IsClear).ToArray();
        device_.EndFrame();
        // Square, clear, square. The clear between them touches depth only, so the first layer's
        // colours survive under the second.
        Assert.Equal(3, afterPaint.Length);
        Assert.True(afterPaint[1].IsClear);
        Assert.Equal(ClearFlags.Depth, afterPaint[1].Clear);
    }

    [Fact]
    public void DeletedStaticDrawingLeavesAtTheNextPassWithoutARepaint()
    {
        MeshRecord? first = null;
        int statics = 0;
        // The dynamics paint nothing but return true, which is what lets the pass draw the
        // statics.
        Offscreen.CreateOffscreen((g, off) => true, (g, off) =>
        {
            statics++;
            g.BeginMeshRecord();
            Square(g, 2);
            first = g.EndMeshRecord();
            Square(g, 20);
            return true;
        }, Layout(64, 32));
        // Both squares share one batch of 2 * 6 = 12 vertices. Deleting the recorded one leaves
        // the 6 vertices at x = 20, with the statics callback still called only once.
        Assert.Equal(12, FrameDraws().Single().draw.VertexCount);
        Assert.True(first!.Delete());
        var after = FrameDraws().Single();
        Assert.Equal(6, after.draw.VertexCount);
        Assert.Equal(20, _left(after.x));
        Assert.Equal(1, statics);
    }

    [Fact]
    public void BlurStopsOnTheThirdNothingPaintedPassAndComesBackWithAPaintedOne()
    {
        bool paint = true;
        var o = Offscreen.CreateOffscreen((g, off) => { Square(g, 0); return paint; }, null, Layout(32, 32));
        o.Blur = true;
        // Switching blur on twice must count once, which the single blur iteration below confirms.
        o.Blur = true;
        Assert.True(o.IsBlurEnabled && o.GuiSkip);
        Assert.Equal(1, o.Camera!.BlurIterations);
        // The square is still drawn; the returned false alone makes the pass count as nothing
        // painted. Two such passes keep the blur, the third stops it, and one painted pass
        // restores it with its counter at 0.
        paint = false;
        Frame();
        Frame();
        Assert.True(o.IsBlurEnabled);
        Frame();
        Assert.False(o.IsBlurEnabled);
        Assert.Equal(0, o.Camera.BlurIterations);
        paint = true;
        Frame();
        Assert.True(o.IsBlurEnabled);
        Assert.Equal(0, o.BlurFrame);
        o.Blur = false;
        Assert.Equal(0, o.Camera.BlurIterations);
    }

    [Fact]
    public void ARenderMethodErrorEndsThePaintAndClearsTheRenderingFlag()
    {
        var o = Offscreen.CreateOffscreen((g, off) => throw new InvalidOperationException("boom"), null, Layout(32, 32));
        device_.BeginFrame();
        Assert.Throws<InvalidOperationException>(() => o.Render());
        device_.EndFrame();
        // The flag is static, so one left set by a throwing callback would outlive this target.
        Assert.False(Offscreen.IsRendering());
    }

    // A kind of drawing a target meets only now and then (a figure fading at a door) is made ahead between
    // paints, on the target's own context and in the state a paint starts in, whatever the last paint left
    // in force (here a render queue): its first draws in a later paint then make nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DrawsPreparedBetweenPaintsMakeNothingInTheNextPaint(bool prepared)
    {
        Image[] pack = Array.Empty<Image>();
        bool fade = false;
        long bytes = -1;
        var o = Offscreen.CreateOffscreen((g, off) =>
        {
            foreach (Image picture in pack) g.DrawImage(picture, 0, 0);
            if (fade)
            {
                g.SetRenderMode(Graphics.OP_ADD, 100, 155);
                // Read after SetRenderMode, so only the picture draws are measured, and on this
                // thread alone.
                long start = GC.GetAllocatedBytesForCurrentThread();
                foreach (Image picture in pack) g.DrawImage(picture, 0, 0);
                bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            }
            g.SetRenderQueue(7);
            return true;
        }, null, Layout(64, 64));
        // As the steady-state measures do: the round the runtime left alone counts.
        for (int round = 0; round < 5 && bytes != 0; round++)
        {
            // New pictures each round, so nothing made for an earlier round's pictures can serve
            // this one. The fourth slot stays null: the loop below skips it, and the slice drops
            // it before drawing.
            var pictures = new Image?[4];
            int[] types = { Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_ALPHATEST, Image.ALPHATYPE_OPAQUE };
            for (int i = 0; i < types.Length; i++)
            {
                pictures[i] = new Image(device_.CreateTexture(2, 2), "pack" + i);
                pictures[i]!.SetAlphaType(types[i]);
            }
            foreach (Image? picture in pictures) picture?.pack_ = pictures;
            pack = Array.ConvertAll(pictures[..^1], p => p!);
            fade = false;
            Frame();
            if (prepared)
            {
                Assert.True(o.PrepareDynamics(g =>
                {
                    g.SetRenderMode(Graphics.OP_ADD, 100, 155);
                    g.PrepareDraws(pictures, 3);
                }));
            }
            fade = true;
            Frame();
        }
        // The loop ends at the first round that allocates nothing. Prepared draws need one such
        // round in five; unprepared ones must have none.
        Assert.Equal(prepared, bytes == 0);
    }
}
