using System;
using System.IO;
using Pugilora.Engine;
using velmo.framework.component;
using velmo.quarn.graphics;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the map engine's 16 × 16 test town costs to draw once its queues are built: the map's static
/// pass (the grass of every cell as polygons lit at their corners) and its dynamic pass (the house and
/// the two sheds tinted by their cells' light), each on the recording device under a point light,
/// printed with the bytes a warm pass allocates. The target is nothing allocated once the queues are
/// built.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --map
/// </summary>
public static class MapBenchmark
{
    private const int WIDTH = 320, HEIGHT = 240;
    private const string FOLDER = "benchmark-town";

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(WIDTH, HEIGHT);
        WorldComponent world = WorldBenchmark.NewWorld(device, WIDTH, HEIGHT);
        string root = Path.Combine(AppContext.BaseDirectory, "mapfixture");
        FixtureTown town = world.Add(FixtureTown.Load(Path.Combine(root, "town"), Path.Combine(root, "palette.txt"), FOLDER));
        town.Light!.BeginUpdate(0x30405C);
        town.Light.AddPointLight(town.GetCellCenter(7, 6), 255, 200, 120, 150);
        town.Light.EndUpdate();
        var g = new Graphics();
        g.ResetRender();
        g.SetCameraDepth(0);
        void pass(bool statics)
        {
            if (statics) town.StaticRender(g);
            else town.DynamicRender(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        pass(true);
        Console.WriteLine($"test town of {town.GetWidthNum()} × {town.GetHeightNum()} cells and {town.Buildings.Count} buildings: {town.StaticRenderChipCount} static and {town.DynamicRenderChipCount} dynamic draws queued");
        FrameMeasure.Print("map static pass", () => pass(true));
        FrameMeasure.Print("map dynamic pass", () => pass(false));
    }
}
