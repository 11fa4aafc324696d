using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using ANIM = data.CharaAnimData.ID;
using CHAIR_ID = game.BuildingDining.CHAIR_ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FEE_KIND = game.StateDataChara.FEE_KIND;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

// What the figures do inside the shop, the bath house and the dining hall, and at the front desks: the
// plan of a visit, the meal, the purchase, the bath, the queue at a desk and the payment, and taking a
// seat. Every line, chair and bath place a state joins it also leaves before it ends, so a visit that
// runs to its end leaves the building as it found it.
public partial class Chara
{
    /// <summary>What a bath visit costs at the front desk, besides the bath's own price.</summary>
    public const int BATH_VISIT_FEE = 100;

    /// <summary>A diner or a buyer walks this far past the room's centre to the counter.</summary>
    public const int COUNTER_OFFSET = 32;

    private const int LINE_SPACE = 16;
    private const int EAT_RECEIVE_ITEM_FRAME = 16;
    private const int EATING_FRAMES = 30;
    private const int SIT_LOWER = 4;
    private const int DISH_SLIDE = 8;
    private const int SALARY_WAIT_FRAMES = 30;
    private const int SALARY_HAND_OVER_FRAMES = 8;

    // The dining chair in use; not saved, as a chair is held only while eating.
    protected CHAIR_ID chairId_ = CHAIR_ID.MAX;

    private static readonly string[] MEAL_WORDS = { "美味しいなー", "パクパク", "いただきます！" };
    private static readonly string[] BUY_WORDS = { "よし、これにしよう", "これ、ほしかったんだ", "ついに手に入れたぞ！" };
    private static readonly string[] BATH_WORDS = { "気持ちいい～", "ごくらく、ごくらく", "フンフン♪" };
    private static readonly string[] BOXER_WORDS = { CharaBoxer.ROAD_WORK_LEAVING, CharaBoxer.WANTS_A_BOUT };

    /// <summary>
    /// The words the town's figures say in their balloons besides the residents' season lines: at the
    /// lockers, the table, the shop and the bath, the trainers' calls, a member's leaving, a boxer's road
    /// work, his leaving for it and his wish for a bout, and the residents' remarks at the sidewalk's tools.
    /// </summary>
    /// <remarks>Handed one by one to <paramref name="take"/>, which must not keep them from being handed on:
    /// asked every time play comes back, the walk makes nothing.</remarks>
    internal static void ForEachTownWord(System.Action<string> take)
    {
        _translated(LOCKER_GREETINGS, take);
        _translated(MEAL_WORDS, take);
        _translated(BUY_WORDS, take);
        _translated(BATH_WORDS, take);
        _translated(CharaMember.TRAINER_CALLS, take);
        _translated(CharaMember.LEAVING_WORDS, take);
        _translated(BOXER_WORDS, take);
        foreach (string word in Define.BOXER_SERIHU_IN_ROADWORK)
        {
            take(word);
        }
        if (Data.sidewalkToolData is { } tools)
        {
            foreach (SidewalkToolData? tool in tools)
            {
                if (tool == null) continue;
                foreach (string talk in tool.GetTalks())
                {
                    take(talk);
                }
            }
        }
    }

    private static void _translated(string[] words, System.Action<string> take)
    {
        foreach (string word in words)
        {
            take(velmo.quarn.Language.LT(word) ?? word);
        }
    }

    // The visits' answers come from the play's buildings; with none there the visit has nothing to do.
    private static ManagerBuilding? _buildings => ManagerBuilding.Existing;

    private static Building? _building(BuildingData.ID b) => b == BuildingData.ID.MAX ? null : _buildings?.GetBuilding(b);

    // ==== choosing a room ====

    /// <summary>
    /// The rooms visitors may use in the given buildings, building by building: with no floor given
    /// (<c>MAX_ID</c>) every room with something set on the room floors, floor by floor; with a floor,
    /// every room of that floor, set or not. A building not built, or without that floor, adds none.
    /// </summary>
    public List<Room> GetListUseEnableRooms(IReadOnlyList<BuildingData.ID> buildingIds, FLOOR_ID floorId)
    {
        var rooms = new List<Room>();
        for (int i = 0; i < buildingIds.Count; i++)
        {
            AddUseEnableRooms(rooms, buildingIds[i], floorId);
        }
        return rooms;
    }

