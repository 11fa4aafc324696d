using ext.util;

namespace game;

// What a boxer's day in the town takes from rules kept elsewhere: the growth rules (motivation, the gain of
// a road-work stop, the recovery while resting, in CharaBoxer.Growth), a trainer's salary (CharaBoxer.Career)
// and the bonuses of the sidewalk tools placed in the town.
public partial class CharaBoxer
{
    /// <summary>Motivation after the training policy's frames of work: one point, kept within 0 to 100.</summary>
    protected virtual void RoadWorkMotivationUp() => AddMotivationPoint(1);

    /// <summary>
    /// The gain of a shadow-boxing stop: with full stamina experience, weight loss or a smile point, and the
    /// consultation gauge either way.
    /// </summary>
    protected virtual void RoadWorkGain() => AddRoadWorkExp();

    /// <summary>The road-work speed bonus of the sidewalk tools placed in the town, pixels a frame.</summary>
    protected virtual int GetRoadWorkSpeedBonus() => ManagerSidewalkTool.Existing?.GetPlusRoadWorkRunSpeed() ?? 0;

    /// <summary>The salary a trainer collects once a month, by its skill and charm.</summary>
    protected virtual int TrainerSalary() => GetSalary();
}
