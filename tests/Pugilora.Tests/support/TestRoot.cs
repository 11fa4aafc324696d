using System;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Tests.support;

/// <summary>
/// The tests' own application root. Without a host, a test makes it the current application on its
/// thread (<see cref="SetCurrentApp"/>, <see cref="ClearCurrentApp"/>) to reach what needs one: the
/// main-thread queue, the common control, the waits. Under a host it runs as the program's root does:
/// one form manager made at creation, at 20 frames per second, started with a first form, run at each
/// frame and drawn at each repaint, and the engine told the stack's frame rate (120 while forms change).
/// </summary>
public class TestRoot : IApplication
{
    /// <summary>The frame rate the root asks of its form manager.</summary>
    public const int FPS = 20;

    private readonly Func<FormBase> firstForm_;
    private readonly Action? onAwake_;
    private FormManagerBase? formManager_;

    /// <summary>
    /// A root that starts with the form <paramref name="firstForm"/> makes (a plain form without one) and
    /// runs <paramref name="onAwake"/> first thing at creation.
    /// </summary>
    public TestRoot(Func<FormBase>? firstForm = null, Action? onAwake = null)
    {
        firstForm_ = firstForm ?? (() => new FormBase(1));
        onAwake_ = onAwake;
    }

    /// <summary>The form manager made at creation; none before it or without a host.</summary>
    public FormManagerBase? FormManager => formManager_;

    /// <summary>Makes this the current application and the calling thread its main thread.</summary>
    public new void SetCurrentApp()
    {
        base.SetCurrentApp();
    }

    /// <summary>Leaves no current application.</summary>
    public static new void ClearCurrentApp()
    {
        IApplication.ClearCurrentApp();
    }

    /// <summary>The game's own build settings, which the program runs with.</summary>
    protected override Type? GetConfigType()
    {
        return typeof(cfg.MyConfig);
    }

    /// <summary>The form manager the root runs; made once, at creation.</summary>
    protected virtual FormManagerBase CreateFormManager()
    {
        return new FormManagerBase();
    }

    protected override void OnAwake()
    {
        onAwake_?.Invoke();
    }

    protected override void OnCreate()
    {
        FormManagerBase fm = CreateFormManager();
        formManager_ = fm;
        fm.SetTargetFps(FPS);
        fm.Push(firstForm_());
    }

    protected override void OnUpdate()
    {
        FormManagerBase? fm = formManager_;
        if (fm == null)
        {
            return;
        }
        fm.Execute();
        IEngine? engine = GetEngine();
        if (engine != null)
        {
            engine.Screen.TargetFrameRate = fm.GetTargetFps();
        }
    }

    protected override void OnDraw()
    {
        formManager_?.OnDraw();
    }

    protected override void OnDestroy()
    {
        GetEngine()?.Log.Info("test root: quit after " + GetTotalFrames() + " frames");
    }
}
