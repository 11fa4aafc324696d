using game;

namespace form;

/// <summary>
/// The screen a bout opens on the match form that the game does not have yet, a labelled notice
/// (<see cref="WeekEndNoticeSub"/>) that keeps the name of the screen it stands for. The director makes
/// it here and pushes it with <see cref="MatchForm.PushScreen"/>; closing it changes nothing.
/// </summary>
public static class MatchScreenStandIns
{
    public const string RESULT_BUILDING = "SubFormResultBuildingSub";

    /// <summary>How many buildings the popularity screen lists: none until the town's buildings take part in a bout.</summary>
    public const int RESULT_BUILDING_LIST_NUM = 0;

    /// <summary>The buildings whose popularity the bout raised; none while it would list nothing.</summary>
    public static SubForm? ResultBuilding() =>
        RESULT_BUILDING_LIST_NUM == 0 ? null : WeekEndNoticeSub.For(RESULT_BUILDING, null, "試合で人気の上がった施設");
}
