using velmo.quarn;

namespace form;

/// <summary>
/// The carry-over record of a cleared play: filled from the play as it stands and written through its own
/// save routine into bytes, which the game form stores as the system record's clear block. The carry-over
/// part installs it; until it does, a play that reaches the mark saves no carry-over and says so in the log.
/// </summary>
public interface IClearRecord
{
    /// <summary>The record of the current play, as its save routine writes it.</summary>
    byte[] Pack();

    private static readonly ContextLocal<IClearRecord> current_ = new ContextLocal<IClearRecord>();

    static IClearRecord? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }
}
