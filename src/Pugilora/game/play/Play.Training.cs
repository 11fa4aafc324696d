using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using COMBO = ext.util.EnumData.SPECIAL_TRAINING_COMBO;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using GRADE = ext.util.EnumData.PRE_MATCH_TRAINING_PARAM_VALUE;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = ext.util.EnumData.COMMAND_RESULT_ID;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace state;

/// <summary>
/// One change a special training before a bout made to a boxer: the parameter and the amount applied,
/// in tenths of a kilogram for the weight (after its limits), as rolled for the others.
/// </summary>
public readonly record struct PreMatchChange(PARAM Param, int Amount);

// What the gym pays for in its boxers' training: a special-training course or a side job in smile points, an
// attack learnt, and the special training before a bout.
public sealed partial class Play
{
    /// <summary>At this many wins and over a special-training course costs its highest price.</summary>
    public const int COURSE_COST_MAX_WINS = 99;

    /// <summary>
    /// The smile points a special-training course costs <paramref name="boxer"/>: from its lowest price at no
    /// win up to its highest at <see cref="COURSE_COST_MAX_WINS"/> wins and over.
    /// </summary>
    public static int TrainingCourseCost(COURSE course, CharaBoxer boxer) =>
        BaseData.GetParameter(EnumData.SPECIAL_TRAINING_COURSE_COST_MIN[course], EnumData.SPECIAL_TRAINING_COURSE_COST_MAX[course],
            boxer.TotalWinNum, COURSE_COST_MAX_WINS, true);

    // The last combo at which the trainer may still call a next drill; the seventh drill ends a series.
    private const COMBO LAST_CALLED = COMBO.COMBO6;

    // The level of skill and charm together past which a trainer calls no more often.
    private const int COMBO_LEVEL_MAX = 1998;

