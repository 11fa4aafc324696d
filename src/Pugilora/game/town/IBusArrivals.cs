using data;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// What a lower bus asks of the gym's side when it comes: the practice schedule of the course starts
/// as it pulls in, and the month's fitness members are made to ride it.
/// </summary>
/// <remarks>
/// The practice schedule and the fitness members are kept by the gym's member rules; until a play sets
/// them here no schedule starts and no fitness member rides.
/// </remarks>
public interface IBusArrivals
{
    /// <summary>Starts the schedule of a course at a round (<c>PracticeSchedule.StartSetNowSchedule</c>).</summary>
    void StartSetNowSchedule(EnumData.GYM_COURSE course, int round);

    /// <summary>Puts a fitness member of the table into the town (<c>ManagerChara.AddFitness</c>); none when it cannot.</summary>
    Chara? AddFitness(FitnessCharaData.ID id);

    private static readonly ContextLocal<IBusArrivals> current_ = new ContextLocal<IBusArrivals>();

    static IBusArrivals? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }

    static IBusArrivals InForce => current_.Value ?? NoArrivals.INSTANCE;

    private sealed class NoArrivals : IBusArrivals
    {
        public static readonly NoArrivals INSTANCE = new NoArrivals();

        public void StartSetNowSchedule(EnumData.GYM_COURSE course, int round)
        {
        }

        public Chara? AddFitness(FitnessCharaData.ID id) => null;
    }
}
