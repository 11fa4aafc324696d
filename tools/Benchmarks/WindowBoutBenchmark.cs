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
/// (the frames of the week's turn left out); a run of it that another screen came over (a talk, an event
/// dialog) is said, thrown away and run again once the town has stayed clear, as the screens benchmark
/// does (see <see cref="TimedRun"/>), and a town no run of which could be timed is said to have failed.
/// The bout is its first boxer's booked bout between two boxers who cannot hurt each other, from its
/// second round on, past each round's first frame. Each: a warm-up, then the median of the rounds' mean
/// frame times, the bytes a counted frame allocates, and the batches a frame draws out; a case that timed
/// no frame prints its failure and no figures.
/// Run: xvfb-run -a dotnet run -c Release --project tools/Benchmarks -- --window --bout
/// </summary>
internal static class WindowBoutBenchmark
{
    private const int WIDTH = 540, HEIGHT = 960;
    private const double WARM_UP_SECONDS = 1.0;
    private const int ROUNDS = 11;
    private const double ROUND_SECONDS = 0.2;

    // A watched round and warm-up (the town's) end at so many frames too, as the screens benchmark's do: a
    // week's talks come some hundreds of frames apart, and a run of as many frames as a quick machine fits
    // in the times alone reached one nearly every time.
    private const int ROUND_FRAMES = 12, WARM_UP_FRAMES = 60;

    // Frames the town stays clear before a run after a covered one, as for the screens benchmark.
    private const int AFTER_COVER = 240;
    private static readonly string[] TOWN = [nameof(form.GameForm)];

