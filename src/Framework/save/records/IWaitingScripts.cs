using java.io;

namespace velmo.framework.savedata;

/// <summary>
/// The scripts of a play that wait to be resumed, as a game record carries them: a count, then each
/// script in its own form. The script engine provides them; a program without one has none.
/// </summary>
public interface IWaitingScripts
{
    /// <summary>Writes the count and every waiting script.</summary>
    void Serialize(OutputStream stream);

    /// <summary>Empties the waiting list, then reads the count and one script per entry.</summary>
    void Deserialize(InputStream stream);
}
