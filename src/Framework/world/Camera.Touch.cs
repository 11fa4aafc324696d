/*
 * Turns touches, held keys and a finger resting at the screen's edge into movement of the camera's
 * view and the world cursor. OnTouchCamera hands an event to TouchCamera, which converts it to
 * world pixels, informs TouchEventHandler and then acts on the kind of touch. Drag steps collect
 * in touchCameraPoint_, and a release turns the newest one into touchCameraSpeed_. That drift is
 * then stepped either by MoveCursor here or by the camera's own Update, which share the speed and
 * its leftover fraction. MoveCursor works once per frame number and repeats its stored result for
 * further calls in that frame.
 */
using System;
using System.Collections.Generic;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.world;

public partial class Camera
{
    /// <summary>What a cursor move did: whether it moved, and which screen edges the resting finger touched.</summary>
    public struct MoveCursorResult
    {
        /// <summary>
        /// The values are single bits, so one byte can hold several at once: 1 | 2 | 4 = 7 means
        /// the cursor moved while the finger touched the top and right edges.
        /// </summary>
        public const byte BIT_MOVE = 1;
        public const byte BIT_UP = 2;
        public const byte BIT_RIGHT = 4;
        public const byte BIT_DOWN = 8;
        public const byte BIT_LEFT = 16;

        internal byte bits_;

        public MoveCursorResult(byte bits, Rect screen)
        {
            bits_ = bits;
            Screen = screen;
        }

        public Rect Screen { get; }

        public readonly bool IsMove => (bits_ & BIT_MOVE) != 0;

        /// <summary>
        /// The edge flags come only from the resting finger: MoveCursor sets them when no direction
        /// key is held and SwipeEnable is off, so a key press leaves them clear.
        /// </summary>
        public readonly bool TouchScreenUp => (bits_ & BIT_UP) != 0;

        public readonly bool TouchScreenRight => (bits_ & BIT_RIGHT) != 0;

        public readonly bool TouchScreenDown => (bits_ & BIT_DOWN) != 0;

        public readonly bool TouchScreenLeft => (bits_ & BIT_LEFT) != 0;
    }

    /// <summary>
    /// The event passed here is a copy whose x, y, dx and dy are already in world pixels; type and
    /// value are handed on unchanged.
    /// </summary>
    public delegate void TouchEventHandlerDelegate(int type, int value, TouchEvent e);

    /// <summary>
    /// Number of drag steps kept; from then on _recordStep reuses the oldest entry.
    /// </summary>
    private const int DRAG_STEPS = 5;
    /// <summary>
    /// Allowed distance from the touch-down on each axis, in the event's own unscaled coordinates:
    /// 3 still holds the lock, 4 opens it.
    /// </summary>
    private const int BUILD_LOCK_SLACK = 3;
    /// <summary>
    /// Width of the strip along each side of the screen rectangle that counts as its edge. With X 0
    /// and Width 480, a touch at x below 24 is left and above 456 is right.
    /// </summary>
    private const int EDGE = 24;

    /// <summary>
    /// World-pixel steps as {x, y}, newest first. An empty list also means that no drag has counted
    /// since the touch-down, which is how a click is told from the end of a drag.
    /// </summary>
    private readonly List<int[]> touchCameraPoint_ = new List<int[]>();
    private bool touchBuildDrag_;
    private bool touchDragCamera_;
    /// <summary>
    /// Set when the cursor may stand away from the view's centre; the next camera drag or key step
    /// then puts it back there first and clears the flag.
    /// </summary>
    private bool touchCursorRevision_;
    private bool touchSkip_;
    /// <summary>
    /// Armed on touch-down. While it holds, grid drags are swallowed before they reach the handler
    /// or the view.
    /// </summary>
    private bool buildLock_;
    /// <summary>
    /// One-shot request from TouchDown: the next TYPE_DOWN consumes it and starts with the build
    /// lock open.
    /// </summary>
    private bool buildLockCancel_;
    private int buildDownX_;
    private int buildDownY_;
    private bool isBuildTrack_;
    private int touchBuildDragFrame_;

    /// <summary>Flags the camera only resets on a touch-down; the application's building tools read them.</summary>
    public bool IsBuildTrack
    {
        get => isBuildTrack_;
        set => isBuildTrack_ = value;
    }

