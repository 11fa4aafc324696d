using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// The framework's root under the headless host, with its own data folder and the game types a test
/// gives, in a <see cref="ProgramScope"/> of its own (or the global scope the test has open). The application data the run
/// makes is <see cref="RunAppData"/>, which starts the engine with the boot form the test hands in.
/// </summary>
public sealed class FrameworkRun : IDisposable
{
    /// <summary>The test's application data: starts the framework with the run's boot form.</summary>
    public class RunAppData : VfAppData
    {
        [ThreadStatic]
        internal static Func<VfFormBase?>? boot_;

        public RunAppData()
        {
            Boot = boot_?.Invoke();
            VelmoEngine.GetInstance().Start(Boot);
        }

        public VfFormBase? Boot { get; }
    }

    private readonly IDisposable scope_ = ProgramScope.OpenOrShare();

    public FrameworkRun(Func<VfFormBase?> boot, IReadOnlyList<Type>? moreTypes = null, string? assets = null)
    {
        Data = new TempFolder();
        try
        {
            var types = new List<Type> { typeof(RunAppData), typeof(state.SaveManager) };
            if (moreTypes != null)
            {
                types.AddRange(moreTypes);
            }
            RunAppData.boot_ = boot;
            App = new VfMain(types, typeof(cfg.MyConfig));
            Hosted = new HostedApplication(App);
            Host = new HeadlessHost(Hosted, new HostOptions { DataFolder = Data.Path, AssetsFolder = assets, EchoLogToStandardError = false }).Served();
        }
        catch
        {
            scope_.Dispose();
            Data.Dispose();
            throw;
        }
    }

    public TempFolder Data { get; }
    public VfMain App { get; }
    public HostedApplication Hosted { get; }
    public HeadlessHost Host { get; }

    /// <summary>A click in the middle of a touch region of the game view, then three frames.</summary>
    public void Click(velmo.quarn.ui.TouchComponent c)
    {
        VfGameView v = VfGameView.GetInstance()!;
        float s = v.GetScaleRatio() / 100f;
        Host.Input.Click(v.GetX() + (c.x + c.width / 2f) * s, v.GetY() + (c.y + c.height / 2f) * s);
        Host.Run(3);
    }

    /// <summary>
    /// Steps frames until the condition holds (true) or the frame limit is reached (false). Workers the
    /// frames wait for get a moment between frames, and as long as the hang bound in all: a busy machine
    /// makes the wait longer, never a failure.
    /// </summary>
    public bool StepUntil(Func<bool> condition, int frames = 400)
    {
        long end = Environment.TickCount64 + HangBound.MILLIS;
        for (int i = 0; i < frames || Environment.TickCount64 < end; i++)
        {
            if (condition())
            {
                return true;
            }
            if (!Host.Step())
            {
                return condition();
            }
            Waits.Nap();
        }
        return condition();
    }

    /// <summary>Steps frames until a condition a worker fulfils holds (true) or the wall-clock bound that only ends a hung test passes (false).</summary>
    public bool StepUntilWithin(Func<bool> condition) => Pugilora.Tests.library.app.RootRun.StepUntilWithin(Host, condition);

    public string LogText() => Pugilora.Tests.library.app.RootRun.ReadLog(Data);

    public void Dispose()
    {
        RunAppData.boot_ = null;
        Host.Dispose();
        scope_.Dispose();
        Data.Dispose();
    }
}
