using System;
using System.Runtime.InteropServices;
using System.Threading;

namespace Pugilora.Tests.support;

/// <summary>
/// The C library's heap of the test run, kept small. The run starts hundreds of programs on dozens of
/// threads at once, and the native code beneath them (the rasteriser of the font, Mesa's software OpenGL
/// with its shader compiler, the runtime's own) allocates and frees on each. glibc gave almost every such
/// thread an arena of its own, up to 64 MB each, and keeps what is freed in them resident: a full run held
/// some 120 arenas, 1.5 GB resident, of which about a tenth was in use. The run shares a few arenas and
/// hands their free pages back every few seconds.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the most arenas it makes (malloc.h).
    private const int M_ARENA_MAX = -8;

    /// <summary>The most arenas the run's threads share.</summary>
    public const int ARENAS = 4;

    /// <summary>The time between two hand-backs of the free pages.</summary>
    public static readonly TimeSpan TRIM_EVERY = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Limits the arenas from now on and starts the thread that hands back their free pages, where the C
    /// library is glibc (libc.so.6); elsewhere nothing changes.
    /// </summary>
    public static void Keep()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _mallopt(M_ARENA_MAX, ARENAS);
            _trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library: its own heap, left as it is.
            return;
        }
        // Housekeeping of the process, no timer of the code under test: it paces itself on real time.
        new Thread(() =>
        {
            while (true)
            {
                Waits.Spend(TRIM_EVERY);
                _trim(0);
            }
        }) { IsBackground = true, Name = "native heap trim" }.UnsafeStart();
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int _mallopt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int _trim(nuint pad);
}
