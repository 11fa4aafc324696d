using System;
using data;
using ext.util;
using game;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace state;

/// <summary>How a learning ended: learned or not, at what rate, and on a failure the excuse the boxer gives.</summary>
public readonly record struct SkillLearning(bool IsLearned, int Rate, int Excuse);

// The end of a boxer's learning of an attack, and an attack given up.
public sealed partial class Play
{
    /// <summary>
    /// The chance in percent that learning <paramref name="skillId"/> succeeds: the average of the six
    /// trained parameters (with equipment) of the boxer, and of his trainer beside him when he has one,
    /// over the attack's <c>successRate_</c>, the average at which learning is certain; 100 at or above it.
    /// </summary>
    public static int SkillLearningRate(CharaBoxer boxer, SKILL skillId)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        CharaBoxer? trainer = boxer.GetTrainer();
        int sum = 0, count = 0;
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
        {
            if (!EnumData.BOXER_PARAM_IS_TRAINING_TARGET[p])
            {
                continue;
            }
            sum += boxer.GetBoxerParam(p, true);
            count++;
            if (trainer != null)
            {
                sum += trainer.GetBoxerParam(p, true);
                count++;
            }
        }
        int level = count == 0 ? 0 : sum / count;
        return BaseData.GetParameter(0, 100, level, SpecialAttackData.Get(skillId).successRate_, true);
    }

    /// <summary>
    /// A learning whose progress is full is settled, as the player asks for its result: one roll of 0 to 99
    /// against the rate of now learns the attack at or below it (so a rate of 0 still succeeds once in a
    /// hundred) and marks it as equipped once; above it, the attack is not got and the boxer's excuse is
    /// picked. The smile points and the progress stay as they are. Refused, rolling nothing, for an attack
    /// he is not learning.
    /// </summary>
    public Purchase SettleSkillLearning(CharaBoxer boxer, SKILL skillId, out SkillLearning learning)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        learning = default;
        if (!boxer.SkillStates.TryGetValue(skillId, out SKILL_STATE state) || state != SKILL_STATE.GETTING)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        int rate = SkillLearningRate(boxer, skillId);
        if (MyFormEditor.Random.Get(100) > rate)
        {
            boxer.SkillStates[skillId] = SKILL_STATE.NOT_GET;
            learning = new SkillLearning(false, rate, MyFormEditor.Random.Get(0, Define.SKILL_RESULT_FAILED_MESSAGES.Length - 1));
            return Purchase.DONE;
        }
        boxer.SkillStates[skillId] = SKILL_STATE.EQUIP;
        SpecialAttacks.SetEqupedOnce(skillId, true);
        learning = new SkillLearning(true, rate, -1);
        return Purchase.DONE;
    }

    /// <summary>
    /// <paramref name="boxer"/> forgets attack <paramref name="skillId"/>, as the player chose: one he had or was
    /// learning is not got any more. Refused for one he has not got at all.
    /// </summary>
    public Purchase ForgetSkill(CharaBoxer boxer, SKILL skillId)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (!boxer.SkillStates.TryGetValue(skillId, out SKILL_STATE state) || state == SKILL_STATE.NOT_GET)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        boxer.SkillStates[skillId] = SKILL_STATE.NOT_GET;
        return Purchase.DONE;
    }
}
