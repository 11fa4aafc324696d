using System;
using data;
using ext.util;
using state;
using velmo.quarn;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ENEMY = data.EnemyCharaData.ID;

namespace game;

/// <summary>
/// What an ended income event gave a boxer: whether it was a great success, the money earned, the charm
/// gained and his charm after it.
/// </summary>
public readonly record struct IncomeEventOutcome(IncomeEventData.ID Id, bool IsGreatSuccess, int Money, int CharmPlus, int Charm);

// A career through time: class and stage, fight money and salary, what the gear costs, age and the two
// retirement tests, the consultation gauge, income events, the successor, and the weekly and monthly steps.
public partial class CharaBoxer
{
    /// <summary>Months without a win after which a boxer is warned; one more and it retires.</summary>
    public const int WARN_NOT_WIN_MONTHS = 11;

    /// <summary>Months as an applicant after which one joins the gym by itself.</summary>
    public const int APPLICANT_JOIN_MONTHS = 24;

    private const int FIGHT_MONEY_PER_CHARM = 5000;
    private const int MAX_EQUIP_ENABLE_SKILL = 10;

    public override string? Name
    {
        get => name_;
        set => name_ = value ?? "";
    }

    // ---- class and stage

    /// <summary>The stage reached in the class; <c>MAX</c> without a class, the exhibition in the open class.</summary>
    public STAGE GetMatchStageId() => matchClassId_ switch
    {
        CLASS.MAX => STAGE.MAX,
        CLASS.NOT_DIF => STAGE.EXHIBITION_MATCH,
        _ => matchStageId_[matchClassId_],
    };

    /// <summary>The stage of the booked opponent; <c>MAX</c> when none is booked.</summary>
    public STAGE GetChallengeMatchStageId() =>
        opponentEnemyCharaId_ == ENEMY.MAX_ID ? STAGE.MAX : EnemyCharaData.Get(opponentEnemyCharaId_).MATCH_STAGE;

    /// <summary>
    /// "ライト級 B級中堅" and the like: the class, then the stage reached in it, or in the open class the
    /// number of classes won. A boxer without a class, or with every stage cleared, shows the class alone.
    /// </summary>
    public string GetStatusName()
    {
        // The class without a name (none chosen yet) fills its place with nothing, where the text
        // service would leave the placeholder standing.
        string className = EnumData.MATCH_CLASS_NAME[matchClassId_];
        string text = className.Length == 0
            ? Language.LT("<0>級").Replace("<0>", "", StringComparison.Ordinal)
            : Language.LT("<0>級", className);
        if (matchClassId_ == CLASS.NOT_DIF)
        {
            return text + Language.LT(" <0>階級王者", classChampionNum_);
        }
        if (matchClassId_ == CLASS.MAX || matchStageId_[matchClassId_] == STAGE.MAX)
        {
            return text;
        }
        return text + " " + Language.LT(EnumData.MATCH_STAGE_TITLE[matchStageId_[matchClassId_]]);
    }

    /// <summary>The title matches won: in every class, the title stages below the stage reached there.</summary>
    public int GetTotalWinTitleMatch()
    {
        int wins = 0;
        foreach (CLASS c in STAGED_CLASSES)
        {
            STAGE reached = matchStageId_[c];
            for (STAGE s = 0; s < reached && s < STAGE.MAX; s++)
            {
                if (EnumData.MATCH_STAGE_TITLE_MATCH[s])
                {
                    wins++;
                }
            }
        }
        return wins;
    }

    // ---- money

    /// <summary>
    /// The purse of the next bout: 5,000 a point of charm, up to the opponent's limit, and a booked
    /// broadcast's money on top. <c>MAX_ID</c> means the booked opponent; with none booked no limit holds.
    /// </summary>
    public long ResetFightMoney(ENEMY enemyId)
    {
        fightMoney_ = GetFightMoney(enemyId);
        return fightMoney_;
    }

    /// <summary>The purse <see cref="ResetFightMoney"/> would store, without storing it (a bout offered, not booked).</summary>
    public long GetFightMoney(ENEMY enemyId)
    {
        if (enemyId == ENEMY.MAX_ID)
        {
            enemyId = opponentEnemyCharaId_;
        }
        long money = (long)GetBoxerParam(PARAM.CHARM, true) * FIGHT_MONEY_PER_CHARM;
        if (enemyId != ENEMY.MAX_ID)
        {
            money = Math.Min(money, EnemyCharaData.Get(enemyId).fightMoneyLimit);
        }
        if (broadcastId_ != BroadcastData.ID.MAX)
        {
            money += BroadcastData.Get(broadcastId_).fightMoney;
        }
        return money;
    }

