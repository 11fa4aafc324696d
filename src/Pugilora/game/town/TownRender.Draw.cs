using velmo.quarn.graphics;

namespace game;

/// <summary>
/// The two drawing aids every part of the town shares: whether a span starting at a screen x shows in
/// the town view, and the darker look of the town at night.
/// </summary>
public static class TownRender
{
    /// <summary>The source ratio of the night look: figures and ground drawn at half their brightness.</summary>
    public const int NIGHT_RATIO = 128;

    /// <summary>True when a span of <paramref name="width"/> starting at screen x <paramref name="x"/> is at least partly in the view.</summary>
    public static bool IsInViewArea(int x, int width) => Camera.GetInstance(Camera.FORM_ID.GAME).CheckViewArea(x, width);

    /// <summary>At night, the replace mode at half brightness, so that what lies outside the lamps' light is darker; by day nothing changes.</summary>
    public static void SetRenderModeForNight(Graphics g)
    {
        if (state.ManagerTime.GetInstance().IsNight())
        {
            g.SetRenderMode(Graphics.OP_REPL, NIGHT_RATIO);
        }
    }
}
