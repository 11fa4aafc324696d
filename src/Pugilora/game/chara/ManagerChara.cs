using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using velmo.quarn;
using SL = state.SaveOrLoad;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

/// <summary>
/// The owner of every person of the town: it hands out unique ids and member numbers, answers who is
/// who, updates them all once a frame and takes out those that finished, finds the one under a touch,
/// remembers the selected one and the one the camera follows, keeps the lines at the crosswalk, and
/// saves the whole roster.
/// </summary>
/// <remarks>Unique ids rise and are never given twice, across saves too: the next one is saved with the roster.</remarks>
public partial class ManagerChara : Manager, IBoxerRoster
{
    private static readonly state.PlayLocal<ManagerChara> charaManager_ = new state.PlayLocal<ManagerChara>();

    private int lastMemberNumber_;
    private int lastUniqueId_;
    // Saved in their places of the record; nothing reads them.
    private int oldTime_;
    private int oldTotalLevel_;
    private int ballonCounterCheering_;

    // A crosswalk's line is made as long as the figures a built-up town's sidewalks carry at their busiest
    // (its residents, a month's fitness members, the people of the character table): a line longer than
    // any before grew in the steady frames of the town.
    private const int CROSS_WALK_LINE_ROOM = RESIDENTS_START + FITNESS_START + (int)CharaData.ID.MAX;

    private readonly List<int> lowerCrossWalkLine_ = new List<int>(CROSS_WALK_LINE_ROOM);
    private readonly List<int> upperCrossWalkLine_ = new List<int>(CROSS_WALK_LINE_ROOM);
    private readonly Dictionary<bool, List<int>> listWaitingCrossWalkUniqueCharaIds_;

    public ManagerChara()
    {
        listWaitingCrossWalkUniqueCharaIds_ = new Dictionary<bool, List<int>>
        {
            [true] = lowerCrossWalkLine_,
            [false] = upperCrossWalkLine_,
        };
        isDeleteLeaving_ = _isDeleteLeaving;
        isLeavingWithMonth_ = _isLeavingWithMonth;
        _fillLeftSteps();
        _fillRetired();
    }

    /// <summary>
    /// The manager of the play; a new, empty one when there is none or <paramref name="isForceRest"/> asks
    /// for one (a play starts or loads). The buildings then ask the new one about the town's people.
    /// </summary>
    public static ManagerChara GetInstance(bool isForceRest)
    {
        ManagerChara? manager = charaManager_.Value;
        if (manager == null || isForceRest)
        {
            manager = new ManagerChara();
            charaManager_.Value = manager;
            TownPeople.Current = new CharaTownPeople(manager);
        }
        return manager;
    }

    /// <summary>The manager in force, without making one.</summary>
    public static ManagerChara? Instance => charaManager_.Value;

    /// <summary>The manager of <paramref name="play"/>, whichever play is in force; none before one was made there.</summary>
    public static ManagerChara? In(state.PlayScope play) => charaManager_.In(play);

    public static void Reset() => charaManager_.Value = null;

    /// <summary>The roster in its order.</summary>
    public IReadOnlyList<Object> Charas => listObject_;

    /// <summary>The unique id of the figure the player picked out by touch; -1 for none.</summary>
    public int SelectingCharaUid { get; set; } = -1;

    /// <summary>The person the town camera follows; <c>CharaData.ID.MAX</c> for none.</summary>
    public CharaData.ID CharaIdLockOn { get; set; } = CharaData.ID.MAX;

    /// <summary>The lines at the crosswalk by sidewalk, true for the lower one; the first of a line crosses first.</summary>
    public Dictionary<bool, List<int>> ListWaitingCrossWalkUniqueCharaIds => listWaitingCrossWalkUniqueCharaIds_;

    /// <summary>The line at the crosswalk of the lower (<paramref name="isLowRoad"/>) or the upper sidewalk, the same list as the table's.</summary>
    /// <remarks>Every figure in a line asks for it every frame: it is read without the table's look-up.</remarks>
    internal List<int> CrossWalkLine(bool isLowRoad) => isLowRoad ? lowerCrossWalkLine_ : upperCrossWalkLine_;

