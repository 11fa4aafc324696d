using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.mono;
using velmo.framework.service;
using velmo.quarn;
using velmo.quarn.mono;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>
/// A server of the player's own: which addresses the client takes, where each service then points, and
/// what the player's settings file in the data folder does with the client, a bad line or address included.
/// </summary>
public class OwnServerTests
{
    [Theory]
    [InlineData("https://my.server.example", "https://my.server.example/")]
    [InlineData("  https://my.server.example/velmo  ", "https://my.server.example/velmo/")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/")]
    [InlineData("http://localhost:9000", "http://localhost:9000/")]
    [InlineData("http://[::1]:9000/", "http://[::1]:9000/")]
    [InlineData("", null)]
    [InlineData("my.server.example", null)]
    [InlineData("ftp://my.server.example/", null)]
    [InlineData("http://my.server.example/", null)]
    [InlineData("https://user:secret@my.server.example/", null)]
    [InlineData("https://my.server.example/?key=secret", null)]
    [InlineData("https://my.server.example/#top", null)]
    public void OnlyAnHttpsAddressOrPlainHttpOnThisMachineWithoutSecretsIsTaken(string text, string? expected)
    {
        bool taken = OwnServer.TryParse(text, out string address, out string reason);
        Assert.Equal(expected != null, taken);
        if (taken)
        {
            Assert.Equal(expected, address);
        }
        else
        {
            Assert.NotEmpty(reason);
            Assert.DoesNotContain("secret", reason);
        }
    }

    [Fact]
    public void EveryServicePointsAtTheOneAddressTheAssignedBackupHostsStayUntrusted()
    {
        var settings = new ProtocolSettings();
        OwnServer.PointAt(settings, "https://my.server.example/velmo/");
        Assert.All(new[] { settings.CommonHost, settings.CommonDevHost, settings.PaymentHost, settings.PaymentDevHost, settings.CoinLogHost, settings.BackupHost },
            h => Assert.Equal("https://my.server.example/velmo/", h));
        Assert.Equal("https://my.server.example/velmo", settings.SupportHost);
        Assert.Equal("https://my.server.example/velmo/collect", settings.AnalyticsEndpoint);
        Assert.Empty(settings.AssignedBackupHosts);
    }

    private static void _create(TempFolder data, string? own)
    {
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        LibraryContext.Current.DataFolder = data.Path;
        if (own != null)
        {
            File.WriteAllText(Path.Combine(data.Path, VelmoServiceInterface.OWN_FILE), own);
        }
        VelmoServiceInterface.Instantiate();
        VelmoServiceInterface.GetInstance()!.OnCreate();
    }

    [Fact]
    public void ThePlayersFileSwitchesTheShippedOfflineClientOnTowardsTheirServer()
    {
        using var scope = new ProgramScope();
        using var data = new TempFolder();
        _create(data, "# my own server\r\nofflineMode = false\r\n\r\nserverUrl = https://my.server.example/\r\nanalyticsId = UA-1-2\r\n");
        Assert.False(VelmoBase.OfflineMode);
        Assert.IsType<WebTransport>(Http.Transport);
        Assert.Equal(("https://my.server.example/", "https://my.server.example/"), (VfVelmoService.DefaultPubHost, VfVelmoService.DefaultDevHost));
        Assert.Equal("https://my.server.example", ProtocolSettings.Current.SupportHost);
        Assert.Equal("UA-1-2", velmo.quarn.analytics.AnalyticsTracker.PropertyId);
        // The shipped lines it did not repeat stand.
        Assert.False(VelmoBase.IsUpdateAppList);
    }

    // What the player wrote wrong is told in the log, whatever the print setting, and nothing can leave.
    [Fact]
    public void EachUnusableLineOfThePlayersFileIsAWarningInTheLog()
    {
        using var run = new Pugilora.Tests.framework.core.FrameworkRun(() => null);
        File.WriteAllText(Path.Combine(run.Data.Path, VelmoServiceInterface.OWN_FILE),
            "offlineMode = false\nserverUrl = http://my.server.example/\nsomething = 1\nanalyticsId = UA-1-2\n");
        run.Host.Run(2);
        string log = run.LogText();
        Assert.Contains("serverUrl cannot be used (plain http is only for a server on this machine; use https)", log);
        Assert.Contains(VelmoServiceInterface.OWN_FILE + " line 3:", log);
        Assert.False(run.Host.Engine.External.NetworkEnabled);
    }

    // Online with nowhere to send, the start would insist on a network it cannot reach and end the game.
    [Fact]
    public void OfflineSwitchedOffWithoutAServerLeavesTheClientOffAndTheTitleComes()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, VelmoServiceInterface.OWN_FILE), "offlineMode = false\n");
        using var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        player.WaitFor("SubFormTitleSub");
        Assert.True(VelmoBase.OfflineMode);
        Assert.Equal(0, Assert.IsType<OfflineTransport>(Http.Transport).Attempts);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("serverUrl = https://my.server.example/\n")]
    [InlineData("offlineMode = false\nserverUrl = http://my.server.example/\n")]
    [InlineData("offlineMode = nein\nserverUrl = https://my.server.example/\n")]
    public void WithoutAUsableServerTheClientStaysOffAndNothingCanLeave(string? own)
    {
        using var scope = new ProgramScope();
        using var data = new TempFolder();
        _create(data, own);
        Assert.True(VelmoBase.OfflineMode);
        Assert.IsType<OfflineTransport>(Http.Transport);
        Assert.Equal("https://support.velmo.example", ProtocolSettings.Current.SupportHost);
        Assert.False(OwnServer.IsOn);
    }
}
