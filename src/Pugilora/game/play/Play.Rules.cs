using game;

namespace state;

// The counters and rules a bout, a photo, the gym and the town feed: run here, with or without the
// screens that show them, so that a windowless play counts what a shown one does.
public sealed partial class Play
{
    // A bout that left the boxer in hospital counts one more stay of the gym's, which the story reads;
    // once per result, as the result is followed up once.
    private void _countHospitalStay(CharaBoxer b)
    {
        if (b.IsInHospital())
        {
            Company.TotalInHospitalNum++;
        }
    }

    // The photos of a bout no scene showed paid their smile points as they were taken; with no collection
    // to announce them, nothing stays to say, as after a shown bout's collection.
    private static void _photoPointsGoUnannounced() => ManagerGekisya.TakePointsToAnnounce();

    // The calendar waits for the chairman from the frame the bus takes him on (the town's step moves the
    // calendar before the cars, so that frame has passed) until he stands at the gym.
    private void _stopCalendarOnceAboard()
    {
        if (awaitingBus_ && !CarManager.IsRequestAddPlayer)
        {
            awaitingBus_ = false;
            Calendar.StopTime(true);
        }
    }

    // The opening has sent for the bus that brings the chairman, which has not taken him on yet.
    private bool awaitingBus_;
}
