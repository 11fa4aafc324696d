using game;

namespace form;

/// <summary>
/// The screens a bout opens on the match form that the game does not have yet, each a labelled notice
/// (<see cref="WeekEndNoticeSub"/>) that keeps the name of the screen it stands for. The director makes
/// them here and pushes them with <see cref="MatchForm.PushScreen"/>; closing one changes nothing.
/// </summary>
public static class MatchScreenStandIns
{
    public const string RESULT = "SubFormMatchResultSub";
    public const string RESULT_BUILDING = "SubFormResultBuildingSub";
    public const string WAITING_ROOM = "SubFormWaitingRoomSub";

    /// <summary>How many buildings the popularity screen lists: none until the town's buildings take part in a bout.</summary>
    public const int RESULT_BUILDING_LIST_NUM = 0;

    /// <summary>The bout's result: won or lost, by KO or on the cards, and in which round (<paramref name="roundNum"/> the last round's index, from 0).</summary>
    public static SubForm Result(CharaBoxer? boxer, bool isWin, bool isKo, int roundNum)
    {
        // As the result opens, the display over the ring turns to its result frame.
        IMatchDirector.Current?.GetUiMatch()?.StartResult();
        return WeekEndNoticeSub.For(RESULT, boxer, ResultText(boxer, isWin, isKo, roundNum));
    }

    /// <summary>What the result notice says.</summary>
    public static string ResultText(CharaBoxer? boxer, bool isWin, bool isKo, int roundNum) =>
        (boxer?.Name is string name ? name + "の" : "") + (isWin ? "勝ち" : "負け") + "\n"
        + (isKo ? "KO" : "判定") + "（" + (roundNum + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "ラウンド）";

    /// <summary>The buildings whose popularity the bout raised; none while it would list nothing.</summary>
    public static SubForm? ResultBuilding() =>
        RESULT_BUILDING_LIST_NUM == 0 ? null : WeekEndNoticeSub.For(RESULT_BUILDING, null, "試合で人気の上がった施設");

    /// <summary>The waiting room after a first win over an opponent.</summary>
    public static SubForm WaitingRoom(CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        return WeekEndNoticeSub.For(WAITING_ROOM, boxer, boxer.Name + "の控え室");
    }
}
