using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using state;

namespace Pugilora.Player;

/// <summary>One bout of the long play as the player lived it.</summary>
public sealed record LongBout(string Date, string Opponent, string Stage, bool Won, bool Belt, long Paid, long Frames)
{
    /// <summary>The rival as the game booked him; <c>MAX_ID</c> when the departure held none.</summary>
    public EnemyCharaData.ID OpponentId { get; init; } = EnemyCharaData.ID.MAX_ID;
}

/// <summary>How the long play spends: the plain new player's way, or one who spends the later years' money.</summary>
public enum LongPlayStrategy
{
    /// <summary>Floors and their rooms only; the free training before a bout, the first bonus card.</summary>
    Plain,

    /// <summary>
    /// As the plain one, and besides, with the money above a reserve: the gym tools, PR activities, items
    /// and courses among the bonus cards; the dearest training before a bout; from the second April a
    /// building a year on the lots the town's edges open (the bath, the laboratory, the shop); each month
    /// the cheapest research in each idle room of the laboratory and the dearest PR level-up within reach;
    /// the month's try-out contest entered.
    /// </summary>
    Spender,
}

/// <summary>What a long play saw: the money at each month's start, its bouts, the year-end screens met.</summary>
public sealed class LongPlayLog
{
    public List<(string Month, long Money)> MoneyByMonth { get; } = new();

    public List<LongBout> Bouts { get; } = new();

    public List<ScreenMet> Met { get; } = new();

    public List<string> Notes { get; } = new();

    /// <summary>The steps the player was to take and gave up (a screen it waited for did not come), as noted.</summary>
    public List<string> GivenUp { get; } = new();

    // What money buys, as against what the gym pays to keep going (salaries, upkeep) and the events' losses.
    private static readonly PlayLedger.KIND[] BOUGHT = [PlayLedger.KIND.BUILD, PlayLedger.KIND.EXTENSION, PlayLedger.KIND.TOOL_CHANGE,
        PlayLedger.KIND.ITEM, PlayLedger.KIND.EQUIPMENT, PlayLedger.KIND.LABO, PlayLedger.KIND.TRY_OUT, PlayLedger.KIND.PR_ACTIVITY,
        PlayLedger.KIND.ADVERTISEMENT, PlayLedger.KIND.PRE_MATCH];

    /// <summary>Money spent on what it buys (buildings, floors, tools, items, gear, research, try-outs, PR, adverts, training before bouts), by the kind of the month reports' lines: the lines and their sum.</summary>
    public SortedDictionary<PlayLedger.KIND, (int Lines, long Money)> Spent { get; } = new();

    /// <summary>Money earned, by the kind of the month reports' lines: the lines and their sum.</summary>
    public SortedDictionary<PlayLedger.KIND, (int Lines, long Money)> Earned { get; } = new();

    /// <summary>The items the strategy bought at the shop and used on its boxers, with the date: "bought …", "used … on F2 …".</summary>
    public List<(string Date, string What)> Items { get; } = new();

    /// <summary>The victory bonus cards the strategy chose over the first one, as drawn.</summary>
    public List<string> Chosen { get; } = new();

    /// <summary>Bouts against a rival of the world title's stage.</summary>
    public int WorldTitleBouts => Bouts.Count(b => b.Stage == nameof(EnumData.MATCH_STAGE.WORLD_TITLE_MATCH));

    // The month reports already counted into the spending, the last one by identity.
    internal object? LastReport { get; set; }

    internal void Count(PlayLedger.Month month)
    {
        foreach (PlayLedger.Line line in month.Lines)
        {
            if (!line.IsSmile && line.Amount < 0 && BOUGHT.Contains(line.Kind))
            {
                (int lines, long money) = Spent.GetValueOrDefault(line.Kind);
                Spent[line.Kind] = (lines + 1, money - line.Amount);
            }
            else if (!line.IsSmile && line.Amount > 0)
            {
                (int lines, long money) = Earned.GetValueOrDefault(line.Kind);
                Earned[line.Kind] = (lines + 1, money + line.Amount);
            }
        }
    }

