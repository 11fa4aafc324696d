/*
 * Drives a trainer's side jobs through the running program and checks what they cost, pay and
 * leave alone. Each test starts its own GameInstall and run, sets the company's smile points
 * through Boxer, and only then builds the screen. The first test reads the built screen without
 * opening it. The others open it, let it run ten frames, choose a row with OnSelectedScrollList,
 * then step until the state they need or for a fixed count of frames. Money and points are read
 * back from the OwnCompany singleton, which the screen and the tests share.
 */
using System.Collections.Generic;
using System.Linq;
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
        // Six points pay for the first two rows, since a price equal to the points is payable: 3
        // and 6 get image 11, while 10 and 15 get image 12.
        Assert.Equal(new[] { 3, 6, 10, 15 }, screen.contentsValue_);
        // The rows the smile points do not pay for show their price in red.
        Assert.Equal(new[] { 11, 11, 12, 12 }, screen.imageIdContentValues_);
        Assert.Equal("副業 1 / 1", screen.ui_.windowTitle_);
        Assert.True(screen.ui_.trainer_panel.isVisible);
        Assert.False(screen.ui_.param_table.isVisible);
    }

    /// <summary>
    /// Row 1 is done twice at 6 points a time, so the 20 points go to 14 and then 8. Two rounds
    /// show that the pay is added once per job and that the screen can be used again after a
    /// finished one.
    /// </summary>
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
            // Money is read only after COMPLETE is reached. The message names the round, as both
            // rounds run through the same line.
            Assert.True(StepTo(run, screen, STATE.COMPLETE, 400), "job " + job + " did not complete");
            Assert.Equal(money + 45000 * (job + 1), company.Money);
            Assert.Equal("45,000円を稼いだ！", screen.ui_.resultName_);
            if (job == 0)
            {
                Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(run, "sidejob.png");
            }
            // The finished job stays on the screen until this key. The list must be back in SELECT
            // before the next round chooses a row.
            run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            Assert.True(StepTo(run, screen, STATE.SELECT));
        }

        Assert.Equal(20 - 6 * 2, company.SmilePoint);
        Assert.Equal(skill, trainer.GetBoxerParam(PARAM.SKILL, false));
        // The pay and the price are the month's lines for its report.
        PlayLedger.Month month = PlayLedger.GetInstance().CloseMonth();
        // Two jobs at 45,000 make 90,000 of pay, and two prices of 6 make 12 points. The pay is
        // booked under SIDE_JOB, but the points under TRAINING_COMMAND, so the two sums need
        // different kinds and flags.
        Assert.Equal((90_000L, 12L), (month.Sum(PlayLedger.KIND.SIDE_JOB, false, true), month.Sum(PlayLedger.KIND.TRAINING_COMMAND, true, false)));
    }

    [Fact]
    public void AJobTheSmilePointsDoNotPayForPaysNothing()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        // Five points are one short of row 1's price of 6, the nearest amount that must be
        // refused.
        Boxer(smilePoints: 5);
        var screen = (SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0);
        long money = OwnCompany.GetInstance().Money;
        run.Open(screen);
        run.Step(10);

        screen.OnSelectedScrollList(1);
        // There is no finished state to wait for after a refusal, so a fixed 80 frames give a job
        // that did start the time to leave SELECT.
        run.Step(80);

        Assert.Equal(STATE.SELECT, screen.NowState);
        Assert.Equal((money, 5), (OwnCompany.GetInstance().Money, OwnCompany.GetInstance().SmilePoint));
    }

    // Each job's pay, from the narrowest to the widest notice, stands on its own scene's wall.
    [Theory]
    [InlineData(0, "20,000円を稼いだ！")]
    [InlineData(3, "130,000円を稼いだ！")]
    public void ThePayNoticeReadsWholeOnItsDarkBand(int job, string notice)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        Boxer(smilePoints: 20);
        var screen = (SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0);
        run.Open(screen);
        run.Step(10);

        screen.OnSelectedScrollList(job);
        Assert.True(StepTo(run, screen, STATE.COMPLETE, 400));
        Assert.Equal(notice, screen.ui_.resultName_);
        Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(run, "sidejob_" + job + ".png");
        var device = (Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!;
        NodeContrast.AtLeastFloor(device, screen.ui_.result_word);
        // Letter by letter: a glyph past the band's end, or where a figure breaks it, melts into the wall
        // though most of the line stands on the band.
        var behind = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        var view = velmo.framework.ui.VfGameView.GetInstance()!;
        // The scale is a percentage, so 100 gives a factor of 1. The factor and the view's offset
        // turn layout units into the pixels in which the text lines are recorded.
        float k = view.GetScaleRatio() / 100f;
        MyFormEditor.LayoutNode word = screen.ui_.result_word;
        var ink = TextOverTextTests.Ink(word)!.Value;
        // The notice's ink box is widened by one layout unit on each side before scaling, so
        // rounding at its edges does not lose a line.
        float left = view.GetX() + (ink.x0 - 1) * k, right = view.GetX() + (ink.x1 + 1) * k;
        float top = view.GetY() + (ink.y0 - 1) * k, bottom = view.GetY() + (ink.y1 + 1) * k;
        int glyphs = 0;
        foreach (TextContrast.Line line in TextContrast.Lines(device))
        {
            var (l, t, r, b) = line.Bounds;
            // A line belongs to the notice when its centre lies in the box. Testing the centre
            // keeps a line whose bounds reach slightly past the box, and drops other text that
            // merely touches it.
            if (line.Unseen || (l + r) / 2f < left || (l + r) / 2f > right || (t + b) / 2f < top || (t + b) / 2f > bottom)
            {
                continue;
            }
            foreach (var g in line.Glyphs)
            {
                // The glyph box includes its left and top edges but not its right and bottom ones,
                // so a pixel on the border of two adjoining glyphs is counted for one of them.
                var under = line.Ink.Where(p => p.x >= g.Left && p.x < g.Right && p.y >= g.Top && p.y < g.Bottom).Select(p => behind[p.x, p.y]).ToList();
                // A glyph with no inked pixels, such as a space, has nothing to measure and does
                // not count as read.
                if (under.Count == 0)
                {
                    continue;
                }
                glyphs++;
                // The most frequent colour under the letter stands for its background, so a few
                // odd pixels at the band's edge do not decide the ratio.
                uint most = under.GroupBy(c => c).OrderByDescending(c => c.Count()).First().Key;
                double ratio = TextContrast.Ratio(TextContrast.FaceOver(line, most), most);
                Assert.True(ratio >= TextContrast.HOLLOW, "a letter at " + g + " stands on #" + (most & 0xFFFFFF).ToString("X6") + " at " + ratio.ToString("0.00") + ":1");
            }
        }
        // Without this count the test would pass if no line matched the box. The shorter notice
        // has 12 characters and the longer 13; more glyphs are allowed, as the same letter may be
        // drawn more than once.
        Assert.True(glyphs >= notice.Length, "read " + glyphs + " letters of 「" + notice + "」");
    }
}
