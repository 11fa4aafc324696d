using velmo.quarn.util;

namespace velmo.quarn.native;

// Other apps of the phone: a desktop has none of them installed.
public static partial class VelmoPlugin
{
    private static bool appsTold_
    {
        get => appsToldSlot_.Value;
        set => appsToldSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> appsToldSlot_ = new ContextValue<bool>();

    /// <summary>Whether the phone app of that package is installed: never on a desktop, which has no phone apps (said once in the log).</summary>
    public static bool IsInstalledApplication(string packageName)
    {
        if (!appsTold_)
        {
            appsTold_ = true;
            Log.Info("VelmoPlugin: a desktop has no phone apps installed; \"" + packageName + "\" and every other package count as absent", null);
        }
        return false;
    }
}
