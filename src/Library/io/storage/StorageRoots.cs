using System;
using System.IO;
using velmo.quarn;

namespace velmo.quarn.io;

/// <summary>
/// Where storage finds the writable data folder and the read-only assets folder. The application root
/// sets both at start-up from the engine's paths; tests point them at folders of their own.
/// </summary>
public static class StorageRoots
{
    private static volatile string? dataFolder_;
    private static volatile string assetFolder_ = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// The writable data folder. While it is not set, the running application's data path is used;
    /// with neither, opening the files or record folder fails.
    /// </summary>
    public static string? DataFolder
    {
        get => dataFolder_;
        set => dataFolder_ = value;
    }

    /// <summary>The read-only assets folder; beside the executable unless set.</summary>
    public static string AssetFolder
    {
        get => assetFolder_;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            assetFolder_ = value;
            // The list of asset names and the device answers were read from the old folder.
            AssetReader._reset();
        }
    }

    /// <summary>The data folder in effect now.</summary>
    internal static string GetDataFolder()
    {
        string? folder = dataFolder_;
        if (string.IsNullOrEmpty(folder))
        {
            folder = IApplication.GetCurrentApp()?.GetDataPath();
        }
        if (string.IsNullOrEmpty(folder))
        {
            throw new IOException("data folder not set");
        }
        return folder;
    }
}
