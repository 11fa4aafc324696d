using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A month played across a save and a continue: a new game's gym built and its first two months closed,
/// June saved from the town as its second week begins, the program left and started again, the play
/// continued from its slot and lived to the month's end. The report counts the whole month, as the wallet
/// did it, with no row below zero and the desk's heads as the payments came in. In a window the report is
/// kept as month_report_continued_540x960.png in $PUGILORA_SHOTS.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class MonthReportPlayerTests
{
    private const int WEEK = 675;

    private readonly RenderWindowFixture fixture_;

    public MonthReportPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [Fact]
    public void AMonthContinuedFromAMidMonthSaveReportsWhatTheWalletDidOverTheWholeMonth()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        ScriptedPlayer? running = null;
        ScriptedPlayer Start() => running = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        try
        {
            _playAcrossTheSave(Start(), () =>
            {
                running!.Dispose();
                return Start();
            }, () => { });
        }
        finally
        {
            running?.Dispose();
        }
    }

    [DisplayFact]
    public void TheContinuedMonthsReportShowsItsRealFiguresOnTheRealFrame()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            _playAcrossTheSave(window.Player, window.Restart, () => window.Keep("month_report_continued_540x960"));
            return 0;
        });
    }

    // The first boxer's admission reads at the size of the report's other amounts, not squeezed to fit its box.
    [Fact]
    public void TheFirstBoxersAdmissionReadsAtTheRowsOwnSize()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.RecruitBoxer(ext.util.EnumData.FLOOR_ID.F2);
        player.Unpainted(() => player.WaitUntil(() => player.Date == " 1年 4月4週", 4 * 3 * WEEK * 3, "April's last week", answerOthers: true));
        IReadOnlyList<string> texts = player.ReadMonthReport(4 * WEEK * 3);
        Shots.Keep(FramePainter.Paint(device), "month_report_admission");
        Assert.Contains("入会費:150,000円 × 1人 =", texts);
        LayoutNode amount = ((SubFormMonthSub)FormManager.GetInstance().GetTopForm()!).NodeOf("admission_money");
        Assert.Equal((amount.fontSize, amount.fontSize), (12, amount.textLayout!.GetRenderingFontSize()));
    }

    // The road, from the title to June's report of the continued play, and the checks on that report.
    private static void _playAcrossTheSave(ScriptedPlayer player, Func<ScriptedPlayer> restart, Action look)
    {
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.Unpainted(() => player.WaitUntil(() => player.Date == " 1年 4月4週", 4 * 3 * WEEK * 3, "April's last week", answerOthers: true));
        player.ReadMonthReport(4 * WEEK * 3);
        player.CloseMonthEnd();
        player.Unpainted(() => player.WaitUntil(() => player.Date == " 1年 5月4週", 4 * WEEK * 3, "May's last week", answerOthers: true));
        player.ReadMonthReport(4 * WEEK * 3);
        // June starts from the wallet May's report closes on.
        long opening = OwnCompany.GetInstance().Money - _report().GymCost;
        player.CloseMonthEnd();

        // Saved as the second week begins: the first week's salary is paid, the members' fees still to come.
        player.Unpainted(() => player.WaitForDate(" 1年 6月2週", 2 * WEEK * 3));
        int linesBeforeSave = PlayLedger.GetInstance().Lines.Length;
        int savedWeek = ManagerTime.GetInstance().Week;
        player.SaveFromTown();

        // The program started again, as a player does after quitting: the title, the slot, the play.
        ScriptedPlayer again = restart();
        again.ContinuePlay();
        Assert.Equal(" 1年 6月2週", again.Date);
        int linesAfterLoad = PlayLedger.GetInstance().Lines.Length;
        again.Unpainted(() => again.WaitUntil(() => again.Date == " 1年 6月4週", 2 * WEEK * 3, "June's last week", answerOthers: true));
        IReadOnlyList<string> texts = again.ReadMonthReport(2 * WEEK * 3);
        MonthReport june = _report();
        look();
        long closing = OwnCompany.GetInstance().Money - june.GymCost;
        string shown = "[" + string.Join(", ", texts) + "]";
        string lines = string.Join(", ", june.Ledger.Lines.Select(l => l.Week + ":" + l.Kind + " " + l.Amount));

        // The continued play has the month's lines the save had.
        Assert.Equal(linesBeforeSave, linesAfterLoad);

        // The month began before the save: the report holds money of the weeks before it and after it.
        Assert.True(june.Ledger.Lines.Any(l => l.Week < savedWeek && !l.IsSmile) && june.Ledger.Lines.Any(l => l.Week >= savedWeek && !l.IsSmile),
            "saved in week " + savedWeek + ", the month's lines: " + lines);
        // What the wallet did over the whole month is the profit drawn, and the rows add up to it.
        Assert.Equal(closing - opening, june.TotalMoney);
        Assert.Equal(MyFormBase.Comma(june.TotalMoney), ((SubFormMonthSub)FormManager.GetInstance().GetTopForm()!).ui_.totalMoneyText_);
        long rows = june.AdmissionMoney + june.MonthlyMoney + june.AdIncome + june.IncomeRows.Sum(r => r.Amount) - june.SpendingRows.Sum(r => r.Amount);
        Assert.Equal(june.TotalMoney, rows);
        foreach (MonthReport.Row row in june.IncomeRows.Concat(june.SpendingRows))
        {
            Assert.True(row.Amount >= 0, row.Label + " " + row.Amount + " in " + shown);
            Assert.True(texts.Contains(row.Label) && texts.Contains(MyFormBase.Comma(row.Amount) + "円"), row.Label + " " + row.Amount + " unseen in " + shown);
        }
        // The desk's lines read the heads who paid, at the fixed fees: the fitness members who trained, and
        // no admission, which a fitness member does not pay.
        Assert.Contains("入会費:150,000円 × " + june.AdmissionNum + "人 =", texts);
        Assert.Contains("月謝:" + MyFormBase.Comma(35_000) + "円 × " + june.MemberNum + "人 =", texts);
        Assert.Contains(MyFormBase.Comma(june.MonthlyMoney) + "円", texts);
        Assert.Equal((june.AdmissionNum * 150_000, june.MemberNum * 35_000), (june.AdmissionMoney, june.MonthlyMoney));
        Assert.True(june.MemberNum > 0, "no member paid his month's fee in " + shown);
    }

    private static MonthReport _report() => ((SubFormMonthSub)FormManager.GetInstance().GetTopForm()!).Report;
}
