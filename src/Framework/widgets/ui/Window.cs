using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using ComponentPack = R.Framework.Component;

namespace velmo.framework.ui;

/// <summary>
/// The framework's classic window: frame, optional title bar, inner box, command and selection rows and
/// talk balloons, all drawn from the component pack's window, box, finger and talk sets. Its colours are
/// read from pixels of those sets, so another pack re-colours every window.
/// </summary>
public static partial class Window
{
    public enum Flags
    {
        Default = 0,
        HidePage = 1,
        HideWnd = 2,
        HideBox = 4,
        HideAll = 7,
        LowPage = 16,
        InvalidPageToKey = 32,
        InvalidTouchClose = 64,
    }

    private const int OPAQUE = unchecked((int)0xFF000000);

    // The arrows sit centred on their points, level with the title bar's middle.
    private const int PAGE_ARROW_ANCHOR = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    public static int TitleColor { get; set; }

    /// <summary>Extra width of every window, left free right of the box (room for a scroll bar).</summary>
    public static int ScrollExpand
    {
        get => scrollExpandSlot_.Value;
        set => scrollExpandSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> scrollExpandSlot_ = new ContextValue<int>();

    /// <summary>How far the scroll bar sits right of its usual place.</summary>
    public static int ScrollOffset
    {
        get => scrollOffsetSlot_.Value;
        set => scrollOffsetSlot_.Value = value;
    }
    private static readonly ContextValue<int> scrollOffsetSlot_ = new ContextValue<int>();

    public static Point WindowOffset
    {
        get => windowOffsetSlot_.Value;
        set => windowOffsetSlot_.Value = value;
    }
    private static readonly ContextValue<Point> windowOffsetSlot_ = new ContextValue<Point>(new Point(0, 0, 0));

    public static int DefaultSide { get; set; } = 8;

    public static int DefaultHeader { get; set; } = 24;

    /// <summary>The footer a window takes when it asks for the default; the game sets its own at start-up.</summary>
    public static int DefaultFooter
    {
        get => defaultFooterSlot_.Value;
        set => defaultFooterSlot_.Value = value;
    }
    private static readonly ContextValue<int> defaultFooterSlot_ = new ContextValue<int>(21);

    public static bool PageToKey { get; set; } = true;

    private static int selectBackColor_;
    private static int selectTextColor_;
    private static int textColor_;
    private static int commandBackColor_;
    private static int commandTextColor_;
    private static int borderColor_;
    private static bool colorsRead_;

    public static int SelectBackColor => _colors(ref selectBackColor_);

    public static int SelectTextColor => _colors(ref selectTextColor_);

    public static int TextColor => _colors(ref textColor_);

    public static int CommandBackColor => _colors(ref commandBackColor_);

    public static int CommandTextColor => _colors(ref commandTextColor_);

    public static int BorderColor => _colors(ref borderColor_);

    /// <summary>The page step asked for on the current form in this update: -1, 0 or +1.</summary>
    public static int PageChange => FormManagerBase.GetInstance()?.GetCurrentForm() is VfFormBase f && f.windowPage_ != null ? f.windowPage_.add_ : 0;

    private static int _colors(ref int value)
    {
        if (!colorsRead_)
        {
            Seb? box = ComponentPack.Box;
            Seb? window = ComponentPack.Window;
            if (box == null || window == null)
            {
                // Read again once the pack is there.
                return 0;
            }
            selectBackColor_ = _centre(box, 1, 0);
            selectTextColor_ = _centre(box, 3, 1);
            textColor_ = _centre(box, 3, 0);
            commandBackColor_ = _centre(window, 1, 0);
            commandTextColor_ = _centre(window, 3, 2);
            Sprite s = box[0, 3];
            borderColor_ = box.GetPixel(0, 3, 0, s.H / 2) | OPAQUE;
            colorsRead_ = true;
        }
        return value;
    }

    private static int _centre(Seb seb, int frame, int layer)
    {
        Sprite s = seb[frame, layer];
        return seb.GetPixel(frame, layer, s.W / 2, s.H / 2) | OPAQUE;
    }

    /// <summary>The sampled colour with its own alpha.</summary>
    private static int _swatch(Seb seb, int frame, int layer)
    {
        Sprite s = seb[frame, layer];
        return seb.GetPixel(frame, layer, s.W / 2, s.H / 2);
    }

    // ---------------------------------------------------------------- Draw and Draw2

    public static WindowInfo Draw(Graphics? g, int width, int height, string? title, int side, int header, int footer) =>
        Draw(g, new Point(0, 0, 0), width, height, title, side, header, footer, Flags.Default, 0, 0);

    public static WindowInfo Draw(Graphics? g, int width, int height, string? title, int side, int header, int footer, Flags flag) =>
        Draw(g, new Point(0, 0, 0), width, height, title, side, header, footer, flag, 0, 0);

    public static WindowInfo Draw(Graphics? g, int width, int height, string? title, int side, int header, int footer, int page, int pages) =>
        Draw(g, new Point(0, 0, 0), width, height, title, side, header, footer, Flags.Default, page, pages);

    public static WindowInfo Draw(Graphics? g, int width, int height, string? title, int side, int header, int footer, Flags flag, int page, int pages) =>
        Draw(g, new Point(0, 0, 0), width, height, title, side, header, footer, flag, page, pages);

    public static WindowInfo Draw(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer) =>
        Draw(g, offset, width, height, title, side, header, footer, Flags.Default, 0, 0);

    public static WindowInfo Draw(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag) =>
        Draw(g, offset, width, height, title, side, header, footer, flag, 0, 0);

    public static WindowInfo Draw(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, int page, int pages) =>
        Draw(g, offset, width, height, title, side, header, footer, Flags.Default, page, pages);

    public static WindowInfo Draw2(Graphics? g, int width, int height, string? title, int side, int header, int footer) =>
        Draw2(g, new Point(0, 0, 0), width, height, title, side, header, footer, Flags.Default, 0, 0);

    public static WindowInfo Draw2(Graphics? g, int width, int height, string? title, int side, int header, int footer, Flags flag) =>
        Draw2(g, new Point(0, 0, 0), width, height, title, side, header, footer, flag, 0, 0);

    public static WindowInfo Draw2(Graphics? g, int width, int height, string? title, int side, int header, int footer, int page, int pages) =>
        Draw2(g, new Point(0, 0, 0), width, height, title, side, header, footer, Flags.Default, page, pages);

    public static WindowInfo Draw2(Graphics? g, int width, int height, string? title, int side, int header, int footer, Flags flag, int page, int pages) =>
        Draw2(g, new Point(0, 0, 0), width, height, title, side, header, footer, flag, page, pages);

    public static WindowInfo Draw2(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer) =>
        Draw2(g, offset, width, height, title, side, header, footer, Flags.Default, 0, 0);

    public static WindowInfo Draw2(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag) =>
        Draw2(g, offset, width, height, title, side, header, footer, flag, 0, 0);

    public static WindowInfo Draw2(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, int page, int pages) =>
        Draw2(g, offset, width, height, title, side, header, footer, Flags.Default, page, pages);

    /// <summary>The smallest window.</summary>
    public static WindowInfo Draw2(Graphics? g, string? title, int side, int header, int footer, Flags flag, int page, int pages) =>
        Draw2(g, new Point(0, 0, 0), 0, 0, title, side, header, footer, flag, page, pages);

    /// <summary><see cref="Draw(Graphics, Point, int, int, string, int, int, int, Flags, int, int)"/> with the sizes of the content; a margin of -1 is 8.</summary>
    public static WindowInfo Draw2(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag, int page, int pages)
    {
        _sizes2(ref width, ref height, ref side, ref header, ref footer);
        return Draw(g, offset, width, height, title, side, header, footer, flag, page, pages);
    }

    /// <summary>Where <see cref="Draw2(Graphics, Point, int, int, string, int, int, int, Flags, int, int)"/> puts the window, with what it takes registered.</summary>
    public static WindowInfo Place2(Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag = Flags.Default, int page = 0, int pages = 0)
    {
        _sizes2(ref width, ref height, ref side, ref header, ref footer);
        return Place(offset, width, height, title, side, header, footer, flag, page, pages);
    }

    public static WindowInfo Place2(int width, int height, string? title, int side, int header, int footer, Flags flag = Flags.Default, int page = 0, int pages = 0) =>
        Place2(new Point(0, 0, 0), width, height, title, side, header, footer, flag, page, pages);

    // The window's sizes from those of its content and margins.
    private static void _sizes2(ref int width, ref int height, ref int side, ref int header, ref int footer)
    {
        width += 218;
        height += 186;
        side += DefaultSide;
        header = header == -1 ? 8 : header + DefaultHeader;
        footer = footer == -1 ? 8 : footer + DefaultFooter;
    }

    public static WindowInfo Place(int width, int height, string? title, int side, int header, int footer, Flags flag = Flags.Default, int page = 0, int pages = 0) =>
        Place(new Point(0, 0, 0), width, height, title, side, header, footer, flag, page, pages);

    /// <summary>
    /// Places the window on the game screen as the update's place pass does, where <see cref="Draw(Graphics, Point, int, int, string, int, int, int, Flags, int, int)"/>
    /// with the same arguments draws it on the view: the back-touch areas around it and, when paged, its
    /// page arrows are registered there.
    /// </summary>
    public static WindowInfo Place(Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag = Flags.Default, int page = 0, int pages = 0)
    {
        WindowInfo info = _layOut(null, true, offset, width, height, title, side, header, footer);
        VfGameView? view = VfGameView.GetInstance();
        int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        bool paged = _paged(flag, pages);
        _backAreas(info, flag, paged, gw, gh, 0);
        if (paged && _pagedForm() is VfFormBase form)
        {
            VfFormBase.WindowPage record = form.windowPage_ ??= new VfFormBase.WindowPage();
            record.add_ = 0;
            record.keyEnable_ = (flag & Flags.InvalidPageToKey) == 0 && PageToKey;
            int y = _arrowsY(info);
            VfGameView.PlacePageArrow(info.Left + 18, y, Dir.LEFT, -1, true, PAGE_ARROW_ANCHOR, form.PagePressHandler);
            VfGameView.PlacePageArrow(info.Right - 18, y, Dir.RIGHT, -1, true, PAGE_ARROW_ANCHOR, form.PagePressHandler);
        }
        return info;
    }

    /// <summary>
    /// Places the window on the game screen and, with a drawing context, draws it; what it takes is
    /// registered by <see cref="Place(Point, int, int, string, int, int, int, Flags, int, int)"/>. Without a
    /// context only the geometry is made.
    /// </summary>
    public static WindowInfo Draw(Graphics? g, Point offset, int width, int height, string? title, int side, int header, int footer, Flags flag, int page, int pages)
    {
        WindowInfo info = _layOut(g, false, offset, width, height, title, side, header, footer);
        if (g == null)
        {
            return info;
        }
        if (pages > 0)
        {
            title = _pagedTitle(FwText.LT(title ?? ""), page, pages);
        }
        if ((flag & Flags.HideWnd) == 0)
        {
            DrawWindow(g, info.Left, info.Top, info.Right - info.Left, info.Bottom - info.Top, title, out info.Title);
        }
        if ((flag & Flags.HideBox) == 0)
        {
            DrawBox(g, info.Box.Left, info.Box.Top, info.Box.Width, info.Box.Height);
        }
        if (_paged(flag, pages) && _pagedForm() != null)
        {
            int y = _arrowsY(info);
            VfGameView.DrawPageArrow(g, info.Left + 18, y, Dir.LEFT, true, PAGE_ARROW_ANCHOR);
            VfGameView.DrawPageArrow(g, info.Right - 18, y, Dir.RIGHT, true, PAGE_ARROW_ANCHOR);
        }
        return info;
    }

    private static bool _paged(Flags flag, int pages) => pages > 1 && (flag & (Flags.HidePage | Flags.HideWnd)) == 0;

    // The form whose pages a paged window turns: the current one, while it is active.
    private static VfFormBase? _pagedForm() => FormManagerBase.GetInstance()?.GetCurrentForm() is VfFormBase form && form.IsActive() ? form : null;

    // The page arrows stand level with the title bar's middle.
    private static int _arrowsY(WindowInfo info)
    {
        Rect t = _titleBounds();
        return info.Top + t.Top + t.Height / 2;
    }

    // The window's geometry. Drawn on the view (a drawing at the view's scale, or the place pass), a window
    // taller than the screen allows is kept on it; a drawing's origin is taken out, so that the window
    // stands in the same place of the screen wherever the drawing's origin is.
    private static WindowInfo _layOut(Graphics? g, bool onView, Point offset, int width, int height, string? title, int side, int header, int footer)
    {
        WindowInfo info = default;
        info.g_ = g;
        int w = width + ScrollExpand;
        Rect t = _titleBounds();
        int h = title != null ? height + t.Height : height;
        VfGameView? view = VfGameView.GetInstance();
        int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        int b = offset.Y;
        // An overlapping pad's side soft keys sit over the lower screen: the window moves up clear of them.
        VfGamePad? pad = VfGamePad.GetInstance();
        if (view != null && view.GetWidth() < view.GetHeight() && pad != null
            && (pad.Style == VfGamePad.Styles.Overlap || pad.Style == VfGamePad.Styles.Tiny))
        {
            b -= view.GetSideSoftHeight() / 2 + 1;
        }
        info.Left = offset.X + gw / 2 + WindowOffset.X - w / 2;
        info.Top = WindowOffset.Y + b + gh / 2 - h / 2;
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && (g != null ? g.GetScale() == app.GetScaleRatio(false) : onView))
        {
            if (gh - 25 < h)
            {
                info.Top = gh / 2 - h / 2;
            }
            else if (gh - 5 < h + info.Top)
            {
                info.Top = gh - h - 5;
            }
        }
        if (g != null)
        {
            info.Left -= (int)g.GetOriginX();
            info.Top -= (int)g.GetOriginY();
        }
        info.Bottom = info.Top + h;
        info.Right = info.Left + w;
        info.Box.Left = info.Left + side;
        info.Box.Right = info.Right - side - ScrollExpand;
        info.Box.Top = info.Top + t.Bottom + header;
        info.Box.Bottom = info.Bottom - footer - 3;
        int cx = info.Box.Left + (info.Box.Right - info.Box.Left) / 2;
        info.Header = new Point(cx, info.Box.Top - 16, 0);
        info.Footer = new Point(cx, info.Box.Bottom + 4, 0);
        info.Area = new Rect(info.Box.Left + 10, info.Box.Top + 10, info.Box.Width - 20, info.Box.Height - 20);
        info.Title = new Rect(0, 0, 0, 0);
        return info;
    }

