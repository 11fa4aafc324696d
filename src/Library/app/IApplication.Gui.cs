using System;
using System.Globalization;
using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn;

// The root's own modal boxes, drawn with the engine's immediate GUI over everything at every GUI event:
// a text-input box and a message box. On the desktop they are the platform's dialog and input panel.
public abstract partial class IApplication
{
    public const int GUI_MODE_NONE = 0;
    public const int GUI_MODE_INPUT = 1;
    public const int GUI_MODE_DIALOG = 2;

    public static int LABEL_H = 28;
    public static int BUTTON_W = 80;
    public static int BUTTON_MAX_W = 120;
    public static int BUTTON_H = 32;
    public static int INPUTFIELD_W = 200;
    public static int INPUTFIELD_H = 26;
    public static int OFFSET = 12;
    public const int OFFSET_FRAME = 4;
    public const int BOX_W = 240;
    public static int BOX_H = LABEL_H + INPUTFIELD_H + 2 * OFFSET + BUTTON_H;
    public static int MESSAGE_BOX_H = 160;

    private const int GUI_KEY_LEFT = 0x10000, GUI_KEY_UP = 0x20000, GUI_KEY_RIGHT = 0x40000, GUI_KEY_DOWN = 0x80000;
    private const int GUI_KEY_SELECT = 0x100000;
    private const int GUI_KEY_B_BACK = unchecked((int)0x80000000);

    private static readonly Vector4 GUI_DIM = new Vector4(0, 0, 0, 0.5f);
    private static readonly Vector4 GUI_FRAME = new Vector4(0.85f, 0.85f, 0.9f, 1f);
    private static readonly Vector4 GUI_PANEL = new Vector4(0.1f, 0.1f, 0.12f, 1f);
    private static readonly string[] INPUT_CONTROLS = { "InputField", "InputNegative", "InputPositive" };

    private volatile int guiMode_;
    private int guiSelect_;
    private volatile int guiResult_;
    private string[]? guiResultTexts_;
    private string inputTitle_ = "Title";
    private string inputText_ = "Empty";
    private string inputPositive_ = "OK";
    private string inputNegative_ = "Cancel";
    private string[] inputButtonsText_ = Array.Empty<string>();
    private int[] inputButtonsResult_ = Array.Empty<int>();
    private string[] dialogButtonNames_ = Array.Empty<string>();
    private bool guiResetFocus_;
    private bool guiResetFontSize_;
    private int guiFontSizeButton_ = 20;
    private int guiFontSizeLabel_ = 20;
    private float inputScale_ = 1;
    private int inputMaxLength_;
    private bool guiError_;
    private Action<int>? guiOnFinish_;
    private GuiStyle? m_inputStyle, m_buttonStyle, m_focusStyle, m_labelStyle, m_messageStyle;

    // The input box stands inside the game's picture and is laid out in game pixels, its texts at the size
    // of the game's own texts, so that it looks like the screen it opens over: each value is magnified by
    // the picture's whole-number scale.
    private const int PROMPT_TEXT = 12;
    private const int PROMPT_W = 224;
    private const int PROMPT_LABEL_H = 20;
    private const int PROMPT_FIELD_W = 200;
    private const int PROMPT_FIELD_H = 18;
    private const int PROMPT_FIELD_PAD = 3;
    private const int PROMPT_GAP = 6;
    private const int PROMPT_BUTTON_H = 20;
    private const int PROMPT_H = PROMPT_LABEL_H + PROMPT_GAP + PROMPT_FIELD_H + PROMPT_GAP + PROMPT_BUTTON_H;
    private GuiStyle? m_promptStyle, m_promptButtonStyle, m_promptFocusStyle;

    /// <summary>Opens the input box; <paramref name="mode"/> is not used.</summary>
    public void StartGUI_Input(string title, string text, int mode, string positive, string negative)
    {
        _startGUI();
        guiMode_ = GUI_MODE_INPUT;
        inputTitle_ = title ?? "";
        inputText_ = text ?? "";
        inputPositive_ = positive ?? "";
        inputNegative_ = negative ?? "";
        inputButtonsText_ = Array.Empty<string>();
        inputButtonsResult_ = Array.Empty<int>();
    }

    /// <summary>The input box with a length limit for the typed text (0: none).</summary>
    public void StartGUI_Input(string title, string text, int mode, string positive, string negative, int maxLength)
    {
        StartGUI_Input(title, text, mode, positive, negative);
        inputMaxLength_ = Math.Max(0, maxLength);
    }

