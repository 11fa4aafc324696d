using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn;

namespace Pugilora.demo;

/// <summary>What the demonstration application draws at each repaint.</summary>
public static class DemoScene
{
    // Sizes in game pixels; the scene is drawn at whole multiples of them.
    private const int TITLE_SIZE = 24, SUBTITLE_SIZE = 10, FOOTER_SIZE = 7;

    /// <summary>The font sizes of the scene's title, subtitle and footer at the usual scale of two, for the start-up to prepare.</summary>
    public static int[] FontSizes => new[] { TITLE_SIZE * 2, SUBTITLE_SIZE * 2, FOOTER_SIZE * 2 };

    // One set of styles per scale, made when a scale is first drawn.
    [ThreadStatic]
    private static GuiStyle[]? stylesOfThread_;
    [ThreadStatic]
    private static int stylesUnitOfThread_;

    private static GuiStyle[] _styles(int unit)
    {
        if (stylesOfThread_ == null || stylesUnitOfThread_ != unit)
        {
            stylesUnitOfThread_ = unit;
            stylesOfThread_ = new[]
            {
                new GuiStyle { FontSize = TITLE_SIZE * unit, Bold = true, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(1f, 0.85f, 0.2f, 1f) },
                new GuiStyle { FontSize = SUBTITLE_SIZE * unit, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(0.9f, 0.9f, 1f, 1f) },
                new GuiStyle { FontSize = FOOTER_SIZE * unit, Alignment = TextAlignment.MiddleCenter, TextColor = new Vector4(0.7f, 0.7f, 0.8f, 1f) },
            };
        }
        return stylesOfThread_;
    }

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
    /// Draws one frame of the scene into the game view's rectangle of the window (device pixels), each game
    /// pixel <paramref name="unit"/> device pixels wide; called at the repaint event. Nothing is drawn outside
    /// the rectangle, so the window's border stays plain.
    /// </summary>
    public static void Draw(IEngine engine, long frame, float x, float y, float width, float height, int unit)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var g = engine.Graphics;
        var gui = engine.Gui;
        if (owner_ != g) _prepare(g);
        if (width <= 0 || height <= 0) return;
        int u = Math.Max(1, unit);
        GuiStyle[] styles = _styles(u);
        float w = width, h = height;

        // Night-sky gradient: it covers the view with opaque colours, so it needs no blending.
        g.SetPass(sky_!);
        g.Begin(PrimitiveType.Quads);
        g.Color(new Vector4(0.05f, 0.05f, 0.2f, 1)); g.Vertex(x, y); g.Vertex(x + w, y);
        g.Color(new Vector4(0.35f, 0.1f, 0.35f, 1)); g.Vertex(x + w, y + h); g.Vertex(x, y + h);
        g.End();

        // The scene is a block of game rows from the top of a short view, moved down by a third of what a
        // taller view has to spare; the balloon and the spinner of the library's pack sit in its gap.
        float oy = y + BlockTop((int)(h / u)) * u;
        float cx = x + w * 0.5f, ringY = oy + RING_TOP * u, ringW = _snap(w * 0.8f, u), ringH = RING_HEIGHT * u;
        float left = cx - ringW * 0.5f, right = cx + ringW * 0.5f;
        gui.Box(left, ringY, ringW, ringH, new Vector4(0.2f, 0.35f, 0.6f, 1));
        g.SetPass(shapes_!);
        g.Begin(PrimitiveType.Lines);
        for (int i = 0; i < 3; i++)
        {
            float ry = ringY - (10 + i * 11) * u;
            g.Color(i == 1 ? new Vector4(1, 1, 1, 1) : new Vector4(0.9f, 0.15f, 0.15f, 1));
            g.Vertex(left, ry); g.Vertex(right, ry);
        }
        g.End();
        gui.Box(left - 3 * u, ringY - 38 * u, 6 * u, 38 * u + ringH, new Vector4(0.85f, 0.85f, 0.9f, 1));
        gui.Box(right - 3 * u, ringY - 38 * u, 6 * u, 38 * u + ringH, new Vector4(0.85f, 0.85f, 0.9f, 1));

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
            g.Vertex(spot + MathF.Cos(a0) * 30 * u, ringY + ringH * 0.5f + MathF.Sin(a0) * 11 * u);
            g.Vertex(spot + MathF.Cos(a1) * 30 * u, ringY + ringH * 0.5f + MathF.Sin(a1) * 11 * u);
        }
        g.End();

        // Two gloves, bobbing like a boxer's guard by whole game pixels.
        float bob = MathF.Round(MathF.Sin(frame * 0.15f) * 3) * u;
        gui.DrawTexture(cx - 45 * u, oy + GLOVES_TOP * u + bob, 32 * u, 32 * u, glove_!, 0, 0, 1, 1, Vector4.One);
        gui.DrawTexture(cx + 13 * u, oy + GLOVES_TOP * u - bob, 32 * u, 32 * u, glove_!, 1, 0, 0, 1, Vector4.One);

        // Title.
        gui.Label(x, oy + 16 * u, w, 30 * u, "ピュジローラ", styles[0]);
        gui.Label(x, oy + 48 * u, w, 14 * u, "ボクシングジム経営", styles[1]);
        gui.Label(x, y + h - 12 * u, w, 12 * u, "ﾃﾞﾓ ｼｰﾝ", styles[2]);
    }

    // The block's rows: the gloves, the ring's floor, and the block's whole height with the footer's row.
    private const int GLOVES_TOP = 128, RING_TOP = 196, RING_HEIGHT = 36, BLOCK_ROWS = 250;

    /// <summary>The first game row of the scene's block in a view of that many rows.</summary>
    public static int BlockTop(int rows) => Math.Max(0, (rows - BLOCK_ROWS) / 3);

    private static float _snap(float v, int unit) => MathF.Floor(v / unit) * unit;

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
