using System.Collections.Generic;
using System.IO;
using System.Linq;
using ext.util;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;
using MONTH = ext.util.EnumData.MONTH;
using SEASON = ext.util.EnumData.SEASON;

namespace Pugilora.Tests.game.playstate;

public class ManagerTimeTests
{
    /// <summary>Notes at which frame the calendar told the play what.</summary>
    private sealed class Town : ICalendarTown
    {
        public bool fitness_;
        public readonly List<(int frame, int round)> rounds_ = new();
        public readonly List<(int frame, string text)> popups_ = new();
        public int months_;
        public ManagerTime? time_;

        public void OnChangeTrainginRound(int round) => rounds_.Add((time_!.Time, round));

        public bool IsExistFitness() => fitness_;

        public void AddPopup(string message) => popups_.Add((time_!.Time, message));

        public void ProgressMonth() => months_++;
    }

    private static (ManagerTime time, Town town) _calendar(bool fitness = false)
    {
        var time = new ManagerTime();
        var town = new Town { fitness_ = fitness, time_ = time };
        time.Town = town;
        return (time, town);
    }

    /// <summary>The updates (counted from 1) on which a new week began.</summary>
    private static List<int> _run(ManagerTime time, int updates)
    {
        var weekEnds = new List<int>();
        for (int i = 1; i <= updates; i++)
        {
            if (time.Update())
            {
                weekEnds.Add(i);
            }
        }
        return weekEnds;
    }

    [Fact]
    public void AWeekEndsOnlyOnItsSixHundredSeventyFifthFrame()
    {
        (ManagerTime time, _) = _calendar();

        Assert.Equal(new[] { 675 }, _run(time, 675));
        Assert.Equal((675, 1, MONTH._4), (time.FrameCount, time.Week, time.Month));
    }

    [Fact]
    public void TheTwoThousandSevenHundredthFrameRollsTheMonthAndIsAlsoAWeekEnd()
    {
        (ManagerTime time, _) = _calendar();

        Assert.Equal(new[] { 675, 1350, 2025, 2700 }, _run(time, 2700));

        Assert.Equal((0, 2700, 0, MONTH._5, 1, 0), (time.FrameCount, time.Time, time.Week, time.Month, time.TotalMonth, time.Year));
        // The course and round stay as the week end left them until the next frame.
        Assert.Equal(GYM_COURSE.BOXER, time.GymCourse);
        time.Update();
        Assert.Equal((GYM_COURSE.FITNESS, -2), (time.GymCourse, time.TrainingRound));
    }

    // A save is made at the month's roll-over (the automatic one): writing it must leave the course and
    // round as the week end left them, or a play saved there goes on otherwise than one not saved.
    [Fact]
    public void SavingOnTheRollOverFrameChangesNothing()
    {
        (ManagerTime time, _) = _calendar();
        _run(time, 2700);

        byte[] first = Save(time.SaveOrLoad);

        Assert.Equal(first, Save(time.SaveOrLoad));
        Assert.Equal((GYM_COURSE.BOXER, 0, MONTH._5), (time.GymCourse, time.FrameCount, time.Month));
    }

    [Fact]
    public void AYearOfFramesRunsThroughTheSeasonsAndDecemberRollsTheYear()
    {
        (ManagerTime time, _) = _calendar();
        var seasons = new List<SEASON> { time.Season };
        for (int month = 0; month < 12; month++)
        {
            _run(time, 2700);
            seasons.Add(time.Season);
        }

        // April to the next April.
        Assert.Equal(new[] { SEASON.SPRING, SEASON.SPRING, SEASON.SUMMER, SEASON.SUMMER, SEASON.SUMMER, SEASON.AUTUMN, SEASON.AUTUMN,
            SEASON.AUTUMN, SEASON.WINTER, SEASON.WINTER, SEASON.WINTER, SEASON.SPRING, SEASON.SPRING }, seasons);
        Assert.Equal((MONTH._4, 1, 12), (time.Month, time.Year, time.TotalMonth));

        time.Month = MONTH._12;
        _run(time, 2700);
        Assert.Equal((MONTH._1, 2, SEASON.WINTER), (time.Month, time.Year, time.Season));
    }

    [Fact]
    public void AStoppedClockNeverEndsAWeek()
    {
        (ManagerTime time, _) = _calendar();
        _run(time, 674);
        time.StopTime(true);

        Assert.Empty(_run(time, 1000));
        Assert.Equal(674, time.FrameCount);
        time.StopTime(false);
        Assert.True(time.Update());
    }