    /// <summary>The date the play was continued at after its restart; none before.</summary>
    public string? ContinuedAt { get; set; }

    public bool Ended => Met.Any(m => m.Screen == "SubFormEndingSub");

    /// <summary>The game year (as the date draws it) of the first bout that brought a belt; none without one.</summary>
    public int? FirstBeltYear => Bouts.FirstOrDefault(b => b.Belt) is { } b ? LongPlay.YearOf(b.Date) : null;

    /// <summary>Wins and losses by the opponent's stage, in the stages' order.</summary>
    public IEnumerable<(string Stage, int Won, int Lost)> ByStage =>
        Bouts.GroupBy(b => b.Stage).OrderBy(g => Enum.TryParse(g.Key, out EnumData.MATCH_STAGE s) ? (int)s : int.MaxValue)
            .Select(g => (g.Key, g.Count(b => b.Won), g.Count(b => !b.Won)));
}

/// <summary>
/// The scripted player's long form: from the title a new game, its gym built on its lot and the three
/// rooms of its floor fitted, then week after week the plain strategy of a new player (a candidate taken
/// onto every room floor without a boxer, the first trainer offered for a boxer without one, the boxer of
/// a floor booked against the next open rival whenever his 試合 is lit, each bout lived to the town
/// again, a floor added to the gym in April once the money holds a reserve above its price and its rooms
/// fitted from what is in stock; a floor built without the tools to fit it takes the gym tools among the
/// bonus cards until it is fitted), every screen of the month ends answered and the year-end high score and
/// ending read and closed; once on the way the program is restarted and the play continued from its slot.
/// <see cref="Strategy"/> chooses a second way that also spends the later years' money (<see cref="LongPlayStrategy.Spender"/>).
/// </summary>
public sealed class LongPlay
{
    private const int WEEK = 675;
    private const int BOUT_FRAMES = 20 * 60 * 30;
    // A month end on the way to a bout holds the calendar while its screens are answered.
    private const int MONTH_END_FRAMES = 3000;
    private const string CHAMPION = "SubFormChampionGetSub";
    private const int ROOMS = 3;

    private readonly Func<ScriptedPlayer> open_;
    private ScriptedPlayer player_;
    // The room floors tended each week, those whose room is fitted; the floors built, fitted or not.
    private readonly List<EnumData.FLOOR_ID> floors_ = [EnumData.FLOOR_ID.F2];
    private int roomFloors_ = 1;
    // The gym's name as the town shows it, to find it again along the street.
    private string? gym_;

    /// <param name="open">Starts the program, for the first run and for the restart.</param>
    public LongPlay(Func<ScriptedPlayer> open) => player_ = (open_ = open)();

    public LongPlayLog Log { get; } = new();

    /// <summary>How the play spends its money.</summary>
    public LongPlayStrategy Strategy { get; init; } = LongPlayStrategy.Plain;

    /// <summary>The spender's money kept back: it spends only what lies above.</summary>
    public long SpendAbove { get; init; } = 1_000_000;

    /// <summary>The money kept back when a floor is added, so that the months after can still pay.</summary>
    public long Reserve { get; init; } = 300_000;

    /// <summary>The month (as the date draws it, " 5年 4月") at whose start the program is restarted and the play continued; none never.</summary>
    public string? ContinueAt { get; init; } = " 5年 4月";

    public ScriptedPlayer Player => player_;

    /// <summary>Game frames lived by the runs of the program so far, the title's and the boot's included.</summary>
    public long FramesPlayed => framesBefore_ + player_.GameFrames;

    private long framesBefore_;

