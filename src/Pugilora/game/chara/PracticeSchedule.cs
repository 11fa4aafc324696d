using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;
using SL = state.SaveOrLoad;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// Who trains in which room during the current training round: for every room of every gym building the
/// member planned there and the trainer coaching there. When a round begins the plan is cleared and every
/// member, then every trainer, draws a free place on its floors; the figures then ask where they belong.
/// </summary>
/// <remarks>
/// The fitness course is planned anew every round; the boxer course keeps the plan of its first round for
/// the whole half. A slot is floor × 3 + room; planning uses the floors above the ground floor.
/// </remarks>
public class PracticeSchedule
{
    public const int MAX_ROOM_NUM = 24;
    private const int BUILDING_NUM = (int)BuildingData.ID.MAX;
    private const int NO_MEMBER = -1;

    private static readonly state.PlayLocal<PracticeSchedule> instance_ = new state.PlayLocal<PracticeSchedule>(play => new PracticeSchedule(play));

    private readonly Dictionary<BuildingData.ID, int[]> nowUsePlanCharaId_ = new Dictionary<BuildingData.ID, int[]>();
    private readonly Dictionary<BuildingData.ID, CharaData.ID[]> nowUseTrainerCharaId_ = new Dictionary<BuildingData.ID, CharaData.ID[]>();
    private GYM_COURSE gymCourse_ = GYM_COURSE.MAX_ID;
    // The candidates of one draw, kept so that planning a round does not allocate.
    private readonly List<RoomData> candidates_ = new List<RoomData>(BUILDING_NUM * MAX_ROOM_NUM);

    /// <summary>A room of a building's floor.</summary>
    public readonly struct RoomData
    {
        public RoomData(BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId)
        {
            BuildingId = buildingId;
            FloorNum = floorNum;
            RoomId = roomId;
        }

        public BuildingData.ID BuildingId { get; }

        public FLOOR_ID FloorNum { get; }

        public ROOM RoomId { get; }

        public int Slot => (int)FloorNum * 3 + (int)RoomId;
    }

    // The play whose floors the schedule plans.
    private readonly PlayScope play_;

    /// <summary>A schedule of the play in force.</summary>
    public PracticeSchedule()
        : this(PlayScope.Current)
    {
    }

