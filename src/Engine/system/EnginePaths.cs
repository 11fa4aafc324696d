using System;
using System.IO;

namespace Pugilora.Engine;

/// <summary>
/// The two folders the game works with: the writable data folder (saves, preferences, log) and the
/// read-only assets folder beside the executable. Relative names handed in are checked so that they
/// cannot leave their folder.
/// </summary>
public sealed class EnginePaths
{
    private readonly string dataFolder_;
    private volatile bool dataFolderMade_;

    /// <summary>
    /// Chooses the folders: the data folder is <paramref name="dataFolder"/> when given, else
    /// $XDG_DATA_HOME/pugilora, else $HOME/.local/share/pugilora; the assets folder is
    /// <paramref name="assetsFolder"/> when given, else "assets" beside the executable. Throws
    /// <see cref="DataFolderException"/> when no folder is given and the environment names none.
    /// </summary>
    public EnginePaths(string? dataFolder = null, string? assetsFolder = null)
    {
        dataFolder_ = ResolveDataFolder(dataFolder, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetEnvironmentVariable("HOME"));
        AssetsFolder = Path.GetFullPath(assetsFolder ?? Path.Combine(AppContext.BaseDirectory, "assets"));
    }

    /// <summary>
    /// The data folder; created, and checked to be writable, when it is first asked for. Throws
    /// <see cref="DataFolderException"/> when it cannot be used.
    /// </summary>
    public string DataFolder
    {
        get
        {
            if (!dataFolderMade_)
            {
                PrepareFolder(dataFolder_);
                dataFolderMade_ = true;
            }
            return dataFolder_;
        }
    }

    /// <summary>The data folder's path, without creating it.</summary>
    public string DataFolderPath => dataFolder_;

    /// <summary>The read-only assets folder.</summary>
    public string AssetsFolder { get; }

    /// <summary>The full path of a file of the data folder (the folder is created); the name must stay inside it.</summary>
    public string GetDataPath(string relativePath) => _inside(DataFolder, relativePath);

    /// <summary>The full path of an asset; the name must stay inside the assets folder.</summary>
    public string GetAssetPath(string relativePath) => _inside(AssetsFolder, relativePath);

    /// <summary>The whole content of an asset file.</summary>
    public byte[] ReadAsset(string relativePath) => File.ReadAllBytes(GetAssetPath(relativePath));

    /// <summary>
    /// The data folder rule, always an absolute path: an explicit folder wins (a relative one is taken
    /// from the current folder); else an absolute $XDG_DATA_HOME (a relative one is ignored, as the XDG
    /// rules ask) + "/pugilora"; else an absolute home + "/.local/share/pugilora". Without any of them
    /// there is no folder to use: a relative home would put the saves wherever the game happened to be
    /// started, so it throws <see cref="DataFolderException"/> instead.
    /// </summary>
    public static string ResolveDataFolder(string? explicitFolder, string? xdgDataHome, string? home)
    {
        if (!string.IsNullOrEmpty(explicitFolder)) return Path.GetFullPath(explicitFolder);
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.GetFullPath(Path.Combine(xdgDataHome, "pugilora"));
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home)) return Path.GetFullPath(Path.Combine(home, ".local", "share", "pugilora"));
        throw DataFolderException.NotFound((string.IsNullOrEmpty(home) ? "HOME is not set" : "HOME is not an absolute path (\"" + home + "\")")
            + (string.IsNullOrEmpty(xdgDataHome) ? "" : ", and XDG_DATA_HOME is not an absolute path (\"" + xdgDataHome + "\")"));
    }

    /// <summary>
    /// Makes the folder where it is missing and checks that a file can be written in it; otherwise
    /// throws <see cref="DataFolderException"/> saying which folder and why.
    /// </summary>
    public static void PrepareFolder(string folder)
    {
        if (File.Exists(folder)) throw new DataFolderException(folder, "it is a file");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string? existing = _nearestExisting(folder);
            if (existing is not null && File.Exists(existing)) throw new DataFolderException(folder, existing + " is a file", e);
            throw new DataFolderException(folder, "it cannot be made" + (existing is null ? "" : " in " + existing) + " (" + e.Message + ")", e);
        }
        try
        {
            // The check leaves nothing behind: the file goes when it is closed.
            using var probe = new FileStream(Path.Combine(folder, ".write-check-" + Environment.ProcessId), FileMode.Create,
                FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, "it cannot be written (" + e.Message + ")", e);
        }
    }

    /// <summary>The nearest ancestor of the folder that exists (a folder or a file in the way), or null.</summary>
    private static string? _nearestExisting(string folder)
    {
        for (string? p = Path.GetDirectoryName(Path.GetFullPath(folder)); p is not null; p = Path.GetDirectoryName(p))
        {
            if (File.Exists(p) || Directory.Exists(p)) return p;
        }
        return null;
    }

    private static string _inside(string folder, string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (relativePath.Length == 0 || Path.IsPathRooted(relativePath) || relativePath.Contains('\0'))
            throw new ArgumentException("not a relative file name: \"" + relativePath + "\"", nameof(relativePath));
        string full = Path.GetFullPath(Path.Combine(folder, relativePath));
        string root = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new ArgumentException("file name leaves its folder: \"" + relativePath + "\"", nameof(relativePath));
        return full;
    }
}
