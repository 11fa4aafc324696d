using data;
using ext.util;
using MyFormEditor;
using ANIM = data.CharaAnimData.ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// The player's own figure: it comes by bus at the start of a play and walks to the gym; afterwards it
/// goes where the player sends it, into a building (at the gym's top floor it sits at the desk) or along
/// the sidewalk, with a cursor marking the place, and strolls about the room it was sent to.
/// </summary>
public partial class CharaPlayer : Chara
{
    private const int WALK_SPEED = 4;
    // A stroll goes to a point this far into the room from the building's left end, plus up to 138.
    private const int ROAM_LEFT = 60;
    private const int ROAM_SPAN = 138;
    // Where the opening walk leaves the lower sidewalk, right of the crosswalk's start.
    private const int OPENING_CROSS_X = Ground.CROSS_WALK_X + 52;

    private int cursorX_ = -1;
    private int cursorY_ = -1;
    private bool isShowCursor_;
    private int cursorAmimCounter_ = -1;
    // Stored and saved with the figure; nothing reads it.
    private bool isVisibleCommandButton_;
    private BuildingData.ID commandBuildingId_ = BuildingData.ID.GYM;
    // Stored and saved with the figure; nothing reads it.
    private FLOOR_ID commandFloorId_ = FLOOR_ID.F1;
    private string? name_ = "";

    /// <summary>Hidden on the upper sidewalk until the opening bus lets it off.</summary>
    public CharaPlayer()
    {
        isVisible_ = false;
        Init();
        charaRole_ = CHARA_ROLE.PLAYER;
    }

    /// <summary>The face chosen for the chairman at a new game.</summary>
    public void Init(CharaData.ID charaId) => charaId_ = charaId;

    /// <summary>The chairman's name, as the texts that name the player read it.</summary>
    public override string? Name
    {
        get => name_;
        set => name_ = value;
    }

    public BuildingData.ID CommandBuildingId => commandBuildingId_;

    public bool IsShowCursor => isShowCursor_;

    public int CursorX => cursorX_;

    public int CursorY => cursorY_;

    private static Building? _building(BuildingData.ID id) => ManagerBuilding.Existing?.GetBuilding(id);

    private bool _isOutsideNow() => buildingId_ == BuildingData.ID.MAX;

    /// <summary>The opening walk from the bus: to the crosswalk, over it, to the gym's entrance, turning about to wait a second.</summary>
    public void GotoGym()
    {
        StartSetStates();
        listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.MAX, OPENING_CROSS_X, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.CROSSWALK, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.CHANGE_VECTOR, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.WAIT_TALK, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
        GotoNextState();
    }

    /// <summary>Sends the figure along the upper sidewalk to <paramref name="x"/>, out of the building it is in first.</summary>
    public void ChangeWalkTarget(int x)
    {
        cursorX_ = x;
        cursorY_ = Ground.GetInstance().SideworkY;
        isShowCursor_ = true;
        GotoSidewalk(x);
    }

