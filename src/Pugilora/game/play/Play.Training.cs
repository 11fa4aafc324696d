using System;
using data;
using ext.util;
using game;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using GRADE = ext.util.EnumData.PRE_MATCH_TRAINING_PARAM_VALUE;
using PARAM = ext.util.EnumData.BOXER_PARAM;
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

    /// <summary>
    /// Pays a special-training course the gym has found for <paramref name="boxer"/> before its drills start;
    /// the drills' gains are the training's own.
    /// </summary>
    public Purchase PaySpecialTraining(COURSE course, CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (!Company.IsDiscoveryTrainingCourse.TryGetValue(course, out bool found) || !found)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        return Pay(PlayLedger.KIND.TRAINING_COMMAND, 0, TrainingCourseCost(course, boxer), (int)course);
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
