/*
 * Maps controller key masks to joystick indices and keeps the settings and button-drawing entries
 * that go with a controller. No device is read here: the press queries end in one shared helper
 * that answers false, and the count and analog queries return fixed values. What does change is
 * state held in fields: the button style, the selected controller type, the dead zone, the key
 * reversal and the list of drawn buttons. Switching the controller type also clears the stick
 * position, so those two pieces of state are linked.
 */
using System;
using System.Collections.Generic;

namespace velmo.quarn;

public partial class Canvas
{
    /// <summary>
    /// Both group bits together, 4096 + 8192. A button mask is 4096 plus one low bit and a stick
    /// mask is 8192 plus one low bit, so the group bit is needed to tell masks apart: KEY_L (4112)
    /// and KEY_RSTICK_LEFT (8208) share the low bit 16.
    /// </summary>
    public const int KEY_GAMEPAD = 12288;
    public const int KEY_A = 4097;
    public const int KEY_B = 4098;
    public const int KEY_X = 4100;
    public const int KEY_Y = 4104;
    public const int KEY_L = 4112;
    public const int KEY_R = 4128;
    public const int KEY_ZL = 4160;
    public const int KEY_ZR = 4224;
    public const int KEY_PLUS = 4352;
    public const int KEY_MINUS = 4608;
    public const int KEY_LSTICK_LEFT = 8193;
    public const int KEY_LSTICK_RIGHT = 8194;
    public const int KEY_LSTICK_UP = 8196;
    public const int KEY_LSTICK_DOWN = 8200;
    public const int KEY_RSTICK_LEFT = 8208;
    public const int KEY_RSTICK_RIGHT = 8224;
    public const int KEY_RSTICK_UP = 8256;
    public const int KEY_RSTICK_DOWN = 8320;

    public const int JOYSTICK_BUTTON_OFF = 0;
    public const int JOYSTICK_BUTTON_SWITCH = 1;
    public const int JOYSTICK_BUTTON_PS4 = 2;

    public const int CONTROLLER_TYPE_JOYSTICK = 0;
    public const int CONTROLLER_TYPE_REMOTECONTROLLER = 1;
    public const int CONTROLLER_TYPE_SCREENCURSOR = 2;
    public const int CONTROLLER_TYPE_MAX = 3;

    public const int JOYSTICK_INDEX_A = 0;
    public const int JOYSTICK_INDEX_B = 1;
    public const int JOYSTICK_INDEX_X = 2;
    public const int JOYSTICK_INDEX_Y = 3;
    public const int JOYSTICK_INDEX_StickL = 4;
    public const int JOYSTICK_INDEX_StickR = 5;
    public const int JOYSTICK_INDEX_L = 6;
    public const int JOYSTICK_INDEX_R = 7;
    public const int JOYSTICK_INDEX_ZL = 8;
    public const int JOYSTICK_INDEX_ZR = 9;
    public const int JOYSTICK_INDEX_Plus = 10;
    public const int JOYSTICK_INDEX_Minus = 11;
    public const int JOYSTICK_INDEX_Left = 12;
    public const int JOYSTICK_INDEX_Up = 13;
    public const int JOYSTICK_INDEX_Right = 14;
    public const int JOYSTICK_INDEX_Down = 15;
    public const int JOYSTICK_INDEX_StickLLeft = 16;
    public const int JOYSTICK_INDEX_StickLUp = 17;
    public const int JOYSTICK_INDEX_StickLRight = 18;
    public const int JOYSTICK_INDEX_StickLDown = 19;
    public const int JOYSTICK_INDEX_StickRLeft = 20;
    public const int JOYSTICK_INDEX_StickRUp = 21;
    public const int JOYSTICK_INDEX_StickRRight = 22;
    public const int JOYSTICK_INDEX_StickRDown = 23;
    /// <summary>
    /// Bounds the indices 0 to 23. The names below start again at this same value, so an array
    /// sized by it has no slot for them.
    /// </summary>
    public const int JOYSTICK_INDEX_MAX = 24;
    public const int JOYSTICK_INDEX_LeftSL = 24;
    public const int JOYSTICK_INDEX_LeftSR = 25;
    public const int JOYSTICK_INDEX_RightSL = 26;
    public const int JOYSTICK_INDEX_RightSR = 27;
    public const int JOYSTICK_INDEX_Dpad = 28;
    public const int JOYSTICK_INDEX_Lanalog = 29;
    public const int JOYSTICK_INDEX_Ranalog = 30;

    /// <summary>
    /// Positions inside one entry of joystickButtonDraw_, with JOYSTICK_BUTTONDRAW_MAX as the
    /// entry's length. SetJoystickButtonDraw builds entries in this order, so the two must change
    /// together.
    /// </summary>
    public const int JOYSTICK_BUTTONDRAW_BUTTON = 0;
    public const int JOYSTICK_BUTTONDRAW_REGISTER = 1;
    public const int JOYSTICK_BUTTONDRAW_DISP = 2;
    public const int JOYSTICK_BUTTONDRAW_X = 3;
    public const int JOYSTICK_BUTTONDRAW_Y = 4;
    public const int JOYSTICK_BUTTONDRAW_LIFE = 5;
    public const int JOYSTICK_BUTTONDRAW_SCALE = 6;
    public const int JOYSTICK_BUTTONDRAW_MAX = 7;
    /// <summary>
    /// A value stored in the life slot, not a position like the constants above.
    /// </summary>
    public const int JOYSTICK_BUTTON_DRAWLIFE_MAX = 4;

