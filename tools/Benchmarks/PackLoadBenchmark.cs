using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Pugilora.Content;
using Pugilora.Engine;

namespace Pugilora.Benchmarks;

/// <summary>
/// A pack of 200 pictures loaded by a worker while the root runs frames: how long the load takes and
/// how long the longest frame is, which holds one loading batch of the main thread (about 150 ms at most).
/// </summary>
public static class PackLoadBenchmark
{
    private const int IMAGES = 200;
    private const int SIZE = 64;

    public static void Run(string data)
    {
        var writer = new ResourceArchiveWriter();
        var names = new string[IMAGES];
        var pixels = new uint[SIZE * SIZE];
        for (int i = 0; i < IMAGES; i++)
        {
            names[i] = "p" + i + ".png";
            for (int p = 0; p < pixels.Length; p++) pixels[p] = 0xFF000000u | (uint)(p * 2654435761u + i) >> 8;
            writer.Add(names[i], PngWriter.Encode(SIZE, SIZE, pixels));
        }
        writer.AddText("img.inf", string.Join("\n", names));
        byte[] archive = writer.ToBytes();

        using var host = new HeadlessHost(new velmo.quarn.HostedApplication(new FormRoot(() => new velmo.quarn.ui.FormBase(1))),
            new HostOptions { DataFolder = data, EchoLogToStandardError = false });
        host.Step();
        var pack = new velmo.quarn.ui.ResourceManager();
        var worker = new Thread(() => pack.Load(archive, 0));
        long start = Stopwatch.GetTimestamp();
        worker.Start();
        double longest = 0;
        int frames = 0;
        while (worker.IsAlive)
        {
            long f = Stopwatch.GetTimestamp();
            host.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(f).TotalMilliseconds);
            frames++;
            Thread.Sleep(1);
        }
        worker.Join();
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine($"pack of {IMAGES} pictures of {SIZE} x {SIZE} loaded by a worker: {total,8:F0} ms, {frames} frames, longest frame {longest:F0} ms");
        pack.Dispose();
    }
}
