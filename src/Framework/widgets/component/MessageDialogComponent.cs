using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A modal message box: a title, a message laid out to fit and a row of buttons, chosen by the left
/// and right keys or by touch and decided by the select key.
/// </summary>
public class MessageDialogComponent : ComponentBase
{
    public static Size DefaultWindowSize { get; set; } = new Size(217, 104);

    private TextLayout? textLay_;
    private readonly bool hasKeyPad_;

    public MessageDialogComponent(string? name)
        : base(name)
    {
        Size = new SizeF(0, 0);
        ForeColor = Graphics.GetColorOfRGB(37, 35, 54);
        DefaultLayer = -1;
        KeyInputMode = KeyInputModes.Modal;
        hasKeyPad_ = false;
    }

    public string? Title { get; set; } = "メッセージ";

    public string? Text { get; set; } = "";

    public string[] Buttons { get; set; } = System.Array.Empty<string>();

    public int SelectionIndex { get; set; }

    /// <summary>The button the select key decided; -1 until then, and never reset by the dialog.</summary>
    public int DecidedIndex { get; set; } = -1;

    public int HeaderSize { get; set; } = 8;

    public int FooterSize { get; set; } = 27;

    public WindowInfo WindowInfo { get; set; }

    public bool ShowButtons { get; set; } = true;

    /// <summary>Whether the game pad was in a key mode when the dialog was made.</summary>
    public bool HasKeyPad => hasKeyPad_;

    public void SetText(string? text, string[]? buttons, int selectionIndex)
    {
        setText(text);
        SetButton(buttons, selectionIndex);
    }

    /// <summary>Grows the window in tenths from its default size until the message fits at a font size above 7.</summary>
    public void setText(string? text)
    {
        Text = text;
        VfGameView? view = VfGameView.GetInstance();
        int tw = (view?.GetGameWidth() ?? VfGameView.GAME_WIDTH) - 10;
        int th = (view?.GetGameHeight() ?? VfGameView.GAME_WIDTH) - 30;
        var layout = new TextLayout(true, true);
        layout.SetLineSpace(6);
        layout.SetColor(ForeColor);
        layout.SetAnchor(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        textLay_ = layout;
        int w = DefaultWindowSize.Width, h = DefaultWindowSize.Height;
        for (int r = 0; r <= 100; r += 10)
        {
            w = Graph.Easing(DefaultWindowSize.Width, tw, 100, r, 0);
            h = Graph.Easing(DefaultWindowSize.Height, th, 100, r, 0);
            WindowInfo info = Window.Draw(null, w, h, "", 12, 8, 27, Window.Flags.HideAll);
            layout.SetSize(info.Box.Width - 6, info.Area.Height + 9);
            layout.SetText(text);
            layout.Flush();
            if (layout.GetRenderingFontSize() > 7)
            {
                break;
            }
        }
        Size = new SizeF(w, h);
    }

    /// <summary>No array gives the one button "了解"; the selection always starts at the first button.</summary>
    public void SetButton(string[]? buttons, int selectionIndex)
    {
        Buttons = buttons ?? new[] { "了解" };
        SelectionIndex = 0;
    }

    public override TouchValue GetTouchValue(int type, int index)
    {
        if (type == VfGameView.VALUE_SELECT)
        {
            return new TouchValue(SelectionIndex);
        }
        return base.GetTouchValue(type, index);
    }

    public override bool SetTouchValue(int type, int value)
    {
        if (type == VfGameView.VALUE_SELECT)
        {
            SelectionIndex = value;
            return true;
        }
        return base.SetTouchValue(type, value);
    }

    // The window as the component stands at (x, y, width, height).
    private WindowInfo _window(Graphics? g, float x, float y, float width, float height, bool place)
    {
        var at = new Point((int)x, (int)y, 0);
        int h = (int)height + HeaderSize + FooterSize - 35;
        return place ? Window.Place(at, (int)width, h, Title, 12, HeaderSize, FooterSize, Window.Flags.Default)
            : Window.Draw(g, at, (int)width, h, Title, 12, HeaderSize, FooterSize, Window.Flags.Default);
    }

    // The buttons stand in the footer, a step apart, each as wide as the widest label and a margin.
    private int _widestLabel(Font font)
    {
        int m = 0;
        foreach (string label in Buttons)
        {
            m = System.Math.Max(m, font.StringWidth(label));
        }
        return m;
    }

    private int _buttonX(WindowInfo info, int m, int j)
    {
        int n = Buttons.Length;
        int step = System.Math.Min(System.Math.Max(65, m + 30), (info.Width - 6) / n);
        return info.Footer.X - step * (n - 1) / 2 + j * step - (m + 2) / 2 - 9;
    }

    private int _buttonValue(int j) => Buttons.Length == 1 ? -1 : VfGameView.VALUE_SELECT | j;

    public override void OnPlace(float x, float y, float width, float height)
    {
        WindowInfo info = _window(null, x, y, width, height, true);
        WindowInfo = info;
        if (ShowButtons && Buttons.Length > 0)
        {
            int m = _widestLabel(WidgetFont.Placing());
            for (int j = 0; j < Buttons.Length; j++)
            {
                Window.PlaceCommandBox(_buttonX(info, m, j), info.Footer.Y + 2, m + 20, _buttonValue(j), null);
            }
        }
        if (Buttons.Length == 1)
        {
            // A tap anywhere answers a dialog of one button.
            VfGameView? view = VfGameView.GetInstance();
            VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        WindowInfo info = _window(g, x, y, width, height, false);
        WindowInfo = info;
        textLay_?.Draw(g, info.Box.Left + 3, info.Area.Y - 4);
        if (ShowButtons && Buttons.Length > 0)
        {
            int m = _widestLabel(WidgetFont.Of(g));
            for (int j = 0; j < Buttons.Length; j++)
            {
                g.SetColor(Graphics.GetColorOfRGB(0, 0, 0));
                info.DrawCommandBox(Buttons[j], _buttonX(info, m, j), info.Footer.Y + 2, m + 20, j == SelectionIndex, false, _buttonValue(j), null);
            }
        }
        if (Buttons.Length == 1)
        {
            VfGameView? view = VfGameView.GetInstance();
            VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        }
    }

    public override void OnUpdate()
    {
        Canvas canvas = Canvas.GetInstance();
        int n = Buttons.Length;
        if (ShowButtons && n > 0)
        {
            if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
            {
                SelectionIndex = (SelectionIndex + n - 1) % n;
            }
            else if (canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
            {
                SelectionIndex = (SelectionIndex + n + 1) % n;
            }
        }
        if (canvas.CheckKeyPulse(Canvas.KEY_SELECT) && ShowButtons)
        {
            DecidedIndex = SelectionIndex;
        }
        if (VfSoftLabel.MODORU.IsPush())
        {
            Form?.Pop();
        }
    }
}
