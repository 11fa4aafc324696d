using System.Threading;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework's surfaces and their layout: the game view, the pad and the banner, made once through
/// the registry and painted in that order. Every layout is computed from the window's size: the view
/// is 240 game pixels wide at the largest whole scale that fits, centred, in whole game rows, ending
/// where the pad's band begins; what is left of the window is a plain border.
/// </summary>
public class SurfaceManager : SurfaceManagerBase
{
    public const string PREF_AUTO_ROTATION = "@PREF_AUTO_ROTATION";
    public const string PREF_SCREEN_ORIENTATION = "@PREF_SCREEN_ORIENTATION";

    private static SurfaceManager? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    private static readonly ContextLocal<SurfaceManager> instanceSlot_ = new ContextLocal<SurfaceManager>();

    private static VfGameView? view_
    {
        get => viewSlot_.Value;
        set => viewSlot_.Value = value;
    }
    private static readonly ContextLocal<VfGameView> viewSlot_ = new ContextLocal<VfGameView>();

    private static VfGamePad? gpad_
    {
        get => gpadSlot_.Value;
        set => gpadSlot_.Value = value;
    }
    private static readonly ContextLocal<VfGamePad> gpadSlot_ = new ContextLocal<VfGamePad>();

    private static VfGameBanner? gban_
    {
        get => gbanSlot_.Value;
        set => gbanSlot_.Value = value;
    }
    private static readonly ContextLocal<VfGameBanner> gbanSlot_ = new ContextLocal<VfGameBanner>();

