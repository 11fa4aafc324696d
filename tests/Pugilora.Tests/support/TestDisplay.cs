using System;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// Whether this test process can open a window: probed once, for real, the way the window host probes
/// before it starts raylib (which would crash the whole test host on a display that does not open).
/// </summary>
internal static class TestDisplay
{
    private static readonly Lazy<string?> PROBLEM = new(DisplayProbe.FindProblem);

    /// <summary>Null when a display can be opened; else why not, as a skip reason.</summary>
    public static string? SkipReason => PROBLEM.Value is string problem ? "needs a display: " + problem : null;
}
