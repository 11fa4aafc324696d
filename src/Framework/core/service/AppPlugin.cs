using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.service;

/// <summary>The framework's native plugin. The desktop has no native side: each call runs its small step on the main thread.</summary>
public static class AppPlugin
{
    public static void Init(int language, bool log)
    {
    }

    public static void Finish()
    {
        LibraryContext.Current.OnMainThread(() => { });
    }

    /// <summary>
    /// Shows the store's purchase log natively; 1 asks the caller to clear it. The desktop has no such view,
    /// so nothing is shown and the log stays.
    /// </summary>
    public static int ShowPurchaseLog(string title, int num, string text, string log)
    {
        return LibraryContext.Current.OnMainThread(() => 0);
    }

    /// <summary>Opens the platform's mail composer; the desktop has none, which one log line says.</summary>
    public static void LaunchMailer(string subject, string text)
    {
        LibraryContext.Current.OnMainThread(() => Log.Info("LaunchMailer[Platform Unknown]", null));
    }
}
