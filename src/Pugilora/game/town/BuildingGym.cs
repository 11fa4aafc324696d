using System.Collections.Generic;
using data;
using ext.util;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// A gym-type building (the main gym and every record that names the gym kind): rooms that hold boxing
/// tools, one trainee each; a front desk with its waiting line and the locker rooms at the entrance; for
/// the main gym the top floor with the secretary; the month's admissions, members and trainer salaries;
/// the sparring partners. Its level and popularity experience are the company's, its name carries the
/// gym's, and each newly built gym floor brings its first trainer.
/// </summary>
public partial class BuildingGym : Building
{
    private readonly Dictionary<FLOOR_ID, List<int>> listWaitingCharaId_ = new Dictionary<FLOOR_ID, List<int>>();
    private List<int> listSparingCharaId_ = new List<int>();
    private int monthlyAdmissionNum_;
    private int monthlyMemberNum_;
    private int monthlyTrainerSalary_;
    private bool isShowEmpty_;
    private readonly velmo.quarn.Balloon fukidashi_ = new velmo.quarn.Balloon("...", velmo.quarn.Balloon.COLOR_BLUE);

    public BuildingGym()
    {
        ROOM_BETWEEN_WIDTH = ROOM_WIDTH_GYM;
    }

    public int MonthlyAdmissionNum => monthlyAdmissionNum_;

    public int MonthlyMemberNum => monthlyMemberNum_;

    public int MonthlyTrainerSalary => monthlyTrainerSalary_;

    /// <summary>The main gym's empty lot shows its sale sign, owner and price (the scripts set it once the story allows building).</summary>
    public bool IsShowEmpty
    {
        get => isShowEmpty_;
        set => isShowEmpty_ = value;
    }

    public IReadOnlyList<int> ListSparingCharaId => listSparingCharaId_;

    /// <summary>The front desk's waiting line of <paramref name="floorId"/>; only the ground floor's is used.</summary>
    public List<int> GetFrontDeskLine(FLOOR_ID floorId) => listWaitingCharaId_[floorId];

    private static OwnCompany _company => OwnCompany.GetInstance();

    /// <summary>The company's level; setting it only stores (a level set outright is <see cref="SetLevelOutright"/>).</summary>
    public override EnumData.BUILDING_LEVEL Level
    {
        get => _company.Level;
        set
        {
            _company.Level = value;
            _company.OnValueChanged?.Invoke();
        }
    }

    /// <summary>
    /// A level set outright, by the debug page: stored, and the boxers it reaches come to the gym as when a
    /// level is earned (<see cref="GainExp"/>).
    /// </summary>
    public void SetLevelOutright(EnumData.BUILDING_LEVEL level)
    {
        Level = level;
        TownPeople.Current.UpdatePopularPoint();
    }

    /// <summary>The company's experience; setting it only stores (a gain goes through <see cref="GainExp"/>).</summary>
    public override int Exp
    {
        get => _company.Exp;
        set
        {
            _company.Exp = value;
            _company.OnValueChanged?.Invoke();
        }
    }

    /// <summary>
    /// The gym earns experience, which is the company's: the year's gym score counts it, and the company's
    /// level rises while it reaches the next one (<see cref="OwnCompany.GainGymExp"/>). A level reached
    /// brings the people it draws, as a level set outright does: popularity is the only way boxers come.
    /// </summary>
    public override void GainExp(int gain)
    {
        OwnCompany company = _company;
        bool levelled = company.GainGymExp(gain, NeedPopularExp);
        company.OnValueChanged?.Invoke();
        if (levelled)
        {
            TownPeople.Current.UpdatePopularPoint();
        }
    }

    public override string Name
    {
        get => _company.GymName + " " + base.Name;
        set => base.Name = value;
    }

    public override int GetRoomCenterX(ROOM roomId, EnumData.SEX sex) => roomData_[FLOOR_ID.F1][roomId].LeftX + 27;

    // The most members a bus brings to the front desk at once, with room to spare.
    private const int FRONT_DESK_LINE = 16;

    protected override void OnFloorBuilt() => HireFloorTrainer();

