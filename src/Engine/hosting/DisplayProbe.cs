using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// Finds out, without the window library, whether a window can be opened at all. raylib does not stop
/// when its display fails to open: it goes on and crashes the process at its first texture upload, so
/// the host asks first. The window library speaks X11 only; a Wayland session serves it through XWayland.
/// </summary>
public static class DisplayProbe
{
    private const string XLIB = "libX11.so.6";
    private const string GL = "libGL.so.1";

    /// <summary>Null when an X display can be opened now; else one line that says why a window cannot open.</summary>
    public static string? FindProblem()
    {
        using DisplayHold hold = Hold();
        return hold.Problem;
    }

    /// <summary>As <see cref="FindProblem()"/> for the given environment; the display named is opened for real.</summary>
    public static string? FindProblem(string? display, string? waylandDisplay, string? runtimeDir)
    {
        using DisplayHold hold = Hold(display, waylandDisplay, runtimeDir);
        return hold.Problem;
    }

    /// <summary>Probes the display of this process's environment and keeps the connection open (see <see cref="DisplayHold"/>).</summary>
    public static DisplayHold Hold() => Hold(Environment.GetEnvironmentVariable("DISPLAY"),
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    /// <summary>As <see cref="Hold()"/> for the given environment.</summary>
    public static unsafe DisplayHold Hold(string? display, string? waylandDisplay, string? runtimeDir)
    {
        if (string.IsNullOrEmpty(display))
        {
            if (_waylandSocketExists(waylandDisplay, runtimeDir))
                return new DisplayHold("DISPLAY is not set, and the window needs X11 (XWayland) in a Wayland session");
            return new DisplayHold("DISPLAY is not set (on a machine without a screen, run under xvfb-run -a)");
        }
        if (!NativeLibrary.TryLoad(XLIB, out IntPtr xlib))
            return new DisplayHold("the display \"" + display + "\" cannot be opened: the X11 library " + XLIB + " is not installed");
        if (!NativeLibrary.TryGetExport(xlib, "XOpenDisplay", out IntPtr open) || !NativeLibrary.TryGetExport(xlib, "XCloseDisplay", out IntPtr close))
            return new DisplayHold("the display \"" + display + "\" cannot be opened: " + XLIB + " lacks XOpenDisplay");
        // The window library turns on Xlib's thread support; that must come before any other Xlib call.
        if (NativeLibrary.TryGetExport(xlib, "XInitThreads", out IntPtr initThreads))
            ((delegate* unmanaged<int>)initThreads)();
        IntPtr name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            IntPtr connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
            if (connection == IntPtr.Zero) return new DisplayHold("the display \"" + display + "\" cannot be opened (is an X server running there?)");
            var hold = new DisplayHold(null, connection, close);
            // Without OpenGL the window library cannot make its context, and crashes the same way.
            if (NativeLibrary.TryLoad(GL, out _)) return hold;
            hold.Dispose();
            return new DisplayHold("the OpenGL library " + GL + " is not installed");
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    private static bool _waylandSocketExists(string? waylandDisplay, string? runtimeDir)
    {
        if (string.IsNullOrEmpty(waylandDisplay)) return false;
        string socket = Path.IsPathRooted(waylandDisplay) ? waylandDisplay
            : string.IsNullOrEmpty(runtimeDir) ? "" : Path.Combine(runtimeDir, waylandDisplay);
        return socket.Length > 0 && File.Exists(socket);
    }
}