    /// <summary>Controller masks and the joystick index each one stands for.</summary>
    public static readonly int[][] KEY_TO_JOYSTICK =
    {
        new[] { KEY_A, JOYSTICK_INDEX_A, 0 }, new[] { KEY_B, JOYSTICK_INDEX_B, 0 },
        new[] { KEY_X, JOYSTICK_INDEX_X, 0 }, new[] { KEY_Y, JOYSTICK_INDEX_Y, 0 },
        new[] { KEY_L, JOYSTICK_INDEX_L, 0 }, new[] { KEY_R, JOYSTICK_INDEX_R, 0 },
        new[] { KEY_ZL, JOYSTICK_INDEX_ZL, 0 }, new[] { KEY_ZR, JOYSTICK_INDEX_ZR, 0 },
        new[] { KEY_PLUS, JOYSTICK_INDEX_Plus, 0 }, new[] { KEY_MINUS, JOYSTICK_INDEX_Minus, 0 },
        new[] { KEY_LEFT, JOYSTICK_INDEX_Left, 0 }, new[] { KEY_UP, JOYSTICK_INDEX_Up, 0 },
        new[] { KEY_RIGHT, JOYSTICK_INDEX_Right, 0 }, new[] { KEY_DOWN, JOYSTICK_INDEX_Down, 0 },
        new[] { KEY_LSTICK_LEFT, JOYSTICK_INDEX_StickLLeft, 0 }, new[] { KEY_LSTICK_UP, JOYSTICK_INDEX_StickLUp, 0 },
        new[] { KEY_LSTICK_RIGHT, JOYSTICK_INDEX_StickLRight, 0 }, new[] { KEY_LSTICK_DOWN, JOYSTICK_INDEX_StickLDown, 0 },
        new[] { KEY_RSTICK_LEFT, JOYSTICK_INDEX_StickRLeft, 0 }, new[] { KEY_RSTICK_UP, JOYSTICK_INDEX_StickRUp, 0 },
        new[] { KEY_RSTICK_RIGHT, JOYSTICK_INDEX_StickRRight, 0 }, new[] { KEY_RSTICK_DOWN, JOYSTICK_INDEX_StickRDown, 0 },
    };

    /// <summary>
    /// Ordered by CONTROLLER_TYPE value, not by position in CONTROLLER_TABLE: the screen cursor is
    /// type 2 but sits at table position 1.
    /// </summary>
    public static readonly string[] CONTROLLER_TYPE_NAMES = { "JoyStick", "RemoteController", "ScreenCusror" };
    public static readonly int[] CONTROLLER_TABLE = { CONTROLLER_TYPE_JOYSTICK, CONTROLLER_TYPE_SCREENCURSOR };

    internal bool joystickKeyReverse_;
    internal float joystickPointerAsobi_ = 0.1f;
    /// <summary>
    /// Holds x, y and length, in that order; the length is compared with joystickPointerAsobi_.
    /// </summary>
    internal float[] joystickPointer_ = new float[3];
    internal int joystickButtonType_ = JOYSTICK_BUTTON_SWITCH;
    /// <summary>
    /// While this is null, the methods that set, reset or raise button drawing return without
    /// effect.
    /// </summary>
    internal List<int[]>? joystickButtonDraw_;
    /// <summary>
    /// A position in CONTROLLER_TABLE, not a controller type; it must stay inside the table or the
    /// type checks throw.
    /// </summary>
    internal int controllerIndex_;

    /// <summary>Joystick queries answer false at once.</summary>
    public bool InvalidJoystick { get; set; }

    // ---- controller (declared, inert on the desktop) ----

    public bool GetJoystickPress(int index)
    {
        return _joystickQuery();
    }

    public bool GetJoystickDown(int index)
    {
        return _joystickQuery();
    }

    public bool GetJoystickUp(int index)
    {
        return _joystickQuery();
    }

    public bool GetJoystickHoldDown(int index)
    {
        return _joystickQuery();
    }

    public bool GetJoystickAnalogPress(int index)
    {
        return _joystickQuery();
    }

    /// <summary>
    /// Shared end of the press queries, which is why their index has no influence. The answer is
    /// false either way; InvalidJoystick only decides whether _passGuard runs first.
    /// </summary>
    private bool _joystickQuery()
    {
        if (!InvalidJoystick)
        {
            _passGuard();
        }
        return false;
    }

    public int GetJoystickPressCount(int index)
    {
        return 0;
    }

    public float GetJoystickAnalog(int index)
    {
        return 0;
    }

    public bool IsJoystickEnable()
    {
        return false;
    }

