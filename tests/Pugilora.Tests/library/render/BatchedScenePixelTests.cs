using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>One scene of overlapping shapes, clips, blending and transforms: drawn at once and drawn
/// batched inside a GL render section, the frames must be the same pixel for pixel.</summary>
[Collection(DisplayCollection.NAME)]
public class BatchedScenePixelTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private readonly RenderWindowFixture fixture_;

    public BatchedScenePixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    private static void Scene(Graphics g)
    {
        g.SetColor(Graphics.NAVY);
        g.FillRect(0, 0, W, H);
        g.SetColor(Graphics.RED);
        g.FillRect(20, 20, 120, 80);
        g.SetColor(Graphics.LIME);
        g.FillTriangle(60, 40, 200, 60, 90, 160);
        g.SetColor(Graphics.YELLOW);
        g.DrawRect(10, 10, 150, 100);
        g.DrawLine(0, 200, 300, 120, 3);
        g.PushClip(100, 30, 120, 120);
        g.SetColor(Graphics.AQUA);
        g.FillRoundRect(80, 50, 150, 90, 10);
        g.PopClip();
        g.SetRenderMode(Graphics.OP_ADD, 128, 128);
        g.SetColor(Graphics.WHITE);
        g.FillRect(150, 100, 100, 100);
        g.SetRenderMode();
        g.PushMatrix(Matrix.RotateTemporary(25, 250, 60));
        g.SetColor(Graphics.FUCHSIA);
        g.FillRect(230, 40, 40, 40);
        g.PopMatrix();
        g.SetColor(Graphics.SILVER);
        g.FillArc(200, 150, 60, 60, 0, 270);
    }

    [DisplayFact]
    public void ImmediateAndBatchedFramesAreTheSame()
    {
        var immediate = ShapePixelTests.Paint(fixture_, false, Scene);
        var batched = ShapePixelTests.Paint(fixture_, true, Scene);
        int wrong = 0;
        string first = "";
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                if (immediate[x, y] == batched[x, y]) continue;
                if (wrong++ == 0) first = $"({x}, {y}) {immediate[x, y]:X8} / {batched[x, y]:X8}";
            }
        }
        Assert.True(wrong == 0, $"{wrong} pixels differ, first {first}");
        // The scene really drew: the blended square is neither of its inputs.
        Assert.NotEqual(immediate[10 + 150, 150], immediate[5, 230]);
    }
}

/// <summary>The start-up depth probe on a real GL device.</summary>
[Collection(DisplayCollection.NAME)]
public class DepthProbeTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private readonly RenderWindowFixture fixture_;

    public DepthProbeTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    [DisplayFact]
    public void ARealDeviceRendersTheProbeAndKeeps24Bits()
    {
        var (verdict, bits) = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            bool v = velmo.quarn.Canvas.ProbeDepth();
            return (v, Graphics.DepthBits);
        });
        Assert.True(verdict);
        Assert.Equal((24, 24), (bits, Offscreen.DepthBits));
    }
}
