using System;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// Sees every mouse button press and release of the X server, so that a click whose press and release
/// both came between two polls of the window is not lost: raylib keeps only each button's state per
/// poll, and such a click (a synthetic one, some touchpad taps) leaves that state as it was. It reads
/// XInput2's raw button events of the root window on a connection of its own; raw events are delivered
/// beside the window's own events, never in their place. Used on the window's thread only.
/// </summary>
/// <remarks>
/// A press and its release seen here while raylib showed no change of that button become a click one
/// poll later, and only when raylib still shows none: the raw events of a poll may be read before
/// raylib's connection has read the same ones, and a click raylib sees for itself is never doubled.
/// Raw events carry no position and come from clicks on any window; the caller checks where the
/// pointer is (<see cref="TryGetPointer"/>).
/// </remarks>
internal sealed unsafe class RawButtonWatch : IDisposable
{
    private const string XLIB = "libX11.so.6";
    private const string XI = "libXi.so.6";
    private const int GENERIC_EVENT = 35;
    private const int XI_RAW_BUTTON_PRESS = 15, XI_RAW_BUTTON_RELEASE = 16;
    private const int XI_ALL_MASTER_DEVICES = 1;
    // An XEvent is a union of 24 longs; its generic cookie's fields and the raw event's button are at these offsets.
    private const int XEVENT_SIZE = 192;
    private const int COOKIE_EXTENSION = 32, COOKIE_EVTYPE = 36, COOKIE_DATA = 48, RAW_DETAIL = 56;

    private IntPtr display_;
    private IntPtr root_;
    private int opcode_;
    private readonly delegate* unmanaged<IntPtr, int> pending_;
    private readonly delegate* unmanaged<IntPtr, byte*, int> nextEvent_;
    private readonly delegate* unmanaged<IntPtr, byte*, int> getEventData_;
    private readonly delegate* unmanaged<IntPtr, byte*, void> freeEventData_;
    private readonly delegate* unmanaged<IntPtr, IntPtr, IntPtr*, IntPtr*, int*, int*, int*, int*, uint*, int> queryPointer_;
    private readonly delegate* unmanaged<IntPtr, int> close_;
    private readonly delegate* unmanaged<IntPtr, int, int> sync_;

    // Per engine button: a press seen here that raylib has not shown; a press and release seen in the
    // last drain; one seen a poll earlier, now due unless raylib shows the button after all.
    private readonly bool[] pressed_ = new bool[QueuedInput.BUTTON_COUNT];
    private readonly bool[] fresh_ = new bool[QueuedInput.BUTTON_COUNT];
    private readonly bool[] due_ = new bool[QueuedInput.BUTTON_COUNT];
    private bool closed_;

