using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.weekend;
using state;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using BUILDING_LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using NUM_IMG = Res.RESNUM_IMG;
using NUM_SEB = Res.RESNUM_SEB;

namespace Pugilora.Tests.game.screens.pr_activity;

/// <summary>
/// The PR activities on the running program: the list's rows and refusal, the level-up's price and its
/// refusals, the frames the town counts and the completion they end in, and the gauge over the top floor.
/// The activities: 0 the home page (smile points only, 8,000 a level), 2 the video channel (4,000 income a level).
/// </summary>
public class PRActivityTests
{
    private const PRData.ID HOME_PAGE = (PRData.ID)0;
    private const PRData.ID VIDEO = (PRData.ID)2;

    /// <summary>Paints the frame on top and keeps it as <paramref name="name"/> among the screen tests' pictures.</summary>
    internal static void Shot(TitleRun run, string name)
    {
        var device = (Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(2);
        Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(run, name);
    }

    private static PRData _found(PRData.ID id, int level)
    {
        PRLevels.GetInstance().SetDiscovery(id, true);
        PRLevels.GetInstance().SetLevel(id, level);
        return PRData.Get(id);
    }

    private static void _noneFound()
    {
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            PRLevels.GetInstance().SetDiscovery(id, false);
            PRLevels.GetInstance().SetLevel(id, 0);
        }
        OwnCompany.GetInstance().PRIdLevelUp = PRData.ID.MAX;
        OwnCompany.GetInstance().PRLevelUpFrame = 0;
    }

    [Fact]
    public void TheListShowsAFirstLevelAtItsBasePriceAndRefusesAnActivityAtTheTop()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(HOME_PAGE, 0);
        _found(VIDEO, 10);
        OwnCompany.GetInstance().Money = 7_999;

        SubFormPRActivitiesSub list = play.Run.Open(new SubFormPRActivitiesSub());

        // Only the discovered, in id order; row ids are places in the list.
        Assert.Equal(new[] { HOME_PAGE, VIDEO }, list.listPRId_);
        Assert.Equal(2, list.GetExistPRNum());
        // Level 0: the name with 初回 on the lower bar at the base price, red while the money is one short.
        Assert.Equal((false, 8_000, true, true), (list.isVisibleFanAndLevel_[0], list.costs_[0], list.isVisibleMoneys_[0], list.isCostShort_[0]));
        Assert.Contains("ホームページ 初回", PlayerView.Texts);
        // Level 10: Max, no price, veiled.
        Assert.Equal(("Max", false, true), (list.levels_[1], list.isVisibleMoneys_[1], list.isVisibleDisenable_[1]));
        Assert.Equal(SubFormPRActivities.TimeLineEventId.NOT_SELECT, list.Face);
        Shot(play.Run, "pr_list.png");

        list.OnSelectedScrollList(1);
        play.Run.Step(3);
        Assert.Equal("これ以上レベルを上げられません", Assert.IsType<SubFormMiniMessageSub>(play.Run.Top).ui_.message_);
        Assert.Null(list.Execute);

