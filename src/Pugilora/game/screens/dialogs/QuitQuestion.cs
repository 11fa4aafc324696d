using System;
using System.Globalization;
using velmo.quarn;

namespace form;

/// <summary>
/// The quit question the back key asks where there is nowhere to go back to, in the game's own yes/no
/// dialog: the same words, colours and button order as the title's and the menu's end question, "はい" on
/// the right, and in a play what quitting would lose. A question already open is not asked again.
/// </summary>
public static class QuitQuestion
{
    private static readonly ContextLocal<SubFormDialogSub> open_ = new ContextLocal<SubFormDialogSub>();

    /// <summary>The words of the question, as every end question of the game asks it.</summary>
    public const string TEXT = "ゲームを終了します";

    /// <summary>
    /// A new end question: "いいえ" on the left, "はい" on the right. In a play it first says what quitting
    /// loses: everything when the play was never saved, else what came after the last save.
    /// </summary>
    public static SubFormDialogSub Make() => new SubFormDialogSub(Words(), "いいえ", "はい");

    /// <summary>What the question says now.</summary>
    public static string Words() =>
        state.SaveManager.Playing ? Words(state.SaveManager.LastSaved, state.SaveManager.PlayMark.Now()) : TEXT;

    /// <summary>What the question says in a play last saved at <paramref name="saved"/> (none: never) that stands at <paramref name="now"/>.</summary>
    public static string Words(state.SaveManager.PlayMark? saved, state.SaveManager.PlayMark now)
    {
        if (saved is not state.SaveManager.PlayMark at)
        {
            return "まだ一度もセーブしていません\nここまでの進みは失われます\n" + TEXT;
        }
        if (at.SameAs(now))
        {
            return TEXT;
        }
        return "最後のセーブは" + at.Year.ToString(CultureInfo.InvariantCulture) + "年" + at.Month.ToString(CultureInfo.InvariantCulture) + "月"
            + at.Week.ToString(CultureInfo.InvariantCulture) + "週です\nそれから後の進みは失われます\n" + TEXT;
    }

    /// <summary>
    /// Whether a close of the window may end the program without the question: where no play is on the
    /// stack (the boot, the title and its screens) there is nothing to lose, and a close while the question
    /// stands is the player's answer.
    /// </summary>
    public static bool ClosesAtOnce() => open_.Value != null || state.AppData.GetInstance() is not { IsPlayOnStack: true };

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
