using System.IO;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// A layout file that cannot be read or does not hold together: the message names the file and the
/// line, in the form compilers use ("FILE(LINE): what is wrong"), so a build prints it as an error that
/// editors jump to.
/// </summary>
public sealed class LayoutException : IOException
{
    public LayoutException(string file, int line, string message)
        : base(file + "(" + line + "): " + message)
    {
        File = file;
        Line = line;
        Reason = message;
    }

    /// <summary>The layout file, as the reader was given its name.</summary>
    public string File { get; }

    /// <summary>The line, from 1; 0 for the file as a whole.</summary>
    public int Line { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Reason { get; }
}
