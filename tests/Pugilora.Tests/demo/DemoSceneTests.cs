/*
 * Checks the demo scene twice over: with a recording device that needs no window, and in the real
 * window of the display fixture. Both classes measure that repeated frames allocate zero bytes,
 * and the windowed one also reads the pixels back to find the title. Each test wraps a graphics
 * device in a FakeEngine and passes it to DemoScene.Draw.
 */
using System;
using Pugilora.demo;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.demo;

public class DemoSceneTests
{
    /// <summary>
    /// Static, so one renderer serves the class; the test holds a lock on it for as long as it
    /// draws.
    /// </summary>
    private static readonly TextRenderer text_ = new(TestAssets.FontBytes);

    [Fact]
    public void DrawingAFrameAllocatesNothingOnceWarm()
    {
        lock (text_)
        {
            var engine = new FakeEngine(new RecordingGraphicsDevice(480, 800), text_, new FakeInput());
            var g = engine.Graphics;
            long frame = 0;
            // The frame number runs from 0 to 49 and starts again, so later rounds draw the same
            // frames as the first.
            long allocated = SteadyState.BytesPerWindow(() => { g.BeginFrame(); DemoScene.Draw(engine, frame++ % 50, 0, 0, 480, 800, 2); g.EndFrame(); }, 50);
            Assert.Equal(0, allocated);
            Assert.True(((RecordingGraphicsDevice)g).Draws.Count > 10);
        }
    }
}

[Collection(DisplayCollection.NAME)]
public class DemoSceneRenderTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private readonly RenderWindowFixture fixture_;

    public DemoSceneRenderTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    [DisplayFact]
    public void TheSceneShowsItsTitle()
    {
        var text = TestAssets.Renderer();
        var shot = fixture_.Window.RunFrame(g =>
        {
            var engine = new FakeEngine(g, text, new FakeInput());
            DemoScene.Draw(engine, 0, 0, 0, g.ScreenWidth, g.ScreenHeight, 2);
            return g.ReadPixels(0, 0, g.ScreenWidth, g.ScreenHeight);
        });
        if (Environment.GetEnvironmentVariable("PUGILORA_SHOT") is { Length: > 0 } dump) System.IO.File.WriteAllBytes(dump, ImageCodec.EncodePng(shot));
        // The title is drawn in gold: some pixels of its band are strongly yellow.
        int gold = 0;
        // The band starts at 12% of the height and is 60 rows deep: a shot 800 high is searched
        // from row 96 to row 155.
        int top = (int)(shot.Height * 0.12f);
        for (int y = top; y < top + 60; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                uint c = shot[x, y];
                // Red is in bits 16 to 23, green in 8 to 15, blue in the lowest eight: 0xFFD700
                // (255, 215, 0) counts, white fails on its blue.
                if (((c >> 16) & 0xFF) > 200 && ((c >> 8) & 0xFF) > 170 && (c & 0xFF) < 120) gold++;
            }
        Assert.True(gold > 50, $"{gold} title pixels");
        text.Dispose();
    }

    [DisplayFact]
    public void FramesOnTheRealDeviceAllocateNothingOnceWarm()
    {
        var text = TestAssets.Renderer();
        FakeEngine? engine = null;
        long bytes = fixture_.Window.MeasureFrames(5, 40, (g, f) =>
        {
            // Made at the first frame, when the device is at hand, and kept: a new engine in each
            // frame would itself allocate.
            engine ??= new FakeEngine(g, text, new FakeInput());
            DemoScene.Draw(engine, f, 0, 0, g.ScreenWidth, g.ScreenHeight, 2);
        });
        Assert.Equal(0, bytes);
        text.Dispose();
    }
}
