using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using Save = state.SaveOrLoad;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using TRY_OUT = ext.util.EnumData.TRY_OUT_KIND;
using ENEMY = data.EnemyCharaData.ID;

namespace game;

/// <summary>
/// The record of a person of the character table while a play runs: a boxer, a trainer, an applicant
/// or someone who has not appeared yet, told apart only by the role. It holds the nine parameters with
/// their limits and experience, skills, weight class and stage per class, equipment, match records,
/// belts, condition, nicknames and history.
/// </summary>
/// <remarks>
/// Every map holds all its keys from construction on, so a screen may read any entry; a key that is
/// not there (an equipment kind with no first item) is a missing-key error, not a default.
/// </remarks>
public partial class CharaBoxer : CharaMember, IRosterRecord, IBoutRecord
{
    public const int MAX_NOW_HP = 100;
    public const int MAX_NOW_STAMINA = 100;
    public const int MIN_NOW_HP = -100;
    public const int MIN_NOW_STAMINA = 0;

    private const int NO_EQUIPMENT = (int)EquipmentData.ID.MAX;

    private readonly List<HistoryBoxer> listHistorys_ = new List<HistoryBoxer>();
    private ENEMY opponentEnemyCharaId_ = ENEMY.MAX_ID;
    private int maxEquipEnableSkill_ = -1;
    private int matchWeekNum_ = -1;
    private bool isConsultedInThisMatch_;
    private bool isDoShadowInRoadWork_;
    private readonly Dictionary<CLASS, STAGE> matchStageId_ = new Dictionary<CLASS, STAGE>();
    private readonly Dictionary<KIND, EquipmentData.ID> dictEquipmentItemId_ = new Dictionary<KIND, EquipmentData.ID>();
    private readonly Dictionary<KIND, int> monthNumEquipItem_ = new Dictionary<KIND, int>();
    private CLASS matchClassId_ = CLASS.MAX;
    private int frameCounterMotivationPointUp_;
    private int totalMatchNum_;
    private int totalWinNum_;
    private int totalKoNum_;
    private int age_ = 20;
    private int beltNum_;
    private int notWinMonths_;
    private int memberMonthNum_;
    private int applicantMonthNum_;
    private readonly Dictionary<PARAM, float> paramExp_ = new Dictionary<PARAM, float>();
    private readonly Dictionary<TRY_OUT, int> tryOutScore_ = new Dictionary<TRY_OUT, int>();
    private IncomeEventData.ID incomeEventId_ = IncomeEventData.ID.MAX;
    private int incomeEventRemainingWeek_;
    private readonly ManagerAnotherName managerAnotherName_ = new ManagerAnotherName();
    private readonly Dictionary<ENEMY, bool> isFightedEnemys_ = new Dictionary<ENEMY, bool>();
    private long fightMoney_;
    private int classChampionNum_;
    private int consultPoint_;
    private ConsultData.ID nextConsultId_;
    private bool isGetedSalary_;
    private int boxerEndAge_ = 24;
    private float nowHp_ = MAX_NOW_HP;
    private float nowStamina_ = MAX_NOW_STAMINA;
    private readonly Dictionary<PARAM, int> boxerParams_ = new Dictionary<PARAM, int>();
    private readonly Dictionary<PARAM, int> oldBoxerParams_ = new Dictionary<PARAM, int>();
    private readonly Dictionary<PARAM, int> boxerParamsLimit_ = new Dictionary<PARAM, int>();
    private readonly Dictionary<PARAM, int> boxerParamsPlusInMatch_ = new Dictionary<PARAM, int>();
    private readonly Dictionary<SKILL, SKILL_STATE> skillStates_ = new Dictionary<SKILL, SKILL_STATE>();
    private float gettingSkillRate_ = -1;
    private int notPlayMatchWeek_;
    private string name_ = "";
    private EnumData.TRAINING_POLICY trainingPolicy_ = EnumData.TRAINING_POLICY.NORMAL;
    private BroadcastData.ID broadcastId_ = BroadcastData.ID.MAX;
    private float spAttackGetPointInFrame_;
    private int frameNumInRest_;
    private int generation_;

