using System;
using Pugilora.Engine;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the pad's paint costs a frame in its plain band with both soft keys labelled, as under the town:
/// the band, the keys' faces and labels drawn on the recording device from the system pack, and their
/// regions registered; with the bytes a warm frame allocates. The target is a few microseconds and
/// nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --pad
/// </summary>
public static class PadBenchmark
{
    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 400);
        RenderHost.Device = device;
        string? packs = BenchmarkPacks.Folder(R.Framework.System.NAME);
        if (packs != null)
        {
            // The system pack is a plain pack, not a catalogue: built as the game's build makes it.
            var pack = new velmo.quarn.ui.ResourceManager();
            string folder = System.IO.Path.Combine(packs, R.Framework.System.NAME), palette = System.IO.Path.Combine(packs, "..", "palette.txt");
            pack.Load(new Pugilora.Content.PackStep(folder, palette, "unused.dat").Build().ToBytes(), 0);
            R.Framework.System.resource = pack;
        }
        // The game's build: no debug row under the keys.
        velmo.common.cfg.Config.DEBUG = false;
        velmo.common.cfg.Config.SHOW_DEBUG = false;
        var pad = new VfGamePad();
        pad.SetLocation(0, 0);
        pad.SetSize(240, 400);
        pad.SetHeight(80);
        Canvas.GetInstance().SetSoftLabel(0, "メニュー");
        Canvas.GetInstance().SetSoftLabel(1, "もどる");
        Canvas canvas = Canvas.GetInstance();
        var surfaces = new PadSurfaces(pad);
        void step()
        {
            // The display's own paint with the pad's regions dropped and registered as the frame does it.
            Graphics g = canvas.BeginPaint()!;
            surfaces.ClearTouchComponent();
            surfaces.BeginTouchRegist(g);
            surfaces.Draw(g);
            surfaces.EndTouchRegist(g);
            canvas.EndPaint();
            device.ClearRecords();
        }
        FrameMeasure.Print($"pad, plain band{(packs == null ? " (no system pack found)" : "")}", step);
    }

    // The pad as the only surface: registration opens and closes as under the form manager.
    private sealed class PadSurfaces : velmo.quarn.ui.SurfaceManagerBase
    {
        public PadSurfaces(VfGamePad pad)
        {
            surfaceList_.Add(pad);
        }

        public override void AdjustSurfaceLayout()
        {
        }
    }
}
