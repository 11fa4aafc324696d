/*
 * Two checks of the warm-up. One runs RenderWarmUp.Run on a recording device, then draws strings
 * and watches FlushCount for uploads. The other steps a whole host and looks in each frame for
 * draws into the "warm-up" target. ProgramScope is disposed after each test, since the first one
 * replaces RenderHost.Device.
 */
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>The start-up warm-up leaves the shader variants and the glyphs ready and draws nothing anyone sees.</summary>
[Collection(DisplayCollection.NAME)]
public class RenderWarmUpTests : System.IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void AfterTheWarmUpTheUsualDrawingNeedsNoNewShaderAndNoGlyphUpload()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        using var text = TestAssets.Renderer();
        device.BeginFrame();
        // The strings below are drawn at 16, the one size handed over here.
        RenderWarmUp.Run(device, text, null, new[] { 16 });

        Assert.Null(device.CurrentTarget);
        Assert.DoesNotContain(device.Draws, d => !d.IsClear && d.Target == null);
        foreach (string name in new[] { "Velmo/Shape", "Velmo/Shape-Trans", "Velmo/GUI/ClippedShape" })
            Assert.True(device.FindShader(name) != null, name + " missing; " + string.Join(", ", System.Linq.Enumerable.Select(System.Linq.Enumerable.Where(device.Draws, d => !d.IsClear), d => d.Material)));

        text.DrawString(device, "a", 0, 0, 16, Vector4.One); // takes the text pass
        // Read after the "a", so that changing over to the text pass is not counted as an upload.
        long before = device.FlushCount;
        text.DrawString(device, "ピュジローラ ｽﾀｰﾄ、ようこそ! 123", 0, 0, 16, Vector4.One);
        Assert.Equal(before, device.FlushCount);
        // A kanji is not prepared: it is rasterised and uploaded on first use.
        text.DrawString(device, "漢", 0, 0, 16, Vector4.One);
        Assert.True(device.FlushCount > before);
        device.EndFrame();
    }

    [Fact]
    public void TheRootWarmsUpOnlyOnceItsFirstFrameIsShown()
    {
        using var run = new Pugilora.Tests.library.app.RootRun(() => new velmo.quarn.ui.FormBase(1));
        var device = run.Host.Graphics;
        // Draws holds the latest step's draws alone: the count is above zero after the second step
        // and zero again after the third.
        int warmUps() => System.Linq.Enumerable.Count(device.Draws, d => d.Target == "warm-up");
        run.Host.Step();
        Assert.Equal(0, warmUps());
        run.Host.Step();
        Assert.True(warmUps() > 0);
        run.Host.Step();
        Assert.Equal(0, warmUps());
    }
}
