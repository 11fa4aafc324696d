using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// A kept target read by several draws of a frame is painted once that frame: the camera's blur reads its
/// target's picture as it stood before the blurred copy came back into it, pass after pass, the window then
/// shows the target twice, and a target drawn into itself reads its picture so far; the passes an earlier
/// frame left in the blur's own target are hidden by the last and not painted; the pixels are the device's.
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

    // Paints the frame, counting the kept targets' draws painted; both halves of the window show the same rows.
    private static PixelBuffer _paint(RecordingGraphicsDevice device, out int draws)
    {
        int before = FramePainter.TargetDraws;
        PixelBuffer picture = FramePainter.Paint(device);
        draws = FramePainter.TargetDraws - before;
        for (int y = 0; y < H / 2; y++)
        {
            for (int x = 0; x < W; x++)
            {
                Assert.Equal(picture[x, y], picture[x, y + H / 2]);
            }
        }
        return picture;
    }

    // A channel of a column of the halves (dark left of the middle, pale from it) after that many passes of
    // the blur: its taps half a texel off each way read each pass's picture a quarter, a half and a quarter.
    private static uint _blurred(int column, int passes)
    {
        uint pixel = 0xFF000000;
        for (int channel = 0; channel < 3; channel++)
        {
            var row = new double[W];
            for (int x = 0; x < W; x++)
            {
                row[x] = (x < W / 2 ? DARK : PALE)[channel] * 255;
            }
            for (int p = 0; p < passes; p++)
            {
                var next = new double[W];
                for (int x = 0; x < W; x++)
                {
                    next[x] = Math.Round((row[Math.Max(0, x - 1)] + 2 * row[x] + row[Math.Min(W - 1, x + 1)]) / 4);
                }
                row = next;
            }
            pixel |= (uint)row[column] << (16 - 8 * channel);
        }
        return pixel;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void ABlurredTargetShownTwiceIsPaintedOnceAndShowsTheBlur(int frames, int passes)
    {
        var device = new RecordingGraphicsDevice(W, H) { KeepsEveryPicture = true };
        RenderTarget town = device.CreateRenderTarget(W, H, TextureFilter.Bilinear, "town");
        OffscreenCamera camera = device.CreateCamera(town, 0);
        camera.Projection = Matrix4x4.CreateOrthographicOffCenter(0, W, 0, H, -1, 1);
        camera.BlurIterations = 1;
        bool paints = true;
        camera.PostRender = _ =>
        {
            if (paints)
            {
                device.SetPass(device.DefaultMaterial);
                device.DrawQuad(0, 0, W / 2, H, 0, 0, 1, 1, DARK);
                device.DrawQuad(W / 2, 0, W / 2, H, 0, 0, 1, 1, PALE);
            }
        };
        // Each frame the town is painted afresh and blurred; a pass after the first paints nothing and blurs
        // the picture again, as the town's target does for a few passes once a screen stands over it.
        for (int f = 0; f < frames; f++)
        {
            if (f > 0)
            {
                device.BeginFrame();
            }
            for (int p = 0; p < passes; p++)
            {
                paints = p == 0;
                camera.ClearFlags = paints ? ClearFlags.Color : ClearFlags.None;
                device.RenderCamera(camera);
            }
        }
        _showTwice(device, town);

        PixelBuffer picture = _paint(device, out int draws);

        for (int x = W / 2 - 4; x < W / 2 + 4; x++)
        {
            Assert.True(picture[x, 5] == _blurred(x, passes), $"column {x} is {picture[x, 5]:X8}, not {_blurred(x, passes):X8}");
        }
        // The town's two halves and each pass's blur and copy, once.
        Assert.Equal(2 + 2 * passes, draws);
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

        PixelBuffer picture = _paint(device, out int draws);

        Assert.Equal(0xFFE0C0A0u, picture[1, 5]);
        Assert.Equal(0xFF204060u, picture[8, 5]);
        Assert.Equal(0xFF204060u, picture[W / 2 + 1, 5]);
        Assert.Equal(0xFF204060u, picture[W - 1, 5]);
        Assert.Equal(3, draws);
    }
}
