using System;
using System.IO;

namespace velmo.quarn.io;

/// <summary>
/// Where storage finds the writable data folder and the read-only assets folder: the library context's,
/// which the application root fills at start-up from the engine's paths; tests point them at folders
/// of their own.
/// </summary>
public static class StorageRoots
{
    /// <summary>The writable data folder; while it is not set, opening the files or record folder fails.</summary>
    public static string? DataFolder
    {
        get => LibraryContext.Current.DataFolder;
        set => LibraryContext.Current.DataFolder = value;
    }

    /// <summary>The read-only assets folder; beside the executable unless set.</summary>
    public static string AssetFolder
    {
        get => LibraryContext.Current.AssetsFolder;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            LibraryContext.Current.AssetsFolder = value;
            // The list of asset names and the device answers were read from the old folder.
            AssetReader._reset();
        }
    }

    /// <summary>The data folder in effect now.</summary>
    internal static string GetDataFolder()
    {
        string? folder = LibraryContext.Current.DataFolder;
        if (string.IsNullOrEmpty(folder))
        {
            throw new IOException("data folder not set");
        }
        return folder;
    }
}
