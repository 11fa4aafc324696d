using System;
using System.Runtime.InteropServices;
using System.Threading;

namespace Pugilora.Engine;

/// <summary>
/// Turns SIGINT (Ctrl-C) and SIGTERM into a quit request, so that the program ends through its quit
/// path (the quit callback, preferences and pending saves written) instead of being cut off. A second
/// signal while the first is being handled ends the process the ordinary way, in case the quit path hangs.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt_;
    private readonly PosixSignalRegistration terminate_;
    private int received_;

    /// <summary>Starts catching the two signals until disposed.</summary>
    public QuitSignals()
    {
        interrupt_ = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => _on(c, 2));
        terminate_ = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => _on(c, 15));
    }

    /// <summary>True once a signal has come.</summary>
    public bool IsReceived => Volatile.Read(ref received_) != 0;

    /// <summary>The name of the signal that came ("SIGINT", "SIGTERM"), or null.</summary>
    public string? Name => Volatile.Read(ref received_) switch { 2 => "SIGINT", 15 => "SIGTERM", _ => null };

    /// <summary>The shell's exit code for the signal (128 + its number: 130, 143), or 0 when none came.</summary>
    public int ExitCode
    {
        get
        {
            int n = Volatile.Read(ref received_);
            return n == 0 ? 0 : 128 + n;
        }
    }

    /// <summary>Stops catching the signals.</summary>
    public void Dispose()
    {
        interrupt_.Dispose();
        terminate_.Dispose();
    }

    private void _on(PosixSignalContext context, int number)
    {
        context.Cancel = Interlocked.CompareExchange(ref received_, number, 0) == 0;
    }
}
