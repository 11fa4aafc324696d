using System;
using System.Linq;
using form;
using Pugilora.Tests.support;
using state;
using Xunit;
using KIND = state.PlayLedger.KIND;

namespace Pugilora.Tests.game.play;

/// <summary>The common step of every purchase: whether the play can pay a price, and paying it all or nothing.</summary>
public class PlayPayTests
{
    [Theory]
    // the wallet's money and smile points, the price in both, the answer
    [InlineData(1_000L, 10, 1_000L, 10, PurchaseRefusal.NONE)]
    [InlineData(999L, 10, 1_000L, 10, PurchaseRefusal.MONEY)]
    [InlineData(1_000L, 9, 1_000L, 10, PurchaseRefusal.SMILE_POINTS)]
    [InlineData(999L, 9, 1_000L, 10, PurchaseRefusal.MONEY)]
    // A free price is paid from an empty, even an overdrawn, wallet, and writes no line.
    [InlineData(-5L, 0, 0L, 0, PurchaseRefusal.NONE)]
    public void APriceIsPaidWholeThroughTheLedgerOrNotAtAll(long money, int smile, long price, int smilePrice, PurchaseRefusal expected)
    {
        using var scope = new ProgramScope();
        PlayScope.Current = new PlayScope(1);
        var play = new Play(PlayScope.Current, ScriptsOfPlay.INSTANCE);
        play.Ledger.SetMoney(money);
        play.Ledger.SetSmilePoint(smile);
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.CanPay(price, smilePrice).Refusal);
        Assert.Equal(expected, play.Pay(KIND.ITEM, price, smilePrice, 7).Refusal);

        var written = PlayBuildTests.LinesSince(play, lines);
        if (expected != PurchaseRefusal.NONE)
        {
            Assert.Equal((money, smile), (play.Company.Money, play.Company.SmilePoint));
            Assert.Empty(written);
            return;
        }
        Assert.Equal((money - price, smile - smilePrice), (play.Company.Money, play.Company.SmilePoint));
        var expectedLines = new[] { (KIND.ITEM, false, -price, 7), (KIND.ITEM, true, (long)-smilePrice, 7) }.Where(l => l.Item3 != 0);
        Assert.Equal(expectedLines, written);
    }

    [Theory]
    [InlineData(-1L, 0)]
    [InlineData(0L, -1)]
    public void ANegativePriceIsAnErrorAndPaysNothing(long price, int smilePrice)
    {
        using var scope = new ProgramScope();
        PlayScope.Current = new PlayScope(1);
        var play = new Play(PlayScope.Current, ScriptsOfPlay.INSTANCE);
        play.Ledger.SetMoney(100);
        int lines = play.Ledger.Lines.Length;

        Assert.Throws<ArgumentOutOfRangeException>(() => play.Pay(KIND.ITEM, price, smilePrice));

        Assert.Equal((100L, lines), (play.Company.Money, play.Ledger.Lines.Length));
    }
}
