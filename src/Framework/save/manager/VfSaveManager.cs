using System;
using java.io;
using velmo.common.cfg;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.secure;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>
/// Keeps the system record and the game slots in record store 0: record 0 ("0000") is the system
/// record, record slot + 1 the game of slot slot. It makes, loads and writes the records, asks the
/// data tables and the parts kept in the system blobs for their share of a play, and leaves the play
/// itself to the application's hooks. A manual save writes at once on the main thread; an automatic
/// save packs between two frame updates and writes on a worker. Every write replaces its file whole,
/// so a save that fails leaves the file of the slot as it was.
/// </summary>
public abstract partial class VfSaveManager : SaveRecorderBase
{
    public const int RECORD_STORE = 0;
    public const int SYSTEM_RECORD = 0;

    private readonly SaveLock lock_ = new SaveLock();
    private readonly AutoSaveWorker worker_;
    private readonly Action<bool> performReserved_;
    private readonly Action<bool> saveStep_;

    protected VfSaveManager()
    {
        Slot = -1;
        worker_ = new AutoSaveWorker(new AutoJob(this));
        performReserved_ = auto => _saveGame(auto, false);
        saveStep_ = auto =>
        {
            if (!auto)
            {
                CancelAutoSave();
            }
            _startSaveGame(auto, Config.DEBUG && !Config.PTW);
        };
    }

    /// <summary>One slot the player sees, and whether this record keeps its automatic saves.</summary>
    public sealed class SaveSlotInfo
    {
        public SaveSlotInfo(int index, bool auto)
        {
            Index = index;
            Auto = auto;
        }

        public int Index { get; }

        public bool Auto { get; }
    }

    /// <summary>A play has been made or loaded completely.</summary>
    public bool IsInitialized { get; internal set; }

    /// <summary>The slot of the play in use; -1 when none.</summary>
    public int Slot { get; protected set; }

    internal abstract VfSystemData? system { get; set; }

    internal abstract VfSaveData? save { get; set; }

    /// <summary>The save manager in force; a recorder of another kind is an error.</summary>
    public static new VfSaveManager? GetInstance()
    {
        return (VfSaveManager?)SaveRecorderBase.GetInstance();
    }

    // ---- system record ----

    internal abstract void NewSystem();

    internal abstract void LoadSystem();

    /// <summary>Whether the system record exists; game records alone do not count.</summary>
    public bool ExistsSystem()
    {
        using RecordStore store = RecordStore.OpenRecordStore(RECORD_STORE);
        return store.ExistRecord(SYSTEM_RECORD);
    }

    /// <summary>
    /// The start-up's system record: the stored one, else a new one. A stored one that cannot be read is
    /// kept aside as a numbered ".broken" copy, said in one line, and replaced by a new one at the next
    /// system save; the game records stay as they are. True when the stored record was loaded.
    /// </summary>
    public bool StartSystem()
    {
        if (ExistsSystem())
        {
            try
            {
                LoadSystem();
                return true;
            }
            catch (Exception e)
            {
                KeepBrokenRecord(SYSTEM_RECORD, "the system record", e, "a new one takes its place");
            }
        }
        NewSystem();
        return false;
    }

    /// <summary>
    /// Keeps bytes of a part of the system record that cannot be read beside the record, as
    /// "0000" + <paramref name="suffix"/> + ".broken", then ".broken.1" … (never over an earlier copy; the
    /// same bytes are kept once), and answers the copy's path. Errors of the file system are thrown.
    /// </summary>
    public static string KeepBrokenBlob(byte[] data, string suffix)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path;
        using (RecordStore store = RecordStore.OpenRecordStore(RECORD_STORE))
        {
            path = store.GetRecordPath(SYSTEM_RECORD) ?? throw new System.IO.IOException("the records are not kept as files");
        }
        for (int n = 0; n < 1000; n++)
        {
            string target = path + suffix + ".broken" + (n == 0 ? "" : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (System.IO.File.Exists(target))
            {
                if (((ReadOnlySpan<byte>)System.IO.File.ReadAllBytes(target)).SequenceEqual(data))
                {
                    return target;
                }
                continue;
            }
            Pugilora.Engine.AtomicFile.WriteAllBytes(target, data);
            return target;
        }
        throw new System.IO.IOException("too many copies of " + path + suffix + ".broken are kept");
    }

