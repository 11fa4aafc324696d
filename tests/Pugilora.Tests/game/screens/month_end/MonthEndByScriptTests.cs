using System;
using System.Collections.Generic;
using data;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using form;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.weekend;
using state;
using velmo.quarn.graphics;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MONTH = ext.util.EnumData.MONTH;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.month_end;

/// <summary>
/// The month's report and growth list opened by a script, on the real program after a month end: the
/// report shows the month the play settled without settling it again, the growth list shows what the
/// members gained since the last list, and a screen no script can open stops the script with its name.
/// </summary>
public class MonthEndByScriptTests
{
    private static int _row(string tableName) =>
        Array.FindIndex(Data.subFormData!, s => s != null && s.name.Replace("\r", "", StringComparison.Ordinal) == tableName);

    private static SubForm _open(string tableName)
    {
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(new[] { new[] { (int)Script.Type.SUBFORM_START, _row(tableName) } }, screens);
        return Assert.Single(screens);
    }

    [Fact]
    public void AScriptShowsTheSettledMonthAndTheGrowthSinceTheLastList()
    {
        using var play = new WeekEndPlay();
        global::game.CharaBoxer boxer = play.Member(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        play.MonthEnd(MONTH._5);
        var monthEnd = Assert.IsType<SubFormMonthSub>(play.Screens().Find(s => s is SubFormMonthSub));
        play.ClearScreens();
        OwnCompany company = OwnCompany.GetInstance();
        (long money, int smile) = (company.Money, company.SmilePoint);

        var report = Assert.IsType<SubFormMonthSub>(_open("Month"));

        Assert.Same(monthEnd.Report, report.Report);
        Assert.Equal((monthEnd.month_, monthEnd.totalMoney_), (report.month_, report.totalMoney_));
        // Shown again, the month credits nothing a second time; closed, it takes the month's equipment costs once.
        Assert.Equal((money, smile), (company.Money, company.SmilePoint));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play.Run.Open(report);
        play.Run.Step(4);
        TitleScreensPictureTests.Paint(play.Run, "month_report_by_script.png");
        Assert.True(report.NodeOf("report_window").drawn && report.NodeOf("total_money").drawn);
        play.Run.Close(report, MyFormEditor.Key.ID.SOFT2);
        Assert.Equal((true, money - report.Report.GymCost), (report.IsGymCostTaken, company.Money));

        boxer.UpdateOldParams();
        boxer.AddBoxerParam(PARAM.POWER, 3);
        var growth = Assert.IsType<SubFormGrowthSub>(_open("Growth"));
        play.Run.Open(growth);
        Assert.Equal(new[] { boxer.Name }, growth.charaNames_);
        Assert.Equal(3, growth.plusValues_[PARAM.POWER][0]);
    }

    [Fact]
    public void AScriptThatNamesAScreenNoScriptCanOpenStopsWithItsName()
    {
        using var play = new WeekEndPlay();
        var screens = new List<SubForm>();

        var e = Assert.Throws<ScriptException>(() =>
            ScriptEvent.ExecuteScript(new[] { new[] { (int)Script.Type.SUBFORM_START, _row("AfterMatch") } }, screens));

        Assert.Contains("SubFormAfterMatchSub", e.Message, StringComparison.Ordinal);
        Assert.Empty(screens);
    }
}
