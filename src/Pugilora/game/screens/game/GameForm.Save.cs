using state;

namespace form;

// The play saves and loads itself; the form answers for the blocks of its body that belong to the window
// (the camera and the head-up display) and follows a load with its music and its fade.
public partial class GameForm
{
    /// <summary>Stands before the count of the town's pop-ups in the save body.</summary>
    public const int POPUP_COUNT_MARK = Play.POPUP_COUNT_MARK;

    public void SaveOrLoad(object stream)
    {
        _install();
        play_.SaveSlot = AppData.currentSaveSlot_;
        play_.SaveOrLoad(stream);
    }

    void IPlayView.SaveOrLoadCamera(object stream) => _camera.SaveOrLoad(stream);

    void IPlayView.SaveOrLoadHud(object stream) => parts_.SaveOrLoadHud(stream);

    // The town's draw flies the gain icons to the head-up display's counters.
    bool IPlayView.FliesGainIcons => true;

    void IPlayView.OnLoaded(Play play)
    {
        UpdateBgm();
        _camera.UpdateMaxLR();
        gameState_.Set(STATE.FADE_IN);
    }
}
