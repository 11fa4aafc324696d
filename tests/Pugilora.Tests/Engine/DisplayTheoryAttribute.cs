using System.Runtime.CompilerServices;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>
/// A theory that needs a display; skipped when none can be opened, each of its cases counted as a skipped
/// test. Run under xvfb-run -a.
/// </summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        TestDisplay.SkipWhenMissing(this);
    }
}
