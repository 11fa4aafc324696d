using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using state;

namespace Pugilora.Player;

/// <summary>What the confirmation showed of a bout booked through the opponent list.</summary>
public sealed record BookingVisit(int Row, string? Opponent, string? Weeks, string? FightMoney)
{
    /// <summary>When the announcement that followed said the bout is held ("4月3週に開催!").</summary>
    public string? Announced { get; init; }

    /// <summary>
    /// What the boxer's card said of his plan in the town the announcement closed into (the cards stand
    /// only while no screen stands over the town).
    /// </summary>
    public string? CardAfterAnnouncement { get; init; }

    /// <summary>The month and week a text names: an announcement's "4月3週に開催!" or the town's date " 1年 4月3週".</summary>
    public static (int Month, int Week) MonthWeek(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int m = text.IndexOf('月', StringComparison.Ordinal);
        int start = text.LastIndexOfAny(new[] { ' ', '年' }, m - 1) + 1;
        return (int.Parse(text[start..m], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(text[(m + 1)..text.IndexOf('週', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture));
    }
}

// A bout booked as a player books it: the boxer's information, its match button, the opponent list and
// its confirmation.
public sealed partial class ScriptedPlayer
{
    private const string MATCH_LIST = "SubFormMatchMakeSub";
    private const string NEW_RIVAL = "SubFormNewRivalSub";
    private const string MATCH_DIALOG = "SubFormMatchMakeDialogSub";
    private const string HIDDEN_ROW = "?????";
    private const string ANNOUNCEMENT = "SubFormDecisionMatchSub";

    /// <summary>
    /// In the town in play: opens the information of the boxer on <paramref name="floor"/> from his card
    /// and taps 試合; a boxer without a weight class chooses one first. Any introduction of a new rival is
    /// answered with its soft key. In the list (<c>match_list</c>) the row <paramref name="row"/> is touched
    /// to light it and again to decide it; without a row, the last open row of the lines shown (the list
    /// opens on the stage the boxer has reached, and every row after the open ones reads "?????"). The
    /// confirmation's 決定 books the bout, its announcement is answered, and the town is in play again.
    /// Answers what the confirmation showed.
    /// </summary>
    public BookingVisit BookFromList(EnumData.FLOOR_ID floor, int row = -1)
    {
        OpenBoxerInformation(floor);
        return _bookFromInformation(floor, row);
    }

    /// <summary>
    /// As <see cref="BookFromList"/> when the information's 試合 shows lit; when it shows greyed (the
    /// matches not open yet, the boxer not fit again or already booked), the information is closed and
    /// nothing is booked.
    /// </summary>
    public BookingVisit? BookFromListIfOpen(EnumData.FLOOR_ID floor, int row = -1)
    {
        OpenBoxerInformation(floor);
        if (PlayerView.Dimmed("match_button") != false)
        {
            CloseBoxerInformation();
            return null;
        }
        return _bookFromInformation(floor, row);
    }

    private BookingVisit _bookFromInformation(EnumData.FLOOR_ID floor, int row)
    {
        Tap("match_button", () => TopName != HUB);
        ChooseClassIfAsked();
        // Through the rival's introduction, to the list taking input.
        WaitUntil(() =>
        {
            // Seen before it is answered: the answer may close it within this look.
            seen_.Add(TopName);
            if (TopName != MATCH_LIST && PlayerView.TopAsks == PlayerView.TOP.Screen)
            {
                _answerTop();
            }
            return TopName == MATCH_LIST && PlayerView.TopOpened && PlayerView.Rows("match_list") is { Count: > 0 };
        }, 1200, "the opponent list");
        int chosen = row >= 0 ? row : _lastOpenRowInView();
        for (int tries = 0; tries < 60 && TopName != MATCH_DIALOG; tries++)
        {
            // A new rival may still be introduced: its screen is answered once it has opened, and the row touched again.
            if (TopName != MATCH_LIST)
            {
                seen_.Add(TopName);
                if (PlayerView.TopAsks == PlayerView.TOP.Screen)
                {
                    _answerTop();
                }
                host_.Run(AFTER_INPUT);
                continue;
            }
            var box = PlayerView.RowBox("match_list", chosen) ?? throw new InvalidOperationException("the opponent list has no row " + chosen);
            _touchRow(box.X + box.Width / 2, box.Y + box.Height / 2, () => TopName == MATCH_LIST, 4);
            host_.Run(AFTER_INPUT);
        }
        WaitFor(MATCH_DIALOG, 200);
        WaitUntil(() => PlayerView.Element("decide_button") is { Shown: true }, 120, "the confirmation's 決定");
        var visit = new BookingVisit(chosen, PlayerView.TextOf("enemy_name"), PlayerView.TextOf("match_weeks"), PlayerView.TextOf("fight_money"));
        Tap("decide_button", () => TopName != MATCH_DIALOG);
        // The announcement, read once it shows its date and then answered, and for the world tournament
        // its bracket; the list and the information close.
        string? announced = null;
        WaitUntil(() => (announced = TopName == ANNOUNCEMENT ? PlayerView.TextOf("match_date") : null) is { Length: > 0 } || (InPlay && ScreenNames.Count == 1),
            600, "the bout's announcement");
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town after the booking", answerOthers: true);
        return visit with { Announced = announced, CardAfterAnnouncement = announced != null ? PlayerView.CardPlan(floor) : null };
    }

    /// <summary>
    /// In the town in play with a bout booked for the boxer of <paramref name="floor"/>: plays on week by
    /// week, answering what comes up, to the last week before the one <paramref name="visit"/>'s
    /// announcement named, whose turn brings the bout. Answers each week's date and the weeks the boxer's
    /// card then counted (its 「試合まで<n>週間」, −1 for another line), from this week to that one; throws
    /// when that week does not come within a season. In each week before that one, once its card is read,
    /// <paramref name="eachWeek"/> plays what the player does then.
    /// </summary>
    public IReadOnlyList<(string Date, int WeeksShown)> WeeksToBout(EnumData.FLOOR_ID floor, BookingVisit visit, Action? eachWeek = null)
    {
        ArgumentNullException.ThrowIfNull(visit);
        (int Month, int Week) announced = BookingVisit.MonthWeek(visit.Announced ?? throw new InvalidOperationException("the booking showed no announcement"));
        var weeks = new List<(string Date, int WeeksShown)>();
        for (int i = 0; i < 12; i++)
        {
            string date = Date ?? throw new InvalidOperationException("the town shows no date");
            weeks.Add((date, CardWeeks(floor)));
            if (WeeksLeft(date, announced) <= 1)
            {
                return weeks;
            }
            eachWeek?.Invoke();
            WaitUntil(() => Date != date && InPlay && InTownOfTheWeek, 4 * 675, "the next week", answerOthers: true);
        }
        throw new TimeoutException("the announced week " + visit.Announced + " did not come: " + string.Join(", ", weeks));
    }

    /// <summary>The weeks the card of the boxer of <paramref name="floor"/> counts to his bout (its 「試合まで<n>週間」); −1 for another line.</summary>
    public static int CardWeeks(EnumData.FLOOR_ID floor)
    {
        string? plan = PlayerView.CardPlan(floor);
        return plan != null && plan.StartsWith("試合まで", StringComparison.Ordinal) && plan.EndsWith("週間", StringComparison.Ordinal)
            && int.TryParse(plan.AsSpan(4, plan.Length - 6), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    /// <summary>The weeks from <paramref name="date"/>'s week on to <paramref name="bout"/>'s (0 when they are one): what a card should say.</summary>
    public static int WeeksLeft(string date, (int Month, int Week) bout)
    {
        (int month, int week) = BookingVisit.MonthWeek(date);
        return ((bout.Month - month) * 4 + bout.Week - week + ManagerTime.WEEKS_PER_YEAR) % ManagerTime.WEEKS_PER_YEAR;
    }

    // The last row of the lines shown whose stage the list names: the open rows come after the cleared
    // ones and before the hidden.
    private static int _lastOpenRowInView()
    {
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("match_list") ?? throw new InvalidOperationException("the opponent list shows no rows");
        int last = -1;
        for (int r = 0; r < rows.Count; r++)
        {
            if (PlayerView.RowBox("match_list", r) is { InView: true } && rows[r].Count > 0 && !rows[r].Contains(HIDDEN_ROW))
            {
                last = r;
            }
        }
        return last >= 0 ? last : throw new InvalidOperationException("the opponent list shows no open row: [" + string.Join(" | ", rows.Select(t => string.Join(",", t))) + "]");
    }
}
