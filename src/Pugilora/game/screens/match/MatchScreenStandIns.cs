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
}
