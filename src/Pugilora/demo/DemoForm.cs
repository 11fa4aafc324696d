using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>The first form of the program until the title screen exists: it draws the demonstration scene.</summary>
public sealed class DemoForm : FormBase
{
    private int frames_;

    public DemoForm()
        : base(1)
    {
    }

    public override bool Update()
    {
        frames_++;
        return true;
    }

    public override void Draw(Graphics g)
    {
        Pugilora.Engine.IEngine? engine = IApplication.GetCurrentApp()?.GetEngine();
        if (engine != null)
        {
            DemoScene.Draw(engine, frames_);
        }
    }
}