    /// <summary>The joystick index a controller mask stands for; -1 for a key that is no controller button.</summary>
    public static int GetJoystickIndex(int key)
    {
        if ((key & KEY_GAMEPAD) == 0)
        {
            return -1;
        }
        foreach (int[] row in KEY_TO_JOYSTICK)
        {
            // Every bit of the row's mask must be present, as the group bit alone would match any
            // button. KEY_B & KEY_A gives 4096, not 4097, so row A is passed over and row B
            // answers 1. For KEY_A | KEY_B (4099) the earlier row wins and the result is 0.
            if ((row[0] & key) == row[0])
            {
                return row[1];
            }
        }
        return -1;
    }

    public static int GetJoystick2Keycode(int index)
    {
        return index switch
        {
            8 => 256,
            9 => 260,
            _ => 0,
        };
    }

    /// <summary>The stick's x, y and length; none when the dead zone is asked for and the stick is inside it.</summary>
    public float[]? GetJoystickPointer(bool enableAsobi)
    {
        // A length equal to the dead zone counts as outside it: with 0.1, a length of 0.05 gives
        // null and 0.1 gives the stick.
        if (enableAsobi && joystickPointer_[2] < joystickPointerAsobi_)
        {
            return null;
        }
        // Hands out the live array, not a copy, so a caller that keeps it sees later changes,
        // including the clearing in ChangeControllerType.
        return joystickPointer_;
    }

    public void SetJoystickAsobi(float asobi)
    {
        joystickPointerAsobi_ = asobi;
    }

    public void SetJoystickKeyReverse(bool reverse)
    {
        joystickKeyReverse_ = reverse;
    }

    /// <summary>
    /// Reports the reversal flag itself and reads no key; GetJoystickKeyCancel is its exact
    /// opposite, so one of the two is true at any time.
    /// </summary>
    public bool GetJoystickKeyOK()
    {
        return joystickKeyReverse_;
    }

    public bool GetJoystickKeyCancel()
    {
        return !joystickKeyReverse_;
    }

    public void SetJoystickButtonDraw(int button, int x, int y, int registerID, int scale)
    {
        List<int[]>? list = joystickButtonDraw_;
        if (list == null)
        {
            return;
        }
        foreach (int[] e in list)
        {
            // Button and register together identify an entry. A repeated call shows and moves the
            // existing one but leaves its life and scale as they were; the scale argument only
            // counts when an entry is added.
            if (e[JOYSTICK_BUTTONDRAW_BUTTON] == button && e[JOYSTICK_BUTTONDRAW_REGISTER] == registerID)
            {
                e[JOYSTICK_BUTTONDRAW_DISP] = 1;
                e[JOYSTICK_BUTTONDRAW_X] = x;
                e[JOYSTICK_BUTTONDRAW_Y] = y;
                return;
            }
        }
        list.Add(new[] { button, registerID, 1, x, y, JOYSTICK_BUTTON_DRAWLIFE_MAX, scale });
    }

    /// <summary>
    /// Hides the entries without removing them, so a later SetJoystickButtonDraw finds and shows
    /// them again.
    /// </summary>
    public void ResetJoystickButtonDraw()
    {
        if (joystickButtonDraw_ == null)
        {
            return;
        }
        foreach (int[] e in joystickButtonDraw_)
        {
            e[JOYSTICK_BUTTONDRAW_DISP] = 0;
        }
    }

    /// <summary>
    /// Refills the life of hidden entries too, and leaves their display flag alone.
    /// </summary>
    public void RaiseJoystickButtonDraw()
    {
        if (joystickButtonDraw_ == null)
        {
            return;
        }
        foreach (int[] e in joystickButtonDraw_)
        {
            e[JOYSTICK_BUTTONDRAW_LIFE] = JOYSTICK_BUTTON_DRAWLIFE_MAX;
        }
    }

    public void ChangeJoystickButtonType()
    {
        // Cycles through the three JOYSTICK_BUTTON_ styles: from the initial 1 to 2, then 0, then
        // 1.
        joystickButtonType_ = (joystickButtonType_ + 1) % 3;
    }

    public int GetJoystickButtonType()
    {
        return joystickButtonType_;
    }

    public void ChangeControllerType()
    {
        // Steps through table positions, so with two entries it alternates between joystick (type
        // 0) and screen cursor (type 2).
        controllerIndex_ = (controllerIndex_ + 1) % CONTROLLER_TABLE.Length;
        Array.Clear(joystickPointer_);
    }

    public bool IsJoystick()
    {
        return CONTROLLER_TABLE[controllerIndex_] == CONTROLLER_TYPE_JOYSTICK;
    }

    /// <summary>
    /// The table as declared has no remote controller entry, so this answers false for both of its
    /// positions.
    /// </summary>
    public bool IsRemocon()
    {
        return CONTROLLER_TABLE[controllerIndex_] == CONTROLLER_TYPE_REMOTECONTROLLER;
    }

    public bool IsScreenCursor()
    {
        return CONTROLLER_TABLE[controllerIndex_] == CONTROLLER_TYPE_SCREENCURSOR;
    }

    public bool IsPointingMode()
    {
        return !IsJoystick();
    }
}
