using System;
using java.lang;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// A talk window: a framed window with a title, a balloon that reveals the text page by page, a
/// blinking marker once a page is out, and the speaker's name and picture. The select key or a tap
/// anywhere advances; after the last page of the last talk of a chain the form pops itself.
/// </summary>
public class VfTalkFormEngine : FormEngine
{
    private const int HIDE_MILLIS = 250;
    private const int TEXT_WIDTH = 172;
    private const int TEXT_HEIGHT = 60;
    private const int TEXT_SPEED = 3000;
    private const int TEXT_LINE_SPACE = 4;

    // The speaker shown last by any talk engine and when, so that a change of speaker, within one
    // form or from one talk form to the next, leaves a short blank.
    private static object? lastTalkChara_
    {
        get => lastTalkCharaSlot_.Value;
        set => lastTalkCharaSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<object> lastTalkCharaSlot_ = new ContextLocal<object>();

    private static long lastTalkTime_
    {
        get => lastTalkTimeSlot_.Value;
        set => lastTalkTimeSlot_.Value = value;
    }
    private static readonly ContextValue<long> lastTalkTimeSlot_ = new ContextValue<long>();

    private string[]? textList_;
    private int textIndex_;
    private TextLayout? textLay_;
    private string? arguments_;
    private bool show_ = true;
    private readonly Font font_ = new Font();

    /// <summary>The size every new talk window starts with: width and body height.</summary>
    public static Size DefaultWindowSize { get; set; } = new Size(204, 123);

    public string Title { get; set; } = "会話ウィンドウ";

    /// <summary>A plain text for callers; the paging does not read it.</summary>
    public string Text { get; set; } = "";

    /// <summary>The speaker; none shows neither name nor picture.</summary>
    public VfDataPack? Chara { get; set; }

    /// <summary>The current talk of a chain.</summary>
    public ITalkData? TalkData { get; set; }

    public int HeaderSize { get; set; } = 10;

    public int FooterSize { get; set; } = 28;

    /// <summary>The window drawn last.</summary>
    public WindowInfo WindowInfo { get; private set; }

    /// <summary>Where the speaker's name went at the last draw.</summary>
    public Rect NameArea { get; private set; }

    /// <summary>Where the speaker's picture went at the last draw.</summary>
    public Point CharaPosition { get; private set; }

    /// <summary>Offered to a subclass's drawing; the base draws the name whenever there is a speaker.</summary>
    public bool ShowName { get; set; } = true;

    public bool ShowChara { get; set; } = true;

    public SizeF Size { get; set; } = new SizeF(DefaultWindowSize.Width, DefaultWindowSize.Height);

    /// <summary>The text colour, taken when the layout is made.</summary>
    public int ForeColor { get; set; } = Graphics.GetColorOfRGB(37, 35, 54);

    /// <summary>The pages of the current talk.</summary>
    public string[]? TextList => textList_;

    /// <summary>The page shown.</summary>
    public int TextIndex => textIndex_;

    /// <summary>The layout of the page; none before the first text.</summary>
    public TextLayout? TextLay => textLay_;

    /// <summary>Whether this frame's talk is visible.</summary>
    public bool IsShown => show_;

    /// <summary>Forgets the speaker shown last, as at start-up.</summary>
    public static void ResetLastTalk()
    {
        lastTalkChara_ = null;
        lastTalkTime_ = 0;
    }

    // ---------------------------------------------------------------- texts

    public void SetText(ITalkData talk, string? args)
    {
        TalkData = talk;
        SetText(talk.GetChara(), talk.GetText(), args);
    }

    public void SetText(VfDataPack? chara, string[] textList, string? args)
    {
        textList_ = textList;
        textIndex_ = 0;
        arguments_ = args;
        Chara = chara;
        SetText(textList.Length > 0 ? textList[0] : "", args);
    }

    public void SetText(VfDataPack? chara, string text, string? args)
    {
        SetText(chara, new[] { text }, args);
    }

    /// <summary>Shows one page: the text translated, its placeholders filled from the tab-separated arguments.</summary>
    public void SetText(string text, string? args)
    {
        if (textLay_ == null)
        {
            textLay_ = new TextLayout(true, true);
            textLay_.SetSize(TEXT_WIDTH, TEXT_HEIGHT);
            textLay_.SetSpeed(TEXT_SPEED);
            textLay_.SetColor(ForeColor);
            textLay_.SetLineSpace(TEXT_LINE_SPACE);
        }
        textLay_.SetText(Language.LT(text, args ?? ""));
        textLay_.SetTextCheckSize(-1);
    }

