using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using Pugilora.Content;
using velmo.framework.data;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.map.route;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace Pugilora.Benchmarks;

/// <summary>
/// Route searches per second on a 64 × 64 town drawn as text ("routes/" beside the benchmark) and built
/// by the content builder's map writers: cell walks between seeded pairs of open cells, walks into the
/// nearest shop, every shop rated by its nearest way in, and walks of points round the cells' contents;
/// with the bytes a warm search allocates (cell walks and ratings reuse their node table, open list and
/// the caller's list, so the target there is 0).
/// Run: dotnet run -c Release --project tools/Benchmarks -- --routes
/// </summary>
public static class RouteBenchmark
{
    private const string FOLDER = "bench-routes";
    private const int PAIRS = 200;
    private const int ROUNDS = 10;
    private const int GRASS = 0, SHOP = 2;

    public static void Run()
    {
        Town map = LoadTown();
        RouteMap route = map.Route!;
        var random = new Random(11);
        var open = new List<Location>();
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                if (map.GetMapchip(x, y).ModelId == GRASS)
                {
                    open.Add(new Location(x, y, 0));
                }
            }
        }
        var pairs = new (Location From, Location To)[PAIRS];
        for (int i = 0; i < PAIRS; i++)
        {
            pairs[i] = (open[random.Next(open.Count)], open[random.Next(open.Count)]);
        }
        var shops = new List<VfBuilding>();
        foreach (VfBuilding b in map.Buildings)
        {
            if (b.ModelId == SHOP)
            {
                shops.Add(b);
            }
        }
        var walk = new List<Location>();
        long steps = 0;
        Console.WriteLine("route searches on a " + map.Width + " x " + map.Height + " town of " + open.Count + " open cells and " + shops.Count + " shops, "
            + PAIRS + " seeded pairs of open cells, " + ROUNDS + " rounds");
        _measure("cell walk", i =>
        {
            (Location from, Location to) = pairs[i % PAIRS];
            steps += route.GetRoute(null, from.Xi, from.Yi, to.Xi, to.Yi, -1, walk).Count - 1;
        });
        // A digest of the walks themselves: a faster search must still choose the same walks.
        long digest = 17;
        foreach ((Location from, Location to) in pairs)
        {
            foreach (Location c in route.GetRoute(null, from.Xi, from.Yi, to.Xi, to.Yi, -1, walk))
            {
                digest = digest * 31 + c.Xi * 4096 + c.Yi;
            }
            foreach (Location c in route.GetRoute(null, from.Xi, from.Yi, shops[(from.Xi + from.Yi) % shops.Count], -1, walk))
            {
                digest = digest * 31 + c.Xi * 4096 + c.Yi;
            }
        }
        Console.WriteLine($"  {steps / (double)(PAIRS * (ROUNDS + 1)),8:F1} steps per walk on average, walks digest {digest:X16}");
        _measure("walk into a shop", i =>
        {
            (Location from, _) = pairs[i % PAIRS];
            route.GetRoute(null, from.Xi, from.Yi, shops[i % shops.Count], -1, walk);
        });
        _measure("shops by way in", i =>
        {
            (Location from, _) = pairs[i % PAIRS];
            route.GetNearBuildings(null, from.Xi, from.Yi, shops, int.MaxValue);
        });
        _measure("walk of points", i =>
        {
            (Location from, Location to) = pairs[i % PAIRS];
            Point at = map.GetCellCenter(from.Xi, from.Yi);
            route.GetObstacleRoute(null, at.X, at.Y, to, -1);
        });
    }

    private static void _measure(string name, Action<int> search)
    {
        for (int i = 0; i < PAIRS; i++)
        {
            search(i);
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        double slowest = 0;
        for (int i = 0; i < PAIRS * ROUNDS; i++)
        {
            long one = Stopwatch.GetTimestamp();
            search(i);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(one).TotalMilliseconds);
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        int count = PAIRS * ROUNDS;
        Console.WriteLine($"{name,-18} {count / seconds,10:F0} searches per second   {seconds * 1e3 / count,7:F3} ms each (slowest {slowest:F3})   {allocated / (double)count,9:F1} bytes allocated per search");
    }

    /// <summary>The 64 × 64 town, loaded on this thread; its open cells are grass (model 0).</summary>
    internal static Town LoadTown()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "routes");
        byte[] archive = new ArchiveStep(folder, Path.Combine(folder, "no-palette.txt"), "unused.dat").Build().ToBytes();
        string table = "@id\tfolder\ttype\twidth\theight\tflags\n0\t" + FOLDER + "\t1\t1\t1\t0\n1\t" + FOLDER + "\t1\t1\t1\t0\n2\t"
            + FOLDER + "\t2\t3\t3\t4\n3\t" + FOLDER + "\t2\t1\t1\t4\n";
        new DataTable<TownModel>().LoadAll(new JarInflater(new ResourceArchiveWriter().AddText(TownModel.FILE, table).ToBytes()));
        var map = new Town();
        map.Load(FOLDER, "town64.map", new JarInflater(archive));
        return map;
    }

    internal sealed class Cell : VfMapChip
    {
        private VfBuilding? building_;

        public override VfBuilding? Building
        {
            get => building_;
            set => building_ = value;
        }
    }

    internal sealed class Town : VfMap<VfStage, VfFloor<Cell>, Cell, VfBuilding, TownModel>
    {
    }

    /// <summary>A model of the town: its place in the folder, footprint and flags; no art, so every frame is open space.</summary>
    internal sealed class TownModel : BaseData<TownModel>, IChipModel
    {
        public const string FILE = "townmodel.txt";

        // Filled from the table's columns by name.
        public string? folder_ = null;
        public int type_ = 0;
        public int width_ = 1;
        public int height_ = 1;
        public int flags_ = 0;

        public override DataFormat GetFormat() => new DataFormat(FILE, DataLoad.FieldName, -1, null);

        public ModelCore MakeCore()
        {
            var core = new ModelCore(folder_ ?? "", this, type_, -1, new[] { 0 }, width_, height_, null, null);
            core.SetFlag((ModelCore.Flags)flags_, true);
            core.SetRoute(Array.Empty<int>(), 1, 1000);
            return core;
        }

        public ResourceManager? GetResource(int seb) => null;

        public void Render(Graphics g, int x, int y, int h, int frame, VfMap map)
        {
        }

        public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, IChipModel? ground)
        {
        }
    }
}