    /// <summary>
    /// A new game in the first slot, its rolls started from <paramref name="seed"/>, its gym built and the
    /// three rooms of its floor fitted.
    /// </summary>
    public void Start(long seed)
    {
        player_.StartNewGame();
        global::state.PlayScope.Current.Reseed(seed);
        player_.WaitForDate(" 1年 4月1週", 6000);
        player_.BuildGymOnTheLot();
        gym_ = global::state.PlayerView.BuildingInView?.Name;
        _hook();
        _fit(1);
    }

    /// <summary>Plays week after week until <paramref name="until"/> holds at a week's start or the play ends, at most <paramref name="months"/> months.</summary>
    public void Play(int months, Func<LongPlayLog, bool>? until = null)
    {
        string? last = null;
        string? month = null;
        int monthsSeen = 0;
        while (true)
        {
            player_.WaitUntil(() => _departureUp || (player_.InPlay && player_.InTownOfTheWeek && player_.ScreenNames.Count == 1 && player_.Date != last), 8 * WEEK, "the next week", answerOthers: true);
            if (_departureUp)
            {
                _bout(null);
                continue;
            }
            last = player_.Date!;
            if (_month(last) != month)
            {
                month = _month(last);
                // The head-up display counts up to the money the month end left.
                player_.Watch(40);
                Log.MoneyByMonth.Add((month.Trim(), player_.MoneyValue ?? 0));
                _countReport();
                if (Log.Ended || ++monthsSeen > months || (until?.Invoke(Log) ?? false))
                {
                    return;
                }
                // The April floor is built before a restart of the same month: the continued view may stand elsewhere.
                bool april = month.EndsWith(" 4月", StringComparison.Ordinal) && YearOf(last!) > 1;
                if (april)
                {
                    _build();
                }
                // A month lived inside a bout is not seen at its start: the restart comes in the next one seen.
                if (Log.ContinuedAt == null && ContinueAt != null && MonthKey(month) >= MonthKey(ContinueAt))
                {
                    _restart();
                    last = player_.Date;
                }
                // The spender builds after the restart: the continued play goes on from the month's save.
                if (april && Strategy == LongPlayStrategy.Spender)
                {
                    _buildTown();
                }
                _monthStart();
                // A match day that came while the month began is lived by the round's own way.
                if (_departureUp)
                {
                    continue;
                }
            }
            _tend();
        }
    }

    /// <summary>The game year a drawn date names.</summary>
    public static int YearOf(string date) => int.Parse(date.AsSpan(0, date.IndexOf('年')).Trim(), System.Globalization.CultureInfo.InvariantCulture);

    private static string _month(string date) => date[..(date.IndexOf('月') + 1)];

    /// <summary>A month as the date draws it (" 5年 4月") in the calendar's order (the drawn year turns in January).</summary>
    public static int MonthKey(string month)
    {
        int year = YearOf(month), of = month.IndexOf('年') + 1;
        int number = int.Parse(month.AsSpan(of, month.IndexOf('月') - of).Trim(), System.Globalization.CultureInfo.InvariantCulture);
        return year * 12 + number;
    }

