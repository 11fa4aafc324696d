using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Pugilora.Player;

namespace Pugilora.Benchmarks;

/// <summary>
/// Ten years of play by the scripted player's long form, one new game per seed: from the title to the
/// tenth year's high score and ending, continued from its slot after a restart in the fifth year's April
/// (see <see cref="LongPlay"/> for the strategy). Headless, painting only the frames the player looks at.
/// Prints per seed the time the play took, the money at each month's start, the wins and losses by the
/// rivals' stage, the world title bouts, what the money bought (by the month reports' kinds), the bonus
/// cards chosen, the year of the first belt and the bytes a frame of the steady town allocates (slices
/// of it stepped at each month's start); the money curves are kept as PNG pictures beside the figures,
/// in <c>PUGILORA_SHOTS</c> or <c>benchmark-decade/</c>. The goal is a play under three minutes and 0
/// bytes per steady frame.
/// With --allocations the types those steady frames allocate are listed, by type.
/// With --strategy spender the long form spends the later years' money (see <see cref="LongPlayStrategy"/>);
/// its money curves are kept as decade-money-spender.png.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --decade [--allocations] [--strategy plain|spender] [SEED ...]
/// </summary>
public static class DecadeBenchmark
{
    private const int MONTHS = 10 * 12 + 2;
    private const int SLICE = 100;

    private static int _monthOf(string month) => int.Parse(month.AsSpan(month.IndexOf('年') + 1, month.IndexOf('月') - month.IndexOf('年') - 1).Trim(), CultureInfo.InvariantCulture);

