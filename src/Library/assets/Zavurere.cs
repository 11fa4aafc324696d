using System;
using java.lang;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace R.Library;

/// <summary>
/// The library's own pack "zavurere": its sprite animations at fixed numbers, and the few drawings
/// the library's forms make with them (the connecting spinner, the auto-save mark, policy buttons and
/// controller buttons). The application loads the pack at start-up.
/// </summary>
public static class Zavurere
{
    public const int BUTTON_LANGUAGE = 0;
    public const int CONNECTING_BG = 1;
    public const int CONNECTING_ANIM = 2;
    public const int BALLOON = 3;
    public const int BUTTON_CANCEL = 4;
    public const int RANKING = 5;
    public const int LINKED = 6;
    public const int UNLINKED = 7;
    public const int SAFEAREA_BG = 8;
    public const int IPHONEX = 9;
    public const int SCREEN_CURSOR = 10;
    public const int BUTTON_MIGRATION = 11;
    public const int DATA_TRANSFER = 12;
    public const int BUTTONS_SWITCH = 13;
    public const int WINDOW = 14;
    public const int PRIVACY_POLICY = 15;
    public const int CURRENCY_POLICY = 16;
    public const int AUTO_SAVE = 17;
    public const int DUVIDURI = 18;
    public const int BUTTONS_PS4 = 19;
    public const int EMOJI = 20;

    public const int SCREEN_CURSOR_WINDOW = 0;
    public const int SCREEN_CURSOR_FINGER = 1;
    public const int SCREEN_CURSOR_DUVIDURI = 2;
    public const int SCREEN_CURSOR_DUVIDURI_PS4 = 3;

    /// <summary>The name the pack is loaded under.</summary>
    public const string NAME = "zavurere";

    private const int TOUCH_PRIVACY = 310;
    private const int TOUCH_CURRENCY = 561;

    /// <summary>The library pack; set once at start-up.</summary>
    public static ResourceManager? resource
    {
        get => resourceSlot_.Value;
        set => resourceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ResourceManager> resourceSlot_ = new ContextLocal<ResourceManager>();

    /// <summary>The maker's web host the policy buttons open pages on (e.g. "https://example.org"); empty opens nothing.</summary>
    public static string webHost_
    {
        get => webHostSlot_.Value!;
        set => webHostSlot_.Value = value;
    }
    private static readonly ContextLocal<string> webHostSlot_ = new ContextLocal<string>(() => "");

    private static long lastConnectingTime_
    {
        get => lastConnectingTimeSlot_.Value;
        set => lastConnectingTimeSlot_.Value = value;
    }
    private static readonly ContextValue<long> lastConnectingTimeSlot_ = new ContextValue<long>();

    private static int connectingFrame_
    {
        get => connectingFrameSlot_.Value;
        set => connectingFrameSlot_.Value = value;
    }
    private static readonly ContextValue<int> connectingFrameSlot_ = new ContextValue<int>();

    private static int autosaveFrame_
    {
        get => autosaveFrameSlot_.Value;
        set => autosaveFrameSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> autosaveFrameSlot_ = new ContextValue<int>();

    private static int autosaveX_;
    private static int autosaveY_;

    private static ResourceManager _pack() => resource ?? throw new InvalidOperationException("the library pack \"" + NAME + "\" is not loaded");

    public static Seb?[] seb => _pack().seb;
    public static Image?[] img => _pack().img;
    public static SoundBase?[] sound => _pack().sound;

    private static Seb _get(int number)
    {
        Seb?[] all = _pack().seb;
        Seb? s = number < all.Length ? all[number] : null;
        return s ?? throw new InvalidOperationException("the library pack has no sprite animation " + number);
    }

    /// <summary>Sprite animation <paramref name="number"/> of the pack, or none while the pack or the animation is missing.</summary>
    public static Seb? Find(int number)
    {
        Seb?[]? all = resource?.seb;
        return all != null && number >= 0 && number < all.Length ? all[number] : null;
    }

    public static Seb ButtonLanguage => _get(BUTTON_LANGUAGE);
    public static Seb ConnectingBg => _get(CONNECTING_BG);
    public static Seb ConnectingAnim => _get(CONNECTING_ANIM);
    public static Seb Balloon => _get(BALLOON);
    public static Seb ButtonCancel => _get(BUTTON_CANCEL);
    public static Seb Ranking => _get(RANKING);
    public static Seb Linked => _get(LINKED);
    public static Seb Unlinked => _get(UNLINKED);
    public static Seb SafeareaBg => _get(SAFEAREA_BG);
    public static Seb IPhoneX => _get(IPHONEX);
    public static Seb ScreenCursor => _get(SCREEN_CURSOR);
    public static Seb ButtonMigration => _get(BUTTON_MIGRATION);
    public static Seb DataTransfer => _get(DATA_TRANSFER);
    public static Seb ButtonsSwitch => _get(BUTTONS_SWITCH);
    public static Seb Window => _get(WINDOW);
    public static Seb PrivacyPolicy => _get(PRIVACY_POLICY);
    public static Seb CurrencyPolicy => _get(CURRENCY_POLICY);
    public static Seb AutoSave => _get(AUTO_SAVE);
    public static Seb Duviduri => _get(DUVIDURI);
    public static Seb ButtonsPs4 => _get(BUTTONS_PS4);
    public static Seb Emoji => _get(EMOJI);

    /// <summary>The spinner's step count so far.</summary>
    public static int ConnectingFrame => connectingFrame_;

    /// <summary>The auto-save mark's step (0 to 11).</summary>
    public static int AutoSaveFrame => autosaveFrame_;

    /// <summary>The spinner in the middle of the current surface's game area.</summary>
    public static void DrawConnectingAnim(Graphics g, bool bg)
    {
        SurfaceBase? surface = SurfaceManagerBase.CurrentSurface;
        int w = surface != null ? surface.GetGameWidth() : 240;
        int h = surface != null ? surface.GetGameHeight() : 240;
        DrawConnectingAnim(g, w / 2, h / 2, bg);
    }

    /// <summary>The spinner at (x, y): one 30° step every 100 ms of the game's time, however often it is drawn; after a pause over 10 s it starts again.</summary>
    public static void DrawConnectingAnim(Graphics g, int x, int y, bool bg)
    {
        ArgumentNullException.ThrowIfNull(g);
        long now = JSystem.CurrentTimeMillis();
        long d = now - lastConnectingTime_;
        if (d <= 10000)
        {
            long steps = d / 100;
            connectingFrame_ += (int)steps;
            lastConnectingTime_ += steps * 100;
        }
        else
        {
            lastConnectingTime_ = now;
            connectingFrame_ = 0;
        }
        ResourceManager pack = _pack();
        if (bg)
        {
            _get(CONNECTING_BG);
            pack.DrawSeb(g, x, y, CONNECTING_BG);
        }
        int angle = (connectingFrame_ * 30) % 360;
        g.PushMatrix(Matrix.RotateTemporary(angle, 0, 0));
        try
        {
            _get(CONNECTING_ANIM);
            pack.DrawSeb(g, x, y, CONNECTING_ANIM, 0, -1);
        }
        finally
        {
            g.PopMatrix();
        }
    }

    // Each notice button comes in two halves with the same arguments: the update's place pass registers it
    // with Place… on the surface that shows the forms, at its place in the game area, and the paint draws
    // it there with Draw…, pressed while touched.

    public static void PlacePrivacyPolicy(int x, int y, int anchor) => PlacePrivacyPolicy(x, y, 3, anchor);

    public static void PlacePrivacyPolicy(int x, int y, int touchId, int anchor)
    {
        Rect b = PrivacyPolicy.GetBRect();
        _placeButton(x, y, b.Width, b.Height, touchId, TOUCH_PRIVACY, anchor, privacyUp_);
    }

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, int anchor) => DrawPrivacyPolicy(g, x, y, 3, anchor);

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, int touchId, int anchor)
    {
        ArgumentNullException.ThrowIfNull(g);
        Seb s = PrivacyPolicy;
        Rect b = s.GetBRect();
        _button(g, x, y, b.Width, b.Height, PRIVACY_POLICY, 0, touchId, TOUCH_PRIVACY, anchor, out _, out _);
    }