    // A floor built without the tools to fit it waits for the bonus cards' tools; once they would fill
    // its rooms it is fitted. The spender then researches and levels a PR activity up.
    private void _monthStart()
    {
        _countReport();
        if (_waitingFloor is { } waiting && toolsTaken_ >= ROOMS)
        {
            try
            {
                player_.WaitForQuietTown();
                if (gym_ != null)
                {
                    player_.FindBuilding(gym_);
                }
                toolsTaken_ = 0;
                _fit(waiting);
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                _givenUp(player_.Date?.Trim() + ": the waiting floor was not fitted: " + e.Message);
            }
        }
        if (Strategy == LongPlayStrategy.Spender)
        {
            _takeRisingBuilding();
            _research();
            _shopForBoxers();
        }
        if (Strategy == LongPlayStrategy.Spender && _budget > 0)
        {
            _spend("the PR level-up", () =>
            {
                if (player_.LevelUpPR(_budget) is { } pr)
                {
                    Log.Notes.Add(player_.Date?.Trim() + ": PR " + pr.Activity + " levelled up for " + pr.Cost.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture));
                }
                else if (player_.Date?.Contains(" 4月", StringComparison.Ordinal) == true)
                {
                    Log.Notes.Add(player_.Date.Trim() + ": no PR level-up: " + player_.PRPassed);
                }
            });
        }
    }

    // The spender's town, a building a year while the money holds: the bath on the lot the right edge
    // opens (its takings), the laboratory beyond it (research), then the shop on the left.
    private static readonly bool[] TOWN_EDGES = [true, true, false];
    private int townBuilt_;
    private string? lab_;

    // While a bout is lived, from its departure on.
    private bool living_;

    private void _givenUp(string note)
    {
        Log.Notes.Add(note);
        Log.GivenUp.Add(note);
    }

    // How often a purchase is tried again after a screen on its way: the laboratory's rooms finish their
    // research one after another, each with its own screen.
    private const int RETRIES = 3;

    // Runs a purchase of the spender's; one that gives up is noted, and the play goes on from the town
    // or the departure that came in its way. A screen that came up on the walk (a research finished, a PR
    // activity's end) is answered and the purchase tried again.
    private void _spend(string what, Action purchase)
    {
        for (int attempt = 0; !_departureUp; attempt++)
        {
            try
            {
                purchase();
                return;
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                bool screenInWay = !(player_.InPlay && player_.ScreenNames.Count == 1);
                player_.WaitUntil(() => _departureUp || (player_.InPlay && player_.ScreenNames.Count == 1), 2 * WEEK, "the town again", answerOthers: true);
                // A match day that comes up on the way is lived first; the purchase waits for another month.
                if (_departureUp)
                {
                    Log.Notes.Add(player_.Date?.Trim() + ": " + what + " put off for the match day: " + e.Message);
                    return;
                }
                player_.LeaveBuilding();
                if (attempt == RETRIES || !screenInWay)
                {
                    _givenUp(player_.Date?.Trim() + ": " + what + " given up: " + e.Message);
                    return;
                }
                Log.Notes.Add(player_.Date?.Trim() + ": " + what + " tried again after a screen on the way: " + e.Message);
            }
        }
    }

    private void _buildTown() => _spend("the town's building", () =>
    {
        if (townBuilt_ >= TOWN_EDGES.Length || _budget <= 0)
        {
            return;
        }
        bool right = TOWN_EDGES[townBuilt_];
        {
            player_.WaitForQuietTown();
            // A lot opened when its building was not put up (something came in the way, maybe after the
            // payment) is looked for from the gym outward and built first.
            bool extended = false;
            if (!lotOpen_)
            {
                if (global::state.PlayerView.EdgeButton(right) == null)
                {
                    Log.Notes.Add(player_.Date?.Trim() + ": the town's " + (right ? "right" : "left") + " edge is not open");
                    return;
                }
                lotOpen_ = extended = true;
                player_.ExtendTownAtEdge(right);
            }
            else if (gym_ != null)
            {
                player_.FindBuilding(gym_);
            }
            string built;
            try
            {
                built = player_.BuildOnEmptyLot(towardRight: extended ? !right : right);
            }
            catch (TimeoutException) when (player_.UnderConstruction is { } rising)
            {
                // Paid for and fenced, the building goes on rising while the player is away: the lot is
                // taken and the next year's building is the next one; it is the spender's once it stands.
                risingBuilding_ = rising;
                lotOpen_ = false;
                townBuilt_++;
                throw;
            }
            catch (TimeoutException) when (!extended)
            {
                // No lot stands open after all: the edge is extended next time.
                lotOpen_ = false;
                throw;
            }
            lotOpen_ = false;
            Log.Notes.Add(player_.Date?.Trim() + ": built " + built);
            _takeBuilt(built);
            townBuilt_++;
        }
    });

    private bool lotOpen_;

    // A building paid for whose floors the player gave up waiting for; none while no such wait is open.
    private string? risingBuilding_;

    // The laboratory and the shop are visited by the names the town showed for them.
    private void _takeBuilt(string built)
    {
        if (built.EndsWith(BuildingData.Get(BuildingData.ID.LABORATORY).name_, StringComparison.Ordinal))
        {
            lab_ = built;
        }
        else if (built.EndsWith(BuildingData.Get(BuildingData.ID.SHOP).name_, StringComparison.Ordinal))
        {
            shop_ = built;
        }
    }

    // A building left rising when the wait for it was given up is the spender's from the month it stands.
    private void _takeRisingBuilding()
    {
        if (risingBuilding_ is { } rising && BuildingStands(rising))
        {
            risingBuilding_ = null;
            Log.Notes.Add(player_.Date?.Trim() + ": built " + rising + " while the player was away");
            _takeBuilt(rising);
        }
    }

    /// <summary>
    /// Whether the town's building of that name (as the town shows it) has its floors up: built, not
    /// merely fenced for its construction.
    /// </summary>
    public static bool BuildingStands(string name)
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (name.EndsWith(BuildingData.Get(id).name_, StringComparison.Ordinal))
            {
                return global::game.ManagerBuilding.Existing?.GetBuilding(id)?.IsBuilded == true;
            }
        }
        return false;
    }

    // The spender's research: the laboratory's rooms are visited each month.
    private void _research() => _spend("research", () =>
    {
        if (lab_ == null || _budget <= 0)
        {
            return;
        }
        {
            // Each of the laboratory's three rooms researches on its own; an idle one is set to work.
            for (int room = 0; room < ROOMS && _budget > 0; room++)
            {
                player_.WaitForQuietTown();
                player_.FindBuilding(lab_);
                (string Tool, long Cost)? research = player_.ResearchInView(_budget, room);
                if (research is { } started)
                {
                    Log.Notes.Add(player_.Date?.Trim() + ": research on " + started.Tool + " for " + started.Cost.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
    });

    private string? shop_;

    // The items worth their price to a boxer, the most wanted first: a year more before he must retire,
    // then a parameter's limit raised by 50, then a skill more he can keep.
    private static readonly ItemData.ID[] WANTED_ITEMS = [ItemData.ID.上限UP_年齢, ItemData.ID.上限UP_体力, ItemData.ID.上限UP_ｽﾀﾐﾅ,
        ItemData.ID.上限UP_ﾊﾟﾝﾁ力, ItemData.ID.上限UP_技術, ItemData.ID.上限UP_ﾌｯﾄﾜｰｸ, ItemData.ID.上限UP_防御力, ItemData.ID.上限UP_特技];

    private static int _wantedRank(IReadOnlyList<string> row)
    {
        for (int i = 0; i < WANTED_ITEMS.Length; i++)
        {
            // A limit-raising book is as good as another: which limit a boxer reaches first is not read here.
            if (row.Any(t => t.StartsWith(ItemData.Get(WANTED_ITEMS[i]).name, StringComparison.Ordinal)))
            {
                return i == 0 ? 0 : i < WANTED_ITEMS.Length - 1 ? 1 : 2;
            }
        }
        return -1;
    }

    // The spender's shopping, once its shop stands: each month an item worth its price for each boxer,
    // from the money above the reserve, and each boxer given one from his information.
    private void _shopForBoxers() => _spend("the shop", () =>
    {
        if (shop_ == null || _budget <= 0)
        {
            return;
        }
        player_.WaitForQuietTown();
        foreach ((string item, long cost) in player_.BuyRankedAtItemShop(shop_, _wantedRank, _budget, floors_.Count))
        {
            Log.Items.Add((player_.Date?.Trim() ?? "?", "bought " + item));
            Log.Notes.Add(player_.Date?.Trim() + ": bought " + item + " for " + cost.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture));
        }
        foreach (EnumData.FLOOR_ID floor in floors_)
        {
            if (_departureUp)
            {
                return;
            }
            // A floor whose boxer has retired opens the applicants from its card, not an information.
            if (!global::state.OwnCompany.GetInstance().GymMemberCharaIds.TryGetValue(floor, out CharaData.ID member)
                || global::game.ManagerChara.Instance?.GetChara(member) is not global::game.CharaBoxer { CharaRole: EnumData.CHARA_ROLE.MEMBER })
            {
                continue;
            }
            if (!player_.OpenBoxerInformationIfShown(floor))
            {
                continue;
            }
            try
            {
                // An item that would change nothing for him (his retiring age or a limit at its top) stays
                // in stock, and the next one wanted is tried instead.
                var useless = new HashSet<string>();
                while (useless.Count < WANTED_ITEMS.Length && !_departureUp
                    && player_.UseRankedItemFromHub(row => row.Any(t => useless.Any(u => t.StartsWith(u, StringComparison.Ordinal))) ? -1 : _wantedRank(row)) is { } used)
                {
                    if (used.Use.Gains.Contains("効果なし"))
                    {
                        useless.Add(used.Item);
                        continue;
                    }
                    Log.Items.Add((player_.Date?.Trim() ?? "?", "used " + used.Item + " on " + floor + (used.Use.Gains.Count > 0 ? " " + string.Join(" ", used.Use.Gains) : "")));
                    break;
                }
            }
            finally
            {
                player_.CloseBoxerInformation();
            }
        }
    });

    // What the spender may spend now: the money drawn above its reserve.
    private long _budget => Math.Max(0, (player_.MoneyValue ?? 0) - SpendAbove);

    // The first room floor built and not yet fitted; none while every built floor is fitted.
    private int? _waitingFloor => Enumerable.Range(2, Math.Max(0, roomFloors_ - 1)).Cast<int?>().FirstOrDefault(f => !floors_.Contains(_floor(f!.Value)));

    // Gym tools the bonus cards brought since a floor began to wait for them.
    private int toolsTaken_;

    // For the figures, not the play: the spending lines of each month report the play has made, read once.
    private void _countReport()
    {
        if (global::state.Play.Current?.LastMonthReport is { } report && !ReferenceEquals(report, Log.LastReport))
        {
            Log.LastReport = report;
            Log.Count(report.Ledger);
        }
    }

    // Each room floor in turn: a boxer for an empty one, and a bout for the first boxer whose 試合 is lit.
    private void _tend()
    {
        foreach (EnumData.FLOOR_ID floor in floors_)
        {
            (BookingVisit? booked, _) = (null, false);
            try
            {
                (booked, _) = player_.TendFloor(floor);
            }
            catch (TimeoutException) when (_departureUp)
            {
                // A match day came while the floor was tended: the round lives it first.
                return;
            }
            if (booked != null)
            {
                _bout(booked);
                return;
            }
        }
    }

    // The match-day departure is up: a bout the weekly round did not book in this program has come.
    private bool _departureUp => player_.TopName == ScriptedPlayer.ENTER_MATCH;

    private void _bout(BookingVisit? booked)
    {
        living_ = true;
        try
        {
            _live(booked);
        }
        finally
        {
            living_ = false;
        }
    }

    private void _live(BookingVisit? booked)
    {
        int weeks = booked?.Weeks is { } w && w.EndsWith("週間後", StringComparison.Ordinal) && int.TryParse(w.AsSpan(0, w.Length - 3), out int n) ? n : 4;
        (string? date, _) = player_.EnterMatchDay((weeks + 1) * WEEK + MONTH_END_FRAMES);
        // The rival the departure's boxer was booked against: the tournament's later rounds are booked by
        // the game itself, and a bout after a restart has no booking of this program's.
        EnemyCharaData.ID rival = player_.DepartedOpponent;
        MatchDayVisit visit = player_.PlayBout(BOUT_FRAMES, date);
        bool known = EnemyCharaData.IsOpponent(rival);
        string? opponent = known ? EnemyCharaData.Get(rival).name_ : booked?.Opponent;
        bool won = visit.ResultComment?.Contains(ScriptedPlayer.WON_COMMENT, StringComparison.Ordinal) == true;
        string stage = known ? EnemyCharaData.Get(rival).MATCH_STAGE.ToString() : "?";
        Log.Bouts.Add(new LongBout(date?.Trim() ?? "?", opponent ?? "?", stage, won, visit.Seen.Contains(CHAMPION), visit.MoneyAfter - visit.MoneyBefore, visit.BoutFrames)
        {
            OpponentId = rival,
        });
    }

    // In April, a floor more for the gym when the money holds the reserve; what the gym needs first is noted.
    private void _build()
    {
        if (player_.MoneyValue is not { } money || money < Reserve)
        {
            return;
        }
        _spend("the floor's construction", () =>
        {
            player_.WaitForQuietTown();
            // A bout or a continued play may have left the view elsewhere along the street.
            if (gym_ != null)
            {
                player_.FindBuilding(gym_);
            }
            // A floor left empty is fitted first, from what the victory bonuses have brought since; while
            // one stays empty no floor more is built.
            for (int roomFloor = 2; roomFloor <= roomFloors_; roomFloor++)
            {
                if (!floors_.Contains(_floor(roomFloor)))
                {
                    _fit(roomFloor);
                    if (!floors_.Contains(_floor(roomFloor)))
                    {
                        return;
                    }
                }
            }
            string? refused = player_.AddFloorInView();
            if (refused == null)
            {
                roomFloors_++;
                Log.Notes.Add(player_.Date?.Trim() + ": a floor added, " + roomFloors_ + " room floors");
                _fit(roomFloors_);
            }
            else
            {
                Log.Notes.Add(player_.Date?.Trim() + ": no floor added: " + refused);
            }
        });
    }

    // Each room of a room floor is fitted with the first facility in stock, so that its boxer, who
    // trains in one of the three rooms by turns, trains what road work does not; a floor none of whose
    // rooms can be fitted stays out of the weekly round, its card having nothing to open. The first floor
    // is in the round from the start.
    private void _fit(int roomFloor)
    {
        int fitted = 0;
        for (int room = 0; room < ROOMS; room++)
        {
            try
            {
                player_.WaitForQuietTown();
                player_.FitRoomInView(roomFloor, room);
                fitted++;
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                _givenUp(player_.Date?.Trim() + ": room floor " + roomFloor + ", room " + room + " right of the middle, not fitted: " + e.Message
                    + " (gym tools in stock: " + _toolStock() + ")");
                player_.WaitUntil(() => _departureUp || (player_.InPlay && player_.ScreenNames.Count == 1), 2 * WEEK, "the town again", answerOthers: true);
                if (!_departureUp)
                {
                    player_.LeaveBuilding();
                }
                break;
            }
        }
        Log.Notes.Add(player_.Date?.Trim() + ": room floor " + roomFloor + ", " + fitted + " of its rooms fitted");
        if (fitted > 0 && !floors_.Contains(_floor(roomFloor)))
        {
            floors_.Add(_floor(roomFloor));
        }
    }

    // For the reader of the figures, not the player: the found gym tools and their units in stock.
    private static string _toolStock() => string.Join(", ", Enumerable.Range(1, (int)BoxingToolData.ID.MAX - 1)
        .Select(i => global::state.ToolRecords.Of((BoxingToolData.ID)i)).Where(t => t.IsOnDiscovery).Select(t => t.Name + " " + t.Num));

    // Room floors count from 1, the gym's first floor above the front desk.
    private static EnumData.FLOOR_ID _floor(int roomFloor) => EnumData.FLOOR_ID.F2 + (roomFloor - 1);

    private const string TOOL_CARD = "ジム用具", TRY_OUT_ENTRY = "SubFormTryOutSelectSub";

    // While the spender's boxer is in a try-out contest: its screens are the contest's own to answer.
    private bool contesting_;

    // The bonus cards a strategy takes over the first one: the plain player's only a gym tool while a
    // floor waits for its tools; the spender's gym tools, then PR activities, items and training courses.
    private Func<IReadOnlyList<string>, int>? _bonusWanted()
    {
        if (Strategy == LongPlayStrategy.Spender)
        {
            return SPENDER_CARDS;
        }
        return _waitingFloor != null ? PLAIN_CARDS : null;
    }

    private static readonly Func<IReadOnlyList<string>, int> PLAIN_CARDS = card => card.Contains(TOOL_CARD) ? 0 : -1;
    private static readonly string[] SPENDER_KINDS = [TOOL_CARD, "広報", "アイテム", "特訓コース"];
    private static readonly Func<IReadOnlyList<string>, int> SPENDER_CARDS = card => card.Select(t => Array.IndexOf(SPENDER_KINDS, t)).Where(k => k >= 0).DefaultIfEmpty(-1).Min();

    private void _restart()
    {
        framesBefore_ += player_.GameFrames;
        player_.Dispose();
        player_ = open_();
        player_.ContinuePlay();
        _hook();
        player_.WaitUntil(() => _departureUp || (player_.InPlay && player_.ScreenNames.Count == 1), 2 * WEEK, "the continued town", answerOthers: true);
        Log.ContinuedAt = player_.Date?.Trim();
    }

    // The year end's high score and the ending are read and closed by what their layouts name. A
    // retiring boxer is not kept as a trainer once the gym has its trainers: he comes back among the
    // applicants as his successor, or every boxer the town sends would end on the trainers' bench and the
    // last years stand without one.
    private void _hook() => player_.OnScreen = () =>
    {
        _countReport();
        // The match day's departure is the weekly round's to answer, which lives the bout: whatever else is
        // under way when it comes gives up and leaves it standing.
        if (!living_ && _departureUp)
        {
            return true;
        }
        if (_bonusWanted() is { } wanted && player_.TakeBonusCard(wanted) is { } card)
        {
            Log.Chosen.Add(player_.Date?.Trim() + " " + card);
            if (card.Contains(TOOL_CARD, StringComparison.Ordinal))
            {
                toolsTaken_++;
            }
            return true;
        }
        // The month's try-out contest: the spender enters its boxer, the plain one lets it pass.
        if (Strategy == LongPlayStrategy.Spender && !contesting_ && _budget > 0 && player_.TopName == TRY_OUT_ENTRY && global::state.PlayerView.TopOpened)
        {
            contesting_ = true;
            try
            {
                ContestEntered contest = player_.EnterContestWhenOffered(10);
                Log.Notes.Add(player_.Date?.Trim() + ": entered " + contest.Contest + ", placed " + contest.Place + (contest.BestRecord ? ", a best record" : ""));
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                _givenUp(player_.Date?.Trim() + ": the try-out given up: " + e.Message);
            }
            finally
            {
                contesting_ = false;
            }
            return true;
        }
        if (Strategy == LongPlayStrategy.Spender && _budget > 0 && player_.TakeDearestTraining(_budget) is { } training)
        {
            Log.Notes.Add(player_.Date?.Trim() + ": before the bout " + training.Training + " for " + training.Cost.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture));
            return true;
        }
        if (player_.YearEndScreenUp)
        {
            Log.Met.Add(player_.CloseYearEndScreen());
            return true;
        }
        if (player_.DeclineHireOffer())
        {
            Log.Notes.Add(player_.Date?.Trim() + ": a retiring boxer sent back to the applicants");
            return true;
        }
        return false;
    };
}
