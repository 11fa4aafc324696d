namespace state;

/// <summary>Who hears what a play hands back; the game form shows it, a test records it.</summary>
public interface IPlayEvents
{
    void On(Play play, PlayEvent e);

    /// <summary>Nobody listens: the play goes on, and a bout due is given up.</summary>
    static readonly IPlayEvents None = new Nobody();

    private sealed class Nobody : IPlayEvents
    {
        public void On(Play play, PlayEvent e)
        {
        }
    }
}
