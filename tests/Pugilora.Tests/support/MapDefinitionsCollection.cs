using System;
using System.Threading;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// The map editor's definitions live in per-folder registries of the main thread, and the editor's
/// version in force is one for the process; the tests that fill them run one after another. Each test
/// still takes a folder name of its own. A picture test of the display collection that loads a map holds
/// <see cref="MapDefinitionsGate"/> for its run, which the whole of this collection holds too, so the two
/// never read map files at once.
/// </summary>
[CollectionDefinition(NAME)]
public sealed class MapDefinitionsCollection : ICollectionFixture<MapDefinitionsCollection.Held>
{
    public const string NAME = "map definitions";

    /// <summary>The gate, held from this collection's first test to its last.</summary>
    public sealed class Held : IDisposable
    {
        private readonly IDisposable gate_ = MapDefinitionsGate.Enter();

        public void Dispose() => gate_.Dispose();
    }
}

/// <summary>One holder at a time of the process's map-definition registries.</summary>
public static class MapDefinitionsGate
{
    private static readonly SemaphoreSlim gate_ = new SemaphoreSlim(1, 1);

    public static IDisposable Enter()
    {
        gate_.Wait();
        return new Release();
    }

    private sealed class Release : IDisposable
    {
        private int done_;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref done_, 1) == 0)
            {
                gate_.Release();
            }
        }
    }
}
