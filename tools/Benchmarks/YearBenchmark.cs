using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using MyFormEditor;
using Pugilora.Player;

namespace Pugilora.Benchmarks;

/// <summary>
/// Two years of play as a player lives them, through the scripted player. First a real new game: from
/// the title, the gym built on its lot from its construction, and the town as a player finds it from
/// there (it says what the road cannot reach yet), its first applicant recruited and booked from the
/// opponent list whenever his 試合 shows lit, each bout lived through its departure, the bout, the result
/// panel and what follows back to the town (at least three in the year). Then a new game prepared as building and recruiting
/// will leave it (the gym built up with its tools, the bath, dining hall and shop, boxers and their
/// trainers, every fitness member let in). Each runs twelve months of the town (32,400 frames of play),
/// every month's report and growth list answered, then a restart that continues the play from its slot.
/// It checks along the way what a player would notice (the fitness members off the bus in the gym, the
/// money the head-up display shows rising through the month's fees, the report's admission and
/// monthly-fee rows, the growth list's gains, the night's pictures and tune halfway through each month,
/// the month's screens in order, the slot saved at each month end, the continued play at the saved
/// date, money and view; of each bout the secretary's comment on the result, the fight money the
/// confirmation promised paid with what the victory bonus's notice told of, the boxer back in the town)
/// and measures the frames of the steady town: frames per second as fast as the host steps them, and the
/// bytes a frame allocates. The player paints only the frames it looks at; the steady town's slices are
/// taken in turns so and painted every frame, and both figures are printed. The targets are 1,000 times
/// real time (20,000 frames a second) painted only when the player looks, and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --year
/// </summary>
public static class YearBenchmark
{
    private const int MONTHS = 12;
    private const int MONTH_FRAMES = 2700;
    private const int WEEK = MONTH_FRAMES / 4;
    // The steady town is measured in slices; a slice in which a screen opens or the week turns is left out.
    private const int SLICE = 100;

    /// <param name="tally">With it, the types the steady town's frames allocate are listed too.</param>
    public static int Run(bool tally = false)
    {
        using var allocations = tally ? new AllocationTally() : null;
        var failures = new List<string>();
        // The road a player meets first, then the town the later screens will let a player build.
        foreach (bool prepared in new[] { false, true })
        {
            Console.WriteLine(prepared
                ? "== the prepared town: the gym built up with its tools, the bath, dining hall and shop, the ring, its boxers recruited through the candidates' list and a floor's trainer through the chooser, every fitness member let in"
                : "== a real new game: the gym built on its lot from the construction, then the town as the player finds it");
            _year(prepared, allocations, failures);
        }
        allocations?.Print();
        foreach (string failure in failures)
        {
            Console.WriteLine("FAILED: " + failure);
        }
        if (failures.Count == 0)
        {
            Console.WriteLine("every check of both years held");
        }
        return failures.Count == 0 ? 0 : 1;
    }

    // Whether a member's gain pop-up played while the year's weeks were watched.
    private static bool popups_;

    // The screens the year showed: a match day starts the player's own count again.
    private static readonly HashSet<string> seen_ = new(StringComparer.Ordinal);

