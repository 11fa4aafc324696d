/*
 * Books entries in the current PlayLedger, then sends the play's body through the form's load. One
 * test goes on booking after the load and settles a MonthReport, so entries from both sides of the
 * load must add up. The other spoils the body at its ledger and compares the ledger's lines and
 * the whole saved body with those from before the refused load.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using KIND = state.PlayLedger.KIND;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The month's ledger travels at the end of the play's body: a play loaded in the middle of a month
/// reports the whole month, and a body damaged where the ledger stands is refused, the play in force kept.
/// </summary>
public class LedgerSaveTests
{
    [Fact]
    public void AMonthSavedHalfWayIsReportedWholeAfterTheLoad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        PlayLedger ledger = PlayLedger.GetInstance();
        long opening = ledger.OpeningMoney;
        ledger.Spend(KIND.TRAINER_SALARY, 17_000);
        ledger.Earn(KIND.MONTHLY_FEE, 35_000, (int)global::data.BuildingData.ID.GYM);
        byte[] body = Save(game.Play.SaveOrLoad);

        Load(body, game.SaveOrLoad);
        // Fetched anew, because the load may have put another ledger in place of the one held
        // above.
        PlayLedger.GetInstance().Earn(KIND.MONTHLY_FEE, 35_000, (int)global::data.BuildingData.ID.GYM);
        MonthReport report = MonthReport.Settle();

        Assert.Equal(opening, report.Ledger.OpeningMoney);
        // One fee of 35,000 from before the load and one from after give 2 members and 70,000; the
        // salary was booked only before it.
        Assert.Equal((2, 70_000, 17_000), (report.MemberNum, report.MonthlyMoney, report.TrainerSalary));
        // The total already counts the gym's cost, which the ledger's closing money does not yet
        // include here.
        Assert.Equal(report.Ledger.ClosingMoney - opening - report.GymCost, report.TotalMoney);
        Assert.All(report.IncomeRows.Concat(report.SpendingRows), row => Assert.True(row.Amount >= 0, row.Label + " " + row.Amount));
    }

    [Theory]
    [InlineData("a wrong mark")]
    [InlineData("cut inside")]
    public void ABodyDamagedWhereItsLedgerStandsIsRefusedAndThePlayInForceKeepsItsMonth(string damage)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        // Gives the month an entry of its own to lose, should the refused load replace the ledger.
        PlayLedger.GetInstance().Earn(KIND.SIDE_JOB, 45_000);
        byte[] body = Save(game.Play.SaveOrLoad);
        // Relies on the ledger being last in the body, behind a four-byte mark: in a body of 1,000
        // bytes with a ledger of 100, the mark starts at 896.
        int start = body.Length - 4 - Save(PlayLedger.GetInstance().SaveOrLoad).Length;
        // Damaging a copy keeps body whole for the last comparison.
        byte[] damaged = (byte[])body.Clone();
        if (damage == "a wrong mark")
        {
            PutInt(damaged, start, Play.ROLLS_MARK);
        }
        else
        {
            damaged = damaged[..^5];
        }
        // Copied to an array before the load, so later changes to the ledger cannot alter what is
        // compared.
        PlayLedger.Line[] lines = PlayLedger.GetInstance().Lines.ToArray();

        Exception? failure = Record.Exception(() => Load(damaged, game.SaveOrLoad));

        Assert.IsType<InvalidDataException>(failure);
        Assert.Equal(lines, PlayLedger.GetInstance().Lines.ToArray());
        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }
}
