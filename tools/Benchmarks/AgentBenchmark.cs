/*
 * Measures map agents that walk from one random open cell to another. Run builds the world, places
 * the walkers and defines a local frame step, which hands a route to each idle walker and then
 * updates the world. The step runs untimed to warm up, then timed, with the allocated bytes read
 * around each call. The walkers' static counters tell Run whether a frame planned anything, and so
 * which of the two averages its bytes go into.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Pugilora.Engine;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.framework.map.script;
using velmo.quarn.graphics;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>
/// 200 map agents on the route benchmark's 64 × 64 town, each walking route tasks to seeded open cells
/// and given the next as it arrives: route searches per second, frames per second, and the bytes a
/// frame allocates, apart for frames in which some agent plans (a route or a leg makes its tasks) and
/// frames in which every agent only walks (the steady state, whose target is 0).
/// Run: dotnet run -c Release --project tools/Benchmarks -- --agents
/// </summary>
public static class AgentBenchmark
{
    private const int AGENTS = 200;
    private const int WARM_FRAMES = 200;
    private const int FRAMES = 2_000;
    private const int GRASS = 0;

    public static void Run()
    {
        RenderHost.Device = new RecordingGraphicsDevice(480, 320);
        var manager = new FormManagerBase();
        var form = new FormBase(1);
        manager.Push(form);
        var world = new WorldComponent("world");
        form.AddComponent(world);
        RouteBenchmark.Town map = world.Add(RouteBenchmark.LoadTown());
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
        // The fixed seed gives the same sequence of draws in each run, so the starts repeat and
        // runs can be compared.
        var random = new Random(23);
        var agents = new Walker[AGENTS];
        for (int i = 0; i < AGENTS; i++)
        {
            // Cells are drawn with repeats, so two walkers may start on the same one. A town
            // without an open cell would throw here.
            Location at = open[random.Next(open.Count)];
            Point c = map.GetCellCenter(at.Xi, at.Yi);
            agents[i] = world.Add(new Walker(map));
            agents[i].Position = new PointF(c.X, c.Y, 0);
        }
        void frame()
        {
            foreach (Walker w in agents)
            {
                // Routes are handed out before the update, so a walker that arrives in one frame
                // gets its next route at the start of the following one. In the first frame all
                // the walkers are idle and all get one.
                if (w.task_!.Empty)
                {
                    Location to = open[random.Next(open.Count)];
                    Point c = map.GetCellCenter(to.Xi, to.Yi);
                    w.task_.AddRoute(c.X, c.Y, true);
                }
            }
            world.OnUpdate();
        }
        for (int i = 0; i < WARM_FRAMES; i++)
        {
            frame();
        }
        // Cleared after the warm-up, because the rates below divide these counts by the timed
        // seconds only.
        Walker.Routes = 0;
        Walker.Legs = 0;
        // Collects the garbage of the setup and the warm-up before the clock starts.
        GC.Collect();
        long planningBytes = 0, steadyBytes = 0;
        int planningFrames = 0, steadyFrames = 0;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FRAMES; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Both counters only rise during a frame, so their sum changes exactly when either
            // does: 550 before and 551 after makes a planning frame.
            long plans = Walker.Routes + Walker.Legs;
            frame();
            // Read before the sorting below, so the figure covers the frame step alone.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Walker.Routes + Walker.Legs != plans)
            {
                planningFrames++;
                planningBytes += bytes;
            }
            else
            {
                steadyFrames++;
                steadyBytes += bytes;
            }
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"{AGENTS} agents walking route tasks on a {map.Width} x {map.Height} town, {FRAMES} frames after {WARM_FRAMES} to warm up");
        Console.WriteLine($"  {Walker.Routes / seconds,10:F0} route searches per second ({Walker.Routes} routes cut into {Walker.Legs} legs)");
        Console.WriteLine($"  {FRAMES / seconds,10:F0} frames per second   {seconds * 1e3 / FRAMES,7:F3} ms a frame");
        // Without the test for zero frames, 0 / 0.0 would print NaN.
        Console.WriteLine($"  {(planningFrames == 0 ? 0 : planningBytes / (double)planningFrames),10:F1} bytes per frame in {planningFrames} frames with planning");
        Console.WriteLine($"  {(steadyFrames == 0 ? 0 : steadyBytes / (double)steadyFrames),10:F1} bytes per frame in {steadyFrames} steady frames of walking only");
    }

    /// <summary>An agent that steps its own script and counts what it plans.</summary>
    private sealed class Walker : MapObject
    {
        /// <summary>
        /// Shared by all the walkers, so one read gives the total for the world; Run has to clear
        /// them itself.
        /// </summary>
        public static long Routes;
        public static long Legs;

        public Walker(VfMap map)
            : base(map, MapTaskController.KIND, Flags.Update)
        {
        }

        protected override void OnUpdate() => task_!.Update();

        /// <summary>
        /// Watches the tasks go by and only counts the two planning kinds. It leaves finish false
        /// and returns false for each task, whether counted or not.
        /// </summary>
        protected override bool DoTask(TaskController controller, Task task, ref bool finish)
        {
            if (task.Id == MapTaskController.ID_ROUTE)
            {
                Routes++;
            }
            else if (task.Id == MapTaskController.ID_ROUTE_GRID)
            {
                Legs++;
            }
            finish = false;
            return false;
        }
    }
}
