using System;
using System.Diagnostics;
using System.IO;
using form;
using Pugilora.Content;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the main menu and of the information sub-menu costs once their windows are open:
/// each screen updated and drawn on the recording device with the game's window, common, game, number
/// and event packs; with the bytes a warm frame allocates. The target is well under a millisecond and
/// nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --menu
/// </summary>
public static class MenuBenchmark
{
    private const int WARM_UP = 2_000;
    private const int FRAMES = 20_000;

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        string? packs = _packs();
        if (packs != null)
        {
            Resource.window = _load(packs, "window");
            Resource.com = _load(packs, "com");
            Resource.game = _load(packs, "game");
            Resource.num = _load(packs, "num");
            Resource.event_game = _load(packs, "event_game");
        }
        _measure(device, "main menu", new PauseSub(), packs == null);
        _measure(device, "information sub-menu", new SubFormSubMenuSub(MAIN_MENU.INFO, null, 0, null), packs == null);
    }

    private static void _measure(RecordingGraphicsDevice device, string name, SubFormEx screen, bool bare)
    {
        screen.Init();
        var g = new Graphics();
        g.ResetRender();
        void step()
        {
            screen.Update();
            screen.Draw(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        for (int i = 0; i < WARM_UP; i++)
        {
            step();
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FRAMES; i++)
        {
            step();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{name}{(bare ? " (no packs found)" : "")}: {seconds * 1e6 / FRAMES,8:F2} µs per frame   "
            + $"{allocated / (double)FRAMES,8:F2} bytes allocated per frame");
    }

    private static ResourceManager _load(string packs, string name)
    {
        var pack = new ResourceManager();
        pack.Load(new CatalogueStep(Path.Combine(packs, name), Path.Combine(packs, "..", "palette.txt"), Path.GetTempPath()).Build().ToBytes(), 0);
        return pack;
    }

    // The packs' sources of the checkout the benchmark was built from, found upward from where it runs.
    private static string? _packs()
    {
        for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string packs = Path.Combine(d.FullName, "assets", "packs");
            if (Directory.Exists(Path.Combine(packs, "window")) && File.Exists(Path.Combine(d.FullName, "assets", "palette.txt")))
            {
                return packs;
            }
        }
        return null;
    }
}
