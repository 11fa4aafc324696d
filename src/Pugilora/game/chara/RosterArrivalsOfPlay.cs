using data;
using ext.util;

namespace game;

/// <summary>
/// The figures a play's roster takes in during a month: the fitness members a bus brings and the
/// residents who come out onto the sidewalks.
/// </summary>
public sealed class RosterArrivalsOfPlay : IRosterArrivals
{
    public static readonly RosterArrivalsOfPlay INSTANCE = new RosterArrivalsOfPlay();

    private RosterArrivalsOfPlay()
    {
    }

    public CharaMember NewFitness(FitnessCharaData.ID fitnessCharaId, bool isOutside, BuildingData.ID buildingId) =>
        CharaFitness.New(fitnessCharaId, isOutside, buildingId);
}
