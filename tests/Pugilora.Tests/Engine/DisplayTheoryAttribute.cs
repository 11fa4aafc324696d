using System;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A theory that needs an X display; skipped when DISPLAY is not set. Run under xvfb-run -a.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display: DISPLAY is not set (run under xvfb-run -a)";
    }
}