    /// <summary>Opens the message box of a dialog type; <paramref name="cmds"/> is a comma-separated caption list or none.</summary>
    public void StartGUI_Dialog(int type, string title, string msg, string? cmds)
    {
        ui.Dialog.GetButtons(type, cmds, out string[] texts, out int[] results);
        _startDialog(title, msg, texts, results);
    }

    private void _startDialog(string title, string msg, string[] texts, int[] results)
    {
        _startGUI();
        guiMode_ = GUI_MODE_DIALOG;
        inputText_ = msg ?? "";
        inputTitle_ = title ?? "";
        inputPositive_ = "OK";
        inputNegative_ = "";
        // A caption list shorter than the results still shows a button per result.
        var captions = new string[results.Length];
        for (int i = 0; i < captions.Length; i++) captions[i] = i < texts.Length ? texts[i] : "";
        inputButtonsText_ = captions;
        inputButtonsResult_ = results;
        dialogButtonNames_ = new string[results.Length];
        for (int i = 0; i < results.Length; i++) dialogButtonNames_[i] = "DialogButton" + i.ToString(CultureInfo.InvariantCulture);
    }

    private void _startGUI()
    {
        guiResetFocus_ = true;
        guiResetFontSize_ = true;
        guiSelect_ = 0;
        guiResult_ = 0;
        guiResultTexts_ = null;
        guiFontSizeButton_ = 20;
        guiFontSizeLabel_ = 20;
        inputMaxLength_ = 0;
        guiError_ = false;
        guiOnFinish_ = null;
    }

    /// <summary>Key handling of the open box; true when the box has just closed.</summary>
    public bool UpdateGUI()
    {
        int mode = guiMode_;
        if (mode == GUI_MODE_NONE)
        {
            return false;
        }
        Canvas canvas = Canvas.GetInstance();
        if (mode == GUI_MODE_INPUT)
        {
            if (canvas.CheckKeyPulse(GUI_KEY_UP)) return _select(0);
            if (canvas.CheckKeyPulse(GUI_KEY_DOWN)) return _select(2);
            if (canvas.CheckKeyPulse(GUI_KEY_RIGHT)) return _select(guiSelect_ == 2 ? 1 : 2);
            if (canvas.CheckKeyPulse(GUI_KEY_LEFT)) return _select(guiSelect_ == 1 ? 2 : 1);
            if (canvas.CheckKeyPulse(GUI_KEY_SELECT))
            {
                if (guiSelect_ == 0)
                {
                    guiResetFocus_ = true;
                    return false;
                }
                _endGUI(guiSelect_ == 1 ? 2 : 1);
                return true;
            }
            if (canvas.CheckKeyPulse(GUI_KEY_B_BACK))
            {
                _endGUI(2);
                return true;
            }
            return false;
        }
        int n = inputButtonsResult_.Length;
        if (canvas.CheckKeyPulse(GUI_KEY_RIGHT)) return _select((guiSelect_ + 1) % n);
        if (canvas.CheckKeyPulse(GUI_KEY_LEFT)) return _select((n + guiSelect_ - 1) % n);
        if (canvas.CheckKeyPulse(GUI_KEY_SELECT) || canvas.CheckKeyPulse(GUI_KEY_B_BACK))
        {
            _endGUI(inputButtonsResult_[guiSelect_]);
            return true;
        }
        return false;
    }

    private bool _select(int index)
    {
        guiSelect_ = index;
        guiResetFocus_ = true;
        return false;
    }

    /// <summary>True when no box is open; otherwise the key handling's answer.</summary>
    public bool IsEndGUI() => guiMode_ == GUI_MODE_NONE || UpdateGUI();

    /// <summary>True while a box is open.</summary>
    public bool IsGUIOpen() => guiMode_ != GUI_MODE_NONE;

    public void EndGUI_DialogButton(int result) => _endGUI(result);

    public void EndGUI_InputOK() => _endGUI(1);

    public void EndGUI_InputCancel() => _endGUI(2);

    private void _endGUI(int result)
    {
        if (guiMode_ == GUI_MODE_NONE)
        {
            return;
        }
        guiResult_ = result;
        guiMode_ = GUI_MODE_NONE;
        guiError_ = false;
        Action<int>? onFinish = guiOnFinish_;
        guiOnFinish_ = null;
        onFinish?.Invoke(result);
    }

    public string GetGUI_InputText() => inputText_;

    public int GetGUI_Result() => guiResult_;

    public string[]? GetGUI_ResultTexts() => guiResultTexts_;