    private PracticeSchedule(PlayScope play)
    {
        play_ = play;
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            nowUsePlanCharaId_[b] = new int[MAX_ROOM_NUM];
            nowUseTrainerCharaId_[b] = new CharaData.ID[MAX_ROOM_NUM];
        }
        _clear();
    }

    /// <summary>The schedule of the play in force, made on first use.</summary>
    public static PracticeSchedule GetInstance() => instance_.Value!;

    /// <summary>The schedule of <paramref name="play"/>, whichever play is in force.</summary>
    public static PracticeSchedule In(state.PlayScope play) => instance_.In(play)!;

    /// <summary>The course the current plan belongs to; <c>MAX_ID</c> before any plan.</summary>
    public GYM_COURSE GymCourse => gymCourse_;

    private void _clear()
    {
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            System.Array.Fill(nowUsePlanCharaId_[b], NO_MEMBER);
            System.Array.Fill(nowUseTrainerCharaId_[b], CharaData.ID.MAX);
        }
    }

    /// <summary>
    /// A training round begins. With the clock stopped nothing changes; a boxer-course round after the
    /// half's first keeps the plan; otherwise the plan is cleared and everyone plans again.
    /// </summary>
    public void StartSetNowSchedule(GYM_COURSE gymCourse, int roundNum)
    {
        if (ManagerTime.GetInstance().IsStopTime)
        {
            return;
        }
        if (gymCourse_ == GYM_COURSE.BOXER && gymCourse == GYM_COURSE.BOXER)
        {
            return;
        }
        gymCourse_ = gymCourse;
        _clear();
        ManagerChara.GetInstance(false).ResetTrainerId(gymCourse);
    }

    /// <summary>
    /// Plans a member in a free room drawn at random: a boxer on its own gym floor (none when it has no
    /// floor), a fitness member on any floor.
    /// </summary>
    public void AddNowScheduleRandom(int charaUniqueId)
    {
        Chara? chara = ManagerChara.GetInstance(false).GetChara(charaUniqueId);
        if (chara is CharaBoxer boxer)
        {
            FLOOR_ID floor = OwnCompany.In(play_).GetGymFloorNum(boxer.CharaId);
            if (floor == FLOOR_ID.MAX_ID)
            {
                return;
            }
            _collectFree(floor);
        }
        else
        {
            candidates_.Clear();
            for (FLOOR_ID floor = FLOOR_ID.F2; floor < FLOOR_ID.MAX_ID; floor++)
            {
                _addFree(floor);
            }
        }
        if (candidates_.Count == 0)
        {
            return;
        }
        RoomData room = candidates_[Random.Get(0, candidates_.Count - 1)];
        nowUsePlanCharaId_[room.BuildingId][room.Slot] = charaUniqueId;
    }

    /// <summary>Plans a trainer into a room of its floor where a member is planned; a floor without one leaves it unplanned.</summary>
    public void AddNowScheduleRandomTrainer(CharaData.ID charaId)
    {
        _collectTaken(OwnCompany.In(play_).GetGymFloorNum(charaId));
        if (candidates_.Count == 0)
        {
            return;
        }
        RoomData room = candidates_[Random.Get(0, candidates_.Count - 1)];
        nowUseTrainerCharaId_[room.BuildingId][room.Slot] = charaId;
    }

    /// <summary>The unique id of the member (or, for TRAINER, of the trainer) planned in a room; -1 for none.</summary>
    public int GetCharaUniqueId(BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId, CHARA_ROLE charaRole)
    {
        if (floorNum == FLOOR_ID.MAX_ID)
        {
            return NO_MEMBER;
        }
        int slot = (int)floorNum * 3 + (int)roomId;
        if (charaRole != CHARA_ROLE.TRAINER)
        {
            return nowUsePlanCharaId_[buildingId][slot];
        }
        CharaData.ID trainer = nowUseTrainerCharaId_[buildingId][slot];
        return trainer == CharaData.ID.MAX ? NO_MEMBER : ManagerChara.GetInstance(false).GetChara(trainer)?.UniqueId ?? NO_MEMBER;
    }

    /// <summary>The free member rooms of a floor over every usable building, buildings in order, rooms in order.</summary>
    public List<RoomData> GetNowUseEnableRoomData(FLOOR_ID floorId)
    {
        _collectFree(floorId);
        return new List<RoomData>(candidates_);
    }

    /// <summary>The free member rooms of the floors above the ground floor, floor by floor.</summary>
    public List<RoomData> GetNowUseEnableRoomData()
    {
        candidates_.Clear();
        for (FLOOR_ID floor = FLOOR_ID.F2; floor < FLOOR_ID.MAX_ID; floor++)
        {
            _addFree(floor);
        }
        return new List<RoomData>(candidates_);
    }

    /// <summary>The rooms of a floor over every usable building that hold a planned member.</summary>
    public List<RoomData> GetNowTrainerUseEnableRoomData(FLOOR_ID floorId)
    {
        _collectTaken(floorId);
        return new List<RoomData>(candidates_);
    }

    private void _collectFree(FLOOR_ID floor)
    {
        candidates_.Clear();
        _addFree(floor);
    }

    private void _addFree(FLOOR_ID floor) => _addRooms(floor, true);

    private void _collectTaken(FLOOR_ID floor)
    {
        candidates_.Clear();
        if (floor != FLOOR_ID.MAX_ID)
        {
            _addRooms(floor, false);
        }
    }

    private void _addRooms(FLOOR_ID floor, bool isFree)
    {
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            if (!IsEnableFloor(b, floor))
            {
                continue;
            }
            int rooms = ManagerBuilding.GetMaxRoomNum(b);
            for (var r = (ROOM)0; (int)r < rooms; r++)
            {
                if ((nowUsePlanCharaId_[b][(int)floor * 3 + (int)r] == NO_MEMBER) == isFree)
                {
                    candidates_.Add(new RoomData(b, floor, r));
                }
            }
        }
    }

    /// <summary>The floor of the first room planned for the member, with its building; 8 and building 8 when it is not planned.</summary>
    public FLOOR_ID GetFloorNum(int charaUniqueId, out BuildingData.ID buildingId)
    {
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            int slot = System.Array.IndexOf(nowUsePlanCharaId_[b], charaUniqueId);
            if (slot >= 0)
            {
                buildingId = b;
                return (FLOOR_ID)(slot / 3);
            }
        }
        buildingId = BuildingData.ID.MAX;
        return FLOOR_ID.MAX_ID;
    }

    /// <summary>The room planned for a figure of that role on the floors above the ground floor, setting building and floor; 3 (none) leaves them.</summary>
    public ROOM GetNowUseRoomId(int charaUniqueId, CHARA_ROLE charaRole, ref BuildingData.ID buildingId, ref FLOOR_ID floorId)
    {
        for (FLOOR_ID floor = FLOOR_ID.F2; floor < FLOOR_ID.MAX_ID; floor++)
        {
            for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
            {
                if (!IsEnableFloor(b, floor))
                {
                    continue;
                }
                int rooms = ManagerBuilding.GetMaxRoomNum(b);
                for (var r = (ROOM)0; (int)r < rooms; r++)
                {
                    if (GetCharaUniqueId(b, floor, r, charaRole) == charaUniqueId)
                    {
                        buildingId = b;
                        floorId = floor;
                        return r;
                    }
                }
            }
        }
        return ROOM.MAX_ID;
    }

    /// <summary>The room planned for a boxer (a trainer by its chara id, a member by its unique id); the outputs stay as they were when there is none.</summary>
    public void GetNowUseRoomId(CharaBoxer chara, ref BuildingData.ID buildingId, ref FLOOR_ID floorId, ref ROOM roomId)
    {
        bool isTrainer = chara.CharaRole == CHARA_ROLE.TRAINER;
        ICharaTown town = ICharaTown.InForce;
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            int floorNum = town.GetFloorNum(b);
            if (!BuildingData.Get(b).isGym || floorNum == (int)FLOOR_ID.MAX_ID)
            {
                continue;
            }
            int rooms = ManagerBuilding.GetMaxRoomNum(b);
            for (var floor = (FLOOR_ID)0; (int)floor < floorNum; floor++)
            {
                for (var r = (ROOM)0; (int)r < rooms; r++)
                {
                    int slot = (int)floor * 3 + (int)r;
                    if (isTrainer ? nowUseTrainerCharaId_[b][slot] == chara.CharaId : nowUsePlanCharaId_[b][slot] == chara.UniqueId)
                    {
                        buildingId = b;
                        floorId = floor;
                        roomId = r;
                        return;
                    }
                }
            }
        }
    }

    /// <summary>Whether a floor of a building can be trained on: a built gym-type building other than the ring, below its floor count.</summary>
    public static bool IsEnableFloor(BuildingData.ID buildingId, FLOOR_ID floorId)
    {
        if (buildingId == BuildingData.ID.RING || !BuildingData.Get(buildingId).isGym)
        {
            return false;
        }
        int floorNum = ICharaTown.InForce.GetFloorNum(buildingId);
        return floorNum != (int)FLOOR_ID.MAX_ID && (int)floorId < floorNum;
    }

    /// <summary>Whether a trainer is planned in any room of that floor of the building.</summary>
    public bool IsExistTrainingBoxerInFloor(BuildingData.ID buildingId, FLOOR_ID floorId)
    {
        if (floorId == FLOOR_ID.MAX_ID)
        {
            return false;
        }
        CharaData.ID[] trainers = nowUseTrainerCharaId_[buildingId];
        for (int r = 0; r < 3; r++)
        {
            if (trainers[(int)floorId * 3 + r] != CharaData.ID.MAX)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether any gym building but the ring has a trainer planned on that floor.</summary>
    public bool IsExistTrainingBoxerInFloors(FLOOR_ID floorId)
    {
        PracticeSchedule schedule = this;
        // The mopping trainers ask it every frame: the building table is read once for all its rows.
        BuildingData?[] buildings = Data.buildingData!;
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            if (b != BuildingData.ID.RING && buildings[(int)b]!.isGym && schedule.IsExistTrainingBoxerInFloor(b, floorId))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Per building the member slots and the trainer slots, then the course. A load is read whole before it
    /// replaces the plan, so a record cut short leaves the plan as it was.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        if (!SL.IsLoading(stream))
        {
            for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
            {
                int[]? members = nowUsePlanCharaId_[b];
                CharaData.ID[]? trainers = nowUseTrainerCharaId_[b];
                SL.Set(stream, ref members);
                SL.Set(stream, ref trainers);
            }
            SL.Set(stream, ref gymCourse_);
            return;
        }
        var loadedMembers = new int[BUILDING_NUM][];
        var loadedTrainers = new CharaData.ID[BUILDING_NUM][];
        for (int b = 0; b < BUILDING_NUM; b++)
        {
            int[]? members = (int[])nowUsePlanCharaId_[(BuildingData.ID)b].Clone();
            CharaData.ID[]? trainers = (CharaData.ID[])nowUseTrainerCharaId_[(BuildingData.ID)b].Clone();
            SL.Set(stream, ref members);
            SL.Set(stream, ref trainers);
            loadedMembers[b] = members!;
            loadedTrainers[b] = trainers!;
        }
        GYM_COURSE course = gymCourse_;
        SL.Set(stream, ref course);
        for (int b = 0; b < BUILDING_NUM; b++)
        {
            nowUsePlanCharaId_[(BuildingData.ID)b] = loadedMembers[b];
            nowUseTrainerCharaId_[(BuildingData.ID)b] = loadedTrainers[b];
        }
        gymCourse_ = course;
    }
}
