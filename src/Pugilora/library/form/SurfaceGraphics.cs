using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// Every call that surfaces and components make on a drawing context, in one place. The drawing
/// context is still only a handle, so these do nothing yet (and a scale reads as unknown); when the
/// renderer lands, each body becomes the one call on <see cref="Graphics"/> its name gives.
/// </summary>
internal static class SurfaceGraphics
{
    /// <summary>The drawing context in use now, when it draws into an image or offscreen target (where touch regions are always recorded).</summary>
    public static bool IsDrawingOffscreen()
    {
        return false;
    }

    public static void ResetRender(Graphics g)
    {
    }

    /// <summary>The context's scale in percent; NaN while the context cannot tell.</summary>
    public static float GetScale(Graphics g)
    {
        return float.NaN;
    }

    public static void SetScale(Graphics g, float percent)
    {
    }

    public static void BeginGLRender(Graphics g, bool clipEnable)
    {
    }

    public static void EndGLRender(Graphics g, bool force)
    {
    }

    public static void PushOrigin(Graphics g, float x, float y, bool concat)
    {
    }

    public static void PopOrigin(Graphics g)
    {
    }

    public static void PushRenderMode(Graphics g, int op, int src, int dst)
    {
    }

    public static void PopRenderMode(Graphics g)
    {
    }

    public static void ResetRenderMode(Graphics g)
    {
    }

    public static void FillRect(Graphics g, int x, int y, int width, int height, int argb)
    {
    }

    public static void DrawRect(Graphics g, int x, int y, int width, int height, int argb)
    {
    }

    /// <summary>Keeps the caller's font while a component draws; none to keep yet.</summary>
    public static object? SaveFont(Graphics g)
    {
        return null;
    }

    public static void SetDefaultFont(Graphics g)
    {
    }

    public static void RestoreFont(Graphics g, object? saved)
    {
    }
}