    public long AddFightMoney(long amount)
    {
        fightMoney_ += amount;
        return fightMoney_;
    }

    /// <summary>
    /// A trainer's monthly salary: from the row's salary towards its top by the trainer's skill and charm
    /// out of 999 each, in whole thousands.
    /// </summary>
    public int GetSalary()
    {
        int value = 0;
        int max = 0;
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
        {
            if (EnumData.BOXER_PARAM_TRAINER[p])
            {
                value += GetBoxerParam(p, true);
                max += Define.MAX_BOXER_PARAM_VALUE;
            }
        }
        CharaData row = CharaData.Get(CharaId);
        return BaseData.GetParameter(row.salary, row.salaryMax, value, max, true) / 1000 * 1000;
    }

    /// <summary>What a member's gear costs this month: each item worn for a month or more; nothing for anyone else.</summary>
    public int GetEquipPrice()
    {
        if (charaRole_ != CHARA_ROLE.MEMBER)
        {
            return 0;
        }
        int price = 0;
        for (var kind = (KIND)0; kind < KIND.MAX_ID; kind++)
        {
            if (dictEquipmentItemId_.TryGetValue(kind, out EquipmentData.ID item) && (int)item != NO_EQUIPMENT && monthNumEquipItem_[kind] > 0)
            {
                price += EquipmentData.Get(item).monthlyEquipPrice;
            }
        }
        return price;
    }

    // ---- retirement and successors

    /// <summary>Past the retirement age, unless a bout is booked.</summary>
    public override bool IsOverAgeBoxer() => opponentEnemyCharaId_ == ENEMY.MAX_ID && age_ >= boxerEndAge_;

    /// <summary>A year without a win, unless a bout is booked.</summary>
    public override bool IsOverNotWinMonth() => opponentEnemyCharaId_ == ENEMY.MAX_ID && notWinMonths_ > WARN_NOT_WIN_MONTHS;

    /// <summary>
    /// The record starts over as its own successor, X2世 after X: off its floor, the career back to its
    /// start, a new member again. What it learned stays: parameters, limits, experience and skill slots,
    /// two more of those for one who won two title matches or more.
    /// </summary>
    public void AddGeneration()
    {
        generation_++;
        RemoveGymFloorNum();
        if (GetTotalWinTitleMatch() > 1)
        {
            maxEquipEnableSkill_ = Math.Min(maxEquipEnableSkill_ + 2, MAX_EQUIP_ENABLE_SKILL);
        }
        ResetParams();
        name_ = name_.Replace(Language.LT("<0>世", generation_), "", StringComparison.Ordinal) + Language.LT("<0>世", generation_ + 1);
        SetRole(CHARA_ROLE.MEMBER);
        listStateData_.Clear();
        SetStateData(null);
        IsVisible = false;
    }

    // ---- consultations and income events

    private CharaBoxer? _trainerOf()
    {
        CharaData.ID trainer = OwnCompany.In(play_).GetTrainerCharaIdByBoxer(CharaId);
        return trainer == CharaData.ID.MAX ? null : ManagerChara.Instance?.GetBoxer(trainer);
    }

    /// <summary>
    /// After a training round or a road-work stop before a booked bout: the gauge fills, faster under a
    /// weaker trainer, and once full the next consultation opens, one per booked bout.
    /// </summary>
    public void UpdateConsultPoint()
    {
        if (opponentEnemyCharaId_ == ENEMY.MAX_ID || nextConsultId_ >= ConsultData.ID.MAX || isConsultedInThisMatch_)
        {
            return;
        }
        CharaBoxer? trainer = _trainerOf();
        if (trainer == null)
        {
            return;
        }
        int skill = Math.Min(trainer.GetBoxerParam(PARAM.SKILL, true), Define.MAX_BOXER_PARAM_VALUE);
        for (var k = (EnumData.CONSULT_STATE)0; k < EnumData.CONSULT_STATE.MAX_ID; k++)
        {
            if (EnumData.CONSULT_STATE_SKILL[k] >= skill)
            {
                consultPoint_ += EnumData.CONSULT_STATE_UP_GAUGE_POINT[k];
                break;
            }
        }
        if (consultPoint_ >= ConsultData.Get(nextConsultId_).termRate)
        {
            IBoxerPlay.Current.PushConsultation(this);
            consultPoint_ = 0;
            isConsultedInThisMatch_ = true;
            nextConsultId_++;
        }
    }

