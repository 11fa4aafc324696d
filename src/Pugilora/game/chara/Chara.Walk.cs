using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using ANIM = data.CharaAnimData.ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using CLOTHES_ID = ext.util.EnumData.CLOTHES_ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

// Walking and dashing along the street, the street door, the stairs doors between floors, the locker
// rooms, the crosswalk, the river bank, getting off a car and boarding the bus. A figure moves only
// sideways while it walks; it changes floor by fading out at one stairs door and in at another.
public partial class Chara
{
    /// <summary>The place in a line (at the crosswalk, at the bus stop) is this far from the one ahead.</summary>
    public const int QUEUE_SPACE = 16;

    /// <summary>Where the first of a crosswalk's line stands, ready to cross.</summary>
    public const int CROSS_WALK_START_X = Ground.CROSS_WALK_X + 60;

    private const int DOOR_FRAMES = 10;
    private const int BANK_FRAMES = 30;
    private const int LOCKER_WAIT_FRAMES = 16;
    private const int WALK_SPEED = 4;
    private const int DASH_SPEED = 8;

    private static readonly string[] LOCKER_GREETINGS = { "おはようございます！", "今日もがんばるぞ！", "チーッス！" };

    // ==== the town's answers ====

    private static int _floorY(BuildingData.ID b, FLOOR_ID f, bool isAddBuild) => Town.GetBuildingFloorY(b, f, isAddBuild);

    private static int _entranceX(BuildingData.ID b) => Town.GetBuildingEntranceX(b);

    private static int _leftX(BuildingData.ID b) => Town.GetBuildingLeftX(b);

    private static int _stairX(BuildingData.ID b, bool isRight) => Town.GetBuildingStairX(b, isRight);

    private static int _busStopX() => Town.BusStopXUpper;

    private static bool _isGym(BuildingData.ID b) => b != BuildingData.ID.MAX && BuildingData.Get(b).isGym;

    private bool _isOutside() => buildingId_ == BuildingData.ID.MAX;

    /// <summary>The building manager's floor y of the figure's own floor.</summary>
    public int GetFloorY(bool isAddBuild) => _floorY(buildingId_, floorNumber_, isAddBuild);

    public int GetDoorY() => GetFloorY(false) - 2;

    public int GetBasicFloorY(bool isAddBuild) => GetFloorY(isAddBuild) - GetAddY() + 2;

    /// <summary>The stairs or locker door's line, in the terms of the stored y.</summary>
    private int _doorLine() => GetFloorY(false) - 2 - GetAddY();

    /// <summary>The line the figure stands on in a room, in the terms of the stored y.</summary>
    private int _floorLine() => GetFloorY(true) + 2 - GetAddY();

    /// <summary>Walking, or walking with a wrapped purchase.</summary>
    private void _setWalkAnim() => SetAnim(ANIM.WALK);

    private bool _isDashing() => (clothesId_ == CLOTHES_ID.TRAINING && _isOutside()) || (StateData?.IsFastMove ?? false);

    // ==== walking ====

    /// <summary>Starts a walk to <paramref name="x"/>: a figure in training clothes on the street, or on a fast step, dashes.</summary>
    public void SetTargetX(int x)
    {
        targetX_ = x;
        oldX_ = posX_;
        isRight_ = posX_ < x;
        if (_isDashing())
        {
            SetAnim(ANIM.DASH);
        }
        else
        {
            _setWalkAnim();
        }
    }

    /// <summary>One frame of the walk, twice as far while dashing; true on arrival. A figure facing away from its target is there at once.</summary>
    public virtual bool UpdateWalk(int walkSpeed)
    {
        if (walkSpeed == WALK_SPEED && (animId_ == ANIM.DASH || animId_ == ANIM.DASH_UP))
        {
            walkSpeed = DASH_SPEED;
        }
        posX_ = isRight_ ? System.Math.Min(posX_ + walkSpeed, targetX_) : System.Math.Max(posX_ - walkSpeed, targetX_);
        return posX_ == targetX_;
    }

