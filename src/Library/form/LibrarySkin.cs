using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// The window skin of the library's own forms: the window, its title bar and the bars of buttons and
/// rows. The library pack's window art holds only the nine window parts, so these are flat shapes in the
/// skin's colours, plainly placeholders, until the pack brings title bars and bars of its own.
/// </summary>
internal static class LibrarySkin
{
    public const int FRAME = unchecked((int)0xFF2C150A);
    public const int BODY = unchecked((int)0xFFF2E8D2);
    public const int TITLE = unchecked((int)0xFF7A4A26);
    public const int BAR = unchecked((int)0xFFE2CFA8);
    public const int BAR_SELECTED = unchecked((int)0xFF2C3E66);
    public const int BAR_CURRENT = unchecked((int)0xFFD89A3A);

    /// <summary>Starts drawing in game units from the screen's corner; answers the colour for <see cref="End"/>.</summary>
    public static int Begin(Graphics g)
    {
        g.PushOrigin();
        g.SetOrigin(0, 0);
        return g.GetColor();
    }

    public static void End(Graphics g, int color)
    {
        g.SetColor(color);
        g.PopOrigin();
    }

    /// <summary>The screen darkened by black of that alpha.</summary>
    public static void Dim(Graphics g, int w, int h, int alpha)
    {
        g.SetColor(0, 0, 0, alpha);
        g.FillRect(0, 0, w, h);
    }

    /// <summary>The window's frame and body over the box.</summary>
    public static void Window(Graphics g, int x, int y, int w, int h)
    {
        g.SetColor(FRAME);
        g.FillRect(x, y, w, h);
        g.SetColor(BODY);
        g.FillRect(x + 4, y + 4, w - 8, h - 8);
    }

    public static void TitleBar(Graphics g, int x, int y, int w)
    {
        g.SetColor(TITLE);
        g.FillRect(x, y, w, 19);
    }

    /// <summary>A bar 16 high: frame 1 plain, 2 selected, 3 the marked row.</summary>
    public static void Bar(Graphics g, int x, int y, int w, int frame)
    {
        g.SetColor(FRAME);
        g.FillRect(x + 1, y, w - 2, 16);
        g.SetColor(frame == 2 ? BAR_SELECTED : frame == 3 ? BAR_CURRENT : BAR);
        g.FillRect(x + 2, y + 1, w - 4, 14);
    }

    /// <summary>The screen in game units from the render rectangle over the scale ratio.</summary>
    public static (int w, int h) RenderScreen(Graphics g, IApplication? app)
    {
        float[] rr = g.GetRenderRect();
        float ratio = app?.GetScaleRatio(false) ?? 100;
        if (ratio <= 0) ratio = 100;
        int sw = app != null && (int)rr[2] == app.GetWidth() ? app.GetWidth() : (int)rr[2];
        int sh = app != null && (int)rr[3] == app.GetHeight() ? app.GetHeight() : (int)rr[3];
        return ((int)(sw / ratio * 100), (int)(sh / ratio * 100));
    }

    /// <summary>
    /// The screen in game units as <see cref="RenderScreen"/> finds it when the forms are drawn, for the
    /// update's place pass: the surface that shows the forms, else the whole application, over the scale ratio.
    /// </summary>
    public static (int w, int h) PlacedScreen(IApplication? app)
    {
        SurfaceBase? s = SurfaceManagerBase.PlacingSurface;
        if (s == null)
        {
            return Screen(app);
        }
        float ratio = app?.GetScaleRatio(false) ?? 100;
        if (ratio <= 0) ratio = 100;
        return ((int)(s.GetWidth() / ratio * 100), (int)(s.GetHeight() / ratio * 100));
    }

    /// <summary>The screen in game units: the application's size over the scale ratio.</summary>
    public static (int w, int h) Screen(IApplication? app)
    {
        if (app == null) return (240, 240);
        float ratio = app.GetScaleRatio(false);
        if (ratio <= 0) ratio = 100;
        return ((int)(app.GetWidth() / ratio * 100), (int)(app.GetHeight() / ratio * 100));
    }
}
