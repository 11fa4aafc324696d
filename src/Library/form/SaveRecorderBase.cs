using velmo.quarn;

namespace velmo.quarn.ui;

/// <summary>The lock that save code takes around its work; the form manager holds it over each frame's form work.</summary>
public abstract class SaveRecorderBase
{
    private static SaveRecorderBase? objectInstance_
    {
        get => objectInstanceSlot_.Value;
        set => objectInstanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<SaveRecorderBase> objectInstanceSlot_ = new ContextLocal<SaveRecorderBase>();

    protected SaveRecorderBase()
    {
        objectInstance_ = this;
    }

    /// <summary>The recorder made last, or none.</summary>
    public static SaveRecorderBase? GetInstance()
    {
        return objectInstance_;
    }

    /// <summary>Forgets the current recorder (a test's recorder must not outlive the test).</summary>
    internal static void Forget(SaveRecorderBase recorder)
    {
        if (objectInstance_ == recorder)
        {
            objectInstance_ = null;
        }
    }

    public abstract void Lock();

    public abstract void Unlock(bool forced);
}
