using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>A dead end: a message window asking the user to restart the game, with no way out.</summary>
public class GameoverForm : LibraryFormBase
{
    public const int FRAME_MAX = 24;

    private int frame_;

    public GameoverForm()
        : base(FORMID_GAMEOVER)
    {
        select_ = 0;
    }

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        SetSoftLabel("", "", null, null);
        return true;
    }

    // Nothing answers it: keys, soft keys and touches are left unread.
    public override bool Update()
    {
        base.Update();
        frame_ = (frame_ + 1) % FRAME_MAX;
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int saved = LibrarySkin.Begin(g);
        try
        {
            (int W, int H) = LibrarySkin.Screen(app_);
            LibrarySkin.Dim(g, W, H, 192);
            int x = W / 2 - 100, y = H / 2 - 55;
            LibrarySkin.Window(g, x - 8, y - 8, 216, 126);
            LibrarySkin.TitleBar(g, x, y, 200);
            g.SetColor(250, 250, 225);
            g.DrawString(LT("メッセージ"), W / 2, y + 5, Graphics.ANCHOR_CENTER);
            TextLayout.Draw(g, LT("ゲームを再起動して下さい。"), x, y + 21, 200, 89, Graphics.GetColorOfRGB(44, 21, 10), 6,
                Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        }
        finally
        {
            LibrarySkin.End(g, saved);
        }
    }
}
