/*
 * Turns the world's state into a picture and a touch area, and converts between world and screen
 * coordinates around one camera. OnStaticRender and OnDynamicRender fill the offscreen unzoomed,
 * and OnDraw stretches the visible part of it over the viewport, then draws the drawable objects
 * on top under the zoom. Each of these passes walks a copy of its list in the one shared buffer_,
 * so no pass may start inside another. During the two render passes the depth hook is swapped for
 * this world's own and put back afterwards.
 */
using velmo.framework.ui;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.component;

public partial class WorldComponent
{
    private const int CURSOR_MARGIN = 6;
    /// <summary>
    /// Side of the touch square laid around (0, 0) while a drag holds, so it spans -1000 to 1000 on
    /// both axes.
    /// </summary>
    private const int DRAG_HOLD_SIZE = 2000;

    // The map the depth hook answers from, shared by every world of the program until it is disposed.
    private static readonly ContextLocal<IWorldMap> cacheMapSlot_ = new ContextLocal<IWorldMap>();

    /// <summary>
    /// The difference is cut to an int, so objects less than one unit apart in y, such as 10.2 and
    /// 10.9, compare as equal.
    /// </summary>
    private static readonly ArrayUtil.CompareMethod<WorldObject> BY_DEPTH = (a, b) => (int)(a.Position.Y - b.Position.Y);

    private readonly Seb.DepthDelegate depthMethod_;
    private Point cursor_;
    private RenderMethodDelegate? staticRender_;
    private RenderMethodDelegate? dynamicRender_;

