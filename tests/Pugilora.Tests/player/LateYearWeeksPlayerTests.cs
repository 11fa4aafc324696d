/*
 * Drives one scripted play through two bookings and then a week-by-week loop until both bouts are
 * fought. Each pass notes what the cards show, then waits for either a departure screen or the
 * next week in town. Weeks announced, counted and fought are gathered in dictionaries and lists
 * keyed by floor or held in order, and are compared only after the loop, so a failure prints the
 * whole log. The player is replaced midway over the same data folder.
 */
using System.Collections.Generic;
using System.Linq;
using ext.util;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// Two boxers booked a week apart in a late year, as a player books them: each week both cards count to
/// the week the booking announced, through the other boxer's bout, a month end with its try-out, and a
/// restart from a save made as a week was ending; each bout comes with the turn to its announced week.
/// </summary>
public class LateYearWeeksPlayerTests
{
    /// <summary>
    /// Frames in one game week: the frame count modulo this tells how far the week has run, and the
    /// waits below are given as multiples of it.
    /// </summary>
    private const int WEEK = 675;
    private const int BOUT_FRAMES = 20 * 60 * 30;

    [Fact]
    public void BothCardsCountToTheAnnouncedWeeksThroughAnotherBoutATryOutMonthAndARestartAndEachBoutComesThen()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        // Not a using declaration, because the restart assigns a second player to this variable;
        // the finally block disposes the current one before the folder and the install go.
        var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        try
        {
            player.StartNewGame();
            PreparedPlay.Start(player);
            PreparedPlay.OpenMatchMaking();
            // The ninth year's October: the month ends into November, a try-out's month.
            ManagerTime.GetInstance().SetDate(8, EnumData.MONTH._10, 0);
            player.WaitForDate(" 9年10月1週", WEEK);

            var announced = new Dictionary<FLOOR, (int Month, int Week)>();
            BookingVisit first = player.BookFromList(FLOOR.F2);
            announced[FLOOR.F2] = BookingVisit.MonthWeek(first.Announced!);
            string booked = player.Date!;
            player.WaitUntil(() => player.Date != booked && player.InPlay && player.InTownOfTheWeek, 2 * WEEK, "the next week", answerOthers: true);
            BookingVisit second = player.BookFromList(FLOOR.F3);
            announced[FLOOR.F3] = BookingVisit.MonthWeek(second.Announced!);
            // Booked in the first week of October, the first bout falls three weeks on, in its
            // fourth; the second, booked a week later, falls in November's first, so its count
            // must cross the month's end.
            Assert.Equal(((10, 4), (11, 1)), (announced[FLOOR.F2], announced[FLOOR.F3]));

            var log = new List<string>();
            var counts = new List<(int Shown, int Left)>();
            var fought = new Dictionary<FLOOR, (int Month, int Week)>();
            bool restarted = false;
            for (int week = 0; fought.Count < 2; week++)
            {
                // The loop ends only on two fought bouts, so this stops it on a ninth pass if one
                // never comes.
                Assert.True(week < 8, "the bouts did not come: " + string.Join(", ", log));
                string date = player.Date!;
                foreach ((FLOOR floor, (int Month, int Week) bout) in announced)
                {
                    // A floor's card is no longer read once its bout is fought.
                    if (!fought.ContainsKey(floor))
                    {
                        (int shown, int left) = (ScriptedPlayer.CardWeeks(floor), ScriptedPlayer.WeeksLeft(date, bout));
                        counts.Add((shown, left));
                        log.Add(date.Trim() + " " + floor + " " + shown + "/" + left);
                    }
                }
                // The last week before the first bout is saved as it ends, and the play continued from it.
                if (!restarted && ScriptedPlayer.WeeksLeft(date, announced[FLOOR.F2]) == 1)
                {
                    restarted = true;
                    // Saves within the last four frames of the week, at remainders 671 to 674, so
                    // the continued play meets the turn of the week almost at once.
                    player.WaitUntil(() => player.InPlay && ManagerTime.GetInstance().FrameCount % WEEK >= WEEK - 4, 4 * WEEK, "the week's last frames", answerOthers: true);
                    ((GameForm)AppData.GetInstance()!.frmGame_!).SaveGame();
                    player.Dispose();
                    player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
                    player.ContinuePlay();
                    log.Add("restarted at " + date.Trim());
                }
                bool departs = false;
                // The departure is tested first on each poll, so departs tells afterwards which of
                // the two ended the wait.
                player.WaitUntil(() => (departs = player.TopName == "SubFormEventEnterMatchSub" && PlayerView.TopOpened)
                    || (player.Date != date && player.InPlay && player.InTownOfTheWeek), 2 * WEEK, "the next week or a bout", answerOthers: true);
                if (departs)
                {
                    global::game.CharaBoxer departing = ((SubFormEventEnterMatchSub)velmo.framework.ui.FormManager.GetInstance().GetTopForm()!).CharaBoxer;
                    // Single throws unless exactly one booked floor houses the departing boxer.
                    FLOOR whose = announced.Keys.Single(f => global::game.ManagerChara.Instance!.GetCharaBoxer(f) == departing);
                    (string? day, _) = player.EnterMatchDay();
                    // Taken from the match day's own date, not from the announcement, so the last
                    // assertion compares two independent readings.
                    fought[whose] = BookingVisit.MonthWeek(day!);
                    log.Add(day!.Trim() + " " + whose + " fought");
                    player.PlayBout(BOUT_FRAMES, day);
                    player.WaitUntil(() => player.InPlay && player.InTownOfTheWeek, 4 * WEEK, "the town after the bout", answerOthers: true);
                }
            }
            string all = string.Join(", ", log);
            Assert.True(restarted, all);
            Assert.True(counts.All(c => c.Shown == c.Left), all);
            Assert.True(fought[FLOOR.F2] == announced[FLOOR.F2] && fought[FLOOR.F3] == announced[FLOOR.F3], all);
        }
        finally
        {
            player.Dispose();
        }
    }
}
