/*
 * Checks that the offerwall wrapper loads its balance from the preferences, stores it after a
 * subtraction without going below zero, and reports a show as failed at once.
 */
using Pugilora.Tests.support;
using system.tapjoy;
using system.tapjoy.ui;
using velmo.quarn.io;
using Xunit;

namespace Pugilora.Tests.game.service;

/// <summary>The offerwall's wrapper: no SDK shows anything, and the local balance is kept in the preferences.</summary>
public class OfferwallTests
{
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(5, 4, 1)]
    [InlineData(5, 5, 0)]
    public void TheBalanceNeverGoesBelowNothingAndIsStored(int balance, int sub, int left)
    {
        using var box = new StorageSandbox();
        PlayerPrefs.SetInt(Tapjoy.PREFS_KEY, balance);
        MyTapjoy wall = MyTapjoy.GetInstance();
        wall.Init();
        // The stored value changes between the two Init calls, yet the balance must stay the first
        // one: a repeated Init does not read it again.
        PlayerPrefs.SetInt(Tapjoy.PREFS_KEY, 99);
        wall.Init();
        Assert.Equal(balance, wall.GetBalance());
        wall.SubBalance(sub);
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal((left, left), (wall.GetBalance(), PlayerPrefs.GetInt(Tapjoy.PREFS_KEY, -1)));
    }

    [Fact]
    public void AShowFailsAtOnce()
    {
        using var box = new StorageSandbox();
        MyTapjoy wall = MyTapjoy.GetInstance();
        Assert.False(wall.ShowOffers());
        Assert.Equal(Tapjoy.OfferState.Failed, wall.GetOfferState());
    }
}
