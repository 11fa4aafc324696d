/*
 * Keeps the view as a top-left world position and a zoom in percent, and derives the visible size
 * from the viewport and that zoom. Each Update runs exactly one of _follow, _glide or _drift,
 * chosen by trackMode_, and then applies the border again. Position and Center limit the view but
 * leave the world cursor alone, while SetPosition and SetCenter also put the cursor in the view's
 * centre. The drift's speed and fraction are filled by touches or SetDrift. Serialize and
 * Deserialize have to agree on the order of the values.
 */
using java.io;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.math;
using velmo.quarn.type;
using velmo.quarn.util;
using velmo.common.cfg;

namespace velmo.framework.world;

/// <summary>
/// The view of one world: which world pixels the viewport shows and at what zoom. It keeps the view
/// inside the world's border, glides to a point or follows an object, carries a swipe's drift and moves
/// the world cursor with itself. The world steps it once a frame, after the objects.
/// </summary>
public partial class Camera : ISerializable
{
    public enum TrackMode
    {
        None = 0,
        Point = 1,
        Object = 2,
    }

    public delegate void OnTrackFinishedDelegate();

    private const int DEFAULT_ZOOM_MIN = 50;
    private const int DEFAULT_ZOOM_MAX = 200;
    private const float DRIFT_STOP = 0.5f;
    public static readonly int PINCH_SACLE_PADDING = 40;

    /// <summary>
    /// Top left of the view in world pixels; the setters here carry its H along unchanged.
    /// </summary>
    private PointF position_;
    private Rect viewport_;
    /// <summary>
    /// A limit below 1 means not set, and the default applies.
    /// </summary>
    private int zoomMin_;
    private int zoomMax_;
    /// <summary>
    /// Percent, where 200 shows half as many world pixels per axis. It has to stay at 1 or more
    /// because the view's size is divided by it.
    /// </summary>
    private int zoom_ = 100;
    private TrackMode trackMode_;
    /// <summary>
    /// The view's centre at the start of a glide or capture, not its top left.
    /// </summary>
    private PointF trackBegin_;
    private PointF trackPoint_;
    private int trackFrame_;
    private int trackLength_;
    private int trackEasing_;
    /// <summary>
    /// Keeps its object after following ends, so trackMode_ has to be checked before it is used.
    /// </summary>
    private WorldObject? followObject_;
    private Point followOffset_;
    /// <summary>
    /// Divides the remaining distance each frame: 1 closes it at once, 4 covers a quarter. It must
    /// not be 0.
    /// </summary>
    private float followSpeed_ = 1;
    /// <summary>
    /// False while the view still eases towards the object, true once it trails it by followSpeed_.
    /// </summary>
    private bool followCaptured_;
    private OnTrackFinishedDelegate? onTrackFinished_;
    /// <summary>
    /// Starts at 120, the middle of the band from 100 to 140 in which the zoom stays 100, so a
    /// pinch has to travel 20 either way before the zoom changes.
    /// </summary>
    internal int pinchScaleValue_ = PINCH_SACLE_PADDING / 2 + 100;
    /// <summary>
    /// World pixels per frame, horizontal in X and vertical in Z.
    /// </summary>
    internal readonly Vector3D touchCameraSpeed_ = new Vector3D();
    /// <summary>
    /// The part of the drift below one pixel, carried to the next frame so that slow drifts still
    /// add up.
    /// </summary>
    internal readonly Vector3D touchCameraDecimal_ = new Vector3D();
    internal int touchCameraDelay_;

    public Camera(WorldComponent world)
    {
        World = world;
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        viewport_ = new Rect(0, 0, w, h);
        Friction = 0.57f;
    }

    public WorldComponent World { get; }

    public Rect Viewport
    {
        get => viewport_;
        set => viewport_ = value;
    }

    /// <summary>
    /// The share of the drift's speed kept each frame: at 0.57 a speed of 10 falls to 5.7.
    /// </summary>
    public float Friction { get; set; }

    /// <summary>
    /// World pixels visible across the viewport, rounded down: a width of 960 gives 480 at zoom 200
    /// and 640 at zoom 150.
    /// </summary>
    public int GetGameWidth() => viewport_.Width * 100 / zoom_;

    public int GetGameHeight() => viewport_.Height * 100 / zoom_;

