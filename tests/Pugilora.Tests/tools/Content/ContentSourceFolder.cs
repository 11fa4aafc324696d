/*
 * Gives a test its own scratch root, with an assets folder for the sources it writes and an out
 * folder for what the builder makes of them.
 */
using System;
using System.IO;
using Pugilora.Content;
using Pugilora.Tests.Engine;

namespace Pugilora.Tests.tools.Content;

/// <summary>A scratch assets folder for the content builder's tests, and the builder over it.</summary>
internal sealed class ContentSourceFolder : IDisposable
{
    private readonly TempFolder root_ = new TempFolder();

    public string Root => root_.Path;

    public string Assets => Path.Combine(root_.Path, "assets");

    public string Output => Path.Combine(root_.Path, "out");

    public string Write(string relative, string text)
    {
        string full = Path.Combine(Assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    /// <summary>
    /// Makes a new builder at each call, so a second build knows of the first only through the
    /// disk.
    /// </summary>
    public ContentBuilder Builder() => new ContentBuilder(Assets, Output).AddStandardSteps();

    public void Dispose() => root_.Dispose();
}
