using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using static state.SaveOrLoad;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

/// <summary>
/// The player's gym as a business: money, smile points, fans, name, level and experience, who trains
/// on each gym floor, the year's scores and the high score, match tallies per weight class, titles and
/// belts, try-out results, record values, outdoor-facility stocks and a few unlock flags. One record per
/// running program; a new play starts from the constructed values and a load overwrites every saved field.
/// </summary>
/// <remarks>
/// Every map holds its full key set from construction on, so lookups by those keys never miss and a
/// load, which merges the stored entries, leaves keys a save did not hold at their first values.
/// </remarks>
public class OwnCompany
{
    /// <summary>
    /// How many belt pictures the top floor can show. The belt animation of the common pack is drawn one
    /// frame per belt; this covers a belt of each title stage in each weight class.
    /// </summary>
    public const int BELT_NUM = 18;

    /// <summary>The weight classes the company keeps tallies for: every class but <c>MAX</c>.</summary>
    public static readonly CLASS[] CLASSES = { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF };

    // The one record of the running program.
    private static readonly state.PlayLocal<OwnCompany> ownCompany_ = new state.PlayLocal<OwnCompany>(play => new OwnCompany(play));

    private readonly Dictionary<EquipmentData.ID, int> equipmentNum_ = _map((int)EquipmentData.ID.MAX, (EquipmentData.ID id) => 0);
    private readonly List<DevelopmentData> listDevelopmentData_ = new List<DevelopmentData>();
    private string gymName_ = "";
    private readonly Dictionary<FLOOR, CharaData.ID> gymMemberCharaIds_ = _map((int)FLOOR.MAX_ID, (FLOOR f) => CharaData.ID.MAX);
    private readonly Dictionary<FLOOR, CharaData.ID> gymTrainerCharaIds_ = _map((int)FLOOR.MAX_ID, (FLOOR f) => CharaData.ID.MAX);
    private readonly Dictionary<EnumData.HIGH_SCORE, long> scoreOfYear_ = _map((int)EnumData.HIGH_SCORE.MAX_ID, (EnumData.HIGH_SCORE k) => 0L);
    private long highScore_;
    private readonly Dictionary<TryOutData.ID, List<int>> getedRankTryOut_ = _map((int)TryOutData.ID.MAX, (TryOutData.ID id) => new List<int>());
    private readonly Dictionary<CLASS, int> totalMatchNums_ = _classMap(c => 0);
    private readonly Dictionary<CLASS, int> totalWinNums_ = _classMap(c => 0);
    private readonly Dictionary<CLASS, int> totalKoNums_ = _classMap(c => 0);
    private readonly Dictionary<EnumData.SPECIAL_TRAINING_COURSE, bool> isDiscoveryTrainingCourse_ =
        _map((int)EnumData.SPECIAL_TRAINING_COURSE.MAX_ID, (EnumData.SPECIAL_TRAINING_COURSE c) => EnumData.SPECIAL_TRAINING_COURSE_FIRST_DISCOVERY[c]);
    private EnumData.BUILDING_LEVEL level_ = EnumData.BUILDING_LEVEL.Lv1;
    private int exp_;
    private bool[] isGetedBelts_ = new bool[BELT_NUM];
    private long money_ = Define.FIRST_MONEY;
    private int smilePoint_ = Define.FIRST_SMAILE_POINT;

    // The play whose book the record writes in; none for a record made apart from a play (a test's, a tool's).
    private readonly PlayScope? play_;

    public OwnCompany()
    {
    }

    private OwnCompany(PlayScope play)
    {
        play_ = play;
    }

    /// <summary>The record of the play in force, made on first use.</summary>
    public static OwnCompany GetInstance() => ownCompany_.Value!;

    /// <summary>The record of <paramref name="play"/>, whichever play is in force.</summary>
    public static OwnCompany In(PlayScope play) => ownCompany_.In(play)!;

