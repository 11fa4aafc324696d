using System;

namespace Pugilora.Content;

/// <summary>A source the formats cannot express, with the file and line (1-based; 0 when the whole file is meant).</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string message) : base(message)
    {
        File = file;
        Line = line;
    }

    public string File { get; }
    public int Line { get; }

    /// <summary>The message in the form build tools show as an error of that file and line.</summary>
    public string ToBuildMessage() => File + (Line > 0 ? "(" + Line + ")" : "") + ": error PUGC1: " + Message;
}
