using System;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// ALSA prints every failed probe of the sound device straight to standard error (some thirty lines on
/// a machine without a sound card). Its error hook is pointed at a handler that drops them; the audio
/// start-up says itself, in one line, when there is no sound.
/// </summary>
internal static unsafe class AlsaErrorPrinting
{
    private static bool silenced_;

    /// <summary>Installs the silent handler once; nothing happens where ALSA is not installed.</summary>
    public static void Silence()
    {
        if (silenced_) return;
        silenced_ = true;
        // The sound layer opens ALSA by this name too, so the hook lands in the same copy of the library.
        if (!NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&_drop);
    }

    // The hook is variadic in C; the arguments after the format are never read, which the C calling
    // convention allows.
    [UnmanagedCallersOnly]
    private static void _drop(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
