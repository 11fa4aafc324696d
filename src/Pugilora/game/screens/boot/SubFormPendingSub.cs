using ext.util;

namespace form;

/// <summary>
/// Stands where a screen of the title that the game does not have yet will open: an OK notice naming
/// it. Read as a save-slot or a new-game screen it answers that the player went back, so the title
/// stays as it was.
/// </summary>
public class SubFormPendingSub : SubFormDialogOKSub, ISaveSlotScreen, INewGameScreen
{
    public SubFormPendingSub(string what)
        : base(LT("「<0>」は\n準備中です", what), "OK", "OK")
    {
        What = what;
    }

    /// <summary>The name of the screen this one stands for.</summary>
    public string What { get; }

    ISaveSlotScreen.RESULT_ID ISaveSlotScreen.ResultId => ISaveSlotScreen.RESULT_ID.BACK;

    EnumData.SAVE_SLOT_ID ISaveSlotScreen.SelectSaveSlot => state.AppData.currentSaveSlot_;

    bool ISaveSlotScreen.IsSelectBack => true;

    bool INewGameScreen.IsSelectBack => true;
}
