using System.Collections.Generic;
using data;
using ext.util;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using MOTION = ext.util.EnumData.MATCH_MOTION;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;

namespace game;

/// <summary>
/// One of the three people in the ring while the boxers fight: a boxer or the referee, with its place on
/// the ring plane, its animation and speed, its shake, and for a boxer the stamina its motions cost and
/// the special attacks they set off. The drawn ring reads this state.
/// </summary>
public class MatchCharaForFighterControl
{
    private readonly MatchFighterControll controll_;
    private ANIM animId_ = ANIM.MAX;
    private int shakeCounter_ = -1;
    private int shakeX_;
    private int startX_;
    private int startY_;
    private readonly List<MatchParamTag> listDispParams_ = new List<MatchParamTag>(2);
    private readonly Stack<MatchParamTag> spareTags_ = new Stack<MatchParamTag>(2);

    public MatchCharaForFighterControl(MatchFighterControll.CHARA_ROLE charaRole, int x, int y, CORNER cornerId, MatchFighter? matchFighter, MatchFighterControll controll)
    {
        controll_ = controll;
        CharaRole = charaRole;
        CornerId = cornerId;
        Fighter = matchFighter;
        AnimWaitFrame = 2;
        startX_ = x;
        startY_ = 2 * y - controll.CenterCharaPosY + 40;
        PosX = startX_;
        PosY = startY_;
        Id = matchFighter?.CharaId ?? CharaData.ID.MAX;
        EnemyId = matchFighter?.EnemyCharaId ?? EnemyCharaData.ID.MAX_ID;
        IsRight = cornerId != CORNER.RED;
        if (matchFighter == null)
        {
            AnimId = ANIM.STAND;
        }
        else
        {
            AnimId = ANIM.MATCH_BASIC;
            FightName = new MatchFightName(cornerId);
        }
    }

    /// <summary>The technique caption of a boxer; the referee has none.</summary>
    public MatchFightName? FightName { get; }

    /// <summary>The parameter tags shown under the figure, oldest first.</summary>
    public IReadOnlyList<MatchParamTag> DispParams => listDispParams_;

    public MatchFighterControll.CHARA_ROLE CharaRole { get; }
    public CORNER CornerId { get; }
    public MatchFighter? Fighter { get; }
    public CharaData.ID Id { get; }
    public EnemyCharaData.ID EnemyId { get; }
    public float AnimWaitFrame { get; set; }
    public float AnimCounter { get; set; }
    public float PosX { get; set; }
    public float PosY { get; set; }
    public int AddY { get; set; }
    public float StepNum { get; set; }
    public int ComboNum { get; set; }
    public bool IsCounterPantch { get; set; }
    public bool IsStopAnim { get; set; }
    public ANIM LastAttackAnimId { get; set; } = ANIM.MAX;
    public SKILL SpecialAttackId { get; set; } = SKILL.MAX;
    public bool IsRight { get; set; }

    /// <summary>The speech balloon's text, or none.</summary>
    public string? Balloon { get; private set; }

    public int ShakeX => shakeX_;
    public int ShakeCounter => shakeCounter_;

    public float PosCenterX
    {
        get => PosX + 20;
        set => PosX = value - 20;
    }

    public float PosCenterY
    {
        get => PosY + 40;
        set => PosY = value - 40;
    }

    public bool IsAnimBasic() => animId_ is ANIM.MATCH_BASIC or ANIM.MATCH_BASIC_TIRED or ANIM.MATCH_BASIC_UP;

    public bool IsAnimDamage => animId_ is ANIM.MATCH_DAMAGE_HEAD or ANIM.MATCH_DAMAGE_BODY;

    /// <summary>The screen y of a figure's top from its centre y on the ring plane.</summary>
    public float GetDispY(float centerY)
    {
        float c = controll_.CenterCharaPosY;
        return (centerY - c) * 0.5f + c - 40;
    }

    public float GetDispY() => GetDispY(PosY + 40);

    /// <summary>The running animation; setting it (even to the same id) charges what the motion costs and rolls the special attacks.</summary>
    public ANIM AnimId
    {
        get => animId_;
        set => _setAnim(value);
    }

