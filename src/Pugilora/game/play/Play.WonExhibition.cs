namespace state;

// The notice of the exhibitions won, which waits for the boxer's hub.
public sealed partial class Play
{
    /// <summary>Whether the notice of the exhibitions won is still to be shown: true once, as the hub shows it, which takes it.</summary>
    public bool ShowWonExhibition()
    {
        if (!isRequestShowWonExhibition_)
        {
            return false;
        }
        isRequestShowWonExhibition_ = false;
        return true;
    }
}
