using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A paged news window: the text in pages of six lines (seven for Thai), turned by the left and right
/// keys; the select key or a tap goes on, and after the last page the dialog is finished.
/// </summary>
public class NewsDialogComponent : ComponentBase
{
    public static Size DefaultWindowSize { get; set; } = new Size(180, 166);

    public static int NEWS_LINES { get; set; } = 6;

    private static readonly int TEXT_COLOR = Graphics.GetColorOfRGB(37, 35, 54);

    private TextLayout? textLay_;
    private int page_;
    private int pagesNum_;
    private bool finished_;

    public NewsDialogComponent(string? name)
        : base(name)
    {
        ForeColor = TEXT_COLOR;
        Size = new SizeF(DefaultWindowSize.Width, DefaultWindowSize.Height);
        DefaultLayer = -1;
        KeyInputMode = KeyInputModes.Modeless;
    }

    public string? Title { get; set; } = "メッセージ";

    public string? Text { get; set; } = "";

    public int HeaderSize { get; set; } = 26;

    public int FooterSize { get; set; } = 8;

    public WindowInfo WindowInfo { get; set; }

    public bool ShowButtons { get; set; } = true;

    public int Page => page_;

    public int PagesNum => pagesNum_;

    /// <summary>Keeps the text; it is laid out when the dialog is first placed or drawn, and a later text does not change the pages shown.</summary>
    public void SetText(string? text) => Text = text;

    public bool IsFinished() => finished_;

    private static bool _thai => FwText.GetLanguageCode() == "th";

    private int _lines() => _thai ? 7 : NEWS_LINES;

    private int _windowHeight(float height) => (int)height + HeaderSize + FooterSize - 34;

    // The text is laid out once, to the box's width, and cut into pages of so many lines.
    private TextLayout _layOut(Point offset, float width, float height)
    {
        if (textLay_ != null)
        {
            return textLay_;
        }
        bool thai = _thai;
        int lines = _lines();
        WindowInfo layout = Window.Draw(null, offset, (int)width, _windowHeight(height), Title, 8, HeaderSize, FooterSize, Window.Flags.HideAll);
        var lay = new TextLayout(false, false);
        int l = lay.GetLineHeight();
        lay.SetSize(layout.Box.Width - 18, l + (lines - 1) * (l + 6) + (thai ? 2 : 0));
        lay.SetColor(TEXT_COLOR);
        lay.SetLineSpace(6);
        lay.SetText(Text);
        lay.Flush();
        textLay_ = lay;
        page_ = 0;
        pagesNum_ = PagesOf(lay.GetHeight(), lay.GetLineStep(), lines);
        return lay;
    }

    /// <summary>The update's place pass: the text laid out into pages, the paged window's arrows and back areas, and a tap anywhere below them.</summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        var offset = new Point((int)x, (int)y, 0);
        _layOut(offset, width, height);
        WindowInfo = Window.Place(offset, (int)width, _windowHeight(height), Title, 8, HeaderSize, FooterSize, Window.Flags.Default, page_, pagesNum_);
        VfGameView? view = VfGameView.GetInstance();
        VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0,
            TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY));
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        int lines = _lines();
        var offset = new Point((int)x, (int)y, 0);
        TextLayout lay = _layOut(offset, width, height);
        WindowInfo info = Window.Draw(g, offset, (int)width, _windowHeight(height), Title, 8, HeaderSize, FooterSize, Window.Flags.Default, page_, pagesNum_);
        WindowInfo = info;
        int step = lay.GetLineStep();
        int fontHeight = WidgetFont.Of(g).GetHeight();
        int ty = info.Box.Top + (info.Box.Height - fontHeight - step * (lines - 1)) / 2;
        lay.Draw(g, info.Box.Left + 9, ty, lines * page_ * step);
        VfGameView? view = VfGameView.GetInstance();
        VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
    }

    /// <summary>The pages of a laid-out text: its lines (height plus 6 over the line step) in pages of that many lines.</summary>
    public static int PagesOf(int textHeight, int lineStep, int lines)
    {
        if (lineStep <= 0)
        {
            return 0;
        }
        int k = (textHeight + 6) / lineStep;
        return (k + lines - 1) / lines;
    }

    public override void OnUpdate()
    {
        if (textLay_ == null)
        {
            return;
        }
        int p = pagesNum_;
        Canvas canvas = Canvas.GetInstance();
        if (p > 0)
        {
            if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
            {
                page_ = (page_ + p - 1) % p;
            }
            if (canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
            {
                page_ = (page_ + p + 1) % p;
            }
        }
        if (canvas.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            page_++;
            if (page_ >= p)
            {
                finished_ = true;
            }
        }
    }
}
