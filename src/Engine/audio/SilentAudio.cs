/*
 * Stands in for a sound device by accepting the same calls and playing nothing. Clips still pass
 * the header check, so unrecognised bytes fail here as they do with real audio, while channels
 * merely remember their settings.
 */
using System;

namespace Pugilora.Engine;

/// <summary>Audio that plays nothing: for the headless host and machines without a sound device. Clips are still checked.</summary>
public sealed class SilentAudio : IAudio
{
    private sealed class Channel : IAudioChannel
    {
        private AudioClip? clip_;
        public AudioClip? Clip { get => clip_; set => clip_ = value; }
        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;
        public bool Loop { get; set; }
        public void Play() { }
        public void Stop() { }
        /// <summary>
        /// Never Playing, even right after Play, so code waiting for a sound to end goes on at
        /// once.
        /// </summary>
        public AudioChannelState State => clip_ == null ? AudioChannelState.NoClip : AudioChannelState.Stopped;
        public bool IsPlaying => false;
    }

    /// <inheritdoc/>
    public bool IsSilent => true;

    /// <inheritdoc/>
    public AudioClip LoadClip(byte[] data, string name = "")
    {
        ArgumentNullException.ThrowIfNull(data);
        string kind = AudioClip.Sniff(data) ?? throw new FormatException($"sound {name}: neither OGG nor WAV");
        // With false the clip keeps its name, kind and length but allocates no unmanaged copy.
        return new AudioClip(name, kind, data, false);
    }

    /// <inheritdoc/>
    public IAudioChannel CreateChannel() => new Channel();

    /// <inheritdoc/>
    public void Pump() { }

    /// <inheritdoc/>
    public void StopAll() { }
}
