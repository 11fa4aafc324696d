using System;
using System.IO;

namespace Pugilora.Engine;

/// <summary>A file the program needs is there but damaged; the message names the file and says what is wrong.</summary>
public sealed class DamagedFileException : IOException
{
    public DamagedFileException(string file, string problem, Exception? inner = null)
        : base(Describe(file, problem), inner)
    {
        File = file;
        Problem = problem;
    }

    /// <summary>The damaged file.</summary>
    public string File { get; }

    /// <summary>What is wrong with it.</summary>
    public string Problem { get; }

    /// <summary>The one line that says a file is damaged: "damaged file FILE: PROBLEM".</summary>
    public static string Describe(string file, string problem) => "damaged file " + file + ": " + problem;
}
