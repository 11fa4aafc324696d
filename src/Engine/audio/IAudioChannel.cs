namespace Pugilora.Engine;

/// <summary>One playback channel (an audio source): plays one clip at a time.</summary>
public interface IAudioChannel
{
    /// <summary>The clip; setting another stops the channel.</summary>
    AudioClip? Clip { get; set; }
    /// <summary>Volume 0..1.</summary>
    float Volume { get; set; }
    /// <summary>Playback speed factor (1 = normal).</summary>
    float Pitch { get; set; }
    /// <summary>Loop endlessly.</summary>
    bool Loop { get; set; }
    /// <summary>Starts the clip from its beginning (restarts a playing one).</summary>
    void Play();
    /// <summary>Stops playback.</summary>
    void Stop();
    /// <summary>The channel's state.</summary>
    AudioChannelState State { get; }
    /// <summary>True while playing.</summary>
    bool IsPlaying { get; }
}
