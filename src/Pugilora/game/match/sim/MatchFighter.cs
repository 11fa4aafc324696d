using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using STYLE = ext.util.EnumData.FIGHT_STYLE;

namespace game;

/// <summary>
/// One corner's boxer for one bout: what it brings into the ring, its live toughness, stamina and
/// defence, its footwork gauge, grogginess and knock-downs, its judges' points, and the bonuses the scene
/// adds. Every part of the bout reads an effective value through <see cref="GetNowParam"/>, so that all
/// influences apply in one place and one order.
/// </summary>
public class MatchFighter
{
    /// <summary>The line the announcer says when a fighter runs out of stamina.</summary>
    public const string TIRED_TEXT = "<0>選手、\nどうやらスタミナ切れのようです。";

    private const int JUDGES = 3;
    private const int ROUNDS = 12;

    private readonly int[] bonusParamRate_ = new int[(int)PARAM.MAX_ID];
    private int powerStateRate_ = 100;
    private int footworkGuageFullValue_;

    public int FootworkGuagePoint { get; set; }
    public CORNER CornerId { get; set; }

    /// <summary>The director of the bout this fighter is in, which his display and style bonus ask; none outside a bout.</summary>
    public IMatchDirector? Director { get; set; }
    public int TotalAttackNum { get; set; }
    public int TotalAvoidNum { get; set; }
    public float Tough { get; set; }
    public float Stamina { get; set; }
    public int Defense { get; set; }
    public int GroggyFrame { get; set; }

    /// <summary>The bout's parameters by <see cref="PARAM"/>; <c>STAMINA</c> and <c>TOUGH</c> are the live values' maximums.</summary>
    public int[] Params { get; set; } = new int[(int)PARAM.MAX_ID];

    public int[][] RoundPoints { get; } = new int[JUDGES][];
    public int GettedDamageInRound { get; set; }
    public int KnockDownNumInRound { get; set; }
    public string CharaName { get; set; } = "";
    public int PicIdHead { get; set; }
    public int PicIdBody { get; set; }
    public string GymName { get; set; } = "";
    public CharaData.ID CharaId { get; set; }
    public EnemyCharaData.ID EnemyCharaId { get; set; }
    public bool IsTired { get; set; }
    public int MaxComboNum { get; set; }
    public Dictionary<SKILL, SKILL_STATE> SpecialAttackState { get; set; } = new Dictionary<SKILL, SKILL_STATE>();
    public STYLE FightStyle { get; set; }
    public int[] BonusParamRate => bonusParamRate_;
    public bool IsFootWorkBonus { get; set; }
    public int PowerRateByWeight { get; set; } = 100;
    public int[] SecondKoekakePlusPoint { get; private set; } = new int[(int)PARAM.MAX_ID];
    public int TotalKnockDownNum { get; set; }
    public int ComboNum { get; set; }

    /// <summary>Momentum in percent, kept to 80..115.</summary>
    public int PowerStateRate
    {
        get => powerStateRate_;
        set => powerStateRate_ = Math.Clamp(value, 80, 115);
    }

    public int FootworkGuageFullValue => footworkGuageFullValue_;

    /// <summary>A rival of the rival table.</summary>
    public MatchFighter(string charaName, int picIdHead, int picIdBody, int[] param, int maxComboNum, Dictionary<SKILL, SKILL_STATE> specialAttackState,
        string gymName, EnemyCharaData.ID enemyCharaId, CORNER cornerId)
    {
        Init(charaName, picIdHead, picIdBody, param, maxComboNum, specialAttackState, gymName, CharaData.ID.MAX, enemyCharaId, cornerId);
    }

    /// <summary>A boxer of the gym's roster.</summary>
    public MatchFighter(string charaName, int picIdHead, int picIdBody, int[] param, int maxComboNum, Dictionary<SKILL, SKILL_STATE> specialAttackState,
        string gymName, CharaData.ID charaId, CORNER cornerId)
    {
        Init(charaName, picIdHead, picIdBody, param, maxComboNum, specialAttackState, gymName, charaId, EnemyCharaData.ID.MAX_ID, cornerId);
    }

    public bool IsEnemy => CharaId == CharaData.ID.MAX;

