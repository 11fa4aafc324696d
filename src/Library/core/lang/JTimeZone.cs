using System;
using java.native;

namespace java.util;

/// <summary>
/// A zone id with its standard offset from UTC, asked from the platform bridge when the zone is made.
/// Local times follow the system's rules for the zone where the system knows the id, summer time included,
/// so that a clock or a date shown in the machine's zone reads as the wall clock does; an id the system
/// does not know keeps its standard offset all year.
/// </summary>
public class JTimeZone
{
    private readonly string id_;
    private readonly long utcOffset_;
    private readonly TimeZoneInfo timezone_;

    public JTimeZone(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        id_ = id;
        utcOffset_ = JavaPlugin.GetUtcOffset(id);
        timezone_ = TimeZoneInfo.TryFindSystemTimeZoneById(id, out TimeZoneInfo? known)
            ? known
            : TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromMilliseconds(utcOffset_), id, id);
    }

    /// <summary>The offset from UTC in milliseconds in force at the instant (milliseconds since 1970 UTC).</summary>
    public long GetOffset(long utcMillis)
    {
        DateTime utc = DateTime.UnixEpoch.AddMilliseconds(Math.Clamp(utcMillis, -62135596800000L + 86400000L, 253402300799000L - 86400000L));
        return (long)timezone_.GetUtcOffset(utc).TotalMilliseconds;
    }

    /// <summary>The offset from UTC in milliseconds in force at a local time of the zone.</summary>
    public long GetOffsetAtLocal(DateTime local)
    {
        return (long)timezone_.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).TotalMilliseconds;
    }

    /// <summary>A new zone for the device's default zone id.</summary>
    public static JTimeZone GetDefault()
    {
        return new JTimeZone(JavaPlugin.GetDefaultTimeZone());
    }

    /// <summary>A new zone for the id, or null when it cannot be made.</summary>
    public static JTimeZone? GetTimeZone(string? ID)
    {
        try
        {
            return ID == null ? null : new JTimeZone(ID);
        }
        catch (Exception)
        {
            return null;
        }
    }

    public string GetID()
    {
        return id_;
    }

    public override string ToString()
    {
        return id_;
    }

    /// <summary>The standard offset from UTC in milliseconds, summer time left out.</summary>
    public long UtcOffset => utcOffset_;

    public TimeZoneInfo GetTimeZoneInfo()
    {
        return timezone_;
    }

    /// <summary>A new zone of the same id; the offset is asked again.</summary>
    public JTimeZone Clone()
    {
        return new JTimeZone(id_);
    }
}
