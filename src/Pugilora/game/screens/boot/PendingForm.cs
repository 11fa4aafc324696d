using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace ui.boot;

/// <summary>
/// The top form that stands for one the game does not have yet (the form of a running play): a dark
/// screen naming it, so a run that gets there shows where it is instead of failing.
/// </summary>
public class PendingForm : form.MyFormBase
{
    public PendingForm(string what)
        : base(FormStyles.Game)
    {
        What = what;
        text_ = LT("「<0>」は\n準備中です", what) ?? what;
    }

    public string What { get; }

    private readonly string text_;

    public override bool Update()
    {
        ui.debug.IDebugSwitches.Installed?.OpenOnDebugKey(this);
        return true;
    }

    public override void Draw(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        g.SetColor(33, 36, 48);
        g.FillRect(0, 0, w, h);
        g.PushFont(12);
        g.SetColor(244, 240, 230);
        g.DrawString(text_, w / 2, h / 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        g.PopFont();
    }
}