    /// <summary>As <see cref="GetListUseEnableRooms"/> for one building, added to <paramref name="rooms"/>.</summary>
    protected void AddUseEnableRooms(List<Room> rooms, BuildingData.ID b, FLOOR_ID floorId)
    {
        Building? building = _building(b);
        int floorNum = Town.GetFloorNum(b);
        if (building == null || floorNum == (int)FLOOR_ID.MAX_ID || (floorId != FLOOR_ID.MAX_ID && (int)floorId >= floorNum))
        {
            return;
        }
        int roomNum = ManagerBuilding.GetMaxRoomNum(b);
        if (floorId != FLOOR_ID.MAX_ID)
        {
            for (int r = 0; r < roomNum; r++)
            {
                rooms.Add(building.GetRoomData(floorId, (ROOM)r));
            }
            return;
        }
        for (int f = BuildingData.Get(b).isExistEntrance ? 1 : 0; f < floorNum; f++)
        {
            for (int r = 0; r < roomNum; r++)
            {
                Room room = building.GetRoomData((FLOOR_ID)f, (ROOM)r);
                if (room.IsExistTool())
                {
                    rooms.Add(room);
                }
            }
        }
    }

    /// <summary>One usable room of the building, at random; none when it has none.</summary>
    public virtual Room? GetNextRoomId(BuildingData.ID buildingId)
    {
        List<Room> rooms = VisitRooms();
        AddUseEnableRooms(rooms, buildingId, FLOOR_ID.MAX_ID);
        Room? room = rooms.Count == 0 ? null : rooms[Random.Get(0, rooms.Count - 1)];
        rooms.Clear();
        return room;
    }

    // Figures choose rooms all day: the lists of a choice are the thread's scratch, empty between choices
    // and never kept past one.
    [System.ThreadStatic]
    private static List<Room>? visitRooms_;
    [System.ThreadStatic]
    private static List<Room>? visitBestRooms_;

    // More than the rooms of the three gym buildings' floor, or of one building's room floors.
    private const int VISIT_ROOMS_MAX = 32;

    /// <summary>The scratch list of a room choice, emptied (a choice cut short by a fault leaves none behind).</summary>
    protected static List<Room> VisitRooms() => _empty(visitRooms_ ??= new List<Room>(VISIT_ROOMS_MAX));

    /// <summary>The second scratch list of a room choice, for the rooms kept of the first; emptied.</summary>
    protected static List<Room> VisitBestRooms() => _empty(visitBestRooms_ ??= new List<Room>(VISIT_ROOMS_MAX));

    private static List<Room> _empty(List<Room> list)
    {
        list.Clear();
        return list;
    }

    /// <summary>Makes the room choices' scratch lists, so that the first choice of a play makes none in its
    /// frame; the roster calls it as it fills its stores.</summary>
    public static void ReadyVisitScratch()
    {
        VisitRooms();
        VisitBestRooms();
    }

    // ==== planning a visit ====

    private void _queue(StateDataChara step) => listStateData_.Add(step);

    private void _queue(STATE state, BuildingData.ID b, FLOOR_ID floor) => _queue(NewStep().Set(state, b, 0, floor, false));

    private void _queueRoom(STATE state, BuildingData.ID b, FLOOR_ID floor, ROOM room, int addX) =>
        _queue(NewStep().Set(state, b, floor, room, addX, 0));

    private void _stairsUp(BuildingData.ID b, FLOOR_ID floor)
    {
        _queue(STATE.GOTO_STAIRS, b, FLOOR_ID.F1);
        _queue(STATE.GETOUT_DOOR, b, floor);
    }

    private void _stairsDown(BuildingData.ID b)
    {
        _queue(STATE.GOTO_STAIRS, b, FLOOR_ID.MAX_ID);
        _queue(STATE.GETOUT_DOOR, b, FLOOR_ID.F1);
    }

    private void _payAtFrontDesk(BuildingData.ID b)
    {
        _queue(STATE.GOTO_FRONT_DESK, b, FLOOR_ID.F1);
        _queue(NewStep().Set(FEE_KIND.USE_TOOL, BATH_VISIT_FEE));
    }

