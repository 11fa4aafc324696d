using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

public partial class Canvas
{
    /// <summary>The name of the mouse wheel's input axis.</summary>
    public const string MOUSE_SCROLLWHEEL = "Mouse ScrollWheel";

    // The wheel axis moves by a tenth per notch; the engine counts whole notches.
    private const float WHEEL_AXIS_PER_NOTCH = 0.1f;
    private const long PINCH_END_MILLIS = 500;
    private const long DOUBLE_CLICK_MILLIS = 150;
    private const int KEYCODE_KEYPAD4 = (int)KeyCode.Keypad4;

    // The left button held (0) or not (-1), or held since before the screen in front came, which takes nothing of it.
    internal int onMouseButton_ = -1;
    private const int MOUSE_PRESS_BEFORE_SCREEN = 1;
    // The last release of the left button ended a press of the screen in front (not one begun before it came).
    private bool ownRelease_;

    /// <summary>
    /// Whether the left button was let go this frame at the end of a press begun on the screen in front:
    /// what a screen hurries on a release anywhere (a typing text) asks this, not the engine, so that a
    /// press begun on the screen before does not hurry the new one's text.
    /// </summary>
    public bool IsPointerReleased() => ownRelease_ && (_engine()?.Input.IsButtonReleased(0) ?? false);
    // Positions are window pixels with the origin at the top left, as the engine reports them.
    internal readonly float[] onMousePosition_ = new float[3];
    internal readonly float[] onMouseBeginPosition_ = new float[3];
    internal bool onMouseRight_;
    internal long onMouseRightTime1_;
    internal long onMouseRightTime2_;
    internal bool onMouseRightTimeSkip_;
    internal int onMouseRightTimeSkipCount_;
    internal FormBase? onMouseRightTimeSkipForm_;
    internal long timeSkipBeginTime_;
    internal bool onMousePinch_;
    internal readonly float[] onMousePinchPointer_ = new float[4];
    internal long onMousePinchTime_;

    private static readonly int[] MOUSE_POINTER_ID = { 0 };
    private static readonly int[] PINCH_POINTER_IDS = { 0, 1 };

    // The mouse plays one finger and its wheel a two-finger pinch; the right button is a key.
    private void _emulateMouse(IInput input, IScreen screen, bool screenCame, bool screenComing)
    {
        if (Config.QUARN_EDITOR && IApplication.IsPaintModeEnable()
            && (IsHostKeyHeld(KeyCode.LeftShift) || IsHostKeyHeld(KeyCode.RightShift)))
        {
            return;
        }
        float x = input.PointerPosition.X;
        float y = input.PointerPosition.Y;
        if (IApplication.GetCurrentApp()?.IsGUIOpen() == true)
        {
            // The root's message box takes the mouse for its buttons: a click on them must not also
            // touch the game under it. A press already running is cancelled, not released.
            if (onMouseButton_ == 0)
            {
                onMouseButton_ = -1;
                ownRelease_ = false;
                _storeMouse(onMousePosition_, x, y);
                _sendMouse(MotionEvent.ACTION_CANCEL, x, y);
            }
            return;
        }
        bool left = input.IsButtonDown(0);
        if (left)
        {
            onMousePinch_ = false;
            if (onMouseButton_ == 0 && (screenCame || screenComing))
            {
                // The press landed on the screen before: cancelled, and its release is no tap on this one.
                onMouseButton_ = MOUSE_PRESS_BEFORE_SCREEN;
                _storeMouse(onMousePosition_, x, y);
                _sendMouse(MotionEvent.ACTION_CANCEL, x, y);
                _dropPresses();
            }
            else if (onMouseButton_ == -1 && screenComing)
            {
                // Pressed on a screen that does not show yet: it is no press on it once it shows.
                onMouseButton_ = MOUSE_PRESS_BEFORE_SCREEN;
            }
            else if (onMouseButton_ == -1)
            {
                onMouseButton_ = 0;
                _storeMouse(onMousePosition_, x, y);
                _storeMouse(onMouseBeginPosition_, x, y);
                _sendMouse(MotionEvent.ACTION_DOWN, x, y);
            }
            else if (onMouseButton_ == 0)
            {
                int dx = (int)(x - onMousePosition_[0]);
                int dy = (int)(y - onMousePosition_[1]);
                if (dx * dx + dy * dy >= 1)
                {
                    _storeMouse(onMousePosition_, x, y);
                    _sendMouse(MotionEvent.ACTION_MOVE, x, y);
                }
            }
        }
        else if (onMouseButton_ == 0)
        {
            onMouseButton_ = -1;
            ownRelease_ = true;
            _storeMouse(onMousePosition_, x, y);
            _sendMouse(MotionEvent.ACTION_UP, x, y);
        }
        else if (onMouseButton_ == MOUSE_PRESS_BEFORE_SCREEN)
        {
            onMouseButton_ = -1;
            ownRelease_ = false;
        }

        if (!Config.QUARN_EDITOR)
        {
            onMouseRight_ = input.IsButtonDown(1);
            if (onMouseRight_)
            {
                return;
            }
        }
        else if (_editorRightButton(input.IsButtonDown(1)))
        {
            return;
        }

        if (!left)
        {
            _wheelPinch(input.WheelDelta * WHEEL_AXIS_PER_NOTCH, x, y);
        }
    }