    private static void _year(bool prepared, AllocationTally? allocations, List<string> failures)
    {
        string root = Path.Combine(Path.GetTempPath(), "pugilora-year-" + Environment.ProcessId + (prepared ? "-prepared" : "-new"));
        try
        {
            string assets = BenchmarkPacks.Assets();
            string data = Path.Combine(root, "data");
            var steady = new Steady { Tally = allocations };
            var clock = Stopwatch.StartNew();
            long playFrames;
            (string? Date, string? Money, (int X, int Y, float Scale) View) saved;
            using (var player = new ScriptedPlayer(data, assets, new ProcessContext()) { PaintsOnlyWhenLooking = true })
            {
                player.StartNewGame();
                player.WaitForDate(" 1年 4月1週", 6000);
                if (prepared)
                {
                    PreparedPlay.Start(player);
                }
                else
                {
                    player.BuildGymOnTheLot();
                    player.FitRoomInView();
                    // The edges open after the gym's wins, which need the bouts: the story's unlock stands in for them.
                    PreparedPlay.OpenEdge(right: true);
                    player.ExtendTownAtEdge(right: true);
                    player.BuildOnEmptyLot(towardRight: false);
                    // What the road cannot reach yet, as a player would find it.
                    Console.WriteLine("could not: open the town's edges (they open after the gym's wins, which a year of amateur bouts does not reach in time for the year), raise the gym's level"
                        + " for its next floor or for more boxers (it takes months of popularity)");
                }
                long start = player.GameFrames;
                long startMoney = player.MoneyValue ?? 0;
                var monthEnds = new List<string>();
                // The real new game's first applicant takes the gym's room floor and fights whenever his 試合 is lit.
                Bouts? bouts = prepared ? null : new Bouts();
                // The building takes weeks of the first months: the year runs from the first month still to come.
                int first = _monthAfter(player.Date);
                (int X, int Y, float Scale) savedView = player.View;
                player.ForgetSeen();
                for (int month = first; month < first + MONTHS; month++)
                {
                    savedView = _month(player, month, steady, failures, data, monthEnds, prepared, bouts);
                }
                if (bouts != null)
                {
                    Console.WriteLine($"bouts over the year: {bouts.Played} played, {bouts.Won} won" + (bouts.Played > 0 ? ": " + string.Join("; ", bouts.Lines) : ""));
                    if (bouts.Played < MIN_BOUTS)
                    {
                        failures.Add(_road(prepared) + $"the year played {bouts.Played} bouts, fewer than {MIN_BOUTS}");
                    }
                }
                playFrames = player.GameFrames - start;
                // Twelve month ends take in one April: the year's score comes with it, and a boxer's birthday on his month.
                seen_.UnionWith(player.Seen);
                bool score = seen_.Contains("SubFormPlayPointSub"), birthday = seen_.Contains("SubFormBirthSub");
                seen_.Clear();
                Console.WriteLine("met over the year: " + (birthday ? "a birthday notice" : "no birthday notice") + ", " + (score ? "the yearly score" : "no yearly score")
                    + ", " + (popups_ ? "gain pop-ups over the members" : "no gain pop-up"));
                if (!score || (prepared && (!birthday || !popups_)))
                {
                    failures.Add(_road(prepared) + "the year showed " + (score ? "" : "no yearly score ") + (birthday ? "" : "no birthday notice ") + (popups_ ? "" : "no gain pop-up"));
                }
                popups_ = false;
                // The gym's first anniversary comes with the year's end: its talk, paper and panel read as a player reads them.
                player.ReadStory();
                player.WaitUntil(() => player.InPlay, 1600, "the town after the year", answerOthers: true);
                saved = (player.Date, player.Money, savedView);
                Console.WriteLine($"money: {startMoney:#,0} at the start; at the month ends " + string.Join(", ", monthEnds));
                if (!(player.MoneyValue > startMoney))
                {
                    failures.Add(_road(prepared) + $"the year ended with {player.Money} against {startMoney:#,0} at its start");
                }
            }
            double yearSeconds = clock.Elapsed.TotalSeconds;
            using (var player = new ScriptedPlayer(data, assets, new ProcessContext()) { PaintsOnlyWhenLooking = true })
            {
                _continue(player, saved, failures, prepared);
            }
            Console.WriteLine($"a year of play: {playFrames} frames of play in {yearSeconds:F1} s of real time ({playFrames / yearSeconds:F0} frames a second, the start and the month screens included)");
            steady.Print();
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }

    private static string _road(bool prepared) => prepared ? "prepared town, " : "new game, ";

    // The month (counted from the first April) whose first week is the next to come after the date drawn.
    private static int _monthAfter(string? date)
    {
        for (int month = 0; month < 4 * MONTHS; month++)
        {
            if (_date(month, 1) == date)
            {
                return month;
            }
            for (int week = 2; week <= 4; week++)
            {
                if (_date(month, week) == date)
                {
                    return month + 1;
                }
            }
        }
        throw new InvalidOperationException("the head-up display draws no date of the first years: " + date);
    }

    private static string _date(int month, int week)
    {
        int m = (month + 3) % 12 + 1;
        int year = 1 + (month + 3) / 12;
        return $"{year,2}年{m,2}月{week}週";
    }

    // One month from its first week: the steady town measured through its first two weeks while the
    // fitness members come, the money they paid by the night at the half, the report and the growth list
    // at its end, and the slot written by the month end.
    // Answers the view the month end saved: the town stands still under its screens.
    private static (int X, int Y, float Scale) _month(ScriptedPlayer player, int month, Steady steady, List<string> failures, string data, List<string> monthEnds, bool prepared, Bouts? bouts)
    {
        string name = _road(prepared) + _date(month, 1).TrimStart();
        player.WaitForDate(_date(month, 1), 4 * WEEK);
        player.WaitUntil(() => player.InPlay, 4 * WEEK, "the town in play", answerOthers: true);
        player.Watch(60);
        // Booked in the first week, a bout three weeks off falls on the third week's end, after the night's look.
        bouts?.BookIfOpen(player);
        long monthMoney = player.MoneyValue ?? 0;
        var fitness = new Arrivals();
        // The month's first members are watched in small steps as they come, the bus they came by with them.
        for (int watched = 0; watched < WEEK && !fitness.Seen && player.Date == _date(month, 1); watched += 5)
        {
            player.Step(5);
            fitness.Look(player);
        }
        steady.Measure(player, _date(month, 2), fitness.Look);
        player.WaitForDate(_date(month, 2), 4 * WEEK);
        int dayMusic = player.Music, dayPicture = player.GymPicture;
        // The members of a bus late in the first week are still on their way in: the day course lasts to the night.
        int looks = 0;
        player.WaitUntil(() =>
        {
            if (looks++ % 20 == 0)
            {
                fitness.Look(player);
            }
            popups_ |= player.GainPopupShowing;
            return player.Date == _date(month, 3) && player.InTown;
        }, 4 * WEEK, "the date " + _date(month, 3), answerOthers: true);
        if (fitness.InGym == 0 || !fitness.ByBus)
        {
            failures.Add($"{name}: {fitness.InGym} fitness members showed in the gym, " + (fitness.ByBus ? "off a bus" : "none off a bus"));
        }
        player.WaitUntil(() => player.Music != dayMusic, 20, "the night's tune");
        if (!(player.MoneyValue > monthMoney))
        {
            failures.Add($"{name}: the money showed {monthMoney:#,0} at the month's start and {player.Money} at its night");
        }
        if (dayMusic != R.Sound.BOXING_MAIN2 || player.Music != R.Sound.BOXING_MAIN1)
        {
            failures.Add($"{name}: the tunes were {dayMusic} by day and {player.Music} at night");
        }
        if (player.GymPicture == dayPicture || player.GymPicture != global::data.BuildingData.Get(global::data.BuildingData.ID.GYM).picIdBuildingNight)
        {
            failures.Add($"{name}: the gym showed picture {dayPicture} by day and {player.GymPicture} at night");
        }
        seen_.UnionWith(player.Seen);
        bouts?.PlayIfBooked(player, month, name, failures);
        DateTime before = _savedAt(data);
        player.WaitFor(MONTH_REPORT, 4 * 3 * WEEK, answerOthers: true);
        if (player.ScreenNames[^2] != "SubFormGrowthSub")
        {
            failures.Add($"{name}: under the month report lay {player.ScreenNames[^2]}, not the growth list");
        }
        int admissions = player.RowCount("入会費"), monthly = player.RowCount("月謝");
        // Only boxers pay an admission, and a real new game has none yet.
        if (monthly <= 0 || admissions < 0 || (prepared && month == 0 && admissions == 0))
        {
            failures.Add($"{name}: the report counted {admissions} admissions and {monthly} monthly fees");
        }
        player.Press(Key.ID.SOFT2);
        player.WaitFor("SubFormGrowthSub", 400);
        (int X, int Y, float Scale) view = player.View;
        int gains = player.Gains;
        // Boxers who never win a bout retire after a year, and the prepared play makes no bouts: the
        // gym may stand empty at the year's end, and the list says so.
        bool empty = player.Texts.Contains("選手がまだいません");
        // A real new game has no boxer until the first applicant comes; a boxer hurt in a bout this month
        // or on the last week of the month before rests instead of growing.
        bool resting = bouts != null && bouts.LastBoutMonth >= month - 1 && bouts.LastBoutMonth >= 0;
        if (gains == 0 && !resting && !(empty && (month == MONTHS - 1 || !prepared)))
        {
            failures.Add($"{name}: the growth list showed no gain: [" + string.Join(", ", player.Texts) + "]");
        }
        player.Press(Key.ID.SOFT2);
        // A month end may bring retirements, hire offers, birthdays and, in April, the year's score after them.
        player.WaitUntil(() => player.TopName == "GameForm", 3000, "the town after the growth list", answerOthers: true);
        player.Step(ScriptedPlayer.AFTER_INPUT);
        // The display counts up to the money the month end left.
        player.Watch(60);
        bouts?.CheckBoxerBack(player, name, failures);
        monthEnds.Add($"{_date(month, 1).TrimStart()[..^2]} {player.Money} ({admissions} admissions, {monthly} monthly fees, " + (empty ? "no boxer left" : gains + " gains") + ")");
        if (_savedAt(data) <= before)
        {
            failures.Add($"{name}: the month end did not write the slot");
        }
        return view;
    }

    // The newest write of the data folder's records.
    private static DateTime _savedAt(string data) =>
        Directory.Exists(data) ? Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max() : default;

    private static void _continue(ScriptedPlayer player, (string? Date, string? Money, (int X, int Y, float Scale) View) saved, List<string> failures, bool prepared)
    {
        player.ContinuePlay();
        // The head-up display counts its money up over its first paints.
        player.Watch(60);
        (int x, _, float scale) = saved.View;
        if (player.Date != saved.Date || player.Money != saved.Money || player.View.X != x || player.View.Scale != scale)
        {
            failures.Add(_road(prepared) + $"the continued play shows {player.Date}, {player.Money}, view {player.View}; it was saved at {saved.Date}, {saved.Money}, view {saved.View}");
        }
        else
        {
            Console.WriteLine($"continued after a restart at {player.Date}, money {player.Money}, view x {x} at zoom {scale}");
        }
    }

    private const int MIN_BOUTS = 3;
    private const string MONTH_REPORT = "SubFormMonthSub";
    // A twelve-round bout with its ceremonies stays well inside this many frames.
    private const int BOUT_FRAMES = 20 * 60 * 30;

    /// <summary>
    /// The real new game's bouts: its first applicant recruited onto the gym's room floor as soon as one
    /// waits on the list, booked from the opponent list whenever his information's 試合 shows lit, and his
    /// bout lived through its departure, the bout, the result panel and what follows, back to the town;
    /// checked for what a player notices (the secretary's comment, the fight money the confirmation
    /// promised, the boxer back in the town).
    /// </summary>
    private sealed class Bouts
    {
        private const global::ext.util.EnumData.FLOOR_ID FLOOR = global::ext.util.EnumData.FLOOR_ID.F2;
        private bool recruited_;
        private BookingVisit? booked_;

        public int Played { get; private set; }

        public int Won { get; private set; }

        public List<string> Lines { get; } = new();

        public void BookIfOpen(ScriptedPlayer player)
        {
            recruited_ = recruited_ || player.RecruitBoxerIfAnyApplied(FLOOR);
            if (recruited_ && booked_ == null)
            {
                booked_ = player.BookFromListIfOpen(FLOOR);
            }
        }

        /// <summary>The month (counted as the year's months are) of the last bout; −1 before the first.</summary>
        public int LastBoutMonth { get; private set; } = -1;

        public void PlayIfBooked(ScriptedPlayer player, int month, string name, List<string> failures)
        {
            if (booked_ is not { } booked)
            {
                return;
            }
            booked_ = null;
            // The amateur stages' bouts come three weeks after the booking, the C class's four and the B
            // class's five, which a year of one boxer who wins nearly every bout reaches at its end. Later
            // stages are not reached in a year of one boxer.
            int weeks = _weeks(booked.Weeks);
            if (weeks is < 1 or > 5)
            {
                failures.Add($"{name}: the confirmation promised the bout in {booked.Weeks}, which the year's months do not hold");
                return;
            }
            (string? date, _) = player.EnterMatchDay(weeks * WEEK);
            MatchDayVisit visit = player.PlayBout(BOUT_FRAMES, date);
            bool won = visit.ResultComment?.Contains(ScriptedPlayer.WON_COMMENT, StringComparison.Ordinal) == true;
            bool lost = visit.ResultComment?.Contains(ScriptedPlayer.LOST_COMMENT, StringComparison.Ordinal) == true;
            long promised = _yen(booked.FightMoney);
            Played++;
            Won += won ? 1 : 0;
            Lines.Add($"{date?.Trim()} against {booked.Opponent} ({booked.Weeks}), {visit.BoutFrames} frames, " + (won ? "won" : lost ? "lost" : "no comment")
                + $", {visit.MoneyAfter - visit.MoneyBefore:#,0} paid: {promised:#,0} promised" + (visit.ObtainedMoney > 0 ? $" and {visit.ObtainedMoney:#,0} of the victory bonus" : ""));
            if (!won && !lost)
            {
                failures.Add($"{name}: the result panel's comment said neither a win nor a loss: {visit.ResultComment ?? "(none)"}");
            }
            // The fight money, and what the victory bonus's card said it gave.
            if (promised <= 0 || visit.MoneyAfter - visit.MoneyBefore != promised + visit.ObtainedMoney)
            {
                failures.Add($"{name}: the bout paid {visit.MoneyAfter - visit.MoneyBefore:#,0} where the confirmation promised {booked.FightMoney} and the notices told of {visit.ObtainedMoney:#,0} more");
            }
            LastBoutMonth = month;
            // The boxer comes back from the venue to his gym; a bout on the month's last week is followed by
            // the month end first, whose screens the month's own look answers.
            awaitingBoxer_ = true;
            player.WaitUntil(() => _boxerBack(player) || player.TopName == MONTH_REPORT, 4 * WEEK, "the boxer back in the town or the month's report", answerOthers: true);
            awaitingBoxer_ = !_boxerBack(player);
        }

        /// <summary>After the month end: the boxer of a bout on the month's last week is back in the town.</summary>
        public void CheckBoxerBack(ScriptedPlayer player, string name, List<string> failures)
        {
            if (!awaitingBoxer_)
            {
                return;
            }
            awaitingBoxer_ = false;
            try
            {
                player.WaitUntil(() => _boxerBack(player), 2 * WEEK, "the boxer back in the town", answerOthers: true);
            }
            catch (TimeoutException e)
            {
                failures.Add($"{name}: {e.Message}");
            }
        }

        private bool awaitingBoxer_;

        private static bool _boxerBack(ScriptedPlayer player) => player.InPlay && player.Figures.Any(f => f.Kind == "CharaBoxer");

        private static int _weeks(string? text) =>
            text != null && text.EndsWith("週間後", StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(0, text.Length - 3), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : -1;

        private static long _yen(string? text) =>
            text != null && long.TryParse(text.Replace(",", "", StringComparison.Ordinal).TrimEnd('円'), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long v) ? v : -1;
    }

    /// <summary>What a player sees of the month's fitness members: whether the first came with a bus in the town, and the most in the gym at once.</summary>
    private sealed class Arrivals
    {
        private bool seen_;
        private bool busBefore_;

        public bool ByBus { get; private set; }

        public bool Seen => seen_;

        public int InGym { get; private set; }

        public void Look(ScriptedPlayer player)
        {
            int inTown = 0, inGym = 0;
            foreach ((string kind, string place, _) in player.Figures)
            {
                if (kind == "CharaFitness")
                {
                    inTown++;
                    inGym += place == "GYM" ? 1 : 0;
                }
            }
            // Looks come some frames apart: members first seen stepped off a bus that stands now or stood
            // at the look before.
            bool bus = player.Buses > 0;
            if (inTown > 0 && !seen_)
            {
                seen_ = true;
                ByBus = bus || busBefore_;
            }
            busBefore_ = bus;
            InGym = Math.Max(InGym, inGym);
        }
    }

    /// <summary>
    /// The frames of the steady town: slices of frames with the town in play throughout, taken in turns
    /// painted every frame and stepped without painting (the player paints only the frame it looks at).
    /// </summary>
    private sealed class Steady
    {
        /// <summary>One way of stepping the slices: what they took and allocated.</summary>
        private sealed class Way(string name)
        {
            public readonly string Name = name;
            public long Frames, Bytes;
            public double Seconds, WorstBytes;
            public int Slices, CleanSlices;

            public void Add(long allocated, double seconds)
            {
                Frames += SLICE;
                Bytes += allocated;
                Seconds += seconds;
                WorstBytes = Math.Max(WorstBytes, allocated / (double)SLICE);
                Slices++;
                CleanSlices += allocated == 0 ? 1 : 0;
            }
        }

        private readonly Way painted_ = new("painted every frame"), stepped_ = new("painted only when the player looks");
        private long turn_;

        public AllocationTally? Tally { get; init; }

        /// <summary>
        /// Steps slices until the date reaches <paramref name="until"/>, keeping those the town was in play
        /// for; <paramref name="look"/> looks at the town between slices, outside what is measured.
        /// </summary>
        public void Measure(ScriptedPlayer player, string until, Action<ScriptedPlayer>? look = null)
        {
            // Past the month's first steps (the month's screens, the week's first frame), the warm town.
            player.Step(SLICE);
            bool looking = player.PaintsOnlyWhenLooking;
            while (player.Date != until)
            {
                if (!player.InPlay)
                {
                    player.WaitUntil(() => player.InPlay || player.Date == until, 4 * WEEK, "the town in play", answerOthers: true);
                    continue;
                }
                string? week = player.Date;
                Way way = turn_++ % 2 == 0 ? painted_ : stepped_;
                player.PaintsOnlyWhenLooking = way == stepped_;
                if (Tally != null) Tally.On = true;
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                // Kept only with the town in its day's step before and after every frame: a talk or a notice
                // that opens and closes inside the slice brings play back through its turn, and a slice begun
                // as play came back runs the step's entry first, neither of which is a steady frame.
                bool throughout = state.PlayerView.InTownStep;
                for (int f = 0; f < SLICE; f++)
                {
                    player.Step();
                    throughout &= player.InPlay && state.PlayerView.InTownStep;
                }
                double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                if (Tally != null) Tally.On = false;
                player.PaintsOnlyWhenLooking = looking;
                look?.Invoke(player);
                if (throughout && player.Date == week)
                {
                    way.Add(allocated, seconds);
                    Tally?.Keep();
                }
            }
        }

        public void Print()
        {
            foreach (Way w in new[] { stepped_, painted_ })
            {
                if (w.Frames == 0)
                {
                    Console.WriteLine($"steady town, {w.Name}: no slice of frames without a screen");
                    continue;
                }
                Console.WriteLine($"steady town, {w.Name}: {w.Frames} frames in slices of {SLICE}: {w.Frames / w.Seconds:F0} frames a second ({w.Frames / w.Seconds / 20:F0} × real time), "
                    + $"{w.Bytes / (double)w.Frames:F2} bytes per frame (worst slice {w.WorstBytes:F2}; {w.CleanSlices} of {w.Slices} slices allocated nothing)");
            }
        }
    }
}
