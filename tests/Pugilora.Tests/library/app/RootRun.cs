using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Tests.library.app;

/// <summary>
/// The tests' root under the headless host, with a temporary data folder and a form manager that counts
/// its events, in a <see cref="ProgramScope"/> of its own (or the global scope the test has open).
/// </summary>
public sealed class RootRun : IDisposable
{
    private sealed class CountingRoot : TestRoot
    {
        public CountingRoot(Func<FormBase> first, Action? onAwake)
            : base(first, onAwake)
        {
        }

        protected override FormManagerBase CreateFormManager()
        {
            return new CountingFormManager();
        }
    }

    private readonly IDisposable scope_ = ProgramScope.OpenOrShare();
    private readonly CountingRoot root_;

    public RootRun(Func<FormBase> first, Action? onAwake = null)
    {
        Data = new TempFolder();
        try
        {
            root_ = new CountingRoot(first, onAwake);
            Hosted = new HostedApplication(root_);
            Host = new HeadlessHost(Hosted, new HostOptions { DataFolder = Data.Path, EchoLogToStandardError = false });
        }
        catch
        {
            // Nobody can dispose a run that was never made: its scope must not stay open.
            scope_.Dispose();
            Data.Dispose();
            throw;
        }
    }

    public TempFolder Data { get; }
    public HeadlessHost Host { get; }
    public HostedApplication Hosted { get; }
    public TestRoot App => root_;
    public CountingFormManager Manager => (CountingFormManager)root_.FormManager!;

    /// <summary>Steps frames until the condition holds (true) or the frame limit is reached (false).</summary>
    public bool StepUntil(Func<bool> condition, int frames = 200)
    {
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            if (!Host.Step())
            {
                return condition();
            }
        }
        return condition();
    }

    /// <summary>A bound of the wall clock for a worker or a server the frames wait for: it only ends a test that hangs.</summary>
    public const int WORKER_BOUND_SECONDS = HangBound.SECONDS;

    /// <summary>
    /// Steps frames until the condition holds (true) or the wall-clock bound passes (false), for a
    /// condition a worker thread or a server fulfils: a busy machine runs frames faster than those get
    /// their turn, so a count of frames would fail the test for the machine's sake. It ends as soon as the
    /// condition holds.
    /// </summary>
    public bool StepUntilWithin(Func<bool> condition, int seconds = WORKER_BOUND_SECONDS) => StepUntilWithin(Host, condition, seconds);

    /// <summary>As the run's own <see cref="StepUntilWithin(Func{bool}, int)"/>, for any headless host.</summary>
    public static bool StepUntilWithin(HeadlessHost host, Func<bool> condition, int seconds = WORKER_BOUND_SECONDS)
    {
        long end = Environment.TickCount64 + seconds * 1000L;
        while (!condition())
        {
            if (Environment.TickCount64 >= end)
            {
                return false;
            }
            if (!host.Step() && host.IsQuit)
            {
                return condition();
            }
            Waits.Nap();
        }
        return true;
    }

    public string LogText()
    {
        return ReadLog(Data);
    }

    /// <summary>The log a run writes into its data folder, read while the run may still write it.</summary>
    public static string ReadLog(TempFolder data)
    {
        using var stream = new FileStream(data.File("pugilora.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        Host.Dispose();
        scope_.Dispose();
        Data.Dispose();
    }
}
