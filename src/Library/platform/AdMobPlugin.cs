using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.native;

/// <summary>The platform's banner adverts. A desktop shows none: the banner's slot stays empty.</summary>
public static class AdMobPlugin
{
    private static bool told_
    {
        get => toldSlot_.Value;
        set => toldSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> toldSlot_ = new ContextValue<bool>();

    /// <summary>Readies the advert bridge; the desktop binds nothing.</summary>
    public static void Init()
    {
    }

    /// <summary>The platform's banner view, or none; on the desktop always none.</summary>
    public static object? CreateAdMobView(int size, string adUnitId, int location)
    {
        if (!told_)
        {
            told_ = true;
            Log.Info("AdMobPlugin: the desktop shows no adverts; the banner stays empty", null);
        }
        return null;
    }
}
