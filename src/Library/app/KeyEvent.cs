namespace velmo.quarn;

/// <summary>
/// A raw key press or release as the canvas hands it to the surfaces, with the keyboard's own code.
/// A value, so that a press costs no allocation.
/// </summary>
public readonly struct KeyEvent
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;

    public const int KEYCODE_HOME = 278;
    /// <summary>The escape key.</summary>
    public const int KEYCODE_BACK = 27;
    public const int KEYCODE_FOCUS = 311;

    private readonly int action_;
    private readonly int keyCode_;

    public KeyEvent(int action, int keyCode)
    {
        action_ = action;
        keyCode_ = keyCode;
    }

    public int GetAction()
    {
        return action_;
    }

    public int GetKeyCode()
    {
        return keyCode_;
    }

    /// <summary>The canvas passes on only the changes of a key, so a held key never repeats as events.</summary>
    public int GetRepeatCount()
    {
        return 0;
    }
}
