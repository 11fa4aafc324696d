using System;

namespace java.util;

/// <summary>One instant in UTC.</summary>
public class JDate
{
    /// <summary>1970-01-01 00:00:00 UTC, the epoch of all millisecond values.</summary>
    public static readonly DateTime UNIX_TIME = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private DateTime date_;

    /// <summary>Now: the time of day, to the millisecond.</summary>
    public JDate()
    {
        SetTime(velmo.quarn.LibraryContext.WallClockMillis());
    }

    public JDate(long ms)
    {
        SetTime(ms);
    }

    public JDate(DateTime date)
    {
        SetTime(date);
    }

    /// <summary>Milliseconds since the epoch, truncated toward zero.</summary>
    public long GetTime()
    {
        return (date_.Ticks - UNIX_TIME.Ticks) / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>The epoch plus whole milliseconds.</summary>
    public void SetTime(long ms)
    {
        date_ = new DateTime(checked(UNIX_TIME.Ticks + ms * TimeSpan.TicksPerMillisecond), DateTimeKind.Utc);
    }

    public void SetTime(DateTime date)
    {
        date_ = date.ToUniversalTime();
    }

    public DateTime GetDateTime()
    {
        return date_;
    }

    public JDate Clone()
    {
        return new JDate(date_);
    }
}
