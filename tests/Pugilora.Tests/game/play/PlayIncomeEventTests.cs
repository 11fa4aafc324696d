using data;
using Pugilora.Tests.game.screens.events;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.play;

/// <summary>An income event's offer taken as the play's operation: it starts for its weeks, or is refused and starts nothing.</summary>
public class PlayIncomeEventTests
{
    [Theory]
    // the event he already runs (MAX: none), the event offered, the answer
    [InlineData(IncomeEventData.ID.MAX, (IncomeEventData.ID)2, PurchaseRefusal.NONE)]
    [InlineData((IncomeEventData.ID)1, (IncomeEventData.ID)2, PurchaseRefusal.BUSY)]
    [InlineData(IncomeEventData.ID.MAX, IncomeEventData.ID.MAX, PurchaseRefusal.NOT_OFFERED)]
    public void AnOfferTakenStartsTheEventForItsWeeksUnlessHeRunsOneOrItIsNone(IncomeEventData.ID running, IncomeEventData.ID offered, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        if (running != IncomeEventData.ID.MAX)
        {
            boxer.StartIncomeEvent(running);
        }
        (IncomeEventData.ID, int) before = (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek);

        Assert.Equal(expected, ScreenPlay.InForce().AcceptIncomeEvent(boxer, offered).Refusal);

        Assert.Equal(expected == PurchaseRefusal.NONE ? (offered, IncomeEventData.Get(offered).week) : before,
            (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek));
    }
}