    private static bool autoRotation_
    {
        get => autoRotationSlot_.Value;
        set => autoRotationSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> autoRotationSlot_ = new ContextValue<bool>();

    private static int screenOrientation_
    {
        get => screenOrientationSlot_.Value;
        set => screenOrientationSlot_.Value = value;
    }
    private static readonly ContextValue<int> screenOrientationSlot_ = new ContextValue<int>(-1);

    private bool wide_;
    private bool layoutMode_;
    private bool showSafeArea_;

    /// <summary>The status bar is wanted; a desktop window has none, so this only records the wish.</summary>
    public static bool StatusBar
    {
        get => statusBarSlot_.Value;
        set => statusBarSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> statusBarSlot_ = new ContextValue<bool>(true);

    public static new SurfaceManager? GetInstance() => instance_;

    public static VfGameView? GameView => view_;

    public static VfGamePad? GamePad => gpad_;

    public static VfGameBanner? Banner => gban_;

    /// <summary>Whether the screen's reported width and height disagreed with its orientation at set-up.</summary>
    public bool IsWide => wide_;

    /// <summary>Makes the manager and its three surfaces once and hands the manager to the canvas.</summary>
    public static void Setup()
    {
        if (instance_ != null)
        {
            return;
        }
        var m = new SurfaceManager();
        instance_ = m;
        IApplication? app = IApplication.GetCurrentApp();
        int w = app?.GetWidth() ?? 0, h = app?.GetHeight() ?? 0;
        m.wide_ = app != null && app.IsSide() ? w < h : h < w;
        SetInstance(m);
        autoRotation_ = PlayerPrefs.GetInt(PREF_AUTO_ROTATION, 1) == 1;
        screenOrientation_ = PlayerPrefs.GetInt(PREF_SCREEN_ORIENTATION, -1);
        if (screenOrientation_ == -1)
        {
            screenOrientation_ = app?.GetOrientation() ?? 0;
            PlayerPrefs.SetInt(PREF_SCREEN_ORIENTATION, screenOrientation_);
            PlayerPrefs.Save();
        }
        // The automatic scale leaves the pad's smallest band below the rows the screens need; a wide
        // window may stand the pad beside the picture instead, where that gives a larger scale.
        app?.SetScaleReserve(VfGamePad.SIZE_PLAIN_MIN, PICTURE_ROWS);
        app?.SetBesideLayout(BESIDE_PICTURE_ROWS);
        VfGameView.SetupTouchTables();
        FrameworkPacks.BindAll();
        VfGameView.Load();
        view_ = VelmoEngine.Types.GameView.Create<VfGameView>();
        gpad_ = VelmoEngine.Types.GamePad.Create<VfGamePad>();
        gban_ = VelmoEngine.Types.GameBanner.Create<VfGameBanner>();
        VfGameBanner.CheckArchive();
        m.surfaceList_.Add(view_!);
        m.surfaceList_.Add(gpad_);
        m.surfaceList_.Add(gban_);
    }

    /// <summary>
    /// Rows of game pixels the screens need above the pad's band: the title's boxers, drawn from 114 to
    /// 190 rows below the picture's middle, stand whole with the stage's floor under their feet. A larger
    /// scale is taken only where the picture keeps these rows at it, and the full pad only where it fits
    /// below them.
    /// </summary>
    public const int PICTURE_ROWS = 420;

    /// <summary>
    /// Rows of game pixels the picture keeps with the pad standing beside it, where no band lies below:
    /// the title's boxers, whose feet are 190 rows below the picture's middle, still stand on its floor.
    /// </summary>
    public const int BESIDE_PICTURE_ROWS = 360;

    // Rows of game pixels the view and the pad's band need together before a larger scale is worth it,
    // and the rows of the phone shape the screens are laid out for.
    private static int WINDOW_MIN_ROWS => PICTURE_ROWS + VfGamePad.SIZE_PLAIN_MIN;
    private const int WINDOW_ROWS = 480;

    /// <summary>
    /// The window's first size on a monitor of that size: the largest whole multiple of the game's width
    /// that leaves room for the panels around it, as tall as the phone shape or as the monitor allows,
    /// in whole multiples too, so that every game pixel is the same square of device pixels.
    /// </summary>
    public static (int Width, int Height) DefaultWindowSize(int monitorWidth, int monitorHeight)
    {
        int mw = monitorWidth * 9 / 10, mh = monitorHeight * 9 / 10;
        int k = System.Math.Max(1, System.Math.Min(mw / VfGameView.GAME_WIDTH, mh / WINDOW_MIN_ROWS));
        int rows = System.Math.Min(WINDOW_ROWS, System.Math.Max(WINDOW_MIN_ROWS, mh / k));
        return (k * VfGameView.GAME_WIDTH, k * rows);
    }

    public void SetLayoutMode(bool enable) => layoutMode_ = enable;

    public bool IsLayoutMode() => layoutMode_;

    public static bool IsAutoRotation() => Config.SCREEN_ROTATION && !Config.ADMOB_ENABLE && autoRotation_;

    public static void SetAutoRotation(bool enable)
    {
        if (!Config.SCREEN_ROTATION || Config.ADMOB_ENABLE)
        {
            return;
        }
        autoRotation_ = enable;
        if (!enable)
        {
            screenOrientation_ = IApplication.GetCurrentApp()?.GetOrientation() ?? 0;
        }
        PlayerPrefs.SetInt(PREF_AUTO_ROTATION, enable ? 1 : 0);
        PlayerPrefs.SetInt(PREF_SCREEN_ORIENTATION, screenOrientation_);
        PlayerPrefs.Save();
    }

    /// <summary>The bottom strip kept for the platform's safe area; a desktop window reports none.</summary>
    public static int GetSafeAreaBottom()
    {
        if (gpad_ != null && gpad_.IsOverlapStyle())
        {
            return 0;
        }
        int[]? s = VelmoPlugin.GetSafeArea(false);
        return s == null || s.Length < 4 ? 0 : 3 * s[3];
    }

    public override void AdjustSurfaceLayout()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        IApplication? app = IApplication.GetCurrentApp();
        VfGameView? view = view_;
        VfGamePad? pad = gpad_;
        if (fm == null || fm.GetFormsNum() == 0 || app == null || view == null || pad == null)
        {
            return;
        }
        // The desktop window keeps the shape and mode its user gave it: no orientation is forced and
        // the window is never switched to full screen behind the player's back; there is no status bar
        // to hide, so nothing is lost by not switching.
        int w = app.GetWidth(), h = app.GetHeight();
        int cw = app.GetWidth2(), ch = app.GetHeight2();
        showSafeArea_ = false;
        int safe = GetSafeAreaBottom();
        if (safe > 0)
        {
            showSafeArea_ = true;
            h -= safe;
            ch -= safe;
        }
        // No banner advert on the desktop, so nothing is reserved above or below.
        const int top = 0;
        float r = app.GetScaleRatio(false);
        view.SetScaleRatio(r);
        pad.SetScaleRatio(r);
        float p = r;
        int vw0 = view.GetWidth(), vh0 = view.GetHeight(), pw0 = pad.GetWidth(), ph0 = pad.GetHeight();
        int side = (int)(r * VfGameView.GAME_WIDTH / 100 + 0.01);
        view.SetSize(side, side);
        pad.SetSize(side, ch);
        int full = (int)(p * VfGamePad.SIZE_FULL / 100 + 0.01);
        int plain = (int)(p * VfGamePad.SIZE_PLAIN / 100 + 0.01);
        int min = (int)(p * VfGamePad.SIZE_PLAIN_MIN / 100 + 0.01);
        if (!Config.LANDSCAPE_GAME && app.IsBesideLayout() && _layOutBeside(view, pad, r, cw, ch, top, full, plain, min))
        {
            _afterLayout(app, view, pad, w, vw0, vh0, pw0, ph0);
            return;
        }
        pad.besideBandRows_ = 0;
        int[] viewport = app.GetViewport();
        int room = h - (int)(r * System.Math.Max(viewport[1], PICTURE_ROWS) / 100);
        pad.fullPadCapacity_ = room >= full;
        VfGamePad.Styles u = VfGamePad.DefaultStyle;
        if (VfGamePad.FullPad && pad.PullFullPad && room >= full)
        {
            u = VfGamePad.Styles.Full;
        }
        VfGamePad.Styles style;
        // A desktop window wider than tall is not a phone turned on its side: the picture keeps its
        // portrait shape with borders beside it, and the pad keeps its band below, so that no control is
        // lost and nothing is laid over the soft keys.
        if (Config.LANDSCAPE_GAME)
        {
            style = u == VfGamePad.Styles.Tiny ? VfGamePad.Styles.Tiny : VfGamePad.Styles.Overlap;
        }
        else
        {
            style = u;
        }
        style = pad.OnUpdateStyle(style);
        pad.Style = style;
        int ph;
        switch (style)
        {
            case VfGamePad.Styles.Full:
                ph = full;
                break;
            case VfGamePad.Styles.Plain:
                ph = VfGamePad.FullPad && pad.fullPadCapacity_ ? plain : min;
                if (ph == min && Config.DEBUG && pad.ShowDebug && h - view.GetHeight() >= plain)
                {
                    ph = plain;
                }
                break;
            default:
                ph = 0;
                break;
        }
        pad.smartPlain_ = ph < plain;
        pad.SetHeight(ph);
        if (Config.LANDSCAPE_GAME || style == VfGamePad.Styles.Overlap || style == VfGamePad.Styles.Tiny)
        {
            view.SetSize(cw, ch);
            view.SetLocation(0, top);
        }
        else
        {
            int vh = ch - ph;
            int lh = (int)(r * viewport[1] / 100 + 0.01);
            if (layoutMode_ && lh > 0 && lh < vh)
            {
                vh = lh;
            }
            // Whole game rows only: the part row left over joins the border above the picture.
            int unit = (int)(r / 100);
            if (unit > 1 && vh > unit)
            {
                vh -= vh % unit;
            }
            view.SetHeight(vh);
            view.SetLocation((cw - view.GetWidth()) / 2, ch + top - ph - view.GetHeight());
        }
        // The pad is as wide as the picture above it, so that its band and keys stay under the picture
        // in a window wider than the picture; a phone's picture is as wide as its screen anyway.
        bool laidOver = Config.LANDSCAPE_GAME || style == VfGamePad.Styles.Overlap || style == VfGamePad.Styles.Tiny;
        pad.SetSize(laidOver ? cw : System.Math.Min(cw, side), ch);
        pad.SetLocation((cw - pad.GetWidth()) / 2, top);
        if (view.GetY() < top)
        {
            view.SetY(top);
        }
        _afterLayout(app, view, pad, w, vw0, vh0, pw0, ph0);
    }

    // A window wider than tall: the picture on the left at the whole window's height, in whole game rows
    // (the part row joins the border above), and the pad as a column as wide on its right with its band at
    // the foot, the two centred together. A style that lays the pad over the picture keeps the layout below.
    private static bool _layOutBeside(VfGameView view, VfGamePad pad, float r, int cw, int ch, int top, int full, int plain, int min)
    {
        pad.fullPadCapacity_ = ch >= full;
        VfGamePad.Styles style = VfGamePad.FullPad && pad.PullFullPad && ch >= full ? VfGamePad.Styles.Full : VfGamePad.DefaultStyle;
        style = pad.OnUpdateStyle(style);
        if (style != VfGamePad.Styles.Full && style != VfGamePad.Styles.Plain)
        {
            return false;
        }
        pad.Style = style;
        int ph = style == VfGamePad.Styles.Full ? full : VfGamePad.FullPad && pad.fullPadCapacity_ ? plain : min;
        pad.smartPlain_ = ph < plain;
        pad.besideBandRows_ = System.Math.Max(1, (int)(ph * 100 / r + 0.01f));
        int side = (int)(r * VfGameView.GAME_WIDTH / 100 + 0.01);
        int unit = (int)(r / 100);
        int vh = unit > 1 ? ch - ch % unit : ch;
        int x = System.Math.Max(0, (cw - 2 * side) / 2);
        view.SetSize(side, vh);
        view.SetLocation(x, top + ch - vh);
        pad.SetSize(side, ch);
        pad.SetLocation(x + side, top);
        return true;
    }

    private void _afterLayout(IApplication app, VfGameView view, VfGamePad pad, int w, int vw0, int vh0, int pw0, int ph0)
    {
        TouchEffectManager effects = TouchEffectManager.GetInstance();
        if (pad.GetWidth() != pw0 || pad.GetHeight() != ph0)
        {
            effects.RemoveSurface(pad);
        }
        if (view.GetWidth() != vw0 || view.GetHeight() != vh0)
        {
            effects.RemoveSurface(view);
        }
        // Without adverts the banner stands below the window, where it stays invisible.
        gban_?.SetLocation(0, app.GetHeight());
        gban_?.SetSize(w, 0);
    }

    /// <summary>The pad band's height in canvas units after the last layout.</summary>
    public int PadBandHeight => gpad_ == null || view_ == null ? 0 : gpad_.GetY() + gpad_.GetHeight() - (view_.GetY() + view_.GetHeight());

    public override void Draw(Graphics g)
    {
        int safe = showSafeArea_ ? GetSafeAreaBottom() : 0;
        Image? tile = safe > 0 && R.Library.Zavurere.resource != null && R.Library.Zavurere.resource.img.Length > 8 ? R.Library.Zavurere.resource.img[8] : null;
        if (tile != null && gpad_ != null)
        {
            g.DrawScaledImage(tile, 0, gpad_.GetY() + gpad_.GetHeight(), gpad_.GetWidth(), safe, 0, 0, tile.GetWidth(), System.Math.Min(safe, tile.GetHeight()));
        }
        base.Draw(g);
        TouchEffectManager effects = TouchEffectManager.GetInstance();
        effects.Draw(g);
        effects.Frame();
    }

    public override void DrawComponents(Graphics g)
    {
        VfGamePad? pad = gpad_;
        if (pad != null && pad.VisibleTouchRange && (pad.IsTouch() || (view_?.IsTouch() ?? false)))
        {
            base.DrawComponents(g);
        }
    }
}
