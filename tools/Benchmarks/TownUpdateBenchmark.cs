using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Player;
using velmo.quarn;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the steady town's update alone costs: a new game prepared as the year's play is, then slices
/// of frames in which only the application's frame update (with the clock stepped as the host steps it)
/// runs, so the update's share stands apart from the drawing. A slice in which a screen opens or the
/// week turns is left out. Frames per second and bytes per frame, as fast as it goes.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --update
/// </summary>
public static class TownUpdateBenchmark
{
    private const int SLICE = 100;
    private const int SLICES = 1000;
    private const int WHOLE = 10;

    /// <param name="tally">With it, the types the update allocates are listed too.</param>
    public static void Run(bool tally = false)
    {
        using var allocations = tally ? new AllocationTally() : null;
        string root = Path.Combine(Path.GetTempPath(), "pugilora-update-" + Environment.ProcessId);
        try
        {
            string assets = BenchmarkPacks.Assets();
            using var player = new ScriptedPlayer(Path.Combine(root, "data"), assets, new ProcessContext());
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            // Past the preparation's first steps: the fitness members on their way, the town warm.
            player.Step(600);
            IApplication app = IApplication.GetCurrentApp() ?? throw new InvalidOperationException("no application runs");
            double frameSeconds = 1.0 / player.Host.Screen.TargetFrameRate;
            long frames = 0, bytes = 0;
            double seconds = 0, wholeSeconds = 0;
            int slices = 0;
            for (int i = 0; i < SLICES * 3 && slices < SLICES; i++)
            {
                if (!player.InPlay)
                {
                    player.WaitUntil(() => player.InPlay, 4000, "the town in play", answerOthers: true);
                    player.Step(SLICE);
                    continue;
                }
                string? week = player.Date;
                if (allocations != null) allocations.On = true;
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                // Kept only with the town in its day's step before and after every update: a talk or a notice
                // that opens and closes inside the slice brings play back through its turn, and a slice begun
                // as play came back runs the step's entry first, neither of which is a steady frame.
                bool throughout = state.PlayerView.InTownStep;
                for (int f = 0; f < SLICE; f++)
                {
                    player.Host.Clock.Advance(frameSeconds);
                    app.HostFrameUpdate();
                    throughout &= player.InPlay && state.PlayerView.InTownStep;
                    // As the paint leaves the top form after it drew, ready for the next update.
                    velmo.quarn.ui.FormBase? top = velmo.quarn.ui.FormManagerBase.GetInstance()?.GetTopForm();
                    if (top != null && top.IsAlive())
                    {
                        top.SetProcessMode(velmo.quarn.ui.FormManagerBase.MODE_PREUPDATE);
                    }
                }
                double elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds;
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                if (allocations != null) allocations.On = false;
                // Whole frames between slices keep the draw's own bookkeeping going, and time the whole frame to compare.
                long whole = Stopwatch.GetTimestamp();
                player.Step(WHOLE);
                wholeSeconds += Stopwatch.GetElapsedTime(whole).TotalSeconds;
                if (throughout && player.InPlay && player.Date == week)
                {
                    frames += SLICE;
                    bytes += allocated;
                    seconds += elapsed;
                    slices++;
                    allocations?.Keep();
                }
            }
            Console.WriteLine(frames == 0
                ? "town update: no slice of frames without a screen"
                : $"town update: {frames} frames in slices of {SLICE}: {seconds * 1e6 / frames:F2} µs per frame ({frames / seconds:F0} updates a second), {bytes / (double)frames:F2} bytes per frame; a whole frame between the slices {wholeSeconds * 1e6 / (slices * WHOLE):F2} µs");
            allocations?.Print();
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }
}
