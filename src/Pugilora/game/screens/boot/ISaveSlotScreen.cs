using ext.util;

namespace form;

/// <summary>
/// What the title reads back from its save-slot screen once that screen has left the form stack: what
/// the player chose, for which slot, and whether the screen was left by going back.
/// </summary>
public interface ISaveSlotScreen
{
    public enum RESULT_ID
    {
        NEW_GAME = 0,
        LOAD = 1,
        DELETE = 2,
        BACK = 3,
    }

    RESULT_ID ResultId { get; }

    /// <summary>The slot chosen; the first slot when the screen was left without a choice.</summary>
    EnumData.SAVE_SLOT_ID SelectSaveSlot { get; }

    bool IsSelectBack { get; }
}
