using System;
using System.Diagnostics;
using System.IO;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// An X server of the test's own (Xvfb on the first free display), for tests that end it under a
/// running game; the display the other tests share is never touched.
/// </summary>
internal sealed class OwnXServer : IDisposable
{
    public const string XVFB = "/usr/bin/Xvfb";

    private readonly Process process_;

    public OwnXServer()
    {
        var start = new ProcessStartInfo(XVFB)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The server writes the number of the display it took on the descriptor it is given, here its output.
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "640x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        process_ = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process_.ErrorDataReceived += (_, _) => { };
        process_.BeginErrorReadLine();
        var read = process_.StandardOutput.ReadLineAsync();
        if (!Waits.For(read) || read.Result is not string number || !int.TryParse(number, out _))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb named no display");
        }
        Display = ":" + number.Trim();
    }

    /// <summary>The display's name, for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Ends the server at once, as a killed or crashed one ends: its clients' connections break.</summary>
    public void Kill()
    {
        if (!process_.HasExited) process_.Kill();
        process_.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process_.Dispose();
    }
}

/// <summary>A fact that starts an X server of its own; skipped where Xvfb is not installed.</summary>
public sealed class OwnXServerFactAttribute : FactAttribute
{
    public OwnXServerFactAttribute([System.Runtime.CompilerServices.CallerFilePath] string? sourceFilePath = null, [System.Runtime.CompilerServices.CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (!File.Exists(OwnXServer.XVFB)) Skip = "needs Xvfb (" + OwnXServer.XVFB + ") to start an X server of its own";
    }
}

/// <summary>A theory whose cases each start an X server of their own; skipped, case by case, where Xvfb is not installed.</summary>
public sealed class OwnXServerTheoryAttribute : TheoryAttribute
{
    public OwnXServerTheoryAttribute([System.Runtime.CompilerServices.CallerFilePath] string? sourceFilePath = null, [System.Runtime.CompilerServices.CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        Skip = "needs Xvfb (" + OwnXServer.XVFB + ") to start an X server of its own";
        SkipType = typeof(OwnXServerTheoryAttribute);
        SkipWhen = nameof(XvfbMissing);
    }

    /// <summary>The skip condition, checked as each case runs.</summary>
    public static bool XvfbMissing => !File.Exists(OwnXServer.XVFB);
}
