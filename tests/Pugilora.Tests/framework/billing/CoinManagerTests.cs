/*
 * Tests the coin wallet, a list of coin sets in which the free set comes first and each purchase
 * here adds a set behind it. The tests add and spend coins, then read balances, sets, the history
 * and the payment buffer, where spends of paid coins wait until the ledger takes them. Two tests
 * put a scripted service client behind the wallet to follow a spend from the buffer into the
 * client's queue. Expiry is tested by moving a set's purchase time or its remaining days by hand,
 * so no test waits for the clock.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.billing;
using velmo.framework.system.billing.ui;
using velmo.framework.system.coin.ui;
using velmo.quarn.system.payment;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>The coin wallet: its sets, the order of spending, expiry, the history and its block.</summary>
public class CoinManagerTests
{
    /// <summary>
    /// 24 × 3,600,000 milliseconds, the unit in which PurchaseTime is moved back below.
    /// </summary>
    private const long DAY = 86_400_000L;

    /// <summary>
    /// Sets the two limits per wallet. As the tests show, -1 turns off expiry or the cap.
    /// </summary>
    private sealed class Coin : VfCoin
    {
        public Coin(int expireDays, int coinMax = -1)
        {
            EXPIRE_DAYS = expireDays;
            COIN_MAX = coinMax;
        }
    }

    /// <summary>
    /// Items 0 and 2 are consumable and item 1 is not, which decides whether their coins get an
    /// expiry. Item 0 also carries a purchase, whose order id the payment records repeat. The
    /// billing table is made first, then the wallet is initialised and given a new play.
    /// </summary>
    private static (TestBilling, Coin) _wallet(int expireDays = 180, int coinMax = -1)
    {
        var billing = new TestBilling();
        billing.Init(new[] { TestBilling.Row(0, "1", "medal_100"), TestBilling.Row(1, "0", "medal_50"), TestBilling.Row(2, "1", "medal_10") });
        billing.GetItem(0)!.SetPurchase(new velmo.framework.system.billing.util.Purchase { mOrderId = "GPA.1" });
        var coin = new Coin(expireDays, coinMax);
        coin.Init();
        coin.NewGame(0);
        return (billing, coin);
    }

    [Fact]
    public void ANewPlayHoldsOneEmptyFreeSet()
    {
        using var scope = new ProgramScope();
        (_, Coin coin) = _wallet();
        // The free set has item id -1 and index 0, so the first bought set in the other tests is
        // at index 1.
        CoinSet free = Assert.Single(coin.GetCoinList());
        Assert.Equal((-1, 0, -1L, 0, 0, 0), (free.ItemId, free.Num, free.RemainDays, coin.GetCoin(), coin.GetFreeCoin(), coin.GetPayCoin()));
        Assert.Equal(coin, VfCoin.GetInstance());
    }

    /// <summary>
    /// With a cap of 100 and 98 held, 5 free coins become 2. A wallet already at 120 from a
    /// purchase keeps its 120 and gains nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 5, 5)]
    [InlineData(100, 0, 5, 5)]
    [InlineData(100, 98, 5, 100)]
    [InlineData(100, 100, 5, 100)]
    [InlineData(100, 120, 5, 120)]
    public void FreeCoinsAreLoweredToTheRoomTheCapLeavesAndBoughtOnesAreNot(int cap, int had, int added, int total)
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet(coinMax: cap);
        if (had > 0)
        {
            coin.AddCoin(had, billing.GetItem(1));
        }
        coin.AddCoin(added, CoinManager.LogType.Game);
        CoinLogRecord last = coin.GetLog()[^1];
        // The history shows the real balances after the cut. A record is written even if no coin
        // fits: at 100 held it reads 100 before and 100 after.
        Assert.Equal((total, had, total), (coin.GetCoin(), last.Before, last.After));
    }

    [Fact]
    public void SpendsOfPaidCoinsGoToTheLedgerOnceItCanTakeThemAndWaitWhileItCannot()
    {
        using var scope = new ProgramScope();
        using var box = new StorageSandbox();
        try
        {
            (TestBilling billing, Coin coin) = _wallet();
            var offline = new Pugilora.Tests.library.service.ServiceClient();
            coin.AddCoin(10, billing.GetItem(0));
            // Offline mode is switched off here, so it is the missing login that holds the spend
            // back.
            velmo.quarn.system.VelmoBase.SetOfflineMode(false);
            coin.UseCoin(3, "ｼｮｯﾌﾟ");
            // Nobody logged in: the ledger cannot take the spend, which waits.
            Assert.Single(coin.GetPaymentBuffer());
            Assert.Empty(offline.GetConnectTasks());

            // The transport throws if it is used, so the test passes only while the spends are
            // queued and not sent.
            var (client, _) = Pugilora.Tests.library.service.ServiceClient.Online(_ => throw new InvalidOperationException("queued, not sent"));
            coin.UseCoin(2, "ｼｮｯﾌﾟ");
            Assert.Empty(coin.GetPaymentBuffer());
            velmo.quarn.system.VelmoBase.ConnectTask queued = Assert.Single(client.GetConnectTasks());
            Assert.Contains("virtual_currency.php", queued.Url);
            // Both spends, the waiting 3 and the new 2, travel in one task, separated by a tab.
            Assert.Equal(2, System.Text.Encoding.UTF8.GetString(queued.send_!).Split('\t').Length);
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void ASpendWhoseQueueCouldNotBeSavedIsBookedOnceWithTheNextSpend()
    {
        using var scope = new ProgramScope();
        using var box = new StorageSandbox();
        try
        {
            (TestBilling billing, Coin coin) = _wallet();
            coin.AddCoin(10, billing.GetItem(0));
            var (client, _) = Pugilora.Tests.library.service.ServiceClient.Online(_ => throw new InvalidOperationException("queued, not sent"));
            velmo.quarn.system.VelmoBase.SetOfflineMode(false);
            // Makes the client's save fail, so the spend must stay in the wallet's buffer and must
            // leave no task behind. Kept in both places, it would be booked twice.
            client.FailSave = true;
            coin.UseCoin(2, "ｼｮｯﾌﾟ");
            // The ledger could not keep it: the wallet does, and the ledger holds nothing of it.
            Assert.Single(coin.GetPaymentBuffer());
            Assert.Empty(client.GetConnectTasks());

            client.FailSave = false;
            coin.UseCoin(1, "ｼｮｯﾌﾟ");
            Assert.Empty(coin.GetPaymentBuffer());
            string[] lines = System.Linq.Enumerable.ToArray(System.Linq.Enumerable.SelectMany(client.GetConnectTasks(),
                t => System.Text.Encoding.UTF8.GetString(t.send_!).Split('\t')));
            // The fifth comma-separated field is the amount. The older spend of 2 comes before the
            // new 1, and each appears once, however the lines are spread over tasks.
            Assert.Equal(new[] { 2, 1 }, System.Linq.Enumerable.Select(lines, l => int.Parse(l.Split(',')[4], System.Globalization.CultureInfo.InvariantCulture)));
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void SpendingTakesPaidFirstAndRecordsThePaidPart()
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet();
        coin.AddCoin(3, billing.GetItem(0));
        coin.AddCoin(4, CoinManager.LogType.Login);
        // Spending 5 of 3 paid and 4 free coins takes the 3 paid and 2 free, leaving 2 free. The
        // payment record carries the 3 alone.
        coin.UseCoin(5, "ｼｮｯﾌﾟ");
        Assert.Equal((0, 2), (coin.GetPayCoin(), coin.GetFreeCoin()));
        PaymentDataRecord spend = Assert.Single(coin.GetPaymentBuffer());
        Assert.Equal(("medal_100", "GPA.1", 3, PaymentDataRecord.ACT_NORMAL_USE, "ex"), (spend.GetProductId(), spend.GetOrderId(), spend.GetAmount(), spend.GetActionCode(), spend.GetPurchaseToken()));
        CoinLogRecord last = coin.GetLog()[^1];
        Assert.Equal((7, 2, "ｼｮｯﾌﾟ"), (last.Before, last.After, last.Name));
        Assert.Equal(new[] { "medal_100", "起動ﾎﾞｰﾅｽ", "ｼｮｯﾌﾟ" }, Array.ConvertAll(coin.GetLog().ToArray(), r => r.Name!));
    }

    [Fact]
    public void TheSoonestToExpireGoesFirstAndASetThatNeverExpiresKeepsItsPlace()
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet();
        coin.AddCoin(5, billing.GetItem(0));
        coin.AddCoin(5, billing.GetItem(2));
        // Set by hand against the list order, so that taking from index 2 proves the choice went
        // by days left and not by position.
        coin.GetCoinList()[1].RemainDays = 30;
        coin.GetCoinList()[2].RemainDays = 10;
        coin.UseCoin(5, null);
        Assert.Equal((5, 0), (coin.GetCoinList()[1].Num, coin.GetCoinList()[2].Num));
        // A spend without a name is logged as etc.
        Assert.Equal("etc", coin.GetLog()[^1].Name);

        coin.AddCoin(5, billing.GetItem(1));
        // Index 3 shows that the emptied set at index 2 is still in the list.
        Assert.Equal(-1, coin.GetCoinList()[3].RemainDays);
        // Now both filled sets have no expiry, and on that tie the earlier one is spent first.
        coin.GetCoinList()[1].RemainDays = -1;
        coin.GetCoinList()[1].Num = 5;
        coin.UseCoin(5, "a");
        Assert.Equal((0, 5), (coin.GetCoinList()[1].Num, coin.GetCoinList()[3].Num));
    }

    /// <summary>
    /// With 180 days, a purchase 179 days ago has 1 day left and one of 180 days ago has 0 and is
    /// expired. A purchase dated three days ahead stays at 180 and does not reach 183.
    /// </summary>
    [Theory]
    [InlineData(0, 180, false)]
    [InlineData(179, 1, false)]
    [InlineData(180, 0, true)]
    [InlineData(-3, 180, false)]
    public void AConsumablePackCountsItsDaysFromThePurchaseDay(int daysAgo, long remain, bool expired)
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet();
        coin.AddCoin(10, billing.GetItem(0));
        coin.AddCoin(10, billing.GetItem(1));
        Assert.Equal((180L, -1L), (coin.GetCoinList()[1].RemainDays, coin.GetCoinList()[2].RemainDays));
        coin.GetCoinList()[1].PurchaseTime = ClockTime.GetTime() - daysAgo * DAY;
        coin.UpdateExpiration();
        Assert.Equal((remain, expired), (coin.GetCoinList()[1].RemainDays, coin.GetCoinList()[1].Expiration));
        Assert.Equal(-1L, coin.GetCoinList()[2].RemainDays);
        // The expired set's 10 coins no longer count as paid coins; the non-consumable pack's 10
        // still do.
        Assert.Equal(expired ? 10 : 20, coin.GetPayCoin());
    }

    [Fact]
    public void WithoutExpiryNothingEverExpires()
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet(-1);
        coin.AddCoin(10, billing.GetItem(0));
        coin.GetCoinList()[1].PurchaseTime = 0;
        coin.UpdateExpiration();
        Assert.Equal((-1L, false), (coin.GetCoinList()[1].RemainDays, coin.GetCoinList()[1].Expiration));
    }

    [Fact]
    public void NegativeAmountsTurnAroundAndTheHistoryKeeps29()
    {
        using var scope = new ProgramScope();
        (_, Coin coin) = _wallet();
        // A negative spend adds free coins and a negative gain spends them, so these calls leave
        // the balance at 0 and two history records.
        coin.UseCoin(-4, "x");
        Assert.Equal(4, coin.GetFreeCoin());
        coin.AddCoin(-4, "x");
        Assert.Equal(0, coin.GetFreeCoin());
        for (int i = 0; i < 27; i++)
        {
            coin.AddCoin(1, "x");
        }
        // Two records plus 27 fill the history. The next one pushes out the oldest, (0, 4), and
        // (4, 0) moves to the front.
        Assert.Equal(29, coin.GetLog().Count);
        Assert.Equal((0, 4), (coin.GetLog()[0].Before, coin.GetLog()[0].After));
        coin.AddCoin(1, "x");
        Assert.Equal(29, coin.GetLog().Count);
        Assert.Equal((4, 0), (coin.GetLog()[0].Before, coin.GetLog()[0].After));
        coin.UseCoin(0, "y");
        Assert.Equal(29, coin.GetLog().Count);
    }

    [Fact]
    public void TheBlockReadsBackAndAnEmptyOneIsANewWallet()
    {
        using var scope = new ProgramScope();
        (TestBilling billing, Coin coin) = _wallet();
        coin.AddCoin(3, billing.GetItem(0));
        coin.AddCoin(4, CoinManager.LogType.Friend);
        coin.UseCoin(5, "ｼｮｯﾌﾟ");
        byte[] block = coin.WriteGame()!;

        var back = new Coin(180);
        back.Init();
        back.LoadGame(block);
        Assert.Equal(block, back.WriteGame());
        Assert.Equal(2, back.GetFreeCoin());
        back.LoadGame(Array.Empty<byte>());
        Assert.Single(back.GetCoinList());
        Assert.Empty(back.GetLog());
        // A debug build starts a damaged wallet afresh; any other passes the failure on.
        velmo.common.cfg.Config.DEBUG = true;
        // Loads the good block first, so the 0 coins after the cut block prove that the wallet was
        // started afresh.
        back.LoadGame(block);
        back.LoadGame(block[..^3]);
        Assert.Equal(0, back.GetCoin());
        velmo.common.cfg.Config.DEBUG = false;
        Assert.ThrowsAny<Exception>(() => back.LoadGame(block[..^3]));
        Assert.Throws<System.IO.InvalidDataException>(() => back.LoadGame(new byte[] { 0, 0, 0, 0, 0x7f, 0, 0, 0 }));
    }
}