    // ---------------------------------------------------------------- drawing of the speaker

    /// <summary>The speaker's name centred in the area.</summary>
    public virtual void DrawName(Graphics g, Rect area, VfDataPack chara)
    {
        string? name = chara.Name;
        if (!string.IsNullOrEmpty(name))
        {
            g.DrawText(name, area.X, area.Y, area.Width, Graphics.ANCHOR_CENTER);
        }
    }

    /// <summary>The speaker's picture at the point; the framework has none to draw.</summary>
    public virtual void DrawChara(Graphics g, int x, int y, VfDataPack chara)
    {
    }

    // ---------------------------------------------------------------- hooks

    public override bool PreUpdate()
    {
        show_ = true;
        object? chara = Chara?.Data;
        long now = JSystem.CurrentTimeMillis();
        if (!Equals(chara, lastTalkChara_) && now - lastTalkTime_ < HIDE_MILLIS)
        {
            show_ = false;
            return false;
        }
        lastTalkChara_ = chara;
        lastTalkTime_ = now;
        Canvas canvas = Canvas.GetInstance();
        if (textList_ == null || textIndex_ >= textList_.Length
            || (!canvas.CheckKeyPulse(Canvas.KEY_SELECT) && !canvas.IsMessageSkip()))
        {
            return true;
        }
        if (textLay_ != null && !textLay_.IsEnd())
        {
            textLay_.Flush();
            return true;
        }
        textIndex_++;
        if (textIndex_ < textList_.Length)
        {
            SetText(textList_[textIndex_], arguments_);
            return true;
        }
        ITalkData? next = TalkData?.GetNext();
        if (next == null)
        {
            Form?.Pop();
            return false;
        }
        SetText(next, null);
        return true;
    }

    private int _windowHeight() => HeaderSize + (int)Size.Height + FooterSize - 38;

    // The balloon's window; a tap anywhere goes on.
    public override bool PrePlace()
    {
        if (!show_)
        {
            return false;
        }
        Window.Place(new Point(0, 0, 0), (int)Size.Width, _windowHeight(), FwText.LT(Title), 8, HeaderSize, FooterSize, Window.Flags.HideBox);
        VfGameView? view = VfGameView.GetInstance();
        VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        return true;
    }

    public override bool PreDraw(Graphics g)
    {
        if (!show_)
        {
            return false;
        }
        WindowInfo info = Window.Draw(g, new Point(0, 0, 0), (int)Size.Width, _windowHeight(), FwText.LT(Title), 8, HeaderSize, FooterSize, Window.Flags.HideBox);
        WindowInfo = info;
        BoxInfo box = info.Box;
        Window.DrawTalk(g, box.Left, box.Top, box.Width, box.Height, new Point(box.Right - 50, box.Bottom + 8, 0));
        TextLayout? lay = textLay_;
        if (lay != null)
        {
            int x = box.Left + box.Width / 2 - lay.GetRenderingWidth() / 2;
            int y = box.Top + box.Height / 2 - lay.GetRenderingHeight() / 2;
            lay.Draw(g, x, y);
            if (lay.IsEnd())
            {
                Seb? push = R.Framework.Component.Push;
                int frames = push?.GetMaxFrame() ?? 0;
                if (push != null && frames > 0)
                {
                    push.Draw(g, box.Right - 10, box.Bottom - 8, IApplication.TotalFrames % frames, -1);
                }
            }
        }
        NameArea = new Rect(box.Left + 2, box.Bottom + 7, box.Width - 42, g.GetFont(font_).GetHeight());
        CharaPosition = new Point(box.Right - 25, info.Bottom - 10, 0);
        VfDataPack? chara = Chara;
        if (chara is not null)
        {
            g.SetColor(28, 61, 25, 255);
            DrawChara(g, CharaPosition.X, CharaPosition.Y, chara);
            DrawName(g, NameArea, chara);
        }
        lay?.Frame();
        VfGameView? view = VfGameView.GetInstance();
        VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        return true;
    }
}