    // Every function is found before the connection opens, so that a library without one leaves nothing open.
    private RawButtonWatch(IntPtr x11)
    {
        pending_ = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XPending");
        nextEvent_ = (delegate* unmanaged<IntPtr, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        getEventData_ = (delegate* unmanaged<IntPtr, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        freeEventData_ = (delegate* unmanaged<IntPtr, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        queryPointer_ = (delegate* unmanaged<IntPtr, IntPtr, IntPtr*, IntPtr*, int*, int*, int*, int*, uint*, int>)NativeLibrary.GetExport(x11, "XQueryPointer");
        close_ = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        sync_ = (delegate* unmanaged<IntPtr, int, int>)NativeLibrary.GetExport(x11, "XSync");
    }

    /// <summary>
    /// Opens the watch on the X display named (null: the DISPLAY of the environment, as the window's);
    /// null when there is no X display, no XInput2 of version 2.1 or later, or the libraries are
    /// missing, said in one line of the log. Clicks are then seen as raylib sees them.
    /// </summary>
    public static RawButtonWatch? Open(EngineLog? log, string? displayName = null)
    {
        (RawButtonWatch? watch, string line) = OpenQuietly(displayName);
        log?.Info(line);
        return watch;
    }

    /// <summary>
    /// As <see cref="Open"/>, answering the log's line instead of saying it: the connection's round trips
    /// to the X server can be made on a worker while the window opens, and the window's thread says the
    /// line where it takes the watch (see <see cref="Forget"/>).
    /// </summary>
    public static (RawButtonWatch? Watch, string Line) OpenQuietly(string? displayName = null)
    {
        string? problem;
        RawButtonWatch? watch = null;
        try
        {
            problem = _open(displayName, out watch);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            problem = e.Message;
        }
        if (watch == null) return (null, "input: a click shorter than one poll of the window is not seen (" + problem + ")");
        return (watch, "input: clicks are also read from the X server's raw button events");
    }

    /// <summary>
    /// Passes over every button event that came before now, as a watch opened now would: a watch opened
    /// ahead of the window does not turn a click made while the window opened into one of the game's.
    /// </summary>
    public void Forget()
    {
        // What the server made before now may still be on its way: a round trip brings all of it in.
        if (!closed_) sync_(display_, 0);
        Drain();
        Array.Clear(pressed_);
        Array.Clear(fresh_);
        Array.Clear(due_);
    }

    private static string? _open(string? displayName, out RawButtonWatch? watch)
    {
        watch = null;
        if (!OperatingSystem.IsLinux()) return "not an X11 desktop";
        if (string.IsNullOrEmpty(displayName ?? Environment.GetEnvironmentVariable("DISPLAY"))) return "no X display";
        if (!NativeLibrary.TryLoad(XLIB, out IntPtr x11)) return XLIB + " is not installed";
        if (!NativeLibrary.TryLoad(XI, out IntPtr xi)) return XI + " is not installed";
        var openDisplay = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var queryExtension = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        var defaultRoot = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var sync = (delegate* unmanaged<IntPtr, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var queryVersion = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        var selectEvents = (delegate* unmanaged<IntPtr, IntPtr, XIEventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
        var made = new RawButtonWatch(x11);

        IntPtr name = displayName == null ? IntPtr.Zero : Marshal.StringToCoTaskMemUTF8(displayName);
        IntPtr display;
        try
        {
            display = openDisplay(name);
        }
        finally
        {
            if (name != IntPtr.Zero) Marshal.FreeCoTaskMem(name);
        }
        if (display == IntPtr.Zero) return "the X display does not open";
        int opcode, firstEvent, firstError;
        int found;
        fixed (byte* extension = "XInputExtension\0"u8) found = queryExtension(display, extension, &opcode, &firstEvent, &firstError);
        // Raw events reach every client, whatever grabs the window's own clicks, from version 2.1 on.
        int major = 2, minor = 2;
        if (found == 0 || queryVersion(display, &major, &minor) != 0 || major * 100 + minor < 201)
        {
            close(display);
            return "the X server has no XInput2 of version 2.1 or later";
        }
        IntPtr root = defaultRoot(display);
        byte* bits = stackalloc byte[3];
        bits[0] = 0;
        bits[1] = 1 << (XI_RAW_BUTTON_PRESS & 7);
        bits[2] = 1 << (XI_RAW_BUTTON_RELEASE & 7);
        var mask = new XIEventMask { DeviceId = XI_ALL_MASTER_DEVICES, MaskLength = 3, Mask = bits };
        if (selectEvents(display, root, &mask, 1) != 0)
        {
            close(display);
            return "the X server refused raw button events";
        }
        sync(display, 0);
        made.display_ = display;
        made.root_ = root;
        made.opcode_ = opcode;
        watch = made;
        return null;
    }

    /// <summary>Reads, without waiting, the raw button events that came since the last drain; call it after each poll of the window.</summary>
    public void Drain()
    {
        if (closed_) return;
        byte* e = stackalloc byte[XEVENT_SIZE];
        while (pending_(display_) > 0)
        {
            nextEvent_(display_, e);
            if (*(int*)e != GENERIC_EVENT || *(int*)(e + COOKIE_EXTENSION) != opcode_) continue;
            int type = *(int*)(e + COOKIE_EVTYPE);
            if (type != XI_RAW_BUTTON_PRESS && type != XI_RAW_BUTTON_RELEASE) continue;
            if (getEventData_(display_, e) == 0) continue;
            byte* raw = *(byte**)(e + COOKIE_DATA);
            int button = raw == null ? -1 : ToEngineButton(*(int*)(raw + RAW_DETAIL));
            freeEventData_(display_, e);
            if (button < 0) continue;
            if (type == XI_RAW_BUTTON_PRESS)
            {
                pressed_[button] = true;
            }
            else if (pressed_[button])
            {
                pressed_[button] = false;
                fresh_[button] = true;
            }
        }
    }

    /// <summary>
    /// Given what raylib's poll showed of <paramref name="button"/> (whether it changed, whether it is
    /// down now), answers whether a click it missed is due now; then forgets it.
    /// </summary>
    public bool TakeMissedClick(int button, bool changed, bool down)
    {
        if (changed)
        {
            // raylib follows this button itself: what was seen here is the same press or release.
            pressed_[button] = fresh_[button] = due_[button] = false;
            return false;
        }
        bool click = due_[button] && !down;
        due_[button] = fresh_[button];
        fresh_[button] = false;
        return click;
    }

    /// <summary>Where the pointer is on the screen (the root window's coordinates); false when it is on another screen.</summary>
    public bool TryGetPointer(out int x, out int y)
    {
        x = y = 0;
        if (closed_) return false;
        IntPtr rootReturn, child;
        int rootX, rootY, winX, winY;
        uint buttons;
        if (queryPointer_(display_, root_, &rootReturn, &child, &rootX, &rootY, &winX, &winY, &buttons) == 0) return false;
        x = rootX;
        y = rootY;
        return true;
    }

    /// <summary>The engine's button for an X button: 1 left, 2 middle, 3 right, as raylib numbers them; -1 for the wheel's and others.</summary>
    public static int ToEngineButton(int xButton) => xButton switch
    {
        1 => 0,
        2 => 2,
        3 => 1,
        _ => -1,
    };

    /// <summary>Closes the connection; call it before the X server goes.</summary>
    public void Dispose()
    {
        if (closed_) return;
        closed_ = true;
        close_(display_);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }
}
