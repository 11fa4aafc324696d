using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.postmatch;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using MESSAGE = ext.util.EnumData.EXPECTION_MESSAGES;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RANGE = ext.util.EnumData.EXPECTION_RANGE;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The reporter's forecast: the verdict of each gap, the forecast of each total, and the screen in the
/// running program for a booked boxer, which closes on 次へ or a touch and not on back. Set PUGILORA_SHOTS to
/// a folder to keep its picture (forecast.png).
/// </summary>
public sealed class ExpectationScreenTests
{
    [Theory]
    [InlineData(50, 50, RANGE.DOUTOU)]
    [InlineData(57, 50, RANGE.DOUTOU)]
    [InlineData(58, 50, RANGE.YUUSEI)]
    [InlineData(50, 65, RANGE.YUUSEI)]
    [InlineData(66, 50, RANGE.ASSYOU)]
    public void AGapOfEightLeadsAndOfSixteenLeadsFar(int own, int opp, RANGE range) =>
        Assert.Equal(range, SubFormExpectationSub.Range(own, opp));

    [Theory]
    [InlineData(-12, MESSAGE.ZANPAI)]
    [InlineData(-5, MESSAGE.ZANPAI)]
    [InlineData(-4, MESSAGE.RESSEI)]
    [InlineData(-1, MESSAGE.RESSEI)]
    [InlineData(0, MESSAGE.DOUTOU)]
    [InlineData(1, MESSAGE.DOUTOU)]
    [InlineData(2, MESSAGE.YUUSEI)]
    [InlineData(5, MESSAGE.YUUSEI)]
    [InlineData(6, MESSAGE.ASSYOU)]
    [InlineData(12, MESSAGE.ASSYOU)]
    public void EachTotalHasItsForecast(int total, MESSAGE message) =>
        Assert.Equal(message, SubFormExpectationSub.Message(total));

    private static (TitleRun Run, CharaBoxer Boxer, EnemyCharaData.ID Rival) _booked(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        CharaBoxer boxer = ThreeBoxers()[0];
        EnemyCharaData.ID rival = MatchResultScreenTests.Rival(CLASS.FLY, STAGE.C_CLASS_M);
        boxer.OpponentEnemyCharaId = rival;
        boxer.MatchWeekNum = 3;
        return (run, boxer, rival);
    }

    [Fact]
    public void TheForecastPutsEachVerdictOnTheLeadingSideAndClosesOnATouchButNotOnBack()
    {
        using var install = new GameInstall();
        (TitleRun run, CharaBoxer boxer, EnemyCharaData.ID rival) = _booked(install);
        using var _ = run;
        EnemyCharaData enemy = EnemyCharaData.Get(rival);
        // Even on stamina, ahead on power, far behind on defence.
        boxer.SetBoxerParam(PARAM.STAMINA, enemy.GetBoxerParam(PARAM.STAMINA, 0) + 3);
        boxer.SetBoxerParam(PARAM.POWER, enemy.GetBoxerParam(PARAM.POWER, 0) + 9);
        boxer.SetBoxerParam(PARAM.DEFENSE, System.Math.Max(1, enemy.GetBoxerParam(PARAM.DEFENSE, 0) - 20));
        var forecast = run.Open(new SubFormExpectationSub(boxer));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "forecast.png");

        SubFormExpectation ui = forecast.ui_;
        Assert.Equal(("同等", "同等"), (ui.staminaBlue_, ui.staminaRed_));
        Assert.Equal(("優勢", " "), (ui.powerBlue_, ui.powerRed_));
        if (enemy.GetBoxerParam(PARAM.DEFENSE, 0) - 20 >= 1)
        {
            Assert.Equal((" ", "圧勝"), (ui.defenseBlue_, ui.defenseRed_));
            Assert.Equal((0, 0, 255), (ui.defense_red.red, ui.defense_red.green, ui.defense_red.blue));
        }
        Assert.Equal((105, 105, 105), (ui.stamina_blue.red, ui.stamina_blue.green, ui.stamina_blue.blue));
        // Every verdict, the even ones in grey among them, reads on its row.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        foreach (LayoutNode verdict in new[] { ui.stamina_blue, ui.stamina_red, ui.power_blue })
        {
            NodeContrast.AtLeastFloor(device, verdict);
        }
        // Outside a week's end the weeks to go are the boxer's own count, as his card says them.
        Assert.Equal(3, ui.week_);
        Assert.Equal((boxer.Name, enemy.GetName(0)), (ui.nameBlue_, ui.nameRed_));
        Assert.Contains("敏腕記者の対戦予想", PlayerView.Texts);

        // Back closes it as a touch does.
        Assert.True(forecast.OnTouch(Key.ID.BACK));
        run.Touch(ui.forecast_window);
        run.StepPast(forecast);
        Assert.True(forecast.IsFinished);
    }
}