    public bool IsGroggy() => GroggyFrame > 0;

    public bool IsKnockDown() => Tough <= 0;

    public bool IsFullFootworkGauge() => FootworkGuagePoint >= footworkGuageFullValue_;

    /// <summary>Resets the fighter for a bout.</summary>
    /// <remarks>
    /// A maximum of stamina or toughness below 1 (a rival row authored so) is taken as 1: the footwork
    /// scaling, the exchange choice and the display all divide by them.
    /// </remarks>
    public void Init(string charaName, int picIdHead, int picIdBody, int[] param, int maxComboNum, Dictionary<SKILL, SKILL_STATE> specialAttackState,
        string gymName, CharaData.ID charaId, EnemyCharaData.ID enemyCharaId, CORNER cornerId)
    {
        ArgumentNullException.ThrowIfNull(param);
        ArgumentNullException.ThrowIfNull(specialAttackState);
        if (param.Length < (int)PARAM.MAX_ID)
        {
            throw new ArgumentException("a fighter needs all " + (int)PARAM.MAX_ID + " parameters, not " + param.Length, nameof(param));
        }
        footworkGuageFullValue_ = _footworkGauge();
        FootworkGuagePoint = footworkGuageFullValue_;
        Params = param;
        Params[(int)PARAM.STAMINA] = Math.Max(1, Params[(int)PARAM.STAMINA]);
        Params[(int)PARAM.TOUGH] = Math.Max(1, Params[(int)PARAM.TOUGH]);
        SecondKoekakePlusPoint = new int[(int)PARAM.MAX_ID];
        CharaId = charaId;
        EnemyCharaId = enemyCharaId;
        CharaName = charaName ?? "";
        MatchTexts.Prepare(CharaName);
        PicIdHead = picIdHead;
        PicIdBody = picIdBody;
        CornerId = cornerId;
        Tough = Params[(int)PARAM.TOUGH];
        Stamina = Params[(int)PARAM.STAMINA];
        Defense = Params[(int)PARAM.DEFENSE];
        TotalKnockDownNum = 0;
        IsTired = false;
        MaxComboNum = maxComboNum;
        SpecialAttackState = specialAttackState;
        GymName = gymName ?? "";
        FightStyle = GetFightStyle(specialAttackState);
        Array.Clear(bonusParamRate_);
        for (int j = 0; j < JUDGES; j++)
        {
            RoundPoints[j] = new int[ROUNDS];
        }
        ResetSecondKoekakePlusPoint();
        powerStateRate_ = 100;
        IsFootWorkBonus = false;
        PowerRateByWeight = 100;
    }

    // The gauge is sized by the stage of the bout being set up; with no rival table (a fixture) by the first stage's.
    private static int _footworkGauge()
    {
        EnemyCharaData?[]? rivals = Data.enemyCharaData;
        EnemyCharaData.ID enemy = MatchInterface.GetInstance().EnemyId;
        EnumData.MATCH_STAGE stage = rivals != null && (uint)enemy < (uint)rivals.Length && rivals[(int)enemy] is EnemyCharaData row
            ? row.MATCH_STAGE
            : EnumData.MATCH_STAGE.AMATEUR_S;
        return (uint)stage < (uint)EnumData.MATCH_STAGE.MAX_ID ? EnumData.MATCH_STAGE_FOOTWORK_GUAGE[stage] : 0;
    }

    /// <summary>The style the equipped skills lean to: in-fighter or out-boxer by count, a tie a boxer-fighter.</summary>
    public static STYLE GetFightStyle(Dictionary<SKILL, SKILL_STATE> skills)
    {
        int inFighter = 0;
        int outBoxer = 0;
        SpecialAttackData?[]? rows = Data.specialAttackData;
        foreach (KeyValuePair<SKILL, SKILL_STATE> e in skills)
        {
            if (e.Value != SKILL_STATE.EQUIP || rows == null || (uint)e.Key >= (uint)rows.Length || rows[(int)e.Key] is not SpecialAttackData row)
            {
                continue;
            }
            if (row.FIGHT_STYLE == STYLE.IN_FIGHTER) inFighter++;
            else if (row.FIGHT_STYLE == STYLE.OUT_BOXER) outBoxer++;
        }
        return inFighter == outBoxer ? STYLE.BOXER_FIGHTER : inFighter > outBoxer ? STYLE.IN_FIGHTER : STYLE.OUT_BOXER;
    }

