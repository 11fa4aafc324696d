using System;
using System.Runtime.InteropServices;

namespace java.lang;

/// <summary>The game's millisecond clock, array copies, process exit and the one system property.</summary>
public static partial class JSystem
{
    private static readonly long UNIX_TICKS = DateTime.UnixEpoch.Ticks;

    /// <summary>
    /// The game's time in milliseconds, from the clock of the program's host (<see cref="velmo.quarn.LibraryContext.Millis"/>):
    /// every timer reads it, so a run whose frames are stepped faster or slower than real time sees the
    /// same game. It is no time of day; what shows the date or the time to the player reads
    /// <see cref="velmo.quarn.LibraryContext.WallClockMillis"/>.
    /// </summary>
    public static long CurrentTimeMillis()
    {
        return velmo.quarn.LibraryContext.Current.Millis();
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
