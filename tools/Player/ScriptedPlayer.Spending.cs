using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using form;
using state;
using velmo.framework.ui;

namespace Pugilora.Player;

// Choices that cost or bring something: the victory bonus's card a player wants, a paid training
// before a bout.
public sealed partial class ScriptedPlayer
{
    private const string BONUS = nameof(SubFormMatchBonusSub), BONUS_LIST = "bonus_list";
    private const string FIRST_TIME = "初回";
    private const string LABO_LIST = "SubFormToolListLaboSub", LABO_INFO = "SubFormSettingLaboInfoSub", LABO_DEVELOP = "SubFormSettingLaboSub";

    /// <summary>
    /// On the victory bonus with its cards up: the card <paramref name="rank"/> ranks first (the lowest
    /// rank not below 0; the sheet's order among equals) is dragged into view when it lies below, touched
    /// to light it and again to take it. Answers the card's texts as drawn, joined by a space; none (the screen left as it
    /// is) when no card is wanted or it could not be brought into view.
    /// </summary>
    public string? TakeBonusCard(Func<IReadOnlyList<string>, int> rank)
    {
        _look();
        if (TopName != BONUS || PlayerView.TopAsks != PlayerView.TOP.Screen || !PlayerView.TopOpened || PlayerView.TopClosing
            || PlayerView.Element(BONUS_LIST) is not { Shown: true } list || PlayerView.Rows(BONUS_LIST) is not { Count: > 0 } all)
        {
            return null;
        }
        Dictionary<int, IReadOnlyList<string>> cards = _readWholeList(BONUS_LIST, list, all.Count);
        int card = _firstRanked(cards, rank);
        if (card < 0 || _bringIntoView(BONUS_LIST, card) is not { } seen)
        {
            // The sheet is left where the reading pulled it: the first card a player would take is back in view.
            _bringIntoView(BONUS_LIST, 0);
            return null;
        }
        _touchRow(seen.X + seen.Width / 2, seen.Y + seen.Height / 2, () => TopName == BONUS && !PlayerView.TopClosing);
        return TopName == BONUS && !PlayerView.TopClosing ? null : string.Join(" ", cards[card]);
    }

    // Only the rows in view are drawn, so a player reads a list by pulling it up, two thirds of its
    // height at a time, until its last row shows: the texts of each row read, by row.
    private Dictionary<int, IReadOnlyList<string>> _readWholeList(string name, (int X, int Y, int Width, int Height, bool Shown) list, int count)
    {
        var read = new Dictionary<int, IReadOnlyList<string>>();
        for (int pull = 0; pull < 60; pull++)
        {
            IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows(name) ?? [];
            for (int r = 0; r < rows.Count; r++)
            {
                // A row cut by the list's edge is drawn too, and read: a pull that flies on skips none.
                if (rows[r].Count > 0 && PlayerView.RowBox(name, r) is { } box && box.Y < list.Y + list.Height && box.Y + box.Height > list.Y)
                {
                    read[r] = rows[r];
                }
            }
            if (read.ContainsKey(count - 1) || PlayerView.RowBox(name, 0) is not { } first)
            {
                break;
            }
            // A line less than the list's height, so that no line goes by unseen.
            int x = list.X + list.Width / 2, bottom = list.Y + list.Height - 4;
            DragAt(x, bottom, x, bottom - (list.Height - 4) * 2 / 3);
            if (PlayerView.RowBox(name, 0) is { } moved && moved.Y == first.Y)
            {
                break;
            }
        }
        return read;
    }

    // The row rank puts first (the lowest rank not below 0; the list's order among equals); -1 for none.
    private static int _firstRanked(Dictionary<int, IReadOnlyList<string>> rows, Func<IReadOnlyList<string>, int> rank)
    {
        int row = -1, best = int.MaxValue;
        foreach ((int r, IReadOnlyList<string> texts) in rows.OrderBy(c => c.Key))
        {
            if (rank(texts) is var k && k >= 0 && k < best)
            {
                (row, best) = (r, k);
            }
        }
        return row;
    }

    /// <summary>
    /// On the special training before a bout with its list up: the dearest training within
    /// <paramref name="budget"/> is touched to light it and again to take it. Answers its row's words and
    /// its price as drawn; none (the screen left as it is) when no paid training is within the budget.
    /// </summary>
    public (string Training, long Cost)? TakeDearestTraining(long budget)
    {
        _look();
        if (TopName != nameof(SubFormBeforeMatchSub) || PlayerView.TopAsks != PlayerView.TOP.Screen || !PlayerView.TopOpened || PlayerView.TopClosing
            || PlayerView.Rows(TRAINING_LIST) is not { Count: > 0 } rows)
        {
            return null;
        }
        int best = -1;
        long bestCost = 0;
        for (int r = 0; r < rows.Count; r++)
        {
            if (YenIn(rows[r]) is { } cost && cost > bestCost && cost <= budget)
            {
                (best, bestCost) = (r, cost);
            }
        }
        if (best < 0 || _bringIntoView(TRAINING_LIST, best) is not { } box)
        {
            return null;
        }
        _touchRow(box.X + box.Width / 2, box.Y + box.Height / 2, () => TopName == nameof(SubFormBeforeMatchSub) && !PlayerView.TopClosing);
        return TopName == nameof(SubFormBeforeMatchSub) && !PlayerView.TopClosing ? null : (_words(rows[best]), bestCost);
    }

