/*
 * Answers the income offer by button, soft key and back key, and checks the boxer's event and
 * weeks afterwards, then the drawn reward. The screen gets a boxer and an event ID and looks the
 * rest up in the event table. An accepted offer leaves its ID on the boxer; IncomeEventData.ID.MAX
 * means that he has no event.
 */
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
        // Declining must leave the weeks as they were, whatever they were, so they are noted
        // before the answer.
        int weeksBefore = boxer.IncomeEventRemainingWeek;

        StoryRun.TapIn(run, accept ? offer.ui_.accept_button : offer.ui_.decline_button);
        run.StepPast(offer);

        Assert.True(offer.IsFinished);
        // Accepting copies the row's length in weeks to the boxer along with the ID; declining
        // keeps MAX and the old weeks.
        Assert.Equal(accept ? (id, IncomeEventData.Get(id).week) : (IncomeEventData.ID.MAX, weeksBefore),
            (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek));
    }

    // The soft keys carry the buttons' words and answer as they do, the back key declines; one decide
    // between two buttons only brings up the cursor, and a tap beside the buttons answers nothing.
    [Theory]
    [InlineData(Key.ID.SOFT2, true, true)]
    [InlineData(Key.ID.SOFT1, true, false)]
    [InlineData(Key.ID.BACK, true, false)]
    [InlineData(Key.ID.SELECT, false, false)]
    public void TheSoftKeysShowAndGiveTheTwoAnswersAndBackDeclines(Key.ID key, bool answered, bool accepted)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        var offer = run.Open(new SubFormEventOfferSub(boxer, (IncomeEventData.ID)0));
        run.Step(2);
        Assert.Equal(("断る", "引受ける"), (velmo.quarn.Canvas.GetInstance().GetSoftLabelL(), PlayerView.RightSoftKey));

        // The point (120, 60) in the window hits neither button, so after 20 frames the same offer
        // must still be on top and unanswered when the key comes.
        StoryRun.TapIn(run, offer.ui_.offer_window, 120, 60);
        run.Step(20);
        Assert.Same(offer, run.Top);
        // The press is followed by the input frames and the wait before closing, so an answer has
        // time to take effect. SELECT runs through the same frames and must still leave the offer
        // open.
        run.Press(key, TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        run.Step(20);

        Assert.Equal(answered, offer.IsFinished);
        Assert.Equal(accepted, offer.IsAccepted);
        // ID 0 is a real event, so "none" has to be told by MAX and not by zero.
        Assert.Equal(accepted ? (IncomeEventData.ID)0 : IncomeEventData.ID.MAX, boxer.IncomeEventId);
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
        // The screen is given only the ID and finds the row by itself, so the row has to be
        // changed before the screen is made. An amount of 0 must still read as "0円" and not
        // vanish.
        row.rewordMoney = money;
        row.explain = "";

        run.Open(new SubFormEventOfferSub(boxer, (IncomeEventData.ID)1));
        run.Step(5);

        Assert.Equal((shown, row.week + "週間", boxer.Name), (PlayerView.TextOf("reward"), PlayerView.TextOf("weeks"), PlayerView.TextOf("boxer_name")));
        Assert.True(string.IsNullOrEmpty(PlayerView.TextOf("explain")));
    }
}