    /// <summary>Whether the fighter holds a skill equipped.</summary>
    public bool IsEquip(SKILL id) => SpecialAttackState.TryGetValue(id, out SKILL_STATE s) && s == SKILL_STATE.EQUIP;

    /// <summary>The effective value of a parameter now: stamina, advice, bonuses, momentum, weight and tiredness in that order.</summary>
    public int GetNowParam(PARAM paramId)
    {
        int a;
        MatchInterface record = MatchInterface.GetInstance();
        switch (paramId)
        {
            case PARAM.STAMINA:
                a = (int)Stamina;
                break;
            case PARAM.POWER:
                a = _advice(Params[(int)PARAM.POWER], EnumData.MATCH_ADVICES_POWER_RATE, record);
                break;
            case PARAM.FOOTWORK:
                a = BaseData.GetParameter(1, Params[(int)PARAM.FOOTWORK], (int)Stamina, Params[(int)PARAM.STAMINA], true);
                if (IsFootWorkBonus) a += a / 10;
                a = _advice(a, EnumData.MATCH_ADVICES_FOOTWORK_RATE, record);
                break;
            case PARAM.TOUGH:
                a = (int)Tough;
                break;
            case PARAM.SKILL:
                a = Params[(int)PARAM.SKILL];
                if (Director?.IsEnableGiveUp() == true && _suitsStyle(MatchFighterControll.GetInstance().GetMatchDistance(0)))
                {
                    a += a * EnumData.FIGHT_STYLE_PLUS_SKILL[FightStyle] / 100;
                }
                break;
            case PARAM.DEFENSE:
                a = _advice(Defense, EnumData.MATCH_ADVICES_DEFFENCE_RATE, record);
                break;
            default:
                a = Params[(int)paramId];
                break;
        }
        int b = SecondKoekakePlusPoint[(int)paramId];
        a = (a + b) + (a + b) * bonusParamRate_[(int)paramId] / 100;
        if (paramId == PARAM.POWER)
        {
            a = PowerRateByWeight * (a * powerStateRate_ / 100) / 100;
            if (IsTired) a -= 30 * a / 100;
        }
        if (EnumData.BOXER_PARAM_IS_ENABLE_MIN[paramId])
        {
            a = Math.Max(a, Params[(int)paramId] / 100);
        }
        return a;
    }

    private int _advice(int a, EnumMap<EnumData.MATCH_ADVICES, int> rate, MatchInterface record) =>
        CharaId != CharaData.ID.MAX && record.AdviceId != EnumData.MATCH_ADVICES.MAX_ID && (uint)record.AdviceId < (uint)EnumData.MATCH_ADVICES.MAX_ID
            ? a * rate[record.AdviceId] / 100
            : a;

    private bool _suitsStyle(EnumData.MATCH_DISTANCE d) => FightStyle switch
    {
        STYLE.IN_FIGHTER => d == EnumData.MATCH_DISTANCE.SHORT,
        STYLE.OUT_BOXER => d == EnumData.MATCH_DISTANCE.LONG,
        STYLE.BOXER_FIGHTER => d == EnumData.MATCH_DISTANCE.MIDDLE,
        _ => false,
    };

    /// <summary>Motivation up or down, never below 0; the display's aura follows.</summary>
    public void AddYaruki(int addValue)
    {
        int v = Params[(int)PARAM.YARUKI] + addValue;
        Params[(int)PARAM.YARUKI] = v < 0 ? 0 : v;
        Director?.GetUiMatch()?.SetAuraRate(CornerId, Params[(int)PARAM.YARUKI]);
    }

    /// <summary>Sets the toughness, at most the maximum; at or below 0 the fighter is down unless <paramref name="isCheckMin"/> keeps him at 5. Returns the value as passed.</summary>
    public float SetTough(float value, bool isCheckMin)
    {
        if (MatchInterface.GetInstance().IsMutekiForDebug && !IsEnemy && value < Tough)
        {
            return Tough;
        }
        Tough = value;
        if (value <= 0 && isCheckMin)
        {
            Tough = 5;
        }
        else if (value > Params[(int)PARAM.TOUGH])
        {
            Tough = Params[(int)PARAM.TOUGH];
        }
        return value;
    }

