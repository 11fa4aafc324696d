using System;
using System.Diagnostics;
using Pugilora.Engine;
using velmo.quarn.graphics;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a screen's labels cost apart from the glyphs: each frame two dozen short lines, each in a font size
/// of its own pushed and popped as a layout's text is, half of them centred (so measured) and half drawn from
/// bare digits at the right, on the recording device with the bundled font. Printed per label, the best of
/// five rounds; the text runs benchmark (--textruns) gives what the rasteriser's part of it is.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --labels
/// </summary>
public static class LabelBenchmark
{
    private const int LABELS = 24, FRAMES = 20_000, ROUNDS = 5;

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        var lines = new string[LABELS];
        for (int i = 0; i < LABELS; i++)
        {
            lines[i] = "所持金 " + (i * 1234);
        }
        var digits = new char[8];
        void frame()
        {
            for (int i = 0; i < LABELS; i++)
            {
                g.PushFont(8 + (i & 3) * 2);
                g.SetColor(unchecked((int)0xFF102030) + i);
                if ((i & 1) == 0)
                {
                    g.DrawString(lines[i], 120, i * 12, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
                }
                else
                {
                    (i * 7919).TryFormat(digits, out int n);
                    g.DrawPlainString(digits.AsSpan(0, n), 230, i * 12, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
                }
                g.PopFont();
            }
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        for (int i = 0; i < 2_000; i++)
        {
            frame();
        }
        double best = double.MaxValue;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < ROUNDS; round++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < FRAMES; i++)
            {
                frame();
            }
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{LABELS} labels a frame, a font each: {best * 1e9 / FRAMES / LABELS,8:F0} ns per label   {allocated / (double)(FRAMES * ROUNDS),8:F2} bytes allocated per frame");
    }
}
