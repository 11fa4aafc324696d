using System;
using System.Collections.Generic;
using java.lang;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.ui;

namespace velmo.quarn;

public partial class Canvas
{
    public const int KEYID_0 = 0;
    public const int KEYID_1 = 1;
    public const int KEYID_2 = 2;
    public const int KEYID_3 = 3;
    public const int KEYID_4 = 4;
    public const int KEYID_5 = 5;
    public const int KEYID_6 = 6;
    public const int KEYID_7 = 7;
    public const int KEYID_8 = 8;
    public const int KEYID_9 = 9;
    public const int KEYID_ASTERISK = 10;
    public const int KEYID_POUND = 11;
    public const int KEYID_GAMEPAD1 = 12;
    public const int KEYID_GAMEPAD2 = 13;
    public const int KEYID_LEFT = 16;
    public const int KEYID_UP = 17;
    public const int KEYID_RIGHT = 18;
    public const int KEYID_DOWN = 19;
    public const int KEYID_SELECT = 20;
    public const int KEYID_SOFT1 = 21;
    public const int KEYID_SOFT2 = 22;
    public const int KEYID_SOFT3 = 23;
    public const int KEYID_SOFT4 = 24;
    public const int KEYID_USER1 = 25;
    public const int KEYID_USER2 = 26;
    public const int KEYID_USER3 = 27;
    public const int KEYID_USER4 = 28;
    public const int KEYID_USER5 = 29;
    public const int KEYID_USER6 = 30;
    public const int KEYID_B_BACK = 31;

    public const int KEY_0 = 1 << KEYID_0;
    public const int KEY_1 = 1 << KEYID_1;
    public const int KEY_2 = 1 << KEYID_2;
    public const int KEY_3 = 1 << KEYID_3;
    public const int KEY_4 = 1 << KEYID_4;
    public const int KEY_5 = 1 << KEYID_5;
    public const int KEY_6 = 1 << KEYID_6;
    public const int KEY_7 = 1 << KEYID_7;
    public const int KEY_8 = 1 << KEYID_8;
    public const int KEY_9 = 1 << KEYID_9;
    public const int KEY_ASTERISK = 1 << KEYID_ASTERISK;
    public const int KEY_POUND = 1 << KEYID_POUND;
    public const int KEY_GAMEPAD1 = 1 << KEYID_GAMEPAD1;
    public const int KEY_GAMEPAD2 = 1 << KEYID_GAMEPAD2;
    public const int KEY_LEFT = 1 << KEYID_LEFT;
    public const int KEY_UP = 1 << KEYID_UP;
    public const int KEY_RIGHT = 1 << KEYID_RIGHT;
    public const int KEY_DOWN = 1 << KEYID_DOWN;
    public const int KEY_SELECT = 1 << KEYID_SELECT;
    public const int KEY_SOFT1 = 1 << KEYID_SOFT1;
    public const int KEY_SOFT2 = 1 << KEYID_SOFT2;
    public const int KEY_SOFT3 = 1 << KEYID_SOFT3;
    public const int KEY_SOFT4 = 1 << KEYID_SOFT4;
    public const int KEY_USER1 = 1 << KEYID_USER1;
    public const int KEY_USER2 = 1 << KEYID_USER2;
    public const int KEY_USER3 = 1 << KEYID_USER3;
    public const int KEY_USER4 = 1 << KEYID_USER4;
    public const int KEY_USER5 = 1 << KEYID_USER5;
    public const int KEY_USER6 = 1 << KEYID_USER6;
    public const int KEY_B_BACK = 1 << KEYID_B_BACK;
    /// <summary>The query value of the back flag, not a key.</summary>
    public const int KEY_BACK = 32769;

    private const int KEYCODE_BACKSPACE = (int)KeyCode.Backspace;
    private const int KEYCODE_ESCAPE = (int)KeyCode.Escape;
    private const int KEYCODE_M = (int)KeyCode.M;
    // Every keyboard code the engine reports is below this.
    private const int HOST_KEY_LIMIT = 512;

