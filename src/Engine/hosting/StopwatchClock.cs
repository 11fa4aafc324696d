using System;
using System.Diagnostics;

namespace Pugilora.Engine;

/// <summary>The real monotonic clock, started at construction.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long start_ = Stopwatch.GetTimestamp();

    /// <inheritdoc/>
    public double Seconds => (Stopwatch.GetTimestamp() - start_) / (double)Stopwatch.Frequency;

    /// <inheritdoc/>
    /// <remarks>The ticks come from the thread pool.</remarks>
    public IDisposable Every(double periodSeconds, Action tick)
    {
        ArgumentNullException.ThrowIfNull(tick);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(periodSeconds);
        TimeSpan period = TimeSpan.FromSeconds(periodSeconds);
        return new System.Threading.Timer(static state => ((Action)state!)(), tick, period, period);
    }
}
