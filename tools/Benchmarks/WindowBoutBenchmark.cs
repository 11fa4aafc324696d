using System;
using System.Diagnostics;
using System.IO;
using data;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Raylib_cs;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Benchmarks;

/// <summary>
/// The town's frame and the drawn bout's frame of one play in a real window, measured the same way: the
/// scripted player's program runs on the window's device (as the picture tests run it), each frame a
/// whole window frame (begun, stepped, presented) unpaced. The town is the prepared play's steady town
/// (frames with a screen over it or the week turning left out); the bout is its first boxer's booked
/// bout between two boxers who cannot hurt each other, from its second round on, past each round's
/// first frame. Each: a warm-up, then the median of the rounds' mean frame times, the bytes a counted
/// frame allocates, and the batches a frame draws out.
/// Run: xvfb-run -a dotnet run -c Release --project tools/Benchmarks -- --window --bout
/// </summary>
internal static class WindowBoutBenchmark
{
    private const int WIDTH = 540, HEIGHT = 960;
    private const double WARM_UP_SECONDS = 1.0;
    private const int ROUNDS = 11;
    private const double ROUND_SECONDS = 0.2;

    /// <summary>One kind of frame: each round's mean time, and what the counted frames allocated and drew.</summary>
    public sealed class Frames(string name)
    {
        public readonly string Name = name;
        public readonly double[] Rounds = new double[ROUNDS];
        public int RoundsRun;
        public long Counted, Bytes, Flushes;

        public double Median
        {
            get
            {
                if (RoundsRun == 0) return double.NaN;
                var sorted = Rounds[..RoundsRun];
                Array.Sort(sorted);
                return sorted[RoundsRun / 2];
            }
        }

        public double Best
        {
            get
            {
                double best = double.NaN;
                for (int r = 0; r < RoundsRun; r++) if (!(Rounds[r] >= best)) best = Rounds[r];
                return best;
            }
        }

        public double BytesPerFrame => Counted == 0 ? double.NaN : Bytes / (double)Counted;
        public double FlushesPerFrame => Counted == 0 ? double.NaN : Flushes / (double)Counted;
    }

    /// <summary>Opens the window, plays to the town and the bout and measures both; none when no window opens.</summary>
    public static (Frames Town, Frames Bout)? Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(WIDTH, HEIGHT, "Pugilora benchmark: town and bout");
        if (!Raylib.IsWindowReady())
        {
            return null;
        }
        Raylib.SetTargetFPS(0);
        string root = Path.Combine(Path.GetTempPath(), "pugilora-window-bout-" + Environment.ProcessId);
        try
        {
            var device = new RaylibGraphicsDevice();
            string assets = BenchmarkPacks.Assets();
            using var player = new ScriptedPlayer(Path.Combine(root, "data"), assets, new ProcessContext(), (app, options) =>
            {
                options.Width = WIDTH;
                options.Height = HEIGHT;
                return new HeadlessHost(app, options, device);
            });
            player.StartWithBookedBout();
            // The bout waits four weeks, so that the town's rounds meet no match day.
            ScriptedPlayer.BookBout(PreparedPlay.BOXERS[0], EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 4);
            void Frame()
            {
                Raylib.BeginDrawing();
                player.Host.Step();
                Raylib.EndDrawing();
            }
            var town = new Frames("the town's frame (the prepared play, steady)");
            _measure(town, device, Frame, () => player.InPlay, () => true);

            ScriptedPlayer.BookBout(PreparedPlay.BOXERS[0], EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
            MatchForm form = MatchForm.Current!;
            DrawnBout.FoughtInFull(form);
            (string? date, _) = player.EnterMatchDay();
            MatchSub director = form.GetMatchSub()!;
            // Its first round is the bout's warm-up.
            while (player.InMatch && !(director.MatchState == STATE.ROUND && director.RoundNum >= 1)) Frame();
            var bout = new Frames("the drawn bout's frame (its second round on)");
            STATE last = director.MatchState;
            _measure(bout, device, Frame, () =>
            {
                bool steady = director.MatchState == STATE.ROUND && last == STATE.ROUND;
                last = director.MatchState;
                return steady;
            }, () => player.InMatch && director.MatchState < STATE.GOTO_JUDGE);
            player.PlayBout(MatchBenchmark.BOUT_FRAMES, date);
            return (town, bout);
        }
        finally
        {
            Raylib.CloseWindow();
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }

    // Warms up, then runs rounds of frames while goOn holds; a frame counts when counts holds before and after it.
    private static void _measure(Frames frames, RaylibGraphicsDevice device, Action frame, Func<bool> counts, Func<bool> goOn)
    {
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed.TotalSeconds < WARM_UP_SECONDS && goOn()) frame();
        for (int r = 0; r < ROUNDS && goOn(); r++)
        {
            double seconds = 0;
            long n = 0;
            var round = Stopwatch.StartNew();
            while (round.Elapsed.TotalSeconds < ROUND_SECONDS && goOn())
            {
                bool counted = counts();
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long flushes = device.FlushCount;
                long start = Stopwatch.GetTimestamp();
                frame();
                double took = Stopwatch.GetElapsedTime(start).TotalSeconds;
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                flushes = device.FlushCount - flushes;
                if (!counted || !counts()) continue;
                seconds += took;
                n++;
                frames.Counted++;
                frames.Bytes += bytes;
                frames.Flushes += flushes;
            }
            if (n == 0) continue;
            frames.Rounds[frames.RoundsRun++] = seconds * 1000 / n;
        }
    }

    /// <summary>Prints both, the bout's against the town's.</summary>
    public static void Print(Frames town, Frames bout)
    {
        Console.WriteLine($"the town and the drawn bout of one play, in a {WIDTH} x {HEIGHT} window, each frame begun, stepped and presented, unpaced:");
        Console.WriteLine($"{"case",-52} {"ms/frame",9} {"quickest",9} {"bytes/frame",12} {"batches",8} {"frames",7}");
        foreach (Frames f in new[] { town, bout })
            Console.WriteLine($"{"  " + f.Name,-52} {f.Median,9:F3} {f.Best,9:F3} {f.BytesPerFrame,12:F2} {f.FlushesPerFrame,8:F1} {f.Counted,7}");
        Console.WriteLine($"  the bout's frame costs {bout.Median / town.Median:F2} × the town's ({bout.Best / town.Best:F2} × in the quickest rounds)");
    }

    /// <summary>Only the town and the bout (--window --bout).</summary>
    public static int RunAlone()
    {
        if (Run() is not var (town, bout))
        {
            Console.Error.WriteLine("no window could be opened; run under xvfb-run -a");
            return 1;
        }
        Print(town, bout);
        return 0;
    }
}
