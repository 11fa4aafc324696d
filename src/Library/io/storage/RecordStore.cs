using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.io;

/// <summary>
/// The game's save data as numbered records in numbered stores (0 to 9). A record is stored with the
/// checksum of its payload in front and the whole XOR-coded, so a damaged or foreign record is refused.
/// Records are files of the record folder or, in preference mode, entries of the bridge's preferences.
/// Store 1 can instead be bound to read-only resource files among the assets.
/// </summary>
public class RecordStore : IDisposable
{
    public const int CRC_SIZE = 8;
    public const int RSTORE_MAX = 5;
    public const int RINFO_SIZE = 25;
    public const int RSINFO_SIZE = 8;
    public const int ADDR_EXIST_FLAG = -4;
    public const int ADDR_NUM_RECORDS = -8;

    private const int CAPACITY = 0x100000;

    private static Storage? rootStorage_
    {
        get => rootStorageSlot_.Value;
        set => rootStorageSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Storage> rootStorageSlot_ = new ContextLocal<Storage>();

    private static string[]? resourceFiles_
    {
        get => resourceFilesSlot_.Value;
        set => resourceFilesSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string[]> resourceFilesSlot_ = new ContextLocal<string[]>();

    private static volatile bool usePreference_;
    internal static RecordStoreListener? listener_;
    private static readonly object resourceLock_ = new object();

    private readonly int rsId_;
    private readonly Storage storage_;
    private readonly byte[]? encryptionKey_;

    private RecordStore(int rsId, string? assemblyName, byte[]? key)
    {
        _checkStoreId(rsId);
        rsId_ = rsId;
        encryptionKey_ = key;
        if (!string.IsNullOrEmpty(assemblyName))
        {
            storage_ = Storage.Open(Storage.MEDIA_RECORDSTORE, true, assemblyName)!;
        }
        else
        {
            storage_ = rootStorage_ ?? _setup();
        }
    }

    // ---- static ----

    public static bool Setup()
    {
        _setup();
        return true;
    }

    public static bool CreateRecordStore()
    {
        return Setup();
    }

    private static Storage _setup()
    {
        Storage storage = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!;
        rootStorage_ = storage;
        // Writes killed half-way leave their temporary files beside the records; the records
        // themselves are whole, so what a gone writer left is only clutter.
        string? folder = Storage.GetFolder(Storage.MEDIA_RECORDSTORE);
        if (folder != null)
        {
            Pugilora.Engine.AtomicFile.RemoveAbandonedTemporaries(folder, ABANDONED_AFTER);
        }
        return storage;
    }

    // A temporary file this old belongs to no write still at work, whoever made it.
    private static readonly TimeSpan ABANDONED_AFTER = TimeSpan.FromMinutes(10);

    /// <summary>Preference mode is used only by phone builds outside the editor.</summary>
    public static void SetPreferenceMode(bool use)
    {
        usePreference_ = use && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.QUARN_EDITOR;
    }

    internal static bool UsePreference => usePreference_;

    /// <summary>Back to the state of a fresh process: no root storage, nothing bound, files mode.</summary>
    internal static void _reset()
    {
        rootStorage_ = null;
        usePreference_ = false;
        listener_ = null;
        lock (resourceLock_)
        {
            resourceFiles_ = null;
        }
    }

    public static RecordStore OpenRecordStore(int rsId)
    {
        return new RecordStore(rsId, null, null);
    }

    public static RecordStore OpenRecordStore(int rsId, string? assemblyName, byte[]? key)
    {
        return new RecordStore(rsId, assemblyName, key);
    }

    public static void WriteRecord(int rsId, int rcId, byte[] data)
    {
        using RecordStore store = OpenRecordStore(rsId);
        store.WriteRecord(rcId, data);
    }

    public static byte[]? ReadRecord(int rsId, int rcId)
    {
        using RecordStore store = OpenRecordStore(rsId);
        return store.ReadRecord(rcId);
    }

    /// <summary>The store digit and the record id padded to three digits ("0005", "2017", "01234").</summary>
    public static string GetFileName(int rsId, int rcId)
    {
        if (rcId < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(rcId), "record id " + rcId);
        }
        if (rsId == 1)
        {
            lock (resourceLock_)
            {
                if (resourceFiles_ != null)
                {
                    string? bound = rcId < resourceFiles_.Length ? resourceFiles_[rcId] : null;
                    if (bound == null)
                    {
                        throw new ArgumentOutOfRangeException(nameof(rcId), "no resource bound at " + rcId);
                    }
                    return bound.EndsWith(".dat", StringComparison.Ordinal) ? bound : bound + ".dat";
                }
            }
        }
        _checkStoreId(rsId);
        return rsId.ToString(CultureInfo.InvariantCulture) + rcId.ToString(CultureInfo.InvariantCulture).PadLeft(3, '0');
    }

    public static void SetResourceFiles(string[]? names)
    {
        lock (resourceLock_)
        {
            resourceFiles_ = names == null ? null : (string[])names.Clone();
        }
    }

    public static int CreateResource(string name)
    {
        lock (resourceLock_)
        {
            int index = resourceFiles_?.Length ?? 0;
            RegistResource(index, name);
            return index;
        }
    }

    public static void RegistResource(int index, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        lock (resourceLock_)
        {
            string[] files = resourceFiles_ ?? Array.Empty<string>();
            if (files.Length < index + 1)
            {
                Array.Resize(ref files, index + 1);
            }
            files[index] = name;
            resourceFiles_ = files;
        }
    }

    public static string? GetResourceFile(int index)
    {
        lock (resourceLock_)
        {
            return resourceFiles_ != null && index >= 0 && index < resourceFiles_.Length ? resourceFiles_[index] : null;
        }
    }

    public static void SetListener(RecordStoreListener? listener)
    {
        listener_ = listener;
    }

    public static int GetRecordInfoSize()
    {
        return 33;
    }

    /// <summary>Moves the record files into the bridge's preferences (preference mode only), as stored.</summary>
    public static void FileToPreferences()
    {
        if (!usePreference_)
        {
            return;
        }
        Storage root = rootStorage_ ?? _setup();
        var pairs = new List<(string name, byte[]? bytes)>();
        foreach (string name in root.GetFiles() ?? Array.Empty<string>())
        {
            if (_parseRecordName(name, out _, out _))
            {
                pairs.Add((name, root.Read(name)));
            }
        }
        foreach ((string name, byte[]? bytes) in pairs)
        {
            try
            {
                _parseRecordName(name, out int store, out int record);
                string target = GetFileName(store, record);
                if (PreferenceRecords.Get(target) == null && bytes != null && bytes.Length > 0)
                {
                    PreferenceRecords.Put(target, bytes);
                }
                root.Delete(name);
            }
            catch (Exception e)
            {
                Log.Info(e);
            }
        }
    }

    /// <summary>Moves the records kept as preferences into record files (outside preference mode), as stored.</summary>
    public static void PreferencesToFile()
    {
        if (usePreference_)
        {
            return;
        }
        Storage root = rootStorage_ ?? _setup();
        var pairs = new List<(string key, byte[]? bytes)>();
        foreach (string key in _preferenceNames())
        {
            if (_parseRecordName(key, out _, out _))
            {
                pairs.Add((key, PreferenceRecords.Get(key)));
            }
        }
        foreach ((string key, byte[]? bytes) in pairs)
        {
            try
            {
                _parseRecordName(key, out int store, out int record);
                string target = GetFileName(store, record);
                if (!root.Exists(target) && bytes != null)
                {
                    root.Write(target, bytes);
                }
                PreferenceRecords.Remove(key);
            }
            catch (Exception e)
            {
                Log.Info(e);
            }
        }
    }

    // ---- per store ----

    /// <summary>One more than the highest record id present; 0 for an empty store.</summary>
    public int GetNumRecords()
    {
        if (_boundToResources())
        {
            return 0;
        }
        int result = 0;
        foreach (string name in _names())
        {
            // Only names that are exactly a record name of this store count; other files are not records,
            // and the highest id has no next one to count to.
            if (!_parseRecordName(name, out int store, out int id) || store != rsId_ || id == int.MaxValue || name != GetFileName(store, id))
            {
                continue;
            }
            if (id >= result)
            {
                result = id + 1;
            }
        }
        return result;
    }

    public bool ExistRecord(int rcId)
    {
        if (_boundToResources())
        {
            return true;
        }
        string name = GetFileName(rsId_, rcId);
        return usePreference_ ? PreferenceRecords.Get(name) != null : storage_.Exists(name);
    }

    /// <summary>Creates an empty record under the next id and gives that id.</summary>
    public int AddRecord(int size)
    {
        if (_boundToResources())
        {
            return -1;
        }
        int id = GetNumRecords();
        string name = GetFileName(rsId_, id);
        if (usePreference_)
        {
            PreferenceRecords.Put(name, Array.Empty<byte>());
        }
        else
        {
            storage_.Write(name, Array.Empty<byte>());
        }
        return id;
    }

    public int AddRecord(byte[] data)
    {
        int id = AddRecord(0);
        if (id >= 0)
        {
            WriteRecord(id, data);
        }
        return id;
    }

    /// <summary>Writes the payload of the first slot and clears that slot.</summary>
    public void WriteRecord(int rcId, byte[]?[] holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        byte[] data = holder[0] ?? throw new ArgumentNullException(nameof(holder), "no payload in the first slot");
        holder[0] = null;
        WriteRecord(rcId, data);
    }

    public void WriteRecord(int rcId, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (_boundToResources())
        {
            return;
        }
        string name = GetFileName(rsId_, rcId);
        byte[] stored = new byte[data.Length + CRC_SIZE];
        BinaryPrimitives.WriteInt64BigEndian(stored, CRC64.GetValue(data));
        Array.Copy(data, 0, stored, CRC_SIZE, data.Length);
        _code(stored);
        if (usePreference_)
        {
            PreferenceRecords.Put(name, stored);
        }
        else
        {
            storage_.Write(name, stored);
        }
    }

    /// <summary>The checked payload; a missing record reads as an empty payload.</summary>
    public byte[]? ReadRecord(int rcId)
    {
        if (_boundToResources())
        {
            return Storage.Read(Storage.MEDIA_RESOURCE, false, GetFileName(1, rcId));
        }
        string name = GetFileName(rsId_, rcId);
        byte[]? raw = usePreference_ ? PreferenceRecords.Get(name) : storage_.Read(name);
        if (raw == null || raw.Length == 0)
        {
            return Array.Empty<byte>();
        }
        if (raw.Length < CRC_SIZE)
        {
            throw new IllegalFileException();
        }
        _code(raw);
        long expected = BinaryPrimitives.ReadInt64BigEndian(raw);
        byte[] payload = new byte[raw.Length - CRC_SIZE];
        Array.Copy(raw, CRC_SIZE, payload, 0, payload.Length);
        if (CRC64.GetValue(payload) != expected)
        {
            throw new IllegalFileException();
        }
        return payload;
    }

    /// <summary>
    /// Keeps the stored bytes of a record that cannot be read beside it, as "0000.broken", then
    /// "0000.broken.1" … (never over an earlier copy; see <see cref="Pugilora.Engine.AtomicFile.KeepCopy"/>),
    /// and answers the copy's path. None when there is nothing to keep (no such record file, an empty one,
    /// the records kept as preferences or store 1 bound to the assets). Such names are no record names,
    /// so they count as no record and no removal touches them. Errors of the file system are thrown.
    /// </summary>
    public string? KeepBrokenCopy(int rcId)
    {
        if (_boundToResources() || usePreference_)
        {
            return null;
        }
        string? path = storage_.GetPath(GetFileName(rsId_, rcId));
        if (path == null || !System.IO.File.Exists(path) || new System.IO.FileInfo(path).Length == 0)
        {
            return null;
        }
        return Storage._guard(() => Pugilora.Engine.AtomicFile.KeepCopy(path));
    }

    /// <summary>The file of a record in the record folder; none in preference mode or for store 1 bound to the assets.</summary>
    public string? GetRecordPath(int rcId)
    {
        return _boundToResources() || usePreference_ ? null : storage_.GetPath(GetFileName(rsId_, rcId));
    }

    public void RemoveLastRecord()
    {
        if (_boundToResources())
        {
            return;
        }
        int last = GetNumRecords() - 1;
        if (last < 0)
        {
            return;
        }
        _remove(GetFileName(rsId_, last));
    }

    /// <summary>Removes every record of this store; other stores and other files are left alone.</summary>
    public void RemoveAllRecord()
    {
        if (_boundToResources())
        {
            return;
        }
        foreach (string name in _names())
        {
            if (_parseRecordName(name, out int store, out _) && store == rsId_)
            {
                _remove(name);
            }
        }
    }

    public int GetRecordSize(int rcId)
    {
        if (_boundToResources())
        {
            return 0;
        }
        string name = GetFileName(rsId_, rcId);
        if (usePreference_)
        {
            byte[]? bytes = PreferenceRecords.Get(name);
            return bytes == null ? -1 : bytes.Length;
        }
        return storage_.GetSize(name);
    }

    public int GetSizeAvailable()
    {
        return CAPACITY;
    }

    public int GetCapacity()
    {
        return CAPACITY;
    }

    public int GetSize()
    {
        return 0;
    }

    public void CloseRecordStore()
    {
    }

    public void Dispose()
    {
    }

    // ---- helpers ----

    private bool _boundToResources()
    {
        return rsId_ == 1 && resourceFiles_ != null;
    }

    private void _code(byte[] data)
    {
        if (encryptionKey_ != null)
        {
            Encrypter.Encode(data, encryptionKey_);
        }
        else
        {
            Encrypter.Encode(data);
        }
    }

    private void _remove(string name)
    {
        if (usePreference_)
        {
            PreferenceRecords.Remove(name);
        }
        else
        {
            storage_.Delete(name);
        }
    }

    /// <summary>The names of the medium: the files below the store's folder, or the preference keys.</summary>
    private IEnumerable<string> _names()
    {
        return usePreference_ ? _preferenceNames() : storage_.GetFiles() ?? Array.Empty<string>();
    }

    /// <summary>The bridge's keys without the root-folder prefix that its reads and writes add again.</summary>
    private static List<string> _preferenceNames()
    {
        string root = Config.ROOT_FOLDER ?? "";
        var names = new List<string>();
        foreach (string key in PreferenceRecords.GetKeys())
        {
            names.Add(root.Length > 0 && key.StartsWith(root, StringComparison.Ordinal) ? key.Substring(root.Length) : key);
        }
        return names;
    }

    /// <summary>True for a record name: a store digit and at least three digits of record id.</summary>
    private static bool _parseRecordName(string name, out int store, out int record)
    {
        store = -1;
        record = -1;
        if (name.Length < 4)
        {
            return false;
        }
        foreach (char c in name)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
        }
        store = name[0] - '0';
        return int.TryParse(name.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out record);
    }

    // The store's digit leads every record name; a second digit would make names of two stores collide.
    private static void _checkStoreId(int rsId)
    {
        if (rsId < 0 || rsId > 9)
        {
            throw new ArgumentOutOfRangeException(nameof(rsId), "store id " + rsId);
        }
    }
}
