using System;
using Pugilora.Engine;
using velmo.quarn.util;

namespace velmo.quarn.native;

/// <summary>
/// The web box's page. The desktop shows a page in the user's browser, and only while the online client is
/// switched on: <see cref="Create"/> answers false while it is off, so the caller takes its road for no
/// page. Only http and https pages open, never through a shell.
/// </summary>
public static class WebBoxPlugin
{
    // Per running program: whether a page may be shown (between Create and Dispose).
    private static readonly ContextValue<bool> createdSlot_ = new ContextValue<bool>();

    /// <summary>True when a page can be shown: the program has a browser and the online client is on.</summary>
    public static bool Create()
    {
        return LibraryContext.Current.OnMainThread(() =>
        {
            IEngine? engine = LibraryContext.Current.Engine;
            bool can = engine != null && engine.External.NetworkEnabled;
            createdSlot_.Value = can;
            if (!can)
            {
                Log.Info("WebBoxPlugin: no page, " + External.OFFLINE, null);
            }
            return can;
        });
    }

    /// <summary>The page rectangle is the browser's own.</summary>
    public static void SetViewRect(int x, int y, int width, int height) => _nothing();

    /// <summary>
    /// Hands exactly the page to the browser. Before <see cref="Create"/> or after <see cref="Dispose"/> it
    /// fails; an address that is not http or https is refused (false), as is one no browser could open.
    /// </summary>
    public static bool LoadUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        return LibraryContext.Current.OnMainThread(() =>
        {
            if (!createdSlot_.Value)
            {
                throw new InvalidOperationException("the web box has no page: it was not created, or it was disposed");
            }
            return LibraryContext.Current.Engine!.External.OpenPage(url);
        });
    }

    public static void Dispose()
    {
        LibraryContext.Current.OnMainThread(() => createdSlot_.Value = false);
    }

    /// <summary>The browser is on screen whenever it shows the page.</summary>
    public static bool Visible() => LibraryContext.Current.OnMainThread(static () => true);

    public static void SetVisible(bool visible) => _nothing();

    public static void SetJavaScriptEnabled(bool enabled) => _nothing();

    public static void OpenAuthWebView(string url) => _nothing();

    // Changes nothing, yet waits for the main thread as every call of the bridge does.
    private static void _nothing() => LibraryContext.Current.OnMainThread(static () => { });
}
