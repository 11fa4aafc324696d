using System;
using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn.graphics;

/// <summary>
/// Draws once, during start-up, what the first frames draw, into a small target nobody sees: the renderer's
/// usual shader variants are generated and compiled, the glyphs of the given font sizes are rasterised into
/// the glyph atlas, and the runtime compiles the drawing code. The first frame then does none of that.
/// </summary>
public static class RenderWarmUp
{
    /// <summary>The characters prepared at each size: printable ASCII, Japanese punctuation, hiragana,
    /// katakana and half-width katakana (kanji are too many to prepare; they come on first use).</summary>
    public static readonly string CHARACTERS = _characters();

    private const int TARGET_SIZE = 64;

    private static string _characters()
    {
        var sb = new System.Text.StringBuilder();
        for (char c = ' '; c <= '~'; c++) sb.Append(c);
        for (char c = '\u3000'; c <= '\u301F'; c++) sb.Append(c);
        for (char c = '\u3041'; c <= '\u3096'; c++) sb.Append(c);
        for (char c = '\u30A1'; c <= '\u30FE'; c++) sb.Append(c);
        for (char c = '\uFF61'; c <= '\uFF9F'; c++) sb.Append(c);
        return sb.ToString();
    }

    /// <summary>Runs the warm-up on the device, the text renderer and the GUI layer of the engine (main thread).</summary>
    public static void Run(IGraphicsDevice device, ITextRenderer? text, IImmediateGui? gui, ReadOnlySpan<int> fontSizes)
    {
        ArgumentNullException.ThrowIfNull(device);
        var previous = device.CurrentTarget;
        using var target = device.CreateRenderTarget(TARGET_SIZE, TARGET_SIZE, name: "warm-up");
        device.SetRenderTarget(target);
        try
        {
            // The screen's context as a paint starts it (clip on), then with the clip off, and batched.
            var g = new Graphics();
            g.ResetRender();
            _shapes(g);
            g.PushClipEnable(false);
            _shapes(g);
            g.PopClipEnable();
            for (int clip = 0; clip < 2; clip++)
            {
                g.BeginGLRender(clip == 1);
                _shapes(g);
                g.EndGLRender(true);
            }
            Graphics.EndGUIGroup();
            if (text != null)
            {
                for (int i = 0; i < fontSizes.Length; i++)
                {
                    if (fontSizes[i] > 0) text.DrawString(device, CHARACTERS, 0, 0, fontSizes[i], Vector4.Zero);
                }
            }
            if (gui != null)
            {
                gui.Box(0, 0, 4, 4, Vector4.Zero);
                gui.Label(0, 0, 4, 4, " ", new GuiStyle());
            }
            device.Flush();
        }
        finally
        {
            device.SetRenderTarget(previous);
        }
    }

    private static void _shapes(Graphics g)
    {
        // Opaque and translucent colours take different variants.
        for (int alpha = 128; alpha <= 255; alpha += 127)
        {
            g.SetColor(255, 255, 255, alpha);
            g.FillRect(0, 0, 4, 4);
            g.DrawRect(0, 0, 4, 4);
            g.DrawLine(0, 0, 4, 4, 1);
            g.FillTriangle(0, 0, 4, 0, 0, 4);
            g.FillArc(0, 0, 4, 4, 0, 360);
        }
    }
}
