using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;

namespace velmo.quarn.ui;

/// <summary>
/// The library's modal message box: a type, a translated title and message, optional captions and an
/// optional link opened on confirmation. It is shown as the platform's dialog, the caller waiting for
/// the answer, or as the dialog form that the form manager polls each frame. The desktop's platform
/// dialog is the root's drawn message box: a caller off the main thread waits for it while frames go on;
/// the main thread cannot wait for a box that only its own frames can draw and answer, so there the
/// dialog is shown as the form and answered later.
/// </summary>
public class Dialog
{
    public const int DIALOG_INFO = 0;
    public const int DIALOG_WARNING = 1;
    public const int DIALOG_ERROR = 2;
    public const int DIALOG_YESNO = 3;
    public const int DIALOG_YESNOCANCEL = 4;
    public const int BUTTON_OK = 1;
    public const int BUTTON_CANCEL = 2;
    public const int BUTTON_YES = 4;
    public const int BUTTON_NO = 8;

    private static Dialog? current_
    {
        get => currentSlot_.Value;
        set => currentSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dialog> currentSlot_ = new ContextLocal<Dialog>();

    private Font font_;
    private string title_;
    private string msg_ = "";
    private string[]? cmds_;
    private int background_ = unchecked((int)0xff000000);
    private readonly int type_;
    private string? url_;
    private int result_ = -1;
    private int delay_;
    private Action<int>? onFinishMethod_;

    public Dialog(int type, string title)
    {
        type_ = type;
        title_ = Language.TranslateText(title, true) ?? "";
        font_ = new Font();
    }

    /// <summary>The dialog whose form is open, or none.</summary>
    public static Dialog? Current => current_;

    public string GetTitle() => title_;

    public string GetText() => msg_;

    public string? GetUrl() => url_;

    public int GetDialogType() => type_;

    public int GetResult() => result_;

    public Font GetFont() => font_;

    public int GetBackground() => background_;

    /// <summary>The message (translated, "&lt;br&gt;" as line breaks); a tab divides it from a link opened on confirmation.</summary>
    public void SetText(string? msg)
    {
        msg ??= "";
        int tab = msg.IndexOf('\t');
        string text = tab >= 0 ? msg.Substring(0, tab) : msg;
        url_ = tab >= 0 ? msg.Substring(tab + 1) : null;
        msg_ = (Language.TranslateText(text, true) ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
    }

    public void SetButtons(string[]? cmds) => cmds_ = cmds;

    public void SetFont(Font font) => font_ = font;

    public void SetBackground(int argb) => background_ = argb;

    public void SetSoftLabel(int key, string? label)
    {
    }

    /// <summary>
    /// The captions and answers of a dialog type: the given captions (comma-separated) or the type's own,
    /// answering OK; yes and no; yes, no and cancel; or, for other types with captions, their indexes.
    /// </summary>
    public static void GetButtons(int type, string? cmds, out string[] texts, out int[] results)
    {
        string[]? captions = cmds?.Split(',');
        switch (type)
        {
            case DIALOG_INFO:
            case DIALOG_WARNING:
            case DIALOG_ERROR:
                texts = captions ?? new[] { Language.LT("了解") };
                results = new[] { BUTTON_OK };
                break;
            case DIALOG_YESNO:
                texts = captions ?? new[] { Language.LT("はい"), Language.LT("いいえ") };
                results = new[] { BUTTON_YES, BUTTON_NO };
                break;
            case DIALOG_YESNOCANCEL:
                texts = captions ?? new[] { Language.LT("はい"), Language.LT("いいえ"), Language.LT("中止") };
                results = new[] { BUTTON_YES, BUTTON_NO, BUTTON_CANCEL };
                break;
            default:
                texts = captions ?? new[] { Language.LT("了解") };
                results = new int[captions?.Length ?? 1];
                if (captions == null) results[0] = BUTTON_OK;
                else for (int i = 0; i < results.Length; i++) results[i] = i;
                break;
        }
    }

    private string? _buttonList() => cmds_ == null ? null : string.Join(",", cmds_);

    /// <summary>Shows the dialog; answers the pressed button, or -1 when it is shown as a form (the answer comes later).</summary>
    public int Show()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (Config.GUI_DIALOG || app == null || app.CheckUiThread())
        {
            onFinishMethod_ = null;
            Start();
            return -1;
        }
        int answer = VelmoPlugin.ShowDialog(type_, title_, msg_, _buttonList());
        _openLinkOn(answer);
        Canvas.ClearKeyBuffer();
        return answer;
    }

    /// <summary>Shows the dialog as a form; <paramref name="onFinishMethod"/> gets the answer.</summary>
    public int Show(Action<int>? onFinishMethod)
    {
        Start();
        onFinishMethod_ = onFinishMethod;
        return -1;
    }

    /// <summary>Opens the dialog form; the dialog becomes current.</summary>
    public void Start()
    {
        string? buttons = _buttonList();
        result_ = -1;
        // Current and pushed in one step on the main thread, so that no poll sees the dialog before its form.
        Action start = () =>
        {
            current_ = this;
            delay_ = 2;
            DialogForm.Start(type_, title_, msg_, buttons);
        };
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || app.CheckUiThread()) start();
        else app.RunOnUiThread(start, false);
    }

    /// <summary>Polls the dialog form (once per frame, by the form manager); true once it has been answered.</summary>
    public bool Update()
    {
        if (Config.QUARN_EDITOR && delay_-- >= 2)
        {
            return false;
        }
        if (!DialogForm.IsEnd())
        {
            return false;
        }
        if (current_ == this) current_ = null;
        result_ = DialogForm.GetResult();
        onFinishMethod_?.Invoke(result_);
        _openLinkOn(result_);
        return true;
    }

    private void _openLinkOn(int answer)
    {
        if (url_ != null && (answer == BUTTON_YES || answer == BUTTON_OK))
        {
            LibraryContext.Current.Engine?.External.OpenUrl(url_);
        }
    }
}
