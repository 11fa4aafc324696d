using System;

namespace Pugilora.Engine;

/// <summary>A monotonic clock in seconds from an arbitrary origin.</summary>
public interface IClock
{
    /// <summary>The current reading in seconds.</summary>
    double Seconds { get; }

    /// <summary>
    /// Calls <paramref name="tick"/> each time <paramref name="periodSeconds"/> of this clock have passed,
    /// from a thread of the clock's choosing, until the answer is disposed. A timer that must go on while no
    /// frame runs (a minimised window) takes its time from here, so that a clock a test steps steps it too.
    /// </summary>
    IDisposable Every(double periodSeconds, Action tick);
}
