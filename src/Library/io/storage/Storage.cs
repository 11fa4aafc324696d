/*
 * Gives named byte files one interface over four media, chosen by the media number fixed at
 * construction. The static Read, Write, Exists and Delete go through _oneShot, which opens a
 * Storage, runs the instance method of the same name and closes it. An instance method converts
 * the name, then switches on media_: on disk _path joins folder_ and name and _guard translates
 * refused access, while asset names go to AssetReader. Heap files live in two lists held per
 * running program, not per object, so they outlast Close and are touched under heapLock_.
 */
using System;
using System.Collections.Generic;
using System.IO;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.io;

/// <summary>
/// Turns a file name into bytes on a medium: the files folder, the record folder, the read-only assets
/// or an in-memory heap. Open a medium and use it by name, or use the one-shot static forms.
/// </summary>
public class Storage
{
    /// <summary>
    /// No switch in this class has a case for 0: Open returns null for it, and an object built with
    /// it answers null, false or -1 and ignores writes.
    /// </summary>
    public const int MEDIA_MEMORY = 0;
    public const int MEDIA_DATAFOLDER = 1;
    public const int MEDIA_HEAP = 2;
    public const int MEDIA_RESOURCE = 3;
    public const int MEDIA_RECORDSTORE = 4;

    /// <summary>
    /// The access and share values are separate single bits (1, 2, 4, 8, 16), so they can be
    /// combined in one int; Setup stores what it is given without checking it.
    /// </summary>
    public const int ACCESS_UIM = 1;
    public const int ACCESS_PLATFORM = 2;
    public const int ACCESS_SERIES = 4;
    public const int SHARE_APPLICATION = 8;
    public const int SHARE_CONTENTS_PROVIDER = 16;

    public const int FILENAME_MAX = 8;
    public const int FILEEXT_MAX = 3;

