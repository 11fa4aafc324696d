using System.Globalization;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The base of the library's own forms (splash, language select, game over, dialog, controller help):
/// it knows the application, the canvas and the form manager, takes the game view's touch events while it
/// lives, counts its updates and draws, and offers translation shortcuts, touch regions in game units,
/// soft-label tests and the packing of touch values (type in the upper 16 bits, a signed value below).
/// </summary>
public class LibraryFormBase : FormBase
{
    public const int ID_DLGCMD = 2;
    public const int VALUE_SCROLL = 0x10000;
    public const int VALUE_SELECT = 0x20000;

    protected IApplication? app_;
    protected Canvas? canvas_;
    protected SurfaceBase? view_;
    protected int update_;
    protected int draw_;
    protected int select_;
    private FormManagerBase? manager_;
    private SurfaceBase.OnTouchEventDelegate? hook_;

    public LibraryFormBase(int id)
        : base(id)
    {
        select_ = 0;
    }

    public override bool Init()
    {
        app_ = IApplication.GetCurrentApp();
        canvas_ = Canvas.GetInstance();
        manager_ = app_?.GetFormManager();
        update_ = 0;
        draw_ = 0;
        // A key still held from the form before is no new press here.
        canvas_.DecideKeyState();
        view_ = null;
        var surfaces = canvas_.GetSurfaceManager()?.GetSurfaceList();
        if (surfaces != null)
        {
            for (int i = 0; i < surfaces.Size(); i++)
            {
                SurfaceBase s = surfaces.ElementAt(i);
                if (s.GetType().Name.Contains("GameView", System.StringComparison.Ordinal))
                {
                    view_ = s;
                    break;
                }
            }
        }
        if (view_ != null)
        {
            hook_ ??= OnTouchEvent;
            view_.RegistTouchEventHook(this, hook_);
        }
        return true;
    }

    public override bool Update()
    {
        update_ = update_ == int.MaxValue ? 0 : update_ + 1;
        return true;
    }

    public override void Draw(Graphics g)
    {
        draw_ = draw_ == int.MaxValue ? 0 : draw_ + 1;
    }

    public override bool Resume() => true;

    public override bool Finish()
    {
        view_?.UnregistTouchEventHook(this);
        return true;
    }

    public override int GetTouchValue(int type, int index) => type >= VALUE_SELECT && type < VALUE_SELECT + 0x10000 ? select_ : 0;

    public override void SetTouchValue(int type, int value)
    {
        if (type >= VALUE_SELECT && type < VALUE_SELECT + 0x10000)
        {
            select_ = value;
        }
    }

    /// <summary>Touches on the built-in forms' command regions; other regions are not this form's (true).</summary>
    public virtual bool OnTouchEvent(TouchEvent e)
    {
        TouchComponent? c = e.component;
        if (c == null || c.id != ID_DLGCMD)
        {
            return true;
        }
        OnTouchDlgCmd(e.type, c.value, e);
        return false;
    }

    /// <summary>For forms that take every touch: command regions go to <see cref="OnTouchDlgCmd"/>; always false.</summary>
    protected bool TakeCommandTouch(TouchEvent e)
    {
        TouchComponent? c = e.component;
        if (c != null && c.id == ID_DLGCMD)
        {
            OnTouchDlgCmd(e.type, c.value, e);
        }
        return false;
    }

    /// <summary>Entering a command's region selects it; lifting the pointer there presses its key (select by default).</summary>
    public virtual void OnTouchDlgCmd(int type, int v, TouchEvent e)
    {
        if (type != TouchEvent.TYPE_UP && type != TouchEvent.TYPE_ENTER)
        {
            return;
        }
        Set(v, e.component);
        if (type == TouchEvent.TYPE_UP)
        {
            (canvas_ ?? Canvas.GetInstance()).KeyClick(GetKey(e.component, Canvas.KEY_SELECT));
        }
    }

    /// <summary>A soft key showing the label, or the key itself, was pressed (pulses are taken).</summary>
    public bool IsPushSoftLabel(string softlabel, int key)
    {
        Canvas c = canvas_ ?? Canvas.GetInstance();
        if (c.GetSoftLabelL() == softlabel && c.CheckKeyPulse(Canvas.KEY_SOFT1)) return true;
        if (key != 0 && c.CheckKeyPulse(key)) return true;
        if (c.GetSoftLabelR() == softlabel && c.CheckKeyPulse(Canvas.KEY_SOFT2)) return true;
        return key != 0 && c.CheckKeyPulse(key);
    }

