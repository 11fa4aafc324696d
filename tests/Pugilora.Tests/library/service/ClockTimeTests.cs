using System;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pugilora.Tests.library.app;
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

    [Fact]
    public void AProgramItsHostEndsStopsItsClockAndIsLetGo()
    {
        (WeakReference program, ClockTime.ClockTimeCounter counter) = _endedProgramThatHadAServerTime();
        for (int i = 0; i < 3 && program.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        // The counter's thread ends at its next tick once stopped, which its real-time nap puts off.
        Waits.Until(() => !counter.Running);
        Assert.False(counter.Running, "the trusted clock still ticks after its program ended");
        Assert.False(program.IsAlive, "the ended program's context is still held");
    }

    // A program that had a server time, ended by its host as a closed window or a test's disposal ends it,
    // without the game's own exit.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference, ClockTime.ClockTimeCounter) _endedProgramThatHadAServerTime()
    {
        using var run = new RootRun(() => new KeyProbeForm());
        run.Host.Step();
        ClockTime.SetTime(1000, 10);
        var slot = (ContextLocal<ClockTime.ClockTimeCounter>)typeof(ClockTime).GetField("counterSlot_", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        ClockTime.ClockTimeCounter counter = slot.Value!;
        Assert.True(counter.Running);
        return (new WeakReference(LibraryContext.Current), counter);
    }
}
