using System;
using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn;

/// <summary>
/// A message box that the root draws with the engine's immediate GUI over everything else at each
/// repaint: a dimmed screen, a panel with the title, the wrapped message and one button per caption.
/// The game keeps running under it.
/// </summary>
internal sealed class RootMessageBox
{
    public const int BUTTON_OK = 1;
    public const int BUTTON_CANCEL = 2;
    public const int BUTTON_YES = 4;
    public const int BUTTON_NO = 8;

    private const float MARGIN = 16f;
    private const float TITLE_H = 32f;
    private const float BUTTON_H = 36f;
    private const float BUTTON_MAX_W = 160f;

    private static readonly Vector4 VEIL = new Vector4(0f, 0f, 0f, 0.6f);
    private static readonly Vector4 FRAME = new Vector4(0.85f, 0.85f, 0.9f, 1f);
    private static readonly Vector4 PANEL = new Vector4(0.1f, 0.1f, 0.16f, 1f);
    private static readonly GuiStyle titleStyle_ = new GuiStyle { FontSize = 18, Bold = true, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(1f, 0.85f, 0.3f, 1f) };
    private static readonly GuiStyle messageStyle_ = new GuiStyle { FontSize = 13, WordWrap = true, Alignment = TextAlignment.UpperLeft, TextColor = Vector4.One };
    private static readonly GuiStyle buttonStyle_ = new GuiStyle { FontSize = 16, Alignment = TextAlignment.MiddleCenter, TextColor = Vector4.One, Background = new Vector4(0.25f, 0.3f, 0.5f, 1f), ActiveBackground = new Vector4(0.4f, 0.45f, 0.7f, 1f) };
    private static readonly GuiStyle toastStyle_ = new GuiStyle { FontSize = 14, WordWrap = true, Alignment = TextAlignment.MiddleCenter, TextColor = Vector4.One, Background = new Vector4(0.15f, 0.15f, 0.15f, 0.85f), Padding = 6 };

    private readonly string[] buttonNames_;

    public RootMessageBox(string title, string message, string[] captions, int[] results, Action<int>? onFinish)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(captions);
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || captions.Length < results.Length)
        {
            throw new ArgumentException("a message box needs a caption for each of at least one result");
        }
        Title = title;
        Message = message;
        Captions = captions;
        Results = results;
        OnFinish = onFinish;
        buttonNames_ = new string[results.Length];
        for (int i = 0; i < results.Length; i++)
        {
            buttonNames_[i] = "root_box_button_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public string Title { get; }
    public string Message { get; }
    public string[] Captions { get; }
    public int[] Results { get; }
    public Action<int>? OnFinish { get; }

    /// <summary>The rectangle of the button of the given index on a screen of that size (x, y, width, height).</summary>
    public (float x, float y, float w, float h) ButtonRect(int index, float screenW, float screenH)
    {
        (float px, float py, float pw, float ph) = _panel(screenW, screenH);
        int n = Results.Length;
        float bw = Math.Min(BUTTON_MAX_W, (pw - MARGIN * (n + 1)) / n);
        float total = bw * n + MARGIN * (n - 1);
        float x = px + (pw - total) / 2 + index * (bw + MARGIN);
        return (x, py + ph - MARGIN - BUTTON_H, bw, BUTTON_H);
    }

    /// <summary>Draws the box; true when a button was pressed, its result in <paramref name="answer"/>.</summary>
    public bool Draw(IEngine engine, out int answer)
    {
        answer = 0;
        IImmediateGui gui = engine.Gui;
        float w = engine.Screen.Width, h = engine.Screen.Height;
        gui.Box(0, 0, w, h, VEIL);
        (float px, float py, float pw, float ph) = _panel(w, h);
        gui.Box(px - 2, py - 2, pw + 4, ph + 4, FRAME);
        gui.Box(px, py, pw, ph, PANEL);
        gui.Label(px, py + 4, pw, TITLE_H, Title, titleStyle_);
        gui.Label(px + MARGIN, py + TITLE_H + 8, pw - 2 * MARGIN, ph - TITLE_H - BUTTON_H - 3 * MARGIN, Message, messageStyle_);
        bool pressed = false;
        for (int i = 0; i < Results.Length; i++)
        {
            (float bx, float by, float bw, float bh) = ButtonRect(i, w, h);
            if (gui.Button(buttonNames_[i], bx, by, bw, bh, Captions[i], buttonStyle_) && !pressed)
            {
                pressed = true;
                answer = Results[i];
            }
        }
        return pressed;
    }

    /// <summary>Draws a short message near the bottom of the screen.</summary>
    public static void DrawToast(IEngine engine, string text)
    {
        float w = engine.Screen.Width, h = engine.Screen.Height;
        float tw = Math.Min(w - 2 * MARGIN, 420f);
        engine.Gui.Label((w - tw) / 2, h - 96, tw, 56, text, toastStyle_);
    }

    private static (float x, float y, float w, float h) _panel(float screenW, float screenH)
    {
        float pw = Math.Max(120f, Math.Min(screenW - 2 * MARGIN, 480f));
        float ph = Math.Max(120f, Math.Min(screenH - 2 * MARGIN, 420f));
        return ((screenW - pw) / 2, (screenH - ph) / 2, pw, ph);
    }
}