    // A tap beside or below the window acts as the back key, while a soft key shows a back label.
    private static void _backAreas(WindowInfo info, Flags flag, bool paged, int gw, int gh, int originY)
    {
        if ((flag & Flags.InvalidTouchClose) != 0 || Canvas.GetInstance().GetShowBackSoftKey() == -1)
        {
            return;
        }
        int y0 = -originY;
        int height = gh;
        if (paged)
        {
            y0 = info.Top + 30;
            height = gh - (info.Top + originY + 30);
        }
        VfGameView.AddTouch(null, VfGameView.ID_BACK, -500, y0, info.Left + 500, height, 0, _backOption());
        VfGameView.AddTouch(null, VfGameView.ID_BACK, info.Right, y0, gw + info.Right + 500, height, 0, _backOption());
        VfGameView.AddTouch(null, VfGameView.ID_BACK, info.Left, info.Bottom, info.Right - info.Left, gh - originY - info.Bottom, 0, _backOption());
    }

    // A paged window draws every frame: its title is made again only when something in it changes.
    private static string? pagedSource_
    {
        get => pagedSourceSlot_.Value;
        set => pagedSourceSlot_.Value = value;
    }
    private static readonly ContextLocal<string> pagedSourceSlot_ = new ContextLocal<string>();

    private static int pagedPage_
    {
        get => pagedPageSlot_.Value;
        set => pagedPageSlot_.Value = value;
    }
    private static readonly ContextValue<int> pagedPageSlot_ = new ContextValue<int>();

