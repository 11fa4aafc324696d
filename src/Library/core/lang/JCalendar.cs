/*
 * Keeps one instant in a date object and reads it through a zone. Get shifts the instant to local
 * time and picks out a field; Set measures how far that field is from the wanted value, moves the
 * local time by that much and stores the result back as UTC. Add and the longer Set overloads all
 * go through that single-field Set, so out-of-range values carry into the larger fields. The date
 * object is changed in place, so whoever shares it sees the change.
 */
using System;

namespace java.util;

/// <summary>
/// An instant seen through a zone, read and changed field by field. Local time is UTC plus the zone's
/// one offset; setting a field adds the difference in that field's unit.
/// </summary>
public class JCalendar
{
    public const int YEAR = 1;
    public const int MONTH = 2;
    public const int DATE = 5;
    /// <summary>
    /// Same number as DATE, so the switches below list only DATE; a second case for this name would
    /// be a duplicate label.
    /// </summary>
    public const int DAY_OF_MONTH = 5;
    public const int DAY_OF_YEAR = 6;
    public const int DAY_OF_WEEK = 7;
    public const int AM_PM = 9;
    public const int HOUR = 10;
    public const int HOUR_OF_DAY = 11;
    public const int MINUTE = 12;
    public const int SECOND = 13;
    public const int MILLISECOND = 14;

    public const int SUNDAY = 1;
    public const int MONDAY = 2;
    public const int TUESDAY = 3;
    public const int WEDNESDAY = 4;
    public const int THURSDAY = 5;
    public const int FRIDAY = 6;
    public const int SATURDAY = 7;

    /// <summary>
    /// Months count from 0, while DateTime counts from 1, hence the - 1 in Get.
    /// </summary>
    public const int JANUARY = 0;
    public const int FEBRUARY = 1;
    public const int MARCH = 2;
    public const int APRIL = 3;
    public const int MAY = 4;
    public const int JUNE = 5;
    public const int JULY = 6;
    public const int AUGUST = 7;
    public const int SEPTEMBER = 8;
    public const int OCTOBER = 9;
    public const int NOVEMBER = 10;
    public const int DECEMBER = 11;

    public const int AM = 0;
    public const int PM = 1;

    private JDate date_;
    private JTimeZone timezone_;

    /// <summary>Now, in the default zone.</summary>
    public JCalendar() : this(JTimeZone.GetDefault())
    {
    }

    /// <summary>Now, in the given zone.</summary>
    public JCalendar(JTimeZone zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        date_ = new JDate();
        timezone_ = zone;
    }

    public static JCalendar GetInstance()
    {
        return new JCalendar();
    }

    public static JCalendar GetInstance(JTimeZone zone)
    {
        return new JCalendar(zone);
    }

    private DateTime _local()
    {
        DateTime utc = date_.GetDateTime();
        // The zone is asked with milliseconds since 1970 UTC and answers in milliseconds, so both
        // directions convert from and to ticks.
        long offset = timezone_.GetOffset((utc.Ticks - JDate.UNIX_TIME.Ticks) / TimeSpan.TicksPerMillisecond);
        return new DateTime(utc.Ticks + offset * TimeSpan.TicksPerMillisecond, DateTimeKind.Unspecified);
    }

    public int Get(int field)
    {
        DateTime local = _local();
        switch (field)
        {
            case YEAR:
                return local.Year;
            case MONTH:
                return local.Month - 1;
            case DATE:
                return local.Day;
            case DAY_OF_YEAR:
                return local.DayOfYear;
            case DAY_OF_WEEK:
                return (int)local.DayOfWeek + 1;
            case AM_PM:
                return local.Hour > 11 ? PM : AM;
            case HOUR:
                // Runs from 0 to 11: noon and midnight both read 0, and AM_PM tells them apart.
                return local.Hour % 12;
            case HOUR_OF_DAY:
                return local.Hour;
            case MINUTE:
                return local.Minute;
            case SECOND:
                return local.Second;
            case MILLISECOND:
                return local.Millisecond;
            default:
                throw new NotSupportedException("calendar field " + field);
        }
    }

