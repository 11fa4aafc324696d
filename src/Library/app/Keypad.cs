using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// The key state of one input owner (the canvas, a form or a modal component): the bits held by
/// the input sources, the bits held and newly pressed in the decided frame, the held bits of the
/// last <see cref="KEYBUFFER_SIZE"/> decided frames for repeats and double presses, and the back flag.
/// </summary>
public class Keypad
{
    public const int KEYBUFFER_SIZE = 60;

    // The two main soft keys last one decided frame even while their input key stays held.
    private const int KEEP_HELD_MASK = unchecked((int)0xff9fffff);
    private const int KEY_BACK_QUERY = 32769;

    internal FormBase? form_;
    internal UIComponent? component_;
    internal int keyBufIndex_;
    internal readonly int[] keyBuffer_ = new int[KEYBUFFER_SIZE];
    internal int keyStateWork_;
    internal int keyState_;
    internal int keyPulse_;
    internal int keyPulseInvalid_;
    internal int keyEventState_;
    internal bool keyBack_;
    internal bool keyBackWork_;

    /// <summary>A keypad without owner: the canvas's own.</summary>
    public Keypad()
    {
    }

    public Keypad(FormBase form)
    {
        form_ = form;
    }

    public Keypad(UIComponent component)
    {
        component_ = component;
    }

    /// <summary>Fixes the state of this frame from what the input sources hold and what was injected.</summary>
    public void DecideKeyState()
    {
        int held = keyEventState_ | keyStateWork_;
        int previous = keyState_;
        keyState_ = held;
        keyStateWork_ &= KEEP_HELD_MASK;
        keyPulse_ = held & ~previous & ~keyPulseInvalid_;
        keyBack_ = keyBackWork_;
        keyEventState_ = 0;
        keyPulseInvalid_ = 0;
        keyBackWork_ = false;
        keyBuffer_[keyBufIndex_] = held;
        keyBufIndex_ = (keyBufIndex_ + 1) % KEYBUFFER_SIZE;
    }

    public int GetKeyState()
    {
        return keyState_;
    }

    public int GetKeypadState()
    {
        return keyStateWork_;
    }

    public bool CheckKeyState(int key)
    {
        return (keyState_ & key) != 0;
    }

    /// <summary>True when one of the keys went down in the decided frame; the answer is given once.</summary>
    public bool CheckKeyPulse(int key)
    {
        if (key == KEY_BACK_QUERY)
        {
            return _takeBack();
        }
        bool hit = (keyPulse_ & key) != 0;
        keyPulse_ &= ~key;
        return hit;
    }

    /// <summary>As <see cref="CheckKeyPulse"/> but the pulse stays for later questions (the back flag does not).</summary>
    public bool GetKeyPulse(int key)
    {
        if (key == KEY_BACK_QUERY)
        {
            return _takeBack();
        }
        return (keyPulse_ & key) != 0;
    }

    /// <summary>Whether no key is held and none was in the latest frame of the buffer: no key's state nor repeat can answer true.</summary>
    public bool IsIdle() => keyState_ == 0 && _back(1) == 0;

    /// <summary>
    /// True on the frame a key goes down, then again on every frame once it has been held alone for
    /// <paramref name="interval"/> + 1 frames.
    /// </summary>
    public bool CheckKeyRepeat(int key, int interval)
    {
        if ((_back(1) & key) == 0)
        {
            return false;
        }
        if ((_back(2) & key) == 0)
        {
            return true;
        }
        if (interval < 2)
        {
            return true;
        }
        for (int k = 3; k <= interval + 1; k++)
        {
            int b = _back(k);
            if ((b & ~key) != 0 || (b & key) == 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True on the frame of a new press when the latest frame with any key held, within the interval before, held this key alone.</summary>
    public bool CheckKeyDouble(int key, int interval)
    {
        if ((_back(1) & key) == 0 || (_back(2) & key) != 0)
        {
            return false;
        }
        if (interval < 1)
        {
            return false;
        }
        for (int k = 3; k <= interval + 2; k++)
        {
            int b = _back(k);
            if ((b & ~key) != 0)
            {
                return false;
            }
            if (b != 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Forgets held keys, pulses and the history; suppressed pulses and the back flags stay.</summary>
    public void ClearKeyBuffer()
    {
        System.Array.Clear(keyBuffer_);
        keyBufIndex_ = 0;
        keyEventState_ = 0;
        keyStateWork_ = 0;
        keyState_ = 0;
        keyPulse_ = 0;
    }

    public bool GetJoystickPress(int index)
    {
        return false;
    }

    public bool GetJoystickDown(int index)
    {
        return false;
    }

    public override string ToString()
    {
        string owner = form_?.ToString() ?? component_?.ToString() ?? "default";
        return "[" + owner + "] " + keyPulse_.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private bool _takeBack()
    {
        bool back = keyBack_;
        keyBack_ = false;
        return back;
    }

    // The buffer entry k decided frames back; 1 is the frame just decided.
    private int _back(int k)
    {
        int i = (keyBufIndex_ - k) % KEYBUFFER_SIZE;
        if (i < 0)
        {
            i += KEYBUFFER_SIZE;
        }
        return keyBuffer_[i];
    }
}