    /// <summary>The touch kind of the world view.</summary>
    public static readonly int TID_CAMERA = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, Camera.OnTouchCamera);

    public void SetStaticRender(RenderMethodDelegate? render) => staticRender_ = render;

    public void SetDynamicRender(RenderMethodDelegate? render) => dynamicRender_ = render;

    // ---- border and cursor ----

    public void SetBorder(Border border, float position)
    {
        switch (border)
        {
            case Border.Left:
                border_.left = position;
                break;
            case Border.Top:
                border_.top = position;
                break;
            case Border.Right:
                border_.right = position;
                break;
            case Border.Bottom:
                border_.bottom = position;
                break;
        }
        // The camera has to apply the changed edge at once, since it may already stand beyond it.
        Camera.RestrictBorder();
    }

    /// <summary>The world cursor, kept inside the border (6 pixels short of its right and bottom).</summary>
    public Point Cursor
    {
        get => cursor_;
        set
        {
            float x = value.X;
            float y = value.Y;
            RectangleF b = border_;
            // A NaN edge is an unset one and does not limit. With right at 100, an x of 98 becomes
            // 94.
            if (!float.IsNaN(b.left) && x < b.left) x = b.left;
            if (!float.IsNaN(b.right) && x > b.right - CURSOR_MARGIN) x = b.right - CURSOR_MARGIN;
            if (!float.IsNaN(b.top) && y < b.top) y = b.top;
            if (!float.IsNaN(b.bottom) && y > b.bottom - CURSOR_MARGIN) y = b.bottom - CURSOR_MARGIN;
            // The height is kept from the old cursor, so the H of the assigned value is ignored.
            cursor_ = new Point((int)x, (int)y, cursor_.H);
        }
    }

    public void SetCursor(int x, int y)
    {
        Cursor = new Point(x, y, 0);
        // The view is centred on the requested point, not on the cursor as the border may have
        // limited it.
        Camera.Position = new PointF(x - Camera.GetGameWidth() / 2, y - Camera.GetGameHeight() / 2, 0);
    }

    public void ResetCursor()
    {
        // The reverse of SetCursor: the camera stays and the cursor moves to the middle of the
        // view.
        PointF c = Camera.Position;
        Cursor = new Point((int)(c.X + Camera.GetGameWidth() / 2), (int)(c.Y + Camera.GetGameHeight() / 2), 0);
    }

    // ---- coordinates ----

    public Point PointToScreen(PointF p)
    {
        PointF c = Camera.Position;
        // Zoom is not applied, and height lifts a point up the screen. With the camera at (100,
        // 50, 0), the point (130, 90) at height 10 gives (30, 30).
        return new Point((int)(p.X - c.X), (int)(p.Y - p.H - (c.Y - c.H)), 0);
    }

    public Rect RectToScreen(RectF rc)
    {
        // Both corners are converted and the size taken from their difference, so rectangles
        // sharing an edge in the world still share it after the cut to whole pixels.
        Point a = PointToScreen(new PointF(rc.X, rc.Y, 0));
        Point b = PointToScreen(new PointF(rc.X + rc.Width, rc.Y + rc.Height, 0));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    public virtual PointF GetScreenPosition(float x, float y)
    {
        PointF c = Camera.Position;
        float z = Camera.Zoom;
        // Zoom is a percentage: with the camera at x 100 and zoom 200, world x 150 gives 100. The
        // result counts from the view's corner, without viewport place or offset.
        return new PointF((x - c.X) * z / 100, (y - c.Y) * z / 100, 0);
    }

    public virtual RectF GetScreenPosition(RectF rc)
    {
        PointF p = GetScreenPosition(rc.X, rc.Y);
        PointF q = GetScreenPosition(rc.X + rc.Width, rc.Y + rc.Height);
        return new RectF(p.X, p.Y, q.X - p.X, q.Y - p.Y);
    }

    public virtual PointF GetWorldPosition(float x, float y)
    {
        PointF c = Camera.Position;
        float z = Camera.Zoom / 100f;
        // Inverse of GetScreenPosition, so the same numbers run back: 100 / 2 + 100 = 150.
        return new PointF(x / z + c.X, y / z + c.Y, 0);
    }

    public override void PositionChanged() => _fitViewport();

    public override void SizeChanged() => _fitViewport();

    private void _fitViewport()
    {
        // The widget's base places it before the camera exists.
        if (Camera is null)
        {
            return;
        }
        Camera.Viewport = new Rect((int)Position.X, (int)Position.Y, (int)Size.Width, (int)Size.Height);
    }

    // ---- drawing ----

    /// <summary>Large enough for the smallest zoom, and never smaller than for 50 %.</summary>
    public override void OnOffscreenLayout(ref int width, ref int height, ref Image.Format format, ref Image.Filter filterMode)
    {
        // The smaller the zoom, the more world must fit. A viewport 960 wide needs 2401 pixels at
        // a minimum of 40, while a minimum of 80 counts as 50 and gives 1921. The added pixel
        // covers what the integer division drops.
        int s = Camera.GetScaleMin() < 50 ? Camera.GetScaleMin() : 50;
        Rect vp = Camera.Viewport;
        width = vp.Width * 100 / s + 1;
        height = vp.Height * 100 / s + 1;
    }

    // The camera's view stands at its viewport, moved by the offset.
    private Rect _view(out float vx, out float vy)
    {
        Rect vp = Camera.Viewport;
        vx = Offset.X + vp.X;
        vy = Offset.Y + vp.Y;
        return vp;
    }

    /// <summary>The update's place pass: the view is the camera's drag area (all the screen while a drag holds).</summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        // Taken from the same helper as in OnDraw, so the touch area lies exactly where the
        // picture is drawn.
        Rect vp = _view(out float vx, out float vy);
        _registerCameraTouch(vx, vy, vp);
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        // A back colour with zero alpha paints nothing.
        if (((BackColor >> 24) & 0xFF) != 0)
        {
            g.SetColor(BackColor);
            g.FillRect(x, y, width, height);
        }
        Rect vp = _view(out float vx, out float vy);
        // Only the camera's game-sized area is taken from the offscreen, which may be larger;
        // stretching it to the viewport produces the zoom.
        g.DrawScaledImage(Offscreen.Image, vx, vy, vp.Width, vp.Height, 0, 0, Camera.GetGameWidth(), Camera.GetGameHeight());
        if (!Blur)
        {
            _drawPass(g, vx, vy, vp);
        }
    }

    private void _drawPass(Graphics g, float vx, float vy, Rect vp)
    {
        float zoom = Camera.Zoom / 100f;
        PointF c = Camera.Position;
        g.PushClip(vx, vy, vp.Width, vp.Height);
        g.PushOrigin((int)vx, (int)vy, true);
        // Scale goes on before the camera shift, so a world point is first made relative to the
        // camera and then zoomed, as in GetScreenPosition.
        g.PushMatrix(Matrix.ScaleTemporary(zoom, zoom));
        g.BeginLocalCoordination();
        g.PushMatrix(Matrix.TranslateTemporary(-c.X, -c.Y));
        bool done = false;
        try
        {
            int n = _snapshot(drawableObjects_);
            for (int i = 0; i < n; i++)
            {
                WorldObject o = buffer_[i];
                // An object drawn earlier in this pass may have disposed this one after the copy
                // was made.
                if (!o.IsDisposed)
                {
                    o.Draw(g);
                }
            }
            done = true;
        }
        finally
        {
            g.PopOrigin();
            g.PopClip();
            if (done)
            {
                g.PopMatrix();
                g.EndLocalCoordination();
                g.PopMatrix();
            }
        }
    }

    private void _registerCameraTouch(float vx, float vy, Rect vp)
    {
        VfGameView? view = VfGameView.GetInstance();
        if (view == null)
        {
            return;
        }
        if (view.CheckFirstTouch(TID_CAMERA))
        {
            // A drag of the world under way holds anywhere on the screen.
            TouchOption hold = TouchOption.Drag(1, 1, TouchOption.FLAG_TOP_PRIORITY | TouchOption.FLAG_CANCEL_SCREEN_LIMIT);
            VfGameView.AddTouch(null, TID_CAMERA, -DRAG_HOLD_SIZE / 2, -DRAG_HOLD_SIZE / 2, DRAG_HOLD_SIZE, DRAG_HOLD_SIZE, 0, hold);
        }
        else
        {
            // With no drag under way only the view itself answers, so a drag has to begin inside
            // it.
            VfGameView.AddTouch(null, TID_CAMERA, vx, vy, vp.Width, vp.Height, 0, TouchOption.Drag(1, 1));
        }
    }

    public override void OnStaticRender(Graphics g, Offscreen offscreen)
    {
        // The hook is shared beyond this world, so the previous one is restored even when an
        // object throws.
        Seb.DepthDelegate? saved = Seb.DepthMethod;
        Seb.DepthMethod = depthMethod_;
        try
        {
            int n = _snapshot(renderableStaticObjects_);
            for (int i = 0; i < n; i++)
            {
                WorldObject o = buffer_[i];
                if (!o.IsDisposed)
                {
                    o.StaticRender(g);
                }
            }
            // Runs after the objects, with this world's depth hook still in place.
            staticRender_?.Invoke(g);
        }
        finally
        {
            Seb.DepthMethod = saved;
        }
    }

    public override void OnDynamicRender(Graphics g, Offscreen offscreen)
    {
        PointF c = Camera.Position;
        Rect vp = Camera.Viewport;
        offscreen.SetDynamicsTransform(-c.X, -c.Y, 0, 1, 1);
        // Static content is rendered without a camera shift; this transform moves it along with
        // the dynamic content.
        offscreen.SetStaticsTransform(-c.X, -c.Y, 0, 1, 1);
        IWorldMap? map = GetObject<IWorldMap>();
        // A map with DeluxDepth is asked at the view's centre: camera (100, 50) and a 200 by 100
        // viewport ask at (200, 100). Otherwise the camera's y is the depth.
        float depth = map != null && map.DeluxDepth
            ? map.GetDepthPosition(new PointF(c.X + vp.Width / 2, c.Y + vp.Height / 2, 0))
            : c.Y;
        g.SetCameraDepth((int)depth);
        Seb.DepthDelegate? saved = Seb.DepthMethod;
        Seb.DepthMethod = depthMethod_;
        try
        {
            g.PushCulling(c.X, c.Y, Camera.GetGameWidth(), Camera.GetGameHeight());
            // Sorts the list itself, and before the copy, so that the buffer receives the objects
            // in depth order.
            ArrayUtil.QuickSort(renderableDynamicObjects_, BY_DEPTH, null);
            int n = _snapshot(renderableDynamicObjects_);
            for (int i = 0; i < n; i++)
            {
                WorldObject o = buffer_[i];
                if (!o.IsDisposed)
                {
                    o.DynamicRender(g);
                }
            }
            dynamicRender_?.Invoke(g);
            g.PopCulling();
        }
        finally
        {
            Seb.DepthMethod = saved;
        }
    }

    /// <summary>The map's depth of a point; y where the world has no map.</summary>
    public float DepthMethod(float x, float y)
    {
        IWorldMap? map = cacheMapSlot_.Value;
        if (map == null || map.IsDisposed)
        {
            map = GetObject<IWorldMap>();
            // A missing map is stored as null, so the objects are searched again on each call
            // until one is found.
            cacheMapSlot_.Value = map;
        }
        return map == null ? y : map.GetDepthPosition(new PointF(x, y, 0));
    }
}