    public int TouchBuildDragFrame
    {
        get => touchBuildDragFrame_;
        set => touchBuildDragFrame_ = value;
    }
    private readonly List<Point> cameraMoveTrace_ = new List<Point>();
    private Point lastCameraTouch_;
    private bool isTouch_;
    /// <summary>
    /// Frames in a row in which MoveCursor had a direction to go; it picks the speed and falls back
    /// to 0 in the first frame without one.
    /// </summary>
    private int cursorPressCnt_;
    /// <summary>
    /// Starts at a value no normal frame number has, so that a first call in frame 0 is not taken
    /// for a repeat.
    /// </summary>
    private int lastMoveCursorFrame_ = int.MinValue;
    private MoveCursorResult lastMoveCursor_;

    /// <summary>
    /// When on, a drag moves the view. When off, each touch event that passes the build lock puts
    /// the cursor under the finger, resting at an edge scrolls, and a drift moves the cursor
    /// instead of the view.
    /// </summary>
    public bool SwipeEnable { get; set; } = true;

    /// <summary>
    /// Makes a click without a drag press the select key; it takes precedence over
    /// MoveToTouchEnable.
    /// </summary>
    public bool ClickEnable { get; set; }

    public bool MoveToTouchEnable { get; set; }

    public bool CursorToTouchEnable { get; set; }

    /// <summary>
    /// Checked in OnTouchCamera only; a direct call to TouchCamera is handled regardless.
    /// </summary>
    public bool TouchEnable { get; set; } = true;

    /// <summary>Hears every camera touch, in world pixels.</summary>
    public TouchEventHandlerDelegate? TouchEventHandler { get; set; }

    /// <summary>
    /// Stays true after TYPE_UP; only TYPE_LEAVE or TYPE_CANCEL clears it.
    /// </summary>
    public bool IsTouch => isTouch_;

    /// <summary>A drag that so far stays within one cell while building; the camera holds still for it.</summary>
    public bool TouchBuildDrag
    {
        get => touchBuildDrag_;
        set => touchBuildDrag_ = value;
    }

    /// <summary>
    /// Tells whether the latest step that dragged the view was longer than 25 world pixels.
    /// </summary>
    public bool TouchSkip => touchSkip_;

    /// <summary>The handler of the world's touch kind.</summary>
    public static void OnTouchCamera(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
        // The sender has to be the WorldComponent that owns the camera, because the camera is
        // reached through this cast.
        Camera camera = ((WorldComponent)sender!).Camera;
        if (camera.TouchEnable)
        {
            camera.TouchCamera(surface, id, type, v, e);
        }
    }

    public void TouchDown()
    {
        VfGameView.GetInstance()?.TouchDown(WorldComponent.TID_CAMERA);
        buildLockCancel_ = true;
        isTouch_ = true;
    }

    /// <summary>
    /// Applies a drag given in screen pixels. The step is scaled by the zoom, so 30 pixels at zoom
    /// 200 become 15 in the world, and it is recorded so that a later release can derive a drift
    /// from it.
    /// </summary>
    public void TouchDragCamera(float dx, float dy)
    {
        touchDragCamera_ = true;
        // Following has to end, or the next Update would pull the view back to the object.
        if (trackMode_ == TrackMode.Object)
        {
            trackMode_ = TrackMode.None;
        }
        float sx = dx * 100 / zoom_;
        float sy = dy * 100 / zoom_;
        SetPosition(position_.X - sx, position_.Y - sy);
        World.Cursor = new Point((int)position_.X + GetGameWidth() / 2, (int)position_.Y + GetGameHeight() / 2, 0);
        touchCursorRevision_ = false;
        _recordStep((int)sx, (int)sy);
    }

