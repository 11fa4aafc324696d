using System.Collections.Generic;

namespace Pugilora.Content;

/// <summary>
/// One piece of content work: what it reads, what it writes, and the writing. The builder runs a step
/// only when an output is missing or older than one of its inputs.
/// </summary>
public interface IBuildStep
{
    /// <summary>A short name for the builder's report.</summary>
    string Name { get; }

    /// <summary>Every source file the step reads (full paths).</summary>
    IReadOnlyList<string> Inputs { get; }

    /// <summary>Every file the step writes (full paths).</summary>
    IReadOnlyList<string> Outputs { get; }

    /// <summary>Writes the outputs; a source it cannot express is a <see cref="ContentException"/>.</summary>
    void Run();
}
