using System;
using System.Collections.Generic;
using System.IO;
using data;
using ext.util;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// One building of the town: a 240-pixel lot on one side of the street, a stack of floor widgets
/// (entrance, room floors, for the main gym a top floor, and a roof), a fixed grid of 8 floors by 3
/// rooms, a level with its popularity experience, the money taken in this month, the lot owner who
/// stands on an empty lot, and the construction site that adds floors.
/// </summary>
/// <remarks>
/// The kinds (gym, shop, dining, bath, laboratory) fill the 24 rooms and add their own rules; the base
/// holds what all share. A building is not built until its first construction completes: it then has 2
/// floors (1 when its record has no separate entrance), and each further construction adds one. Until
/// then it keeps a preview stack (entrance, one room floor, for the main gym ring and top floors, roof)
/// that gives its rooms their places.
/// </remarks>
public partial class Building
{
    public enum OWNER_STATE
    {
        STAY,
        OJIGI,
        WALK_OUT,
        HIDE,
    }

    public enum PARTS_ID
    {
        ENTRANCE,
        ROOM,
        RING,
        TOP,
        ROOF,
        MAX,
    }

    /// <summary>Height of a room's touch rectangle and selection frame.</summary>
    public const int TOOL_HEIGHT = 42;

    public const int DOOR_WIDTH = 8;

    /// <summary>Room pitch of most buildings, of the gyms and of a building whose tools are large.</summary>
    public const int ROOM_WIDTH = 46, ROOM_WIDTH_GYM = 55, ROOM_WIDTH_LARGE = 165;

    /// <summary>How far the lot owner walks off once the building rises.</summary>
    public const int OWNER_WALK_OUT_X = -100;

    /// <summary>The fade of the outer wall per frame when the player looks into a building, and back.</summary>
    public const int OUTSIDE_ALPHA_STEP = 20;

    /// <summary>Experience pinned once the level passes its top.</summary>
    public const int MAX_EXP = 999999;

    /// <summary>The talk ids of an entrance's clerk.</summary>
    public const int TALK_WELCOME = 0, TALK_GOODBYE = 1;

    protected Dictionary<FLOOR_ID, Dictionary<ROOM, Room>> roomData_ = new Dictionary<FLOOR_ID, Dictionary<ROOM, Room>>();
    protected int ROOM_BETWEEN_WIDTH = ROOM_WIDTH;
    protected int toolAppearanceFrame_ = -1;
    protected int outsideAlpha_ = 255;
    private bool isAdvertisment_;
    protected int addFenceY_;
    protected int monthlyFee_;
    private int sebIdOwner_ = (int)Res.RESBUILDING_SEB.GUESTS_STAND;
    private int ownerAnimCounter_;
    private readonly State<OWNER_STATE> stateOwner_ = new State<OWNER_STATE>(OWNER_STATE.STAY);
    private int ownerPlusX_;
    private int ownerVector_ = (int)EnumData.TOWN_SIDE.MAX_ID;
    protected DoorEntrance doorEntrance_ = new DoorEntrance(BuildingData.ID.MAX);
    protected IBuildSite? build_;
    protected readonly Dictionary<PARTS_ID, IBuildingFloor> buildingParts_ = new Dictionary<PARTS_ID, IBuildingFloor>();
    protected readonly Dictionary<FLOOR_ID, IBuildingFloor> dictBuildingFloors_ = new Dictionary<FLOOR_ID, IBuildingFloor>();
    private FLOOR_ID floorNum_ = FLOOR_ID.MAX_ID;
    private EnumData.BUILDING_LEVEL level_;
    protected ITownLabel? buildingCost_;
    private int exp_;
    protected bool isBuild_;
    private string name_ = "";
    protected ITownScreen? subFormBuild_;
    protected ITownButton? commandButtonExpansion_;
    protected ToolAppearanceEffect? toolAppearanceEffect_;
    protected ITownScreen? subFormSettingTop_;
    protected ITownScreen? subFormSettingLaboInfo_;
    protected ITownScreen? subFormToolList_;
    protected ITownScreen? subFormToolListLabo_;
    protected int extensionNum_;
    protected int fukidashiDispCounter_ = -1;

    /// <summary>Makes the "建築" button over the empty lot; the kind's constructor runs this first.</summary>
    public Building()
    {
        commandButtonExpansion_ = ITownWidgets.Required.CreateButton("建築");
        commandButtonExpansion_.IsVisible = true;
    }

    // ==== properties ====

    public bool IsAdvertisment
    {
        get => isAdvertisment_;
        set => isAdvertisment_ = value;
    }

    /// <summary>Money taken in by this building this month.</summary>
    public int MonthlyFee => monthlyFee_;

    /// <summary>Floors built, the entrance counted, the top floor and roof not; MAX_ID = not built.</summary>
    public virtual FLOOR_ID FloorNum
    {
        get => floorNum_;
        set => floorNum_ = value;
    }

    public virtual EnumData.BUILDING_LEVEL Level
    {
        get => level_;
        set => level_ = value;
    }

    /// <summary>Popularity experience toward the next level; setting it levels the building up as far as it reaches.</summary>
    public virtual int Exp
    {
        get => exp_;
        set
        {
            exp_ = value;
            LevelUpByExp(ref exp_);
        }
    }