    protected internal void TouchCamera(SurfaceBase? surface, int id, int type, int v, TouchEvent e)
    {
        // Screen to world: the offset into the viewport is scaled by the zoom and added to the
        // view's top left. With position 300, viewport 0 and zoom 200, a touch at 80 lands on 340.
        int wx = (int)(position_.X + (e.x - viewport_.X) * 100 / zoom_);
        int wy = (int)(position_.Y + (e.y - viewport_.Y) * 100 / zoom_);
        // Integer division drops the fraction: a step of 5 at zoom 200 becomes 2.
        int sx = e.dx * 100 / zoom_;
        int sy = e.dy * 100 / zoom_;
        // Returning here also keeps the step out of touchCameraPoint_, so a finger that only
        // trembled can still end in a click.
        if (type == TouchEvent.TYPE_GRID_DRAG && buildLock_ && _buildLockHolds(e))
        {
            return;
        }
        // The handler gets its own event, which leaves e in screen coordinates for the build lock
        // and the cases below.
        TouchEventHandler?.Invoke(type, v, new TouchEvent
        {
            component = e.component,
            pinch = e.pinch,
            pinchPointBegin_ = e.pinchPointBegin_,
            pinchPointNow_ = e.pinchPointNow_,
            speedX = e.speedX,
            speedY = e.speedY,
            type = e.type,
            x = wx,
            y = wy,
            dx = sx,
            dy = sy,
        });
        if (!SwipeEnable)
        {
            World.Cursor = new Point(wx, wy, 0);
        }
        switch (type)
        {
            case TouchEvent.TYPE_DOWN:
                touchCameraPoint_.Clear();
                // A new touch stops any drift still running.
                touchCameraSpeed_.Set(0, 0, 0);
                touchBuildDrag_ = false;
                touchDragCamera_ = SwipeEnable;
                buildDownX_ = e.x;
                buildDownY_ = e.y;
                isBuildTrack_ = false;
                // Armed for each touch, then opened again below if TouchDown asked for it.
                buildLock_ = true;
                touchBuildDragFrame_ = 0;
                cameraMoveTrace_.Clear();
                if (CursorToTouchEnable)
                {
                    World.Cursor = new Point(wx, wy, 0);
                }
                touchCursorRevision_ = true;
                lastCameraTouch_ = new Point(e.x, e.y, 0);
                if (buildLockCancel_)
                {
                    buildLockCancel_ = false;
                    buildLock_ = false;
                }
                isTouch_ = true;
                break;
            case TouchEvent.TYPE_UP:
                // A drift needs a recorded step and a camera drag still in progress; a pinch has
                // already ended the drag.
                if (touchCameraPoint_.Count > 0 && touchDragCamera_)
                {
                    // The drift is the release step against the newest drag step: a still release negates it.
                    int[] newest = touchCameraPoint_[0];
                    // The vertical part goes into Z. A newest step of 8 and a release step of 2
                    // give -6, which moves the view the same way as the drag, since a drag
                    // subtracts its step from the position.
                    touchCameraSpeed_.Set(sx - newest[0], 0, sy - newest[1]);
                    // Drops the fraction left by an earlier drift, so it cannot leak into this
                    // one.
                    touchCameraDecimal_.Set(0, 0, 0);
                }
                touchDragCamera_ = false;
                break;
            case TouchEvent.TYPE_LEAVE:
            case TouchEvent.TYPE_CANCEL:
                isTouch_ = false;
                break;
            case TouchEvent.TYPE_CLICK:
                // Recorded steps mean the finger dragged, and then the click is ignored.
                if (touchCameraPoint_.Count == 0)
                {
                    if (ClickEnable)
                    {
                        Canvas.GetInstance(false)?.KeyClick(Canvas.KEY_SELECT);
                    }
                    else if (MoveToTouchEnable)
                    {
                        // Glides with length 6, easing 0 and no callback.
                        SetTrackPoint(wx, wy, 6, 0, null);
                    }
                }
                break;
            case TouchEvent.TYPE_GRID_DRAG:
                if (trackMode_ == TrackMode.Object)
                {
                    trackMode_ = TrackMode.None;
                }
                if (touchDragCamera_)
                {
                    // Compares squares to avoid a root: 625 is 25 squared, so (20, 15) does not
                    // count and (20, 16) does.
                    touchSkip_ = sx * sx + sy * sy > 625;
                    SetPosition(position_.X - sx, position_.Y - sy);
                    if (touchCursorRevision_)
                    {
                        World.Cursor = new Point((int)position_.X + GetGameWidth() / 2, (int)position_.Y + GetGameHeight() / 2, 0);
                        touchCursorRevision_ = false;
                    }
                }
                // In a build drag the cursor follows the finger and keeps its H. It leaves the
                // view's centre by this, hence the flag.
                if (touchBuildDrag_)
                {
                    World.Cursor = new Point(wx, wy, World.Cursor.H);
                    touchCursorRevision_ = true;
                }
                // Recorded even when the view did not move, so the touch no longer counts as a
                // click.
                _recordStep(sx, sy);
                lastCameraTouch_ = new Point(e.x, e.y, 0);
                break;
            case TouchEvent.TYPE_PINCH:
                touchBuildDrag_ = false;
                // The upper limit includes the padding, so that the largest zoom stays reachable:
                // with a maximum of 200 the value runs up to 240, which gives 200. A value of 120
                // gives 100, and 150 gives 110.
                int p = Math.Clamp(pinchScaleValue_ + e.pinch, GetScaleMin(), GetScaleMax() + PINCH_SACLE_PADDING);
                pinchScaleValue_ = p;
                // The padding above 100 is a dead band in which the zoom stays 100.
                Zoom = p <= 100 ? p : Math.Max(p - PINCH_SACLE_PADDING, 100);
                touchDragCamera_ = false;
                break;
            case TouchEvent.TYPE_ON:
                // A finger held still after a drag pushes zero steps in front, so the old speed
                // does not become a drift on release. Without a prior drag nothing is recorded,
                // which keeps a long press a click.
                if (touchCameraPoint_.Count > 0 && e.dx == 0 && e.dy == 0)
                {
                    _recordStep(0, 0);
                }
                break;
        }
    }

