namespace state;

/// <summary>
/// What the application data and the save manager ask of the form of a running play: its save body,
/// written and read by one symmetric routine, and the start of its fade into a match.
/// </summary>
public interface IGameForm
{
    /// <summary>Writes the whole body of the play to an output stream, or reads it back from an input stream.</summary>
    void SaveOrLoad(object stream);

    void StartFadeOutForMatch();
}