    // Answers true while the right button is held, which keeps the wheel unread.
    private bool _editorRightButton(bool held)
    {
        if (onMouseRightTimeSkip_)
        {
            if (IApplication.GetCurrentApp()?.GetFormManager()?.GetTopForm() == onMouseRightTimeSkipForm_)
            {
                onMouseRightTimeSkipCount_++;
                TimeUtil.TimeOffset += _timeSkipStep(onMouseRightTimeSkipCount_);
            }
            else
            {
                _endTimeSkip();
            }
        }
        if (held)
        {
            if (!onMouseRight_)
            {
                long now = java.lang.JSystem.CurrentTimeMillis();
                if (onMouseRightTime1_ == 0)
                {
                    onMouseRightTime1_ = now;
                }
                else if (onMouseRightTime2_ != 0)
                {
                    if (now - onMouseRightTime2_ > DOUBLE_CLICK_MILLIS)
                    {
                        onMouseRightTime1_ = 0;
                        onMouseRightTime2_ = 0;
                    }
                    else
                    {
                        onMouseRightTimeSkip_ = true;
                        onMouseRightTimeSkipCount_ = 0;
                        onMouseRightTimeSkipForm_ = IApplication.GetCurrentApp()?.GetFormManager()?.GetTopForm();
                        timeSkipBeginTime_ = TimeUtil.GetTimeMillis();
                    }
                }
                if (!onMouseRightTimeSkip_)
                {
                    OnKeyDown(KEYCODE_KEYPAD4, new KeyEvent(KeyEvent.ACTION_DOWN, KEYCODE_KEYPAD4), null);
                }
            }
            onMouseRight_ = true;
            return true;
        }
        if (onMouseRight_)
        {
            if (!onMouseRightTimeSkip_)
            {
                OnKeyUp(KEYCODE_KEYPAD4, new KeyEvent(KeyEvent.ACTION_UP, KEYCODE_KEYPAD4), null);
            }
            long now = java.lang.JSystem.CurrentTimeMillis();
            if (onMouseRightTime2_ != 0)
            {
                _endTimeSkip();
            }
            else if (onMouseRightTime1_ != 0)
            {
                if (now - onMouseRightTime1_ > DOUBLE_CLICK_MILLIS)
                {
                    onMouseRightTime1_ = 0;
                }
                else
                {
                    onMouseRightTime2_ = now;
                }
            }
            onMouseRight_ = false;
        }
        return false;
    }

    private void _endTimeSkip()
    {
        onMouseRightTimeSkip_ = false;
        onMouseRightTime1_ = 0;
        onMouseRightTime2_ = 0;
    }

    // The game time one frame of the time skip advances, growing the longer it runs.
    private static long _timeSkipStep(int count)
    {
        if (count <= 19)
        {
            return 60000;
        }
        if (count <= 39)
        {
            return 300000;
        }
        if (count <= 59)
        {
            return 600000;
        }
        if (count <= 79)
        {
            return 1800000;
        }
        if (count <= 159)
        {
            return 3600000;
        }
        return 10800000;
    }

    private void _wheelPinch(float axis, float x, float y)
    {
        if (axis != 0)
        {
            if (!onMousePinch_)
            {
                onMousePinch_ = true;
                onMousePinchPointer_[0] = x;
                onMousePinchPointer_[1] = y;
                onMousePinchPointer_[2] = x + 500;
                onMousePinchPointer_[3] = y;
                _sendMouse(MotionEvent.ACTION_DOWN, x, y);
                _sendPinch(MotionEvent.ACTION_POINTER_2_DOWN);
            }
            onMousePinchPointer_[2] += axis * 200;
            if (onMousePinchPointer_[2] < onMousePinchPointer_[0])
            {
                onMousePinchPointer_[2] = onMousePinchPointer_[0];
            }
            _sendPinch(MotionEvent.ACTION_MOVE);
            onMousePinchTime_ = java.lang.JSystem.CurrentTimeMillis();
        }
        else if (onMousePinch_ && java.lang.JSystem.CurrentTimeMillis() - onMousePinchTime_ >= PINCH_END_MILLIS)
        {
            _sendPinch(MotionEvent.ACTION_POINTER_2_UP);
            onMousePinch_ = false;
        }
    }

    // The surfaces let go of what the press holds, as its cancel alone may come in a frame whose input
    // is discarded (one in which forms came or went).
    private void _dropPresses()
    {
        SurfaceManagerBase? manager = surfaceManager_;
        if (manager == null)
        {
            return;
        }
        var surfaces = manager.GetSurfaceList();
        for (int i = 0; i < surfaces.Size(); i++)
        {
            surfaces.ElementAt(i).DropPress();
        }
    }

    private static void _storeMouse(float[] to, float x, float y)
    {
        to[0] = x;
        to[1] = y;
        to[2] = 0;
    }

    // One event of each kind, filled again for every report: the surfaces copy what they take, and the
    // pointer reports come from the frame loop's one thread, every frame the mouse moves.
    private readonly MotionEvent mouseEvent_ = new MotionEvent(MotionEvent.ACTION_MOVE, MOUSE_POINTER_ID, new float[2], null, true);
    private readonly MotionEvent pinchEvent_ = new MotionEvent(MotionEvent.ACTION_MOVE, PINCH_POINTER_IDS, new float[4], null, true);

    private void _sendMouse(int action, float x, float y)
    {
        mouseEvent_.action = action;
        mouseEvent_.pointerPos[0] = x;
        mouseEvent_.pointerPos[1] = y;
        OnTouchEvent(mouseEvent_);
    }

    private void _sendPinch(int action)
    {
        pinchEvent_.action = action;
        System.Array.Copy(onMousePinchPointer_, pinchEvent_.pointerPos, 4);
        OnTouchEvent(pinchEvent_);
    }
}
