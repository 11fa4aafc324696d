using System.Collections.Generic;
using data;
using ext.util;
using state;
using velmo.quarn;
using ANIM = data.CharaAnimData.ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using SKILL = data.SpecialAttackData.ID;

namespace game;

// A boxer's and a trainer's day in the town. The bus lets them out in front of the main gym; a fit boxer
// pays its fees at the front desk, changes, and spends the day on road work or sparring and the night on
// the tools; an unfit one only bathes. A trainer collects its salary once a month, coaches its floor's
// boxer, and mops the floor while nobody needs it.
public partial class CharaBoxer
{
    /// <summary>What a boxer says in his balloon as he leaves the gym for road work.</summary>
    internal const string ROAD_WORK_LEAVING = "ロードワーク行ってきまーす";

    /// <summary>What a boxer with no bout booked says in his balloon.</summary>
    internal const string WANTS_A_BOUT = "試合したいなぁ";

    /// <summary>The trainer mops between these two offsets from its building's left edge.</summary>
    public const int MOP_LEFT = 60, MOP_RIGHT = 198;

    /// <summary>A boxer who has gone more than this many weeks without a match says so when it arrives.</summary>
    public const int WANT_MATCH_WEEKS = 5;

    private static readonly BuildingData.ID[] GYM_BUILDINGS = { BuildingData.ID.GYM, BuildingData.ID.GYM2, BuildingData.ID.POOL };

    private bool _isTrainer => charaRole_ != CHARA_ROLE.MEMBER;

    /// <summary>The row's sex: the locker room, the bath's side and its rooms go by it.</summary>
    public override EnumData.SEX GetSex() => GetCharaData()?.SEX ?? EnumData.SEX.MAX_ID;

    /// <summary>Recovery while resting, the plate told the values it leaves, then the member's frame: its pop-ups and the step queue.</summary>
    public override bool Update()
    {
        UpdateRecovery();
        // Made once, at the first frame a kind of plate is known, and kept for the boxer's whole life.
        if ((charaPlate_ ??= ICharaPlate.Make?.Invoke()) is { } plate)
        {
            plate.SetValue(nowHp_, nowStamina_);
        }
        return base.Update();
    }

    // The plate over the figure while HP or stamina is not full; nothing of it is saved.
    private ICharaPlate? charaPlate_;

    /// <summary>The boxer's plate; none before his first frame or while no kind of plate is registered.</summary>
    public ICharaPlate? CharaPlate => charaPlate_;

    // ==== arriving ====

