using System;
using System.Runtime.InteropServices;

namespace Pugilora.Benchmarks;

/// <summary>
/// The CPU time the calling thread has used: on a machine shared with other work it moves far less with the
/// load than the wall clock, as the thread's waits (for the rasteriser's threads, for the processor) are
/// not counted. NaN where the system does not tell it.
/// </summary>
internal static unsafe class ThreadCpu
{
    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int _clockGettime(int clock, TimeSpec* time);

    private static bool broken_ = !OperatingSystem.IsLinux();

    /// <summary>Milliseconds of CPU the calling thread has used.</summary>
    public static double Ms()
    {
        if (broken_) return double.NaN;
        try
        {
            TimeSpec t;
            if (_clockGettime(CLOCK_THREAD_CPUTIME_ID, &t) != 0) return double.NaN;
            return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            broken_ = true;
            return double.NaN;
        }
    }
}