    /// <summary>
    /// Special training: pays the price of a course the gym has found for <paramref name="boxer"/>, then
    /// plays its series out on him: drill after drill of the course, each rolled (its result, whether the
    /// trainer calls the next) and given to him (gains, restorations), up to seven. The screen shows the
    /// series it hands back; a play with no screen gets the same boxer. Refused, it rolls and changes nothing.
    /// </summary>
    public Purchase TrainSpecialCourse(COURSE course, CharaBoxer boxer, out IReadOnlyList<TrainingDrill> series)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        series = Array.Empty<TrainingDrill>();
        if (!Company.IsDiscoveryTrainingCourse.TryGetValue(course, out bool found) || !found || _firstDrillOf(course) == SpTrainingData.ID.MAX)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase paid = Pay(PlayLedger.KIND.TRAINING_COMMAND, 0, TrainingCourseCost(course, boxer), (int)course);
        if (!paid.IsDone)
        {
            return paid;
        }
        var drills = new List<TrainingDrill>((int)COMBO.MAX_ID);
        // The trainer of the boxer's floor, from the roster the week's progress reads as well.
        CharaBoxer? trainer = ManagerChara.Instance?.GetListCharaTrainer(boxer.GetGymFloorNum());
        bool inSeason = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[course] == Calendar.Season;
        SpTrainingData.ID id = SpTrainingData.ID.MAX;
        for (COMBO combo = COMBO.COMBO1; combo < COMBO.MAX_ID; combo++)
        {
            id = _nextDrill(course, id);
            TrainingDrill drill = _drill(boxer, course, id, combo, trainer, inSeason);
            drills.Add(drill);
            if (!drill.CallsNext)
            {
                break;
            }
        }
        series = drills;
        return paid;
    }

    /// <summary>As <see cref="TrainSpecialCourse(COURSE, CharaBoxer, out IReadOnlyList{TrainingDrill})"/>, for a play that shows nothing of the series.</summary>
    public Purchase TrainSpecialCourse(COURSE course, CharaBoxer boxer) => TrainSpecialCourse(course, boxer, out _);

    /// <summary>The drill's result for a roll of 0 to 100 at <paramref name="combo"/>: great below the great rate, done below both rates together, else so-so.</summary>
    public static RESULT DrillResultOf(int roll, COMBO combo)
    {
        int great = EnumData.SPECIAL_TRAINING_COMBO_GREAT_SUCCESS_RATE[combo];
        if (roll < great)
        {
            return RESULT.GREAT_SUCCESS;
        }
        return roll < great + EnumData.SPECIAL_TRAINING_COMBO_SUCCESS_RATE[combo] ? RESULT.SUCCESS : RESULT.FAILD;
    }

    /// <summary>
    /// The highest roll of 0 to 99 on which <paramref name="trainer"/> calls a next drill at <paramref name="combo"/>:
    /// his skill and charm against the level of 1998, scaled to the combo's rate, the season's rate in the course's season.
    /// </summary>
    public static int ComboChance(CharaBoxer trainer, COMBO combo, bool inSeason)
    {
        ArgumentNullException.ThrowIfNull(trainer);
        int rate = inSeason ? EnumData.SPECIAL_TRAINING_COMBO_NEXT_RATE_GOOD_SEASON[combo] : EnumData.SPECIAL_TRAINING_COMBO_NEXT_RATE[combo];
        int level = trainer.GetBoxerParam(PARAM.SKILL, true) + trainer.GetBoxerParam(PARAM.CHARM, true);
        return BaseData.GetParameter(0, rate, level, COMBO_LEVEL_MAX, true);
    }

    /// <summary>
    /// Whether a parameter's bare value still grows freely: below its limit, or always for one whose
    /// limit is -1, which stands for none (charm, weight, motivation).
    /// </summary>
    public static bool IsBelowLimit(int value, int limit) => limit == -1 || value < limit;

    /// <summary>
    /// What <paramref name="drill"/> of <paramref name="course"/> trains and restores on <paramref name="boxer"/> now:
    /// its four parameters but any at 999, the weight where the drill moves it, and stamina, toughness and
    /// motivation where it restores them and they are not full. <paramref name="trained"/> is cleared first,
    /// <paramref name="restored"/> only added to. Answers the parameter that takes the extra gain, <c>MAX_ID</c> for none.
    /// </summary>
    public static PARAM MarkDrill(SpTrainingData drill, CharaBoxer boxer, bool[] trained, bool[] restored)
    {
        ArgumentNullException.ThrowIfNull(drill);
        ArgumentNullException.ThrowIfNull(boxer);
        Array.Clear(trained);
        PARAM plus = PARAM.MAX_ID;
        PARAM up0 = drill.UpParam0, up1 = drill.UpParam1, up2 = drill.UpParam2, up3 = drill.UpParam3;
        for (int k = 0; k < 4; k++)
        {
            PARAM p = k switch { 0 => up0, 1 => up1, 2 => up2, _ => up3 };
            if (p < 0 || p >= PARAM.MAX_ID || boxer.BoxerParams[p] > 998)
            {
                continue;
            }
            trained[(int)p] = true;
            if (k == 0)
            {
                plus = p;
            }
        }
        trained[(int)PARAM.WEIGHT] = drill.weightMin != 0 || drill.weightMax != 0;
        if (drill.isRecoverYaruki && boxer.BoxerParams[PARAM.YARUKI] <= 99)
        {
            restored[(int)PARAM.YARUKI] = true;
        }
        if (drill.IsRecoverStamina && boxer.NowStamina < 100)
        {
            restored[(int)PARAM.STAMINA] = true;
        }
        if (drill.IsRecoverTough && boxer.NowHp < 100)
        {
            restored[(int)PARAM.TOUGH] = true;
        }
        return plus;
    }

    // The series' next drill: the course's first, then each following row of the course, from its first again past its last.
    private static SpTrainingData.ID _nextDrill(COURSE course, SpTrainingData.ID last)
    {
        int from = 0;
        if (last != SpTrainingData.ID.MAX)
        {
            from = (int)last + 1;
            if (from >= (int)SpTrainingData.ID.MAX || SpTrainingData.Get((SpTrainingData.ID)from).SPECIAL_TRAINING_COURSE != course)
            {
                from = (int)_firstDrillOf(course);
            }
        }
        for (int i = from; i < (int)SpTrainingData.ID.MAX; i++)
        {
            if (SpTrainingData.Get((SpTrainingData.ID)i).SPECIAL_TRAINING_COURSE == course)
            {
                return (SpTrainingData.ID)i;
            }
        }
        return _firstDrillOf(course);
    }

    private static SpTrainingData.ID _firstDrillOf(COURSE course)
    {
        for (int i = 0; i < (int)SpTrainingData.ID.MAX; i++)
        {
            if (SpTrainingData.Get((SpTrainingData.ID)i).SPECIAL_TRAINING_COURSE == course)
            {
                return (SpTrainingData.ID)i;
            }
        }
        return SpTrainingData.ID.MAX;
    }

    // One drill: its result and the trainer's call are rolled, then its marks taken, its gains and
    // restorations rolled from its ranges and given to the boxer, in the order the stage shows them.
    private static TrainingDrill _drill(CharaBoxer boxer, COURSE course, SpTrainingData.ID id, COMBO combo, CharaBoxer? trainer, bool inSeason)
    {
        SpTrainingData row = SpTrainingData.Get(id);
        var drill = new TrainingDrill(id)
        {
            Result = DrillResultOf(MyFormEditor.Random.Get(0, 100), combo),
        };
        drill.CallsNext = trainer != null && combo <= LAST_CALLED && MyFormEditor.Random.Get(0, 99) <= ComboChance(trainer, combo, inSeason);
        drill.PlusParam = MarkDrill(row, boxer, drill.Trained, drill.Restored);
        TrainingDrill.Figures(boxer, drill.ValuesBefore, drill.BareBefore);
        (drill.HpBefore, drill.StaminaBefore) = (boxer.NowHp, boxer.NowStamina);

        Dictionary<PARAM, int> limits = boxer.BoxerParamsLimit;
        Dictionary<SKILL, SKILL_STATE> skills = boxer.SkillStates;
        for (int p = 0; p < (int)PARAM.YARUKI; p++)
        {
            if (!drill.Trained[p])
            {
                continue;
            }
            var param = (PARAM)p;
            int old = drill.BareBefore[p];
            int gain;
            if (param == PARAM.WEIGHT)
            {
                gain = MyFormEditor.Random.Get(row.weightMin, row.weightMax);
                drill.IsGainShown[p] = true;
                if (boxer.GetCharaData() is CharaData chara)
                {
                    // The weight window counts from the weight with the gear on.
                    int w = drill.ValuesBefore[p];
                    if (gain < chara.paramWeightMin - w)
                    {
                        gain = chara.paramWeightMin - w;
                    }
                    else if (gain > chara.paramWeightMax - w)
                    {
                        gain = chara.paramWeightMax - w;
                    }
                }
            }
            else if (IsBelowLimit(old, limits.TryGetValue(param, out int limit) ? limit : -1))
            {
                int g = MyFormEditor.Random.Get(row.paramMin, row.paramMax);
                if (param == drill.PlusParam)
                {
                    g += row.plusParamFor0;
                }
                gain = g * EnumData.COMMAND_RESULT_ID_UP_PARAM_RATE[drill.Result] / 100;
                drill.IsGainShown[p] = true;
            }
            else
            {
                gain = drill.Result != RESULT.FAILD && MyFormEditor.Random.Get(0, 99) > 69 ? 1 : 0;
                drill.IsGainShown[p] = gain != 0;
            }
            drill.RolledGains[p] = gain;
            for (var s = (SKILL)0; s < SKILL.MAX; s++)
            {
                if (skills.TryGetValue(s, out SKILL_STATE state) && state == SKILL_STATE.EQUIP && SpecialAttackData.Get(s).spTrainingUpId == param)
                {
                    gain += gain * SpecialAttackData.Get(s).spTrainingUpValue / 100;
                }
            }
            drill.Gains[p] = gain;
        }
        // Motivation is restored from its value with the gear on; the condition and stamina from their whole part.
        int yaruki = drill.ValuesBefore[(int)PARAM.YARUKI], stamina = (int)boxer.NowStamina, hp = (int)boxer.NowHp;
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            if (!drill.Restored[p])
            {
                continue;
            }
            int value = MyFormEditor.Random.Get(row.recoverMin, row.recoverMax);
            for (var s = (SKILL)0; s < SKILL.MAX; s++)
            {
                if (skills.TryGetValue(s, out SKILL_STATE state) && state == SKILL_STATE.EQUIP && (int)SpecialAttackData.Get(s).spTrainingRecoverId == p)
                {
                    value += value * SpecialAttackData.Get(s).spTrainingRecoverRate / 100;
                }
            }
            drill.Restorations[p] = value;
        }

        for (int p = 0; p < (int)PARAM.YARUKI; p++)
        {
            if (drill.Trained[p])
            {
                boxer.SetBoxerParam((PARAM)p, drill.BareBefore[p] + drill.Gains[p]);
            }
        }
        if (drill.Restored[(int)PARAM.TOUGH])
        {
            boxer.NowHp = hp + drill.Restorations[(int)PARAM.TOUGH];
        }
        if (drill.Restored[(int)PARAM.STAMINA])
        {
            boxer.NowStamina = stamina + drill.Restorations[(int)PARAM.STAMINA];
        }
        if (drill.Restored[(int)PARAM.YARUKI])
        {
            boxer.SetBoxerParam(PARAM.YARUKI, yaruki + drill.Restorations[(int)PARAM.YARUKI]);
        }
        TrainingDrill.Figures(boxer, drill.ValuesAfter, drill.BareAfter);
        (drill.HpAfter, drill.StaminaAfter) = (boxer.NowHp, boxer.NowStamina);
        drill.PlusWeightAfter = boxer.GetPlusWeight();
        return drill;
    }

    /// <summary>
    /// A trainer takes side job <paramref name="job"/>: its smile points are paid and its pay is earned in the
    /// same act, so a play whose screen never plays the job out is paid as one that does. Refused, paying and
    /// earning nothing, for a job the table has not and for smile points short of its price.
    /// </summary>
    public Purchase TakeSideJob(SideJobData.ID job)
    {
        SideJobData?[] jobs = Data.sideJobData ?? Array.Empty<SideJobData?>();
        if ((uint)job >= (uint)jobs.Length || jobs[(int)job] is not SideJobData row)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase paid = Pay(PlayLedger.KIND.TRAINING_COMMAND, 0, row.smilePoint, (int)job);
        if (paid.IsDone)
        {
            Ledger.Earn(PlayLedger.KIND.SIDE_JOB, row.pay, (int)job);
        }
        return paid;
    }

    /// <summary>
    /// Pays attack <paramref name="skillId"/>'s price and makes it the one <paramref name="boxer"/> learns,
    /// from nothing. A boxer learns one attack at a time, so one he was learning is given up with its
    /// progress. Only a known attack he has not got, and is not learning, is offered.
    /// </summary>
    public Purchase StartLearningSkill(CharaBoxer boxer, SKILL skillId)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if ((uint)skillId >= (uint)SKILL.MAX || !SpecialAttacks.IsDiscovery(skillId)
            || !boxer.SkillStates.TryGetValue(skillId, out SKILL_STATE state) || state != SKILL_STATE.NOT_GET)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase paid = Pay(PlayLedger.KIND.SKILL, 0, SpecialAttackData.Get(skillId).cost_, (int)skillId);
        if (!paid.IsDone)
        {
            return paid;
        }
        for (var s = (SKILL)0; s < SKILL.MAX; s++)
        {
            if (boxer.SkillStates[s] == SKILL_STATE.GETTING)
            {
                boxer.SkillStates[s] = SKILL_STATE.NOT_GET;
            }
        }
        boxer.SkillStates[skillId] = SKILL_STATE.GETTING;
        boxer.GettingSkillRate = 0;
        return paid;
    }

    /// <summary>
    /// Pays special training <paramref name="id"/> before <paramref name="boxer"/>'s bout, then rolls and
    /// applies its two changes in order, handed back in <paramref name="first"/> and <paramref name="second"/>.
    /// Refused, it rolls and changes nothing.
    /// </summary>
    public Purchase BuyPreMatchTraining(CharaBoxer boxer, PreMatchTrainingData.ID id, out PreMatchChange first, out PreMatchChange second)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        first = second = default;
        PreMatchTrainingData?[] rows = Data.preMatchTrainingData ?? Array.Empty<PreMatchTrainingData?>();
        if ((uint)id >= (uint)rows.Length || rows[(int)id] is not PreMatchTrainingData row)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase paid = Pay(PlayLedger.KIND.PRE_MATCH, row.money, 0, (int)id);
        if (!paid.IsDone)
        {
            return paid;
        }
        first = ApplyPreMatchRoll(boxer, row.boxerParam0, RollPreMatch(row.boxerParam0, row.upParamValue0));
        second = ApplyPreMatchRoll(boxer, row.boxerParam1, RollPreMatch(row.boxerParam1, row.upParamValue1));
        return paid;
    }

    /// <summary>A roll within the grade's range, both ends included, from the play's generator: tenths of a kilogram for the weight.</summary>
    public static int RollPreMatch(PARAM param, GRADE grade) => param switch
    {
        PARAM.WEIGHT => MyFormEditor.Random.Get((int)(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MIN[grade] * 10f),
            (int)(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MAX[grade] * 10f)),
        PARAM.STAMINA or PARAM.TOUGH or PARAM.YARUKI =>
            MyFormEditor.Random.Get(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_MIN[grade], EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_MAX[grade]),
        _ => MyFormEditor.Random.Get(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MIN[grade], EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MAX[grade]),
    };

    /// <summary>
    /// Applies a rolled change to <paramref name="boxer"/>: the weight within its limits, the toughness
    /// to his hit points, the others to the parameter within its own bounds. The change tells what was applied.
    /// </summary>
    public static PreMatchChange ApplyPreMatchRoll(CharaBoxer boxer, PARAM param, int roll)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (param == PARAM.WEIGHT)
        {
            int tenths = (int)MathF.Round(PreMatchWeightChange(boxer, roll / 10f) * 10f, MidpointRounding.ToEven);
            boxer.AddBoxerParam(PARAM.WEIGHT, tenths);
            return new PreMatchChange(param, tenths);
        }
        if (param == PARAM.TOUGH)
        {
            boxer.NowHp = boxer.NowHp + roll;
        }
        else
        {
            boxer.AddBoxerParam(param, roll);
        }
        return new PreMatchChange(param, roll);
    }

    /// <summary>
    /// The kilograms a rolled weight change comes to, to one decimal: a loss only for a boxer at or over his
    /// class's limit (and then all of it), a gain no further than the limit and none above it.
    /// </summary>
    public static float PreMatchWeightChange(CharaBoxer boxer, float change)
    {
        float applied;
        if (change < 0)
        {
            float limit = EnumData.MATCH_CLASS_WEIGHT[boxer.MatchClassId];
            applied = limit * 10f > boxer.GetBoxerParam(PARAM.WEIGHT, true) ? 0 : change;
        }
        else
        {
            float current = boxer.BoxerParams[PARAM.WEIGHT] / 10f;
            float limit = boxer.GetWeightLimit();
            applied = current > limit ? 0 : change + current > limit ? limit - current : change;
        }
        return (float)Math.Round((double)applied, 1, MidpointRounding.AwayFromZero);
    }
}
