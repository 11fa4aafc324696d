using System.Collections.Generic;
using System.Linq;
using ext.util;
using form;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn.ui;
using Xunit;
using KIND = state.PlayLedger.KIND;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A new play's first year, played with no window: every month's report adds up to what the wallet did
/// over that month, from the close of one report to the close of the next, and what the player's screens
/// paid or spent in a month (the sparring before a bout, a side job, a bout's fight money, a rope from the
/// shop) shows in that month's report, in the row of its kind, and in no other.
/// </summary>
public class LedgerYearTests
{
    private const long SEED = 20_260_401;

    private sealed class Reports : IPlayEvents
    {
        public List<MonthReport> Heard { get; } = new List<MonthReport>();

        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.MONTH_REPORT)
            {
                Heard.Add(e.Report!);
            }
        }
    }

    // What the player's screens do in May, the play's second month, through the play's ledger as the
    // screens call it.
    private static void _whatTheScreensDo(Play play, MONTH month, ref bool done)
    {
        if (done || month != MONTH._5)
        {
            return;
        }
        done = true;
        play.Ledger.Spend(KIND.PRE_MATCH, 40_000, 2);
        play.Ledger.Earn(KIND.SIDE_JOB, 45_000);
        play.Ledger.Earn(KIND.SIDE_JOB, 45_000);
        play.Ledger.Earn(KIND.FIGHT_MONEY, 120_000);
    }

    private static long _rows(IEnumerable<MonthReport.Row> rows) => rows.Sum(r => r.Amount);

    [Fact]
    public void EveryReportOfAYearAddsUpToTheWalletsChangeAndListsWhatTheScreensPaid()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var reports = new Reports();
        Play play = WindowlessPlay.NewGame(SEED, reports);
        WindowlessPlay.OpenAndStartTheGym(play);
        global::game.Building gym = play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!;

        // The wallet as each report closes: the first month runs from the new play's wallet.
        var closes = new List<long> { play.Company.Money };
        var smiles = new List<int> { play.Company.SmilePoint };
        bool inMonthEnd = false;
        bool screensDone = false;
        bool ropeBought = false;
        for (int i = 0; i < 200_000 && reports.Heard.Count < 12; i++)
        {
            play.Step();
            if (play.Phase == Play.PHASE.MONTH_END)
            {
                inMonthEnd = true;
            }
            else if (inMonthEnd)
            {
                inMonthEnd = false;
                closes.Add(play.Company.Money);
                smiles.Add(play.Company.SmilePoint);
            }
            if (play.Phase == Play.PHASE.TOWN)
            {
                _whatTheScreensDo(play, play.Calendar.Month, ref screensDone);
                if (!ropeBought && play.Calendar.Month == MONTH._4 && play.Calendar.Week == 2)
                {
                    ropeBought = true;
                    play.Ledger.Spend(KIND.ITEM, 300, 0);
                }
            }
            if (gym.FloorNum != EnumData.FLOOR_ID.MAX_ID && play.Player!.CommandBuildingId != gym.BuildingId)
            {
                play.Player.GotoBuilding(gym.BuildingId, EnumData.FLOOR_ID.TOP, true);
            }
        }
        // The last report closes on the step after it is heard.
        for (int i = 0; i < 10 && closes.Count < 13; i++)
        {
            play.Step();
            if (play.Phase != Play.PHASE.MONTH_END && inMonthEnd)
            {
                inMonthEnd = false;
                closes.Add(play.Company.Money);
                smiles.Add(play.Company.SmilePoint);
            }
        }

        Assert.Equal(12, reports.Heard.Count);
        Assert.Equal(13, closes.Count);
        for (int m = 0; m < 12; m++)
        {
            MonthReport r = reports.Heard[m];
            string month = r.Month + "月";
            Assert.True(r.IsGymCostTaken, month);
            Assert.Equal(closes[m + 1] - closes[m], r.TotalIncome - r.TotalSpending);
            Assert.Equal((int)(closes[m + 1] - closes[m]), r.TotalMoney);
            // The rows shown are every income and spending: they add up to the totals.
            Assert.Equal(r.TotalIncome, (long)r.AdmissionMoney + r.MonthlyMoney + r.AdIncome + _rows(r.IncomeRows));
            Assert.Equal(r.TotalSpending, _rows(r.SpendingRows));
            Assert.Equal(smiles[m + 1] - smiles[m], r.SmileIncomes.Sum(s => s.Points) - r.SmileSpendings.Sum(s => s.Points));
        }
        Assert.Equal(Enumerable.Range(4, 9).Concat(Enumerable.Range(1, 3)), reports.Heard.Select(r => r.Month));

        // May's screens in May's report only; April's rope in April's.
        MonthReport may = reports.Heard[1];
        Assert.Contains(new MonthReport.Row("試合の費用", 40_000, global::data.BuildingData.ID.MAX), may.SpendingRows);
        Assert.Contains(new MonthReport.Row("アルバイト/出演料", 90_000, global::data.BuildingData.ID.MAX), may.IncomeRows);
        Assert.Contains(new MonthReport.Row("試合の収入", 120_000, global::data.BuildingData.ID.MAX), may.IncomeRows);
        Assert.Contains(new MonthReport.Row("備品/PR/研究費", 300, global::data.BuildingData.ID.MAX), reports.Heard[0].SpendingRows);
        string[] screensLabels = { "試合の費用", "アルバイト/出演料", "試合の収入", "備品/PR/研究費" };
        Assert.All(reports.Heard.Skip(2), r => Assert.DoesNotContain(r.IncomeRows.Concat(r.SpendingRows), row => screensLabels.Contains(row.Label)));
        // The town earned and the PR activities yielded through the ledger in a year of play.
        Assert.Contains(reports.Heard, r => r.SmileIncomes.Any(s => s.Kind == KIND.PR_SMILE));
    }
}
