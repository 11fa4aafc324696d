namespace Pugilora.Engine;

/// <summary>Sound clips and playback channels, on the main thread. <see cref="Pump"/> runs once per frame and feeds the streams.</summary>
public interface IAudio
{
    /// <summary>True when nothing is heard (no sound device).</summary>
    bool IsSilent { get; }
    /// <summary>A clip from OGG Vorbis or WAV bytes; <see cref="System.FormatException"/> for anything else.</summary>
    AudioClip LoadClip(byte[] data, string name = "");
    /// <summary>A new channel.</summary>
    IAudioChannel CreateChannel();
    /// <summary>Per-frame work: streams refilled, ended one-shot channels stopped.</summary>
    void Pump();
    /// <summary>Stops every channel.</summary>
    void StopAll();
}