    public virtual string Name
    {
        get => name_;
        set => name_ = value;
    }

    /// <summary>World x of the lot's left edge.</summary>
    public int PlusX { get; set; }

    public BuildingData.ID BuildingId { get; set; } = BuildingData.ID.MAX;

    /// <summary>A construction is under way.</summary>
    public bool IsBuild => isBuild_;

    /// <summary>Constructions completed.</summary>
    public int ExtensionNum => extensionNum_;

    public bool IsBuilded => FloorNum != FLOOR_ID.MAX_ID;

    /// <summary>The price of the next construction.</summary>
    public int Cost => GetBuildingData().GetBuildCost(extensionNum_);

    public int OutsideAlpha => outsideAlpha_;

    public int AddFenceY => addFenceY_;

    public OWNER_STATE OwnerState => stateOwner_.Get();

    public int OwnerPlusX => ownerPlusX_;

    public int FukidashiDispCounter => fukidashiDispCounter_;

    public int ToolAppearanceFrame => toolAppearanceFrame_;

    public ToolAppearanceEffect? ToolAppearance => toolAppearanceEffect_;

    public int RoomBetweenWidth => ROOM_BETWEEN_WIDTH;

    public DoorEntrance Door => doorEntrance_;

    public IBuildSite? Site => build_;

    /// <summary>The number of floor widgets of the stack, top floor and roof included.</summary>
    public int FloorWidgetCount => dictBuildingFloors_.Count;

    public ITownButton? GetBuildButton() => commandButtonExpansion_;

    // ==== set-up ====

    /// <summary>Lays the building out on its lot with its preview stack; called once by the building manager.</summary>
    public virtual void Init(BuildingData.ID id, int plusX)
    {
        ITownWidgets widgets = ITownWidgets.Required;
        BuildingData data = BuildingData.Get(id);
        build_ = widgets.CreateBuildSite(id);
        dictBuildingFloors_.Clear();
        floorsInOrder_ = null;
        alphaGivenTo_ = null;
        buildingParts_.Clear();
        entrancePart_ = null;
        buildingCost_ = widgets.CreateCostLabel(data.buildCost_);
        FloorNum = FLOOR_ID.MAX_ID;
        BuildingId = id;
        IBuildingFloor entrance = widgets.CreateFloor("form.BuildingFloorEntrance" + data.idName_ + "Sub");
        entrance.SetBuildingId(id);
        _putPart(FLOOR_ID.F1, PARTS_ID.ENTRANCE, entrance);
        _putPart(FLOOR_ID.F2, PARTS_ID.ROOM, widgets.CreateFloor(GetRoomType()));
        FLOOR_ID next = FLOOR_ID.F3;
        if (id == BuildingData.ID.GYM)
        {
            _putPart(FLOOR_ID.F3, PARTS_ID.RING, widgets.CreateFloor("form.BuildingFloorRingSub"));
            _putPart(FLOOR_ID.F4, PARTS_ID.TOP, widgets.CreateFloor("form.BuildingFloorTopSub"));
            next = FLOOR_ID.F5;
        }
        _putPart(next, PARTS_ID.ROOF, widgets.CreateFloor("form.BuildingFloorRoof" + data.idName_ + "Sub"));
        PlusX = plusX;
        if (data.TOOL_SIZE == EnumData.TOOL_SIZE.LARGE)
        {
            ROOM_BETWEEN_WIDTH = ROOM_WIDTH_LARGE;
        }
        Name = data.name_;
        UpdateFloorY();
        doorEntrance_ = new DoorEntrance(id);
        UpdateImageId();
    }

    // The floor stack by key, 0 upward; made again after the stack changes.
    private IBuildingFloor[]? floorsInOrder_;

    private protected IBuildingFloor[] _floorsNow => floorsInOrder_ ??= _floorsInOrder();

    private protected IBuildingFloor _floorAt(IBuildingFloor[] floors, int k) => ReferenceEquals(floorsInOrder_, floors) ? floors[k] : dictBuildingFloors_[(FLOOR_ID)k];

    private IBuildingFloor[] _floorsInOrder()
    {
        var floors = new IBuildingFloor[dictBuildingFloors_.Count];
        for (int k = 0; k < floors.Length; k++)
        {
            floors[k] = dictBuildingFloors_[(FLOOR_ID)k];
        }
        return floors;
    }

    private void _putPart(FLOOR_ID key, PARTS_ID part, IBuildingFloor floor)
    {
        floorsInOrder_ = null;
        dictBuildingFloors_[key] = floor;
        buildingParts_[part] = floor;
        if (part == PARTS_ID.ENTRANCE)
        {
            entrancePart_ = floor;
        }
    }