    /// <summary>The focused control of the open box (input box: 0 field, 1 negative, 2 positive; message box: the button).</summary>
    public int GetGUI_Select() => guiSelect_;

    /// <summary>The captions of the open message box.</summary>
    public string[] GetGUI_Captions() => inputButtonsText_;

    /// <summary>The answers of the open message box's buttons.</summary>
    public int[] GetGUI_Results() => inputButtonsResult_;

    /// <summary>The drawing scale of the boxes: whole multiples of 240 pixels of the shorter side, at least 1.</summary>
    public int GetGUIScale() => Math.Max(1, Math.Min(GetWidth(), GetHeight()) / 240);

    /// <summary>Draws the open box (at every GUI event while it is open).</summary>
    public void DrawGUI()
    {
        if (guiMode_ == GUI_MODE_NONE || UpdateGUI())
        {
            return;
        }
        IEngine? engine = engine_;
        if (engine == null)
        {
            return;
        }
        int s = GetGUIScale();
        InitGUI(s);
        if (guiMode_ == GUI_MODE_INPUT) _drawInputBox(engine);
        else _drawMessageBox(engine, s);
    }

    /// <summary>
    /// Where the input box stands and the scale it is drawn at: the window pixels of its panel (its frame
    /// lies one game pixel around it), centred on the game's picture and inside it, and the picture's scale.
    /// </summary>
    public (float x, float y, float w, float h, int scale) GetGUIInputRect()
    {
        IEngine? engine = engine_;
        int W = engine?.Screen.Width ?? GetWidth(), H = engine?.Screen.Height ?? GetHeight();
        (int px, int py, int pw, int ph, int s) = _picture(W, H);
        // In whole game pixels, so that every edge of the box falls between device pixels as the picture's do.
        int gw = Math.Max(1, Math.Min(PROMPT_W, pw / s - 2)), gh = Math.Max(1, Math.Min(PROMPT_H, ph / s - 2));
        return (px + (pw / s - gw) / 2 * s, py + (ph / s - gh) / 2 * s, gw * s, gh * s, s);
    }

    // The game's picture in window pixels and its whole-number scale: the game surface's rectangle, or the
    // window where there is none.
    private (int x, int y, int w, int h, int scale) _picture(int W, int H)
    {
        ui.SurfaceManagerBase? manager = Canvas.GetInstance(false)?.GetSurfaceManager();
        if (manager != null)
        {
            var surfaces = manager.GetSurfaceList();
            for (int i = 0; i < surfaces.Size(); i++)
            {
                ui.SurfaceBase view = surfaces.ElementAt(i);
                if (!view.IsGameSurface() || view.GetScaleRatio() <= 0)
                {
                    continue;
                }
                float ratio = view.GetScaleRatio() / 100f;
                int s = Math.Max(1, (int)(ratio + 0.01f));
                int w = (int)(view.GetGameWidth() * ratio + 0.01f), h = (int)(view.GetGameHeight() * ratio + 0.01f);
                if (w > 0 && h > 0)
                {
                    return (view.GetX(), view.GetY(), Math.Min(w, W), Math.Min(h, H), s);
                }
            }
        }
        int scale = Math.Max(1, (int)(GetScaleRatio(false) / 100f + 0.01f));
        return (0, 0, W, H, scale);
    }

    // The input box's own title and button styles; its field keeps the input style, sized here for the
    // picture's scale (the message box's sizes follow the window instead).
    private void _promptStyles(int s)
    {
        if (m_promptStyle == null)
        {
            m_promptStyle = new GuiStyle { Alignment = TextAlignment.MiddleCenter };
            m_promptButtonStyle = new GuiStyle { Alignment = TextAlignment.MiddleCenter, Background = new Vector4(0.25f, 0.3f, 0.5f, 1), ActiveBackground = new Vector4(0.4f, 0.45f, 0.7f, 1) };
            m_promptFocusStyle = m_promptButtonStyle.Clone();
            m_promptFocusStyle.Background = new Vector4(0.55f, 0.6f, 0.9f, 1);
        }
        m_promptStyle.FontSize = m_promptButtonStyle!.FontSize = m_promptFocusStyle!.FontSize = m_inputStyle!.FontSize = PROMPT_TEXT * s;
        m_inputStyle.Padding = PROMPT_FIELD_PAD * s;
    }

