using velmo.quarn;

namespace velmo.framework.service;

/// <summary>The framework's native plugin: the desktop has nothing to set up or finish.</summary>
public static class AppPlugin
{
    public static void Init(int language, bool log)
    {
    }

    public static void Finish()
    {
        LibraryContext.Current.OnMainThread(() => { });
    }
}
