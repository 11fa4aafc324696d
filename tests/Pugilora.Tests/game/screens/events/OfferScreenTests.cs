using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.events;

/// <summary>The income offer in the running program: what each button does, the keys that do nothing, and the reward's digits.</summary>
public sealed class OfferScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AcceptingStartsTheEventForItsWeeksDecliningChangesNothing(bool accept)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        var id = (IncomeEventData.ID)2;
        var offer = run.Open(new SubFormEventOfferSub(boxer, id));
        Assert.Equal((IncomeEventData.ID.MAX, IncomeEventData.ID.MAX), (boxer.IncomeEventId, IncomeEventData.ID.MAX));
        int weeksBefore = boxer.IncomeEventRemainingWeek;

        StoryRun.TapIn(run, accept ? offer.ui_.accept_button : offer.ui_.decline_button);
        run.StepPast(offer);

        Assert.True(offer.IsFinished);
        Assert.Equal(accept ? (id, IncomeEventData.Get(id).week) : (IncomeEventData.ID.MAX, weeksBefore),
            (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek));
    }

    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.BACK)]
    [InlineData(Key.ID.SOFT1)]
    public void NoKeyButTheTwoButtonsAnswersTheOffer(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        var offer = run.Open(new SubFormEventOfferSub(boxer, (IncomeEventData.ID)0));

        run.Press(key, TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        // A tap on the window beside the buttons answers nothing either.
        StoryRun.TapIn(run, offer.ui_.offer_window, 120, 60);
        run.Step(20);

        Assert.Same(offer, run.Top);
        Assert.Equal(IncomeEventData.ID.MAX, boxer.IncomeEventId);
    }

    [Theory]
    [InlineData(1200000, "1,200,000円")]
    [InlineData(0, "0円")]
    public void TheRewardIsShownWithItsDigitsGrouped(int money, string shown)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        IncomeEventData row = IncomeEventData.Get((IncomeEventData.ID)1);
        row.rewordMoney = money;
        row.explain = "";

        run.Open(new SubFormEventOfferSub(boxer, (IncomeEventData.ID)1));
        run.Step(5);

        Assert.Equal((shown, row.week + "週間", boxer.Name), (PlayerView.TextOf("reward"), PlayerView.TextOf("weeks"), PlayerView.TextOf("boxer_name")));
        Assert.True(string.IsNullOrEmpty(PlayerView.TextOf("explain")));
    }
}
