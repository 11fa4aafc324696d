using state;

namespace form;

// The play saves and loads itself; the form answers for the blocks of its body that belong to the window
// (the camera and the head-up display) and follows a load with its music and its fade.
public partial class GameForm
{
    /// <summary>Stands before the count of the town's pop-ups in the save body.</summary>
    public const int POPUP_COUNT_MARK = Play.POPUP_COUNT_MARK;

    /// <summary>Writes the play shown; or reads a saved one into a fresh play, which this form shows once the whole body was read.</summary>
    public void SaveOrLoad(object stream)
    {
        _install();
        play_.SaveSlot = AppData.currentSaveSlot_;
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            play_.SaveOrLoad(stream);
            return;
        }
        try
        {
            play_.Load(stream, play => play_ = play);
        }
        finally
        {
            // The seams answer for whichever play the form shows now: the loaded one, or the one before.
            _install();
        }
    }

    void IPlayView.SaveOrLoadCamera(object stream) => _camera.SaveOrLoad(stream);

    void IPlayView.SaveOrLoadHud(object stream) => parts_.SaveOrLoadHud(stream);

    // The form's update flies the gain icons to the head-up display's counters.
    bool IPlayView.FliesGainIcons => true;

    void IPlayView.OnLoaded(Play play)
    {
        // The company's own refresh runs while the town is still being read, when the gym's rank is not
        // yet there to show: the display takes it once it is.
        parts_.UpdateStars();
        UpdateBgm();
        _camera.UpdateMaxLR();
        gameState_.Set(STATE.FADE_IN);
    }
}
