using ext.util;

namespace game;

// What a boxer's day in the town takes from rules kept elsewhere: the growth rules (experience, motivation,
// weight, the consultation gauge, the recovery while resting) and the sidewalk tools' bonuses. Each answers
// here with what keeps the day going until those rules are in: motivation rises as the growth rules raise
// it, a stop of road work gains nothing yet, the run has no bonus, a trainer's salary is its row's least and
// the condition does not recover.
public partial class CharaBoxer
{
    /// <summary>Motivation after the training policy's frames of work: one point, kept within 0 to 100.</summary>
    protected virtual void RoadWorkMotivationUp()
    {
        boxerParams_[EnumData.BOXER_PARAM.YARUKI] = System.Math.Clamp(boxerParams_[EnumData.BOXER_PARAM.YARUKI] + 1, 0, 100);
    }

    /// <summary>
    /// The gain of a shadow-boxing stop: with full stamina experience, weight loss or a smile point, and the
    /// consultation gauge either way. The growth rules give it.
    /// </summary>
    protected virtual void RoadWorkGain()
    {
    }

    /// <summary>The road-work speed bonus of the sidewalk tools placed in the town, pixels a frame.</summary>
    protected virtual int GetRoadWorkSpeedBonus() => 0;

    /// <summary>The salary a trainer collects once a month; the career rules scale it by the trainer's skill and charm, this is the row's least.</summary>
    protected virtual int TrainerSalary() => GetCharaData() is { } row ? row.salary / 1000 * 1000 : 0;

    /// <summary>Condition and stamina recover and weight grows while resting, once a frame; the growth rules give it.</summary>
    protected virtual void UpdateRecovery()
    {
    }
}
