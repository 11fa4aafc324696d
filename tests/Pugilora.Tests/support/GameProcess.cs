using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading;

namespace Pugilora.Tests.support;

/// <summary>
/// The real game program (Pugilora.dll, built beside the tests) as a child process, with its standard
/// output and error collected, for the tests of how the program starts, fails and ends.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process_;
    private readonly StringBuilder output_ = new();
    private readonly StringBuilder errors_ = new();

    private GameProcess(ProcessStartInfo start)
    {
        process_ = new Process { StartInfo = start };
        process_.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output_) output_.AppendLine(e.Data); };
        process_.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors_) errors_.AppendLine(e.Data); };
        process_.Start();
        process_.BeginOutputReadLine();
        process_.BeginErrorReadLine();
    }

    /// <summary>The start of the game with these arguments; the caller may change its environment before <see cref="Start"/>.</summary>
    public static ProcessStartInfo Prepare(params string[] args) => PrepareProgram(Path.Combine(AppContext.BaseDirectory, "Pugilora.dll"), args);

    /// <summary>As <see cref="Prepare"/>, for a copy of the program elsewhere (see <see cref="GameInstall"/>).</summary>
    public static ProcessStartInfo PrepareProgram(string program, params string[] args)
    {
        var start = new ProcessStartInfo(TestProgram.DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A shell without job control starts its background commands with Ctrl-C ignored, and a child
        // would inherit that; the game must see SIGINT as a terminal sends it.
        if (_interruptIgnored() && File.Exists("/usr/bin/env"))
        {
            start.FileName = "/usr/bin/env";
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add(TestProgram.DotnetHost());
        }
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(program);
        foreach (string a in args) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>Starts the prepared game.</summary>
    public static GameProcess Start(ProcessStartInfo start) => new(start);

    /// <summary>Runs the game to its end (failing the test after a minute) and answers its exit code.</summary>
    public static GameProcess Run(ProcessStartInfo start)
    {
        var game = new GameProcess(start);
        game.WaitForExit();
        return game;
    }

    public int ExitCode => process_.ExitCode;

    public string Output { get { lock (output_) return output_.ToString(); } }

    public string Errors { get { lock (errors_) return errors_.ToString(); } }

    /// <summary>Waits until standard error holds <paramref name="text"/>; false after the timeout or when the game ended first.</summary>
    public bool WaitForError(string text, TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < end)
        {
            if (Errors.Contains(text, StringComparison.Ordinal)) return true;
            if (process_.HasExited) return Errors.Contains(text, StringComparison.Ordinal);
            Waits.Nap();
        }
        return false;
    }

    /// <summary>Sends a signal to the game.</summary>
    public void Signal(int signal)
    {
        if (kill(process_.Id, signal) != 0) throw new InvalidOperationException("kill failed: " + Marshal.GetLastPInvokeError());
    }

    /// <summary>Waits for the end; the game is killed and the test fails when it has not ended within the hang bound.</summary>
    public void WaitForExit()
    {
        if (!Waits.For(process_))
        {
            process_.Kill();
            throw new TimeoutException("the game did not end; its errors: " + Errors);
        }
        process_.WaitForExit(); // lets the output readers finish
    }

    public void Dispose()
    {
        if (!process_.HasExited) process_.Kill();
        process_.Dispose();
    }

    private static bool _interruptIgnored()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
                    return (Convert.ToUInt64(line[7..].Trim(), 16) & (1UL << (2 - 1))) != 0;
        }
        catch (IOException) { }
        return false;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
