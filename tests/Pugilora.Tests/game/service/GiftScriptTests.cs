using data;
using Pugilora.Tests.game.screens.weekend;
using state;
using velmo.framework.billing;
using velmo.framework.service;
using Xunit;

namespace Pugilora.Tests.game.service;

/// <summary>
/// Gift scripts in the running game: a gift that arrives while a play runs opens the notice, which runs
/// it at once; only money, smile points and items in amounts above nothing are given, anything else is refused.
/// </summary>
public class GiftScriptTests
{
    [Theory]
    [InlineData("@1,5000", 5000, 0, 0)]
    [InlineData("@2,7", 0, 7, 0)]
    [InlineData("@58,3,2", 0, 0, 2)]
    [InlineData("@1,-5000", 0, 0, 0)]
    [InlineData("@58,999,2", 0, 0, 0)]
    [InlineData("@6,1", 0, 0, 0)]
    public void AGiftScriptGivesWhatItNamesOnceAndNothingElse(string gift, long money, int smile, int items)
    {
        using var play = new WeekEndPlay();
        Assert.Contains(GiftScripts_MONEY, VfNoticeFormEngine.GiftActions);
        OwnCompany company = OwnCompany.GetInstance();
        long moneyBefore = company.Money;
        int smileBefore = company.SmilePoint;
        int itemsBefore = ItemRecords.Of((ItemData.ID)3).Having;
        VfVelmoService.GetInstance().AddGift(Gift.Creators.Push, gift);
        Assert.True(play.Run.StepUntil(() => VfVelmoService.GetInstance().gifts.Count == 0, 200), "gifts left: " + VfVelmoService.GetInstance().gifts.Count + ", top " + play.Run.Top);
        play.Run.Step(30);
        Assert.Equal((money, smile, items),
            (company.Money - moneyBefore, company.SmilePoint - smileBefore, ItemRecords.Of((ItemData.ID)3).Having - itemsBefore));
    }

    private const int GiftScripts_MONEY = global::system.GiftScripts.MONEY;
}
