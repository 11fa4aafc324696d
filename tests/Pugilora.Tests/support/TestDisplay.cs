using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// Whether this test process can open a window: probed once, for real, the way the window host probes
/// before it starts raylib (which would crash the whole test host on a display that does not open).
/// The probe's connection is kept for the life of the process, so that the X server never finds itself
/// without clients and resets while a test window or a child game is connecting.
/// </summary>
public static class TestDisplay
{
    private static readonly DisplayHold HOLD = DisplayProbe.Hold();

    /// <summary>Null when a display can be opened; else why not, as a skip reason.</summary>
    public static string? SkipReason => HOLD.Problem is string problem ? "needs a display: " + problem : null;

    /// <summary>True when no display can be opened; the display tests' skip condition.</summary>
    public static bool Missing => HOLD.Problem != null;

    /// <summary>
    /// Makes a display test skip when there is no display. The skip is a condition the runner checks as each
    /// test runs, not a fixed skip: a fixed one would fold a theory's cases into one skipped entry, and the
    /// run's total would shrink without a display.
    /// </summary>
    internal static void SkipWhenMissing(FactAttribute test)
    {
        test.Skip = SkipReason ?? "needs a display";
        test.SkipType = typeof(TestDisplay);
        test.SkipWhen = nameof(Missing);
    }
}
