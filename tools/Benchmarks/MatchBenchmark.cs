using System;
using System.Diagnostics;
using data;
using form;
using game;
using Pugilora.Engine;
using velmo.quarn.graphics;
using CORNER = ext.util.EnumData.CORNER_ID;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Benchmarks;

/// <summary>
/// Whole bouts, headless: twelve-round decisions between two fighters of the new game's first boxer's
/// build who can hardly hurt each other, stepped through the bout's scene alone, with no match form (the
/// clock moved a frame a step), from the fade-in to the end; bouts per second, the time a bout takes, and
/// the bytes a scene step allocates in the steady rounds (from the second round on, past each round's
/// first step); then the same bouts fought by their <see cref="MatchDirector"/> with no scene at all.
/// Then a booked bout of a real play through the match form on the headless host, as a player sees it,
/// twice: the first warms the drawing, the second, fought by the same boxers made unable to hurt each
/// other so that its rounds go their length, has its steady frames (the form's whole frame, update and
/// paint of the arena, ring, figures, effects, display and pop-ups, from the second round on, past each
/// round's first frame) timed one by one, with the bytes each allocates (see <see cref="DrawnBout"/>).
/// With --tally, how the new boxer fares over seeded bouts of his first stage against the first amateur
/// rival, the whole bout played as the director plays it; with --allocations, the types the drawn
/// bout's steady frames allocate. The targets are under 0.2 s a bout, a drawn frame a small part of the
/// 50 ms a frame has, and nothing allocated in a steady round.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --match [--tally | --allocations]
/// </summary>
public static class MatchBenchmark
{
    public const int BOUTS = 20;
    public const int TALLY_BOUTS = 200;


    private static readonly ManualClock clock_ = new ManualClock();

    public static void Run(bool tally, bool allocations = false)
    {
        using var allocationTally = allocations ? new AllocationTally() : null;
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        BenchmarkPacks.WithTables("match", packs =>
        {
            Resource.chara = BenchmarkPacks.Load(packs, "chara");
            ITownHost.Current = new CharaBenchmark.Host();
            ICharaTown.Current = new CharaBenchmark.Street();
            // The announcer's calls type by the host's clock: a frame passes with every step.
            velmo.quarn.LibraryContext.Current.Clock = clock_;
            _decisions();
            _throughForm(allocationTally);
            allocationTally?.Print();
            if (tally)
            {
                _tally();
            }
        });
    }

    /// <summary>
    /// A bout's director between the new game's first boxer and a rival, booked for <paramref name="rounds"/>
    /// rounds; with <paramref name="isMatchDay"/> as a new gym's first match day has it: the first floor's
    /// trainer seconds him, and the attendance is what the gym's fans and his charm draw.
    /// </summary>
    public static MatchSub NewBout(long seed, EnemyCharaData.ID rival, int rounds, bool isIron, bool isMatchDay = false)
    {
        _book(seed, rival, rounds, isIron, isMatchDay);
        return new MatchSub();
    }

