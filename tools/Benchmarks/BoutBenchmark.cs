using System;
using System.Diagnostics;
using data;
using Pugilora.Engine;
using velmo.quarn.graphics;
using game;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace Pugilora.Benchmarks;

/// <summary>
/// One round of a bout, headless, from a seed: a gym boxer of the character table as a new game has him
/// against the first amateur rival, fought for 1,200 updates under a stand-in director and printed
/// exchange by exchange; the same seed prints the same round. Then what an update of such a round costs
/// (time and bytes, the round fought again without the printing), and, with --tally, how the new boxer
/// fares over many seeded rounds against that rival and against one three stages up.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --bout SEED [--tally]
/// </summary>
public static class BoutBenchmark
{
    public const int UPDATES = 1_200;
    public const EnemyCharaData.ID FIRST_AMATEUR = (EnemyCharaData.ID)0;
    public const EnemyCharaData.ID THREE_STAGES_UP = (EnemyCharaData.ID)3;

    public static void Run(long seed, bool tally, bool allocations = false)
    {
        // The character pack is read for its animations' lengths; its pictures go to a device that only records.
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        BenchmarkPacks.WithTables("bout", packs =>
        {
            Resource.chara = BenchmarkPacks.Load(packs, "chara");
            ITownHost.Current = new CharaBenchmark.Host();
            ICharaTown.Current = new CharaBenchmark.Street();
            _print(seed);
            using var tallied = allocations ? new AllocationTally() : null;
            _cost(seed, tallied);
            tallied?.Print();
            if (tally)
            {
                _tally(FIRST_AMATEUR);
                _tally(THREE_STAGES_UP);
            }
        });
    }

    /// <summary>A new bout between the new game's first boxer and a rival, its first round started.</summary>
    public static MatchRoundStandIn NewBout(long seed, EnemyCharaData.ID rival, bool isNewFight = true)
    {
        MyFormEditor.Random.random_ = new java.util.JRandom(seed);
        ManagerChara roster = ManagerChara.GetInstance(true);
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        roster.AddChara(boxer);
        boxer.OpponentEnemyCharaId = rival;
        MatchInterface record = MatchInterface.GetInstance(true);
        MatchFighterControll.GetInstance(isNewFight);
        record.Init(CharaData.ID.MAX, 4, MatchPlaceData.ID.MAX, CORNER.BLUE, false);
        record.SetChara(CORNER.BLUE, boxer, "ピュジローラジム");
        record.SetChara(CORNER.RED, rival, -1);
        var director = new MatchRoundStandIn();
        director.StartRound();
        return director;
    }

    private static void _print(long seed)
    {
        MatchRoundStandIn director = NewBout(seed, FIRST_AMATEUR);
        MatchInterface record = MatchInterface.GetInstance();
        Console.WriteLine($"bout, seed {seed}: {record.GetFighter(CORNER.BLUE).CharaName} (blue) against {record.GetFighter(CORNER.RED).CharaName} (red), one round of {UPDATES} updates");
        var recorder = new BoutRecorder(director, Console.Out);
        for (int u = 1; u <= UPDATES; u++)
        {
            MatchFighterControll.RESULT_ID result = director.Update();
            recorder.Observe(u);
            if (result == MatchFighterControll.RESULT_ID.WIN)
            {
                Console.WriteLine($"{u:D4} the bout is stopped: {(MatchFighterControll.GetInstance().GetKnockDownCorner() == CORNER.BLUE ? "red" : "blue")} wins");
                break;
            }
        }
        Console.WriteLine($"end: {BoutRecorder.EndState()}");
        Console.WriteLine($"exchanges {recorder.Exchanges}, blows {recorder.Blows}, clock {director.Ui.minute_}:{director.Ui.second_}, digest {recorder.Digest:x16}");
    }

    private static void _cost(long seed, AllocationTally? allocations)
    {
        // Warm: one whole round, so that every pool and cache a round fills is filled.
        MatchRoundStandIn director = NewBout(seed, FIRST_AMATEUR);
        for (int u = 0; u < UPDATES; u++) director.Update();
        director = NewBout(seed, FIRST_AMATEUR);
        for (int u = 0; u < UPDATES; u++) director.Update();
        director = NewBout(seed, FIRST_AMATEUR);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        int updates = 0;
        for (; updates < UPDATES; updates++)
        {
            if (director.Update() == MatchFighterControll.RESULT_ID.WIN) break;
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"cost of a round's update, a new bout: {seconds * 1e6 / updates,8:F2} µs per update   {allocated / (double)updates,8:F2} bytes allocated per update ({allocated} bytes over {updates} updates)");
        // The same bout's next round: its lines are translated and its pools filled, as in the steady state.
        director.StartRound(1);
        _refresh();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (allocations != null) allocations.On = true;
        bytes = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
        updates = 0;
        for (; updates < UPDATES; updates++)
        {
            if (director.Update() == MatchFighterControll.RESULT_ID.WIN) break;
        }
        seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (allocations != null)
        {
            allocations.On = false;
            allocations.Keep();
        }
        Console.WriteLine($"cost of a round's update, the next round: {seconds * 1e6 / updates,8:F2} µs per update   {allocated / (double)updates,8:F2} bytes allocated per update ({allocated} bytes over {updates} updates)");
    }

    // Between rounds the seconds bring both fighters back; here simply to their maximums.
    private static void _refresh()
    {
        MatchInterface r = MatchInterface.GetInstance();
        for (int c = 0; c < 2; c++)
        {
            MatchFighter f = r.GetFighter((CORNER)c);
            f.SetTough(f.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH], false);
            f.SetStamina(f.Params[(int)ext.util.EnumData.BOXER_PARAM.STAMINA], false);
            f.GettedDamageInRound = 0;
        }
    }

    private static void _tally(EnemyCharaData.ID rival)
    {
        const int ROUNDS = 400;
        int blueAhead = 0, redAhead = 0, even = 0, blueStops = 0, redStops = 0;
        long blueDamage = 0, redDamage = 0;
        for (int seed = 1; seed <= ROUNDS; seed++)
        {
            MatchRoundStandIn director = NewBout(seed, rival);
            for (int u = 0; u < UPDATES; u++)
            {
                if (director.Update() == MatchFighterControll.RESULT_ID.WIN) break;
            }
            MatchInterface r = MatchInterface.GetInstance();
            MatchFighter b = r.GetFighter(CORNER.BLUE);
            MatchFighter d = r.GetFighter(CORNER.RED);
            blueDamage += d.GettedDamageInRound;
            redDamage += b.GettedDamageInRound;
            if (director.Result == MatchFighterControll.RESULT_ID.WIN)
            {
                if (MatchFighterControll.GetInstance().KnockDownCornerId == CORNER.BLUE) redStops++;
                else blueStops++;
            }
            else if (d.GettedDamageInRound > b.GettedDamageInRound) blueAhead++;
            else if (d.GettedDamageInRound < b.GettedDamageInRound) redAhead++;
            else even++;
        }
        Console.WriteLine($"against {EnemyCharaData.Get(rival).name_}: over {ROUNDS} rounds the gym boxer wins {blueStops + blueAhead} ({blueStops} stopped), loses {redStops + redAhead} ({redStops} stopped), {even} even; average damage dealt {blueDamage / (double)ROUNDS:F1}, taken {redDamage / (double)ROUNDS:F1}");
    }
}