    /// <summary>The play the record belongs to, whose book its wallet changes through; none for a record made apart from a play.</summary>
    internal PlayScope? Play => play_;

    /// <summary>
    /// A fresh record for <paramref name="play"/>, as a load starts from: what a load refused part-way had read
    /// into the old one (an entry its dictionaries merged in) stays behind with it.
    /// </summary>
    public static OwnCompany Renew(PlayScope play)
    {
        var company = new OwnCompany(play);
        ownCompany_.Set(play, company);
        return company;
    }

    /// <summary>
    /// Told after money or smile points change, and after a load: the game form refreshes its display of
    /// them. The company draws nothing itself.
    /// </summary>
    public Action? OnValueChanged { get; set; }

    /// <summary>The audience share the placed outdoor facilities add to a match; none adds nothing.</summary>
    public Func<float>? SidewalkToolAudienceRate { get; set; }

    public int FanNum { get; set; }

    public string GymName
    {
        get => gymName_;
        set => gymName_ = value ?? "";
    }

    /// <summary>
    /// The boxer who trains on each gym floor; <c>MAX</c> for none. Written straight for a test's set-up;
    /// the play changes the floors through the gym's roster (<see cref="GymRoster"/>), which notes who
    /// came and went.
    /// </summary>
    public Dictionary<FLOOR, CharaData.ID> GymMemberCharaIds => gymMemberCharaIds_;

    /// <summary>The trainer of each gym floor; <c>MAX</c> for none. Written as <see cref="GymMemberCharaIds"/> is.</summary>
    public Dictionary<FLOOR, CharaData.ID> GymTrainerCharaIds => gymTrainerCharaIds_;

    public Dictionary<EnumData.HIGH_SCORE, long> ScoreOfYear => scoreOfYear_;

    // The bouts, wins and knock-outs per class, and the titles and belts below, are written by the play's
    // records (BoutRecords), which note every change; straight for a test's set-up.

    public Dictionary<CLASS, int> TotalMatchNums => totalMatchNums_;

    public Dictionary<CLASS, int> TotalWinNums => totalWinNums_;

    public Dictionary<CLASS, int> TotalKoNums => totalKoNums_;

    public Dictionary<EquipmentData.ID, int> EquipmentNum => equipmentNum_;

    public List<DevelopmentData> ListDevelopmentData => listDevelopmentData_;

    /// <summary>Titles won: (class, stage) is set when a title match of that class and stage is won.</summary>
    public Dictionary<CLASS, Dictionary<STAGE, bool>> IsGettedBelt { get; } = _classMap(c => new Dictionary<STAGE, bool>());

    public int TotalRetireBoxerNum { get; set; }

    public int TotalInHospitalNum { get; set; }

    public Dictionary<EnumData.SPECIAL_TRAINING_COURSE, bool> IsDiscoveryTrainingCourse => isDiscoveryTrainingCourse_;

    public EnumData.BUILDING_LEVEL Level
    {
        get => level_;
        set => level_ = value;
    }

    public int Exp
    {
        get => exp_;
        set => exp_ = value;
    }

    // ---- the operations the story, the menus, the roster and the bouts ask of the company

    /// <summary>The story has brought a PR activity to light: the menu's PR button opens from now on.</summary>
    public void OpenPR() => IsEnableOpenPR = true;

    /// <summary>The story finds a special training course; true when it had not been found.</summary>
    public bool DiscoverTrainingCourse(EnumData.SPECIAL_TRAINING_COURSE course)
    {
        if (isDiscoveryTrainingCourse_.TryGetValue(course, out bool was) && was)
        {
            return false;
        }
        isDiscoveryTrainingCourse_[course] = true;
        return true;
    }

    /// <summary>The weight class may be chosen for bouts from now on.</summary>
    public void OpenMatchClass(CLASS classId) => IsSelectEnableMatchClass[classId] = true;

    /// <summary>Bouts may be made from now on.</summary>
    public void EnableMakeMatch() => IsEnableMakeMatch = true;

