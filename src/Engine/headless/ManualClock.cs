namespace Pugilora.Engine;

/// <summary>A clock that moves only when told to: the headless host's clock, controlled by tests.</summary>
public sealed class ManualClock : IClock
{
    /// <inheritdoc/>
    public double Seconds { get; set; }

    /// <summary>Moves the clock forward by <paramref name="seconds"/>.</summary>
    public void Advance(double seconds) => Seconds += seconds;
}
