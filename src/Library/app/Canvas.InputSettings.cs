namespace velmo.quarn;

public partial class Canvas
{
    // A guard set further ahead than this is taken for a clock jump and dropped.
    private const long GUARD_WINDOW = 10000;

    internal int disableKeyBits_;
    internal long inputGuard_;
    internal int defaultKeyRepeatInterval_ = 10;
    internal int defaultKeyDoubleInterval_ = 4;

    // ---- settings ----

    public void SetKeyRepeatInterval(int frames)
    {
        defaultKeyRepeatInterval_ = frames;
    }

    public int GetKeyRepeatInterval()
    {
        return defaultKeyRepeatInterval_;
    }

    public void SetKeyDoubleInterval(int frames)
    {
        defaultKeyDoubleInterval_ = frames;
    }

    public int GetKeyDoubleInterval()
    {
        return defaultKeyDoubleInterval_;
    }

    /// <summary>Key numbers whose bits the keyboard no longer sets (bit n for key number n).</summary>
    public void SetDisableKeyBits(int bits)
    {
        disableKeyBits_ = bits;
    }

    /// <summary>True once a keyboard key has been seen held.</summary>
    public bool HasKeyboard()
    {
        return pressKeyboardCount_ > 0;
    }

    /// <summary>Key and controller queries answer false for the next <paramref name="millis"/> ms.</summary>
    public void SetInputGuard(long millis)
    {
        inputGuard_ = java.lang.JSystem.CurrentTimeMillis() + millis;
    }

    /// <summary>True while the input guard holds.</summary>
    public bool CheckInputGuard()
    {
        return !_passGuard();
    }

    private bool _passGuard()
    {
        if (inputGuard_ == 0)
        {
            return true;
        }
        long now = java.lang.JSystem.CurrentTimeMillis();
        if (now >= inputGuard_ - GUARD_WINDOW && now < inputGuard_)
        {
            return false;
        }
        inputGuard_ = 0;
        return true;
    }
}
