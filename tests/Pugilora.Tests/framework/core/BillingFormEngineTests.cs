/*
 * Drives the shop's help page without a screen: its pack list and totals, its keys, the support
 * code and the price and time texts. The engine is not handed the wallet, so a test calls _wallet
 * first to set up billing and coins, and then _help to build the engine on them. The thread
 * callbacks are called directly, which runs the worker's part on the test's own thread with no
 * waiting. xUnit makes a new instance for each test, so scope_ covers exactly one test and ends in
 * Dispose.
 */
using System;
using Pugilora.Tests.framework.billing;
using Pugilora.Tests.support;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.framework.system.billing.ui;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>The shop's help page: its packs and totals, the page keys, and the support code's road.</summary>
public class BillingFormEngineTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private static (TestBilling, VfCoin) _wallet()
    {
        var billing = new TestBilling();
        billing.Init(new[] { TestBilling.Row(0, "1", "medal_100x20"), TestBilling.Row(1, "1", "medal_50"), TestBilling.Row(2, "0", "boost_on") });
        var coin = new VfCoin();
        coin.Init();
        coin.NewGame(0);
        return (billing, coin);
    }

    private static (VfBillingFormEngine, EngineFormKit) _help()
    {
        var engine = new VfBillingFormEngine { Mode = VfBillingFormEngine.Modes.Help };
        return (engine, new EngineFormKit(engine, true));
    }

    [Fact]
    public void WithoutPacksTheFirstPageSaysSo()
    {
        _wallet();
        (VfBillingFormEngine engine, _) = _help();
        Assert.Empty(engine.BuyedCoinItems);
        Assert.Equal((0, 0), (engine.BuyedCoins, engine.BuyedCoinTotal));
        Assert.Equal("購入履歴はありません", engine.GetFooterText());
    }

    [Fact]
    public void ThePacksAreTakenFromTheWalletAndTheKeysTurnThePage()
    {
        (TestBilling billing, VfCoin coin) = _wallet();
        coin.AddCoin(120, billing.GetItem(0));
        coin.AddCoin(50, billing.GetItem(1));
        coin.AddCoin(7, "gift");
        coin.UseCoin(130, "x");
        (VfBillingFormEngine engine, EngineFormKit kit) = _help();
        // Spending 130 empties the first pack's 120 and takes 10 of the second's 50, so 40 remain.
        // The total 150 is 100 + 50: the first pack's further 20 and the gift of 7 are not
        // counted.
        Assert.Equal((2, 40, 150), (engine.BuyedCoinItems.Length, engine.BuyedCoins, engine.BuyedCoinTotal));
        Assert.Equal("使用済み", engine.GetFooterText());
        // The low bits carry the entry's index, so this selects the second pack and the footer
        // changes from "used up" to its remaining 40.
        Assert.True(engine.SetTouchValue(0, velmo.framework.ui.VfGameView.VALUE_SELECT | 1));
        Assert.Equal("残り 40", engine.GetFooterText());
        kit.Press(Canvas.KEY_RIGHT);
        // Turning the page also moves the selection from 1 back to 0.
        Assert.Equal((1, 0), (engine.Page, engine.Select));
    }

    [Fact]
    public void OfflineACodeAsksNothingAndBringsNoGiftAndAnEmptyCodeStartsNothing()
    {
        _wallet();
        var transport = new ScriptedTransport();
        velmo.quarn.system.Http.Transport = transport;
        velmo.quarn.system.VelmoBase.SetOfflineMode(true);
        (VfBillingFormEngine engine, _) = _help();
        engine.SendCode("");
        // The thread object exists already, so its state shows that the empty code started no
        // work.
        Assert.Equal(velmo.framework.ui.ThreadController.States.None, engine.Thread!.State);
        object? lines = engine.OnThreadExecute(VfBillingFormEngine.THMODE_COMPENSATION, new object?[] { "ABC123" });
        Assert.Equal(Array.Empty<string>(), lines);
        engine.OnThreadSuccess(VfBillingFormEngine.THMODE_COMPENSATION, null, lines);
        // The scripted transport would have noted a request, so an empty list shows that offline
        // mode stopped the code before the network.
        Assert.Empty(transport.Urls);
        Assert.Empty(VfVelmoService.GetInstance().gifts);
    }

    [Fact]
    public void TheLinesOfAnAnswerBecomeGiftsInReplyOrder()
    {
        _wallet();
        (VfBillingFormEngine engine, _) = _help();
        engine.OnThreadSuccess(VfBillingFormEngine.THMODE_COMPENSATION, null, new[] { "medal_3", "@7,1" });
        Assert.Equal(new[] { "medal_3", "@7,1" }, VfVelmoService.GetInstance().gifts.ConvertAll(g => g.Data!).ToArray());
        Assert.All(VfVelmoService.GetInstance().gifts, g => Assert.Equal(Gift.Creators.Compensation, g.Creator));
    }

    [Fact]
    public void AnItemBoughtAlreadyRefreshesInsteadOfBuying()
    {
        (TestBilling billing, _) = _wallet();
        (VfBillingFormEngine engine, _) = _help();
        // Bought and delivered, so the refresh finds nothing due.
        BillingItem boost = billing.GetItem(2)!;
        boost.ChangeState(BillingItem.STATE_PURCHASED);
        boost.provision_ = true;
        Assert.Equal("売り切れ", VfBillingFormEngine.PriceOf(boost));
        engine.LaunchPurchaseFlow(2);
        // The launch of the sold-out item ends in the update mode, so the shop's state is read
        // again and no purchase begins.
        Assert.Same(VfBillingFormEngine.THMODE_UPDATE, engine.Thread!.Mode);
        Assert.Equal("…", VfBillingFormEngine.PriceOf(billing.GetItem(0)!));
    }

    [Fact]
    public void AnEntryOfTodayShowsItsTimeAndAnOlderOneItsDay()
    {
        // The offset is in milliseconds. Taking it from 09:07 UTC gives the instant at which a
        // clock in the default zone shows 09:07, so the expected texts hold in whatever zone the
        // test runs.
        long offset = java.util.JTimeZone.GetDefault().UtcOffset;
        // 2026-03-05 09:07 in the default zone, and the same day's evening.
        long morning = new DateTimeOffset(2026, 3, 5, 9, 7, 0, TimeSpan.Zero).ToUnixTimeMilliseconds() - offset;
        // Ten hours later is 19:07 on the same day, so the time is shown; thirty hours later is
        // 15:07 on the next day, so the date is shown. Both pad with spaces, not zeros.
        Assert.Equal(" 9: 7", VfBillingFormEngine.TimeText(morning, morning + 10 * 3_600_000L));
        Assert.Equal(" 3/ 5", VfBillingFormEngine.TimeText(morning, morning + 30 * 3_600_000L));
        Assert.Equal("2026/03/05", VfBillingFormEngine.DateText(morning));
    }
}
