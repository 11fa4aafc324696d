namespace state;

/// <summary>
/// What the window of a play keeps in the play's save body: the camera's place and zoom, and the figures
/// the head-up display shows while it counts toward new values. The game form answers with its own; a
/// play with no window keeps what it last read (<see cref="Windowless"/>), so its body still reads and
/// writes byte for byte.
/// </summary>
public interface IPlayView
{
    /// <summary>The play made fresh managers (a new game, a load): the view fits itself to the new town.</summary>
    void OnInit(Play play);

    void SaveOrLoadCamera(object stream);

    void SaveOrLoadHud(object stream);

    /// <summary>A load finished: the view follows the loaded town (its music, width and the fade into it).</summary>
    void OnLoaded(Play play);

    /// <summary>
    /// Whether the view flies the gain icons to its counters (the game form steps them in each of its
    /// updates, so that they fly on while a screen or a week's end stops the town); else the play's town
    /// step moves them on. Their amounts were credited as they were made: either way only the picture
    /// depends on it.
    /// </summary>
    bool FliesGainIcons => false;

    /// <summary>A view for a play with no window.</summary>
    static IPlayView Windowless() => new WindowlessView();

    private sealed class WindowlessView : IPlayView
    {
        private ShownFigures? figures_;

        public void OnInit(Play play)
        {
        }

        // The camera is the town's, whether or not a window shows it.
        public void SaveOrLoadCamera(object stream) => game.Camera.GetInstance(game.Camera.FORM_ID.GAME).SaveOrLoad(stream);

        public void SaveOrLoadHud(object stream)
        {
            figures_ ??= ShownFigures.Settled(OwnCompany.GetInstance());
            figures_.SaveOrLoad(stream);
        }

        public void OnLoaded(Play play)
        {
        }
    }
}
