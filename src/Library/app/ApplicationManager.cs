namespace velmo.quarn;

/// <summary>Which application part runs: the program itself or one switched in.</summary>
public static class ApplicationManager
{
    private static volatile bool rootApplication_ = true;

    /// <summary>True while the program runs as its own first application.</summary>
    public static bool IsRootApplication()
    {
        return rootApplication_;
    }

    /// <summary>Stops the looping sounds, disposes every pack from the last to the first, then every image.</summary>
    public static void ReleaseAllResource()
    {
        velmo.quarn.ui.SoundPlayer.GetInstance().StopAll();
        velmo.quarn.ui.ResourceManager.DisposeAll();
        foreach (velmo.quarn.ui.Image image in velmo.quarn.ui.Image.All) image.Dispose();
    }

    /// <summary>Set by the switch to another application part and back.</summary>
    internal static void SetRootApplication(bool root)
    {
        rootApplication_ = root;
    }
}
