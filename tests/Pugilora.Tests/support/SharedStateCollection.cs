using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// Tests that change process-wide state run alone, never beside other tests: the collection runs after
/// the parallel ones, one test at a time. Its tests isolate themselves with a <see cref="GlobalScope"/>.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string NAME = "shared state";
}
