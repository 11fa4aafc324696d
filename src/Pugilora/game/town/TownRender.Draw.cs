using System;
using velmo.quarn.graphics;

namespace game;

/// <summary>
/// The drawing aids every part of the town shares: whether a span starting at a screen x shows in the
/// town view, whether a box reaches into it, and the darker look of the town at night.
/// </summary>
/// <remarks>
/// The view is the part of the town picture the camera samples: from its top-left corner, the camera's
/// game width and height at its zoom. While the game form paints the town the view is read once for the
/// paint (<see cref="BeginPaint"/>); the many tests of one paint then cost a comparison each instead of a
/// walk to the camera and the host.
/// </remarks>
public static class TownRender
{
    /// <summary>The source ratio of the night look: figures and ground drawn at half their brightness.</summary>
    public const int NIGHT_RATIO = 128;

    // The paint in progress on this thread, in one object: the tests below run many times a paint, and each
    // read of a thread's own field costs a search of the thread's storage, once for the object instead of
    // once for each of its values.
    private sealed class PaintState
    {
        public int Painting;
        public int ViewWidth;
        public int ViewHeight;

        // The paint's night flag: 0 not read yet in this paint, 1 day, 2 night.
        public int Night;

        public bool OverKeptStreet;
    }

    [ThreadStatic] private static PaintState? state_;

    /// <summary>
    /// Reads the view of the paint that starts; until <see cref="EndPaint"/> the tests use it. A paint inside
    /// another keeps the outer one's view, so a picture of more than the camera shows (<see cref="BeginPaint(int, int)"/>)
    /// gets all of it.
    /// </summary>
    public static void BeginPaint(Camera camera) => BeginPaint(camera.GetGameWidth(), camera.GetGameHeight());

    /// <summary>A paint whose view is the given size from the picture's top-left corner, whatever the camera samples.</summary>
    public static void BeginPaint(int width, int height)
    {
        PaintState s = state_ ??= new PaintState();
        if (s.Painting++ == 0)
        {
            s.ViewWidth = width;
            s.ViewHeight = height;
            s.Night = 0;
            s.OverKeptStreet = false;
        }
    }

    /// <summary>
    /// Whether the paint in progress goes over a copy of the kept street layer, which holds the street's
    /// still pictures (the buildings' floors): a part leaves each of them out, and draws it again in its
    /// place only where something this paint drew before it may lie under it. Set by the painter after
    /// <see cref="BeginPaint(Camera)"/>; false outside a paint.
    /// </summary>
    public static bool OverKeptStreet
    {
        get => _paint is { OverKeptStreet: true };
        set
        {
            if (_paint is { } s)
            {
                s.OverKeptStreet = value;
            }
        }
    }

    /// <summary>Whether a paint of the town is in progress, its view read.</summary>
    public static bool IsPainting => state_ is { Painting: > 0 };

    public static void EndPaint()
    {
        if (state_ is { Painting: > 0 } s)
        {
            s.Painting--;
        }
    }

    // The paint in progress, or none outside a paint.
    private static PaintState? _paint => state_ is { Painting: > 0 } s ? s : null;

    private static int _viewWidth => _paint is { } s ? s.ViewWidth : _cameraWidth();

    private static int _viewHeight => _paint is { } s ? s.ViewHeight : _cameraHeight();

    private static int _cameraWidth() => Camera.GetInstance(Camera.FORM_ID.GAME).GetGameWidth();

    private static int _cameraHeight() => Camera.GetInstance(Camera.FORM_ID.GAME).GetGameHeight();

    /// <summary>The width of the view the tests use: the paint's, else the camera's.</summary>
    public static int ViewWidth => _viewWidth;

    /// <summary>The height of the view the tests use: the paint's, else the camera's.</summary>
    public static int ViewHeight => _viewHeight;

    /// <summary>
    /// How far past the view's edges a picture still counts as reaching it when a paint leaves out those that
    /// lie wholly beside it: a pixel, so that no rounding of the camera's sampling can meet a left-out one.
    /// </summary>
    public const int CULL_MARGIN = 1;

    /// <summary>
    /// Leaves out of <paramref name="g"/>'s picture draws every picture that lies wholly outside the view
    /// (<see cref="CULL_MARGIN"/> around it), until <see cref="EndCulling"/>: what the camera samples stays the
    /// same to the pixel and the draws it never shows cost no vertices. Pictures drawn under a local matrix
    /// are always drawn.
    /// </summary>
    public static void BeginCulling(Graphics g) =>
        g.PushCulling(-CULL_MARGIN, -CULL_MARGIN, _viewWidth + 2 * CULL_MARGIN, _viewHeight + 2 * CULL_MARGIN);

    public static void EndCulling(Graphics g) => g.PopCulling();

    /// <summary>True when a span of <paramref name="width"/> starting at screen x <paramref name="x"/> is at least partly in the view.</summary>
    public static bool IsInViewArea(int x, int width) => x + width >= 0 && x <= _viewWidth;

    /// <summary>True when the columns <paramref name="x"/> to <paramref name="x"/> + <paramref name="width"/> − 1 hold at least one of the view's.</summary>
    public static bool ReachesViewX(int x, int width) => x + width > 0 && x < _viewWidth;

    /// <summary>
    /// True when the box at screen point (<paramref name="x"/>, <paramref name="y"/>) covers at least one pixel of
    /// the view; a box wholly beside, above or below it changes nothing the camera shows.
    /// </summary>
    public static bool ReachesView(int x, int y, int width, int height)
    {
        PaintState? s = _paint;
        return x + width > 0 && x < (s != null ? s.ViewWidth : _cameraWidth()) && y + height > 0 && y < (s != null ? s.ViewHeight : _cameraHeight());
    }

    /// <summary>
    /// Whether the calendar says night. A paint reads it once, when a part first asks, and keeps it to its end:
    /// nothing a paint does moves the clock, and the many parts asking each paint then cost a comparison.
    /// Outside a paint it is read afresh.
    /// </summary>
    public static bool IsNight()
    {
        PaintState? s = _paint;
        if (s == null)
        {
            return state.ManagerTime.GetInstance().IsNight();
        }
        if (s.Night == 0)
        {
            s.Night = state.ManagerTime.GetInstance().IsNight() ? 2 : 1;
        }
        return s.Night == 2;
    }

    /// <summary>At night, the replace mode at half brightness, so that what lies outside the lamps' light is darker; by day nothing changes.</summary>
    public static void SetRenderModeForNight(Graphics g)
    {
        if (IsNight())
        {
            g.SetRenderMode(Graphics.OP_REPL, NIGHT_RATIO);
        }
    }
}
