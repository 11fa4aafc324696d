using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.review;

/// <summary>
/// The two small screens of the game's own: the review request (when it comes, its buttons shown only once
/// its thanks have typed out, and what each answer does) and the guide notice scripts open by name (its
/// own close on the 30th update, or a touch). Set PUGILORA_SHOTS to a folder to keep their pictures
/// (review.png, guide.png).
/// </summary>
public sealed class ReviewAndGuideTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    [Theory]
    [InlineData(EnumData.MONTH._4, 1, 1, false, true)]
    // Never in a slot that was not cleared, nor in a later year or another month, nor once answered.
    [InlineData(EnumData.MONTH._4, 1, 0, false, false)]
    [InlineData(EnumData.MONTH._4, 2, 1, false, false)]
    [InlineData(EnumData.MONTH._5, 1, 1, false, false)]
    [InlineData(EnumData.MONTH._4, 1, 3, true, false)]
    public void TheRequestComesOnlyAtTheFirstAprilOfAClearedSlotUntilAnswered(EnumData.MONTH month, int year, int clears, bool answered, bool due)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SystemData.Set(SystemData.FLAG.SHOWED_USER_REVIEW, answered);

        Assert.Equal(due, Play.IsReviewDue(month, year, clears));
    }

    [Fact]
    public void TheButtonsWaitForTheThanksAndReviewingOpensThePageRecordsItAndPaysTheReward()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var review = new SubFormAppReviewSub();
        state.AppData.Push(review);
        run.Step(4);
        Assert.False(review.ui_.isVisibleButtons_);
        Assert.False(review.ui_.review_button.drawn);

        Assert.True(run.StepUntil(() => review.ui_.isVisibleButtons_, 400));
        run.Step(3);
        TitleScreensPictureTests.Paint(run, "review.png");
        Assert.True(review.ui_.review_button.drawn && review.ui_.close_button.drawn);
        long money = OwnCompany.GetInstance().Money;
        int smile = OwnCompany.GetInstance().SmilePoint;

        run.Touch(review.ui_.review_button);
        // The button plays its press effect before it acts.
        Assert.True(run.StepUntil(() => SystemData.Get(SystemData.FLAG.SHOWED_USER_REVIEW), 60));

        Assert.Equal(SubFormAppReviewSub.ReviewAddress, Assert.Single(run.Host.OpenedUrls).Split("&_lh=")[0]);
        Assert.Equal((money + 500_000, smile + 20), (OwnCompany.GetInstance().Money, OwnCompany.GetInstance().SmilePoint));
        // The script's thanks and the notices of what it gave come over the request, which closes once they are read.
        Assert.IsType<SubFormTalkSub>(run.Top);
        for (int i = 0; i < 12 && !review.IsFinished && run.Top != review; i++) run.Close(run.Top!, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => review.IsFinished, 60), "left open under " + run.Top);
    }

    [Theory]
    [InlineData("close_button")]
    [InlineData("back")]
    public void ClosingOrGoingBackOnlyCloses(string how)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var review = new SubFormAppReviewSub();
        state.AppData.Push(review);
        Assert.True(run.StepUntil(() => review.ui_.isVisibleButtons_, 400));
        run.Step(3);
        long money = OwnCompany.GetInstance().Money;

        if (how == "back")
        {
            run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        }
        else
        {
            run.Touch(review.ui_.close_button);
        }
        Assert.True(run.StepUntil(() => review.IsFinished, 60));

        Assert.False(SystemData.Get(SystemData.FLAG.SHOWED_USER_REVIEW));
        Assert.Empty(run.Host.OpenedUrls);
        Assert.Equal(money, OwnCompany.GetInstance().Money);
    }

    [Fact]
    public void AScriptOpensTheGuideByNameAndItClosesOnItsLastFrame()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var guide = Assert.IsType<SubFormTutorialGuideSub>(ScriptScreens.Create("TutorialGuide"));
        state.AppData.Push(guide);
        run.StepUntil(() => guide.fCurrentTimeLineFrameId_ >= 20, 200);
        TitleScreensPictureTests.Paint(run, "guide.png");
        Assert.Contains("案内が届きました", PlayerView.Texts);

        // Untouched it goes by itself, on its 30th update, within a few more for the window's own close.
        Assert.True(run.StepUntil(() => guide.IsFinished, 200));
    }

    [Fact]
    public void ATouchClosesTheGuideBeforeItsCaptionShowsAndAnArrowKeyDoesNot()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var guide = new SubFormTutorialGuideSub();
        state.AppData.Push(guide);
        run.StepUntil(() => guide.loopCounterEx_ >= 2, 60);

        run.Press(Key.ID.LEFT, 1);
        Assert.False(guide.IsFinished);
        LayoutNode window = guide.ui_.guide_window;
        run.Tap(window.drawX + 20, window.drawY + 20);
        run.Step(TitleRun.AFTER_INPUT);

        Assert.True(run.StepUntil(() => guide.IsFinished, 30));
        Assert.True(guide.fCurrentTimeLineFrameId_ < 15 || guide.fCurrentTimeLineFrameId_ == 29);
    }
}