    /// <summary>Why the last <see cref="LevelUpPR"/> levelled nothing up, as the screens showed it; none after a level-up.</summary>
    public string? PRPassed { get; private set; }

    /// <summary>
    /// In the town in play: the head-up display's PR button opens the activities, where each activity
    /// below its top level, the last first, is lit and chosen; its level-up screen tells the price, and the
    /// first the budget holds is paid with its button (else the screen is left for the next). Back to the town. Answers the activity's name and the price paid; none when the
    /// button does not show (a level-up runs, or nothing can rise) or nothing is within the budget.
    /// </summary>
    public (string Activity, long Cost)? LevelUpPR(long budget)
    {
        PRPassed = null;
        for (int taps = 0; TopName != PR_LIST; taps++)
        {
            if (taps == 3)
            {
                throw new TimeoutException("tapped the PR button " + taps + " times for its list; on screen: " + string.Join(" / ", ScreenNames));
            }
            WaitForQuietTown();
            // The head-up display's PR button shows while some activity can rise and none is rising.
            if (PlayerView.Element("pr_guide_icon") is not { Shown: true })
            {
                PRPassed = "no PR button";
                return null;
            }
            Tap("pr_guide_icon", () => TopName != GAME_FORM);
            // A screen that came up with the tap (a week's end) stood over the button: it is answered,
            // and the button tapped again.
            WaitUntil(() => TopName == PR_LIST || (InPlay && ScreenNames.Count == 1), 600, "the PR list", answerOthers: true);
        }
        WaitFor(PR_LIST, 600, answerOthers: true);
        (string, long)? done = null;
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("pr_list") ?? [];
        var prices = new List<string>();
        // The list draws a level's price in digits it does not spell; its level-up screen says it. The
        // later activities yield the most, so they are looked at first.
        for (int r = rows.Count - 1; r >= 0 && done == null; r--)
        {
            // An activity at its top level reads "Lv.Max"; touched, it only says it can rise no more.
            if (rows[r].Any(t => t.EndsWith("Max", StringComparison.Ordinal)) || _bringIntoView("pr_list", r) is not { } box)
            {
                continue;
            }
            _touchRow(box.X + box.Width / 2, box.Y + box.Height / 2, () => TopName == PR_LIST);
            WaitFor(PR_EXECUTE, 600, answerOthers: true);
            string name = PlayerView.TextOf("pr_name") ?? _words(rows[r]);
            long? cost = YenIn([PlayerView.TextOf("pr_cost") ?? ""]);
            prices.Add(name + " " + (cost?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?"));
            if (cost is { } yen && yen <= budget && PlayerView.Element("pr_cost_short") is not { Shown: true })
            {
                Tap("level_up_button", () => TopName != PR_EXECUTE);
                done = (name, yen);
            }
            else
            {
                _backUntil(() => TopName == PR_EXECUTE, () => TopName == PR_LIST && PlayerView.TopOpened, 600, "the PR list again");
            }
        }
        PRPassed = done == null ? "nothing within " + budget + ": " + string.Join(", ", prices) : null;
        _backUntil(() => TopName is PR_LIST or PR_EXECUTE && PlayerView.TopOpened, () => InPlay && ScreenNames.Count == 1, 1200, "the town after the PR activities");
        return done;
    }

    /// <summary>
    /// At the laboratory in the middle of the view: up points at its first room floor, right moves the hand
    /// <paramref name="rightOfMiddle"/> rooms on from the middle one and select opens that room; a room at work shows its progress, which is closed again. An idle room's research list (the
    /// gym's tools) has the cheapest research within <paramref name="budget"/> touched, and the development
    /// screen's 開発 pays and starts it; the screens close, back to the street. Answers the facility and
    /// the price drawn; none when the room is at work or nothing is within the budget.
    /// </summary>
    public (string Tool, long Cost)? ResearchInView(long budget, int rightOfMiddle = 0)
    {
        OpenLaboratoryRoomInView(rightOfMiddle);
        (string, long)? started = null;
        if (TopName == LABO_LIST)
        {
            IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("labo_list") ?? [];
            int best = -1;
            long bestCost = long.MaxValue;
            for (int r = 0; r < rows.Count; r++)
            {
                if (YenIn(rows[r]) is { } cost && cost < bestCost && cost <= budget)
                {
                    (best, bestCost) = (r, cost);
                }
            }
            if (best >= 0 && _bringIntoView("labo_list", best) is { } box)
            {
                _touchRow(box.X + box.Width / 2, box.Y + box.Height / 2, () => TopName == LABO_LIST);
                WaitFor(LABO_DEVELOP, 600, answerOthers: true);
                string name = PlayerView.TextOf("tool_name") ?? _words(rows[best]);
                Tap("setting_button", () => TopName != LABO_DEVELOP);
                started = (name, bestCost);
            }
        }
        _backUntil(() => TopName is LABO_LIST or LABO_INFO or LABO_DEVELOP && PlayerView.TopOpened, () => InPlay && ScreenNames.Count == 1, 2000, "the town after the laboratory");
        LeaveBuilding();
        return started;
    }

    /// <summary>
    /// At the laboratory in the middle of the view, by keys: up points at its first room floor, right moves
    /// the hand <paramref name="rightOfMiddle"/> rooms on from the middle one and select opens that room, until
    /// its research list (an idle room) or its progress (a room at work) is on top and open.
    /// </summary>
    public void OpenLaboratoryRoomInView(int rightOfMiddle = 0)
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        // The hand may point where the last visit left it: the walk in starts from the street.
        LeaveBuilding();
        WaitUntil(() =>
        {
            if (InPlay && ScreenNames.Count == 1 && !PlayerView.Pointing)
            {
                Press(Pugilora.Engine.KeyCode.UpArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            return PlayerView.Pointing;
        }, 40, "the hand in the laboratory", answerOthers: true);
        host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
        for (int room = 0; room < rightOfMiddle; room++)
        {
            Press(Pugilora.Engine.KeyCode.RightArrow);
            host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
        }
        WaitUntil(() =>
        {
            if (InPlay && ScreenNames.Count == 1 && PlayerView.Pointing)
            {
                Press(KeyOf(Key.ID.SELECT));
                host_.Run(AFTER_INPUT);
            }
            return TopName is LABO_LIST or LABO_INFO;
        }, 20, "the laboratory's room");
        WaitUntil(() => TopName is LABO_LIST or LABO_INFO && PlayerView.TopOpened, 600, "the laboratory's room open", answerOthers: true);
    }

    /// <summary>The first of <paramref name="texts"/> that reads as a price ("12,000円", or the digits of a price sprite), as a number; none without one.</summary>
    public static long? YenIn(IEnumerable<string> texts)
    {
        foreach (string text in texts)
        {
            string digits = text.TrimEnd('円', 'p', 'q');
            if (digits.Length > 0 && char.IsAsciiDigit(digits[0]) && digits.All(c => char.IsAsciiDigit(c) || c == ',')
                && long.TryParse(digits.Replace(",", "", StringComparison.Ordinal), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long yen))
            {
                return yen;
            }
        }
        return null;
    }

    private static string _words(IReadOnlyList<string> row) => string.Join(" ", row.Where(t => YenIn([t]) == null));

    // A player pulls the list by its middle until the row stands wholly in it.
    private (int X, int Y, int Width, int Height, bool InView)? _bringIntoView(string list, int row)
    {
        if (PlayerView.Element(list) is not { } area)
        {
            return null;
        }
        for (int pull = 0; pull < 60 && PlayerView.RowBox(list, row) is { InView: false } box; pull++)
        {
            // Far off, two thirds of the list's height a pull; near, as far as the row stands out.
            int x = area.X + area.Width / 2, middle = area.Y + area.Height / 2;
            int off = box.Y < area.Y ? area.Y - box.Y : box.Y + box.Height - (area.Y + area.Height);
            // The first pixels of a pull are its slack, which moves nothing.
            int by = Math.Min(area.Height * 2 / 3, off + ScrollList.DRAG_ASOBI_DISTANCE + 4) * (box.Y < area.Y ? 1 : -1);
            DragAt(x, middle - by / 2, x, middle + by / 2);
        }
        return PlayerView.RowBox(list, row) is { InView: true } seen ? seen : null;
    }

    /// <summary>
    /// A finger put down at game pixel (x0, y0), moved to (x1, y1) over some frames and lifted there,
    /// through the host's pointer; the screens are given time to settle after.
    /// </summary>
    public void DragAt(int x0, int y0, int x1, int y1, int steps = 8)
    {
        _look();
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float X(int x) => view.GetX() + x * s + s / 2;
        float Y(int y) => view.GetY() + y * s + s / 2;
        _note("drag " + x0 + "," + y0 + " to " + x1 + "," + y1);
        host_.Input.PointerDown(X(x0), Y(y0));
        host_.Run(1);
        for (int i = 1; i <= steps; i++)
        {
            host_.Input.PointerMove(X(x0 + (x1 - x0) * i / steps), Y(y0 + (y1 - y0) * i / steps));
            host_.Run(1);
        }
        host_.Input.PointerUp(X(x1), Y(y1));
        host_.Run(AFTER_INPUT + 20);
    }
}