    /// <summary>Builds the styles once and sizes them for the scale.</summary>
    public virtual void InitGUI(float scale)
    {
        if (m_inputStyle == null)
        {
            m_inputStyle = new GuiStyle { FontSize = (int)(20 * scale), Background = new Vector4(1, 1, 1, 1), ActiveBackground = new Vector4(1, 1, 0.9f, 1), TextColor = new Vector4(0, 0, 0, 1), Alignment = TextAlignment.MiddleLeft, Padding = 4 };
            m_buttonStyle = new GuiStyle { FontSize = (int)(20 * scale), Alignment = TextAlignment.MiddleCenter, Background = new Vector4(0.25f, 0.3f, 0.5f, 1), ActiveBackground = new Vector4(0.4f, 0.45f, 0.7f, 1) };
            m_focusStyle = m_buttonStyle.Clone();
            m_focusStyle.Background = new Vector4(0.55f, 0.6f, 0.9f, 1);
            m_labelStyle = new GuiStyle { FontSize = (int)(20 * scale), Alignment = TextAlignment.MiddleCenter };
            m_messageStyle = new GuiStyle { FontSize = (int)(12 * scale), WordWrap = true, Alignment = TextAlignment.UpperLeft };
        }
        if (scale != inputScale_)
        {
            inputScale_ = scale;
            m_inputStyle.FontSize = (int)(20 * scale);
            m_buttonStyle!.FontSize = (int)(20 * scale);
            m_labelStyle!.FontSize = (int)(20 * scale);
            m_messageStyle!.FontSize = (int)(12 * scale);
            guiResetFontSize_ = true;
        }
        if (guiResetFontSize_)
        {
            guiResetFontSize_ = false;
            m_buttonStyle!.FontSize = (int)(inputScale_ * guiFontSizeButton_);
            m_labelStyle!.FontSize = (int)(inputScale_ * guiFontSizeLabel_);
        }
        m_focusStyle!.FontSize = m_buttonStyle!.FontSize;
    }

    private (float x, float y) _frame(IImmediateGui gui, int W, int H, float bw, float bh, int s)
    {
        gui.Box(0, 0, W, H, GUI_DIM);
        float x = W / 2 - bw / 2, y = H / 2 - bh / 2;
        gui.Box(x - s, y - s, bw + 2 * s, bh + 2 * s, GUI_FRAME);
        return (x, y);
    }

    private void _drawInputBox(IEngine engine)
    {
        IImmediateGui gui = engine.Gui;
        int W = engine.Screen.Width, H = engine.Screen.Height;
        (float x, float y, float bw, float bh, int s) = GetGUIInputRect();
        _promptStyles(s);
        gui.Box(0, 0, W, H, GUI_DIM);
        gui.Box(x - s, y - s, bw + 2 * s, bh + 2 * s, GUI_FRAME);
        gui.Box(x, y, bw, bh, GUI_PANEL);
        // A prompt longer than the box is cut at the box, never drawn over the screen around it.
        gui.BeginGroup(x, y, bw, bh);
        gui.Label(0, 0, bw, PROMPT_LABEL_H * s, inputTitle_, m_promptStyle!);
        gui.EndGroup();
        float fw = Math.Min(PROMPT_FIELD_W * s, bw - 2 * PROMPT_GAP * s), fy = y + (PROMPT_LABEL_H + PROMPT_GAP) * s;
        inputText_ = FitCells(gui.TextField(INPUT_CONTROLS[0], x + (bw - fw) / 2, fy, fw, PROMPT_FIELD_H * s, inputText_, m_inputStyle!, inputMaxLength_), inputMaxLength_);
        float by = y + bh - PROMPT_BUTTON_H * s;
        if (gui.Button(INPUT_CONTROLS[1], x, by, bw / 2, PROMPT_BUTTON_H * s, inputNegative_, guiSelect_ == 1 ? m_promptFocusStyle! : m_promptButtonStyle!))
        {
            _endGUI(2);
            return;
        }
        if (gui.Button(INPUT_CONTROLS[2], x + bw / 2, by, bw / 2, PROMPT_BUTTON_H * s, inputPositive_, guiSelect_ == 2 ? m_promptFocusStyle! : m_promptButtonStyle!))
        {
            _endGUI(1);
            return;
        }
        // While the field has the keyboard every key is the field's, so the desktop ends an entry there:
        // Enter accepts, Escape cancels, Tab and Down go to the buttons.
        if (gui.FocusedControl == INPUT_CONTROLS[0])
        {
            IInput input = engine.Input;
            if (input.IsKeyPressed(KeyCode.Return) || input.IsKeyPressed(KeyCode.KeypadEnter))
            {
                _endGUI(1);
                return;
            }
            if (input.IsKeyPressed(KeyCode.Escape))
            {
                _endGUI(2);
                return;
            }
            if (input.IsKeyPressed(KeyCode.Tab) || input.IsKeyPressed(KeyCode.DownArrow))
            {
                _select(2);
            }
        }
        else if (gui.FocusedControl != null && Array.IndexOf(INPUT_CONTROLS, gui.FocusedControl) is int clicked && clicked > 0 && clicked != guiSelect_)
        {
            guiSelect_ = clicked;
        }
        if (guiResetFocus_)
        {
            gui.FocusControl(INPUT_CONTROLS[guiSelect_]);
            guiResetFocus_ = false;
        }
    }

