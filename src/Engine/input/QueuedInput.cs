using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Input fed by a queue of raw events (pointer moves, button and key changes, wheel steps, typed
/// characters) that the host turns into the state of one frame at the frame's start. Each button and
/// key changes at most once per frame: a press and release that both came between two frames are
/// seen as a press in one frame and a release in the next, so a short click or tap is never lost.
/// Events behind one that must wait stay queued, keeping their order.
/// </summary>
public abstract class QueuedInput : IInput
{
    /// <summary>Mouse buttons tracked: 0 left, 1 right, 2 middle.</summary>
    public const int BUTTON_COUNT = 3;
    /// <summary>Game pads tracked.</summary>
    public const int GAMEPAD_COUNT = 4;
    /// <summary>Buttons per game pad, numbered as <see cref="IInput.IsGamepadButtonDown"/> says.</summary>
    public const int GAMEPAD_BUTTON_COUNT = 17;
    /// <summary>Axes per game pad: 0 left x, 1 left y, 2 right x, 3 right y, 4 left trigger, 5 right trigger.</summary>
    public const int GAMEPAD_AXIS_COUNT = 6;

    private const int KEY_LIMIT = 512;
    private const int QUEUE_LIMIT = 8192;
    private const byte PRESSED = 1, RELEASED = 2;

    private enum RawKind : byte { Move, Button, Key, KeyRepeat, Wheel, Char }

    private struct Raw
    {
        public RawKind Kind;
        public bool Down;
        public char Character;
        public int Code;
        public Vector2 Position;
        public float Amount;
    }

    private Raw[] queue_ = new Raw[256];
    private int head_, count_;
    private bool overflowReported_;

    private Vector2 pointer_, queuedPointer_;
    private readonly bool[] buttonDown_ = new bool[BUTTON_COUNT];
    private readonly byte[] buttonFrame_ = new byte[BUTTON_COUNT];
    private readonly bool[] keyDown_ = new bool[KEY_LIMIT];
    private readonly byte[] keyFrame_ = new byte[KEY_LIMIT];
    private readonly int[] touchedKeys_ = new int[KEY_LIMIT];
    private int touchedCount_;
    private float wheel_;
    private char[] typed_ = new char[32];
    private int typedCount_;
    private readonly bool[] padConnected_ = new bool[GAMEPAD_COUNT];
    private readonly bool[] padButtons_ = new bool[GAMEPAD_COUNT * GAMEPAD_BUTTON_COUNT];
    private readonly float[] padAxes_ = new float[GAMEPAD_COUNT * GAMEPAD_AXIS_COUNT];

    private protected QueuedInput()
    {
    }

    /// <summary>Log for queue overflows; set by the host.</summary>
    internal EngineLog? Log { get; set; }

    /// <summary>The text last put on the clipboard through this input; none before.</summary>
    public string? ClipboardText { get; private set; }

    /// <inheritdoc/>
    public virtual void SetClipboardText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        ClipboardText = text;
    }

    /// <inheritdoc/>
    public Vector2 PointerPosition => pointer_;
    /// <inheritdoc/>
    public float WheelDelta => wheel_;
    /// <inheritdoc/>
    public ReadOnlySpan<char> TypedCharacters => typed_.AsSpan(0, typedCount_);

    /// <inheritdoc/>
    public bool IsButtonDown(int button) => (uint)button < BUTTON_COUNT && buttonDown_[button];
    /// <inheritdoc/>
    public bool IsButtonPressed(int button) => (uint)button < BUTTON_COUNT && (buttonFrame_[button] & PRESSED) != 0;
    /// <inheritdoc/>
    public bool IsButtonReleased(int button) => (uint)button < BUTTON_COUNT && (buttonFrame_[button] & RELEASED) != 0;
    /// <inheritdoc/>
    public bool IsKeyDown(KeyCode key) => (uint)key < KEY_LIMIT && keyDown_[(int)key];
    /// <inheritdoc/>
    public bool IsKeyPressed(KeyCode key) => (uint)key < KEY_LIMIT && (keyFrame_[(int)key] & PRESSED) != 0;
    /// <inheritdoc/>
    public bool IsKeyReleased(KeyCode key) => (uint)key < KEY_LIMIT && (keyFrame_[(int)key] & RELEASED) != 0;
    /// <inheritdoc/>
    public bool IsGamepadAvailable(int pad) => (uint)pad < GAMEPAD_COUNT && padConnected_[pad];
    /// <inheritdoc/>
    public bool IsGamepadButtonDown(int pad, int button)
        => (uint)pad < GAMEPAD_COUNT && (uint)button < GAMEPAD_BUTTON_COUNT && padButtons_[pad * GAMEPAD_BUTTON_COUNT + button];
    /// <inheritdoc/>
    public float GetGamepadAxis(int pad, int axis)
        => (uint)pad < GAMEPAD_COUNT && (uint)axis < GAMEPAD_AXIS_COUNT ? padAxes_[pad * GAMEPAD_AXIS_COUNT + axis] : 0f;

    /// <summary>Number of raw events still waiting for a frame.</summary>
    public int QueuedEventCount => count_;

    /// <summary>Puts the pointer where it is at start, without an event.</summary>
    private protected void PlacePointer(Vector2 position)
    {
        pointer_ = position;
        queuedPointer_ = position;
    }

    private protected void EnqueueMove(Vector2 position)
    {
        // Consecutive moves collapse into the latest one: only where the pointer went matters.
        if (count_ > 0)
        {
            ref Raw last = ref queue_[(head_ + count_ - 1) % queue_.Length];
            if (last.Kind == RawKind.Move)
            {
                last.Position = position;
                queuedPointer_ = position;
                return;
            }
        }
        _push(new Raw { Kind = RawKind.Move, Position = position });
        queuedPointer_ = position;
    }

    private protected void EnqueueButton(int button, bool down)
    {
        if ((uint)button >= BUTTON_COUNT) return;
        _push(new Raw { Kind = RawKind.Button, Code = button, Down = down, Position = queuedPointer_ });
    }

    private protected void EnqueueKey(KeyCode key, bool down)
    {
        if (key == KeyCode.None || (uint)key >= KEY_LIMIT) return;
        _push(new Raw { Kind = RawKind.Key, Code = (int)key, Down = down, Position = queuedPointer_ });
    }

    private protected void EnqueueKeyRepeat(KeyCode key)
    {
        if (key == KeyCode.None || (uint)key >= KEY_LIMIT) return;
        _push(new Raw { Kind = RawKind.KeyRepeat, Code = (int)key, Down = true, Position = queuedPointer_ });
    }

    private protected void EnqueueWheel(float amount)
    {
        if (amount == 0f) return;
        if (count_ > 0)
        {
            ref Raw last = ref queue_[(head_ + count_ - 1) % queue_.Length];
            if (last.Kind == RawKind.Wheel)
            {
                last.Amount += amount;
                return;
            }
        }
        _push(new Raw { Kind = RawKind.Wheel, Amount = amount, Position = queuedPointer_ });
    }

    private protected void EnqueueCharacter(char c)
    {
        if (c == '\0') return;
        _push(new Raw { Kind = RawKind.Char, Character = c, Position = queuedPointer_ });
    }

    private protected void SetGamepad(int pad, bool connected, ReadOnlySpan<bool> buttons, ReadOnlySpan<float> axes)
    {
        if ((uint)pad >= GAMEPAD_COUNT) return;
        padConnected_[pad] = connected;
        Span<bool> b = padButtons_.AsSpan(pad * GAMEPAD_BUTTON_COUNT, GAMEPAD_BUTTON_COUNT);
        Span<float> a = padAxes_.AsSpan(pad * GAMEPAD_AXIS_COUNT, GAMEPAD_AXIS_COUNT);
        b.Clear();
        a.Clear();
        if (!connected) return;
        buttons[..Math.Min(buttons.Length, b.Length)].CopyTo(b);
        axes[..Math.Min(axes.Length, a.Length)].CopyTo(a);
    }

    /// <summary>Called by the host at the start of each frame: applies queued events and fills <paramref name="events"/> with this frame's GUI events.</summary>
    internal void BeginFrame(GuiEventBuffer events)
    {
        events.Clear();
        Array.Clear(buttonFrame_);
        for (int i = 0; i < touchedCount_; i++) keyFrame_[touchedKeys_[i]] = 0;
        touchedCount_ = 0;
        wheel_ = 0f;
        typedCount_ = 0;

        while (count_ > 0)
        {
            ref Raw r = ref queue_[head_];
            switch (r.Kind)
            {
                case RawKind.Move:
                {
                    Vector2 delta = r.Position - pointer_;
                    pointer_ = r.Position;
                    if (delta != Vector2.Zero)
                    {
                        int held = _firstHeldButton();
                        events.AddMerged(held >= 0 ? GuiEventType.PointerDrag : GuiEventType.PointerMove, pointer_, Math.Max(held, 0), delta);
                    }
                    break;
                }
                case RawKind.Button:
                    if (buttonFrame_[r.Code] != 0) return; // this button already changed in this frame
                    if (buttonDown_[r.Code] != r.Down)
                    {
                        buttonDown_[r.Code] = r.Down;
                        buttonFrame_[r.Code] = r.Down ? PRESSED : RELEASED;
                        pointer_ = r.Position;
                        events.Add(new GuiEvent(r.Down ? GuiEventType.PointerDown : GuiEventType.PointerUp, r.Position, r.Code));
                    }
                    break;
                case RawKind.Key:
                    if (keyFrame_[r.Code] != 0) return; // this key already changed in this frame
                    if (keyDown_[r.Code] != r.Down)
                    {
                        keyDown_[r.Code] = r.Down;
                        _markKey(r.Code, r.Down ? PRESSED : RELEASED);
                        events.Add(new GuiEvent(r.Down ? GuiEventType.KeyDown : GuiEventType.KeyUp, pointer_, 0, (KeyCode)r.Code));
                    }
                    break;
                case RawKind.KeyRepeat:
                    if (keyDown_[r.Code])
                    {
                        _markKey(r.Code, PRESSED);
                        events.Add(new GuiEvent(GuiEventType.KeyDown, pointer_, 0, (KeyCode)r.Code, IsRepeat: true));
                    }
                    break;
                case RawKind.Wheel:
                    wheel_ += r.Amount;
                    events.AddMerged(GuiEventType.ScrollWheel, pointer_, 0, new Vector2(0f, r.Amount));
                    break;
                case RawKind.Char:
                    if (typedCount_ == typed_.Length) Array.Resize(ref typed_, typed_.Length * 2);
                    typed_[typedCount_++] = r.Character;
                    events.Add(new GuiEvent(GuiEventType.KeyDown, pointer_, 0, KeyCode.None, r.Character));
                    break;
            }
            head_ = (head_ + 1) % queue_.Length;
            count_--;
        }
    }

    private int _firstHeldButton()
    {
        for (int i = 0; i < BUTTON_COUNT; i++) if (buttonDown_[i]) return i;
        return -1;
    }

    private void _markKey(int code, byte flag)
    {
        if (keyFrame_[code] == 0) touchedKeys_[touchedCount_++] = code;
        keyFrame_[code] |= flag;
    }

    private void _push(in Raw raw)
    {
        if (count_ == queue_.Length)
        {
            if (queue_.Length >= QUEUE_LIMIT)
            {
                if (!overflowReported_) Log?.Warning("input: more than " + QUEUE_LIMIT + " events waiting; later ones are dropped");
                overflowReported_ = true;
                return;
            }
            var bigger = new Raw[queue_.Length * 2];
            for (int i = 0; i < count_; i++) bigger[i] = queue_[(head_ + i) % queue_.Length];
            queue_ = bigger;
            head_ = 0;
        }
        queue_[(head_ + count_) % queue_.Length] = raw;
        count_++;
    }
}
