using System;
using java.native;

namespace java.util;

/// <summary>A zone id with one fixed offset from UTC, asked from the platform bridge when the zone is made.</summary>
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
        timezone_ = TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromMilliseconds(utcOffset_), id, id);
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

    /// <summary>The offset from UTC in milliseconds.</summary>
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