    /// <summary>
    /// The text cut to a limit counted in cells, a full-width character taking two, as the name panels'
    /// verdict counts them: the field stops where the panel's limit is rather than taking a text that
    /// the panel then refuses. No limit (0 or less) leaves it whole.
    /// </summary>
    public static string FitCells(string text, int cells)
    {
        if (cells <= 0)
        {
            return text;
        }
        int used = 0;
        for (int i = 0; i < text.Length; i++)
        {
            used += panel.FepPanel.IsSimpleChara(text[i]) ? 1 : 2;
            if (used > cells)
            {
                // A character of two units goes whole or not at all.
                int end = i > 0 && char.IsHighSurrogate(text[i - 1]) && char.IsLowSurrogate(text[i]) ? i - 1 : i;
                return text.Substring(0, end);
            }
        }
        return text;
    }

    private void _drawMessageBox(IEngine engine, int s)
    {
        IImmediateGui gui = engine.Gui;
        int W = engine.Screen.Width, H = engine.Screen.Height;
        float bw = (BOX_W + OFFSET_FRAME) * s, bh = MESSAGE_BOX_H * s;
        (float x, float y) = _frame(gui, W, H, bw, bh, s);
        float title = LABEL_H * s;
        gui.Box(x, y, bw, title, GUI_PANEL);
        gui.Box(x, y + title + s, bw, bh - title - s, GUI_PANEL);
        gui.Label(x, y, bw, title, inputTitle_, m_labelStyle!);
        float mw = Math.Min(INPUTFIELD_W * s, bw), top = y + title + s;
        float buttonsY = y + bh - 4 * s - BUTTON_H * s;
        gui.BeginGroup(x + (bw - mw) / 2, top, mw, Math.Max(0, buttonsY - 4 * s - top));
        gui.Label(0, 0, mw, Math.Max(0, buttonsY - 4 * s - top), inputText_, m_messageStyle!);
        gui.EndGroup();
        int n = inputButtonsResult_.Length;
        float w = Math.Min(BUTTON_MAX_W * s, Math.Max(BUTTON_W * s, bw / Math.Max(1, n) - 4 * s));
        w = Math.Min(w, bw / Math.Max(1, n));
        float left = x + (bw - w * n) / 2;
        for (int i = 0; i < n; i++)
        {
            if (gui.Button(dialogButtonNames_[i], left + i * w, buttonsY, w, BUTTON_H * s, inputButtonsText_[i], guiSelect_ == i ? m_focusStyle! : m_buttonStyle!))
            {
                guiSelect_ = i;
                _endGUI(inputButtonsResult_[i]);
                return;
            }
        }
        if (guiResetFocus_)
        {
            gui.FocusControl(dialogButtonNames_[guiSelect_]);
            guiResetFocus_ = false;
        }
    }

    /// <summary>The screen rectangle of a message-box button (x, y, width, height), for pointing at it.</summary>
    public (float x, float y, float w, float h) GetGUIButtonRect(int index)
    {
        IEngine? engine = engine_;
        int W = engine?.Screen.Width ?? GetWidth(), H = engine?.Screen.Height ?? GetHeight();
        int s = GetGUIScale();
        float bw = (BOX_W + OFFSET_FRAME) * s, bh = MESSAGE_BOX_H * s;
        float x = W / 2 - bw / 2, y = H / 2 - bh / 2;
        int n = Math.Max(1, inputButtonsResult_.Length);
        float w = Math.Min(BUTTON_MAX_W * s, Math.Max(BUTTON_W * s, bw / n - 4 * s));
        w = Math.Min(w, bw / n);
        return (x + (bw - w * n) / 2 + index * w, y + bh - 4 * s - BUTTON_H * s, w, BUTTON_H * s);
    }
}
