using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// Tests that count the bytes a stretch of play allocates run alone, after the parallel ones: beside
/// other tests they share the runtime's own work in the process (its compiling threads, type loading,
/// tier-up of methods the neighbours call first), and twice under a loaded machine such a count took
/// bytes no run alone ever showed.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class MeasuredAloneCollection
{
    public const string NAME = "measured alone";
}
