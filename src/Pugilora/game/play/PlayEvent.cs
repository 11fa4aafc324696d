using data;
using game;

namespace state;

/// <summary>
/// What a play hands back as it steps, ends a week or ends a month: a screen to show with what it is
/// about, a sponsor who paid, a bout that is due, a save to make. The play has already done what the
/// event reports; whoever listens (the game form, a test) only shows it. Events come in the order the
/// player is to see them.
/// </summary>
public sealed class PlayEvent
{
    public enum KIND
    {
        /// <summary>A broadcaster bought the bout of <see cref="Boxer"/> (<see cref="Broadcast"/>).</summary>
        BROADCAST_RIGHT,
        /// <summary>The pre-match training of <see cref="Boxer"/> opens, two weeks before the bout.</summary>
        BEFORE_MATCH,
        /// <summary>The press conference three weeks before a bout of a stage that holds one.</summary>
        PRESS_CONFERENCE,
        /// <summary>The secretary warns that <see cref="Boxer"/> may not make the weight.</summary>
        WEIGHT_WARNING,
        /// <summary>The forecast of the bout of <see cref="Boxer"/>.</summary>
        FORECAST,
        /// <summary>The weigh-in of <see cref="Boxer"/>.</summary>
        WEIGH_IN,
        /// <summary><see cref="Boxer"/> made the weight only at the second weigh-in.</summary>
        WEIGH_IN_SECOND,
        /// <summary>
        /// The bout of <see cref="Boxer"/> is due today. A listener that shows it sets
        /// <see cref="Taken"/>; else the play's director fights it with no scene.
        /// </summary>
        BOUT_DUE,
        /// <summary>The world tournament goes on for <see cref="Boxer"/> against <see cref="Enemy"/>.</summary>
        WORLD_TOURNAMENT,
        /// <summary><see cref="Boxer"/> won: the first win of his career (<see cref="IsFirst"/>) or one in C class.</summary>
        WIN,
        /// <summary><see cref="Boxer"/> came back hurt or in hospital.</summary>
        AFTER_MATCH,
        /// <summary>The sponsors of the gear worn (<see cref="Equipment"/>) paid <see cref="Money"/>, already credited.</summary>
        SPONSOR_PAID,
        /// <summary><see cref="Boxer"/> retires; his record already says so.</summary>
        RETIRED,
        /// <summary><see cref="Boxer"/> was born in this month.</summary>
        BIRTHDAY,
        /// <summary>The game year was scored (<see cref="Score"/>): the score is to be shown, then the high score.</summary>
        YEAR_SCORE,
        /// <summary>The request for a review, once, at the first April of a play in a slot cleared before.</summary>
        REVIEW_REQUEST,
        /// <summary>Paid work (<see cref="Income"/>) is offered to <see cref="Boxer"/>.</summary>
        INCOME_OFFER,
        /// <summary>The entry of the try-out contest <see cref="TryOut"/>; <see cref="Answer"/> tells whether it was left by going back.</summary>
        TRY_OUT_ENTRY,
        /// <summary>Whether to take part in this season's try-out; <see cref="Answer"/> tells the choice.</summary>
        TRY_OUT_QUESTION,
        /// <summary>The month ended and was settled (<see cref="Report"/>): its report and the members' growth are to be shown.</summary>
        MONTH_REPORT,
        /// <summary>The gym's course changed (day and night): the town looks and sounds otherwise.</summary>
        COURSE_CHANGED,
        /// <summary>A PR activity's level-up completed and was applied (<see cref="PR"/>): its result is to be shown.</summary>
        PR_COMPLETED,
        /// <summary>The play is to be saved now (the month end's automatic save, when the player keeps it on).</summary>
        SAVE,
        /// <summary>The system record is to be written now: the carry-over of a cleared play was stored in it.</summary>
        SAVE_SYSTEM,
        /// <summary>The ten years are over: the ending is to be shown, once in a play (<see cref="Play.IsHappenedEnding"/> is set already).</summary>
        ENDING,
        /// <summary>
        /// A screen the story watches (<see cref="Screen"/>) reached <see cref="Moment"/> and its play ran
        /// what waits on it; the screen itself pushes what that made, so there is nothing more to show. The
        /// play hands the same event at every moment (a screen's opening makes no garbage): read it as it comes.
        /// </summary>
        SCREEN_MOMENT,
        /// <summary>The collection showed the new mark of the photo <see cref="Photo"/>, once; nothing more to show.</summary>
        PHOTO_MARK_SHOWN,
    }

    public PlayEvent(KIND kind)
    {
        Kind = kind;
    }

    public KIND Kind { get; }

    public CharaBoxer? Boxer { get; init; }

    public BroadcastData.ID Broadcast { get; init; } = BroadcastData.ID.MAX;

    public EnemyCharaData.ID Enemy { get; init; } = EnemyCharaData.ID.MAX;

    public IncomeEventData.ID Income { get; init; } = IncomeEventData.ID.MAX;

    /// <summary>The scoop photo of a <see cref="KIND.PHOTO_MARK_SHOWN"/>.</summary>
    public GekisyaData.ID Photo { get; init; } = GekisyaData.ID.MAX;

    public TryOutData.ID TryOut { get; init; } = TryOutData.ID.MAX;

    public bool IsFirst { get; init; }

    /// <summary>The screen of a <see cref="KIND.SCREEN_MOMENT"/>.</summary>
    public SubFormData.ID Screen { get; internal set; } = SubFormData.ID.MAX;

    /// <summary>The moment of a <see cref="KIND.SCREEN_MOMENT"/>: a screen's start, opened or end.</summary>
    public Script.Type Moment { get; internal set; }

    public int Money { get; init; }

    public EquipmentData.ID[]? Equipment { get; init; }

    /// <summary>The settlement of the month that ended, with a <see cref="KIND.MONTH_REPORT"/>.</summary>
    public MonthReport? Report { get; init; }

    /// <summary>The boxers' gains of the month that ended, with a <see cref="KIND.MONTH_REPORT"/>.</summary>
    public MonthGrowth? Growth { get; init; }

    /// <summary>The score of the year that ended, with a <see cref="KIND.YEAR_SCORE"/>.</summary>
    public YearScore? Score { get; init; }

    /// <summary>The completed level-up, with a <see cref="KIND.PR_COMPLETED"/>.</summary>
    public PRLevelUp? PR { get; init; }

    /// <summary>Set by the listener of a <see cref="KIND.BOUT_DUE"/> that starts the bout.</summary>
    public bool Taken { get; set; }

    /// <summary>The player's answer to a question or an entry, once its screen has closed; none while none was given.</summary>
    public IPlayAnswer? Answer { get; set; }

    public override string ToString() => Boxer == null ? Kind.ToString() : Kind + " " + Boxer.Name;
}
