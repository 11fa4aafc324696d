using System.Collections.Generic;
using data;
using MyFormEditor;
using state;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// A route bus. In the lower lane it brings the gym's people into town and lets them off at the lower
/// stop, one every ten frames through its sliding door; in the upper lane it waits at the upper stop
/// until those queueing there have boarded. It pulls over once in its life and drives on afterwards.
/// </summary>
public partial class CarBus : Car
{
    public enum BUS_STATE
    {
        RUN,
        OPEN_DOOR,
        WAIT,
        CLOSE_DOOR,
    }

    /// <summary>The door slides this far open, over six frames each way.</summary>
    public const int DOOR_OPEN_X = -14;
    private const int DOOR_FRAMES = 6;
    // A rider leaves on the frame the counter passes this.
    private const int RIDER_INTERVAL = 9;
    private const int UPPER_WAIT_FRAMES = 200;
    private const int BOARDING_ANIM_FRAMES = 20;
    // Riders step down on the sidewalk this far behind the bus's front.
    private const int GET_OFF_X = 70;

    /// <summary>
    /// The most riders one bus takes: the people of the character table and a month's fitness members. The
    /// list is made that roomy with the bus, as buses are kept and taken again all through play: a month's
    /// bus first bringing more of the gym's people than any before grew it in the town's steady frames.
    /// </summary>
    public const int RIDERS_MAX = (int)CharaData.ID.MAX + ManagerCar.FITNESS_ROWS;

    private List<int> listBoardingCharaUniqueId_ = new List<int>(RIDERS_MAX);
    private bool isStopedBusStop_;
    private int doorPlusX_;
    private State<BUS_STATE> busState_ = new State<BUS_STATE>(BUS_STATE.RUN);
    private int waitOnBusstopFrame_;

    public CarBus()
    {
        carId_ = CarData.ID.路線バス;
    }

    public bool IsStopedBusStop => isStopedBusStop_;

    /// <summary>The upper bus plays its boarding picture (someone just got on).</summary>
    public bool IsAnimatingBoarding { get; set; }

    public IReadOnlyList<int> BoardingCharaUniqueIds => listBoardingCharaUniqueId_;

    public int DoorPlusX => doorPlusX_;

    public BUS_STATE BusState => busState_.Get();

    public int WaitOnBusstopFrame => waitOnBusstopFrame_;

    /// <summary>A character rides along; one already aboard is not listed twice.</summary>
    public void AddBoardingChara(int uniqueId)
    {
        if (!listBoardingCharaUniqueId_.Contains(uniqueId))
        {
            listBoardingCharaUniqueId_.Add(uniqueId);
        }
    }

    public override bool Update()
    {
        if (!isStopedBusStop_ && state_.Get() == STATE_ID.DRIVE)
        {
            int stopX = isUpper_ ? ManagerCar.BUS_STOP_X_UPPER : ManagerCar.BUS_STOP_X_LOWER;
            // Every upper bus stops; a lower bus only with someone to let off.
            bool isStop = isUpper_
                ? posX_ >= stopX - 200
                : listBoardingCharaUniqueId_.Count > 0 && posX_ < stopX + 100;
            if (isStop)
            {
                isStopedBusStop_ = true;
                state_.Set(STATE_ID.STOP_ROAD_SHOULDER);
            }
        }
        return base.Update();
    }

    public override bool StateRoadShoulder()
    {
        if (state_.IsInit(true))
        {
            stopTargetX_ = isUpper_ ? ManagerCar.BUS_STOP_X_UPPER - 100 : ManagerCar.BUS_STOP_X_LOWER;
        }
        return UpdateStopCar();
    }

    public override bool StateWaitOnRoadShoulder()
    {
        bool isFirst = state_.IsInit(true);
        if (isFirst)
        {
            speed_ = 0;
            addSpeed_ = 0;
            waitOnBusstopFrame_ = 0;
            IsAnimatingBoarding = false;
            animFrame_ = 0;
        }
        else if (!IsAnimatingBoarding)
        {
            animFrame_ = 0;
        }
        else if (animFrame_ > BOARDING_ANIM_FRAMES)
        {
            IsAnimatingBoarding = false;
        }
        return isUpper_ ? WaitOnRoadShoulderUpper() : WaitOnRoadShoulderLower(isFirst);
    }

    /// <summary>At least 200 frames, and until the upper stop's queue is empty.</summary>
    public bool WaitOnRoadShoulderUpper()
    {
        waitOnBusstopFrame_++;
        return waitOnBusstopFrame_ >= UPPER_WAIT_FRAMES && (ManagerCar.Existing?.GetWaitingBusCharaNum() ?? 0) == 0;
    }

    /// <summary>Opens the door, lets the riders off one by one, closes the door; true once it is closed.</summary>
    public bool WaitOnRoadShoulderLower(bool isFirst)
    {
        if (isFirst)
        {
            state.ManagerTime time = state.ManagerTime.GetInstance();
            IBusArrivals.InForce.StartSetNowSchedule(time.GymCourse, 0);
            busState_.Set(BUS_STATE.OPEN_DOOR);
        }
        switch (busState_.Get())
        {
            case BUS_STATE.OPEN_DOOR:
                doorPlusX_ = MyMath.GetPosByCos(DOOR_FRAMES, busState_.Counter, 0, DOOR_OPEN_X);
                if (busState_.Wait(DOOR_FRAMES))
                {
                    busState_.Set(BUS_STATE.WAIT);
                }
                return false;
            case BUS_STATE.WAIT:
                if (busState_.Wait(RIDER_INTERVAL + 1))
                {
                    busState_.Set();
                    if (listBoardingCharaUniqueId_.Count == 0)
                    {
                        busState_.Set(BUS_STATE.CLOSE_DOOR);
                    }
                    else
                    {
                        // A rider taken out of the town on the way still costs the slot's ten frames.
                        ManagerChara.Instance?.GetChara(listBoardingCharaUniqueId_[0])?.GetOffCar((int)posX_ + GET_OFF_X, (int)posY_, BuildingData.ID.GYM);
                        listBoardingCharaUniqueId_.RemoveAt(0);
                    }
                }
                return false;
            case BUS_STATE.CLOSE_DOOR:
                doorPlusX_ = MyMath.GetPosByCos(DOOR_FRAMES, busState_.Counter, DOOR_OPEN_X, 0);
                return busState_.Wait(DOOR_FRAMES);
            default:
                return true;
        }
    }

    public override void Clear()
    {
        base.Clear();
        listBoardingCharaUniqueId_.Clear();
        isStopedBusStop_ = false;
        doorPlusX_ = 0;
        busState_.Set(BUS_STATE.RUN);
        waitOnBusstopFrame_ = 0;
        IsAnimatingBoarding = false;
    }

    public override void ResetAllChara() => listBoardingCharaUniqueId_.Clear();

    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, listBoardingCharaUniqueId_);
        SL.Set(stream, ref isStopedBusStop_);
        SL.Set(stream, ref doorPlusX_);
        SL.Set(stream, ref waitOnBusstopFrame_);
        busState_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }
}
