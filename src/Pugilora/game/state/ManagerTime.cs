using System.IO;
using ext.util;
using velmo.quarn;
using MONTH = ext.util.EnumData.MONTH;
using SEASON = ext.util.EnumData.SEASON;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;

namespace state;

/// <summary>
/// The calendar of a play, counted in frames of the game form: a month of 2700 frames in four weeks, its
/// first half the fitness course and its second the boxer course, each half with six training rounds.
/// </summary>
/// <remarks>
/// The date moves only through its operations, which note the move in the play's ledger: a frame of play
/// (<see cref="Update"/>) ends a week (<see cref="PlayLedger.MATTER.WEEK_PASSED"/>) and a month
/// (<see cref="PlayLedger.MATTER.MONTH_PASSED"/>), the debug form's date and year
/// (<see cref="SetDate"/>, <see cref="AddYear"/>) are adjustments (<see cref="PlayLedger.MATTER.ADJUSTED"/>),
/// and a load sets the date it reads. The setters of the date's fields are for a test's set-up.
/// </remarks>
public class ManagerTime
{
    public const MONTH START_MONTH = MONTH._4;
    public const int MAX_TIME_IN_TIME_ZONE = 1350;
    public const int BEFORE_ROUND_TIME = 135;
    public const int AFTER_ROUND_TIME = 270;
    public const int ONE_ROUND_FRAME = 157;

    /// <summary>Every month has four weeks, so a year has 48.</summary>
    public const int WEEKS_PER_MONTH = 4;
    public const int WEEKS_PER_YEAR = 12 * WEEKS_PER_MONTH;

    private const int FRAMES_PER_WEEK = Define.FRAMES_PER_DAY / WEEKS_PER_MONTH;
    // The first frame of a half from which no round runs: round 5 ends at 1076.
    private const int ROUNDS_END = BEFORE_ROUND_TIME + 6 * ONE_ROUND_FRAME;
    // A round's first frames are the walk to the tool; training counts after them.
    private const int ROUND_LEAD_IN = 38;

    private static readonly state.PlayLocal<ManagerTime> instance_ = new state.PlayLocal<ManagerTime>(play => new ManagerTime(play));

    private static readonly EnumMap<MONTH, SEASON> dictSeasonId_ = new(
        (MONTH._1, SEASON.WINTER),
        (MONTH._2, SEASON.WINTER),
        (MONTH._3, SEASON.SPRING),
        (MONTH._4, SEASON.SPRING),
        (MONTH._5, SEASON.SPRING),
        (MONTH._6, SEASON.SUMMER),
        (MONTH._7, SEASON.SUMMER),
        (MONTH._8, SEASON.SUMMER),
        (MONTH._9, SEASON.AUTUMN),
        (MONTH._10, SEASON.AUTUMN),
        (MONTH._11, SEASON.AUTUMN),
        (MONTH._12, SEASON.WINTER));

    private int frameCount_;
    private int year_;
    private MONTH month_ = START_MONTH;
    private int totalMonth_;
    private GYM_COURSE gymCourse_ = GYM_COURSE.FITNESS;
    private int trainingRound_;
    private bool isStopTime_;

    // The play whose book the calendar writes in; none for a calendar made apart from a play.
    private readonly PlayScope? play_;

    public ManagerTime()
    {
    }

    private ManagerTime(PlayScope play)
    {
        play_ = play;
    }

    /// <summary>The calendar of the play in force.</summary>
    public static ManagerTime GetInstance() => instance_.Value!;

    /// <summary>The calendar of <paramref name="play"/>, whichever play is in force.</summary>
    public static ManagerTime In(PlayScope play) => instance_.In(play)!;

    /// <summary>The play the calendar reports to; none leaves the rounds untold and the town without fitness members.</summary>
    public ICalendarTown? Town { get; set; }

    /// <summary>Frames since the month began.</summary>
    public int FrameCount => frameCount_;

    /// <summary>The frame count as the last recompute found it, before a month roll-over (2700 on that frame).</summary>
    public int Time { get; set; }

    public int Year
    {
        get => year_;
        set => year_ = value;
    }

    public MONTH Month
    {
        get => month_;
        set => month_ = value;
    }

    public int TotalMonth => totalMonth_;

    public int Week { get; set; }

    public GYM_COURSE GymCourse
    {
        get => gymCourse_;
        set => gymCourse_ = value;
    }

    public SEASON Season { get; set; } = SEASON.SPRING;

    /// <summary>-2 before the rounds of a half, 0 to 5 during them, -1 after them.</summary>
    public int TrainingRound
    {
        get => trainingRound_;
        set => trainingRound_ = value;
    }

