using java.io;
using velmo.framework.savedata;

namespace state;

/// <summary>
/// The game's save manager: the framework keeps the records and their files, and the body of a play,
/// the one byte block of a slot record, is written and read back by the game form's symmetric routine.
/// </summary>
public class SaveManager : VfSaveManager<SystemData, SaveData>
{
    /// <summary>The save manager in force, as the game's class; none before the framework made one.</summary>
    public static new SaveManager? GetInstance() => VfSaveManager.GetInstance() as SaveManager;

    // Nothing reads the table packed beside a save; each save starts it empty.
    protected override void OnPrePack()
    {
        AppData? data = AppData.GetInstance();
        if (data != null)
        {
            data.strTable_ = new java.util.Vector();
        }
    }

    /// <summary>
    /// The slots' summaries are put right from the slots' own records: a save stopped after its slot's
    /// record was written and before the system record was leaves the system's summary naming the save
    /// before. A record that cannot be read keeps the summary the system has.
    /// </summary>
    protected override void OnLoadSystem()
    {
        using var store = velmo.quarn.io.RecordStore.OpenRecordStore(RECORD_STORE);
        for (var slot = (ext.util.EnumData.SAVE_SLOT_ID)0; slot < ext.util.EnumData.SAVE_SLOT_ID.MAX_ID; slot++)
        {
            int id = (int)slot + 1;
            if (!SystemData.Slot(slot).IsUsed || !store.ExistRecord(id))
            {
                continue;
            }
            try
            {
                var record = new SaveData();
                record.LoadSlots(store.ReadRecord(id) ?? global::System.Array.Empty<byte>());
                if (SystemData.Slot(slot).TakeFrom(record))
                {
                    velmo.quarn.util.Log.Println("save: the summary of " + slot + " is taken from its record, which a later save wrote");
                }
            }
            catch (global::System.Exception e) when (e is not global::System.OutOfMemoryException)
            {
                velmo.quarn.util.Log.Println("save: the record of " + slot + " cannot be read for its summary: " + e.Message);
            }
        }
    }

    /// <summary>The body of the play, whichever block is asked for: the slot record has that one.</summary>
    protected override byte[]? OnPack(int id)
    {
        IGameForm form = _gameForm();
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        try
        {
            form.SaveOrLoad(stream);
            return stream.ToByteArray();
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>
    /// Reads the body back into the running game. A failure reaches the framework as it is, which then
    /// drops the half-read play and leaves the slot's file untouched.
    /// </summary>
    protected override void OnLoadGame()
    {
        IGameForm form = _gameForm();
        byte[]?[] bins = Save?.bins ?? throw new global::System.IO.InvalidDataException("the slot record has no byte blocks");
        if (SaveData.SAVEB_GAME >= bins.Length)
        {
            throw new global::System.IO.InvalidDataException("the slot record has no block " + SaveData.SAVEB_GAME + " for the play");
        }
        ByteArrayInputStream stream = new ByteArrayInputStream(bins[SaveData.SAVEB_GAME] ?? global::System.Array.Empty<byte>());
        try
        {
            form.SaveOrLoad(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    private static IGameForm _gameForm()
    {
        return AppData.GetInstance()?.frmGame_
            ?? throw new global::System.InvalidOperationException("there is no game form whose play could be saved or loaded");
    }
}