    /// <summary>The three gym rooms and the front-desk line of every floor, then the base set-up.</summary>
    public override void Init(BuildingData.ID id, int plusX)
    {
        BuildingId = id;
        CreateRooms((f, r) => new RoomGym(id, f, r));
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            // The ground floor's line is the one members wait in: room for a busload's, made with the gym
            // rather than at the first member's arrival in a steady frame.
            listWaitingCharaId_[f] = f == FLOOR_ID.F1 ? new List<int>(FRONT_DESK_LINE) : new List<int>();
        }
        base.Init(id, plusX);
    }

    /// <summary>
    /// A newly built gym floor gets its trainer: when the company has none for the floor below the new
    /// count, the first boxer record marked a first trainer that has not appeared yet joins the gym and
    /// becomes that floor's trainer. The construction asks it as it completes a floor; setting
    /// <see cref="Building.FloorNum"/>, as a load does, hires nobody.
    /// </summary>
    public void HireFloorTrainer()
    {
        FLOOR_ID floorNum = FloorNum;
        if (floorNum < FLOOR_ID.F2 || floorNum == FLOOR_ID.MAX_ID)
        {
            return;
        }
        FLOOR_ID floor = floorNum - 1;
        Dictionary<FLOOR_ID, CharaData.ID> trainers = _company.GymTrainerCharaIds;
        if (trainers[floor] != CharaData.ID.MAX)
        {
            return;
        }
        TownPeople people = TownPeople.Current;
        for (CharaData.ID id = 0; id < CharaData.ID.MAX; id++)
        {
            if (CharaData.Get(id).isFirstTrainger && people.IsNotAppearedBoxer(id))
            {
                people.JoinGym(id);
                GymRoster.GetInstance().GiveTrainerFloor(floor, id);
                return;
            }
        }
    }

    public override int GetWaitFrontDeskCharaNum(int charaId, FLOOR_ID floorId) =>
        floorId == FLOOR_ID.F1 ? listWaitingCharaId_[FLOOR_ID.F1].IndexOf(charaId) : 0;

    public override void AddWaitFrontDeskCharaId(int charaId, FLOOR_ID floorId)
    {
        List<int> line = listWaitingCharaId_[FLOOR_ID.F1];
        if (floorId == FLOOR_ID.F1 && !line.Contains(charaId))
        {
            line.Add(charaId);
        }
    }

    public override void DeleteWaitFrontDeskCharaId(int charaId, FLOOR_ID floorId)
    {
        if (floorId == FLOOR_ID.F1)
        {
            listWaitingCharaId_[FLOOR_ID.F1].Remove(charaId);
        }
    }

    public void RequestOpenLockerRoomDoor(EnumData.SEX sex) => (GetPart(PARTS_ID.ENTRANCE) as IBuildingFloorEntrance)?.RequestLockerRoomOpen(sex);

    public void RequestCloseLockerRoomDoor(EnumData.SEX sex) => (GetPart(PARTS_ID.ENTRANCE) as IBuildingFloorEntrance)?.RequestLockerRoomClose(sex);

    public void AddSparring(CharaData.ID charaId)
    {
        if (!listSparingCharaId_.Contains((int)charaId))
        {
            listSparingCharaId_.Add((int)charaId);
        }
    }

    public int GetSparringCharaNum() => listSparingCharaId_.Count;

    /// <summary>Sparring partners meet at the lot's centre.</summary>
    public int GetSparringX(CharaData.ID charaId) => PlusX + BuildingData.LOT_WIDTH / 2;

    public void SetBoxingToolId(BoxingToolData.ID boxingToolId, FLOOR_ID floorNum, ROOM roomId) => ((RoomGym)roomData_[floorNum][roomId]).BoxingToolId = boxingToolId;

    /// <summary>The tool of a room; none for no floor or no room.</summary>
    public BoxingToolData.ID GetBoxingToolId(FLOOR_ID floorNum, ROOM roomId) =>
        floorNum == FLOOR_ID.MAX_ID || roomId == ROOM.MAX_ID ? BoxingToolData.ID.MAX : ((RoomGym)roomData_[floorNum][roomId]).BoxingToolId;

    /// <summary>Puts a trainee on a room's tool; a room that is not there, or not a gym's, is logged and left alone.</summary>
    public void SetBoxingToolCharaId(int charaUniqueId, FLOOR_ID floorNum, ROOM roomId)
    {
        try
        {
            ((RoomGym)roomData_[floorNum][roomId]).CharaUniqueId = charaUniqueId;
        }
        catch (System.Exception e) when (e is KeyNotFoundException || e is System.InvalidCastException)
        {
            velmo.quarn.util.Log.Info("BuildingGym : no gym room " + floorNum + " " + roomId + " for " + charaUniqueId, e);
        }
    }

    public int GetTrainingCharaUniqueId(FLOOR_ID floorNum, ROOM roomId) => ((RoomGym)roomData_[floorNum][roomId]).CharaUniqueId;

    /// <summary>The main gym's floor count as the building manager reports it: the key of its top floor.</summary>
    public static FLOOR_ID GetTopFloorId() => ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)?.FloorNum ?? FLOOR_ID.MAX_ID;

    public int GetSettingToolNum(BoxingToolData.ID boxingToolId)
        => CountRooms(static (room, id) => ((RoomGym)room).BoxingToolId == id, boxingToolId);

    public bool IsSettingTool(BoxingToolData.ID boxingToolId) => GetSettingToolNum(boxingToolId) > 0;

    /// <summary>The top floor's secretary bows for a member's payment (the main gym only has one).</summary>
    public void StartPaySalary() => _top()?.StartPaySalary();

    /// <summary>The secretary's balloon counts the opponents anew (the main gym only).</summary>
    public void UpdateHisyoBolloon() => _top()?.UpdateHisyoBalloon();

    private ITopFloor? _top() => GetPart(PARTS_ID.TOP) as ITopFloor;

    /// <summary>Nothing: the gym has no serving motion.</summary>
    public void RequestMotion()
    {
    }

    public override bool Update()
    {
        base.Update();
        return false;
    }

    /// <summary>The main gym's lot shows its owner with the button only once the story allows building.</summary>
    protected override void PlaceEmpty(int lift)
    {
        if (BuildingId != BuildingData.ID.GYM || isShowEmpty_)
        {
            base.PlaceEmpty(lift);
        }
    }

    /// <summary>
    /// Every room's waiting list is emptied whatever the argument; the front-desk lines and the rooms'
    /// trainees lose the character (everyone for −1); the sparring list is emptied.
    /// </summary>
    public override void ResetCharaUse(int charaUniqueId)
    {
        base.ResetCharaUse(-1);
        int floors = FloorNum == FLOOR_ID.MAX_ID ? 0 : (int)FloorNum;
        for (int k = 0; k < floors; k++)
        {
            FLOOR_ID f = (FLOOR_ID)k;
            if (charaUniqueId == -1)
            {
                listWaitingCharaId_[f].Clear();
            }
            else
            {
                listWaitingCharaId_[f].Remove(charaUniqueId);
            }
            foreach (Room room in roomData_[f].Values)
            {
                var gym = (RoomGym)room;
                if (charaUniqueId == -1 || gym.CharaUniqueId == charaUniqueId)
                {
                    gym.CharaUniqueId = -1;
                }
            }
        }
        listSparingCharaId_.Clear();
    }

    public override void ResetMonthlyPoint()
    {
        monthlyAdmissionNum_ = 0;
        monthlyMemberNum_ = 0;
        monthlyTrainerSalary_ = 0;
        monthlyFee_ = 0;
    }

    /// <summary>An admission or a month's fee counts one; a salary adds its money.</summary>
    public override void AddMonthlyFee(object stateData)
    {
        if (stateData is not StateDataChara step)
        {
            return;
        }
        switch (step.FeeKind)
        {
            case StateDataChara.FEE_KIND.ADMISSION:
                monthlyAdmissionNum_++;
                break;
            case StateDataChara.FEE_KIND.MONTHLY:
                monthlyMemberNum_++;
                break;
            case StateDataChara.FEE_KIND.SALARY:
                monthlyTrainerSalary_ += step.Value;
                break;
        }
    }

    /// <summary>Tools can be changed once the company owns one of the boxing tools 1 to 12 (shadow boxing, 0, does not count).</summary>
    public override bool IsChangeEnableTools()
    {
        for (BoxingToolData.ID id = (BoxingToolData.ID)1; id < BoxingToolData.ID.MAX; id++)
        {
            if (ToolRecords.Of(id).Num > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The base record, the front-desk lines of the eight floors, the sparring list, the month's three counts and the empty-lot flag.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            listWaitingCharaId_[f] = state.SaveOrLoad.Set(stream, listWaitingCharaId_[f]);
        }
        listSparingCharaId_ = state.SaveOrLoad.Set(stream, listSparingCharaId_);
        state.SaveOrLoad.Set(stream, ref monthlyAdmissionNum_);
        state.SaveOrLoad.Set(stream, ref monthlyMemberNum_);
        state.SaveOrLoad.Set(stream, ref monthlyTrainerSalary_);
        state.SaveOrLoad.Set(stream, ref isShowEmpty_);
    }
}
