using System.Collections.Generic;
using data;
using ext.util;
using SL = state.SaveOrLoad;
using Random = MyFormEditor.Random;
using ANIM = data.CharaAnimData.ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using CHARA_VECTOR = ext.util.EnumData.CHARA_VECTOR;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

/// <summary>
/// A passer-by of the town: enters at one end of the town on foot or by bicycle, walks the upper or the
/// lower sidewalk to the other end and leaves. On the way it chats, stops at the sidewalk tools the
/// player set and uses them, cheers a boxer out on road work, and drops into the shops of the upper
/// sidewalk. Residents never outlive a month.
/// </summary>
/// <remarks>The direction of a walk names the side the resident came from: <c>RIGHT</c> walks to the left end.</remarks>
public partial class CharaResident : Chara
{
    private const int CYCLE_SPEED = 4;
    private const int FOOT_SPEED = 2;
    private const int STAND_CYCLE_SPEED = 2;
    private const int PAUSE_FRAMES = 10;
    private const int USE_FRAMES = 30;
    private const int TOWN_END_MARGIN = 16;
    private const int TOOL_CENTER = 30;
    private const int GET_CLOSER_Y = 4;
    private const int CHARM_CAP = 999;
    private const int LOW_ROAD_ADD_Y = 6;
    private const int ON_FOOT_ADD_Y = 12;

    private ResidentData.ID residentId_ = ResidentData.ID.MAX;
    private SidewalkToolData.ID usingSidewalkToolId_ = SidewalkToolData.ID.MAX;
    private int usedSidewalkToolX_ = -1;

    public CharaResident()
    {
    }

    /// <summary>
    /// A new resident of a kind, started on its sidewalk: one that left the roster, made as new, where the
    /// roster keeps one, else a new object.
    /// </summary>
    public static CharaResident New(int residentId, bool isLow)
    {
        _checkKind(residentId);
        CharaResident? resident = ManagerChara.Instance?.TakeRetiredResident();
        if (resident != null)
        {
            resident._makeNew();
        }
        else
        {
            resident = new CharaResident();
        }
        resident.Init(residentId, isLow);
        return resident;
    }

    // Back to what the constructor makes, keeping only what a figure plans and speaks with.
    private void _makeNew()
    {
        MakeNew();
        residentId_ = ResidentData.ID.MAX;
        usingSidewalkToolId_ = SidewalkToolData.ID.MAX;
        usedSidewalkToolX_ = -1;
        toolPlace_ = 0;
    }

    private static void _checkKind(int charaId)
    {
        if ((uint)charaId >= (uint)ResidentData.ID.MAX)
        {
            throw new System.ArgumentOutOfRangeException(nameof(charaId), charaId, "there is no such kind of resident");
        }
    }

    public ResidentData.ID GetResidentId() => residentId_;

    public ResidentData GetResidentData() => ResidentData.Get(residentId_);

    /// <summary>The x of the sidewalk tool's spot the resident stopped at last; -1 before any.</summary>
    public int UsedSidewalkToolX => usedSidewalkToolX_;

    public SidewalkToolData.ID UsingSidewalkToolId => usingSidewalkToolId_;

    public bool IsByBicycle => isByBicycle_;

    public BuildingData.ID VisitedBuildingId => visitedBuildingId_;

