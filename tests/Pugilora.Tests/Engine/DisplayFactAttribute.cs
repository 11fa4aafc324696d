using System;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A fact that needs an X display (a real window, OpenGL); skipped when DISPLAY is not set. Run under xvfb-run -a.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display: DISPLAY is not set (run under xvfb-run -a)";
    }
}
