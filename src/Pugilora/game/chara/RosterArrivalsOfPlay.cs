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

    public CharaMember NewFitness(FitnessCharaData.ID fitnessCharaId, bool isOutside, BuildingData.ID buildingId)
    {
        var fitness = new CharaFitness();
        fitness.Init(fitnessCharaId, isOutside, buildingId);
        return fitness;
    }

    /// <summary>
    /// Until the residents walk the town a resident is a hidden stand-in: it fills its sidewalk's place, so
    /// that the roster does not ask for another every twentieth frame, and leaves with the month.
    /// </summary>
    public Chara NewResident(int residentId, bool isLow)
    {
        var resident = new Chara { CharaRole = EnumData.CHARA_ROLE.RESIDENT };
        resident.Init();
        if (isLow)
        {
            // Put down on the lower sidewalk, where it counts; it stands and never steps off.
            resident.GetOffCar(0, Ground.GetInstance().SideworkLowY, BuildingData.ID.MAX);
        }
        resident.IsVisible = false;
        return resident;
    }
}
