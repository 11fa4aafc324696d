using System;
using System.Runtime.InteropServices;

namespace Pugilora.Tests.support;

/// <summary>
/// The X server's own pointer, moved and clicked through XTest as a synthetic click tool does: a press and
/// a release sent together reach the server with no time between them.
/// </summary>
internal sealed class FakePointer : IDisposable
{
    private const string XLIB = "libX11.so.6";
    private const string XTST = "libXtst.so.6";

    private IntPtr display_;

    private FakePointer(IntPtr display) => display_ = display;

    /// <summary>Opens a connection to the display named; throws when it does not open or has no XTest.</summary>
    public static FakePointer Open(string display)
    {
        IntPtr d = XOpenDisplay(display);
        if (d == IntPtr.Zero) throw new InvalidOperationException("the display " + display + " does not open");
        if (!XTestQueryExtension(d, out _, out _, out _, out _))
        {
            XCloseDisplay(d);
            throw new InvalidOperationException("the display " + display + " has no XTest");
        }
        return new FakePointer(d);
    }

    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display_, -1, x, y, 0);
        XSync(display_, false);
    }

    public void Press(int button) => _button(button, true);

    public void Release(int button) => _button(button, false);

    /// <summary>A press and its release, sent in one go; on return the server has made their events.</summary>
    public void Click(int button)
    {
        XTestFakeButtonEvent(display_, (uint)button, true, 0);
        XTestFakeButtonEvent(display_, (uint)button, false, 0);
        XSync(display_, false);
    }

    private void _button(int button, bool down)
    {
        XTestFakeButtonEvent(display_, (uint)button, down, 0);
        XSync(display_, false);
    }

    public void Dispose()
    {
        if (display_ == IntPtr.Zero) return;
        XCloseDisplay(display_);
        display_ = IntPtr.Zero;
    }

    [DllImport(XLIB, CharSet = CharSet.Ansi)]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport(XLIB)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(XLIB)]
    private static extern int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [DllImport(XTST)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport(XTST)]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [DllImport(XTST)]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, nuint delay);
}
