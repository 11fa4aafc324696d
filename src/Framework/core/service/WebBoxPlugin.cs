using velmo.quarn;

namespace velmo.framework.service;

/// <summary>An embedded web box; the desktop has none, so every step does nothing and none is ever made.</summary>
public static class WebBoxPlugin
{
    public static bool Create() => LibraryContext.Current.OnMainThread(() => false);

    public static void SetViewRect(int x, int y, int width, int height)
    {
        LibraryContext.Current.OnMainThread(() => { });
    }

    public static void LoadUrl(string url)
    {
        LibraryContext.Current.OnMainThread(() => { });
    }

    public static void Dispose()
    {
        LibraryContext.Current.OnMainThread(() => { });
    }

    public static bool Visible() => LibraryContext.Current.OnMainThread(() => false);

    public static void SetVisible(bool visible)
    {
        LibraryContext.Current.OnMainThread(() => { });
    }
}
