using System;
using System.Numerics;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>
/// Input of the real window. raylib keeps only the latest state per poll, and a poll happens at the
/// end of every drawn frame and, in this host, also during the wait between frames; <see cref="Collect"/>
/// runs after every poll and turns what changed into queued events, so that presses are kept until
/// a frame takes them. Keys are complete even when pressed and released within one poll (raylib
/// queues key presses). A mouse button pressed and released within one poll (a synthetic click, some
/// touchpad taps) is merged away by raylib; on X11 a <see cref="RawButtonWatch"/> sees it and the click
/// is queued all the same, when the pointer is over the window.
/// </summary>
internal sealed class RaylibInput : QueuedInput, IDisposable
{
    private const int PASTE_MAX = 256;

    // Engine button number -> raylib button, in the standard pad layout the engine documents.
    private static readonly GamepadButton[] PAD_BUTTONS =
    {
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
        GamepadButton.Middle, GamepadButton.LeftThumb, GamepadButton.RightThumb,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceRight, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft,
        GamepadButton.LeftTrigger2, GamepadButton.RightTrigger2,
    };

    private readonly int[] heldKeys_ = new int[128];
    private int heldCount_;
    private readonly bool[] mouseDown_ = new bool[BUTTON_COUNT];
    private Vector2 lastPointer_ = new(float.NaN, float.NaN);
    private readonly bool[] padButtons_ = new bool[GAMEPAD_BUTTON_COUNT];
    private readonly float[] padAxes_ = new float[GAMEPAD_AXIS_COUNT];
    private RawButtonWatch? watch_;

    /// <summary>
    /// Starts reading the X server's raw button events beside raylib's (see <see cref="RawButtonWatch.Open"/>);
    /// call it once the window is open. Without them clicks are seen as raylib sees them.
    /// </summary>
    public void WatchShortClicks(string? displayName = null)
    {
        watch_?.Dispose();
        watch_ = RawButtonWatch.Open(Log, displayName);
    }

    /// <summary>
    /// As <see cref="WatchShortClicks(string?)"/>, with a watch opened ahead (see <see cref="RawButtonWatch.OpenQuietly"/>),
    /// which this input now owns: its line is said here, and the button events it saw before are passed over.
    /// </summary>
    internal void WatchShortClicks((RawButtonWatch? Watch, string Line) opened)
    {
        watch_?.Dispose();
        watch_ = opened.Watch;
        watch_?.Forget();
        Log?.Info(opened.Line);
    }

    /// <summary>Whether clicks shorter than one poll are seen.</summary>
    public bool SeesShortClicks => watch_ != null;

    /// <summary>Ends the raw button events' connection; call it before the window closes.</summary>
    public void Dispose()
    {
        watch_?.Dispose();
        watch_ = null;
    }