    /// <summary>
    /// Queues the visit of the step's facility in one frame: a room of it is chosen, and the way in, the
    /// use of the room, the payment where one is due and the way out follow. The bath house sends its
    /// visitors on to the dining hall, the dining hall and the shop to the bus; with no usable room the
    /// figure passes the building by.
    /// </summary>
    /// <remarks>
    /// The figure stays outside until the queued street door takes it in: counting it inside the building
    /// already, on no floor, would measure its height from no floor line and draw it out of place for the
    /// frame before it reaches the door.
    /// </remarks>
    public virtual void StateUseFaciltiy()
    {
        BuildingData.ID b = StateData!.BuildingId;
        Room? room = GetNextRoomId(b);
        FLOOR_ID f = room?.FloorId ?? FLOOR_ID.F1;
        ROOM r = room?.RoomId ?? ROOM.MAX_ID;
        switch (b)
        {
            case BuildingData.ID.SHOP:
                if (room == null)
                {
                    break;
                }
                _queue(STATE.ENTER_BUILDING, b, FLOOR_ID.MAX_ID);
                _stairsUp(b, f);
                _queueRoom(STATE.WALK, b, f, r, COUNTER_OFFSET);
                _queueRoom(STATE.BUY, b, f, r, 0);
                if (f > FLOOR_ID.F1)
                {
                    _stairsDown(b);
                }
                _queue(STATE.GOTO_ENTRANCE, b, FLOOR_ID.MAX_ID);
                _queue(STATE.GETOUT_BUILDING, b, FLOOR_ID.MAX_ID);
                _queue(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, FLOOR_ID.MAX_ID);
                break;
            case BuildingData.ID.BATH:
                if (room != null)
                {
                    _queue(STATE.ENTER_BUILDING, b, FLOOR_ID.MAX_ID);
                    _stairsUp(b, f);
                    _queueRoom(STATE.GOTO_LOCKER_ROOM, b, f, ROOM.LEFT, 0);
                    _queueRoom(STATE.WALK, b, f, r, 0);
                    _queue(STATE.TAKING_A_BATH, b, f);
                    _queueRoom(STATE.GOTO_LOCKER_ROOM, b, f, ROOM.LEFT, 0);
                    _stairsDown(b);
                    _payAtFrontDesk(b);
                    _queue(STATE.GOTO_ENTRANCE, b, FLOOR_ID.MAX_ID);
                    _queue(STATE.GETOUT_BUILDING, b, FLOOR_ID.MAX_ID);
                }
                // Bathed or not, the dining hall next door comes next.
                BuildingData.ID dining = b + 1;
                _queue(STATE.WALK, dining, FLOOR_ID.MAX_ID);
                _queue(STATE.USE_FACILITY, dining, FLOOR_ID.MAX_ID);
                break;
            case BuildingData.ID.DINING:
                if (room == null)
                {
                    break;
                }
                _queue(STATE.ENTER_BUILDING, b, FLOOR_ID.MAX_ID);
                if (f > FLOOR_ID.F1)
                {
                    _stairsUp(b, f);
                }
                _queueRoom(STATE.WALK, b, f, r, COUNTER_OFFSET);
                _queueRoom(STATE.EAT, b, f, r, 0);
                if (f > FLOOR_ID.F1)
                {
                    _stairsDown(b);
                }
                _queue(STATE.GOTO_ENTRANCE, b, FLOOR_ID.MAX_ID);
                _queue(STATE.GETOUT_BUILDING, b, FLOOR_ID.MAX_ID);
                _queue(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, FLOOR_ID.MAX_ID);
                break;
        }
    }