    public PointF Position
    {
        get => position_;
        set
        {
            float x = value.X;
            float y = value.Y;
            // A NaN side of the border means no limit there, which is why each side is tested
            // before it is compared.
            RectangleF b = World.border_;
            int gw = GetGameWidth();
            int gh = GetGameHeight();
            if (!float.IsNaN(b.left) && x < b.left)
            {
                x = (int)b.left;
            }
            if (!float.IsNaN(b.right) && x > b.right - gw)
            {
                x = (int)(b.right - gw);
            }
            if (!float.IsNaN(b.top) && y < b.top)
            {
                y = (int)b.top;
            }
            if (!float.IsNaN(b.bottom) && y > b.bottom - gh)
            {
                y = (int)(b.bottom - gh);
            }
            position_ = new PointF(x, y, position_.H);
            // The first pass used the zoomed size; this one uses the unscaled viewport. With a
            // border of 0 to 2000, a viewport of 960 and zoom 200, x may be 1520 after the first
            // and ends at 1040.
            RestrictBorder();
        }
    }

    public PointF Center
    {
        get => new PointF(position_.X + GetGameWidth() / 2, position_.Y + GetGameHeight() / 2, 0);
        set => Position = new PointF(value.X - GetGameWidth() / 2, value.Y - GetGameHeight() / 2, 0);
    }

    public void SetPosition(float x, float y)
    {
        Position = new PointF(x, y, 0);
        _cursorToCentre();
    }

    public void SetCenter(float x, float y)
    {
        Center = new PointF(x, y, 0);
        _cursorToCentre();
    }

    private void _cursorToCentre()
    {
        // Taken from the position after the border has limited it, so the cursor marks the real
        // centre and not the requested one.
        World.Cursor = new Point((int)position_.X + GetGameWidth() / 2, (int)position_.Y + GetGameHeight() / 2, 0);
    }

    public int Zoom
    {
        get => zoom_;
        set
        {
            int v = value < GetScaleMin() ? GetScaleMin() : (value > GetScaleMax() ? GetScaleMax() : value);
            // An unchanged zoom returns early, so neither the view nor the cursor moves.
            if (v == zoom_)
            {
                return;
            }
            // The old size has to be read before zoom_ changes, because it is derived from it.
            // Going from 100 to 200 with a width of 960, x moves by -(480 - 960) / 2 = 240.
            int oldW = GetGameWidth();
            int oldH = GetGameHeight();
            zoom_ = v;
            // Keeps the view's centre where it was.
            SetPosition((int)position_.X - (GetGameWidth() - oldW) / 2, (int)position_.Y - (GetGameHeight() - oldH) / 2);
        }
    }

    /// <summary>
    /// Takes effect the next time Zoom is set; the current zoom is not adjusted here.
    /// </summary>
    public void SetZoomMin(int ratio) => zoomMin_ = ratio;

    public void SetZoomMax(int ratio) => zoomMax_ = ratio;

    public int GetScaleMin() => zoomMin_ < 1 ? DEFAULT_ZOOM_MIN : zoomMin_;

    public int GetScaleMax() => zoomMax_ < 1 ? DEFAULT_ZOOM_MAX : zoomMax_;

    // ---- glides and following ----

    /// <summary>Glides the view's centre to (x, y); a new goal while gliding goes on from the progress made.</summary>
    public void SetTrackPoint(int x, int y, int length, int easing, OnTrackFinishedDelegate? onTrackFinished)
    {
        // Start and frame count are set only on entering this mode. A new goal given at frame 4 of
        // 6 is therefore reached in the frames that remain.
        if (trackMode_ != TrackMode.Point)
        {
            trackMode_ = TrackMode.Point;
            trackBegin_ = Center;
            trackFrame_ = 0;
        }
        trackPoint_ = new PointF(x, y, 0);
        trackLength_ = length;
        trackEasing_ = easing;
        // Replaces the callback of an earlier goal, which is then not called.
        onTrackFinished_ = onTrackFinished;
    }

    public void SetFollowTarget(WorldObject? target, float speed, int captureLength, int captureEasing) =>
        SetFollowTarget(target, new Point(0, 0, 0), speed, captureLength, captureEasing);