    internal static int access_
    {
        get => accessSlot_.Value;
        set => accessSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> accessSlot_ = new ContextValue<int>();

    internal static int share_
    {
        get => shareSlot_.Value;
        set => shareSlot_.Value = value;
    }
    private static readonly ContextValue<int> shareSlot_ = new ContextValue<int>();

    internal static string? root_
    {
        get => rootSlot_.Value;
        set => rootSlot_.Value = value;
    }
    private static readonly ContextLocal<string> rootSlot_ = new ContextLocal<string>();

    /// <summary>
    /// Entry i here names the bytes at index i of heapData_, so both lists must grow and shrink
    /// together.
    /// </summary>
    private static List<string> heapName_ => heapNameSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<string>> heapNameSlot_ = new ContextLocal<List<string>>(() => new List<string>());

    private static List<byte[]> heapData_ => heapDataSlot_.Value!;
    private static readonly ContextLocal<List<byte[]>> heapDataSlot_ = new ContextLocal<List<byte[]>>(() => new List<byte[]>());

    /// <summary>
    /// One static lock serves the lists of every program. A search and the change that uses its
    /// index must stay inside one hold, or another thread could shift the index in between.
    /// </summary>
    private static readonly object heapLock_ = new object();

    private string? folder_;
    private readonly int media_;
    internal readonly bool security_;

    public Storage(string? folder, int media, bool security) : this(folder, media, security, null)
    {
    }

    /// <summary>
    /// Builds folder_ as folder, one slash, then the root step: "/d/files" with assemblyName "game"
    /// gives "/d/files/game". A null or empty assemblyName falls back to Config.ROOT_FOLDER, and a
    /// null folder leaves the root alone, which is enough for the heap and the assets because they
    /// do not look at folder_.
    /// </summary>
    public Storage(string? folder, int media, bool security, string? assemblyName)
    {
        string root = string.IsNullOrEmpty(assemblyName) ? Config.ROOT_FOLDER ?? "" : assemblyName + "/";
        // Slashes go before the check below, so "a/b" becomes the single step "ab", and "../"
        // becomes ".." and is refused.
        root = root.Replace("/", "", StringComparison.Ordinal);
        // The root part becomes one folder step; it must not climb out of the medium's folder.
        if (root == "." || root == ".." || root.IndexOf('\\') >= 0 || root.IndexOf(':') >= 0)
        {
            throw new ArgumentException("root folder leads outside its medium: \"" + root + "\"");
        }
        string text = folder ?? "";
        if (folder != null && !folder.EndsWith('/'))
        {
            text += "/";
        }
        folder_ = text + root;
        media_ = media;
        security_ = security;
    }

    /// <summary>
    /// Overload resolution prefers the string form, so only a first argument whose static type is
    /// not string lands here. folder_ stays null, and a disk name that needs the medium's folder
    /// then fails as if the storage were closed.
    /// </summary>
    public Storage(object? ignored, int media, bool security)
    {
        media_ = media;
        security_ = security;
    }

    // ---- static forms ----

    public static void Setup(int access, int share, string? root)
    {
        access_ = access;
        share_ = share;
        // A null or empty root is stored as "/", and "abc" as "abc/", so root_ ends in a slash
        // after this call.
        string r = root ?? "";
        if (!r.EndsWith('/'))
        {
            r += "/";
        }
        root_ = r;
    }

    /// <summary>The folder of the files folder (1) or the record folder (4); none for any other medium.</summary>
    public static string? GetFolder(int media)
    {
        if (media != MEDIA_DATAFOLDER && media != MEDIA_RECORDSTORE)
        {
            return null;
        }
        // Throws IOException while no data folder is set. With "/d" the two results are "/d/files"
        // and "/d/rs".
        string path = StorageRoots.GetDataFolder();
        if (!path.EndsWith('/'))
        {
            path += "/";
        }
        return path + (media == MEDIA_DATAFOLDER ? "files" : "rs");
    }

    /// <summary>
    /// The per-user folder rule of a phone's data path (".../data/data/P/files"): the owner keeps
    /// data/data/P, another user data/user/serial/P. The desktop's data folder is used as it is.
    /// </summary>
    internal static string _phoneDataPath(string dataPath, bool multiUser, bool owner, long serial)
    {
        // The last match is taken because "data/" occurs twice: in "/data/data/P/files" start is 6
        // and end is 12, so the package is the 12 - 6 - 5 = 1 character at index 11, "P". The
        // result has no leading slash: "data/data/P", or "data/user/10/P" for a second user with
        // serial 10.
        int start = dataPath.LastIndexOf("data/", StringComparison.Ordinal);
        int end = dataPath.LastIndexOf("/files", StringComparison.Ordinal);
        if (start < 0 || end < start + 5)
        {
            throw new ArgumentException("not a phone data path: " + dataPath);
        }
        string package = dataPath.Substring(start + 5, end - start - 5);
        if (multiUser && !owner)
        {
            return "data/user/" + serial.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + package;
        }
        return "data/data/" + package;
    }

    /// <summary>
    /// Returns null for an unknown medium but throws IOException for a disabled heap or an unset
    /// data folder, so callers have both outcomes to handle. No folder is created here; that waits
    /// for the first Write.
    /// </summary>
    public static Storage? Open(int media, bool security, string? assemblyName)
    {
        string? folder;
        switch (media)
        {
            case MEDIA_HEAP:
                if (!Config.USE_HEAP_STORAGE)
                {
                    throw new IOException("media not found");
                }
                folder = null;
                break;
            case MEDIA_RESOURCE:
                folder = null;
                break;
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                folder = GetFolder(media);
                break;
            default:
                return null;
        }
        return new Storage(folder, media, security, assemblyName);
    }

    public static byte[]? Read(int media, bool security, string name)
    {
        return _oneShot(media, security, name, (s, n) => s.Read(n));
    }

    public static void Write(int media, bool security, string name, byte[]? data)
    {
        _oneShot<object?>(media, security, name, (s, n) =>
        {
            s.Write(n, data);
            return null;
        });
    }

    public static bool Exists(int media, string name)
    {
        return _oneShot(media, false, name, (s, n) => s.Exists(n));
    }

    public static void Delete(int media, string name)
    {
        _oneShot<object?>(media, false, name, (s, n) =>
        {
            s.Delete(n);
            return null;
        });
    }

    /// <summary>
    /// Runs one operation on a storage that lives only for this call. An unknown medium skips the
    /// operation and gives the default of T: null for Read, false for Exists.
    /// </summary>
    private static T? _oneShot<T>(int media, bool security, string name, Func<Storage, string, T> operation)
    {
        ArgumentNullException.ThrowIfNull(name);
        // The instance method converts the name again, so ConvertExtension has to leave an already
        // converted name unchanged for both steps to mean the same file.
        string converted = Config.ConvertExtension(name);
        Storage? storage = Open(media, security, null);
        if (storage == null)
        {
            return default;
        }
        try
        {
            return operation(storage, converted);
        }
        finally
        {
            // Runs when the operation throws as well, so the storage is closed on both ways out.
            storage.Close();
        }
    }

    // ---- per object ----

    public byte[]? Read(string name)
    {
        string n = _convert(name);
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return null;
                }
                lock (heapLock_)
                {
                    int i = _SearchHeapFile(n);
                    // Hands out the stored array itself, not a copy, so a caller that changes it
                    // changes the heap file too.
                    return i < 0 ? null : heapData_[i];
                }
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                return _guard(() =>
                {
                    string path = _path(n);
                    // Exists also answers true for a folder name such as "a/", so File.Exists is
                    // still needed below; a folder reads as null, just like a missing file.
                    if (!_isCompletePath(n) && !Exists(n))
                    {
                        return null;
                    }
                    return File.Exists(path) ? File.ReadAllBytes(path) : null;
                });
            case MEDIA_RESOURCE:
                return AssetReader.GetData(n);
            default:
                return null;
        }
    }

    public void Write(string name, byte[]? data)
    {
        string n = _convert(name);
        // Null data writes an empty file; it does not delete the file.
        byte[] bytes = data ?? Array.Empty<byte>();
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return;
                }
                lock (heapLock_)
                {
                    int i = _SearchHeapFile(n);
                    if (i >= 0)
                    {
                        // The heap keeps the caller's array without copying it, and an existing
                        // name keeps its place in the list.
                        heapData_[i] = bytes;
                    }
                    else
                    {
                        heapName_.Add(n);
                        heapData_.Add(bytes);
                    }
                }
                return;
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                _guard<object?>(() =>
                {
                    string path = _path(n);
                    string folder = _folderOf(path);
                    // Missing parent folders are created first. The part before the last slash is
                    // empty when the path has no folder to create, and Directory.CreateDirectory
                    // would throw on an empty string.
                    if (folder.Length > 0 && !Directory.Exists(folder))
                    {
                        Directory.CreateDirectory(folder);
                    }
                    // A name that ends in a slash, such as "saves/", only creates the folder, and
                    // its data is dropped.
                    if (_lastPart(path).Length > 0)
                    {
                        Pugilora.Engine.AtomicFile.WriteAllBytes(path, bytes);
                    }
                    return null;
                });
                return;
            default:
                return;
        }
    }

    public bool Exists(string name)
    {
        string n = _convert(name);
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return false;
                }
                lock (heapLock_)
                {
                    return _SearchHeapFile(n) >= 0;
                }
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                return _guard(() =>
                {
                    string path = _path(n);
                    string folder = _folderOf(path);
                    // The folder is tested first because it settles the folder case: for "saves/"
                    // the folder part ends in "saves" and the last part is empty, so reaching the
                    // return below already means the folder is there.
                    if (folder.Length > 0 && !Directory.Exists(folder))
                    {
                        return false;
                    }
                    string last = _lastPart(path);
                    return last.Length == 0 || File.Exists(path);
                });
            case MEDIA_RESOURCE:
                return AssetReader.Exist(n);
            default:
                return false;
        }
    }

    public void Delete(string name)
    {
        string n = _convert(name);
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return;
                }
                lock (heapLock_)
                {
                    int i = _SearchHeapFile(n);
                    if (i >= 0)
                    {
                        // Both removals use the index found under this same lock hold, which keeps
                        // names and bytes paired.
                        heapName_.RemoveAt(i);
                        heapData_.RemoveAt(i);
                    }
                }
                return;
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                _guard<object?>(() =>
                {
                    string path = _path(n);
                    bool folderName = _lastPart(path).Length == 0;
                    // A complete path is tested directly on disk, while a name inside the medium
                    // goes through Exists. In either case a missing target is passed over
                    // silently, and a folder is removed with everything in it.
                    if (_isCompletePath(n))
                    {
                        if (folderName)
                        {
                            if (Directory.Exists(path))
                            {
                                Directory.Delete(path, true);
                            }
                        }
                        else if (File.Exists(path))
                        {
                            File.Delete(path);
                        }
                    }
                    else if (Exists(n))
                    {
                        if (folderName)
                        {
                            // The empty name is the medium's folder itself; only a named subfolder is removed.
                            if (n.Length > 0 && Directory.Exists(path))
                            {
                                Directory.Delete(path, true);
                            }
                        }
                        else
                        {
                            File.Delete(path);
                        }
                    }
                    return null;
                });
                return;
            default:
                return;
        }
    }

    /// <summary>
    /// Returns the length in bytes, or -1 when there is no such file; 0 therefore means a file that
    /// exists and is empty.
    /// </summary>
    public int GetSize(string name)
    {
        string n = _convert(name);
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return -1;
                }
                lock (heapLock_)
                {
                    int i = _SearchHeapFile(n);
                    return i < 0 ? -1 : heapData_[i].Length;
                }
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                return _guard(() =>
                {
                    string path = _path(n);
                    // A length above int.MaxValue is reported as int.MaxValue, since a plain cast
                    // could turn it negative and look like a missing file. A folder gives -1.
                    return File.Exists(path) ? (int)Math.Min(int.MaxValue, new FileInfo(path).Length) : -1;
                });
            case MEDIA_RESOURCE:
                // The size of an asset is found by fetching its bytes, so this costs as much as
                // reading it.
                byte[]? data = AssetReader.GetData(n);
                return data == null ? -1 : data.Length;
            default:
                return -1;
        }
    }

    /// <summary>
    /// The full path a name has on disk: the file of the data folder or record folder, or the asset
    /// file read for it; none for the heap, or an asset that does not exist.
    /// </summary>
    public string? GetPath(string name)
    {
        string n = _convert(name);
        switch (media_)
        {
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                // The path is computed without looking at the disk, so the file need not exist. A
                // closed storage or a name that leads outside still throws, through _path.
                return System.IO.Path.GetFullPath(_path(n));
            case MEDIA_RESOURCE:
                return AssetReader.Locate(n);
            default:
                return null;
        }
    }

    /// <summary>Every file below the medium's folder as a name relative to it (with "/" between folders).</summary>
    public string[]? GetFiles()
    {
        switch (media_)
        {
            case MEDIA_HEAP:
                if (!_heapAllowed())
                {
                    return Array.Empty<string>();
                }
                lock (heapLock_)
                {
                    // A copy, so the caller can walk it after the lock is released. Names come in
                    // the order they were first written, not sorted as on disk.
                    return heapName_.ToArray();
                }
            case MEDIA_DATAFOLDER:
            case MEDIA_RECORDSTORE:
                return _guard(() =>
                {
                    string folder = _openFolder();
                    if (!Directory.Exists(folder))
                    {
                        return Array.Empty<string>();
                    }
                    var names = new List<string>();
                    foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                    {
                        // Temporary files belong to writes by AtomicFile and are not stored names,
                        // so they stay out of the list.
                        if (Pugilora.Engine.AtomicFile.IsTemporary(file))
                        {
                            continue;
                        }
                        // With the folder "/d/files/game", the file "/d/files/game/a/b.dat" is
                        // listed as "a/b.dat", a form that Read accepts again.
                        names.Add(Path.GetRelativePath(folder, file).Replace('\\', '/').TrimStart('/', '\\'));
                    }
                    // The file system promises no order, so an ordinal sort makes the result
                    // repeatable; it puts "B" before "a".
                    names.Sort(StringComparer.Ordinal);
                    return names.ToArray();
                });
            default:
                return null;
        }
    }

    public void Close()
    {
        // Later disk calls that need the folder throw ObjectDisposedException. Heap and asset
        // calls keep working, since they do not use it, and closing twice does no harm.
        folder_ = null;
    }

    /// <summary>The medium's folder path; none after <see cref="Close"/>.</summary>
    internal string? Folder => folder_;

    /// <summary>
    /// Finds the index of an exact, case-sensitive name, or -1. The caller must hold heapLock_ and
    /// keep holding it while it uses the index.
    /// </summary>
    private int _SearchHeapFile(string name)
    {
        if (!_heapAllowed())
        {
            return -1;
        }
        return heapName_.IndexOf(name);
    }

    /// <summary>
    /// Checked on each call, not just in Open, because an object can be constructed directly while
    /// the heap is switched off.
    /// </summary>
    private bool _heapAllowed()
    {
        return Config.USE_HEAP_STORAGE && media_ == MEDIA_HEAP;
    }

    private static string _convert(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Config.ConvertExtension(name);
    }

    private static bool _isCompletePath(string name)
    {
        // A colon anywhere marks a name as complete, as in "C:/a.dat"; such a name is used as it
        // stands, without the medium's folder.
        return name.IndexOf(':') >= 0;
    }

    private string _openFolder()
    {
        return folder_ ?? throw new ObjectDisposedException(nameof(Storage), "storage closed");
    }

    private string _path(string name)
    {
        if (_isCompletePath(name))
        {
            return name;
        }
        SafePath.Check(name);
        // folder_ ends in a slash when the root step is empty, so the trim keeps the join to one
        // slash: "/d/files/" and "a.dat" give "/d/files/a.dat".
        return _openFolder().TrimEnd('/') + "/" + name;
    }

    private static string _folderOf(string path)
    {
        // Only "/" separates here. "/d/files/a.dat" splits into "/d/files" and, in _lastPart,
        // "a.dat"; a path without a slash has an empty folder part.
        int slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path.Substring(0, slash);
    }

    /// <summary>
    /// Empty when the path ends in a slash, which is how the callers recognise a folder name.
    /// </summary>
    private static string _lastPart(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path.Substring(slash + 1);
    }

    /// <summary>
    /// Only UnauthorizedAccessException is translated, with the cause kept as inner exception; an
    /// IOException or an ArgumentException from _path reaches the caller unchanged.
    /// </summary>
    internal static T _guard<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new NotPermitException(NotPermitException.PermissionType.Storage, e.Message, e);
        }
    }
}
