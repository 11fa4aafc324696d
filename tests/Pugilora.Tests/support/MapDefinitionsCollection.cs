using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// The map editor's definitions live in per-folder registries of the main thread; the tests that fill
/// them run one after another. Each test still takes a folder name of its own.
/// </summary>
[CollectionDefinition(NAME)]
public sealed class MapDefinitionsCollection
{
    public const string NAME = "map definitions";
}