    /// <summary>
    /// A stored record that could not be read: its bytes are copied aside before anything can write over
    /// them (see <see cref="RecordStore.KeepBrokenCopy"/>), and one line without a stack trace says which
    /// record, why and where the copy is. The reader's failure is a fact about the file, not a fault of
    /// the program, so its stack would only bury the line. Nothing is said where there is no record at all.
    /// </summary>
    internal static void KeepBrokenRecord(int rcId, string what, Exception failure, string consequence)
    {
        try
        {
            _keepBrokenRecord(rcId, what, failure, consequence);
        }
        catch (Exception e)
        {
            // The caller's own failure is what matters; this one only must not hide it.
            IApplication.LogAlways(what + " cannot be read (" + _why(failure) + "), and keeping it aside failed", e);
        }
    }

    private static void _keepBrokenRecord(int rcId, string what, Exception failure, string consequence)
    {
        string name = RecordStore.GetFileName(RECORD_STORE, rcId);
        string kept;
        using (RecordStore store = RecordStore.OpenRecordStore(RECORD_STORE))
        {
            name = store.GetRecordPath(rcId) ?? name;
            try
            {
                string? copy = store.KeepBrokenCopy(rcId);
                if (copy == null)
                {
                    int size = store.GetRecordSize(rcId);
                    if (size < 0)
                    {
                        // No record at all: a play that was never saved, which is the caller's to say.
                        return;
                    }
                    kept = size == 0 ? "it is empty, so there is nothing to keep" : "it could not be copied aside";
                }
                else
                {
                    kept = "its bytes are kept as " + copy;
                }
            }
            catch (Exception e) when (e is System.IO.IOException || e is UnauthorizedAccessException || e is NotPermitException)
            {
                kept = "it could not be copied aside (" + e.Message + ")";
            }
        }
        IApplication.LogAlways(what + " " + name + " cannot be read (" + _why(failure) + "); " + kept + "; " + consequence, null);
    }

    private static readonly string UNSAID = new IllegalFileException().Message;

    private static string _why(Exception failure)
    {
        // The record store refuses a record that fails its checksum without a message of its own.
        if (failure is IllegalFileException && failure.Message == UNSAID)
        {
            return "it fails its check: damaged, cut short or coded with another key";
        }
        return DamagedFiles.Problem(failure);
    }

    /// <summary>Writes the system record, on the main thread (a caller elsewhere waits).</summary>
    public void SaveSystem()
    {
        LibraryContext.Current.OnMainThread(() =>
        {
            lock (lock_.Monitor)
            {
                OnSaveSystem();
                VfSystemData record = system ?? throw _fail("there is no system record to save");
                RecordStore.WriteRecord(RECORD_STORE, SYSTEM_RECORD, record.Save());
            }
        });
    }

    // ---- plays ----

    /// <summary>Always false: which slots hold a play is the application's to know.</summary>
    public bool ExistsGame(int slot)
    {
        return false;
    }

    public abstract void NewGame(int slot, object?[]? args);

    public abstract void LoadGame(int slot);

    /// <summary>A manual save of the play; with <paramref name="waitForUpdated"/> it runs at the end of this frame's update.</summary>
    public void SaveGame(bool waitForUpdated)
    {
        _saveGame(false, waitForUpdated);
    }

    public void AutoSave()
    {
        _saveGame(true, false);
    }

    /// <summary>The records behind the slots the player sees; none gives one record per slot.</summary>
    public virtual SaveSlotInfo[]? GetSaveSlotInfo()
    {
        return null;
    }

    public bool IsAutoSaving() => worker_.IsAutoSaving();

    /// <summary>Stops a running automatic save and waits for its worker to end.</summary>
    public void CancelAutoSave() => worker_.CancelAutoSave();

    /// <summary>The failure of the latest automatic save that failed; none once one succeeds.</summary>
    public Exception? LastAutoSaveError => worker_.LastError;

    /// <summary>True while some thread holds the save lock.</summary>
    internal bool LockHeld => lock_.IsHeld;

    /// <summary>True while an automatic save's worker exists.</summary>
    internal bool AutoSaveRunning => worker_.IsRunning;

    internal void InitGame()
    {
        DataManager.NewGame();
        OnInitGame();
    }

    /// <summary>Writes the game record, with the given bytes as its slots, as the record of <see cref="Slot"/>.</summary>
    internal void WriteSaveGame(byte[] property)
    {
        RecordStore.WriteRecord(RECORD_STORE, Slot + 1, _recordBytes(property));
    }

    // ---- the save lock ----

    public override void Lock() => lock_.Lock();

    public void Unlock() => Unlock(false);

    public override void Unlock(bool forced) => lock_.Unlock(forced, performReserved_);