    public override EnumData.SEX GetSex() => GetResidentData().SEX;

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.GAME);

    /// <summary>
    /// On foot, or by bicycle one time in four, at one end of the town at even odds, on its sidewalk's line;
    /// it walks to the other end and then leaves.
    /// </summary>
    public void Init(int charaId, bool isLow)
    {
        _checkKind(charaId);
        isInLowRoad_ = isLow;
        isByBicycle_ = Random.Get(0, 3) == 0;
        SetRole(CHARA_ROLE.RESIDENT);
        buildingId_ = BuildingData.ID.MAX;
        floorNumber_ = FLOOR_ID.MAX_ID;
        Camera camera = _camera;
        CHARA_VECTOR from;
        if (Random.Get(0, 1) == 0)
        {
            posX_ = camera.MaxX;
            from = CHARA_VECTOR.RIGHT;
        }
        else
        {
            posX_ = camera.MinX;
            from = CHARA_VECTOR.LEFT;
        }
        Ground ground = Ground.GetInstance();
        PosY = isLow ? ground.SideworkLowY + LOW_ROAD_ADD_Y + (isByBicycle_ ? 0 : ON_FOOT_ADD_Y) : ground.SideworkY;
        IsVisible = true;
        listStateData_.Add(_walkAround(from));
        listStateData_.Add(_hide());
        residentId_ = (ResidentData.ID)charaId;
        GotoNextState();
    }

    private StateDataChara _walkAround(CHARA_VECTOR from) =>
        NewStep().Set(STATE.WALK_AROUND, from, 0, Res.RESCHARA_SEB.MAX_ID, "", false);

    private StateDataChara _hide() => NewStep().Set(STATE.HIDE, false);

    // The walk on, whichever way the resident faces: one facing left came from the right.
    private CHARA_VECTOR _onwards() => isRight_ ? CHARA_VECTOR.LEFT : CHARA_VECTOR.RIGHT;

    private string _seasonTalk() => SeasonTalk(GetResidentData(), state.ManagerTime.GetInstance().Season);

    /// <summary>The line a resident of this row says walking about in the season.</summary>
    internal static string SeasonTalk(ResidentData data, EnumData.SEASON season)
    {
        if (data.WalkAroundTalks.TryGetValue(season, out string? talk))
        {
            return talk;
        }
        return season switch
        {
            EnumData.SEASON.SUMMER => data.talkSummer,
            EnumData.SEASON.AUTUMN => data.talkAutumn,
            EnumData.SEASON.WINTER => data.talkWinter,
            _ => data.talkSpring,
        };
    }

    // ==== walking along ====

    public override bool StateWalkAround()
    {
        if (stateCounter_ == 0)
        {
            Camera camera = _camera;
            SetTargetX(StateData!.DirectionChara == CHARA_VECTOR.RIGHT ? camera.MinX - TOWN_END_MARGIN : camera.MaxX + TOWN_END_MARGIN);
            subState_.Set(SUB_STATE.WALK_AROUND_WALK);
        }
        if (Balloon == null && Random.Get(0, Define.RESIDENT_WALK_AROUND_TALK_RATE) == 0)
        {
            StartBalloon(_seasonTalk());
        }
        if (subState_.Get() == SUB_STATE.WALK_AROUND_STAND)
        {
            if (subState_.IsInit(true))
            {
                SetAnim(isByBicycle_ ? ANIM.BICYCLE : ANIM.STAND);
            }
            if (isByBicycle_)
            {
                UpdateWalk(STAND_CYCLE_SPEED);
            }
            if (subState_.Wait(PAUSE_FRAMES) && Random.Get(0, 10) == 0)
            {
                subState_.Set(SUB_STATE.WALK_AROUND_WALK);
            }
            return false;
        }
        if (subState_.IsInit(true))
        {
            SetAnim(isByBicycle_ ? ANIM.BICYCLEDASH : ANIM.WALK);
        }
        if (_tryStopAtTool() || _tryVisitShop())
        {
            return true;
        }
        if (subState_.Wait(PAUSE_FRAMES) && Random.Get(0, 50) == 0)
        {
            subState_.Set(SUB_STATE.WALK_AROUND_STAND);
            return false;
        }
        return UpdateWalk(isByBicycle_ ? CYCLE_SPEED : FOOT_SPEED);
    }

    /// <summary>The chance in percent that a pedestrian stops at a free tool: 30 with the gym at level 0, up to 45 at level 10.</summary>
    public static int GetToolStopRate(int gymLevel) =>
        BaseData.GetParameter(Define.SIDEWALK_TOOL_USE_RATE_MIN, Define.SIDEWALK_TOOL_USE_RATE_MAX, gymLevel, 10, true);

    private static int _gymLevel() => System.Math.Max(0, (int)(ManagerBuilding.Existing?.GetBuilding(BuildingData.ID.GYM)?.Level ?? 0));

    // Where the last look for a tool under the resident ended among the spots by x; the look checks it.
    private int toolPlace_;

    // A free tool under the resident: a pedestrian may stop and use it; a cyclist only remembers it passed.
    private bool _tryStopAtTool()
    {
        ManagerSidewalkTool? tools = ManagerSidewalkTool.Existing;
        if (tools == null)
        {
            return false;
        }
        int x = tools.GetHitToolX(isInLowRoad_, posX_, usedSidewalkToolX_, ref toolPlace_);
        if (x == -1)
        {
            return false;
        }
        usedSidewalkToolX_ = x;
        if (isByBicycle_ || Random.Get(0, 99) >= GetToolStopRate(_gymLevel()))
        {
            return false;
        }
        StartSetStates();
        listStateData_.Add(NewStep().Set(STATE.USE_SIDEWALK_TOOL, false));
        listStateData_.Add(_walkAround(_onwards()));
        listStateData_.Add(_hide());
        tools.SetUseChara(uniqueId_, x, isInLowRoad_);
        return true;
    }

    // A shop of the upper sidewalk at the resident's x, not the one visited last, with tools in its rooms.
    private bool _tryVisitShop()
    {
        if (isInLowRoad_ || ManagerBuilding.Existing is not ManagerBuilding buildings)
        {
            return false;
        }
        BuildingData.ID b = buildings.GetBuildingHitEntrance(posX_);
        if (b == BuildingData.ID.MAX || b == visitedBuildingId_ || !BuildingData.Get(b).isEnableSponsor || buildings.GetBuilding(b) is not Building building)
        {
            return false;
        }
        visitedBuildingId_ = b;
        // Residents pass shops all day: the lists of a try are the thread's scratch, never kept past it.
        List<Room> rooms = shopRooms_ ??= new List<Room>(SHOP_ROOMS_MAX);
        building.GetUseEnableRoomList(rooms);
        int rate = BuildingData.Get(b).residentEnterRate_;
        if (rooms.Count == 0 || rate <= 0 || Random.Get(0, 99) >= rate)
        {
            rooms.Clear();
            return false;
        }
        CHARA_VECTOR from = StateData!.DirectionChara;
        List<StateDataChara> before = shopPlanBefore_ ??= new List<StateDataChara>(SHOP_PLAN_MAX);
        before.Clear();
        before.AddRange(listStateData_);
        StartSetStates();
        listStateData_.Add(NewStep().Set(STATE.WALK, b, 0, FLOOR_ID.MAX_ID, false));
        bool isQueued = false;
        QueueShopVisit(b, rooms, ref isQueued);
        if (!isQueued)
        {
            // Nobody in this town knows the way round a shop yet: the resident walks on as it was.
            DropPlan();
            listStateData_.AddRange(before);
            before.Clear();
            rooms.Clear();
            return false;
        }
        before.Clear();
        rooms.Clear();
        listStateData_.Add(_walkAround(from));
        listStateData_.Add(_hide());
        return true;
    }

    [System.ThreadStatic]
    private static List<Room>? shopRooms_;
    [System.ThreadStatic]
    private static List<StateDataChara>? shopPlanBefore_;

    // A building's rooms at most, and a plan of steps longer than residents make.
    private const int SHOP_ROOMS_MAX = 24;
    private const int SHOP_PLAN_MAX = 32;

    /// <summary>Makes the shop visits' scratch lists with room for a visit, so that the first visit of a
    /// play makes none in its frame; the roster calls it as it fills its stores.</summary>
    public static void ReadyShopScratch()
    {
        shopRooms_ ??= new List<Room>(SHOP_ROOMS_MAX);
        shopPlanBefore_ ??= new List<StateDataChara>(SHOP_PLAN_MAX);
    }

    /// <summary>
    /// Queues the steps of a visit to the building's rooms after the walk to its entrance and says that it
    /// did; the facility visits answer it with their shop visit.
    /// </summary>
    partial void QueueShopVisit(BuildingData.ID buildingId, List<Room> rooms, ref bool isQueued);

    // ==== using a sidewalk tool ====

    public override bool StateSidewalkTool()
    {
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_WALK_CENTER);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.USE_SIDEWALK_TOOL_WALK_CENTER:
                if (subState_.IsInit(true))
                {
                    oldX_ = posX_;
                    targetX_ = usedSidewalkToolX_ + TOOL_CENTER;
                }
                if (UpdateWalk(4))
                {
                    subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_GET_CLOSER);
                }
                return false;
            case SUB_STATE.USE_SIDEWALK_TOOL_GET_CLOSER:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.WALK_UP);
                    oldY_ = posY_;
                    targetY_ = (int)posY_ - GET_CLOSER_Y;
                }
                if (UpdateWalkY(false))
                {
                    subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_USE);
                }
                return false;
            case SUB_STATE.USE_SIDEWALK_TOOL_USE:
                if (subState_.IsInit(true))
                {
                    _useTool();
                    return false;
                }
                if (subState_.Wait(USE_FRAMES))
                {
                    subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_GO_WAY);
                }
                return false;
            case SUB_STATE.USE_SIDEWALK_TOOL_CHEERING:
                return StateCheeringTool();
            case SUB_STATE.USE_SIDEWALK_TOOL_GO_WAY:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.WALK);
                    oldY_ = posY_;
                    targetY_ = (int)posY_ + GET_CLOSER_Y;
                }
                if (!UpdateWalkY(false))
                {
                    return false;
                }
                ManagerSidewalkTool.Existing?.SetUseChara(-1, usedSidewalkToolX_, isInLowRoad_);
                return true;
            default:
                return true;
        }
    }

    // The tool pays and pleases, raises its building's name, may draw a cheer for a boxer on road work and a remark.
    private void _useTool()
    {
        SidewalkToolData.ID id = ManagerSidewalkTool.Existing?.GetSidewalkToolId(isInLowRoad_, usedSidewalkToolX_) ?? SidewalkToolData.ID.MAX;
        usingSidewalkToolId_ = id;
        if (id == SidewalkToolData.ID.MAX)
        {
            subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_GO_WAY);
            return;
        }
        SidewalkToolData data = SidewalkToolData.Get(id);
        if (data.useMoney > 0)
        {
            AddIcon(EnumData.MAIN_ICON_KIND.MONEY, data.useMoney);
        }
        if (data.getSmilePoint > 0)
        {
            AddIcon(EnumData.MAIN_ICON_KIND.SMILE, data.getSmilePoint);
        }
        if (data.upExpBuildingId != -1 && (uint)data.upExpBuildingId < (uint)BuildingData.ID.MAX
            && ManagerBuilding.Existing?.GetBuilding((BuildingData.ID)data.upExpBuildingId) is Building building && building.IsBuilded)
        {
            building.GainExp(data.upBuildingExp);
        }
        SetAnim(isInLowRoad_ ? ANIM.STAND : ANIM.STAND_UP);
        if (data.isUseCheering && ManagerChara.Instance?.GetRoadWorkChara() is CharaBoxer boxer)
        {
            int rate = GetCheerRate(boxer.GetBoxerParam(EnumData.BOXER_PARAM.CHARM, true));
            if (Random.Get(0, 99) < rate)
            {
                subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_CHEERING);
            }
        }
        if (Random.Get(0, 99) <= Define.SIDEWALK_TOOL_CHARA_TALK_RATE - 1)
        {
            string[] talks = data.GetTalks();
            StartBalloon(talks[Random.Get(0, talks.Length - 1)]);
        }
    }

    /// <summary>The chance in percent that a resident cheers a boxer of that charm: the first fan level whose charm exceeds it (charm counted up to 999).</summary>
    public static int GetCheerRate(int charm)
    {
        charm = System.Math.Min(charm, CHARM_CAP);
        for (var fan = (EnumData.CHEER_FAN)0; fan < EnumData.CHEER_FAN.MAX_ID; fan++)
        {
            if (EnumData.CHEER_FAN_CHARM[fan] > charm)
            {
                return EnumData.CHEER_FAN_RATE[fan];
            }
        }
        return EnumData.CHEER_FAN_RATE[EnumData.CHEER_FAN.MAX_ID - 1];
    }

    /// <summary>Sits and turns after the boxer on road work; when the boxer went home it walks off either way.</summary>
    public bool StateCheeringTool()
    {
        if (subState_.IsInit(true))
        {
            SetAnim(ANIM.SIT_PAUSE);
        }
        if (ManagerChara.Instance?.GetRoadWorkChara() is CharaBoxer boxer)
        {
            isRight_ = boxer.PosX > posX_;
            return false;
        }
        StartSetStates();
        listStateData_.Add(_walkAround(Random.Get(0, 1) == 0 ? CHARA_VECTOR.LEFT : CHARA_VECTOR.RIGHT));
        listStateData_.Add(_hide());
        posY_ -= 2;
        subState_.Set(SUB_STATE.USE_SIDEWALK_TOOL_GO_WAY);
        return false;
    }

    // ==== leaving ====

    /// <summary>Marks the resident for the manager to take out; the step never ends.</summary>
    public override bool StateHide()
    {
        IsDelete = true;
        return false;
    }

    // ==== the save ====

    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        SL.Set(stream, ref residentId_);
        SL.Set(stream, ref usingSidewalkToolId_);
        SL.Set(stream, ref usedSidewalkToolX_);
        if (SL.IsLoading(stream) && (uint)residentId_ >= (uint)ResidentData.ID.MAX)
        {
            throw new System.IO.InvalidDataException("a saved resident is of a kind " + (int)residentId_ + " the town does not have");
        }
    }
}