    /// <summary>While building, a drag that stays within a few pixels and in the touched cell does not count.</summary>
    private bool _buildLockHolds(TouchEvent e)
    {
        // Once opened, the lock stays open until the next touch-down, even if the finger comes
        // back.
        if (Math.Abs(e.x - buildDownX_) > BUILD_LOCK_SLACK || Math.Abs(e.y - buildDownY_) > BUILD_LOCK_SLACK)
        {
            buildLock_ = false;
        }
        else if (World.GetObject<VfMap>() is { } map)
        {
            // Both places are looked up with the present view, so only the finger's own movement
            // can change the cell. Without a map the distance alone decides.
            Location down = map.GetCellLocation(buildDownX_, buildDownY_, true);
            Location now = map.GetCellLocation(e.x, e.y, true);
            if (down.Xi != now.Xi || down.Yi != now.Yi)
            {
                buildLock_ = false;
            }
        }
        return buildLock_;
    }

    private void _recordStep(int x, int y)
    {
        int[] step;
        if (touchCameraPoint_.Count < DRAG_STEPS)
        {
            step = new int[2];
        }
        else
        {
            // The list is full, so the oldest array is taken off the end and overwritten; no
            // caller may hold on to an entry.
            step = touchCameraPoint_[touchCameraPoint_.Count - 1];
            touchCameraPoint_.RemoveAt(touchCameraPoint_.Count - 1);
        }
        step[0] = x;
        step[1] = y;
        touchCameraPoint_.Insert(0, step);
    }

    /// <summary>Moves the world cursor by keys or a finger resting at the screen's edge; once a frame.</summary>
    public MoveCursorResult MoveCursor(Rect screen, bool keyEnable)
    {
        int frame = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        Canvas? canvas = Canvas.GetInstance(false);
        bool up = false, down = false, left = false, right = false;
        if (keyEnable && canvas != null)
        {
            up = canvas.CheckKeyState(Canvas.KEY_UP);
            down = canvas.CheckKeyState(Canvas.KEY_DOWN);
            left = canvas.CheckKeyState(Canvas.KEY_LEFT);
            right = canvas.CheckKeyState(Canvas.KEY_RIGHT);
        }
        SurfaceBase? view = VfGameView.GetInstance();
        // int.MinValue stands for no known finger place and switches off the edge test.
        return MoveCursor(screen, frame, up, right, down, left, view?.lastTouchX ?? int.MinValue, view?.lastTouchY ?? int.MinValue);
    }