    /// <summary>How far the current half has run, 0 to below 1.</summary>
    public float TimeZoneRate { get; set; }

    /// <summary>The calendar stands still: its frames do not pass (while the chairman arrives, or a story holds it).</summary>
    public bool IsStopTime => isStopTime_;

    /// <summary>Stops the calendar, or lets it run again: what the play's opening and its story ask.</summary>
    public void StopTime(bool stopped) => isStopTime_ = stopped;

    // A course's start is announced every day: its text, written when the week turns, is not made in the
    // day's steady frames.
    private readonly string?[] courseStarts_ = new string?[(int)GYM_COURSE.MAX_ID];

    private static string _courseStart(GYM_COURSE course) => Language.LT("<0>コース開始!", EnumData.GYM_COURSE_NAME[course]);

    private void _prepareCourseStarts()
    {
        for (GYM_COURSE course = 0; course < GYM_COURSE.MAX_ID; course++)
        {
            courseStarts_[(int)course] = _courseStart(course);
        }
    }

    /// <summary>One frame of play; true on the frame a new week begins. A week and a month that end are noted in the play's ledger.</summary>
    public bool Update()
    {
        if (!isStopTime_)
        {
            frameCount_++;
        }
        return _recompute(true);
    }

    /// <summary>Recomputes what follows from the frame count; true when the week changed, which leaves the course and round for the next call.</summary>
    public bool UpdateValues() => _recompute(false);

    // The passing of a week or a month is noted, in the week and month that end, only as play moves the
    // calendar on, and only for the calendar of the play in force: a load's recompute moves nothing.
    private bool _recompute(bool isPassing)
    {
        Time = frameCount_;
        if (frameCount_ > Define.FRAMES_PER_DAY - 1)
        {
            if (isPassing)
            {
                _note(PlayLedger.MATTER.WEEK_PASSED);
                _note(PlayLedger.MATTER.MONTH_PASSED);
                // The new month's first week, found below, is the one that began, not another that ended.
                isPassing = false;
            }
            frameCount_ = 0;
            month_++;
            if (month_ > MONTH._12)
            {
                year_++;
                month_ = MONTH._1;
            }
            totalMonth_++;
        }
        Season = dictSeasonId_[month_];

        int week = frameCount_ / FRAMES_PER_WEEK;
        if (week != Week)
        {
            if (isPassing)
            {
                _note(PlayLedger.MATTER.WEEK_PASSED);
            }
            Week = week;
            _prepareCourseStarts();
            return true;
        }

        // On the roll-over frame the time is 2700, whose plain quotient would be a third half.
        gymCourse_ = Time >= Define.FRAMES_PER_DAY && Time < Define.FRAMES_PER_DAY + MAX_TIME_IN_TIME_ZONE
            ? GYM_COURSE.FITNESS
            : (GYM_COURSE)(Time / MAX_TIME_IN_TIME_ZONE);
        int t = Time % MAX_TIME_IN_TIME_ZONE;
        TimeZoneRate = t / (float)MAX_TIME_IN_TIME_ZONE;

        if (t <= BEFORE_ROUND_TIME)
        {
            trainingRound_ = -2;
        }
        else if (t >= ROUNDS_END)
        {
            trainingRound_ = -1;
        }
        else
        {
            int round = (t - BEFORE_ROUND_TIME) / ONE_ROUND_FRAME;
            if (round != trainingRound_)
            {
                trainingRound_ = round;
                Town?.OnChangeTrainginRound(round);
                if (round == 0 && (gymCourse_ == GYM_COURSE.BOXER || (Town?.IsExistFitness() ?? false)))
                {
                    Town?.AddPopup(courseStarts_[(int)gymCourse_] ??= _courseStart(gymCourse_));
                }
            }
        }
        return false;
    }

    public bool IsNight() => gymCourse_ != GYM_COURSE.MAX_ID && EnumData.GYM_COURSE_NIGHT[gymCourse_];

    /// <summary>Whether the members are at their tools: within the rounds, past each round's lead-in.</summary>
    public bool IsDoingTraining()
    {
        int t = Time % MAX_TIME_IN_TIME_ZONE;
        return BEFORE_ROUND_TIME < t && t < MAX_TIME_IN_TIME_ZONE - AFTER_ROUND_TIME && (t - BEFORE_ROUND_TIME) % ONE_ROUND_FRAME > ROUND_LEAD_IN;
    }

    /// <summary>Frames left until the boxer course, meaningful in the first half.</summary>
    public int GetFrameNumBoxerCourse() => MAX_TIME_IN_TIME_ZONE - Time;

