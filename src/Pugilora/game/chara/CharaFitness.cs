using data;
using ext.util;
using state;
using SL = state.SaveOrLoad;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// A member of the fitness course: in the day half of a month one comes by bus, trains round after round
/// on the tools of a gym-type building, earning the gym experience with each round and running up the
/// tools' charges, pays them with the month's fee at the front desk, bathes, eats and leaves. The
/// character manager makes the month's members anew and takes them out again at the month's end.
/// </summary>
/// <remarks>
/// It has no parameters and cannot be picked out by touch. One that found no building with room trains
/// nowhere and pays no fee: it only bathes.
/// </remarks>
public partial class CharaFitness : CharaMember
{
    // The gym experience a round earns: 3 for the weakest tool, up to 20 for a tool whose value reaches 6.
    private const int GYM_POINTS_MIN = 3;
    private const int GYM_POINTS_MAX = 20;
    private const int GYM_POINTS_LEVELS = 6;

    private FitnessCharaData.ID fitnessCharaId_ = FitnessCharaData.ID.MAX;
    private BuildingData.ID buildingIdGym_ = BuildingData.ID.MAX;
    private bool isOverCapacity_;

    public CharaFitness()
    {
        GymCourse = GYM_COURSE.FITNESS;
        // The role as it is, without a member number: a number handed out here would be taken again by
        // every load that makes the member anew.
        charaRole_ = CHARA_ROLE.MEMBER;
    }

    /// <summary>
    /// A new member of a row: one that left the roster, made as new, where the roster keeps one, else a
    /// new object. A bus brings the month's members a few at a time.
    /// </summary>
    public static CharaFitness New(FitnessCharaData.ID fitnessCharaId, bool isOverCapacity, BuildingData.ID buildingIdGym)
    {
        CharaFitness? member = ManagerChara.Instance?.TakeRetiredFitness();
        if (member != null)
        {
            member._makeNew();
        }
        else
        {
            member = new CharaFitness();
        }
        member.Init(fitnessCharaId, isOverCapacity, buildingIdGym);
        return member;
    }

    // Back to what the constructor makes, keeping only what a figure plans and speaks with.
    private void _makeNew()
    {
        MakeNewMember();
        GymCourse = GYM_COURSE.FITNESS;
        charaRole_ = CHARA_ROLE.MEMBER;
        fitnessCharaId_ = FitnessCharaData.ID.MAX;
        buildingIdGym_ = BuildingData.ID.MAX;
        isOverCapacity_ = false;
    }

    public FitnessCharaData.ID FitnessCharaId => fitnessCharaId_;

    /// <summary>The gym-type building the member trains in; <c>MAX</c> for none.</summary>
    public BuildingData.ID BuildingIdGym => buildingIdGym_;

    /// <summary>No building had room for the member.</summary>
    public bool IsOverCapacity => isOverCapacity_;

    public void Init(FitnessCharaData.ID fitnessCharaId, bool isOverCapacity, BuildingData.ID buildingIdGym)
    {
        fitnessCharaId_ = fitnessCharaId;
        isOverCapacity_ = isOverCapacity;
        buildingIdGym_ = buildingIdGym;
    }

    /// <summary>The row's sex; none before the member is given a row.</summary>
    public override EnumData.SEX GetSex() =>
        fitnessCharaId_ < 0 || fitnessCharaId_ >= FitnessCharaData.ID.MAX ? EnumData.SEX.MAX_ID : FitnessCharaData.Get(fitnessCharaId_).SEX;

    /// <summary>A touch on a fitness member is not taken.</summary>
    public override bool OnTouch(float x, float y) => false;

    // ==== the day ====

    /// <summary>
    /// Off the bus into the gym; with a building, through the locker room and up the stairs to the door of
    /// the floor the practice schedule gives and on to its room; over capacity, straight out again to the
    /// bath house.
    /// </summary>
    public override void GetOffCar(int x, int y, BuildingData.ID buildingId)
    {
        base.GetOffCar(x, y, buildingIdGym_);
        BuildingData.ID gym = BuildingData.ID.GYM;
        if (isOverCapacity_)
        {
            listStateData_.Add(NewStep().Set(STATE.GETOUT_BUILDING, gym, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.BATH, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.USE_FACILITY, BuildingData.ID.BATH, 0, FLOOR_ID.MAX_ID, false));
        }
        else
        {
            FLOOR_ID floor = PracticeSchedule.In(play_).GetFloorNum(uniqueId_, out BuildingData.ID building);
            listStateData_.Add(NewStep().Set(STATE.GOTO_LOCKER_ROOM, gym, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, gym, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, building, 0, floor, false));
            listStateData_.Add(NewStep().Set(STATE.GOTO_ROOM, building, 0, floor, false));
        }
        GotoNextState();
    }

