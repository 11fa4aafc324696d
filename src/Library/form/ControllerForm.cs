/*
 * Draws a help panel over a darkened screen and pops itself once it is dismissed. Start pushes it
 * through the application's form manager, guarded by a flag that lives in the program's context
 * and so outlasts the form. Init resets the animation and names the soft key, Update advances the
 * frame counter and decides on closing, and Draw only reads that counter to pick the cursor
 * picture.
 */
using R.Library;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// Explains the controller's on-screen cursor mode, once per run. Select, back, a tap or leaving the
/// cursor mode closes it.
/// </summary>
public class ControllerForm : LibraryFormBase
{
    public const int FRAME_MAX = 24;

    /// <summary>The help was shown in this run.</summary>
    public static bool disp
    {
        get => dispSlot_.Value;
        set => dispSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> dispSlot_ = new ContextValue<bool>();

    private const string HELP = "<btn=10>ボタンを押すとカーソルモードになります。<br><btn=16,1>/<btn=29,0>でカーソルを移動して<br><btn=3>/<btn=0>ボタンでタッチしたのと同じ動きをするよ<br>もう一度、<btn=10>ボタンを押すと元に戻ります。";

    private int frame_;

    public ControllerForm()
        : base(FORMID_CONTROLLER)
    {
        select_ = 0;
    }

    /// <summary>Pushes the help on top the first time; later calls do nothing.</summary>
    public static void Start()
    {
        if (disp)
        {
            return;
        }
        // Set before the push, so the help counts as shown even when there is no application or
        // form manager to take it.
        disp = true;
        IApplication.GetCurrentApp()?.GetFormManager()?.Push(new ControllerForm());
    }

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        // Update asks for the soft key by this same text, so both strings must change together.
        SetSoftLabel("", "戻る", null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Runs 0 to 23 and wraps; Draw divides by 12, so frames 0-11 give picture 0 and 12-23 give
        // picture 1.
        frame_ = (frame_ + 1) % FRAME_MAX;
        Canvas c = canvas_ ?? Canvas.GetInstance();
        bool tapped = false;
        // The pointer is read here only without a view, and it counts on release, not on press.
        if (view_ == null && ReadPointer(out _, out _, out _, out bool released))
        {
            tapped = released;
        }
        if (!c.IsScreenCursor() || tapped || c.CheckKeyPulse(Canvas.KEY_SELECT) || IsPushSoftLabel("戻る", 0))
        {
            Pop();
        }
        return true;
    }

    // A tap anywhere closes the help.
    public override void PlaceInput()
    {
        base.PlaceInput();
        AddTouch(ID_DLGCMD, null);
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int saved = LibrarySkin.Begin(g);
        try
        {
            (int W, int H) = LibrarySkin.Screen(app_);
            LibrarySkin.Dim(g, W, H, 128);
            int x = W / 2 - 155, y = H / 2 - 85;
            bool art = Zavurere.resource != null;
            // Without the resource the panel and cursors are skipped, but the text is still drawn.
            if (art) Zavurere.ScreenCursor.Draw(g, x, y, 0, 0);
            TextLayout.Draw(g, LT(HELP), x + 24, y + 16, 263, 80, Graphics.GetColorOfRGB(30, 30, 30), 6, 0);
            if (art)
            {
                Seb cursor = Zavurere.ScreenCursor;
                // Halves only the first cursor; the pop in the finally block restores full size
                // for the second, even if drawing throws.
                g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, 0, 0));
                try
                {
                    cursor.Draw(g, x + 100, y + 120, frame_ / 12, 1);
                }
                finally
                {
                    g.PopMatrix();
                }
                cursor.Draw(g, x + 171, y + 102, frame_ / 12, 2);
            }
        }
        finally
        {
            LibrarySkin.End(g, saved);
        }
    }

    public override bool OnTouchEvent(TouchEvent e) => TakeCommandTouch(e);
}
