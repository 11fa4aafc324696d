using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// Whether this test process can open a window: probed once, for real, the way the window host probes
/// before it starts raylib (which would crash the whole test host on a display that does not open).
/// The probe's connection is kept for the life of the process, so that the X server never finds itself
/// without clients and resets while a test window or a child game is connecting.
/// </summary>
internal static class TestDisplay
{
    private static readonly DisplayHold HOLD = DisplayProbe.Hold();

    /// <summary>Null when a display can be opened; else why not, as a skip reason.</summary>
    public static string? SkipReason => HOLD.Problem is string problem ? "needs a display: " + problem : null;
}