    /// <summary>The next round's room: through the stairs and the door when the schedule puts it on another floor.</summary>
    public override void GotoNextTraining()
    {
        FLOOR_ID floor = PracticeSchedule.In(play_).GetFloorNum(uniqueId_, out BuildingData.ID building);
        if (floor != floorNumber_)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, buildingId_, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, building, 0, floor, false));
        }
        listStateData_.Add(NewStep().Set(STATE.GOTO_ROOM, building, 0, floor, false));
    }

    /// <summary>A member with a building takes a random place in the new plan; one over capacity takes none.</summary>
    public override void UpdateScedule()
    {
        if (buildingIdGym_ != BuildingData.ID.MAX)
        {
            PracticeSchedule.In(play_).AddNowScheduleRandom(uniqueId_);
        }
    }

    /// <summary>
    /// The room the schedule holds for the member (the centre room when it holds none), in the building
    /// the step names or else the schedule's, then the member's walk to its tool.
    /// </summary>
    public override bool StateGotoBoxingTool(BuildingData.ID buildingId)
    {
        if (stateCounter_ == 0)
        {
            if (trainingFloorId_ == FLOOR_ID.MAX_ID)
            {
                velmo.quarn.util.Log.Println("buildingIdGym_=" + buildingIdGym_);
                velmo.quarn.util.Log.Println("trainingFloorId_=" + trainingFloorId_);
            }
            ROOM room = PracticeSchedule.In(play_).GetNowUseRoomId(uniqueId_, charaRole_, ref buildingIdGym_, ref trainingFloorId_);
            BuildingData.ID named = StateData?.BuildingId ?? BuildingData.ID.MAX;
            if (named != BuildingData.ID.MAX)
            {
                buildingIdGym_ = named;
            }
            roomId_ = room == ROOM.MAX_ID ? ROOM.CENTER : room;
            buildingId_ = buildingIdGym_;
        }
        return base.StateGotoBoxingTool(buildingId_);
    }

    /// <summary>
    /// Works through the round on the tool; after it the gym earns the round's experience, the tool's
    /// price for one use is owed, and the room counts the use.
    /// </summary>
    public override bool SubStateTraingMember()
    {
        base.SubStateTraingMember();
        if (ManagerTime.In(play_).IsDoingTraining())
        {
            return false;
        }
        BuildingGym? gym = ManagerBuilding.Existing?.GetBuildingGym(buildingId_);
        if (gym == null || trainingFloorId_ == FLOOR_ID.MAX_ID || roomId_ == ROOM.MAX_ID)
        {
            return true;
        }
        BoxingToolData.ID toolId = gym.GetBoxingToolId(trainingFloorId_, roomId_);
        if (toolId != BoxingToolData.ID.MAX)
        {
            BoxingToolData tool = BoxingToolData.Get(toolId);
            AddIcon(EnumData.MAIN_ICON_KIND.COMPANY_RANK, GetGymPoints(tool));
            usedPrice_ += ToolRecords.Of(toolId).GetUsedPrice(0);
        }
        gym.GetRoomData(trainingFloorId_, roomId_).UsedTool(false, 0);
        return true;
    }

    /// <summary>The gym experience one round on the tool earns, by the tool's level.</summary>
    public static int GetGymPoints(BoxingToolData tool)
    {
        int value = OwnCompany.GetValueByLevel((int)tool.gymLevelMin, (int)tool.gymLevelMax, ToolRecords.Of((BoxingToolData.ID)tool.id).Level);
        return BaseData.GetParameter(GYM_POINTS_MIN, GYM_POINTS_MAX, value, GYM_POINTS_LEVELS, true);
    }

    // ==== the save ====

    /// <summary>The member part, then the row, whether it is over capacity and its building; a load checks all three.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        SL.Set(stream, ref fitnessCharaId_);
        SL.Set(stream, ref isOverCapacity_);
        SL.Set(stream, ref buildingIdGym_);
        if (!SL.IsLoading(stream))
        {
            return;
        }
        if (fitnessCharaId_ < 0 || fitnessCharaId_ > FitnessCharaData.ID.MAX)
        {
            throw new System.IO.InvalidDataException("CharaFitness : a fitness member of row " + (int)fitnessCharaId_);
        }
        if (buildingIdGym_ != BuildingData.ID.MAX && buildingIdGym_ != BuildingData.ID.GYM && buildingIdGym_ != BuildingData.ID.GYM2
            && buildingIdGym_ != BuildingData.ID.POOL)
        {
            throw new System.IO.InvalidDataException("CharaFitness : a fitness member training in building " + (int)buildingIdGym_);
        }
    }
}
