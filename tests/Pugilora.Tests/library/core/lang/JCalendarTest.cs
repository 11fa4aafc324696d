/*
 * Checks the calendar, date and time-zone classes of java.util: fields read in local time, fields
 * set and added, the year limit, comparisons and daylight saving. Tests place a calendar either
 * through At, which takes a wall-clock time in a zone, or by setting UTC milliseconds directly,
 * and then read fields back with Get. Setting a month or year clamps the day, whereas setting or
 * adding days rolls into the neighbouring month. The two static zones are shared by the tests, but
 * each test builds its own calendars.
 */
using System;
using java.util;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JCalendarTest
{
    private static readonly JTimeZone TOKYO = new JTimeZone("Asia/Tokyo");
    private static readonly JTimeZone UTC = new JTimeZone("UTC");

    /// <summary>
    /// Builds the instant as if the wall-clock time were UTC, then subtracts the zone's offset in
    /// milliseconds: 10:30 in Tokyo becomes 01:30 UTC. One fixed offset is enough because Tokyo and
    /// UTC do not change theirs on the dates used here.
    /// </summary>
    private static JCalendar At(JTimeZone zone, int year, int month, int day, int hour = 0, int minute = 0)
    {
        var c = new JCalendar(zone);
        c.SetTimeInMillis(new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.Zero).ToUnixTimeMilliseconds() - zone.UtcOffset);
        return c;
    }

    [Fact]
    public void FieldsAreReadInTheZonesLocalTime()
    {
        var c = new JCalendar(TOKYO);
        // 15:00 UTC on 1 January 1970, a Thursday, is midnight on Friday the 2nd in Tokyo, so the
        // date, weekday and day of the year all move on.
        c.SetTimeInMillis(15L * 3600 * 1000);
        Assert.Equal(1970, c.Get(JCalendar.YEAR));
        Assert.Equal(JCalendar.JANUARY, c.Get(JCalendar.MONTH));
        Assert.Equal(2, c.Get(JCalendar.DATE));
        Assert.Equal(0, c.Get(JCalendar.HOUR_OF_DAY));
        Assert.Equal(JCalendar.FRIDAY, c.Get(JCalendar.DAY_OF_WEEK));
        Assert.Equal(JCalendar.AM, c.Get(JCalendar.AM_PM));
        Assert.Equal(2, c.Get(JCalendar.DAY_OF_YEAR));

        var u = new JCalendar(UTC);
        // 61234 ms is one minute, one second and 234 ms, giving 15:01:01.234.
        u.SetTimeInMillis(15L * 3600 * 1000 + 61234);
        Assert.Equal(1, u.Get(JCalendar.DATE));
        Assert.Equal(15, u.Get(JCalendar.HOUR_OF_DAY));
        // HOUR counts within the half day, 15 - 12 = 3, and AM_PM carries the other half of the
        // information.
        Assert.Equal(3, u.Get(JCalendar.HOUR));
        Assert.Equal(JCalendar.PM, u.Get(JCalendar.AM_PM));
        Assert.Equal(1, u.Get(JCalendar.MINUTE));
        Assert.Equal(1, u.Get(JCalendar.SECOND));
        Assert.Equal(234, u.Get(JCalendar.MILLISECOND));
        Assert.Equal(JCalendar.THURSDAY, u.Get(JCalendar.DAY_OF_WEEK));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(15)]
    public void UnknownFieldsAreNotSupported(int field)
    {
        var c = new JCalendar(UTC);
        long before = c.GetTimeInMillis();
        Assert.Throws<NotSupportedException>(() => c.Get(field));
        Assert.Throws<NotSupportedException>(() => c.Set(field, 1));
        // A refused Set must leave the instant as it was.
        Assert.Equal(before, c.GetTimeInMillis());
    }

    [Fact]
    public void MonthAndYearChangesClampToTheMonthsEnd()
    {
        // 31 January has no counterpart in February, so the day drops to 29 in the leap year 2020,
        // while the time of day stays.
        var c = At(TOKYO, 2020, 1, 31, 10, 30);
        c.Set(JCalendar.MONTH, JCalendar.FEBRUARY);
        Assert.Equal(29, c.Get(JCalendar.DATE));
        Assert.Equal(JCalendar.FEBRUARY, c.Get(JCalendar.MONTH));
        Assert.Equal(10, c.Get(JCalendar.HOUR_OF_DAY));
        Assert.Equal(30, c.Get(JCalendar.MINUTE));
        // 29 February does not exist in 2021, so changing the year clamps as well, instead of
        // rolling into March.
        c.Set(JCalendar.YEAR, 2021);
        Assert.Equal(28, c.Get(JCalendar.DATE));
        Assert.Equal(JCalendar.FEBRUARY, c.Get(JCalendar.MONTH));

        var d = At(UTC, 2019, 1, 31);
        d.Add(JCalendar.MONTH, 1);
        Assert.Equal(28, d.Get(JCalendar.DATE));
    }

    [Fact]
    public void DayFieldsMoveByDays()
    {
        var c = At(TOKYO, 2021, 3, 1);
        // 1 March 2021 is day 60, so asking for day 1 moves back 59 days.
        c.Set(JCalendar.DAY_OF_YEAR, 1);
        Assert.Equal(2021, c.Get(JCalendar.YEAR));
        Assert.Equal(JCalendar.JANUARY, c.Get(JCalendar.MONTH));
        Assert.Equal(1, c.Get(JCalendar.DATE));

        var first = At(TOKYO, 2024, 3, 1);
        first.Add(JCalendar.DATE, -1);
        Assert.Equal(29, first.Get(JCalendar.DATE));
        Assert.Equal(JCalendar.FEBRUARY, first.Get(JCalendar.MONTH));

        var april = At(UTC, 2023, 4, 15);
        // Unlike a month change, an oversized day rolls over: 31 April is one day past the 30th,
        // hence 1 May.
        april.Set(JCalendar.DATE, 31);
        Assert.Equal(JCalendar.MAY, april.Get(JCalendar.MONTH));
        Assert.Equal(1, april.Get(JCalendar.DATE));

        // 2023-04-13 is a Thursday; Monday of its Sunday-based week is the 10th.
        var thursday = At(UTC, 2023, 4, 13);
        thursday.Set(JCalendar.DAY_OF_WEEK, JCalendar.MONDAY);
        Assert.Equal(10, thursday.Get(JCalendar.DATE));

        var newYear = At(TOKYO, 2023, 12, 31, 23);
        newYear.Add(JCalendar.HOUR_OF_DAY, 1);
        Assert.Equal(2024, newYear.Get(JCalendar.YEAR));
        Assert.Equal(1, newYear.Get(JCalendar.DAY_OF_YEAR));
    }

    [Fact]
    public void HourKeepsTheHalfOfTheDay()
    {
        var c = At(UTC, 2022, 6, 1, 15);
        // 15:00 lies in the afternoon, so hour 5 becomes 12 + 5 = 17. Switching to AM afterwards
        // takes off the 12 hours and leaves 5.
        c.Set(JCalendar.HOUR, 5);
        Assert.Equal(17, c.Get(JCalendar.HOUR_OF_DAY));
        c.Set(JCalendar.AM_PM, JCalendar.AM);
        Assert.Equal(5, c.Get(JCalendar.HOUR_OF_DAY));
    }

    [Fact]
    public void CompoundSetsRunFieldByField()
    {
        var c = new JCalendar(TOKYO);
        c.Set(2024, JCalendar.FEBRUARY, 29, 23, 59, 58);
        // The compound Set leaves the milliseconds of the starting time in place, so they are
        // subtracted before comparing. 23:59:58 in Tokyo is 14:59:58 UTC.
        Assert.Equal(new DateTimeOffset(2024, 2, 29, 14, 59, 58, TimeSpan.Zero).ToUnixTimeMilliseconds(), c.GetTimeInMillis() - c.Get(JCalendar.MILLISECOND));
        Assert.Equal(58, c.Get(JCalendar.SECOND));
    }

    [Fact]
    public void LeavingTheYearRangeChangesNothing()
    {
        // This is the last day DateTime can hold. Both moves past it must throw before the stored
        // instant changes.
        var c = At(UTC, 9999, 12, 31);
        long before = c.GetTimeInMillis();
        Assert.Throws<ArgumentOutOfRangeException>(() => c.Add(JCalendar.DATE, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => c.Set(JCalendar.YEAR, 10000));
        Assert.Equal(before, c.GetTimeInMillis());
    }

    [Fact]
    public void DatesAndComparisons()
    {
        var date = new JDate(1234567);
        Assert.Equal(1234567, date.GetTime());
        Assert.Equal(-1, new JDate(-1).GetTime());
        var c = new JCalendar(UTC);
        // SetTime ties the calendar to this very object: adding a second moves date from 1234567
        // to 1235567. GetTime, by contrast, hands out a separate object with the same value.
        c.SetTime(date);
        c.Add(JCalendar.SECOND, 1);
        Assert.Equal(1235567, date.GetTime());
        JDate copy = c.GetTime();
        Assert.NotSame(date, copy);
        Assert.Equal(date.GetTime(), copy.GetTime());

        var later = new JCalendar(TOKYO);
        later.SetTimeInMillis(2000000);
        // Order and equality go by the instant, so calendars in different zones compare directly.
        // An argument that is no calendar, or null, gives false instead of an exception.
        Assert.True(later.After(c));
        Assert.True(c.Before(later));
        Assert.False(c.After("not a calendar"));
        Assert.False(c.Before(null));
        var same = new JCalendar(TOKYO);
        same.SetTimeInMillis(c.GetTimeInMillis());
        Assert.True(c.Equals(same));
        Assert.NotSame(TOKYO, later.GetTimeZone());
        Assert.Equal("Asia/Tokyo", later.GetTimeZone().GetID());
        // 09:00 at +9 is midnight UTC on 1 January 2000.
        var fromPlatform = new JDate(new DateTimeOffset(2000, 1, 1, 9, 0, 0, TimeSpan.FromHours(9)).UtcDateTime);
        Assert.Equal(946684800000L, fromPlatform.GetTime());
    }

    [Fact]
    public void ZonesTakeTheirOffsetFromTheBridge()
    {
        Assert.Equal(9L * 3600 * 1000, TOKYO.UtcOffset);
        Assert.Equal("Asia/Tokyo", TOKYO.ToString());
        Assert.Equal(TimeSpan.FromHours(9), TOKYO.GetTimeZoneInfo().BaseUtcOffset);
        // An unknown ID yields a zone with offset 0, while a null ID yields null.
        JTimeZone? unknown = JTimeZone.GetTimeZone("Nowhere/Atlantis");
        Assert.NotNull(unknown);
        Assert.Equal(0, unknown!.UtcOffset);
        Assert.Null(JTimeZone.GetTimeZone(null));
        Assert.NotNull(JTimeZone.GetDefault().GetID());
        Assert.Equal(TOKYO.UtcOffset, TOKYO.Clone().UtcOffset);
    }

    /// <summary>
    /// Noon UTC reads 14 in Berlin in July (+2) but 13 in January (+1), and 8 in New York in July
    /// (-4).
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", 2026, 7, 1, 14)]
    [InlineData("Europe/Berlin", 2026, 1, 15, 13)]
    [InlineData("America/New_York", 2026, 7, 1, 8)]
    [InlineData("SystemV/EST5EDT", 2026, 7, 1, 7)]
    public void ASummerDateInADaylightSavingZoneShowsTheWallClock(string zone, int year, int month, int day, int hour)
    {
        // 12:00 UTC; a zone the system does not know keeps its standard offset all year.
        var c = JCalendar.GetInstance(new JTimeZone(zone));
        c.SetTimeInMillis(new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds());
        Assert.Equal(hour, c.Get(JCalendar.HOUR_OF_DAY));
        // Writing must apply the same offset as reading; with the standard offset on a summer date
        // the hour would come back shifted.
        c.Set(JCalendar.HOUR_OF_DAY, 20);
        Assert.Equal(20, c.Get(JCalendar.HOUR_OF_DAY));
        Assert.Equal(day, c.Get(JCalendar.DATE));
    }
}
