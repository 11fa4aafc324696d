namespace Pugilora.Engine;

/// <summary>A monotonic clock in seconds from an arbitrary origin.</summary>
public interface IClock
{
    /// <summary>The current reading in seconds.</summary>
    double Seconds { get; }
}
