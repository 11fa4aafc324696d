using System;
using Pugilora.Engine;
using velmo.quarn;

namespace Pugilora.Tests.support;

/// <summary>
/// The clock a test without a host runs its timers on: a <see cref="ManualClock"/> put into the context
/// of the test's global or program scope, which takes it away again when it closes. Times are the game's
/// milliseconds from the clock's zero, which is what the timers' differences see.
/// </summary>
public sealed class TestClock
{
    /// <summary>Puts a clock reading <paramref name="millis"/> into the context in force.</summary>
    public TestClock(long millis = 0)
    {
        if (GlobalScope.Current == null && ProgramScope.Current == null)
        {
            throw new InvalidOperationException("a test clock goes into the context of the test's own scope; without one it would move every test's clock");
        }
        LibraryContext.Current.Clock = Clock;
        Millis = millis;
    }

    /// <summary>The clock in the context.</summary>
    public ManualClock Clock { get; } = new ManualClock();

    /// <summary>The clock's reading in milliseconds; setting it moves the clock there, backwards too.</summary>
    public long Millis
    {
        get => (long)Math.Round(Clock.Seconds * 1000.0);
        set => Clock.Seconds = value / 1000.0;
    }

    /// <summary>What the game's timers read now (<see cref="LibraryContext.Millis"/>).</summary>
    public long Now => LibraryContext.Current.Millis();

    /// <summary>Moves the clock forward by <paramref name="millis"/>.</summary>
    public void Advance(long millis) => Millis += millis;
}
