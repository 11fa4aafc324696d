using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>The device keeps one batch while pass, state, projection, viewport and scissor stay, and
/// draws it out once when one of them changes before the next primitive.</summary>
public class DeviceBatchingTests
{
    private static void Quad(IGraphicsDevice g, float x) => g.DrawQuad(x, 0, 4, 4, 0, 0, 1, 1, Vector4.One);

    [Fact]
    public void SettingTheSameStateAgainBeforeEveryShapeKeepsOneBatch()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var plain = new Material(g.DefaultShader) { Name = "plain" };
        g.SetPass(plain);
        Quad(g, 0);
        long before = g.FlushCount;
        for (int i = 1; i <= 100; i++)
        {
            // What the renderer's immediate path does around every shape.
            g.PushMatrix();
            g.SetProjection(Coordinates.PixelMatrix(100, 50));
            g.SetViewport(0, 0, 100, 50);
            g.SetPass(plain);
            g.SetRenderState(plain.State);
            g.DisableScissor();
            Quad(g, i);
            g.PopMatrix();
        }
        Assert.Equal(before, g.FlushCount);
        Assert.Equal(102, g.Draws.Count); // the frame's clear and 101 quads, each still recorded as drawn
    }

    // Materials of one shader that set nothing of their own differ only in the texture each primitive binds.
    [Fact]
    public void MaterialsOfOneShaderWithoutPropertiesShareTheBatch()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var red = g.CreateTexture(1, 1, "red");
        var box = new Material(g.DefaultShader) { Name = "box" };
        var glyphs = new Material(g.DefaultShader) { Name = "glyphs", MainTexture = red };
        g.SetPass(box);
        Quad(g, 0);
        long before = g.FlushCount;
        g.SetPass(glyphs);
        Quad(g, 10);
        g.SetPass(box);
        Quad(g, 20);
        Assert.Equal(before, g.FlushCount);
        Assert.Equal(("glyphs", "red"), (g.Draws[^2].Material, g.Draws[^2].Texture));
        Assert.Equal(("box", (string?)null), (g.Draws[^1].Material, g.Draws[^1].Texture));

        // One that sets a property of its own is bound, with the batch drawn out before it.
        var tinted = new Material(g.DefaultShader) { Name = "tinted" };
        tinted.SetColor("tint", Vector4.One);
        g.SetPass(tinted);
        Quad(g, 30);
        Assert.Equal(before + 1, g.FlushCount);

        // A pass of another shader under the same state draws the batch out too; going back and forth
        // between two passes before a primitive sees either leaves the batch alone.
        var other = new Material(g.CompileShader("Test/Other", null, "void main() {}")) { Name = "other" };
        g.SetPass(box);
        Quad(g, 40);
        long held = g.FlushCount;
        g.SetPass(other);
        g.SetPass(box);
        Quad(g, 50);
        Assert.Equal(held, g.FlushCount);
        g.SetPass(other);
        Quad(g, 60);
        Assert.Equal(held + 1, g.FlushCount);
        Assert.Equal(("other", box.State), (g.Draws[^1].Material, g.Draws[^1].Applied));
    }

    // The state given for a draw depends on what the depth buffer is known to hold: a change of projection
    // alone keeps it, and what changes that knowledge (a writing draw, a clear) has it worked out again.
    // Variants whose code draws what another program draws run that program under names of their own.
    [Fact]
    public void AShaderSharingAProgramBatchesWithItAndIsFoundByItsName()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var shared = g.ShareShader("Test/Shared", g.DefaultShader);
        var apart = new Material(g.CompileShader("Test/Shared2", null, "void main() {}")) { Name = "apart" };
        Assert.Same(shared, g.FindShader("Test/Shared"));
        Assert.Same(g.DefaultShader.Program, shared.Program);
        Assert.Equal("Test/Shared", shared.Name);
        var own = new Material(g.DefaultShader) { Name = "own" };
        var variant = new Material(shared) { Name = "variant" };
        g.SetPass(own);
        Quad(g, 0);
        long before = g.FlushCount;
        g.SetPass(variant);
        Quad(g, 10);
        g.SetPass(own);
        Quad(g, 20);
        Assert.Equal(before, g.FlushCount);
        Assert.Equal("variant", g.Draws[^2].Material);

        // A program compiled apart does not share, however alike its name.
        g.SetPass(apart);
        Quad(g, 30);
        Assert.Equal(before + 1, g.FlushCount);
    }

    // A flush with nothing batched since the last sends nothing to the rasteriser.
    [Fact]
    public void OnlyFlushesThatHoldAPrimitiveCountAsBatches()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        long start = g.FlushCount;
        g.Flush();
        g.SetScissor(0, 0, 10, 10);
        g.Flush();
        Assert.Equal(start, g.FlushCount);
        Quad(g, 0);
        g.Flush();
        g.Flush();
        Assert.Equal(start + 1, g.FlushCount);
        // Triangles straight from arrays are a batch's primitive too.
        var plain = new Material(g.DefaultShader) { Name = "plain" };
        g.DrawTriangles([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector2.Zero, Vector2.Zero, Vector2.Zero], ReadOnlySpan<Vector4>.Empty, [0, 1, 2], plain, Matrix4x4.Identity);
        g.Flush();
        Assert.Equal(start + 2, g.FlushCount);
        g.EndFrame();
    }

    [Fact]
    public void TheStateGivenFollowsTheDepthKnowledgeAcrossProjectionChanges()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var tested = new Material(g.DefaultShader) { Name = "tested", State = RenderState.AlphaBlend.WithDepth(CompareFunction.LessEqual, false) };
        var writer = new Material(g.DefaultShader) { Name = "writer", State = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true) };
        var projection = g.Projection;
        var other = Matrix4x4.CreateScale(2) * projection;
        CompareFunction Draw(Material m, Matrix4x4 p)
        {
            g.SetPass(m);
            g.SetProjection(p);
            Quad(g, 0);
            return g.Draws[^1].Applied.DepthTest;
        }
        g.Clear(ClearFlags.Depth, Vector4.Zero, 1f);
        Assert.Equal(CompareFunction.Always, Draw(tested, projection));
        Assert.Equal(CompareFunction.Always, Draw(tested, other));
        Draw(writer, other);
        Assert.Equal(CompareFunction.LessEqual, Draw(tested, other));
        Assert.Equal(CompareFunction.LessEqual, Draw(tested, projection));
        g.Clear(ClearFlags.Depth, Vector4.Zero, 1f);
        Assert.Equal(CompareFunction.Always, Draw(tested, other));
    }

    public static TheoryData<string> Changes => new() { "state", "pass", "property", "projection", "viewport", "scissor" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeBetweenTwoShapesDrawsTheBatchOutOnceAndReachesTheSecond(string change)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var a = new Material(g.DefaultShader) { Name = "a" };
        a.SetFloat("k", 1);
        g.SetPass(a);
        Quad(g, 0);
        long before = g.FlushCount;
        switch (change)
        {
            case "state": g.SetRenderState(RenderState.Additive); break;
            case "pass": g.SetPass(new Material(g.DefaultShader) { Name = "b" }); break;
            case "property": a.SetFloat("k", 2); g.SetPass(a); break;
            case "projection": g.SetProjection(Matrix4x4.CreateScale(2) * g.Projection); break;
            case "viewport": g.SetViewport(0, 0, 50, 50); break;
            case "scissor": g.SetScissor(1, 2, 30, 40); break;
        }
        // Noting a change draws nothing yet: a change that no primitive sees costs no batch.
        Assert.Equal(before, g.FlushCount);
        Quad(g, 10);
        Assert.Equal(before + 1, g.FlushCount);
        Quad(g, 20);
        Assert.Equal(before + 1, g.FlushCount);

        var second = g.Draws[^1];
        if (change == "state") Assert.Equal(BlendFactor.One, second.State.DstColor);
        if (change == "pass") Assert.Equal("b", second.Material);
        if (change == "scissor") Assert.Equal((true, 1, 2, 30, 40), (second.Scissor, second.ScissorX, second.ScissorY, second.ScissorWidth, second.ScissorHeight));
    }

    public static TheoryData<string> Reversible => new() { "state", "pass", "projection", "viewport", "scissor", "scissor off" };

    // A primitive that begins under what the last one had skips comparing them, so every setter must own up
    // to a change, also a change back to what the back end had two shapes before.
    [Theory]
    [MemberData(nameof(Reversible))]
    public void AChangeAndAChangeBackEachReachTheShapesAfterThem(string change)
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var a = new Material(g.DefaultShader) { Name = "a" };
        var b = new Material(g.DefaultShader) { Name = "b", State = RenderState.Opaque };
        b.SetFloat("k", 1);
        g.SetPass(a);
        if (change == "scissor off") g.SetScissor(1, 2, 30, 40);
        var projection = g.Projection;
        void Set(bool changed)
        {
            switch (change)
            {
                case "state": g.SetRenderState(changed ? RenderState.Additive : a.State); break;
                case "pass": g.SetPass(changed ? b : a); break;
                case "projection": g.SetProjection(changed ? Matrix4x4.CreateScale(2) * projection : projection); break;
                case "viewport": g.SetViewport(0, 0, changed ? 50 : 100, 50); break;
                case "scissor": if (changed) g.SetScissor(1, 2, 30, 40); else g.DisableScissor(); break;
                case "scissor off": if (changed) g.DisableScissor(); else g.SetScissor(1, 2, 30, 40); break;
            }
        }
        Quad(g, 0);
        var first = g.Draws[^1];
        var firstProjection = g.DrawProjections[^1];
        long before = g.FlushCount;
        Set(true);
        Set(true);
        Quad(g, 10);
        var changedDraw = g.Draws[^1];
        var changedProjection = g.DrawProjections[^1];
        Set(false);
        Quad(g, 20);
        Quad(g, 30);
        Assert.Equal(before + 2, g.FlushCount);
        Assert.Equal(first, g.Draws[^1] with { FirstVertex = first.FirstVertex });
        Assert.Equal(firstProjection, g.DrawProjections[^1]);
        switch (change)
        {
            case "state": Assert.Equal(RenderState.Additive, changedDraw.Applied); break;
            case "pass": Assert.Equal(("b", RenderState.Opaque), (changedDraw.Material, changedDraw.Applied)); break;
            case "projection": Assert.Equal(Matrix4x4.CreateScale(2) * projection, changedProjection); break;
            case "scissor": Assert.Equal((true, 30), (changedDraw.Scissor, changedDraw.ScissorWidth)); break;
            case "scissor off": Assert.False(changedDraw.Scissor); break;
        }
    }

    // A depth clear waits for the first draw that reads the depth; a clear asked for after the state was
    // already given still reaches that draw.
    [Fact]
    public void AClearAskedForUnderAStateTheBackEndHasReachesTheNextReadingDraw()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        var depth = new Material(g.DefaultShader) { Name = "depth", State = RenderState.AlphaBlend.WithDepth(CompareFunction.LessEqual, true) };
        g.SetPass(depth);
        Quad(g, 0);
        int clears = CountClears(g);
        g.Clear(ClearFlags.Depth, Vector4.Zero, 0.5f);
        Quad(g, 10);
        Assert.Equal(clears + 1, CountClears(g));
        var clear = g.Draws[^2];
        Assert.Equal((true, ClearFlags.Depth), (clear.IsClear, clear.Clear));
    }

    private static int CountClears(RecordingGraphicsDevice g)
    {
        int n = 0;
        foreach (var d in g.Draws) if (d.IsClear && (d.Clear & ClearFlags.Depth) != 0) n++;
        return n;
    }

    [Fact]
    public void ATargetChangeSendsViewportScissorAndProjectionAgain()
    {
        var g = new RecordingGraphicsDevice(100, 50);
        g.BeginFrame();
        g.SetScissor(0, 0, 10, 10);
        Quad(g, 0);
        var rt = g.CreateRenderTarget(8, 8, name: "rt");
        g.SetRenderTarget(rt);
        g.SetScissor(0, 0, 10, 10); // the same numbers, but rows of another target
        long before = g.FlushCount;
        Quad(g, 0);
        // Nothing was batched under the new target before the quad, so the commit draws no batch out.
        Assert.Equal(before, g.FlushCount);
        Assert.Equal(("rt", true), (g.Draws[^1].Target, g.Draws[^1].Scissor));
        g.SetRenderTarget(null);
        rt.Dispose();
        g.EndFrame();
    }
}
