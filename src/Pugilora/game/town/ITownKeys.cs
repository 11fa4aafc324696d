using velmo.quarn;

namespace game;

/// <summary>
/// The keys and the analog stick as the form that shows the town decided them this frame, for the town's
/// key control, whose rules tick without a canvas. The key numbers are the canvas's key bits.
/// </summary>
public interface ITownKeys
{
    const int KEY_LEFT = Canvas.KEY_LEFT;
    const int KEY_RIGHT = Canvas.KEY_RIGHT;
    const int KEY_UP = Canvas.KEY_UP;
    const int KEY_DOWN = Canvas.KEY_DOWN;
    const int KEY_SELECT = Canvas.KEY_SELECT;
    const int KEY_BACK = Canvas.KEY_BACK;

    /// <summary>The key went down this frame, or has been held long enough to repeat.</summary>
    bool CheckKeyRepeat(int key);

    /// <summary>The key went down this frame; the press is answered once.</summary>
    bool CheckKeyPulse(int key);

    /// <summary>The stick's position when it is pushed beyond its dead zone; false at rest.</summary>
    bool TryGetStick(out float x, out float y);

    private static readonly ContextLocal<ITownKeys> current_ = new ContextLocal<ITownKeys>();

    /// <summary>The keys of the running program's town; none pressed until a form sets its own.</summary>
    static ITownKeys Current
    {
        get => current_.Value ?? None.INSTANCE;
        set => current_.Value = value;
    }

    /// <summary>No key is ever pressed and the stick rests.</summary>
    sealed class None : ITownKeys
    {
        public static readonly None INSTANCE = new None();

        public bool CheckKeyRepeat(int key) => false;

        public bool CheckKeyPulse(int key) => false;

        public bool TryGetStick(out float x, out float y)
        {
            x = y = 0;
            return false;
        }
    }
}
