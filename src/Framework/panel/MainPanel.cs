using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.panel;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace vfw.panel;

/// <summary>
/// The framework's panel for names and short texts: a prompt, the text, "決定" and "戻る", and the rules
/// for an accepted text: a length limit (character cells in Japanese, pixels elsewhere), no prohibited
/// character, no "';" and not empty. A rejected text brings up a warning and reopens the panel. The
/// accepted text is data only: the caller stores and shows it and never builds a path or a command of it.
/// </summary>
public class MainPanel : FepPanel
{
    protected Label? lbl1;
    protected TextBox? txtBox;
    protected Button? btn;
    protected Button? btn2;
    protected Canvas? bkCanvas_;
    protected int maxLength_;
    protected int maxWidth_;
    protected char[] prohibition_ = { '/', '|', '<', '>' };
    protected string itemName_ = "名前";
    protected bool endMark_ = true;
    protected bool trim_;
    protected int inputMode_ = TextBox.KANA;
    protected volatile bool end_;
    protected string? result_;
    protected string defaultText_ = "";
    protected string originalText_ = "";
    protected string?[]? bkSoftLabels_;
    protected Action<string?>? onFinishMethod_;

    /// <summary>The verdicts on an entered text.</summary>
    public const int ACCEPTED = 0, TOO_LONG = 1, PROHIBITED = 2, EMPTY = 3, QUOTE = 4;

    public MainPanel()
    {
    }

    public MainPanel(string label, string defaultText, int maxLength, int inputMode, string? itemName)
    {
        Init(label, defaultText, maxLength, inputMode, itemName);
    }

    public void Init(string label, string? defaultText, int maxLength, int inputMode, string? itemName)
    {
        defaultText ??= "";
        maxLength_ = maxLength;
        originalText_ = defaultText;
        inputMode_ = inputMode;
        if (itemName != null) itemName_ = itemName;
        if (inputMode != TextBox.KANA)
        {
            endMark_ = false;
            trim_ = true;
        }
        maxWidth_ = GetStringWidth(maxLength_ < 1 ? "" : new string('w', maxLength_));
        string shown = defaultText;
        if (!Language.Japanese())
        {
            int end = 0;
            while (end < defaultText.Length && GetStringWidth(defaultText.Substring(0, end + 1)) <= maxWidth_) end++;
            shown = defaultText.Substring(0, end);
        }
        lbl1 = new Label(label);
        txtBox = new TextBox(shown, 20, 1, 0);
        txtBox.SetInputMode(inputMode);
        txtBox.SetMaxLength(maxLength);
        btn = new Button("決定");
        btn2 = new Button("戻る");
        defaultText_ = txtBox.GetText();
        Add(lbl1);
        Add(txtBox);
        Add(btn);
        Add(btn2);
    }

