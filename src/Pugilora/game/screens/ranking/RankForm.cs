using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// A dialog meant to show a ranking in two pages. The game keeps no ranking, so it holds none and draws only
/// the base form: the left and right keys turn its page, the back soft key closes it. Nothing of the game
/// opens it.
/// </summary>
public class RankForm : MyFormBase
{
    public const int RESEVENT_SEB_BG = 0;
    public const int RESEVENT_SEB_CHARA = 1;
    public const int RESEVENT_SEB_BOX = 1;
    public const int RESEVENT_SEB_MINIHAPPY = 2;

    public const int PAGES = 2;

    private int frame_;
    private int page_;
    private int chara_ = -1;
    private ResourceManager? resEvent_;

    public RankForm()
        : base(FormStyles.Dialog)
    {
    }

    public int Page => page_;

    public int Frame => frame_;

    /// <summary>The character picked to decorate the ranking; -1, as there is none to pick from.</summary>
    public int Chara => chara_;

    public override bool Init()
    {
        base.Init();
        chara_ = -1;
        return true;
    }

    // The back label stands on the right soft key, so that the dialog can be left.
    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        left = VfSoftLabel.NONE.Id;
        right = VfSoftLabel.MODORU.Id;
    }

    public override bool Update()
    {
        base.Update();
        frame_ = (frame_ + 1) % int.MaxValue;
        Canvas canvas = Canvas.GetInstance();
        if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT) || canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
        {
            page_ = (page_ + 1) % PAGES;
        }
        else if (VfSoftLabel.IsPushSoftLabel(VfSoftLabel.MODORU.Id, 0))
        {
            return Pop();
        }
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int w = GetGameWidth(), h = GetGameHeight();
        g.SetOrigin((w - 240) / 2, (h - 240) / 2 + 13);
        try
        {
            // There is no ranking to write with it yet.
            _ = g.GetFont(null);
        }
        finally
        {
            g.SetOrigin(0, 0);
        }
    }

    public override bool Finish()
    {
        base.Finish();
        resEvent_?.Dispose();
        resEvent_ = null;
        return true;
    }

    private static int GetGameWidth() => VfGameView.GetInstance()?.GetGameWidth() ?? VfGameView.GAME_WIDTH;

    private static int GetGameHeight() => VfGameView.GetInstance()?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
}
