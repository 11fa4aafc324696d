using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class RecordingGraphicsDeviceTests
{
    // A stencil test for 1 against the window's stencil: untouched since the frame began (cleared to 0
    // when read), or cleared by the caller to 0 or to 1 (where the test cannot fail and is left off).
    [Theory]
    [InlineData(false, -1, ClearFlags.None, false)]
    [InlineData(true, -1, ClearFlags.Depth | ClearFlags.Stencil, true)]
    [InlineData(true, 0, ClearFlags.Depth | ClearFlags.Stencil, true)]
    [InlineData(true, 1, ClearFlags.None, false)]
    public void DepthAndStencilAreClearedOnceWhenAFirstDrawReadsThem(bool stencil, int callerStencil, ClearFlags expected, bool tested)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        for (int frame = 0; frame < 2; frame++)
        {
            g.BeginFrame();
            if (callerStencil >= 0) g.Clear(ClearFlags.Stencil, Vector4.Zero, stencil: callerStencil);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            var masked = new Material(g.DefaultShader) { Name = "masked", State = stencil ? RenderState.AlphaBlend.WithStencil(CompareFunction.Equal, 1, StencilOperation.Keep) : RenderState.Opaque };
            g.SetPass(masked);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            g.EndFrame();
            var clears = g.Draws.Where(d => d.IsClear && d.Clear != ClearFlags.Color).ToArray();
            Assert.True(clears.Length <= 1);
            Assert.Equal(expected, clears.Length == 0 ? ClearFlags.None : clears[0].Clear);
            // The clear comes before the first draw that tests the stencil, and after the one that does not.
            if (clears.Length == 1) Assert.Equal("masked", g.Draws[Array.IndexOf(g.Draws.ToArray(), clears[0]) + 1].Material);
            Assert.Equal(tested, g.Draws[^1].Applied.StencilEnabled);
        }
    }

    // What the back end is given for a wanted state, after the frame's opening and the draws listed:
    // "rect" opens the stencil as a rectangle clip does (depth 1, stencil 1 everywhere), "figure" writes
    // 0 into it as a figure mask does, "depth" writes depth, "target" binds a new render target.
    [Theory]
    [InlineData("rect", false, false, false)]
    [InlineData("rect figure", true, false, true)]
    [InlineData("rect figure rect", false, false, true)]
    [InlineData("rect depth", false, true, true)]
    [InlineData("rect depth rect", false, false, true)]
    [InlineData("", true, false, true)]
    [InlineData("target", true, false, false)]
    public void TestsThatCannotFailAreLeftOffAndTheOthersKept(string before, bool stencilKept, bool depthKept, bool cleared)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        var clipped = new Material(g.DefaultShader)
        {
            Name = "clipped",
            State = RenderState.AlphaBlend.WithDepth(CompareFunction.LessEqual, false).WithStencil(CompareFunction.NotEqual, 0, StencilOperation.Keep, 0xFF, 0),
        };
        var figure = new Material(g.DefaultShader) { Name = "figure", State = RenderState.Opaque.WithStencil(CompareFunction.Always, 0, StencilOperation.Replace) };
        var depth = new Material(g.DefaultShader) { Name = "depth", State = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true) };
        g.BeginFrame();
        foreach (string step in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "rect": g.Clear(ClearFlags.Depth | ClearFlags.Stencil, Vector4.Zero, 1f, 1); break;
                case "figure": g.SetPass(figure); g.DrawQuad(0, 0, 5, 5, 0, 0, 1, 1, Vector4.One); break;
                case "depth": g.SetPass(depth); g.DrawQuad(0, 0, 5, 5, 0, 0, 1, 1, Vector4.One, 0.5f); break;
                case "target": g.SetRenderTarget(g.CreateRenderTarget(8, 8)); break;
            }
        }
        g.SetPass(clipped);
        g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
        var last = g.Draws[^1];
        Assert.Equal(clipped.State, last.State);
        Assert.Equal(stencilKept, last.Applied.StencilEnabled);
        Assert.Equal(depthKept ? CompareFunction.LessEqual : CompareFunction.Always, last.Applied.DepthTest);
        // Whatever is left off, the rest of the state is given as wanted.
        Assert.Equal((clipped.State.BlendEnabled, clipped.State.SrcColor, clipped.State.ColorMask), (last.Applied.BlendEnabled, last.Applied.SrcColor, last.Applied.ColorMask));
        // Buffers are cleared only for a draw that reads them (a new target's were cleared as it was made).
        Assert.Equal(cleared, g.Draws.Any(d => d.IsClear && d.Clear != ClearFlags.Color));
        g.EndFrame();
    }

    // A target's depth written by the steps listed (each "x,y,w,h" a quad drawn with depth writes under
    // that scissor, "all" one without a scissor; "clear" and "half" a clear to 1 or 0.5 the next write
    // gives the back end), then cleared to 1 and written again: the clear covers the box of what was
    // written since the back end last cleared the buffer to that value, the whole target ("whole") where
    // the value outside that box is not known to be the one wanted.
    [Theory]
    [InlineData("2,3,10,5", "2,3,10,5")]
    [InlineData("2,3,10,5 20,1,4,4", "2,1,22,7")]
    [InlineData("2,3,10,5 all", "0,0,64,32")]
    [InlineData("all clear 2,3,10,5", "2,3,10,5")]
    [InlineData("2,3,10,5 half 4,4,2,2", "whole")]
    [InlineData("50,20,40,40", "50,20,14,12")]
    public void ATargetsDepthIsClearedWhereItWasWritten(string steps, string expected)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        var writes = new Material(g.DefaultShader) { Name = "writes", State = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true) };
        g.BeginFrame();
        g.SetRenderTarget(g.CreateRenderTarget(64, 32));
        g.SetPass(writes);
        foreach (string step in steps.Split(' '))
        {
            switch (step)
            {
                case "all":
                    g.DisableScissor();
                    break;
                case "half":
                case "clear":
                    g.Clear(ClearFlags.Depth, Vector4.Zero, step == "half" ? 0.5f : 1f);
                    continue;
                default:
                    int[] box = Array.ConvertAll(step.Split(','), int.Parse);
                    g.SetScissor(box[0], box[1], box[2], box[3]);
                    break;
            }
            g.DrawQuad(0, 0, 64, 32, 0, 0, 1, 1, Vector4.One, 0.5f);
        }
        int before = g.Draws.Count(d => d.IsClear && d.Clear != ClearFlags.Color);
        g.DisableScissor();
        g.Clear(ClearFlags.Depth, Vector4.Zero);
        g.DrawQuad(0, 0, 64, 32, 0, 0, 1, 1, Vector4.One, 0.2f);
        RecordedDraw[] clears = g.Draws.Where(d => d.IsClear && d.Clear != ClearFlags.Color).ToArray();
        Assert.Equal(before + 1, clears.Length);
        RecordedDraw clear = clears[^1];
        Assert.Equal(ClearFlags.Depth, clear.Clear);
        Assert.Equal(expected, clear.Scissor ? $"{clear.ScissorX},{clear.ScissorY},{clear.ScissorWidth},{clear.ScissorHeight}" : "whole");
        // Whatever the clear covered, the draw after it is under the scissor wanted: none.
        Assert.False(g.Draws[^1].Scissor);
        g.EndFrame();
    }

    [Fact]
    public void RecordsPrimitivesWithTheirPassStateAndTransformedVertices()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        Assert.True(g.Draws[0].IsClear);
        Assert.Equal(ClearFlags.Color, g.Draws[0].Clear);

        var tex = g.CreateTexture(4, 4, "tex");
        var m = new Material(g.DefaultShader) { Name = "add", MainTexture = tex, State = RenderState.Additive };
        g.SetPass(m);
        g.PushMatrix();
        g.MultMatrix(Matrix4x4.CreateTranslation(10, 5, 0));
        g.DrawQuad(1, 2, 3, 4, 0, 0, 1, 1, Vector4.One);
        g.PopMatrix();
        g.DrawQuad(1, 2, 3, 4, 0, 0, 1, 1, Vector4.One);

        var first = g.Draws[1];
        Assert.Equal(PrimitiveType.Quads, first.Primitive);
        Assert.Equal(4, first.VertexCount);
        Assert.Equal("add", first.Material);
        Assert.Equal("tex", first.Texture);
        Assert.Equal(BlendFactor.One, first.State.DstColor);
        Assert.Equal(new Vector3(11, 7, 0), g.Positions[first.FirstVertex]);
        Assert.Equal(new Vector3(14, 11, 0), g.Positions[first.FirstVertex + 2]);
        Assert.Equal(new Vector3(1, 2, 0), g.Positions[g.Draws[2].FirstVertex]);
        g.EndFrame();

        g.BeginFrame();
        Assert.Single(g.Draws);
    }

    // Each call keeps the state (wanted and given), projection, material and texture names and texture in
    // force as it was made, however calls of different states and projections take turns, whether the
    // records are read between the calls or only at the end, and from one frame to the next.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachCallKeepsTheStateProjectionAndNamesItWasMadeUnder(bool readBetween)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        var tex = g.CreateTexture(4, 4, "first name");
        var plain = new Material(g.DefaultShader) { Name = "plain", MainTexture = tex, State = RenderState.AlphaBlend };
        var added = new Material(g.DefaultShader) { Name = "added", State = RenderState.Additive };
        var wide = Matrix4x4.CreateOrthographicOffCenter(0, 200, 100, 0, -1, 1);
        for (int frame = 0; frame < 2; frame++)
        {
            g.BeginFrame();
            var pixel = g.Projection;
            var expected = new System.Collections.Generic.List<(bool, string, string?, RenderState, Matrix4x4, Texture?)>();
            void check()
            {
                var actual = g.Draws.Select((d, i) => (d.IsClear, d.Material, d.Texture, d.State, g.DrawProjections[i], g.DrawTextures[i])).Skip(1);
                Assert.Equal(expected, actual);
                Assert.All(g.Draws.Skip(1), d => Assert.Equal(d.IsClear ? added.State : d.State, d.Applied));
            }
            void draw(Material m, Matrix4x4 projection)
            {
                g.SetPass(m);
                g.SetProjection(projection);
                g.DrawQuad(0, 0, 5, 5, 0, 0, 1, 1, Vector4.One);
                expected.Add((false, m.Name, m.MainTexture?.Name, m.State, projection, m.MainTexture));
                if (readBetween) check();
            }
            draw(plain, pixel);
            draw(added, pixel);
            draw(added, wide);
            // A clear names the state wanted (not given yet: no primitive began under it) and the projection last given.
            g.SetPass(plain);
            g.Clear(ClearFlags.Color, Vector4.Zero);
            expected.Add((true, "clear", null, plain.State, wide, null));
            draw(plain, wide);
            tex.Name = "second name";
            draw(plain, pixel);
            draw(added, pixel);
            g.EndFrame();
            check();
        }
    }

    // A pop gives back the model matrix and the projection of its push at every level, whether they were
    // changed in between or not: the vertices after it are moved, and drawn under the projection, as before.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void APopGivesBackTheMatricesOfItsPush(bool moveInside, bool projectInside, bool projectBetween)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var pixel = g.Projection;
        var wide = Matrix4x4.CreateScale(0.5f) * pixel;
        var outer = Matrix4x4.CreateTranslation(3, 4, 0);
        g.MultMatrix(outer);
        g.PushMatrix();
        g.LoadIdentity();
        if (projectBetween) g.SetProjection(wide);
        var between = g.Projection;
        g.PushMatrix();
        if (moveInside) g.MultMatrix(Matrix4x4.CreateTranslation(50, 0, 0));
        if (projectInside) g.SetProjection(Matrix4x4.CreateScale(0.25f) * pixel);
        g.DrawQuad(1, 1, 1, 1, 0, 0, 1, 1, Vector4.One);
        g.PopMatrix();
        Assert.Equal((Matrix4x4.Identity, between), (g.ModelMatrix, g.Projection));
        g.DrawQuad(1, 1, 1, 1, 0, 0, 1, 1, Vector4.One);
        g.PopMatrix();
        Assert.Equal((outer, pixel), (g.ModelMatrix, g.Projection));
        g.DrawQuad(1, 1, 1, 1, 0, 0, 1, 1, Vector4.One);
        var quads = g.Draws.Select((d, i) => (d, i)).Where(x => !x.d.IsClear).ToArray();
        Assert.Equal(new[] { new Vector3(moveInside ? 51 : 1, 1, 0), new Vector3(1, 1, 0), new Vector3(4, 5, 0) },
            quads.Select(x => g.Positions[x.d.FirstVertex]));
        Assert.Equal(new[] { between, pixel }, quads.Skip(1).Select(x => g.DrawProjections[x.i]));
    }

    // An immediate draw of the library opens with the y-up pixel matrix of the bound target over the whole
    // window, and its pop gives back what was there: a target of another size has a matrix of its own.
    [Fact]
    public void ThePixelMatrixUpIsTheBoundTargetsAndItsPopGivesBackTheMatrices()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var target = g.CreateRenderTarget(32, 64);
        var moved = Matrix4x4.CreateTranslation(3, 4, 0);
        foreach (var (bound, width, height) in new[] { ((RenderTarget?)null, 100, 50), (target, 32, 64), (null, 100, 50) })
        {
            g.SetRenderTarget(bound);
            g.MultMatrix(moved);
            var before = g.Projection;
            g.PushPixelMatrixUp();
            var up = Coordinates.Ortho(0, width, 0, height, -Coordinates.NEAR_Z, -Coordinates.FAR_Z);
            Assert.Equal((up, Matrix4x4.Identity), (g.Projection, g.ModelMatrix));
            g.DrawQuad(1, 1, 1, 1, 0, 0, 1, 1, Vector4.One);
            Assert.Equal(up, g.DrawProjections[^1]);
            g.PopMatrix();
            Assert.Equal((before, moved), (g.Projection, g.ModelMatrix));
        }
    }

    // A mesh is drawn up to its first index outside its vertices, below them or beyond, wherever it lies.
    [Theory]
    [InlineData(new[] { 2, 1, 0, 0, 1, 2 }, 6)]
    [InlineData(new[] { 0, 1, 2, 2, 1, -1 }, 5)]
    [InlineData(new[] { 0, 1, 3, 2, 1, 0 }, 2)]
    [InlineData(new[] { -5, 1, 2 }, 0)]
    public void AMeshIsDrawnUpToItsFirstIndexOutsideItsVertices(int[] indices, int drawn)
    {
        var g = new RecordingGraphicsDevice();
        g.BeginFrame();
        var positions = new[] { new Vector3(1, 0, 0), new Vector3(2, 0, 0), new Vector3(3, 0, 0) };
        var mesh = new Mesh();
        mesh.SetVertices(positions, new Vector2[3], Array.Empty<Vector4>(), 3);
        mesh.SetIndices(indices, indices.Length);
        int start = g.Positions.Count;
        if (drawn < indices.Length) Assert.Throws<ArgumentOutOfRangeException>(() => g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.Identity));
        else g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.Identity);
        Assert.Equal(indices.Take(drawn).Select(i => positions[i]), g.Positions.Skip(start));
    }

    [Fact]
    public void TexturesTargetsAndShadersWorkAsCpuObjects()
    {
        var g = new RecordingGraphicsDevice();
        var tex = g.LoadTexture(ImageCodec.EncodePng(new PixelBuffer(2, 1, new uint[] { 0xFF102030, 0x80FFFFFF })), "png");
        Assert.Equal(0xFF102030u, tex.GetPixel(0, 0));
        Assert.Equal(0x80FFFFFFu, tex.GetPixel(1, 0));
        tex.SetPixel(0, 0, 0xFF000000);
        Assert.True(tex.IsDirty);
        tex.Apply();
        Assert.False(tex.IsDirty);
        var back = ImageCodec.Decode(g.EncodePng(tex));
        Assert.Equal(0xFF000000u, back[0, 0]);

        var rt = g.CreateRenderTarget(8, 8, name: "rt");
        Assert.True(rt.Texture.IsRenderTarget);
        Assert.Throws<InvalidOperationException>(() => rt.Texture.GetPixel(0, 0));
        g.SetRenderTarget(rt);
        Assert.Equal(8, g.TargetWidth);
        g.SetPass(g.DefaultMaterial);
        g.DrawQuad(0, 0, 8, 8, 0, 0, 1, 1, Vector4.One);
        Assert.Equal("rt", g.Draws[^1].Target);
        rt.Dispose();
        Assert.Null(g.CurrentTarget);

        var s = g.CompileShader("Custom/Thing", null, "void main() {}");
        Assert.Same(s, g.FindShader("Custom/Thing"));
        Assert.Null(g.FindShader("Custom/Other"));
    }

    [Fact]
    public void CamerasRenderInDepthOrderAndEqualDepthsInCreationOrder()
    {
        var g = new RecordingGraphicsDevice();
        var rt = g.CreateRenderTarget(4, 4);
        var order = new System.Collections.Generic.List<string>();
        void Add(string name, int depth) => g.CreateCamera(rt, depth).PostRender = _ => order.Add(name);
        Add("c", 3); Add("a", -100); Add("b", 3); Add("d", 10);
        var off = g.CreateCamera(rt, 0);
        off.Enabled = false;
        off.PostRender = _ => order.Add("off");
        g.BeginFrame();
        g.RenderCameras();
        Assert.Equal(new[] { "a", "c", "b", "d" }, order);
        Assert.Null(g.CurrentTarget);

        // A failing camera does not stop the later ones, and its failure comes out afterwards.
        order.Clear();
        g.CreateCamera(rt, -200).PostRender = _ => throw new InvalidOperationException("broken camera");
        var e = Assert.Throws<InvalidOperationException>(() => g.RenderCameras());
        Assert.Equal("broken camera", e.Message);
        Assert.Equal(new[] { "a", "c", "b", "d" }, order);
        Assert.Null(g.CurrentTarget);
    }

    // A frame that keeps more draws than any before grows the kept arrays in it (a town fuller than ever,
    // well into a year); with room made ahead as play comes back, up to twice the fullest frame, it keeps
    // them without allocating.
    [Fact]
    public void AFrameFullerThanAnyBeforeKeepsItsDrawsInTheRoomMadeAhead()
    {
        var mesh = new Mesh();
        mesh.SetVertices(new Vector3[64], new Vector2[64], Array.Empty<Vector4>(), 64);
        mesh.SetIndices(Enumerable.Range(0, 96).Select(i => i % 64).ToArray(), 96);
        long Frame(RecordingGraphicsDevice g, int meshes)
        {
            g.BeginFrame();
            long start = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < meshes; i++) g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.CreateTranslation(i, 0, 0));
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            g.EndFrame();
            return bytes;
        }
        RecordingGraphicsDevice Warm(bool reserve)
        {
            var g = new RecordingGraphicsDevice(100, 50);
            Frame(g, 4);
            Frame(g, 4);
            if (reserve) g.ReserveFrameRoom();
            return g;
        }
        Frame(Warm(true), 7);

        Assert.True(Frame(Warm(false), 7) > 0);
        Assert.Equal(0, Frame(Warm(true), 7));
    }

    [Fact]
    public void MeshesDrawEveryIndexAndRejectIndicesOutOfRange()
    {
        var g = new RecordingGraphicsDevice();
        g.BeginFrame();
        var mesh = new Mesh();
        var pos = new Vector3[70000];
        pos[69999] = new Vector3(1, 2, 3);
        mesh.SetVertices(pos, new Vector2[70000], Array.Empty<Vector4>(), 70000);
        mesh.SetIndices(new[] { 69999, 0, 1, 2, 3, 4 }, 6);
        g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.CreateTranslation(10, 0, 0));
        var d = g.Draws[^1];
        Assert.Equal(6, d.VertexCount);
        Assert.Equal(new Vector3(11, 2, 3), g.Positions[d.FirstVertex]);

        mesh.SetIndices(new[] { 0, 1, 70000 }, 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.Identity));
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetIndices(new[] { 0, 1 }, 2));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AMeshRecordsEveryIndexWithItsUvAndColourAndStopsAtTheFirstBadIndex(bool colored, bool moved)
    {
        var g = new RecordingGraphicsDevice();
        g.BeginFrame();
        var mesh = new Mesh();
        var pos = new[] { new Vector3(1, 2, 3), new Vector3(4, 5, 6), new Vector3(7, 8, 9) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f) };
        var colors = new[] { new Vector4(1, 0, 0, 1), new Vector4(0, 1, 0, 1), new Vector4(0, 0, 1, 0.5f) };
        mesh.SetVertices(pos, uv, colored ? colors : Array.Empty<Vector4>(), 3);
        mesh.SetIndices(new[] { 2, 0, 1, 1, 1, 0 }, 6);
        var transform = moved ? Matrix4x4.CreateTranslation(10, 20, 0) : Matrix4x4.Identity;
        var shift = moved ? new Vector3(10, 20, 0) : Vector3.Zero;
        g.DrawMesh(mesh, g.DefaultMaterial, transform);
        var d = g.Draws[^1];
        Assert.Equal((PrimitiveType.Triangles, 6), (d.Primitive, d.VertexCount));
        int[] order = { 2, 0, 1, 1, 1, 0 };
        for (int i = 0; i < order.Length; i++)
        {
            Assert.Equal(pos[order[i]] + shift, g.Positions[d.FirstVertex + i]);
            Assert.Equal(uv[order[i]], g.TexCoords[d.FirstVertex + i]);
            Assert.Equal(colored ? colors[order[i]] : Vector4.One, g.Colors[d.FirstVertex + i]);
        }

        // The list so far is recorded and closed, so the device is ready for the next primitive.
        mesh.SetIndices(new[] { 1, 2, 0, 0, 3, 1 }, 6);
        int before = g.Positions.Count;
        Assert.Throws<ArgumentOutOfRangeException>(() => g.DrawMesh(mesh, g.DefaultMaterial, transform));
        Assert.Equal((before, 4), (g.Draws[^1].FirstVertex, g.Draws[^1].VertexCount));
        Assert.Equal(before + 4, g.Positions.Count);
        Assert.Equal((g.Positions.Count, g.Positions.Count), (g.TexCoords.Count, g.Colors.Count));
        Assert.Equal(pos[0] + shift, g.Positions[^1]);
        g.DrawQuad(0, 0, 1, 1, 0, 0, 1, 1, Vector4.One);
        Assert.Equal(4, g.Draws[^1].VertexCount);
        g.EndFrame();
    }

    // A batch's arrays are refilled within the frame (an offscreen flushes and starts again): the record keeps
    // what each draw gave, in drawing order, whether the lists are read between draws or only at the end.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshKeepsWhatItDrewWhenItsArraysAreRefilledAndOrderHoldsAcrossReads(bool readBetween)
    {
        var g = new RecordingGraphicsDevice();
        g.BeginFrame();
        var pos = new[] { new Vector3(1, 2, 3), new Vector3(4, 5, 6), new Vector3(7, 8, 9) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f) };
        var colors = new[] { new Vector4(1, 0, 0, 1), new Vector4(0, 1, 0, 1), new Vector4(0, 0, 1, 1) };
        var mesh = new Mesh();
        mesh.SetVertices(pos, uv, colors, 3);
        mesh.SetIndices(new[] { 2, 1, 0 }, 3);
        int start = g.Positions.Count;
        g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.CreateTranslation(10, 0, 0));
        if (readBetween) Assert.Equal(new Vector3(17, 8, 9), g.Positions[start]);
        pos[2] = new Vector3(-1, -1, -1);
        uv[2] = Vector2.Zero;
        colors[2] = Vector4.Zero;
        g.DrawQuad(100, 100, 1, 1, 0, 0, 1, 1, new Vector4(0.5f));
        if (readBetween) Assert.Equal(start + 7, g.Positions.Count);
        g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.Identity);
        g.EndFrame();

        Assert.Equal(start + 10, g.Positions.Count);
        Assert.Equal(new[] { new Vector3(17, 8, 9), new Vector3(14, 5, 6), new Vector3(11, 2, 3) }, g.Positions.Skip(start).Take(3));
        Assert.Equal(new[] { new Vector2(0.5f, 0.6f), new Vector2(0.3f, 0.4f), new Vector2(0.1f, 0.2f) }, g.TexCoords.Skip(start).Take(3));
        Assert.Equal(new Vector4(0, 0, 1, 1), g.Colors[start]);
        Assert.Equal((new Vector3(100, 100, 0), new Vector4(0.5f)), (g.Positions[start + 3], g.Colors[start + 6]));
        Assert.Equal((new Vector3(-1, -1, -1), Vector4.Zero), (g.Positions[start + 7], g.Colors[start + 7]));
        Assert.Equal(new[] { start, start + 3, start + 7 }, g.Draws.Where(d => !d.IsClear).Select(d => d.FirstVertex));

        // A new frame starts the record again.
        g.BeginFrame();
        g.DrawMesh(mesh, g.DefaultMaterial, Matrix4x4.Identity);
        Assert.Equal((3, new Vector3(-1, -1, -1)), (g.Positions.Count, g.Positions[0]));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void PickedVerticesRecordAsTheirCoordinatesAndVerticesOneByOne(bool textured, bool moved)
    {
        var pos = new[] { new Vector3(1, 2, 7), new Vector3(3, 4, 7), new Vector3(5, 6, 7), new Vector3(8, 9, 7) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f), new Vector2(0.7f, 0.8f) };
        int[] order = { 0, 1, 2, 0, 2, 3 };
        var color = new Vector4(1, 0.5f, 0.25f, 1);
        RecordingGraphicsDevice Record(bool atOnce)
        {
            var g = new RecordingGraphicsDevice();
            g.BeginFrame();
            if (moved) g.MultMatrix(Matrix4x4.CreateTranslation(10, 20, 0));
            // A coordinate set before the list: without coordinates of their own the vertices take it.
            g.TexCoord(0.9f, 0.9f);
            g.Begin(PrimitiveType.Triangles);
            g.Color(color);
            if (atOnce) g.Vertices(pos, textured ? uv : null, order);
            else
            {
                foreach (int f in order)
                {
                    if (textured) g.TexCoord(uv[f].X, uv[f].Y);
                    g.Vertex(pos[f].X, pos[f].Y, 0);
                }
            }
            g.End();
            return g;
        }
        var one = Record(false);
        var all = Record(true);
        Assert.Equal(one.Draws[^1], all.Draws[^1]);
        Assert.Equal(one.Positions, all.Positions);
        Assert.Equal(one.TexCoords, all.TexCoords);
        Assert.Equal(one.Colors, all.Colors);
        Assert.Equal(moved ? new Vector3(11, 22, 0) : new Vector3(1, 2, 0), all.Positions[all.Draws[^1].FirstVertex]);
        Assert.Equal(textured ? uv[3] : new Vector2(0.9f, 0.9f), all.TexCoords[^1]);
        Assert.Throws<InvalidOperationException>(() => all.Vertices(pos, uv, order));
    }

    [Fact]
    public void TexturesRefuseOtherThreads()
    {
        var g = new RecordingGraphicsDevice();
        var tex = g.CreateTexture(2, 2);
        Assert.IsType<InvalidOperationException>(_onOtherThread(() => tex.SetPixel(0, 0, 1)));
        Assert.IsType<InvalidOperationException>(_onOtherThread(() => g.CreateTexture(2, 2)));
    }

    // A thread of its own: a pool task may run on the very thread that made the device.
    private static Exception? _onOtherThread(Action action)
    {
        Exception? caught = null;
        var t = new System.Threading.Thread(() => caught = Record.Exception(action));
        t.Start();
        t.Join();
        return caught;
    }

    [Fact]
    public void StateCannotChangeInsideAPrimitive()
    {
        var g = new RecordingGraphicsDevice();
        g.BeginFrame();
        g.Begin(PrimitiveType.Lines);
        Assert.Throws<InvalidOperationException>(() => g.SetPass(g.DefaultMaterial));
        Assert.Throws<InvalidOperationException>(() => g.SetRenderTarget(null));
        g.End();
        Assert.Throws<InvalidOperationException>(() => g.End());
    }
}