    /// <summary>
    /// A resident drops into a facility as it passes: one room of the list at random, up the stairs when
    /// it is upstairs, the meal, the bath (paid at the front desk) or the purchase, and out again.
    /// </summary>
    public void SetActUseShop(BuildingData.ID buildingId, IReadOnlyList<Room> listRooms)
    {
        if (listRooms.Count == 0)
        {
            return;
        }
        Room room = listRooms[Random.Get(0, listRooms.Count - 1)];
        roomId_ = room.RoomId;
        FLOOR_ID f = room.FloorId;
        ROOM r = room.RoomId;
        BuildingData.ID b = buildingId;
        _queue(STATE.ENTER_BUILDING, b, FLOOR_ID.MAX_ID);
        if (f > FLOOR_ID.F1)
        {
            _stairsUp(b, f);
        }
        switch (b)
        {
            case BuildingData.ID.DINING:
                _queueRoom(STATE.WALK, b, f, r, COUNTER_OFFSET);
                _queueRoom(STATE.EAT, b, f, r, 0);
                break;
            case BuildingData.ID.BATH:
                _queueRoom(STATE.GOTO_LOCKER_ROOM, b, f, ROOM.LEFT, 0);
                _queueRoom(STATE.WALK, b, f, r, 0);
                _queue(STATE.TAKING_A_BATH, b, f);
                _queueRoom(STATE.GOTO_LOCKER_ROOM, b, f, ROOM.LEFT, 0);
                break;
            case BuildingData.ID.SHOP:
                _queueRoom(STATE.BUY, b, f, r, 0);
                break;
        }
        if (f > FLOOR_ID.F1)
        {
            _stairsDown(b);
        }
        if (b == BuildingData.ID.BATH)
        {
            _payAtFrontDesk(b);
        }
        _queue(STATE.GOTO_ENTRANCE, b, FLOOR_ID.MAX_ID);
        _queue(STATE.GETOUT_BUILDING, b, FLOOR_ID.MAX_ID);
    }

    /// <summary>
    /// A visit cut short by a new plan gives back what its step held: the counter's line and the chair of
    /// a meal (a seated diner gets up), the shop's counter line and the piece taken off the shelf, the
    /// place in a front desk's line, and a bather shows again (the bath lets its users go by itself).
    /// </summary>
    private void _leaveVisitLines(STATE state)
    {
        Building? building = _building(buildingId_);
        if (building == null || floorNumber_ == FLOOR_ID.MAX_ID)
        {
            return;
        }
        switch (state)
        {
            case STATE.EAT:
                if (roomId_ != ROOM.MAX_ID)
                {
                    building.DeleteWaitChara(uniqueId_, floorNumber_, roomId_);
                }
                if (building is BuildingDining dining && chairId_ != CHAIR_ID.MAX)
                {
                    dining.SetNotUseChair(floorNumber_, chairId_);
                }
                chairId_ = CHAIR_ID.MAX;
                if (subState_.Get() == SUB_STATE.SIT_CHAIR || subState_.Get() == SUB_STATE.EATING)
                {
                    posY_ -= SIT_LOWER;
                }
                takingFoodId_ = FoodData.ID.MAX;
                break;
            case STATE.BUY:
                (building as BuildingShop)?.DeleteWaitChara(uniqueId_, floorNumber_);
                takingEquipmentId_ = EquipmentData.ID.MAX;
                break;
            case STATE.GOTO_FRONT_DESK:
            case STATE.PAYMENT_FEE:
                building.DeleteWaitFrontDeskCharaId(uniqueId_, floorNumber_);
                break;
            case STATE.TAKING_A_BATH:
                alpha_ = 255;
                break;
        }
    }

    // ==== the meal ====

