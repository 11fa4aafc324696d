using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The trusted clock: the device's until a server time is set, then carried on at most a second a tick.</summary>
public class ClockTimeTests
{
    private const long HOUR = 3600000L;

    [Fact]
    public void BeforeAServerTimeTheTrustedClockIsTheDevicesClock()
    {
        using var scope = new ProgramScope();
        long before = LibraryContext.WallClockMillis();
        long t = ClockTime.GetTime();
        Assert.InRange(t, before, LibraryContext.WallClockMillis());
    }

    [Fact]
    public void ADeviceClockJumpingAnHourGainsASecondAndOneSetBackGainsNothing()
    {
        var counter = new ClockTime.ClockTimeCounter();
        counter.SetTimeStill(5000, 100);
        counter.Advance(100 + HOUR);
        Assert.Equal(6000, counter.Now);
        counter.Advance(100 + HOUR - 30000);
        Assert.Equal(6000, counter.Now);
        counter.Advance(100 + HOUR - 29990);
        Assert.Equal(6010, counter.Now);
    }

    [Fact]
    public void AServerTimeIsCarriedOnByTheCounterAndTheResyncWaitsForAClient()
    {
        using var scope = new ProgramScope();
        try
        {
            ClockTime.SetTime(1000, 10);
            long t = ClockTime.GetTime();
            Assert.InRange(t, 1000, 1000 + 60000);
            ClockTime.UpdateServerTime();
            Assert.True(ClockTime.IsSetTime);
        }
        finally
        {
            ClockTime.Destroy();
        }
    }
}