    /// <summary>
    /// The pointer in game units with its button's press and release of this frame, for forms shown where
    /// no game view delivers touches; false when the program has no pointer.
    /// </summary>
    protected bool ReadPointer(out float x, out float y, out bool pressed, out bool released)
    {
        x = y = 0;
        pressed = released = false;
        Pugilora.Engine.IInput? input = LibraryContext.Current.Engine?.Input;
        if (input == null)
        {
            return false;
        }
        float ratio = app_?.GetScaleRatio(false) ?? 100;
        if (ratio <= 0) ratio = 100;
        x = input.PointerPosition.X * 100 / ratio;
        y = input.PointerPosition.Y * 100 / ratio;
        pressed = input.IsButtonPressed(0);
        released = input.IsButtonReleased(0);
        return true;
    }

    // ---------------------------------------------------------------- texts

    public static string LT(string text) => Language.TranslateText(text, true) ?? "";

    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg) ?? "";

    public static string LT(string text, long arg) => LT(text, arg.ToString(CultureInfo.InvariantCulture));

    public static string Replace(string text, string arg) => StringUtil.Replace(text, arg) ?? "";

    public string Replace(string text, string oldStr, string newStr) => StringUtil.Replace(text, oldStr, newStr) ?? "";

    // ---------------------------------------------------------------- touch values

    public int Tv(int type, int value) => type | (value & 0xffff);

    public int Join(int type, int v)
    {
        int high = type > short.MaxValue || type < short.MinValue ? type >> 16 : type;
        return BitUtil.Join((short)high, (short)v);
    }

    public TouchValueAccessor? GetTouchValueAccessor() => (manager_ ?? app_?.GetFormManager())?.GetTopForm();

    public void Set(int value, TouchComponent? c) => Set(GetTouchValueAccessor(), value, c);

    public void Set(TouchValueAccessor? va, int value, TouchComponent? c) =>
        Set(va, value & ~0xffff, (short)(value & 0xffff), c);

    public void Set(int type, int value, TouchComponent? c) => Set(GetTouchValueAccessor(), type, value, c);

    public void Set(TouchValueAccessor? va, int type, int value, TouchComponent? c)
    {
        if (va == null)
        {
            return;
        }
        if ((type & ~0xffff) != 0)
        {
            va.SetTouchValue(type & ~0xffff, value);
        }
        int[]? extended = c?.option?.extendValues;
        if (extended != null)
        {
            foreach (int x in extended)
            {
                if ((x & ~0xffff) != 0) va.SetTouchValue(x & ~0xffff, (short)(x & 0xffff));
            }
        }
    }

    public int Get(int type) => Get(GetTouchValueAccessor(), type);

    public int Get(TouchValueAccessor? va, int type) => va == null ? 0 : (int)va.GetTouchValue(type & ~0xffff, 0);

    public int GetKey(TouchComponent? c, int defaultKey)
    {
        int[]? keys = c?.option?.keys;
        return keys == null || keys.Length == 0 ? defaultKey : keys[0];
    }

    // ---------------------------------------------------------------- touch regions

    /// <summary>The whole screen in game units.</summary>
    public static void AddTouch(int id, TouchOption? option)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return;
        }
        float ratio = app.GetScaleRatio(false);
        if (ratio <= 0) ratio = 100;
        AddTouch(id, 0, 0, (int)(app.GetWidth() / ratio * 100), (int)(app.GetHeight() / ratio * 100), 0, option);
    }

    public static void AddTouch(int id, int x, int y, int w, int h, TouchOption? option) => AddTouch(id, x, y, w, h, 0, option);

    public static void AddTouch(Graphics g, int id, int x, int y, int w, int h, TouchOption? option) =>
        AddTouch(id, x + g.GetOriginX(), y + g.GetOriginY(), w, h, 0, option);

    public static void AddTouch(Graphics g, int id, int x, int y, int w, int h, int value, TouchOption? option) =>
        AddTouch(id, x + g.GetOriginX(), y + g.GetOriginY(), w, h, value, option);

    /// <summary>Registers the region on the surface that shows the forms (the one the place pass places on, or the one being drawn), only while the form being processed is the top one.</summary>
    public static void AddTouch(int id, int x, int y, int w, int h, int value, TouchOption? option)
    {
        FormManagerBase? fm = IApplication.GetCurrentApp()?.GetFormManager();
        SurfaceBase? surface = SurfaceManagerBase.PlacingSurface ?? SurfaceManagerBase.CurrentSurface;
        if (fm == null || surface == null)
        {
            return;
        }
        FormBase? processed = fm.GetCurrentForm() ?? fm.GetTopForm();
        if (processed != fm.GetTopForm())
        {
            return;
        }
        surface.AddTouchComponent(id, x, y, w, h, value, option);
    }
}
