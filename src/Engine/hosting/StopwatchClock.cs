using System.Diagnostics;

namespace Pugilora.Engine;

/// <summary>The real monotonic clock, started at construction.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long start_ = Stopwatch.GetTimestamp();

    /// <inheritdoc/>
    public double Seconds => (Stopwatch.GetTimestamp() - start_) / (double)Stopwatch.Frequency;
}
