using System;
using System.IO;
using System.Threading;

namespace velmo.quarn.io;

/// <summary>
/// Whole-file writes that a crash cannot leave half done: the bytes go to a temporary file beside the
/// target, are flushed to the disk, and the temporary file is then renamed over the target.
/// </summary>
internal static class AtomicFile
{
    /// <summary>Temporary files start with this and end with <see cref="TEMP_SUFFIX"/>; listings skip them.</summary>
    internal const string TEMP_PREFIX = ".";
    internal const string TEMP_SUFFIX = ".writing";

    private static int counter_;

    internal static void Write(string path, byte[] data)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        string temp = Path.Combine(folder, TEMP_PREFIX + Path.GetFileName(path) + "." + Environment.ProcessId + "-" + Interlocked.Increment(ref counter_) + TEMP_SUFFIX);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(data, 0, data.Length);
                stream.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch
        {
            try
            {
                File.Delete(temp);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    /// <summary>True for the name of a temporary file of an unfinished write.</summary>
    internal static bool IsTemporary(string fileName)
    {
        string name = Path.GetFileName(fileName);
        return name.StartsWith(TEMP_PREFIX, StringComparison.Ordinal) && name.EndsWith(TEMP_SUFFIX, StringComparison.Ordinal);
    }
}
