/*
 * Plays the program itself, with its forms and main loop, to check that month's end and the growth
 * list agree with the boxer rules. One test sets up a boxer with gear and a long run without a
 * win, plays on to the month's end and follows the company's money while the report opens and
 * closes. The other grows two boxers by direct calls, leaves a third alone, opens the growth list
 * on top and compares its columns with the gains measured on the boxers. Both look into the forms'
 * own fields rather than at drawn text.
 */
using System;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A boxer's month in the running program: the gear is paid for once, at the report, and the growth
/// list shows what the growth rules gave. Set PUGILORA_SHOTS to a folder to keep month_growth_gains.png.
/// </summary>
public class BoxerMonthInPlayTests
{
    /// <summary>
    /// The order matters: money is read when the month ends, again with the report open, once it
    /// has finished, and back in the town. The gear must be missing from the second reading and
    /// taken exactly once in the last two.
    /// </summary>
    [Fact]
    public void AMonthsEndTakesTheGearsCostOnceWhenTheReportClosesAndTheSecretaryWarnsAtElevenMonthsWithoutAWin()
    {
        // The three are disposed in reverse order, so the run is shut down before its data folder
        // and the installed assets go away.
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        CharaBoxer boxer = game.CharaManager.GetBoxer(CharaData.ID.ﾎﾞｸｻｰ1)!;
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        OwnCompany company = OwnCompany.GetInstance();
        company.GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        boxer.SetEquipment(KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM2);
        // These two counters stand one step before what is checked: the month's step takes the
        // glove from month 1 to 2 and the months without a win from 10 to 11, where the secretary
        // speaks up.
        boxer.MonthNumEquipItem[KIND.GLOVE] = 1;
        boxer.NotWinMonths = 10;
        int gear = game.CharaManager.GetEquipPrice();
        // The price covers the gear of the whole company, so this boxer's glove is only its lower
        // bound; the check makes sure there is a cost to follow at all.
        Assert.True(gear >= EquipmentData.Get(EquipmentData.ID.GLOBE_CHARM2).monthlyEquipPrice);

        Assert.True(GameFormTests.PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.END_MONTH, 30_000), "no month's end at " + game.GetGameState());
        // Taken once the month's end has begun but before the report is waited for, so the
        // advertising income counts as a change and appears in the sums below.
        long before = company.Money;
        Assert.True(GameFormTests.PlayUntil(run, game, () => run.Top is SubFormMonthSub, 200));
        var report = (SubFormMonthSub)run.Top!;
        Assert.Equal(gear, report.gymCost_);
        // The month's step has run under the report, and took nothing.
        Assert.Equal(before + report.adIncome_, company.Money);
        Assert.Equal(2, boxer.MonthNumEquipItem[KIND.GLOVE]);
        // Under the report and the growth list, the secretary's warning waits its turn.
        SubFormTalkSub talk = Enumerable.Range(0, run.Forms.GetFormsNum()).Select(run.Forms.GetForm).OfType<SubFormTalkSub>().Single();
        // The text warns that this boxer will have to retire unless it wins by next month, and
        // suggests a match. Single above it also proves that just one such talk is waiting.
        Assert.Equal([boxer.BoxerName + "選手・・・来月までに勝利をあげないと引退になってしまうようです。試合をしましょう！"], talk.messages_);
        Assert.Equal(0, talk.myId_);