    /// <summary>Turns the changes seen by raylib's last poll into queued events.</summary>
    public void Collect()
    {
        Vector2 p = Raylib.GetMousePosition();
        if (float.IsNaN(lastPointer_.X))
        {
            PlacePointer(p);
            lastPointer_ = p;
        }
        else if (p != lastPointer_)
        {
            EnqueueMove(p);
            lastPointer_ = p;
        }
        watch_?.Drain();
        for (int b = 0; b < BUTTON_COUNT; b++)
        {
            bool down = Raylib.IsMouseButtonDown((MouseButton)b);
            bool changed = down != mouseDown_[b];
            if (watch_ != null && watch_.TakeMissedClick(b, changed, down)) _missedClick(b);
            if (!changed) continue;
            mouseDown_[b] = down;
            EnqueueButton(b, down);
        }
        EnqueueWheel(Raylib.GetMouseWheelMoveV().Y);

        for (int i = heldCount_ - 1; i >= 0; i--)
        {
            int key = heldKeys_[i];
            if (!Raylib.IsKeyDown((KeyboardKey)key))
            {
                EnqueueKey(RaylibKeyMap.ToKeyCode(key), false);
                heldKeys_[i] = heldKeys_[--heldCount_];
            }
            else if (Raylib.IsKeyPressedRepeat((KeyboardKey)key))
            {
                EnqueueKeyRepeat(RaylibKeyMap.ToKeyCode(key));
            }
        }
        int pressed;
        while ((pressed = Raylib.GetKeyPressed()) != 0)
        {
            KeyCode code = RaylibKeyMap.ToKeyCode(pressed);
            if (code == KeyCode.None || _isHeld(pressed)) continue;
            EnqueueKey(code, true);
            // Pressed and released within one poll: the release follows at once, and the queue
            // shows the two in consecutive frames.
            if (Raylib.IsKeyDown((KeyboardKey)pressed) && heldCount_ < heldKeys_.Length) heldKeys_[heldCount_++] = pressed;
            else EnqueueKey(code, false);
        }
        int ch;
        while ((ch = Raylib.GetCharPressed()) != 0)
        {
            if (ch < 0x10000)
            {
                if (!char.IsControl((char)ch)) EnqueueCharacter((char)ch);
            }
            else if (ch <= 0x10FFFF)
            {
                ch -= 0x10000;
                EnqueueCharacter((char)(0xD800 + (ch >> 10)));
                EnqueueCharacter((char)(0xDC00 + (ch & 0x3FF)));
            }
        }
        _paste();
    }

    // A click raylib merged away: pressed and released where the pointer is, in consecutive frames as the
    // queue shows every button, unless the pointer is off the window or another window lies over it.
    private void _missedClick(int button)
    {
        if (!Raylib.IsCursorOnScreen() || !watch_!.TryGetPointer(out int x, out int y)) return;
        Vector2 origin = Raylib.GetWindowPosition();
        var p = new Vector2(x - origin.X, y - origin.Y);
        if (p.X < 0 || p.Y < 0 || p.X >= Raylib.GetScreenWidth() || p.Y >= Raylib.GetScreenHeight()) return;
        if (p != lastPointer_)
        {
            EnqueueMove(p);
            lastPointer_ = p;
        }
        EnqueueButton(button, true);
        EnqueueButton(button, false);
    }

    /// <summary>The window's clipboard takes the text; the last one set is also kept here.</summary>
    public override void SetClipboardText(string text)
    {
        base.SetClipboardText(text);
        Raylib.SetClipboardText(text);
    }

    // A paste (Ctrl+V, Shift+Insert) types the clipboard's text: one line of it, control characters left out.
    private void _paste()
    {
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        if (!(ctrl && Raylib.IsKeyPressed(KeyboardKey.V)) && !(shift && Raylib.IsKeyPressed(KeyboardKey.Insert)))
        {
            return;
        }
        string? text = Raylib.GetClipboardText_();
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        for (int i = 0; i < text.Length && i < PASTE_MAX; i++)
        {
            char c = text[i];
            if (c == '\n' || c == '\r') break;
            if (!char.IsControl(c)) EnqueueCharacter(c);
        }
    }

    /// <summary>Reads the game pads; the host calls it at the start of each frame.</summary>
    public void ReadGamepads()
    {
        for (int pad = 0; pad < GAMEPAD_COUNT; pad++)
        {
            bool connected = Raylib.IsGamepadAvailable(pad);
            if (connected)
            {
                for (int b = 0; b < PAD_BUTTONS.Length; b++) padButtons_[b] = Raylib.IsGamepadButtonDown(pad, PAD_BUTTONS[b]);
                for (int a = 0; a < GAMEPAD_AXIS_COUNT; a++) padAxes_[a] = Raylib.GetGamepadAxisMovement(pad, (GamepadAxis)a);
            }
            SetGamepad(pad, connected, padButtons_, padAxes_);
        }
    }

    private bool _isHeld(int key)
    {
        for (int i = 0; i < heldCount_; i++) if (heldKeys_[i] == key) return true;
        return false;
    }
}