    /// <summary>An income event starts and runs for its weeks.</summary>
    public void StartIncomeEvent(IncomeEventData.ID id)
    {
        incomeEventId_ = id;
        incomeEventRemainingWeek_ = IncomeEventData.Get(id).week;
    }

    /// <summary>
    /// Income event <paramref name="id"/> has run its weeks and the boxer is rewarded, shown or not: a great
    /// success at the event's charm mark or over (counted with his gear), its money earned through the
    /// ledger, a charm gain rolled from its range and its motivation, both added to him.
    /// </summary>
    public IncomeEventOutcome EndIncomeEvent(IncomeEventData.ID id)
    {
        if (id < 0 || id >= IncomeEventData.ID.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "no income event ends for " + Name);
        }
        IncomeEventData d = IncomeEventData.Get(id);
        bool great = GetBoxerParam(PARAM.CHARM, true) >= d.greatSuccessCharm;
        int money = great ? d.rewordMoneyGreat : d.rewordMoney;
        int charmPlus = MyFormEditor.Random.Get(d.rewordCharmMin, d.rewordCharmMax);
        AddBoxerParam(PARAM.CHARM, charmPlus);
        AddBoxerParam(PARAM.YARUKI, d.rewordYaruki);
        if (money > 0)
        {
            PlayLedger.In(play_).Earn(PlayLedger.KIND.INCOME_EVENT, money, (int)id);
        }
        return new IncomeEventOutcome(id, great, money, charmPlus, GetBoxerParam(PARAM.CHARM, true));
    }

    // ---- weekly and monthly steps

    /// <summary>A week nearer the booked bout and further from the last; a running income event may end and show its result.</summary>
    public override void ProgressWeek()
    {
        if (matchWeekNum_ != -1)
        {
            matchWeekNum_--;
        }
        notPlayMatchWeek_++;
        if (incomeEventId_ != IncomeEventData.ID.MAX && incomeEventRemainingWeek_ != -1)
        {
            incomeEventRemainingWeek_--;
            if (incomeEventRemainingWeek_ <= 0)
            {
                IncomeEventData.ID ended = incomeEventId_;
                IncomeEventOutcome outcome = EndIncomeEvent(ended);
                incomeEventId_ = IncomeEventData.ID.MAX;
                IBoxerPlay.Current.PushIncomeEventResult(this, outcome);
            }
        }
        base.ProgressWeek();
    }

    /// <summary>
    /// A month on: a birthday for one of the gym's, in its birth month; a member counts a month without a
    /// win and is warned at eleven; an applicant waits a month more and after two years joins by itself;
    /// a trainer's count starts over. Gear is a month older, and everyone leaves the town for the month's start.
    /// </summary>
    public override void ProgressMonth()
    {
        CharaData row = CharaData.Get(CharaId);
        bool isOnFloor = GetGymFloorNum() != FLOOR_ID.MAX_ID;
        if (charaRole_ != CHARA_ROLE.APPLICANT && charaRole_ != CHARA_ROLE.NO_APPEAR && isOnFloor
            && row.birthMonth_ == EnumData.MONTH_DISP_NUM[ManagerTime.In(play_).Month])
        {
            age_++;
        }
        switch (charaRole_)
        {
            case CHARA_ROLE.MEMBER when isOnFloor:
                notWinMonths_++;
                if (notWinMonths_ == WARN_NOT_WIN_MONTHS)
                {
                    IBoxerPlay.Current.PushSecretaryTalk(Language.LT("<0>選手・・・来月までに勝利をあげないと引退になってしまうようです。試合をしましょう！", name_));
                }
                break;
            case CHARA_ROLE.APPLICANT when !row.isFirstTrainger:
                applicantMonthNum_++;
                if (applicantMonthNum_ >= APPLICANT_JOIN_MONTHS)
                {
                    ManagerChara.GetInstance(false).JoinGym(this, CHARA_ROLE.MEMBER);
                }
                break;
            case CHARA_ROLE.TRAINER:
                notWinMonths_ = 0;
                break;
        }
        for (var kind = (KIND)0; kind < KIND.MAX_ID; kind++)
        {
            if (dictEquipmentItemId_.TryGetValue(kind, out EquipmentData.ID item) && (int)item != NO_EQUIPMENT)
            {
                monthNumEquipItem_[kind]++;
            }
        }
        memberMonthNum_++;
        SetStateData(null);
        IsVisible = false;
        isGetedSalary_ = false;
        base.ProgressMonth();
    }

    /// <summary>Months without a win so far.</summary>
    public int GetNotWinMonths() => notWinMonths_;
}
