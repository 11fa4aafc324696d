using velmo.common.cfg;

namespace velmo.quarn.native;

/// <summary>
/// The older embedded web view. The desktop embeds no page: it answers as <see cref="WebBoxPlugin"/> does,
/// a page in the browser while the online client is on, and in the editor as the editor does.
/// </summary>
public static class WebBoxPluginOld
{
    public static bool Create() => !Config.QUARN_EDITOR && WebBoxPlugin.Create();

    public static void SetViewRect(int x, int y, int width, int height) => WebBoxPlugin.SetViewRect(x, y, width, height);

    public static bool LoadUrl(string url) => !Config.QUARN_EDITOR && WebBoxPlugin.LoadUrl(url);

    public static void Dispose() => WebBoxPlugin.Dispose();

    public static bool Visible() => !Config.QUARN_EDITOR && WebBoxPlugin.Visible();

    public static void SetVisible(bool visible) => WebBoxPlugin.SetVisible(visible);

    public static void SetJavaScriptEnabled(bool enabled) => WebBoxPlugin.SetJavaScriptEnabled(enabled);

    public static void OpenAuthWebView(string url) => WebBoxPlugin.OpenAuthWebView(url);
}