    /// <summary>Moves the instant by the difference to the wanted value, in the field's own unit.</summary>
    public void Set(int field, int value)
    {
        // Widened to long so that the subtraction cannot overflow. An unknown field already throws
        // here, in Get, before anything changes.
        long d = (long)value - Get(field);
        DateTime local = _local();
        DateTime moved;
        switch (field)
        {
            case YEAR:
                // AddYears and AddMonths shorten a day that the target month lacks: 31 January
                // moved to month 1 becomes 28 or 29 February.
                moved = local.AddYears(checked((int)d));
                break;
            case MONTH:
                moved = local.AddMonths(checked((int)d));
                break;
            case DATE:
            case DAY_OF_WEEK:
            case DAY_OF_YEAR:
                // Whole days, so months roll over: on 10 January, DATE 32 adds 22 days and gives 1
                // February. A weekday moves within its Sunday to Saturday week, so Wednesday to
                // SUNDAY goes back 3 days.
                moved = local.AddTicks(checked(d * TimeSpan.TicksPerDay));
                break;
            case AM_PM:
                moved = local.AddTicks(checked(d * 12 * TimeSpan.TicksPerHour));
                break;
            case HOUR:
            case HOUR_OF_DAY:
                moved = local.AddTicks(checked(d * TimeSpan.TicksPerHour));
                break;
            case MINUTE:
                moved = local.AddTicks(checked(d * TimeSpan.TicksPerMinute));
                break;
            case SECOND:
                moved = local.AddTicks(checked(d * TimeSpan.TicksPerSecond));
                break;
            case MILLISECOND:
                moved = local.AddTicks(checked(d * TimeSpan.TicksPerMillisecond));
                break;
            default:
                throw new NotSupportedException("calendar field " + field);
        }
        long utcTicks = moved.Ticks - timezone_.GetOffsetAtLocal(moved) * TimeSpan.TicksPerMillisecond;
        // A local time inside DateTime's range can still leave it once the offset is taken off.
        // Checked before the store, so a failed Set leaves the instant as it was.
        if (utcTicks < DateTime.MinValue.Ticks || utcTicks > DateTime.MaxValue.Ticks)
        {
            throw new ArgumentOutOfRangeException(nameof(value), "the date leaves the years 1 to 9999");
        }
        date_.SetTime((utcTicks - JDate.UNIX_TIME.Ticks) / TimeSpan.TicksPerMillisecond);
    }

    public void Add(int field, int amount)
    {
        // Adding 1 to MONTH in December asks for month 12, one more than 11, which lands in
        // January of the next year.
        Set(field, Get(field) + amount);
    }

    public void Set(int year, int month, int date)
    {
        // The date goes last because the month may shorten the day or be too short for it. In
        // February, setting DATE 31 first would spill into March; with MONTH 2 set first, it gives
        // 31 March.
        Set(YEAR, year);
        Set(MONTH, month);
        Set(DATE, date);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute)
    {
        // Seconds and milliseconds keep their current values.
        Set(year, month, date);
        Set(HOUR_OF_DAY, hourOfDay);
        Set(MINUTE, minute);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute, int second)
    {
        Set(year, month, date, hourOfDay, minute);
        Set(SECOND, second);
    }

    public long GetTimeInMillis()
    {
        return date_.GetTime();
    }

    /// <summary>Sets the instant on the stored date object itself.</summary>
    public void SetTimeInMillis(long ms)
    {
        date_.SetTime(ms);
    }

    public JDate GetTime()
    {
        return date_.Clone();
    }

    /// <summary>Keeps the given object: later changes through the calendar change it.</summary>
    public void SetTime(JDate date)
    {
        ArgumentNullException.ThrowIfNull(date);
        date_ = date;
    }

    public JTimeZone GetTimeZone()
    {
        return timezone_.Clone();
    }

    public void SetTimeZone(JTimeZone zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        // The instant stays the same; only the fields read from it shift.
        timezone_ = zone;
    }

    public bool After(object? when)
    {
        // Compares instants whatever the zones; null or another type gives false.
        return when is JCalendar other && other.GetTimeInMillis() < GetTimeInMillis();
    }

    public bool Before(object? when)
    {
        return when is JCalendar other && other.GetTimeInMillis() > GetTimeInMillis();
    }

    public override bool Equals(object? obj)
    {
        return obj is JCalendar other && other.GetTimeInMillis() == GetTimeInMillis();
    }

    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }
}
