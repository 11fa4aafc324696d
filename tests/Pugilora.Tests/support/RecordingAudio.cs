using System;
using System.Collections.Generic;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// An audio device for tests: channels remember what they were told, a started one-shot channel plays
/// until the test ends it (<see cref="Channel.End"/>), and a looping one plays until it is stopped.
/// </summary>
public sealed class RecordingAudio : IAudio
{
    public sealed class Channel : IAudioChannel
    {
        private AudioClip? clip_;
        private bool playing_;

        public AudioClip? Clip
        {
            get => clip_;
            set
            {
                if (clip_ == value) return;
                playing_ = false;
                clip_ = value;
            }
        }

        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;
        public bool Loop { get; set; }

        /// <summary>How often the channel was started (a restart counts).</summary>
        public int Starts { get; private set; }

        public void Play()
        {
            if (clip_ == null) return;
            playing_ = true;
            Starts++;
        }

        public void Stop() => playing_ = false;

        /// <summary>The clip played to its end: a one-shot channel stops, a looping one goes on.</summary>
        public void End()
        {
            if (!Loop) playing_ = false;
        }

        public AudioChannelState State => clip_ == null ? AudioChannelState.NoClip : playing_ ? AudioChannelState.Playing : AudioChannelState.Stopped;
        public bool IsPlaying => playing_;
    }

    public List<Channel> Channels { get; } = new List<Channel>();

    public bool IsSilent => false;

    public AudioClip LoadClip(byte[] data, string name = "") => new SilentAudio().LoadClip(data, name);

    public IAudioChannel CreateChannel()
    {
        var c = new Channel();
        Channels.Add(c);
        return c;
    }

    /// <summary>The channel a clip plays on, or none.</summary>
    public Channel? Playing(AudioClip clip) => Channels.Find(c => c.Clip == clip && c.IsPlaying);

    public void Pump()
    {
    }

    public void StopAll()
    {
        foreach (Channel c in Channels) c.Stop();
    }
}