    /// <summary>Fills all 24 rooms, floor F1 to TOP, places LEFT to RIGHT; the kinds call it from their constructor or Init.</summary>
    protected void CreateRooms(Func<FLOOR_ID, ROOM, Room> make)
    {
        roomData_.Clear();
        var rooms = new List<Room>();
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            var floor = new Dictionary<ROOM, Room>();
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                Room room = make(f, r);
                floor[r] = room;
                rooms.Add(room);
            }
            roomData_[f] = floor;
        }
        roomsInOrder_ = rooms.ToArray();
    }

    // The rooms as the maps hold them, floor by floor and place by place: every building steps all of its
    // rooms every frame, and the maps are only ever filled here.
    private Room[] roomsInOrder_ = Array.Empty<Room>();

    /// <summary>The class name of a room floor's widget: the ring's for the match hall, else the kind's room floor.</summary>
    public string GetRoomType() => BuildingId == BuildingData.ID.RING ? "form.BuildingFloorRingSub" : "form.BuildingFloorRoom" + GetBuildingData().idName_ + "Sub";

    public BuildingData GetBuildingData() => BuildingData.Get(BuildingId);

    /// <summary>The floor stack of a building of <paramref name="n"/> floors: entrance, fresh room floors, the main gym's top floor, the roof.</summary>
    public void UpdateListBuildingFloors(FLOOR_ID n)
    {
        dictBuildingFloors_.Clear();
        floorsInOrder_ = null;
        if (n == FLOOR_ID.MAX_ID)
        {
            return;
        }
        IBuildingFloor entrance = buildingParts_[PARTS_ID.ENTRANCE];
        dictBuildingFloors_[FLOOR_ID.F1] = entrance;
        doorEntrance_.Alpha = entrance.OutsideAlpha;
        int roomAlpha = buildingParts_[PARTS_ID.ROOM].OutsideAlpha;
        ITownWidgets widgets = ITownWidgets.Required;
        int k = (int)n;
        for (int i = 1; i < k; i++)
        {
            IBuildingFloor room = widgets.CreateFloor(GetRoomType());
            room.OutsideAlpha = roomAlpha;
            dictBuildingFloors_[(FLOOR_ID)i] = room;
        }
        if (BuildingId == BuildingData.ID.GYM)
        {
            dictBuildingFloors_[(FLOOR_ID)k] = buildingParts_[PARTS_ID.TOP];
            k++;
        }
        dictBuildingFloors_[(FLOOR_ID)k] = buildingParts_[PARTS_ID.ROOF];
        // Whatever asked for the stack while it was being filled saw a part of it.
        floorsInOrder_ = null;
        UpdateFloorY();
        UpdateImageId();
    }

    /// <summary>The floor widget of key <paramref name="key"/> (0 = the ground floor); null when the stack has none there.</summary>
    public IBuildingFloor? GetBuildingFloor(int key) => dictBuildingFloors_.TryGetValue((FLOOR_ID)key, out IBuildingFloor? f) ? f : null;

    /// <summary>The widget of a part kind; null when this building has none of that kind.</summary>
    public IBuildingFloor? GetPart(PARTS_ID part) => buildingParts_.TryGetValue(part, out IBuildingFloor? f) ? f : null;

    /// <summary>
    /// Stacks the floors upward from the ground line and places the rooms on them: every floor above the
    /// ground floor takes the second floor's height.
    /// </summary>
    public void UpdateFloorY()
    {
        int ground = Ground.GetInstance().GetGroundY();
        int y = ground;
        int count = dictBuildingFloors_.Count;
        for (int k = 0; k < count; k++)
        {
            IBuildingFloor floor = dictBuildingFloors_[(FLOOR_ID)k];
            y -= floor.GetHeight();
            floor.OffsetX = 0;
            floor.OffsetY = y;
        }
        if (roomData_.Count == 0)
        {
            return;
        }
        for (ROOM i = ROOM.LEFT; i < ROOM.MAX_ID; i++)
        {
            y = ground;
            for (int k = 0; k < count && k < (int)FLOOR_ID.MAX_ID; k++)
            {
                Room room = roomData_[(FLOOR_ID)k][i];
                room.LeftX = PlusX + ROOM_BETWEEN_WIDTH * (int)i;
                y -= dictBuildingFloors_[k == 0 ? FLOOR_ID.F1 : FLOOR_ID.F2].GetHeight();
                room.TopY = y;
            }
        }
    }

    /// <summary>The same as <see cref="UpdateFloorY"/>; the building manager forwards its own to it.</summary>
    public void UpdateY() => UpdateFloorY();

    /// <summary>Every floor and the site's new floor take the day or night picture of this building.</summary>
    public void UpdateImageId()
    {
        int count = dictBuildingFloors_.Count;
        for (int k = 0; k < count; k++)
        {
            dictBuildingFloors_[(FLOOR_ID)k].SetImageId(BuildingId);
        }
        build_?.UpdateImageId();
    }

    // ==== outer wall ====

    /// <summary>Every floor, the street door and the site's new floor take the wall's opacity.</summary>
    public void UpdateOutsideAlpha()
    {
        // Every frame for every building: the stack as an array, as its update walks it, rather than a look-up per floor.
        IBuildingFloor[] floors = floorsInOrder_ ??= _floorsInOrder();
        for (int k = 0; k < floors.Length; k++)
        {
            floors[k].OutsideAlpha = outsideAlpha_;
        }
        doorEntrance_.Alpha = outsideAlpha_;
        build_?.SetOutsideAlpha(outsideAlpha_);
        alphaGiven_ = outsideAlpha_;
        alphaGivenTo_ = floors;
    }

    // The alpha the stack's floors, the door and the site were last given, and the stack they were given
    // it as. The building's alpha rests at 0 or 255 nearly all the time, and the frame's fade asks every
    // building to hand it on: it is handed on again only when it moved or the stack is another. Only the
    // stack's own making (a new stack, a floor put in, a load) writes those alphas otherwise, and each of
    // them comes with another stack or voids the record.
    private int alphaGiven_ = -1;
    private IBuildingFloor[]? alphaGivenTo_;

    public void AddOutsideAlpha(int addAlpha)
    {
        outsideAlpha_ = Math.Clamp(outsideAlpha_ + addAlpha, 0, 255);
        if (outsideAlpha_ == alphaGiven_ && floorsInOrder_ != null && ReferenceEquals(floorsInOrder_, alphaGivenTo_))
        {
            return;
        }
        UpdateOutsideAlpha();
    }

    // ==== level and experience ====

    /// <summary>The experience that leaves the level <paramref name="addLevel"/> above the current one: 25 at Lv1 up to 13502 at Lv10.</summary>
    public int GetNeedPopularExp(int addLevel) => NeedPopularExp((EnumData.BUILDING_LEVEL)((int)Level + addLevel));

    /// <summary>The experience that leaves <paramref name="level"/>, whoever holds it.</summary>
    public static int NeedPopularExp(EnumData.BUILDING_LEVEL level) => BaseData.GetParameter(25, 15000, (int)level, 10, true);

    public float GetPopularExpRate() => Exp / (float)GetNeedPopularExp(0);

    /// <summary>
    /// Spends <paramref name="exp"/> on levels from <paramref name="level"/> while it reaches the next one;
    /// past Lv10 the level stays at Lv10 and the experience is pinned at <see cref="MAX_EXP"/>.
    /// </summary>
    public static void RaiseByExp(ref EnumData.BUILDING_LEVEL level, ref int exp)
    {
        while (true)
        {
            int need = NeedPopularExp(level);
            if (exp < need)
            {
                return;
            }
            exp -= need;
            level++;
            if (level >= EnumData.BUILDING_LEVEL.MAX_ID)
            {
                level = EnumData.BUILDING_LEVEL.Lv10;
                exp = MAX_EXP;
                return;
            }
        }
    }

    /// <summary>The building earns popularity experience and rises as far as it reaches.</summary>
    public virtual void GainExp(int gain) => Exp += gain;

    /// <summary>A construction has completed a floor (or the first ones), <see cref="FloorNum"/> counting it.</summary>
    protected virtual void OnFloorBuilt()
    {
    }

    /// <summary>The building's own rise by <see cref="RaiseByExp"/>. The gym kinds run it on the company's record.</summary>
    protected void LevelUpByExp(ref int exp)
    {
        EnumData.BUILDING_LEVEL level = Level;
        RaiseByExp(ref level, ref exp);
        if (level != Level)
        {
            Level = level;
        }
    }

    // ==== geometry ====

    public int GetLeftX() => PlusX;

    // The walkers ask every building for its entrance every frame they walk: the part is kept as it is put in.
    private IBuildingFloor? entrancePart_;

    private IBuildingFloor _entrance => entrancePart_ ?? buildingParts_[PARTS_ID.ENTRANCE];

    public int GetEntranceX() => PlusX + _entranceX() + 2;

    // The entrance floor's marker as last read, with the floor and the count of placed markers it was read
    // at: every walking resident asks every building for it every frame, and it moves only when a floor
    // places its markers. A stack without its entrance part in place is asked each time.
    private IBuildingFloor? entranceRead_;
    private int entranceReadAt_;
    private int entranceMarkX_;

    private int _entranceX()
    {
        IBuildingFloor? part = entrancePart_;
        if (part == null)
        {
            return _entrance.EntranceX;
        }
        int placed = IBuildingFloor.MarkersPlaced;
        if (!ReferenceEquals(part, entranceRead_) || placed != entranceReadAt_)
        {
            entranceMarkX_ = part.EntranceX;
            entranceRead_ = part;
            entranceReadAt_ = placed;
        }
        return entranceMarkX_;
    }

    public bool IsHitEntrance(float x)
    {
        // Every walking resident asks every building every frame: the stack's count as stored, without the
        // property's virtual call (the gym's kind adds only to its setter).
        if (isBuild_ || floorNum_ == FLOOR_ID.MAX_ID)
        {
            return false;
        }
        int e = GetEntranceX();
        return e - 16 < x && x < e + 16;
    }

    public int GetDoorX(bool isRightSide) => PlusX + (isRightSide ? _entrance.DoorX : _entrance.DoorLeftX) + 8;

    public int GetStairX(bool isRightSide) => GetDoorX(isRightSide);

    public int GetFrontDeskX(FLOOR_ID floorId) => PlusX + dictBuildingFloors_[floorId].FrontDeskX + 8;

    public int GetChairX(FLOOR_ID floorId) => PlusX + dictBuildingFloors_[floorId].ChairX + 20;

    public int GetRoomX(ROOM roomId) => roomData_[FLOOR_ID.F1][roomId].LeftX;

    public virtual int GetRoomCenterX(ROOM roomId, EnumData.SEX sex) => roomData_[FLOOR_ID.F1][roomId].LeftX + ROOM_BETWEEN_WIDTH / 2;

    public virtual int GetLockerX(EnumData.SEX sex) => PlusX + _entrance.GetLockerX(sex) + 8;

    /// <summary>The floor line of floor key <paramref name="floorNumber"/>; −1 when the stack has no such floor.</summary>
    public int GetFloorY(int floorNumber, bool isAddBuild)
    {
        if (floorNumber < 0 || floorNumber >= dictBuildingFloors_.Count)
        {
            return -1;
        }
        // Every figure's town y asks this, each paint's sort and draw too: the stack's array answers without a look-up.
        IBuildingFloor floor = (floorsInOrder_ ??= _floorsInOrder())[floorNumber];
        int y = floor.OffsetY + floor.GetHeight() - 2;
        IBuildingFloor.FLOOR_ID kind = floor.FloorId;
        if (isBuild_ && isAddBuild && (kind == IBuildingFloor.FLOOR_ID.ROOF || kind == IBuildingFloor.FLOOR_ID.TOP))
        {
            y -= build_?.GetAddY(1) ?? 0;
        }
        else if (kind == IBuildingFloor.FLOOR_ID.ENTRANCE)
        {
            y -= 2;
        }
        return y;
    }

    public int GetAddYByBuild() => isBuild_ ? build_?.GetAddY(1) ?? 0 : 0;

    /// <summary>Room floors of the stack: the floors less the entrance floor, when the record has one.</summary>
    public int GetExtendFloorNum() => (int)FloorNum - (GetBuildingData().isExistEntrance ? 1 : 0);

    /// <summary>The first floor key that holds rooms: 1 behind a separate entrance, else 0.</summary>
    public int GetFirstRoomFloor() => GetBuildingData().isExistEntrance ? 1 : 0;

    // ==== rooms and people ====

    public Room GetRoomData(FLOOR_ID floorId, ROOM roomId) => roomData_[floorId][roomId];

    /// <summary>The whole grid, for the room screens.</summary>
    public Dictionary<FLOOR_ID, Dictionary<ROOM, Room>> RoomData => roomData_;

    public void AddWaitChara(int charaId, FLOOR_ID floorNum, ROOM roomId)
    {
        List<int> list = roomData_[floorNum][roomId].ListWaitingCharaUniqueId;
        if (!list.Contains(charaId))
        {
            list.Add(charaId);
        }
    }

    public void DeleteWaitChara(int charaId, FLOOR_ID floorNum, ROOM roomId) => roomData_[floorNum][roomId].ListWaitingCharaUniqueId.Remove(charaId);

    /// <summary>The character's place in the room's queue; −1 when it is not in it.</summary>
    public int GetWaitCharaNum(int charaId, FLOOR_ID floorNum, ROOM roomId) => roomData_[floorNum][roomId].ListWaitingCharaUniqueId.IndexOf(charaId);

    public void RequestMotion(FLOOR_ID floorNum, ROOM roomId) => roomData_[floorNum][roomId].RequestMotion();

    public bool IsEndMotion(FLOOR_ID floorNum, ROOM roomId) => roomData_[floorNum][roomId].IsEndMotion();

    /// <summary>−1 empties every room's waiting list; a unique id leaves every list.</summary>
    public virtual void ResetCharaUse(int charaUniqueId)
    {
        foreach (Dictionary<ROOM, Room> floor in roomData_.Values)
        {
            foreach (Room room in floor.Values)
            {
                if (charaUniqueId == -1)
                {
                    room.ListWaitingCharaUniqueId.Clear();
                }
                else
                {
                    room.ListWaitingCharaUniqueId.Remove(charaUniqueId);
                }
            }
        }
    }

    /// <summary>How many of the 24 rooms hold a tool.</summary>
    public int GetSettingToolNum()
    {
        // The events ask it every frame: the rooms are counted from their array, which holds the maps' rooms.
        int n = 0;
        Room[] rooms = roomsInOrder_;
        for (int i = 0; i < rooms.Length; i++)
        {
            if (rooms[i].IsExistTool())
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>A new list of the rooms with a tool on the room floors, in floor and room order; empty when not built.</summary>
    public List<Room> GetUseEnableRoomList()
    {
        var list = new List<Room>();
        GetUseEnableRoomList(list);
        return list;
    }

    /// <summary>As <see cref="GetUseEnableRoomList()"/>, into <paramref name="list"/> in place of what it held.</summary>
    public void GetUseEnableRoomList(List<Room> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        if (!IsBuilded)
        {
            return;
        }
        for (int k = GetFirstRoomFloor(); k < (int)FloorNum; k++)
        {
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                Room room = roomData_[(FLOOR_ID)k][r];
                if (room.IsExistTool())
                {
                    list.Add(room);
                }
            }
        }
    }

    /// <summary>The month's end: every room's present box draws its next item.</summary>
    public void ProgressMonth()
    {
        foreach (Dictionary<ROOM, Room> floor in roomData_.Values)
        {
            foreach (Room room in floor.Values)
            {
                room.ProgressMonth();
            }
        }
    }

    public virtual int GetWaitFrontDeskCharaNum(int charaId, FLOOR_ID floorId) => 0;

    public virtual void AddWaitFrontDeskCharaId(int charaId, FLOOR_ID floorId)
    {
    }

    public virtual void DeleteWaitFrontDeskCharaId(int charaId, FLOOR_ID floorId)
    {
    }

    /// <summary>Where a character should go in this building; the base knows none (MAX_ID, MAX_ID).</summary>
    public virtual void GetCharaRoomTarget(Object chara, ref FLOOR_ID floorId, ref ROOM roomId)
    {
        floorId = FLOOR_ID.MAX_ID;
        roomId = ROOM.MAX_ID;
    }

    /// <summary>Whether the room has something set that its screen can show.</summary>
    public virtual bool IsExistSetting(Room room) => room.IsExistTool();

    /// <summary>Whether the tools of the rooms may be changed now; the base never.</summary>
    public virtual bool IsChangeEnableTools() => false;

    // ==== money and the entrance ====

    /// <summary>A fee paid at the entrance, the ledger's <paramref name="ledgerKind"/>: the clerk takes it and the month's takings grow.</summary>
    public void HandOnMoney(int moneyValue, state.PlayLedger.KIND ledgerKind = state.PlayLedger.KIND.TOWN_SALES)
    {
        (_entrance as IBuildingFloorEntrance)?.HandOverMoney(moneyValue, ledgerKind);
        monthlyFee_ += moneyValue;
    }

    public void AddMonthlyFee(int money) => monthlyFee_ += money;

    /// <summary>What a character's fee adds to the month; the gym kinds count it.</summary>
    public virtual void AddMonthlyFee(object stateData)
    {
    }

    public virtual void ResetMonthlyPoint() => monthlyFee_ = 0;

    public void RequestClerkTalk(int talkId) => (_entrance as IBuildingFloorEntrance)?.StartTalkClerk((ShopClerk.TALK_ID)talkId);

    public void RequestDoorOpen(FLOOR_ID floorNumber)
    {
        if (floorNumber != FLOOR_ID.MAX_ID && dictBuildingFloors_.TryGetValue(floorNumber, out IBuildingFloor? floor))
        {
            floor.RequestDoorOpen();
        }
    }

    public void RequestDoorClose(FLOOR_ID floorNumber)
    {
        if (floorNumber != FLOOR_ID.MAX_ID && dictBuildingFloors_.TryGetValue(floorNumber, out IBuildingFloor? floor))
        {
            floor.RequestDoorClose();
        }
    }

    public void RequestEntranceDoorOpen() => doorEntrance_.RequestOpen();

    public void RequestEntranceDoorClose() => doorEntrance_.RequestClose();

    /// <summary>The "..." balloon over the main gym's lot for one second.</summary>
    public void StartFukidashi() => fukidashiDispCounter_ = cfg.MyConfig.FPS;

    public void StartSmokeEffect() => toolAppearanceFrame_ = 0;

    /// <summary>The puff over a room whose tool was just set, with its sound, and the scripts of trigger 1.</summary>
    public void StartToolAppearanceEffect(FLOOR_ID floorNum, ROOM roomId)
    {
        Room room = roomData_[floorNum][roomId];
        toolAppearanceEffect_ = new ToolAppearanceEffect(room.LeftX + 23 + (BuildingId == BuildingData.ID.GYM ? 4 : 0), room.TopY + 32);
        ITownPlay play = ITownPlay.Current;
        play.PlaySe((int)Res.RES_SND.SE_SECCHI);
        play.ExecEvent(1);
    }

    // ==== construction ====

    /// <summary>Starts a construction: a first one raises the 2-floor stack behind its fence and sends the owner off.</summary>
    public void StartBuild()
    {
        isBuild_ = true;
        build_?.StartBuild(GetFloorY((int)FloorNum, false));
        build_?.SetOutsideAlpha(doorEntrance_.Alpha);
        if (FloorNum == FLOOR_ID.MAX_ID)
        {
            // The fence starts its own height below its place and rises into it.
            addFenceY_ = Res.GetImage(Res.RESBUILDING_IMG.ARCHITECTURE_BASE)?.Height ?? 0;
            UpdateListBuildingFloors(_firstFloorNum());
            stateOwner_.Set(OWNER_STATE.OJIGI);
        }
    }

    private FLOOR_ID _firstFloorNum() => GetBuildingData().isExistEntrance ? FLOOR_ID.F3 : FLOOR_ID.F2;

    // ==== screens ====

    /// <summary>Opens the construction screen of this building.</summary>
    public void GotoBuildWindow()
    {
        subFormBuild_ = ITownPlay.Current.OpenScreen(TOWN_SCREEN.BUILD, this, FLOOR_ID.MAX_ID, ROOM.MAX_ID, 0);
        ITownPlay.Current.PlaySe((int)Res.RES_SND.SE_BUTTON);
    }

    /// <summary>Opens the screen of one room: its setting when something is set (or a gym's tools are fixed now), else the list to set one.</summary>
    public void SelectRoom(FLOOR_ID floor, ROOM roomId)
    {
        Room room = roomData_[floor][roomId];
        ITownPlay play = ITownPlay.Current;
        bool lab = BuildingId == BuildingData.ID.LABORATORY;
        if ((GetBuildingData().isGym && !IsChangeEnableTools()) || room.IsExistTool())
        {
            if (lab)
            {
                subFormSettingLaboInfo_ = play.OpenScreen(TOWN_SCREEN.SETTING_LABO_INFO, this, floor, roomId, 0);
            }
            else
            {
                subFormSettingTop_ = play.OpenScreen(TOWN_SCREEN.SETTING_TOP, this, floor, roomId, 0);
            }
        }
        else if (lab)
        {
            subFormToolListLabo_ = play.OpenScreen(TOWN_SCREEN.TOOL_LIST_LABO, this, floor, roomId, 0);
        }
        else
        {
            subFormToolList_ = play.OpenScreen(TOWN_SCREEN.TOOL_LIST, this, floor, roomId, -1);
        }
        play.PlaySe((int)Res.RES_SND.SE_BUTTON);
    }

    /// <summary>
    /// A touch at town point (x, y): during a first construction nothing; on a built building, while the player
    /// figure is sent here, a room (the walls faded, a building with tools) and then a floor; on an empty
    /// lot the build button. <paramref name="hitFloorNum"/> is the floor key counted from 0.
    /// </summary>
    public virtual bool OnTouch(float x, float y, out int hitFloorNum, out bool isRightSide, out BuildingData.ID buildingId)
    {
        hitFloorNum = (int)FLOOR_ID.MAX_ID;
        isRightSide = false;
        buildingId = BuildingData.ID.MAX;
        if (isBuild_ && !IsBuilded)
        {
            return false;
        }
        if (!IsBuilded)
        {
            if (commandButtonExpansion_ != null && commandButtonExpansion_.OnTouch(x, y))
            {
                GotoBuildWindow();
                return true;
            }
            return false;
        }
        ITownPlay play = ITownPlay.Current;
        if (play.GetPlayerCommandBuildingId() != BuildingId)
        {
            return false;
        }
        BuildingData data = GetBuildingData();
        if (BuildingId != BuildingData.ID.SHOP && data.TOOL_SIZE != EnumData.TOOL_SIZE.NONE_ID && doorEntrance_.Alpha < 1)
        {
            int tx = (int)x, ty = (int)y;
            for (int k = GetFirstRoomFloor(); k < (int)FloorNum; k++)
            {
                int top = dictBuildingFloors_[(FLOOR_ID)k].GetTopY();
                for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
                {
                    Room room = roomData_[(FLOOR_ID)k][r];
                    if (MyFormEditor.MyMath.IsHit(room.LeftX - 8, top, ROOM_BETWEEN_WIDTH, TOOL_HEIGHT, tx, ty, 1, 1))
                    {
                        SelectRoom((FLOOR_ID)k, r);
                        return true;
                    }
                }
            }
        }
        int count = dictBuildingFloors_.Count;
        for (int k = 0; k < count; k++)
        {
            IBuildingFloor floor = dictBuildingFloors_[(FLOOR_ID)k];
            if (floor.FloorId == IBuildingFloor.FLOOR_ID.ROOF || !floor.IsHit(x, y))
            {
                continue;
            }
            hitFloorNum = k;
            isRightSide = floor.IsHitRightSide(x, y);
            buildingId = BuildingId;
            OnTouchFloor();
            return true;
        }
        return false;
    }

    /// <summary>What the shop opens when its floor is touched; the base nothing.</summary>
    public virtual void OnTouchFloor()
    {
    }

    // ==== per frame ====

    /// <summary>
    /// One frame: the balloon's count, the button and the owner, the results of closed screens, the floors
    /// and the door, the fence, the site (counting the new floor on its completion), the rooms and the puff;
    /// then everything touched or drawn is placed where that frame leaves it.
    /// </summary>
    public virtual bool Update()
    {
        if (fukidashiDispCounter_ != -1)
        {
            fukidashiDispCounter_--;
            if (fukidashiDispCounter_ < 0)
            {
                fukidashiDispCounter_ = -1;
            }
        }
        commandButtonExpansion_?.Update();
        _updateOwner();
        if (subFormBuild_ != null)
        {
            // The construction started with its purchase: the closed screen has nothing left to tell.
            subFormBuild_ = null;
        }
        else if (_takeSelection(ref subFormSettingTop_) || _takeSelection(ref subFormToolList_) || _takeSelection(ref subFormToolListLabo_))
        {
        }
        // The stack as an array while it stands as it is; a floor whose step changes the stack leaves the
        // rest to the map, as every floor was found there before.
        IBuildingFloor[] floors = floorsInOrder_ ??= _floorsInOrder();
        int count = floors.Length;
        for (int k = 0; k < count; k++)
        {
            if (floorsInOrder_ == floors)
            {
                floors[k].Update();
            }
            else
            {
                dictBuildingFloors_[(FLOOR_ID)k].Update();
            }
        }
        doorEntrance_.Update();
        if (isBuild_ && FloorNum == FLOOR_ID.MAX_ID)
        {
            addFenceY_ = Math.Max(0, addFenceY_ - 10);
        }
        if (build_ != null && build_.Update())
        {
            _completeBuild();
        }
        Room[] rooms = roomsInOrder_;
        for (int i = 0; i < rooms.Length; i++)
        {
            rooms[i].Update();
        }
        if (toolAppearanceEffect_ != null && toolAppearanceEffect_.Update())
        {
            toolAppearanceEffect_ = null;
        }
        Place();
        return false;
    }

    // A remembered room screen is read once: a selection starts the puff at the screen's room.
    private bool _takeSelection(ref ITownScreen? screen)
    {
        if (screen == null)
        {
            return false;
        }
        if (screen.IsSelected)
        {
            StartToolAppearanceEffect(screen.FloorNum, screen.RoomId);
        }
        screen = null;
        return true;
    }

    private void _completeBuild()
    {
        isBuild_ = false;
        if (FloorNum == FLOOR_ID.MAX_ID)
        {
            // The stack was raised when the work started.
            FloorNum = _firstFloorNum();
        }
        else
        {
            FloorNum = FloorNum + 1;
            UpdateListBuildingFloors(FloorNum);
        }
        extensionNum_++;
        OnFloorBuilt();
        UpdateOutsideAlpha();
        if (BuildingId == BuildingData.ID.GYM)
        {
            ITownPlay.Current.UpdateFloor(BuildingId, (int)FloorNum - 1);
        }
    }

    private void _updateOwner()
    {
        switch (stateOwner_.Get())
        {
            case OWNER_STATE.STAY:
                sebIdOwner_ = (int)Res.RESBUILDING_SEB.GUESTS_STAND;
                ownerAnimCounter_++;
                break;
            case OWNER_STATE.OJIGI:
                if (stateOwner_.IsInit(true))
                {
                    ownerAnimCounter_ = 0;
                    sebIdOwner_ = (int)Res.RESBUILDING_SEB.GUESTS_OJIGI;
                }
                ownerAnimCounter_++;
                if (ownerAnimCounter_ >= _ownerFrames(Res.RESBUILDING_SEB.GUESTS_OJIGI))
                {
                    stateOwner_.Set(OWNER_STATE.WALK_OUT);
                }
                break;
            case OWNER_STATE.WALK_OUT:
                if (stateOwner_.IsInit(true))
                {
                    sebIdOwner_ = (int)Res.RESBUILDING_SEB.GUESTS_WALK;
                    ownerAnimCounter_ = 0;
                    ownerVector_ = (int)EnumData.TOWN_SIDE.LEFT;
                }
                ownerAnimCounter_++;
                ownerPlusX_--;
                if (ownerPlusX_ <= OWNER_WALK_OUT_X)
                {
                    stateOwner_.Set(OWNER_STATE.HIDE);
                }
                break;
        }
    }

    private static int _ownerFrames(Res.RESBUILDING_SEB seb) => Resource.building?.GetMaxFrame((int)seb) ?? 1;

    /// <summary>What the building puts into the town's depth-sorted draw list; the dining hall its tables.</summary>
    public virtual void AddDrawList(List<Object> listObjects)
    {
    }

    // ==== save ====

    /// <summary>
    /// The part widgets it has (entrance, room, ring, top, roof), its counters and flags, the owner's state,
    /// the month's takings, the 24 rooms and the construction site. A load rebuilds the floor stack.
    /// </summary>
    public virtual void SaveOrLoad(object stream)
    {
        if (state.SaveOrLoad.IsLoading(stream))
        {
            // The parts read their own alphas.
            alphaGivenTo_ = null;
        }
        for (PARTS_ID p = PARTS_ID.ENTRANCE; p < PARTS_ID.MAX; p++)
        {
            if (buildingParts_.TryGetValue(p, out IBuildingFloor? part))
            {
                part.SaveOrLoad(stream);
            }
        }
        state.SaveOrLoad.Set(stream, ref isBuild_);
        int floorNum = (int)floorNum_;
        state.SaveOrLoad.Set(stream, ref floorNum);
        state.SaveOrLoad.Set(stream, ref extensionNum_);
        int level = (int)level_;
        state.SaveOrLoad.Set(stream, ref level);
        state.SaveOrLoad.Set(stream, ref isAdvertisment_);
        state.SaveOrLoad.Set(stream, ref outsideAlpha_);
        state.SaveOrLoad.Set(stream, ref addFenceY_);
        state.SaveOrLoad.Set(stream, ref exp_);
        state.SaveOrLoad.Set(stream, ref sebIdOwner_);
        state.SaveOrLoad.Set(stream, ref ownerAnimCounter_);
        state.SaveOrLoad.Set(stream, ref ownerPlusX_);
        state.SaveOrLoad.Set(stream, ref ownerVector_);
        stateOwner_.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref monthlyFee_);
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                roomData_[f][r].SaveOrLoad(stream);
            }
        }
        build_?.SaveOrLoad(stream);
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            return;
        }
        if (floorNum < (int)FLOOR_ID.F1 || floorNum > (int)FLOOR_ID.MAX_ID || level < 0 || outsideAlpha_ < 0 || outsideAlpha_ > 255
            || !Enum.IsDefined(stateOwner_.Get()))
        {
            throw new InvalidDataException("Building : " + BuildingId + " is saved with " + floorNum + " floors, level " + level + ", wall " + outsideAlpha_
                + ", owner " + stateOwner_.Get());
        }
        floorNum_ = (FLOOR_ID)floorNum;
        level_ = (EnumData.BUILDING_LEVEL)Math.Min(level, (int)EnumData.BUILDING_LEVEL.Lv10);
        FLOOR_ID n = FloorNum;
        if (n == FLOOR_ID.MAX_ID && isBuild_)
        {
            n = _firstFloorNum();
        }
        UpdateListBuildingFloors(n);
        UpdateOutsideAlpha();
    }
}