    /// <summary>The member's arrival, then the rest of the day by role and condition; the first step starts at once.</summary>
    public override void GetOffCar(int x, int y, BuildingData.ID buildingId)
    {
        base.GetOffCar(x, y, buildingId);
        if (_isTrainer)
        {
            _planTrainerDay();
        }
        else if (nowHp_ >= MAX_NOW_HP)
        {
            _planBoxerDay();
        }
        else
        {
            // Not fit to train: no fee, no training month, only the bath until the condition is full.
            _addStep(STATE.GETOUT_BUILDING, BuildingData.ID.GYM);
            listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.BATH, 0, FLOOR_ID.MAX_ID, true));
            _addStep(STATE.USE_FACILITY, BuildingData.ID.BATH);
        }
        GotoNextState();
    }

    private void _planBoxerDay()
    {
        var gym = BuildingData.ID.GYM;
        _addStep(STATE.GOTO_FRONT_DESK, gym);
        if (totalTrainingMonth_++ == 0)
        {
            listStateData_.Add(NewStep().Set(StateDataChara.FEE_KIND.ADMISSION, Define.ADMISSION_FEE));
        }
        listStateData_.Add(NewStep().Set(StateDataChara.FEE_KIND.MONTHLY, Define.MONTHLY_FEE));
        _addStep(STATE.GOTO_LOCKER_ROOM, gym);
        FLOOR_ID floor = GetGymFloorNum();
        if (!ManagerTime.In(play_).IsNight())
        {
            if (IsSparringDue())
            {
                _addStep(STATE.GOTO_STAIRS, gym);
                _addStep(STATE.GETOUT_DOOR, BuildingData.ID.RING, floor);
                _addStep(STATE.SPARRING, BuildingData.ID.RING, floor);
                _addStep(STATE.GOTO_ROOM, gym);
                return;
            }
            if (floor == FLOOR_ID.F2)
            {
                listStateData_.Add(NewStep().Set(Language.LT(ROAD_WORK_LEAVING)));
            }
            AddRoadWorkStateSet();
        }
        _addStep(STATE.GOTO_STAIRS, gym, floor);
        _addStep(STATE.GETOUT_DOOR, gym, floor);
        _addStep(STATE.GOTO_ROOM, gym);
    }

    private void _planTrainerDay()
    {
        var gym = BuildingData.ID.GYM;
        FLOOR_ID floor = GetGymFloorNum();
        trainingFloorId_ = floor;
        _addStep(STATE.GOTO_LOCKER_ROOM, gym);
        _addStep(STATE.GOTO_STAIRS, gym);
        if (!isGetedSalary_)
        {
            _addStep(STATE.GETOUT_DOOR, gym, FLOOR_ID.TOP);
            _addStep(STATE.GOTO_FRONT_DESK, gym);
            listStateData_.Add(NewStep().Set(StateDataChara.FEE_KIND.SALARY, TrainerSalary()));
            _addStep(STATE.GOTO_STAIRS, gym);
        }
        CharaBoxer? boxer = ManagerChara.Instance?.GetCharaBoxer(floor);
        if (boxer != null && boxer.IsSparringDue())
        {
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.RING, floor);
            _addStep(STATE.SPARRING, BuildingData.ID.RING, floor);
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.RING);
            _addStep(STATE.GETOUT_DOOR, gym);
            _addStep(STATE.GOTO_ROOM, gym);
            return;
        }
        // The figure has just come off the street: the main gym stands for its building until the plan names one.
        BuildingData.ID building = buildingId_ == BuildingData.ID.MAX ? gym : buildingId_;
        FLOOR_ID trainingFloor = trainingFloorId_;
        ROOM room = ROOM.MAX_ID;
        PracticeSchedule.In(play_).GetNowUseRoomId(this, ref building, ref trainingFloor, ref room);
        _addStep(STATE.GETOUT_DOOR, building, trainingFloor);
        _addStep(room == ROOM.MAX_ID ? STATE.TRAINER_MOP : STATE.GOTO_ROOM, building, trainingFloor);
    }

    /// <summary>A boxer that has gone long without a match says it wants one on arriving.</summary>
    public override void GetOffCarBalloon()
    {
        if (charaRole_ == CHARA_ROLE.MEMBER && notPlayMatchWeek_ > WANT_MATCH_WEEKS)
        {
            listStateData_.Add(NewStep().Set(Language.LT(WANTS_A_BOUT)));
        }
    }

    /// <summary>Any payment counts as the month's: a trainer that comes twice in a month collects its salary once.</summary>
    public override bool StatePaymentFee()
    {
        if (stateCounter_ == 0)
        {
            isGetedSalary_ = true;
        }
        return base.StatePaymentFee();
    }

    // ==== the rooms ====

    /// <summary>Chooses the room first (a trainer by its boxer or the schedule, a boxer by its policy), then the member's walk to it.</summary>
    public override bool StateGotoBoxingTool(BuildingData.ID buildingId)
    {
        if (_isTrainer)
        {
            if (ManagerTime.In(play_).IsNight())
            {
                CharaBoxer? boxer = ManagerChara.Instance?.GetCharaBoxer(floorNumber_);
                if (boxer == null)
                {
                    buildingId_ = BuildingData.ID.GYM;
                    roomId_ = ROOM.LEFT;
                    return true;
                }
                BuildingData.ID boxerBuilding = boxer.BuildingId;
                if (boxer.RoomId == ROOM.MAX_ID || boxerBuilding == BuildingData.ID.MAX || !BuildingData.Get(boxerBuilding).isGym)
                {
                    _addStep(STATE.TRAINER_MOP, buildingId_, floorNumber_);
                    return true;
                }
                roomId_ = boxer.RoomId;
                buildingId_ = boxerBuilding;
                trainingFloorId_ = boxer.TrainingFloorId;
                return base.StateGotoBoxingTool(boxerBuilding);
            }
            BuildingData.ID building = buildingId_;
            FLOOR_ID floor = trainingFloorId_;
            ROOM room = roomId_;
            PracticeSchedule.In(play_).GetNowUseRoomId(this, ref building, ref floor, ref room);
            buildingId_ = building;
            trainingFloorId_ = floor;
            roomId_ = room;
            return base.StateGotoBoxingTool(building);
        }
        FLOOR_ID gymFloor = GetGymFloorNum();
        if (gymFloor != FLOOR_ID.MAX_ID)
        {
            trainingFloorId_ = gymFloor;
            floorNumber_ = gymFloor;
        }
        Room? next = GetNextRoomId(buildingId_);
        if (next != null)
        {
            roomId_ = next.RoomId;
            buildingId_ = next.BuildingId;
            buildingId = next.BuildingId;
        }
        return base.StateGotoBoxingTool(buildingId);
    }

    /// <summary>
    /// The room a boxer trains in next: among the usable rooms of the gym-type buildings on its training
    /// floor (or of the one other building), those best for its policy, one at random; none when no room is usable.
    /// </summary>
    public override Room? GetNextRoomId(BuildingData.ID buildingId)
    {
        if (buildingId == BuildingData.ID.MAX)
        {
            return null;
        }
        bool isGym = BuildingData.Get(buildingId).isGym;
        List<Room> rooms = VisitRooms();
        if (isGym)
        {
            for (int i = 0; i < GYM_BUILDINGS.Length; i++)
            {
                AddUseEnableRooms(rooms, GYM_BUILDINGS[i], trainingFloorId_);
            }
        }
        else
        {
            AddUseEnableRooms(rooms, buildingId, FLOOR_ID.MAX_ID);
        }
        if (rooms.Count == 0)
        {
            return null;
        }
        List<Room> kept = VisitBestRooms();
        KeepBestRooms(rooms, trainingPolicy_, kept);
        List<Room> from = kept.Count > 0 ? kept : rooms;
        Room room = from[MyFormEditor.Random.Get(0, from.Count - 1)];
        rooms.Clear();
        kept.Clear();
        return room;
    }

    /// <summary>
    /// The rooms a policy prefers, ties kept together: the highest total training level for <c>POWER_UP</c>,
    /// the highest weight level among the tools that train weight for <c>WEIGHT</c>; none for <c>NORMAL</c>.
    /// </summary>
    public static List<Room> KeepBestRooms(List<Room> rooms, EnumData.TRAINING_POLICY policy)
    {
        var kept = new List<Room>();
        KeepBestRooms(rooms, policy, kept);
        return kept;
    }

    /// <summary>As <see cref="KeepBestRooms(List{Room}, EnumData.TRAINING_POLICY)"/>, into <paramref name="kept"/>, which the caller gives empty.</summary>
    private static void KeepBestRooms(List<Room> rooms, EnumData.TRAINING_POLICY policy, List<Room> kept)
    {
        if (policy == EnumData.TRAINING_POLICY.NORMAL)
        {
            return;
        }
        int best = int.MinValue;
        foreach (Room room in rooms)
        {
            ToolRecord? tool = room.IsExistTool() ? room.GetTool() : null;
            if (tool == null)
            {
                continue;
            }
            int level;
            if (policy == EnumData.TRAINING_POLICY.POWER_UP)
            {
                level = tool.GetTotalPowerUpLevel();
            }
            else
            {
                EnumData.TOOL_LEVEL weight = tool.GetToolLevel(EnumData.BOXER_PARAM.WEIGHT);
                if (weight == EnumData.TOOL_LEVEL.MAX_ID)
                {
                    continue;
                }
                level = (int)weight;
            }
            if (level > best)
            {
                best = level;
                kept.Clear();
            }
            if (level == best)
            {
                kept.Add(room);
            }
        }
    }

    /// <summary>A boxer bathes again and again, queueing anew after each bath, until its condition is full.</summary>
    public override bool SubStateUsingBath()
    {
        if (!base.SubStateUsingBath())
        {
            return false;
        }
        if (nowHp_ >= MAX_NOW_HP)
        {
            return true;
        }
        subState_.Set(SUB_STATE.WAIT_BATH);
        IsVisible = true;
        return false;
    }

    /// <summary>A trainer after a round: shown again off the tool, then the next round, or home at night, or the mop by day.</summary>
    public override bool SubStateTraingResultTrainer()
    {
        if (!isVisible_)
        {
            ManagerBuilding.Existing?.GetBuildingGym(buildingId_)?.SetBoxingToolCharaId(-1, trainingFloorId_, roomId_);
            IsVisible = true;
        }
        if (ManagerTime.In(play_).TrainingRound != -1)
        {
            _addStep(STATE.GOTO_ROOM, buildingId_);
            return true;
        }
        roomId_ = ROOM.MAX_ID;
        var gym = BuildingData.ID.GYM;
        if (ManagerTime.In(play_).IsNight())
        {
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.MAX);
            _addStep(STATE.GETOUT_DOOR, gym, FLOOR_ID.F1);
            _addStep(STATE.GOTO_LOCKER_ROOM, gym);
            _addStep(STATE.GOTO_ENTRANCE, gym);
            _addStep(STATE.GETOUT_BUILDING, gym);
            _addStep(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX);
        }
        else
        {
            _addStep(STATE.TRAINER_MOP, gym, FLOOR_ID.F1);
        }
        return true;
    }

    /// <summary>A trainer standing on its own floor goes to coach, or to mop while nobody trains there; others stand.</summary>
    public override bool StateStay()
    {
        FLOOR_ID floor = GetGymFloorNum();
        if (charaRole_ == CHARA_ROLE.TRAINER && buildingId_ != BuildingData.ID.MAX && floor != FLOOR_ID.MAX_ID && floorNumber_ == floor)
        {
            bool isCoaching = PracticeSchedule.In(play_).IsExistTrainingBoxerInFloors(floor);
            _addStep(isCoaching ? STATE.TRANING : STATE.TRAINER_MOP, buildingId_, floor);
            return true;
        }
        return base.StateStay();
    }

    /// <summary>Mops to and fro along the floor until its boxer spars (it joins) or a round on its floor needs it.</summary>
    public override bool StateTrainerMop()
    {
        if (stateCounter_ == 0)
        {
            SetAnim(ANIM.TRAINER_MOP);
        }
        int left = Town.GetBuildingLeftX(buildingId_);
        if (isRight_)
        {
            posX_ += 1;
            if (posX_ > left + MOP_RIGHT)
            {
                isRight_ = false;
            }
        }
        else
        {
            posX_ -= 1;
            if (posX_ < left + MOP_LEFT)
            {
                isRight_ = true;
            }
        }
        FLOOR_ID floor = GetGymFloorNum();
        CharaBoxer? boxer = ManagerChara.Instance?.GetCharaBoxer(floor);
        if (boxer != null && boxer.GetState() == STATE.SPARRING)
        {
            DropPlan();
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.MAX);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.RING, floor);
            _addStep(STATE.SPARRING, BuildingData.ID.RING, floor);
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.RING);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.GYM);
            return true;
        }
        if (PracticeSchedule.In(play_).IsExistTrainingBoxerInFloors(floor) && ManagerTime.In(play_).IsDoingTraining())
        {
            StateGotoBoxingTool(BuildingData.ID.MAX);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The boxer leaves for his bout, and his trainer with him, whether or not the bout is shown: the town
    /// they come back to, and the rolls its steps draw meanwhile, are the same either way.
    /// </summary>
    public void LeaveTownForBout()
    {
        ForceGetOutTown();
        GetTrainer()?.ForceGetOutTown();
    }

    /// <summary>
    /// Leaves the town at once (a match starts): no step, no building, hidden, and every tool, seat, room
    /// place and waiting line it held given up, so that nobody waits behind a figure that is gone.
    /// </summary>
    public void ForceGetOutTown()
    {
        SetStateData(null);
        buildingId_ = BuildingData.ID.MAX;
        IsVisible = false;
        listStateData_.Clear();
        listOldStateData_.Clear();
        ManagerBuilding.Existing?.ResetCharaUse(uniqueId_);
        if (ManagerChara.Instance is ManagerChara roster)
        {
            roster.ListWaitingCrossWalkUniqueCharaIds[true].Remove(uniqueId_);
            roster.ListWaitingCrossWalkUniqueCharaIds[false].Remove(uniqueId_);
        }
        Town.RemoveWaitingBusCharaId(uniqueId_);
    }
}
