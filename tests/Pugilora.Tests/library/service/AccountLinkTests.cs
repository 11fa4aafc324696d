/*
 * Checks that the account key is made once and then kept, and that OpenLoginPage fails when the
 * network is off. The first test works in a StorageSandbox, the second in an OnlineRun.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The device key, the linked state and the login page's road while the network gate is shut.</summary>
public class AccountLinkTests
{
    [Fact]
    public void TheFirstKeyReadMakesTwelveHexDigitsThatStay()
    {
        using var box = new StorageSandbox();
        string key = VelmoAccount.Key;
        Assert.Matches("^[0-9a-f]{12}$", key);
        Assert.Equal(key, VelmoAccount.Key);
        Assert.False(VelmoAccount.IsLogined);
    }

    [Fact]
    public void WithTheGateShutTheLoginPageFailsWithItsCodeAndNoBrowserOpens()
    {
        using var online = new OnlineRun();
        online.Run.Host.Engine.External.NetworkEnabled = false;
        var got = online.OnWorker(VelmoAccount.OpenLoginPage);
        // OnWorker hands the exception back as failure; without one the message is null and this
        // check fails.
        Assert.EndsWith("(E101)", got.failure?.Message);
        Assert.False(VelmoAccount.IsOpendLoginPage);
        Assert.Empty(online.Run.Host.OpenedUrls);
        // Called directly, it throws to the caller.
        Assert.Throws<InvalidOperationException>(() => VelmoAccount.OpenLoginPage());
    }
}
