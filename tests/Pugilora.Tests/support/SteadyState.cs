using System;

namespace Pugilora.Tests;

/// <summary>Measures what a repeated piece of work allocates once it has settled.</summary>
internal static class SteadyState
{
    /// <summary>
    /// Runs <paramref name="work"/> in windows of <paramref name="repeats"/> calls until one window allocates
    /// nothing, at most <paramref name="windows"/> windows, and answers the bytes of the last window.
    /// The runtime now and then allocates on the test's thread by itself (code swapped in by tiered
    /// compilation, statics made on first use), so one window with a few bytes proves nothing;
    /// garbage the work itself makes shows in every window.
    /// </summary>
    public static long BytesPerWindow(Action work, int repeats = 20, int windows = 5)
    {
        long bytes = 0;
        for (int w = 0; w < windows; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < repeats; i++)
            {
                work();
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0)
            {
                break;
            }
        }
        return bytes;
    }
}
