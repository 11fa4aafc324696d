using velmo.quarn;

namespace state;

/// <summary>
/// What the carry-over data reads and sets of the running play that the play's state does not hold: the
/// game form's exhibition level. The game form answers for the play it runs; with none the level is 0
/// and setting it changes nothing.
/// </summary>
public interface IClearDataPlay
{
    int ExhibitionLevel { get; set; }

    private static readonly ContextLocal<IClearDataPlay> current_ = new ContextLocal<IClearDataPlay>();

    static IClearDataPlay? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }
}
