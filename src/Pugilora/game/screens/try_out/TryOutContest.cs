using System.Collections.Generic;
using data;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// What the try-out contest's screens show alike of the outcome the play settled
/// (<see cref="Play.SettleTryOut"/>): a place as text, the announcement of a new best, and the scripts'
/// screens put up where they go.
/// </summary>
public static class TryOutContest
{
    /// <summary>The worst place shown as a place rather than 圏外.</summary>
    public const int LAST_SHOWN_RANK = Play.LAST_SHOWN_TRY_OUT_RANK;

    /// <summary>The best places a new record calls splendid; a place below them is told plainly.</summary>
    public const int SPLENDID_RANK = 3;

    /// <summary>A place as the rival figures and the run show it: <c>n位</c>, or 圏外 past <see cref="LAST_SHOWN_RANK"/>.</summary>
    public static string RankText(int rank) =>
        (rank > LAST_SHOWN_RANK ? Language.LT("圏外") : Language.LT("<0>位", rank.ToString(System.Globalization.CultureInfo.InvariantCulture))) ?? "";

    /// <summary>The dialog that announces a new best place.</summary>
    public static SubFormTryOutDialogSub BestRecordDialog(TryOutData data, CharaData.ID charaId, int rank) =>
        new SubFormTryOutDialogSub(charaId, Language.LT("<0> 最高記録！", data.name_) ?? "",
            Language.LT(rank <= SPLENDID_RANK ? "見事 <0>位になりました！" : "<0>位になりました！", rank.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "", true);

    /// <summary>Pushes <paramref name="screens"/> directly above <paramref name="over"/>, in order.</summary>
    public static void PushAbove(IReadOnlyList<FormBase> screens, SubFormEx over)
    {
        for (int i = 0; i < screens.Count; i++)
        {
            over.Push(screens[i], false);
        }
    }

    /// <summary>Pushes <paramref name="screens"/> directly above the game's own screen, in order.</summary>
    public static void PushOnGame(IReadOnlyList<FormBase> screens)
    {
        IScriptPlay play = ScriptEvent.Play;
        for (int i = 0; i < screens.Count; i++)
        {
            play.PushOnGame(screens[i]);
        }
    }
}