    /// <param name="tally">With it, the types the steady town's frames allocate are listed too.</param>
    /// <param name="strategy">How the long form spends its money.</param>
    public static int Run(IReadOnlyList<long> seeds, bool tally = false, LongPlayStrategy strategy = LongPlayStrategy.Plain)
    {
        using var allocations = tally ? new AllocationTally() : null;
        string pictures = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : "benchmark-decade";
        Directory.CreateDirectory(pictures);
        int failed = 0;
        var curves = new List<(long Seed, LongPlayLog Log)>();
        foreach (long seed in seeds)
        {
            string root = Path.Combine(Path.GetTempPath(), $"pugilora-decade-{Environment.ProcessId}-{seed}");
            LongPlay? played = null;
            try
            {
                string assets = BenchmarkPacks.Assets();
                string data = Path.Combine(root, "data");
                var clock = Stopwatch.StartNew();
                var play = played = new LongPlay(() => new ScriptedPlayer(data, assets, new ProcessContext()) { PaintsOnlyWhenLooking = true }) { Strategy = strategy };
                long frames, bytes = 0, steadyFrames = 0;
                var boxers = new List<string>();
                try
                {
                    play.Start(seed);
                    play.Play(MONTHS, log =>
                    {
                        ScriptedPlayer p = play.Player;
                        // The steady town at the month's start: a slice in which a screen opens or the week turns is left out.
                        string? week = p.Date;
                        if (allocations != null) allocations.On = true;
                        long before = GC.GetAllocatedBytesForCurrentThread();
                        p.Step(SLICE);
                        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                        if (allocations != null) allocations.On = false;
                        if (p.InPlay && p.ScreenNames.Count == 1 && p.Date == week && log.MoneyByMonth.Count > 2)
                        {
                            bytes += allocated;
                            steadyFrames += SLICE;
                            allocations?.Keep();
                        }
                        if (p.Date?.EndsWith("1週", StringComparison.Ordinal) == true && (p.Date.Contains(" 4月", StringComparison.Ordinal) || p.Date.Contains("10月", StringComparison.Ordinal)))
                        {
                            // For the reader of the balance, not the player: the gym's boxers as the rules hold them.
                            boxers.Add(p.Date.Trim() + ": " + string.Join(" | ", (global::game.ManagerChara.Instance?.GetListBoxer() ?? []).Select(b =>
                                string.Join("/", b.BoxerParams.Where(kv => kv.Key < global::ext.util.EnumData.BOXER_PARAM.WEIGHT).Select(kv => kv.Value))))
                                + " (roles: " + string.Join(", ", (global::game.ManagerChara.Instance?.Charas ?? []).OfType<global::game.CharaBoxer>().GroupBy(b => b.CharaRole).Select(g => g.Key + " " + g.Count())) + ")");
                        }
                        return false;
                    });
                    frames = play.FramesPlayed;
                }
                finally
                {
                    play.Player.Dispose();
                }
                double seconds = clock.Elapsed.TotalSeconds;
                LongPlayLog log = play.Log;
                curves.Add((seed, log));
                Console.WriteLine($"== seed {seed}, {strategy.ToString().ToLowerInvariant()} strategy: " + (log.Ended ? "the ending reached" : "no ending") + $" in {seconds:F1} s of real time"
                    + $" ({frames} frames of play, continued after a restart at {log.ContinuedAt ?? "(never)"}, {frames / seconds:F0} frames a second)");
                Console.WriteLine("money at each month's start: " + string.Join(", ", log.MoneyByMonth.Select(m => $"{m.Month} {m.Money:#,0}")));
                // A month lived inside a bout is not seen at its start; the year's next one stands in for it.
                Console.WriteLine("money each April (or the year's first month seen after it): " + string.Join(", ", log.MoneyByMonth
                    .GroupBy(m => LongPlay.YearOf(m.Month)).Select(y => y.FirstOrDefault(m => _monthOf(m.Month) >= 4) is { Month: not null } m ? $"{m.Month} {m.Money:#,0}" : null).OfType<string>()));
                Console.WriteLine("bouts by the rival's stage: " + string.Join(", ", log.ByStage.Select(s => $"{s.Stage} {s.Won}-{s.Lost}")) + $" ({log.Bouts.Count} bouts, {log.Bouts.Count(b => b.Won)} won)");
                Console.WriteLine("bouts: " + string.Join("; ", log.Bouts.Select(b => $"{b.Date} {b.Opponent} ({b.Stage}) " + (b.Won ? "won" : "lost") + (b.Belt ? ", a belt" : "") + $" in {b.Frames} frames, {b.Paid:#,0} paid")));
                Console.WriteLine("the gym's boxers' values (stamina, power, footwork, toughness, skill, defence): " + string.Join("; ", boxers));
                Console.WriteLine($"world title bouts fought: {log.WorldTitleBouts} ({log.Bouts.Count(b => b.Stage == "WORLD_TITLE_MATCH" && b.Won)} won)");
                Console.WriteLine("what was bought (lines of the month reports, money): " + (log.Spent.Count == 0 ? "nothing"
                    : string.Join(", ", log.Spent.Select(k => $"{k.Key} {k.Value.Lines} / {k.Value.Money:#,0}")) + $" (in all {log.Spent.Values.Sum(v => v.Money):#,0})"));
                Console.WriteLine("what was earned (lines of the month reports, money): " + string.Join(", ", log.Earned.Select(k => $"{k.Key} {k.Value.Lines} / {k.Value.Money:#,0}")));
                Console.WriteLine("items from the shop: " + (log.Items.Count == 0 ? "none"
                    : log.Items.Count(i => i.What.StartsWith("bought ", StringComparison.Ordinal)) + " bought, " + log.Items.Count(i => i.What.StartsWith("used ", StringComparison.Ordinal)) + " used: "
                    + string.Join("; ", log.Items.GroupBy(i => i.What.Split(" on ")[0]).Select(g => g.Key + " ×" + g.Count()))));
                Console.WriteLine("bonus cards chosen over the first: " + (log.Chosen.Count == 0 ? "none" : log.Chosen.Count + ": " + string.Join("; ", log.Chosen)));
                Console.WriteLine("first belt: " + (log.FirstBeltYear is { } y ? $"year {y} ({log.Bouts.First(b => b.Belt).Date})" : "none"));
                Console.WriteLine("lowest money: " + (log.MoneyByMonth.Count > 0 ? log.MoneyByMonth.MinBy(m => m.Money).ToString() : "-"));
                foreach (string note in log.Notes) Console.WriteLine("  " + note);
                foreach (ScreenMet met in log.Met) Console.WriteLine("  met " + met.Screen + ": " + string.Join(" / ", met.Texts.Take(8)));
                Console.WriteLine(steadyFrames > 0
                    ? $"steady town, painted only when the player looks: {bytes / (double)steadyFrames:F2} bytes per frame over {steadyFrames} frames"
                    : "steady town: no slice without a screen");
                failed += log.Ended ? 0 : 1;
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                Console.WriteLine($"FAILED seed {seed}: {e.Message}");
                // What the play had done until then, to tell where it went astray.
                foreach (string note in played?.Log.Notes ?? []) Console.WriteLine("  " + note);
                failed++;
            }
            finally
            {
                try { Directory.Delete(root, recursive: true); } catch (IOException) { }
            }
        }
        allocations?.Print();
        string file = Path.Combine(pictures, strategy == LongPlayStrategy.Plain ? "decade-money.png" : "decade-money-" + strategy.ToString().ToLowerInvariant() + ".png");
        File.WriteAllBytes(file, MoneyCurves.Draw(curves.Select(c => c.Log.MoneyByMonth.Select(m => m.Money).ToArray()).ToList()));
        Console.WriteLine("money curves (one colour per seed, in the seeds' order: " + string.Join(", ", seeds.Select(s => s.ToString(CultureInfo.InvariantCulture))) + "): " + Path.GetFullPath(file));
        return failed == 0 ? 0 : 1;
    }
}
