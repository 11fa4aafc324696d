using data;
using ext.util;

namespace game;

/// <summary>
/// A lower bus's arrival as a play answers it: the practice schedule of the play starts its course, and the
/// roster makes the month's fitness members while a kind of fitness member is known (none rides before).
/// </summary>
public sealed class BusArrivalsOfPlay : IBusArrivals
{
    public static readonly BusArrivalsOfPlay INSTANCE = new BusArrivalsOfPlay();

    private BusArrivalsOfPlay()
    {
    }

    public void StartSetNowSchedule(EnumData.GYM_COURSE course, int round) =>
        PracticeSchedule.GetInstance().StartSetNowSchedule(course, round);

    public Chara? AddFitness(FitnessCharaData.ID id) =>
        IRosterArrivals.Current == null ? null : ManagerChara.GetInstance(false).AddFitness(id);
}
