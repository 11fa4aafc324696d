using System;
using System.Runtime.InteropServices;

namespace Pugilora.Tests.support;

/// <summary>
/// The C library's heap of the test run, held to a few arenas. The run starts hundreds of programs on
/// dozens of threads at once, and the native code beneath them (the rasteriser of the font, Mesa's
/// software OpenGL with its shader compiler, the runtime's own) allocates on each; glibc gave almost every
/// such thread an arena of its own, up to 64 MB each, which it hardly ever hands back: a full run held some
/// 120 of them, 1.5 GB resident, beside a managed heap of about the same size.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the most arenas it makes (malloc.h).
    private const int M_ARENA_MAX = -8;

    /// <summary>The most arenas the run's threads share.</summary>
    public const int ARENAS = 4;

    /// <summary>Limits the arenas from now on, where the C library is glibc (libc.so.6); elsewhere nothing changes.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _mallopt(M_ARENA_MAX, ARENAS);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library: its own heap, left as it is.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int _mallopt(int parameter, int value);
}
