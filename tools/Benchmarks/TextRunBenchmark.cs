using System;
using System.Diagnostics;
using System.IO;
using System.Numerics;
using Pugilora.Engine;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the engine's text renderer costs per line a frame draws again: a set of short labels (a screen's
/// date, money and names) drawn each frame on the recording device, for sets smaller and larger than
/// what the renderer keeps laid out.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --textruns
/// </summary>
public static class TextRunBenchmark
{
    public static void Run()
    {
        string? font = BenchmarkPacks.Folder("game") is string packs ? Path.Combine(packs, "..", "fonts", "ipaexg.ttf") : null;
        if (font == null || !File.Exists(font))
        {
            Console.WriteLine("text runs: no checkout with the game's font found above the benchmark");
            return;
        }
        var renderer = new TextRenderer(File.ReadAllBytes(font));
        var device = new RecordingGraphicsDevice(720, 1280);
        foreach (int n in new[] { 20, 60, 200, 1000 })
        {
            var lines = new string[n];
            for (int i = 0; i < n; i++) lines[i] = "所持金 " + (i * 1234) + "円";
            void frame()
            {
                for (int i = 0; i < n; i++) renderer.DrawString(device, lines[i], 10, 10 + i % 50, 24, Vector4.One);
                device.ClearRecords();
            }
            for (int i = 0; i < 2_000; i++) frame();
            double best = double.MaxValue;
            for (int k = 0; k < 5; k++)
            {
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < 500; i++) frame();
                best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1e6 / 500 / n);
            }
            Console.WriteLine($"{n,5} labels a frame: {best,8:F0} ns per label");
        }
    }
}
