using System;
using System.Diagnostics;

namespace Pugilora.Benchmarks;

/// <summary>The one way the per-part benchmarks time a frame: warmed up first, then timed, with what a warm frame allocates.</summary>
internal static class FrameMeasure
{
    private const int WARM_UP = 2_000;
    private const double WARM_UP_SECONDS = 0.5;
    private const int FRAMES = 20_000;

    /// <summary>Runs <paramref name="frame"/> to warm it, then times it and prints "label: … µs per frame … bytes allocated per frame"; answers the µs per frame.</summary>
    public static double Print(string label, Action frame)
    {
        WarmUp(frame);
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FRAMES; i++)
        {
            frame();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{label}: {seconds * 1e6 / FRAMES,8:F2} µs per frame   {allocated / (double)FRAMES,8:F2} bytes allocated per frame");
        return seconds * 1e6 / FRAMES;
    }

    /// <summary>Runs <paramref name="frame"/> until its optimised code runs: at least 2,000 frames and half a second.</summary>
    public static void WarmUp(Action frame)
    {
        // The runtime compiles a method's optimised code only after it has run a while at its first tier:
        // a small frame's 2,000 warm frames are over within milliseconds, and it was timed unoptimised.
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < WARM_UP || Stopwatch.GetElapsedTime(warmStart).TotalSeconds < WARM_UP_SECONDS; i++)
        {
            frame();
        }
    }
}
