using game;
using state;

namespace form;

/// <summary>
/// Stands in for the match-day screen: the boxer has left for the venue. However the notice is closed,
/// the bout starts once as it closes, and the match form takes the whole stack.
/// </summary>
public class EnterMatchNoticeSub : WeekEndNoticeSub
{
    public const string SCREEN_NAME = "SubFormEventEnterMatchSub";

    private bool isDeparted_;

    public EnterMatchNoticeSub(CharaBoxer boxer)
        : base(SCREEN_NAME, boxer, boxer.Name + "は\n試合会場へ出発しました")
    {
    }

    /// <summary>Whether the bout has started from this notice.</summary>
    public bool IsDeparted => isDeparted_;

    public override void OnFinish()
    {
        base.OnFinish();
        if (isDeparted_)
        {
            return;
        }
        isDeparted_ = true;
        AppData.GotoMatch(Boxer!);
    }
}
