using System;
using System.Runtime.InteropServices;
using System.Threading;

namespace Pugilora.Engine;

/// <summary>
/// The end of a run whose X server went away under its window: xvfb-run's server stopped by the same
/// Ctrl-C, an X session that ended or crashed. Xlib then calls its I/O error handler and ends the
/// process as soon as the handler returns; its default handler prints "X connection to … broken" and
/// exits, so the quit path never runs and the log says nothing. The window host installs this handler
/// once its window is open. The handler runs the host's last words (a log line, the quit path) inside
/// itself, on the thread whose X call failed, and then ends the process with the code they answer;
/// it never returns into Xlib. The last words must not touch X or GL: the connection is gone.
/// </summary>
public static unsafe class DisplayLoss
{
    private const string XLIB = "libX11.so.6";

    /// <summary>The exit code of a run that lost its display, unless the last words answer another.</summary>
    public const int EXIT_CODE = 1;

    private static Func<int>? lastWords_;
    private static int entered_;
    private static IntPtr setHandler_;
    private static IntPtr previous_;
    private static bool installed_;

    /// <summary>
    /// Installs the handler with the last words to run when the display is lost; false when Xlib cannot
    /// be reached (then Xlib's own handler stays). Installing again replaces the last words.
    /// </summary>
    public static bool Install(Func<int> lastWords)
    {
        ArgumentNullException.ThrowIfNull(lastWords);
        Volatile.Write(ref lastWords_, lastWords);
        if (installed_) return true;
        if (!NativeLibrary.TryLoad(XLIB, out IntPtr xlib) || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out IntPtr set))
            return false;
        setHandler_ = set;
        previous_ = ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)set)(&_onIoError);
        installed_ = true;
        return true;
    }

    /// <summary>Puts back the handler that was there before, and forgets the last words.</summary>
    public static void Uninstall()
    {
        Volatile.Write(ref lastWords_, null);
        if (!installed_) return;
        installed_ = false;
        ((delegate* unmanaged<IntPtr, IntPtr>)setHandler_)(previous_);
    }

    /// <summary>
    /// Runs the last words once and answers the exit code they give (<see cref="EXIT_CODE"/> when they
    /// fail or none are set). The handler calls it before it ends the process; a second call answers
    /// at once without running them again.
    /// </summary>
    public static int RunLastWords()
    {
        if (Interlocked.Exchange(ref entered_, 1) != 0) return EXIT_CODE;
        Func<int>? words = Volatile.Read(ref lastWords_);
        if (words is null) return EXIT_CODE;
        try
        {
            return words();
        }
        catch (Exception e)
        {
            try { Console.Error.WriteLine("the quit path failed after the display was lost: " + e); }
            catch (Exception) { }
            return EXIT_CODE;
        }
    }

    /// <summary>Whether the last words have run (or are running).</summary>
    public static bool HasRun => Volatile.Read(ref entered_) != 0;

    [UnmanagedCallersOnly]
    private static int _onIoError(IntPtr display)
    {
        if (HasRun)
        {
            // The last words themselves touched the dead display: they cannot go on, and Xlib must not
            // be let to print its own line either.
            _exit(EXIT_CODE);
        }
        int code = RunLastWords();
        Environment.Exit(code);
        return 0; // never reached: returning would let Xlib end the process its own way
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void _exit(int status);
}
