using System;
using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn;

/// <summary>The short message (toast) the root draws near the bottom of the screen over everything.</summary>
internal sealed class RootMessageBox
{
    private const float MARGIN = 16f;
    private static readonly GuiStyle toastStyle_ = new GuiStyle { FontSize = 14, WordWrap = true, Alignment = TextAlignment.MiddleCenter, TextColor = Vector4.One, Background = new Vector4(0.15f, 0.15f, 0.15f, 0.85f), Padding = 6 };

    /// <summary>Draws a short message near the bottom of the screen.</summary>
    public static void DrawToast(IEngine engine, string text)
    {
        float w = engine.Screen.Width, h = engine.Screen.Height;
        float tw = Math.Min(w - 2 * MARGIN, 420f);
        engine.Gui.Label((w - tw) / 2, h - 96, tw, 56, text, toastStyle_);
    }
}
