namespace data;

/// <summary>
/// What a play has run of the story's events and fixed scripts, kept by the play rather than by the
/// records, which hold only their scripts. The game save's event block writes it in the place of those
/// records' state.
/// </summary>
public interface IPlayEventState
{
    /// <summary>
    /// Writes (output stream) or reads (input stream) the event's run count and whether it ran to its end,
    /// then, with <paramref name="line"/>, the row it resumes at.
    /// </summary>
    void SaveOrLoadEvent(int index, object stream, bool line);

    /// <summary>Writes (output stream) or reads (input stream) whether the fixed script has been run.</summary>
    void SaveOrLoadScript(int index, object stream);

    /// <summary>
    /// Told, as a block is read, how many events it holds records of: a block written with a shorter
    /// table knows nothing of the later rows.
    /// </summary>
    void EventsRead(int count)
    {
    }
}
