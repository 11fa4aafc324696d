using System.Runtime.CompilerServices;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>A fact that needs a display (a real window, OpenGL); skipped when none can be opened. Run under xvfb-run -a.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        TestDisplay.SkipWhenMissing(this);
    }
}
