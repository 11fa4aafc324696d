using System;
using System.IO;

namespace velmo.quarn.native;

// Files of the device: on the desktop its own file system.
public static partial class VelmoPlugin
{
    /// <summary>True when a file (not a folder) is at the path.</summary>
    public static bool FileExists(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return _step(() => File.Exists(path));
    }

    /// <summary>All bytes of the file; none when there is no file at the path.</summary>
    public static byte[]? ReadFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return _step(() => FileExists(path) ? File.ReadAllBytes(path) : null);
    }

    /// <summary>Whether the folder of that name is in the data folder.</summary>
    public static bool ExistsSaveDirectory(string dirName)
    {
        ArgumentNullException.ThrowIfNull(dirName);
        string? data = LibraryContext.Current.DataFolder;
        return !string.IsNullOrEmpty(data) && Directory.Exists(data + "/" + dirName);
    }

    /// <summary>Makes <paramref name="dst"/> a copy of the folder <paramref name="src"/>, replacing all it held; a missing source does nothing.</summary>
    public static void CopyDirectory(string src, string dst)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dst);
        if (!Directory.Exists(src))
        {
            return;
        }
        if (Directory.Exists(dst))
        {
            Directory.Delete(dst, true);
        }
        Directory.CreateDirectory(dst);
        foreach (string file in Directory.GetFiles(src))
        {
            File.Copy(file, dst + "/" + Path.GetFileName(file));
        }
        foreach (string dir in Directory.GetDirectories(src))
        {
            CopyDirectory(dir, dst + "/" + Path.GetFileName(dir));
        }
    }
}