    /// <summary>One kind of frame: each round's mean time, and what the counted frames allocated and drew.</summary>
    public sealed class Frames(string name)
    {
        public readonly string Name = name;
        public readonly double[] Rounds = new double[ROUNDS];
        public int RoundsRun;
        public long Counted, Bytes, Flushes;
        /// <summary>Why no figures can be printed; none when they can.</summary>
        public string? Failure;
        /// <summary>The runs thrown away before the one timed, each with why.</summary>
        public readonly System.Collections.Generic.List<string> ThrownAway = new();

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
            Frames town = _town(player, device, Frame);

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
            }, () => player.InMatch && director.MatchState < STATE.GOTO_JUDGE, null, null);
            bout.Failure = _empty(bout);
            player.PlayBout(MatchBenchmark.BOUT_FRAMES, date);
            return (town, bout);
        }
        finally
        {
            Raylib.CloseWindow();
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }

    // The town's runs: one the player saw another screen over is thrown away, and the town run again
    // once it has stayed clear, a few times at most.
    private static Frames _town(ScriptedPlayer player, RaylibGraphicsDevice device, Action frame)
    {
        const string NAME = "the town's frame (the prepared play, steady)";
        var thrown = new System.Collections.Generic.List<string>();
        for (int run = 1; ; run++)
        {
            var town = new Frames(NAME);
            var watch = new TimedRun(TOWN);
            _measure(town, device, frame, () => player.InPlay, () => true, watch, player);
            town.Failure = watch.Failure(town.Counted, town.Median, areasCounted: false, areas: 0);
            if (town.Failure == null)
            {
                town.ThrownAway.AddRange(thrown);
                return town;
            }
            thrown.Add(town.Failure);
            Console.WriteLine($"  the town: run {run} of at most {TimedRun.TRIES} thrown away, {town.Failure}" + (run < TimedRun.TRIES ? "; it is run again" : ""));
            if (run == TimedRun.TRIES)
            {
                town.Failure = $"no run of {TimedRun.TRIES} could be timed ({string.Join("; ", thrown)})";
                return town;
            }
            try
            {
                player.WaitForQuietTown(AFTER_COVER);
            }
            catch (TimeoutException e)
            {
                town.Failure = $"the town could not be brought back after run {run} ({string.Join("; ", thrown)}): {e.Message}";
                return town;
            }
        }
    }

    private static string? _empty(Frames frames) =>
        frames.Counted == 0 ? "no frame was timed" : !double.IsFinite(frames.Median) ? "its time a frame came out as " + frames.Median : null;

    // Warms up, then runs rounds of frames while goOn holds; a frame counts when counts holds before and
    // after it. With a watch, the stack the player sees is looked at around every frame: a screen over
    // the warm-up is answered and the warm-up begun again, and one over a timed frame ends the run, covered.
    private static void _measure(Frames frames, RaylibGraphicsDevice device, Action frame, Func<bool> counts, Func<bool> goOn, TimedRun? watch, ScriptedPlayer? player)
    {
        var warm = Stopwatch.StartNew();
        int warmFrames = 0, warmMost = watch != null ? WARM_UP_FRAMES : int.MaxValue, roundMost = watch != null ? ROUND_FRAMES : int.MaxValue;
        for (int again = 0; warm.Elapsed.TotalSeconds < WARM_UP_SECONDS && warmFrames < warmMost && goOn(); warmFrames++)
        {
            frame();
            if (watch != null && again < TimedRun.TRIES && !watch.IsNamed(player!.ScreenNames))
            {
                again++;
                try
                {
                    player.WaitForQuietTown(AFTER_COVER);
                    warm.Restart();
                    warmFrames = -1;
                }
                catch (TimeoutException)
                {
                    // Not brought back: the run is thrown away at its first frame, and says by what.
                    again = TimedRun.TRIES;
                }
            }
        }
        long seen = 0;
        for (int r = 0; r < ROUNDS && goOn() && !(watch?.Covered ?? false); r++)
        {
            double seconds = 0;
            long n = 0;
            var round = Stopwatch.StartNew();
            while (round.Elapsed.TotalSeconds < ROUND_SECONDS && n < roundMost && goOn())
            {
                if (watch != null && !watch.Look(player!.ScreenNames, seen)) break;
                bool counted = counts();
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long flushes = device.FlushCount;
                long start = Stopwatch.GetTimestamp();
                frame();
                double took = Stopwatch.GetElapsedTime(start).TotalSeconds;
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                flushes = device.FlushCount - flushes;
                // A screen that came up in this frame covers the run, even if it is gone by the next.
                if (watch != null && !watch.Look(player!.ScreenNames, seen++)) break;
                if (!counted || !counts()) continue;
                seconds += took;
                n++;
                frames.Counted++;
                frames.Bytes += bytes;
                frames.Flushes += flushes;
            }
            if (n == 0 || (watch?.Covered ?? false)) continue;
            frames.Rounds[frames.RoundsRun++] = seconds * 1000 / n;
        }
    }

    /// <summary>Prints both, the bout's against the town's; a case that failed prints why instead of figures.</summary>
    public static void Print(Frames town, Frames bout)
    {
        Console.WriteLine($"the town and the drawn bout of one play, in a {WIDTH} x {HEIGHT} window, each frame begun, stepped and presented, unpaced:");
        Console.WriteLine($"{"case",-52} {"ms/frame",9} {"quickest",9} {"bytes/frame",12} {"batches",8} {"frames",7}");
        foreach (Frames f in new[] { town, bout })
        {
            if (f.Failure != null)
            {
                Console.WriteLine($"{"  " + f.Name,-52} failed: {f.Failure}");
                continue;
            }
            Console.WriteLine($"{"  " + f.Name,-52} {f.Median,9:F3} {f.Best,9:F3} {f.BytesPerFrame,12:F2} {f.FlushesPerFrame,8:F1} {f.Counted,7}");
            if (f.ThrownAway.Count > 0) Console.WriteLine($"    thrown away before it: {string.Join("; ", f.ThrownAway)}");
        }
        if (town.Failure == null && bout.Failure == null)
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
        return town.Failure == null && bout.Failure == null ? 0 : 1;
    }
}
