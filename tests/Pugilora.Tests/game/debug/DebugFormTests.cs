/*
 * Exercises the frame of the debug form and its main page through key presses on a running
 * program. Most tests use a DebugRun, whose form, screens and records they read after each key;
 * the title test starts a FrameworkRun instead, because it needs the title form and not the debug
 * form on top. Game state is reached through singletons such as OwnCompany and ManagerTime, so a
 * value set there directly is followed by a step before the rows are used. CountingTown stands
 * between the clock and the real town to count monthly calls.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using state;
using ui.debug;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.debug;

/// <summary>The debug form's frame: its header row, the opening on the last page, the closing, and the main page's rows.</summary>
public class DebugFormTests
{
    [Fact]
    public void TheHeaderRowTurnsFromTheFirstPageToTheLastAndBackAndTheEventPageShowsOnlyIt()
    {
        using var run = new DebugRun();
        Assert.Equal(("【メイン】", "1/19"), (run.Names[0], run.Engine.Records[0].Value));

        run.On("【メイン】", KeyCode.LeftArrow);
        // Pages are numbered from 0, so going left from the first wraps to 18, which the header
        // shows as 19/19.
        Assert.Equal(18, run.debug_.PageId);
        Assert.Equal(("【投げ銭】", "19/19"), (run.Names[0], run.Engine.Records[0].Value));
        run.On("【投げ銭】", KeyCode.RightArrow);
        Assert.Equal(("【メイン】", "1/19"), (run.Names[0], run.Engine.Records[0].Value));
        // The literal is larger than int.MaxValue, so unchecked is needed to keep its bits as a
        // negative int.
        Assert.Equal(unchecked((int)0xFF000000), run.Engine.BackColor);

        run.Page(15);
        Assert.Equal(new[] { "【イベント】" }, run.Names);
        Assert.Equal(DebugForm.PAGE_BACK_COLOR, run.Engine.BackColor);
    }

    [Fact]
    public void EveryPageShowsItsTitleAndNumberAndTheBackSoftKeyClosesTheFormWhichReopensOnThatPage()
    {
        using var run = new DebugRun();
        for (int page = 1; page < 19; page++)
        {
            // The header's name changes with the page, so it is read afresh for each press. The
            // loop starts at 1 because the form opens on page 0.
            run.On(run.Names[0], KeyCode.RightArrow);
            Assert.Equal(("【" + DebugForm.Title(page) + "】", page + 1 + "/19"), (run.Names[0], run.Engine.Records[0].Value));
        }
        // Catches a page whose failure went to the log without stopping the run.
        Assert.DoesNotContain("Exception", run.Screens.Run.LogText());

        run.Page(7);
        run.Tap(KeyCode.RightShift);
        run.Step(3);
        // The form must be off the top before it is pushed again, or the reopening below would
        // prove nothing.
        Assert.NotSame(run.debug_, run.Top);
        Assert.Equal(7, DebugForm.LastPage);

        run.Screens.Push(DebugForm.GetInstance());
        run.Step(3);
        // GetInstance hands back the same form, and it comes up on the page it was closed on.
        Assert.Same(run.debug_, run.Top);
        Assert.Equal(7, run.debug_.PageId);
        Assert.Equal("【建物】", run.Names[0]);
    }

    [Fact]
    public void TheMoneyRowStepsByAHundredThousandAndStopsBelowZeroAtMinusAHundredThousand()
    {
        using var run = new DebugRun();
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 150000;
        run.Step();
        run.On("3:資金", KeyCode.RightArrow);
        Assert.Equal(250000, company.Money);
        // From 250000 the four steps give 150000, 50000 and -50000, and the last stops at -100000
        // where a full step would give -150000.
        run.On("3:資金", KeyCode.LeftArrow, 4);
        Assert.Equal(-100000, company.Money);
        Assert.Equal("-100,000円", run.Row("3:資金").Value);

        // At the top the next step stays there rather than wrapping round.
        company.Money = long.MaxValue - 5;
        run.Step();
        run.On("3:資金", KeyCode.RightArrow);
        Assert.Equal(long.MaxValue, company.Money);
    }

    /// <summary>
    /// Passes every call on to the town it wraps and counts the monthly ones. With no town inside,
    /// the calls do nothing and IsExistFitness answers false.
    /// </summary>
    private sealed class CountingTown : ICalendarTown
    {
        private readonly ICalendarTown? inner_;
        public int months_;

        public CountingTown(ICalendarTown? inner) => inner_ = inner;

        public void OnChangeTrainginRound(int round) => inner_?.OnChangeTrainginRound(round);

        public bool IsExistFitness() => inner_?.IsExistFitness() ?? false;

        public void AddPopup(string message) => inner_?.AddPopup(message);

        public void ProgressMonth()
        {
            months_++;
            inner_?.ProgressMonth();
        }
    }

    [Fact]
    public void EachRightKeyOnTheYearRowAddsOneYearWithTwelveMonthlyStepsAndTheRowNeverGoesBack()
    {
        using var run = new DebugRun();
        ManagerTime time = ManagerTime.GetInstance();
        // Wrapping the present town, not replacing it, keeps the monthly work running while it is
        // counted.
        var town = new CountingTown(time.Town);
        time.Town = town;
        int year = time.Year;
        run.Step();
        // The clock counts years from 0 and the row shows them from 1.
        Assert.Equal((year + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Row("1:年").Value);

        run.On("1:年", KeyCode.RightArrow);
        // The year is advanced month by month, so the town gets its twelve calls; setting the year
        // directly would leave the count at 0.
        Assert.Equal((year + 1, 12), (time.Year, town.months_));
        run.On("1:年", KeyCode.RightArrow);
        Assert.Equal((year + 2, 24), (time.Year, town.months_));
        run.On("1:年", KeyCode.LeftArrow, 3);
        Assert.Equal((year + 2, 24), (time.Year, town.months_));
    }

    [Fact]
    public void TheBalloonRowRunsFromZeroTo42AndTheBalloonShowsTheChosenText()
    {
        using var run = new DebugRun();
        Assert.Equal(43, run.debug_.FukidashiCount);
        run.On("10:フキダシ", KeyCode.LeftArrow);
        Assert.Equal(("0", "ロードワーク行ってきまーす"), (run.Row("10:フキダシ").Value, run.debug_.BalloonText));
        run.On("10:フキダシ", KeyCode.RightArrow, 2);
        Assert.Equal("新技習得中 100%", run.debug_.BalloonText);
        // From 2, 45 presses would reach 47; the row stops at 42, the last of the 43 texts.
        run.On("10:フキダシ", KeyCode.RightArrow, 45);
        Assert.Equal("42", run.Row("10:フキダシ").Value);
        Assert.Equal(BuildingData.Get((BuildingData.ID)7).talkGoodbye, run.debug_.BalloonText);
    }

    [Fact]
    public void TheTownButtonsAddALotAndTheUnlockButtonOpensEveryClassAndOpponent()
    {
        using var run = new DebugRun();
        // The row's name ends with the present number of lots, so it has to be built from the
        // count and changes after the press.
        int right = global::game.ManagerBuilding.GetInstance().GetBuildingNum(EnumData.TOWN_SIDE.RIGHT);
        string name = "6:街の右" + right;
        run.On(name, KeyCode.Return);
        Assert.Equal(right + 1, global::game.ManagerBuilding.GetInstance().GetBuildingNum(EnumData.TOWN_SIDE.RIGHT));
        Assert.Equal("6:街の右" + (right + 1), run.Names[6]);
        // The selection stays on row 6 although the row it was found by now has another name.
        Assert.Equal(6, run.Engine.Select);

        run.On("8:全ﾛｯｸ解除", KeyCode.Return);
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.True(OwnCompany.GetInstance().IsSelectEnableMatchClass[EnumData.MATCH_CLASS.NOT_DIF]);
        Assert.True(RivalRecords.GetInstance().IsDiscovery((EnemyCharaData.ID)145));
        Assert.All(Data.boxingToolData!, t => Assert.True(ToolRecords.BoxingTools[t!.id].Num >= 1 && ToolRecords.BoxingTools[t.id].IsOnDiscovery));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    // Left as a program without --debug leaves it; the tests are a debug build, as "dotnet run" makes.
    [InlineData(null)]
    public void TheDebugKeyOnTheTitleOpensTheDebugFormOnlyWhereDebugScreensAreAllowed(bool? allowed)
    {
        // Filled by the lambda when the framework creates its first form, and needed later to
        // compare with the top form.
        ui.boot.TitleForm? title = null;
        using var run = new FrameworkRun(() => title = new ui.boot.TitleForm(), GameSurfacesTests.SURFACES);
        using var tables = new Pugilora.Tests.game.data.MasterArchive();
        // For null the switch is left untouched, so that case tests its default.
        if (allowed is bool given) VfDebugFormEngine.Allowed = given;
        run.Host.Run(3);
        Assert.NotNull(title);
        run.Host.Input.KeyTap(KeyCode.Alpha0);
        run.Host.Run(3);
        // Null is not equal to true, so the title is expected to stay on top for both false and
        // null.
        Assert.Same(allowed == true ? DebugForm.GetInstance() : title, FormManager.GetInstance().GetTopForm());
    }

    [Fact]
    public void TheSwitchOffKeepsTheMatchMakingFromShowingEveryOpponent()
    {
        using var run = new DebugRun();
        DebugForm.IsAllSelectEnableEnemyForDebug = true;
        Assert.True(DebugForm.IsAllSelectEnableEnemyForDebug);
        VfDebugFormEngine.Allowed = false;
        // The flag was set to true and is not cleared here; reading it gives false because debug
        // screens are no longer allowed.
        Assert.False(DebugForm.IsAllSelectEnableEnemyForDebug);
    }
}
