using data;
using game;

namespace state;

// How far a booked bout is, as every screen that names it counts: the booking's weeks, the boxer's
// card, the reporter's forecast and the boxer's hint.
public sealed partial class Play
{
    /// <summary>
    /// The weeks from the calendar's week to the week of <paramref name="boxer"/>'s booked bout: 1 the
    /// next week, 0 on its day (from the week's turn that brings it until the bout has been followed
    /// up), −1 with none booked.
    /// </summary>
    /// <remarks>
    /// The boxer's own count goes down at the end of a week's end, while the calendar has already turned
    /// as the week's end begins: through a week's end the count is one ahead of the calendar, and the
    /// boxers whose bout the week's turn brought have no count left but still have their opponent.
    /// </remarks>
    public int WeeksToBout(CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (!EnemyCharaData.IsOpponent(boxer.OpponentEnemyCharaId))
        {
            return -1;
        }
        int count = boxer.MatchWeekNum;
        if (phase_ != PHASE.WEEK_END)
        {
            return count >= 1 ? count : -1;
        }
        return count >= 1 ? count - 1 : 0;
    }

    /// <summary>
    /// <see cref="WeeksToBout"/> of the play in force; with no play (a screen shown on its own) the
    /// boxer's own count, none below one.
    /// </summary>
    public static int WeeksToBoutOf(CharaBoxer boxer) =>
        Current is { } play ? play.WeeksToBout(boxer) : boxer.MatchWeekNum >= 1 ? boxer.MatchWeekNum : -1;
}
