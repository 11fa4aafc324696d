using System;
using System.IO;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace R;

/// <summary>What every generated pack catalogue does the same way: reading its pack file and saying that its pack is not there.</summary>
internal static class Catalogue
{
    /// <summary>The pack format the game's packs are written in.</summary>
    public const int FORMAT = 3;

    /// <summary>Loads the pack file FOLDER.dat of the assets into <paramref name="set"/>, or the folder FOLDER in folder mode.</summary>
    public static void Load(ResourceManager set, string folder, bool folderMode)
    {
        if (folderMode)
        {
            set.Load(folder, FORMAT);
            return;
        }
        set.Load(_read(folder), FORMAT);
    }

    /// <summary>A new reader over the pack file, or over the folder in folder mode.</summary>
    public static JarInflater Open(string folder, bool folderMode) => folderMode ? new JarInflater(folder) : new JarInflater(_read(folder));

    /// <summary>The failure of a catalogue whose pack slot is empty: the pack was never loaded, or disposed.</summary>
    public static NullReferenceException NotLoaded(string folder) => new NullReferenceException("the pack \"" + folder + "\" is not loaded");

    // A missing pack file is said as such, naming the file, rather than as a null archive.
    private static byte[] _read(string folder)
    {
        string file = folder + ".dat";
        return Storage.Read(Storage.MEDIA_RESOURCE, false, file) ?? throw new FileNotFoundException("no pack file " + file + " among the assets", file);
    }
}
