using System;
using System.Collections.Generic;
using System.IO;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// The scroll position and zoom of a side-scrolling view, the town's or the ring's: offsets added to
/// world coordinates, the zoom in percent, the scroll limits, a one-finger drag that glides on after the
/// finger lifts, a pinch that zooms about the view's centre, and taps turned into world points.
/// </summary>
/// <remarks>
/// x is limited at once after every change, y and the zoom where they are set. The town's view may not
/// pass either end of the town; the ring's only its left edge, so its x offset never exceeds 0.
/// </remarks>
public partial class Camera
{
    public enum FORM_ID
    {
        GAME,
        MATCH,
    }

    /// <summary>The y offset of a new camera, and the one a load restores (scaled).</summary>
    public const int BASE_Y = -60;

    /// <summary>How far a pinch may overshoot the zoom limits before it turns back.</summary>
    public const int PINCH_SACLE_PADDING = 40;

    /// <summary>The id of the touch rectangle over the whole view; the camera hears no other.</summary>
    public const int TOUCH_ID = 10;

    // The touch kinds the camera hears, as the view numbers them.
    private const int TYPE_DOWN = 0;
    private const int TYPE_UP = 1;
    private const int TYPE_MOVE = 4;
    private const int TYPE_LOST = 6;
    private const int TYPE_GRID_DRAG = 8;
    private const int TYPE_PINCH = 12;

    private const float INERTIA_DECAY = 0.9f;
    private const float INERTIA_STOP = 0.25f;

    // One per view kind, by the kind's number: the town asks for its camera many times a frame.
    private static readonly ContextLocal<Camera?[]> cameras_ =
        new ContextLocal<Camera?[]>(() => new Camera?[(int)FORM_ID.MATCH + 1]);

    private float camX_;
    private float camY_ = BASE_Y;
    private float addX_;
    private float addY_;
    private float oldTouchCameraX_;
    private float oldTouchCameraY_;
    private float scale_ = 100;
    private bool isTouchedScreen_;
    private bool isTouchDragCamera_;
    private int pinchScaleValue_ = 100;
    private int screenWidth_;
    private readonly FORM_ID formId_;

    public Camera(FORM_ID formId)
    {
        formId_ = formId;
    }

