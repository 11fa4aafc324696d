using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Engine;

namespace Pugilora.Benchmarks;

/// <summary>
/// Measures what the headless host itself costs per frame (callbacks into an application that does
/// nothing, input queue, GUI events, clock) and what it allocates per frame once warm; then the same
/// for the program's root running the form stack with one idle form, and with one form that draws 200
/// sprite-animation frames from one pack.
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
            // The program's root running the form stack with one form that does nothing.
            using var root = new HeadlessHost(new velmo.quarn.HostedApplication(new Pugilora.demo.DemoApplication(() => new velmo.quarn.ui.FormBase(1))),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the application root with one idle form on the stack");
            _measure(root, "root frames", _ => { });
            using var sprites = new HeadlessHost(new velmo.quarn.HostedApplication(new Pugilora.demo.DemoApplication(() => new SpriteForm())),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the application root with one form drawing " + SpriteForm.DRAWS + " animation frames from one pack");
            _measure(sprites, "sprite frames", _ => { });
            FormulaBenchmark.Run();
            PackLoadBenchmark.Run(data);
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

    /// <summary>Draws a pack's animations: a moving picture, a shape and a mirrored picture, each frame a
    /// different frame of them, through the pack's drawing calls and the automatic animation.</summary>
    private sealed class SpriteForm : velmo.quarn.ui.FormBase
    {
        public const int DRAWS = 200;
        private velmo.quarn.ui.ResourceManager? pack_;

        public SpriteForm() : base(1) { }

        public override bool Init()
        {
            var rgb = new int[32 * 8];
            for (int i = 0; i < rgb.Length; i++) rgb[i] = 0x203040 + i * 0x010101;
            pack_ = new velmo.quarn.ui.ResourceManager();
            pack_.img = new velmo.quarn.ui.Image?[] { new velmo.quarn.ui.Image(rgb, 32, 8, velmo.quarn.ui.Image.Format.RGB24, velmo.quarn.ui.Image.Filter.Point) };
            byte[] bytes = new Pugilora.Content.SebWriter(16)
                .Layer(new Pugilora.Content.SebWriter.Key(0, 0, 0, 0, 0, 0, 8, 8), new Pugilora.Content.SebWriter.Key(15, 0, 30, 4, 8, 0, 8, 8))
                .Layer(new Pugilora.Content.SebWriter.Key(0, -2, 2, 2, W: 6, H: 3, Color: 0xFF40C020))
                .Layer(new Pugilora.Content.SebWriter.Key(0, 0, -10, 10, 16, 0, 12, 8, ReverseU: true))
                .ToArray();
            pack_.seb = new velmo.quarn.ui.Seb?[] { new velmo.quarn.ui.Seb(bytes) { Resource = pack_ } };
            velmo.quarn.ui.Seb.AutoAnimation = true;
            return true;
        }

        public override void Draw(velmo.quarn.graphics.Graphics g)
        {
            var pack = pack_!;
            for (int i = 0; i < DRAWS - 1; i++) pack.DrawSeb(g, i % 20 * 12, i / 20 * 24, 0, i);
            pack.DrawSeb(g, 0, 300, 0);
        }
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
