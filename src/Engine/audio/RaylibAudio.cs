/*
 * Plays OGG and WAV clips through raylib music streams that decode from the clip's unmanaged
 * bytes. A channel opens its stream on the first Play and keeps it until its clip changes or the
 * device is disposed. Play puts the channel in the shared playing list, which Pump walks every
 * frame to refill buffers and drop channels that have ended. The constructor must succeed before
 * channels are used, since it opens the device they play on.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>Audio over raylib's sound device: every channel streams its clip (OGG or WAV) from memory.</summary>
public sealed unsafe class RaylibAudio : IAudio, IDisposable
{
    private sealed class Channel : IAudioChannel
    {
        private readonly RaylibAudio owner_;
        private AudioClip? clip_;
        /// <summary>
        /// Meaningful only while loaded_ is true; the setters store their value regardless, and
        /// Play applies it to the stream.
        /// </summary>
        private Music music_;
        private bool loaded_;
        private float volume_ = 1, pitch_ = 1;
        private bool loop_;

        public Channel(RaylibAudio owner) { owner_ = owner; }

        public AudioClip? Clip
        {
            get => clip_;
            set
            {
                // Assigning the same clip again leaves a playing channel undisturbed.
                if (clip_ == value) return;
                _unload();
                clip_ = value;
            }
        }

        public float Volume { get => volume_; set { volume_ = Math.Clamp(value, 0, 1); if (loaded_) Raylib.SetMusicVolume(music_, volume_); } }
        /// <summary>
        /// The floor keeps the speed above zero: 0 or -2 becomes 0.01.
        /// </summary>
        public float Pitch { get => pitch_; set { pitch_ = Math.Max(0.01f, value); if (loaded_) Raylib.SetMusicPitch(music_, pitch_); } }
        public bool Loop { get => loop_; set { loop_ = value; if (loaded_) music_.Looping = value; } }

        public void Play()
        {
            if (clip_ == null || clip_.IsDisposed) return;
            if (!loaded_)
            {
                sbyte* ext = stackalloc sbyte[5];
                // raylib picks its decoder by file extension, so "ogg" becomes ".ogg" with a
                // closing zero byte.
                ext[0] = (sbyte)'.'; ext[1] = (sbyte)clip_.Kind[0]; ext[2] = (sbyte)clip_.Kind[1]; ext[3] = (sbyte)clip_.Kind[2]; ext[4] = 0;
                music_ = Raylib.LoadMusicStreamFromMemory(ext, (byte*)clip_.Data, clip_.Length);
                // Thrown before loaded_ is set, so a later Play tries to load again. LoadClip
                // checks only the header, so a damaged body shows up here.
                if (music_.FrameCount == 0) throw new FormatException($"sound {clip_.Name} cannot be decoded");
                loaded_ = true;
            }
            music_.Looping = loop_;
            Raylib.SetMusicVolume(music_, volume_);
            Raylib.SetMusicPitch(music_, pitch_);
            // Stopping rewinds the stream; without it a playing clip would carry on instead of
            // restarting.
            Raylib.StopMusicStream(music_);
            Raylib.PlayMusicStream(music_);
            // A restarted channel is already listed; a second entry would update it twice per
            // frame.
            if (!owner_.playing_.Contains(this)) owner_.playing_.Add(this);
        }

        public void Stop()
        {
            if (loaded_) Raylib.StopMusicStream(music_);
            owner_.playing_.Remove(this);
        }

        public AudioChannelState State => clip_ == null ? AudioChannelState.NoClip : IsPlaying ? AudioChannelState.Playing : AudioChannelState.Stopped;
        public bool IsPlaying => loaded_ && Raylib.IsMusicStreamPlaying(music_);

        public bool Update()
        {
            if (!loaded_) return false;
            Raylib.UpdateMusicStream(music_);
            return Raylib.IsMusicStreamPlaying(music_);
        }

        private void _unload()
        {
            if (!loaded_) return;
            // Takes the channel off the playing list before its stream is freed, so Pump cannot
            // update a dead stream.
            Stop();
            Raylib.UnloadMusicStream(music_);
            loaded_ = false;
        }

        public void Release() => _unload();
    }

    private readonly List<Channel> playing_ = new();
    /// <summary>
    /// Holds every channel created, playing or not, so that Dispose can free stopped streams too.
    /// </summary>
    private readonly List<Channel> all_ = new();
    private bool disposed_;

    /// <summary>Opens the default sound device; throws when there is none. The sound system itself prints nothing.</summary>
    public RaylibAudio()
    {
        // Streams are refilled once a frame; at 20 frames a second a buffer must outlast 50 ms comfortably.
        Raylib.SetAudioStreamBufferSizeDefault(8192);
        // Must precede InitAudioDevice, whose device probing triggers the ALSA messages.
        AlsaErrorPrinting.Silence();
        // raylib's own warning about a missing device would only repeat what the caller reports.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            // Restores logging even if opening the device throws.
            Raylib.SetTraceLogLevel(RaylibHost.TRACE_LEVEL);
        }
        // A device that never opened is not closed: raylib would only complain that it is not open.
        if (!Raylib.IsAudioDeviceReady()) throw new InvalidOperationException("no sound device could be opened");
    }

    /// <inheritdoc/>
    public bool IsSilent => false;

    /// <inheritdoc/>
    public AudioClip LoadClip(byte[] data, string name = "")
    {
        ArgumentNullException.ThrowIfNull(data);
        string kind = AudioClip.Sniff(data) ?? throw new FormatException($"sound {name}: neither OGG nor WAV");
        return new AudioClip(name, kind, data, true);
    }

    /// <inheritdoc/>
    public IAudioChannel CreateChannel()
    {
        var c = new Channel(this);
        all_.Add(c);
        return c;
    }

    /// <inheritdoc/>
    public void Pump()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = playing_.Count - 1; i >= 0; i--)
            if (!playing_[i].Update()) playing_.RemoveAt(i);
    }

    /// <inheritdoc/>
    public void StopAll()
    {
        // Stop removes the channel from this list, hence the backward walk.
        for (int i = playing_.Count - 1; i >= 0; i--) playing_[i].Stop();
    }

    /// <summary>Releases the streams and closes the device.</summary>
    public void Dispose()
    {
        if (disposed_) return;
        disposed_ = true;
        // Streams go before the device they play on; Release alters playing_, not the list walked
        // here.
        foreach (var c in all_) c.Release();
        Raylib.CloseAudioDevice();
    }
}
