using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn;

namespace Pugilora.demo;

/// <summary>What the demonstration application draws at each repaint.</summary>
public static class DemoScene
{
    /// <summary>The font sizes of the scene's title, subtitle and footer, for the start-up to prepare.</summary>
    public static int[] FontSizes => new[] { 48, 20, 14 };

    private static readonly GuiStyle titleStyle_ = new() { FontSize = 48, Bold = true, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(1f, 0.85f, 0.2f, 1f) };
    private static readonly GuiStyle subtitleStyle_ = new() { FontSize = 20, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(0.9f, 0.9f, 1f, 1f) };
    private static readonly GuiStyle footerStyle_ = new() { FontSize = 14, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(0.7f, 0.7f, 0.8f, 1f) };
    private static Texture? glove_
    {
        get => gloveSlot_.Value;
        set => gloveSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Texture> gloveSlot_ = new ContextLocal<Texture>();

    private static IGraphicsDevice? owner_
    {
        get => ownerSlot_.Value;
        set => ownerSlot_.Value = value;
    }
    private static readonly ContextLocal<IGraphicsDevice> ownerSlot_ = new ContextLocal<IGraphicsDevice>();

    private static Material? shapes_
    {
        get => shapesSlot_.Value;
        set => shapesSlot_.Value = value;
    }
    private static readonly ContextLocal<Material> shapesSlot_ = new ContextLocal<Material>();

    private static Material? sky_
    {
        get => skySlot_.Value;
        set => skySlot_.Value = value;
    }
    private static readonly ContextLocal<Material> skySlot_ = new ContextLocal<Material>();

    /// <summary>
    /// Draws one frame of the scene; called at the repaint event. The scene fills the window's width and the
    /// given height from the top (the whole window when 0): what lies under other surfaces is not drawn.
    /// </summary>
    public static void Draw(IEngine engine, long frame, float height = 0)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var g = engine.Graphics;
        var gui = engine.Gui;
        if (owner_ != g) _prepare(g);
        float w = g.ScreenWidth, h = height > 0 ? Math.Min(height, g.ScreenHeight) : g.ScreenHeight;

        // Night-sky gradient: it covers the whole window with opaque colours, so it needs no blending.
        g.SetPass(sky_!);
        g.Begin(PrimitiveType.Quads);
        g.Color(new Vector4(0.05f, 0.05f, 0.2f, 1)); g.Vertex(0, 0); g.Vertex(w, 0);
        g.Color(new Vector4(0.35f, 0.1f, 0.35f, 1)); g.Vertex(w, h); g.Vertex(0, h);
        g.End();

        // The ring: a floor, three ropes and corner posts.
        float cx = w * 0.5f, ringY = h * 0.62f, ringW = w * 0.8f, ringH = h * 0.18f;
        float left = cx - ringW * 0.5f, right = cx + ringW * 0.5f;
        gui.Box(left, ringY, ringW, ringH, new Vector4(0.2f, 0.35f, 0.6f, 1));
        g.SetPass(shapes_!);
        g.Begin(PrimitiveType.Lines);
        for (int i = 0; i < 3; i++)
        {
            float y = ringY - 20 - i * 22;
            g.Color(i == 1 ? new Vector4(1, 1, 1, 1) : new Vector4(0.9f, 0.15f, 0.15f, 1));
            g.Vertex(left, y); g.Vertex(right, y);
        }
        g.End();
        gui.Box(left - 6, ringY - 76, 12, 76 + ringH, new Vector4(0.85f, 0.85f, 0.9f, 1));
        gui.Box(right - 6, ringY - 76, 12, 76 + ringH, new Vector4(0.85f, 0.85f, 0.9f, 1));

        // A spotlight that sweeps the ring.
        float spot = cx + MathF.Sin(frame * 0.05f) * ringW * 0.3f;
        g.SetPass(shapes_!);
        g.Begin(PrimitiveType.Triangles);
        const int SEGMENTS = 24;
        for (int i = 0; i < SEGMENTS; i++)
        {
            float a0 = MathF.Tau * i / SEGMENTS, a1 = MathF.Tau * (i + 1) / SEGMENTS;
            g.Color(new Vector4(1, 1, 0.7f, 0.35f)); g.Vertex(spot, ringY + ringH * 0.5f);
            g.Color(new Vector4(1, 1, 0.7f, 0f));
            g.Vertex(spot + MathF.Cos(a0) * 60, ringY + ringH * 0.5f + MathF.Sin(a0) * 22);
            g.Vertex(spot + MathF.Cos(a1) * 60, ringY + ringH * 0.5f + MathF.Sin(a1) * 22);
        }
        g.End();

        // Two gloves, bobbing like a boxer's guard.
        float bob = MathF.Sin(frame * 0.15f) * 6;
        gui.DrawTexture(cx - 90, ringY - 150 + bob, 64, 64, glove_!, 0, 0, 1, 1, Vector4.One);
        gui.DrawTexture(cx + 26, ringY - 150 - bob, 64, 64, glove_!, 1, 0, 0, 1, Vector4.One);

        // Title.
        gui.Label(0, h * 0.12f, w, 60, "ピュジローラ", titleStyle_);
        gui.Label(0, h * 0.12f + 64, w, 28, "ボクシングジム経営", subtitleStyle_);
        gui.Label(0, h - 40, w, 24, "ﾃﾞﾓ ｼｰﾝ", footerStyle_);
    }

    private static void _prepare(IGraphicsDevice g)
    {
        owner_ = g;
        shapes_ = new Material(g.DefaultShader) { Name = "demo-shapes" };
        sky_ = new Material(g.DefaultShader) { Name = "demo-sky", State = RenderState.Opaque };
        // A 16 x 16 pixel-art glove: red with a white cuff and a dark outline.
        const string ART =
            "................" +
            "....XXXXXX......" +
            "...XrrrrrrX....." +
            "..XrrrrrrrrXX..." +
            "..XrrrrrrrrrrX.." +
            ".XrrrrrrrrrrrX.." +
            ".XrrrrrrrrrrrrX." +
            ".XrrrrrrrrrrrrX." +
            ".XrrrrrrrrrrrrX." +
            "..XrrrrrrrrrrX.." +
            "..XrrrrrrrrrrX.." +
            "...XXXXXXXXXX..." +
            "...XwwwwwwwwX..." +
            "...XwwwwwwwwX..." +
            "...XXXXXXXXXX..." +
            "................";
        var pic = new PixelBuffer(16, 16);
        for (int i = 0; i < ART.Length; i++)
            pic.Pixels[i] = ART[i] switch { 'X' => 0xFF201010, 'r' => 0xFFD02020, 'w' => 0xFFF0F0F0, _ => 0x00000000 };
        glove_ = g.CreateTexture(pic, "demo-glove");
    }
}
