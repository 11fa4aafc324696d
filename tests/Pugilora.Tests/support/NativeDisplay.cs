using System;
using System.Runtime.InteropServices;

namespace Pugilora.Tests.support;

/// <summary>
/// Points the window library at another X display for one call. It reads DISPLAY from the C library's
/// environment, which .NET keeps apart from its own: child processes the other tests start (they take
/// .NET's copy) and the display the tests share are left as they are. Replacing a variable that exists
/// never moves the environment's table, so a concurrent reader sees the old value or the new one.
/// </summary>
internal static class NativeDisplay
{
    public static void With(string display, Action call)
    {
        IntPtr old = getenv("DISPLAY");
        string? previous = old == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(old);
        if (setenv("DISPLAY", display, 1) != 0) throw new InvalidOperationException("cannot set DISPLAY");
        try
        {
            call();
        }
        finally
        {
            if (previous == null) unsetenv("DISPLAY");
            else setenv("DISPLAY", previous, 1);
        }
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern IntPtr getenv(string name);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int unsetenv(string name);
}
