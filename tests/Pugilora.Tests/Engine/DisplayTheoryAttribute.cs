using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A theory that needs a display; skipped when none can be opened. Run under xvfb-run -a.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (TestDisplay.SkipReason is string reason) Skip = reason;
    }
}
