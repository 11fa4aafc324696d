using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using java.native;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.io;

/// <summary>
/// Reads the program's read-only built-in files from the assets folder, under "Data/" and the root
/// folder. A plain name finds its best variant among the density and language folders; top-level
/// ".dat" and ".bytes" files are XOR-decoded with the current key while asset security is on.
/// </summary>
public static class AssetReader
{
    public const int DPI_LDPI = 0;
    public const int DPI_MDPI = 1;
    public const int DPI_HDPI = 2;
    public const int DPI_XHDPI = 3;

    public static readonly string[] DPI_FOLDERS = { "drawable-ldpi", "drawable-mdpi", "drawable-hdpi", "drawable-xhdpi" };

    private static string? country_
    {
        get => countrySlot_.Value;
        set => countrySlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string> countrySlot_ = new ContextLocal<string>();

    internal static string? language_
    {
        get => languageSlot_.Value;
        set => languageSlot_.Value = value;
    }
    private static readonly ContextLocal<string> languageSlot_ = new ContextLocal<string>();

    private static int dpi_
    {
        get => dpiSlot_.Value;
        set => dpiSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> dpiSlot_ = new ContextValue<int>();

    private static bool encrypt_
    {
        get => encryptSlot_.Value;
        set => encryptSlot_.Value = value;
    }
    private static readonly ContextValue<bool> encryptSlot_ = new ContextValue<bool>();

    internal static long[]? crcTable_;
    private static HashSet<string>? filelist_
    {
        get => filelistSlot_.Value;
        set => filelistSlot_.Value = value;
    }
    private static readonly ContextLocal<HashSet<string>> filelistSlot_ = new ContextLocal<HashSet<string>>();

    /// <summary>The bytes of the best variant, decoded when security applies; none when no variant exists.</summary>
    public static byte[]? GetData(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _setUp();
        string[] candidates = GetAccessFilesList(name);
        byte[]? data = _onMainThread(() =>
        {
            foreach (string candidate in candidates)
            {
                byte[]? bytes = _getData(candidate);
                if (bytes != null)
                {
                    return bytes;
                }
            }
            return null;
        });
        if (data == null)
        {
            return null;
        }
        if (Config.DEBUG && name == "save.bytes")
        {
            return data;
        }
        if (name.IndexOf('/') >= 0 || !(name.EndsWith(".dat", StringComparison.Ordinal) || name.EndsWith(".bytes", StringComparison.Ordinal)))
        {
            return data;
        }
        if (encrypt_)
        {
            Encrypter.Decode(data);
        }
        return data;
    }

    /// <summary>A memory stream over <see cref="GetData"/>; none when the file does not exist.</summary>
    public static InputStream? GetInputStream(string name)
    {
        if (!Exist(name))
        {
            return null;
        }
        byte[]? data = GetData(name);
        return data == null ? null : new ByteArrayInputStream(data);
    }

    /// <summary>Whether the file exists, answered from the list file "filelist" when there is one.</summary>
    public static bool Exist(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        HashSet<string> list = _fileList();
        string n = Config.ConvertExtension(name).Trim();
        _setUp();
        if (list.Count == 0)
        {
            return _onMainThread(() => _getData(n)) != null;
        }
        if (list.Contains(n))
        {
            return true;
        }
        string? shortened = _withoutExtension(n);
        return shortened != null && list.Contains(shortened);
    }

    /// <summary>The first variant of the name found under the folder, never decoded.</summary>
    public static byte[]? GetCustomResource(string folder, string name)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(name);
        _setUp();
        string[] candidates = GetAccessFilesList(name);
        return _onMainThread(() =>
        {
            foreach (string candidate in candidates)
            {
                byte[]? bytes = _getData((folder + "/" + candidate).Replace('\\', '/'));
                if (bytes != null)
                {
                    return bytes;
                }
            }
            return null;
        });
    }

    /// <summary>
    /// The paths to try for a name, best first: the device's density and the denser ones, then the
    /// sparser ones, then the plain path; within each, the language-specific variants before the common one.
    /// </summary>
    public static string[] GetAccessFilesList(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _setUp();
        string converted = Config.ConvertExtension(name);
        int slash = converted.LastIndexOf('/');
        string prefix = slash < 0 ? "" : converted.Substring(0, slash + 1);
        string file = converted.Substring(slash + 1);

        var languages = new List<string>();
        ITextServices text = ITextServices.Current;
        string[]? packs = text.GetLanguagePackFolders();
        if (packs != null && text.UseResourceLanguage)
        {
            foreach (string pack in packs)
            {
                languages.Add(pack + "/");
            }
        }
        languages.Add(text.GetFolder() + "/");
        languages.Add("");

        int dpi = dpi_;
        var result = new List<string>((DPI_FOLDERS.Length + 1) * languages.Count);
        for (int i = dpi; i < DPI_FOLDERS.Length; i++)
        {
            foreach (string l in languages)
            {
                result.Add(prefix + DPI_FOLDERS[i] + "/" + l + file);
            }
        }
        for (int i = dpi - 1; i >= 0; i--)
        {
            foreach (string l in languages)
            {
                result.Add(prefix + DPI_FOLDERS[i] + "/" + l + file);
            }
        }
        foreach (string l in languages)
        {
            result.Add(prefix + l + file);
        }
        return result.ToArray();
    }

    public static void SetSecurity(long[]? table, bool encrypt)
    {
        crcTable_ = table;
        encrypt_ = encrypt;
    }

    /// <summary>The density class of the device (an index into <see cref="DPI_FOLDERS"/>).</summary>
    internal static int Dpi => dpi_;

    /// <summary>Forgets the device answers and the list file, so that the next use reads them again.</summary>
    internal static void _reset()
    {
        country_ = null;
        language_ = null;
        dpi_ = 0;
        filelist_ = null;
    }

    /// <summary>The density class of a display density factor; -1 where the class stays as it was.</summary>
    internal static int _dpiClass(float density)
    {
        int d = (int)(density * 160f + 0.5f);
        if (d <= 139)
        {
            return DPI_LDPI;
        }
        if (d <= 179)
        {
            return DPI_MDPI;
        }
        if (d <= 189)
        {
            return -1;
        }
        if (d <= 249)
        {
            return DPI_HDPI;
        }
        return DPI_XHDPI;
    }

    private static void _setUp()
    {
        if (country_ != null)
        {
            return;
        }
        int dpi = _dpiClass(DisplayMetrics.Density);
        if (dpi >= 0)
        {
            dpi_ = dpi;
        }
        string[] locale = JavaPlugin.GetDefaultLocale();
        language_ = locale.Length > 0 ? locale[0].ToLowerInvariant() : "";
        country_ = locale.Length > 1 ? locale[1].ToLowerInvariant() : "";
    }

    private static HashSet<string> _fileList()
    {
        HashSet<string>? list = filelist_;
        if (list != null)
        {
            return list;
        }
        list = new HashSet<string>(StringComparer.Ordinal);
        HashSet<string> fill = list;
        try
        {
            _onMainThread<object?>(() =>
            {
                byte[]? bytes = _loadResource("Data/" + (Config.ROOT_FOLDER ?? "") + "filelist");
                if (bytes != null)
                {
                    foreach (string raw in java.lang.JString.New(bytes).Split('\n'))
                    {
                        string line = raw.Trim();
                        if (line.Length == 0)
                        {
                            continue;
                        }
                        fill.Add(_withoutExtension(line) ?? line);
                    }
                }
                return null;
            });
        }
        catch (Exception e)
        {
            // A broken list file leaves the names read so far; existence then falls back to loading.
            Log.Info("AssetReader.filelist", e);
        }
        filelist_ = list;
        return list;
    }

    /// <summary>
    /// The full path of the file <see cref="GetData"/> reads for the name (its best variant), or none
    /// when there is no such file: what a report of a damaged asset names.
    /// </summary>
    public static string? Locate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _setUp();
        foreach (string candidate in GetAccessFilesList(name))
        {
            string? path = _locate(candidate);
            if (path != null)
            {
                return path;
            }
        }
        return null;
    }