    // The hand-over record of such a bout, its first round started by a stand-in that the director replaces.
    private static void _book(long seed, EnemyCharaData.ID rival, int rounds, bool isIron, bool isMatchDay)
    {
        // One fight serves the program's bouts, as in play.
        MatchRoundStandIn stand = BoutBenchmark.NewBout(seed, rival, isNewFight: false);
        MatchInterface record = MatchInterface.GetInstance();
        record.MaxRoundNum = rounds;
        record.PlaceId = MatchPlaceData.ID.HOLE;
        // A boxer booked for a bout has chosen his class: he weighs in at the rival's weight.
        MatchFighter blue = record.GetFighter(CORNER.BLUE);
        blue.Params[(int)ext.util.EnumData.BOXER_PARAM.WEIGHT] = record.GetFighter(CORNER.RED).Params[(int)ext.util.EnumData.BOXER_PARAM.WEIGHT];
        if (isIron)
        {
            for (int c = 0; c < 2; c++)
            {
                MatchFighter f = record.GetFighter((CORNER)c);
                f.Params[(int)ext.util.EnumData.BOXER_PARAM.POWER] = 1;
                f.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH] = 999;
                f.SetTough(999, false);
            }
        }
        _ = stand;
        if (isMatchDay)
        {
            var trainer = new CharaBoxer();
            trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
            ManagerChara.GetInstance(false).AddChara(trainer);
            record.CharaIdSecond = trainer.CharaId;
            CharaBoxer boxer = record.CharaBoxerFriend!;
            state.OwnCompany.GetInstance().UpdateAudienceRate(boxer.GetBoxerParam(ext.util.EnumData.BOXER_PARAM.CHARM, true), EnemyCharaData.Get(rival).MATCH_STAGE);
        }
    }

    /// <summary>The same bout fought to its result by its director with no scene, as a play with no window fights it.</summary>
    public static MatchBoutResult FightAlone(long seed, EnemyCharaData.ID rival, int rounds, bool isIron)
    {
        _book(seed, rival, rounds, isIron, false);
        MatchInterface record = MatchInterface.GetInstance();
        return new MatchDirector(record, record.CharaBoxerFriend, state.OwnCompany.GetInstance()).FightOut();
    }

    private static void _decisions()
    {
        // Warm: the same bouts once, so that every line with a name has been said once and every pool has its size.
        for (int b = 0; b < BOUTS; b++) _playOut(NewBout(b + 1, BoutBenchmark.FIRST_AMATEUR, 12, true), out _, out _);
        long steadyBytes = 0, steadySteps = 0, steps = 0;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long start = Stopwatch.GetTimestamp();
        for (int b = 0; b < BOUTS; b++)
        {
            MatchSub director = NewBout(b + 1, BoutBenchmark.FIRST_AMATEUR, 12, true);
            steps += _playOut(director, out long bytes, out long counted);
            steadyBytes += bytes;
            steadySteps += counted;
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"twelve-round decisions through the scene alone: {BOUTS / seconds,8:F1} bouts per second   {seconds * 1e3 / BOUTS,8:F1} ms a bout   {seconds * 1e6 / steps,6:F2} µs a step ({steps / BOUTS} steps a bout)");
        Console.WriteLine($"bytes a director step allocates in the steady rounds: {steadyBytes / (double)Math.Max(1, steadySteps),8:F2} ({steadyBytes} bytes over {steadySteps} steps)");
        for (int b = 0; b < BOUTS; b++) FightAlone(b + 1, BoutBenchmark.FIRST_AMATEUR, 12, true);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        start = Stopwatch.GetTimestamp();
        for (int b = 0; b < BOUTS; b++) FightAlone(b + 1, BoutBenchmark.FIRST_AMATEUR, 12, true);
        seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"the same bouts fought by the bout's director with no scene: {BOUTS / seconds,8:F1} bouts per second   {seconds * 1e3 / BOUTS,8:F1} ms a bout");
    }

    // The bout to its end; the bytes of the steady round steps are counted apart.
    private static long _playOut(MatchSub director, out long steadyBytes, out long steadySteps)
    {
        steadyBytes = 0;
        steadySteps = 0;
        long steps = 0;
        STATE last = director.MatchState;
        while (director.MatchState != STATE.END && steps < 2_000_000)
        {
            bool steady = director.MatchState == STATE.ROUND && last == STATE.ROUND && director.RoundNum >= 1;
            long before = steady ? GC.GetAllocatedBytesForCurrentThread() : 0;
            last = director.MatchState;
            clock_.Seconds += 0.05;
            director.Update();
            if (steady && director.MatchState == STATE.ROUND)
            {
                steadyBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                steadySteps++;
            }
            steps++;
        }
        return steps;
    }

    // A booked boxer's bout in a real play on the headless host: from the match-day departure through the
    // match form, its result read and closed, to the game form again. Twice: the first bout warms the
    // drawing (its pictures decoded, its texts laid out, its pools grown), the second is measured.
    private static void _throughForm(AllocationTally? allocations)
    {
        string root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pugilora-match-" + Environment.ProcessId);
        try
        {
            string assets = BenchmarkPacks.Assets();
            using var player = new Pugilora.Player.ScriptedPlayer(System.IO.Path.Combine(root, "data"), assets, new Pugilora.Player.ProcessContext());
            player.StartWithBookedBout();
            (string? date, _) = player.EnterMatchDay();
            var clock = Stopwatch.StartNew();
            long frames = player.GameFrames;
            DrawnBout.Play(player, BOUT_FRAMES, date);
            double seconds = clock.Elapsed.TotalSeconds;
            frames = player.GameFrames - frames;
            Console.WriteLine($"a first amateur bout through the match form on the headless host: {seconds,6:F2} s for {frames} frames ({seconds * 1e3 / Math.Max(1, frames),5:F2} ms a frame), {MatchInterface.GetInstance().MaxRoundNum} rounds");
            BookAgain(player);
            DrawnBout.FoughtInFull(MatchForm.Current!);
            (date, _) = player.EnterMatchDay();
            DrawnBout drawn = DrawnBout.Play(player, BOUT_FRAMES, date, tally: allocations);
            Console.WriteLine($"the drawn bout's steady frames (update and paint of the match form, from the second round on): {drawn.MicrosecondsPerFrame,7:F1} µs a frame, "
                + $"{drawn.BytesPerFrame:F2} bytes a frame ({drawn.Bytes} bytes over {drawn.Frames} frames; {drawn.DirtyFrames} frames allocated, the most {drawn.WorstBytes} bytes)");
        }
        finally
        {
            try { System.IO.Directory.Delete(root, recursive: true); } catch (System.IO.IOException) { }
        }
    }

    /// <summary>The longest a booked bout may take, in game frames.</summary>
    public const int BOUT_FRAMES = 20 * 60 * 30;

    /// <summary>Back in the town after a bout: the same boxer booked again against the same rival for this week's end.</summary>
    public static void BookAgain(Pugilora.Player.ScriptedPlayer player)
    {
        player.WaitUntil(() => player.InPlay, 4 * 675, "the town after the bout", answerOthers: true);
        Pugilora.Player.ScriptedPlayer.BookBout(Pugilora.Player.PreparedPlay.BOXERS[0], EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
    }

    private static void _tally()
    {
        EnemyCharaData rival = EnemyCharaData.Get(BoutBenchmark.FIRST_AMATEUR);
        int rounds = ext.util.EnumData.MATCH_STAGE_ROUND_NUM[rival.MATCH_STAGE];
        int wins = 0, stopsWon = 0, stopsLost = 0, decisionsWon = 0;
        int spectators = 0;
        for (int seed = 1; seed <= TALLY_BOUTS; seed++)
        {
            MatchSub director = NewBout(seed, BoutBenchmark.FIRST_AMATEUR, rounds, false, isMatchDay: true);
            spectators += director.GetAudienceNum(CORNER.BLUE);
            _playOut(director, out _, out _);
            bool won = director.MatchResultId == MatchFighterControll.RESULT_ID.WIN;
            if (won) wins++;
            if (director.IsKo) { if (won) stopsWon++; else stopsLost++; }
            else if (won) decisionsWon++;
        }
        Console.WriteLine($"against {rival.name_} over {TALLY_BOUTS} bouts of {rounds} rounds, seconded by {CharaData.Get(CharaData.ID.ﾄﾚｰﾅｰ2階).name_} against {OtherGymData.Get((OtherGymData.ID)rival.otherGymId).name_}'s second: the gym boxer wins {wins} ({wins * 100 / TALLY_BOUTS} %): {stopsWon} by a stop, {decisionsWon} on the cards; he is stopped in {stopsLost}; {spectators / (double)TALLY_BOUTS:F1} spectators a side");
    }
}
