using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using Random = MyFormEditor.Random;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;

namespace game;

// The roster through time and who belongs to the gym: weekly and monthly steps, the practice schedule's
// re-planning, residents coming out, fitness members placed, joins and applicants.
public partial class ManagerChara
{
    /// <summary>The role a join by the gym's popularity asks for: the character decides between member and trainer by its row.</summary>
    public const CHARA_ROLE JOIN_BY_POPULARITY = CHARA_ROLE.MAX_ID;

    private const int RESIDENT_KINDS_LAST = 5;

    private static readonly BuildingData.ID[] FITNESS_BUILDINGS = { BuildingData.ID.GYM, BuildingData.ID.GYM2, BuildingData.ID.POOL };

    /// <summary>Fitness members and residents stay for a month at most.</summary>
    private static bool _isOfOneMonth(Object o) =>
        o is Chara c && (c.CharaRole == CHARA_ROLE.RESIDENT || (c is CharaMember m && m.GymCourse == GYM_COURSE.FITNESS));

    private readonly Predicate<Object> isLeavingWithMonth_;

    private bool _isLeavingWithMonth(Object o)
    {
        if (!_isOfOneMonth(o))
        {
            return false;
        }
        _leave((Chara)o);
        return true;
    }

    public void ProgressWeek()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            _at(i).ProgressWeek();
        }
        ReadySpeech();
    }

    /// <summary>
    /// Makes every figure's speech balloon, and those of the figures waiting to come back, ahead of their
    /// first line, which otherwise makes it in a steady frame (a boxer's word on his way to the lockers):
    /// at each week's end, and as play comes back before a week has ended (a load, the gym just built).
    /// </summary>
    public void ReadySpeech()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            _at(i).ReadySpeech();
        }
        _readyRetiredSpeech();
    }

    /// <summary>Everyone but the fitness members and residents takes its monthly step; those leave, and the crosswalk lines empty.</summary>
    public void ProgressMonth()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (!_isOfOneMonth(listObject_[i]))
            {
                _at(i).ProgressMonth();
            }
        }
        listObject_.RemoveAll(isLeavingWithMonth_);
        isBoxersStale_ = true;
        _fillLeftSteps();
        _fillRetired(_residentsToFill());
        _readyRetiredSpeech();
        listWaitingCrossWalkUniqueCharaIds_[true].Clear();
        listWaitingCrossWalkUniqueCharaIds_[false].Clear();
    }

    /// <summary>The practice schedule was cleared: members take their places first, then trainers choose among the rooms taken.</summary>
    public void ResetTrainerId(GYM_COURSE gymCourse)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaMember member && member.CharaRole == CHARA_ROLE.MEMBER)
            {
                member.UpdateScedule();
            }
        }
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.CharaRole != CHARA_ROLE.TRAINER)
            {
                continue;
            }
            if (chara is not CharaMember trainer)
            {
                throw new InvalidOperationException("ManagerChara : the trainer " + chara.UniqueId + " is not a gym member");
            }
            trainer.UpdateScedule();
        }
    }

    /// <summary>A building's level as the town counts it, 0 for one not built.</summary>
    protected virtual int GetBuildingLevel(BuildingData.ID buildingId) =>
        Math.Max(0, (int)(ManagerBuilding.Existing?.GetBuilding(buildingId)?.Level ?? EnumData.BUILDING_LEVEL.NONE));

    /// <summary>The most residents the upper and the lower sidewalk hold: every building's level times what its row adds.</summary>
    public void GetMaxResidentNum(out int maxCharaNum, out int maxCharaNumLow)
    {
        maxCharaNum = 0;
        maxCharaNumLow = 0;
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            int level = GetBuildingLevel(b);
            BuildingData row = BuildingData.Get(b);
            maxCharaNum += level * row.plusResident;
            maxCharaNumLow += level * row.plusResidentLow;
        }
    }

    // The residents leave with the month, and its first frames bring the sidewalks' full number back: as
    // many wait free for reuse, so that none is made in the month's steady frames.
    private int _residentsToFill()
    {
        if (Data.buildingData == null)
        {
            return RESIDENTS_START;
        }
        GetMaxResidentNum(out int upper, out int lower);
        return Math.Max(RESIDENTS_START, upper + lower);
    }

    /// <summary>At most one new resident per sidewalk, the upper one first, while a sidewalk has room.</summary>
    partial void TopUpResidents()
    {
        if (Data.buildingData == null)
        {
            // A roster ticked without the master tables has no buildings to draw people out.
            return;
        }
        IRosterArrivals? arrivals = IRosterArrivals.Current;
        GetMaxResidentNum(out int maxUpper, out int maxLower);
        if (maxUpper <= 0 && maxLower <= 0)
        {
            return;
        }
        // Both sidewalks counted in one pass over the roster: a crowded street is long, and only the upper
        // sidewalk's newcomer can change the lower count after it.
        _countResidents(out int upper, out int lower);
        if (upper < maxUpper)
        {
            int kind = Random.Get(0, RESIDENT_KINDS_LAST);
            Chara resident = arrivals?.NewResident(kind, false) ?? CharaResident.New(kind, false);
            AddChara(resident);
            if (resident.CharaRole == CHARA_ROLE.RESIDENT && resident.IsInLowRoad)
            {
                lower++;
            }
        }
        if (lower < maxLower)
        {
            int kind = Random.Get(0, RESIDENT_KINDS_LAST);
            AddChara(arrivals?.NewResident(kind, true) ?? CharaResident.New(kind, true));
        }
    }

    /// <summary>The fitness members in the roster.</summary>
    public int GetFitnessCharaNum()
    {
        int count = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaMember m && m.GymCourse == GYM_COURSE.FITNESS)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// A bus brought a fitness member: it trains in the first of the gym, the second gym and the pool whose
    /// rooms above the ground floor, counted together with those before it, are not all taken; else it
    /// stays outside.
    /// </summary>
    public CharaMember AddFitness(FitnessCharaData.ID fitnessCharaId)
    {
        IRosterArrivals arrivals = IRosterArrivals.Current
            ?? throw new InvalidOperationException("ManagerChara : no kind of fitness member is known");
        int present = GetFitnessCharaNum();
        int capacity = 0;
        BuildingData.ID chosen = BuildingData.ID.MAX;
        ICharaTown town = ICharaTown.InForce;
        foreach (BuildingData.ID b in FITNESS_BUILDINGS)
        {
            int floors = town.GetFloorNum(b);
            if (floors == (int)FLOOR_ID.MAX_ID)
            {
                continue;
            }
            capacity += ManagerBuilding.GetMaxRoomNum(b) * (floors - 1);
            if (present < capacity)
            {
                chosen = b;
                break;
            }
        }
        CharaMember fitness = arrivals.NewFitness(fitnessCharaId, chosen == BuildingData.ID.MAX, chosen);
        AddChara(fitness);
        return fitness;
    }

    /// <summary>
    /// A character joins the gym. One joining by popularity is 20 and becomes what its row starts as; the
    /// role is set as it is, without the boxer's role change (<see cref="GymRoster.Join"/>). A new member
    /// gets the join screen, a new trainer the trainer selection, except one that came by popularity.
    /// </summary>
    public void JoinGym(CharaBoxer charaBoxer, CHARA_ROLE charaRole)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        bool isByPopularity = charaRole == JOIN_BY_POPULARITY;
        if (isByPopularity)
        {
            charaBoxer.SetAge(20);
            charaRole = CharaData.Get(charaBoxer.CharaId).isFirstTrainger ? CHARA_ROLE.TRAINER : CHARA_ROLE.MEMBER;
        }
        GymRoster.GetInstance().Join(charaBoxer, charaRole);
        if (charaRole == CHARA_ROLE.TRAINER && isByPopularity)
        {
            return;
        }
        var list = new List<CharaBoxer> { charaBoxer };
        IJoinScreens? screens = IJoinScreens.Current;
        if (charaRole == CHARA_ROLE.TRAINER)
        {
            screens?.PushJoinTrainerSelect(list);
        }
        else
        {
            screens?.PushJoinGym(list);
        }
    }

    /// <summary>
    /// A boxer leaves the members for the applicants, as its next generation. When no member is left the
    /// longest-waiting applicant joins at once, so the gym is never without a boxer.
    /// </summary>
    public void SetApplicant(CharaBoxer chara)
    {
        ArgumentNullException.ThrowIfNull(chara);
        chara.AddGeneration();
        chara.SetRole(CHARA_ROLE.APPLICANT);
        CharaBoxer? longest = null;
        int longestMonths = -1;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is not CharaBoxer boxer)
            {
                continue;
            }
            if (boxer.CharaRole == CHARA_ROLE.MEMBER)
            {
                return;
            }
            if (boxer.CharaRole == CHARA_ROLE.APPLICANT && boxer.ApplicantMonthNum > longestMonths)
            {
                longest = boxer;
                longestMonths = boxer.ApplicantMonthNum;
            }
        }
        if (longest != null)
        {
            JoinGym(longest, CHARA_ROLE.MEMBER);
        }
    }

    /// <summary>The gym's level changed: everyone not yet appeared whose row asks for that level or less joins by popularity.</summary>
    public void UpdatePopularPoint() => UpdatePopularPoint(GetBuildingLevel(BuildingData.ID.GYM));

    public void UpdatePopularPoint(int gymLevel)
    {
        CharaData.ID player = GetPlayer()?.CharaId ?? CharaData.ID.MAX;
        // A join may change the roster's roles but never its length, so the walk may go on over it.
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.CharaRole != CHARA_ROLE.NO_APPEAR || chara.CharaId == CharaData.ID.MAX || chara.CharaId == player)
            {
                continue;
            }
            int need = CharaData.Get(chara.CharaId).needCompanyLevel_;
            if (need == -1 || gymLevel < need)
            {
                continue;
            }
            if (chara is not CharaBoxer boxer)
            {
                throw new InvalidOperationException("ManagerChara : the character " + chara.CharaId + " to join is not a boxer");
            }
            JoinGym(boxer, JOIN_BY_POPULARITY);
        }
    }

    /// <summary>The boxers, not trainers, past their age or too long without a win, in roster order.</summary>
    public List<CharaBoxer> GetRetireBoxers()
    {
        var list = new List<CharaBoxer>();
        GetRetireBoxers(list);
        return list;
    }

    /// <summary>The same boxers into <paramref name="list"/>, emptied first.</summary>
    public void GetRetireBoxers(List<CharaBoxer> list)
    {
        list.Clear();
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CharaBoxer b && b.CharaRole != CHARA_ROLE.TRAINER && (b.IsOverAgeBoxer() || b.IsOverNotWinMonth()))
            {
                list.Add(b);
            }
        }
    }
}
