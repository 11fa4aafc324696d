using System;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A fact that needs a display: skipped when DISPLAY is unset.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display";
    }
}
