/*
 * Holds the state, settings and lookups of the on-screen key pad, while the labels it shows come
 * from the canvas. The constructor fills in defaults, registers the pad as the current instance
 * and loads the saved setting last, so that a stored choice replaces the default. GetKeyMode
 * combines the style, the canvas and the editor preference into one answer on how keys are
 * entered. PullFullPad is the value that SaveSetting and LoadSetting carry between runs; changing
 * the property by itself stores nothing.
 */
using System;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace velmo.framework.ui;

/// <summary>
/// The virtual key pad: a surface over the whole canvas that paints the soft keys in the band below
/// the game view (or over the view's bottom corners). A touch on a button becomes a key of the canvas,
/// so forms read the pad exactly like phone keys.
/// </summary>
public partial class VfGamePad : VfSurfaceBase<VfGamePad>
{
    public enum Styles
    {
        Plain = 0,
        Overlap = 1,
        Hide = 2,
        Tiny = 3,
        Full = 4,
    }

    public enum KeyModes
    {
        None = 0,
        Keyboard = 1,
        Joystick = 2,
    }

    public enum PanelStates
    {
        Hide = 0,
        Pull = 1,
        Return = 2,
        Show = 3,
    }

    /// <summary>
    /// The ids run without gaps from 100 to 126 because id − 100 picks the row of COMPONENTS.
    /// ID_UP, 119, takes row 19, whose face is 101. A new id needs its row at the same position, or
    /// later buttons read the wrong margins.
    /// </summary>
    public const int ID_SOFT1 = 100;
    public const int ID_SOFT2 = 101;
    public const int ID_SOFT3 = 102;
    public const int ID_SOFT4 = 103;
    public const int ID_SOFTM = 104;
    public const int ID_WEB = 105;
    public const int ID_DEBUG = 106;
    public const int ID_SKIP = 107;
    public const int ID_DIALOG = 108;
    public const int ID_HITTEST = 109;
    public const int ID_SLOW = 110;
    public const int ID_OPTION = 111;
    public const int ID_LAYOUT = 112;
    public const int ID_PAUSE = 113;
    public const int ID_CAPTCHA = 114;
    public const int ID_HIDE = 115;
    public const int ID_TEXTRECT = 116;
    public const int ID_TRANSLATE = 117;
    public const int ID_PROFILE = 118;
    public const int ID_UP = 119;
    public const int ID_DOWN = 120;
    public const int ID_LEFT = 121;
    public const int ID_RIGHT = 122;
    public const int ID_SELECT = 123;
    public const int ID_PAD = 124;
    public const int ID_SKIP2 = 125;
    public const int ID_PAD_MINI = 126;

    /// <summary>
    /// Column indexes into a COMPONENTS row: four margins, then the face. COMPONENTS[ID_SOFT1 -
    /// 100][C_R], for example, is -2.
    /// </summary>
    public const int C_L = 0;
    public const int C_R = 1;
    public const int C_T = 2;
    public const int C_B = 3;
    public const int C_TEX = 4;

