using velmo.quarn;
using velmo.quarn.graphics;

/// <summary>
/// Outlined and shadowed single-line text made by drawing the same string again at one-pixel offsets, for
/// the small pixel fonts where the renderer's own outline would be too heavy. The outline or shadow takes
/// the colour given; the text keeps the context's current colour.
/// </summary>
public static class GraphicsExtension
{
    /// <summary>The outline in <paramref name="color"/> above, below, left and right, then the text in the current colour.</summary>
    public static void DrawStringBoldLite(this Graphics g, string? str, float x, float y, int color, int anchor) =>
        DrawStringBoldLite(g, null, str, x, y, color, anchor);

    public static void DrawStringBoldLite(this Graphics g, TextFormat? lf, string? str, float x, float y, int color, int anchor)
    {
        int text = g.GetColor();
        g.SetColor(color);
        g.DrawString(lf, str, x, y - 1, anchor);
        g.DrawString(lf, str, x, y + 1, anchor);
        g.DrawString(lf, str, x - 1, y, anchor);
        g.DrawString(lf, str, x + 1, y, anchor);
        g.SetColor(text);
        g.DrawString(lf, str, x, y, anchor);
    }

    /// <summary>A cheaper outline towards the bottom right only (below, right, below right), then the text.</summary>
    public static void DrawStringBoldFast(this Graphics g, string? str, float x, float y, int color, int anchor)
    {
        int text = g.GetColor();
        g.SetColor(color);
        g.DrawString(str, x, y + 1, anchor);
        g.DrawString(str, x + 1, y, anchor);
        g.DrawString(str, x + 1, y + 1, anchor);
        g.SetColor(text);
        g.DrawString(str, x, y, anchor);
    }

    /// <summary>
    /// The shadow one pixel below in the current colour, then the text in <paramref name="color"/> (−1: the
    /// current colour), which stays the current colour afterwards.
    /// </summary>
    public static void DrawStringShadow(this Graphics g, string? str, float x, float y, int color, int anchor) =>
        DrawStringShadow(g, null, str, x, y, color, anchor);

    public static void DrawStringShadow(this Graphics g, TextFormat? lf, string? str, float x, float y, int color, int anchor)
    {
        if (color == -1)
        {
            color = g.GetColor();
        }
        g.DrawString(lf, str, x, y + 1, anchor);
        g.SetColor(color);
        g.DrawString(lf, str, x, y, anchor);
    }
}