    public float AddTough(float addValue, bool isCheckMin) => SetTough(Tough + addValue, isCheckMin);

    /// <summary>Sets the stamina within 0..maximum (5 for an empty one with <paramref name="isCheckMin"/>) and the tired state; returns what was stored.</summary>
    public float SetStamina(float value, bool isCheckMin)
    {
        Stamina = value;
        if (value < 0)
        {
            Stamina = 0;
        }
        else if (value >= Params[(int)PARAM.STAMINA])
        {
            Stamina = Params[(int)PARAM.STAMINA];
        }
        if (Stamina <= 0 && isCheckMin)
        {
            Stamina = 5;
        }
        int t = Params[(int)PARAM.STAMINA] * 30 / 100;
        if (Stamina > t)
        {
            IsTired = false;
        }
        else if (!IsTired)
        {
            IsTired = true;
            UIMatchSub? hud = Director?.GetUiMatch();
            if (hud != null)
            {
                hud.AddLiveAnaText(MatchTexts.Named(TIRED_TEXT, CharaName), EnumData.MATCH_ANA_COMMENTARY.ANA);
                hud.StartNextLiveAnaText();
            }
        }
        return Stamina;
    }

    public float AddStamina(float addValue, bool isCheckMin) => SetStamina(Stamina + addValue, isCheckMin);

    /// <summary>Defence worn down or restored, never below 0.</summary>
    public void AddDefense(int addValue)
    {
        int v = Defense + addValue;
        Defense = v <= 0 ? 0 : v;
    }

    /// <summary>One step of recovery: an empty gauge refills in ten seconds.</summary>
    public float RecoverStamina() => SetStamina(Stamina + Params[(int)PARAM.STAMINA] / (float)(cfg.MyConfig.FPS * 10), false);

    /// <summary>One step of toughness recovery while down; the more knock-downs, the slower.</summary>
    public float RecoverToughness()
    {
        int d = TotalKnockDownNum;
        int gain;
        if (d <= 2)
        {
            int divisor = d <= 1 ? 30 : 60;
            UIMatchSub? hud = Director?.GetUiMatch();
            gain = hud == null ? 0 : hud.GetAudienceRate(CornerId) / divisor + hud.GetSecondAbilityRate(CornerId) / divisor + hud.GetAuraRate(CornerId) / divisor;
            if (gain <= 1) gain = 1;
        }
        else if (d == 3)
        {
            gain = 1;
        }
        else
        {
            gain = MyFormEditor.Random.Get(0, 99) > GetRecoveryThreshold(d) ? 1 : 0;
        }
        return SetTough(Tough + gain, false);
    }

    /// <summary>After four knock-downs or more a count brings a point only when a roll of 0..99 passes this.</summary>
    public static int GetRecoveryThreshold(int knockDowns) => Math.Min(10 * knockDowns, 90);

    /// <summary>One frame of fighting: the gauge fills by the footwork, grogginess wears off.</summary>
    public void Update()
    {
        FootworkGuagePoint = Math.Min(footworkGuageFullValue_, FootworkGuagePoint + GetNowParam(PARAM.FOOTWORK) + 5);
        GroggyFrame = Math.Max(0, GroggyFrame - 1);
    }

    /// <summary>Grogginess for at least <paramref name="groggyFrame"/> frames; never shortens what is left.</summary>
    public void SetGroggy(int groggyFrame)
    {
        if (groggyFrame > GroggyFrame) GroggyFrame = groggyFrame;
    }

    public void ResetSecondKoekakePlusPoint() => Array.Clear(SecondKoekakePlusPoint);

    public void SetRoundPoint(int round, int judgeId, int point) => RoundPoints[judgeId][round] = point;

    public int GetRoundPoint(int round, int judgeId) => RoundPoints[judgeId][round];

    public int GetTotalRoundPoint(int judgeId, int maxRound)
    {
        int sum = 0;
        for (int r = 0; r < maxRound; r++) sum += RoundPoints[judgeId][r];
        return sum;
    }
}
