using System;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>One hidden-thread test window shared by every render test (raylib allows one window per process).</summary>
public sealed class RenderWindowFixture : IDisposable
{
    public const int WIDTH = 320, HEIGHT = 240;
    private GlTestWindow? window_;

    internal GlTestWindow Window => window_ ??= GlTestWindow.Open(WIDTH, HEIGHT);

    public void Dispose() => window_?.Dispose();
}

/// <summary>Tests that open a real window run one after another in this collection.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class DisplayCollection : ICollectionFixture<RenderWindowFixture>
{
    public const string NAME = "Display";
}
