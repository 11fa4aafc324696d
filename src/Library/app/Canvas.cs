using System;
using System.Collections.Generic;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// The one device screen of the application: it owns all key and pointer input, turns the keyboard
/// into key bits of a <see cref="Keypad"/> and the mouse into motion events for the surfaces, and
/// hands out the screen's drawing context between the begin and the end of a paint.
/// </summary>
public partial class Canvas
{
    public const int OP_REPL = 0;
    public const int OP_ADD = 1;
    public const int OP_SUB = 2;
    public const int TIMER_EXPIRED_EVENT = 0;
    public const int RESUME_VM_EVENT = 1;
    public const int KEY_RELEASED_EVENT = 2;
    public const int KEY_PRESSED_EVENT = 3;

    // Each running program has its own canvas.
    private static readonly ContextLocal<Canvas> instance_ = new ContextLocal<Canvas>();
    private static readonly object lock_ = new object();

    /// <summary>The frame update in which the canvas last opened a browser; -1 for never.</summary>
    public static int lastOpenBrowserFrame_
    {
        get => lastOpenBrowserFrameSlot_.Value;
        set => lastOpenBrowserFrameSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> lastOpenBrowserFrameSlot_ = new ContextValue<int>(-1);

    internal int statusBar_ = -1;
    internal int statusBarPosition_ = -1;
    internal bool onTouchPinch_;
    internal bool invalidTouch_;
    internal bool fullscreen_;
    internal bool fullscreenChanging_;
    internal int linearFilterQuality_ = -1;
    internal float aspectRatio_ = float.NaN;
    internal bool isAlterStaticRendering_;
    internal bool updateAdMobViewRun_;

    /// <summary>Touches stay blocked until the GUI layer reports no touch; the application root clears it.</summary>
    internal bool touchCancel_;

    // Per finger id: last x, last y, delta x, delta y. The desktop reports no fingers, so it stays empty.
    internal readonly Dictionary<int, float[]> onTouchPointer_ = new Dictionary<int, float[]>();

    private readonly Action clearAction_;

    private Canvas()
    {
        clearAction_ = _clearKeyBuffer;
        decideAction_ = _decideKeyState;
        keypad_ = new Keypad();
        softLabel_[0] = "";
        softLabel_[1] = "";
        showSoftLabel_[0] = "";
        showSoftLabel_[1] = "";
    }

    /// <summary>The one canvas, made on first use.</summary>
    public static Canvas GetInstance()
    {
        return GetInstance(true)!;
    }

    /// <summary>The one canvas; made on this call only when <paramref name="make"/> is true, else none until made.</summary>
    public static Canvas? GetInstance(bool make)
    {
        // Made once per program and asked for many times a frame: once made, the look-up takes no lock.
        Canvas? made = instance_.Value;
        if (made != null || !make)
        {
            return made;
        }
        lock (lock_)
        {
            Canvas? canvas = instance_.Value;
            if (canvas == null && make)
            {
                canvas = new Canvas();
                instance_.Value = canvas;
                canvas.Init();
            }
            return canvas;
        }
    }

    /// <summary>Forgets the canvas so that the next use makes a fresh one (a test or tool that ran a program before).</summary>
    internal static void DropInstance()
    {
        lock (lock_)
        {
            instance_.Value = null;
        }
    }

    /// <summary>Builds the key table, the soft-key labels meaning Back and Menu, and the controller and cursor state.</summary>
    public void Init()
    {
        _buildValidKeys();
        foreach (string label in new[] { "戻る", "Back", "中止", "Cancel" })
        {
            RegistBackSoftLabel(label);
        }
        foreach (string label in new[] { "メニュー", "ﾒﾆｭｰ", "Menu" })
        {
            RegistMenuSoftLabel(label);
        }
        // The desktop host draws without multisampling; smooth filtering at its usual level.
        linearFilterQuality_ = 2;
        joystickPointerAsobi_ = 0.1f;
        joystickPointer_ = new float[3];
        joystickButtonType_ = JOYSTICK_BUTTON_SWITCH;
        joystickButtonDraw_ = null;
        screenPointer_ = new float[2];
        screenCursor_ = new float[2];
        screenCursorPrev_ = new float[2];
        screenCursorFrame_ = 0;
        screenCursorStopFrame_ = 0;
        screenCursorResumptionFrame_ = 0;
        screenCursorDrawFrame_ = 0;
        screenCurosorClick_ = -1;
        IScreen? screen = _engine()?.Screen;
        if (screen != null)
        {
            screenPointer_[0] = screen.Width / 2f;
            screenPointer_[1] = screen.Height / 2f;
        }
        _queueDepthProbe();
    }

    // ---- surfaces ----

    public void SetSurfaceManager(SurfaceManagerBase? manager)
    {
        surfaceManager_ = manager;
    }

    public SurfaceManagerBase? GetSurfaceManager()
    {
        return surfaceManager_;
    }

    /// <summary>The platform's blocking text entry (the root's input box on the desktop).</summary>
    public static string ImeOnBlock(string text, int displayMode, int inputMode) => velmo.quarn.native.VelmoPlugin.ImeOnBlock(text, displayMode, inputMode);

    /// <summary>Gives a pointer event to every surface, the last one first.</summary>
    public bool OnTouchEvent(MotionEvent evt)
    {
        SurfaceManagerBase? manager = surfaceManager_;
        if (manager == null)
        {
            return true;
        }
        var surfaces = manager.GetSurfaceList();
        for (int i = surfaces.Size() - 1; i >= 0; i--)
        {
            surfaces.ElementAt(i).OnReceiveTouchEvent(evt);
        }
        return true;
    }

    public bool OnTrackballEvent(MotionEvent evt)
    {
        SurfaceManagerBase? manager = surfaceManager_;
        if (manager == null)
        {
            return true;
        }
        var surfaces = manager.GetSurfaceList();
        for (int i = surfaces.Size() - 1; i >= 0; i--)
        {
            surfaces.ElementAt(i).OnReceiveTrackballEvent(evt);
        }
        return true;
    }

    // ---- pointer input ----

    /// <summary>
    /// Reads the touches at a pointer event of the GUI layer. The desktop has no touch screen: no finger
    /// ever touches, so nothing is read here and the mouse reaches the surfaces through the key decision.
    /// </summary>
    public void OnInputUpdate()
    {
    }

    /// <summary>True while a finger touches the screen; never on the desktop.</summary>
    public bool IsFingerTouching()
    {
        return onTouchPointer_.Count > 0;
    }

    /// <summary>Clears a touch block once no finger touches (the application root, at each GUI event).</summary>
    internal void ReleaseTouchCancel()
    {
        if (touchCancel_ && !IsFingerTouching())
        {
            touchCancel_ = false;
        }
    }

    internal bool IsTouchCancel()
    {
        return touchCancel_;
    }

    /// <summary>Forgets keys and touches not yet taken: the current keypad's buffer and the surfaces' touch input.</summary>
    public static void ClearKeyBuffer()
    {
        Canvas? canvas = GetInstance(false);
        if (canvas == null)
        {
            return;
        }
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            canvas.clearAction_();
            return;
        }
        // Not waited for: a form change running on a worker clears here, and the frame loop that
        // would run the clear may be the one waiting for that worker. The clear still lands before the
        // next key decision, since the frame drains the main-thread queue before its update.
        app.RunOnUiThread(canvas.clearAction_, false);
    }