    /// <summary>The pointing hands over the boxers show, or not.</summary>
    public void ShowBoxerHand(bool shown) => IsShowBoxerHand = shown;

    /// <summary>The player's choice of the bout's details shown in the match: kept with the play, read by no rule.</summary>
    public void ShowDetailInMatch(bool shown) => IsShowDetailInMatch = shown;

    /// <summary>A boxer now holds <paramref name="held"/> nicknames: the record of the most held rises to it.</summary>
    public void NoteNicknamesHeld(int held)
    {
        if (held > MostGettedOtherNameNum)
        {
            MostGettedOtherNameNum = held;
        }
    }

    /// <summary>The year's score of the kind counts <paramref name="amount"/> more.</summary>
    public void AddYearScore(EnumData.HIGH_SCORE kind, long amount) => scoreOfYear_[kind] = scoreOfYear_.GetValueOrDefault(kind) + amount;

    /// <summary>The debug form sets the year's score of the kind.</summary>
    public void SetYearScoreByHand(EnumData.HIGH_SCORE kind, long value) => scoreOfYear_[kind] = value;

    /// <summary>
    /// The gym earns popularity experience: the year's gym score counts the gain, and the company's level
    /// rises while the experience reaches the need <paramref name="needOf"/> gives for its level (at Lv10
    /// it wraps below the top level's need). True when the level changed. Setting <see cref="Exp"/> or
    /// <see cref="Level"/>, as a load does, only stores.
    /// </summary>
    public bool GainGymExp(int gain, Func<EnumData.BUILDING_LEVEL, int> needOf)
    {
        ArgumentNullException.ThrowIfNull(needOf);
        if (gain > 0)
        {
            ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GYM] += gain;
        }
        exp_ += gain;
        EnumData.BUILDING_LEVEL before = level_;
        while (exp_ >= needOf(level_))
        {
            exp_ -= needOf(level_);
            level_ = level_ + 1 > EnumData.BUILDING_LEVEL.Lv10 ? EnumData.BUILDING_LEVEL.Lv10 : level_ + 1;
        }
        return level_ != before;
    }

    public bool IsEnableOpenPR { get; set; }

    public bool IsEnableOpenSidewalkTool { get; set; }

    /// <summary>The audience share of the coming match, 0 to 1; -1 until a match day computes it. Not saved.</summary>
    public float MatchAudienceRate { get; set; } = -1;

    public bool[] IsGetedBelts
    {
        get => isGetedBelts_;
        set => isGetedBelts_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    public int MaxAudience { get; set; }

    public Dictionary<EnumData.BOXER_PARAM, int> MostHighParamValue { get; set; } = _map((int)EnumData.BOXER_PARAM.MAX_ID, (EnumData.BOXER_PARAM p) => 0);

    public Dictionary<CLASS, bool> IsSelectEnableMatchClass { get; set; } = _classMap(c => !EnumData.MATCH_CLASS_LOCK[c]);

    public bool IsShowDetailInMatch { get; set; } = true;

    public int TakingGekisyaSmilePointNum { get; set; }

    /// <summary>
    /// The smile points the player has been told of: the photos taken in a bout pay theirs at once, but
    /// they are said only by the photo collection after the bout's result.
    /// </summary>
    public int SmilePointTold => smilePoint_ - TakingGekisyaSmilePointNum;

    public int MostGettedClassChampionNum { get; set; }

    public int MostGettedOtherNameNum { get; set; }

    /// <summary>The outdoor facilities in stock; changed only through its operations.</summary>
    public SidewalkToolStock SidewalkTools { get; } = new SidewalkToolStock();

    public Dictionary<EnumData.TRY_OUT_KIND, int> TryOutLevels { get; set; } = _map((int)EnumData.TRY_OUT_KIND.MAX_ID, (EnumData.TRY_OUT_KIND k) => 0);

    public Dictionary<EnumData.TRY_OUT_KIND, bool> IsTryOutGetedBestRankInMaxLevel { get; set; } = _map((int)EnumData.TRY_OUT_KIND.MAX_ID, (EnumData.TRY_OUT_KIND k) => false);

    public bool IsEnableMakeMatch { get; set; }

    public bool IsShowBoxerHand { get; set; }

    /// <summary>
    /// The wallet. It changes through the play's ledger (<see cref="PlayLedger"/>), which writes a line for
    /// every change; a write here is for code not moved onto the ledger yet, and the ledger still writes
    /// it down as unsorted so that the month's report stays the wallet's change.
    /// </summary>
    public long Money
    {
        get => money_;
        set
        {
            if (_isInForce())
            {
                PlayLedger.In(play_!).BookUnsorted(this, false, unchecked(value - money_));
            }
            BookMoney(value);
        }
    }

    /// <summary>A rise counts toward the year's smile income; a fall does not. Written as <see cref="Money"/> is.</summary>
    public int SmilePoint
    {
        get => smilePoint_;
        set
        {
            if (_isInForce())
            {
                PlayLedger.In(play_!).BookUnsorted(this, true, (long)value - smilePoint_);
            }
            BookSmilePoint(value);
        }
    }

    // Only the ledger writes the wallet, once it has written the line.
    internal void BookMoney(long value)
    {
        money_ = value;
        OnValueChanged?.Invoke();
    }

    internal void BookSmilePoint(int value)
    {
        if (value > smilePoint_)
        {
            scoreOfYear_[EnumData.HIGH_SCORE.INCOME_SMILE] += (long)value - smilePoint_;
        }
        smilePoint_ = value;
        OnValueChanged?.Invoke();
    }

    // A record made apart from a play, or put aside by a load, has no ledger to write in.
    private bool _isInForce() => play_ != null && ReferenceEquals(ownCompany_.In(play_), this);

    /// <summary>Times the game was cleared; the save slot's count, set after a load, and not saved here.</summary>
    public int ClearNum { get; set; }

    /// <summary>The PR activity whose level-up runs; <c>MAX</c> for none.</summary>
    public PRData.ID PRIdLevelUp { get; set; } = PRData.ID.MAX;

    public int PRLevelUpFrame { get; set; }

    // ---- scores

    /// <summary>Zeroes the year's scores that start again each year, or all of them and the high score.</summary>
    public void ResetScores(bool isResetHighScore)
    {
        for (var k = (EnumData.HIGH_SCORE)0; k < EnumData.HIGH_SCORE.MAX_ID; k++)
        {
            if (isResetHighScore || EnumData.HIGH_SCORE_RESET_YEAR[k])
            {
                scoreOfYear_[k] = 0;
            }
        }
        if (isResetHighScore)
        {
            highScore_ = 0;
        }
    }

    public int GetToalMatchNum()
    {
        int sum = 0;
        foreach (int n in totalMatchNums_.Values)
        {
            sum = unchecked(sum + n);
        }
        return sum;
    }

    public long GetHighScore() => highScore_;

    /// <summary>Keeps the score when it beats the high score; an equal one does not.</summary>
    public bool UpdateHighScore(long newScore)
    {
        if (newScore > highScore_)
        {
            highScore_ = newScore;
            return true;
        }
        return false;
    }

    // ---- gym floors

    /// <summary>
    /// The characters whose <see cref="GetGymFloorNum"/> is <paramref name="floor"/>, a floor other than
    /// <c>MAX_ID</c>: at most the floor's boxer (when no floor before it lists the same one) and its trainer
    /// (when no floor lists it as a boxer and none before it as a trainer). False for <c>MAX_ID</c>, which
    /// every unlisted character answers.
    /// </summary>
    public bool GetFloorHolders(FLOOR floor, out bool hasMember, out CharaData.ID member, out bool hasTrainer, out CharaData.ID trainer)
    {
        hasMember = hasTrainer = false;
        trainer = CharaData.ID.MAX;
        if (floor == FLOOR.MAX_ID)
        {
            member = CharaData.ID.MAX;
            return false;
        }
        hasMember = gymMemberCharaIds_.TryGetValue(floor, out member) && _firstFloorOf(gymMemberCharaIds_, member) == floor;
        hasTrainer = gymTrainerCharaIds_.TryGetValue(floor, out trainer) && !gymMemberCharaIds_.ContainsValue(trainer)
            && _firstFloorOf(gymTrainerCharaIds_, trainer) == floor;
        return true;
    }

    // The first floor, in the map's order, listing the character; MAX_ID for none.
    private static FLOOR _firstFloorOf(Dictionary<FLOOR, CharaData.ID> floors, CharaData.ID charaId)
    {
        foreach (KeyValuePair<FLOOR, CharaData.ID> entry in floors)
        {
            if (entry.Value == charaId)
            {
                return entry.Key;
            }
        }
        return FLOOR.MAX_ID;
    }

    /// <summary>The floor that lists the character as its boxer, else as its trainer; <c>MAX_ID</c> when none does.</summary>
    public FLOOR GetGymFloorNum(CharaData.ID charaId)
    {
        foreach (KeyValuePair<FLOOR, CharaData.ID> entry in gymMemberCharaIds_)
        {
            if (entry.Value == charaId)
            {
                return entry.Key;
            }
        }
        foreach (KeyValuePair<FLOOR, CharaData.ID> entry in gymTrainerCharaIds_)
        {
            if (entry.Value == charaId)
            {
                return entry.Key;
            }
        }
        return FLOOR.MAX_ID;
    }

    /// <summary>The trainer of the floor the boxer trains on; <c>MAX</c> when the boxer has no floor.</summary>
    public CharaData.ID GetTrainerCharaIdByBoxer(CharaData.ID charaId)
    {
        FLOOR floor = GetGymFloorNum(charaId);
        return floor == FLOOR.MAX_ID ? CharaData.ID.MAX : gymTrainerCharaIds_[floor];
    }

    // ---- try-outs

    /// <summary>Records a place won in a contest; true when it is a new best place. A place already recorded changes nothing.</summary>
    public bool AddGetedRankTryOut(TryOutData.ID id, int rank)
    {
        List<int> ranks = getedRankTryOut_[id];
        if (ranks.Contains(rank))
        {
            return false;
        }
        bool isBest = true;
        foreach (int r in ranks)
        {
            if (r < rank)
            {
                isBest = false;
                break;
            }
        }
        ranks.Add(rank);
        return isBest;
    }

    public bool IsGetedRankTryOut(TryOutData.ID id, int rank) => getedRankTryOut_[id].Contains(rank);

    /// <summary>How many contests of the table are of the kind: its highest level.</summary>
    public static int GetMaxTryOutLevel(EnumData.TRY_OUT_KIND kind)
    {
        int n = 0;
        foreach (TryOutData? row in Data.tryOutData ?? Array.Empty<TryOutData?>())
        {
            if (row != null && row.TRY_OUT_KIND == kind)
            {
                n++;
            }
        }
        return n;
    }

    // ---- records

    /// <summary>Titles won over every class and stage.</summary>
    public int GetTotalBeltNum()
    {
        int n = 0;
        foreach (CLASS c in CLASSES)
        {
            Dictionary<STAGE, bool> stages = IsGettedBelt[c];
            for (STAGE s = STAGE.AMATEUR_S; s <= STAGE.EXHIBITION_MATCH; s++)
            {
                if (stages.ContainsKey(s))
                {
                    n++;
                }
            }
        }
        return n;
    }

    public void UpdateMostHighParam(IBoxerRecord chara)
    {
        for (var p = (EnumData.BOXER_PARAM)0; p < EnumData.BOXER_PARAM.MAX_ID; p++)
        {
            UpdateMostHighParam(chara, p);
        }
    }

    /// <summary>Raises the record of a parameter to the boxer's base value; trainers do not count.</summary>
    public void UpdateMostHighParam(IBoxerRecord chara, EnumData.BOXER_PARAM p)
    {
        ArgumentNullException.ThrowIfNull(chara);
        if (chara.CharaRole == EnumData.CHARA_ROLE.TRAINER)
        {
            return;
        }
        int value = chara.GetBoxerParam(p, false);
        if (value > MostHighParamValue[p])
        {
            MostHighParamValue[p] = value;
        }
    }

    /// <summary>How many kinds of outdoor facility are in stock.</summary>
    public int GetSideWalkToolNum() => SidewalkTools.KindsInStock();

    /// <summary>
    /// The audience share of a match: the boxer's charm against the stage's need, cut by the share of the
    /// fans the stage needs (after a 60 % rise), plus the outdoor facilities and one to three points of
    /// luck, at most all of it.
    /// </summary>
    public void UpdateAudienceRate(int charmPoint, STAGE stage)
    {
        int charmNeed = EnumData.MATCH_STAGE_BASE_CHARM[stage];
        float rate = charmPoint >= charmNeed ? 1.0f : (float)charmPoint / charmNeed;
        int fanNeed = EnumData.MATCH_STAGE_BASE_FAN[stage];
        if (FanNum < fanNeed)
        {
            rate = (rate + rate * 6 / 10) * FanNum / fanNeed;
        }
        rate += SidewalkToolAudienceRate?.Invoke() ?? 0f;
        rate += Lib.Random(1, 3) / 100f;
        MatchAudienceRate = Math.Min(rate, 1.0f);
    }

    /// <summary>
    /// The hall of a bout fills as the boxer leaves for it, shown or not: the audience share for his charm
    /// and the stage (<see cref="UpdateAudienceRate"/>), the crowd it brings into a hall of
    /// <paramref name="capacity"/>, and the gym's record crowd when this one beats it (an equal crowd is no
    /// record). Answers the crowd and whether it set the record.
    /// </summary>
    public (int Audience, bool IsRecord) FillHall(int charmPoint, STAGE stage, int capacity)
    {
        UpdateAudienceRate(charmPoint, stage);
        int audience = (int)(MatchAudienceRate * capacity);
        bool isRecord = MaxAudience < audience;
        if (isRecord)
        {
            MaxAudience = audience;
        }
        return (audience, isRecord);
    }

    /// <summary>
    /// A first place in a try-out of <paramref name="kind"/> raises the kind's level, up to
    /// <paramref name="maxLevel"/>'s last, where the top is marked won. False, changing nothing, once the top
    /// was won before.
    /// </summary>
    public bool RaiseTryOutLevel(EnumData.TRY_OUT_KIND kind, int maxLevel)
    {
        if (IsTryOutGetedBestRankInMaxLevel[kind])
        {
            return false;
        }
        int level = TryOutLevels[kind] + 1;
        if (level >= maxLevel - 1)
        {
            IsTryOutGetedBestRankInMaxLevel[kind] = true;
            level = maxLevel - 1;
        }
        TryOutLevels[kind] = level;
        return true;
    }

    /// <summary>Linear from <paramref name="minValue"/> at level 0 to <paramref name="maxValue"/> at level 99 and above.</summary>
    public static int GetValueByLevel(int minValue, int maxValue, int level) => BaseData.GetParameter(minValue, maxValue, level, 99, true);

    // Kept with the record, though nothing calls them.

    public int GetDevCost(EquipmentData.ID id)
    {
        EquipmentData row = EquipmentData.Get(id);
        return GetValueByLevel(row.minDevCost, row.maxDevCost, equipmentNum_[id]);
    }

    public int GetAddParam(EquipmentData.ID id, EnumData.BOXER_PARAM p, int plusLevel) => GetValueByLevel(0, 0, equipmentNum_[id] + plusLevel);

    public bool IsDeveloping(BuildingData.ID buildingId, int contentId)
    {
        foreach (DevelopmentData development in listDevelopmentData_)
        {
            if (development.TargetBuildingId == buildingId && development.ContentId == contentId)
            {
                return true;
            }
        }
        return false;
    }

    // ---- save

    /// <summary>Writes or reads the record as one block of the play's body.</summary>
    public void SaveOrLoad(object stream)
    {
        FanNum = Set(stream, FanNum);
        Set(stream, equipmentNum_);
        Set(stream, ref money_);
        string? name = gymName_;
        Set(stream, ref name);
        gymName_ = name ?? "";
        Set(stream, listDevelopmentData_, DevelopmentData.RECORD_BYTES);
        Set(stream, ref smilePoint_);
        Set(stream, gymTrainerCharaIds_);
        Set(stream, gymMemberCharaIds_);
        Set(stream, scoreOfYear_);
        Set(stream, ref highScore_);
        Set(stream, totalMatchNums_);
        Set(stream, totalWinNums_);
        Set(stream, totalKoNums_);
        Set(stream, ref level_);
        if (IsLoading(stream))
        {
            level_ = (EnumData.BUILDING_LEVEL)Math.Clamp((int)level_, (int)EnumData.BUILDING_LEVEL.Lv1, (int)EnumData.BUILDING_LEVEL.Lv10);
        }
        Set(stream, ref exp_);
        IsEnableMakeMatch = Set(stream, IsEnableMakeMatch);
        Set(stream, TryOutLevels);
        Set(stream, IsTryOutGetedBestRankInMaxLevel);
        MaxAudience = Set(stream, MaxAudience);
        Set(stream, MostHighParamValue);
        Set(stream, isDiscoveryTrainingCourse_);
        TotalInHospitalNum = Set(stream, TotalInHospitalNum);
        TotalRetireBoxerNum = Set(stream, TotalRetireBoxerNum);
        TakingGekisyaSmilePointNum = Set(stream, TakingGekisyaSmilePointNum);
        Set(stream, IsSelectEnableMatchClass);
        IsShowDetailInMatch = Set(stream, IsShowDetailInMatch);
        PRIdLevelUp = Set(stream, PRIdLevelUp);
        PRLevelUpFrame = Set(stream, PRLevelUpFrame);
        MostGettedClassChampionNum = Set(stream, MostGettedClassChampionNum);
        MostGettedOtherNameNum = Set(stream, MostGettedOtherNameNum);
        SidewalkTools.SaveOrLoad(stream);
        IsEnableOpenPR = Set(stream, IsEnableOpenPR);
        IsEnableOpenSidewalkTool = Set(stream, IsEnableOpenSidewalkTool);
        // The open class's titles are not kept.
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            Set(stream, IsGettedBelt[c]);
        }
        for (TryOutData.ID id = 0; id < TryOutData.ID.MAX; id++)
        {
            Set(stream, getedRankTryOut_[id]);
        }
        foreach (DevelopmentData development in listDevelopmentData_)
        {
            development.SaveOrLoad(stream);
        }
        if (IsLoading(stream))
        {
            OnValueChanged?.Invoke();
        }
        bool[]? belts = isGetedBelts_;
        Set(stream, ref belts);
        isGetedBelts_ = belts!;
        IsShowBoxerHand = Set(stream, IsShowBoxerHand);
    }

    // A map with a value for each key from 0 to count - 1, in key order.
    private static Dictionary<TKey, TValue> _map<TKey, TValue>(int count, Func<TKey, TValue> value) where TKey : struct, Enum
    {
        var map = new Dictionary<TKey, TValue>(count);
        for (int i = 0; i < count; i++)
        {
            TKey key = (TKey)Enum.ToObject(typeof(TKey), i);
            map.Add(key, value(key));
        }
        return map;
    }

    private static Dictionary<CLASS, TValue> _classMap<TValue>(Func<CLASS, TValue> value)
    {
        var map = new Dictionary<CLASS, TValue>(CLASSES.Length);
        foreach (CLASS c in CLASSES)
        {
            map.Add(c, value(c));
        }
        return map;
    }
}