    // ---- application hooks ----

    protected virtual void OnNewSystem()
    {
    }

    protected virtual void OnLoadSystem()
    {
    }

    protected virtual void OnSaveSystem()
    {
    }

    protected virtual void OnInitGame()
    {
    }

    protected virtual void OnNewGame(object?[]? args)
    {
    }

    protected virtual void OnLoadGame()
    {
    }

    protected virtual void OnPreSaveGame()
    {
    }

    protected virtual void OnPostSaveGame()
    {
    }

    protected virtual void OnPrePack()
    {
    }

    /// <summary>The byte block of a slot no data table claims; the application gives one for each such slot.</summary>
    protected virtual byte[]? OnPack(int id)
    {
        return null;
    }

    protected virtual void OnPostPack(byte[]?[] bins)
    {
    }

    // ---- saving ----

    private void _saveGame(bool auto, bool waitForUpdated)
    {
        lock_.RunSave(auto, waitForUpdated, saveStep_);
    }

    private void _startSaveGame(bool auto, bool log)
    {
        foreach (IDataTable table in DataManager.Tables)
        {
            if (table.HasSaveFields && table.BinId == -1)
            {
                throw _fail(table.RecordType.Name + " に SerializeField が登録されていますが、保存先の binId が未設定です。");
            }
        }
        VfSaveData record = save ?? throw _fail("there is no play to save");
        if (!auto || IApplication.GetCurrentApp()?.IsTermination() == true)
        {
            _saveNow(record, GetSaveSlot(auto));
            return;
        }
        worker_.Request(log);
    }

    /// <summary>Packs into the record's own blocks and writes; the blocks get their old contents back whatever happens.</summary>
    private void _saveNow(VfSaveData record, int target)
    {
        CancelAutoSave();
        byte[]?[] bins = record.bins ?? Array.Empty<byte[]?>();
        byte[]?[] kept = (byte[]?[])bins.Clone();
        try
        {
            SaveParts.Service.OnSaveGameBegin();
            OnPreSaveGame();
            PrePack();
            for (int id = 0; id < bins.Length; id++)
            {
                bins[id] = Pack(id);
            }
            PostPack(record, bins);
            int slot = Slot;
            Slot = target;
            try
            {
                WriteSaveGame(record.property.ToByteArray());
                OnPostSaveGame();
            }
            finally
            {
                Slot = slot;
            }
            SaveParts.Service.OnSaveGameEnd();
            SaveSystem();
        }
        finally
        {
            Array.Copy(kept, bins, kept.Length);
        }
    }

    /// <summary>The record of the slot the player sees for this kind of save; the play's own slot without slot infos.</summary>
    internal int GetSaveSlot(bool auto)
    {
        SaveSlotInfo[]? infos = GetSaveSlotInfo();
        int slot = Slot;
        if (infos == null || slot < 0 || slot >= infos.Length)
        {
            return slot;
        }
        int index = infos[slot].Index;
        for (int i = 0; i < infos.Length; i++)
        {
            if (infos[i].Index == index && infos[i].Auto == auto)
            {
                return i;
            }
        }
        return slot;
    }

    private void PrePack()
    {
        SaveParts.TextTable.BeginPack();
        SaveParts.DataPack.BeginPack();
        OnPrePack();
    }

    /// <summary>The block of a slot: from the first data table that keeps its bin there, else from the application.</summary>
    private byte[] Pack(int id)
    {
        IDataTable? table = DataManager.TableOfBin(id);
        byte[]? block = table != null ? table.SerializeAll() : OnPack(id);
        return block ?? throw _fail("OnPack で null が返されました。ID : " + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The data pack goes first: it registers its type names among the user texts packed after it.</summary>
    private void PostPack(VfSaveData record, byte[]?[] bins)
    {
        record.sysBins[VfSaveData.SYSBIN_DATAPACK] = SaveParts.DataPack.EndPack();
        record.sysBins[VfSaveData.SYSBIN_TEXTTABLE] = SaveParts.TextTable.EndPack();
        record.sysBins[VfSaveData.SYSBIN_VELMO_SERVICE] = SaveParts.Service.EndPack();
        OnPostPack(bins);
    }

    private byte[] _recordBytes(byte[] property)
    {
        VfSaveData record = save ?? throw _fail("there is no play to save");
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        try
        {
            record.Serialize(stream, property);
            return stream.ToByteArray();
        }
        finally
        {
            stream.Close();
        }
    }

    private static VelmoException _fail(string message) => new VelmoException(message, message, null);
}
