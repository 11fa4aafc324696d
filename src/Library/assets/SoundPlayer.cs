namespace velmo.quarn.ui;

/// <summary>
/// The single sound player as the frame loop sees it: its suspended state and the per-frame jingle
/// step. Playing sounds comes with the sound layer; until then nothing plays.
/// </summary>
public class SoundPlayer
{
    private static SoundPlayer? instance_;
    private static readonly object lock_ = new object();

    private volatile bool suspended_;

    /// <summary>The player, made on first use.</summary>
    public static SoundPlayer GetInstance()
    {
        lock (lock_)
        {
            return instance_ ??= new SoundPlayer();
        }
    }

    /// <summary>True while sound output is stopped (the window is hidden).</summary>
    public bool IsSuspended()
    {
        return suspended_;
    }

    public virtual void UpdateJingle()
    {
    }

    public virtual void Suspend()
    {
        suspended_ = true;
    }

    public virtual void Resume()
    {
        suspended_ = false;
    }

    public virtual void StopAll()
    {
    }
}