    /// <summary>The camera of a view kind, made on first request and kept for the program's life.</summary>
    public static Camera GetInstance(FORM_ID formId)
    {
        Camera?[] cameras = cameras_.Value!;
        if ((uint)formId >= (uint)cameras.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(formId), formId, "no such view kind");
        }
        return cameras[(int)formId] ??= new Camera(formId);
    }

    public FORM_ID FormId => formId_;

    /// <summary>The x offset cut to an integer: world x + CamX is screen x.</summary>
    public int CamX => (int)camX_;

    public int CamY => (int)camY_;

    /// <summary>The zoom in percent; setting it here keeps no limits (<see cref="SetScale"/> does).</summary>
    public float Scale
    {
        get => scale_;
        set => scale_ = value;
    }

    public int MinX { get; set; }

    public int MaxX { get; set; }

    public int MinScale { get; set; }

    public int MaxScale { get; set; }

    /// <summary>The inertia: the last drag step in world pixels per frame.</summary>
    public float DragAddX => addX_;

    public float DragAddY => addY_;

    public bool IsTouchedScreen => isTouchedScreen_;

    public bool IsTouchDragCamera => isTouchDragCamera_;

    public void Init(int maxScale, int minScale)
    {
        MaxScale = maxScale;
        MinScale = minScale;
        addX_ = 0;
        addY_ = 0;
    }

    /// <summary>The view's width in world pixels at the current zoom.</summary>
    public int GetGameWidth() => (int)(ITownHost.Required.GetGameWidth() * 100 / scale_);

    public int GetGameHeight() => (int)(ITownHost.Required.GetGameHeight() * 100 / scale_);

    /// <summary>The view's width scaled by the zoom: the part of the pre-rendered background it covers.</summary>
    public int GetOffscreenWidth() => (int)(scale_ * ITownHost.Required.GetGameWidth() / 100);

    public int GetOffscreenHeight() => (int)(scale_ * ITownHost.Required.GetGameHeight() / 100);

    public void SetX(float x)
    {
        camX_ = x;
        UpdateLimitX();
    }

    public void AddX(float dx)
    {
        camX_ += dx;
        UpdateLimitX();
    }

    /// <summary>Sets the y offset within 400 above and 300 below, both scaled, and moves the pre-rendered background with it.</summary>
    public void SetY(float y)
    {
        camY_ = y;
        if (camY_ > scale_ * 400 / 100)
        {
            camY_ = scale_ * 400 / 100;
        }
        if (camY_ < scale_ * -300 / 100)
        {
            camY_ = scale_ * -300 / 100;
        }
        ITownHost.Current?.UpdateStaticsOffscreenPos();
    }

    public void AddY(float dy) => SetY(dy + CamY);

    public void AddCameraPosition(float dx, float dy)
    {
        AddX(dx);
        AddY(dy);
    }

    public void SetScale(float scale)
    {
        scale_ = _clamp(scale, MinScale, MaxScale);
        ITownHost.Current?.RequestUpdateStaticRender();
    }

    public void AddScale(float add) => SetScale(scale_ + add);

    /// <summary>The town's limits: its lots, but at least −960 to 960.</summary>
    public void UpdateMaxLR()
    {
        MaxX = Math.Max(ManagerBuilding.GetTownRightX(), 960);
        MinX = Math.Min(ManagerBuilding.GetTownLeftX(), -960);
    }

    /// <summary>
    /// Follows a figure at town x <paramref name="figureX"/>: the view is centred on it as far as the open
    /// lots reach. Beyond them, out to the wider scroll limits, there is only open grass, so a figure that
    /// runs past the last lot is followed to the lots' edge and the view waits there for it.
    /// </summary>
    public void FollowX(int figureX)
    {
        int width = GetGameWidth();
        float x = -figureX + width / 2;
        int left = ManagerBuilding.GetTownLeftX();
        int right = ManagerBuilding.GetTownRightX();
        // A town narrower than the view keeps the scroll limits' own rule.
        if (right - left >= width)
        {
            x = Math.Clamp(x, width - right, -left);
        }
        SetX(x);
    }

    // Room below the feet of a runner on the bank's lower lane, the lowest line any figure takes.
    private const int LOWEST_FOOT_ROOM = 16;

    /// <summary>
    /// The lowest line of the town picture a view of the buildings goes down to: a runner on the river
    /// bank's lower lane with some room under his feet, and no more of the bank's plain grass.
    /// </summary>
    public static int LowestInView() =>
        Ground.GetInstance().BankY + CharaBoxer.ROAD_WORK_LOWER_LANE + LOWEST_FOOT_ROOM + (ITownHost.Current?.GetStreetLift() ?? 0);

    /// <summary>
    /// The y offset <paramref name="y"/>, raised where the view's bottom would pass <paramref name="lowestY"/>
    /// (a row of the town picture at y offset 0).
    /// </summary>
    public float NoLowerThan(float y, int lowestY) => Math.Max(y, GetGameHeight() - lowestY);

    /// <summary>
    /// The y offset <paramref name="y"/> kept over the town's scenery, the view's bottom no lower than
    /// <see cref="LowestInView"/>: the floor of every view the town moves to by itself or by the keys.
    /// </summary>
    public float InScenery(float y) => NoLowerThan(y, LowestInView());

    /// <summary>
    /// The stick's or keys' step of the y offset by <paramref name="dy"/>: down to the scenery's floor and no
    /// further, and a view a drag left below it no further down than it stood.
    /// </summary>
    public void AddYInScenery(float dy)
    {
        float y = dy + CamY;
        SetY(dy < 0 ? Math.Max(y, Math.Min(CamY, InScenery(y))) : y);
    }

    /// <summary>
    /// Follows a figure down to <paramref name="lowestY"/>, the lowest point of the town picture the view
    /// has to show (in the picture's rows at y offset 0): <paramref name="centredY"/> is the y offset that
    /// centres the figure, kept as long as the view's bottom does not pass that point. Below the river
    /// bank's running line the picture is plain grass: centring a runner there filled half the view with it.
    /// </summary>
    public void FollowY(float centredY, int lowestY)
    {
        SetY(NoLowerThan(centredY, lowestY));
    }

    /// <summary>Whether a span from screen x with the margin's width is at least partly in the view.</summary>
    public bool CheckViewArea(int x, int margin) => x + margin >= 0 && x <= GetGameWidth();

    /// <summary>The town's end a thing enters from: the right limit for the left side, the left limit for any other.</summary>
    public int GetSideX(EnumData.TOWN_SIDE side) => side == EnumData.TOWN_SIDE.LEFT ? MaxX : MinX;

    /// <summary>One frame: the glide after a drag fades by a tenth each frame and stops at a quarter pixel.</summary>
    public void Update()
    {
        if (isTouchDragCamera_)
        {
            addX_ = 0;
            addY_ = 0;
        }
        else
        {
            addX_ = _decay(addX_);
            addY_ = _decay(addY_);
            camX_ += (int)addX_;
            UpdateLimitX();
            SetY((int)addY_ + CamY);
        }
        int width = GetGameWidth();
        if (width != screenWidth_)
        {
            screenWidth_ = width;
            UpdateLimitX();
        }
    }

    private static float _decay(float add)
    {
        if (add > 0)
        {
            add *= INERTIA_DECAY;
            return add <= INERTIA_STOP ? 0 : add;
        }
        if (add < 0)
        {
            add *= INERTIA_DECAY;
            return add >= -INERTIA_STOP ? 0 : add;
        }
        return add;
    }

    /// <summary>
    /// One touch event of the view: a tap (down, then up without a drag) answers its world point, anything
    /// else nothing. Only the camera's own rectangle counts; moves count while at most one finger is down.
    /// </summary>
    public (float X, float Y)? OnTouch(int type, int x, int y, int pinch, int touchId, int fingers)
    {
        if (touchId != TOUCH_ID)
        {
            return null;
        }
        switch (type)
        {
            case TYPE_DOWN:
                isTouchedScreen_ = true;
                isTouchDragCamera_ = false;
                oldTouchCameraX_ = x;
                oldTouchCameraY_ = y;
                addX_ = 0;
                addY_ = 0;
                break;
            case TYPE_UP:
                if (isTouchDragCamera_ || !isTouchedScreen_)
                {
                    isTouchDragCamera_ = false;
                    isTouchedScreen_ = false;
                    return null;
                }
                return ((int)(x * 100 / scale_ - camX_), (int)(y * 100 / scale_ - camY_));
            case TYPE_MOVE:
            case TYPE_GRID_DRAG:
                if (fingers <= 1 && isTouchedScreen_)
                {
                    _drag(x, y);
                }
                break;
            case TYPE_LOST:
                isTouchedScreen_ = false;
                break;
            case TYPE_PINCH:
                UpdatePinch(pinch);
                break;
        }
        return null;
    }

    // The first move of a touch only makes it a drag; the view follows from the second, and the last
    // step is left as the glide when the finger lifts.
    private void _drag(int x, int y)
    {
        ITownHost.Current?.ReleaseLockOn();
        float dx = (x - oldTouchCameraX_) * 100 / scale_;
        float dy = (y - oldTouchCameraY_) * 100 / scale_;
        oldTouchCameraX_ = x;
        oldTouchCameraY_ = y;
        if (isTouchDragCamera_)
        {
            camX_ += (int)dx;
            UpdateLimitX();
            SetY((int)dy + CamY);
        }
        addX_ = dx;
        addY_ = dy;
        isTouchDragCamera_ = true;
    }

    /// <summary>
    /// A pinch step in percent: the pinch value may overshoot the limits by the padding, a value past 100
    /// gives the padding back before it zooms in, and the view keeps its centre. The pinch ends the touch's tap.
    /// </summary>
    public void UpdatePinch(int pinch)
    {
        int v = (int)_clamp(pinchScaleValue_ + pinch, MinScale - PINCH_SACLE_PADDING, MaxScale + PINCH_SACLE_PADDING);
        pinchScaleValue_ = v;
        int target = v < 10 ? MinScale : v > 100 ? Math.Max(v - PINCH_SACLE_PADDING, 100) : v;

        float oldX = camX_;
        float oldY = camY_;
        int oldWidth = GetOffscreenWidth();
        int oldHeight = GetOffscreenHeight();
        SetScale(target);
        camX_ = (int)(oldX + oldWidth / 2) - GetOffscreenWidth() / 2;
        UpdateLimitX();
        SetY((int)(oldY + oldHeight / 2) - GetOffscreenHeight() / 2);
        isTouchedScreen_ = false;
        ITownHost.Current?.UpdateStaticsOffscreenPos();
    }

    // The left edge first; for the town the right edge after it, so a view wider than the town has its
    // right edge at MaxX.
    private void UpdateLimitX()
    {
        if (-camX_ < MinX)
        {
            camX_ = -MinX;
        }
        if (formId_ == FORM_ID.GAME && -camX_ > MaxX - GetGameWidth())
        {
            camX_ = GetGameWidth() - MaxX;
        }
    }

    // The maximum first, then the minimum: the minimum wins when the limits cross.
    private static float _clamp(float value, float min, float max)
    {
        float v = value > max ? max : value;
        return v < min ? min : v;
    }

    /// <summary>
    /// x, y and the zoom (floats), then the pinch value (int). A load puts y back at the base height of its
    /// zoom; a record whose x or zoom is no number, or whose zoom is not positive, is refused whole.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        float camX = camX_, camY = camY_, scale = scale_;
        int pinchScaleValue = pinchScaleValue_;
        state.SaveOrLoad.Set(stream, ref camX);
        state.SaveOrLoad.Set(stream, ref camY);
        state.SaveOrLoad.Set(stream, ref scale);
        state.SaveOrLoad.Set(stream, ref pinchScaleValue);
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            return;
        }
        if (!float.IsFinite(camX) || !float.IsFinite(scale) || scale <= 0)
        {
            throw new InvalidDataException("Camera : the saved view holds no possible place (x " + camX + ", zoom " + scale + ")");
        }
        camX_ = camX;
        scale_ = scale;
        pinchScaleValue_ = pinchScaleValue;
        camY_ = scale_ * BASE_Y / 100;
    }
}
