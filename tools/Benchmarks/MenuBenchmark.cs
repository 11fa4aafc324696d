using System;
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
    public static void Run()
    {
        _ = BenchmarkPacks.PlayInForce();
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        string? packs = BenchmarkPacks.Folder("window");
        if (packs != null)
        {
            Resource.window = BenchmarkPacks.Load(packs, "window");
            Resource.com = BenchmarkPacks.Load(packs, "com");
            Resource.game = BenchmarkPacks.Load(packs, "game");
            Resource.num = BenchmarkPacks.Load(packs, "num");
            Resource.event_game = BenchmarkPacks.Load(packs, "event_game");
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
        FrameMeasure.Print($"{name}{(bare ? " (no packs found)" : "")}", step);
    }

    // The packs' sources of the checkout the benchmark was built from, found upward from where it runs.
}