    /// <summary>Shows the panel until a text is accepted or it is backed out of; answers the text or none. Not on the main thread, which draws it.</summary>
    public virtual string? Show(Canvas canvas)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && app.CheckUiThread())
        {
            // Waiting here would stop the frames that draw and answer the panel: it opens without waiting.
            Log.Info("MainPanel.Show(canvas) on the main thread opens the panel without waiting; pass a callback to get the name", null);
            Show(canvas, null);
            return null;
        }
        bkCanvas_ = canvas;
        end_ = false;
        while (!end_)
        {
            Show();
            IApplication.Sleep(1);
        }
        return result_;
    }

    /// <summary>Opens the panel and goes on; <paramref name="onFinishMethod"/> gets the accepted text or none.</summary>
    public virtual void Show(Canvas canvas, Action<string?>? onFinishMethod)
    {
        bkCanvas_ = canvas;
        bkSoftLabels_ = new string?[4];
        for (int i = 0; i < 4; i++) bkSoftLabels_[i] = canvas.GetShownSoftLabel(i);
        canvas.SetSoftLabel("", "", null, null);
        canvas.UpdateSoftLabel();
        onFinishMethod_ = onFinishMethod;
        end_ = false;
        Start();
    }

    public void ReStart() => Start();

    public void SetProhibition(char[]? chars) => prohibition_ = chars == null ? Array.Empty<char>() : (char[])chars.Clone();

    public void SetItemName(string name) => itemName_ = name;

    public void SetEndMark(bool enable) => endMark_ = enable;

    public void SetTrim(bool enable) => trim_ = enable;

    public bool IsEnd() => end_;

    public string? GetResult() => result_;

    /// <summary>The pixel width of a text in a fresh default font.</summary>
    public int GetStringWidth(string? str)
    {
        var font = new Font();
        try
        {
            return font.StringWidth(str ?? "");
        }
        finally
        {
            font.Dispose();
        }
    }

    /// <summary>The verdict on a text as the accept button left it (after line feeds and trimming).</summary>
    public int Judge(string text)
    {
        bool tooLong;
        if (Language.Japanese()) tooLong = GetStringLength(text) > maxLength_;
        else tooLong = GetStringWidth(text) > maxWidth_;
        if (tooLong && Config.DEBUG && inputMode_ == 0)
        {
            Log.Info("文字数を超えましたが無視します　※デバッグ版", null);
            tooLong = false;
        }
        if (text.Contains("';", StringComparison.Ordinal)) return QUOTE;
        if (text.Replace("\b", "", StringComparison.Ordinal).Trim().Length == 0) return EMPTY;
        if (text.IndexOfAny(prohibition_) >= 0) return PROHIBITED;
        if (tooLong) return TOO_LONG;
        return ACCEPTED;
    }

    /// <summary>The warning for a rejected verdict.</summary>
    public string GetMessage(int verdict)
    {
        switch (verdict)
        {
            case TOO_LONG:
                if (!Language.Japanese()) return _message("内容を短くして下さい", maxLength_.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return inputMode_ == TextBox.KANA
                    ? _message("全角<0>文字以内にして下さい", (maxLength_ / 2).ToString(System.Globalization.CultureInfo.InvariantCulture))
                    : _message("<0>文字以内にして下さい", maxLength_.ToString(System.Globalization.CultureInfo.InvariantCulture));
            case PROHIBITED:
                return _message("システムの都合上 <0> は使えません", string.Join(" ", prohibition_));
            case EMPTY:
                return _message("<0>を入力して下さい", itemName_);
            case QUOTE:
                return _message("システムの都合上 <0> は使えません", "';");
            default:
                return "";
        }
    }

    private static string _message(string source, string value) =>
        StringUtil.Replace(Language.TranslateText(source, true), value) ?? "";

    public override void ComponentAction(Component? component, int type, int param)
    {
        if (type == BUTTON_PRESSED && component == btn)
        {
            string text = (txtBox?.GetText() ?? "").Replace("\n", " ", StringComparison.Ordinal);
            if (trim_) text = text.Trim();
            int verdict = Judge(text);
            if (verdict == ACCEPTED)
            {
                string result = text == defaultText_ ? originalText_ : text + "\b";
                if (!endMark_) result = result.TrimEnd('\b');
                result_ = result;
                end_ = true;
            }
            else
            {
                var dialog = new Dialog(Dialog.DIALOG_WARNING, "ﾒｯｾｰｼﾞ");
                dialog.SetText(GetMessage(verdict));
                IApplication? app = IApplication.GetCurrentApp();
                if (Config.GUI_DIALOG || app == null || app.CheckUiThread())
                {
                    // The warning is a form here: the panel opens again once it is answered.
                    dialog.Show(_ => Start());
                    return;
                }
                dialog.Show();
            }
        }
        else if (type == BUTTON_PRESSED)
        {
            result_ = null;
            end_ = true;
        }
        if (!end_)
        {
            Start();
            return;
        }
        onFinishMethod_?.Invoke(result_);
        if (bkCanvas_ != null)
        {
            string?[] labels = bkSoftLabels_ ?? new string?[4];
            bkCanvas_.SetSoftLabel(labels[0], labels[1], labels[2], labels[3]);
        }
    }
}
