using System;
using System.Collections.Generic;
using java.lang;
using Pugilora.Engine;

namespace velmo.quarn.ui;

/// <summary>
/// The single sound player: a few playback ports (audio sources), volume, mute and a master switch
/// per type, the looping sounds that play, and the jingle mode, in which a short piece plays while
/// the music goes on silent and comes back a second after the piece has ended.
/// </summary>
public class SoundPlayer
{
    public const int MAX_VOLUME = 255;
    public const int MAX_PRIO = 255;
    public const int TYPE_BGM = 0;
    public const int TYPE_SE = 1;
    public const int TYPE_MAX = 2;
    public const int LOOP_NONE = 0;
    public const int LOOP_INFINITY = -1;
    public const int LOOP_MAX = 255;

    /// <summary>The time after the jingle's end at which the music comes back.</summary>
    public const int JINGLE_RESTORE_MS = 1000;

    public enum JingleState
    {
        None = 0,
        Play = 1,
        End = 2,
    }

    /// <summary>One playback port: an audio source and the sound on it.</summary>
    public sealed class Port
    {
        public IAudioChannel component;
        public SoundBase? sound;

        public Port(IAudioChannel component)
        {
            this.component = component;
        }
    }

    // Each running program has its own player over its own engine's audio.
    private static readonly ContextLocal<SoundPlayer> instance_ = new ContextLocal<SoundPlayer>();
    private static readonly object lock_ = new object();

    protected int[] volume_ = { 127, 127 };
    protected bool[] mute_ = { false, false };
    protected readonly List<SoundBase> playingList_ = new List<SoundBase>();
    protected Port[] port_;
    protected volatile bool suspend2_;
    protected bool isSilentMode_;
    protected bool isOtherAudioPlay_;
    protected int[] masterVolume_ = { 1, 1 };
    protected JingleState jingleState_ = JingleState.None;
    protected SoundBase? jingle_;
    protected long jingleEndTime_;
    protected int jingleBgmVolume_ = -1;
    protected bool playJingleNow_;

    private readonly IAudio audio_;

    /// <summary>A player over the running engine's audio, or silent audio without one.</summary>
    public SoundPlayer() : this(LibraryContext.Current.Engine?.Audio ?? new SilentAudio())
    {
    }

    /// <summary>A player over the given audio device.</summary>
    public SoundPlayer(IAudio audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        audio_ = audio;
        port_ = new Port[4];
        for (int i = 0; i < port_.Length; i++) port_[i] = new Port(_newSource());
    }

    /// <summary>The audio device the player's ports play on.</summary>
    public IAudio Audio => audio_;

    /// <summary>The player, made on first use.</summary>
    public static SoundPlayer GetInstance()
    {
        lock (lock_)
        {
            return instance_.Value ??= new SoundPlayer();
        }
    }

    /// <summary>Disposes the player and makes a new one (the argument is not used).</summary>
    public static void Init(bool usePort)
    {
        Init(LibraryContext.Current.Engine?.Audio ?? new SilentAudio());
    }

    /// <summary>Disposes the player and makes a new one over the given audio device.</summary>
    public static SoundPlayer Init(IAudio audio)
    {
        Dispose();
        var player = new SoundPlayer(audio);
        lock (lock_)
        {
            instance_.Value = player;
        }
        return player;
    }

    /// <summary>Stops the looping sounds and forgets the player.</summary>
    public static void Dispose()
    {
        SoundPlayer? player;
        lock (lock_)
        {
            player = instance_.Value;
        }
        if (player == null) return;
        player.StopAll();
        lock (lock_)
        {
            if (instance_.Value == player) instance_.Value = null;
        }
    }

    private IAudioChannel _newSource()
    {
        IAudioChannel c = audio_.CreateChannel();
        c.Loop = false;
        return c;
    }

    // ---------------------------------------------------------------- playing

