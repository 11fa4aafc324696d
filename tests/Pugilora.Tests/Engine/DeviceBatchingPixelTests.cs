using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>On a real GL context: what a batch kept across shapes draws, that a change between shapes
/// (a uniform of the same material, a scissor) still reaches the shapes after it and only those, and that
/// a batch goes on across a scissor only when neither scissor cuts it.</summary>
[Collection(DisplayCollection.NAME)]
public class DeviceBatchingPixelTests
{
    private readonly RenderWindowFixture fixture_;

    public DeviceBatchingPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    // Passes of the default shader with textures of their own, drawn by turns in one batch: each quad shows
    // its own texture, and the untextured one the vertex colour.
    [DisplayFact]
    public void MaterialsSharingABatchEachDrawTheirOwnTexture()
    {
        long flushes = 0;
        var shot = fixture_.Window.RunFrame(g =>
        {
            var red = g.CreateTexture(new PixelBuffer(1, 1, new[] { 0xFFFF0000u }), "red");
            var green = g.CreateTexture(new PixelBuffer(1, 1, new[] { 0xFF00FF00u }), "green");
            var a = new Material(g.DefaultShader) { Name = "a", MainTexture = red, State = RenderState.Opaque };
            var b = new Material(g.DefaultShader) { Name = "b", MainTexture = green, State = RenderState.Opaque };
            var plain = new Material(g.DefaultShader) { Name = "plain", State = RenderState.Opaque };
            g.SetPass(plain);
            g.DrawQuad(60, 0, 10, 10, 0, 0, 1, 1, new Vector4(0, 0, 1, 1));
            long before = g.FlushCount;
            for (int i = 0; i < 3; i++)
            {
                g.SetPass(a);
                g.DrawQuad(i * 20, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
                g.SetPass(b);
                g.DrawQuad(i * 20 + 10, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            }
            g.SetPass(plain);
            g.DrawQuad(60, 10, 10, 10, 0, 0, 1, 1, new Vector4(0, 0, 1, 1));
            flushes = g.FlushCount - before;
            var shot = g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            red.Dispose();
            green.Dispose();
            return shot;
        });

        Assert.Equal(0, flushes); // all eight quads went out in one batch, with the read-back
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(0xFF0000u, shot[i * 20 + 5, 5] & 0xFFFFFF);
            Assert.Equal(0x00FF00u, shot[i * 20 + 15, 5] & 0xFFFFFF);
        }
        Assert.Equal(0x0000FFu, shot[65, 5] & 0xFFFFFF);
        Assert.Equal(0x0000FFu, shot[65, 15] & 0xFFFFFF);
    }

    [DisplayFact]
    public void ChangesBetweenBatchedShapesReachOnlyTheShapesAfterThem()
    {
        long flushes = 0;
        var shot = fixture_.Window.RunFrame(g =>
        {
            var shader = g.FindShader("Test/BatchTint") ?? g.CompileShader("Test/BatchTint", null, """
                #version 330
                in vec2 fragTexCoord;
                in vec4 fragColor;
                uniform sampler2D texture0;
                uniform vec4 tint;
                out vec4 finalColor;
                void main() { finalColor = texture(texture0, fragTexCoord) * fragColor * tint; }
                """);
            var tinted = new Material(shader) { State = RenderState.Opaque };
            tinted.SetColor("tint", new Vector4(1, 0, 0, 1));
            g.SetPass(tinted);
            g.DrawQuad(0, 0, 20, 20, 0, 0, 1, 1, Vector4.One);
            tinted.SetColor("tint", new Vector4(0, 1, 0, 1));
            g.SetPass(tinted);
            g.DrawQuad(20, 0, 20, 20, 0, 0, 1, 1, Vector4.One);

            // Forty quads in one batch, then a scissor that cuts the next one in half.
            var plain = new Material(g.DefaultShader) { Name = "plain", State = RenderState.Opaque };
            long before = g.FlushCount;
            for (int i = 0; i < 40; i++)
            {
                g.SetPass(plain);
                g.DrawQuad(i * 5, 30, 4, 10, 0, 0, 1, 1, new Vector4(0, 0, 1, 1));
            }
            flushes = g.FlushCount - before;
            g.SetScissor(0, 50, 10, 20);
            g.DrawQuad(0, 50, 20, 20, 0, 0, 1, 1, Vector4.One);
            g.DisableScissor();
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });

        Assert.True(flushes <= 1, flushes + " batches for 40 quads of one pass");
        Assert.Equal(0xFF0000u, shot[10, 10] & 0xFFFFFF);
        Assert.Equal(0x00FF00u, shot[30, 10] & 0xFFFFFF);
        for (int i = 0; i < 40; i++) Assert.Equal(0x0000FFu, shot[i * 5 + 2, 35] & 0xFFFFFF);
        Assert.Equal(0x000000u, shot[2 * 5 + 4, 35] & 0xFFFFFF);
        Assert.Equal(0xFFFFFFu, shot[5, 60] & 0xFFFFFF);
        Assert.Equal(0x000000u, shot[15, 60] & 0xFFFFFF);
    }

    // A red shape drawn under the first scissor (none: the whole window), then a white quad at (100, 100)
    // under the second. The batch goes on only when both scissors hold the red shape; otherwise it is drawn
    // out first, and the red keeps the pixels the first scissor gave it.
    public static TheoryData<string, int[]?, int[], bool> Scissors => new()
    {
        { "quad held by both", null, new[] { 5, 5, 200, 200 }, true },
        { "quad reaching the new scissor's edge", null, new[] { 10, 10, 200, 200 }, true },
        { "quad a pixel past the new scissor", null, new[] { 11, 5, 200, 200 }, false },
        { "quad cut by the old scissor", new[] { 0, 0, 15, 100 }, new[] { 0, 0, 200, 200 }, false },
        { "quad cut by the old scissor, then none", new[] { 0, 0, 15, 100 }, Array.Empty<int>(), false },
        { "line along the new scissor's edge", null, new[] { 10, 20, 200, 200 }, false },
    };

    [DisplayTheory]
    [MemberData(nameof(Scissors))]
    public void ABatchGoesOnUnderANewScissorOnlyWhenNeitherScissorCutsIt(string red, int[]? first, int[] second, bool kept)
    {
        long flushes = -1;
        var shot = fixture_.Window.RunFrame(g =>
        {
            var plain = new Material(g.DefaultShader) { Name = "plain", State = RenderState.Opaque };
            g.SetPass(plain);
            if (first != null) g.SetScissor(first[0], first[1], first[2], first[3]);
            else g.DisableScissor();
            var colour = new Vector4(1, 0, 0, 1);
            if (red.StartsWith("line"))
            {
                g.Begin(PrimitiveType.Lines);
                g.Color(colour);
                g.Vertex(10, 20);
                g.Vertex(40, 20);
                g.End();
            }
            else
            {
                g.DrawQuad(10, 10, 10, 10, 0, 0, 1, 1, colour);
            }
            long before = g.FlushCount;
            if (second.Length == 0) g.DisableScissor();
            else g.SetScissor(second[0], second[1], second[2], second[3]);
            g.DrawQuad(100, 100, 10, 10, 0, 0, 1, 1, Vector4.One);
            flushes = g.FlushCount - before;
            g.DisableScissor();
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });

        Assert.Equal(kept ? 0 : 1, flushes);
        Assert.Equal(0xFFFFFFu, shot[105, 105] & 0xFFFFFF);
        if (red.StartsWith("line"))
        {
            Assert.Equal(0xFF0000u, shot[25, 20] & 0xFFFFFF | shot[25, 19] & 0xFFFFFF);
            return;
        }
        // The red quad's pixels are those of its own scissor, whichever batch drew them.
        Assert.Equal(0xFF0000u, shot[10, 10] & 0xFFFFFF);
        Assert.Equal(0xFF0000u, shot[14, 19] & 0xFFFFFF);
        Assert.Equal(first == null ? 0xFF0000u : 0u, shot[15, 15] & 0xFFFFFF);
        Assert.Equal(0u, shot[20, 15] & 0xFFFFFF);
        Assert.Equal(0u, shot[9, 15] & 0xFFFFFF);
    }
}