    /// <summary>
    /// The full path of the file read for the name (see <see cref="Locate"/>), else the path where it
    /// belongs: what a report of a file that the program cannot do without names, there or not.
    /// </summary>
    public static string PathOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Locate(name) ?? Path.GetFullPath(Path.Combine(StorageRoots.AssetFolder, "Data/" + (Config.ROOT_FOLDER ?? "") + name));
    }

    /// <summary>The bytes of one exact asset path (with the extension, else without it), or none.</summary>
    private static byte[]? _getData(string path)
    {
        string? file = _locate(path);
        if (file == null)
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
        {
            // The file is there and cannot be read: to the caller it is missing, and the reason is said once.
            DamagedFiles.Report(file, "it cannot be read (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>The file of one exact asset path (with the extension, else without it), or none.</summary>
    private static string? _locate(string path)
    {
        string p = Config.ConvertExtension(path).Trim();
        string baseFolder = "Data/" + (Config.ROOT_FOLDER ?? "");
        string? file = _resolve(baseFolder + p);
        if (file == null)
        {
            string? shortened = _withoutExtension(p);
            if (shortened != null)
            {
                file = _resolve(baseFolder + shortened);
            }
        }
        return file;
    }

    /// <summary>
    /// The file of one built-in resource by path: the file of that name, else the one file whose name
    /// is the path's last part followed by an extension. A path that cannot name a file counts as not found.
    /// </summary>
    private static string? _resolve(string path)
    {
        try
        {
            if (!SafePath.IsInside(path) || path.IndexOfAny(new[] { '*', '?' }) >= 0)
            {
                Log.Print("AssetReader: refused [" + path + "]");
                return null;
            }
            string full = Path.GetFullPath(Path.Combine(StorageRoots.AssetFolder, path));
            if (File.Exists(full))
            {
                return full;
            }
            string? folder = Path.GetDirectoryName(full);
            string file = Path.GetFileName(full);
            if (file.Length == 0 || folder == null || !Directory.Exists(folder))
            {
                return null;
            }
            string? best = null;
            foreach (string candidate in Directory.EnumerateFiles(folder, file + ".*"))
            {
                string candidateName = Path.GetFileName(candidate);
                if (_withoutExtension(candidateName) == file && (best == null || string.CompareOrdinal(candidate, best) < 0))
                {
                    best = candidate;
                }
            }
            return best;
        }
        catch (Exception e) when (e is IOException || e is UnauthorizedAccessException || e is ArgumentException || e is NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>The bytes of the file of one built-in resource path (see <see cref="_resolve"/>), or none.</summary>
    private static byte[]? _loadResource(string path)
    {
        string? file = _resolve(path);
        if (file == null)
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The name without its extension (from the last "." of its last part); none without one.</summary>
    private static string? _withoutExtension(string name)
    {
        int dot = name.LastIndexOf('.');
        if (dot < 0 || dot < name.LastIndexOf('/'))
        {
            return null;
        }
        return name.Substring(0, dot);
    }

    private static T? _onMainThread<T>(Func<T?> work)
    {
        return LibraryContext.Current.OnMainThread(work);
    }
}
