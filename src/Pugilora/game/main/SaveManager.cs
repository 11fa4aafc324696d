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

    /// <summary>Where a play's calendar stood: its months since the start and the frames of the month, with the date as shown.</summary>
    public readonly record struct PlayMark(int TotalMonth, int Frame, int Year, int Month, int Week)
    {
        public static PlayMark Now()
        {
            ManagerTime time = ManagerTime.GetInstance();
            return new PlayMark(time.TotalMonth, time.FrameCount, time.Year + 1, ext.util.EnumData.MONTH_DISP_NUM[time.Month], time.Week + 1);
        }

        public bool SameAs(PlayMark other) => TotalMonth == other.TotalMonth && Week == other.Week && Frame == other.Frame;
    }

    // The running program's play as its saves know it: whether one was started or continued, and where
    // its calendar stood at the last save that was written (none before the first).
    private sealed class SavedPlay
    {
        public bool Playing;
        public PlayMark? Saved;
        public PlayMark? Packing;
    }

    private static readonly velmo.quarn.ContextLocal<SavedPlay> savedPlay_ = new velmo.quarn.ContextLocal<SavedPlay>(() => new SavedPlay());

    /// <summary>Whether a play was started or continued in this run; the quit question says what is unsaved only then.</summary>
    public static bool Playing => savedPlay_.Value!.Playing;

    /// <summary>Where the play stood at its last save written in this run or the save it was continued from; none before the first.</summary>
    public static PlayMark? LastSaved => savedPlay_.Value!.Saved;

    protected override void OnNewGame(object?[]? args)
    {
        base.OnNewGame(args);
        SavedPlay play = savedPlay_.Value!;
        play.Playing = true;
        play.Saved = null;
    }

    // Only a save that was written moves the mark: one that failed leaves what it would have kept unsaved.
    protected override void OnPostSaveGame()
    {
        base.OnPostSaveGame();
        SavedPlay play = savedPlay_.Value!;
        if (play.Packing is PlayMark packed) play.Saved = packed;
        play.Packing = null;
    }

    // Nothing reads the table packed beside a save; each save starts it empty. The play is packed as it
    // stands now, manual save or automatic, which is where the save will have kept it.
    protected override void OnPrePack()
    {
        savedPlay_.Value!.Packing = PlayMark.Now();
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
        SavedPlay play = savedPlay_.Value!;
        play.Playing = true;
        play.Saved = PlayMark.Now();
    }

    private static IGameForm _gameForm()
    {
        return AppData.GetInstance()?.frmGame_
            ?? throw new global::System.InvalidOperationException("there is no game form whose play could be saved or loaded");
    }
}