    /// <summary>
    /// Queues at the room's counter, takes the dish (its price goes to the dining hall at once), carries it
    /// to a free chair, eats and frees the chair; the dish's smile points come at the end.
    /// </summary>
    public virtual bool StateEat()
    {
        ManagerBuilding? buildings = _buildings;
        if (buildings == null || _building(buildingId_) is not BuildingDining dining || roomId_ == ROOM.MAX_ID)
        {
            return true;
        }
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.WAIT_RECEIVE);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.WAIT_RECEIVE:
            {
                if (subState_.IsInit(true))
                {
                    buildings.AddWaitChara(uniqueId_, buildingId_, floorNumber_, roomId_);
                    SetTargetX(_counterPlace(buildings));
                }
                int place = _counterPlace(buildings);
                if (place != targetX_)
                {
                    // Someone ahead was served: move up.
                    SetTargetX(place);
                }
                if (posX_ != targetX_)
                {
                    if (UpdateWalk(WALK_SPEED))
                    {
                        isRight_ = false;
                        SetAnim(ANIM.STAND);
                    }
                    return false;
                }
                if (buildings.GetWaitCharaNum(uniqueId_, buildingId_, floorNumber_, roomId_) == 0
                    && buildings.IsEndMotion(buildingId_, floorNumber_, roomId_))
                {
                    buildings.RequestMotion(buildingId_, floorNumber_, roomId_);
                    subState_.Set(SUB_STATE.EAT_RECEIVE);
                }
                return false;
            }
            case SUB_STATE.EAT_RECEIVE:
                if (subState_.IsInit(true))
                {
                    FoodData.ID dish = dining.GetFoodId(floorNumber_, roomId_);
                    int price = dish == FoodData.ID.MAX ? 0 : ToolRecords.Of(dish).GetUsedPrice(0);
                    dining.AddMonthlyFee(price);
                    if (price != 0)
                    {
                        ManagerGettingIcons.GetInstance().AddIcon(EnumData.MAIN_ICON_KIND.MONEY, (int)posX_ - 30, (int)PosY - 40, price,
                            PlayLedger.KIND.TOWN_SALES, (int)dining.BuildingId);
                    }
                }
                subState_.Wait(int.MaxValue);
                if (subState_.Counter == EAT_RECEIVE_ITEM_FRAME)
                {
                    SetAnim(ANIM.RECEIVE_UP_ITEM);
                }
                else if (subState_.Counter > EAT_RECEIVE_ITEM_FRAME)
                {
                    int hold = GetMaxFrame(animId_) - 2;
                    if (animCounter_ > hold)
                    {
                        animCounter_ = System.Math.Max(0, hold);
                    }
                }
                if (buildings.IsEndMotion(buildingId_, floorNumber_, roomId_))
                {
                    dining.GetRoomData(floorNumber_, roomId_).UsedTool(charaRole_ == CHARA_ROLE.MEMBER, 0);
                    subState_.Set(SUB_STATE.GOTO_CHAIR);
                    buildings.DeleteWaitChara(uniqueId_, buildingId_, floorNumber_, roomId_);
                }
                return false;
            case SUB_STATE.GOTO_CHAIR:
                if (subState_.IsInit(true))
                {
                    takingFoodId_ = dining.GetFoodId(floorNumber_, roomId_);
                    itemPlusX_ = 0;
                    chairId_ = dining.UseChair(floorNumber_);
                    SetTargetX(_chairX(dining, chairId_));
                    SetAnim(ANIM.GETWALK);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    isRight_ = chairId_ == CHAIR_ID.LEFT_LEFT || chairId_ == CHAIR_ID.CENTER_LEFT || chairId_ == CHAIR_ID.RIGHT_LEFT;
                    subState_.Set(SUB_STATE.SIT_CHAIR);
                }
                return false;
            case SUB_STATE.SIT_CHAIR:
            {
                if (subState_.IsInit(true))
                {
                    posY_ += SIT_LOWER;
                    SetAnim(ANIM.MEAL);
                    itemPlusX_ = 0;
                    StartBalloonRandom(MEAL_WORDS);
                }
                int frames = GetMaxFrame(ANIM.MEAL);
                itemPlusX_ = MyMath.GetPosByCos(frames, subState_.Counter, 0, DISH_SLIDE);
                if (subState_.Counter >= frames)
                {
                    subState_.Set(SUB_STATE.EATING);
                    return false;
                }
                subState_.Wait(int.MaxValue);
                return false;
            }
            case SUB_STATE.EATING:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.MEAL_EATING);
                }
                if (!subState_.Wait(EATING_FRAMES))
                {
                    return false;
                }
                if (chairId_ != CHAIR_ID.MAX)
                {
                    dining.SetNotUseChair(floorNumber_, chairId_);
                }
                chairId_ = CHAIR_ID.MAX;
                posY_ -= SIT_LOWER;
                int smile = takingFoodId_ == FoodData.ID.MAX ? 0 : ToolRecords.Of(takingFoodId_).GetSmilePoint();
                if (smile >= 1)
                {
                    AddIcon(EnumData.MAIN_ICON_KIND.SMILE, smile);
                }
                takingFoodId_ = FoodData.ID.MAX;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The diner's place in the counter's line: the first 16 pixels right of the room's centre, each after it 16 further.</summary>
    private int _counterPlace(ManagerBuilding buildings) =>
        buildings.GetRoomCenterX(buildingId_, roomId_, EnumData.SEX.MAN)
        + LINE_SPACE * System.Math.Max(0, buildings.GetWaitCharaNum(uniqueId_, buildingId_, floorNumber_, roomId_)) + LINE_SPACE;

    /// <summary>Where a diner sits: left or right at the chair's room's table; with every chair taken, at the right room's left place.</summary>
    private static int _chairX(Building dining, CHAIR_ID chair)
    {
        ROOM room = chair == CHAIR_ID.MAX ? ROOM.RIGHT : (ROOM)((int)chair / 2);
        bool isRightPlace = chair != CHAIR_ID.MAX && (int)chair % 2 == 1;
        return dining.GetRoomX(room) + (isRightPlace ? 38 : 8);
    }

    public CHAIR_ID ChairId => chairId_;

    public FoodData.ID TakingFoodId => takingFoodId_;

    public EquipmentData.ID TakingEquipmentId => takingEquipmentId_;

    public bool IsVisiblePresent => isVisiblePresent_;

    public int ItemPlusX => itemPlusX_;

    public int ItemPlusY => itemPlusY_;

    // ==== the purchase ====

    /// <summary>
    /// Takes the room's piece, lines up at the floor's counter, hands it to the clerk, pays (the shop books
    /// the sale) and walks off with it wrapped.
    /// </summary>
    public virtual bool StateBuy()
    {
        StateDataChara step = StateData!;
        if (_building(BuildingData.ID.SHOP) is not BuildingShop shop || step.RoomId == ROOM.MAX_ID || floorNumber_ == FLOOR_ID.MAX_ID)
        {
            return true;
        }
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.GOTO_EQUIPMENT);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.GOTO_EQUIPMENT:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.WALK);
                    int x = Town.GetRoomCenterX(BuildingData.ID.SHOP, step.RoomId, EnumData.SEX.MAN) + 10;
                    SetTargetX(x);
                    isRight_ = posX_ <= x;
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    subState_.Set(SUB_STATE.GET_EQUIPMENT);
                }
                return false;
            case SUB_STATE.GET_EQUIPMENT:
                if (subState_.IsInit(true))
                {
                    _restartAnim(ANIM.RECEIVE_UP_ITEM);
                    StartBalloonRandom(BUY_WORDS);
                }
                if (IsEndAnim())
                {
                    takingEquipmentId_ = shop.GetEquipmentId(floorNumber_, step.RoomId);
                    itemPlusX_ = 0;
                    isRight_ = true;
                    SetAnim(ANIM.GETWALK);
                    shop.AddWaitFrontDeskCharaId(uniqueId_, floorNumber_);
                    subState_.Set(SUB_STATE.WAIT_BUY_EQUIPMENT);
                }
                return false;
            case SUB_STATE.WAIT_BUY_EQUIPMENT:
            {
                int n = shop.GetWaitFrontDeskCharaNum(uniqueId_, floorNumber_);
                int place = Town.GetBuildingStairX(BuildingData.ID.SHOP, true) - LINE_SPACE * System.Math.Max(0, n) - 38;
                if (subState_.IsInit(true) || place != targetX_)
                {
                    if (n == 0 && posX_ == place)
                    {
                        subState_.Set(SUB_STATE.BUY_EQUIPMENT);
                        return false;
                    }
                    SetTargetX(place);
                    SetAnim(posX_ == place ? ANIM.STAND : ANIM.GETWALK);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    // At its place: look again where the line stands now.
                    subState_.Set(SUB_STATE.WAIT_BUY_EQUIPMENT);
                }
                return false;
            }
            case SUB_STATE.BUY_EQUIPMENT:
                if (subState_.IsInit(true))
                {
                    shop.RequestMotion(floorNumber_, false);
                    _restartAnim(ANIM.RECEIVE_UP_ITEM);
                }
                itemPlusX_--;
                itemPlusY_--;
                if (IsEndAnim())
                {
                    subState_.Set(SUB_STATE.BUY_EQUIPMENT2);
                }
                return false;
            case SUB_STATE.BUY_EQUIPMENT2:
                if (subState_.IsInit(true))
                {
                    shop.RequestMotion(floorNumber_, true);
                    _restartAnim(ANIM.RECEIVE_UP_ITEM);
                    takingEquipmentId_ = EquipmentData.ID.MAX;
                    isVisiblePresent_ = true;
                }
                itemPlusX_++;
                itemPlusY_++;
                if (!IsEndAnim())
                {
                    return false;
                }
                shop.DeleteWaitChara(uniqueId_, floorNumber_);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Plays an animation from its first frame, even when it is the one playing.</summary>
    private void _restartAnim(ANIM anim)
    {
        SetAnim(anim);
        animCounter_ = 0;
    }

    // ==== the bath ====

    /// <summary>Waits standing until the bath room of its floor and room has a place on its side, then bathes there.</summary>
    public virtual bool StateTakingBath()
    {
        if (_building(BuildingData.ID.BATH) is not BuildingBath bath || roomId_ == ROOM.MAX_ID || floorNumber_ == FLOOR_ID.MAX_ID
            || buildingId_ != BuildingData.ID.BATH)
        {
            return true;
        }
        RoomBath room = bath.GetRoomBath(floorNumber_, roomId_);
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.WAIT_BATH);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.WAIT_BATH:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.STAND);
                }
                if (room.BathId == BathData.ID.MAX)
                {
                    // The bath was taken out of the room while the figure waited: nothing to wait for.
                    return true;
                }
                int x = room.AddChara(uniqueId_, isBuildingRightSide_);
                if (x != -1)
                {
                    posX_ = x;
                    alpha_ = 0;
                    subState_.Set(SUB_STATE.USING_BATH);
                }
                return false;
            case SUB_STATE.USING_BATH:
                return SubStateUsingBath();
            default:
                return false;
        }
    }

    /// <summary>
    /// In the bath: its smile points and its price (owed at the front desk) on entering, then the wait until
    /// the room lets the bather go, who shows again and counts one use of the bath.
    /// </summary>
    public virtual bool SubStateUsingBath()
    {
        if (_building(BuildingData.ID.BATH) is not BuildingBath bath)
        {
            return true;
        }
        RoomBath room = bath.GetRoomBath(floorNumber_, roomId_);
        if (subState_.IsInit(true) && room.BathId != BathData.ID.MAX)
        {
            ToolRecord tool = ToolRecords.Of(room.BathId);
            int smile = tool.GetSmilePoint();
            if (smile > 0)
            {
                AddIcon(EnumData.MAIN_ICON_KIND.SMILE, smile);
            }
            usedPrice_ += tool.GetUsedPrice(0);
        }
        if (room.IsExistChara(uniqueId_, isBuildingRightSide_))
        {
            return false;
        }
        StartBalloonRandom(BATH_WORDS);
        room.UsedTool(charaRole_ == CHARA_ROLE.MEMBER, 0);
        alpha_ = 255;
        return true;
    }

    // ==== the front desk ====

    /// <summary>
    /// Joins the floor's front-desk line and walks to its place in it, 16 pixels behind each one ahead; it
    /// moves up as the line moves and the step ends only at the desk.
    /// </summary>
    public virtual bool StateGotoFrontDesk()
    {
        Building? building = _building(buildingId_);
        if (building == null || floorNumber_ == FLOOR_ID.MAX_ID)
        {
            return true;
        }
        int n = building.GetWaitFrontDeskCharaNum(uniqueId_, floorNumber_);
        int place = building.GetFrontDeskX(floorNumber_) + LINE_SPACE * System.Math.Max(0, n);
        if (stateCounter_ == 0)
        {
            building.AddWaitFrontDeskCharaId(uniqueId_, floorNumber_);
            n = building.GetWaitFrontDeskCharaNum(uniqueId_, floorNumber_);
            place = building.GetFrontDeskX(floorNumber_) + LINE_SPACE * System.Math.Max(0, n);
            if (n <= 0 && posX_ == place)
            {
                return true;
            }
            SetTargetX(place);
        }
        if (UpdateWalk(WALK_SPEED))
        {
            isRight_ = false;
            SetAnim(ANIM.STAND);
            // The next frame starts the step over: the place is looked up again where the line stands then.
            stateCounter_ = -1;
        }
        return false;
    }

    /// <summary>
    /// Pays, or for a salary is paid, at the front desk: the building books the payment and takes the
    /// money over at the entrance, where it flies as a money icon to the display; a salary first flies out
    /// of the money as a loss and is handed over by the gym.
    /// </summary>
    public virtual bool StatePaymentFee()
    {
        StateDataChara step = StateData!;
        Building? building = _building(buildingId_);
        if (building == null)
        {
            return true;
        }
        if (stateCounter_ == 0)
        {
            if (step.FeeKind == FEE_KIND.SALARY)
            {
                ManagerGettingIcons.GetInstance().AddIcon(EnumData.MAIN_ICON_KIND.MONEY, (int)posX_ - 30, (int)PosY - 30, -step.Value);
                subState_.Set(SUB_STATE.PAYMENT_FEE_WAIT_MONEY);
            }
            else
            {
                subState_.Set(SUB_STATE.PAYMENT_FEE_GETTING);
            }
        }
        switch (subState_.Get())
        {
            case SUB_STATE.PAYMENT_FEE_WAIT_MONEY:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.STAND);
                }
                if (subState_.Wait(SALARY_WAIT_FRAMES))
                {
                    subState_.Set(SUB_STATE.PAYMENT_FEE_HAND_OVER);
                }
                return false;
            case SUB_STATE.PAYMENT_FEE_HAND_OVER:
                if (subState_.IsInit(true))
                {
                    (building as BuildingGym)?.StartPaySalary();
                }
                if (subState_.Wait(SALARY_HAND_OVER_FRAMES))
                {
                    subState_.Set(SUB_STATE.PAYMENT_FEE_GETTING);
                }
                return false;
            case SUB_STATE.PAYMENT_FEE_GETTING:
                if (subState_.IsInit(true))
                {
                    // Each payment plays its own hand-over, also right after another one.
                    _restartAnim(ANIM.RECEIVE_UP);
                }
                if (!IsEndAnim())
                {
                    return false;
                }
                building.AddMonthlyFee(step);
                building.DeleteWaitFrontDeskCharaId(uniqueId_, floorNumber_);
                switch (step.FeeKind)
                {
                    case FEE_KIND.USE_TOOL:
                        building.HandOnMoney(usedPrice_ + step.Value);
                        usedPrice_ = 0;
                        return true;
                    case FEE_KIND.ADMISSION:
                        building.HandOnMoney(step.Value, PlayLedger.KIND.ADMISSION_FEE);
                        return true;
                    case FEE_KIND.MONTHLY:
                        building.HandOnMoney(step.Value, PlayLedger.KIND.MONTHLY_FEE);
                        return true;
                    case FEE_KIND.SALARY:
                        SetAnim(ANIM.STAND);
                        subState_.Set(SUB_STATE.PAYMENT_FEE_WAIT);
                        return false;
                    default:
                        return true;
                }
            case SUB_STATE.PAYMENT_FEE_WAIT:
                return subState_.Wait(SALARY_WAIT_FRAMES);
            default:
                return false;
        }
    }

    // ==== taking a seat ====

    /// <summary>Walks to the chair of its floor and sits, facing the way the step names; it stays seated.</summary>
    public virtual bool StateSit()
    {
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.GOTO_CHAIR);
        }
        switch (subState_.Get())
        {
            case SUB_STATE.GOTO_CHAIR:
                if (subState_.IsInit(true))
                {
                    if (_isOutside())
                    {
                        // Counted into the gym's ground floor where it stands, so that its height stays.
                        float y = PosY;
                        buildingId_ = BuildingData.ID.GYM;
                        floorNumber_ = FLOOR_ID.F1;
                        PosY = y;
                    }
                    Building? building = _building(buildingId_);
                    bool hasFloor = building != null && floorNumber_ != FLOOR_ID.MAX_ID && building.GetFloorY((int)floorNumber_, false) != -1;
                    SetTargetX(hasFloor ? building!.GetChairX(floorNumber_) : (int)posX_);
                }
                if (UpdateWalk(WALK_SPEED))
                {
                    subState_.Set(SUB_STATE.SIT);
                }
                return false;
            case SUB_STATE.SIT:
                if (subState_.IsInit(true))
                {
                    SetAnim(ANIM.SIT);
                    EnumData.CHARA_VECTOR direction = StateData!.DirectionChara;
                    if (direction == EnumData.CHARA_VECTOR.RIGHT)
                    {
                        isRight_ = true;
                    }
                    else if (direction == EnumData.CHARA_VECTOR.LEFT)
                    {
                        isRight_ = false;
                    }
                }
                return false;
            default:
                return false;
        }
    }
}
