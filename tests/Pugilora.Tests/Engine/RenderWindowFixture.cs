using System;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>One test window, on a thread of its own, shared by every render test (raylib allows one window per process).</summary>
public sealed class RenderWindowFixture : IDisposable
{
    public const int WIDTH = 320, HEIGHT = 240;
    private GlTestWindow? window_;

    internal GlTestWindow Window => window_ ??= GlTestWindow.Open(WIDTH, HEIGHT);

    /// <summary>Closes the shared window, for a test of this collection that must open a window of its own
    /// (raylib has one window per process); the next render test opens it again.</summary>
    public void CloseWindow()
    {
        window_?.Dispose();
        window_ = null;
    }

    public void Dispose() => CloseWindow();
}

/// <summary>
/// Tests that open a real window run one after another in this collection, beside the other tests: each
/// keeps its program in a program scope, and the window runs its calls in the caller's context.
/// </summary>
[CollectionDefinition(NAME)]
public sealed class DisplayCollection : ICollectionFixture<RenderWindowFixture>
{
    public const string NAME = "Display";
}
