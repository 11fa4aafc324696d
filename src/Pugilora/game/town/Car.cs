using data;
using state;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// A vehicle on the street: it drives its lane across the town, brakes for people on the crosswalk,
/// keeps its distance from the car ahead and is taken out once it has left the town. Only buses pull
/// over at the shoulder; a plain car passes the shoulder states at once.
/// </summary>
/// <remarks>
/// The upper lane drives to the right, the lower one to the left. A car's y follows its lane, a little
/// off it while it stands at the shoulder; after a load the car is put back on its lane, as far off it as it stood.
/// </remarks>
public partial class Car : Object
{
    public enum STATE_ID
    {
        DRIVE,
        STOP,
        STOP_ROAD_SHOULDER,
        WAIT_ON_ROAD_SHOULDER,
        LEAVE_ROAD_SHOULDER,
        OUTSIDE_TOWN,
    }

    public const float MAX_SPEED = 8.0f;
    public const float ADD_SPEED = 0.15f;
    public const int SHOULDER_ADD = 8;

    /// <summary>Frames each picture of the driving sequence is shown.</summary>
    public const int ANIM_FRAMES = 10;

    private const float BRAKE = -1;
    private const float RESUME_STEP = 0.5f;
    private const float LANE_STEP = 0.3f;
    private const float STOP_MIN_SPEED = 1.0f;
    private const int CROSS_WALK_ZONE = 8;
    // 8 + 7 + ... + 1 pixels, rounded up: the way from full speed to standing.
    private const int BRAKE_REACH = 40;

    protected State<STATE_ID> state_ = new State<STATE_ID>(STATE_ID.DRIVE);
    protected CarData.ID carId_ = CarData.ID.乗用車１;
    protected bool isUpper_;
    protected int animFrame_;
    protected float speed_;
    protected float addSpeed_;
    protected int stopTargetX_;
    protected int baseY_;
    private int uniqueId_;

    public CarData.ID CarId => carId_;

    public bool IsUpper => isUpper_;

    public int UniqueId => uniqueId_;

    public STATE_ID StateId => state_.Get();

    public float Speed => speed_;

    public float AddSpeed => addSpeed_;

    public int AnimFrame => animFrame_;

    /// <summary>The lane's y for a lane.</summary>
    public static int GetLaneY(bool isUpper) => Ground.GetInstance().SideworkY + (isUpper ? 18 : 30);

    /// <summary>Takes its kind, lane and number and starts at the town's end it drives in from, at full speed.</summary>
    public void Init(CarData.ID carId, bool isUpper, int uniqueId)
    {
        carId_ = carId;
        isUpper_ = isUpper;
        uniqueId_ = uniqueId;
        ManagerBuilding? buildings = ManagerBuilding.Existing;
        posX_ = buildings == null ? 0 : isUpper ? buildings.GetMaxRight() : buildings.GetMaxLeft();
        UpdatePosY();
        speed_ = MAX_SPEED;
    }

    /// <summary>Back to a new car's values, for a car given out again after it left the town.</summary>
    public virtual void Clear()
    {
        state_.Set(STATE_ID.DRIVE);
        animFrame_ = 0;
        speed_ = 0;
        addSpeed_ = 0;
        stopTargetX_ = 0;
    }

    /// <summary>Puts the car on its lane's y.</summary>
    public void UpdatePosY()
    {
        baseY_ = GetLaneY(isUpper_);
        posY_ = baseY_;
    }

    public bool IsDrive() => state_.Get() == STATE_ID.DRIVE;

    public bool IsWaitingOnBusStop() => state_.Get() == STATE_ID.WAIT_ON_ROAD_SHOULDER;

    public CarData GetCarData() => CarData.Get(carId_);

    /// <summary>One frame of the car; true once it has left the town, for the manager to take it out.</summary>
    public override bool Update()
    {
        switch (state_.Get())
        {
            case STATE_ID.DRIVE:
                _drive();
                break;
            case STATE_ID.STOP_ROAD_SHOULDER:
                if (StateRoadShoulder())
                {
                    state_.Set(STATE_ID.WAIT_ON_ROAD_SHOULDER);
                }
                break;
            case STATE_ID.WAIT_ON_ROAD_SHOULDER:
                if (StateWaitOnRoadShoulder())
                {
                    state_.Set(STATE_ID.LEAVE_ROAD_SHOULDER);
                }
                break;
            case STATE_ID.LEAVE_ROAD_SHOULDER:
                if (StateLeaveRoadShoulder())
                {
                    state_.Set(STATE_ID.DRIVE);
                }
                break;
            case STATE_ID.OUTSIDE_TOWN:
                return true;
        }
        animFrame_++;
        return false;
    }

    /// <summary>
    /// The stop zone before the crosswalk, between its near and far end in the direction of travel: a
    /// car there brakes while someone is on the road, and it does not drive past the far end meanwhile.
    /// </summary>
    /// <remarks>
    /// The zone reaches back by the way a car at full speed needs to stop at one pixel per frame less
    /// each frame. A zone only eight pixels long would hold a car for at most one frame of braking, or
    /// none when its eight-pixel steps jump over it, and the car would drive on through the crossing.
    /// </remarks>
    private (float Near, float Far) _stopZone()
    {
        CarData data = GetCarData();
        if (isUpper_)
        {
            int e = Ground.CROSS_WALK_X + data.U_ - 106;
            return (e - CROSS_WALK_ZONE - BRAKE_REACH, e);
        }
        int d = Ground.CROSS_WALK_X + Ground.CROSS_WALK_W - 2 - data.U_;
        return (d + CROSS_WALK_ZONE + BRAKE_REACH, d);
    }

