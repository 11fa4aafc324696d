/*
 * Builds the list of touch rectangles for one pass over the forms and routes the values behind
 * them. A pass opens with BeginPlace or BeginTouchRegist; the AddTouch overloads and PlaceArrow
 * then lead into _addTouch, which applies margins, limits and scale and has _trim part colliding
 * rectangles; EndPlace or EndTouchRegist finishes the list edges through _endPass. Both passes
 * share components_ and registTouch, and each rectangle's placed mark keeps their work apart. The
 * static Set and Get are a second path: they offer a value to the current UI component first and
 * then to a form. The kind and value tables must exist before any of this, so the constructor
 * calls SetupTouchTables first.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace velmo.framework.ui;

/// <summary>
/// The game view: the surface the form stack draws on, 240 game pixels wide, and the one road by which
/// a touch reaches a form. Forms and widgets register their touch rectangles while they draw
/// (<see cref="AddTouch(Graphics, int, float, float, float, float, int, TouchOption)"/>); at the next
/// update the touches on them become key presses and touch values.
/// </summary>
public partial class VfGameView : VfSurfaceBase<VfGameView>
{
    /// <summary>The width of the game view in game pixels.</summary>
    public const int GAME_WIDTH = 240;

    // ---- touch kinds ----
    public const int ID_DLGPAGE = 100;
    public const int ID_DLGCMD = 101;
    public const int ID_DLGSEL = 102;
    public const int ID_KEYCLICK = 103;
    public const int ID_KEYPRESS = 104;
    public const int ID_KEYDOWN = 105;
    public const int ID_KEYUP = 106;
    public const int ID_LIST = 107;
    public const int ID_SLIST = 108;
    public const int ID_VSCROLLBAR = 109;
    public const int ID_VSCROLLBTN = 110;
    public const int ID_VSCROLLBAR2 = 111;
    public const int ID_VSCROLLBAR3 = 112;
    public const int ID_UNMARKER = 113;
    public const int ID_CAMERA = 114;
    public const int ID_ARROW = 115;
    public const int ID_TRACKBAR = 116;
    public const int ID_PLUS = 117;
    public const int ID_MINUS = 118;
    public const int ID_OVER = 119;
    public const int ID_ARROWPRESS = 120;
    public const int ID_ARROWPRESS_L = 121;
    public const int ID_ARROWPRESS_R = 122;
    public const int ID_PAGE_L = 123;
    public const int ID_PAGE_R = 124;
    public const int ID_NOTES = 125;
    public const int ID_BUTTON = 126;
    public const int ID_CHAT = 127;
    public const int ID_SHARE_BUTTON = 128;
    public const int ID_APPLINK = 129;
    public const int ID_TAB = 130;
    public const int ID_BACK = 131;

    /// <summary>
    /// Columns of a TOUCHPARAMS row. The first four are margins in game pixels, where a negative
    /// one pulls the edge inwards; the last two are flags that SetupTouchTables compares with 1.
    /// </summary>
    public const int TPARAM_LEFT = 0;
    public const int TPARAM_RIGHT = 1;
    public const int TPARAM_TOP = 2;
    public const int TPARAM_BOTTOM = 3;
    public const int TPARAM_COLLISION = 4;
    public const int TPARAM_SCREEN = 5;

    /// <summary>Margins, collision and screen limit of the kinds 100 to 131, row i for id 100 + i.</summary>
    public static readonly int[][] TOUCHPARAMS =
    {
        new[] { 80, 80, 120, 20, 1, 1 },
        new[] { 31, 31, 18, 18, 1, 1 },
        new[] { 16, 16, 8, 8, 1, 1 },
        new[] { 0, 0, 0, 0, 0, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 240, 240, 10, 10, 1, 1 },
        new[] { 80, -10, 3, 3, 1, 1 },
        new[] { 20, 40, 0, 0, 0, 1 },
        new[] { 0, 0, 0, 0, 0, 0 },
        new[] { 20, 40, 0, 0, 0, 1 },
        new[] { 20, 40, 0, 0, 0, 1 },
        new[] { 0, 0, 0, 0, 0, 1 },
        new[] { 0, 0, 0, 0, 0, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 0, 0 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 5, 5, 5, 5, 0, 0 },
        new[] { 0, 0, 0, 0, 0, 0 },
        new[] { 0, 0, 0, 0, 1, 1 },
        new[] { 0, 0, 0, 0, 0, 0 },
    };

    // ---- touch values: made in this order at start-up, so these are their numbers ----
    public const int VALUE_KEY = 0x00000;
    public const int VALUE_SELECT = 0x10000;
    public const int VALUE_SELECT2 = 0x20000;
    public const int VALUE_SELECT3 = 0x30000;
    public const int VALUE_SCROLL = 0x40000;
    public const int VALUE_CATEGORY = 0x50000;
    public const int VALUE_QUALITY = 0x60000;
    public const int VALUE_GAMESPEED = 0x70000;
    public const int VALUE_BGM_VOLUME = 0x80000;
    public const int VALUE_SE_VOLUME = 0x90000;
    public const int VALUE_CURRENCY = 0xA0000;
    public const int VALUE_ORIENTATION = 0xB0000;
    public const int VALUE_PAGE = 0xC0000;
    public const int VALUE_TAB = 0xD0000;
    public const int VALUE_DUMMY = 0xE0000;

    /// <summary>
    /// Entry i must belong to the constant i &lt;&lt; 16, since SetupTouchTables creates the values
    /// in this order: VALUE_SCROLL is entry 4 and 0x40000. Inserting or moving a name shifts the
    /// numbers behind it. The low 16 bits stay free for the value itself, which Join packs there.
    /// </summary>
    private static readonly string[] VALUE_NAMES =
    {
        "VALUE_KEY", "VALUE_SELECT", "VALUE_SELECT2", "VALUE_SELECT3", "VALUE_SCROLL", "VALUE_CATEGORY",
        "VALUE_QUALITY", "VALUE_GAMESPEED", "VALUE_BGM_VOLUME", "VALUE_SE_VOLUME", "VALUE_CURRENCY",
        "VALUE_ORIENTATION", "VALUE_PAGE", "VALUE_TAB", "VALUE_DUMMY",
    };

    // ---- key ids, the canvas's own: the key code of id k is 1 << k ----
    public const int KEYID_0 = velmo.quarn.Canvas.KEYID_0;
    public const int KEYID_ASTERISK = velmo.quarn.Canvas.KEYID_ASTERISK;
    public const int KEYID_POUND = velmo.quarn.Canvas.KEYID_POUND;
    public const int KEYID_LEFT = velmo.quarn.Canvas.KEYID_LEFT;
    public const int KEYID_UP = velmo.quarn.Canvas.KEYID_UP;
    public const int KEYID_RIGHT = velmo.quarn.Canvas.KEYID_RIGHT;
    public const int KEYID_DOWN = velmo.quarn.Canvas.KEYID_DOWN;
    public const int KEYID_SELECT = velmo.quarn.Canvas.KEYID_SELECT;
    public const int KEYID_SOFT1 = velmo.quarn.Canvas.KEYID_SOFT1;
    public const int KEYID_SOFT2 = velmo.quarn.Canvas.KEYID_SOFT2;
    public const int KEYID_SOFT3 = velmo.quarn.Canvas.KEYID_SOFT3;
    public const int KEYID_SOFT4 = velmo.quarn.Canvas.KEYID_SOFT4;
    public const int KEYID_USER1 = velmo.quarn.Canvas.KEYID_USER1;

    /// <summary>
    /// Key codes as bit masks made from the ids, so several keys can be combined or tested in one
    /// int.
    /// </summary>
    private const int KEY_SELECT = 1 << KEYID_SELECT;
    private const int KEY_LEFT = 1 << KEYID_LEFT;
    private const int KEY_RIGHT = 1 << KEYID_RIGHT;
    private const int KEY_SOFT1 = 1 << KEYID_SOFT1;
    private const int KEY_SOFT2 = 1 << KEYID_SOFT2;

    // Each running program has its own game view.

    private static readonly ContextLocal<VfGameView> instance_ = new ContextLocal<VfGameView>();

    /// <summary>Colour of the touch-rectangle highlights.</summary>
    public static int TOUCH_RECT_COLOR { get; private set; } = Graphics.GetColorOfRGB(239, 154, 22);

    protected readonly IApplication? app_;
    protected readonly Canvas canvas_;
    protected readonly TouchEffectManager effMan_;
    protected readonly FormManager? formMan_;
    protected readonly Font font_;
    protected long markComponentKey_ = -1;
    protected UIComponent? markComponentCom_;
    protected int markComponentFrame_;
    /// <summary>
    /// While set, _addTouch extends ID_SLIST rows 120 pixels further to the right.
    /// </summary>
    protected bool addScrollMargin_;
    /// <summary>
    /// Scratch space of _trim, kept between calls to avoid an allocation per rectangle. buffer_[i]
    /// and distance_[i] describe the same rectangle, so the two arrays are always replaced and
    /// reordered together.
    /// </summary>
    protected TouchComponent[] buffer_ = Array.Empty<TouchComponent>();
    protected int[] distance_ = Array.Empty<int>();
    protected readonly List<int[]> delayPaintBuffer_ = new List<int[]>();
    private readonly List<int[]> delayPaintPool_ = new List<int[]>();
    protected int loopFrame_;
    protected long PagePressTime_;
    protected readonly int[] drawVerticalScroll_tmp = new int[2];
    /// <summary>
    /// The view's own copy of the switch. BeginPlace and BeginTouchRegist read it to close
    /// registration for the pass they open.
    /// </summary>
    private bool touchRegist_ = true;

    private static readonly object touchTablesLock_ = new object();

    /// <summary>
    /// Makes the fixed touch kinds and the touch-value types in their fixed order, once. Start-up calls
    /// it before any surface or widget exists, so the numbers never depend on which class the runtime
    /// happens to initialise first; every later maker of kinds or values (widgets, the game's view)
    /// comes after it.
    /// </summary>
    public static void SetupTouchTables()
    {
        // Programs side by side start their views at once; the tables are the process's, made once.
        lock (touchTablesLock_)
        {
            // ID_DLGPAGE is row 0 of the kinds, which are registered after the values, so finding
            // it here means that the values were already made. The lock makes a second caller wait
            // until the first has finished both loops.
            if (GetTouchComponentData(ID_DLGPAGE) != null)
            {
                return;
            }
            // Value numbers follow from the order of creation, so a single value made earlier
            // would push every VALUE_ constant off its number. Failing here stops the start before
            // wrong numbers are used.
            if (TouchValueCount != 0)
            {
                throw new InvalidOperationException("touch values were made before the game view's own");
            }
            for (int i = 0; i < VALUE_NAMES.Length; i++)
            {
                CreateTouchValue(VALUE_NAMES[i]);
            }
            for (int i = 0; i < TOUCHPARAMS.Length; i++)
            {
                // Row 8, for example, becomes id 108 (ID_SLIST): 80 pixels added on the left, 10
                // taken off on the right, 3 added above and below, colliding and limited to the
                // screen.
                int[] p = TOUCHPARAMS[i];
                RegistTouchComponent(100 + i, p[TPARAM_LEFT], p[TPARAM_RIGHT], p[TPARAM_TOP], p[TPARAM_BOTTOM], p[TPARAM_COLLISION] == 1, p[TPARAM_SCREEN] == 1, null);
            }
        }
    }

    public VfGameView()
    {
        SetupTouchTables();
        // Published through the context slot, which is where the static AddTouch overloads and
        // _arrowAt look the view up. Until it is set, those overloads return null.
        instance_.Value = this;
        app_ = IApplication.GetCurrentApp();
        canvas_ = Canvas.GetInstance();
        effMan_ = TouchEffectManager.GetInstance();
        // Null when there is no form manager or when it is of another type, hence the nullable
        // field.
        formMan_ = FormManagerBase.GetInstance() as FormManager;
        // Without a running application the view takes 100 percent.
        SetScaleRatio(app_?.GetScaleRatio(false) ?? 100);
        font_ = new Font();
    }

    /// <summary>The font the view hands the forms it draws.</summary>
    internal Font FormFont => font_;

    /// <summary>The game view; none before the surface manager made it.</summary>
    public static VfGameView? GetInstance() => instance_.Value;

    public override bool IsGameSurface() => true;

    public override int GetGameWidth()
    {
        // width_ is 0 or less until the view has been laid out; the constant keeps early callers
        // from working with an empty width.
        return width_ <= 0 ? GAME_WIDTH : base.GetGameWidth();
    }

    /// <summary>The height in game pixels; before the first layout, the height that keeps the screen's shape.</summary>
    public override int GetGameHeight()
    {
        if (height_ > 0)
        {
            return base.GetGameHeight();
        }
        // Asked at every draw, on the main thread: the screen is read straight, without a hand-over.
        Pugilora.Engine.IScreen? screen = LibraryContext.Current.Engine?.Screen;
        // A missing engine or screen counts as size 0, which the next check turns into a square of
        // GAME_WIDTH.
        int w = screen?.Width ?? 0;
        int h = screen?.Height ?? 0;
        // A screen of 1080 by 1920 gives 1920 * 240 / 1080 = 426, cut down to a whole pixel. The
        // long keeps the product from overflowing.
        return w <= 0 || h <= 0 ? GAME_WIDTH : (int)((long)h * GAME_WIDTH / w);
    }

    /// <summary>While off, forms register no touch areas.</summary>
    public override void SetTouchRegistEnable(bool on)
    {
        // Kept here as well as passed to the base, because the begin methods need it after the
        // base has opened a pass.
        touchRegist_ = on;
        base.SetTouchRegistEnable(on);
    }

    public bool IsTouchRegistEnable() => touchRegist_;

    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2)
    {
        // The comparisons include equality, so rectangles that only share an edge count as
        // hitting: x 0 to 10 hits one that starts at x 10.
        return x1 + w1 >= x2 && x2 + w2 >= x1 && y2 + h2 >= y1 && y1 + h1 >= y2;
    }

    // ---- registration ----

    public static TouchComponent? AddTouch(int id, TouchOption? opt) => AddTouch(id, 0, opt);

    /// <summary>Kind <paramref name="id"/> over the whole game area, without drawing.</summary>
    public static TouchComponent? AddTouch(int id, int value, TouchOption? opt)
    {
        // Returns null while this program has no view. Passing no Graphics sends the call down the
        // placing branch of _addTouch, where no origin is added.
        VfGameView? v = instance_.Value;
        return v?._addTouch(null, id, 0, 0, v.GetGameWidth(), v.GetGameHeight(), value, opt);
    }

    public static TouchComponent? AddTouch(Graphics? g, int id, float x, float y, float w, float h, int value, TouchOption? opt)
    {
        return instance_.Value?._addTouch(g, id, x, y, w, h, value, opt);
    }

    /// <summary>Draws the image part (u, v, w, h) at (x, y) and registers it.</summary>
    public static TouchComponent? AddTouch(Graphics g, int id, Image? img, float x, float y, float u, float v, float w, float h, int value, TouchOption? opt)
    {
        g.DrawScaledImage(img, x, y, w, h, u, v, w, h);
        // The paint point comes from the caller's own x and y and replaces the one _addTouch
        // stores, since the kind step in there receives its coordinates by reference and can move
        // them.
        int px = (int)(x + g.GetOriginFX()), py = (int)(y + g.GetOriginFY());
        TouchComponent? c = AddTouch(g, id, x, y, w, h, value, opt);
        c?.SetPaint(px, py);
        return c;
    }

    /// <summary>The sprite form: the rectangle is the frame's bounding box at (x, y); arrow kinds draw their arrow.</summary>
    public static TouchComponent? AddTouch(Graphics g, int id, float x, float y, Seb? seb, int frame, int value, TouchOption? opt)
    {
        float ox = g.GetOriginFX(), oy = g.GetOriginFY();
        if (_isArrow(id))
        {
            return _addArrow(g, id, x, y, seb, frame, value, opt);
        }
        TouchComponent? c;
        if (seb != null)
        {
            // The box is relative to the sprite's anchor: with b.X = -8 and a width of 16, a
            // sprite at x 100 registers 92 to 108. The paint point set below stays at the anchor,
            // not at the corner of the box.
            Rect b = seb.GetBRect(frame);
            c = AddTouch(g, id, x + b.X, y + b.Y, b.Width, b.Height, value, opt);
        }
        else
        {
            // Without a sprite the rectangle starts out empty, and its reach comes from the kind
            // step and the margins.
            c = AddTouch(g, id, x, y, 0, 0, value, opt);
        }
        c?.SetPaint((int)(x + ox), (int)(y + oy), frame);
        return c;
    }

    /// <summary>The arrow form: the sprite form without a sprite, at frame <paramref name="frame"/>.</summary>
    public static TouchComponent? AddTouch(Graphics g, int id, float x, float y, int value, TouchOption? opt, int frame = 0)
    {
        return AddTouch(g, id, x, y, null, frame, value, opt);
    }

    private static bool _isArrow(int id)
    {
        // Covers ids 100, 115 and 120 to 124. The range test relies on ID_ARROWPRESS to ID_PAGE_R
        // staying consecutive.
        return id == ID_DLGPAGE || id == ID_ARROW || (id >= ID_ARROWPRESS && id <= ID_PAGE_R);
    }

    private static TouchComponent? _addArrow(Graphics g, int id, float x, float y, Seb? seb, int frame, int value, TouchOption? opt)
    {
        // One computation serves picture and rectangle, so the two cannot drift apart. The arrow
        // is drawn before registration and therefore shows even when AddTouch returns null.
        _arrowAt(id, x, y, seb, frame, value, out int af, out float ax, out float ay, out RectF rect);
        FwSprites.DrawSystem(g, R.Framework.System.ARROW, af, ax, ay, 0);
        float ox = g.GetOriginFX(), oy = g.GetOriginFY();
        TouchComponent? c = AddTouch(g, id, rect.X, rect.Y, rect.Width, rect.Height, value, opt);
        c?.SetPaint((int)(ax + ox), (int)(ay + oy), frame);
        return c;
    }

    /// <summary>Registers an arrow of an arrow kind at (x, y) of the game area, as the update's place pass does; <see cref="PaintArrow"/> draws it there.</summary>
    public static TouchComponent? PlaceArrow(int id, float x, float y, Seb? seb, int frame, int value, TouchOption? opt)
    {
        // No Graphics and so no origin here: x and y must already be coordinates of the game area,
        // and the paint point is stored as it is.
        _arrowAt(id, x, y, seb, frame, value, out _, out float ax, out float ay, out RectF rect);
        TouchComponent? c = AddTouch(null, id, rect.X, rect.Y, rect.Width, rect.Height, value, opt);
        c?.SetPaint((int)ax, (int)ay, frame);
        return c;
    }

    /// <summary>Draws the arrow that <see cref="PlaceArrow"/> registers with the same arguments, registering nothing.</summary>
    public static void PaintArrow(Graphics g, int id, float x, float y, Seb? seb, int frame, int value)
    {
        _arrowAt(id, x, y, seb, frame, value, out int af, out float ax, out float ay, out _);
        FwSprites.DrawSystem(g, R.Framework.System.ARROW, af, ax, ay, 0);
    }

    // Where an arrow of the kind stands: the picture's frame (pressed while touched) and point, and its
    // touch rectangle, which reaches further out than the picture except on a dialog's page.
    private static void _arrowAt(int id, float x, float y, Seb? seb, int frame, int value, out int af, out float ax, out float ay, out RectF rect)
    {
        bool left = frame == Dir.UP || frame == Dir.LEFT;
        // For these four kinds the id fixes the side and overrides the frame; for the other arrow
        // kinds the frame decides, with up counting as left.
        if (id == ID_ARROWPRESS_L || id == ID_PAGE_L)
        {
            left = true;
        }
        else if (id == ID_ARROWPRESS_R || id == ID_PAGE_R)
        {
            left = false;
        }
        ax = x;
        ay = y;
        if (seb != null)
        {
            // With a sprite the arrow stands at the centre of the frame's box rather than at the
            // anchor.
            Rect b = seb.GetBRect(frame);
            ax = x + b.X + b.Width / 2;
            ay = y + b.Y + b.Height / 2;
        }
        VfGameView? view = instance_.Value;
        bool touched = view != null && view.CheckTouch(id, value);
        // Frames run left, left touched, right, right touched, as 0 to 3; a touched right arrow is
        // 2 + 1 = 3. The touch is looked up by id and value, so the caller must pass the same pair
        // that it registers, or the pressed picture will not follow the finger.
        af = (left ? 0 : 2) + (touched ? 1 : 0);
        RectF box = FwSprites.ArrowBox(af);
        float rx = ax + box.X, ry = ay + box.Y, rw = box.Width, rh = box.Height;
        if (id != ID_DLGPAGE)
        {
            // The larger reach goes to the side the arrow points to. A left arrow gains 30 pixels
            // on the left and 10 on the right, a right arrow 10 and 30, and both gain 10 above and
            // below.
            rx -= left ? 30 : 10;
            ry -= 10;
            rw += 40;
            rh += 20;
        }
        rect = new RectF(rx, ry, rw, rh);
    }

    /// <summary>The registration itself: kind options and drawing, margins, screen limit, scale and overlap trimming.</summary>
    protected TouchComponent? _addTouch(Graphics? g, int id, float x, float y, float w, float h, int value, TouchOption? opt)
    {
        // A kind must be registered before its first use. The fixed ones come from
        // SetupTouchTables; an unknown id throws here before anything is drawn.
        TouchComponentData p = GetTouchComponentData(id) ?? throw new KeyNotFoundException("touch kind " + id.ToString(CultureInfo.InvariantCulture) + " is not registered");
        if (id == ID_BUTTON)
        {
            // The flag goes into the caller's own option object when one was passed, so it stays
            // set on that object after the call.
            opt ??= TouchOption.Create();
            opt.flag |= TouchOption.FLAG_SAME_ID;
        }
        else if (id == ID_DLGCMD)
        {
            opt ??= TouchOption.Create();
            opt.flag |= TouchOption.FLAG_SAME_ID | TouchOption.FLAG_TOUCH_LIGHT;
        }
        if (g != null)
        {
            _kindDrawing(g, id, ref x, ref y, ref w, ref h, value, ref opt);
        }
        else
        {
            _kindPlacing(id, ref x, ref y, ref w, ref h, value, opt);
        }
        // Tested after the kind step, which has therefore already run, and which can itself ask
        // for the cancel through the option.
        if (opt != null && opt.Check(TouchOption.FLAG_CANCEL_COMPONENT))
        {
            return null;
        }
        // A negative value is stopped only while Config.PRINT is on: an error dialog appears, and
        // closing it ends the application.
        if (value < 0 && Config.PRINT)
        {
            SystemDialog.Show(SystemDialog.DIALOG_ERROR, "GameTouch._addTouch", "valueの値が不正です(value=" + value.ToString(CultureInfo.InvariantCulture) + ")", _ => app_?.Terminate());
            return null;
        }
        float ox = 0, oy = 0;
        if (g != null)
        {
            // The origin is remembered and then set to zero, so that the highlights below are
            // drawn in absolute coordinates. The finally block puts it back on every way out,
            // including the early returns.
            ox = g.GetOriginFX();
            oy = g.GetOriginFY();
            g.PushOrigin();
            g.SetOrigin(0, 0);
        }
        try
        {
            int paintX, paintY;
            if (g != null)
            {
                float sg = g.GetScale();
                float sa = app_?.GetScaleRatio(false) ?? scaleRatio_;
                paintX = (int)(x + ox);
                paintY = (int)(y + oy);
                // The origin is converted from the scale of g to that of the application: an
                // origin of 10 with g at 200 and the application at 100 adds 20. The paint point
                // above takes the origin unconverted.
                x += sg * ox / sa;
                y += sg * oy / sa;
                if (opt != null)
                {
                    _highlights(g, id, w, h, value, opt, paintX, paintY, ox, oy);
                }
            }
            else
            {
                paintX = (int)x;
                paintY = (int)y;
            }
            // Comes after the highlights, so a draw with registration switched off still shows
            // them but leaves no rectangle.
            if (!registTouch)
            {
                return null;
            }
            // Margins given in the option replace the kind's own as a whole. In the order left,
            // right, top, bottom, an ID_DLGCMD with 31, 31, 18, 18 at x 50 and width 40 reaches
            // from L = 19 to R = 121.
            int[] m = opt?.margin ?? p.Margin;
            int L = (int)(x - m[0]), R = (int)(x + w + m[1]), T = (int)(y - m[2]), B = (int)(y + h + m[3]);
            switch (id)
            {
                case ID_SLIST:
                    if (addScrollMargin_)
                    {
                        R += 120;
                    }
                    break;
                case ID_VSCROLLBAR:
                case ID_VSCROLLBAR2:
                case ID_VSCROLLBAR3:
                    // A bar that holds the first touch gets top priority, so rectangles around it
                    // do not take the drag over. Otherwise it only becomes easier to hit, by 20
                    // pixels at both ends.
                    if (CheckFirstTouch(id, value))
                    {
                        opt ??= TouchOption.Create();
                        opt.flag |= TouchOption.FLAG_TOP_PRIORITY;
                    }
                    else
                    {
                        T -= 20;
                        B += 20;
                    }
                    break;
                case ID_VSCROLLBTN:
                    _clearOfDialogButtons(value, L, R, ref T, ref B);
                    break;
                case ID_TRACKBAR:
                    // While it holds the first touch, the track bar covers the whole game area, so
                    // the finger may leave the bar without losing it.
                    if (CheckFirstTouch(id, value))
                    {
                        opt ??= TouchOption.Create();
                        opt.flag |= TouchOption.FLAG_TOP_PRIORITY;
                        L = 0;
                        T = 0;
                        R = GetGameWidth();
                        B = GetGameHeight();
                    }
                    break;
            }
            if (p.IsLimitedView && (opt == null || !opt.Check(TouchOption.FLAG_CANCEL_SCREEN_LIMIT)))
            {
                float s = g != null ? g.GetScale() : scaleRatio_;
                // The view's size in the units of the current scale: a width_ of 480 at 200
                // percent gives 240. The 0.01 keeps a result such as 239.999 from being cut down
                // to 239.
                int vw = (int)(width_ * 100 / s + 0.01);
                int vh = (int)(height_ * 100 / s + 0.01);
                // Before the first layout width_ says nothing, so the game size takes its place.
                if (width_ <= 0)
                {
                    vw = GetGameWidth();
                    vh = GetGameHeight();
                }
                R = Math.Min(R, vw);
                B = Math.Min(B, vh);
                L = Math.Max(L, 0);
                T = Math.Max(T, 0);
            }
            int width = R - L, height = B - T;
            if (g != null && g.GetScale() != scaleRatio_)
            {
                // When g draws at another scale than the view, the rectangle is scaled about the
                // origin. With k = 0.5, oy = 20, T = 60 and a height of 40, the height becomes 20
                // and T becomes 20 + 20 = 40.
                double k = (double)g.GetScale() / scaleRatio_;
                height = (int)(k * height);
                T = (int)oy + (int)(k * (T - oy));
                width = (int)(k * width);
                L = (int)ox + (int)(k * (L - ox));
            }
            TouchComponent? c = AddTouchComponent(id, L, T, width, height, value, opt);
            if (c == null)
            {
                return null;
            }
            c.SetPaint(paintX, paintY);
            // Trimming changes both the new rectangle and earlier ones, so it has to follow the
            // margins, the limit and the scaling, which would otherwise reopen the overlaps.
            _trim(c, p);
            // Later calls of _trim compare this owner. For the new rectangle itself _trim reads
            // UIComponent.Current directly, so setting it afterwards is enough.
            c.component = UIComponent.Current;
            return c;
        }
        finally
        {
            if (g != null)
            {
                g.PopOrigin();
            }
        }
    }

    private void _clearOfDialogButtons(int value, int L, int R, ref int T, ref int B)
    {
        // The low half of the value tells the two scroll buttons apart: 0 is the upper one, while
        // _edgeRows registers the lower one with bit 0 set.
        bool upper = (value & 0xFFFF) == 0;
        for (int i = 0; i < components_.Count; i++)
        {
            // Only dialog buttons that are already in the list can push the scroll button back, so
            // they must be registered first. T and B are tested as the earlier rounds left them.
            TouchComponent c = components_[i];
            if ((c.id != ID_DLGCMD && c.id != ID_DLGSEL) || c.x > R || c.x + c.width < L || c.y + c.height < T || B < c.y)
            {
                continue;
            }
            if (upper)
            {
                // An upper button gives way downwards: from 0 to 100 with a dialog button at y 20
                // and height 30, T becomes 50. A lower button ends where the dialog button begins.
                T = c.y + c.height;
            }
            else
            {
                B = c.y;
            }
        }
    }

    private static int _bits(TouchComponent c)
    {
        // Each kind is one bit at id & 31, so 101 is bit 5. The fixed ids 100 to 131 fill the 32
        // bits without sharing; an id 32 away from another shares its bit. The option can add the
        // bits of further kinds.
        TouchComponentData? d = GetTouchComponentData(c.id);
        int bits = d != null && d.IsCollision ? 1 << (c.id & 31) : 0;
        return bits | (c.option?.collisionBits ?? 0);
    }

    /// <summary>Rectangles of one owner that may collide never overlap: each overlap is split between the two.</summary>
    private void _trim(TouchComponent n, TouchComponentData p)
    {
        int nBits = (p.IsCollision ? 1 << (n.id & 31) : 0) | (n.option?.collisionBits ?? 0);
        int count = components_.Count;
        if (buffer_.Length < count)
        {
            buffer_ = new TouchComponent[count];
            distance_ = new int[count];
        }
        int found = 0;
        // The new rectangle's kind bit, taken whether or not the kind collides by itself, so that
        // an earlier rectangle's option can still name it.
        int nb = 1 << (n.id & 31);
        int ncx = n.x + n.width / 2, ncy = n.y + n.height / 2;
        int priority = n.GetPriority();
        UIComponent? owner = UIComponent.Current;
        for (int i = 0; i < count; i++)
        {
            TouchComponent c = components_[i];
            // A paint leaves what the update placed as it found it.
            if (c == n || c.component != owner || c.placed != n.placed)
            {
                continue;
            }
            // The three tests only read: the overlap goes first, as most rectangles of a screen overlap no
            // other, and the kind's table is looked up only for those that do.
            if (!(n.y + n.height >= c.y && n.x + n.width >= c.x && c.x + c.width >= n.x && c.y + c.height >= n.y))
            {
                continue;
            }
            // Rectangles of different priority may stay on top of each other.
            if (c.GetPriority() != priority)
            {
                continue;
            }
            int cBits = _bits(c);
            // One side naming the other's kind is enough. Two ID_DLGCMD collide because each
            // carries bit 5; an ID_DLGCMD and an ID_DLGSEL (bit 6) do so only if an option of
            // either adds the bit.
            if ((cBits & nb) == 0 && (nBits & (1 << (c.id & 31))) == 0)
            {
                continue;
            }
            // Squared distance between the centres; only the order matters, so no root is taken.
            int dx = ncx - (c.x + c.width / 2), dy = ncy - (c.y + c.height / 2);
            buffer_[found] = c;
            distance_[found] = dx * dx + dy * dy;
            found++;
        }
        // Farthest first; equal distances keep their registration order.
        for (int i = 0; i < found - 1; i++)
        {
            for (int j = 0; j < found - 1 - i; j++)
            {
                if (distance_[j] < distance_[j + 1])
                {
                    (distance_[j], distance_[j + 1]) = (distance_[j + 1], distance_[j]);
                    (buffer_[j], buffer_[j + 1]) = (buffer_[j + 1], buffer_[j]);
                }
            }
        }
        for (int i = 0; i < found; i++)
        {
            // Each split changes n and the next one works with what is left, which is why the
            // order above matters: the nearest rectangle is settled last.
            SplitOverlap(n, buffer_[i]);
            // Clears the slot so that the scratch array does not keep old components alive.
            buffer_[i] = null!;
        }
    }

    /// <summary>Splits the overlap of a new rectangle <paramref name="n"/> and an earlier one <paramref name="c"/> between them.</summary>
    public static void SplitOverlap(TouchComponent n, TouchComponent c)
    {
        // M and V measure the overlap across and down, from the near edge of the further rectangle
        // to the far edge of the nearer one. c from 0 to 100 and n from 80 to 180 give M = 20.
        int M = c.x < n.x || (c.x == n.x && c.x + c.width / 2 < n.x + n.width / 2) ? c.x + c.width - n.x : n.x + n.width - c.x;
        int V = c.y < n.y || (c.y == n.y && c.y + c.height / 2 < n.y + n.height / 2) ? c.y + c.height - n.y : n.y + n.height - c.y;
        // The cut goes through the smaller overlap, so that little area is lost. Rectangles with
        // the same x and width form a column and are cut between top and bottom, whatever M and V
        // say.
        bool acrossX = M < V && (n.x != c.x || n.width != c.width);
        // The same row is always cut sideways. This test comes last, so it also decides for two
        // identical rectangles, where the earlier one keeps the left half and the new one the
        // right.
        if (n.y == c.y && n.height == c.height)
        {
            acrossX = true;
        }
        if (acrossX)
        {
            bool cLeft = c.x < n.x || (c.x == n.x && c.x + c.width / 2 == n.x + n.width / 2);
            TouchComponent l = cLeft ? c : n, r = cLeft ? n : c;
            // With M = 20 both sides give 10 and meet at x 90. An odd overlap of 21 takes 10 from
            // the left one and 11 from the right one, so neither a gap nor an overlap of one pixel
            // remains.
            l.width -= M / 2;
            int rest = M - M / 2;
            r.x += rest;
            r.width -= rest;
        }
        else
        {
            // List rows 20 high at y 40 and 60 with margins of 3 span 37 to 63 and 57 to 83. V is
            // 6, each gives 3, and they meet again at 60, the border of the rows themselves.
            bool cUpper = c.y < n.y || (c.y == n.y && c.y + c.height / 2 < n.y + n.height / 2);
            TouchComponent u = cUpper ? c : n, d = cUpper ? n : c;
            u.height -= V / 2;
            int rest = V - V / 2;
            d.y += rest;
            d.height -= rest;
        }
    }

    // ---- the registration window ----

    public override void BeginTouchRegist(Graphics g)
    {
        // The base goes first so that nothing it sets can reopen registration when touchRegist_
        // has closed it.
        base.BeginTouchRegist(g);
        _resetArrays();
        if (!touchRegist_)
        {
            registTouch = false;
        }
    }

    public override void BeginPlace()
    {
        base.BeginPlace();
        _resetArrays();
        if (!touchRegist_)
        {
            registTouch = false;
        }
    }

    public override void EndPlace()
    {
        // Must run before the base closes the pass, because it can still add rectangles of its
        // own.
        _endPass(true);
        base.EndPlace();
    }

    public override void EndTouchRegist(Graphics g)
    {
        _endPass(false);
        // Runs after _endPass and before the base ends the pass, while g is still at hand.
        _paintDelayed(g);
        base.EndTouchRegist(g);
    }

    // The end of a registration pass, over what that pass registered (the place pass's or the paint's): a
    // scrolled list's edge rows reach further out, a bar whose rows all show gives way to the rows, and a
    // marked rectangle makes a touch anywhere else clear the marker.
    private void _endPass(bool placed)
    {
        TouchComponent? bar = null, first = null, last = null, marked = null;
        bool unmarker = false;
        int firstIndex = int.MaxValue, lastIndex = int.MinValue;
        for (int i = 0; i < components_.Count; i++)
        {
            TouchComponent c = components_[i];
            if (c.id == ID_UNMARKER)
            {
                // Looked for before the pass filter: an unmarker from either pass is enough, and a
                // second one is not added.
                unmarker = true;
            }
            if (c.placed != placed)
            {
                continue;
            }
            if (c.id == ID_VSCROLLBAR3 || c.id == ID_VSCROLLBAR)
            {
                bar = c;
            }
            else if (c.id == ID_SLIST)
            {
                // The low 16 bits are read as a signed row index, so 0xFFFF is -1 and sorts before
                // row 0. On equal indices the rectangle registered first is kept.
                int index = (short)(c.value & 0xFFFF);
                if (index < firstIndex)
                {
                    firstIndex = index;
                    first = c;
                }
                if (index > lastIndex)
                {
                    lastIndex = index;
                    last = c;
                }
            }
            if (c.Check(TouchOption.FLAG_MARKER))
            {
                marked = c;
            }
        }
        // Done before the rows are widened below, so the scroll buttons take their width from the
        // rows as registered.
        if (first != null && last != null)
        {
            _edgeRows(bar, first, last, placed);
        }
        // args[0] is compared with args[1]: {5, 8} makes the bar give way, {12, 8} leaves it
        // alone. The bar drops to the lowest priority and moves 20 pixels right, and the rows of
        // this pass grow by the same 20. A bar without two args is left as it is.
        if (bar != null && bar.option?.args is { Length: >= 2 } a && a[1] >= a[0])
        {
            bar.option.flag |= TouchOption.FLAG_MIN_PRIORITY;
            bar.x += 20;
            for (int i = 0; i < components_.Count; i++)
            {
                if (components_[i].id == ID_SLIST && components_[i].placed == placed)
                {
                    components_[i].width += 20;
                }
            }
        }
        if (marked != null && !unmarker)
        {
            // Covers the whole game area, with FLAG_THROUGH set, and is added straight to the
            // list, without margins or trimming.
            AddTouchComponent(ID_UNMARKER, 0, 0, GetGameWidth(), GetGameHeight(), 0, TouchOption.Create(TouchOption.FLAG_THROUGH));
        }
    }

    // The edge rows of a scrolled list reach 10 pixels further out, and a finger dragged past them
    // lands on a scroll button that moves the list.
    private void _edgeRows(TouchComponent? bar, TouchComponent first, TouchComponent last, bool placed)
    {
        // Taken before the loop, which moves first and last themselves. Comparing against these
        // fixed edges also catches other rows on the same line, as in a list with several columns.
        int topY = first.y, bottomY = last.y + last.height;
        int xmin = int.MaxValue, xmax = int.MinValue;
        bool topTouched = false, bottomTouched = false;
        for (int i = 0; i < components_.Count; i++)
        {
            TouchComponent c = components_[i];
            if (c.id != ID_SLIST || c.placed != placed)
            {
                continue;
            }
            // Both tests come before either change, so a single row can be both edges: y 50 and
            // height 30 becomes y 40 and height 50.
            bool top = c.y == topY, bottom = c.y + c.height == bottomY;
            if (top)
            {
                c.y -= 10;
                c.height += 10;
                topTouched |= CheckTouch(c.id, c.value);
            }
            if (bottom)
            {
                c.height += 10;
                bottomTouched |= CheckTouch(c.id, c.value);
            }
            if (top || bottom)
            {
                xmin = Math.Min(xmin, c.x);
                xmax = Math.Max(xmax, c.x + c.width);
            }
        }
        // Without a bar there is no value or args to give a scroll button; the rows keep their
        // longer reach.
        if (bar == null)
        {
            return;
        }
        // The touch on the button itself counts too, so the button stays registered once the
        // finger has left the edge row for it.
        if (topTouched || CheckTouch(ID_VSCROLLBTN, bar.value))
        {
            TouchOption o = TouchOption.Create(bar.option?.args == null ? null : _copyArgs(bar.option.args), TouchOption.FLAG_MAX_PRIORITY);
            // Fills the space from the top of the screen down to the first row, whose y already
            // includes the extra 10 pixels, across the width of the edge rows.
            AddTouchComponent(ID_VSCROLLBTN, xmin, 0, xmax - xmin, first.y, bar.value, o);
        }
        if (bottomTouched || CheckTouch(ID_VSCROLLBTN, bar.value | 1))
        {
            TouchOption o = TouchOption.Create(bar.option?.args == null ? null : _copyArgs(bar.option.args), TouchOption.FLAG_MAX_PRIORITY);
            // Starts where the enlarged last row ends and reaches 240 pixels down. Bit 0 in the
            // value marks it as the lower button.
            AddTouchComponent(ID_VSCROLLBTN, xmin, last.y + last.height, xmax - xmin, 240, bar.value | 1, o);
        }
    }

    // Only while a finger is at a list's edge; a copy, since the bar's own array is the caller's.
    private static int[] _copyArgs(int[] args) => (int[])args.Clone();

    // ---- touch values ----

    /// <summary>The topmost living form of the stack, or none.</summary>
    public static FormBase? GetTouchValueAccessor()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return null;
        }
        // Walks down from the top of the stack, so a closed form that is still listed is skipped
        // in favour of the one beneath it.
        for (int i = fm.GetFormsNum() - 1; i >= 0; i--)
        {
            FormBase? f = fm.GetForm(i);
            if (f != null && f.IsAlive())
            {
                return f;
            }
        }
        return null;
    }

    public static int Join(int type, int v)
    {
        // Accepts a plain index or a VALUE_ constant: Join(3, 5) and Join(VALUE_SELECT3, 5) both
        // give 0x30005. Only the low 16 bits of v are kept, so a value must fit in a short to come
        // back unchanged; -1 is packed as 0xFFFF.
        int index = type >= short.MinValue && type <= short.MaxValue ? type : (int)((uint)type >> 16);
        return (index << 16) | (v & 0xFFFF);
    }

    public static void Set(int value, TouchComponent? c) => Set(GetTouchValueAccessor(), value, c);

    public static void Set(FormBase? va, int value, TouchComponent? c)
    {
        // Undoes Join: 0x3FFFF splits into type 0x30000 and, through the cast to short, value -1.
        Set(va, (int)(value & 0xFFFF0000), (short)(value & 0xFFFF), c);
    }

    public static void Set(int type, int value, TouchComponent? c) => Set(GetTouchValueAccessor(), type, value, c);

    public static void Set(FormBase? va, int type, int value, TouchComponent? c)
    {
        va ??= GetTouchValueAccessor();
        UIComponent? current = UIComponent.Current;
        // The current component has the first say. If it takes the value, the form gets nothing
        // and the option's extra values are not stored either.
        if (current != null && current.DoSetTouchValue(type, value))
        {
            return;
        }
        _store(va, type, value);
        // Extra values are packed as in Join and go to the same form: 0x50002 stores 2 under
        // VALUE_CATEGORY.
        int[]? extend = c?.option?.extendValues;
        if (extend != null)
        {
            for (int i = 0; i < extend.Length; i++)
            {
                _store(va, (int)(extend[i] & 0xFFFF0000), (short)(extend[i] & 0xFFFF));
            }
        }
    }

    private static void _store(FormBase? va, int type, int value)
    {
        // A type with an empty upper half is VALUE_KEY, which is not stored on a form. The
        // unsigned cast lets types with the top bit set pass as large numbers instead of being
        // dropped as negative ones.
        if ((uint)type <= 0xFFFF || va == null)
        {
            return;
        }
        int kind = (int)(type & 0xFFFF0000);
        if (va is VfFormBase f)
        {
            f.DoSetTouchValue(kind, value);
        }
        else
        {
            va.SetTouchValue(kind, value);
        }
    }

    public static int Get(int type) => Get(GetTouchValueAccessor(), type);

    public static int Get(FormBase? va, int type)
    {
        int kind = (int)(type & 0xFFFF0000);
        UIComponent? current = UIComponent.Current;
        if (current != null)
        {
            // The component's answer counts only while it is active; otherwise the form is asked,
            // in the same order that Set uses.
            TouchValue v = current.DoGetTouchValue(kind, 0);
            if (v.Active)
            {
                return v.Value;
            }
        }
        // Unlike Set, this does not fall back to the topmost form: a null form reads as 0, which a
        // caller cannot tell from a stored 0.
        if (va == null)
        {
            return 0;
        }
        return va is VfFormBase f ? f.DoGetTouchValue(kind, 0).Value : va.GetTouchValue(kind, 0);
    }
}