    /// <summary>The next unique id to be handed out.</summary>
    public int LastUniqueId => lastUniqueId_;

    public int LastMemberNumber => lastMemberNumber_;

    /// <summary>Gives the figure the next unique id and puts it at the end of the roster.</summary>
    public void AddChara(Chara chara)
    {
        ArgumentNullException.ThrowIfNull(chara);
        chara.UniqueId = lastUniqueId_;
        lastUniqueId_++;
        listObject_.Add(chara);
        isBoxersStale_ = true;
        // A figure that comes marked to leave is looked for at the next step, as one marked in the roster is.
        leavingMarksSeen_ = int.MinValue;
    }

    /// <summary>The next member number.</summary>
    public int AddMemberNumber()
    {
        lastMemberNumber_++;
        return lastMemberNumber_;
    }

    /// <summary>The camera follows another person; the head-up display shows the change.</summary>
    public void SetLockOnChara(CharaData.ID charaId)
    {
        if (charaId != CharaIdLockOn)
        {
            CharaIdLockOn = charaId;
            ICharaTown.InForce.UpdateLockOn();
        }
    }

    // ==== lookups ====

    private Chara _at(int i) => (Chara)listObject_[i];

    // The boxer records of the roster, in its order, made again after the roster changed (a figure came,
    // left, or a load replaced them): the walks that look for a boxer, the mopping trainers', the cards'
    // and the scripts' every frame, pass over the town's other figures so. The array is refilled in place
    // while the boxers are as many, as they are while only the street's figures come and go.
    private CharaBoxer[] boxers_ = Array.Empty<CharaBoxer>();
    private bool isBoxersStale_ = true;