    /// <summary>Whether x lies strictly between the zone's ends, whichever way the lane runs.</summary>
    private bool _isInZone(float x, (float Near, float Far) zone) =>
        isUpper_ ? zone.Near < x && x < zone.Far : zone.Far < x && x < zone.Near;

    private void _drive()
    {
        (float Near, float Far) zone = _stopZone();
        // The walk over every figure is asked only of a car in the zone before the crossing.
        bool isHeld = _isInZone(posX_, zone) && (ManagerChara.Instance?.IsWalkingCrossWalk() ?? false);
        ManagerCar? cars = ManagerCar.Existing;
        if (isHeld)
        {
            addSpeed_ = BRAKE;
        }
        else if (cars != null && !cars.IsDriveEnable(this))
        {
            addSpeed_ = BRAKE;
        }
        else if (addSpeed_ < ADD_SPEED)
        {
            addSpeed_ = System.Math.Min(addSpeed_ + RESUME_STEP, ADD_SPEED);
        }
        float oldX = posX_;
        UpdateX(true);
        if (isHeld && !_isInZone(posX_, zone))
        {
            // Stands at the zone's far end, one pixel short of it, until the road is clear.
            float stopX = isUpper_ ? System.Math.Max(oldX, zone.Far - 1) : System.Math.Min(oldX, zone.Far + 1);
            posX_ = stopX;
            speed_ = 0;
        }
        if (isUpper_)
        {
            posY_ = posY_ < baseY_ ? posY_ + LANE_STEP : baseY_;
        }
        else
        {
            posY_ = posY_ > baseY_ ? posY_ - LANE_STEP : baseY_;
        }
    }

    /// <summary>Moves along the lane at the speed, first changed by the acceleration when asked; past the town's end the car is outside.</summary>
    public void UpdateX(bool isAddSpeed)
    {
        if (isAddSpeed)
        {
            speed_ += addSpeed_;
        }
        speed_ = System.Math.Clamp(speed_, 0, MAX_SPEED);
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        if (isUpper_)
        {
            posX_ += speed_;
            if (posX_ - 100 > camera.MaxX)
            {
                state_.Set(STATE_ID.OUTSIDE_TOWN);
            }
        }
        else
        {
            posX_ -= speed_;
            if (posX_ + 200 < camera.MinX)
            {
                state_.Set(STATE_ID.OUTSIDE_TOWN);
            }
        }
    }

    /// <summary>Slows to its stopping point and edges to the shoulder; true once it stands there.</summary>
    public bool UpdateStopCar()
    {
        speed_ = System.Math.Max(speed_ - ADD_SPEED, STOP_MIN_SPEED);
        if (isUpper_ ? posX_ >= stopTargetX_ : posX_ <= stopTargetX_)
        {
            speed_ = 0;
            return true;
        }
        UpdateX(false);
        if (isUpper_)
        {
            posY_ = System.Math.Max(posY_ - LANE_STEP, baseY_ - SHOULDER_ADD);
        }
        else
        {
            posY_ = System.Math.Min(posY_ + LANE_STEP, baseY_ + SHOULDER_ADD);
        }
        return false;
    }

    public virtual bool StateRoadShoulder() => UpdateStopCar();

    public virtual bool StateWaitOnRoadShoulder() => false;

    /// <summary>Back into the lane once no car of the lane is close behind or ahead.</summary>
    public virtual bool StateLeaveRoadShoulder()
    {
        ManagerCar? cars = ManagerCar.Existing;
        if (cars == null)
        {
            return true;
        }
        return isUpper_ ? !cars.IsHitCar(this, -200, 100) : !cars.IsHitCar(this, -80, 220);
    }

    /// <summary>At the month's end a bus forgets its riders; a plain car carries none.</summary>
    public virtual void ResetAllChara()
    {
    }

    /// <summary>A car's record: its kind, lane flag, speeds, stop, lane and number, its state and its place.</summary>
    public const int RECORD_BYTES = 4 + 1 + 5 * 4 + State<STATE_ID>.RECORD_BYTES + RECORD_MIN_BYTES;

    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref carId_);
        SL.Set(stream, ref isUpper_);
        SL.Set(stream, ref speed_);
        SL.Set(stream, ref addSpeed_);
        SL.Set(stream, ref stopTargetX_);
        SL.Set(stream, ref baseY_);
        SL.Set(stream, ref uniqueId_);
        state_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
        if (SL.IsLoading(stream))
        {
            // Back on its lane as the town now lays the lanes out, keeping how far it stood off the lane
            // (a bus at the shoulder), so that a play loaded and saved again writes the same bytes.
            int lane = GetLaneY(isUpper_);
            posY_ += lane - baseY_;
            baseY_ = lane;
        }
    }
}
