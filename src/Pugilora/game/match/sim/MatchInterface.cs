using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace game;

/// <summary>
/// The one record through which the game hands a bout to the ring and the ring hands back what the bout
/// earned: both fighters by corner, the gym's corner and second, the venue, the rounds and head gear,
/// the second's advice, and the money, smile points, rating and tallies the result screens read.
/// </summary>
/// <remarks>
/// One per running program; values stay from one bout to the next until <see cref="Init"/> and the two
/// <c>SetChara</c> overwrite them, as the result screens read them after the ring has closed.
/// </remarks>
public class MatchInterface
{
    private static readonly ContextLocal<MatchInterface> instance_ = new ContextLocal<MatchInterface>(() => new MatchInterface());

    private readonly MatchFighter?[] fighters_ = new MatchFighter?[(int)CORNER.MAX_ID];
    private bool isMutekiForDebug_;

    public MatchInterface()
    {
        IsBlueLeftForRefree = true;
    }

    /// <summary>The record of the running program; with <paramref name="isNew"/> a fresh one replaces it (a test's or a tool's new bout).</summary>
    public static MatchInterface GetInstance(bool isNew = false)
    {
        if (isNew)
        {
            instance_.Value = new MatchInterface();
        }
        return instance_.Value!;
    }

    public CharaData.ID CharaIdSecond { get; set; }
    public CORNER FriendCorner { get; set; }
    public int MaxRoundNum { get; set; }
    public EnumData.MATCH_ADVICES AdviceId { get; set; } = EnumData.MATCH_ADVICES.MAX_ID;
    public MatchPlaceData.ID PlaceId { get; set; }
    public string? GymName { get; set; }
    public EnemyCharaData.ID EnemyId { get; set; }
    public CharaBoxer? CharaBoxerFriend { get; set; }
    public bool IsEquipHeadGear { get; set; }
    public int GaveTotalKnockDownNum { get; set; }
    public int GaveTotalPanchNum { get; set; }
    public int GaveTotalSwayNum { get; set; }
    public int GaveTotalBackStepNum { get; set; }
    /// <summary>The damage the gym's boxer landed on the rival over the bout, which the year's damage score counts when the bout pays out.</summary>
    public int GaveTotalDamage { get; set; }
    public int BroadcastRating { get; set; }
    public bool IsEnablePopupMessage { get; set; }
    public int ThrowingMoney { get; set; }
    public int ThrowingGymExp { get; set; }
    public int SmilePoint { get; set; }
    public bool IsBlueLeftForRefree { get; set; }
    public bool IsShowDebugInfo { get; set; }

    /// <summary>Test invincibility of the gym boxer: only ever on in a debug build.</summary>
    public bool IsMutekiForDebug
    {
        get => cfg.MyConfig.DEBUG && isMutekiForDebug_;
        set => isMutekiForDebug_ = value;
    }

    public CORNER EnemyCorner => FriendCorner == CORNER.RED ? CORNER.BLUE : CORNER.RED;

    /// <summary>The fighter of a corner; a corner no <c>SetChara</c> filled is a fault of the caller and says so.</summary>
    /// <summary>
    /// The popularity every building the bout raises gains: the gym corner's share of the attendance in
    /// percent, by the fighters' live charm, under the company of the play in force.
    /// </summary>
    public int GetBuildingExpUpValue() => GetBuildingExpUpValue(state.OwnCompany.GetInstance().MatchAudienceRate);

    /// <summary>As <see cref="GetBuildingExpUpValue()"/> for an attendance rate (a fraction of a full house).</summary>
    public int GetBuildingExpUpValue(float audienceRate)
    {
        // A record no bout filled (a result shown on its own) drew no audience.
        if (!HasFighter(CORNER.BLUE) || !HasFighter(CORNER.RED))
        {
            return 0;
        }
        int blue = GetFighter(CORNER.BLUE).GetNowParam(PARAM.CHARM);
        int red = GetFighter(CORNER.RED).GetNowParam(PARAM.CHARM);
        return MatchAudience.GetAudienceRate(audienceRate, FriendCorner == CORNER.RED ? red : blue, blue, red);
    }

    /// <summary>The stage of the bout: the opponent's.</summary>
    public EnumData.MATCH_STAGE GetStageId() => EnemyCharaData.Get(EnemyId).MATCH_STAGE;

    public MatchFighter GetFighter(CORNER corner) =>
        (uint)corner < (uint)fighters_.Length && fighters_[(int)corner] is MatchFighter f
            ? f
            : throw new System.InvalidOperationException("the bout has no fighter in corner " + corner);

