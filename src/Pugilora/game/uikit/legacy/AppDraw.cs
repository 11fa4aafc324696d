using velmo.quarn;
using velmo.quarn.graphics;

namespace ui;

/// <summary>
/// The older window and box painters, in fixed colours, laid out for a screen 240 pixels wide: the
/// windows centre themselves on x = 120.
/// </summary>
public static class AppDraw
{
    public static readonly int FILL_MARGIN_W = 4;
    public static readonly int FILL_MARGIN_H = 1;

    private const int CENTER = 120;

    // The title last shown, by the label it came from and the language: a window is redrawn every frame
    // with the same title, and cutting and joining it anew would make garbage each time.
    [System.ThreadStatic]
    private static string? titleLabel_;
    [System.ThreadStatic]
    private static int titleLanguage_;
    [System.ThreadStatic]
    private static string? titleShown_;
    [System.ThreadStatic]
    private static Font? font_;

    /// <summary>A rounded box in the first colour with a one-pixel border in the second.</summary>
    public static void DrawFillArcRect(Graphics g, int x, int y, int w, int h, int r, int r0, int g0, int b0, int r1, int g1, int b1)
    {
        g.SetColor(r1, g1, b1);
        g.FillRoundRect(x, y, w, h, r);
        g.SetColor(r0, g0, b0);
        g.FillRoundRect(x + 1, y + 1, w - 2, h - 2, r);
    }

    /// <summary>A raised box; <paramref name="colors"/> holds the outline, face, light edge and dark edge as RGB triples.</summary>
    public static void Draw3DBox(Graphics g, int offset_x, int offset_y, int width, int height, int[][] colors)
    {
        int x = offset_x, y = offset_y, w = width, h = height;
        _color(g, colors[0]);
        g.DrawRect(x, y, w - 1, h - 1);
        // One-pixel lines, drawn as one-pixel rectangles so that both end pixels are covered.
        _color(g, colors[2]);
        g.FillRect(x + 1, y + 1, w - 2, 1);
        g.FillRect(x + 1, y + 2, 1, h - 4);
        _color(g, colors[3]);
        g.FillRect(x + 1, y + h - 2, w - 2, 1);
        g.FillRect(x + w - 2, y + 2, 1, h - 4);
        _color(g, colors[1]);
        g.FillRect(x + 2, y + 2, w - 4, h - 4);
    }

    public static void DrawWindow(Graphics g, int GWidth, int GHeight, int GTop, string? T_S) => DrawWindow(g, GWidth, GHeight, GTop, T_S, CENTER);

    /// <summary>A titled window of that size, <paramref name="GTop"/> below the middle of a 240-pixel square, its title centred on <paramref name="center"/>.</summary>
    public static void DrawWindow(Graphics g, int GWidth, int GHeight, int GTop, string? T_S, int center)
    {
        string title = _title(T_S);
        int top = GTop + CENTER - GHeight / 2;
        int left = CENTER - GWidth / 2;
        g.SetColor(77, 62, 56);
        g.DrawRect(left - 1, top - 2, GWidth + 1, GHeight + 2);
        g.SetColor(236, 224, 203);
        g.FillRect(left, top - 1, GWidth, GHeight - 1);
        g.SetColor(174, 158, 137);
        g.DrawRect(left, top - 1, GWidth - 1, GHeight);
        g.SetColor(224, 206, 166);
        g.DrawRect(left, top - 1, GWidth - 2, GHeight - 1);
        g.SetColor(174, 158, 137);
        g.FillRect(left, top + 16, GWidth - 2, 1);
        g.SetColor(240, 232, 210);
        g.FillRect(left, top + 17, GWidth - 2, 1);
        g.SetColor(245, 255, 241);
        Font font = g.GetFont(font_ ??= new Font());
        g.DrawString(title, center - font.StringWidthF(title) / 2, top + 2);
    }

    public static void DrawBox(Graphics g, int BoxX1, int BoxY1, int BoxX2, int BoxY2) => DrawBox(g, BoxX1, BoxY1, BoxX2, BoxY2, 0);

    /// <summary>A framed box between two corners; <paramref name="head"/> is kept for its callers and not used.</summary>
    public static void DrawBox(Graphics g, int BoxX1, int BoxY1, int BoxX2, int BoxY2, int head)
    {
        int w = BoxX2 - BoxX1, h = BoxY2 - BoxY1;
        g.SetColor(254, 242, 222);
        g.FillRect(BoxX1, BoxY1, w, h);
        g.SetColor(180, 160, 134);
        g.DrawRect(BoxX1, BoxY1, w - 1, h - 1);
        g.SetColor(252, 231, 200);
        g.DrawRect(BoxX1 + 1, BoxY1 + 1, w - 3, h - 3);
        g.SetColor(206, 187, 153);
        g.DrawRect(BoxX1 + 2, BoxY1 + 2, w - 5, h - 5);
    }

    private static void _color(Graphics g, int[] rgb) => g.SetColor(rgb[0], rgb[1], rgb[2]);

    /// <summary>
    /// The title as a soft-key label in the current language; a label of several words ("… 一覧") has
    /// its words before the last space translated as ordinary text when the label itself has no
    /// translation of its own.
    /// </summary>
    internal static string _title(string? source)
    {
        string label = Language.TranslateSoftLabel(source) ?? "";
        int language = Language.GetCurrentLanguage();
        if (titleShown_ != null && ReferenceEquals(label, titleLabel_) && language == titleLanguage_)
        {
            return titleShown_;
        }
        string title = label;
        int space = label.LastIndexOf(' ');
        if (space >= 0)
        {
            string head = label.Substring(0, space);
            string? translated = Language.TranslateText(head, true);
            if (translated != null && !string.Equals(translated, head, System.StringComparison.Ordinal))
            {
                title = translated + label.Substring(space);
            }
        }
        titleLabel_ = label;
        titleLanguage_ = language;
        titleShown_ = title;
        return title;
    }
}
