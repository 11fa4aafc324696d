using System;
using System.Collections.Generic;
using System.Diagnostics;
using velmo.quarn.ai.pathfinding;

namespace Pugilora.Benchmarks;

/// <summary>
/// What one grid path search costs on a 100 by 100 grid, corner to corner: open ground, a winding
/// corridor that makes the search visit nearly every cell, and scattered walls; with the bytes a warm
/// search allocates. The target is under 5 ms per search.
/// </summary>
public static class PathSearchBenchmark
{
    private const int SIZE = 100;
    private const int SEARCHES = 200;

    public static void Run()
    {
        Console.WriteLine("grid path search, " + SIZE + " x " + SIZE + " cells, corner to corner, " + SEARCHES + " searches per case");
        _measure("open ground", new Grid((x, y) => false));
        // Walls down every fourth column with one gap, alternately at the bottom and the top.
        _measure("winding corridor", new Grid((x, y) => x % 4 == 2 && y != (x / 4 % 2 == 0 ? SIZE - 1 : 0)));
        var random = new Random(17);
        bool[] walls = new bool[SIZE * SIZE];
        for (int i = 0; i < walls.Length; i++)
        {
            walls[i] = random.Next(100) < 25;
        }
        walls[0] = walls[walls.Length - 1] = false;
        _measure("scattered walls", new Grid((x, y) => walls[y * SIZE + x]));
    }

    private static void _measure(string name, Grid grid)
    {
        List<Node>? path = Astar.FindPath(grid, 0, 0, SIZE - 1, SIZE - 1, false);
        int steps = path == null ? -1 : path.Count - 1;
        for (int i = 0; i < SEARCHES; i++)
        {
            Astar.FindPath(grid, 0, 0, SIZE - 1, SIZE - 1, false);
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        double slowest = 0;
        for (int i = 0; i < SEARCHES; i++)
        {
            long one = Stopwatch.GetTimestamp();
            Astar.FindPath(grid, 0, 0, SIZE - 1, SIZE - 1, false);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(one).TotalMilliseconds);
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{name,-20} {seconds * 1e3 / SEARCHES,8:F3} ms per search (slowest {slowest:F3})   {allocated / (double)SEARCHES,8:F2} bytes allocated per search   path of {steps} steps");
    }

    /// <summary>Every open cell costs 20 to enter, the search's own weight of a step, so paths are shortest.</summary>
    private sealed class Grid : NodeGraph
    {
        private readonly Func<int, int, bool> wall_;

        public Grid(Func<int, int, bool> wall)
            : base(SIZE, SIZE)
        {
            wall_ = wall;
            Init();
        }

        protected override bool CanConnectNode(Node node, int dir) => !wall_(node.xi_, node.yi_);

        public override void UpdateNodeCost(int xi, int yi, bool updateConnection)
        {
            GetNode(xi, yi).movementCost_ = 20;
            if (updateConnection)
            {
                UpdateNeighborsConnection(GetNode(xi, yi));
            }
        }
    }
}
