using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>
/// The paged "遊び方" window: left and right turn the pages round in both directions, select turns
/// forward, and the back soft key closes it. The last page shows a block about the game in place of
/// its own text.
/// </summary>
public class VfManualFormEngine : FormEngine
{
    /// <summary>The line under the game's title on the last page.</summary>
    public const string PUBLISHER_LINE = "© ピュジローラ制作チーム";

    private const int TEXT_HEIGHT = 120;

    private readonly string[] manual_;
    private int page_;
    private TextLayout? textLay_;

    public VfManualFormEngine(string[] manual)
    {
        manual_ = manual;
    }

    /// <summary>The window drawn last.</summary>
    public WindowInfo WndInfo { get; private set; }

    /// <summary>The page shown.</summary>
    public int Page => page_;

    public bool IsLastPage => page_ + 1 == manual_.Length;

    /// <summary>The layout of the page; none before the engine started.</summary>
    public TextLayout? TextLay => textLay_;

    public override void PostInit()
    {
        base.PostInit();
        var lay = new TextLayout(false, true);
        if (Language.Japanese())
        {
            lay.SetSize(146, TEXT_HEIGHT);
            lay.SetLineSpace(6);
        }
        else
        {
            lay.SetSize(186, TEXT_HEIGHT);
            lay.SetLineSpace(8);
            lay.SetFontSize(10);
        }
        lay.SetTextCheckSize(-1);
        lay.SetColor(Graphics.GetColorOfRGB(30, 30, 30));
        textLay_ = lay;
        _show();
    }

    public override void PostUpdate()
    {
        base.PostUpdate();
        int n = manual_.Length;
        if (n > 0)
        {
            Canvas canvas = Canvas.GetInstance();
            int before = page_;
            if (canvas.CheckKeyPulse(Canvas.KEY_SELECT) || canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
            {
                page_ = (page_ + 1) % n;
            }
            if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
            {
                page_ = (page_ + n - 1) % n;
            }
            if (page_ != before)
            {
                _show();
            }
        }
        if (VfSoftLabel.MODORU.IsPush())
        {
            Form?.Pop();
        }
    }

    private void _show()
    {
        if (textLay_ == null)
        {
            return;
        }
        // A manual without pages shows an empty window rather than failing.
        textLay_.SetText(page_ < manual_.Length ? manual_[page_] : "");
        textLay_.Flush();
    }

    // The window, turned page by page with its arrows.
    public override bool PrePlace()
    {
        TextLayout? lay = textLay_;
        if (lay != null)
        {
            Window.Place(lay.GetRenderingWidth() + 40, lay.GetRenderingHeight() + 50, "遊び方", 8, 8, 8, Window.Flags.Default, page_, manual_.Length);
        }
        return true;
    }

    public override bool PreDraw(Graphics g)
    {
        TextLayout? lay = textLay_;
        if (lay == null)
        {
            return true;
        }
        int w = lay.GetRenderingWidth(), h = lay.GetRenderingHeight();
        WindowInfo info = Window.Draw(g, w + 40, h + 50, "遊び方", 8, 8, 8, page_, manual_.Length);
        WndInfo = info;
        int y = info.Box.Top + info.Box.Height / 2 - h / 2;
        if (!IsLastPage)
        {
            lay.Draw(g, info.Box.Left + info.Box.Width / 2 - w / 2, y);
            return true;
        }
        g.SetColor(30, 30, 30, 255);
        g.DrawString(FwText.LT("このゲームについて"), 120, y, Graphics.ANCHOR_CENTER);
        int step = lay.GetLineStep();
        y += h - lay.GetLineHeight() - step;
        g.DrawString(FwText.LT(Config.APPLI_TITLE), 120, y, Graphics.ANCHOR_CENTER);
        g.DrawString(FwText.LT(PUBLISHER_LINE), 120, y + step, Graphics.ANCHOR_CENTER);
        return true;
    }
}