    private void _clearKeyBuffer()
    {
        GetCurrentKeypad().ClearKeyBuffer();
        SurfaceManagerBase? manager = surfaceManager_;
        if (manager != null)
        {
            var surfaces = manager.GetSurfaceList();
            for (int i = 0; i < surfaces.Size(); i++)
            {
                surfaces.ElementAt(i).ClearTouchEvent();
            }
        }
        invalidTouch_ = true;
        // The GUI layer keeps a field's focus after the field is no longer drawn, and while it has the
        // focus the keyboard is the field's. Input is cleared when a form comes or goes, which also
        // ends any typing into a field of the form before.
        IImmediateGui? gui = _engine()?.Gui;
        if (gui != null && gui.IsTextFieldFocused)
        {
            gui.FocusControl(null);
        }
        // Touches the engine reports cancelled would be sent as one cancel here; the desktop has none.
        onTouchPointer_.Clear();
    }

    // ---- editor aids ----

    /// <summary>In an editor build, true while the right button is held without time skip or a control key is held.</summary>
    public bool IsGameSkip()
    {
        if (!Config.QUARN_EDITOR)
        {
            return false;
        }
        bool control = IsHostKeyHeld(KeyCode.LeftControl) || IsHostKeyHeld(KeyCode.RightControl);
        return (onMouseRight_ && !onMouseRightTimeSkip_) || control;
    }

    /// <summary>In an editor build, true while the right button is held with the time skip running.</summary>
    public bool IsTimeSkip()
    {
        return Config.QUARN_EDITOR && onMouseRight_ && onMouseRightTimeSkip_;
    }

    public bool IsMessageSkip()
    {
        return false;
    }

    // ---- screen ----

    /// <summary>Keeps the screen lit; a desktop screen needs nothing.</summary>
    public static void BackLight(int level)
    {
    }

    private static IEngine? _engine()
    {
        return IApplication.GetCurrentApp()?.GetEngine();
    }
}