public class CoordinatesTests
{
    [Theory]
    [InlineData(0f, 0f, -1f, 1f)]     // top left of the target, front of the drawing range
    [InlineData(100f, 50f, 1f, -1f)]  // bottom right
    public void PixelMatrixIsYDownWithTheDrawingRangeInsideTheDepthRange(float x, float y, float ndcX, float ndcY)
    {
        var m = Coordinates.PixelMatrix(100, 50);
        var p = Vector4.Transform(new Vector4(x, y, 0, 1), m);
        Assert.Equal(ndcX, p.X, 4);
        Assert.Equal(ndcY, p.Y, 4);
        float front = Vector4.Transform(new Vector4(0, 0, 0, 1), m).Z, back = Vector4.Transform(new Vector4(0, 0, -100, 1), m).Z;
        Assert.True(front > -1 && front < back && back < 1, $"front {front}, back {back}");
    }

    [Fact]
    public void DepthForwardOrthoPutsSmallerZInFront()
    {
        var m = Coordinates.OrthoDepthForward(0, 10, 0, 10, 0, 1000);
        Assert.Equal(-1, Vector4.Transform(new Vector4(0, 0, 0, 1), m).Z, 4);
        Assert.Equal(1, Vector4.Transform(new Vector4(0, 0, 1000, 1), m).Z, 4);
        Assert.Equal(1, Vector4.Transform(new Vector4(0, 10, 0, 1), m).Y, 4); // y up
    }
    // A target that keeps its picture is drawn from (or from a copy of it) in frames that do not paint it: the
    // device keeps what its last paint drew (from its last colour clear), for a picture of those frames;
    // other targets keep nothing.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AKeptTargetsLastPaintOutlivesItsFrame(bool clearsAgain, int quads)
    {
        var g = new RecordingGraphicsDevice(16, 16);
        var kept = g.CreateRenderTarget(8, 8, name: "kept");
        kept.KeepsPicture = true;
        var other = g.CreateRenderTarget(8, 8, name: "other");
        g.SetPass(g.DefaultMaterial);

        g.BeginFrame();
        g.SetRenderTarget(kept);
        g.Clear(ClearFlags.Color, Vector4.Zero);
        g.DrawQuad(0, 0, 4, 4, 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
        g.SetRenderTarget(other);
        g.DrawQuad(0, 0, 8, 8, 0, 0, 1, 1, Vector4.One);
        g.SetRenderTarget(null);
        g.EndFrame();

        g.BeginFrame();
        g.SetRenderTarget(kept);
        if (clearsAgain) g.Clear(ClearFlags.Color, Vector4.Zero);
        g.DrawQuad(4, 4, 4, 4, 0, 0, 1, 1, new Vector4(0, 1, 0, 1));
        // A copy holds the paint as it stands; what the target gets later is not the copy's.
        Texture copy = g.CopyToTexture(kept);
        g.DrawQuad(0, 4, 4, 4, 0, 0, 1, 1, new Vector4(0, 0, 1, 1));
        g.SetRenderTarget(null);
        g.EndFrame();

        // Frames later, with nothing drawn into it since.
        g.BeginFrame();
        g.DrawQuad(0, 0, 16, 16, 0, 0, 1, 1, Vector4.One);
        g.EndFrame();
        g.BeginFrame();

        RecordingGraphicsDevice.TargetPaint copied = g.KeptPaintOf(copy)!;
        Assert.False(copy.IsRenderTarget);
        Assert.Equal(quads, copied.Draws.Count(d => !d.IsClear));
        Assert.Equal(quads + 1, g.KeptPaintOf(kept.Texture)!.Draws.Count(d => !d.IsClear));

        RecordingGraphicsDevice.TargetPaint paint = copied;
        var drawn = paint.Draws.Where(d => !d.IsClear).ToList();
        Assert.All(paint.Draws, d => Assert.Equal("kept", d.Target));
        // The last quad's vertices are its own, counted from the paint's first: green, in the bottom-right corner.
        RecordedDraw last = drawn[^1];
        Assert.Equal(new Vector4(0, 1, 0, 1), paint.Colors[last.FirstVertex]);
        Assert.InRange(last.FirstVertex + last.VertexCount, 1, paint.Positions.Count);
        Assert.Null(g.KeptPaintOf(other.Texture));

        kept.Dispose();
        Assert.Null(g.KeptPaintOf(kept.Texture));
        copy.Dispose();
        Assert.Null(g.KeptPaintOf(copy));
    }
}
