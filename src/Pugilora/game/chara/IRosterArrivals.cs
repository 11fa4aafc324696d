using data;
using velmo.quarn;

namespace game;

/// <summary>
/// Makes the figures that come and go within a month: the residents walking the sidewalks and the
/// fitness-course members a bus brings. Their kinds register themselves here; until one is registered
/// no fitness member comes, and the residents are the town's own (<see cref="CharaResident"/>).
/// </summary>
public interface IRosterArrivals
{
    /// <summary>A new resident of that kind on the lower (<paramref name="isLow"/>) or the upper sidewalk, initialised.</summary>
    Chara NewResident(int residentId, bool isLow) => CharaResident.New(residentId, isLow);

    /// <summary>A new fitness member, initialised to stay outside or to train in <paramref name="buildingId"/>.</summary>
    CharaMember NewFitness(FitnessCharaData.ID fitnessCharaId, bool isOutside, BuildingData.ID buildingId);

    private static readonly ContextLocal<IRosterArrivals> current_ = new ContextLocal<IRosterArrivals>();

    static IRosterArrivals? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }
}
