using System;
using System.Collections.Generic;
using java.util;
using velmo.framework.data;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>The save manager over the application's own system and game record classes.</summary>
public abstract class VfSaveManager<SystemData, SaveData> : VfSaveManager
    where SystemData : VfSystemData, new()
    where SaveData : VfSaveData, new()
{
    protected VfSaveManager()
    {
    }

    public SystemData? System { get; internal set; }

    public SaveData? Save { get; internal set; }

    internal override VfSystemData? system
    {
        get => System;
        set => System = (SystemData?)value;
    }

    internal override VfSaveData? save
    {
        get => Save;
        set => Save = (SaveData?)value;
    }

    internal override void NewSystem()
    {
        try
        {
            System = new SystemData();
            VfSystemData.Current = System;
            OnNewSystem();
        }
        catch
        {
            _dropSystem();
            throw;
        }
    }

    internal override void LoadSystem()
    {
        try
        {
            SystemData record = new SystemData();
            System = record;
            record.Load(RecordStore.ReadRecord(RECORD_STORE, SYSTEM_RECORD) ?? Array.Empty<byte>());
            VfSystemData.Current = record;
            OnLoadSystem();
        }
        catch
        {
            _dropSystem();
            throw;
        }
    }

    /// <summary>Starts a play in the slot; the slot's record is not written, only the system record with the slot.</summary>
    public override void NewGame(int slot, object?[]? args)
    {
        CancelAutoSave();
        try
        {
            Slot = slot;
            IsInitialized = false;
            Save = new SaveData();
            VfSaveData.Current = Save;
            InitGame();
            // Scripts the last play left waiting belong to it; the game's own hook may queue new ones after.
            VelmoEngine.GetInstance().NewGame();
            SaveParts.Service.NewGame();
            OnNewGame(args);
            _finishPlay(slot);
        }
        catch
        {
            _dropPlay();
            throw;
        }
    }

    /// <summary>
    /// Continues the play of the slot. A load that fails leaves no play, every part it had already
    /// restored is put back to the state of no play, and the data tables are put back exactly as they
    /// were before the load, so nothing of a half-read record stays behind.
    /// </summary>
    public override void LoadGame(int slot)
    {
        CancelAutoSave();
        var restored = new List<IPlayPart>();
        Action? restoreTables = null;
        SaveData? record = null;
        JTimeZone zone = TimeUtil.TimeZone;
        long offset = TimeUtil.TimeOffset;
        try
        {
            IsInitialized = false;
            Slot = slot;
            record = new SaveData();
            record.Load(RecordStore.ReadRecord(RECORD_STORE, slot + 1) ?? Array.Empty<byte>());
            Save = record;
            VfSaveData.Current = record;
            StreamUtil.ClearFinalDeserialize();
            _restore(restored, SaveParts.TextTable, record.sysBins[VfSaveData.SYSBIN_TEXTTABLE]);
            _restore(restored, SaveParts.DataPack, record.sysBins[VfSaveData.SYSBIN_DATAPACK]);
            _restore(restored, SaveParts.Service, record.sysBins[VfSaveData.SYSBIN_VELMO_SERVICE]);
            // A new game's reset does not reach fields filled from a table's text, which a bin may have
            // overwritten: only what the tables held before puts them back.
            restoreTables = DataManager.Snapshot();
            InitGame();
            byte[]?[] bins = record.bins ?? Array.Empty<byte[]?>();
            foreach (IDataTable table in DataManager.Tables)
            {
                if (table.BinId == -1)
                {
                    continue;
                }
                if (table.BinId < 0 || table.BinId >= bins.Length)
                {
                    throw new VelmoException(table.RecordType.Name + " : the record has no block " + table.BinId, null, null);
                }
                table.DeserializeAll(bins[table.BinId]);
            }
            OnLoadGame();
            SaveParts.DataPack.EndLoad();
            StreamUtil.ExecuteFinalDeserialize();
            _finishPlay(slot);
        }
        catch (Exception e)
        {
            _dropPlay();
            TimeUtil.TimeZone = zone;
            TimeUtil.TimeOffset = offset;
            _reset(restored, restoreTables, record?.WaitingScriptsRead == true);
            // The slot's file stays as it is for the caller to decide on; a copy keeps its bytes should
            // the player start a new play over it.
            KeepBrokenRecord(slot + 1, "the game record of slot " + slot.ToString(global::System.Globalization.CultureInfo.InvariantCulture), e, "the play was not loaded");
            throw;
        }
    }

    private static void _restore(List<IPlayPart> restored, IPlayPart part, byte[]? blob)
    {
        restored.Add(part);
        part.BeginLoad(blob);
    }

    /// <summary>Every reset runs even when one before it fails; the load's own failure is what the caller hears.</summary>
    private static void _reset(List<IPlayPart> restored, Action? restoreTables, bool scriptsTouched)
    {
        StreamUtil.ClearFinalDeserialize();
        for (int i = restored.Count - 1; i >= 0; i--)
        {
            _try(restored[i].Reset);
        }
        if (restoreTables != null)
        {
            _try(restoreTables);
        }
        if (scriptsTouched)
        {
            _try(ScriptEngine.instance.NewGame);
        }
    }

    private static void _try(Action reset)
    {
        try
        {
            reset();
        }
        catch (Exception e)
        {
            IApplication.LogAlways("a part of the play could not be reset after a failed load", e);
        }
    }

    private void _finishPlay(int slot)
    {
        IsInitialized = true;
        VfSystemData record = system ?? throw new VelmoException("there is no system record", "there is no system record", null);
        record.LastSaveSlot = slot;
        SaveSystem();
    }

    private void _dropPlay()
    {
        IsInitialized = false;
        VfSaveData.Current = null;
        Save = null;
        Slot = -1;
    }

    private void _dropSystem()
    {
        VfSystemData.Current = null;
        System = null;
    }
}