    /// <summary>Margins and face of each button, row id − 100.</summary>
    public static readonly int[][] COMPONENTS =
    {
        new[] { 10, -2, 10, 10, 0 }, new[] { -1, 10, 10, 10, 0 }, new[] { 10, -2, 10, 10, 0 }, new[] { -1, 10, 10, 10, 0 },
        new[] { 10, 10, 10, 10, 0 }, new[] { 10, -2, 10, 10, 0 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 },
        new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 },
        new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 },
        new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { 1, 1, 0, 0, 1 }, new[] { -5, -5, -5, -5, 101 },
        new[] { -5, -5, -5, -5, 103 }, new[] { -5, -5, -5, -5, 104 }, new[] { -5, -5, -5, -5, 102 }, new[] { -15, -15, -15, -15, 105 },
        new[] { 0, 0, 0, 0, 3 }, new[] { 5, 5, 5, 5, 2 }, new[] { 1, 1, 0, 0, 1 },
    };

    /// <summary>
    /// Four neighbouring single bits, 1 &lt;&lt; 21 to 1 &lt;&lt; 24, so that several soft keys fit
    /// in one key mask.
    /// </summary>
    public const int KEY_SOFT1 = 0x200000;
    public const int KEY_SOFT2 = 0x400000;
    public const int KEY_SOFT3 = 0x800000;
    public const int KEY_SOFT4 = 0x1000000;

    public static int SIZE_FULL = 120;
    public static int SIZE_PLAIN = 51;
    public static int SIZE_PLAIN_MIN = 40;
    public const float TINY_SCALE = 0.7f;
    public const int DEBUGPANEL_HEIGHT = 22;
    public const int PANELTIMELENGTH = 200;
    public const string PREF_SETTING = "@GAMEPAD_SETTING";
    public static readonly string[] WEB_NAMES = { "ｻｲﾄ", "site", "web" };

    /// <summary>
    /// Goes through the context slot, so a pad is looked up for the current context. Constructing
    /// another pad there replaces the earlier one.
    /// </summary>
    private static VfGamePad? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    private static readonly ContextLocal<VfGamePad> instanceSlot_ = new ContextLocal<VfGamePad>();

    /// <summary>The style used when nothing else applies.</summary>
    public static Styles DefaultStyle
    {
        get => defaultStyleSlot_.Value;
        set => defaultStyleSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<Styles> defaultStyleSlot_ = new ContextValue<Styles>(Styles.Plain);

    /// <summary>Whether the full pad exists at all.</summary>
    public static bool FullPad
    {
        get => fullPadSlot_.Value;
        set => fullPadSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> fullPadSlot_ = new ContextValue<bool>(true);

    /// <summary>
    /// Null when no application is current at construction, so uses of it have to allow for that.
    /// </summary>
    protected readonly IApplication? app_;
    protected readonly Canvas canvas_;
    protected readonly TouchEffectManager effMan_;
    protected readonly Font font_;
    protected bool visibleTouchRange_;
    protected long webTouchBegin_;
    protected int optionPage_;
    protected int optionPageMax_;
    protected int layoutMode_;
    /// <summary>
    /// Stored as the inverse of ShowDebug, so the field's default of false makes a new pad report
    /// ShowDebug as true.
    /// </summary>
    protected bool hide_;
    internal bool fullPadCapacity_;
    protected bool useGLRender_;
    protected TouchComponent[] buffer_ = Array.Empty<TouchComponent>();
    protected int[] distance_ = Array.Empty<int>();
    internal bool smartPlain_;
    /// <summary>
    /// The answer of GetKeyMode when neither the full pad, a joystick nor the editor preference
    /// decides.
    /// </summary>
    protected KeyModes defaultKeyMode_ = KeyModes.None;

    public VfGamePad()
    {
        optionPageMax_ = 2;
        instance_ = this;
        app_ = IApplication.GetCurrentApp();
        canvas_ = Canvas.GetInstance();
        effMan_ = TouchEffectManager.GetInstance();
        font_ = new Font();
        font_.SetSize(11, true);
        Style = Styles.Plain;
        // Starts from the FullPad default; LoadSetting at the end may overwrite it, so the two
        // must stay in this order.
        PullFullPad = FullPad;
        // Without an application the pad takes 100 as its ratio.
        SetScaleRatio(app_?.GetScaleRatio(false) ?? 100);
        if (Config.DEBUG && app_ != null)
        {
            app_.Updated += Updated;
        }
        LoadSetting();
    }

    /// <summary>
    /// Null until a pad has been constructed in this context.
    /// </summary>
    public static VfGamePad? GetInstance() => instance_;

    public Point Offset { get; set; }

    public Styles Style { get; set; }

    public bool PullFullPad { get; set; }

    public Rect LeftSoftRect { get; set; }

    public Rect RightSoftRect { get; set; }

    public bool ShowDebug
    {
        get => !hide_;
        set => hide_ = !value;
    }

    /// <summary>Shows the touch rectangles of the pad and the game view.</summary>
    public bool VisibleTouchRange => visibleTouchRange_;

    public bool FullPadCapacity => fullPadCapacity_;

    public bool SmartPlain => smartPlain_;

    public override bool IsGameSurface() => false;

    /// <summary>
    /// Deliberately empty on the pad: a rotation leaves its state as it is, whereas VfGameView
    /// drops its marker here.
    /// </summary>
    public override void RotateClear()
    {
    }

    /// <summary>A hook through which a subclass may change the style that the layout chose.</summary>
    public virtual Styles OnUpdateStyle(Styles style) => style;

    public virtual bool IsOverlapStyle() => Style == Styles.Overlap || Style == Styles.Tiny;

    /// <summary>True while the top form holds a menu: the soft keys then take no touches above their faces.</summary>
    public virtual bool IsSoftTouchMinimum()
    {
        // A missing form manager, no top form, or a top form of another type all fail this pattern
        // and count as having no menu.
        if (FormManagerBase.GetInstance()?.GetTopForm() is not VfFormBase f)
        {
            return false;
        }
        var list = f.Components;
        // Looks through the form's own list and does not descend into the components it finds
        // there.
        for (int i = 0; i < list.Count; i++)
        {
            object o = list[i];
            if (o is VfMenuComponent)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Binds the system pack when it is not bound yet; the pad's pictures come from it (tried once).</summary>
    public static void Load()
    {
        FrameworkPacks.BindSystem();
    }

    /// <summary>
    /// The checks run in order of priority and the first match wins: full pad, joystick, editor
    /// preference, then the default mode.
    /// </summary>
    public KeyModes GetKeyMode()
    {
        // Both conditions are needed: the Full style gives Keyboard only while FullPad is on,
        // otherwise the later checks decide.
        if (FullPad && Style == Styles.Full)
        {
            return KeyModes.Keyboard;
        }
        if (canvas_.IsJoystickEnable())
        {
            return KeyModes.Joystick;
        }
        if (Config.QUARN_EDITOR)
        {
            string? emulation = velmo.quarn.native.PreferenceStores.Engine.GetString("JOYSTICK_EMULATION");
            // Exact, case-sensitive match; null or any other text falls back to the default mode.
            return emulation == "keyboard" ? KeyModes.Keyboard : emulation == "joystick" ? KeyModes.Joystick : defaultKeyMode_;
        }
        return defaultKeyMode_;
    }

    public bool IsKeyMode() => GetKeyMode() != KeyModes.None;

    public void SetDefaultKeyMode(KeyModes mode) => defaultKeyMode_ = mode;

    /// <summary>
    /// Mode 1 switches the surface manager's layout mode on; mode 0 switches it off and also passes
    /// NaN to the application as its scale ratio. Other numbers are ignored.
    /// </summary>
    public void SetLayoutMode(int mode)
    {
        if (mode == 1)
        {
            SurfaceManager.GetInstance()?.SetLayoutMode(true);
        }
        else if (mode == 0)
        {
            SurfaceManager.GetInstance()?.SetLayoutMode(false);
            app_?.SetScaleRatio(float.NaN);
        }
    }

    public int GetLayoutMode() => layoutMode_;

    public void SetOptionPage(int page) => optionPage_ = page;

    public int GetOptionPage() => optionPage_;

    public void SetGLRender(bool use) => useGLRender_ = use;

    /// <summary>
    /// Forwards to the game view so that both surfaces share one hit test.
    /// </summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) => VfGameView.CheckHitRect(x1, y1, w1, h1, x2, y2, w2, h2);

    /// <summary>A frame's bounding box at two thirds.</summary>
    public static RectF GetBRect(int set, int frame) => FwSprites.Box(set, frame);

    // ---- the saved setting ----

    public void SaveSetting()
    {
        // Written as "1" or "0", the form that LoadSetting parses.
        velmo.quarn.native.PreferenceStores.Engine.SetString(PREF_SETTING, PullFullPad ? "1" : "0");
        velmo.quarn.io.PlayerPrefs.Save();
    }

    public void LoadSetting()
    {
        string s = velmo.quarn.native.PreferenceStores.Engine.GetString(PREF_SETTING) ?? "";
        // With nothing stored, PullFullPad keeps the value the constructor gave it.
        if (s.Length == 0)
        {
            return;
        }
        // Reads the text before the first comma and ignores the rest, so "1,5" loads like "1".
        string first = s.Split(',')[0];
        // Text that is no integer leaves PullFullPad unchanged. A number other than 1 turns it
        // off, so both "0" and "2" give false.
        if (int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
        {
            PullFullPad = v == 1;
        }
    }

    // ---- soft labels ----

    /// <summary>The label that button <paramref name="id"/> shows.</summary>
    public static string? GetSoftLabel(int id)
    {
        Canvas c = Canvas.GetInstance();
        switch (id)
        {
            case ID_SOFT1:
                return c.GetSoftLabelL();
            case ID_SOFT2:
                return c.GetSoftLabelR();
            case ID_SOFT3:
                return c.GetSoftLabel(2);
            case ID_SOFT4:
                return c.GetSoftLabel(3);
            case ID_SOFTM:
                // One button stands for two soft keys: label 3 is used only when label 2 is null.
                return c.GetSoftLabel(2) ?? c.GetSoftLabel(3);
            case ID_WEB:
                // Searches soft labels 0 to 2 in order and returns the first one recognised as a
                // web name; when none is, the left label is used.
                for (int i = 0; i < 3; i++)
                {
                    string? l = c.GetSoftLabel(i);
                    if (l != null && _isWebName(l, false))
                    {
                        return l;
                    }
                }
                return c.GetSoftLabelL();
            // Ids outside the soft and web buttons have no label.
            default:
                return null;
        }
    }
}