    /// <summary>
    /// Sends the figure into a building: on the bath house's women's side when <paramref name="isRightSide"/>
    /// is false there, to the desk of the gym's top floor for any of the gym's floors but the ground one,
    /// else to stroll about the ground floor. A figure already in the building goes no way round the street.
    /// </summary>
    public void GotoBuilding(BuildingData.ID buildingId, FLOOR_ID floorNumber, bool isRightSide)
    {
        bool isRight = buildingId != BuildingData.ID.BATH || isRightSide;
        bool isChangedSide = false;
        if (isRight != isBuildingRightSide_)
        {
            isBuildingRightSide_ = isRight;
            isChangedSide = true;
        }
        commandBuildingId_ = buildingId;
        commandFloorId_ = floorNumber;
        bool isToDesk = buildingId == BuildingData.ID.GYM && floorNumber != FLOOR_ID.F1;
        FLOOR_ID cursorFloor;
        if (isToDesk)
        {
            cursorFloor = (FLOOR_ID)Town.GetFloorNum(BuildingData.ID.GYM);
            cursorX_ = _building(BuildingData.ID.GYM)?.GetChairX(cursorFloor) ?? -1;
        }
        else
        {
            cursorFloor = floorNumber;
            cursorX_ = Town.GetBuildingEntranceX(buildingId);
        }
        cursorY_ = Town.GetBuildingFloorY(buildingId, cursorFloor, false);
        isShowCursor_ = true;
        StartSetStates();
        if (buildingId_ != buildingId)
        {
            GetoutBuilding();
            listStateData_.Add(NewStep().Set(STATE.WALK, buildingId, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.ENTER_BUILDING, buildingId, 0, FLOOR_ID.MAX_ID, false));
        }
        if (buildingId == BuildingData.ID.BATH && isChangedSide)
        {
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, BuildingData.ID.BATH, 0, FLOOR_ID.F1, false));
        }
        if (isToDesk)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, BuildingData.ID.GYM, 0, FLOOR_ID.TOP, false));
            listStateData_.Add(NewStep().Set(STATE.SIT, EnumData.CHARA_VECTOR.RIGHT, 0, Res.RESCHARA_SEB.MAX_ID, "", false));
        }
        else
        {
            listStateData_.Add(NewStep().Set(STATE.ROAM_THE_ROOM, buildingId, 0, FLOOR_ID.MAX_ID, false));
        }
        GotoNextState();
    }

    /// <summary>A touch on the town outside the buildings sends the figure there; the touch is not taken.</summary>
    public override bool OnTouch(float x, float y)
    {
        ChangeWalkTarget((int)x);
        return false;
    }

    /// <summary>The figure has no button of its own.</summary>
    public bool OnTouchButton(float x, float y) => false;

    /// <summary>Sitting at the top floor's desk, which the secretary reacts to.</summary>
    public bool IsSitDesk() => animId_ == ANIM.SIT;

    /// <summary>Off the bus and stepping down at once.</summary>
    public override void GetOffCar(int x, int y, BuildingData.ID buildingId)
    {
        base.GetOffCar(x, y, buildingId);
        buildingId_ = BuildingData.ID.MAX;
        GotoNextState();
    }

    public override bool Update()
    {
        cursorAmimCounter_++;
        return base.Update();
    }

    // ==== the player's states ====

    public override bool StateStay()
    {
        bool isEnd = base.StateStay();
        isShowCursor_ = false;
        return isEnd;
    }

    public override bool StateWalk()
    {
        if (stateCounter_ == 0)
        {
            cursorAmimCounter_ = 0;
        }
        return base.StateWalk();
    }

    /// <summary>Stands a second under the gym's balloon.</summary>
    public override bool StateWaitTalk()
    {
        if (stateCounter_ == 0)
        {
            _building(StateData!.BuildingId)?.StartFukidashi();
            SetAnim(ANIM.STAND);
        }
        return stateCounter_ >= cfg.MyConfig.FPS;
    }

    /// <summary>Walks to a random point of the room and stands a while, again and again; outside a building it passes at once.</summary>
    public override bool StateRoamTheRoom()
    {
        if (stateCounter_ == 0)
        {
            isShowCursor_ = false;
            subState_.Set(SUB_STATE.ROAM_ROOM_WALK);
        }
        if (_isOutsideNow())
        {
            return true;
        }
        switch (subState_.Get())
        {
            case SUB_STATE.ROAM_ROOM_WALK:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.WALK);
                    SetTargetX(Town.GetBuildingLeftX(buildingId_) + Random.Get(0, ROAM_SPAN) + ROAM_LEFT);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    subState_.Set(SUB_STATE.ROAM_ROOM_STAND);
                }
                break;
            case SUB_STATE.ROAM_ROOM_STAND:
                if (subState_.IsInit(true))
                {
                    SetAnim(Random.Get(0, 1) == 0 ? ANIM.STAND_UP : ANIM.STAND);
                }
                if (Random.Get(0, 10) == 0)
                {
                    subState_.Set(SUB_STATE.ROAM_ROOM_WALK);
                }
                break;
        }
        return false;
    }

    /// <summary>Sits down; on the ground floor it is up again at once, upstairs it stays at the desk.</summary>
    public override bool StateSit()
    {
        if (stateCounter_ == 0)
        {
            isShowCursor_ = false;
        }
        base.StateSit();
        if (floorNumber_ == FLOOR_ID.F1)
        {
            alpha_ = 255;
            return true;
        }
        return false;
    }

    public override bool StateEnterBuilding()
    {
        bool isFirst = stateCounter_ == 0;
        bool isEnd = base.StateEnterBuilding();
        if (isFirst)
        {
            _building(buildingId_)?.RequestClerkTalk(Building.TALK_WELCOME);
        }
        return isEnd;
    }

    public override bool StateGetoutBuilding()
    {
        if (stateCounter_ == 0 && !_isOutsideNow())
        {
            _building(buildingId_)?.RequestClerkTalk(Building.TALK_GOODBYE);
        }
        return base.StateGetoutBuilding();
    }

    /// <summary>Walks to the entrance at twice the others' pace.</summary>
    public override bool StateGotoEntrance()
    {
        bool isEnd = base.StateGotoEntrance();
        // Outside there is no entrance to walk to, and the last target is stale.
        if (_isOutsideNow())
        {
            return isEnd;
        }
        return UpdateWalk(WALK_SPEED);
    }

    // ==== the save ====

    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref isVisibleCommandButton_);
        SL.Set(stream, ref commandBuildingId_);
        SL.Set(stream, ref commandFloorId_);
        SL.Set(stream, ref cursorX_);
        SL.Set(stream, ref cursorY_);
        SL.Set(stream, ref isShowCursor_);
        SL.Set(stream, ref isBuildingRightSide_);
        SL.Set(stream, ref name_);
        base.SaveOrLoad(stream);
    }
}