    /// <summary>A vertical move over ten frames of the step, fading in with <paramref name="isWithAlpha"/>.</summary>
    public bool UpdateWalkY(bool isWithAlpha)
    {
        posY_ = MyMath.GetPosByCos(DOOR_FRAMES, stateCounter_, oldY_, targetY_);
        if (isWithAlpha)
        {
            alpha_ = MyMath.GetPosByCos(DOOR_FRAMES, stateCounter_, 0, 255);
        }
        return stateCounter_ > DOOR_FRAMES - 1;
    }

    /// <summary>
    /// Leaves through a door over ten frames of the sub-state, fading out: up to the door line when
    /// <paramref name="targetY"/> is -1, otherwise to that town y.
    /// </summary>
    public virtual bool UpdateGetOutRoom(int targetY)
    {
        if (subState_.IsInit(true))
        {
            oldY_ = posY_;
            targetY_ = targetY == -1 ? _doorLine() : targetY - GetAddY();
            SetAnim(ANIM.WALK_UP);
        }
        int counter = subState_.Counter;
        posY_ = MyMath.GetPosByCos(DOOR_FRAMES, counter, oldY_, targetY_);
        alpha_ = MyMath.GetPosByCos(DOOR_FRAMES, counter, 255, 0);
        return subState_.Wait(DOOR_FRAMES);
    }

    /// <summary>Comes out of a locker room in the other clothes, fading in down to the floor line.</summary>
    public bool UpdateEnterRoom()
    {
        if (subState_.IsInit(true))
        {
            oldY_ = posY_;
            targetY_ = _floorLine();
            _setWalkAnim();
            isVisible_ = true;
            if (clothesId_ != CLOTHES_ID.TRAINING && clothesId_ != CLOTHES_ID.BATH)
            {
                clothesId_ = _isGym(buildingId_) ? CLOTHES_ID.TRAINING : CLOTHES_ID.BATH;
            }
            else
            {
                clothesId_ = CLOTHES_ID.PLAIN;
            }
        }
        int counter = subState_.Counter;
        posY_ = MyMath.GetPosByCos(DOOR_FRAMES, counter, oldY_, targetY_);
        alpha_ = MyMath.GetPosByCos(DOOR_FRAMES, counter, 0, 255);
        return subState_.Wait(DOOR_FRAMES);
    }

    /// <summary>
    /// Walks to the step's x; with a building, to its entrance from the street, to its left end inside
    /// it, or to the centre of the step's room, each plus the step's x as an offset.
    /// </summary>
    public virtual bool StateWalk()
    {
        StateDataChara step = StateData!;
        if (stateCounter_ == 0)
        {
            alpha_ = 255;
            int x;
            if (step.BuildingId == BuildingData.ID.MAX)
            {
                x = step.TargetX;
            }
            else if (step.RoomId == EnumData.ROOM.MAX_ID || _isOutside())
            {
                x = (_isOutside() ? _entranceX(step.BuildingId) : _leftX(step.BuildingId)) + step.TargetX;
            }
            else
            {
                roomId_ = step.RoomId;
                x = Town.GetRoomCenterX(step.BuildingId, step.RoomId, GetSex()) + step.TargetX;
            }
            SetTargetX(x);
        }
        return UpdateWalk(IsStepFast ? DASH_SPEED : WALK_SPEED);
    }

    public virtual bool StateGotoEntrance()
    {
        if (_isOutside())
        {
            return true;
        }
        if (stateCounter_ == 0)
        {
            SetTargetX(_entranceX(buildingId_));
        }
        return UpdateWalk(WALK_SPEED);
    }

    // ==== the street door ====

    /// <summary>Walks in through the street door onto the ground floor of the step's building.</summary>
    public virtual bool StateEnterBuilding()
    {
        if (stateCounter_ == 0)
        {
            floorNumber_ = FLOOR_ID.F1;
            oldY_ = posY_;
            buildingId_ = StateData!.BuildingId;
            targetY_ = _floorLine();
            SetAnim(ANIM.WALK_UP);
            Town.RequestEntranceDoor(buildingId_, true);
        }
        posY_ = MyMath.GetPosByCos(DOOR_FRAMES, stateCounter_, oldY_, targetY_);
        if (stateCounter_ < DOOR_FRAMES)
        {
            return false;
        }
        Town.RequestEntranceDoor(buildingId_, false);
        SetAnim(ANIM.STAND);
        return true;
    }

