using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// The calls that surfaces and components make on a drawing context, in one place. Fonts are not
/// kept yet: the drawing context has no font state until text drawing comes, so those three do nothing.
/// </summary>
internal static class SurfaceGraphics
{
    /// <summary>The drawing context in use now draws into an image or offscreen target (where touch regions are always recorded).</summary>
    public static bool IsDrawingOffscreen()
    {
        Graphics? current = Graphics.GetCurrent();
        return current != null && !current.IsGUI();
    }

    public static void ResetRender(Graphics g) => g.ResetRender();

    /// <summary>The context's scale in percent.</summary>
    public static float GetScale(Graphics g) => g.GetScale();

    public static void SetScale(Graphics g, float percent) => g.Scale(percent);

    public static void BeginGLRender(Graphics g, bool clipEnable) => g.BeginGLRender(clipEnable);

    public static void EndGLRender(Graphics g, bool force) => g.EndGLRender(force);

    public static void PushOrigin(Graphics g, float x, float y, bool concat) => g.PushOrigin(x, y, concat);

    public static void PopOrigin(Graphics g) => g.PopOrigin();

    public static void PushRenderMode(Graphics g, int op, int src, int dst) => g.PushRenderMode(op, src, dst);

    public static void PopRenderMode(Graphics g) => g.PopRenderMode();

    public static void ResetRenderMode(Graphics g) => g.SetRenderMode();

    public static void FillRect(Graphics g, int x, int y, int width, int height, int argb) => g.FillRect(x, y, width, height, argb);

    public static void DrawRect(Graphics g, int x, int y, int width, int height, int argb) => g.DrawRect(x, y, width, height, argb);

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
