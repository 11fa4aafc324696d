using System.Collections.Generic;
using data;
using form;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// A trainer's side job in the running program: its list, its price in smile points and its pay. Set
/// PUGILORA_SHOTS to a folder to keep sidejob.png, a finished job.
/// </summary>
public sealed class SideJobTests
{
    [Fact]
    public void TheJobsStandWithTheirPricesUnderTheirTitle()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        Boxer(smilePoints: 6);
        var screen = (SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0);

        Assert.Equal(new[] { "ボクササイズ教室", "商店街の夜回り", "高校の臨時コーチ", "試合の解説" }, screen.contentsNames_);
        Assert.Equal(new[] { 3, 6, 10, 15 }, screen.contentsValue_);
        // The rows the smile points do not pay for show their price in red.
        Assert.Equal(new[] { 11, 11, 12, 12 }, screen.imageIdContentValues_);
        Assert.Equal("副業 1 / 1", screen.ui_.windowTitle_);
        Assert.True(screen.ui_.trainer_panel.isVisible);
        Assert.False(screen.ui_.param_table.isVisible);
    }

    [Fact]
    public void EachFinishedJobPaysOnceAndTrainsNothing()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        Boxer(smilePoints: 20);
        var screen = (SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0);
        CharaBoxer trainer = screen.ShownChara;
        int skill = trainer.GetBoxerParam(PARAM.SKILL, false);
        OwnCompany company = OwnCompany.GetInstance();
        long money = company.Money;
        run.Open(screen);
        run.Step(10);

        for (int job = 0; job < 2; job++)
        {
            screen.OnSelectedScrollList(1);
            Assert.True(StepTo(run, screen, STATE.COMPLETE, 400), "job " + job + " did not complete");
            Assert.Equal(money + 45000 * (job + 1), company.Money);
            Assert.Equal("45,000円を稼いだ！", screen.ui_.resultName_);
            if (job == 0)
            {
                Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(run, "sidejob.png");
            }
            run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            Assert.True(StepTo(run, screen, STATE.SELECT));
        }

        Assert.Equal(20 - 6 * 2, company.SmilePoint);
        Assert.Equal(skill, trainer.GetBoxerParam(PARAM.SKILL, false));
        // The pay and the price are the month's lines for its report.
        PlayLedger.Month month = PlayLedger.GetInstance().CloseMonth();
        Assert.Equal((90_000L, 12L), (month.Sum(PlayLedger.KIND.SIDE_JOB, false, true), month.Sum(PlayLedger.KIND.TRAINING_COMMAND, true, false)));
    }

    [Fact]
    public void AJobTheSmilePointsDoNotPayForPaysNothing()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        Boxer(smilePoints: 5);
        var screen = (SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0);
        long money = OwnCompany.GetInstance().Money;
        run.Open(screen);
        run.Step(10);

        screen.OnSelectedScrollList(1);
        run.Step(80);

        Assert.Equal(STATE.SELECT, screen.NowState);
        Assert.Equal((money, 5), (OwnCompany.GetInstance().Money, OwnCompany.GetInstance().SmilePoint));
    }
}
