using System;
using System.Diagnostics;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the image pipeline costs per draw, on the recording device so that the library's own work and
/// the device's recording are counted but no GPU waits: a paint of the screen context that draws
/// <see cref="BATCHED"/> pictures batched (in runs of one picture, some mirrored, some under a moved
/// origin) and <see cref="IMMEDIATE"/> pictures at once. The machine is shared, so it prints the best and
/// the middle of several slices rather than one figure.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --images
/// </summary>
internal static class ImageDrawBenchmark
{
    public const int BATCHED = 400;
    public const int IMMEDIATE = 100;
    private const int PICTURES = 8;
    private const int WARM_UP = 3_000;
    private const int SLICES = 15;
    private const int FRAMES = 1_000;

    public static void Run()
    {
        velmo.common.cfg.Config.Create(typeof(cfg.MyConfig));
        var device = new RecordingGraphicsDevice(720, 1280);
        RenderHost.Device = device;
        var pictures = new Image[PICTURES];
        for (int i = 0; i < PICTURES; i++)
        {
            pictures[i] = new Image(device.CreateTexture(16 + i, 24, "picture" + i), "picture" + i);
        }
        var g = new Graphics();
        void frame()
        {
            device.BeginFrame();
            g.Init(null, null);
            g.ResetRender();
            g.BeginGLRender(true);
            for (int i = 0; i < BATCHED; i++)
            {
                g.SetFlipMode(i % 7 == 0 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
                if (i % 50 == 0) g.SetOrigin(i % 3, i % 5);
                g.DrawImage(pictures[i / 3 % PICTURES], i % 30 * 20, i / 30 * 24);
            }
            g.SetFlipMode(Graphics.FLIP_NONE);
            g.EndGLRender(true);
            for (int i = 0; i < IMMEDIATE; i++)
            {
                g.DrawImage(pictures[i % PICTURES], i % 10 * 30, 400 + i / 10 * 26);
            }
            device.EndFrame();
        }
        for (int i = 0; i < WARM_UP; i++) frame();
        GC.Collect();
        var slices = new double[SLICES];
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int s = 0; s < SLICES; s++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < FRAMES; i++) frame();
            slices[s] = Stopwatch.GetElapsedTime(start).TotalSeconds * 1e6 / FRAMES;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(slices);
        Console.WriteLine($"image draws ({BATCHED} batched, {IMMEDIATE} at once): best {slices[0],8:F2} µs, middle {slices[SLICES / 2],8:F2} µs per frame"
            + $" ({slices[0] * 1000 / (BATCHED + IMMEDIATE),6:F1} ns per draw at best)   {allocated / (double)(SLICES * FRAMES),8:F2} bytes allocated per frame");
    }
}
