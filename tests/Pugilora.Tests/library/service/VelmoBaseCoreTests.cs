/*
 * Checks the static switches of VelmoBase and the answers a ServiceClient gives without any server
 * reply. Constructing a ServiceClient is enough to make it the one GetInstance returns, in place
 * of the dummy. Cases that touch stored values open a StorageSandbox first, and a record written
 * by one client's Write is handed to another's Init to play a later start.
 */
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The service object and its stand-in, the switches and the simple answers of the client.</summary>
public class VelmoBaseCoreTests
{
    [Fact]
    public void BeforeAServiceIsRegisteredOneStandInAnswersThatIsNeverInitialised()
    {
        using var box = new StorageSandbox();
        VelmoBase first = VelmoBase.GetInstance();
        Assert.IsType<VelmoBase.VelmoDummy>(first);
        Assert.Same(first, VelmoBase.GetInstance());
        Assert.False(first.IsInit());
        Assert.Empty(first.Write());
        var client = new ServiceClient();
        // No call registers the client; its constructor alone has replaced the dummy.
        Assert.Same(client, VelmoBase.GetInstance());
    }

    [Fact]
    public void TheSwitchesTheLogLevelAndTheLatestVersionAnswerAsSet()
    {
        using var box = new StorageSandbox();
        // Going offline must turn both update switches off, and coming back must turn both on
        // again.
        VelmoBase.SetOfflineMode(true);
        Assert.False(VelmoBase.IsUpdateAppList || VelmoBase.IsUpdateLineup);
        VelmoBase.SetOfflineMode(false);
        Assert.True(VelmoBase.IsUpdateAppList && VelmoBase.IsUpdateLineup && !VelmoBase.OfflineMode);
        var client = new ServiceClient();
        client.SetLogLevel("gift", -1, 1, -1);
        Assert.Equal(213, client.GetLogLevel("gift"));
        // With no record given, the version passed in also answers as the latest one, and the user
        // id is -1.
        client.Init(105, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        Assert.Equal(105, client.GetLatestVersion());
        Assert.Equal(-1, client.GetUserIdInt());
    }

    [Fact]
    public void ARestartOfAServiceNeverInitialisedOnlyRunsTheQueueAndAsksForAFreshRecord()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.Restart();
        Assert.False(client.IsInit());
        // The request for a fresh record is kept in the preferences, so it outlives this client.
        // The next Init has to clear it, or later starts would be reset again.
        Assert.Equal(1, PlayerPrefs.GetInt(VelmoBase.PREF_RESET, 0));
        // The record passed comes from a client that was never initialised, so the count begins at
        // 1.
        client.Init(100, "dev", "pub", new ServiceClient().Write(), VelmoBase.NETLEVEL_LOW);
        Assert.Equal(0, PlayerPrefs.GetInt(VelmoBase.PREF_RESET, 0));
        Assert.Equal(1, client.GetStartCount());
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("10.0", true)]
    [InlineData("game.example.com", false)]
    [InlineData("1host.example", false)]
    public void ABareNumericPublicHostIsWarnedOfInADebugBuild(string host, bool warned)
    {
        // Digits and dots alone make a host numeric, so "10.0" counts without being a full
        // address, while "1host.example" does not, although it starts with a digit.
        Assert.Equal(warned, VelmoBase.IsBlockedAbroad(host));
    }

    [Fact]
    public void AReservedSaveIsRaisedNeverLowered()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.SetReserveSave(true);
        client.SetReserveSave(false);
        // Passing true raises the value to 2, and the false after it must leave that standing.
        Assert.Equal(2, client.reserveSave);
    }

    [Fact]
    public void TheStartCountStopsAtItsLargestValue()
    {
        using var box = new StorageSandbox();
        var full = new ServiceClient();
        full.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        byte[] record = full.Write();
        // Bytes 10 to 13 hold the start count, high byte first, so 7F FF FF FF is int.MaxValue.
        // Init counts one more start, which would wrap to a negative number if it were simply
        // added.
        record[10] = 0x7F;
        record[11] = record[12] = record[13] = 0xFF;
        var client = new ServiceClient();
        client.Init(100, "dev", "pub", record, VelmoBase.NETLEVEL_LOW);
        Assert.Equal(int.MaxValue, client.GetStartCount());
    }
}
