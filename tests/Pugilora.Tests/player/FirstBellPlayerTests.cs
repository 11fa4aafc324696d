using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// The real road from a new game to a first bout's first bell, as a player plays it: the gym built on its
/// lot, the first boxer who applies placed on its floor, the weeks lived until the month's event opens the
/// matches, his information's 試合 with the first rival's introduction, the open amateur row confirmed, the
/// card, the weeks to match day, the departure with its audience and adverts, the announcer's call of the
/// first round with the clock at 3:00, the bout to its result panel and back to the town with the fight
/// money, the month end that saves it, and the play continued from the title where it was saved. Every
/// month's report met on the way shows each of its rows to the player and adds up to what the wallet did.
/// </summary>
public class FirstBellPlayerTests
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    [Fact]
    public void ANewGamesFirstBoxerIsBookedFromTheListFightsAndIsBackInTheTownWhichTheMonthEndSaves()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        string? savedDate;
        long savedMoney;
        var reports = new List<(MonthReport Report, string[] Texts)>();
        long boutMoney;
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.OnScreen = () => _readReport(player, reports);
            (savedDate, savedMoney, boutMoney) = _firstBout(player);
        }
        _assertReports(reports, boutMoney);
        // Continued from the title, the play is where the month end saved it.
        using var again = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        again.WaitFor("SubFormTitleSub");
        again.Tap("start_button", () => again.TopName == "SubFormSaveSlotSub");
        again.WaitFor("SubFormSaveSlotSub");
        again.WaitUntil(() => again.Texts.Contains("続きから"), 60, "the used slot");
        again.Tap("slot_list", () => again.TopName == "GameForm", dx: 100, dy: 24);
        again.WaitUntil(() => again.InTown && again.Date != null, 400, "the continued play");
        Assert.Equal(savedDate, again.Date);
        Assert.Equal(savedMoney, OwnCompany.GetInstance().Money);
    }

    // A month's report as the player reads it, once it has opened and drawn its rows; false lets the
    // player close it as any other screen.
    private static bool _readReport(ScriptedPlayer player, List<(MonthReport Report, string[] Texts)> reports)
    {
        if (FormManager.GetInstance().GetTopForm() is not SubFormMonthSub screen || reports.Any(r => r.Report == screen.Report))
        {
            return false;
        }
        if (screen.loopCounterEx_ < 20)
        {
            return true;
        }
        reports.Add((screen.Report, player.Texts.ToArray()));
        return false;
    }

    private static void _assertReports(List<(MonthReport Report, string[] Texts)> reports, long boutMoney)
    {
        Assert.True(reports.Count >= 2, reports.Count + " reports");
        for (int i = 0; i < reports.Count; i++)
        {
            (MonthReport r, string[] texts) = reports[i];
            string month = r.Month + "月: [" + string.Join(", ", texts) + "]";
            // Nothing the month paid in or out waits below a list's edge: every row's words and sum are drawn.
            foreach (MonthReport.Row row in r.IncomeRows.Concat(r.SpendingRows))
            {
                Assert.True(texts.Contains(row.Label) && texts.Contains(MyFormBase.Comma(row.Amount) + "円"), row.Label + " " + row.Amount + " unseen in " + month);
            }
            long shown = r.AdmissionMoney + r.MonthlyMoney + r.AdIncome + r.IncomeRows.Sum(x => x.Amount) - r.SpendingRows.Sum(x => x.Amount);
            Assert.Equal(r.TotalMoney, shown);
            Assert.Equal(r.Ledger.ClosingMoney - r.Ledger.OpeningMoney - r.GymCost, shown);
            // Each month starts from the wallet the last report closed on: nothing falls between two reports.
            if (i > 0)
            {
                MonthReport before = reports[i - 1].Report;
                Assert.Equal(before.Ledger.ClosingMoney - before.GymCost, r.Ledger.OpeningMoney);
            }
        }
        // The bout's pay is in a report, in the row of the bouts' incomes.
        Assert.Contains(reports, r => r.Report.IncomeRows.Any(row => row.Label == "試合の収入" && row.Amount >= boutMoney));
    }

    // From the title to the month end after the first bout; the date and the money the month end saved,
    // and what the bout paid.
    private static (string? Date, long Money, long BoutMoney) _firstBout(ScriptedPlayer player)
    {
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var roster = global::game.ManagerChara.Instance!;
        OwnCompany company = OwnCompany.GetInstance();

        // The town's first applicant comes with the new gym, in the week it is built; he takes its first room floor.
        string? built = player.Date;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
        Assert.Equal(built, player.Date);
        player.RecruitBoxer(FLOOR.F2);
        Assert.NotEqual(CharaData.ID.MAX, company.GymMemberCharaIds[FLOOR.F2]);

        // The matches open with the month's event once the gym has a boxer.
        player.WaitUntil(() => player.InPlay && global::state.EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 10 * WEEK, "the matches opened", answerOthers: true);

        BookingVisit booking = player.BookFromList(FLOOR.F2);
        global::game.CharaBoxer boxer = roster.GetBoxer(company.GymMemberCharaIds[FLOOR.F2])!;
        EnemyCharaData rival = EnemyCharaData.Get(boxer.OpponentEnemyCharaId);
        Assert.Equal((0, EnumData.MATCH_STAGE.AMATEUR_S), (booking.Row, rival.MATCH_STAGE));
        Assert.Equal(("3週間後", MyFormBase.Comma(boxer.FightMoney) + "円"), (booking.Weeks, booking.FightMoney));
        Assert.Contains("SubFormNewRivalSub", player.Seen);
        Assert.Contains("SubFormDecisionMatchSub", player.Seen);
        Assert.False(global::state.RivalRecords.GetInstance().IsNew(boxer.OpponentEnemyCharaId));

        // Every week to the bout the boxer's card counts the weeks left to the week announced, its own
        // included, and the bout is fought in that week.
        (int Month, int Week) announced = BookingVisit.MonthWeek(booking.Announced!);
        foreach ((string date, int shown) in player.WeeksToBout(FLOOR.F2, booking))
        {
            Assert.Equal((date, ScriptedPlayer.WeeksLeft(date, announced)), (date, shown));
        }
        (string? matchDay, _) = player.EnterMatchDay(5 * WEEK);
        Assert.Equal(announced, BookingVisit.MonthWeek(matchDay!));
        Assert.Contains("SubFormEventEnterMatchSub", player.Seen);
        MatchForm form = MatchForm.Current!;
        MatchSub match = form.GetMatchSub()!;
        // The announcer's call of the first round, as the ring's call box holds it, with the clock at the full three minutes.
        player.WaitUntil(() => match.AnaCall.IsVisible && match.AnaCall.TextLayout.GetText() == "ラウンド1!!", 6000, "the first round's call");
        Assert.Equal(0, match.RoundNum);
        global::game.UIMatchSub display = match.GetUiMatch()!;
        Assert.Equal((0, 3, "00"), (display.roundNum_, display.minute_, display.second_));

        // The bout plays itself out at the speed the match form runs; its result panel is read and
        // skipped, its follow-ups answered, and the town comes back with the fight money paid.
        long fightMoney = boxer.FightMoney;
        MatchDayVisit visit = player.PlayBout(20 * 60 * 30, null);
        Assert.NotNull(visit.ResultComment);
        bool won = match.MatchResultId == global::game.MatchFighterControll.RESULT_ID.WIN;
        Assert.Contains(won ? ScriptedPlayer.WON_COMMENT : ScriptedPlayer.LOST_COMMENT, visit.ResultComment);
        global::game.MatchInterface bout = global::game.MatchInterface.GetInstance();
        Assert.Equal(visit.MoneyBefore + fightMoney + (bout.IsEnablePopupMessage ? bout.ThrowingMoney : 0), visit.MoneyAfter);
        // The next match-day step frees the boxer to be booked again.
        player.WaitUntil(() => boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID && player.InPlay, 2000, "the boxer freed after the bout", answerOthers: true);

        // The month end saves the play.
        player.WaitFor("SubFormMonthSub", 5 * 4 * WEEK, answerOthers: true);
        player.WaitUntil(() => player.TopName == "GameForm" && player.InTown, 2000, "the town after the month end", answerOthers: true);
        // The head-up display keeps the old date while the month's screens are open; the saved one is the new month's first week.
        player.WaitUntil(() => player.Date?.EndsWith("月1週", System.StringComparison.Ordinal) == true, 200, "the new month in the date");
        return (player.Date, OwnCompany.GetInstance().Money, visit.MoneyAfter - visit.MoneyBefore);
    }
}