    private static int pagedPages_
    {
        get => pagedPagesSlot_.Value;
        set => pagedPagesSlot_.Value = value;
    }
    private static readonly ContextValue<int> pagedPagesSlot_ = new ContextValue<int>();

    private static string pagedTitle_
    {
        get => pagedTitleSlot_.Value!;
        set => pagedTitleSlot_.Value = value;
    }
    private static readonly ContextLocal<string> pagedTitleSlot_ = new ContextLocal<string>(() => "");

    internal static string _pagedTitle(string title, int page, int pages)
    {
        if (!ReferenceEquals(title, pagedSource_) && title != pagedSource_ || page != pagedPage_ || pages != pagedPages_)
        {
            pagedSource_ = title;
            pagedPage_ = page;
            pagedPages_ = pages;
            pagedTitle_ = title + " " + (page + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + pages.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return pagedTitle_;
    }

    private static readonly int[] NO_ARGS = System.Array.Empty<int>();

    private static TouchOption _backOption() => TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY).Arg(NO_ARGS);

    private static Rect _titleBounds()
    {
        Seb? window = ComponentPack.Window;
        return window == null ? new Rect(0, 0, 0, 0) : window.GetBRect(0, 10);
    }

    // ---------------------------------------------------------------- frame, box, balloon

    public static void DrawWindow(Graphics g, int x, int y, int width, int height, string? title) => DrawWindow(g, x, y, width, height, title, out _);

    /// <summary>The frame and, when there is a title (an empty one too), the title bar with its text.</summary>
    public static void DrawWindow(Graphics g, int x, int y, int width, int height, string? title, out Rect titleRect)
    {
        titleRect = Rect.Null;
        Seb? window = ComponentPack.Window;
        if (window == null)
        {
            return;
        }
        window.DrawRectLayer(g, x, y, width, height, 0, 0);
        if (title == null)
        {
            return;
        }
        Sprite s8 = window[0, 8];
        int s8Right = s8.X + s8.W;
        Sprite s11 = window[0, 11];
        int s11Right = s11.X + s11.W;
        Sprite s9 = window[0, 9];
        int w2 = width + s11Right - s8Right - s9.X;
        window.DrawHorizontalLayer(g, x + s9.X, y + s9.Y, w2, 0, 9);
        titleRect = new Rect(x + s9.X, y + s9.Y, w2, s9.H);
        g.SetColor(_swatch(window, 3, 0));
        int fontHeight = WidgetFont.Of(g).GetHeight();
        g.DrawString(title, x + s9.X + w2 / 2, y + s9.Y + s9.H / 2 - fontHeight / 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
    }

    public static void DrawBox(Graphics g, int x, int y, int width, int height)
    {
        ComponentPack.Box?.DrawRectLayer(g, x, y, width, height, 0, 0);
    }

    public static void DrawTalk(Graphics g, int x, int y, int width, int height) =>
        DrawTalk(g, x, y, width, height, new Point(x + width / 2, y + height / 2, 0));

    /// <summary>A balloon whose tail points at <paramref name="fukiPosition"/>; a point inside the body draws no tail.</summary>
    public static void DrawTalk(Graphics g, int x, int y, int width, int height, Point fukiPosition)
    {
        Seb? talk = ComponentPack.Talk;
        if (talk == null)
        {
            return;
        }
        talk.DrawRectLayer(g, x, y, width, height, 0, 0);
        int dir = TalkDirection(x, y, width, height, fukiPosition.X, fukiPosition.Y);
        if (dir < 0)
        {
            return;
        }
        Sprite tail = talk[0, 9 + dir];
        int tx = tail.X, ty = tail.Y, tw = tail.W, th = tail.H;
        Sprite s8 = talk[0, 8];
        int cornerW = s8.X + s8.W, cornerH = s8.Y + s8.H;
        int px = x, py = y;
        if (dir == Dir.UP || dir == Dir.DOWN)
        {
            px = System.Math.Clamp(fukiPosition.X, x, System.Math.Max(x, x + width - tx - tw - tx));
        }
        else
        {
            py = System.Math.Clamp(fukiPosition.Y, y, System.Math.Max(y, y + height - ty - th - ty));
        }
        if (dir == Dir.DOWN)
        {
            py = y + height - cornerH;
        }
        else if (dir == Dir.RIGHT)
        {
            px = x + width - cornerW;
        }
        talk.Draw(g, px, py, 0, 9 + dir);
    }

    /// <summary>The direction of a balloon's tail towards (fx, fy), or -1 when the point lies inside the body.</summary>
    public static int TalkDirection(int x, int y, int width, int height, int fx, int fy)
    {
        int r = x + width, d = y + height;
        bool insideX = x <= fx && fx < r;
        bool insideY = y <= fy && fy < d;
        if (insideX)
        {
            if (insideY)
            {
                return -1;
            }
            return fy > y + height / 2 ? Dir.DOWN : Dir.UP;
        }
        if (insideY)
        {
            return fx > x + width / 2 ? Dir.RIGHT : Dir.LEFT;
        }
        int e = fy >= d ? fy - d + 1 : fy - y - 1;
        int f = fx >= r ? fx - r + 1 : fx - x - 1;
        if (System.Math.Abs(f) < System.Math.Abs(e))
        {
            return e < 0 ? Dir.UP : Dir.DOWN;
        }
        return f < 0 ? Dir.LEFT : Dir.RIGHT;
    }
}
