using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.native;

/// <summary>The platform's achievement service. A desktop has none: both calls are accepted and change nothing.</summary>
public static class Trophy
{
    private static bool told_
    {
        get => toldSlot_.Value;
        set => toldSlot_.Value = value;
    }
    private static readonly ContextValue<bool> toldSlot_ = new ContextValue<bool>();

    private static int initialiseCount_
    {
        get => initialiseCountSlot_.Value;
        set => initialiseCountSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> initialiseCountSlot_ = new ContextValue<int>();

    /// <summary>How often the service was initialised in this run.</summary>
    public static int InitialiseCount => initialiseCount_;

    public static void Initialise()
    {
        initialiseCount_++;
        _tell();
    }

    /// <summary>Makes that many achievement entries; nothing for fewer than one.</summary>
    public static void SetData(int trophyMax)
    {
        if (trophyMax < 1)
        {
            return;
        }
        _tell();
    }

    private static void _tell()
    {
        if (!told_)
        {
            told_ = true;
            Log.Info("Trophy: the desktop has no achievement service; achievements are not kept", null);
        }
    }
}
