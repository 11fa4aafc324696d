using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn.panel;

/// <summary>
/// One text entry by the platform's input panel, described as a keypad-phone form: a prompt, a text box
/// and an accept and a back button. The panel hands its description to the platform bridge and learns
/// which button ended the entry and the text; the derived panel reacts to the button. The form manager
/// polls the current panel once per frame.
/// </summary>
public abstract class FepPanel : Component
{
    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int BUTTON_PRESSED = 1;
    public const int SELECTION_CHANGED = 2;
    public const int TEXT_CHANGED = 3;

    private static FepPanel? current_
    {
        get => currentSlot_.Value;
        set => currentSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<FepPanel> currentSlot_ = new ContextLocal<FepPanel>();

    protected Label? label_;
    protected TextBox? text_;
    protected Button? btn1_;
    protected Button? btn2_;
    protected int delay_;

    /// <summary>The panel being shown, or none.</summary>
    public static FepPanel? Current => current_;

    public override int GetWidth() => 240;

    public override int GetHeight() => 240;

    public void Add(Component component)
    {
        switch (component)
        {
            case Label l:
                label_ = l;
                break;
            case TextBox t:
                text_ = t;
                break;
            case Button b:
                if (btn1_ == null) btn1_ = b;
                else btn2_ = b;
                break;
        }
    }

    public void SetLayoutManager(object? manager)
    {
    }

    public void SetComponentListener(object? listener)
    {
    }

    public void SetSoftLabel(int key, string? text)
    {
    }

    /// <summary>Shows the panel and waits for it (the waiting caller must not be the main thread, which draws it).</summary>
    public void Show()
    {
        if (Config.PRINT)
        {
            Log.Info("入力パネルはiPhone対応に向けて処理をブロックさせず、vfw.paenl.MainPanel.Show() の第二引数にイベントハンドラを指定する方式に書き換えてください。", null);
        }
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && app.CheckUiThread())
        {
            // The main thread draws the panel and cannot wait for it: it opens, and the form manager's poll delivers it.
            Start();
            return;
        }
        string?[] result = VelmoPlugin.ShowFepPanel(label_?.GetText() ?? "", text_?.GetText() ?? "", text_?.GetInputMode() ?? TextBox.KANA,
            btn1_?.GetLabel() ?? "", btn2_?.GetLabel() ?? "", text_?.GetMaxLength() ?? 0);
        _closed(result);
    }

    /// <summary>Opens the panel without waiting; <see cref="Update"/> sees it close.</summary>
    public void Start() => _start(text_?.GetMaxLength() ?? 0);

    public void Start_iOS(int maxLen) => _start(maxLen);

    private void _start(int maxLength)
    {
        current_ = this;
        delay_ = 2;
        VelmoPlugin.StartFepPanel(label_?.GetText() ?? "", text_?.GetText() ?? "", text_?.GetInputMode() ?? TextBox.KANA,
            btn1_?.GetLabel() ?? "", btn2_?.GetLabel() ?? "", maxLength);
    }

    /// <summary>Polls the open panel; true once it has closed (and the reaction to its button has run).</summary>
    public bool Update()
    {
        if (Config.QUARN_EDITOR && delay_-- >= 2)
        {
            return false;
        }
        if (!VelmoPlugin.IsFepPanelFinish())
        {
            return false;
        }
        if (current_ == this) current_ = null;
        _closed(VelmoPlugin.GetFepPanelResult());
        return true;
    }

    private void _closed(string?[] result)
    {
        if (result.Length > 1 && result[1] != null) text_?.SetText(result[1]);
        Component? button = result.Length > 0 && result[0] != null ? btn1_ : btn2_;
        ComponentAction(button, BUTTON_PRESSED, 0);
    }

    /// <summary>The reaction to the button that closed the panel.</summary>
    public abstract void ComponentAction(Component? component, int type, int param);

    /// <summary>Cells of a text: 1 for printable ASCII and half-width katakana, 2 for everything else.</summary>
    public static int GetStringLength(string? s)
    {
        int n = 0;
        foreach (char ch in s ?? "") n += IsSimpleChara(ch) ? 1 : 2;
        return n;
    }

    public static bool IsSimpleChara(char ch) => (ch >= 32 && ch <= 126) || (ch >= '\uFF61' && ch <= '\uFF9F');
}
