using System;
using System.Collections.Generic;
using state;
using velmo.framework.service;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.util;

namespace form.engine;

/// <summary>
/// The game's support engine, made by the framework's registry in place of its own: it names the sender
/// by the friend name or the players' names of the save slots, and ends the game after saves were
/// received so that the next start reads them. (The desktop has no support service; see
/// <see cref="VfSpFormEngine"/>.)
/// </summary>
public class SpFormEngine : VfSpFormEngine
{
    // Per running program: the application data of each hands over its own.
    private static readonly ContextLocal<form.SaveSlotRecords> slots_ = new ContextLocal<form.SaveSlotRecords>();

    /// <summary>The save slots whose players name the sender, as the application data hands them over; none names no one.</summary>
    public static form.SaveSlotRecords? Slots
    {
        get => slots_.Value;
        set => slots_.Value = value;
    }

    public override string GetInfomation()
    {
        return "";
    }

    /// <summary>
    /// The friend name once the service client has started and holds one; otherwise the players' names
    /// of the two save slots, each once, joined by ",". A slot that cannot be read is passed over. Only
    /// the slots of a record are read, so a play in progress keeps its own time and scripts; the support
    /// engine asks from its worker.
    /// </summary>
    public override string GetName()
    {
        if (VelmoBase.Exists() && VelmoBase.GetInstance().IsInit() && FriendData.GetInstance() is FriendData friend)
        {
            string name = friend.GetFriendName();
            if (!string.IsNullOrEmpty(name))
            {
                return name;
            }
        }
        if (Slots is not form.SaveSlotRecords slots)
        {
            return "";
        }
        var names = new List<string>(slots.Records.Count);
        using (RecordStore store = RecordStore.OpenRecordStore(slots.Store))
        {
            foreach (int record in slots.Records)
            {
                if (!store.ExistRecord(record))
                {
                    continue;
                }
                try
                {
                    var save = new SaveData();
                    save.LoadSlots(store.ReadRecord(record) ?? Array.Empty<byte>());
                    string? name = save.strs?[SaveData.SAVES_NAME];
                    if (!string.IsNullOrEmpty(name) && !names.Contains(name))
                    {
                        names.Add(name);
                    }
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    Log.Info("SpFormEngine: the name of save record " + record + " cannot be read", e);
                }
            }
        }
        return string.Join(",", names);
    }

    /// <summary>Ends the game: the saves just received are read at the next start.</summary>
    public override void OnReceived()
    {
        IApplication.GetCurrentApp()?.Terminate();
    }
}