    public void SetFollowTarget(WorldObject? target, Point offset, float speed, int captureLength, int captureEasing)
    {
        // A null target ends a glide to a point as well as following, and its callback is not
        // called.
        if (target == null)
        {
            trackMode_ = TrackMode.None;
            return;
        }
        trackMode_ = TrackMode.Object;
        followSpeed_ = speed;
        followObject_ = target;
        followOffset_ = offset;
        // The capture eases from the present centre, also when another object was being followed.
        trackBegin_ = Center;
        trackFrame_ = 0;
        trackLength_ = captureLength;
        trackEasing_ = captureEasing;
        followCaptured_ = false;
    }

    public WorldObject? FollowTarget => trackMode_ == TrackMode.Object ? followObject_ : null;

    public bool IsTrackingPoint() => trackMode_ == TrackMode.Point;

    public bool IsFollowingTarget() => trackMode_ == TrackMode.Object;

    /// <summary>Leaves the view with a drift per frame, as a swipe does; <paramref name="delay"/> frames pass first.</summary>
    public void SetDrift(float x, float y, int delay)
    {
        touchCameraSpeed_.Set(x, 0, y);
        // Counted down only in _drift, one per Update that reaches it.
        touchCameraDelay_ = delay;
    }

    public bool CheckHitPoint(float x, float y) =>
        VelmoMath.CheckHitPointRect(x, y, position_.X, position_.Y, GetGameWidth(), GetGameHeight());

    public bool CheckHitRect(float x, float y, float width, float height) =>
        VelmoMath.CheckHitRect(x, y, width, height, position_.X, position_.Y, GetGameWidth(), GetGameHeight());

    /// <summary>Keeps the unscaled viewport inside the border; a border narrower than it centres the view.</summary>
    internal void RestrictBorder()
    {
        RectangleF b = World.border_;
        float x = position_.X;
        float y = position_.Y;
        _restrict(ref x, b.left, b.right, viewport_.Width);
        _restrict(ref y, b.top, b.bottom, viewport_.Height);
        // Writes the field directly, since the Position setter calls this method and would
        // recurse.
        position_ = new PointF(x, y, position_.H);
    }

    private static void _restrict(ref float v, float low, float high, int size)
    {
        bool hasLow = !float.IsNaN(low);
        bool hasHigh = !float.IsNaN(high);
        // A range smaller than the size cannot hold it, so the middle is used: 0 to 600 with size
        // 960 gives 300 - 480 = -180.
        if (hasLow && hasHigh && high - low < size)
        {
            v = (int)(low + (high - low) * 0.5f - size / 2);
            return;
        }
        if (hasLow && v < low)
        {
            v = (int)low;
        }
        if (hasHigh && high < v + size)
        {
            v = (int)(high - size);
        }
    }

    internal void Update()
    {
        switch (trackMode_)
        {
            case TrackMode.Object:
                _follow();
                break;
            case TrackMode.Point:
                _glide();
                break;
            default:
                _drift();
                break;
        }
        // Runs even when the chosen step moved nothing, so a changed border or viewport takes hold
        // within a frame.
        RestrictBorder();
    }

    private void _follow()
    {
        trackFrame_++;
        WorldObject target = followObject_!;
        PointF p = target.Position;
        float tx = p.X + followOffset_.X;
        // H is taken off the vertical goal: a target at Y 300 with H 20 and no offset is followed
        // at 280.
        float ty = p.Y + followOffset_.Y - p.H - followOffset_.H;
        if (followCaptured_)
        {
            // The cast drops the fraction, so the view rests once the distance is smaller than
            // followSpeed_: at speed 4, 40 pixels give a step of 10 and 3 pixels give none.
            int dx = (int)((tx - GetGameWidth() / 2 - position_.X) / followSpeed_);
            int dy = (int)((ty - GetGameHeight() / 2 - position_.Y) / followSpeed_);
            if (dx * dx + dy * dy > 0)
            {
                SetPosition(position_.X + dx, position_.Y + dy);
            }
            return;
        }
        // Eases towards where the object is now, so the capture also ends on an object that keeps
        // moving.
        float x = Graph.Easing(trackBegin_.X, tx, trackLength_, trackFrame_, trackEasing_);
        float y = Graph.Easing(trackBegin_.Y, ty, trackLength_, trackFrame_, trackEasing_);
        World.Cursor = new Point((int)x, (int)y, 0);
        Center = new PointF(x, y, 0);
        // The count must exceed the length, so a length of 6 finishes in the 7th frame.
        if (trackFrame_ > trackLength_)
        {
            followCaptured_ = true;
        }
    }