    /// <summary>
    /// The frame count, month, year, round, stop flag, months passed and course; the rest is derived again
    /// afterwards. A record holding a date that cannot be is refused whole and changes nothing.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        int frameCount = frameCount_;
        MONTH month = month_;
        int year = year_;
        int trainingRound = trainingRound_;
        bool isStopTime = isStopTime_;
        int totalMonth = totalMonth_;
        GYM_COURSE gymCourse = gymCourse_;
        state.SaveOrLoad.Set(stream, ref frameCount);
        state.SaveOrLoad.Set(stream, ref month);
        state.SaveOrLoad.Set(stream, ref year);
        state.SaveOrLoad.Set(stream, ref trainingRound);
        state.SaveOrLoad.Set(stream, ref isStopTime);
        state.SaveOrLoad.Set(stream, ref totalMonth);
        state.SaveOrLoad.Set(stream, ref gymCourse);
        if (state.SaveOrLoad.IsLoading(stream))
        {
            _check(frameCount, month, trainingRound, gymCourse);
            frameCount_ = frameCount;
            month_ = month;
            year_ = year;
            trainingRound_ = trainingRound;
            isStopTime_ = isStopTime;
            totalMonth_ = totalMonth;
            gymCourse_ = gymCourse;
            _prepareCourseStarts();
            UpdateValues();
        }
    }

    private static void _check(int frameCount, MONTH month, int trainingRound, GYM_COURSE gymCourse)
    {
        // A frame count of 2700 is a month's last frame not yet rolled over.
        if (frameCount < 0 || frameCount > Define.FRAMES_PER_DAY
            || month < MONTH._1 || month > MONTH._12
            || trainingRound < -2 || trainingRound > 5
            || gymCourse < GYM_COURSE.FITNESS || gymCourse > GYM_COURSE.MAX_ID)
        {
            throw new InvalidDataException("ManagerTime : the saved calendar holds no possible date (frame " + frameCount + ", month "
                + (int)month + ", round " + trainingRound + ", course " + (int)gymCourse + ")");
        }
    }

    /// <summary>A year later at once, with every character's twelve monthly steps; for the debug tools, noted as an adjustment.</summary>
    public void AddYear()
    {
        year_++;
        _note(PlayLedger.MATTER.ADJUSTED);
        for (int i = 0; i < 12; i++)
        {
            Town?.ProgressMonth();
        }
    }

    /// <summary>
    /// The debug form sets the date: the year, the month and the week, as far into the week as the
    /// calendar was, so that the jump runs no week's end of its own. Noted as an adjustment.
    /// </summary>
    public void SetDate(int year, MONTH month, int week)
    {
        if (month < MONTH._1 || month > MONTH._12)
        {
            throw new System.ArgumentOutOfRangeException(nameof(month), month, "not a month of the calendar");
        }
        if (week < 0 || week > 3)
        {
            throw new System.ArgumentOutOfRangeException(nameof(week), week, "a month has four weeks, 0 to 3");
        }
        if (year == year_ && month == month_ && week == Week)
        {
            return;
        }
        year_ = year;
        month_ = month;
        frameCount_ = week * FRAMES_PER_WEEK + System.Math.Min(frameCount_, Define.FRAMES_PER_DAY - 1) % FRAMES_PER_WEEK;
        Week = week;
        Season = dictSeasonId_[month_];
        _note(PlayLedger.MATTER.ADJUSTED);
    }

    // A calendar made apart from a play (a test's, a tool's) has no ledger to write in.
    private void _note(PlayLedger.MATTER matter)
    {
        if (play_ != null)
        {
            PlayLedger.In(play_).Note(matter);
        }
    }

    /// <summary>
    /// The week that lies <paramref name="weeks"/> weeks after week <paramref name="week"/> of
    /// <paramref name="month"/> (both counted from 0), as the calendar shows it: the month 1 to 12 and the
    /// week 1 to 4. Weeks are counted four to a month across the year's end; none ahead is the week itself.
    /// </summary>
    public static (int Month, int Week) WeeksOn(int month, int week, int weeks)
    {
        int t = (month * WEEKS_PER_MONTH + week + weeks) % WEEKS_PER_YEAR;
        if (t < 0)
        {
            t += WEEKS_PER_YEAR;
        }
        return (t / WEEKS_PER_MONTH + 1, t % WEEKS_PER_MONTH + 1);
    }

    /// <summary>The calendar's week <paramref name="weeks"/> weeks from now, as <see cref="WeeksOn"/> shows it.</summary>
    public (int Month, int Week) WeeksFromNow(int weeks) => WeeksOn((int)month_, Week, weeks);

    /// <summary>Jumps to the first frame of the next week.</summary>
    public void ForceEndDay()
    {
        frameCount_ = Week * FRAMES_PER_WEEK + FRAMES_PER_WEEK;
    }
}
