using System;
using velmo.quarn;

namespace form;

/// <summary>
/// The quit question the back key asks where there is nowhere to go back to, in the game's own yes/no
/// dialog: the same words, colours and button order as the title's and the menu's end question, "はい" on
/// the right. A question already open is not asked again.
/// </summary>
public static class QuitQuestion
{
    private static readonly ContextLocal<SubFormDialogSub> open_ = new ContextLocal<SubFormDialogSub>();

    /// <summary>The words of the question, as every end question of the game asks it.</summary>
    public const string TEXT = "ゲームを終了します";

    /// <summary>A new end question: "いいえ" on the left, "はい" on the right.</summary>
    public static SubFormDialogSub Make() => new SubFormDialogSub(TEXT, "いいえ", "はい");

    /// <summary>Opens the question over the current form; <paramref name="answer"/> is told whether the player chose to quit.</summary>
    public static void Ask(Action<bool> answer)
    {
        if (open_.Value != null)
        {
            return;
        }
        SubFormDialogSub dialog = Make();
        dialog.Answered = result =>
        {
            open_.Value = null;
            answer(result == SubFormDialogSub.RESULT_ID.YES);
        };
        open_.Value = dialog;
        if (!state.AppData.Push(dialog))
        {
            open_.Value = null;
        }
    }
}
