using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>
/// The root the program runs until the game's own main class exists: it keeps one form manager at 20
/// frames per second, starts it with a first form, runs the stack at each frame and draws it at each
/// repaint, and gives the engine the stack's frame rate (120 while forms change).
/// </summary>
public class DemoApplication : IApplication
{
    /// <summary>The normal frame rate of the game.</summary>
    public const int FPS = 20;

    private readonly System.Func<FormBase> firstForm_;
    private FormManagerBase? formManager_;

    /// <summary>A root that starts with the demonstration form.</summary>
    public DemoApplication()
        : this(() => new DemoForm())
    {
    }

    /// <summary>A root that starts with the form <paramref name="firstForm"/> makes.</summary>
    public DemoApplication(System.Func<FormBase> firstForm)
    {
        firstForm_ = firstForm;
        Init(this);
    }

    /// <summary>The game's build settings.</summary>
    protected override System.Type? GetConfigType()
    {
        return typeof(cfg.MyConfig);
    }

    /// <summary>The form manager the root runs; made at creation.</summary>
    protected virtual FormManagerBase CreateFormManager()
    {
        return new FormManagerBase();
    }

    /// <summary>The sizes of the scene's title, subtitle and footer.</summary>
    protected override int[] GetWarmUpFontSizes()
    {
        return new[] { 48, 20, 14 };
    }

    protected override void OnCreate()
    {
        formManager_ = CreateFormManager();
        formManager_.SetTargetFps(FPS);
        formManager_.Push(firstForm_());
    }

    protected override void OnUpdate()
    {
        FormManagerBase fm = formManager_!;
        fm.Execute();
        IEngine? engine = GetEngine();
        if (engine != null)
        {
            engine.Screen.TargetFrameRate = fm.GetTargetFps();
        }
    }

    protected override void OnDraw()
    {
        formManager_!.OnDraw();
    }

    protected override void OnDestroy()
    {
        GetEngine()?.Log.Info("demo: quit after " + GetTotalFrames() + " frames");
    }
}
