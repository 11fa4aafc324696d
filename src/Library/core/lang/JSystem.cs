using System;
using System.Runtime.InteropServices;

namespace java.lang;

/// <summary>The millisecond wall clock, array copies, process exit and the one system property.</summary>
public static partial class JSystem
{
    private static readonly long UNIX_TICKS = DateTime.UnixEpoch.Ticks;

    /// <summary>Milliseconds since 1970-01-01 00:00:00 UTC, truncated.</summary>
    public static long CurrentTimeMillis()
    {
        return MillisOf(DateTime.UtcNow);
    }

    /// <summary>Whole milliseconds from the epoch to a UTC instant, truncated toward zero.</summary>
    internal static long MillisOf(DateTime utc)
    {
        return (utc.Ticks - UNIX_TICKS) / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>Copies between arrays of any element type; overlapping ranges copy as if through a temporary.</summary>
    public static void Arraycopy(object src, int srcPos, object dest, int destPos, int length)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dest);
        Array.Copy((Array)src, srcPos, (Array)dest, destPos, length);
    }

    public static void Exit(int status)
    {
        JRuntime.GetRuntime().Exit(status);
    }

    public static void Gc()
    {
        JRuntime.GetRuntime().Gc();
    }

    /// <summary>The device model for "microedition.platform" and "Platform"; null for every other key.</summary>
    public static string? GetProperty(string key)
    {
        if (key == "microedition.platform" || key == "Platform")
        {
            return RuntimeInformation.OSDescription;
        }
        return null;
    }
}