        // Selecting the first level shows the prompt; one with income shows fans and income.
        list.OnChangeSelectScrollList(0);
        Assert.Equal(SubFormPRActivities.TimeLineEventId.NOT_SELECT, list.Face);
        _found(VIDEO, 3);
        list.OnChangeSelectScrollList(1);
        Assert.Equal((SubFormPRActivities.TimeLineEventId.SELECTED, "12,000", "300"), (list.Face, list.ui_.income_, list.ui_.fanNum_));
    }

    [Fact]
    public void EveryActivitysFirstTimeBarHoldsItsWholeName()
    {
        using var play = new WeekEndPlay();
        using DrawnMarks marks = DrawnMarks.Start();
        _noneFound();
        // Every activity found and none run yet: each row's lower bar reads its name and 初回, the longest
        // (ボクシング講演会 初回) ran past the bar's end.
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            _found(id, 0);
        }
        SubFormPRActivitiesSub list = play.Run.Open(new SubFormPRActivitiesSub());
        play.Run.Step(4);
        foreach (int top in new[] { 0, 2, 4, 6, 8 }.Where(t => t < list.GetExistPRNum()))
        {
            list.ui_.pr_list.scrollList!.SetScroll(top / 2);
            play.Run.Step(2);
            List<FrameLook.Finding> cuts = Pugilora.Tests.game.screens.items.ItemsListScreenTests.Cuts(play.Run, marks);
            Assert.True(cuts.Count == 0, string.Join("\n", cuts));
        }
        Shot(play.Run, "pr_list_first.png");
    }

    [Theory]
    // The strips a price is drawn with and the letter it ends in: the PR list's and the lots' small digits
    // (plain and short of money), the PR detail's large ones, the tool list's fees.
    [InlineData(NUM_SEB.NUM_8X10_Y, NUM_IMG.NUM_8X10_W, "p", 8)]
    [InlineData(NUM_SEB.NUM_8X10_Y, NUM_IMG.NUM_8X10_R, "p", 8)]
    [InlineData(NUM_SEB.NUM_30X30, NUM_IMG.NUM_30X30_B, "q", 30)]
    [InlineData(NUM_SEB.NUM_30X30, NUM_IMG.NUM_30X30_R, "q", 30)]
    [InlineData(NUM_SEB.NUM_10X10, NUM_IMG.NUM_10X10_W, "q", 10)]
    [InlineData(NUM_SEB.NUM_10X10, NUM_IMG.NUM_10X10_R, "q", 10)]
    public void APriceEndsInTheUnitItIsPaidIn(NUM_SEB seb, NUM_IMG image, string unit, int cell)
    {
        using var play = new WeekEndPlay();
        var device = (Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!;
        // The last inked column of the price drawn from the left at x 4.
        int Right(string text)
        {
            device.ClearRecords();
            var g = new velmo.quarn.graphics.Graphics();
            g.ResetRender();
            NumImage.Draw(g, (int)seb, text, 4, 4, 0, velmo.quarn.graphics.Graphics.ANCHOR_LEFT | velmo.quarn.graphics.Graphics.ANCHOR_TOP,
                Resource.num, 100, -1, -1, 0, (int)image, null, null, 14);
            Pugilora.Engine.PixelBuffer picture = FramePainter.Paint(device, 0);
            int right = -1;
            for (int y = 0; y < picture.Height; y++)
            {
                for (int x = right + 1; x < picture.Width; x++)
                {
                    if (picture[x, y] >> 24 != 0)
                    {
                        right = x;
                    }
                }
            }
            return right;
        }

        int digits = Right("8,000");
        Assert.True(digits > 4, "the digits draw");
        Assert.True(Right("8,000" + unit) >= digits + cell / 2, "the unit after the digits draws nothing: " + digits + " " + Right("8,000" + unit) + " cell " + cell);
    }

    [Fact]
    public void TheLevelUpScreensIncomeKeepsItsSeparatorsInItsFieldOfTen()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(VIDEO, 3);
        SubFormPRActivitiesExecuteSub screen = play.Run.Open(new SubFormPRActivitiesExecuteSub(VIDEO));
        Assert.Equal("    12,000", screen.ui_.income_);
    }

    [Theory]
    // Another level-up running, the money, what the press answers and the money after it.
    [InlineData(true, 0L, SubFormPRActivitiesExecuteSub.RUNNING_TEXT, 0L)]
    [InlineData(true, 100_000L, SubFormPRActivitiesExecuteSub.RUNNING_TEXT, 100_000L)]
    [InlineData(false, 15_999L, SubFormPRActivitiesExecuteSub.SHORT_TEXT, 15_999L)]
    [InlineData(false, 16_000L, null, 0L)]
    [InlineData(false, 5_000_000_000L, null, 4_999_984_000L)]
    public void TheLevelUpRefusesARunningOneBeforeShortMoneyAndElsePaysAndStartsIt(bool running, long money, string? refusal, long after)
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(HOME_PAGE, 1);
        OwnCompany company = OwnCompany.GetInstance();
        company.PRIdLevelUp = running ? VIDEO : PRData.ID.MAX;
        company.Money = money;
        SubFormPRActivitiesExecuteSub screen = play.Run.Open(new SubFormPRActivitiesExecuteSub(HOME_PAGE));
        Assert.Equal((16_000, money < 16_000, SubFormPRActivitiesExecute.TimeLineEventId.SMILE), (screen.Cost, screen.IsCostShort, screen.Face));
        play.Run.Step(2);
        Assert.Contains("レベルアップ", PlayerView.Texts);

        play.Run.Touch(screen.ui_.level_up_button);
        play.Run.Step(SubFormEx.WAIT_SELECT_FRAME);

        Assert.Equal((refusal, after), (screen.Refusal, company.Money));
        Assert.Equal(running ? VIDEO : refusal == null ? HOME_PAGE : PRData.ID.MAX, company.PRIdLevelUp);
        Assert.Equal(refusal != null, play.Run.Top is SubFormMiniMessageSub);
        // Paying starts the count from nothing and leaves the level for the completion.
        Assert.Equal((0, 1), (company.PRLevelUpFrame, PRLevels.GetInstance().Level(HOME_PAGE)));
    }

    [Fact]
    public void ThePaidLevelUpClosesTheListTooAndBackingOutKeepsItOpen()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(HOME_PAGE, 0);
        OwnCompany.GetInstance().Money = 8_000;
        SubFormPRActivitiesSub list = play.Run.Open(new SubFormPRActivitiesSub());

        list.OnSelectedScrollList(0);
        var execute = Assert.IsType<SubFormPRActivitiesExecuteSub>(list.Execute);
        Assert.True(play.Run.StepUntil(() => play.Run.Top == execute && execute.loopCounterEx_ >= 10));
        Assert.Equal(SubFormPRActivitiesExecute.TimeLineEventId.LEVEL0, execute.Face);
        Shot(play.Run, "pr_level_up.png");
        // A first level starts the activity: there is no level yet to raise.
        Assert.Contains("はじめる", PlayerView.Texts);
        Assert.DoesNotContain("レベルアップ", PlayerView.Texts);
        play.Run.Close(execute, Key.ID.SOFT2);
        Assert.True(execute.IsSelectBack);
        Assert.True(play.Run.StepUntil(() => play.Run.Top == list));

        list.OnSelectedScrollList(0);
        execute = list.Execute!;
        Assert.True(play.Run.StepUntil(() => play.Run.Top == execute && execute.loopCounterEx_ >= 10));
        play.Run.Touch(execute.ui_.level_up_button);
        play.Run.Step(SubFormEx.WAIT_SELECT_FRAME);
        // The start script's talk comes first; read through, the list has closed behind it.
        for (int i = 0; i < 40 && !list.IsFinished; i++)
        {
            play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }
        Assert.True(list.IsFinished, "the list stays under " + play.Run.Top);
        Assert.Equal((HOME_PAGE, 0L), (OwnCompany.GetInstance().PRIdLevelUp, OwnCompany.GetInstance().Money));
    }

    [Fact]
    public void TheTownCountsTheLevelUpsFramesAndTheCompletionRaisesLevelFansAndSeveralGymLevels()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        PRData video = _found(VIDEO, 4);
        OwnCompany company = OwnCompany.GetInstance();
        company.FanNum = 1_000;
        Building gym = play.Game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!;
        gym.Level = BUILDING_LEVEL.Lv1;
        gym.Exp = 0;
        // A gain of 2,000 spends 25 on Lv2 and 1,522 on Lv3 and keeps 453.
        (int expMin, int expMax) = (video.gymExpPlusMin, video.gymExpPlusMax);
        video.gymExpPlusMin = video.gymExpPlusMax = 2_000;
        company.PRIdLevelUp = VIDEO;
        int frames = video.GetLevelUpFrame(PRLevels.GetInstance().Level(VIDEO));
        Assert.Equal(5_400 - 4 * 2_700 / 9, frames);

        for (int i = 1; i < frames; i++)
        {
            play.Game.Play.StepPRLevelUp();
        }
        Assert.Equal((VIDEO, frames - 1, 4), (company.PRIdLevelUp, company.PRLevelUpFrame, PRLevels.GetInstance().Level(VIDEO)));
        Assert.DoesNotContain(play.Screens(), s => s is SubFormPRActivitiesResultSub);

        play.Game.Play.StepPRLevelUp();

        Assert.Equal((PRData.ID.MAX, 0, 5), (company.PRIdLevelUp, company.PRLevelUpFrame, PRLevels.GetInstance().Level(VIDEO)));
        var result = Assert.Single(play.Screens().OfType<SubFormPRActivitiesResultSub>());
        PRLevelUp done = result.Done;
        Assert.Equal((500, 1_500, 1_500), (done.FanPlusNum, done.FanNum, company.FanNum));
        Assert.Equal((20_000, 4_000, 0), (done.Income, done.IncomePlus, done.SmilePointPlus));
        Assert.Equal((2_000, 3, 453), (done.GymExpPlus, done.GymLevel, done.GymExp));
        Assert.Equal((BUILDING_LEVEL.Lv3, 453), (gym.Level, gym.Exp));
        // An activity with income plays the income face.
        Assert.InRange(result.currentTimeLineFrameId_, 0, 39);
        (video.gymExpPlusMin, video.gymExpPlusMax) = (expMin, expMax);
        // The count stands still while none runs.
        play.Game.Play.StepPRLevelUp();
        Assert.Equal(0, company.PRLevelUpFrame);
    }

    [Fact]
    public void ARiseToTheTopLevelAddsNoSmilePointsYetTheFansOfLevelTen()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(HOME_PAGE, 9);
        int fans = OwnCompany.GetInstance().FanNum;

        PRLevelUp done = PRLevelUp.Apply(HOME_PAGE, play.Game.BuildingManager.GetBuilding(BuildingData.ID.GYM));

        Assert.Equal((10, 0, 40, 300, fans + 300), (done.Level, done.SmilePointPlus, done.SmilePoint, done.FanPlusNum, done.FanNum));
        var result = play.Run.Open(new SubFormPRActivitiesResultSub(done));
        Assert.True(result.IsEnableSkip);
        play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.False(result.IsEnableSkip);
        Shot(play.Run, "pr_result.png");
        // The skip shows the smile row's gain of 0 and its 40 a month, and none of the income row.
        Assert.Equal(("0", "40"), (result.ui_.smilePointPlus_, result.ui_.smilePoint_));
        Assert.True(result.ui_.result_smile_plus.drawn && result.ui_.result_smile.drawn);
        Assert.False(result.ui_.result_income.drawn || result.ui_.result_income_plus.drawn);
        // Back closes it as the right soft key does.
        play.Run.Close(result, Key.ID.BACK);
        Assert.True(result.IsFinished);
    }

    [Theory]
    // Counted frames of a level-up of 600 and the pixels of the 38 the bar fills.
    [InlineData(150, 600, 9)]
    [InlineData(0, 600, 0)]
    [InlineData(599, 600, 37)]
    [InlineData(600, 600, 38)]
    [InlineData(900, 600, 38)]
    public void TheGaugeFillsItsShareCutToWholePixelsAndFullAtOrPastTheEnd(int counted, int frames, int pixels) =>
        Assert.Equal(pixels, PRLevelUpRateSub.FillPixels((float)counted / frames));

    [Fact]
    public void APlaySavedMidLevelUpShowsTheGaugeAtOnceAfterLoadAndCompletesIt()
    {
        using var play = new WeekEndPlay();
        _noneFound();
        _found(HOME_PAGE, 0);
        OwnCompany company = OwnCompany.GetInstance();
        company.PRIdLevelUp = HOME_PAGE;
        company.PRLevelUpFrame = 675;
        byte[] saved = Pugilora.Tests.support.SaveBytes.Save(company.SaveOrLoad);
        company.PRIdLevelUp = PRData.ID.MAX;
        company.PRLevelUpFrame = 0;

        Pugilora.Tests.support.SaveBytes.Load(saved, company.SaveOrLoad);
        var gauge = new PRLevelUpRateSub();
        gauge.Update();

        Assert.Equal((HOME_PAGE, 675, 0.25f, "ホームページ"), (company.PRIdLevelUp, company.PRLevelUpFrame, gauge.Rate, gauge.ui_.PRName_));
        for (int i = 0; i < 2_700 - 675; i++)
        {
            play.Game.Play.StepPRLevelUp();
        }
        Assert.Equal((PRData.ID.MAX, 1), (company.PRIdLevelUp, PRLevels.GetInstance().Level(HOME_PAGE)));
        // Nothing runs: the gauge keeps its last values and draws nothing.
        gauge.Update();
        Assert.Equal(0.25f, gauge.Rate);
    }
}
