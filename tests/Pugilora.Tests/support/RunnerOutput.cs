using System;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Pugilora.Tests.support;

/// <summary>
/// Keeps the test runner's standard output to the runner alone. Under <c>dotnet test</c> the runner reports
/// every result on this process's standard output, one message a line; raylib's log (its font warnings,
/// a window's INFO lines) and the program's own usage text write to that descriptor directly, past the
/// runner's guard on <see cref="Console.Out"/>, and a line of theirs that lands inside a message loses
/// that result or garbles it. The runner gets a descriptor of its own, and descriptor 1 (which the
/// children started without redirection also inherit) goes to standard error.
/// </summary>
internal static class RunnerOutput
{
    public static void Claim()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        Console.Out.Flush();
        int own = dup(1);
        if (own < 0)
        {
            return;
        }
        if (dup2(2, 1) < 0)
        {
            close(own);
            return;
        }
        var stream = new FileStream(new SafeFileHandle(own, ownsHandle: true), FileAccess.Write, bufferSize: 1);
        Console.SetOut(TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int fd, int fd2);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