    /// <summary>Walks out through the street door down to the upper sidewalk.</summary>
    public virtual bool StateGetoutBuilding()
    {
        if (_isOutside())
        {
            return true;
        }
        if (stateCounter_ == 0)
        {
            oldY_ = posY_;
            targetY_ = Ground.GetInstance().SideworkY - GetAddY() - 2;
            _setWalkAnim();
            Town.RequestEntranceDoor(buildingId_, true);
        }
        posY_ = MyMath.GetPosByCos(DOOR_FRAMES, stateCounter_, oldY_, targetY_);
        if (stateCounter_ < DOOR_FRAMES)
        {
            return false;
        }
        Town.RequestEntranceDoor(buildingId_, false);
        buildingId_ = BuildingData.ID.MAX;
        return true;
    }

    /// <summary>Queues the way out of the building: down the stairs, through the locker room out of training clothes, out of the street door.</summary>
    public void GetoutBuilding()
    {
        if (_isOutside())
        {
            return;
        }
        BuildingData.ID b = buildingId_;
        if (floorNumber_ != FLOOR_ID.MAX_ID && floorNumber_ > FLOOR_ID.F1)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, b, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, b, 0, FLOOR_ID.F1, false));
        }
        if (_isGym(b) && clothesId_ == CLOTHES_ID.TRAINING)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_LOCKER_ROOM, b, 0, FLOOR_ID.MAX_ID, false));
        }
        listStateData_.Add(NewStep().Set(STATE.GOTO_ENTRANCE, b, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.GETOUT_BUILDING, b, 0, FLOOR_ID.MAX_ID, false));
    }

    /// <summary>A new plan: out of the building and along the sidewalk to <paramref name="targetX"/>.</summary>
    public void GotoSidewalk(int targetX)
    {
        StartSetStates();
        GetoutBuilding();
        listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.MAX, targetX, FLOOR_ID.MAX_ID, false));
        GotoNextState();
    }

    // ==== the stairs doors ====

    /// <summary>Walks to the stairs door of its side and fades out through it; the following <c>GETOUT_DOOR</c> step brings it out on another floor.</summary>
    public virtual bool StateGotoStairs()
    {
        if (_isOutside())
        {
            return true;
        }
        StateDataChara step = StateData!;
        BuildingData.ID target = step.BuildingId != BuildingData.ID.MAX ? step.BuildingId : buildingId_;
        if (stateCounter_ == 0)
        {
            isBuildingRightSide_ = charaRole_ == CHARA_ROLE.PLAYER || (target == BuildingData.ID.BATH && GetSex() == EnumData.SEX.MAN);
            SetTargetX(_stairX(target, isBuildingRightSide_) + 4);
            subState_.Set(SUB_STATE.GOTO_TARGET);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.GOTO_TARGET:
                if (UpdateWalk(WALK_SPEED))
                {
                    Town.RequestDoor(buildingId_, floorNumber_, true);
                    subState_.Set(SUB_STATE.GET_OUT_ROOM);
                }
                return false;
            case SUB_STATE.GET_OUT_ROOM:
                if (!UpdateGetOutRoom(-1))
                {
                    return false;
                }
                Town.RequestDoor(buildingId_, floorNumber_, false);
                buildingId_ = target;
                // A figure of no sex (a kind that does not say) leaves the side shown as it was.
                if (target == BuildingData.ID.BATH && floorNumber_ == FLOOR_ID.F1 && (GetSex() == EnumData.SEX.MAN || GetSex() == EnumData.SEX.WOMAN))
                {
                    Town.SetDispWoman(GetSex());
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>Comes out of the stairs door of the step's floor (the gym's top floor for <c>TOP</c>), fading in.</summary>
    public virtual bool StateGetOutDoor()
    {
        if (_isOutside())
        {
            return true;
        }
        StateDataChara step = StateData!;
        if (step.BuildingId != BuildingData.ID.MAX)
        {
            buildingId_ = step.BuildingId;
            posX_ = _stairX(buildingId_, isBuildingRightSide_) + 4;
        }
        if (stateCounter_ == 0)
        {
            if (step.FloorNumber != FLOOR_ID.MAX_ID)
            {
                floorNumber_ = step.FloorNumber == FLOOR_ID.TOP
                    ? (FLOOR_ID)Town.GetFloorNum(BuildingData.ID.GYM)
                    : step.FloorNumber;
            }
            posY_ = oldY_ = _doorLine();
            targetY_ = _floorLine();
            _setWalkAnim();
            Town.RequestDoor(buildingId_, floorNumber_, true);
        }
        if (!UpdateWalkY(true))
        {
            return false;
        }
        Town.RequestDoor(buildingId_, floorNumber_, false);
        return true;
    }

    // ==== the locker room ====

    /// <summary>Walks to the locker room of its sex, goes in, waits and comes out in the other clothes.</summary>
    public virtual bool StateGotoLockerRoom()
    {
        bool isGym = _isGym(buildingId_);
        if (stateCounter_ == 0)
        {
            SetTargetX(Town.GetBuildingLockerX(buildingId_, GetSex()));
            subState_.Set(SUB_STATE.GOTO_TARGET);
            if (charaRole_ != CHARA_ROLE.TRAINER && buildingId_ == BuildingData.ID.GYM && clothesId_ == CLOTHES_ID.PLAIN)
            {
                StartBalloonRandom(LOCKER_GREETINGS);
            }
        }
        switch (subState_.Get())
        {
            case SUB_STATE.GOTO_TARGET:
                if (UpdateWalk(WALK_SPEED))
                {
                    subState_.Set(SUB_STATE.GET_OUT_ROOM);
                    _lockerDoor(isGym, true);
                }
                return false;
            case SUB_STATE.GET_OUT_ROOM:
                // The bath house's changing room lies behind the floor: the figure fades out a little above it.
                int exitY = buildingId_ == BuildingData.ID.BATH ? GetFloorY(false) - 4 : -1;
                if (UpdateGetOutRoom(exitY))
                {
                    subState_.Set(SUB_STATE.WAIT_IN_ROOM);
                    _lockerDoor(isGym, false);
                }
                return false;
            case SUB_STATE.WAIT_IN_ROOM:
                if (subState_.Wait(LOCKER_WAIT_FRAMES))
                {
                    subState_.Set(SUB_STATE.ENTER_ROOM);
                    _lockerDoor(isGym, true);
                }
                return false;
            case SUB_STATE.ENTER_ROOM:
                if (!UpdateEnterRoom())
                {
                    return false;
                }
                _lockerDoor(isGym, false);
                return true;
            default:
                return false;
        }
    }

    private void _lockerDoor(bool isGym, bool isOpen)
    {
        if (isGym)
        {
            Town.RequestLockerRoomDoor(buildingId_, GetSex(), isOpen);
        }
    }

    // ==== the crosswalk ====

    /// <summary>The crosswalk's line of the figure's sidewalk.</summary>
    private List<int> _crossWalkLine() => ManagerChara.GetInstance(false).CrossWalkLine(isInLowRoad_);

    /// <summary>The place of the figure in its sidewalk's line: the first at the crossing point, each after it 16 pixels further left.</summary>
    private int _crossWalkPlace() => CROSS_WALK_START_X - QUEUE_SPACE * _crossWalkIndex();

    // Where the figure last found itself in its line (not saved: a load looks again). Every figure in a line
    // asks for its place every frame, and a search from the front each time cost a long line its length
    // squared; the line only moves up by one as its first crosses, so the place found last, or the one
    // before it, nearly always answers.
    private int crossWalkAt_;

    /// <summary>The figure's position in its sidewalk's line, from the front; -1 while it is not in it.</summary>
    private int _crossWalkIndex()
    {
        List<int> line = _crossWalkLine();
        int at = crossWalkAt_;
        if ((uint)at < (uint)line.Count && line[at] == uniqueId_)
        {
            return at;
        }
        if ((uint)(at - 1) < (uint)line.Count && line[at - 1] == uniqueId_)
        {
            crossWalkAt_ = at - 1;
            return at - 1;
        }
        at = line.IndexOf(uniqueId_);
        if (at >= 0)
        {
            crossWalkAt_ = at;
        }
        return at;
    }

    private void _faceRoad() => SetAnim(isInLowRoad_ ? ANIM.STAND_UP : ANIM.STAND);

    /// <summary>Lines up at the crosswalk, waits for the ones ahead and for the cars, and crosses to the other sidewalk.</summary>
    public bool StateCrossWalk()
    {
        if (stateCounter_ == 0)
        {
            _crossWalkLine().Add(uniqueId_);
            subState_.Set(SUB_STATE.WALK_TO_CROSS_WALK_WAIT);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.WALK_TO_CROSS_WALK_WAIT:
            {
                int place = _crossWalkPlace();
                if (subState_.IsInit(true) || targetX_ != place)
                {
                    SetTargetX(place);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    if (_crossWalkIndex() == 0)
                    {
                        subState_.Set(SUB_STATE.WALK_TO_CROSS_WALK);
                    }
                    else
                    {
                        _faceRoad();
                        subState_.Set(SUB_STATE.WALK_TO_CROSS_WALK_WAIT2);
                    }
                }
                return false;
            }
            case SUB_STATE.WALK_TO_CROSS_WALK_WAIT2:
                if (targetX_ != _crossWalkPlace())
                {
                    subState_.Set(SUB_STATE.WALK_TO_CROSS_WALK_WAIT);
                }
                return false;
            case SUB_STATE.WALK_TO_CROSS_WALK:
                if (subState_.IsInit(true))
                {
                    SetTargetX(CROSS_WALK_START_X);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    subState_.Set(SUB_STATE.WAIT_ACROSS_CROSS_WALK);
                }
                return false;
            case SUB_STATE.WAIT_ACROSS_CROSS_WALK:
                _faceRoad();
                if (!Town.IsHitCar(this))
                {
                    subState_.Set(SUB_STATE.ACROSS_CROSS_WALK);
                    _crossWalkLine().Remove(uniqueId_);
                }
                return false;
            case SUB_STATE.ACROSS_CROSS_WALK:
                return _crossRoad();
            default:
                return false;
        }
    }

    /// <summary>One frame on the road, from the sidewalk the figure is on to the other one; true once there.</summary>
    private bool _crossRoad()
    {
        Ground ground = Ground.GetInstance();
        bool isTraining = clothesId_ == CLOTHES_ID.TRAINING && _isOutside();
        if (!isInLowRoad_)
        {
            if (subState_.IsInit(true))
            {
                isRight_ = false;
                if (isTraining)
                {
                    SetAnim(ANIM.DASH);
                }
                else
                {
                    _setWalkAnim();
                }
            }
            posX_ -= 1;
            posY_ += 4;
            if (PosY < ground.SideworkLowY)
            {
                return false;
            }
            PosY = ground.SideworkLowY;
            isInLowRoad_ = true;
            return true;
        }
        if (subState_.IsInit(true))
        {
            isRight_ = true;
            SetAnim(isTraining ? ANIM.DASH_UP : ANIM.WALK_UP);
        }
        posY_ -= 4;
        posX_ += 1;
        if (PosY > ground.SideworkY)
        {
            return false;
        }
        PosY = ground.SideworkY;
        isInLowRoad_ = false;
        return true;
    }

    /// <summary>
    /// A figure taken off a step in which it stood in a line leaves the line, so that the ones behind it
    /// move up instead of waiting for it; the facilities' lines and chairs likewise (Chara.Visits.cs).
    /// </summary>
    private void _leaveWaitingLines(STATE state)
    {
        if (state == STATE.CROSSWALK)
        {
            ManagerChara? manager = ManagerChara.Instance;
            if (manager != null)
            {
                manager.ListWaitingCrossWalkUniqueCharaIds[true].Remove(uniqueId_);
                manager.ListWaitingCrossWalkUniqueCharaIds[false].Remove(uniqueId_);
            }
        }
        else if (state == STATE.GOTO_BUSSTOP)
        {
            Town.RemoveWaitingBusCharaId(uniqueId_);
        }
        else
        {
            _leaveVisitLines(state);
        }
    }

    // ==== the river bank ====

    public bool StateGetOffBank()
    {
        if (stateCounter_ == 0)
        {
            oldY_ = posY_;
            targetY_ = Ground.GetInstance().BankY - GetAddY();
            SetAnim(ANIM.DASH);
        }
        posY_ = MyMath.GetPosByCos(BANK_FRAMES, stateCounter_, oldY_, targetY_);
        return stateCounter_ >= BANK_FRAMES;
    }

    /// <summary>Climbs from the bank to just below the lower sidewalk's line, from where it stands.</summary>
    public bool StateClimbBank()
    {
        if (stateCounter_ == 0)
        {
            oldY_ = posY_;
            targetY_ = Ground.GetInstance().SideworkLowY - GetAddY() + 4;
            SetAnim(ANIM.DASH_UP);
        }
        posY_ = MyMath.GetPosByCos(BANK_FRAMES, stateCounter_, oldY_, targetY_);
        return stateCounter_ >= BANK_FRAMES;
    }

    // ==== cars and the bus ====

    /// <summary>
    /// Puts the figure down from a car on the lower sidewalk, empty-handed in plain clothes, with a new plan
    /// that starts with stepping off. The kind that arrives takes the step and plans what follows.
    /// </summary>
    public virtual void GetOffCar(int x, int y, BuildingData.ID buildingId)
    {
        buildingId_ = BuildingData.ID.MAX;
        floorNumber_ = FLOOR_ID.MAX_ID;
        takingFoodId_ = FoodData.ID.MAX;
        takingEquipmentId_ = EquipmentData.ID.MAX;
        clothesId_ = CLOTHES_ID.PLAIN;
        posX_ = x;
        PosY = y;
        isVisible_ = true;
        alpha_ = 255;
        isInLowRoad_ = true;
        StartSetStates();
        listStateData_.Add(NewStep().Set(STATE.GETOFF_CAR, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
    }

    public bool StateGetOffCar()
    {
        if (stateCounter_ == 0)
        {
            _setWalkAnim();
            isRight_ = true;
        }
        posY_ += 4;
        return stateCounter_ >= 3;
    }

    /// <summary>Walks to the upper bus stop, lines up behind the ones waiting, and boards when the bus has come.</summary>
    public bool StateGotoBusstop()
    {
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.BUSSTOP_GOTO_BUSSTOP);
            buildingId_ = BuildingData.ID.MAX;
        }
        switch (subState_.Get())
        {
            case SUB_STATE.BUSSTOP_GOTO_BUSSTOP:
                if (subState_.IsInit(true))
                {
                    SetTargetX(_busStopX());
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    Town.AddWaitingBusCharaId(uniqueId_);
                    subState_.Set(SUB_STATE.BUSSTOP_GOTO_MOVE_BEHIND);
                }
                return false;
            case SUB_STATE.BUSSTOP_GOTO_MOVE_BEHIND:
                if (subState_.IsInit(true))
                {
                    SetTargetX(_busStopX() - QUEUE_SPACE * Town.GetWaitingBusCharaNum(uniqueId_));
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    isRight_ = true;
                    SetAnim(ANIM.STAND);
                    subState_.Set(SUB_STATE.BUSSTOP_WAIT);
                }
                return false;
            case SUB_STATE.BUSSTOP_WAIT:
                if (Town.IsWaitingBus())
                {
                    subState_.Set(SUB_STATE.BUSSTOP_GOTO_BUS);
                }
                return false;
            case SUB_STATE.BUSSTOP_GOTO_BUS:
                if (subState_.IsInit(true))
                {
                    SetTargetX(_busStopX());
                }
                if (!UpdateWalk(WALK_SPEED))
                {
                    return false;
                }
                Town.RemoveWaitingBusCharaId(uniqueId_);
                // Boarding hides the figure next, ahead of whatever else was planned after the bus.
                listStateData_.Insert(0, NewStep().Set(STATE.HIDE, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
                return true;
            default:
                return false;
        }
    }
}