    /// <summary>The keyboard codes each entry watches; the first is the code reported.</summary>
    public static int[][] VALID_KEYS
    {
        get => validKeysSlot_.Value!;
        set => validKeysSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<int[][]> validKeysSlot_ = new ContextLocal<int[][]>(() => Array.Empty<int[]>());

    /// <summary>Per entry of <see cref="VALID_KEYS"/>: held at the last key decision.</summary>
    public static bool[] onValidKeys_
    {
        get => onValidKeysSlot_.Value!;
        set => onValidKeysSlot_.Value = value;
    }
    private static readonly ContextLocal<bool[]> onValidKeysSlot_ = new ContextLocal<bool[]>(() => Array.Empty<bool>());

    internal SurfaceManagerBase? surfaceManager_;
    internal int pressKeyboardCount_;
    internal readonly Keypad keypad_;
    internal Keypad? currentKeypad_;

    private readonly Action decideAction_;
    private readonly Keypad[] focusList_ = new Keypad[1];
    // Per entry of the key table: held while a text field had the keyboard, so not the game's until released.
    private bool[] textFieldHeld_ = Array.Empty<bool>();
    // Per back-handling key (backspace, escape, M): the soft key it pressed, released with it.
    private readonly int[] backSoftKeyPressed_ = { -1, -1, -1 };
    // Per keyboard code: held, as the host's key events left it; and gone down since the last key
    // decision, so that a key pressed and let go between two decisions is still held at the next one.
    private readonly bool[] hostKeyHeld_ = new bool[HOST_KEY_LIMIT];
    private readonly bool[] hostKeyWentDown_ = new bool[HOST_KEY_LIMIT];
    // F6 was let go since the last key decision (an editor build's switch of the controller's buttons).
    private bool buttonTypeKeyReleased_;

    public Keypad CurrentKeypad
    {
        get => GetCurrentKeypad();
        set => currentKeypad_ = value;
    }

    private Keypad GetCurrentKeypad()
    {
        return currentKeypad_ ?? keypad_;
    }

    private static void _buildValidKeys()
    {
        bool editorPaint = Config.QUARN_EDITOR && IApplication.IsPaintModeEnable();
        // One entry per row: the keys that hold it, the first being the code reported (to the
        // surfaces, and through GetKeyID to the keypads).
        KeyCode[][] table =
        {
            new[] { KeyCode.Keypad0, KeyCode.Alpha0 },
            new[] { KeyCode.Keypad1, KeyCode.Alpha1 },
            new[] { KeyCode.Keypad2, KeyCode.Alpha2 },
            new[] { KeyCode.Keypad3, KeyCode.Alpha3 },
            new[] { KeyCode.Keypad4, KeyCode.Alpha4 },
            new[] { KeyCode.Keypad5, KeyCode.Alpha5 },
            new[] { KeyCode.Keypad6, KeyCode.Alpha6 },
            new[] { KeyCode.Keypad7, KeyCode.Alpha7 },
            // The page keys: the next page is 8, the one before 9, and a desktop's page keys are the same.
            new[] { KeyCode.Keypad8, KeyCode.Alpha8, KeyCode.PageDown },
            new[] { KeyCode.Keypad9, KeyCode.Alpha9, KeyCode.PageUp },
            new[] { KeyCode.Asterisk },
            new[] { KeyCode.Hash },
            new[] { KeyCode.KeypadMultiply },
            new[] { KeyCode.KeypadDivide },
            new[] { KeyCode.UpArrow, KeyCode.W },
            new[] { KeyCode.RightArrow, KeyCode.D },
            new[] { KeyCode.DownArrow, KeyCode.S },
            new[] { KeyCode.LeftArrow, KeyCode.A },
            new[] { KeyCode.KeypadEnter, KeyCode.Space, KeyCode.Z, KeyCode.Return },
            new[] { KeyCode.Escape },
            new[] { KeyCode.Home },
            new[] { KeyCode.Backspace },
            new[] { KeyCode.M },
            new[] { KeyCode.F11 },
            new[] { KeyCode.F12 },
            // In the editor's paint mode the controls hold the two main soft keys too.
            editorPaint ? new[] { KeyCode.LeftShift, KeyCode.LeftControl } : new[] { KeyCode.LeftShift },
            editorPaint ? new[] { KeyCode.RightShift, KeyCode.RightControl } : new[] { KeyCode.RightShift },
        };
        VALID_KEYS = Array.ConvertAll(table, codes => Array.ConvertAll(codes, code => (int)code));
        onValidKeys_ = new bool[VALID_KEYS.Length];
    }

    // ---- the host's keys ----

    /// <summary>
    /// A key going down or up, from the host's key events (which come before the frame update): the
    /// held keys that the next key decision reads.
    /// </summary>
    internal void OnHostKey(KeyCode key, bool down)
    {
        int code = (int)key;
        if ((uint)code >= HOST_KEY_LIMIT)
        {
            return;
        }
        if (down && !hostKeyHeld_[code])
        {
            hostKeyWentDown_[code] = true;
        }
        hostKeyHeld_[code] = down;
        if (!down && key == KeyCode.F6)
        {
            buttonTypeKeyReleased_ = true;
        }
    }

    /// <summary>True while the host's key events leave the key held; for modifiers, which are states, not presses.</summary>
    internal bool IsHostKeyHeld(KeyCode key)
    {
        return (uint)key < HOST_KEY_LIMIT && hostKeyHeld_[(int)key];
    }

    // ---- key decision ----

    /// <summary>Takes the keys the host's events hold and polls the mouse, and fixes this frame's key state; runs on the main thread.</summary>
    public void DecideKeyState()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            decideAction_();
            return;
        }
        app.RunOnUiThread(decideAction_, true);
    }

    private void _decideKeyState()
    {
        if (!IsFingerTouching())
        {
            invalidTouch_ = false;
        }
        focusList_[0] = GetFocusKeypad();
        IEngine? engine = _engine();
        FormManagerBase? forms = FormManagerBase.GetInstance();
        FormBase? shown = forms?.ShownScreen;
        bool screenCame = shown != decidedScreen_;
        // A screen on top that does not show yet takes no press at all: the player cannot see it.
        bool screenComing = shown == null && forms?.GetTopForm() != null;
        decidedScreen_ = shown;
        _decideKeyboard(engine != null && engine.Gui.IsTextFieldFocused);
        if (engine != null && engine.Input.IsButtonPressed(0))
        {
            keyboardInUse_ = false;
        }
        if (Config.QUARN_EDITOR && buttonTypeKeyReleased_)
        {
            joystickButtonType_ = (joystickButtonType_ + 1) % 3;
        }
        buttonTypeKeyReleased_ = false;
        if (engine != null)
        {
            _emulateMouse(engine.Input, engine.Screen, screenCame, screenComing);
        }
        GetCurrentKeypad().DecideKeyState();
    }

    // The screen in front at the last key decision. The pointer held as another comes in front was
    // pressed on the screen before: the new one takes neither its holding nor its release. (A key held
    // so needs nothing here: the stack clears the keys' state whenever a form comes or goes.)
    private FormBase? decidedScreen_;

    // The key bits the keyboard pressed at the last decision, told apart from the same keys pulsed by a touch.
    private int keyboardPressBits_;

    /// <summary>Whether the keyboard (not a touch standing for the key) pressed one of the key bits at this frame's decision.</summary>
    public bool IsKeyboardPress(int key) => (keyboardPressBits_ & key) != 0;

    // The player's last press was a key's, not the pointer's.
    private bool keyboardInUse_;

    /// <summary>
    /// Whether the player's last press was a key of the keyboard rather than the pointer: a screen that
    /// opens then shows its key focus at once, so that a player on the keys sees what a key would choose.
    /// </summary>
    public bool IsKeyboardInUse => keyboardInUse_;

    private void _decideKeyboard(bool textFieldFocused)
    {
        keyboardPressBits_ = 0;
        // The tables are made with the canvas and never replaced, so one look-up serves the whole pass.
        int[][] validKeys = VALID_KEYS;
        bool[] onValidKeys = onValidKeys_;
        if (textFieldHeld_.Length != validKeys.Length)
        {
            textFieldHeld_ = new bool[validKeys.Length];
        }
        for (int i = 0; i < validKeys.Length; i++)
        {
            int[] codes = validKeys[i];
            bool held = false;
            for (int c = 0; c < codes.Length; c++)
            {
                int code = codes[c];
                if (hostKeyHeld_[code] || hostKeyWentDown_[code])
                {
                    held = true;
                    break;
                }
            }
            if (held)
            {
                pressKeyboardCount_++;
            }
            // While a text field has the keyboard every key is the field's: letters, space and
            // backspace must type and correct a name, not move or go back. A key held then stays the
            // field's until it is released, so the Enter that ends an entry is no select press.
            if (held && (textFieldFocused || textFieldHeld_[i]))
            {
                textFieldHeld_[i] = true;
                held = false;
            }
            else if (!held)
            {
                textFieldHeld_[i] = false;
            }
            if (held && !onValidKeys[i])
            {
                onValidKeys[i] = true;
                keyboardInUse_ = true;
                int id = GetKeyID(codes[0]);
                if (id >= 0 && id < 32)
                {
                    keyboardPressBits_ |= 1 << id;
                }
                OnKeyDown(codes[0], new KeyEvent(KeyEvent.ACTION_DOWN, codes[0]), focusList_);
            }
            else if (!held && onValidKeys[i])
            {
                onValidKeys[i] = false;
                OnKeyUp(codes[0], new KeyEvent(KeyEvent.ACTION_UP, codes[0]), focusList_);
            }
        }
        Array.Clear(hostKeyWentDown_);
    }

    /// <summary>A key press of the key decision: the raw code to the surfaces, the key bit to the keypads, then the back and menu keys.</summary>
    public bool OnKeyDown(int keyCode, KeyEvent evt, Keypad[]? keypads)
    {
        surfaceManager_?.OnKeyDown(keyCode, evt);
        if (evt.GetRepeatCount() != 0)
        {
            return true;
        }
        int n = GetKeyID(keyCode);
        if (n != -1 && (disableKeyBits_ & (1 << n)) == 0)
        {
            int bit = 1 << n;
            if (keypads == null)
            {
                keypad_.keyStateWork_ |= bit;
            }
            else
            {
                foreach (Keypad k in keypads)
                {
                    k.keyStateWork_ |= bit;
                }
            }
            surfaceManager_?.OnKeyDown(n);
        }
        int backIndex = _backKeyIndex(keyCode);
        if (backIndex >= 0 && !(IApplication.GetCurrentApp()?.IsTermination() ?? false))
        {
            int mask = _softKeyOfLabels(keyCode == KEYCODE_M ? menuSoftLabels_ : backSoftLabels_, 4);
            GetFocusKeypad().keyBackWork_ = true;
            if (IApplication.GetCurrentApp()?.IsGUIOpen() == true)
            {
                // The root's box is modal: back is its cancel, not a soft key or the quit question under it.
                KeyClick(KEY_B_BACK);
            }
            else if (mask != -1)
            {
                backSoftKeyPressed_[backIndex] = mask;
                KeyDown(mask, true);
            }
            else
            {
                IApplication.GetCurrentApp()?.GetFormManager()?.ProcessBackKey(keyCode == KEYCODE_ESCAPE);
            }
        }
        return true;
    }

    /// <summary>A key release of the key decision: the key bit leaves the keypads. The raw code is not passed on.</summary>
    public bool OnKeyUp(int keyCode, KeyEvent evt, Keypad[]? keypads)
    {
        if (evt.GetRepeatCount() != 0)
        {
            return true;
        }
        int backIndex = _backKeyIndex(keyCode);
        if (backIndex >= 0 && backSoftKeyPressed_[backIndex] != -1)
        {
            // The soft key a back or menu key pressed is let go with it; the extra soft keys would
            // otherwise stay held for good.
            int mask = backSoftKeyPressed_[backIndex];
            backSoftKeyPressed_[backIndex] = -1;
            KeyUp(mask);
        }
        int n = GetKeyID(keyCode);
        if (n == -1 || (disableKeyBits_ & (1 << n)) != 0)
        {
            return true;
        }
        int bit = ~(1 << n);
        if (keypads == null)
        {
            keypad_.keyStateWork_ &= bit;
        }
        else
        {
            foreach (Keypad k in keypads)
            {
                k.keyStateWork_ &= bit;
            }
        }
        surfaceManager_?.OnKeyUp(n);
        return true;
    }

    private static int _backKeyIndex(int keyCode)
    {
        return keyCode switch
        {
            KEYCODE_BACKSPACE => 0,
            KEYCODE_ESCAPE => 1,
            KEYCODE_M => 2,
            _ => -1,
        };
    }

    /// <summary>The key number of a keyboard code, -1 for none.</summary>
    public static int GetKeyID(int keyCode)
    {
        switch ((KeyCode)keyCode)
        {
            case KeyCode.Backspace:
                return KEYID_B_BACK;
            case KeyCode.Return:
            case KeyCode.Space:
            case KeyCode.Z:
            case KeyCode.KeypadEnter:
                return KEYID_SELECT;
            case KeyCode.Hash:
            case KeyCode.KeypadDivide:
                return KEYID_POUND;
            case KeyCode.Asterisk:
            case KeyCode.KeypadMultiply:
                return KEYID_ASTERISK;
            case KeyCode.UpArrow:
                return KEYID_UP;
            case KeyCode.DownArrow:
                return KEYID_DOWN;
            case KeyCode.RightArrow:
                return KEYID_RIGHT;
            case KeyCode.LeftArrow:
                return KEYID_LEFT;
            case KeyCode.F11:
                return KEYID_SOFT3;
            case KeyCode.F12:
                return KEYID_SOFT4;
            case KeyCode.RightShift:
                return KEYID_SOFT2;
            case KeyCode.LeftShift:
                return KEYID_SOFT1;
            case KeyCode.RightControl:
                return Config.QUARN_EDITOR && IApplication.IsPaintModeEnable() ? KEYID_SOFT2 : -1;
            case KeyCode.LeftControl:
                return Config.QUARN_EDITOR && IApplication.IsPaintModeEnable() ? KEYID_SOFT1 : -1;
        }
        if (keyCode >= (int)KeyCode.Keypad0 && keyCode <= (int)KeyCode.Keypad9)
        {
            return keyCode - (int)KeyCode.Keypad0;
        }
        return -1;
    }

    /// <summary>
    /// The keypad that takes injected keys: that of the modal component with the highest priority (its
    /// layer, plus 1000 when it floats) among the top form's components and the floating components of
    /// every form; the canvas's own keypad when there is none.
    /// </summary>
    public Keypad GetFocusKeypad()
    {
        Keypad focus = keypad_;
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return focus;
        }
        FormBase? top = fm.GetTopForm();
        int best = int.MinValue;
        for (int f = 0; f < fm.GetFormsNum(); f++)
        {
            FormBase form = fm.GetForm(f);
            List<UIComponent> components = form.Components;
            for (int i = 0; i < components.Count; i++)
            {
                UIComponent c = components[i];
                if (!c.Visible || !c.Enable || c.KeyInputMode != KeyInputModes.Modal)
                {
                    continue;
                }
                bool floating = c.DisplayMode == DisplayModes.Float;
                if (form != top && !floating)
                {
                    continue;
                }
                int priority = c.Layer + (floating ? 1000 : 0);
                Keypad? keypad = c.Keypad;
                if (priority >= best && keypad != null)
                {
                    best = priority;
                    focus = keypad;
                }
            }
        }
        return focus;
    }

    // ---- key queries ----

    public int GetKeyState()
    {
        return GetCurrentKeypad().GetKeyState();
    }

    public int GetKeypadState()
    {
        return GetCurrentKeypad().GetKeypadState();
    }

    public bool CheckKeyState(int key)
    {
        return _keyQueryOpen(ref key) && GetCurrentKeypad().CheckKeyState(key);
    }

    public bool CheckKeyState(Keys key)
    {
        return _passGuard() && CheckKeyState((int)key);
    }

    public bool CheckKeyPulse(int key)
    {
        return _keyQueryOpen(ref key) && GetCurrentKeypad().CheckKeyPulse(key);
    }

    public bool CheckKeyPulse(Keys key)
    {
        return _passGuard() && CheckKeyPulse((int)key);
    }

    public bool GetKeyPulse(int key)
    {
        return _passGuard() && GetCurrentKeypad().GetKeyPulse(key);
    }

    public bool GetKeyPulse(Keys key)
    {
        return _passGuard() && GetKeyPulse((int)key);
    }

    /// <summary>
    /// Whether every <see cref="CheckKeyState(int)"/> and <see cref="CheckKeyRepeat(int, int)"/> would answer
    /// false now: the input guard holds, or the focus keypad is idle. It passes the guard as those do, so a
    /// screen asking every key of a set may ask this once instead while nothing is pressed.
    /// </summary>
    public bool AreKeysIdle() => !_passGuard() || GetCurrentKeypad().IsIdle();

    public bool CheckKeyRepeat(int key)
    {
        return CheckKeyRepeat(key, defaultKeyRepeatInterval_);
    }

    public bool CheckKeyRepeat(Keys key)
    {
        return _passGuard() && CheckKeyRepeat((int)key);
    }

    public bool CheckKeyRepeat(int key, int interval)
    {
        return _keyQueryOpen(ref key) && GetCurrentKeypad().CheckKeyRepeat(key, interval);
    }

    public bool CheckKeyRepeat(Keys key, int interval)
    {
        return _passGuard() && CheckKeyRepeat((int)key, interval);
    }

    public bool CheckKeyDouble(int key)
    {
        return CheckKeyDouble(key, defaultKeyDoubleInterval_);
    }

    public bool CheckKeyDouble(Keys key)
    {
        return _passGuard() && CheckKeyDouble((int)key);
    }

    public bool CheckKeyDouble(int key, int interval)
    {
        return _passGuard() && GetCurrentKeypad().CheckKeyDouble(key, interval);
    }

    public bool CheckKeyDouble(Keys key, int interval)
    {
        return _passGuard() && CheckKeyDouble((int)key, interval);
    }

    // The guard, then in an editor build ZL and ZR stand for the extra soft keys; controller masks answer false.
    private bool _keyQueryOpen(ref int key)
    {
        if (!_passGuard())
        {
            return false;
        }
        if (Config.QUARN_EDITOR)
        {
            if (key == KEY_ZL)
            {
                key = KEY_SOFT3;
            }
            else if (key == KEY_ZR)
            {
                key = KEY_SOFT4;
            }
        }
        return GetJoystickIndex(key) == -1;
    }

    // ---- key injection ----

    /// <summary>Holds a key (a mask) on the focus keypad; with <paramref name="pulse"/> its press also pulses.</summary>
    public void KeyDown(int key, bool pulse)
    {
        if (key == -1)
        {
            return;
        }
        Keypad k = GetFocusKeypad();
        k.keyEventState_ |= key;
        k.keyStateWork_ |= key;
        if (pulse)
        {
            k.keyPulseInvalid_ &= ~key;
        }
        else
        {
            k.keyPulseInvalid_ |= key;
        }
        surfaceManager_?.OnKeyDown(key);
    }

    public void KeyUp(int key)
    {
        if (key == -1)
        {
            return;
        }
        GetFocusKeypad().keyStateWork_ &= ~key;
        surfaceManager_?.OnKeyUp(key);
    }

    public void KeyUp(Keys key)
    {
        KeyUp((int)key);
    }

    /// <summary>Presses a key for exactly one decided frame.</summary>
    public void KeyClick(int key)
    {
        if (key == -1)
        {
            return;
        }
        GetFocusKeypad().keyEventState_ |= key;
        surfaceManager_?.OnKeyDown(key);
        surfaceManager_?.OnKeyUp(key);
    }

    public void KeyClick(Keys key)
    {
        KeyClick((int)key);
    }

    /// <summary>Pulses a key at once, before the next decision.</summary>
    public void KeyClickImmediate(int key)
    {
        if (key == -1)
        {
            return;
        }
        GetFocusKeypad().keyPulse_ |= key;
        surfaceManager_?.OnKeyDown(key);
        surfaceManager_?.OnKeyUp(key);
    }

    public void KeyClickImmediate(Keys key)
    {
        KeyClickImmediate((int)key);
    }
}
