using game;

namespace state;

// The opening of a new play: the bus brings the chairman into town while the first frames go by, he gets
// off, the town's first event has its frame, and he walks into his gym; then the calendar, which stood
// still from the moment he boarded, goes on.
public sealed partial class Play
{
    /// <summary>Where the opening stands.</summary>
    public enum OPENING
    {
        /// <summary>No opening runs.</summary>
        NONE,
        /// <summary>The first frames: the bus is on its way with the chairman.</summary>
        LEAD_IN,
        /// <summary>The bus comes in and the chairman gets off.</summary>
        BUS_IN,
        /// <summary>The chairman stands in town: the frame of the town's first event, after which he sets off.</summary>
        EVENT,
        /// <summary>The chairman walks into his gym.</summary>
        WALK,
    }

    /// <summary>The frames of the opening before the bus is watched for the chairman (the window fades in over them).</summary>
    public const int OPENING_LEAD_IN_FRAMES = 16;

    private OPENING opening_;
    private int openingCounter_;

    public OPENING Opening => opening_;

    /// <summary>The frames the opening has spent in its present step.</summary>
    public int OpeningCounter => openingCounter_;

    /// <summary>The chairman is put on the bus; the play's next steps are the opening's.</summary>
    public void BeginOpening()
    {
        isEnableControll_ = false;
        CarManager.IsRequestAddPlayer = true;
        awaitingBus_ = true;
        // The bus takes him on at once, in the frame the opening begins.
        StepTown();
        _stopCalendarOnceAboard();
        _setOpening(OPENING.LEAD_IN);
        _setPhase(PHASE.OPENING);
    }

    private void _setOpening(OPENING opening)
    {
        opening_ = opening;
        openingCounter_ = 0;
    }

    // One frame of the opening: a town step and what follows from where the chairman is.
    private void _stepOpening()
    {
        switch (opening_)
        {
            case OPENING.LEAD_IN:
                StepTown();
                _stopCalendarOnceAboard();
                if (++openingCounter_ >= OPENING_LEAD_IN_FRAMES)
                {
                    _setOpening(OPENING.BUS_IN);
                }
                break;
            case OPENING.BUS_IN:
                StepTown();
                openingCounter_++;
                if (charaPlayer_ is { IsVisible: true } player && player.GetState() == Chara.STATE.STAY)
                {
                    _setOpening(OPENING.EVENT);
                }
                break;
            case OPENING.EVENT:
                // The town's first event has its frame, and he sets off in it.
                StepTown();
                _setOpening(OPENING.WALK);
                charaPlayer_?.GotoGym();
                _stepWalk();
                break;
            case OPENING.WALK:
                _stepWalk();
                break;
        }
    }

    private void _stepWalk()
    {
        StepTown();
        openingCounter_++;
        if (charaPlayer_ == null || charaPlayer_.GetState() == Chara.STATE.STAY)
        {
            _setOpening(OPENING.NONE);
            _setPhase(PHASE.TOWN);
            isEnableControll_ = true;
            ManagerTime.GetInstance().StopTime(false);
        }
    }
}
