using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.savedata;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The real program's boot through the service client's start-up steps, twice over one data folder: the
/// title comes after progress 100, the service record goes into the system record and counts each start,
/// and nothing ever reaches the transport.
/// </summary>
public class ServiceBootPlayerTests
{
    private static (int starts, string[] counters, byte[] stored) _bootToTitle(string data, GameInstall install)
    {
        using var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        player.WaitFor("SubFormTitleSub");
        VelmoBase service = VelmoBase.GetInstance();
        Assert.True(service.IsStart() && service.IsLogin());
        Assert.Equal(100, service.GetStartProgress());
        // The app list the game ships: read, and without apps.
        Assert.Equal(1, service.GetAppListDate());
        Assert.Empty(service.GetAppList(false, false));
        Assert.Equal(0, Assert.IsType<OfflineTransport>(Http.Transport).Attempts);
        byte[] stored = VfSaveManager.GetInstance()!.system!.sysBins[VfSystemData.SYSBIN_VELMO_SERVICE]!;
        return (service.GetStartCount(), service.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON), stored);
    }

    [Fact]
    public void TwoColdBootsReachTheTitleThroughTheServiceAndTheSecondCountsItself()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        (int starts, string[] counters, byte[] stored) first = _bootToTitle(data, install);
        Assert.Equal(1, first.starts);
        Assert.Equal(new[] { "first_boot+1", "boot+1" }, first.counters);
        // No identity from a server; the offline login makes the account the public one of a release build.
        Assert.Equal(new byte[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1 }, first.stored.Take(14));
        (int starts, string[] counters, byte[] stored) second = _bootToTitle(data, install);
        Assert.Equal(2, second.starts);
        Assert.Equal(new[] { "first_boot+1", "boot+2" }, second.counters);
        Assert.Equal(new byte[] { 0, 0, 0, 2 }, second.stored.Skip(10).Take(4));
    }
}