    public void Play(SoundBase s)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (isSilentMode_) return;
        int t = s.GetSoundType() & 1;
        s.Play(volume_[t] * masterVolume_[t], mute_[t]);
    }

    public void Stop(SoundBase s)
    {
        ArgumentNullException.ThrowIfNull(s);
        s.Stop();
    }

    /// <summary>Stops every looping sound; one-shot sounds play on to their end.</summary>
    public void StopAll()
    {
        while (true)
        {
            SoundBase s;
            lock (playingList_)
            {
                if (playingList_.Count == 0) return;
                s = playingList_[0];
                playingList_.RemoveAt(0);
            }
            s.Stop();
        }
    }

    // ---------------------------------------------------------------- volumes

    public void SetVolume(int type, int volume)
    {
        if (type == TYPE_BGM && !playJingleNow_) jingleBgmVolume_ = -1;
        volume_[type] = volume;
        _reapply(type);
    }

    public int GetVolume(int type) => volume_[type];

    public void SetMute(int type, bool mute)
    {
        mute_[type] = mute;
        _reapply(type);
    }

    public bool IsMute(int type) => mute_[type];

    public void SetMasterVolume(int type, int vol)
    {
        masterVolume_[type % 2] = vol > 0 ? 1 : 0;
        SetVolume(type, volume_[type]);
    }

    public void ReflectVolumeAndMute()
    {
        SetVolume(TYPE_BGM, volume_[TYPE_BGM]);
        SetMute(TYPE_BGM, mute_[TYPE_BGM]);
        SetVolume(TYPE_SE, volume_[TYPE_SE]);
        SetMute(TYPE_SE, mute_[TYPE_SE]);
    }

    // Only looping sounds that play follow a change; a one-shot sound keeps the volume it started with.
    private void _reapply(int type)
    {
        foreach (SoundBase s in GetPlayingList())
        {
            if (s.GetSoundType() == type) s.SetVolume(volume_[type] * masterVolume_[type], mute_[type]);
        }
    }

    // ---------------------------------------------------------------- jingles

    /// <summary>Plays a short piece over the music, which goes on silent; none ends the jingle at once.</summary>
    public void PlayJingle(SoundBase? sound)
    {
        if (sound == null)
        {
            jingleState_ = JingleState.None;
            SoundBase? playing = jingle_;
            jingle_ = null;
            playing?.Stop();
            if (jingleBgmVolume_ != -1)
            {
                int saved = jingleBgmVolume_;
                jingleBgmVolume_ = -1;
                SetVolume(TYPE_BGM, saved);
            }
            return;
        }
        playJingleNow_ = true;
        try
        {
            if (jingleBgmVolume_ == -1) jingleBgmVolume_ = volume_[TYPE_BGM];
            jingleState_ = JingleState.Play;
            jingle_ = sound;
            SetVolume(TYPE_BGM, 0);
            Play(sound);
        }
        finally
        {
            playJingleNow_ = false;
        }
    }

    /// <summary>Once per frame: notes the jingle's end, and a second later gives the music its volume back.</summary>
    public virtual void UpdateJingle()
    {
        if (jingleState_ == JingleState.Play)
        {
            SoundBase? j = jingle_;
            int state = j == null ? SoundBase.NO_DATA : j.GetState();
            if (state == SoundBase.NO_DATA || state == SoundBase.PAUSED)
            {
                jingleState_ = JingleState.End;
                jingle_ = null;
                jingleEndTime_ = JSystem.CurrentTimeMillis();
            }
        }
        else if (jingleState_ == JingleState.End)
        {
            long d = JSystem.CurrentTimeMillis() - jingleEndTime_;
            if (d >= JINGLE_RESTORE_MS || d < 0) PlayJingle(null);
        }
    }

    public JingleState GetJingleState() => jingleState_;

    // ---------------------------------------------------------------- ports

    /// <summary>
    /// A port for a sound of the priority: a free one first (ports whose source stopped are freed),
    /// else the first port whose sound has a priority of at most <paramref name="priority"/>, lowest first; −1 for none.
    /// </summary>
    public int GetPort(int priority)
    {
        for (int i = 0; i < port_.Length; i++)
        {
            if (port_[i].sound != null && !port_[i].component.IsPlaying) _free(i);
        }
        for (int i = 0; i < port_.Length; i++)
        {
            if (port_[i].sound == null) return i;
        }
        for (int p = 0; p <= priority; p++)
        {
            for (int i = 0; i < port_.Length; i++)
            {
                if (port_[i].sound!.GetPriority() == p) return i;
            }
        }
        return -1;
    }

    public void SetPort(int port, SoundBase sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        if (port_[port].sound != null) _free(port);
        port_[port].component.Clip = sound.GetData();
        port_[port].sound = sound;
    }

    public void RemovePort(int port) => _free(port);

    public void RemovePort(SoundBase sound)
    {
        for (int i = 0; i < port_.Length; i++)
        {
            if (port_[i].sound == sound) _free(i);
        }
    }

    // The source is not stopped here: a displaced one-shot sound's channel gets the new clip, which stops it.
    private void _free(int port)
    {
        port_[port].component.Clip = null;
        port_[port].sound = null;
    }

    /// <summary>The audio source of the first port holding the sound, or none.</summary>
    public IAudioChannel? GetAudioSource(SoundBase sound)
    {
        foreach (Port p in port_)
        {
            if (p.sound == sound) return p.component;
        }
        return null;
    }

    /// <summary>The audio source of a port.</summary>
    public IAudioChannel GetPortSource(int port) => port_[port].component;

    /// <summary>The sound on a port, or none.</summary>
    public SoundBase? GetPortSound(int port) => port_[port].sound;

    public void AddPlayingList(SoundBase sound)
    {
        lock (playingList_)
        {
            if (!playingList_.Contains(sound)) playingList_.Add(sound);
        }
    }

    public void RemovePlayingList(SoundBase sound)
    {
        lock (playingList_)
        {
            playingList_.Remove(sound);
        }
    }

    /// <summary>Whether the player keeps <paramref name="sound"/> as a looping sound (playing, also where no device reports it so); allocates nothing.</summary>
    public bool IsKept(SoundBase sound)
    {
        lock (playingList_)
        {
            return playingList_.Contains(sound);
        }
    }

    public SoundBase[] GetPlayingList()
    {
        lock (playingList_)
        {
            return playingList_.ToArray();
        }
    }

    /// <summary>A new number of ports: the first ones keep their sounds, the rest are freed and their sources stopped.</summary>
    public void SetPortMax(int max)
    {
        if (max == port_.Length) return;
        var ports = new Port[max];
        for (int i = 0; i < port_.Length; i++)
        {
            if (i < max)
            {
                ports[i] = port_[i];
                continue;
            }
            port_[i].component.Stop();
            _free(i);
        }
        for (int i = port_.Length; i < max; i++) ports[i] = new Port(_newSource());
        port_ = ports;
    }

    public int GetPortMax() => port_.Length;

    // ---------------------------------------------------------------- the app's state

    /// <summary>True while the app is not visible (set by <see cref="Suspend"/>); playback does not read it.</summary>
    public bool IsSuspended() => suspend2_;

    public virtual void Suspend() => suspend2_ = true;

    public virtual void Resume() => suspend2_ = false;

    public bool IsSilentMode() => false;

    public bool IsOtherAudioPlay() => isOtherAudioPlay_;

    public void UpdateOtherAudioPlay()
    {
    }

    public void OnReceive(object? context, object? intent)
    {
    }
}
