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

    /// <summary>As <see cref="Load(ResourceManager, string, bool)"/>, then <paramref name="check"/>; a pack that fails either is disposed.</summary>
    public static void Load(ResourceManager set, string folder, bool folderMode, Action<ResourceManager> check)
    {
        try
        {
            Load(set, folder, folderMode);
            check(set);
        }
        catch
        {
            set.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Fails unless the pack's list of <paramref name="kind"/> has an entry at every number a catalogue
    /// names: code reaches those by number without asking, so a pack cut short must stop at its load
    /// rather than at the first name that reads past its end.
    /// </summary>
    public static void Require(ResourceManager pack, string folder, int kind, (int Number, string Name)[] names)
    {
        ArgumentNullException.ThrowIfNull(pack);
        // A pack with no list at all is one the program runs without (no file, no folder), not one cut
        // short; a pack file is there, so every list it was made with must be too.
        if (_holdsNothing(pack) && !pack.IsReadFromArchive()) return;
        string[] list = pack.GetList(kind);
        // A list file read, even an empty one, has a line; none is a file that is not there.
        if (list.Length == 0 && names.Length > 0)
        {
            throw new IllegalFileException("the pack \"" + folder + "\" has no list file " + pack.GetListFile(kind));
        }
        int length = kind switch
        {
            ResourceManager.RES_IMAGE => pack.img.Length,
            ResourceManager.RES_SEB => pack.seb.Length,
            _ => pack.sound.Length,
        };
        foreach ((int number, string name) in names)
        {
            if (number < length && number < list.Length && list[number].Length > 0) continue;
            throw new IllegalFileException("the pack \"" + folder + "\" has no " + pack.GetListFile(kind) + " entry for " + name + " (" + number + ")");
        }
    }

    /// <summary>A new reader over the pack file, or over the folder in folder mode.</summary>
    public static JarInflater Open(string folder, bool folderMode) => folderMode ? new JarInflater(folder) : new JarInflater(_read(folder));

    /// <summary>The failure of a catalogue whose pack slot is empty: the pack was never loaded, or disposed.</summary>
    public static NullReferenceException NotLoaded(string folder) => new NullReferenceException("the pack \"" + folder + "\" is not loaded");

    private static bool _holdsNothing(ResourceManager pack)
    {
        for (int kind = 0; kind < ResourceManager.LIST_FILE.Length; kind++)
        {
            if (pack.GetList(kind).Length > 0) return false;
        }
        return true;
    }

    // A missing pack file is said as such, naming the file, rather than as a null archive.
    private static byte[] _read(string folder)
    {
        string file = folder + ".dat";
        return Storage.Read(Storage.MEDIA_RESOURCE, false, file) ?? throw new FileNotFoundException("no pack file " + file + " among the assets", file);
    }
}
