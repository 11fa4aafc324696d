/*
 * Synthesises samples from a description's lines and encodes them, using the same two paths for
 * the declared inputs and outputs as for the run.
 */
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Content;

/// <summary>One sound description into one OGG Vorbis file.</summary>
public sealed class SoundStep : IBuildStep
{
    private readonly string source_;
    private readonly string output_;

    public SoundStep(string source, string output)
    {
        // Absolute from here on, so a later change of working directory cannot redirect the step.
        source_ = Path.GetFullPath(source);
        output_ = Path.GetFullPath(output);
    }

    public string Name => "sound " + Path.GetFileNameWithoutExtension(source_);

    public IReadOnlyList<string> Inputs => new[] { source_ };

    public IReadOnlyList<string> Outputs => new[] { output_ };

    public void Run()
    {
        (float[] samples, int rate) = SoundSource.Synthesise(source_, File.ReadAllLines(source_));
        // Encoding finishes before the write starts, so a description that fails leaves the output
        // untouched.
        ContentBuilder.WriteAtomic(output_, OggWriter.Encode(samples, rate));
    }
}