    [Theory]
    // Fitness rounds are announced only when a fitness member is in the town; boxer rounds always.
    [InlineData(false)]
    [InlineData(true)]
    public void RoundsStartAtTheirFramesAndTheFirstOfACourseIsAnnounced(bool fitness)
    {
        using var scope = ProgramScope.OpenOrShare();
        (ManagerTime time, Town town) = _calendar(fitness);

        var roundsSeen = new List<(int frame, int round)>();
        var courses = new List<(int frame, GYM_COURSE course)>();
        int last = time.TrainingRound;
        GYM_COURSE lastCourse = time.GymCourse;
        for (int i = 1; i <= 2701; i++)
        {
            time.Update();
            if (time.TrainingRound != last)
            {
                roundsSeen.Add((i, time.TrainingRound));
                last = time.TrainingRound;
            }
            if (time.GymCourse != lastCourse)
            {
                courses.Add((i, time.GymCourse));
                lastCourse = time.GymCourse;
            }
        }

        // A course changes on the frame after the week end that begins it.
        Assert.Equal(new[] { (1351, GYM_COURSE.BOXER), (2701, GYM_COURSE.FITNESS) }, courses);

        int[] starts = { 136, 292, 449, 606, 763, 920 };
        var told = starts.Select((f, r) => (f, r)).Concat(starts.Select((f, r) => (f + 1350, r))).ToList();
        Assert.Equal(told, town.rounds_);
        // The rounds end at 1077 without a word to the play, and the next course starts before them.
        Assert.Contains((1077, -1), roundsSeen);
        Assert.Contains((1351, -2), roundsSeen);
        Assert.Contains((1, -2), roundsSeen);
        var popups = new List<(int, string)>();
        if (fitness)
        {
            popups.Add((136, "フィットネスコース開始!"));
        }
        popups.Add((1486, "ボクサーコース開始!"));
        Assert.Equal(popups, town.popups_);
    }

    [Theory]
    [InlineData(135, false)]
    [InlineData(136, false)]
    [InlineData(173, false)]
    [InlineData(174, true)]
    [InlineData(291, true)]
    [InlineData(292, false)]
    [InlineData(1076, true)]
    [InlineData(1077, false)]
    [InlineData(1079, false)]
    [InlineData(1350 + 174, true)]
    public void TrainingCountsPastEachRoundsLeadIn(int time, bool training)
    {
        var calendar = new ManagerTime { Time = time };
        Assert.Equal(training, calendar.IsDoingTraining());
    }

    [Theory]
    [InlineData(GYM_COURSE.FITNESS, false)]
    [InlineData(GYM_COURSE.BOXER, true)]
    [InlineData(GYM_COURSE.MAX_ID, false)]
    public void OnlyTheBoxerCourseIsNight(GYM_COURSE course, bool night)
    {
        Assert.Equal(night, new ManagerTime { GymCourse = course }.IsNight());
    }

    [Fact]
    public void TheCalendarRoundTripsItsSavedFieldsAndDerivesTheRest()
    {
        (ManagerTime time, _) = _calendar();
        time.Month = MONTH._12;
        _run(time, 2700 + 1500);
        time.StopTime(true);

        (byte[] bytes, ManagerTime loaded) = RoundTrip(time, () => new ManagerTime(), (t, s) => t.SaveOrLoad(s));

        Assert.Equal(Hex("00 00 05 DC  00 00 00 00  00 00 00 01  00 00 00 00  01  00 00 00 01  00 00 00 01"), bytes);
        Assert.Equal((1500, MONTH._1, 1, 0, true, 1, GYM_COURSE.BOXER), (loaded.FrameCount, loaded.Month, loaded.Year, loaded.TrainingRound,
            loaded.IsStopTime, loaded.TotalMonth, loaded.GymCourse));
        Assert.Equal((1500, 2, SEASON.WINTER), (loaded.Time, loaded.Week, loaded.Season));
    }

    [Theory]
    [InlineData("00 00 0A 8D  00 00 00 03  00 00 00 00  FF FF FF FE  00  00 00 00 00  00 00 00 00")]
    [InlineData("00 00 00 10  00 00 00 0C  00 00 00 00  FF FF FF FE  00  00 00 00 00  00 00 00 00")]
    [InlineData("00 00 00 10  00 00 00 03  00 00 00 00  00 00 00 06  00  00 00 00 00  00 00 00 00")]
    [InlineData("00 00 00 10  00 00 00 03  00 00 00 00  FF FF FF FE  00  00 00 00 00  00 00 00 03")]
    public void ASavedCalendarWithAnImpossibleDateIsRefusedAndChangesNothing(string stored)
    {
        (ManagerTime time, _) = _calendar();
        _run(time, 800);
        byte[] before = Save(time.SaveOrLoad);

        Assert.Throws<InvalidDataException>(() => Load(Hex(stored), time.SaveOrLoad));

        Assert.Equal(before, Save(time.SaveOrLoad));
    }

    [Fact]
    public void AddingAYearRunsTwelveMonthlyStepsAndAForcedDayEndJumpsToTheNextWeek()
    {
        (ManagerTime time, Town town) = _calendar();
        time.AddYear();
        Assert.Equal((1, 12), (time.Year, town.months_));

        _run(time, 700);
        time.ForceEndDay();
        Assert.Equal(1350, time.FrameCount);
        Assert.True(time.UpdateValues());
    }

