using System;

namespace Pugilora.Engine;

/// <summary>
/// The answer of <see cref="DisplayProbe.Hold()"/>: why no window can open, or, when one can, the
/// probe's open connection to the display. An X server resets when its last client leaves (Xvfb under
/// xvfb-run does), and a window library that connects during that reset fails; so the connection is
/// kept until the window has its own, and closed by <see cref="Dispose"/>.
/// </summary>
public sealed unsafe class DisplayHold : IDisposable
{
    private IntPtr connection_;
    private readonly IntPtr close_;

    internal DisplayHold(string? problem, IntPtr connection = default, IntPtr close = default)
    {
        Problem = problem;
        connection_ = connection;
        close_ = close;
    }

    /// <summary>Null when a window can open; else one line that says why not.</summary>
    public string? Problem { get; }

    /// <summary>Closes the probe's connection (once).</summary>
    public void Dispose()
    {
        IntPtr c = connection_;
        connection_ = IntPtr.Zero;
        if (c != IntPtr.Zero) ((delegate* unmanaged<IntPtr, int>)close_)(c);
    }
}
