using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>On a real GL context: what a batch kept across shapes draws, and that a change between shapes
/// (a uniform of the same material, a scissor) still reaches the shapes after it and only those.</summary>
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
}