    // The payment-services notice shows in editor and debug builds, and in Japanese builds of app type 3.
    private static bool _currencyShown() => Config.QUARN_EDITOR || Config.DEBUG || (Config.APPLI_TYPE == 3 && Language.Get() == 0);

    public static void PlaceCurrencyPolicy(int x, int y, int style, int anchor) => PlaceCurrencyPolicy(x, y, style, 3, anchor);

    public static void PlaceCurrencyPolicy(int x, int y, int style, int touchId, int anchor)
    {
        if (!_currencyShown()) return;
        Rect b = CurrencyPolicy.GetBRect(style * 2);
        _placeButton(x, y, b.Width, b.Height, touchId, TOUCH_CURRENCY, anchor, currencyUp_);
    }

    public static void DrawCurrencyPolicy(Graphics g, int x, int y, int style, int anchor) => DrawCurrencyPolicy(g, x, y, style, 3, anchor);

    /// <summary>The payment-services notice button: shown in editor and debug builds, and in Japanese builds of app type 3.</summary>
    public static void DrawCurrencyPolicy(Graphics g, int x, int y, int style, int touchId, int anchor)
    {
        ArgumentNullException.ThrowIfNull(g);
        if (!_currencyShown()) return;
        Seb s = CurrencyPolicy;
        Rect b = s.GetBRect(style * 2);
        _button(g, x, y, b.Width, b.Height, CURRENCY_POLICY, style * 2, touchId, TOUCH_CURRENCY, anchor, out int px, out int py);
        g.SetColor(unchecked((int)0xFF000000));
        int m = py + b.Height / 2;
        if (style == 0)
        {
            g.PushFont(8);
            g.DrawString("資金決済法に基づく表示", px + b.Width / 2, m + 1, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        }
        else
        {
            g.PushFont(5);
            g.DrawString("資金決済法に", px + 4, m - 3, Graphics.ANCHOR_MIDDLE);
            g.DrawString("基づく表示", px + 4, m + 5, Graphics.ANCHOR_MIDDLE);
        }
        g.PopFont();
    }

    // Made once: the buttons are drawn every frame.
    private static readonly OnTouchEventDelegate privacyUp_ = e =>
    {
        if (e.type == TouchEvent.TYPE_UP) _open("/priv.html?pid=" + Config.PID);
    };

    private static readonly OnTouchEventDelegate currencyUp_ = e =>
    {
        if (e.type == TouchEvent.TYPE_UP) _open("/iphone/settlement/app_gm" + Config.PID + "_settlement.html");
    };

    // A button's touch: its picture's box at its anchor, 10 pixels more all round.
    private static void _placeButton(int x, int y, int w, int h, int touchId, int value, int anchor, OnTouchEventDelegate onUp)
    {
        int[] p = Graphics.GetAnchorPosition(x, y, w, h, anchor);
        TouchOption option = TouchOption.Create(TouchOption.FLAG_SAME_ID).OnTouchEvent(onUp);
        SurfaceManagerBase.PlacingSurface?.AddTouchComponent(touchId, p[0] - 10, p[1] - 10, w + 20, h + 20, value, option);
    }

    private static void _button(Graphics g, int x, int y, int w, int h, int number, int frame, int touchId, int value, int anchor, out int px, out int py)
    {
        int[] p = Graphics.GetAnchorPosition(x, y, w, h, anchor);
        px = p[0];
        py = p[1];
        SurfaceBase? surface = SurfaceManagerBase.CurrentSurface;
        int pressed = surface != null && surface.CheckTouch(touchId, value) ? 1 : 0;
        _pack().DrawSeb(g, px, py, number, frame + pressed, -1);
    }

    private static void _open(string path)
    {
        string host = webHost_;
        if (host.Length == 0)
        {
            Log.Info("Zavurere: no web host is set; the page " + path + " is not opened", null);
            return;
        }
        LibraryContext.Current.Engine?.External.OpenUrl(host.TrimEnd('/') + path);
    }

    public static void SetAutoSavePosition(int x, int y)
    {
        autosaveX_ = x;
        autosaveY_ = y;
    }

    /// <summary>The auto-save mark: its spinner goes one 30° step per call.</summary>
    public static void DrawAutoSaveAnim(Graphics g, bool bg, bool scaling)
    {
        ArgumentNullException.ThrowIfNull(g);
        float s = 1;
        if (scaling)
        {
            IApplication? app = IApplication.GetCurrentApp();
            if (app != null) s = app.GetScaleRatio(false) / 100f;
        }
        ResourceManager pack = _pack();
        g.PushMatrix(Matrix.ScaleTemporary(s, s, 0, 0));
        try
        {
            autosaveFrame_ = (autosaveFrame_ + 1) % 12;
            if (bg)
            {
                g.SetColor(0, 0, 0, 128);
                g.FillRect(s * (autosaveX_ - 30), s * autosaveY_, 61, 61);
            }
            g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, 0, 0));
            g.PushMatrix(Matrix.RotateTemporary((autosaveFrame_ * 30) % 360, 0, 0));
            try
            {
                _get(CONNECTING_ANIM);
                pack.DrawSeb(g, s * autosaveX_, s * (autosaveY_ + 37), CONNECTING_ANIM, 0, -1);
            }
            finally
            {
                g.PopMatrix();
                g.PopMatrix();
            }
            _get(AUTO_SAVE);
            pack.DrawSeb(g, s * autosaveX_, s * autosaveY_, AUTO_SAVE, 0, -1);
        }
        finally
        {
            g.PopMatrix();
        }
    }

    /// <summary>A controller button's picture for the connected controller; none without a controller.</summary>
    public static void DrawButtons(Graphics g, int x, int y, int buttonFrame, int layer, bool autoKeyReverse)
    {
        ArgumentNullException.ThrowIfNull(g);
        Canvas canvas = Canvas.GetInstance();
        if (autoKeyReverse && (buttonFrame == 0 || buttonFrame == 1))
        {
            // The canvas answers which of the two frames its OK and cancel keys are.
            buttonFrame = buttonFrame == 1 ? (canvas.GetJoystickKeyCancel() ? 1 : 0) : (canvas.GetJoystickKeyOK() ? 1 : 0);
        }
        switch (canvas.GetJoystickButtonType())
        {
            case 1:
                _get(BUTTONS_SWITCH);
                _pack().DrawSeb(g, x, y, BUTTONS_SWITCH, buttonFrame, layer);
                break;
            case 2:
                _get(BUTTONS_PS4);
                _pack().DrawSeb(g, x, y, BUTTONS_PS4, buttonFrame, layer);
                break;
        }
    }

    /// <summary>Loads the pack from the library's built-in resources (else the assets); its images expire after 40 paints without use.</summary>
    public static ResourceManager Load()
    {
        var pack = new ResourceManager();
        pack.Load(typeof(Zavurere).Assembly, NAME);
        foreach (Image? image in pack.img) image?.SetExpiration(true, 40);
        resource = pack;
        return pack;
    }
}