    public static MOTION MotionOf(ANIM id)
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        return rows != null && (uint)id < (uint)rows.Length && rows[(int)id] is CharaAnimData row ? row.MATCH_MOTION : MOTION.MAX_ID;
    }

    private void _setAnim(ANIM v)
    {
        CharaAnimData? row = (uint)v < (uint)(Data.charaAnimData?.Length ?? 0) ? Data.charaAnimData![(int)v] : null;
        if (v != animId_)
        {
            AnimCounter = 0;
            animId_ = v;
            IsStopAnim = false;
            if (row != null && row.se_ != -1) controll_.Director?.PlaySe(row.se_);
            if (Fighter != null && row != null && row.MATCH_MOTION != MOTION.MAX_ID && (uint)row.MATCH_MOTION < (uint)MOTION.MAX_ID)
            {
                int cost = row.MATCH_MOTION == MOTION.ATTACK ? controll_.StaminaCostAttack : EnumData.MATCH_MOTION_STAMINA_COST[row.MATCH_MOTION];
                controll_.AddStamina(CornerId, -cost);
            }
        }
        if (Fighter == null)
        {
            AnimWaitFrame = 1;
            return;
        }
        if (v is ANIM.MATCH_WALK or ANIM.MATCH_WALK_UP) Fighter.IsFootWorkBonus = true;
        MOTION motion = row?.MATCH_MOTION ?? MOTION.MAX_ID;
        int[] p = Fighter.Params;
        switch (motion)
        {
            case MOTION.ATTACK:
                AnimWaitFrame = (p[(int)PARAM.POWER] + p[(int)PARAM.SKILL]) * 2.5f / 1998 + 0.5f;
                MatchInterface record = MatchInterface.GetInstance();
                if (CornerId == record.FriendCorner)
                {
                    record.GaveTotalPanchNum++;
                    MatchBoutRecords.TakePhotos(state.ManagerGekisya.GetInstance().SetValue(EnumData.GEKISYA_KIND.PANCH, record.GaveTotalPanchNum), controll_.Director?.GetUiMatch());
                }
                break;
            case MOTION.STAND:
                float x = p[(int)PARAM.FOOTWORK] / 500f;
                x = Fighter.GetNowParam(PARAM.FOOTWORK) < 350 ? (x > 1 ? 1 : x <= 0.4f ? 0.4f : x) : (x < 1 ? 1 : x > 2 ? 2 : x);
                AnimWaitFrame = x;
                break;
            default:
                AnimWaitFrame = 1;
                break;
        }
        SpecialAttackId = SKILL.MAX;
        if (Fighter.GetNowParam(PARAM.YARUKI) < 1)
        {
            return;
        }
        SpecialAttackData?[]? skills = Data.specialAttackData;
        for (int s = 0; skills != null && s < (int)SKILL.MAX && s < skills.Length; s++)
        {
            SpecialAttackData? skill = skills[s];
            if (skill?.animId == null || !Fighter.IsEquip((SKILL)s)) continue;
            foreach (int anim in skill.animId)
            {
                if (anim != (int)v) continue;
                if (MyFormEditor.Random.Get(0, 100) <= skill.actRate)
                {
                    if (skill.difenseSuccessRate == 0) Fighter.AddYaruki(-skill.yarukiMinusPoint);
                    SpecialAttackId = (SKILL)s;
                    break;
                }
            }
        }
    }

    /// <summary>One update: the animation runs at its speed, the shake wears off, the tags age.</summary>
    public void Update()
    {
        if (!IsStopAnim) AnimCounter += AnimWaitFrame;
        if (shakeCounter_ != -1)
        {
            shakeCounter_--;
            if (shakeCounter_ < 1)
            {
                shakeCounter_ = -1;
                shakeX_ = 0;
            }
            else
            {
                shakeX_ = shakeX_ == 0 ? 1 : 0;
            }
        }
        for (int i = 0; i < listDispParams_.Count; i++) listDispParams_[i].Update();
        // The ended ones go after the pass, the others keeping their order.
        int kept = 0;
        for (int i = 0; i < listDispParams_.Count; i++)
        {
            MatchParamTag tag = listDispParams_[i];
            if (tag.FrameCounter > MatchParamTag.LIFE_STEPS - 1) spareTags_.Push(tag);
            else listDispParams_[kept++] = tag;
        }
        listDispParams_.RemoveRange(kept, listDispParams_.Count - kept);
    }

    /// <summary>Standing drifts the momentum up, moving drifts it down.</summary>
    public void UpdateInFighting()
    {
        if (Fighter == null) return;
        MOTION m = MotionOf(animId_);
        if (m == MOTION.STAND) Fighter.PowerStateRate++;
        else if (m == MOTION.MOVE) Fighter.PowerStateRate--;
    }

    /// <summary>
    /// Only the charm tag is shown, with the boxer's current charm, red when the opponent's is higher; a
    /// tag of the same parameter already up is replaced by the new one at the bottom.
    /// </summary>
    public void AddDispParam(PARAM paramId)
    {
        if (paramId != PARAM.CHARM || Fighter == null)
        {
            return;
        }
        for (int i = 0; i < listDispParams_.Count; i++)
        {
            if (listDispParams_[i].Param != paramId) continue;
            spareTags_.Push(listDispParams_[i]);
            listDispParams_.RemoveAt(i);
            break;
        }
        int value = Fighter.GetNowParam(paramId);
        MatchInterface record = MatchInterface.GetInstance();
        CORNER other = CornerId == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;
        bool isRed = record.HasFighter(other) && value < record.GetFighter(other).GetNowParam(paramId);
        MatchParamTag tag = spareTags_.Count > 0 ? spareTags_.Pop() : new MatchParamTag();
        tag.Init(paramId, value, isRed);
        listDispParams_.Add(tag);
    }

    public void ClearParam()
    {
        foreach (MatchParamTag tag in listDispParams_) spareTags_.Push(tag);
        listDispParams_.Clear();
    }

    public void StartBalloon(string text) => Balloon = text;

    public void EndBalloon() => Balloon = null;

    public void StartShake() => shakeCounter_ = 3;

    public void ResetPlace()
    {
        PosX = startX_;
        PosY = startY_;
    }
}
