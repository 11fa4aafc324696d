namespace state;

/// <summary>What the calendar tells the running play and asks of it; the game form answers for the play it sets up.</summary>
public interface ICalendarTown
{
    /// <summary>A training round (0 to 5) of the current course has started.</summary>
    void OnChangeTrainginRound(int round);

    /// <summary>Whether a fitness member is in the town.</summary>
    bool IsExistFitness();

    /// <summary>Shows a message pop-up over the town.</summary>
    void AddPopup(string message);

    /// <summary>Runs every character's monthly step once.</summary>
    void ProgressMonth();
}
