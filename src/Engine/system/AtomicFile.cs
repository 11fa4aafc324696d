using System;
using System.IO;
using System.Text;
using System.Threading;

namespace Pugilora.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written target: the bytes go to a temporary file beside
/// the target, are flushed to the disk, and the temporary file is then renamed over the target.
/// A crash at any moment leaves either the old file or the new one.
/// </summary>
public static class AtomicFile
{
    private static int counter_;

    /// <summary>Writes <paramref name="data"/> as the whole content of <paramref name="path"/>; creates the folder when missing.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full) ?? throw new ArgumentException("no folder in path: " + path, nameof(path));
        Directory.CreateDirectory(folder);
        // The temporary name is unique per process and call, so two writers never share one.
        string temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "." + Interlocked.Increment(ref counter_).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>
    /// Deletes temporary files of <paramref name="path"/> that a killed writer left behind, when they
    /// are older than <paramref name="age"/> (a younger one may belong to a writer still at work).
    /// </summary>
    public static void RemoveStaleTemporaries(string path, TimeSpan age)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (folder is null || !Directory.Exists(folder)) return;
        DateTime limit = DateTime.UtcNow - age;
        try
        {
            foreach (string temp in Directory.EnumerateFiles(folder, "." + Path.GetFileName(full) + ".*.tmp"))
            {
                try
                {
                    if (File.GetLastWriteTimeUtc(temp) < limit) File.Delete(temp);
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Deletes every temporary file of an unfinished write in <paramref name="folder"/> and its subfolders
    /// whose writer is gone: made by a process that no longer runs, or older than <paramref name="age"/>.
    /// Temporary files of writers still at work, in this process or another, stay.
    /// </summary>
    public static void RemoveAbandonedTemporaries(string folder, TimeSpan age)
    {
        if (!Directory.Exists(folder)) return;
        DateTime limit = DateTime.UtcNow - age;
        try
        {
            foreach (string temp in Directory.EnumerateFiles(folder, ".*.tmp", SearchOption.AllDirectories))
            {
                try
                {
                    if (IsTemporary(temp) && (!_writerRuns(temp) || File.GetLastWriteTimeUtc(temp) < limit)) File.Delete(temp);
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    // The writer's process id is the second-to-last part of the temporary name; a name without one
    // is taken as belonging to a running writer, so only the age can remove it.
    private static bool _writerRuns(string temp)
    {
        string[] parts = Path.GetFileName(temp).Split('.');
        if (parts.Length < 4 || !int.TryParse(parts[^3], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) return true;
        if (pid == Environment.ProcessId) return true;
        try
        {
            using System.Diagnostics.Process process = System.Diagnostics.Process.GetProcessById(pid);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>True for the name of a temporary file of an unfinished write, which folder listings must skip.</summary>
    public static bool IsTemporary(string fileName)
    {
        string name = Path.GetFileName(fileName);
        return name.Length > 1 && name[0] == '.' && name.EndsWith(".tmp", StringComparison.Ordinal);
    }

    /// <summary>
    /// Keeps the present content of <paramref name="path"/> beside it under the first free name of
    /// "name.broken", "name.broken.1", "name.broken.2" … (for the suffix ".broken"), and answers that
    /// copy's path. An earlier copy is never overwritten; when one already holds exactly these bytes, it
    /// is answered and no new copy is made, so a file found damaged at every start is kept once. The copy
    /// appears whole or not at all. Errors of the file system are thrown.
    /// </summary>
    public static string KeepCopy(string path, string suffix = ".broken")
    {
        ArgumentException.ThrowIfNullOrEmpty(suffix);
        string full = Path.GetFullPath(path);
        byte[] bytes = File.ReadAllBytes(full);
        for (int n = 0; n < MAX_COPIES; n++)
        {
            string target = full + suffix + (n == 0 ? "" : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (File.Exists(target))
            {
                if (_holds(target, bytes)) return target;
                continue;
            }
            if (_writeNew(target, bytes)) return target;
        }
        throw new IOException("there are already " + MAX_COPIES + " copies of " + full + " kept as " + Path.GetFileName(full) + suffix + "…");
    }

    // Enough for years of damaged starts; past it something else is wrong, and filling the disk helps nobody.
    private const int MAX_COPIES = 1000;

    private static bool _holds(string file, byte[] bytes)
    {
        try
        {
            if (new FileInfo(file).Length != bytes.Length) return false;
            return File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes a file that must not exist yet; false when another writer took the name first.</summary>
    private static bool _writeNew(string target, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(target)!;
        string temp = Path.Combine(folder, "." + Path.GetFileName(target) + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "." + Interlocked.Increment(ref counter_).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            try
            {
                // Without overwriting: a copy that appeared meanwhile stays as it is.
                File.Move(temp, target, overwrite: false);
                return true;
            }
            catch (IOException) when (File.Exists(target))
            {
                return false;
            }
        }
        finally
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>Writes <paramref name="text"/> in UTF-8 without a byte-order mark as the whole content of <paramref name="path"/>.</summary>
    public static void WriteAllText(string path, string text)
    {
        WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));
    }
}
