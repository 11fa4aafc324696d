using System;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// The painter tests depth as GL does for layers that stand a float's last step apart deep in a long depth
/// range (the bout's arena: a camera some million and a half units deep, its layers a tenth of a unit
/// apart): the layer behind is hidden wholly, not at scattered pixels.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class FramePainterDepthTests
{
    private const int W = 64, H = 48;
    private static readonly Vector4 RED = new(1, 0, 0, 1), BLACK = new(0, 0, 0, 1), BLUE = new(0, 0, 1, 1);

    private readonly RenderWindowFixture fixture_;

    public FramePainterDepthTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    // The arena's layering: a backdrop, then a dark fill a step behind it (hidden), then a figure well in front
    // over the backdrop's left half. Each layer is flat, as the arena's sprites are.
    private static void _layers(IGraphicsDevice g)
    {
        int w = g.ScreenWidth, h = g.ScreenHeight;
        g.SetProjection(Coordinates.OrthoDepthForward(0, w, h, 0, 1, 1.5e6f));
        g.Clear(ClearFlags.Color | ClearFlags.Depth, new Vector4(0, 1, 0, 1));
        var state = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true);
        var plain = new Material(g.DefaultShader) { Name = "layer", State = state };
        g.SetPass(plain);
        g.DrawQuad(0, 0, w, h, 0, 0, 1, 1, RED, 1498975.75f);
        g.DrawQuad(0, 0, w, h, 0, 0, 1, 1, BLACK, 1498975.875f);
        g.DrawQuad(0, 0, w / 2, h, 0, 0, 1, 1, BLUE, 1498960.5f);
        g.Flush();
    }

    private static void _assertLayers(PixelBuffer shot, string who)
    {
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                uint expected = x < shot.Width / 2 ? 0x0000FFu : 0xFF0000u;
                Assert.True((shot[x, y] & 0xFFFFFF) == expected, $"{who}: pixel ({x}, {y}) is {shot[x, y] & 0xFFFFFF:X6}, not {expected:X6}");
            }
        }
    }

    [Fact]
    public void ALayerAStepBehindStaysHiddenEverywhere()
    {
        var device = new RecordingGraphicsDevice(W, H);
        _layers(device);
        _assertLayers(FramePainter.Paint(device), "painter");
    }

    // What GL itself draws for the same layers, so that the painter's answer is GL's and not only its own.
    [DisplayFact]
    public void GlHidesTheLayerAStepBehindAsThePainterDoes()
    {
        PixelBuffer shot = fixture_.Window.RunFrame(g =>
        {
            _layers(g);
            return g.ReadPixels(0, 0, g.ScreenWidth, g.ScreenHeight);
        });
        _assertLayers(shot, "GL");
    }
}