    private CharaBoxer[] _boxersInOrder()
    {
        if (!isBoxersStale_)
        {
            return boxers_;
        }
        int n = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaBoxer)
            {
                n++;
            }
        }
        CharaBoxer[] boxers = boxers_.Length == n ? boxers_ : new CharaBoxer[n];
        n = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaBoxer boxer)
            {
                boxers[n++] = boxer;
            }
        }
        boxers_ = boxers;
        isBoxersStale_ = false;
        return boxers;
    }

    /// <summary>The player's own figure; none before a play has one.</summary>
    public Chara? GetPlayer()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i).CharaRole == CHARA_ROLE.PLAYER)
            {
                return _at(i);
            }
        }
        return null;
    }

    public Chara? GetChara(int uniqueId)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i).UniqueId == uniqueId)
            {
                return _at(i);
            }
        }
        return null;
    }

    public Chara? GetCharaByUniqueId(int uniqueId) => GetChara(uniqueId);

    /// <summary>The person of the table with that id, when the first figure carrying the id is a boxer record; otherwise none.</summary>
    public CharaBoxer? GetChara(CharaData.ID charaId)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i).CharaId == charaId)
            {
                return listObject_[i] as CharaBoxer;
            }
        }
        return null;
    }

    IBoxerRecord? IBoxerRoster.GetRecord(CharaData.ID charaId) => GetChara(charaId);

    /// <summary>The boxer record of a person of the table; figures of other kinds with the same id are passed over.</summary>
    public CharaBoxer? GetBoxer(CharaData.ID charaId)
    {
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            if (boxers[i].CharaId == charaId)
            {
                return boxers[i];
            }
        }
        return null;
    }

    public CharaBoxer? GetBoxer(int uniqueId)
    {
        Chara? chara = GetChara(uniqueId);
        return chara == null ? null : GetBoxer(chara.CharaId);
    }

    /// <summary>The boxers on the gym's floors above the ground floor, in floor order.</summary>
    public List<CharaBoxer> GetListBoxer()
    {
        var list = new List<CharaBoxer>();
        GetListBoxer(list);
        return list;
    }

    /// <summary>The same boxers into <paramref name="list"/>, emptied first: a bus boards them every few frames.</summary>
    public void GetListBoxer(List<CharaBoxer> list)
    {
        list.Clear();
        int floorNum = ICharaTown.InForce.GetFloorNum(BuildingData.ID.GYM);
        Dictionary<FLOOR_ID, CharaData.ID> members = OwnCompany.GetInstance().GymMemberCharaIds;
        for (FLOOR_ID floor = FLOOR_ID.F2; (int)floor < floorNum; floor++)
        {
            if (members.TryGetValue(floor, out CharaData.ID id) && id != CharaData.ID.MAX && GetBoxer(id) is CharaBoxer boxer)
            {
                list.Add(boxer);
            }
        }
    }

    public int GetBoxerNum() => ICharaTown.InForce.GetFloorNum(BuildingData.ID.GYM) == (int)FLOOR_ID.MAX_ID ? 0 : GetListBoxer().Count;

    /// <summary>
    /// What the members' worn gear costs this month: each glove, pair of trunks and pair of shoes that has
    /// been worn for at least a month adds its row's monthly price; gear given this month costs nothing yet.
    /// </summary>
    public int GetEquipPrice()
    {
        int price = 0;
        foreach (CharaBoxer boxer in GetListCharaBoxer())
        {
            price += boxer.GetEquipPrice();
        }
        return price;
    }

    /// <summary>The members' boxers that hold a floor of the gym.</summary>
    public List<CharaBoxer> GetListCharaBoxer() =>
        _boxers(b => b.CharaRole == CHARA_ROLE.MEMBER && b.GetGymFloorNum() != FLOOR_ID.MAX_ID);

    /// <summary>The same boxers into <paramref name="list"/>, emptied first, in roster order.</summary>
    public void GetListCharaBoxer(List<CharaBoxer> list)
    {
        list.Clear();
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            CharaBoxer boxer = boxers[i];
            if (boxer.CharaRole == CHARA_ROLE.MEMBER && boxer.GetGymFloorNum() != FLOOR_ID.MAX_ID)
            {
                list.Add(boxer);
            }
        }
    }

    public List<CharaBoxer> GetListCharaTrainer() => _boxers(b => b.CharaRole == CHARA_ROLE.TRAINER);

    /// <summary>
    /// The members of <paramref name="gymCourse"/> in roster order, boxers and fitness members alike;
    /// <c>MAX_ID</c> gives both courses. A new list: changing it changes nothing here.
    /// </summary>
    public List<CharaMember> GetListCharaMember(EnumData.GYM_COURSE gymCourse)
    {
        var list = new List<CharaMember>();
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaMember member && member.CharaRole == CHARA_ROLE.MEMBER
                && (gymCourse == EnumData.GYM_COURSE.MAX_ID || member.GymCourse == gymCourse))
            {
                list.Add(member);
            }
        }
        return list;
    }

    /// <summary>The trainers into <paramref name="list"/>, emptied first, in roster order.</summary>
    public void GetListCharaTrainer(List<CharaBoxer> list)
    {
        list.Clear();
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            if (boxers[i].CharaRole == CHARA_ROLE.TRAINER)
            {
                list.Add(boxers[i]);
            }
        }
    }

    /// <summary>The trainer of a gym floor; none when the floor has none.</summary>
    public CharaBoxer? GetListCharaTrainer(FLOOR_ID floorId) =>
        _firstBoxer(b => b.CharaRole == CHARA_ROLE.TRAINER && b.GetGymFloorNum() == floorId);

    /// <summary>The records of <paramref name="charaRole"/> that hold no gym floor.</summary>
    public List<CharaBoxer> GetListCharaApplicant(CHARA_ROLE charaRole) =>
        _boxers(b => b.GetGymFloorNum() == FLOOR_ID.MAX_ID && b.CharaRole == charaRole);

    /// <summary>The boxer, not the trainer, of a gym floor.</summary>
    /// <remarks>Asked every frame by the trainers who spar and mop, so it makes no closure.</remarks>
    public CharaBoxer? GetCharaBoxer(FLOOR_ID floorId)
    {
        // The roster keeps the records of every person met: rather than ask each its floor, it is walked
        // for the one or two people the company can list first on this floor, asked as the first record
        // that could answer comes.
        bool asked = false, byHolders = false, hasMember = false, hasTrainer = false;
        CharaData.ID member = CharaData.ID.MAX, trainer = CharaData.ID.MAX;
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            CharaBoxer boxer = boxers[i];
            if (boxer.CharaRole == CHARA_ROLE.TRAINER)
            {
                continue;
            }
            if (!asked)
            {
                asked = true;
                byHolders = OwnCompany.GetInstance().GetFloorHolders(floorId, out hasMember, out member, out hasTrainer, out trainer);
            }
            if (byHolders
                ? (hasMember && boxer.CharaId == member) || (hasTrainer && boxer.CharaId == trainer)
                : boxer.GetGymFloorNum() == floorId)
            {
                return boxer;
            }
        }
        return null;
    }

    /// <summary>Of the boxers out on road work, the most charming with equipment; the earlier in the roster on a tie.</summary>
    public CharaBoxer? GetRoadWorkChara()
    {
        CharaBoxer? best = null;
        int bestCharm = 0;
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            CharaBoxer boxer = boxers[i];
            if (boxer.IsInRoadWork())
            {
                int charm = boxer.GetBoxerParam(EnumData.BOXER_PARAM.CHARM, true);
                if (best == null || charm > bestCharm)
                {
                    best = boxer;
                    bestCharm = charm;
                }
            }
        }
        return best;
    }

    /// <summary>Whether a boxer of the gym's floors is learning a skill.</summary>
    public bool IsGettingSkill() => GetListBoxer().Exists(b => b.IsGettingSkill());

    private List<CharaBoxer> _boxers(Predicate<CharaBoxer> match)
    {
        var list = new List<CharaBoxer>();
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            if (match(boxers[i]))
            {
                list.Add(boxers[i]);
            }
        }
        return list;
    }

    private CharaBoxer? _firstBoxer(Predicate<CharaBoxer> match)
    {
        CharaBoxer[] boxers = _boxersInOrder();
        for (int i = 0; i < boxers.Length; i++)
        {
            if (match(boxers[i]))
            {
                return boxers[i];
            }
        }
        return null;
    }

    /// <summary>Does nothing; kept for the callers of the trainers' draw.</summary>
    public void AddNowTrainerRandom(CharaData.ID charaIdTrainer)
    {
    }

    /// <summary>Whether anyone is on the road at the crosswalk; a driving car stops for them.</summary>
    public bool IsWalkingCrossWalk()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i).IsWalkingCrossWalk())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The residents walking the lower (<paramref name="isLowRoad"/>) or the upper sidewalk.</summary>
    public int GetResidentCharaNum(bool isLowRoad)
    {
        int count = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.CharaRole == CHARA_ROLE.RESIDENT && chara.IsInLowRoad == isLowRoad)
            {
                count++;
            }
        }
        return count;
    }

    // The residents of either sidewalk, in one pass.
    private void _countResidents(out int upper, out int lower)
    {
        upper = 0;
        lower = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.CharaRole == CHARA_ROLE.RESIDENT)
            {
                if (chara.IsInLowRoad)
                {
                    lower++;
                }
                else
                {
                    upper++;
                }
            }
        }
    }

    /// <summary>A floor was put in at <paramref name="floorId"/> of a building: the figures above it move up a floor number.</summary>
    public void UpdateFloor(BuildingData.ID buildingId, FLOOR_ID floorId)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            _at(i).UpdateFloor(buildingId, floorId);
        }
    }

    // ==== frame and touch ====

    /// <summary>One frame of every figure in roster order; those that finished leave the roster afterwards.</summary>
    public void Update()
    {
        // The figures' own step is the town object's: it is called as such, without a cast a figure.
        for (int i = 0; i < listObject_.Count; i++)
        {
            listObject_[i].Update();
        }
        // Figures leave a few times a minute: the roster is looked over, and rebuilt, only after a figure
        // was marked to leave since the last look.
        int marks = Chara.LeavingMarks;
        if (marks != leavingMarksSeen_)
        {
            leavingMarksSeen_ = marks;
            for (int i = 0; i < listObject_.Count; i++)
            {
                if (_at(i).IsDelete)
                {
                    listObject_.RemoveAll(isDeleteLeaving_);
                    isBoxersStale_ = true;
                    break;
                }
            }
        }
        if (ManagerTime.GetInstance().Time % 20 == 0)
        {
            TopUpResidents();
        }
        PlaceBalloons();
    }

    // The free steps of the figures that left, for the figures that come. The store starts full, and is
    // filled again as a month ends, so that the month's new figures (a bus's fitness members, the
    // residents' shop visits) plan with these instead of steps made in the frame.
    // Residents keep the steps they took when they leave whole, so each one brought back for the first
    // time takes its plan's worth: a busy day drew some 280 past the 256 it once started with.
    private const int LEFT_STEPS_START = 512;
    private const int LEFT_STEPS_MAX = 1024;
    private readonly Stack<StateDataChara> leftSteps_ = new Stack<StateDataChara>(LEFT_STEPS_MAX);
    // Made with the roster: the first figure to leave does so in a steady frame.
    private readonly Predicate<Object> isDeleteLeaving_;
    // The count of leaving marks at the last look over the roster; none was seen yet.
    private int leavingMarksSeen_ = int.MinValue;

    private void _fillLeftSteps()
    {
        while (leftSteps_.Count < LEFT_STEPS_START)
        {
            leftSteps_.Push(new StateDataChara());
        }
    }

    private bool _isDeleteLeaving(Object o)
    {
        var chara = (Chara)o;
        if (!chara.IsDelete)
        {
            return false;
        }
        _leave(chara);
        return true;
    }

    // A figure leaves the roster: a resident or fitness member waits, with all it has, to come back as a
    // new one; any other leaves its free steps to the roster. One kept to come back first leaves the paint's
    // kept order, so that it is free at once, painted or not since.
    private void _leave(Chara chara)
    {
        if ((chara is CharaResident resident && residents_.Retire(resident)) || (chara is CharaFitness member && fitness_.Retire(member)))
        {
            chara.drawOwner_?.Forget(chara);
            return;
        }
        chara.GiveFreeSteps(leftSteps_, LEFT_STEPS_MAX);
        // Only a resident is done with for good when it leaves: the records of the people of the character table outlive their walks.
        if (chara is CharaResident)
        {
            chara.GiveKit(leftKits_, LEFT_KITS_MAX, spentKit_);
        }
    }

    // Residents and fitness members that left, whole, for those that come: a plain resident or member is
    // made into a new one (CharaResident.New, RosterArrivalsOfPlay.NewFitness) with the lists, steps and
    // balloon it already has. The stores start with twice as many as a built-up town's sidewalks, and a
    // month's bus, bring, and are filled again as a month ends, the residents' with twice as many as the
    // town's sidewalks hold then (see RetiredFigures.Fill).
    private const int RESIDENTS_START = 24;
    private const int RETIRED_RESIDENTS_MAX = 48;
    private const int FITNESS_START = 12;
    private const int RETIRED_FITNESS_MAX = 24;
    private readonly RetiredFigures<CharaResident> residents_ = new RetiredFigures<CharaResident>(RETIRED_RESIDENTS_MAX);
    private readonly RetiredFigures<CharaFitness> fitness_ = new RetiredFigures<CharaFitness>(RETIRED_FITNESS_MAX);
    private static readonly Func<CharaResident> NEW_RESIDENT = () => new CharaResident();
    private static readonly Func<CharaFitness> NEW_FITNESS = () => new CharaFitness();

    private void _fillRetired() => _fillRetired(RESIDENTS_START);

    private void _fillRetired(int residents)
    {
        residents_.Fill(residents, NEW_RESIDENT);
        fitness_.Fill(FITNESS_START, NEW_FITNESS);
        CharaResident.ReadyShopScratch();
        Chara.ReadyVisitScratch();
    }

    private void _readyRetiredSpeech()
    {
        residents_.ReadySpeech();
        fitness_.ReadySpeech();
    }

    /// <summary>A resident that left the roster, to be made into a new one; none when none waits.</summary>
    internal CharaResident? TakeRetiredResident() => residents_.Take();

    /// <summary>A fitness member that left the roster, to be made into a new one; none when none waits.</summary>
    internal CharaFitness? TakeRetiredFitness() => fitness_.Take();

    // The kits of the figures that left, for the figures that come: a month's residents leave a few at a time.
    private const int LEFT_KITS_MAX = 16;
    private readonly Stack<CharaKit> leftKits_ = new Stack<CharaKit>();
    private readonly CharaKit spentKit_ = new CharaKit();

    /// <summary>The kit of a figure that left the roster, reset; none when none is kept.</summary>
    internal CharaKit? TakeLeftKit() => leftKits_.TryPop(out CharaKit? kit) ? kit : null;

    /// <summary>A free step a figure left behind as it left the roster; none when none is kept.</summary>
    internal StateDataChara? TakeLeftStep() => leftSteps_.TryPop(out StateDataChara? step) ? step : null;

    /// <summary>A free step a figure has no room for, kept while the store has room.</summary>
    internal void KeepLeftStep(StateDataChara step)
    {
        if (leftSteps_.Count < LEFT_STEPS_MAX) leftSteps_.Push(step);
    }

    /// <summary>Every twentieth calendar frame, new residents come out onto the sidewalks that have room for them.</summary>
    partial void TopUpResidents();

    /// <summary>The first figure, in roster order, that a touch at a town point hits; the player's own figure is never picked.</summary>
    public Chara? OnTouch(float touchPos_x, float touchPos_y)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.CharaRole != CHARA_ROLE.PLAYER && chara.OnTouch(touchPos_x, touchPos_y))
            {
                return chara;
            }
        }
        return null;
    }

    // ==== save ====

    /// <summary>
    /// The counters, the person the camera follows, the two crosswalk lines (lower, then upper), then the
    /// roster with its class names and every figure's own record. Every class the save names must be a
    /// figure: anything else fails the load before the roster changes.
    /// </summary>
    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref lastMemberNumber_);
        SL.Set(stream, ref lastUniqueId_);
        SL.Set(stream, ref oldTime_);
        SL.Set(stream, ref ballonCounterCheering_);
        CharaIdLockOn = SL.Set(stream, CharaIdLockOn);
        SL.Set(stream, listWaitingCrossWalkUniqueCharaIds_[true]);
        SL.Set(stream, listWaitingCrossWalkUniqueCharaIds_[false]);
        SL.Set(stream, ref oldTotalLevel_);
        var roster = new List<Chara>(listObject_.Count);
        if (!SL.IsLoading(stream))
        {
            for (int i = 0; i < listObject_.Count; i++)
            {
                roster.Add(_at(i));
            }
        }
        SL.SetWithClassName(stream, roster, SavedClasses, Chara.RECORD_MIN_BYTES);
        for (int i = 0; i < roster.Count; i++)
        {
            roster[i].SaveOrLoad(stream);
        }
        if (SL.IsLoading(stream))
        {
            listObject_.Clear();
            listObject_.AddRange(roster);
            isBoxersStale_ = true;
        }
    }

    /// <summary>The tail of a play's save: every boxer's own later block, in roster order.</summary>
    public void SaveOrLoadVer107(object stream)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            (listObject_[i] as CharaBoxer)?.SaveOrLoadVer107(stream);
        }
    }
}