    /// <summary>Whether a corner has been filled.</summary>
    public bool HasFighter(CORNER corner) => (uint)corner < (uint)fighters_.Length && fighters_[(int)corner] != null;

    /// <summary>Starts a bout's record: its set-up, no advice, and nothing earned yet.</summary>
    public void Init(CharaData.ID charaIdSecond, int maxRoundNum, MatchPlaceData.ID placeId, CORNER friendCorner, bool isEquipHeadGear)
    {
        CharaIdSecond = charaIdSecond;
        FriendCorner = friendCorner;
        MaxRoundNum = maxRoundNum;
        PlaceId = placeId;
        IsEquipHeadGear = isEquipHeadGear;
        AdviceId = EnumData.MATCH_ADVICES.MAX_ID;
        ThrowingMoney = 0;
        ThrowingGymExp = 0;
        SmilePoint = 0;
        GaveTotalKnockDownNum = 0;
        GaveTotalPanchNum = 0;
        GaveTotalSwayNum = 0;
        GaveTotalBackStepNum = 0;
        GaveTotalDamage = 0;
        IsEnablePopupMessage = false;
        PRData?[]? prs = Data.pRData;
        for (int id = 0; prs != null && id < 8 && id < prs.Length; id++)
        {
            PRData? pr = prs[id];
            if (pr != null && pr.isMatchPopupMessageOn && state.PRLevels.GetInstance().Level((PRData.ID)id) > 0)
            {
                IsEnablePopupMessage = true;
            }
        }
    }

    /// <summary>Puts the gym's own boxer into a corner, with its equipment and skills counted in.</summary>
    public void SetChara(CORNER cornerId, CharaBoxer charaMember, string gymName)
    {
        System.ArgumentNullException.ThrowIfNull(charaMember);
        CharaBoxerFriend = charaMember;
        EnemyId = charaMember.OpponentEnemyCharaId;
        var param = new int[(int)PARAM.MAX_ID];
        for (int p = 0; p < param.Length; p++)
        {
            param[p] = charaMember.GetBoxerParam((PARAM)p, true);
        }
        CharaData? row = charaMember.GetCharaData();
        fighters_[(int)cornerId] = new MatchFighter(charaMember.Name ?? "", row?.picIdHead_ ?? -1, row?.picIdMatch_ ?? -1, param,
            charaMember.GetMaxComboNum(), charaMember.SkillStates, gymName, charaMember.CharaId, cornerId);
        BroadcastRating = 0;
        if (charaMember.BroadcastId != BroadcastData.ID.MAX)
        {
            BroadcastRating = BroadcastData.Get(charaMember.BroadcastId).ratingMin;
        }
    }

    /// <summary>Puts a rival of the rival table into a corner; <paramref name="level"/> counts for the exhibition rival only.</summary>
    public void SetChara(CORNER cornerId, EnemyCharaData.ID enemyId, int level)
    {
        EnemyCharaData row = EnemyCharaData.Get(enemyId);
        EnemyId = enemyId;
        var param = new int[(int)PARAM.MAX_ID];
        for (int p = 0; p < (int)PARAM.YARUKI; p++)
        {
            param[p] = row.GetBoxerParam((PARAM)p, level);
        }
        param[(int)PARAM.YARUKI] = MyFormEditor.Random.Get(row.yarukiPointMin_, row.yarukiPointMax_);
        var skills = new Dictionary<SKILL, SKILL_STATE>();
        for (int s = 0; s < (int)SKILL.MAX; s++)
        {
            skills[(SKILL)s] = SKILL_STATE.NOT_GET;
        }
        if (row.spAttackGroup != -1)
        {
            int[]? group = EnemySpGroupData.Get((EnemySpGroupData.ID)row.spAttackGroup).specialAttackId;
            for (int i = 0; group != null && i < group.Length; i++)
            {
                if (group[i] >= 0 && group[i] < (int)SKILL.MAX)
                {
                    skills[(SKILL)group[i]] = SKILL_STATE.EQUIP;
                }
            }
        }
        string gymName = OtherGymData.Get((OtherGymData.ID)row.otherGymId).name_;
        fighters_[(int)cornerId] = new MatchFighter(row.GetName(level), row.picIdHead_, row.picIdMatch_, param, row.maxCombinationNum,
            skills, gymName, enemyId, cornerId);
    }

    /// <summary>Puts a fighter made elsewhere into a corner (a fixture's, or a tool's).</summary>
    public void SetFighter(CORNER cornerId, MatchFighter fighter) => fighters_[(int)cornerId] = fighter;
}
