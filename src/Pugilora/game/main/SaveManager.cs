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