    // The ledger's entries of the calendar: (matter, month shown, week).
    private static List<(PlayLedger.MATTER, int, int)> _entries(PlayLedger ledger) =>
        ledger.Entries.ToArray().Select(e => (e.Matter, e.Month, e.Week)).ToList();

    [Fact]
    public void APlayedMonthNotesItsFourWeeksAndItselfInTheWeeksThatEndAndNothingElseMovesIt()
    {
        using var scope = new ProgramScope();
        PlayScope.Current = new PlayScope(1);
        ManagerTime time = ManagerTime.GetInstance();
        PlayLedger ledger = PlayLedger.GetInstance();

        _run(time, 2700);
        Assert.Equal(new[] { (PlayLedger.MATTER.WEEK_PASSED, 4, 0), (PlayLedger.MATTER.WEEK_PASSED, 4, 1), (PlayLedger.MATTER.WEEK_PASSED, 4, 2),
            (PlayLedger.MATTER.WEEK_PASSED, 4, 3), (PlayLedger.MATTER.MONTH_PASSED, 4, 3) }, _entries(ledger));

        // A load's recompute, a stopped clock and a calendar made apart from the play move nothing.
        ledger.CloseMonth();
        Load(Save(time.SaveOrLoad), time.SaveOrLoad);
        time.StopTime(true);
        _run(time, 700);
        time.StopTime(false);
        (ManagerTime apart, _) = _calendar();
        _run(apart, 2700);
        Assert.Empty(_entries(ledger));
    }

    [Fact]
    public void TheDebugFormsDateIsAnAdjustmentThatKeepsThePlaceInTheWeekAndRunsNoWeekEnd()
    {
        using var scope = new ProgramScope();
        PlayScope.Current = new PlayScope(1);
        ManagerTime time = ManagerTime.GetInstance();
        PlayLedger ledger = PlayLedger.GetInstance();
        _run(time, 700);
        ledger.CloseMonth();

        time.SetDate(9, MONTH._3, 3);
        Assert.Equal((9, MONTH._3, 3, 3 * 675 + 25, SEASON.SPRING), (time.Year, time.Month, time.Week, time.FrameCount, time.Season));
        Assert.Empty(_run(time, 649));
        // The set week ends when its frames run out, and the month with it.
        Assert.Equal(new[] { 1 }, _run(time, 1));
        Assert.Equal((MONTH._4, 0), (time.Month, time.Week));
        Assert.Equal(new[] { (PlayLedger.MATTER.ADJUSTED, 3, 3), (PlayLedger.MATTER.WEEK_PASSED, 3, 3), (PlayLedger.MATTER.MONTH_PASSED, 3, 3) }, _entries(ledger));

        // A date that cannot be is refused and changes nothing; the same date again is no change.
        Assert.Throws<System.ArgumentOutOfRangeException>(() => time.SetDate(1, MONTH._4, 4));
        Assert.Throws<System.ArgumentOutOfRangeException>(() => time.SetDate(1, (MONTH)12, 0));
        time.SetDate(time.Year, time.Month, time.Week);
        Assert.Equal((MONTH._4, 0, 3), (time.Month, time.Week, _entries(ledger).Count));
        time.AddYear();
        Assert.Equal((10, (PlayLedger.MATTER.ADJUSTED, 4, 0)), (time.Year, _entries(ledger)[^1]));
    }

    [Theory]
    [InlineData(3, 0, 3, 4, 4)] // April's first week, three weeks on: the same month's last
    [InlineData(10, 2, 5, 12, 4)] // November's third week, five on: December's fourth
    [InlineData(0, 0, 4, 2, 1)] // four weeks are one month on
    [InlineData(11, 0, 8, 2, 1)] // a world title booked in December's first week: eight weeks on, across the year's end
    [InlineData(11, 3, 3, 1, 3)] // December's last week: the year wraps
    [InlineData(11, 3, 1, 1, 1)] // the next week of a year's last is the next year's first
    [InlineData(3, 1, 10, 6, 4)] // ten weeks: two months and two weeks
    [InlineData(5, 2, 0, 6, 3)] // none ahead is the week itself
    [InlineData(0, 1, 48, 1, 2)] // a whole year of weeks comes back to the week
    public void WeeksAheadAreCountedFourToAMonthAcrossTheYearsEnd(int month, int week, int weeks, int wantMonth, int wantWeek)
    {
        Assert.Equal((wantMonth, wantWeek), ManagerTime.WeeksOn(month, week, weeks));
        var time = new ManagerTime { Month = (MONTH)month, Week = week };
        Assert.Equal((wantMonth, wantWeek), time.WeeksFromNow(weeks));
    }

    [Fact]
    public void EachProgramHasItsOwnCalendar()
    {
        ManagerTime outer;
        using (new ProgramScope())
        {
            outer = ManagerTime.GetInstance();
            Assert.Same(outer, ManagerTime.GetInstance());
        }
        using (new ProgramScope())
        {
            Assert.NotSame(outer, ManagerTime.GetInstance());
        }
    }
}
