using System;
using System.Collections.Generic;
using System.IO;
using velmo.quarn;

namespace velmo.quarn.util;

/// <summary>
/// Says that a file the program reads (an archive, a picture, a sound, a table, the font) is damaged:
/// one error line in the engine's log, which also goes to standard error, naming the file and what is
/// wrong, whatever the print setting. Readers that go on without the file (grey boxes in place of
/// pictures, silence in place of a sound) would otherwise fail where nobody sees it. A file is reported
/// once per running program, however often it is tried again.
/// </summary>
public static class DamagedFiles
{
    private static readonly ContextLocal<HashSet<string>> reported_ =
        new ContextLocal<HashSet<string>>(() => new HashSet<string>(StringComparer.Ordinal));

    private static readonly string GENERIC_IO_MESSAGE = new IOException().Message;

    /// <summary>The line a report writes: "damaged file FILE: PROBLEM".</summary>
    public static string Describe(string file, string problem) => Pugilora.Engine.DamagedFileException.Describe(file, problem);

    /// <summary>Reports the file once; true when this call wrote the line.</summary>
    public static bool Report(string file, string problem)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(problem);
        HashSet<string> reported = reported_.Value!;
        lock (reported)
        {
            if (!reported.Add(file))
            {
                return false;
            }
        }
        string line = Describe(file, problem);
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null)
        {
            engine.Log.Error(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
        return true;
    }

    /// <summary>As <see cref="Report(string, string)"/>, with the failure's own words as the problem.</summary>
    public static bool Report(string file, Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        return Report(file, Problem(failure));
    }

    /// <summary>
    /// True for a failure that says the file is missing rather than damaged: a missing file is left to
    /// the reader's own rules (a pack that is not installed leaves its pictures out on purpose).
    /// </summary>
    public static bool IsMissing(Exception failure) => failure is FileNotFoundException || failure is DirectoryNotFoundException;

    /// <summary>What went wrong, in one line: the failure's message, or its kind when it has none of its own.</summary>
    public static string Problem(Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        string message = failure.Message;
        // Errors made without a message of their own carry the runtime's generic one, which says nothing.
        if (string.IsNullOrWhiteSpace(message) || message == GENERIC_IO_MESSAGE)
        {
            message = "it cannot be read (" + failure.GetType().Name + ")";
        }
        return message.Replace('\n', ' ').Replace('\r', ' ');
    }
}