    /// <summary>The move for the keys held and the finger's last place, in a given frame.</summary>
    internal MoveCursorResult MoveCursor(Rect screen, int frame, bool up, bool right, bool down, bool left, int touchX, int touchY)
    {
        // A repeat in the same frame moves nothing and returns the first result, whatever its
        // arguments.
        if (lastMoveCursorFrame_ == frame)
        {
            return lastMoveCursor_;
        }
        lastMoveCursorFrame_ = frame;
        // Speed grows with the count: 3 pixels for counts 0 to 3, 6 for 4 to 20, then 12.
        // Diagonals use 4, 8 and 10 across and half of that vertically.
        int straight = cursorPressCnt_ < 4 ? 3 : cursorPressCnt_ <= 20 ? 6 : 12;
        int diagonal = cursorPressCnt_ < 4 ? 4 : cursorPressCnt_ <= 20 ? 8 : 10;
        byte bits = 0;
        bool edge = false;
        // A vertical key rules out the edge test and leaves the sideways keys as they are; without
        // one, left wins over right.
        if (up || down)
        {
        }
        else if (left)
        {
            right = false;
        }
        else if (!right && !SwipeEnable && touchX != int.MinValue)
        {
            // The finger is compared in screen coordinates, and two neighbouring edges may both
            // apply, which gives a diagonal move.
            up = touchY < screen.Y + EDGE;
            right = touchX > screen.X + screen.Width - EDGE;
            down = touchY > screen.Y + screen.Height - EDGE;
            left = touchX < screen.X + EDGE;
            bits |= (byte)((up ? MoveCursorResult.BIT_UP : 0) | (right ? MoveCursorResult.BIT_RIGHT : 0)
                | (down ? MoveCursorResult.BIT_DOWN : 0) | (left ? MoveCursorResult.BIT_LEFT : 0));
            edge = bits != 0;
        }
        (int dx, int dy) = (right, up, down, left) switch
        {
            (true, true, _, _) => (diagonal, -diagonal / 2),
            (true, _, true, _) => (diagonal, diagonal / 2),
            (_, true, _, true) => (-diagonal, -diagonal / 2),
            (_, _, true, true) => (-diagonal, diagonal / 2),
            (_, true, _, _) => (0, -straight),
            (true, _, _, _) => (straight, 0),
            (_, _, true, _) => (0, straight),
            (_, _, _, true) => (-straight, 0),
            _ => (0, 0),
        };
        WorldComponent world = World;
        Point before = world.Cursor;
        if (dx != 0 || dy != 0)
        {
            cursorPressCnt_++;
            if (edge)
            {
                RectangleF b = world.border_;
                // At an edge the cursor and the view take the same step but are limited
                // separately; the cursor stops 6 pixels short of the right and bottom border.
                world.Cursor = new Point(Math.Clamp(before.X + dx, (int)b.left, (int)b.right - 6), Math.Clamp(before.Y + dy, (int)b.top, (int)b.bottom - 6), 0);
                int gw = GetGameWidth();
                int gh = GetGameHeight();
                float x = Math.Clamp(position_.X + dx, (int)b.left, (int)b.right - gw);
                float y = Math.Min(Math.Max(position_.Y + dy, (int)b.top), (int)b.bottom - gh);
                // Written directly, because SetPosition would put the cursor back in the centre
                // and away from the finger.
                position_ = new PointF(x, y, position_.H);
            }
            else
            {
                if (touchCursorRevision_)
                {
                    world.Cursor = new Point((int)(position_.X + GetGameWidth() / 2), (int)(position_.Y + GetGameHeight() / 2), 0);
                    touchCursorRevision_ = false;
                }
                Point c = world.Cursor;
                world.SetCursor(c.X + dx, c.Y + dy);
            }
            // Moving by key or edge cancels a drift, which would otherwise resume once the key is
            // let go.
            touchCameraSpeed_.Set(0, 0, 0);
        }
        else
        {
            cursorPressCnt_ = 0;
            if (touchCameraSpeed_.GetX() != 0 || touchCameraSpeed_.GetZ() != 0)
            {
                // The speed is added before it is reduced, so the first frame moves the full
                // amount: 12, then 8, then 5.33, of which 5 are moved and 0.33 is carried over.
                touchCameraDecimal_.Add(touchCameraSpeed_);
                touchCameraSpeed_.Set(_stopBelowHalf(touchCameraSpeed_.GetX() / 1.5f), touchCameraSpeed_.GetY() / 1.5f, _stopBelowHalf(touchCameraSpeed_.GetZ() / 1.5f));
                int ix = (int)touchCameraDecimal_.GetX();
                int iz = (int)touchCameraDecimal_.GetZ();
                touchCameraDecimal_.Set(touchCameraDecimal_.GetX() - ix, touchCameraDecimal_.GetY(), touchCameraDecimal_.GetZ() - iz);
                if (SwipeEnable)
                {
                    PointF centre = Center;
                    SetCenter(centre.X + ix, centre.Y + iz);
                }
                else
                {
                    Point c = world.Cursor;
                    world.SetCursor(c.X + ix, c.Y + iz);
                }
                // A running drift reports a move even in a frame where its whole-pixel part is 0.
                lastMoveCursor_ = new MoveCursorResult((byte)(bits | MoveCursorResult.BIT_MOVE), screen);
                return lastMoveCursor_;
            }
        }
        // The move bit follows the cursor, not the keys: a step that left the cursor where it was
        // reports no move and does not end following.
        if (world.Cursor != before)
        {
            bits |= MoveCursorResult.BIT_MOVE;
            if (trackMode_ == TrackMode.Object && followObject_ != null)
            {
                trackMode_ = TrackMode.None;
            }
        }
        lastMoveCursor_ = new MoveCursorResult(bits, screen);
        return lastMoveCursor_;
    }
}
