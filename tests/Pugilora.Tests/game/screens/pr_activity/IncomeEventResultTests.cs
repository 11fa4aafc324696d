using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.try_out;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.pr_activity;

/// <summary>
/// The end of an income event on the running program. May's event: a great success from charm 120,
/// 30,000 or 60,000 yen, motivation +10, charm +5 to +15, all given as the event ends; the screen tells it.
/// </summary>
public class IncomeEventResultTests
{
    private const IncomeEventData.ID MAY = (IncomeEventData.ID)0;

    [Theory]
    // The charm, whether it is a great success, the text and the money earned.
    [InlineData(120, true, "大成功！", 60_000)]
    [InlineData(119, false, "終了しました。", 30_000)]
    public void TheCharmAtTheMarkIsAGreatSuccessAndTheRewardComesAsTheEventEnds(int charm, bool great, string explain, int money)
    {
        using var play = TryOutContestTests.QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        boxer.BoxerParams[PARAM.CHARM] = charm;
        boxer.BoxerParams[PARAM.YARUKI] = 95;
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 1_000;

        global::game.IncomeEventOutcome outcome = boxer.EndIncomeEvent(MAY);

        Assert.Equal((great, money), (outcome.IsGreatSuccess, outcome.Money));
        Assert.InRange(outcome.CharmPlus, 5, 15);
        Assert.Equal((charm + outcome.CharmPlus, charm + outcome.CharmPlus), (outcome.Charm, boxer.GetBoxerParam(PARAM.CHARM, false)));
        Assert.Equal((100, 1_000L + money), (boxer.GetBoxerParam(PARAM.YARUKI, false), company.Money));
        var screen = new SubFormIncomeEventResultSub(boxer, outcome);
        Assert.Equal((great, explain, money, outcome.Charm), (screen.IsGreatSuccess, screen.Explain, screen.Money, screen.Charm));
        play.Run.Open(screen);
        if (great)
        {
            PRActivityTests.Shot(play.Run, "income_event_result.png");
        }
        // Other keys leave it open; leaving pays nothing more.
        play.Run.Press(Key.ID.LEFT, TitleRun.AFTER_INPUT);
        Assert.False(screen.IsFinished);
        play.Run.Close(screen, Key.ID.SOFT2);
        Assert.Equal((1_000L + money, true), (company.Money, screen.IsFinished));
    }

    [Fact]
    public void TheResultsThreeLinesStandWholeAfterAScreenWithItsOwnLineSpacingWasDrawn()
    {
        using var play = TryOutContestTests.QuietPlay();
        using velmo.quarn.graphics.DrawnMarks marks = velmo.quarn.graphics.DrawnMarks.Start();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        int spacing = velmo.quarn.graphics.Graphics.GetLineSpace();
        // The PR list's prompt is laid out with a spacing of its own; drawing it set the context's spacing
        // to nothing, and every plain text of several lines drawn after it stood on one line, this one
        // running out of its panel and the view at both ends.
        PRLevels.GetInstance().SetDiscovery((PRData.ID)0, true);
        SubFormPRActivitiesSub list = play.Run.Open(new SubFormPRActivitiesSub());
        play.Run.Step(6);
        play.Run.Close(list, Key.ID.SOFT2);
        Assert.Equal(spacing, velmo.quarn.graphics.Graphics.GetLineSpace());

        var screen = play.Run.Open(new SubFormIncomeEventResultSub(boxer, boxer.EndIncomeEvent(MAY)));
        play.Run.Step(4);
        var cuts = Pugilora.Tests.game.screens.items.ItemsListScreenTests.Cuts(play.Run, marks);
        Assert.True(cuts.Count == 0, string.Join("\n", cuts));
        play.Run.Close(screen, Key.ID.SOFT2);
    }

    [Fact]
    public void TheWeeksEndingInTheBoxersProgressOpenTheResultForTheEventHeHad()
    {
        using var play = TryOutContestTests.QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        boxer.StartIncomeEvent(MAY);
        long money = OwnCompany.GetInstance().Money;
        for (int w = 0; w < IncomeEventData.Get(MAY).week; w++)
        {
            boxer.ProgressWeek();
        }
        var screen = Assert.IsType<SubFormIncomeEventResultSub>(play.Screens()[0]);
        Assert.Equal((MAY, boxer), (screen.IncomeEventId, screen.CharaBoxer));
        Assert.Equal(money + screen.Money, OwnCompany.GetInstance().Money);
        Assert.Throws<System.ArgumentOutOfRangeException>(() => boxer.EndIncomeEvent(IncomeEventData.ID.MAX));
    }
}
