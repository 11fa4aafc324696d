using Pugilora.Engine;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;

namespace ui.boot;

/// <summary>The title screen. Its art is the placeholder scene of the ring until the title's own pictures exist.</summary>
public class TitleForm : form.MyFormBase
{
    private int frames_;

    public TitleForm()
        : base(FormStyles.Title)
    {
    }

    public override bool Update()
    {
        frames_++;
        ui.debug.DebugForm.OpenOnDebugKey(this);
        return true;
    }

    public override void Draw(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        IEngine? engine = IApplication.GetCurrentApp()?.GetEngine();
        if (engine != null && view != null)
        {
            // Only the game view's part of the window: the pad's band paints below it, and the border stays plain.
            int unit = System.Math.Max(1, (int)(view.GetScaleRatio() / 100));
            Pugilora.demo.DemoScene.Draw(engine, frames_, view.GetX(), view.GetY(), view.GetWidth(), view.GetHeight(), unit);
        }
        Pugilora.demo.LibraryPackShowcase.Draw(g, Pugilora.demo.DemoScene.BlockTop(view?.GetGameHeight() ?? 0));
        if (Engine is VfTitleFormEngine title)
        {
            if (view != null)
            {
                title.DrawSubtitlesIfNeeded(g, view.GetGameWidth() / 2, view.GetGameHeight() / 2);
            }
            title.DrawLanguageButtonIfNeeded(g, Graphics.ANCHOR_TOP | Graphics.ANCHOR_RIGHT);
        }
    }
}
