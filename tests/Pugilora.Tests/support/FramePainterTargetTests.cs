using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// A kept target read by several draws of a frame is painted once that frame: the camera's blur reads its
/// target's picture as it stood before the blurred copy came back into it, the window then shows the target
/// twice, and a target drawn into itself reads its picture so far; the pixels are the device's.
/// </summary>
public class FramePainterTargetTests
{
    private const int W = 64, H = 40;

    // Colours a byte exactly, so that a blur's means of them come out whole bytes.
    private static readonly Vector4 DARK = new(32 / 255f, 64 / 255f, 96 / 255f, 1), PALE = new(224 / 255f, 192 / 255f, 160 / 255f, 1);

    private static Material _showing(RecordingGraphicsDevice device, Texture texture) =>
        new(device.DefaultShader) { Name = "show", State = RenderState.Opaque, MainTexture = texture };

    // The window shows the target twice: its top half in the window's top half, the same rows again below.
    private static void _showTwice(RecordingGraphicsDevice device, RenderTarget target)
    {
        device.SetRenderTarget(null);
        device.SetProjection(Matrix4x4.CreateOrthographicOffCenter(0, W, H, 0, -1, 1));
        device.SetPass(_showing(device, target.Texture));
        device.DrawQuad(0, 0, W, H / 2, 0, 0, 1, 0.5f, Vector4.One);
        device.DrawQuad(0, H / 2, W, H / 2, 0, 0, 1, 0.5f, Vector4.One);
        device.Flush();
    }

    // Paints the frame, counting the kept targets' paints; both halves of the window show the same rows.
    private static PixelBuffer _paint(RecordingGraphicsDevice device, out int paints)
    {
        int before = FramePainter.TargetPaints;
        PixelBuffer picture = FramePainter.Paint(device);
        paints = FramePainter.TargetPaints - before;
        for (int y = 0; y < H / 2; y++)
        {
            for (int x = 0; x < W; x++)
            {
                Assert.Equal(picture[x, y], picture[x, y + H / 2]);
            }
        }
        return picture;
    }

    [Fact]
    public void ABlurredTargetShownTwiceIsPaintedOnceAndShowsTheBlur()
    {
        var device = new RecordingGraphicsDevice(W, H) { KeepsEveryPicture = true };
        RenderTarget town = device.CreateRenderTarget(W, H, TextureFilter.Bilinear, "town");
        OffscreenCamera camera = device.CreateCamera(town, 0);
        camera.Projection = Matrix4x4.CreateOrthographicOffCenter(0, W, 0, H, -1, 1);
        camera.BlurIterations = 1;
        camera.PostRender = _ =>
        {
            device.SetPass(device.DefaultMaterial);
            device.DrawQuad(0, 0, W / 2, H, 0, 0, 1, 1, DARK);
            device.DrawQuad(W / 2, 0, W / 2, H, 0, 0, 1, 1, PALE);
        };
        device.RenderCamera(camera);
        _showTwice(device, town);

        PixelBuffer picture = _paint(device, out int paints);

        // The taps stand half a texel off each way, so the columns at the edge take a quarter of the other side.
        uint[] row = [0xFF204060, 0xFF506070, 0xFFB0A090, 0xFFE0C0A0];
        for (int i = 0; i < row.Length; i++)
        {
            int x = W / 2 - 2 + i;
            Assert.True(picture[x, 5] == row[i], $"column {x} is {picture[x, 5]:X8}, not {row[i]:X8}");
        }
        // The town's target and the blur's own, each once.
        Assert.Equal(2, paints);
    }

    [Fact]
    public void ATargetDrawnIntoItselfShownTwiceIsPaintedOnce()
    {
        var device = new RecordingGraphicsDevice(W, H) { KeepsEveryPicture = true };
        RenderTarget target = device.CreateRenderTarget(W, H, TextureFilter.Point, "self");
        device.SetRenderTarget(target);
        device.SetProjection(Matrix4x4.CreateOrthographicOffCenter(0, W, H, 0, -1, 1));
        device.SetPass(device.DefaultMaterial);
        device.DrawQuad(0, 0, W / 2, H, 0, 0, 1, 1, DARK);
        // Its left half as it stands, copied into its right half, then a pale stripe over the left: the copy
        // read the left half before the stripe.
        device.SetPass(_showing(device, target.Texture));
        device.DrawQuad(W / 2, 0, W / 2, H, 0, 0, 0.5f, 1, Vector4.One);
        device.SetPass(device.DefaultMaterial);
        device.DrawQuad(0, 0, 4, H, 0, 0, 1, 1, PALE);
        _showTwice(device, target);

        PixelBuffer picture = _paint(device, out int paints);

        Assert.Equal(0xFFE0C0A0u, picture[1, 5]);
        Assert.Equal(0xFF204060u, picture[8, 5]);
        Assert.Equal(0xFF204060u, picture[W / 2 + 1, 5]);
        Assert.Equal(0xFF204060u, picture[W - 1, 5]);
        Assert.Equal(1, paints);
    }
}
