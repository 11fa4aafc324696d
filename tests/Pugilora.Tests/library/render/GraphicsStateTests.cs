/*
 * Drives a Graphics context without a window and checks it in two ways: by reading its state back
 * through getters, and by inspecting the draws, positions and applied states that
 * RecordingGraphicsDevice keeps. Most tests start with Screen, which installs a new device as
 * RenderHost.Device and returns a context reset for it; tests that need the device itself cast it
 * back from there. Immediate drawing can be read from the device at once, whereas shapes drawn
 * between BeginGLRender and EndGLRender are batched and need a flush first. The allocation tests
 * count managed bytes, so whatever they need is built before the counting starts.
 */
using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>State, transforms, clips, passes and batching of the drawing context, on the recording device.
/// In the display collection because the renderer's caches belong to one device at a time.</summary>
[Collection(DisplayCollection.NAME)]
public class GraphicsStateTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The device is installed before the context is made and reset, so the context takes its size,
    /// and with it the default clip, from this device.
    /// </summary>
    private static Graphics Screen(int width = 320, int height = 480)
    {
        RenderHost.Device = new RecordingGraphicsDevice(width, height);
        var g = new Graphics();
        g.ResetRender();
        return g;
    }

    [Fact]
    public void ColoursClampAndConvert()
    {
        // Channels are clamped to 0..255, so 300 becomes 255 and -5 becomes 0.
        var e = Graphics.GetColorElements(Graphics.GetColorOfRGB(300, -5, 128));
        Assert.Equal((255, 255, 0, 128), (e.A, e.R, e.G, e.B));
        Assert.Equal(0, Graphics.GetColorOfRGB(0, 0, 0, 0));
        // Float channels are cut, not rounded: 0.5 * 255 = 127.5 gives 7F. Values above 1 stop at
        // FF, as the next check shows.
        Assert.Equal(unchecked((int)0xFFFF7F00), Graphics.ColorToArgb(new Vector4(1f, 0.5f, 0f, 1f)));
        Assert.Equal(unchecked((int)0xFFFF0000), Graphics.ColorToArgb(new Vector4(2f, 0f, 0f, 1f)));
        // Centre wins over right when both flags are set, and half sizes are whole numbers: 100 -
        // 31 / 2 = 85 and 50 - 21 / 2 = 40. Right alignment would have given 69.
        Assert.Equal(new[] { 85, 40 }, Graphics.GetAnchorPosition(100, 50, 31, 21, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_MIDDLE));
    }

    // A paint that nests a level deeper than any before it (the town's ground now and then does) made that
    // level's saved state in the frame; a drawing context used once has room for a frame's nesting, and a
    // level made ahead holds the matrix pushed to it.
    [Fact]
    public void NestingDeeperThanEverWithinAFramesDepthAllocatesNothing()
    {
        var g = Screen();
        var shift = new Matrix();
        shift.SetTranslate(1, 2);
        // One shallow round first, so that the counted round differs only in going deeper, to six
        // levels.
        _nest(g, shift, 1);
        long start = GC.GetAllocatedBytesForCurrentThread();
        _nest(g, shift, 6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - start);
        // Only the sixth level gets a matrix, the others null, so the origin lands on (1, 2) only
        // if that deepest level kept what was pushed to it.
        for (int i = 0; i < 6; i++) g.PushMatrix(i == 5 ? shift : null);
        float px = 0, py = 0;
        g.GetMatrix(null).MapPoints(ref px, ref py);
        for (int i = 0; i < 6; i++) g.PopMatrix();
        Assert.Equal((1f, 2f), (px, py));
    }

    // A context that first nests in the middle of play (the town's layer a turned car is first drawn
    // into) made its stacks in that frame.
    [Fact]
    public void AContextsFirstNestingAllocatesNothing()
    {
        var g = Screen();
        var shift = new Matrix();
        shift.SetTranslate(1, 2);
        // Nothing is nested before the count, unlike in the test above; the matrix is made earlier
        // so that its own allocation stays out.
        long start = GC.GetAllocatedBytesForCurrentThread();
        _nest(g, shift, 6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - start);
    }

    /// <summary>
    /// Goes through four kinds of nesting at once, depth levels deep, and unwinds each level in the
    /// reverse order of its pushes. The context is left as it was found, which lets a test call
    /// this repeatedly.
    /// </summary>
    private static void _nest(Graphics g, Matrix shift, int depth)
    {
        for (int i = 0; i < depth; i++)
        {
            g.PushMatrix(shift);
            g.PushClipEnable();
            g.PushRenderQueue();
            float x = 3, y = 4;
            g.BeginRenderMatrix(ref x, ref y);
        }
        for (int i = 0; i < depth; i++)
        {
            g.EndRenderMatrix();
            g.PopRenderQueue();
            g.PopClipEnable();
            g.PopMatrix();
        }
    }

    /// <summary>
    /// The frame takes back queues 3 and 4 and the clip, but leaves 1 and 2 to the caller. The last
    /// pop meets an empty stack and leaves queue 0 in place.
    /// </summary>
    [Fact]
    public void StateFramePopsOnlyWhatItsRegionPushed()
    {
        var g = Screen();
        g.PushRenderQueue(1);
        g.PushRenderQueue(2);
        g.BeginState();
        g.PushRenderQueue(3);
        g.PushRenderQueue(4);
        g.PushClip(1, 2, 3, 4);
        g.EndState();
        Assert.Equal(2, g.GetRenderQueue());
        g.PopRenderQueue();
        Assert.Equal(1, g.GetRenderQueue());
        g.PopRenderQueue();
        Assert.Equal(0, g.GetRenderQueue());
        g.PopRenderQueue();
        Assert.Equal(0, g.GetRenderQueue());
        Assert.Equal(new[] { 0, 0, 320, 480 }, g.GetClip());
    }

    [Fact]
    public void ScreenClipsEveryPaintImagesDoNot()
    {
        var g = Screen();
        Assert.True(g.IsClipEnable());
        // The image's context takes its size from the 8 by 8 texture, not from the 4 by 4 device
        // that made it.
        var image = new Graphics(new Image(new RecordingGraphicsDevice(4, 4).CreateTexture(8, 8), "i"), null);
        image.ResetRender();
        Assert.False(image.IsClipEnable());
        Assert.Equal((8, 8), (image.GetWidth(), image.GetHeight()));
    }

    [Fact]
    public void ExtraMeshManagersAreCopiesOfTheFirst()
    {
        var g = Screen();
        // Choosing index 3 stretches the list to four places but fills only the chosen one, so
        // callers must expect null from the places between.
        g.SetCurrentMeshManager(3);
        Assert.Equal(4, g.MeshManagerCount);
        Assert.NotNull(g.GetMeshManager(3));
        Assert.Null(g.GetMeshManager(1));
        Assert.Null(g.GetMeshManager(2));
        Assert.Same(g, g.GetMeshManager(3)!.GetGraphics());
        Assert.Equal(MeshBuilder.Layer.DEPTH_MAX, g.GetMeshManager(3)!.CurrentDepth);
    }

    [Fact]
    public void WorldMatrixFollowsRenderRectScaleAndOrigin()
    {
        var g = Screen();
        g.SetRenderRect(10, 20, 100, 100);
        g.Scale(200);
        g.SetOrigin(3, 4);
        // The origin is added before scaling and the rectangle's corner after it: 10 + 2 * (1 + 3)
        // = 18 and 20 + 2 * (1 + 4) = 30. The corner is not doubled, because the rectangle was set
        // before the scale.
        Assert.Equal(new[] { 18f, 30f }, g.GetTransPoint(1, 1, null));

        g.ClearRenderRect();
        g.Scale(150);
        g.SetRenderRect(15, 15, 100, 100);
        // Set after the scale, the rectangle is scaled as well, and fractions are dropped: 15 *
        // 1.5 = 22.5 gives 22, in the float form too.
        Assert.Equal(new[] { 22, 22, 150, 150 }, g.GetRenderRectInt());
        Assert.Equal(new[] { 22f, 22f, 150f, 150f }, g.GetRenderRect());

        g.SetOrigin(-1.5f, 0);
        // The whole-number origin is cut towards zero, so -1.5 reads as -1 and not -2.
        Assert.Equal(-1, g.GetOriginX());
    }

    [Fact]
    public void LocalMatricesApplyTopFirstAndBlocksNestInTheirOwnCoordinates()
    {
        var g = Screen();
        g.PushMatrix(Matrix.Rotate(90));
        g.PushMatrix(Matrix.Scale(2, 3));
        // The matrix pushed last works first: (1, 1) is scaled to (2, 3), then turned by 90
        // degrees to (-3, 2). The other order would give (-2, 3).
        var p = g.GetTransPoint(1, 1, null);
        Assert.Equal(-3f, p[0], 3);
        Assert.Equal(2f, p[1], 3);
        g.PopMatrix();
        g.PopMatrix();
        // One pop more than was pushed; an empty stack has to bear it and still report no local
        // matrix.
        g.PopMatrix();
        Assert.False(g.CheckLocalMatrix());

        g.BeginLocalCoordination(10, 0);
        g.PushMatrix(Matrix.Scale(2, 2));
        g.BeginLocalCoordination(5, 0);
        // The inner block's offset is not scaled by the matrix pushed outside it: 10 + 5 + 2 * 1 =
        // 17, where plain nesting would give 10 + 2 * (5 + 1) = 22.
        Assert.Equal(17f, g.GetTransPoint(1, 0, null)[0], 3);
        g.EndLocalCoordination();
        g.PopMatrix();
        g.EndLocalCoordination();
        Assert.Equal(1f, g.GetTransPoint(1, 0, null)[0], 3);

        var m = new Matrix().SetTranslate(50, 0);
        g.SetMatrix(m);
        Assert.Equal(51f, g.GetTransPoint(1, 0, null)[0]);
        // Setting the origin rebuilds the world matrix, which drops the one given to SetMatrix, so
        // the shift of 50 is gone.
        g.SetOrigin(0, 0);
        Assert.Equal(1f, g.GetTransPoint(1, 0, null)[0]);

        g.PushMatrix(Matrix.Rotate(30));
        var before = g.GetTransPoint(1, 0, null);
        float x = 0, y = 0;
        // BeginRenderMatrix returns true here because a local matrix is pushed. Points must map
        // the same before, inside and after the block, or shapes would jump when drawn through it.
        Assert.True(g.BeginRenderMatrix(ref x, ref y));
        Assert.Equal(before, g.GetTransPoint(1, 0, null));
        g.EndRenderMatrix();
        Assert.Equal(before, g.GetTransPoint(1, 0, null));
    }

    [Fact]
    public void GlPointsCountFromTheBottomOfTheTarget()
    {
        var g = Screen(320, 480);
        Assert.Equal(new[] { 5f, 473f }, g.GetTransPointGL(5, 7, null));
        // Heights are turned over against the target's 480: the top edge is 480 - 20 = 460 and the
        // bottom edge 480 - 60 = 420.
        var v = g.GetTransRectGL(10, 20, 30, 40, null, true);
        Assert.Equal(new[] { new Vector3(10, 460, 0), new Vector3(40, 460, 0), new Vector3(40, 420, 0), new Vector3(10, 420, 0) }, v);
    }

    // A rectangle's corners are its points mapped one by one, in the order top left, top right, bottom
    // right, bottom left, whatever the matrix: a scale with a shift (mirrored or not), a turn, a skew.
    [Theory]
    [InlineData("scale")]
    [InlineData("mirror")]
    [InlineData("rotate")]
    [InlineData("skew")]
    public void ARectanglesCornersAreItsPointsMapped(string kind)
    {
        var g = Screen(320, 480);
        g.SetOrigin(3, 5);
        Matrix m = kind switch
        {
            "scale" => new Matrix().SetScale(2.5f, 1.75f, 7, 9),
            "mirror" => new Matrix().SetScale(-1, -1, 15, 20),
            "rotate" => new Matrix().SetRotate(-90, 15, 20),
            _ => new Matrix().SetValues(new[] { 1f, 0.25f, 0, 0.5f, 1, 0, 4, 6, 1 }),
        };
        g.PushMatrix(m);
        float x = 10.3f, y = 20.7f, w = 30.1f, h = 40.9f;
        var v = g.GetTransRectGL(x, y, w, h, null, true);
        // The far corners are summed in float just as a caller would, since the comparison below
        // is exact and allows no rounding difference.
        var corners = new[] { (x, y), (x + w, y), (x + w, y + h), (x, y + h) };
        for (int i = 0; i < 4; i++)
        {
            float[] p = g.GetTransPointGL(corners[i].Item1, corners[i].Item2, null);
            Assert.Equal(new Vector3(p[0], p[1], 0), v[i]);
        }
        g.PopMatrix();
    }

    /// <summary>
    /// Room for two is reserved and four fonts are pushed, so the last two go past the reserve.
    /// Distinct sizes show up any level lost or swapped on the way back.
    /// </summary>
    [Fact]
    public void FontsPushedIntoAReservedStackAndPastItPopBackInTurn()
    {
        var g = Screen();
        g.PushFont(11);
        g.PopFont();
        int start = g.GetFont(null).GetSize();
        g.ReserveFontStack(2);
        Assert.Equal(0, g.FontStackDepth);
        Assert.Equal(start, g.GetFont(null).GetSize());
        int[] sizes = { 13, 17, 19, 23 };
        foreach (int size in sizes)
        {
            g.PushFont(size);
        }
        for (int i = sizes.Length - 1; i >= 0; i--)
        {
            Assert.Equal(sizes[i], g.GetFont(null).GetSize());
            g.PopFont();
        }
        Assert.Equal(start, g.GetFont(null).GetSize());
        Assert.Equal(0, g.FontStackDepth);
    }

    [Fact]
    public void ClipRectanglesSetIntersectAndPop()
    {
        var g = Screen();
        // Edges a hair off a whole pixel go to the nearest one: 10.995 gives 11 and 40.995 gives
        // 41, where cutting would lose a pixel on the left.
        g._setClip(10.995f, 20, 30, 40);
        var r = g.GetClipRegion();
        Assert.Equal((11, 20, 41, 60), (r.left, r.top, r.right, r.bottom));

        g.SetClip(0, 0, 100, 100);
        // Cut to the clip in force, 80..130 by 90..140 keeps only 80..100 by 90..100, hence a size
        // of 20 by 10.
        g.ClipRect(80, 90, 50, 50, true);
        Assert.Equal(new[] { 80f, 90f, 20f, 10f }, g.GetRenderRect());
        g.PopClip();
        Assert.Equal(new[] { 0f, 0f, 100f, 100f }, g.GetRenderRect());
        g.ClipRect(200, 200, 10, 10, false);
        // A rectangle wholly outside the clip becomes empty at its own corner, with zero width and
        // height rather than negative ones.
        Assert.Equal(new[] { 200f, 200f, 0f, 0f }, g.GetRenderRect());

        g.PushCulling();
        g.SetCulling(1, 2, 3, 4);
        g.PopCulling();
        Assert.True(g.GetCulling().IsEmpty);
    }

    /// <summary>
    /// Each expected pass reads operator, source ratio, destination ratio, colour ratio, alpha
    /// ratio, with "|" between passes. Adding at 100 and 100 takes two passes: the first only dims
    /// the target (source 0, alpha 255 - 100 = 155), the second adds the source over it. With 128
    /// and 128 the destination is lowered to 127, the ratios sum to 255 and one pass is enough.
    /// </summary>
    public static TheoryData<int, int, int, string> PassCases => new()
    {
        { Graphics.OP_ADD, 200, 255, "1 200 255 255 200" },
        { Graphics.OP_ADD, 100, 100, "1 0 100 255 155|1 100 255 255 100" },
        { Graphics.OP_SUB, 0, 128, "2 0 128 255 127" },
        { Graphics.OP_REPL, 128, 0, "-1 255 255 128 255" },
        { Graphics.OP_ADD, 128, 128, "1 128 127 255 128" },
    };

    [Theory]
    [MemberData(nameof(PassCases))]
    public void RenderModesSplitIntoPasses(int op, int src, int dst, string expected)
    {
        var g = Screen();
        g.SetRenderMode(op, src, dst);
        var passes = g.GetRenderPass();
        string got = string.Join("|", passes.Select(p => $"{p.RenderOperator} {p.RenderSrcRatio} {p.RenderDstRatio} {p.ColorRatio} {p.AlphaRatio}"));
        Assert.Equal(expected, got);
    }

    [Fact]
    public void PassesScaleTheirColoursWhateverTheirCountAndEachContextKeepsItsOwnList()
    {
        var g = Screen();
        g.SetRenderMode(Graphics.OP_REPL, 128, 0);
        var red = new[] { new Vector4(1, 0, 0, 1) };
        var three = new[] { new Vector4(1, 1, 1, 1), new Vector4(0.5f, 0.5f, 0.5f, 0.5f), new Vector4(0, 0, 1, 1) };
        // The replace mode's 128 becomes a colour ratio that scales red, green and blue; alpha is
        // left alone.
        float k = 128 / 255f;
        // One colour, then three, then one again: each request answers as many colours as it was given.
        foreach (var colors in new[] { red, three, red, three })
        {
            var result = g.GetRenderPass(colors)[0].Begin();
            Assert.Equal(colors.Length, result.Length);
            for (int i = 0; i < colors.Length; i++)
            {
                var c = colors[i];
                Assert.Equal(new Vector4(c.X * k, c.Y * k, c.Z * k, c.W), result[i]);
            }
            g.GetRenderPass(colors)[0].End();
        }

        // A second context's request leaves the first one's list as it was.
        var first = g.GetRenderPass(red);
        var other = new Graphics();
        other.ResetRender();
        other.SetRenderMode(Graphics.OP_ADD, 100, 100);
        var second = other.GetRenderPass(three);
        Assert.NotSame(first, second);
        // Checked after the second context asked for a two-pass mode with three colours; a list
        // shared between contexts would now show those values.
        Assert.Equal("-1 255 255 128 255", $"{first[0].RenderOperator} {first[0].RenderSrcRatio} {first[0].RenderDstRatio} {first[0].ColorRatio} {first[0].AlphaRatio}");
        Assert.Equal(red[0], first[0].Colors[0]);
    }

    [Fact]
    public void RenderModeFlagsAndForcedMaterial()
    {
        var g = Screen();
        g.SetRenderMode(Graphics.OP_ADD, 128, 128);
        // The destination of 128 is stored as 127, so that it and the source add up to 255.
        Assert.Equal(127, g.GetRenderModeDstRatio());
        g.SetRenderMode(Graphics.OP_ADD, 255, 0);
        Assert.True(g.IsRenderReplace());
        g.SetRenderMode(Graphics.OP_SUB, 255, 0);
        Assert.False(g.IsRenderReplace());

        var image = new Image(RenderHost.Device!.CreateTexture(4, 4), "both");
        image.SetAlphaType(Image.ALPHATYPE_OPATRANS);
        g.BeginGLRender(true);
        g.SetRenderMode(Graphics.OP_ADD, 100, 100);
        // The mode needs two passes and this image's alpha type doubles them. Both passes of order
        // 1 come before those of order 2.
        Assert.Equal(new[] { 1, 1, 2, 2 }, g.GetRenderPass(image).Select(p => p.OpaqueTransOrder).ToArray());
        // A forced material replaces the splitting altogether, leaving one pass; it is taken off
        // again before the batch ends.
        g.SetMaterial(MaterialManager.GetInstance().GetMaterial(g, null, 1f, false, -1, false, false, false));
        Assert.Single(g.GetRenderPass(image));
        g.SetMaterial(null);
        g.EndGLRender(true);
        Assert.Throws<ArgumentException>(() => g.SetBlendMode(4, 0));
    }

    /// <summary>
    /// Start is brought into 0..360 first (-30 to 330, 725 to 5), and a negative arc is then swept
    /// upwards from its far end, which may lie below zero. The first step after the start skips a
    /// multiple of eight, so that no sliver is left: 0 goes on to 16 and 30 to 40. The end angle
    /// closes the list, and an empty arc gives one angle.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, "0 16 24 32 40 48 56 64 72 80 88 90")]
    [InlineData(30f, 20f, "30 40 48 50")]
    [InlineData(90f, -90f, "0 16 24 32 40 48 56 64 72 80 88 90")]
    [InlineData(10f, -23f, "-13 8 10")]
    [InlineData(-30f, 10f, "330 340")]
    [InlineData(725f, 3f, "5 8")]
    [InlineData(0f, 0f, "0")]
    public void ArcsStepOnMultiplesOfEightDegrees(float start, float arc, string expected)
    {
        int n = Graphics.ArcAngles(start, arc, 8);
        // ArcAngle takes only an index and answers for the latest ArcAngles call, so the text must
        // be built before the next call below.
        string got = string.Join(" ", Enumerable.Range(0, n).Select(i => Math.Round(Graphics.ArcAngle(i), 3).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(expected, got);
        // An arc beyond a full turn is held to 360 degrees: 0, the 43 multiples from 16 to 352,
        // and 360 make 45 angles. Unheld, 400 would give 50.
        Assert.Equal(45, Graphics.ArcAngles(0, 400, 8));
    }

    [Fact]
    public void MeshBackEndReceivesTheVertexAndIndexCountsOfEachShape()
    {
        var g = Screen();
        g.BeginGLRender(true);
        var mat = MaterialManager.GetInstance().GetMaterial(g, null, 1f, false, -1, false, false, false);
        // The builder is looked up by the untextured material these shapes use, so the one
        // reference sees all of them arrive.
        var mb = g.GetMeshManager().GetMeshBuilder(mat);
        g.DrawArc(0, 0, 10, 10, 0, 360, 1);
        Assert.Equal((44, 42), (mb.GetVertexCount(), mb.GetTriangleCount()));
        // The flush empties the builder; without it the next counts would include the arc just
        // drawn.
        g.FlushGLRender(true);
        g.FillArc(0, 0, 20, 20, 0, 360);
        Assert.Equal((46, 44), (mb.GetVertexCount(), mb.GetTriangleCount()));
        g.FlushGLRender(true);
        g.DrawRect(0, 0, 9, 9);
        // An outline is two rings of four corners, with two triangles for each of the four sides.
        Assert.Equal((8, 8), (mb.GetVertexCount(), mb.GetTriangleCount()));
        var grp = mb.FindLayer(0)!.Current;
        // Vertices 0 to 3 form one ring and 4 to 7 the other. Each side joins neighbours across
        // both, such as 0, 1, 5 and 0, 5, 4, and the last side wraps round to 0 and 4. Only 8 * 3
        // = 24 entries are compared, as the array may be longer than its used part.
        Assert.Equal(new[] { 0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6, 3, 0, 4, 3, 4, 7 }, grp.indicies.Take(24).ToArray());
        float before = g.GetMeshManager().CurrentDepth;
        g.FillRect(0, 0, 1, 1);
        // Each shape takes the next depth below the last, which keeps later shapes in front under
        // the less-or-equal depth test.
        Assert.Equal(before - mb.DEPTH_STEP, g.GetMeshManager().CurrentDepth, 2);
        g.EndGLRender(true);
    }

    /// <summary>
    /// Each form taking a colour uses it for that one shape; red, set beforehand, must still be
    /// current after all three.
    /// </summary>
    [Fact]
    public void ColourFormsLeaveTheColourAsItWas()
    {
        var g = Screen();
        g.SetColor(Graphics.RED);
        g.FillRect(0, 0, 5, 5, Graphics.BLUE);
        g.DrawLine(0, 0, 5, 5, 3, Graphics.BLUE);
        g.FillArc(0, 0, 5, 5, 0, 90, Graphics.BLUE);
        Assert.Equal(Graphics.RED, g.GetColor());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClipRectangleIsTheScissorAndOnlyAFigureClipWritesTheStencil(bool gl)
    {
        var g = Screen();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        device.BeginFrame();
        int stencilClears() => device.Draws.Count(d => d.IsClear && (d.Clear & ClearFlags.Stencil) != 0);
        RecordedDraw lastShape() => device.Draws.Last(d => !d.IsClear);
        if (gl) g.BeginGLRender(true);
        g.FillRect(0, 0, 5, 5);
        g.FillRect(5, 5, 5, 5);
        g.SetClip(1, 2, 50, 60);
        g.FillRect(0, 0, 5, 5);
        g.DrawLine(0, 0, 9, 9, 2);
        // Batched shapes reach the device only on a flush, so the records are read after one.
        if (gl) g.FlushGLRender(true);
        // The stencil is opened (1 everywhere) by the device's clear; no clip shape is drawn for a rectangle.
        // The clipped variant's stencil test then cannot fail, so the device gives the back end none, and
        // the clear nobody reads is never done (batched drawing tests and writes depth, so there the
        // buffers are cleared once for the depth).
        int opened = stencilClears();
        Assert.Equal(gl ? 1 : 0, opened);
        Assert.DoesNotContain(device.Draws, d => d.Material.Contains("/Clip/") || d.Material.Contains("Clear"));
        var clipped = lastShape();
        Assert.Equal((true, 1, 2, 50, 60), (clipped.Scissor, clipped.ScissorX, clipped.ScissorY, clipped.ScissorWidth, clipped.ScissorHeight));
        // State is what the material asks for and Applied what the device passes on, so the two
        // may differ on the same draw.
        Assert.True(clipped.State.StencilEnabled && clipped.State.StencilFunction == CompareFunction.NotEqual);
        Assert.False(clipped.Applied.StencilEnabled);
        // Screen drawing writes no depth, so its test cannot fail either; batched drawing writes it, and keeps it.
        Assert.Equal(gl ? CompareFunction.LessEqual : CompareFunction.Always, clipped.Applied.DepthTest);
        // The first rectangle was drawn before SetClip and is scissored as well, since the
        // screen's clip is on from the start.
        Assert.True(device.Draws.First(d => !d.IsClear).Scissor);

        // Shapes drawn between Begin and End go into the stencil instead of the picture, with
        // colour writes off. They are on the device once End returns, in batched drawing too, so
        // no flush is needed before looking.
        g.SetFigureClipBegin(true);
        g.FillArc(10, 10, 20, 20, 0, 360);
        g.SetFigureClipEnd();
        var figure = device.Draws.Last(d => d.Material.Contains("/Clip/"));
        Assert.False(figure.Scissor);
        Assert.Equal((ColorWriteMask.None, false, 1), (figure.State.ColorMask, figure.State.BlendEnabled, figure.State.StencilReference));
        Assert.True(figure.Applied.StencilEnabled);
        g.FillRect(0, 0, 40, 40);
        if (gl) g.FlushGLRender(true);
        // While a figure clip is in force the stencil does the clipping and the scissor is off.
        Assert.False(lastShape().Scissor);
        // The figure's stencil is cleared once, before the figure is written, and then tested.
        Assert.Equal(opened + 1, stencilClears());
        Assert.True(lastShape().Applied.StencilEnabled);

        g.ClearFigureClip();
        g.FillRect(0, 0, 40, 40);
        if (gl) g.FlushGLRender(true);
        // Back to the rectangle: the stencil the figure left is opened again, so its test is spared again.
        Assert.False(lastShape().Applied.StencilEnabled);
        // The rectangle set before the figure comes back without being set again.
        Assert.Equal((true, 1, 2), (lastShape().Scissor, lastShape().ScissorX, lastShape().ScissorY));

        g.SetClipEnable(false);
        g.FillRect(0, 0, 40, 40);
        if (gl) g.FlushGLRender(true);
        Assert.False(lastShape().Scissor);
        if (gl) g.EndGLRender(true);
        Graphics.EndGUIGroup();
        Assert.False(device.ScissorEnabled);
    }

    /// <summary>
    /// The shapes are drawn at once and then batched, so one frame covers both ways. Two frames run
    /// beforehand to fill caches and grow buffers; only the frames after them have to be free of
    /// allocation.
    /// </summary>
    [Fact]
    public void AWarmFrameAllocatesNothing()
    {
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var g = new Graphics();
        void shapes()
        {
            g.SetColor(Graphics.YELLOW);
            g.FillRect(10, 10, 30, 20);
            g.DrawRect(10, 10, 30, 20);
            g.DrawLine(0, 0, 50, 30, 3);
            g.DrawLine(0, 5, 50, 5, 1);
            g.FillTriangle(0, 0, 10, 0, 0, 10);
            g.FillRoundRect(20, 20, 60, 40, 8);
            g.DrawArc(30, 30, 40, 40, 10, 200, 2);
            g.FillArc(30, 30, 40, 40, 10, 200);
            g.PushMatrix(Matrix.RotateTemporary(20));
            g.FillRect(50, 50, 10, 10);
            g.PopMatrix();
            g.PushClip(5, 5, 100, 100);
            g.SetRenderMode(Graphics.OP_ADD, 100, 100);
            g.FillRect(10, 10, 30, 20);
            g.SetRenderMode();
            g.PopClip();
        }
        void frame()
        {
            device.BeginFrame();
            g.Init(null, null);
            g.ResetRender();
            shapes();
            g.BeginGLRender(true);
            shapes();
            g.EndGLRender(true);
            device.EndFrame();
        }
        frame();
        frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(frame, 1));
    }
    // A mirrored or turned picture lands where the same picture lands under the turn pushed by hand, to
    // the last bit, under a scaled world and inside local coordinates; the screen matrix is as it was after.
    [Theory]
    [InlineData(Graphics.FLIP_HORIZONTAL, 10.5f, 7f, false)]
    [InlineData(Graphics.FLIP_VERTICAL, 0f, 0f, false)]
    [InlineData(Graphics.FLIP_HORIZONTAL | Graphics.FLIP_VERTICAL, 0f, 3.3f, false)]
    [InlineData(Graphics.FLIP_ROTATE_LEFT, 17.1f, 2.7f, false)]
    [InlineData(Graphics.FLIP_HORIZONTAL, 10.5f, 7f, true)]
    [InlineData(Graphics.FLIP_ROTATE_RIGHT, 0f, 0f, true)]
    public void AMirroredPictureLandsWhereItsTurnPushedByHandPutsIt(int flip, float dx, float dy, bool local)
    {
        var g = Screen();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var image = new Image(device.CreateTexture(4, 4), "turned");
        g.SetMatrix(new Matrix().PostScale(1.5f, 1.25f).PostTranslate(3.3f, -1.7f));
        if (local) g.BeginLocalCoordination(2.1f, 5.9f);
        var before = new float[9];
        var after = new float[9];
        g.GetScreenMatrix(null).GetValues(before);
        const float W = 12.3f, H = 9.7f;

        g.SetFlipMode(flip);
        g.DrawScaledImage(image, dx, dy, W, H, 0, 0, 3, 3);
        g.SetFlipMode(Graphics.FLIP_NONE);
        g.GetScreenMatrix(null).GetValues(after);
        // The device appends positions, so this count marks where the first picture ends and the
        // second, hand-turned one begins.
        int mirrored = device.Positions.Count;

        // The turn is about the middle of a picture placed at the origin, so the offset is
        // mirrored along with the picture. With a horizontal flip, dx = 10.5 and W = 12.3, it
        // covers x from -10.5 to 1.8 before the world matrix.
        var turn = flip == Graphics.FLIP_ROTATE_LEFT || flip == Graphics.FLIP_ROTATE_RIGHT
            ? new Matrix().SetRotate(-90, W / 2, H / 2)
            : new Matrix().SetScale((flip & Graphics.FLIP_HORIZONTAL) != 0 ? -1 : 1, (flip & Graphics.FLIP_VERTICAL) != 0 ? -1 : 1, W / 2, H / 2);
        g.PushMatrix(turn);
        g.DrawScaledImage(image, dx, dy, W, H, 0, 0, 3, 3);
        g.PopMatrix();

        // Without any recorded positions the loop below would compare nothing and pass.
        Assert.True(mirrored > 0);
        Assert.Equal(2 * mirrored, device.Positions.Count);
        for (int i = 0; i < mirrored; i++)
        {
            Assert.Equal(device.Positions[mirrored + i], device.Positions[i]);
            Assert.Equal(device.TexCoords[mirrored + i], device.TexCoords[i]);
        }
        Assert.Equal(before, after);
    }
}
