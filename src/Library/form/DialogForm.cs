using System;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// The message box the library draws itself: the screen darkened, a window with the title, the wrapped
/// message and a row of buttons. Left and right choose, select answers, the back soft key answers -1, and
/// a click on a button answers it; the answer is kept in a static field and the form removes itself.
/// </summary>
public class DialogForm : LibraryFormBase
{
    public const int FRAME_MAX = 24;
    public const int TITLE_H = 21;
    public const int MESSAGE_H = 89;
    public const int FOOTER_H = 21;
    public const int WINDOW_W = 200;
    public const int WINDOW_H = 131;
    public const int NOT_ANSWERED = -99;

    private static int dialogResult_
    {
        get => dialogResultSlot_.Value;
        set => dialogResultSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> dialogResultSlot_ = new ContextValue<int>(NOT_ANSWERED);

    private int frame_;
    private bool end_;
    private int number_;
    private int result_ = NOT_ANSWERED;
    private readonly string title_;
    private readonly string message_;
    private TextLayout? textLay_;
    private readonly int buttonWidth_;
    private int[]? buttonResults_;
    private string[]? buttonTexts_;
    // Where the buttons were drawn last (game pixels), for the pointer when no game view delivers touches.
    private int[] buttonLeft_ = Array.Empty<int>();
    private int buttonTop_;
    private int pointerButton_ = -1;

    /// <summary>The box darkens what it stands over and lets it show: it answers the screen under it, not the title.</summary>
    public override bool IsShowLowerForm => true;

    public DialogForm(int type, string? title, string? message, string? cmds)
        : base(FORMID_DIALOG)
    {
        end_ = false;
        select_ = 0;
        number_ = 0;
        result_ = NOT_ANSWERED;
        dialogResult_ = NOT_ANSWERED;
        title_ = title ?? "";
        message_ = message ?? "";
        Dialog.GetButtons(type, cmds, out string[] texts, out int[] results);
        buttonTexts_ = texts;
        buttonResults_ = results;
        int n = buttonTexts_.Length;
        buttonWidth_ = n > 1 ? Math.Min(100, 192 / n) : 100;
        textLay_ = new TextLayout();
        textLay_.SetSize(200, 81);
        textLay_.SetLineSpace(6);
        textLay_.SetColor(Graphics.GetColorOfRGB(44, 21, 10));
        textLay_.SetText(message_);
        textLay_.Flush();
    }

    /// <summary>Pushes a new dialog form on top of the application's form manager.</summary>
    public static void Start(int type, string? title, string? message, string? cmds)
    {
        IApplication.GetCurrentApp()?.GetFormManager()?.Push(new DialogForm(type, title, message, cmds));
    }

    /// <summary>True when no dialog form is on top (another form is, or none is left).</summary>
    public static bool IsEnd()
    {
        FormBase? top = IApplication.GetCurrentApp()?.GetFormManager()?.GetTopForm();
        return top == null || top.GetId() != FORMID_DIALOG;
    }

    public static int GetResult() => dialogResult_;

    /// <summary>This form's own answer; <see cref="NOT_ANSWERED"/> until it is answered.</summary>
    public int GetAnswer() => result_;

    public string GetTitle() => title_;

    public string GetMessage() => message_;

    public int GetButtonWidth() => buttonWidth_;

    /// <summary>The answers of the buttons, left to right.</summary>
    public int[] GetButtonResults() => buttonResults_ ?? Array.Empty<int>();

    public string[] GetButtonTexts() => buttonTexts_ ?? Array.Empty<string>();

    public int GetSelect() => select_;

    /// <summary>The top-left corner of a button as last drawn, in game pixels.</summary>
    public (int x, int y) GetButtonPosition(int index) => (buttonLeft_[index], buttonTop_);

    public int GetNumber() => number_;

    /// <summary>The top form as an open, unanswered dialog form, or none.</summary>
    public static DialogForm? GetOpen() =>
        IApplication.GetCurrentApp()?.GetFormManager()?.GetTopForm() is DialogForm d && !d.end_ ? d : null;

    /// <summary>The title of the open dialog form, or none.</summary>
    public static string? GetOpenTitle() => GetOpen()?.title_;

    /// <summary>Answers the open dialog form as its button of that result would; false when none is open.</summary>
    public static bool AnswerOpen(int result)
    {
        DialogForm? d = GetOpen();
        if (d == null)
        {
            return false;
        }
        d._answer(result);
        return true;
    }

    public override bool Init()
    {
        base.Init();
        select_ = 0;
        frame_ = 0;
        SetSoftLabel("", "戻る", null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (end_)
        {
            Pop();
            return true;
        }
        frame_ = (frame_ + 1) % FRAME_MAX;
        int n = buttonResults_?.Length ?? 0;
        Canvas c = canvas_ ?? Canvas.GetInstance();
        if (n > 1)
        {
            if (c.CheckKeyRepeat(Canvas.KEY_LEFT)) select_ = (select_ + n - 1) % n;
            else if (c.CheckKeyRepeat(Canvas.KEY_RIGHT)) select_ = (select_ + 1) % n;
        }
        if (view_ == null && _pointer())
        {
            _answer(_resultOf(select_));
        }
        else if (c.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            _answer(_resultOf(select_));
        }
        else if (IsPushSoftLabel("戻る", 0))
        {
            _answer(-1);
        }
        return true;
    }

    // Without a game view no touch reaches the form: the pointer is read here. A press and release on one
    // button answers it (anywhere, for a single button); true when it did.
    private bool _pointer()
    {
        IInput? input = LibraryContext.Current.Engine?.Input;
        if (input == null)
        {
            return false;
        }
        float ratio = app_?.GetScaleRatio(false) ?? 100;
        if (ratio <= 0) ratio = 100;
        float x = input.PointerPosition.X * 100 / ratio, y = input.PointerPosition.Y * 100 / ratio;
        int n = buttonLeft_.Length;
        int over = -1;
        if (n == 1)
        {
            over = 0;
        }
        else if (y >= buttonTop_ - 12 && y < buttonTop_ + 28)
        {
            for (int i = 0; i < n; i++)
            {
                if (x >= buttonLeft_[i] && x < buttonLeft_[i] + buttonWidth_) over = i;
            }
        }
        if (input.IsButtonPressed(0))
        {
            pointerButton_ = over;
        }
        if (input.IsButtonReleased(0))
        {
            int pressed = pointerButton_;
            pointerButton_ = -1;
            if (pressed != -1 && pressed == over)
            {
                select_ = over;
                return true;
            }
        }
        return false;
    }

    // Captions beyond the kind's buttons have no answer of their own: they answer as the first.
    private int _resultOf(int index)
    {
        int[] results = buttonResults_ ?? Array.Empty<int>();
        if (results.Length == 0) return -1;
        return index >= 0 && index < results.Length ? results[index] : results[0];
    }

    private void _answer(int result)
    {
        result_ = result;
        dialogResult_ = result;
        end_ = true;
    }

    // The window stands in the middle of the screen; its buttons side by side in the row under the message.
    private void _layOut(int W, int H, out int x, out int y)
    {
        x = W / 2 - 100;
        y = H / 2 - 65;
        int n = buttonTexts_?.Length ?? 0;
        int w = buttonWidth_;
        if (buttonLeft_.Length != n) buttonLeft_ = new int[n];
        buttonTop_ = y + TITLE_H + MESSAGE_H + 1;
        for (int i = 0; i < n; i++)
        {
            buttonLeft_[i] = x + (200 - w) / 2 - w * (n - 1) / 2 + i * w;
        }
    }

    /// <summary>The update's place pass: the buttons stand in their row and take their touches there.</summary>
    public override void PlaceInput()
    {
        base.PlaceInput();
        if (end_)
        {
            return;
        }
        (int W, int H) = LibrarySkin.PlacedScreen(app_);
        _layOut(W, H, out _, out _);
        int n = buttonLeft_.Length;
        // Every button of a row of two or more can be pointed at; a single one takes the whole screen below.
        if (n <= 1)
        {
            AddTouch(ID_DLGCMD, null);
            return;
        }
        for (int i = 0; i < n; i++)
        {
            AddTouch(ID_DLGCMD, buttonLeft_[i], (int)(buttonTop_ - 12f), buttonWidth_, 40, VALUE_SELECT + i, null);
        }
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (end_)
        {
            return;
        }
        int saved = LibrarySkin.Begin(g);
        try
        {
            (int W, int H) = LibrarySkin.RenderScreen(g, app_);
            LibrarySkin.Dim(g, W, H, 192);
            _layOut(W, H, out int x, out int y);
            LibrarySkin.Window(g, x - 8, y - 8, 216, 147);
            LibrarySkin.TitleBar(g, x, y, 200);
            g.SetColor(250, 250, 225);
            g.DrawString(title_, W / 2, y + 5, Graphics.ANCHOR_CENTER);
            textLay_?.Draw(g, x, y + 25);
            int n = buttonLeft_.Length;
            int w = buttonWidth_;
            for (int i = 0; i < n; i++)
            {
                bool selected = i == select_;
                LibrarySkin.Bar(g, buttonLeft_[i], buttonTop_, w, selected ? 2 : 1);
                int caption = selected ? Graphics.GetColorOfRGB(48, 181, 236) : Graphics.GetColorOfRGB(44, 21, 10);
                TextLayout.Draw(g, buttonTexts_![i], buttonLeft_[i], buttonTop_, w, 16, caption, 6, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            }
        }
        finally
        {
            LibrarySkin.End(g, saved);
        }
    }

    public override bool Finish()
    {
        base.Finish();
        textLay_?.Dispose();
        textLay_ = null;
        buttonResults_ = null;
        buttonTexts_ = null;
        return true;
    }
}
