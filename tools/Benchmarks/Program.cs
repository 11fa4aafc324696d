using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Engine;

namespace Pugilora.Benchmarks;

/// <summary>
/// Measures what the headless host itself costs per frame (callbacks into an application that does
/// nothing, input queue, GUI events, clock) and what it allocates per frame once warm; then the same
/// for the program's root running the form stack with one idle form.
/// Run: dotnet run -c Release --project tools/Benchmarks
/// </summary>
public static class Program
{
    private const int WARM_UP = 5_000;
    private const int FRAMES = 200_000;

    public static int Main(string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), "pugilora-bench-" + Environment.ProcessId);
        try
        {
            using var host = new HeadlessHost(new IdleApplication(), new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("headless host, " + FRAMES + " frames per case (graphics, text and GUI as built today)");
            _measure(host, "idle frames", _ => { });
            _measure(host, "frames with input", frame =>
            {
                // A pointer drag every frame, and a click, a key tap and a typed character every tenth frame.
                host.Input.PointerMove(frame % 540, frame % 960);
                if (frame % 10 == 0)
                {
                    host.Input.Click(100, 200);
                    host.Input.KeyTap(KeyCode.Z);
                    host.Input.Type("a");
                }
            });
            // The program's own root, booted to its title screen during the warm-up.
            velmo.quarn.util.OwnLibraries.Add(typeof(velmo.framework.VfMain).Assembly);
            velmo.quarn.util.OwnLibraries.Add(typeof(Pugilora.GameTypes).Assembly);
            using var root = new HeadlessHost(new velmo.quarn.HostedApplication(new velmo.framework.VfMain(Pugilora.GameTypes.ALL, typeof(cfg.MyConfig))),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the framework root on the title screen");
            _measure(root, "root frames", _ => { });
            FormulaBenchmark.Run();
            return 0;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static void _measure(HeadlessHost host, string name, Action<int> inject)
    {
        for (int i = 0; i < WARM_UP; i++)
        {
            inject(i);
            host.Step();
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FRAMES; i++)
        {
            inject(i);
            host.Step();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{name,-20} {seconds * 1e9 / FRAMES,10:F0} ns per frame   {allocated / (double)FRAMES,8:F2} bytes allocated per frame");
    }

    private sealed class IdleApplication : IHostedApplication
    {
        public void OnCreate(IEngine engine) { }
        public void OnStart() { }
        public void OnFrameUpdate() { }
        public void OnAfterFrame() { }
        public void OnPreRender() { }
        public void OnGuiEvent(GuiEvent e) { }
        public void OnPause(bool paused) { }
        public void OnFocus(bool focused) { }
        public void OnQuit() { }
    }
}
