using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>The first form of the program until the title screen exists: it draws the demonstration scene.</summary>
public sealed class DemoForm : FormBase
{
    /// <summary>The library pack's spinner and an empty speech balloon, drawn in game pixels over the scene.</summary>
    internal static void DrawLibraryPack(Graphics g)
    {
        ResourceManager? pack = R.Library.Zavurere.resource;
        if (pack == null) return;
        // The spinner at twice its size, turning about its middle.
        g.PushMatrix(Matrix.ScaleTemporary(2, 2, 0, 0));
        R.Library.Zavurere.DrawConnectingAnim(g, 270, 300, false);
        g.PopMatrix();
        // The balloon's frame and tail; its text joins when the balloon drawing of the text layer does.
        R.Library.Zavurere.Balloon.DrawRectLayer(g, 190, 220, 160, 40, 0, 0);
        pack.DrawSeb(g, 190 + 24, 220 + 40 - 24, R.Library.Zavurere.BALLOON, 0, 9);
    }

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
        DrawLibraryPack(g);
    }
}
