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

    // ---- volumes ----

    public const int TYPE_BGM = 0;
    public const int TYPE_SE = 1;
    public const int MAX_VOLUME = 255;

    private readonly int[] volume_ = { MAX_VOLUME, MAX_VOLUME };
    private readonly bool[] mute_ = new bool[2];

    /// <summary>The volume of music (<see cref="TYPE_BGM"/>) or effects (<see cref="TYPE_SE"/>), 0 to 255.</summary>
    public int GetVolume(int type) => volume_[type];

    public void SetVolume(int type, int volume) => volume_[type] = System.Math.Clamp(volume, 0, MAX_VOLUME);

    public bool IsMute(int type) => mute_[type];

    public void SetMute(int type, bool mute) => mute_[type] = mute;
}
