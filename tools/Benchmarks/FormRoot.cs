using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>
/// A root that runs one form stack at 20 frames a second, started with the form a case gives: what a
/// drawing case costs inside the frame loop, without the game's boot and title screens around it.
/// </summary>
internal sealed class FormRoot : IApplication
{
    private readonly System.Func<FormBase> firstForm_;
    private FormManagerBase? formManager_;

    public FormRoot(System.Func<FormBase> firstForm)
    {
        firstForm_ = firstForm;
        Init(this);
    }

    protected override System.Type? GetConfigType()
    {
        return typeof(cfg.MyConfig);
    }

    protected override void OnCreate()
    {
        formManager_ = new FormManagerBase();
        formManager_.SetTargetFps(20);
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
}