    public CharaBoxer()
    {
        GymCourse = EnumData.GYM_COURSE.BOXER;
        for (var k = (KIND)0; k < KIND.MAX_ID; k++) monthNumEquipItem_[k] = 0;
        for (var t = (TRY_OUT)0; t < TRY_OUT.MAX_ID; t++) tryOutScore_[t] = -1;
        // A record read back from a save that kept no baseline still has one to count gains from.
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++) oldBoxerParams_[p] = 0;
        for (var e = (ENEMY)0; e < ENEMY.MAX; e++)
        {
            if (e != ENEMY.MAX_ID) isFightedEnemys_[e] = false;
        }
        ResetParams();
    }

    // ---- identity and start

    /// <summary>
    /// The row's start values: the six fighting parameters and charm from the table, weight none yet,
    /// the limits of the fighting parameters (weight, charm and motivation unlimited), the name, and no
    /// experience, skill or try-out score.
    /// </summary>
    public override void Init(CharaData.ID charaId)
    {
        base.Init(charaId);
        CharaData row = CharaData.Get(charaId);
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
        {
            boxerParams_[p] = 0;
            boxerParamsPlusInMatch_[p] = 0;
            boxerParamsLimit_[p] = -1;
            paramExp_[p] = 0;
        }
        boxerParams_[PARAM.POWER] = row.paramPower_;
        boxerParams_[PARAM.FOOTWORK] = row.paramFootWork_;
        boxerParams_[PARAM.STAMINA] = row.paramStamina_;
        boxerParams_[PARAM.TOUGH] = row.paramTough_;
        boxerParams_[PARAM.SKILL] = row.paramSkill_;
        boxerParams_[PARAM.DEFENSE] = row.paramDefense_;
        boxerParams_[PARAM.CHARM] = row.paramCharm;
        boxerParams_[PARAM.WEIGHT] = -1;
        boxerParamsLimit_[PARAM.POWER] = row.paramPowerLimit_;
        boxerParamsLimit_[PARAM.FOOTWORK] = row.paramFootWorkLimit_;
        boxerParamsLimit_[PARAM.STAMINA] = row.paramStaminaLimit_;
        boxerParamsLimit_[PARAM.TOUGH] = row.paramToughLimit_;
        boxerParamsLimit_[PARAM.SKILL] = row.paramSkillLimit_;
        boxerParamsLimit_[PARAM.DEFENSE] = row.paramDefenseLimit_;
        name_ = row.name_;
        for (var s = (SKILL)0; s < SKILL.MAX; s++) skillStates_[s] = SKILL_STATE.NOT_GET;
        for (var t = (TRY_OUT)0; t < TRY_OUT.MAX_ID; t++) tryOutScore_[t] = -1;
        // The month's gains count from the start values, so the first growth list finds a baseline.
        UpdateOldParams();
    }

    /// <summary>
    /// The career back to its start, for a new record and for a successor. Parameters, limits, experience,
    /// name, generation, policy, booking, broadcast, income event, fight money and skill slots stay.
    /// </summary>
    public void ResetParams()
    {
        memberMonthNum_ = 0;
        nowHp_ = MAX_NOW_HP;
        nowStamina_ = MAX_NOW_STAMINA;
        totalTrainingMonth_ = 0;
        notPlayMatchWeek_ = 0;
        spAttackGetPointInFrame_ = 0;
        matchClassId_ = CLASS.MAX;
        frameCounterMotivationPointUp_ = 0;
        BoutRecords.In(play_).StartOver(this);
        age_ = 20;
        notWinMonths_ = 0;
        Balloon = null;
        managerAnotherName_.Reset();
        isGetedSalary_ = false;
        boxerEndAge_ = 24;
        consultPoint_ = 0;
        nextConsultId_ = 0;
        listHistorys_.Clear();
        for (var s = (SKILL)0; s < SKILL.MAX; s++) skillStates_[s] = SKILL_STATE.NOT_GET;
        gettingSkillRate_ = -1;
        foreach (CLASS c in STAGED_CLASSES) matchStageId_[c] = STAGE.AMATEUR_S;
        for (var k = (KIND)0; k < KIND.MAX_ID; k++)
        {
            EquipmentData.ID first = EquipmentData.GetFirstEquip(k);
            if (first != EquipmentData.ID.MAX) dictEquipmentItemId_[k] = first;
            monthNumEquipItem_[k] = 0;
        }
        for (var t = (TRY_OUT)0; t < TRY_OUT.MAX_ID; t++) tryOutScore_[t] = -1;
        foreach (ENEMY e in new List<ENEMY>(isFightedEnemys_.Keys)) isFightedEnemys_[e] = false;
    }

    // The classes a boxer has a stage in: the six weight classes and the open class.
    private static readonly CLASS[] STAGED_CLASSES = { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF };

    /// <summary>
    /// A new role, as the gym's roster gives it (<see cref="GymRoster.ChangeRole"/>): a trainer leaves the
    /// boxers' floors and the ledger notes who came and went.
    /// </summary>
    public override void SetRole(EnumData.CHARA_ROLE role) => GymRoster.In(play_).ChangeRole(this, role);

    /// <summary>
    /// What a new role brings the record itself: an applicant starts counting its months again, and a new
    /// member's history opens with joining the gym. Taken plainly it is the role alone.
    /// </summary>
    void IRosterRecord.TakeRole(EnumData.CHARA_ROLE role, bool isWithSteps)
    {
        if (!isWithSteps)
        {
            charaRole_ = role;
            return;
        }
        if (role == EnumData.CHARA_ROLE.APPLICANT)
        {
            applicantMonthNum_ = 0;
        }
        else if (role == EnumData.CHARA_ROLE.MEMBER && listHistorys_.Count == 0)
        {
            AddHistory(velmo.quarn.Language.LT("<0>に入門", OwnCompany.In(play_).GymName));
        }
        base.SetRole(role);
    }

    // ---- parameters

    /// <summary>
    /// A parameter's base value, with the bonuses of the worn equipment and the equipped skills when asked;
    /// never below 1 (a weight not chosen yet reads as 1).
    /// </summary>
    public int GetBoxerParam(PARAM param, bool isWithEquip)
    {
        int value = boxerParams_[param];
        if (isWithEquip)
        {
            foreach (EquipmentData.ID item in dictEquipmentItemId_.Values)
            {
                if ((int)item == NO_EQUIPMENT) continue;
                EquipmentData e = EquipmentData.Get(item);
                if (e.paramId0_ == param) value += e.ParamValue0_;
                if (e.paramId1_ == param) value += e.ParamValue1_;
                if (e.paramId2_ == param) value += e.ParamValue2_;
            }
            for (var s = (SKILL)0; s < SKILL.MAX; s++)
            {
                if (skillStates_[s] != SKILL_STATE.EQUIP) continue;
                SpecialAttackData skill = SpecialAttackData.Get(s);
                if (skill.upParamId == param) value += skill.UpParamValue;
            }
        }
        return Math.Max(1, value);
    }

    public void SetBoxerParam(PARAM param, int value)
    {
        boxerParams_[param] = value;
        UpdateParam(param);
    }

    /// <summary>Adds to the base value, never leaving it below 1; the new base value.</summary>
    public int AddBoxerParam(PARAM param, int addValue)
    {
        int value = boxerParams_[param] + addValue;
        boxerParams_[param] = Math.Max(1, value);
        UpdateParam(param);
        return boxerParams_[param];
    }

    /// <summary>
    /// Every change of a parameter ends here: motivation is kept to 100 and weight to the row's range, the
    /// company's highest values follow, and the nickname rule looks at the new value.
    /// </summary>
    public void UpdateParam(PARAM param)
    {
        if (param == PARAM.YARUKI)
        {
            if (boxerParams_[param] > 100) boxerParams_[param] = 100;
        }
        else if (param == PARAM.WEIGHT && GetCharaData() is { } row)
        {
            boxerParams_[param] = Math.Clamp(boxerParams_[param], row.paramWeightMin, Math.Max(row.paramWeightMin, row.paramWeightMax));
        }
        OwnCompany.In(play_).UpdateMostHighParam(this, param);
        UpdateAnotherName(param);
    }

    /// <summary>Whether the base value plus <paramref name="plusValue"/> reaches the limit; never for a parameter without one.</summary>
    public bool IsParamLimited(PARAM param, int plusValue)
    {
        int limit = boxerParamsLimit_[param];
        return limit != -1 && boxerParams_[param] + plusValue >= limit;
    }

    public Dictionary<PARAM, int> BoxerParams => boxerParams_;

    public Dictionary<PARAM, int> OldBoxerParams => oldBoxerParams_;

    public Dictionary<PARAM, int> BoxerParamsLimit => boxerParamsLimit_;

    public Dictionary<PARAM, int> BoxerParamsPlusInMatch => boxerParamsPlusInMatch_;

    public Dictionary<CLASS, STAGE> MatchStageId => matchStageId_;

    public Dictionary<SKILL, SKILL_STATE> SkillStates => skillStates_;

    public Dictionary<TRY_OUT, int> TryOutScore => tryOutScore_;

    public Dictionary<PARAM, float> ParamExp => paramExp_;

    public Dictionary<ENEMY, bool> IsFightedEnemys => isFightedEnemys_;

    /// <summary>The values with equipment now, kept to show the gains of what follows.</summary>
    public void UpdateOldParams()
    {
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++) oldBoxerParams_[p] = GetBoxerParam(p, true);
    }

    // ---- equipment and skills

    /// <summary>Puts an item in its slot, new; the item is marked as given once, and the one it replaces keeps its mark.</summary>
    public void SetEquipment(KIND kind, EquipmentData.ID id)
    {
        EquipmentRecords.In(play_).SetEquiped(id, true);
        dictEquipmentItemId_[kind] = id;
        monthNumEquipItem_[kind] = 0;
    }

    public EquipmentData.ID GetEquipmentId(KIND kind) => dictEquipmentItemId_[kind];

    public Dictionary<KIND, int> MonthNumEquipItem => monthNumEquipItem_;

    /// <summary>The lowest skill being learned; <c>MAX</c> when none is.</summary>
    public SKILL GetGettingSkillId()
    {
        foreach (KeyValuePair<SKILL, SKILL_STATE> s in skillStates_)
        {
            if (s.Value == SKILL_STATE.GETTING) return s.Key;
        }
        return SKILL.MAX;
    }

    public bool IsGettingSkill() => gettingSkillRate_ < 99 && gettingSkillRate_ != -1;

    public int GetEquipSkillNum()
    {
        int n = 0;
        foreach (SKILL_STATE s in skillStates_.Values)
        {
            if (s == SKILL_STATE.EQUIP) n++;
        }
        return n;
    }

    public int GetMaxComboNum()
    {
        int n = 2;
        foreach (KeyValuePair<SKILL, SKILL_STATE> s in skillStates_)
        {
            if (s.Value == SKILL_STATE.EQUIP) n += SpecialAttackData.Get(s.Key).addMaxComboNum;
        }
        return n;
    }

    public EnumData.FIGHT_STYLE GetFightStyle()
    {
        var states = new SKILL_STATE[(int)SKILL.MAX];
        foreach (KeyValuePair<SKILL, SKILL_STATE> s in skillStates_) states[(int)s.Key] = s.Value;
        return SpecialAttackData.GetFightStyle(states);
    }

    public int MaxEquipEnableSkill
    {
        get => maxEquipEnableSkill_;
        set => maxEquipEnableSkill_ = value;
    }

    public float GettingSkillRate
    {
        get => gettingSkillRate_;
        set => gettingSkillRate_ = value;
    }

    // ---- booking

    /// <summary>The booked opponent: booking one counts the weeks of its stage from now and allows a new consultation; none counts no weeks.</summary>
    public ENEMY OpponentEnemyCharaId
    {
        get => opponentEnemyCharaId_;
        set
        {
            opponentEnemyCharaId_ = value;
            if (value == ENEMY.MAX_ID)
            {
                matchWeekNum_ = -1;
                return;
            }
            isConsultedInThisMatch_ = false;
            matchWeekNum_ = EnumData.MATCH_STAGE_START_WEEK[EnemyCharaData.Get(value).MATCH_STAGE];
        }
    }

    public bool IsConsultedInThisMatch
    {
        get => isConsultedInThisMatch_;
        set => isConsultedInThisMatch_ = value;
    }

    // ---- links to the company and the staff

    /// <summary>The floor the company lists this character on; <c>MAX_ID</c> when none.</summary>
    public EnumData.FLOOR_ID GetGymFloorNum() => OwnCompany.In(play_).GetGymFloorNum(CharaId);

    /// <summary>The character gives up his floor, through the gym's roster (<see cref="GymRoster.Unseat"/>).</summary>
    public void RemoveGymFloorNum() => GymRoster.In(play_).Unseat(this);

    /// <summary>
    /// The trainer of the floor the boxer trains on; none when the boxer has no floor, the floor has no
    /// trainer, or the company names one the roster no longer holds.
    /// </summary>
    public CharaBoxer? GetTrainer()
    {
        CharaData.ID trainer = OwnCompany.In(play_).GetTrainerCharaIdByBoxer(CharaId);
        return trainer == CharaData.ID.MAX ? null : ManagerChara.Instance?.GetChara(trainer);
    }

    /// <summary>The strength as a corner second, percent: the mean of charm and skill over the top value, truncating at each step.</summary>
    public int GetSecondPower() => (boxerParams_[PARAM.CHARM] + boxerParams_[PARAM.SKILL]) / 2 * 100 / Define.MAX_BOXER_PARAM_VALUE;

    // ---- history

    /// <summary>A new history line dated with the calendar's present month.</summary>
    public void AddHistory(string message)
    {
        ManagerTime time = ManagerTime.In(play_);
        listHistorys_.Add(new HistoryBoxer(time.Year, EnumData.MONTH_DISP_NUM[time.Month], message + " "));
    }

    public List<HistoryBoxer> GetHistory() => listHistorys_;

    // ---- plain values

    public int ExhibitionLevel { get; set; }

    public int MatchWeekNum
    {
        get => matchWeekNum_;
        set => matchWeekNum_ = value;
    }

    public CLASS MatchClassId
    {
        get => matchClassId_;
        set => matchClassId_ = value;
    }

    // The bout counts are written straight for a test's set-up; the play writes them through its records
    // (BoutRecords), which note every change.

    public int TotalMatchNum
    {
        get => totalMatchNum_;
        set => totalMatchNum_ = value;
    }

    public int TotalWinNum
    {
        get => totalWinNum_;
        set => totalWinNum_ = value;
    }

    public int TotalKoNum
    {
        get => totalKoNum_;
        set => totalKoNum_ = value;
    }

    public int Age
    {
        get => age_;
        set => age_ = value;
    }

    public int BeltNum
    {
        get => beltNum_;
        set => beltNum_ = value;
    }

    public int NotWinMonths
    {
        set => notWinMonths_ = value;
    }

    public int MemberMonthNum
    {
        get => memberMonthNum_;
        set => memberMonthNum_ = value;
    }

    public int ApplicantMonthNum
    {
        get => applicantMonthNum_;
        set => applicantMonthNum_ = value;
    }

    public IncomeEventData.ID IncomeEventId => incomeEventId_;

    public int IncomeEventRemainingWeek => incomeEventRemainingWeek_;

    public ManagerAnotherName ManagerAnotherName => managerAnotherName_;

    public long FightMoney
    {
        get => fightMoney_;
        set => fightMoney_ = value;
    }

    public int ClassChampionNum
    {
        get => classChampionNum_;
        set => classChampionNum_ = value;
    }

    void IBoutRecord.SetBoutCounts(int matches, int wins, int kos, int belts, int classChampions)
    {
        totalMatchNum_ = matches;
        totalWinNum_ = wins;
        totalKoNum_ = kos;
        beltNum_ = belts;
        classChampionNum_ = classChampions;
    }

    public int ConsultPoint
    {
        get => consultPoint_;
        set => consultPoint_ = value;
    }

    public ConsultData.ID NextConsultId
    {
        get => nextConsultId_;
        set => nextConsultId_ = value;
    }

    public bool IsGetedSalary
    {
        get => isGetedSalary_;
        set => isGetedSalary_ = value;
    }

    public int BoxerEndAge
    {
        get => boxerEndAge_;
        set => boxerEndAge_ = value;
    }

    public int NotPlayMatchWeek
    {
        get => notPlayMatchWeek_;
        set => notPlayMatchWeek_ = value;
    }

    public string BoxerName
    {
        get => name_;
        set => name_ = value ?? "";
    }

    public EnumData.TRAINING_POLICY TrainingPolicy
    {
        get => trainingPolicy_;
        set => trainingPolicy_ = value;
    }

    public BroadcastData.ID BroadcastId
    {
        get => broadcastId_;
        set => broadcastId_ = value;
    }

    public int Generation
    {
        get => generation_;
        set => generation_ = value;
    }

    // ---- save

    public override void SetAge(int age) => age_ = age;

    /// <summary>The member part (which ends with the figure's), then the boxer's own.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        SaveOrLoadBoxer(stream);
    }

    /// <summary>
    /// The boxer's own part of its record, after the member part: 47 items in a fixed order, with the
    /// history's count early and its lines near the end. No tag or length is written.
    /// </summary>
    public void SaveOrLoadBoxer(object stream)
    {
        Save.Set(stream, ref frameCounterMotivationPointUp_);
        Save.Set(stream, ref age_);
        Save.Set(stream, ref generation_);
        Save.Set(stream, ref matchClassId_);
        Save.Set(stream, matchStageId_);
        Save.Set(stream, listHistorys_, HistoryBoxer.RECORD_BYTES);
        Save.Set(stream, ref totalMatchNum_);
        Save.Set(stream, ref totalWinNum_);
        Save.Set(stream, ref totalKoNum_);
        Save.Set(stream, ref opponentEnemyCharaId_);
        Save.Set(stream, ref matchWeekNum_);
        Save.Set(stream, ref memberMonthNum_);
        Save.Set(stream, boxerParams_);
        Save.Set(stream, boxerParamsLimit_);
        Save.Set(stream, dictEquipmentItemId_);
        Save.Set(stream, monthNumEquipItem_);
        Save.Set(stream, ref isDoShadowInRoadWork_);
        Save.Set(stream, paramExp_);
        Save.Set(stream, tryOutScore_);
        Save.Set(stream, ref notWinMonths_);
        Save.Set(stream, ref nowHp_);
        Save.Set(stream, ref nowStamina_);
        Save.Set(stream, skillStates_);
        Save.Set(stream, ref gettingSkillRate_);
        Save.Set(stream, ref maxEquipEnableSkill_);
        Save.Set(stream, ref notPlayMatchWeek_);
        Save.Set(stream, oldBoxerParams_);
        string? name = name_;
        Save.Set(stream, ref name);
        name_ = name ?? "";
        Save.Set(stream, ref incomeEventId_);
        Save.Set(stream, ref incomeEventRemainingWeek_);
        Save.Set(stream, ref trainingPolicy_);
        Save.Set(stream, ref broadcastId_);
        Save.Set(stream, ref beltNum_);
        Save.Set(stream, ref frameNumInRest_);
        Save.Set(stream, ref spAttackGetPointInFrame_);
        managerAnotherName_.SaveOrLoad(stream);
        Save.Set(stream, ref classChampionNum_);
        Save.Set(stream, boxerParamsPlusInMatch_);
        Save.Set(stream, isFightedEnemys_);
        Save.Set(stream, ref fightMoney_);
        Save.Set(stream, ref applicantMonthNum_);
        Save.Set(stream, ref consultPoint_);
        Save.Set(stream, ref nextConsultId_);
        Save.Set(stream, ref isConsultedInThisMatch_);
        foreach (HistoryBoxer line in listHistorys_) line.SaveOrLoad(stream);
        Save.Set(stream, ref isGetedSalary_);
        Save.Set(stream, ref boxerEndAge_);
    }

    /// <summary>The level of the exhibition opponent, kept apart from the record: the character manager writes it after all the records.</summary>
    public void SaveOrLoadVer107(object stream)
    {
        int level = ExhibitionLevel;
        Save.Set(stream, ref level);
        ExhibitionLevel = level;
    }
}