    private void _glide()
    {
        trackFrame_++;
        float x = Graph.Easing(trackBegin_.X, trackPoint_.X, trackLength_, trackFrame_, trackEasing_);
        float y = Graph.Easing(trackBegin_.Y, trackPoint_.Y, trackLength_, trackFrame_, trackEasing_);
        Center = new PointF((int)x, (int)y, 0);
        // Read back after the border has limited the view, so the cursor is put in the centre
        // actually reached.
        PointF c = Center;
        World.Cursor = new Point((int)c.X, (int)c.Y, 0);
        if (trackFrame_ > trackLength_)
        {
            // The mode is cleared before the callback runs, so that a glide or following started
            // by the callback is not wiped out.
            trackMode_ = TrackMode.None;
            onTrackFinished_?.Invoke();
        }
    }

    private void _drift()
    {
        // The same object as touchCameraSpeed_, so each Set below changes the shared speed.
        Vector3D speed = touchCameraSpeed_;
        if (speed.GetX() == 0 && speed.GetZ() == 0)
        {
            return;
        }
        Platforms platform = Config.Platform();
        // On these two platforms a drift is discarded without moving the view.
        if (platform == Platforms.NSwitch || platform == Platforms.PS4)
        {
            speed.Set(0, 0, 0);
            return;
        }
        if (touchCameraDelay_ > 0)
        {
            touchCameraDelay_--;
            return;
        }
        Vector3D dec = touchCameraDecimal_;
        // Added before friction, so the first frame moves the full speed: 10 at friction 0.57
        // gives steps of 10, 5 and 3, with the fractions carried on.
        dec.Add(speed);
        float f = Friction;
        speed.Set(_stopBelowHalf(speed.GetX() * f), speed.GetY() * f, _stopBelowHalf(speed.GetZ() * f));
        int ix = (int)dec.GetX();
        int iz = (int)dec.GetZ();
        dec.Set(dec.GetX() - ix, dec.GetY(), dec.GetZ() - iz);
        // Moves the cursor with the view, as a drag does.
        SetPosition(position_.X + ix, position_.Y + iz);
    }

    /// <summary>
    /// Ends a drift whose speed would otherwise only shrink: 0.49 becomes 0, while exactly 0.5 is
    /// kept.
    /// </summary>
    private static float _stopBelowHalf(float v) => v > -DRIFT_STOP && v < DRIFT_STOP ? 0 : v;

    // ---- save block ----

    // Takes what a save block read into a camera made aside, once the whole world has read.
    internal void _adoptSaved(Camera read)
    {
        // Set without the border check or a cursor move; the next Update brings the view inside
        // the border. The viewport is not taken over.
        position_ = read.position_;
        Friction = read.Friction;
        zoom_ = read.zoom_;
    }

    public void Serialize(OutputStream stream)
    {
        // Deserialize reads these four values in the same order, so both have to change together.
        StreamUtil.WritePointF(stream, position_);
        StreamUtil.WriteRect(stream, viewport_);
        StreamUtil.WriteFloat(stream, Friction);
        StreamUtil.WriteInt(stream, zoom_);
    }

    /// <summary>Reads the block; the stored viewport is passed over, the view keeps the current screen's.</summary>
    public void Deserialize(InputStream stream)
    {
        // Everything is read and checked before a field is assigned, so a block that fails leaves
        // the camera as it was.
        PointF position = StreamUtil.ReadPointF(stream);
        // The result is dropped, but the read is needed to bring the stream to the friction.
        StreamUtil.ReadRect(stream);
        float friction = StreamUtil.ReadFloat(stream);
        int zoom = StreamUtil.ReadInt(stream);
        // A zoom below 1 is refused because the view's size is divided by it.
        if (zoom < 1)
        {
            throw new System.IO.InvalidDataException("Camera : zoom " + zoom + " is not a zoom");
        }
        position_ = position;
        Friction = friction;
        zoom_ = zoom;
    }
}