        Assert.True(GameFormTests.PlayUntil(run, game, () => report.IsFinished, 2000), "the report is still open under " + run.Top);
        Assert.Equal(before + report.adIncome_ - gear, company.Money);
        Assert.True(GameFormTests.PlayUntil(run, game, () => run.Top == game, 2000));
        // The same sum again, after the remaining forms have closed: going back to the town must
        // not charge the gear a second time.
        Assert.Equal(before + report.adIncome_ - gear, company.Money);
    }

    /// <summary>
    /// The boxers' floors fix the columns: F2, F3 and F4 become 0, 1 and 2, although their ids run
    /// 1, 2, 0. Every index into the form's tables below relies on that.
    /// </summary>
    [Fact]
    public void TheGrowthListShowsTheNamesAndTheGainsTheGrowthRulesGave()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        // The screen takes the recording device's own size before the first steps, so that the
        // forms are laid out for the surface they are painted on.
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        Town(FLOOR.F5);
        // Seeded after the town is built, so that whatever the start-up drew has no effect on the
        // growth below.
        MyFormEditor.Random.random_ = new java.util.JRandom(3);
        CharaBoxer runner = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        CharaBoxer dieter = Boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F3);
        CharaBoxer idle = Boxer(CharaData.ID.ﾎﾞｸｻｰ0, FLOOR.F4);

        // A month of road work for one; the other trains its skill and, over its class, sheds weight.
        int[] start = Enumerable.Range(0, (int)PARAM.MAX_ID).Select(p => runner.GetBoxerParam((PARAM)p, true)).ToArray();
        for (int i = 0; i < 40; i++) runner.AddRoadWorkExp();
        dieter.MatchClassId = CLASS.FLY;
        dieter.BoxerParams[PARAM.WEIGHT] = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ2).paramWeightMax;
        // Makes the present values the ones gains are counted from. It has to follow the weight
        // set above and precede the training: otherwise the jump to the row's greatest weight
        // would be part of the change shown.
        dieter.UpdateOldParams();
        int skillGain = dieter.AddParamExp(PARAM.SKILL, 300);
        int weightBefore = dieter.BoxerParams[PARAM.WEIGHT];
        for (int i = 0; i < 8; i++) dieter.PlusWeightBonus();
        int loss = weightBefore - dieter.BoxerParams[PARAM.WEIGHT];
        // Eight calls at 1 or 2 tenths of a kilogram each give 8 to 16, provided the boxer stays
        // over its class all the way.
        Assert.InRange(loss, 8, 16);
        Assert.True(skillGain > 0);

        var growth = new SubFormGrowthSub();
        run.Title.Push(growth);
        // The form needs some frames of its own before its tables and nodes are worth reading, so
        // the test waits for its loop counter and then steps a little further before painting.
        Assert.True(run.StepUntil(() => run.Top == growth && growth.loopCounterEx_ >= 10));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "month_growth_gains.png");

        Assert.Equal([runner.BoxerName, dieter.BoxerName, idle.BoxerName], growth.charaNames_);
        Assert.Equal(CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1).name_, growth.charaNames_[0]);
        int power = runner.GetBoxerParam(PARAM.POWER, true) - start[(int)PARAM.POWER];
        int stamina = runner.GetBoxerParam(PARAM.STAMINA, true) - start[(int)PARAM.STAMINA];
        Assert.True(power > 0 && stamina > 0);
        Assert.Equal((power, stamina, 0), (growth.plusValues_[PARAM.POWER][0], growth.plusValues_[PARAM.STAMINA][0], growth.plusValues_[PARAM.SKILL][0]));
        Assert.Equal((skillGain, 0), (growth.plusValues_[PARAM.SKILL][1], growth.plusValues_[PARAM.POWER][1]));
        // The list shows kilograms as text, so a loss of 12 tenths reads "-1.2" and one of 10
        // reads "-1". The invariant culture keeps the decimal point on machines that write a
        // comma.
        Assert.Equal((-(loss / 10f)).ToString(System.Globalization.CultureInfo.InvariantCulture), growth.plusWeights_[1]);
        Assert.Equal(SubFormGrowthSub.COLOR_MINUS, growth.fontColorParamPlus_[PARAM.WEIGHT][1]);
        // The enum also has values outside the real parameters, such as MAX_ID, which are no keys
        // for a gain; the filter leaves them out.
        Assert.All(Enum.GetValues<PARAM>().Where(p => p >= 0 && p < PARAM.MAX_ID), p => Assert.Equal(0, growth.plusValues_[p][2]));
        Assert.True(new[] { "row_figure", "row_name", "gain_tough", "gain_power", "gain_weight" }.All(u => growth.NodeOf(u).drawn));
    }
}
