using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class RecordingGraphicsDeviceTests
{
    [Theory]
    [InlineData(false, false, ClearFlags.None)]
    [InlineData(true, false, ClearFlags.Depth | ClearFlags.Stencil)]
    [InlineData(true, true, ClearFlags.Depth)]
    public void DepthAndStencilAreClearedOnceBeforeTheFirstDrawThatUsesThem(bool stencil, bool stencilClearedByCaller, ClearFlags expected)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        for (int frame = 0; frame < 2; frame++)
        {
            g.BeginFrame();
            if (stencilClearedByCaller) g.Clear(ClearFlags.Stencil, Vector4.Zero);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            var masked = new Material(g.DefaultShader) { Name = "masked", State = stencil ? RenderState.AlphaBlend.WithStencil(CompareFunction.Equal, 1, StencilOperation.Keep) : RenderState.Opaque };
            g.SetPass(masked);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            g.EndFrame();
            var lazy = ClearFlags.None;
            int clears = 0;
            foreach (var d in g.Draws)
            {
                if (!d.IsClear || d.Clear == ClearFlags.Color || (stencilClearedByCaller && d.Clear == ClearFlags.Stencil)) continue;
                lazy |= d.Clear;
                clears++;
            }
            Assert.Equal(expected, lazy);
            Assert.True(clears <= 1);
        }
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
}
