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
/// 30,000 or 60,000 yen, motivation +10, charm +5 to +15.
/// </summary>
public class IncomeEventResultTests
{
    private const IncomeEventData.ID MAY = (IncomeEventData.ID)0;

    [Theory]
    // The charm, whether it is a great success, the text and the money paid on leaving.
    [InlineData(120, true, "大成功！", 60_000)]
    [InlineData(119, false, "終了しました。", 30_000)]
    public void TheCharmAtTheMarkIsAGreatSuccessAndTheMoneyComesOnlyOnLeaving(int charm, bool great, string explain, int money)
    {
        using var play = TryOutContestTests.QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        boxer.BoxerParams[PARAM.CHARM] = charm;
        boxer.BoxerParams[PARAM.YARUKI] = 95;
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 1_000;

        var screen = new SubFormIncomeEventResultSub(boxer, MAY);

        Assert.Equal((great, explain, money), (screen.IsGreatSuccess, screen.Explain, screen.Money));
        Assert.InRange(screen.CharmPlus, 5, 15);
        Assert.Equal((charm + screen.CharmPlus, charm + screen.CharmPlus), (screen.Charm, boxer.GetBoxerParam(PARAM.CHARM, false)));
        Assert.Equal(100, boxer.GetBoxerParam(PARAM.YARUKI, false));
        play.Run.Open(screen);
        if (great)
        {
            PRActivityTests.Shot(play.Run, "income_event_result.png");
        }
        // Other keys leave it open and pay nothing.
        play.Run.Press(Key.ID.LEFT, TitleRun.AFTER_INPUT);
        Assert.Equal((1_000L, false), (company.Money, screen.IsFinished));

        play.Run.Close(screen, Key.ID.SOFT2);
        Assert.Equal((1_000L + money, true), (company.Money, screen.IsFinished));
    }

    [Fact]
    public void TheWeeksEndingInTheBoxersProgressOpenTheResultForTheEventHeHad()
    {
        using var play = TryOutContestTests.QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        play.Game.PushIncomeEventResult(boxer, MAY);
        var screen = Assert.IsType<SubFormIncomeEventResultSub>(play.Screens()[0]);
        Assert.Equal((MAY, boxer), (screen.IncomeEventId, screen.CharaBoxer));
        Assert.Throws<System.ArgumentOutOfRangeException>(() => new SubFormIncomeEventResultSub(boxer, IncomeEventData.ID.MAX));
    }
}
